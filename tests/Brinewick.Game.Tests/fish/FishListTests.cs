/*
 * Fills a store with owned and exhibited counts through FishStockRig, starts the game scene and
 * reads the species buttons back from the panel. ShowPage opens a zone's page, and Shown turns the
 * visible buttons into an ordered list of species by their positions, so a wrong layout fails as
 * well as a wrong selection. Stock has to come before Start, because the counts are loaded when
 * the game starts.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Fish;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The zone pages of the fish management panel: which species each shows and in what order, and their marks for a
/// first keep and for fish waiting in storage.
/// </summary>
public sealed class FishListTests : IDisposable
{
    private readonly FishStockRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The array is indexed by species number, not by place on the page.
    /// </summary>
    private UIFishSelect Button(int fish) => _rig.Panel._uiFishSelect[fish]!;

    private void ShowPage(int zone)
    {
        // ShowPanel picks a tab itself, so the wanted one is set after it. Tabs count from 1 and
        // zones from 0. The frame that follows lets the page update before it is read.
        _rig.Panel.ShowPanel();
        _rig.Panel._tabButton!.SetTab(zone + 1);
        _rig.Scene.Host.Step();
    }

    // The species a page shows, in reading order: row by row from the top, left to right.
    private int[] Shown(int zone) =>
    [
        .. FishManager.SpeciesOfZone(zone)
            .Select(s => Button(s.Index))
            .Where(button => button.gameObject.activeInHierarchy)
            .OrderByDescending(button => MathF.Round(button.transform.localPosition.Y))
            .ThenBy(button => button.transform.localPosition.X)
            .Select(button => button.iFishIndex),
    ];

    [Fact]
    public void Each_page_shows_the_owned_species_of_its_zone_in_ascending_order_without_gaps()
    {
        // The species are given out of order, and 13 has no fish, so neither the order of storing
        // nor a mere entry in the store can produce the expected pages.
        _rig.Stock((64, 1, 0), (12, 2, 1), (34, 3, 0), (13, 0, 0), (21, 1, 1), (62, 4, 0), (164, 1, 0), (111, 2, 2),
            (233, 1, 0), (211, 5, 0)).Start();
        // At rank 13 the tabs of all three zones are available.
        UIInvestManager.m_iInvestLevel = 13;

        var pages = new List<int[]>();
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            ShowPage(zone);
            pages.Add(Shown(zone));
        }

        Assert.Equal([[12, 21, 34, 62, 64], [111, 164], [211, 233]], pages);
    }

    [Fact]
    public void A_species_sold_out_leaves_the_page_and_the_others_close_up()
    {
        _rig.Stock((11, 1, 0), (12, 1, 0), (13, 1, 0), (21, 1, 0), (22, 1, 0)).Start();
        ShowPage(0);
        // Before the sale the order is 11, 12, 13, 21, 22, so species 21 holds the fourth cell.
        // Once 12 is gone, 22 has to move into that same place.
        var fourthCell = Button(21).transform.localPosition;

        _rig.Select(0, 12);
        _rig.Fish.SellFish(12);

        Assert.Equal([11, 13, 21, 22], Shown(0));
        Assert.Equal(fourthCell, Button(22).transform.localPosition);
    }

    /// <summary>
    /// The mark depends on owned minus exhibited: 2 and 1 leave one fish in storage and show it, 2
    /// and 2 leave none.
    /// </summary>
    [Theory]
    [InlineData(2, 2, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, true)]
    [InlineData(1, 1, false)]
    public void A_species_with_fish_in_storage_carries_the_notice_mark(int owned, int exhibited, bool notice)
    {
        _rig.Stock((42, owned, exhibited)).Start();

        ShowPage(0);

        Assert.Equal(notice, Button(42).g_NoticeImage!.activeSelf);
    }

    [Fact]
    public void Exhibiting_the_last_stored_fish_takes_the_notice_mark_away()
    {
        _rig.Stock((42, 2, 1)).Start();
        _rig.Select(0, 42);

        // Raises the display from 1 to 2 of 2 owned, which empties the storage.
        _rig.Fish.ExhibitFish(42);

        Assert.False(Button(42).g_NoticeImage!.activeSelf);
    }

    [Fact]
    public void A_first_keep_marks_the_species_and_its_tab_until_the_player_looks()
    {
        // Stock also marks a species as already seen, so 11 is known here while 23 is new.
        _rig.Stock((11, 2, 0)).Start();
        var views = UIManager._incetance!;
        // The test supplies its own object for the HUD mark, switched off so that only a keep can
        // turn it on.
        views.g_FishManagerNewImage = new GameObject("FishManagerNew");
        views.g_FishManagerNewImage.SetActive(false);
        views._currentView = UIManager.CURRENT_VIEW.FISING_LAKE;
        var fishing = views._uiFishingManager!;

        fishing.iResultFishIndex = 23;
        fishing.SaveFish();
        fishing.iResultFishIndex = 11;
        fishing.SaveFish();

        var tab = _rig.Panel.g_TabNewImage[0]!;
        Assert.Equal((true, true, true, false), (views.g_FishManagerNewImage.activeSelf, tab.activeSelf,
            Button(23).g_NewImage!.activeSelf, Button(11).g_NewImage!.activeSelf));

        // Opening the page clears the HUD and tab marks, but the button keeps its own until it is
        // clicked.
        ShowPage(0);
        Assert.Equal((false, false, true), (views.g_FishManagerNewImage.activeSelf, tab.activeSelf, Button(23).g_NewImage!.activeSelf));

        Button(23).OnClick();
        Assert.False(Button(23).g_NewImage!.activeSelf);
    }

    [Fact]
    public void A_new_mark_goes_with_its_button_when_the_species_is_sold_out()
    {
        _rig.Stock((11, 2, 0), (22, 1, 0)).Start();
        _rig.Select(0, 11);
        _rig.Panel._uiFishList[0]!.ShowNewFish(22);

        _rig.Fish.SellFish(22);

        // activeSelf ignores parents, so the mark has to be switched off itself and not just
        // hidden along with its button.
        Assert.Equal((false, false), (Button(22).gameObject.activeSelf, Button(22).g_NewImage!.activeSelf));
    }
}
