using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerWaitRoom
{
    // Seats whose popup opens to their left, as the room's right edge is near.
    private static readonly int[] LeftOpeningSlots = [7, 8, 15, 16];
    private static readonly Vector2 PopupToTheRight = new(250, 70);
    private static readonly Vector2 PopupToTheLeft = new(-250, 70);

    /// <summary>The 16 seats, slot s at s − 1.</summary>
    public WaitWorker?[] _waitWorker = new WaitWorker?[StaffState.SlotCount];

    /// <summary>The popup describing the inspected worker, with its actions; a press beside it closes it.</summary>
    public GameObject? g_WorkerInfoPopup;

    /// <summary>The popup's bubble, placed beside the inspected seat.</summary>
    public Transform? t_InfoBubble;

    /// <summary>The popup's pointers: 0 towards a seat on its left, 1 towards a seat on its right.</summary>
    public GameObject?[] g_Arrow = new GameObject?[2];

    /// <summary>Assigns the inspected worker to the picked position; its kind names the job.</summary>
    public GameObject? g_WorkerInfoButton_ASSIGN;
    public UIWorkerButtonManager? _uiWorkerButtonManager_ASSIGN;

    /// <summary>The assign button greyed, with what the worker does or "Assign" when no position is picked.</summary>
    public GameObject? g_WorkerInfoButton_DISABLEASSIGN;
    public Label? text_DisAssignButton;

    public GameObject? g_WorkerInfoButton_RELEASE;
    public GameObject? g_WorkerInfoButton_FIRE;

    /// <summary>What the popup shows of the inspected worker.</summary>
    public WorkerLabels _labels = new();

    /// <summary>"Select a staff member to assign", while a position is waiting for a worker.</summary>
    public GameObject? g_AssignHint;

    /// <summary>The staff panel, hidden while the staff room is shown.</summary>
    public GameObject? g_UIWorkerContainer;

    /// <summary>The job panels that positions are filled for.</summary>
    public UITicketManager? _uiTicketManager;
    public UITrashCanManager? _uiTrashCanManager;
    public UIPromotionManager? _uiPromotionManager;

    protected override void OnEnable()
    {
        g_UIWorkerContainer?.SetActive(false);
        InitWorkerWaitRoom();
        g_AssignHint?.SetActive(StaffJob.All.Any(job => State.PositionsOf(job).SelectedPosition > 0));
    }

    protected override void OnDisable() => g_WorkerInfoPopup?.SetActive(false);

    /// <summary>Shows the staff room over the staff panel.</summary>
    public void ShowWaitRoom() => gameObject.SetActive(true);

    /// <summary>Closes the staff room; the staff panel comes back (not when the scene itself goes).</summary>
    public void HideWaitRoom()
    {
        gameObject.SetActive(false);
        g_UIWorkerContainer?.SetActive(true);
    }

    /// <summary>Shows every seat as it stands, and with it the job panels' record of which slot holds each position.</summary>
    public void InitWorkerWaitRoom()
    {
        foreach (var job in StaffJob.All)
            Array.Clear(State.PositionsOf(job).WaitRoomSlots);
        for (var i = 0; i < _waitWorker.Length; i++)
        {
            if (_waitWorker[i] is not { } seat)
                continue;
            if (GetWorkingState(i + 1) < Idle)
                seat.ShowLocked(WORKER_SLOT_PRICE[i]);
            else
                seat.InitWaitWorker();
        }
    }

    /// <summary>Marks the seat of <paramref name="slot"/> as the worker holding the position being filled.</summary>
    public void ShowTargetArrow(int slot) => SeatOf(slot)?.g_TargetArrow?.SetActive(true);

    /// <summary>
    /// A seat's button: opens the popup of its worker beside the seat, with the actions the worker allows (assign to
    /// the picked position and fire while idle; release while at work). An empty seat has nobody to inspect.
    /// </summary>
    public void ShowWorkerInfoPopup(int slot)
    {
        var worker = WorkerManager.GetMyHaveWorker(slot);
        if (worker <= 0 || SeatOf(slot) is not { } seat || g_WorkerInfoPopup is null)
            return;
        m_iCurrentSelectWaitWorker = slot;
        var left = LeftOpeningSlots.Contains(slot);
        var at = new Vector2(seat.transform.localPosition.X, seat.transform.localPosition.Y) + (left ? PopupToTheLeft : PopupToTheRight);
        t_InfoBubble?.localPosition = new Vector3(at, 0);
        g_Arrow[0]?.SetActive(!left);
        g_Arrow[1]?.SetActive(left);
        g_WorkerInfoPopup.SetActive(true);
        StaffSeams.Play(sounds => sounds._ButtonBase01);
        ShowPopupButtons(GetWorkingState(slot));
        _labels.SetFonts();
        _labels.Show(worker, WorkerLabels.Marking.AllBest, ageAfterName: true);
    }

    /// <summary>Closes the worker popup.</summary>
    public void HideWorkerInfoPopup() => g_WorkerInfoPopup?.SetActive(false);

    private void ShowPopupButtons(int state)
    {
        foreach (var button in (ReadOnlySpan<GameObject?>)[g_WorkerInfoButton_ASSIGN, g_WorkerInfoButton_DISABLEASSIGN,
                     g_WorkerInfoButton_RELEASE, g_WorkerInfoButton_FIRE])
            button?.SetActive(false);
        if (StaffJob.OfCode(state) is { } job)
        {
            ShowDisabledAssign(job.LabelText);
            g_WorkerInfoButton_RELEASE?.SetActive(true);
            return;
        }
        if (PickedJob() is { } picked)
        {
            g_WorkerInfoButton_ASSIGN?.SetActive(true);
            _uiWorkerButtonManager_ASSIGN?._buttonKind = AssignKindOf(picked);
        }
        else
        {
            ShowDisabledAssign(TextIds.Assign);
        }
        g_WorkerInfoButton_FIRE?.SetActive(true);
    }

    private void ShowDisabledAssign(int text)
    {
        g_WorkerInfoButton_DISABLEASSIGN?.SetActive(true);
        if (text_DisAssignButton is null)
            return;
        text_DisAssignButton.fontSlot = UserInfo.m_CurrentFont.slot;
        text_DisAssignButton.text = Cs_Localization_UITEXT.GetGameText(text, "", "", "");
    }

    // The first job, in the order tickets, trash cans, promotion, with a picked position.
    private static StaffJob? PickedJob() => StaffJob.All.FirstOrDefault(job => State.PositionsOf(job).SelectedPosition > 0);

    private static UIWorkerButtonManager.ButtonKind AssignKindOf(StaffJob job) =>
        job == StaffJob.Ticket ? UIWorkerButtonManager.ButtonKind.WORKER_ASSIGN_TICKET
        : job == StaffJob.TrashCan ? UIWorkerButtonManager.ButtonKind.WORKER_ASSIGN_TRASHCAN
        : UIWorkerButtonManager.ButtonKind.WORKER_ASSIGN_PROMOTION;

    private WaitWorker? SeatOf(int slot) => slot >= 1 && slot <= _waitWorker.Length ? _waitWorker[slot - 1] : null;
}
