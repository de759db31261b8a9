using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The staff panel the main menu's staff button opens: the hiring screen and the three job panels as tabs (the job
/// tabs appear as the guide opens them), and the way into the staff room, which shows how many of its seats are
/// taken. The staff room covers the panel while it is open.
/// </summary>
public sealed partial class UIWorkerContainer : Component
{
    /// <summary>The tabs in their order.</summary>
    public const int HiringTab = 1;
    public const int TicketTab = 2;
    public const int TrashCanTab = 3;
    public const int PromotionTab = 4;

    /// <summary>The panel's window, shown and hidden as a whole.</summary>
    public GameObject? g_Panel;

    public UITabButton? _tabButton;
    public UIWorkerHireManager? _uiWorkerHireManager;
    public UITicketManager? _uiTicketManager;
    public UITrashCanManager? _uiTrashCanManager;
    public UIPromotionManager? _uiPromotionManager;
    public UIWorkerWaitRoom? _uiWorkerWaitRoom;

    /// <summary>"taken / 16" on the staff room's button.</summary>
    public Label? text_StaffCount;

    // The count the label shows, so it is rewritten only when it changes.
    [NotCopied] private int _shownCount = -1;

    /// <summary>Opens the panel at the hiring screen; the main menu's staff mark has been seen.</summary>
    public void ShowPanel() => ShowPanel(HiringTab);

    /// <summary>Opens the panel at <paramref name="tab"/>, or at the hiring screen when that tab is not open yet.</summary>
    public void ShowPanel(int tab)
    {
        UIManager._incetance?.g_WorkerManagerNoticeImage?.SetActive(false);
        _uiWorkerHireManager?.ShowDisableTab();
        var header = _tabButton is { } tabs && tab >= 1 && tab <= tabs.image_Tabs.Length ? tabs.image_Tabs[tab - 1] : null;
        _tabButton?.SetTab(header is { gameObject.activeSelf: true } ? tab : HiringTab);
        ShowStaffCount();
        g_Panel?.SetActive(true);
    }

    /// <summary>Closes the panel.</summary>
    public void HidePanel() => g_Panel?.SetActive(false);

    /// <summary>The staff room button: opens the staff room with no position to fill.</summary>
    public void ShowStaffRoom() => _uiTicketManager?.ShowWorkerWaitRoom(0);

    // The count follows every hire and fire, which happen on the pages and in the staff room.
    protected override void LateUpdate()
    {
        if (g_Panel is { activeInHierarchy: true })
            ShowStaffCount();
    }

    private void ShowStaffCount()
    {
        var count = WorkerManager.m_iWorkerTotalHaveCount;
        if (text_StaffCount is null || count == _shownCount)
            return;
        _shownCount = count;
        text_StaffCount.text = string.Create(CultureInfo.InvariantCulture, $"{count} / {StaffState.SlotCount}");
    }
}
