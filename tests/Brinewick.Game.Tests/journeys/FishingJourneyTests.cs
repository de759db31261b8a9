/*
 * Follows one fish from bait to book: the player buys bait at the lake, casts until a fish bites,
 * keeps it, displays it in the lake tank and finds it in the collection book. The test does not
 * choose the species; FishUntilAFishBites returns whatever bit, and each later step works with
 * that number. Helpers drive the screens by taps and keys, while the assertions read both the
 * static managers and the labels on screen. The values reached before the restart are kept and
 * compared again after it.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;
using Brinewick.Game.Fish;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Journeys;

public sealed class FishingJourneyTests : IDisposable
{
    private const long NewPlayerGold = 500;
    private const int Lake = 0;
    /// <summary>
    /// Baits are numbered from 1 while the list's entries start at 0, so the entry tapped is
    /// FirstBait - 1.
    /// </summary>
    private const int FirstBait = 1;
    private const int BaitBought = 4;
    /// <summary>
    /// Six frames at the rig's 0.05 seconds, so the key is seen as held over several frames and not
    /// just pressed.
    /// </summary>
    private const float CastHoldSeconds = 0.3f;

    // Past the longest wait for a bite, and the catch's panels with their scale-in.
    private const float BiteSeconds = 7.5f;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Read anew on each use, because the view manager belongs to the current run and is replaced
    /// by a restart.
    /// </summary>
    private UIFishResult Result => _game.Views._uiFishResult!;

    [Fact]
    public void A_new_player_fishes_a_fish_from_the_lake_exhibits_it_in_the_freshwater_tank_and_finds_it_all_after_a_restart()
    {
        _game.Launch().StartFromTitle();
        // Taken before anything is caught, so the later rise can be put down to the one fish
        // displayed.
        var (manageBefore, ticketBefore) = (ShownManageValue(), ShownTicketPrice());

        _game.WalkToTheLake();
        var spent = BuyBait(BaitBought);
        Assert.Equal(BaitBought, UIBaitList.GetBaitHaveCount(FirstBait));
        Assert.Equal(NewPlayerGold - spent, Global.GetMyGold());
        var fish = FishUntilAFishBites();
        Assert.False(_game.Day.bDayOpenState, "Space held for the cast opens no day");
        _game.Tap(Result.g_SaveBTN);
        _game.Run(0.5f);
        // Keeping a catch only adds it to the stock: one owned, none displayed until the fish
        // panel is used.
        Assert.Equal((1, 0), (FishManager.GetFishHaveCount(fish), FishManager.GetFishExhibitCount(fish)));
        _game.Walk(_game.Views.g_AcuariumGoBTN_LEFT);
        Assert.Equal(UIManager.CURRENT_VIEW.ACUARIUM, _game.Views._currentView);
        Assert.True(_game.Views.g_FishManagerNewImage!.activeSelf, "the fish button marks the first keep");

        ExhibitFromTheFishPanel(fish);
        // Opening the fish panel is what clears the mark, so this has to follow the exhibit step
        // and not the walk back.
        Assert.False(_game.Views.g_FishManagerNewImage.activeSelf, "the player has looked");

        Assert.Equal((1, 1), (FishManager.GetFishHaveCount(fish), FishManager.GetFishExhibitCount(fish)));
        var swimmer = AssertSwimsInTheLakeTank(fish);
        var (manage, ticket) = (ShownManageValue(), ShownTicketPrice());
        // The manage value must grow by exactly this species' value, while the ticket is only
        // required to rise.
        Assert.Equal(manageBefore + FishManager.GetFishManageValue(fish), manage);
        Assert.True(ticket > ticketBefore, $"the ticket price rose from {ticketBefore} ({ticket})");
        AssertTheBookShows(fish);
        // Read after fishing because the number of casts varies: bait left depends on how many
        // bites were not fish.
        var baitLeft = UIBaitList.GetBaitHaveCount(FirstBait);
        var gold = Global.GetMyGold();

        _game.Restart();

        Assert.Equal((1, 1), (FishManager.GetFishHaveCount(fish), FishManager.GetFishExhibitCount(fish)));
        // A different FishAI object shows that the tank was filled again by the new run and is not
        // left over from the old one.
        Assert.NotSame(swimmer, AssertSwimsInTheLakeTank(fish));
        Assert.False(_game.Views.g_FishManagerNewImage!.activeSelf, "a mark once looked at stays away");
        Assert.Equal((manage, ticket), (ShownManageValue(), ShownTicketPrice()));
        Assert.Equal((baitLeft, gold), (UIBaitList.GetBaitHaveCount(FirstBait), Global.GetMyGold()));
        AssertTheBookShows(fish);
        Assert.Empty(_game.Problems);
    }

    // The fishing view's bait button opens the list; the first bait is picked and bought piece by piece at its
    // price of the moment, and Escape puts the list away. Returns what the pieces cost.
    private long BuyBait(int pieces)
    {
        // Single throws unless exactly one button has this name, so an ambiguous screen stops the
        // test here.
        _game.Tap(Component.FindObjectsOfType<Button>().Single(button => button.name == "BaitButton").gameObject);
        _game.Run(0.5f);
        var list = _game.Views._uiBaitList!;
        _game.Tap(list._uiBaitSelect[FirstBait - 1]!.gameObject);
        var buy = Component.FindObjectsOfType<UIFishButtonMng>().Single(b => b._buttonKind == UIFishButtonMng.ButtonKind.BAIT_BUY);
        var spent = 0L;
        for (var piece = 0; piece < pieces; piece++)
        {
            // The price is read before each tap and added up, so the total stays right even if the
            // price changes between pieces.
            spent += UIBaitList.GetBaitPrice(FirstBait);
            _game.Tap(buy.gameObject);
            // Waits one frame longer than RepeatSeconds before the next tap, so that each tap buys
            // its own piece.
            _game.Run(UIFishButtonMng.RepeatSeconds + 0.05f);
        }
        _game.Key(Key.Escape);
        _game.Run(0.5f);
        Assert.False(list.gameObject.activeSelf);
        return spent;
    }

    // Space held and let go casts; what bites is shown after a first-catch notice, which a tap puts away. Nothing
    // or a decoration piece is put away too, and the player casts again.
    private int FishUntilAFishBites()
    {
        var fishing = _game.Views._uiFishingManager!;
        // The bait count bounds the loop: with four bought and one used by each cast, there are at
        // most four tries before the exception.
        while (UIBaitList.GetBaitHaveCount(FirstBait) > 0)
        {
            _game.Hold(Key.Space, CastHoldSeconds);
            _game.Run(0.1f);
            // Checked two frames after the key is let go, so a cast that did not start fails here
            // and not as a missing catch 7.5 seconds later.
            Assert.Equal(UIFishingManager.StepWaiting, UIFishingManager.iFishingStep);
            _game.Run(BiteSeconds);
            // The pattern skips a notice that is null or hidden, as when this species or piece was
            // caught before.
            if (_game.Views._uiNewFishNotice is { gameObject.activeSelf: true } notice)
            {
                _game.Tap(notice.gameObject);
                _game.Run(0.5f);
            }
            Assert.True(Result.gameObject.activeSelf, "the catch is shown");
            // A positive index means a fish. The method returns with the result panel still open,
            // because the caller goes on to tap its save button.
            if (fishing.iResultFishIndex > 0)
                return fishing.iResultFishIndex;
            Result.HideResult();
            _game.Run(0.5f);
        }
        throw new InvalidOperationException("every bait was cast without a fish");
    }

    // The main menu's fish button opens the panel on the lake's page; the species is picked and displayed.
    private void ExhibitFromTheFishPanel(int fish)
    {
        _game.OpenFromMenu(UIMainMenu.ButtonKind.FISH_MANAGER);
        var panel = Component.FindObjectOfType<UIFishManager>()!;
        Assert.True(panel.gameObject.activeSelf);
        _game.Tap(panel._uiFishSelect[fish]!.gameObject);
        _game.Run(0.2f);
        // Confirms that the tapped entry became the selected species before the display button
        // acts on it.
        Assert.Equal(FishManager.GetFishName(fish), panel.text_FishName!.text);
        _game.Tap(panel.g_FishBuyBTN);
        _game.Run(0.5f);
        _game.Key(Key.Escape);
        _game.Run(0.5f);
        Assert.False(panel.gameObject.activeSelf);
    }

    private FishAI AssertSwimsInTheLakeTank(int fish)
    {
        var tank = _game.Day.g_FishContainer[Lake]!;
        // The filter ignores other species, and Assert.Single fails on zero or on two fish of this
        // one.
        var swimmer = Assert.Single(tank.GetComponentsInChildren<FishAI>(), f => f.iFishIndex == fish);
        Assert.True(swimmer.gameObject.activeInHierarchy, "the fish is on show");
        var level = UIBowlManager.GetTankLevel(Lake);
        // Columns run left, top, right, bottom, with top the larger Y, so the check below passes
        // bottom first.
        var (left, top, right, bottom) = (GameManager.BowlSize[level, 0], GameManager.BowlSize[level, 1],
            GameManager.BowlSize[level, 2], GameManager.BowlSize[level, 3]);
        var start = swimmer.transform.localPosition;
        // Steps two seconds of game time, checking after each frame. The comparison after the loop
        // then rules out a fish that stands still.
        for (var frame = 0; frame < 40; frame++)
        {
            _game.Scene.Host.Step();
            var at = swimmer.transform.localPosition;
            Assert.InRange(at.X, left, right);
            Assert.InRange(at.Y, bottom, top);
        }
        Assert.NotEqual(start, swimmer.transform.localPosition);
        return swimmer;
    }

    // The book's menu button appears only once the lake's first group is caught; until then the panel is opened
    // through its own handler.
    private void AssertTheBookShows(int fish)
    {
        var book = _game.Views._uiCollectManager!;
        // The pattern fails for a missing button as well as a hidden one, and both lead to
        // ShowPanel.
        if (_game.Menu.ButtonOf(UIMainMenu.ButtonKind.COLLECT) is { activeInHierarchy: true })
            _game.OpenFromMenu(UIMainMenu.ButtonKind.COLLECT);
        else
            book.ShowPanel();
        _game.Run(0.5f);
        Assert.True(book.g_FishImageEnable[fish]!.activeSelf, $"the book shows species {fish}");
        // Closes the book again, so the restart or the next step does not begin with a panel open.
        _game.Key(Key.Escape);
        _game.Run(0.5f);
    }

    private int ShownManageValue() => ParseNumber(_game.Hud.lbl_manageValue!.text);

    private int ShownTicketPrice() => ParseNumber(_game.Day.text_TicketPrice!.text);

    /// <summary>
    /// Accepts group separators in the invariant form, so "1,250" becomes 1250 on any machine.
    /// </summary>
    private static int ParseNumber(string shown) =>
        int.Parse(shown, System.Globalization.NumberStyles.AllowThousands, System.Globalization.CultureInfo.InvariantCulture);
}
