/*
 * Drives the staff screen's ticket, trash-can and promotion panels through taps on a StaffRig and
 * checks what buying, assigning, releasing and firing do to them. Tests that need workers at work
 * seat them in the arrange callback, then open the staff screen and a tab before tapping. Results
 * are read from tiles, from static slot arrays and from saved values, which have to agree. A
 * slot's working state encodes its job and position: 11 is ticket position 1, 21 trash-can
 * position 1 and 31 promotion position 1, while 0 is idle.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

public sealed class JobPanelTests
{
    /// <summary>
    /// Prices begin at position 2 because position 1 is free. The test compares whole sequences, so
    /// the array length also fixes the number of tiles: three prices mean four ticket positions,
    /// five mean six for the other jobs.
    /// </summary>
    public static TheoryData<int, string[]> NewPanels => new()
    {
        { UIWorkerContainer.TicketTab, ["30,000", "1,300,000", "25,000,000"] },
        { UIWorkerContainer.TrashCanTab, ["30,000", "900,000", "8,000,000", "40,000,000", "280,000,000"] },
        { UIWorkerContainer.PromotionTab, ["30,000", "900,000", "8,000,000", "40,000,000", "280,000,000"] },
    };

    [Theory]
    [MemberData(nameof(NewPanels))]
    public void A_new_game_shows_position_1_open_and_free_and_the_others_locked_with_their_prices(int tab, string[] prices)
    {
        using var rig = new StaffRig();
        rig.OpenStaff();
        rig.OpenTab(tab);
        // The list counts from zero, so tiles[0] is position 1.
        var tiles = Panel(rig, tab)._uiWorkerList;

        Assert.True(tiles[0]!.g_Empty!.activeSelf);
        Assert.False(tiles[0]!.g_Lock!.activeSelf);
        Assert.All(tiles.Skip(1), tile => Assert.True(tile!.g_Lock!.activeSelf));
        // The price is read from the first Label found under the lock, so a label placed ahead of
        // it there would break this comparison.
        Assert.Equal(prices, tiles.Skip(1).Select(tile => tile!.g_Lock!.GetComponentsInChildren<Brinewick.Engine.UI.Label>()[0].text));
    }

    [Fact]
    public void A_position_is_bought_once_for_its_gold_and_shows_free_at_once()
    {
        // Position 6 costs 280,000,000, which leaves 20,000,000 of this gold after one purchase.
        using var rig = new StaffRig(gold: 300_000_000);
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.TrashCanTab);
        var panel = rig.Staff._uiTrashCanManager!;

        rig.Tap(StaffRig.BuyButton(panel, 6));
        // Asks directly for the position the tap has just bought; an open position must not be
        // charged or changed again.
        panel.SetTrashCanSlotOpen(6);

        Assert.Equal(20_000_000, Global.GetMyGold());
        Assert.Equal((1, 1), (UITrashCanManager.TRASHCAN_LOCK_SLOT06, EncryptedPrefs.GetInt("TRASHCAN_LOCK_SLOT06")));
        Assert.True(StaffRig.Tile(panel, 6).g_Empty!.activeSelf);
    }

    [Fact]
    public void A_position_the_player_cannot_pay_for_is_refused_and_stays_locked()
    {
        // One gold below the 30,000 that position 2 costs, so the refusal is tested right at the
        // boundary.
        using var rig = new StaffRig(gold: 29_999);
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.PromotionTab);

        rig.Tap(StaffRig.BuyButton(rig.Staff._uiPromotionManager!, 2));

        Assert.Equal(StaffRig.Text(TextIds.NotEnoughGold), rig.Toast);
        Assert.Equal((29_999, 0), (Global.GetMyGold(), UIPromotionManager.PROMOTION_LOCK_SLOT02));
    }

    [Fact]
    public void A_bought_ticket_position_opens_its_window_at_the_booth()
    {
        using var rig = new StaffRig(gold: 1_400_000);
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.TicketTab);
        var panel = rig.Staff._uiTicketManager!;

        // Position 3 costs 1,300,000 and is bought while position 2 is still locked.
        rig.Tap(StaffRig.BuyButton(panel, 3));

        Assert.Equal(3, TicketBooth.WindowCount());
        var booth = HumanManager._incetance!._ticketBooth!;
        // The booth objects are alternatives chosen by the window count, not one object per
        // window: with a count of 3, index 2 is shown and index 0 is hidden.
        Assert.True(booth.g_TicketBooth[2]!.activeSelf);
        Assert.False(booth.g_TicketBooth[0]!.activeSelf);
    }

    [Fact]
    public void Tapping_the_booth_opens_the_ticket_positions()
    {
        using var rig = new StaffRig();

        // The staff screen has not been opened here, so this call alone must bring up the ticket
        // panel together with its parents; activeInHierarchy is false if one of them stays hidden.
        HumanManager._incetance!._ticketBooth!.ShowTicketManager();

        Assert.True(rig.Staff._uiTicketManager!.gameObject.activeInHierarchy);
    }

    [Fact]
    public void A_worker_picked_in_the_staff_room_takes_the_position_and_its_previous_holder_goes_idle()
    {
        using var rig = new StaffRig(arrange: () =>
        {
            // Slot 1 holds worker 3 at trash-can position 1. Slot 2 starts locked in a new game,
            // so it is set idle before worker 6 is seated there.
            StaffRig.SeatAtWork(1, 3, StaffJob.TrashCan, 1);
            UIWorkerWaitRoom.SetWorkingState(2, UIWorkerWaitRoom.Idle);
            StaffRig.Seat(2, 6);
        });
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.TrashCanTab);
        var panel = rig.Staff._uiTrashCanManager!;

        rig.Tap(StaffRig.Tile(panel, 1).gameObject);
        // Tapping an occupied position opens the staff room with an arrow on its present holder.
        // _waitWorker counts from zero, so index 0 is slot 1.
        Assert.True(rig.Room._waitWorker[0]!.g_TargetArrow!.activeSelf);
        rig.Tap(rig.Room._waitWorker[1]!.g_Seat);
        rig.Tap(rig.Room.g_WorkerInfoButton_ASSIGN);

        // State 21 moves from slot 1 to slot 2. If the old holder kept it, two slots would claim
        // one position.
        Assert.Equal((UIWorkerWaitRoom.Idle, 21), (UIWorkerWaitRoom.GetWorkingState(1), UIWorkerWaitRoom.GetWorkingState(2)));
        // Panel arrays use the position as index, and the saved value has to match the one in
        // memory.
        Assert.Equal((6, 6), (UITrashCanManager.m_iTrashCanWorkerSlot[1], UITrashCanManager.TRASHCAN_WORKER_SLOT01));
        Assert.False(rig.Room.gameObject.activeSelf);
        Assert.Equal(WorkerManager.GetWorkerName(6), StaffRig.Tile(panel, 1)._labels.text_Name!.text);
    }

    [Fact]
    public void The_promoters_popularity_follows_every_assignment_and_release_at_once()
    {
        // Worker 2 promotes at 12 and worker 17 at 35, and the gold is exactly the price of
        // promotion position 2.
        using var rig = new StaffRig(gold: 30_000, arrange: () =>
        {
            StaffRig.SeatAtWork(1, 2, StaffJob.Promotion, 1);
            UIWorkerWaitRoom.SetWorkingState(2, UIWorkerWaitRoom.Idle);
            StaffRig.Seat(2, 17);
        });
        Assert.Equal(12, GameManager.m_iPopular_Worker);
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.PromotionTab);
        var panel = rig.Staff._uiPromotionManager!;
        rig.Tap(StaffRig.BuyButton(panel, 2));

        rig.Tap(StaffRig.Tile(panel, 2).gameObject);
        rig.Tap(rig.Room._waitWorker[1]!.g_Seat);
        rig.Tap(rig.Room.g_WorkerInfoButton_ASSIGN);
        // Both promoters now count: 12 + 35 = 47.
        Assert.Equal(47, GameManager.m_iPopular_Worker);

        rig.Staff.ShowStaffRoom();
        rig.Tap(rig.Room._waitWorker[0]!.g_Seat);
        rig.Tap(rig.Room.g_WorkerInfoButton_RELEASE);
        // Releasing slot 1 takes away its 12, so 47 falls to 35 without a new day or a reload.
        Assert.Equal(35, GameManager.m_iPopular_Worker);
        Assert.Equal((0, 0), (UIPromotionManager.m_iPromotionWorkerSlot[1], UIWorkerWaitRoom.GetWorkingState(1)));
    }

    [Fact]
    public void Firing_a_worker_at_work_frees_their_position_first()
    {
        using var rig = new StaffRig(arrange: () => StaffRig.SeatAtWork(1, 7, StaffJob.Ticket, 1));
        rig.OpenStaff();
        // Firing acts on the selected slot, which a tap would normally set; here it is set by
        // hand.
        UIWorkerWaitRoom.m_iCurrentSelectWaitWorker = 1;

        rig.Room.SetWorkerFire();

        Assert.Equal((0, 0, 0), (WorkerManager.GetMyHaveWorker(1), WorkerManager.m_iWorkerTotalHaveCount, UITicketManager.m_iTicketWorkerSlot[1]));
        // The slot stays open and idle after the firing; it does not go back to locked.
        Assert.Equal((UIWorkerWaitRoom.Idle, 0), (UIWorkerWaitRoom.GetWorkingState(1), UITicketManager.TICKET_WORKER_SLOT01));
    }

    [Fact]
    public void A_release_for_a_position_the_worker_does_not_hold_changes_nothing()
    {
        using var rig = new StaffRig(arrange: () => StaffRig.SeatAtWork(1, 3, StaffJob.TrashCan, 1));
        rig.OpenStaff();
        UIWorkerWaitRoom.m_iCurrentSelectWaitWorker = 1;

        // The worker holds 21. Code 22 names another position of the same job and 31 another job,
        // so both releases must be ignored.
        rig.Room.SetWorkerRelease_TRASHCAN(22);
        rig.Room.SetWorkerRelease_PROMOTION(31);

        Assert.Equal((21, 3), (UIWorkerWaitRoom.GetWorkingState(1), UITrashCanManager.m_iTrashCanWorkerSlot[1]));
    }

    [Fact]
    public void Only_the_panel_that_opened_the_staff_room_is_filled_from_it()
    {
        using var rig = new StaffRig(arrange: () => StaffRig.Seat(1, 9));
        rig.OpenStaff();
        rig.OpenTab(UIWorkerContainer.TicketTab);
        rig.Tap(StaffRig.Tile(rig.Staff._uiTicketManager!, 1).gameObject);
        // Leaves the staff room without a pick, so the ticket panel's request must not survive to
        // receive the worker chosen later for the trash cans.
        rig.Room.HideWaitRoom();
        rig.OpenTab(UIWorkerContainer.TrashCanTab);

        rig.Tap(StaffRig.Tile(rig.Staff._uiTrashCanManager!, 1).gameObject);
        rig.Tap(rig.Room._waitWorker[0]!.g_Seat);
        rig.Tap(rig.Room.g_WorkerInfoButton_ASSIGN);

        Assert.Equal((0, 9), (UITicketManager.m_iTicketWorkerSlot[1], UITrashCanManager.m_iTrashCanWorkerSlot[1]));
        // The assignment also clears the pending position, back to 0 for none.
        Assert.Equal(0, UITrashCanManager.m_iCurrentSelectTrashCanPosition);
    }

    [Fact]
    public void Promoters_found_again_after_a_restart_bring_their_popularity_back()
    {
        var store = new InMemoryKeyValueStore();
        // The first rig is disposed at the end of this statement, before the second one starts on
        // the same store.
        using (new StaffRig(arrange: () => StaffRig.SeatAtWork(1, 29, StaffJob.Promotion, 1), store: store))
            Assert.Equal(86, GameManager.m_iPopular_Worker);

        // Nothing is arranged this time, so the popularity of 86 can only come from what the first
        // run stored.
        using var restarted = new StaffRig(store: store);
        Assert.Equal(86, GameManager.m_iPopular_Worker);
    }

    /// <summary>
    /// Tabs other than ticket and trash can fall through to the promotion panel.
    /// </summary>
    private static UIJobPanel Panel(StaffRig rig, int tab) => tab switch
    {
        UIWorkerContainer.TicketTab => rig.Staff._uiTicketManager!,
        UIWorkerContainer.TrashCanTab => rig.Staff._uiTrashCanManager!,
        _ => rig.Staff._uiPromotionManager!,
    };
}
