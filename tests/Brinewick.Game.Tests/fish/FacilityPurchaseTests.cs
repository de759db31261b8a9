/*
 * Checks buying an upgrade from the facility page: when it is refused and with which toast, what
 * it costs, and what the page, the wallet and the HUD show afterwards. Tests set level and
 * selection before Show, then call BuyEtcUpgrade directly or tap the buy button. A purchase has to
 * move gold, level and sound together, and a refusal has to leave them all alone. The last tests
 * follow two upgrades into the maxima that GameManager applies to cleanliness and friendliness.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
namespace Brinewick.Game.Tests.Fish;

public sealed class FacilityPurchaseTests
{
    private const string CannotUpgrade = "Cannot Upgrade Any Further";
    private const string RankTooLow = "Your Rank is too low.\nSecure an investment first.";
    private const string NotEnoughGold = "Not Enough Gold";

    /// <summary>
    /// Each row is built so that only one reason applies: the rank rows have ample gold, and the
    /// gold rows have rank enough. Index 3 has a maximum of 0, so level 0 already counts as its
    /// maximum and gives the same toast as a finished upgrade.
    /// </summary>
    public static TheoryData<string, int, int, int, long, string> Refusals => new()
    {
        { "a new player", 1, 0, 1, 1_000_000, RankTooLow },
        { "level 6 below rank 3", 5, 5, 2, 1_000_000, RankTooLow },
        { "level 11 below rank 4", 8, 10, 3, 1_000_000, RankTooLow },
        { "the rod at its maximum", 1, 70, 19, 1_000_000_000_000, CannotUpgrade },
        { "the reel at its maximum", 7, 50, 19, 1_000_000_000_000, CannotUpgrade },
        { "an index without an upgrade", 3, 0, 19, 1_000_000, CannotUpgrade },
        { "one gold short", 1, 0, 2, 999, NotEnoughGold },
        { "short at a high level", 5, 40, 19, 100_000, NotEnoughGold },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void A_refused_purchase_says_why_and_changes_nothing(string why, int upgrade, int level, int rank, long gold,
        string toast)
    {
        using var rig = new FacilityRig(rank, gold);
        EtcUpgradeManager.SetEtcUpgrade(upgrade, level);
        UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = upgrade;
        rig.Show();
        // Read before the attempt, since the lock has to reflect the state on show. It looks at
        // the whole hierarchy because a hidden parent would hide the lock too.
        var locked = rig.Page._uiIntegrationManager!.g_EtcUpgradeLock!.activeInHierarchy;

        rig.Page.BuyEtcUpgrade();

        Assert.True(toast == rig.LastToast, $"{why}: toast '{rig.LastToast}'");
        // Rank and maximum grey the button, but a lack of gold does not: there the toast alone
        // tells the player.
        Assert.True(locked == (toast != NotEnoughGold), $"{why}: the button greyed: {locked}");
        Assert.Equal((level, gold), (EtcUpgradeManager.GetEtcUpgrade(upgrade), Global.GetMyGold()));
        Assert.Equal(level, EtcUpgradeManager.TempGetEtcUpgrade(upgrade));
        // The reward sound belongs to a successful purchase only.
        Assert.DoesNotContain(Sound_EffectManager._incetance!._ButtonReward01, rig.Sounds.Clips);
    }

    [Theory]
    [InlineData(1, 0, 2, 1000)]     // rank 2 opens the first five levels
    [InlineData(1, 1, 2, 1250)]
    [InlineData(5, 1, 2, 1107)]
    [InlineData(4, 5, 3, 2443)]     // level 6 at rank 3
    [InlineData(8, 10, 4, 14093)]   // level 11 at rank 4
    [InlineData(4, 69, 15, 3_894_428_672)] // the last level of a 70-level upgrade
    public void A_purchase_spends_the_price_and_raises_the_level_by_one(int upgrade, int level, int rank, long price)
    {
        // More than the dearest case, 3,894,428,672, which is itself beyond the range of an int.
        // Gold and prices have to stay long throughout.
        const long Purse = 5_000_000_000;
        using var rig = new FacilityRig(rank, Purse);
        EtcUpgradeManager.SetEtcUpgrade(upgrade, level);
        UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = upgrade;
        rig.Show();

        rig.Page.BuyEtcUpgrade();

        Assert.Equal(Purse - price, Global.GetMyGold());
        Assert.Equal(level + 1, EtcUpgradeManager.GetEtcUpgrade(upgrade));
        Assert.Equal(level + 1, EtcUpgradeManager.TempGetEtcUpgrade(upgrade));
        Assert.Contains(Sound_EffectManager._incetance!._ButtonReward01, rig.Sounds.Clips);
        Assert.Null(rig.LastToast);
    }

    [Fact]
    public void After_a_purchase_the_page_shows_the_new_level_and_the_next_price()
    {
        using var rig = new FacilityRig(rank: 2, gold: 10_000);
        rig.Show();
        rig.Select(EtcUpgradeManager.FishingRod);

        rig.Page.BuyEtcUpgrade();

        Assert.Equal("Lv.1 Fishing rod", rig.Page.text_Name!.text);
        // The next price is 1,000 times 1.25, and the wallet falls from 10,000 to 9,000.
        Assert.Equal("1,250", rig.Page.text_Price!.text);
        Assert.Equal("Lv.1", rig.Page._uiAcuaEtcSelect[EtcUpgradeManager.FishingRod]!.lbl_upgradeCount!.text);
        Assert.Equal("9,000", rig.Wallet.lbl_myGold!.text);
    }

    [Fact]
    public void A_double_click_on_the_buy_button_buys_one_level_and_a_later_click_the_next()
    {
        using var rig = new FacilityRig(rank: 2, gold: 10_000);
        rig.Show();
        rig.Select(EtcUpgradeManager.FishingRod);

        rig.Tap(rig.BuyButton);
        // Comes within a few steps of the first tap and must have no effect. Without that, a
        // double click would spend 2,250 and reach level 2.
        rig.Tap(rig.BuyButton);

        Assert.Equal((1, 9_000L), (EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.FishingRod), Global.GetMyGold()));

        // After half a second a tap counts again, and 9,000 less 1,250 leaves 7,750.
        rig.Host.RunSeconds(0.5f);
        rig.Tap(rig.BuyButton);

        Assert.Equal((2, 7_750L), (EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.FishingRod), Global.GetMyGold()));
    }

    [Fact]
    public void Buying_the_trash_bin_or_service_training_shows_the_new_maximum_on_the_hud_at_once()
    {
        using var rig = new FacilityRig(rank: 4, gold: 100_000);
        (GameManager.m_iCleanValue, GameManager.m_iKindValue) = (7, -2);
        rig.Show();

        rig.Select(EtcUpgradeManager.TrashBin);
        rig.Page.BuyEtcUpgrade();
        // Keeps the two purchases apart by the same gap after which the double-click test gets its
        // second level.
        rig.Host.RunSeconds(0.5f);
        rig.Select(EtcUpgradeManager.ServiceTraining);
        rig.Page.BuyEtcUpgrade();

        // One level each lifts the maxima from 20 to 21 and from 5 to 6. The current values stay
        // at 7 and -2, as only the part after the slash may change.
        Assert.Equal("7/21", rig.Day.text_CleanValue!.text);
        Assert.Equal("-2/6", rig.Day.text_KindValue!.text);
        Assert.Equal((7, -2), (GameManager.m_iCleanValue, GameManager.m_iKindValue));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(17)]
    [InlineData(50)]
    public void Cleanliness_and_friendliness_are_capped_at_20_and_5_plus_their_upgrade_s_level(int level)
    {
        using var rig = new FacilityRig(rank: 19, gold: 0);
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.TrashBin, level);
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.ServiceTraining, level);

        // Far above either maximum, so the value stored is the cap itself. At level 17 that is 37
        // for cleanliness and 22 for friendliness.
        rig.Day.SetCleanValue(1000);
        rig.Day.SetKindValue(1000);

        Assert.Equal((20 + level, 5 + level), (GameManager.m_iCleanValue, GameManager.m_iKindValue));
        Assert.Equal($"{20 + level}/{20 + level}", rig.Day.text_CleanValue!.text);
    }
}
