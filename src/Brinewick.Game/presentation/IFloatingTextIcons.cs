namespace Brinewick.Game.Presentation;

/// <summary>
/// Where floating value texts get their icons: the currency pictures and the status pictures by index, as the
/// view manager keeps them (gold 0, pearl 1, kindness 5; cleanliness 2, heart 11). Pools name the art kit's icons
/// through <see cref="ArtKitFloatingTextIcons"/>; another source of pictures can be handed to a pool instead.
/// </summary>
public interface IFloatingTextIcons
{
    /// <summary>The picture name of currency icon <paramref name="index"/>, or <c>null</c> when there is none.</summary>
    string? Currency(int index);

    /// <summary>The picture name of status icon <paramref name="index"/>, or <c>null</c> when there is none.</summary>
    string? Status(int index);
}
