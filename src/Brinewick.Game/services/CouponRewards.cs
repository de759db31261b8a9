using System.Collections.Frozen;

namespace Brinewick.Game.Services;

/// <summary>The reward item names a coupon line may carry and the pearls each grants.</summary>
public static class CouponRewards
{
    /// <summary>The item name whose line grants its own count of pearls.</summary>
    public const string PearlAmount = "Pearl_Amount";

    // A coupon's pack grants what the shop's pack of that number holds.
    private static readonly FrozenDictionary<string, int> PackPearls = new Dictionary<string, int>
    {
        ["Pearl_01"] = UIShopManager.PEARL_GET_COUNT[0],
        ["Pearl_02"] = UIShopManager.PEARL_GET_COUNT[1],
        ["Pearl_03"] = UIShopManager.PEARL_GET_COUNT[2],
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>
    /// The pearls a line named <paramref name="itemName"/> with <paramref name="itemCount"/> grants: a pack's size
    /// whatever the count, the count itself for <see cref="PearlAmount"/>, <see langword="null"/> for any other name.
    /// </summary>
    public static int? PearlsOf(string itemName, int itemCount)
    {
        if (itemName == PearlAmount)
            return itemCount;
        return PackPearls.TryGetValue(itemName, out var pearls) ? pearls : null;
    }
}
