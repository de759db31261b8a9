using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Staff;

/// <summary>
/// The staff's orders, the one place their rules live, given alike by the buttons of the hiring screen, the staff
/// room and the job panels and by the scripted player: draw the first hiring cards, hire a card's candidate, unlock
/// a card, redraw the cards with the weekly reset, buy a staff-room slot or a job position, put an idle worker on a
/// position, take one off it and fire one. Each order checks what it needs, says a refusal in a toast and then
/// changes nothing, books what it costs once however often it is given, writes through the staff's state and keys,
/// has the map's figures follow, and clears the guide goal it reaches. Sounds and the panels' own refreshes are the
/// panels' part.
/// </summary>
public static class StaffOffice
{
    // The guide goals of a hire, a cleaner and a promoter; the sellers' goals are the booth's (UITicketManager).
    private const int HireGuide = 4;
    /// <summary>The guide goal that putting a worker on a trash can clears.</summary>
    public const int CleanerGuide = 11;

    /// <summary>The guide goal that putting a worker on promotion clears.</summary>
    public const int PromoterGuide = 19;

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
            var wait = HireRules.ResetWaitDays(UICaldendar.GetCalendarDay());
            StaffSeams.Toast(TextIds.AvailableInDays, wait.ToString(CultureInfo.InvariantCulture));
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
            StaffSeams.Toast(TextIds.NotEnoughSpaceInTheStaffRoom);
            return false;
        }
        // The card is marked first: a hire cut short leaves a card hired from rather than one that hires twice.
        UIWorkerHireManager.SetHireSlot(card, -candidate);
        WorkerManager.m_iWorkerTotalHaveCount += 1;
        WorkerManager.SetMyHaveWorker(slot, candidate);
        StaffSeams.ClearGuide(HireGuide);
        return true;
    }

    /// <summary>
    /// Unlocks card 2 or 3 once for its pearls; without them the wallet says so (text 140) and nothing changes. Card
    /// 1 and a card open already cost nothing and do nothing.
    /// </summary>
    public static bool UnlockCard(int card)
    {
        if (card is not (2 or 3) || UIWorkerHireManager.IsCardUnlocked(card))
            return false;
        if (StaffSeams.Wallet() is not { } wallet || !wallet.TrySpendPearl(HireRules.UnlockPrice(card)))
            return false;
        UIWorkerHireManager.MarkCardUnlocked(card);
        return true;
    }

    /// <summary>
    /// Buys staff-room slot <paramref name="slot"/> (2..16) for its gold price and opens it; whether the price was
    /// paid. A slot open already, or no slot, is priced at nothing and stays as it is, so a purchase confirmed twice
    /// is paid once; the wallet still refuses a balance that cannot pay even that.
    /// </summary>
    public static bool BuyStaffRoomSlot(int slot)
    {
        var onSale = slot >= 1 && slot <= StaffState.SlotCount && UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Locked;
        if (!Spend(onSale ? UIWorkerWaitRoom.WORKER_SLOT_PRICE[slot - 1] : 0))
            return false;
        if (onSale)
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
            StaffSeams.RebuildTicketBooth();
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
        var code = job.CodeOf(position);
        positions.SetWorker(position, worker);
        SendHoldersIdle(code);
        UIWorkerWaitRoom.SetWorkingState(slot, code);
        positions.WaitRoomSlots[position - 1] = slot;
        FollowOnMap(job, position);
        ClearGuideOf(job);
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
        ClearGuideOf(job);
        return true;
    }

    /// <summary>
    /// Fires the worker of staff-room slot <paramref name="slot"/>, taking them off their job first; the seat stays
    /// open. An empty seat does nothing, and so does a worker whose job cannot be left now.
    /// </summary>
    public static bool Fire(int slot)
    {
        if (!WorkerTable.IsWorker(WorkerManager.GetMyHaveWorker(slot)))
            return false;
        if (StaffJob.OfCode(UIWorkerWaitRoom.GetWorkingState(slot)) is not null && !Release(slot))
            return false;
        WorkerManager.m_iWorkerTotalHaveCount -= 1;
        WorkerManager.SetMyHaveWorker(slot, 0);
        return true;
    }

    // Every other slot holding the position's code goes idle, so no position is ever held twice.
    private static void SendHoldersIdle(int code)
    {
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            if (UIWorkerWaitRoom.GetWorkingState(slot) == code)
                UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        }
    }

    // The booth's sellers stay as they are while the day is open; cleaners and promoters change at any time.
    private static bool MayChangeWhileOpen(StaffJob job)
    {
        if (job != StaffJob.Ticket || !StaffSeams.DayIsOpen())
            return true;
        StaffSeams.Toast(TextIds.CannotBeChangedWhileOpen);
        return false;
    }

    // The position's figure on the map is rebuilt; a promoter's change is a change of the day's popularity too.
    private static void FollowOnMap(StaffJob job, int position)
    {
        var views = UIManager._incetance;
        if (job == StaffJob.Ticket)
        {
            StaffSeams.SeatTicketWorkers();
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

    // Pays from the game's wallet, which says "Not Enough Gold" itself when the gold is short.
    private static bool Spend(long price)
    {
        if (StaffSeams.Wallet() is { } wallet)
            return wallet.TrySpendGold(price);
        Log.Warning("A staff purchase cannot be made without the game scene's wallet.");
        return false;
    }

    private static void ClearGuideOf(StaffJob job)
    {
        if (job == StaffJob.Ticket)
            UITicketManager.ClearSellerGuides();
        else
            StaffSeams.ClearGuide(job == StaffJob.TrashCan ? CleanerGuide : PromoterGuide);
    }
}
