/*
 * Calls StaffOffice directly instead of pressing widgets, then reads the outcome from the static
 * managers, the figures on the map and the toast. Each case arranges seats, cards, gold or
 * assignments first, gives its order, and checks both the answer and what was booked. Hire cards
 * and several slots exist twice, as a live array entry and as a stored field, and the tests
 * compare the pair because an order has to change both. Slots, cards and positions are numbered
 * from 1, and what a slot or card holds is a worker index.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>The staff's orders in the game scene of a new game: what each books, and what each refuses.</summary>
public sealed class StaffOfficeTests : IDisposable
{
    private readonly StaffHallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_hire_seats_the_candidate_in_the_first_free_slot_marks_the_card_and_a_second_press_books_nothing()
    {
        // Slot 3 is opened while slot 2 stays locked, and worker 4 takes slot 1, so the first free
        // slot is 3 and not simply the next number.
        UIWorkerWaitRoom.SetWorkingState(3, UIWorkerWaitRoom.Idle);
        StaffHallRig.Seat(1, 4);
        UIWorkerHireManager.SetHireSlot(1, 17);

        Assert.True(StaffOffice.Hire(1));
        Assert.False(StaffOffice.Hire(1));

        Assert.Equal((4, 17), (WorkerManager.GetMyHaveWorker(1), WorkerManager.GetMyHaveWorker(3)));
        Assert.Equal(17, WorkerManager.MY_WORKER_03);
        Assert.Equal(2, WorkerManager.m_iWorkerTotalHaveCount);
        // A hired card keeps its candidate with the sign turned, 17 becoming -17, in the live
        // array and the stored field alike. The candidate is still known but no longer for hire,
        // as the second press shows.
        Assert.Equal((-17, -17), (UIWorkerHireManager.m_iWorkerHireSlot[1], UIWorkerHireManager.WORKER_HIRE_SLOT01));
        Assert.Null(_rig.ShownToast());
    }

    public enum CardTrouble
    {
        RoomFull,
        CardLocked,
        CardEmpty,
    }

    [Theory]
    [InlineData(CardTrouble.RoomFull, "Not Enough Space in the Staff Room")]
    [InlineData(CardTrouble.CardLocked, null)]
    [InlineData(CardTrouble.CardEmpty, null)]
    public void A_hire_that_cannot_be_made_changes_nothing(CardTrouble trouble, string? toast)
    {
        if (trouble == CardTrouble.RoomFull)
            StaffHallRig.Seat(1, 4);
        UIWorkerHireManager.SetHireSlot(2, trouble == CardTrouble.CardEmpty ? 0 : 20);
        // Each case has one obstacle only: the card is unlocked unless the lock is what is tested,
        // and slot 1 is free unless the full room is.
        if (trouble != CardTrouble.CardLocked)
            UIWorkerHireManager.WORKER_LOCK_SLOT_02 = 1;

        Assert.False(StaffOffice.Hire(2));

        Assert.Equal(toast, _rig.ShownToast());
        Assert.Equal(trouble == CardTrouble.CardEmpty ? 0 : 20, UIWorkerHireManager.m_iWorkerHireSlot[2]);
        Assert.Equal(trouble == CardTrouble.RoomFull ? 1 : 0, WorkerManager.m_iWorkerTotalHaveCount);
    }

    /// <summary>
    /// Weeks start on days 1, 8, 15, 22 and 29, so the wait is 7 - (day - 1) % 7: day 5 gives 7 - 4
    /// = 3, day 23 gives 7 - 1 = 6, and day 29, itself a first day, gives the full 7.
    /// </summary>
    [Theory]
    [InlineData(1, "Available in 7 Days")]
    [InlineData(5, "Available in 3 Days")]
    [InlineData(23, "Available in 6 Days")]
    [InlineData(29, "Available in 7 Days")]
    public void The_weekly_redraw_used_up_says_when_the_next_week_brings_one(int calendarDay, string toast)
    {
        GameManager.m_iPlayDay = calendarDay;
        UIWorkerHireManager.SetHireSlot(1, 5);
        UIWorkerHireManager.m_iRemainResetDay = 0;

        Assert.False(StaffOffice.RedrawWithWeeklyReset());

        Assert.Equal(toast, _rig.ShownToast());
        Assert.Equal(5, UIWorkerHireManager.m_iWorkerHireSlot[1]);
    }

    [Fact]
    public void The_weekly_redraw_draws_all_three_cards_and_is_used_up_in_the_store_too()
    {
        UIWorkerHireManager.RestoreWeeklyReset();
        UIWorkerHireManager.SetHireSlot(1, -5);

        Assert.True(StaffOffice.RedrawWithWeeklyReset());

        Assert.Equal((0, 0), (UIWorkerHireManager.m_iRemainResetDay, UIWorkerHireManager.REMAIN_RESET_COUNT));
        Assert.All(UIWorkerHireManager.m_iWorkerHireSlot.Skip(1), candidate => Assert.True(WorkerTable.IsWorker(candidate)));
        Assert.Equal(UIWorkerHireManager.m_iWorkerHireSlot[1], UIWorkerHireManager.WORKER_HIRE_SLOT01);
        Assert.False(StaffOffice.RedrawWithWeeklyReset());
    }

    [Fact]
    public void A_ticket_position_bought_costs_its_price_once_and_opens_a_window()
    {
        // GiveGold adds to what the player holds, so passing the difference brings the purse to
        // 30,100 whatever a new game starts with. One purchase at 30,000 leaves 100.
        _rig.GiveGold(30000 - Global.GetMyGold() + 100);

        Assert.True(StaffOffice.BuyPosition(StaffJob.Ticket, 2));
        Assert.False(StaffOffice.BuyPosition(StaffJob.Ticket, 2));

        Assert.Equal(100, Global.GetMyGold());
        Assert.Equal(1, UITicketManager.TICKET_LOCK_SLOT02);
        Assert.Equal(2, TicketBooth.WindowCount());
        Assert.True(_rig.Booth.g_TicketBooth[1]!.activeSelf);
    }

    public static TheoryData<string, Func<bool>, long> Purchases => new()
    {
        { "trash-can position 3", () => StaffOffice.BuyPosition(StaffJob.TrashCan, 3), 900000 },
        { "promotion position 6", () => StaffOffice.BuyPosition(StaffJob.Promotion, 6), 280000000 },
        { "staff-room slot 2", () => StaffOffice.BuyStaffRoomSlot(2), 300 },
        { "staff-room slot 16", () => StaffOffice.BuyStaffRoomSlot(16), 240000000 },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_the_gold_does_not_cover_says_so_and_changes_nothing(string what, Func<bool> buy, long price)
    {
        // The purse is set one short of the price, so the refusal here and the success with one
        // more coin below fix the price exactly: for trash-can position 3, 899,999 is refused,
        // while 900,000 pays and leaves 0.
        _rig.GiveGold(price - 1 - Global.GetMyGold());

        Assert.False(buy(), what);

        Assert.Equal("Not Enough Gold", _rig.ShownToast());
        Assert.Equal(price - 1, Global.GetMyGold());
        _rig.GiveGold(1);
        Assert.True(buy(), what);
        Assert.Equal(0, Global.GetMyGold());
    }

    [Fact]
    public void Putting_a_worker_on_a_held_position_sends_the_holder_back_to_the_staff_room_and_replaces_the_figure()
    {
        var first = _rig.Put(1, 15, StaffJob.TrashCan);
        StaffHallRig.Seat(2, 12);

        Assert.True(StaffOffice.Assign(2, StaffJob.TrashCan, 1));
        _rig.Host.Step();

        // The working state of a worker at a job is a code of job and position: 21 is trash-can
        // position 1, 31 promotion position 1 and 11 ticket position 1.
        Assert.Equal((UIWorkerWaitRoom.Idle, 21), (UIWorkerWaitRoom.GetWorkingState(1), UIWorkerWaitRoom.GetWorkingState(2)));
        Assert.Equal((12, 12), (UITrashCanManager.m_iTrashCanWorkerSlot[1], UITrashCanManager.TRASHCAN_WORKER_SLOT01));
        Assert.False(first.IsAlive);
        Assert.Equal(12, _rig.FigureAt(StaffJob.TrashCan, 1)!.iWorkerIndex);
        // Idle workers draw no wage: worker 12 earns 2200, and the 5900 of worker 15, now back in
        // the room, has dropped out.
        Assert.Equal(2200, StaffPayroll.DayWages());
    }

    [Fact]
    public void A_worker_is_not_put_on_a_position_not_bought_nor_taken_off_a_job_it_does_not_hold()
    {
        StaffHallRig.Seat(1, 15);

        Assert.False(StaffOffice.Assign(1, StaffJob.TrashCan, 2));
        Assert.False(StaffOffice.Release(1));

        Assert.Equal(UIWorkerWaitRoom.Idle, UIWorkerWaitRoom.GetWorkingState(1));
        Assert.Equal(0, UITrashCanManager.m_iTrashCanWorkerSlot[2]);
        Assert.Null(_rig.FigureAt(StaffJob.TrashCan, 2));
    }
    [Fact]
    public void A_stale_record_of_a_positions_holder_never_sends_a_worker_of_another_job_idle()
    {
        _rig.Put(1, 15, StaffJob.TrashCan);
        _rig.Put(3, 2, StaffJob.Promotion);
        StaffHallRig.Seat(2, 12);
        // The record for trash-can position 1, at entry 0, now names slot 3, whose worker is at
        // promotion, while slot 1 is the true holder. Assigning must go by who really works there,
        // or it would idle the promoter and leave worker 15 marked as at the trash can.
        UITrashCanManager.m_iCurrentWorker_WaitRoomSlotNum[0] = 3;

        Assert.True(StaffOffice.Assign(2, StaffJob.TrashCan, 1));

        Assert.Equal((UIWorkerWaitRoom.Idle, 21, 31),
            (UIWorkerWaitRoom.GetWorkingState(1), UIWorkerWaitRoom.GetWorkingState(2), UIWorkerWaitRoom.GetWorkingState(3)));
        Assert.Equal(2, UIPromotionManager.m_iPromotionWorkerSlot[1]);
    }

    public enum FiredFrom
    {
        Idle,
        TrashCan,
        BoothWhileOpen,
        EmptySeat,
    }

    // Where slot 1's worker is when the fire order comes, and whether it fires them.
    [Theory]
    [InlineData(FiredFrom.Idle, true)]
    [InlineData(FiredFrom.TrashCan, true)]
    [InlineData(FiredFrom.BoothWhileOpen, false)]
    [InlineData(FiredFrom.EmptySeat, false)]
    public void Firing_takes_the_worker_off_their_job_first_or_fires_nobody(FiredFrom from, bool fired)
    {
        if (from == FiredFrom.Idle)
            StaffHallRig.Seat(1, 12);
        else if (from == FiredFrom.TrashCan)
            _rig.Put(1, 12, StaffJob.TrashCan);
        else if (from == FiredFrom.BoothWhileOpen)
            _rig.Put(1, 12, StaffJob.Ticket);
        if (from == FiredFrom.BoothWhileOpen)
            _rig.Game.SetDayOpen();
        var seatedBefore = WorkerManager.m_iWorkerTotalHaveCount;

        Assert.Equal(fired, StaffOffice.Fire(1));
        _rig.Host.Step();

        // Kept means a worker is still there afterwards. The empty seat also fires nobody, yet has
        // nobody to keep, so the fired flag alone cannot decide the values below.
        var kept = from == FiredFrom.BoothWhileOpen;
        Assert.Equal(kept ? 12 : 0, WorkerManager.GetMyHaveWorker(1));
        Assert.Equal(seatedBefore - (fired ? 1 : 0), WorkerManager.m_iWorkerTotalHaveCount);
        Assert.Equal(kept ? WorkerManager.GetWorkerPrice(12) : 0, StaffPayroll.DayWages());
        Assert.Equal(kept ? 11 : UIWorkerWaitRoom.Idle, UIWorkerWaitRoom.GetWorkingState(1));
        Assert.Null(_rig.FigureAt(StaffJob.TrashCan, 1));
    }
}
