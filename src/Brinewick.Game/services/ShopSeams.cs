namespace Brinewick.Game.Services;

/// <summary>
/// The shop's calls into the rewarded breaks, which are not in the game yet: the free-pearl offer's button
/// (<c>AdManager.ShowRewardAd_FreePearl</c>) and its cooldown label (<c>AdManager.GetRemainTimeText_PearlAd</c>).
/// Until then no break is ever ready, so the offer pays nothing and its cooldown reads zero; whoever builds the
/// breaks replaces both bodies with those calls.
/// </summary>
internal static class ShopSeams
{
    /// <summary>The pearls a free-pearl break pays once watched to the end.</summary>
    public const int FreePearlReward = 4;

    /// <summary>Shows the free-pearl break, which pays 4 pearls once watched to the end.</summary>
    public static void ShowFreePearlBreak() =>
        Brinewick.Engine.Diagnostics.Log.Info("[Ads] No rewarded break is ready; the free pearls are not paid.");

    /// <summary>The free-pearl break's cooldown, as "(mm : ss)".</summary>
    public static string PearlAdRemainTimeText() => "(00 : 00)";
}
