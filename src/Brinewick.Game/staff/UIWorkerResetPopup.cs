using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

/// <summary>
/// The reset dialog of the hiring screen: how many weekly resets are left, the reset button, covered with the
/// days until the next week's reset while none is left, and the button that redraws the cards for a watched
/// advertisement, with its cooldown.
/// </summary>
public sealed partial class UIWorkerResetPopup : Component
{
    /// <summary>The dialog, shown and hidden as a whole.</summary>
    public GameObject? g_Popup;

    /// <summary>"Remaining resets : n".</summary>
    public Label? text_ResetInfo;

    /// <summary>"Reset Available", or the days until the next reset.</summary>
    public Label? text_RemainResetDayInfo;

    /// <summary>The cover over the reset button while no reset is left.</summary>
    public GameObject? g_ResetLock;

    /// <summary>"Available Now" while the advertisement may be watched, else its cooldown left.</summary>
    public Label? text_AdTimeText;

    /// <summary>The advertisement button, which presses only while its cooldown is over.</summary>
    public Button? btn_AdReset;

    /// <summary>The hiring screen whose cards the reset redraws.</summary>
    public UIWorkerHireManager? _uiWorkerHireManager;

    /// <summary>The days from today to the next week's start (calendar day 1, 8, 15, 22 or 29); 0 on a week's first day.</summary>
    public static int GetRemainDaysUntilNextMonday() => HireRules.DaysUntilNextWeek(UICaldendar.GetCalendarDay());

    /// <summary>Opens the dialog.</summary>
    public void ShowPopup()
    {
        StaffSeams.Play(sounds => sounds._ButtonBase01);
        g_Popup?.SetActive(true);
        InitPopup();
    }

    /// <summary>Closes the dialog.</summary>
    public void HidePopup() => g_Popup?.SetActive(false);

    /// <summary>The reset button: redraws the cards with the week's reset, and closes the dialog once it did.</summary>
    public void UseReset()
    {
        var before = UIWorkerHireManager.m_iRemainResetDay;
        _uiWorkerHireManager?.ResetHireWorker(UIWorkerHireManager.WeeklyReset);
        if (UIWorkerHireManager.m_iRemainResetDay < before)
            HidePopup();
    }

    /// <summary>
    /// The advertisement button: a break watched to the end redraws the cards and leaves the weekly reset alone. The
    /// dialog makes way once a break started, so the new cards show as it ends.
    /// </summary>
    public void WatchResetAd()
    {
        StaffSeams.Play(sounds => sounds._ButtonBase01);
        if (StaffSeams.ShowResetAdvertisement())
            HidePopup();
    }

    protected override void Update() => ShowAdTime();

    /// <summary>Shows the resets left, then the reset button's state.</summary>
    public void InitPopup()
    {
        if (text_ResetInfo is not null)
        {
            text_ResetInfo.fontSlot = UserInfo.m_CurrentFont.slot;
            text_ResetInfo.text = Cs_Localization_UITEXT.GetGameText(TextIds.RemainingResets,
                UIWorkerHireManager.m_iRemainResetDay.ToString(CultureInfo.InvariantCulture), "", "");
        }
        RefreshResetRemainDayText();
    }

    /// <summary>"Reset Available" with the button open while a reset is left; else the cover with "n Days Left".</summary>
    public void RefreshResetRemainDayText()
    {
        var available = UIWorkerHireManager.m_iRemainResetDay > 0;
        g_ResetLock?.SetActive(!available);
        if (text_RemainResetDayInfo is null)
            return;
        text_RemainResetDayInfo.fontSlot = UserInfo.m_CurrentFont.slot;
        var wait = HireRules.ResetWaitDays(UICaldendar.GetCalendarDay()).ToString(CultureInfo.InvariantCulture);
        text_RemainResetDayInfo.text = available
            ? Cs_Localization_UITEXT.GetGameText(TextIds.ResetAvailable, "", "", "")
            : Cs_Localization_UITEXT.GetGameText(TextIds.DaysLeft, wait, "", "");
        text_RemainResetDayInfo.color = available ? Palette.GainGreen : Palette.CostRed;
    }

    private void ShowAdTime()
    {
        var available = AdManager.CanWatchWorkerResetAd();
        if (btn_AdReset is not null)
            btn_AdReset.isEnabled = available;
        if (text_AdTimeText is null)
            return;
        text_AdTimeText.fontSlot = UserInfo.m_CurrentFont.slot;
        text_AdTimeText.text = available
            ? Cs_Localization_UITEXT.GetGameText(TextIds.AvailableNow, "", "", "")
            : AdManager.GetRemainTimeText_WorkerResetAd();
        text_AdTimeText.color = available ? Palette.GainGreen : Palette.TextInk;
    }
}
