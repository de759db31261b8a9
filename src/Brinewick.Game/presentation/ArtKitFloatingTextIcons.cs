using System.Collections.Frozen;

namespace Brinewick.Game.Presentation;

/// <summary>The art kit's icons for floating value texts, indexed like the view manager's currency and status pictures.</summary>
public sealed class ArtKitFloatingTextIcons : IFloatingTextIcons
{
    private static readonly FrozenDictionary<int, string> CurrencyIcons = new Dictionary<int, string>
    {
        [0] = "icon/gold",
        [1] = "icon/pearl",
        [5] = "icon/kind",
    }.ToFrozenDictionary();

    private static readonly FrozenDictionary<int, string> StatusIcons = new Dictionary<int, string>
    {
        [2] = "icon/clean",
        [11] = "icon/heart",
    }.ToFrozenDictionary();

    /// <summary>The one instance; it holds no state.</summary>
    public static readonly ArtKitFloatingTextIcons shared = new();

    private ArtKitFloatingTextIcons() { }

    public string? Currency(int index) => CurrencyIcons.GetValueOrDefault(index);

    public string? Status(int index) => StatusIcons.GetValueOrDefault(index);
}
