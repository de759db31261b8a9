using System.Collections.Frozen;

namespace Brinewick.Game.Services;

/// <summary>
/// The offline store's price table, a setting of the build: the price text its dialog shows for each product, by
/// the product's suffix after the application ID. A product the table leaves out costs its default.
/// </summary>
public static class OfflineStorePrices
{
    /// <summary>The prices a build that sets none shows.</summary>
    public static readonly FrozenDictionary<string, string> Defaults = new Dictionary<string, string>
    {
        [".pearl_01"] = "US$0.99",
        [".pearl_02"] = "US$4.99",
        [".pearl_03"] = "US$9.99",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// The price of <paramref name="productId"/> in <paramref name="table"/> (by suffix), else its default; <see langword="null"/>
    /// when the store does not sell it at all.
    /// </summary>
    public static string? PriceOf(string productId, IReadOnlyDictionary<string, string>? table)
    {
        ArgumentNullException.ThrowIfNull(productId);
        if (!productId.StartsWith(AppServices.ApplicationId, StringComparison.Ordinal))
            return null;
        var suffix = productId[AppServices.ApplicationId.Length..];
        if (table is not null && table.TryGetValue(suffix, out var set))
            return set;
        return Defaults.GetValueOrDefault(suffix);
    }
}
