using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

/// <summary>
/// The collection book's new and notice marks, with stand-ins for the main menu's collection and shop buttons: what
/// a first catch, the rank and a claim show, and what the player's look or claim takes away again.
/// </summary>
public sealed class CollectionMarksTests : IDisposable
{
    private readonly FishStockRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Looked up anew on each use, so after a second Start it gives the book of the new scene.
    /// Before the first Start it throws.
    /// </summary>
    private static UICollectManager Book => UIManager._incetance?._uiCollectManager ?? throw new InvalidOperationException("no book");

    private FishStockRig Found(params int[] species) => _rig.Stock([.. species.Select(fish => (fish, 0, 0))]);

    // The main menu is not part of the scene yet: its two buttons stand in, the collection button with the book's marks.
    private static (GameObject Collect, GameObject Shop) MenuButtons()
    {
        var views = UIManager._incetance!;
        views.g_CollectButton = UICollectManager.CreateOpenButton(views.transform, Book, System.Numerics.Vector2.Zero);
        views.g_ShopButton = new GameObject("ShopButton");
        // Starts hidden, so finding it active later proves that the refresh showed it.
        views.g_ShopButton.SetActive(false);
        return (views.g_CollectButton, views.g_ShopButton);
    }

    /// <summary>
    /// Reads from the widest reach to the narrowest but one: the book's icon, the given set, and
    /// the first tab. The tab is fixed at index 0, so a set of another tab needs its own check.
    /// </summary>
    private static (bool Book, bool Set, bool LakeTab) Notices(int set) =>
        (Book.g_IconNotice!.activeSelf, Book.g_FishNotice[set]!.activeSelf, Book.g_TabNoticeImage[0]!.activeSelf);

    [Fact]
    public void Completing_the_first_lake_set_shows_its_notices_the_menu_buttons_and_the_new_mark_only_the_first_time()
    {
        Found(11, 12).Start();
        var (collect, shop) = MenuButtons();

        // Species 11 and 12 are in stock already, so 13 is the catch that completes set 11.
        FishManager.SetFishNewCheck(13, 1);
        FishingSeams.RefleshFishCollect();

        Assert.Equal((true, true, true), Notices(11));
        Assert.Equal((true, true, true), (collect.activeSelf, shop.activeSelf, Book.g_NewImage!.activeSelf));
        Assert.False(Book.g_RewardButtonDisable[11]!.activeSelf);
        Assert.Equal(1, Global.BUTTON_NEW_NOTICE_FLAG_01);

        // The second start builds the scene again while BUTTON_NEW_NOTICE_FLAG_01 stays at 1. The
        // new mark therefore stays away, but the notices return because the reward is still
        // unclaimed. The buttons are made again for the new scene.
        _rig.Start();
        (collect, _) = MenuButtons();
        FishingSeams.RefleshFishCollect();

        Assert.Equal((true, false), (collect.activeSelf, Book.g_NewImage!.activeSelf));
        Assert.Equal((true, true, true), Notices(11));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Past_the_first_rank_the_menu_buttons_show_without_a_catch(int rank, bool shown)
    {
        _rig.Start();
        // Rank 1 is the last rank that shows nothing without a catch, and rank 2 the first that
        // shows both buttons and the new mark.
        UIInvestManager.m_iInvestLevel = rank;
        var (collect, shop) = MenuButtons();

        Book.RefleshFishCollect();

        Assert.Equal((shown, shown, shown), (collect.activeSelf, shop.activeSelf, Book.g_NewImage!.activeSelf));
    }

    [Fact]
    public void Notices_stay_while_a_reward_of_their_reach_waits_and_go_with_the_last_claim()
    {
        // Three complete sets wait for their claim: 11 and 12 under the first tab, 21 under the
        // second. Claiming 11 leaves the first tab marked for 12, claiming 12 clears that tab but
        // not the icon, and claiming 21 clears the rest.
        Found(11, 12, 13, 21, 22, 23, 111, 112, 113).Start();
        MenuButtons();
        Book.RefleshFishCollect();
        var oceanTab = Book.g_TabNoticeImage[1]!;

        Book.GetRewardCollect(11);
        Assert.Equal((true, false, true), Notices(11));

        Book.GetRewardCollect(12);
        Assert.Equal((true, false, false), Notices(12));
        Assert.True(oceanTab.activeSelf);

        Book.GetRewardCollect(21);
        Assert.Equal((false, false), (Book.g_IconNotice!.activeSelf, oceanTab.activeSelf));
    }

    [Fact]
    public void Opening_the_book_and_a_page_takes_their_new_marks_away()
    {
        _rig.Start();
        UIInvestManager.m_iInvestLevel = 13;
        MenuButtons();
        // The marks are switched on by hand, so the test covers only their removal, not the
        // conditions that raise them.
        Book.g_NewImage!.SetActive(true);
        foreach (var mark in Book.g_TabNewImage)
            mark!.SetActive(true);

        Book.ShowPanel();
        _rig.Scene.Host.Step();
        Assert.Equal((false, false, true, true), (Book.g_NewImage.activeSelf, Book.g_TabNewImage[0]!.activeSelf,
            Book.g_TabNewImage[1]!.activeSelf, Book.g_TabNewImage[2]!.activeSelf));

        _rig.Scene.Tap(Book._tabButton!.image_Tabs[2]!);

        // The current tab counts from 1 while the arrays count from 0, so tapping image 2 gives
        // tab 3. The page between was not visited and keeps its mark.
        Assert.Equal((3, false, true), (Book._tabButton.currentTab, Book.g_TabNewImage[2]!.activeSelf, Book.g_TabNewImage[1]!.activeSelf));
    }
}
