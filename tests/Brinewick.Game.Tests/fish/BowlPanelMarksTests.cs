/*
 * Checks which zone tabs the tank panel shows, which of them carry a notice mark and at which tab
 * it opens. Tabs follow the investment rank and are brought up to date when the panel opens, while
 * the marks for tanks that can grow are set when it closes. Opening a page then clears that page's
 * own mark. Pages are passed counting from 0, but the tab button counts from 1.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

public sealed class BowlPanelMarksTests
{
    /// <summary>
    /// The ranks lie on both sides of the first limit: 6 still hides the ocean tab and 7 shows it,
    /// while 13 shows the deep sea tab too.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(6, false, false)]
    [InlineData(7, true, false)]
    [InlineData(13, true, true)]
    public void The_zone_tabs_appear_with_the_rank(int rank, bool ocean, bool deepSea)
    {
        using var rig = new TankRig(rank);

        Assert.True(rig.Panel.g_BowlTab[0]!.activeSelf);
        Assert.Equal((ocean, deepSea), (rig.Panel.g_BowlTab[1]!.activeSelf, rig.Panel.g_BowlTab[2]!.activeSelf));
    }

    [Fact]
    public void Each_tab_s_caption_starts_right_of_its_tank_picture()
    {
        using var rig = new TankRig(rank: 19);

        foreach (var tab in rig.Panel.g_BowlTab)
        {
            var caption = tab!.GetComponentInChildren<Label>(includeInactive: true)!;
            var thumb = tab.GetComponentsInChildren<Image>(includeInactive: true).Single(image => image.sprite!.StartsWith("tank/", StringComparison.Ordinal));
            // Positions are taken as centres, so half the width is added for the right edge and
            // subtracted for the left.
            var thumbRight = thumb.transform.localPosition.X + thumb.size.X / 2;
            var captionLeft = caption.transform.localPosition.X - caption.size.X / 2;
            Assert.True(captionLeft > thumbRight, $"caption from {captionLeft}, picture to {thumbRight}");
        }
    }

    [Fact]
    public void An_investment_shows_the_new_tab_the_next_time_the_panel_opens()
    {
        using var rig = new TankRig(rank: 6);
        // The rank is changed directly after the rig is up, so the tab can appear only through the
        // reopening.
        UIInvestManager.m_iInvestLevel = 7;

        rig.Panel.ShowBowlManager();

        Assert.True(rig.Panel.g_BowlTab[1]!.activeSelf);
    }

    [Fact]
    public void Closing_the_panel_marks_the_menu_the_tab_and_the_upgrade_list_of_each_tank_that_can_grow()
    {
        using var rig = new TankRig(rank: 8, levels: [(1, 5)]);
        var menuMark = new GameObject("BowlNotice");
        // Switched off first, so that an active mark afterwards proves the closing set it.
        menuMark.SetActive(false);
        UIManager._incetance!.g_BowlManagerNoticeImage = menuMark;

        rig.Panel.ShowBowlManager();
        rig.Panel.HideBowlManager();

        Assert.True(menuMark.activeSelf);
        Assert.Equal([false, true, false], rig.Panel.g_TabNoticeImage.Select(mark => mark!.activeSelf));
        Assert.True(rig.Page(1).g_TabNoticeImage[1]!.activeSelf);
    }

    [Fact]
    public void Opening_a_page_clears_its_tab_mark_and_leaves_the_others()
    {
        using var rig = new TankRig(rank: 19);
        // Closing raises the marks, so there is something for the opened page to clear.
        rig.Panel.HideBowlManager();

        rig.Panel.ShowBowlManager(2);
        rig.Gallery.Host.Step();

        Assert.Equal([true, true, false], rig.Panel.g_TabNoticeImage.Select(mark => mark!.activeSelf));
        Assert.Equal(3, rig.Panel._tabButton!.currentTab);
    }

    [Fact]
    public void Pearl_Mogul_raises_no_tab_mark_and_the_shell_does_not_count_for_the_buttons_marks()
    {
        using var rig = new TankRig(rank: 3, levels: [(1, 5), (3, 9)]);

        // Page 1 is opened rather than page 0, because opening page 0 would clear the very mark
        // whose absence is checked.
        rig.Panel.ShowBowlManager(1);
        rig.Gallery.Host.Step();
        Assert.False(rig.Panel.g_TabNoticeImage[0]!.activeSelf);

        rig.Select(0, 2);
        var marks = rig.Page(0)._uiBowlUpgradeList!._uiBowlUpgradeSelect.Select(b => b!.g_NoticeImage!.activeSelf);
        Assert.Equal([false, true, false], marks);
    }

    [Fact]
    public void From_a_fishing_zone_the_panel_opens_at_that_zone_s_tab()
    {
        using var rig = new TankRig(rank: 19);
        UIManager._incetance!._currentView = UIManager.CURRENT_VIEW.FISHING_OCEAN;

        // No page is passed, so the current view decides; the ocean is tab 2 in the button's count
        // from 1.
        rig.Panel.ShowBowlManager();

        Assert.Equal(2, rig.Panel._tabButton!.currentTab);
    }
}
