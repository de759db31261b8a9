/*
 * Drives the panel as a player would, by opening it, changing tabs and pressing its buttons, and
 * reads back labels, colours and active objects. The page, the detail area and the action buttons
 * share one static selection, UIFishList.m_iCurrentSelectFishIndex, and several tests check that
 * all three agree on it. The rig fills the stock before Start; rank and current view are static or
 * scene state, so they are set after Start and before the panel opens.
 */
using Brinewick.Engine.Rendering;
using Brinewick.Game.Fish;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>The fish management panel in the game scene: its zone pages, species buttons and detail area.</summary>
public sealed class FishStockPanelTests : IDisposable
{
    private readonly FishStockRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private UIFishSelect Button(int fish) => _rig.Panel._uiFishSelect[fish]!;

    private UIFishList Page(int zone) => _rig.Panel._uiFishList[zone]!;

    [Fact]
    public void A_zone_page_lists_the_owned_species_with_their_counts_and_describes_the_first()
    {
        // Species 13 has no fish and must stay hidden; 111 belongs to another zone and must not
        // count towards this page.
        _rig.Stock((11, 3, 3), (12, 2, 1), (13, 0, 0), (111, 4, 0)).Start();
        _rig.Panel.ShowPanel();
        _rig.Scene.Host.Step();

        Assert.Equal((true, true, false), (Button(11).gameObject.activeSelf, Button(12).gameObject.activeSelf, Button(13).gameObject.activeSelf));
        // The first number is on display and the second is owned. Here they are equal, so there is
        // no mark for stored fish.
        Assert.Equal(("3 (Owned 3)", false), (Button(11).lbl_fishCount!.text, Button(11).g_NoticeImage!.activeSelf));
        Assert.Equal(("1 (Owned 2)", true), (Button(12).lbl_fishCount!.text, Button(12).g_NoticeImage!.activeSelf));
        // 3 of species 11 and 1 of species 12 make 4 on display, against a limit of 8 at level 1.
        Assert.Equal(("4/8", Color.black), (Page(0).text_FishListExhibitCount!.text, Page(0).text_FishListExhibitCount!.color));
        Assert.Equal("Freshwater Tank (Lv.1)", _rig.Panel.text_Title!.text);
        Assert.Equal(11, UIFishList.m_iCurrentSelectFishIndex);
        Assert.Equal(("Minnow", "On Display: 3 (Owned: 3)", "+2", "50"), (_rig.Panel.text_FishName!.text,
            _rig.Panel.text_FishExhibitCount!.text, _rig.Panel.text_ManageValue!.text, _rig.Panel.text_Price!.text));
        Assert.True(Button(11).g_SelectImage!.activeSelf);
        Assert.True(_rig.Panel.g_FishDetail!.activeSelf);
    }

    [Fact]
    public void Exhibiting_up_to_the_tank_limit_turns_the_zone_counter_red_and_updates_the_description()
    {
        // Six are on display already, so the two calls below reach the limit of 8 exactly.
        _rig.Stock((21, 6, 6), (64, 3, 0)).Start();
        _rig.Select(0, 64);

        _rig.Fish.ExhibitFish(64);
        _rig.Fish.ExhibitFish(64);

        var counter = Page(0).text_FishListExhibitCount!;
        Assert.Equal(("8/8", Color.FromBytes(181, 15, 15)), (counter.text, counter.color));
        Assert.Equal(("On Display: 2 (Owned: 3)", "2 (Owned 3)"), (_rig.Panel.text_FishExhibitCount!.text, Button(64).lbl_fishCount!.text));
        Assert.True(_rig.Panel.g_SpecialImage!.activeSelf);
    }

    [Fact]
    public void Selling_the_last_fish_of_a_species_describes_another_of_the_zone_or_shows_the_empty_area()
    {
        // Zone 0 keeps a second species to fall back on after the sale, while zone 1 has only 111
        // and runs empty.
        _rig.Stock((12, 1, 1), (22, 2, 0), (111, 1, 0)).Start();
        _rig.Select(0, 12);

        _rig.Fish.SellFish(12);
        Assert.Equal((false, 22, true), (Button(12).gameObject.activeSelf, UIFishList.m_iCurrentSelectFishIndex, _rig.Panel.g_FishDetail!.activeSelf));
        Assert.Equal("Catfish", _rig.Panel.text_FishName!.text);

        _rig.Select(1, 111);
        _rig.Fish.SellFish(111);
        // A selection of 0 stands for no species.
        Assert.Equal((0, false, true), (UIFishList.m_iCurrentSelectFishIndex, _rig.Panel.g_FishDetail!.activeSelf, _rig.Panel.g_FishEmpty!.activeSelf));
    }

    [Fact]
    public void A_page_describes_a_species_of_its_own_zone_so_its_buttons_act_on_what_it_shows()
    {
        _rig.Stock((33, 2, 0), (264, 2, 0)).Start();
        UIInvestManager.m_iInvestLevel = 13;
        // Selects a deep sea fish first, so that a stale selection is there to be acted on by
        // mistake.
        _rig.Select(2, 264);

        _rig.Panel._tabButton!.SetTab(1);
        _rig.Scene.Host.Step();
        // The button takes no species of its own and acts on the current selection, so the tab
        // change must already have moved that to 33.
        _rig.Panel.g_FishBuyBTN!.GetComponent<UIFishButtonMng>()!.OnClick();

        Assert.Equal((33, "Snakehead"), (UIFishList.m_iCurrentSelectFishIndex, _rig.Panel.text_FishName!.text));
        // Only 33 goes from 0 to 1 on display; 264 stays untouched.
        Assert.Equal((1, 0), (FishManager.GetFishExhibitCount(33), FishManager.GetFishExhibitCount(264)));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(7, true, false)]
    [InlineData(13, true, true)]
    public void The_ocean_and_deep_sea_tabs_come_with_the_rank(int rank, bool ocean, bool deepSea)
    {
        _rig.Start();
        // Set before ShowPanel, so the tabs are checked against this rank when the panel opens.
        UIInvestManager.m_iInvestLevel = rank;

        _rig.Panel.ShowPanel();
        _rig.Scene.Host.Step();

        Assert.Equal((true, ocean, deepSea), (_rig.Panel.g_FishTab[0]!.activeSelf, _rig.Panel.g_FishTab[1]!.activeSelf,
            _rig.Panel.g_FishTab[2]!.activeSelf));
    }

    [Theory]
    [InlineData(UIManager.CURRENT_VIEW.FISING_LAKE, 1)]
    [InlineData(UIManager.CURRENT_VIEW.FISHING_OCEAN, 2)]
    [InlineData(UIManager.CURRENT_VIEW.FISHING_DEEPSEA, 3)]
    [InlineData(UIManager.CURRENT_VIEW.ACUARIUM, 2)]
    public void The_panel_opens_on_the_zone_being_fished_and_elsewhere_on_the_page_shown_last(UIManager.CURRENT_VIEW view, int tab)
    {
        _rig.Start();
        // Tab 2 is the page shown last. The lake and deep sea cases must override it, and the
        // aquarium case must keep it.
        _rig.Panel._tabButton!.SetTab(2);
        UIManager._incetance!._currentView = view;

        _rig.Panel.ShowPanel();

        Assert.Equal(tab, _rig.Panel._tabButton.currentTab);
    }
}
