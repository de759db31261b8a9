namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerWaitRoom
{
    /// <summary>Puts the inspected idle worker at the picked ticket position; the position's previous holder goes idle.</summary>
    public void SetWorkerAssign_TICKET()
    {
        if (!Assign(StaffJob.Ticket))
            return;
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
        var job = StaffJob.OfCode(GetWorkingState(slot));
        if (!StaffOffice.Fire(slot))
            return;
        if (job is not null)
            RefreshPanel(job);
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

    /// <summary>
    /// The confirmed purchase of the slot on offer: buys it for its gold price and shows the staff room with it open.
    /// Whether it was paid for; gold that falls short keeps the offer, and a slot bought already costs nothing again.
    /// </summary>
    public static bool BuySlotOnOffer()
    {
        if (!StaffOffice.BuyStaffRoomSlot(m_iSlotOpenPopupIndex))
            return false;
        m_iSlotOpenPopupIndex = 0;
        UIManager._incetance?._uiWorkerWaitRoom?.InitWorkerWaitRoom();
        return true;
    }

    // Only an idle seated worker takes a position, and only an open one: a second press after the first assigned
    // finds the worker at work and changes nothing.
    private bool Assign(StaffJob job)
    {
        var slot = m_iCurrentSelectWaitWorker;
        if (!StaffOffice.Assign(slot, job, State.PositionsOf(job).SelectedPosition))
            return false;
        HideWaitRoom();
        SeatOf(slot)?.ShowJob(job);
        return true;
    }

    // Only the code the inspected worker holds is released: a stale code changes nothing.
    private void Release(StaffJob job, int code)
    {
        var slot = m_iCurrentSelectWaitWorker;
        if (!job.HasCode(code) || GetWorkingState(slot) != code || !StaffOffice.Release(slot))
            return;
        SeatOf(slot)?.HideJob();
        HideWorkerInfoPopup();
        RefreshPanel(job);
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
