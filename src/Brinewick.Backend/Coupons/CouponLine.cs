using System.Collections.Frozen;

namespace Brinewick.Backend.Coupons;

/// <summary>One reward line of a coupon: an item and how many of it.</summary>
/// <param name="ItemIndex">The item's number in <see cref="KnownItems"/>, 0 for a name the game does not know.</param>
/// <param name="ItemName">The item's name, which the game looks up to grant it.</param>
/// <param name="ItemCount">How many; the pearl packs ignore it, "Pearl_Amount" grants exactly this many pearls.</param>
public sealed record CouponLine(int ItemIndex, string ItemName, int ItemCount)
{
    /// <summary>The longest item name.</summary>
    public const int MaxNameLength = 32;

    /// <summary>The largest count of one line.</summary>
    public const int MaxCount = 1_000_000;

    /// <summary>The items the game grants, with their numbers.</summary>
    public static FrozenDictionary<string, int> KnownItems { get; } = new Dictionary<string, int>
    {
        ["Pearl_01"] = 1,
        ["Pearl_02"] = 2,
        ["Pearl_03"] = 3,
        ["Pearl_Amount"] = 4,
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>A line for <paramref name="itemName"/>, numbered from <see cref="KnownItems"/>; null when the name or count is malformed.</summary>
    public static CouponLine? Create(string itemName, int itemCount)
    {
        ArgumentNullException.ThrowIfNull(itemName);
        if (itemName.Length is 0 or > MaxNameLength || !itemName.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
            return null;
        if (itemCount is < 1 or > MaxCount)
            return null;
        return new CouponLine(KnownItems.GetValueOrDefault(itemName), itemName, itemCount);
    }
}
