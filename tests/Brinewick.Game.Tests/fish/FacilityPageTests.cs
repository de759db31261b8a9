/*
 * Checks what the facility page displays for a given rank, level and selection. Each test builds a
 * FacilityRig, sets levels and sometimes the static selection, and calls Show, which fills the
 * page from that state. Levels are therefore set before Show. Afterwards the tests read labels,
 * marks and the selection frame, or press a button through the rig and read them again.
 */
using Brinewick.Game.Fish;
namespace Brinewick.Game.Tests.Fish;

public sealed class FacilityPageTests
{
    [Fact]
    public void Showing_the_page_without_a_selection_describes_the_fishing_rod_and_hides_the_opener_s_mark()
    {
        using var rig = new FacilityRig(rank: 2, gold: 0);
        var openerMark = new Brinewick.Engine.Core.GameObject("OpenerMark");
        // Handed over before Show, because showing the page is what hides the mark.
        rig.Page.g_NoticeImage = openerMark;

        rig.Show();

        Assert.False(openerMark.activeSelf);
        Assert.Equal(EtcUpgradeManager.FishingRod, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex);
        Assert.Equal("Lv.0 Fishing rod", rig.Page.text_Name!.text);
        Assert.Equal("1,000", rig.Page.text_Price!.text);
        Assert.Equal("icon/gold", rig.Page.image_priceIcon!.sprite);
        Assert.Equal("Decreases the chance of low-grade fish appearing", rig.Page.text_Detail!.text);
    }

    [Fact]
    public void Pressing_a_button_selects_its_upgrade_and_moves_the_frame_under_it()
    {
        using var rig = new FacilityRig(rank: 2, gold: 0);
        // Level 3 makes the expected price the fourth step of the spray: 700, 945, 1,276, 1,723,
        // each 1.35 times the one before, rounded up.
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.DeodorizingSpray, 3);
        rig.Show();

        rig.Select(EtcUpgradeManager.DeodorizingSpray);

        var button = rig.Page._uiAcuaEtcSelect[EtcUpgradeManager.DeodorizingSpray]!;
        Assert.Equal(EtcUpgradeManager.DeodorizingSpray, UIAcuaEtcList.m_iCurrentSelectUpgradeIndex);
        Assert.Equal("Lv.3 Deodorizing Spray", rig.Page.text_Name!.text);
        Assert.Same(button.transform, rig.Page.g_SelectImage!.transform.parent);
        Assert.Equal("1,723", rig.Page.text_Price!.text);
    }

    [Fact]
    public void An_upgrade_at_its_maximum_reads_MAX_in_the_list_the_name_and_the_price()
    {
        using var rig = new FacilityRig(rank: 19, gold: 0);
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.PremiumReel, 50);
        // One level short of the rod's 70, so the list has to show the number here and MAX only
        // for the reel.
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.FishingRod, 69);
        UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = EtcUpgradeManager.PremiumReel;

        rig.Show();

        Assert.Equal("Lv.MAX", rig.Page._uiAcuaEtcSelect[EtcUpgradeManager.PremiumReel]!.lbl_upgradeCount!.text);
        Assert.Equal("Lv.69", rig.Page._uiAcuaEtcSelect[EtcUpgradeManager.FishingRod]!.lbl_upgradeCount!.text);
        Assert.Equal("Lv.MAX Premium Reel", rig.Page.text_Name!.text);
        Assert.Equal("MAX", rig.Page.text_Price!.text);
    }

    [Theory]
    [InlineData(0, 1, "Rank 2 or Higher")]
    [InlineData(5, 2, "Rank 3 or Higher")]
    [InlineData(14, 3, "Rank 4 or Higher")]
    [InlineData(5, 3, null)]
    [InlineData(10, 19, null)]
    public void The_rank_notice_shows_only_while_the_rank_holds_the_next_level_back(int level, int rank, string? notice)
    {
        using var rig = new FacilityRig(rank, gold: 0);
        // The next level needs rank 2 plus one for every five levels held. Level 14 gives 2 + 2 =
        // 4, so rank 3 gets the notice, while level 5 needs 3 and rank 3 gets none.
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.ServiceTraining, level);
        UIAcuaEtcList.m_iCurrentSelectUpgradeIndex = EtcUpgradeManager.ServiceTraining;

        rig.Show();

        var label = rig.Page.text_Notice!;
        Assert.Equal(notice is not null, label.gameObject.activeSelf);
        if (notice is not null)
            Assert.Equal(notice, label.text);
    }

    [Theory]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 0, 2, true)]
    [InlineData(1, 4, 2, true)]
    [InlineData(1, 5, 2, false)]
    [InlineData(4, 69, 15, true)]
    [InlineData(7, 50, 19, false)]  // at its maximum, whatever the rank
    public void A_button_is_marked_while_its_next_level_can_be_bought_at_the_rank(int upgrade, int level, int rank,
        bool marked)
    {
        // With no gold at all the mark still shows, so it depends on rank and maximum only. For
        // upgrade 4 at level 69 the rank needed is 2 + 13 = 15, which is just reached.
        using var rig = new FacilityRig(rank, gold: 0);
        EtcUpgradeManager.SetEtcUpgrade(upgrade, level);

        rig.Show();

        Assert.Equal(marked, rig.Page._uiAcuaEtcSelect[upgrade]!.g_NewImage!.activeSelf);
    }

    [Fact]
    public void Buying_the_last_level_a_rank_allows_takes_the_mark_away_and_raises_the_notice()
    {
        using var rig = new FacilityRig(rank: 2, gold: 1_000_000);
        // Level 4 is the last from which rank 2 can buy. The purchase gives level 5, whose next
        // step needs rank 3, so mark and notice have to change without the page being shown again.
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.TrashBin, 4);
        rig.Show();
        rig.Select(EtcUpgradeManager.TrashBin);

        rig.Page.BuyEtcUpgrade();

        Assert.False(rig.Page._uiAcuaEtcSelect[EtcUpgradeManager.TrashBin]!.g_NewImage!.activeSelf);
        Assert.True(rig.Page.text_Notice!.gameObject.activeSelf);
        Assert.Equal("Rank 3 or Higher", rig.Page.text_Notice.text);
    }
}
