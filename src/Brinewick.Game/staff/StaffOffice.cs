using System.Globalization;

namespace Brinewick.Game.Staff;

/// <summary>
/// The staff's orders, as the buttons of the hiring screen, the staff room and the job panels give them: draw the
/// first hiring cards, hire a card's candidate, redraw the cards with the weekly reset, buy a staff-room slot or a
/// job position, put an idle worker on a position and take one off it. Each order checks what its button checks,
/// says a refusal in a toast and then changes nothing, books what it costs once however often it is given, writes
/// through the staff's state and keys, and has the map's figures follow. Sounds and the panels' own refreshes are
/// the panels' part.
/// </summary>
public static class StaffOffice
{
    private const int WeekLength = 7;

    // The days a week starts on; day 29 starts the week that runs into the next month.
    private static ReadOnlySpan<int> WeekStarts => [1, 8, 15, 22, 29];

    private static StaffState State => GameState.Running.Staff;

    /// <summary>The first look at the hiring screen draws its first three candidates, once per game; whether it did.</summary>
    public static bool DrawFirstCandidates()
    {
        if (UIWorkerHireManager.WORKER_HIRE_FLAG != 0)
            return false;
        UIWorkerHireManager.WORKER_HIRE_FLAG = 1;
        UIWorkerHireManager.DrawAllCards();
        return true;
    }

    /// <summary>
    /// Redraws the three cards with the week's reset, which it uses up; without one left it says in how many days
    /// the next week brings one (text 509) and changes nothing.
    /// </summary>
    public static bool RedrawWithWeeklyReset()
    {
        if (UIWorkerHireManager.m_iRemainResetDay <= 0)
        {
            var days = DaysUntilWeekStart(UICaldendar.GetCalendarDay());
            Refuse(TextIds.AvailableInDays, (days == 0 ? WeekLength : days).ToString(CultureInfo.InvariantCulture));
            return false;
        }
        UIWorkerHireManager.m_iRemainResetDay = 0;
        UIWorkerHireManager.REMAIN_RESET_COUNT = 0;
        UIWorkerHireManager.DrawAllCards();
        return true;
    }

    /// <summary>
    /// Hires card <paramref name="card"/>'s candidate into the first free staff-room slot, for nothing; the card then
    /// shows it hired. A locked card, or one with no candidate or its candidate hired already, does nothing; a full
    /// staff room says so (text 155).
    /// </summary>
    public static bool Hire(int card)
    {
        if (card < 1 || card > StaffState.CardCount || !UIWorkerHireManager.IsCardUnlocked(card))
            return false;
        var candidate = UIWorkerHireManager.m_iWorkerHireSlot[card];
        if (!WorkerTable.IsWorker(candidate))
            return false;
        var slot = WorkerManager.GetEmptyWorkerSlot();
        if (slot == 0)
        {
            Refuse(TextIds.NotEnoughSpaceInTheStaffRoom);
            return false;
        }
        WorkerManager.m_iWorkerTotalHaveCount += 1;
        WorkerManager.SetMyHaveWorker(slot, candidate);
        UIWorkerHireManager.SetHireSlot(card, -candidate);
        return true;
    }

    /// <summary>Buys staff-room slot <paramref name="slot"/> (2..16) for its gold price; a slot open already does nothing.</summary>
    public static bool BuyStaffRoomSlot(int slot)
    {
        if (slot < 1 || slot > StaffState.SlotCount || UIWorkerWaitRoom.GetWorkingState(slot) != UIWorkerWaitRoom.Locked)
            return false;
        if (!Spend(UIWorkerWaitRoom.WORKER_SLOT_PRICE[slot - 1]))
            return false;
        UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        return true;
    }

    /// <summary>
    /// Buys <paramref name="job"/>'s position <paramref name="position"/> (2..N) for its gold price; a bought
    /// ticket position is one more window of the booth. Position 1 and a position bought already do nothing.
    /// </summary>
    public static bool BuyPosition(StaffJob job, int position)
    {
        ArgumentNullException.ThrowIfNull(job);
        var positions = State.PositionsOf(job);
        if (position < 2 || !job.IsPosition(position) || positions.IsOpen(position))
            return false;
        if (!Spend(positions.PriceOf(position)))
            return false;
        positions.SetBought(position);
        if (job == StaffJob.Ticket)
            HumanManager._incetance?._ticketBooth?.InitTicketBooth();
        return true;
    }

    /// <summary>
    /// Puts the idle worker of staff-room slot <paramref name="slot"/> on <paramref name="job"/>'s open position
    /// <paramref name="position"/>; whoever held it goes idle. The booth's sellers are not changed while the day is
    /// open (text 357); cleaners and promoters are.
    /// </summary>
    public static bool Assign(int slot, StaffJob job, int position)
    {
        ArgumentNullException.ThrowIfNull(job);
        var positions = State.PositionsOf(job);
        var worker = WorkerManager.GetMyHaveWorker(slot);
        if (slot < 1 || !WorkerTable.IsWorker(worker) || UIWorkerWaitRoom.GetWorkingState(slot) != UIWorkerWaitRoom.Idle)
            return false;
        if (!job.IsPosition(position) || !positions.IsOpen(position) || !MayChangeWhileOpen(job))
            return false;
        positions.SetWorker(position, worker);
        var previous = positions.WaitRoomSlots[position - 1];
        if (previous != 0 && previous != slot)
            UIWorkerWaitRoom.SetWorkingState(previous, UIWorkerWaitRoom.Idle);
        UIWorkerWaitRoom.SetWorkingState(slot, job.CodeOf(position));
        positions.WaitRoomSlots[position - 1] = slot;
        FollowOnMap(job, position);
        return true;
    }

    /// <summary>
    /// Takes the worker of staff-room slot <paramref name="slot"/> off its position, back to idle. An idle worker does
    /// nothing; a seller is not taken off while the day is open (text 357).
    /// </summary>
    public static bool Release(int slot)
    {
        if (StaffJob.OfCode(UIWorkerWaitRoom.GetWorkingState(slot)) is not { } job || !MayChangeWhileOpen(job))
            return false;
        var position = job.PositionOf(UIWorkerWaitRoom.GetWorkingState(slot));
        var positions = State.PositionsOf(job);
        positions.SetWorker(position, 0);
        positions.WaitRoomSlots[position - 1] = 0;
        UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        FollowOnMap(job, position);
        return true;
    }

    /// <summary>Days from calendar day <paramref name="calendarDay"/> to the next week start: 0 on a week start.</summary>
    public static int DaysUntilWeekStart(int calendarDay)
    {
        foreach (var start in WeekStarts)
        {
            if (start >= calendarDay)
                return start - calendarDay;
        }
        return 31 - calendarDay;
    }

    // The booth's sellers stay as they are while the day is open; cleaners and promoters change at any time.
    private static bool MayChangeWhileOpen(StaffJob job)
    {
        if (job != StaffJob.Ticket || GameManager._incetance is not { bDayOpenState: true })
            return true;
        Refuse(TextIds.CannotBeChangedWhileOpen);
        return false;
    }

    // The position's figure on the map is rebuilt; a promoter's change is a change of the day's popularity too.
    private static void FollowOnMap(StaffJob job, int position)
    {
        var views = UIManager._incetance;
        if (job == StaffJob.Ticket)
        {
            HumanManager._incetance?._ticketBooth?.InitTicketWorker();
        }
        else if (job == StaffJob.TrashCan)
        {
            views?._uiTrashCanManager?.InitTrashCanWorker(position);
        }
        else
        {
            views?._uiPromotionManager?.InitPromotionWorker(position);
            UIPromotionManager.SetWorkerPopularity();
        }
    }

    private static bool Spend(long price)
    {
        if (GameManager._incetance?._commonInfo is not { } wallet)
            return false;
        return wallet.TrySpendGold(price);
    }

    private static void Refuse(int text, string value01 = "") =>
        GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(text, value01, "", ""));
}
