/*
 * Checks that guide goals are cleared by the player's own actions in a running hall, and only
 * while the goal is current. A test calls MakeCurrent to select a goal with nothing waiting, then
 * Do, which turns an action phrase from the test data into one of the helpers below it. The
 * helpers prepare what the action needs, such as an open day or an idle worker, and then act
 * through the game's buttons or managers. The guide's progress sits in static fields of
 * UIGuideManager, so MakeCurrent has to run before the action.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Visitors;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

// Every goal is made current in a running game, and then the player does what it says the way the game lets them:
// the buttons, taps and orders of the parts where the action happens, never the guide itself.
public sealed class GuideGoalActionTests : IDisposable
{
    // The balloon story that offers a heart.
    private const int HeartStory = 1;

    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private UIManager Views => _rig.Gallery.State.UI.Manager!;

    [Theory]
    [InlineData(0, "keep a catch")]
    [InlineData(1, "exhibit a fish")]
    [InlineData(2, "open a day")]
    [InlineData(3, "sell a ticket by hand")]
    [InlineData(4, "hire a worker")]
    [InlineData(5, "seat a seller")]
    [InlineData(6, "pick up trash")]
    [InlineData(8, "win an investment")]
    [InlineData(9, "expand the lake tank")]
    [InlineData(10, "keep a catch")]
    [InlineData(11, "seat a cleaner")]
    [InlineData(13, "tap a heart balloon")]
    [InlineData(14, "keep a catch")]
    [InlineData(16, "win an investment")]
    [InlineData(17, "keep a special fish")]
    [InlineData(18, "pick up a tip")]
    [InlineData(19, "seat a promoter")]
    [InlineData(21, "seat a second seller")]
    [InlineData(22, "win an investment")]
    public void A_goal_is_cleared_by_doing_what_it_says(int goal, string action)
    {
        MakeCurrent(goal);

        Do(action, goal);

        // The flag holds the cleared goal's index plus one, which leaves 0 free to mean that
        // nothing waits: goal 0 reads 1, goal 22 reads 23.
        Assert.Equal(goal + 1, UIGuideManager.m_iGuideClearFlag);
        Assert.EndsWith("(1/1)", _rig.Gallery.State.Tutorial.Guide!.text_GuideInfo!.text);
    }

    // Decorations, interiors and the park are not in the game yet: their goals wait, whatever else the player does.
    [Theory]
    [InlineData(7)]
    [InlineData(12)]
    [InlineData(15)]
    [InlineData(20)]
    public void A_goal_of_a_part_still_to_come_waits_while_the_player_does_everything_else(int goal)
    {
        MakeCurrent(goal);

        // The actions follow one another in the same game, and none of them collects a reward, so
        // a goal cleared wrongly along the way would still show in the single check after the
        // loop.
        foreach (var action in (string[])["seat a seller", "keep a catch", "exhibit a fish", "open a day", "pick up trash", "tap a heart balloon"])
            Do(action, goal);

        Assert.Equal(0, UIGuideManager.m_iGuideClearFlag);
    }

    // An action done while another goal is current counts for nothing, and is not remembered for later.
    [Fact]
    public void An_action_done_before_its_goal_is_current_has_to_be_done_again()
    {
        MakeCurrent(18);
        Do("seat a promoter", 18);
        Assert.Equal(0, UIGuideManager.m_iGuideClearFlag);

        Do("pick up a tip", 18);
        // Collecting is what moves the guide on from goal 18 to 19 and empties the flag; the
        // promoter seated earlier must not fill it again.
        _rig.Gallery.State.Tutorial.Guide!.CompleteGuide();
        Assert.Equal((19, 0), (UIGuideManager.m_iGuideIndex, UIGuideManager.m_iGuideClearFlag));

        // The promoter from the first attempt is let go, so that the next call has to seat a
        // worker at position 1 anew.
        Assert.True(StaffOffice.Release(HiredSlot()));
        Do("seat a promoter", 19);
        Assert.Equal(20, UIGuideManager.m_iGuideClearFlag);
    }

    /// <summary>
    /// Resets index, flag and count together so that no progress from another goal is left over.
    /// ShowGuide can clear a rank goal that is already reached, so the last check makes sure the
    /// goal is still open before the action is done.
    /// </summary>
    private void MakeCurrent(int goal)
    {
        UIGuideManager.m_iGuideIndex = goal;
        UIGuideManager.m_iGuideClearFlag = 0;
        UIGuideManager.m_iGuideClearCount = 0;
        _rig.Gallery.State.Tutorial.Guide!.ShowGuide();
        Assert.Equal(0, UIGuideManager.m_iGuideClearFlag);
    }

    /// <summary>
    /// The goal matters only for winning an investment, where it gives the rank to reach. An
    /// unknown phrase throws, so a typing slip in the test data cannot pass as an action that did
    /// nothing.
    /// </summary>
    private void Do(string action, int goal)
    {
        switch (action)
        {
            case "keep a catch": Keep(FishManager.SpeciesOfZone(0).First(species => !FishManager.GetFishSpecial(species.Index)).Index); break;
            case "keep a special fish": Keep(SpecialFish()); break;
            case "exhibit a fish": Exhibit(); break;
            case "open a day": OpenDay(); break;
            case "sell a ticket by hand": SellATicket(); break;
            case "hire a worker": Hire(); break;
            case "seat a seller": Seat(StaffJob.Ticket, 1); break;
            case "seat a second seller": Seat(StaffJob.Ticket, 2); break;
            case "seat a cleaner": Seat(StaffJob.TrashCan, 1); break;
            case "seat a promoter": Seat(StaffJob.Promotion, 1); break;
            case "pick up trash": PickUp(visitor => visitor.ThrowTrash()); break;
            case "pick up a tip": PickUp(visitor => visitor.ThrowGold()); break;
            case "tap a heart balloon": TapHeartBalloon(); break;
            case "win an investment": WinInvestment(GuideGoals.RankOf(goal)); break;
            case "expand the lake tank": ExpandLakeTank(); break;
            default: throw new ArgumentException($"no action '{action}'", nameof(action));
        }
    }

    /// <summary>
    /// Goes through the zones in order and takes the first special species; First throws if there
    /// is none.
    /// </summary>
    private static int SpecialFish() =>
        Enumerable.Range(0, FishManager.ZoneCount).SelectMany(FishManager.SpeciesOfZone)
            .First(species => FishManager.GetFishSpecial(species.Index)).Index;

    // The catch waits on the result panel, and its keep button is pressed.
    private void Keep(int fish)
    {
        // The fishing itself is skipped: the manager and the result panel are given the same fish,
        // as if it had just been caught. The step comes before the press because Press demands a
        // button that is on screen.
        var fishing = Views._uiFishingManager!;
        fishing.iResultFishIndex = fish;
        Views._uiFishResult!.ShowResult_SUCCESS(fish);
        _rig.Host.Step();
        Press(Views._uiFishResult.g_SaveBTN);
    }

    private static void Exhibit()
    {
        var fish = FishManager.SpeciesOfZone(0).First().Index;
        // The fish's own count and the total of zone 0 go up together, so the two stay in step
        // before one fish is exhibited.
        FishManager.SetFishHaveCount(fish, FishManager.GetFishHaveCount(fish) + 1);
        FishManager.m_iFishTotalHaveCount[0]++;
        FishManager._incetance!.ExhibitFish(fish);
    }

    private void OpenDay()
    {
        // Several actions in one test may need an open hall, so a day that is already open is left
        // as it is.
        if (_rig.Game.bDayOpenState)
            return;
        GameManager.m_iHeartValue = 200;
        _rig.Game.SetDayOpen();
        _rig.Host.Step();
        Assert.True(_rig.Game.bDayOpenState);
    }

    private void SellATicket()
    {
        OpenDay();
        _rig.Visitors.MakeGuest();
        // The guest needs time to reach the booth, so the host runs until a ticket waits there or
        // the limit of 2000 is reached.
        Assert.True(_rig.Host.RunUntil(() => _rig.Booth.lst_humanTicket.Count > 0, 2000), "no ticket came to the booth");
        Press(_rig.Booth.lst_humanTicket[0].gameObject);
    }

    private static void Hire()
    {
        // The candidates must be drawn first, since the search below reads the hire slots for an
        // unlocked card that holds a worker. Cards are numbered from 1.
        StaffOffice.DrawFirstCandidates();
        var card = Enumerable.Range(1, StaffState.CardCount)
            .First(card => UIWorkerHireManager.IsCardUnlocked(card) && WorkerTable.IsWorker(UIWorkerHireManager.m_iWorkerHireSlot[card]));
        Assert.True(StaffOffice.Hire(card));
    }

    // An idle worker takes the position; without one a worker is hired first.
    private static void Seat(StaffJob job, int position)
    {
        if (IdleSlot() is not { } slot)
        {
            Hire();
            slot = IdleSlot()!.Value;
        }
        var positions = GameState.Running.Staff.PositionsOf(job);
        // A closed position is marked as bought directly, so seating does not depend on gold.
        // Position 2 can be filled this way while position 1 stays empty.
        if (!positions.IsOpen(position))
            positions.SetBought(position);
        Assert.True(StaffOffice.Assign(slot, job, position), $"no {job} at position {position}");
    }

    /// <summary>
    /// The cast to int? makes FirstOrDefault give null when nobody is idle; with plain int it would
    /// give 0, which Seat would take for a slot, though slots start at 1.
    /// </summary>
    private static int? IdleSlot() => Enumerable.Range(1, StaffState.SlotCount)
        .Where(slot => WorkerManager.GetMyHaveWorker(slot) > 0 && UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Idle)
        .Select(slot => (int?)slot).FirstOrDefault();

    private static int HiredSlot() => Enumerable.Range(1, StaffState.SlotCount).First(slot => WorkerManager.GetMyHaveWorker(slot) > 0);

    // A visitor in the open hall drops something, and the player taps it.
    private void PickUp(Action<HumanAI> drop)
    {
        OpenDay();
        var visitor = _rig.Visitors.MakeGuest()!;
        _rig.Host.Step();
        var before = _rig.Game.lst_PickTrash01.Count + _rig.Game.lst_PickGold.Count;
        drop(visitor);
        _rig.Host.Step();
        var dropped = _rig.Game.lst_PickTrash01.Select(trash => trash.gameObject)
            .Concat(_rig.Game.lst_PickGold.Select(coin => coin.gameObject)).Skip(before).First();
        // It may lie behind the counter or off the strip's shown part, so its button is clicked rather than tapped.
        dropped.GetComponent<Button>()!.Click();
        _rig.Host.Step();
    }

    /// <summary>
    /// The balloon's event is invoked directly, so the test does not depend on where the visitor
    /// stands.
    /// </summary>
    private void TapHeartBalloon()
    {
        var visitor = _rig.Visitors.MakeGuest()!;
        _rig.Host.Step();
        visitor._eventBalloon!.ShowEventBalloon(HeartStory);
        visitor._eventBalloon.EventInvoke();
    }

    private void WinInvestment(int rank)
    {
        // Starts one rank below the wanted one, because a success raises the level by one: for
        // rank 3 the level goes from 2 to 3.
        UIInvestManager.m_iInvestLevel = rank - 1;
        Views._uiInvestManager!.SetInvestSuccess();
        Assert.Equal(rank, UIInvestManager.m_iInvestLevel);
    }

    /// <summary>
    /// Rank and gold are set before the panel opens, then the expansion is picked on the first page
    /// and bought with its button. The final check shows that the purchase went through and not
    /// just the presses.
    /// </summary>
    private void ExpandLakeTank()
    {
        (UIInvestManager.m_iInvestLevel, Global.MY_GOLD) = (2, "500");
        var panel = Views._uiBowlManagerContainer!;
        panel.ShowBowlManager(0);
        _rig.Host.Step();
        var page = panel._uiBowlManager[0]!;
        Press(page._uiBowlUpgradeList!._uiBowlUpgradeSelect.Single(select => select!.m_iUpgradeIndex == 1)!.gameObject);
        Press(page.g_UpgradeBTN);
        Assert.Equal(1, UIBowlManager.GetBowlUpgradeLevel(1));
    }

    /// <summary>
    /// The checks make a missing or hidden control fail by name before the tap. A control without a
    /// Button is tapped through its transform, and the step afterwards lets the game react before
    /// the caller looks.
    /// </summary>
    private void Press(GameObject? control)
    {
        Assert.NotNull(control);
        Assert.True(control.activeInHierarchy, $"{control.name} is not on screen");
        _rig.Gallery.Tap((Component?)control.GetComponent<Button>() ?? control.transform);
        _rig.Host.Step();
    }
}
