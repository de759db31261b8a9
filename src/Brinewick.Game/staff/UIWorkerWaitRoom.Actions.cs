namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerWaitRoom
{
    /// <summary>Puts the inspected idle worker at the picked ticket position; the position's previous holder goes idle.</summary>
    public void SetWorkerAssign_TICKET()
    {
        if (!Assign(StaffJob.Ticket))
            return;
        UITicketManager.ClearSellerGuides();
        _uiTicketManager?.InitTicketManager();
    }

    /// <summary>Puts the inspected idle worker at the picked trash-can position.</summary>
    public void SetWorkerAssign_TRASHCAN()
    {
        if (Assign(StaffJob.TrashCan))
            _uiTrashCanManager?.InitTrashCanManager();
    }

    /// <summary>Puts the inspected idle worker at the picked promotion position; the promoters' popularity follows.</summary>
    public void SetWorkerAssign_PROMOTION()
    {
        if (Assign(StaffJob.Promotion))
            _uiPromotionManager?.InitPromotionManager();
    }

    /// <summary>Takes the inspected worker off their job; an idle worker has none to leave.</summary>
    public void SetWorkerRelease()
    {
        InitWorkerWaitRoom();
        var state = GetWorkingState(m_iCurrentSelectWaitWorker);
        if (StaffJob.OfCode(state) is { } job)
            Release(job, state);
    }

    /// <summary>Takes the inspected worker off ticket position <paramref name="code"/> − 10.</summary>
    public void SetWorkerRelease_TICKET(int code) => Release(StaffJob.Ticket, code);

    /// <summary>Takes the inspected worker off trash-can position <paramref name="code"/> − 20.</summary>
    public void SetWorkerRelease_TRASHCAN(int code) => Release(StaffJob.TrashCan, code);

    /// <summary>Takes the inspected worker off promotion position <paramref name="code"/> − 30.</summary>
    public void SetWorkerRelease_PROMOTION(int code) => Release(StaffJob.Promotion, code);

    /// <summary>Fires the inspected worker, releasing their job first when they have one; the seat stays open.</summary>
    public void SetWorkerFire()
    {
        var slot = m_iCurrentSelectWaitWorker;
        if (WorkerManager.GetMyHaveWorker(slot) <= 0)
            return;
        var state = GetWorkingState(slot);
        if (StaffJob.OfCode(state) is { } job)
            Release(job, state);
        WorkerManager.m_iWorkerTotalHaveCount -= 1;
        WorkerManager.SetMyHaveWorker(slot, 0);
        InitWorkerWaitRoom();
        HideWorkerInfoPopup();
    }

    /// <summary>A covered seat's button: asks whether to buy slot <paramref name="slot"/> for its gold price.</summary>
    public static void SetUpgradePopup(int slot)
    {
        if (GetWorkingState(slot) != Locked || slot < 1)
            return;
        m_iSlotOpenPopupIndex = slot;
        StaffSeams.Play(sounds => sounds._ButtonTab01);
        SystempPopup._systemPopup?.ShowPopup(SystempPopup.PopupType.TypeB, SystemPopupConfirm.PopupConfirm.UPGRADE_WORKER_WAITROOM,
            Cs_Localization_UITEXT.GetGameText(TextIds.ExpandStaffRoom, "", "", ""), SystempPopup.CurrencyType.GOLD,
            WORKER_SLOT_PRICE[slot - 1]);
    }

    /// <summary>The gold price of the slot whose purchase is being confirmed; 0 once it is bought or when none is.</summary>
    public static long SlotOnOfferPrice() =>
        GetWorkingState(m_iSlotOpenPopupIndex) == Locked && m_iSlotOpenPopupIndex >= 1 ? WORKER_SLOT_PRICE[m_iSlotOpenPopupIndex - 1] : 0;

    /// <summary>Opens the slot whose purchase was confirmed and paid; nothing when it is open already.</summary>
    public static void OpenSlotOnOffer()
    {
        var slot = m_iSlotOpenPopupIndex;
        m_iSlotOpenPopupIndex = 0;
        if (slot < 1 || GetWorkingState(slot) != Locked)
            return;
        SetWorkingState(slot, Idle);
        UIManager._incetance?._uiWorkerWaitRoom?.InitWorkerWaitRoom();
    }

    // Only an idle seated worker takes a position, and only an open one: a second press after the first assigned
    // finds the worker at work and changes nothing.
    private bool Assign(StaffJob job)
    {
        var positions = State.PositionsOf(job);
        var position = positions.SelectedPosition;
        var slot = m_iCurrentSelectWaitWorker;
        var worker = WorkerManager.GetMyHaveWorker(slot);
        if (!positions.IsOpen(position) || worker <= 0 || GetWorkingState(slot) != Idle)
            return false;
        var code = job.CodeOf(position);
        positions.SetWorker(position, worker);
        var previous = positions.WaitRoomSlots[position - 1];
        if (previous != slot && GetWorkingState(previous) == code)
            SetWorkingState(previous, Idle);
        SetWorkingState(slot, code);
        positions.WaitRoomSlots[position - 1] = slot;
        RebuildFigures(job, position);
        HideWaitRoom();
        SeatOf(slot)?.ShowJob(job);
        return true;
    }

    private void Release(StaffJob job, int code)
    {
        if (!job.HasCode(code))
            return;
        var slot = m_iCurrentSelectWaitWorker;
        var positions = State.PositionsOf(job);
        var position = job.PositionOf(code);
        positions.SetWorker(position, 0);
        positions.WaitRoomSlots[position - 1] = 0;
        SetWorkingState(slot, Idle);
        RebuildFigures(job, position);
        SeatOf(slot)?.HideJob();
        HideWorkerInfoPopup();
        RefreshPanel(job);
    }

    private void RebuildFigures(StaffJob job, int position)
    {
        if (job == StaffJob.Ticket)
            UITicketManager.InitTicketWorker();
        else if (job == StaffJob.TrashCan)
            _uiTrashCanManager?.InitTrashCanWorker(position);
        else
            _uiPromotionManager?.InitPromotionWorker(position);
    }

    private void RefreshPanel(StaffJob job)
    {
        if (job == StaffJob.Ticket)
            _uiTicketManager?.InitTicketManager();
        else if (job == StaffJob.TrashCan)
            _uiTrashCanManager?.InitTrashCanManager();
        else
            _uiPromotionManager?.InitPromotionManager();
    }
}
