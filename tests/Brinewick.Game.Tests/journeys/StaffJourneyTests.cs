/*
 * Plays one worker's whole employment through the staff screens: hire, buy a trash-can position,
 * assign, release, fire. Two restarts split the run, and after each the static records are
 * compared with what was done before it, so the order of steps matters. Worker slot 1 and
 * trash-can position 2 are followed throughout.
 */
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;
using static Brinewick.Game.UI.UIMainMenu.ButtonKind;

namespace Brinewick.Game.Tests.Journeys;

public sealed class StaffJourneyTests : IDisposable
{
    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up through the rig at each use, so it follows the rig's current views after a
    /// restart.
    /// </summary>
    private UIWorkerContainer Staff => _game.Views._uiWorkerContainer!;

    private UIWorkerWaitRoom Room => Staff._uiWorkerWaitRoom!;

    [Fact]
    public void A_new_player_hires_buys_a_position_assigns_releases_and_fires_and_finds_each_step_again_after_a_restart()
    {
        // The staff button lies under the first rank's lock, as the other management buttons do.
        _game.Launch().StartFromTitle();
        _game.Tap(_game.Menu.g_LockCover[(int)WORKER_MANAGER]);
        _game.Run(0.3f);
        Assert.Equal(JourneyRig.Text(TextIds.RankTooLow), _game.Toast());
        // What the first investment, a few good days and the guide's goals up to the last leave behind.
        UIInvestManager.INVEST_LEVEL = 2;
        // These values are set before the restart so that the game loads with them and the staff
        // button can be opened from the menu.
        UIGuideManager.GUIDE_INDEX = GuideGoals.LastGoal;
        _game.Hud.SetGold(40_000);
        _game.Restart();

        _game.OpenFromMenu(WORKER_MANAGER);
        // Read before the tap, because hiring leaves the slot holding the worker's number negated,
        // as the check after the restart shows.
        var hired = UIWorkerHireManager.m_iWorkerHireSlot[1];
        _game.Tap(Staff._uiWorkerHireManager!._uiWorkerHireInfo[0]!.g_HireButton);
        Assert.Equal(hired, WorkerManager.GetMyHaveWorker(1));

        Tab(UIWorkerContainer.TrashCanTab);
        var trashCans = Staff._uiTrashCanManager!;
        // The lock's button comes first, since the position has to be bought before it can take a
        // worker. The list counts from zero and the slot arrays from one, so entry 1 here is slot
        // 2 below.
        _game.Tap(trashCans._uiWorkerList[1]!.g_Lock!.GetComponentInChildren<Button>()!.gameObject);
        _game.Tap(trashCans._uiWorkerList[1]!.gameObject);
        _game.Tap(Room._waitWorker[0]!.g_Seat);
        _game.Tap(Room.g_WorkerInfoButton_ASSIGN);
        // 22 is the working state of a worker assigned to trash-can position 2.
        Assert.Equal(22, UIWorkerWaitRoom.GetWorkingState(1));

        _game.Restart();
        Assert.Equal((hired, 1, 22), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount, UIWorkerWaitRoom.GetWorkingState(1)));
        Assert.Equal((hired, 1), (UITrashCanManager.m_iTrashCanWorkerSlot[2], UITrashCanManager.m_iTrashCanLockSlot[2]));
        // Of the 40,000 gold, 10,500 is left: hiring and the position cost 29,500 together.
        Assert.Equal((-hired, 10_500L), (UIWorkerHireManager.m_iWorkerHireSlot[1], Global.GetMyGold()));
        _game.OpenFromMenu(WORKER_MANAGER);
        Assert.True(Staff._uiWorkerHireManager!._uiWorkerHireInfo[0]!.g_BuyComplete!.activeSelf);
        Tab(UIWorkerContainer.TrashCanTab);
        Assert.Equal(WorkerManager.GetWorkerName(hired), trashCans._uiWorkerList[1]!._labels.text_Name!.text);

        _game.Tap(Staff.text_StaffCount!.transform.parent!.gameObject);
        _game.Tap(Room._waitWorker[0]!.g_Seat);
        _game.Tap(Room.g_WorkerInfoButton_RELEASE);
        // Releasing clears both sides of the link, the worker's state and the position's slot,
        // while the worker stays employed until fired.
        Assert.Equal((0, 0), (UIWorkerWaitRoom.GetWorkingState(1), UITrashCanManager.m_iTrashCanWorkerSlot[2]));
        _game.Tap(Room._waitWorker[0]!.g_Seat);
        _game.Tap(Room.g_WorkerInfoButton_FIRE);
        Assert.Equal((0, 0), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount));

        _game.Restart();
        Assert.Equal((0, 0, 0), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount, UIWorkerWaitRoom.GetWorkingState(1)));
        // The position stays bought with nobody in it: its worker slot is 0 but its lock slot is
        // still 1.
        Assert.Equal((0, 1), (UITrashCanManager.m_iTrashCanWorkerSlot[2], UITrashCanManager.m_iTrashCanLockSlot[2]));
        Assert.Equal(1, WorkerManager.GetEmptyWorkerSlot());
        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Takes a tab number counted from one, while the images count from zero.
    /// </summary>
    private void Tab(int tab)
    {
        _game.Tap(Staff._tabButton!.image_Tabs[tab - 1]!.gameObject);
        _game.Run(0.2f);
    }
}
