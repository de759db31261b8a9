/*
 * Drives shop building and upgrading through the shop panel of a full game scene and reads the
 * result from the wallet, the store, the park and the panel's rows. ParkRig prepares the money and
 * levels before the scene starts, so a test begins with them already loaded. Prices come from
 * ParkShopTable, where a negative price means pearls; the panel has to pick the currency from that
 * sign.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Decor;

/// <summary>Building and upgrading shops through the shop panel, with the park, the popularity and the guide following.</summary>
public sealed class ParkShopPurchaseTests
{
    [Fact]
    public void Building_the_first_shop_pays_its_price_puts_it_on_its_lot_celebrates_it_and_clears_the_guide_goal()
    {
        using var rig = new ParkRig(gold: 40_000);
        (UIGuideManager.m_iGuideIndex, UIGuideManager.m_iGuideClearFlag) = (20, 0);
        // Taken before the purchase, because the total also holds popularity from other sources;
        // the shop's own share is the difference of 4.
        var popularityBefore = rig.Day.GetTotalPopularValue();

        rig.Shops.ShowParkShop();
        rig.Shops._uiParkShopList[0]!.PressUpgrade();

        Assert.Equal((1, 10_000L), (UIParkShopManager.GetParkShopLevel(1), Global.GetMyGold()));
        Assert.Equal(1, EncryptedPrefs.GetInt("PARK_SHOP_LEVEl_01"));
        Assert.True(rig.Park.g_MainShop[0]!.activeSelf);
        Assert.False(rig.Park.g_MainShop_Empty[0]!.activeSelf);
        Assert.Equal(popularityBefore + 4, rig.Day.GetTotalPopularValue());
        var notice = rig.Views._uiNewParkShopNotice!;
        Assert.Equal((true, false, 1), (notice.gameObject.activeSelf, rig.Shops.gameObject.activeSelf, notice.ShownShop));
        Assert.Equal(("1,800", "4"), (notice.text_ShopDailyPay!.text, notice.text_ShopGetParkManageValue!.text));
        Assert.Equal(21, UIGuideManager.m_iGuideClearFlag);

        // The notice takes the place of the shop panel, and closing it brings the panel back with
        // the row already showing level 1 and the next price.
        notice.CloseNotice();
        Assert.True(rig.Shops.gameObject.activeSelf);
        var row = rig.Shops._uiParkShopList[0]!;
        Assert.Equal((false, "LV. 1", "33,000"), (row.g_LockImage!.activeSelf, row.text_ShopLevel!.text, row.text_ShopUpgradePrice!.text));
    }

    /// <summary>
    /// The money is set at the edges: 85,598 gold pays the step from level 11 exactly, while 70,740
    /// is one short of the 70,741 asked at level 9. At level 50 the step takes 15 of 29 pearls. At
    /// level 20 a million gold does not help, because that step is paid in pearls and 5 are too
    /// few.
    /// </summary>
    [Theory]
    [InlineData(10, 0L, 3, 11, 0L, 0)]
    [InlineData(11, 85_598L, 0, 12, 0L, 0)]
    [InlineData(50, 0L, 29, 51, 0L, 14)]
    [InlineData(20, 1_000_000L, 5, 20, 1_000_000L, 5)]
    [InlineData(51, 1_000_000L, 100, 51, 1_000_000L, 100)]
    [InlineData(9, 70_740L, 0, 9, 70_740L, 0)]
    public void An_upgrade_pays_its_step_in_gold_or_pearls_and_is_refused_without_the_money_or_at_the_top(
        int level, long gold, int pearls, int levelAfter, long goldAfter, int pearlsAfter)
    {
        using var rig = new ParkRig(gold: gold, pearls: pearls, levels: [level]);

        rig.Shops.SetShopUpgrade(1);

        Assert.Equal((levelAfter, goldAfter, pearlsAfter), (UIParkShopManager.GetParkShopLevel(1), Global.GetMyGold(), Global.MY_JEWEL));
        if (levelAfter == level)
            Assert.NotNull(rig.Toast);
    }

    [Fact]
    public void A_shop_at_the_top_level_says_it_cannot_be_upgraded_and_its_row_shows_no_price()
    {
        using var rig = new ParkRig(gold: 1_000_000, pearls: 100, levels: [51]);

        rig.Shops.ShowParkShop();
        rig.Shops.SetShopUpgrade(1);

        Assert.Equal("Cannot Upgrade Any Further", rig.Toast);
        var row = rig.Shops._uiParkShopList[0]!;
        Assert.Equal(("MAX", false), (row.text_ShopUpgradePrice!.text, row.image_upgradeCurrency!.gameObject.activeSelf));
    }

    [Fact]
    public void Loaded_levels_show_their_buildings_and_count_their_popularity_and_the_pearl_step_shows_the_pearl()
    {
        using var rig = new ParkRig(levels: [10, 0, 5, 0, 0, 51]);

        Assert.Equal(ParkShopTable.Popularity(1, 10) + ParkShopTable.Popularity(3, 5) + ParkShopTable.Popularity(6, 51),
            GameManager.m_iPopular_ParkShop);
        Assert.Equal([true, false, true, false, false, true], rig.Park.g_MainShop.Select(s => s!.activeSelf));
        // The sprite name joins the shop number and the building's tier: shop 6 at level 51 is
        // drawn at tier 5.
        Assert.Equal("park/shop_6_5", rig.Park.g_MainShop[5]!.GetComponent<Brinewick.Engine.UI.Image>()!.sprite);
        rig.Shops.ShowParkShop();
        var row = rig.Shops._uiParkShopList[0]!;
        // The table holds this step as -3; the row shows it without the sign and lets the icon
        // tell the currency.
        Assert.Equal(("3", "icon/pearl"), (row.text_ShopUpgradePrice!.text, row.image_upgradeCurrency!.sprite));
    }
}
