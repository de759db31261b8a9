namespace Brinewick.Game.Staff;

/// <summary>
/// The staff's part of the game state: the roster of the staff room's 16 slots and what each slot is doing, the
/// three jobs' positions, the hiring cards with the weekly reset, the staff room's open popups and the month's
/// vacation days. The arrays belong to the state and are never replaced, so the static names that hand them out stay
/// valid; element 0 of every slot-numbered array is nobody.
/// </summary>
public sealed class StaffState
{
    /// <summary>The slots of the staff room, numbered 1..16.</summary>
    public const int SlotCount = 16;

    /// <summary>The hiring cards, numbered 1..3.</summary>
    public const int CardCount = 3;

    /// <summary>The worker index in each staff-room slot, 0 when empty; see <see cref="WorkerManager.m_iMyHaveWorker"/>.</summary>
    public int[] Roster { get; } = new int[SlotCount + 1];

    /// <summary>How many slots hold a worker; see <see cref="WorkerManager.m_iWorkerTotalHaveCount"/>.</summary>
    public int RosterCount { get; set; }

    /// <summary>
    /// Each slot's working state: −1 locked, 0 open and idle, else the code of the job position its worker holds;
    /// see <see cref="UIWorkerWaitRoom.m_iWorkerWolkingState"/>.
    /// </summary>
    public int[] WorkingStates { get; } = new int[SlotCount + 1];

    /// <summary>The slot whose worker popup was opened last; see <see cref="UIWorkerWaitRoom.m_iCurrentSelectWaitWorker"/>.</summary>
    public int InspectedSlot { get; set; }

    /// <summary>The slot whose purchase is being confirmed; see <see cref="UIWorkerWaitRoom.m_iSlotOpenPopupIndex"/>.</summary>
    public int SlotOnOffer { get; set; }

    /// <summary>The ticket booth's positions; see <see cref="UITicketManager"/>.</summary>
    public JobPositionState Tickets { get; } = new(StaffJob.Ticket);

    /// <summary>The trash cans' positions; see <see cref="UITrashCanManager"/>.</summary>
    public JobPositionState TrashCans { get; } = new(StaffJob.TrashCan);

    /// <summary>The promotion positions; see <see cref="UIPromotionManager"/>.</summary>
    public JobPositionState Promotions { get; } = new(StaffJob.Promotion);

    /// <summary>
    /// Each hiring card's candidate, by card 1..3: a worker index on offer, its negative once hired from the card, 0
    /// for none; see <see cref="UIWorkerHireManager.m_iWorkerHireSlot"/>.
    /// </summary>
    public int[] HireCards { get; } = new int[CardCount + 1];

    /// <summary>Weekly resets left, 0 or 1; see <see cref="UIWorkerHireManager.m_iRemainResetDay"/>.</summary>
    public int ResetsLeft { get; set; } = 1;

    /// <summary>Vacation days left this month, 7 for a new game; see <see cref="UIVacation.m_iMonthHolydayCount"/>.</summary>
    public int VacationsLeft { get; set; } = UIVacation.VacationsPerMonth;

    /// <summary>The positions of <paramref name="job"/>.</summary>
    public JobPositionState PositionsOf(StaffJob job)
    {
        ArgumentNullException.ThrowIfNull(job);
        return job == StaffJob.Ticket ? Tickets : job == StaffJob.TrashCan ? TrashCans : Promotions;
    }
}
