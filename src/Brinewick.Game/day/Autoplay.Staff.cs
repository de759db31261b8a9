using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The days of wages a careful player keeps in hand whatever else it buys.</summary>
    public const int WageReserveDays = 10;

    /// <summary>A staff-room slot or a job position is bought only with this many times its price in hand, reserve aside.</summary>
    public const int ComfortFactor = 3;

    /// <summary>The opened days whose earnings the player weighs the wages against.</summary>
    public const int EarningsDays = 7;

    // The share of an opened day's earnings after rent that the wages may take.
    private const int WageSharePercent = 50;

    private static int LeastWage => WorkerManager.GetWorkerPrice(WorkerTable.FirstWorker);

    // The jobs in the order the player fills them: tickets earn at once, promotion brings visitors, cleaning keeps
    // the hall pleasant.
    private static readonly StaffJob[] JobsByWorth = [StaffJob.Ticket, StaffJob.Promotion, StaffJob.TrashCan];

    [NotCopied] private int _staffedOnDay;
    [NotCopied] private readonly Queue<long> _earnings = new();


    /// <summary>
    /// Once between two days, through the staff's own orders: the first look at the hiring screen, cards 2 and 3
    /// unlocked once the pearls cover them, the workers the investors ask for at this rank, idle workers put on free
    /// positions, candidates hired for the free positions their best skill suits while the wages stay within what
    /// the days earn, the weekly reset used when no card suits or none is left for the investors, staff-room slots
    /// and positions bought when they are well within the gold, and a weak worker replaced by a better candidate. An order
    /// that clears a guide goal pauses the staff until its reward is collected.
    /// </summary>
    private void ManageStaff()
    {
        // A player reaches the staff panels only through the menu, which keeps them locked until the first rise.
        if (_staffedOnDay == GameManager.m_iPlayDay || UIMainMenu.IsLocked(UIMainMenu.ButtonKind.WORKER_MANAGER, UIManager._incetance))
            return;
        _staffedOnDay = GameManager.m_iPlayDay;
        StaffOffice.DrawFirstCandidates();
        UnlockCards();
        RedoAJobForTheGuide();
        while (!CanCollectGuideReward() && (StaffForTheInvestors() || PutIdleWorkerToWork() || HireForAVacancy()
               || BuyRoomForAHire() || BuyAPosition() || ReplaceAWeakWorker()))
        {
        }
        // An order cleared a guide goal: its reward is collected first, since the next goal may ask for the next order
        // (a hire, then a seller), and the staff is taken up again in a later frame.
        if (CanCollectGuideReward())
        {
            _staffedOnDay = 0;
            return;
        }
        if ((CardsArePoor() || (IsShortOfInvestorStaff() && CheapestCard() == 0)) && UIWorkerHireManager.m_iRemainResetDay > 0)
        {
            StaffOffice.RedrawWithWeeklyReset();
            while (StaffForTheInvestors() || HireForAVacancy() || BuyRoomForAHire())
            {
            }
        }
    }

    // A guide goal that asks to put a worker on a job counts the putting, so a job the staff already held before the
    // goal came up never clears it: a careful player takes one of its workers off and puts them straight back.
    private static void RedoAJobForTheGuide()
    {
        if (UIGuideManager.m_iGuideClearFlag > 0 || GuideJob(UIGuideManager.m_iGuideIndex) is not { } job)
            return;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var code = UIWorkerWaitRoom.GetWorkingState(slot);
            if (StaffJob.OfCode(code) != job)
                continue;
            if (StaffOffice.Release(slot))
                StaffOffice.Assign(slot, job, job.PositionOf(code));
            return;
        }
    }

    private static StaffJob? GuideJob(int goal) => goal switch
    {
        UITicketManager.FirstSellerGuide or UITicketManager.SecondSellerGuide => StaffJob.Ticket,
        StaffOffice.CleanerGuide => StaffJob.TrashCan,
        StaffOffice.PromoterGuide => StaffJob.Promotion,
        _ => null,
    };

    // The cards are poor when a position waits and the least wage would be carried, but no card suits it.
    private bool CardsArePoor() => Vacancy() is not null && CanCarry(LeastWage) && SuitedCard() == 0;

    // An opened day's ticket sales and tips, remembered for the last few opened days.
    private void NoteEarnings(AutoplayDay day)
    {
        if (day.choice != AutoplayChoice.Opened)
            return;
        _earnings.Enqueue(day.Sales + day.Tips);
        if (_earnings.Count > EarningsDays)
            _earnings.Dequeue();
    }

    // One more wage of this size is carried: the day's wages stay within their share of what an opened day earns
    // after rent, and the gold in hand covers them for the reserve days.
    private bool CanCarry(int wage)
    {
        if (_earnings.Count == 0)
            return false;
        var wages = (long)StaffPayroll.DayWages() + wage;
        var earned = _earnings.Average() - SettlementRules.DailyRent(UIInvestManager.m_iInvestLevel);
        return wages * 100 <= earned * WageSharePercent && Global.GetMyGold() >= wages * WageReserveDays;
    }

    // A price is comfortable when the gold covers it many times over besides the wages' reserve.
    private static bool IsComfortable(long price) =>
        Global.GetMyGold() >= price * ComfortFactor + (long)StaffPayroll.DayWages() * WageReserveDays;

    private static bool PutIdleWorkerToWork()
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var worker = WorkerManager.GetMyHaveWorker(slot);
            if (worker <= 0 || UIWorkerWaitRoom.GetWorkingState(slot) != UIWorkerWaitRoom.Idle)
                continue;
            if (FreePosition(BestJobOf(worker)) is { } position && StaffOffice.Assign(slot, BestJobOf(worker), position))
                return true;
        }
        return false;
    }

    // The hired worker sits in the first free slot and goes straight to the position it was hired for; a hire that
    // cleared the guide's goal first waits for its reward to be collected, and idle goes to work after it.
    private bool HireForAVacancy()
    {
        var card = SuitedCard();
        var slot = WorkerManager.GetEmptyWorkerSlot();
        if (card == 0 || slot == 0)
            return false;
        var job = BestJobOf(UIWorkerHireManager.m_iWorkerHireSlot[card]);
        if (!StaffOffice.Hire(card))
            return false;
        return CanCollectGuideReward() || FreePosition(job) is { } position && StaffOffice.Assign(slot, job, position);
    }

    // A suited candidate waits for a seat in the staff room: the cheapest locked slot is bought when comfortable.
    private bool BuyRoomForAHire()
    {
        if (SuitedCard() == 0 || WorkerManager.GetEmptyWorkerSlot() != 0)
            return false;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Locked)
                return IsComfortable(UIWorkerWaitRoom.WORKER_SLOT_PRICE[slot - 1]) && StaffOffice.BuyStaffRoomSlot(slot);
        }
        return false;
    }

    // With every open position held and room for one more wage, the next position of the worthiest job that has one.
    private bool BuyAPosition()
    {
        if (Vacancy() is not null || !CanCarry(LeastWage))
            return false;
        foreach (var job in JobsByWorth)
        {
            var positions = GameState.Running.Staff.PositionsOf(job);
            for (var position = 2; position <= job.PositionCount; position++)
            {
                if (positions.IsOpen(position))
                    continue;
                if (IsComfortable(positions.PriceOf(position)) && StaffOffice.BuyPosition(job, position))
                    return true;
                break;
            }
        }
        return false;
    }

    // The best card whose candidate suits a free position and whose wage is carried: the most experienced one.
    private int SuitedCard()
    {
        var best = 0;
        for (var card = 1; card <= StaffState.CardCount; card++)
        {
            var worker = UIWorkerHireManager.m_iWorkerHireSlot[card];
            if (!UIWorkerHireManager.IsCardUnlocked(card) || !WorkerTable.IsWorker(worker))
                continue;
            if (FreePosition(BestJobOf(worker)) is null || !CanCarry(WorkerManager.GetWorkerPrice(worker)))
                continue;
            if (best == 0 || worker > UIWorkerHireManager.m_iWorkerHireSlot[best])
                best = card;
        }
        return best;
    }

    private static StaffJob? Vacancy() => JobsByWorth.FirstOrDefault(job => FreePosition(job) is not null);

    private static int? FreePosition(StaffJob job)
    {
        var positions = GameState.Running.Staff.PositionsOf(job);
        for (var position = 1; position <= job.PositionCount; position++)
        {
            if (positions.IsOpen(position) && positions.Workers[position] == 0)
                return position;
        }
        return null;
    }

    // Within a grade of three the first is best at tickets, the second at promotion, the third at cleaning.
    private static StaffJob BestJobOf(int worker) => ((worker - 1) % WorkerTable.WorkersPerGrade) switch
    {
        0 => StaffJob.Ticket,
        1 => StaffJob.Promotion,
        _ => StaffJob.TrashCan,
    };
}
