namespace Brinewick.Game.Presentation;

/// <summary>The art kit's icons for floating value texts, indexed like the view manager's currency and status pictures.</summary>
public sealed class ArtKitFloatingTextIcons : IFloatingTextIcons
{
    private static readonly Dictionary<int, string> CurrencyIcons = new()
    {
        [0] = "icon/gold",
        [1] = "icon/pearl",
        [5] = "icon/kind",
    };

    private static readonly Dictionary<int, string> StatusIcons = new()
    {
        [2] = "icon/clean",
        [11] = "icon/heart",
    };

    /// <summary>The one instance; it holds no state.</summary>
    public static readonly ArtKitFloatingTextIcons shared = new();

    private ArtKitFloatingTextIcons() { }

    public string? Currency(int index) => CurrencyIcons.GetValueOrDefault(index);

    public string? Status(int index) => StatusIcons.GetValueOrDefault(index);
}
