namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>
    /// Whether the aquarium as it stands passes the investors at its rank: the manage value, the workers holding a
    /// job and the cleanliness they ask for.
    /// </summary>
    public static bool PassesTheInvestors()
    {
        var (manage, workers, clean) = InvestRules.Check(UIInvestManager.m_iInvestLevel, GameManager.m_iManageValue,
            WorkersWithAJob(), GameManager.m_iCleanValue);
        return manage && workers && clean;
    }

    /// <summary>The staff-room slots whose worker holds a job, as the investors count them.</summary>
    public static int WorkersWithAJob()
    {
        var count = 0;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) > 0)
                count++;
        }
        return count;
    }

    // Investors come today: the day the decision popup presents is an investment day at this rank.
    private static bool InvestorsComeToday(int presentedDay) =>
        CalendarRules.InvestorsCome(presentedDay, UIInvestManager.m_iInvestLevel);

    /// <summary>
    /// Makes the staff the investors ask for at this rank, before the wages would call for it: an idle worker on any
    /// free position, else a card's candidate hired for one, else a seat in the staff room or a position bought with
    /// the gold beyond the reserve. Whether it changed anything.
    /// </summary>
    private bool StaffForTheInvestors()
    {
        if (!IsShortOfInvestorStaff())
            return false;
        return PutIdleWorkerOnAnyPosition() || HireForAnyPosition() || BuyNeededSeat() || BuyNeededPosition();
    }

    private static bool IsShortOfInvestorStaff() =>
        WorkersWithAJob() < InvestRules.WorkersAt(UIInvestManager.m_iInvestLevel);

    private static bool PutIdleWorkerOnAnyPosition()
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var worker = WorkerManager.GetMyHaveWorker(slot);
            if (worker <= 0 || UIWorkerWaitRoom.GetWorkingState(slot) != UIWorkerWaitRoom.Idle)
                continue;
            foreach (var job in JobsFor(worker))
            {
                if (FreePosition(job) is { } position && StaffOffice.Assign(slot, job, position))
                    return true;
            }
        }
        return false;
    }

    // The cheapest candidate will do: the investors count heads, not skills. A hire that cleared the guide's goal
    // goes to work once its reward is collected.
    private bool HireForAnyPosition()
    {
        if (Vacancy() is null || WorkerManager.GetEmptyWorkerSlot() == 0)
            return false;
        var card = CheapestCard();
        return card != 0 && StaffOffice.Hire(card) && (CanCollectGuideReward() || PutIdleWorkerOnAnyPosition());
    }

    private static bool BuyNeededSeat()
    {
        if (Vacancy() is null || WorkerManager.GetEmptyWorkerSlot() != 0 || CheapestCard() == 0)
            return false;
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Locked)
                return CanPay(UIWorkerWaitRoom.WORKER_SLOT_PRICE[slot - 1]) && StaffOffice.BuyStaffRoomSlot(slot);
        }
        return false;
    }

    // With every position held, the cheapest locked one of any job.
    private static bool BuyNeededPosition()
    {
        if (Vacancy() is not null)
            return false;
        (StaffJob Job, int Position, long Price)? cheapest = null;
        foreach (var job in JobsByWorth)
        {
            var positions = GameState.Running.Staff.PositionsOf(job);
            for (var position = 2; position <= job.PositionCount; position++)
            {
                if (positions.IsOpen(position))
                    continue;
                if (cheapest is not { } found || positions.PriceOf(position) < found.Price)
                    cheapest = (job, position, positions.PriceOf(position));
                break;
            }
        }
        return cheapest is { } buy && CanPay(buy.Price) && StaffOffice.BuyPosition(buy.Job, buy.Position);
    }

    private static int CheapestCard()
    {
        var cheapest = 0;
        for (var card = 1; card <= StaffState.CardCount; card++)
        {
            var worker = UIWorkerHireManager.m_iWorkerHireSlot[card];
            if (!UIWorkerHireManager.IsCardUnlocked(card) || !WorkerTable.IsWorker(worker))
                continue;
            if (cheapest == 0 || WorkerManager.GetWorkerPrice(worker) < WorkerManager.GetWorkerPrice(UIWorkerHireManager.m_iWorkerHireSlot[cheapest]))
                cheapest = card;
        }
        return cheapest;
    }

    // The worker's own job first, then the others in the order the player fills them.
    private static IEnumerable<StaffJob> JobsFor(int worker) => JobsByWorth.OrderBy(job => job == BestJobOf(worker) ? 0 : 1);

    private static bool CanPay(long price) => Global.GetMyGold() - ReserveGold() >= price;
}
