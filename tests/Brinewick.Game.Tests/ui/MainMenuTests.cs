/*
 * Drives the main menu of the game scene by presses and checks its panels, the first rank's lock,
 * the marks on its buttons and the layout of its row. Most tests build a MainMenuRig at a chosen
 * rank, which loads the scene over an empty store, then press a button by its kind and read the
 * views. Rank 1 is used for the locked state and rank 2 or 3 for the open one. Where layout or
 * inherited visibility is checked after a change, the host is stepped first so the menu can
 * follow.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using static Brinewick.Game.UI.UIMainMenu.ButtonKind;
using Brinewick.Game.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

/// <summary>The main menu of the game scene: its buttons and panels, the first rank's lock, its badges and its row.</summary>
public sealed class MainMenuTests
{
    private const string RankTooLow = "Your Rank is too low.\nSecure an investment first.";

    // The lake's first group: finding all three opens the collection book.
    private static readonly int[] OpeningSet = [11, 12, 13];

    /// <summary>
    /// These kinds are pressed at rank 2, where the lock is down and the collection button is
    /// shown.
    /// </summary>
    public static TheoryData<UIMainMenu.ButtonKind> PanelKinds => [FISH_MANAGER, BOWL_MANAGER, INTEGRATION_MANAGER, COLLECT, SHOP];

    [Theory]
    [MemberData(nameof(PanelKinds))]
    public void Each_button_opens_its_panel_and_Escape_closes_it_without_asking_to_quit(UIMainMenu.ButtonKind kind)
    {
        using var rig = new MainMenuRig(rank: 2);

        rig.Press(kind);
        // Read before Escape, because the key closes the panel and the state could not be checked
        // afterwards.
        var opened = rig.IsOpen(kind);
        rig.Scene.Key(Key.Escape);

        Assert.True(opened);
        Assert.False(rig.IsOpen(kind));
        // The popup staying hidden shows that Escape was used up by the panel and did not also
        // raise the quit question.
        Assert.False(PopupManager.Instance.g_UiPopup!.activeSelf);
        Assert.Empty(rig.Scene.Problems);
    }

    [Fact]
    public void The_aquarium_management_panel_opens_on_its_facility_page_with_the_description_filled()
    {
        using var rig = new MainMenuRig(rank: 2);

        rig.Press(INTEGRATION_MANAGER);

        var panel = rig.Views._uiIntegrationManager!;
        Assert.Equal(UIIntegrationManager.Page.Facility, panel.CurrentPage);
        Assert.True(rig.Views._uiAcuaEtcList!.gameObject.activeInHierarchy);
        Assert.Equal("Upgrade", panel.text_Title!.text);
        Assert.Equal("Lv.0 Fishing rod", panel.text_Name!.text);
        Assert.Equal("1,000", panel.text_Price!.text);
        Assert.True(panel.g_EtcUpgradeBTN!.activeInHierarchy);
    }

    [Fact]
    public void A_view_manager_without_a_panel_gets_no_button_for_it_and_the_row_closes_up()
    {
        // Built by hand instead of through MainMenuRig, because the loaded game scene would bring
        // the other panels with it. The manager is given only the fish panel before the menu is
        // created from it.
        using var scene = new GalleryRig();
        SettingsStore.Use(new InMemoryKeyValueStore());
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var views = new GameObject("Views").AddComponent<UIManager>();
        views._uiFishManager = UIFishManager.Create(canvas.transform, fishManager: null);

        var menu = UIMainMenu.Create(canvas.transform, views);
        scene.Host.Step();

        Assert.NotNull(menu.ButtonOf(FISH_MANAGER));
        foreach (var kind in new[] { BOWL_MANAGER, INTEGRATION_MANAGER, WORKER_MANAGER, COLLECT, SHOP })
            Assert.Null(menu.ButtonOf(kind));
        Assert.Null(views.g_CollectButton);
        // One button 96 wide with a margin of 10 on both sides makes a tray of 116.
        Assert.Equal(96 + 2 * 10, menu.image_Tray!.size.X);
    }

    [Fact]
    public void In_the_first_rank_the_lock_covers_the_management_buttons_and_says_why()
    {
        using var rig = new MainMenuRig(rank: 1);

        // The press lands where the button is drawn, so the cover above receives it and answers
        // with the toast.
        rig.Press(BOWL_MANAGER);

        Assert.True(rig.Views.g_CommonButtonLock!.activeInHierarchy);
        Assert.False(rig.IsOpen(BOWL_MANAGER));
        Assert.Equal(RankTooLow, rig.Toast);
        rig.Press(INTEGRATION_MANAGER);
        Assert.False(rig.IsOpen(INTEGRATION_MANAGER));
        // The fish button has no cover, so it still opens its panel in the first rank.
        rig.Press(FISH_MANAGER);
        Assert.True(rig.IsOpen(FISH_MANAGER));
    }

    [Fact]
    public void Lifting_the_lock_as_the_first_investment_does_frees_the_management_buttons()
    {
        using var rig = new MainMenuRig(rank: 1);

        // Setting the rank here does not stand in for taking the cover down, so the test does
        // both, as the investment does.
        UIInvestManager.m_iInvestLevel = 2;
        rig.Views.g_CommonButtonLock!.SetActive(false);
        rig.Press(BOWL_MANAGER);

        Assert.True(rig.IsOpen(BOWL_MANAGER));
    }

    [Fact]
    public void A_locked_button_shows_no_marks_until_the_lock_is_lifted()
    {
        using var rig = new MainMenuRig(rank: 1);
        var notice = rig.Views.g_BowlManagerNoticeImage!;
        notice.SetActive(true);
        rig.Scene.Host.Step();

        // The notice was switched on itself, so being inactive in the hierarchy means that
        // something above it is hidden. The last check finds it shown again without another
        // SetActive on it.
        Assert.False(notice.activeInHierarchy);

        rig.Views.g_CommonButtonLock!.SetActive(false);
        rig.Scene.Host.Step();

        Assert.True(notice.activeInHierarchy);
    }

    [Fact]
    public void Past_the_first_rank_the_lock_is_down_from_the_start()
    {
        using var rig = new MainMenuRig(rank: 2);

        Assert.False(rig.Views.g_CommonButtonLock!.activeSelf);
    }

    [Fact]
    public void The_tank_notice_shows_at_start_when_the_rank_allows_an_expansion_goes_while_the_panel_is_open_and_comes_back()
    {
        using var rig = new MainMenuRig(rank: 3);
        var notice = rig.Views.g_BowlManagerNoticeImage!;
        var shownAtStart = notice.activeSelf;

        rig.Press(BOWL_MANAGER);
        var shownWhileOpen = notice.activeSelf;
        // No frame is stepped between closing the panel and the last check, so the notice has to
        // be back as soon as the panel is closed. Rank 3 still allows an expansion, since nothing
        // was bought.
        rig.Views._uiBowlManagerContainer!.HideBowlManager();

        Assert.True(shownAtStart);
        Assert.False(shownWhileOpen);
        Assert.True(notice.activeSelf);
    }

    [Fact]
    public void A_rank_that_allows_no_expansion_shows_no_tank_notice()
    {
        using var rig = new MainMenuRig(rank: 1);

        Assert.False(rig.Views.g_BowlManagerNoticeImage!.activeSelf);
    }

    [Theory]
    [InlineData(FISH_MANAGER)]
    [InlineData(BOWL_MANAGER)]
    [InlineData(INTEGRATION_MANAGER)]
    [InlineData(SHOP)]
    public void A_new_mark_goes_when_its_panel_is_opened(UIMainMenu.ButtonKind kind)
    {
        using var rig = new MainMenuRig(rank: 2);
        var mark = kind switch
        {
            FISH_MANAGER => rig.Views.g_FishManagerNewImage!,
            BOWL_MANAGER => rig.Views.g_BowlManagerNewImage!,
            SHOP => rig.Views._uiShopManager!.g_NewImage!,
            _ => rig.Views.g_IntegrationNewImage!,
        };
        // The mark is switched on by hand, so the test does not depend on what would raise it in
        // play.
        mark.SetActive(true);

        rig.Press(kind);

        // Being a child of the button is what makes the mark move and hide with it.
        Assert.True(mark.transform.IsChildOf(rig.Menu.ButtonOf(kind)!.transform));
        Assert.False(mark.activeSelf);
    }

    [Fact]
    public void The_facility_mark_rides_on_the_aquarium_management_button_until_the_page_is_seen()
    {
        using var rig = new MainMenuRig(rank: 2);
        var mark = rig.Views._uiAcuaEtcList!.g_NoticeImage!;
        mark.SetActive(true);
        // Read before the press, so it tells where the mark hung while the page was still unseen.
        var onButton = mark.transform.IsChildOf(rig.Menu.ButtonOf(INTEGRATION_MANAGER)!.transform);

        rig.Press(INTEGRATION_MANAGER);

        Assert.True(onButton);
        Assert.False(mark.activeSelf);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_collection_button_waits_for_the_first_set_or_a_higher_rank(int rank, bool shown)
    {
        // No fish is passed, so the first set is missing and the rank alone decides whether the
        // button shows.
        using var rig = new MainMenuRig(rank);

        Assert.Same(rig.Views.g_CollectButton, rig.Menu.ButtonOf(COLLECT));
        Assert.Equal(shown, rig.Views.g_CollectButton!.activeSelf);
    }

    [Fact]
    public void Finding_the_first_set_adds_the_book_and_the_shop_to_the_row_with_their_new_marks()
    {
        using var rig = new MainMenuRig(rank: 1);
        var trayBefore = rig.Menu.image_Tray!.size.X;
        foreach (var fish in OpeningSet)
            FishManager.SetFishNewCheck(fish, 1);

        // Marking the three fish as found changes only the stored checks; this refresh makes the
        // collection notice the full set, and the step after it lets the row make room.
        rig.Views._uiCollectManager!.RefleshFishCollect();
        rig.Scene.Host.Step();

        var button = rig.Views.g_CollectButton!;
        Assert.True(button.activeSelf);
        Assert.True(rig.Views._uiCollectManager.g_NewImage!.activeSelf);
        Assert.True(rig.Views.g_ShopButton!.activeSelf);
        Assert.True(rig.Views._uiShopManager!.g_NewImage!.activeSelf);
        // Two buttons join the row, each adding its width of 96 and a gap of 12, so the tray grows
        // by 216.
        Assert.Equal(trayBefore + 2 * (96 + 12), rig.Menu.image_Tray.size.X);
        rig.Scene.Tap(button.transform);
        Assert.True(rig.IsOpen(COLLECT));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_shown_buttons_stand_apart_on_the_tray_clear_of_the_open_day_button_and_inside_the_screen(int rank)
    {
        // With the set found, the book and the shop are in the row at both ranks, so the widest
        // row is measured with and without the lock.
        using var rig = new MainMenuRig(rank, OpeningSet);
        var shown = Enum.GetValues<UIMainMenu.ButtonKind>()
            .Select(rig.Menu.ButtonOf).OfType<GameObject>().Where(button => button.activeInHierarchy)
            .Select(MainMenuRig.Bounds).ToArray();
        var tray = MainMenuRig.Bounds(rig.Menu.image_Tray!.gameObject);
        var openDay = MainMenuRig.Bounds(GameManager._incetance!.g_DayOpenButton01!);

        // Fish, tanks, the aquarium, the staff, the book and the shop.
        Assert.Equal(6, shown.Length);
        for (var i = 0; i < shown.Length; i++)
        {
            // Starting at i + 1 compares each pair once and never a button with itself: six
            // buttons give fifteen pairs. Overlap is strict, so edges that only touch pass.
            for (var j = i + 1; j < shown.Length; j++)
                Assert.False(MainMenuRig.Overlap(shown[i], shown[j]), $"buttons {i} and {j} overlap");
            // In these rectangles X is left, Y bottom, Z right and W top; a button may reach the
            // tray's edge but not pass it.
            Assert.True(shown[i].X >= tray.X && shown[i].Z <= tray.Z && shown[i].Y >= tray.Y && shown[i].W <= tray.W);
        }
        Assert.False(MainMenuRig.Overlap(tray, openDay));
        Assert.True(tray.X >= -640 && tray.Y >= -360);
    }

    [Fact]
    public void Each_lock_cover_lies_over_its_button_after_the_row_moved()
    {
        using var rig = new MainMenuRig(rank: 1);
        // One more button in the row shifts the others, which is what could leave the covers
        // behind.
        rig.Views.g_CollectButton!.SetActive(true);
        rig.Scene.Host.Step();

        // The covers are indexed by the number of their kind. A locked kind without a button is
        // passed over, and for the rest the cover must stand at exactly the same position.
        foreach (var kind in UIMainMenu.LockedKinds)
        {
            if (rig.Menu.ButtonOf(kind) is not { } button)
                continue;
            Assert.Equal(button.transform.position, rig.Menu.g_LockCover[(int)kind]!.transform.position);
        }
    }
}
