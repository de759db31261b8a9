using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// One seat of the staff room: covered with its price until bought, then empty or holding its worker, with the tag
/// of the job the worker does and the arrow that marks the holder of the position being filled.
/// </summary>
public sealed partial class WaitWorker : Component
{
    /// <summary>The seat's slot, 1..16.</summary>
    public int iSlotIndex;

    /// <summary>The open seat, pressed to inspect its worker.</summary>
    public GameObject? g_Seat;

    /// <summary>What an empty open seat shows.</summary>
    public GameObject? g_EmptyWorker;

    /// <summary>The worker sitting there.</summary>
    public SeatedWorker? _currentHumanWorker;

    /// <summary>Marks the worker who holds the position being filled.</summary>
    public GameObject? g_TargetArrow;

    /// <summary>The covered seat with its price, pressed to buy it.</summary>
    public GameObject? g_LockImage;

    /// <summary>The job tag under a working worker.</summary>
    public Image? image_JobTag;

    /// <summary>The job tag's text.</summary>
    public Label? text_WorkingText;

    /// <summary>The covered seat's gold price.</summary>
    public Label? text_SlotBuyPrice;

    /// <summary>The seat not bought yet: its cover and price only.</summary>
    public void ShowLocked(int price)
    {
        g_LockImage?.SetActive(true);
        g_Seat?.SetActive(false);
        image_JobTag?.gameObject.SetActive(false);
        if (text_SlotBuyPrice is not null)
            text_SlotBuyPrice.text = Utility.SetComma(price);
    }

    /// <summary>
    /// The open seat: its worker, if any, and the tag of the job they do. A working worker's seat is also what the
    /// job's panel learns its position's staff-room slot from.
    /// </summary>
    public void InitWaitWorker()
    {
        g_LockImage?.SetActive(false);
        g_Seat?.SetActive(true);
        var worker = WorkerManager.GetMyHaveWorker(iSlotIndex);
        g_EmptyWorker?.SetActive(worker <= 0);
        _currentHumanWorker?.gameObject.SetActive(worker > 0);
        image_JobTag?.gameObject.SetActive(false);
        if (worker <= 0)
            return;
        _currentHumanWorker?.Show(worker);
        var state = UIWorkerWaitRoom.GetWorkingState(iSlotIndex);
        if (StaffJob.OfCode(state) is not { } job)
            return;
        ShowJob(job);
        GameState.Running.Staff.PositionsOf(job).WaitRoomSlots[job.PositionOf(state) - 1] = iSlotIndex;
    }

    /// <summary>Shows the tag of <paramref name="job"/> under the worker.</summary>
    public void ShowJob(StaffJob job)
    {
        ArgumentNullException.ThrowIfNull(job);
        if (image_JobTag is null)
            return;
        image_JobTag.sprite = StaffPictures.Or(image_JobTag, "staff/job_tag_" + StaffPictures.JobNumber(job), "ui/frame_cream");
        image_JobTag.gameObject.SetActive(true);
        if (text_WorkingText is null)
            return;
        text_WorkingText.fontSlot = UserInfo.m_CurrentFont.slot;
        text_WorkingText.text = Cs_Localization_UITEXT.GetGameText(job.LabelText, "", "", "");
    }

    /// <summary>Takes the job tag and the arrow away, as after a release.</summary>
    public void HideJob()
    {
        image_JobTag?.gameObject.SetActive(false);
        if (text_WorkingText is not null)
            text_WorkingText.text = "";
        g_TargetArrow?.SetActive(false);
    }

    // The arrow belongs to one visit of the staff room.
    protected override void OnDisable() => g_TargetArrow?.SetActive(false);
}
