using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerHireManager
{
    /// <summary>The draw reason of the first candidates, free.</summary>
    public const int FirstDraw = 0;

    /// <summary>The draw reason of the weekly reset, which uses it up.</summary>
    public const int WeeklyReset = 1;

    /// <summary>The draw reason of a watched advertisement, free.</summary>
    public const int AdvertisementReward = -1;

    // Draw reasons from this one on only refresh the reset dialog.
    private const int RefreshOnly = 2;

    private const float CardTurnStagger = 0.12f;

    // The guide goals after which the job tabs open: tickets after hiring, cleaning after goal 10, promotion from 19.
    private const int TicketTabGoal = 5;
    private const int TrashCanTabGoal = 11;
    private const int PromotionTabGoal = 19;

    /// <summary>The three cards, card c at c − 1.</summary>
    public UIWorkerHireInfo?[] _uiWorkerHireInfo = new UIWorkerHireInfo?[StaffState.CardCount];

    /// <summary>The reset dialog.</summary>
    public UIWorkerResetPopup? _uiWorkerResetPopup;

    /// <summary>The hint shown on the screen's first visit.</summary>
    public GameObject? g_Guide;

    /// <summary>The job tabs (1 tickets, 2 trash cans, 3 promotion; element 0 unused), shown as the guide opens them.</summary>
    public GameObject?[] g_TabDisable = new GameObject?[StaffState.CardCount + 1];

    /// <summary>The pointing hand over each job tab, shown once when its tab opens.</summary>
    public GameObject?[] g_TabHandGuide = new GameObject?[StaffState.CardCount + 1];

    /// <summary>The mark shown while a weekly reset is left.</summary>
    public GameObject? g_ResetNotice;

    /// <summary>"Remaining resets : n".</summary>
    public Label? text_ResetText;

    // Showing the screen is the player looking at it.
    protected override void OnEnable() => InitUI();

    /// <summary>
    /// Shows the screen: draws the first candidates on the very first visit, else shows the cards as they stand; shows
    /// the first-visit hint once, the resets left, the cards' locks and the job tabs the guide has opened.
    /// </summary>
    public void InitUI()
    {
        if (StaffOffice.DrawFirstCandidates())
            ShowNewCards();
        else
            ShowCards();
        var firstVisit = Global.WORKER_GUIDE == 0;
        if (firstVisit)
            Global.WORKER_GUIDE = 1;
        g_Guide?.SetActive(firstVisit);
        RemainResetText();
        InitLockState();
        ShowDisableTab();
    }

    /// <summary>
    /// Draws three new candidates, all cards at once, locked ones too. <paramref name="reset"/> says why:
    /// <see cref="FirstDraw"/> and <see cref="AdvertisementReward"/> are free; <see cref="WeeklyReset"/> uses the
    /// week's reset and is refused with the days until the next one when none is left; 2 or more only refresh the
    /// reset dialog.
    /// </summary>
    public void ResetHireWorker(int reset)
    {
        if (reset >= RefreshOnly)
        {
            _uiWorkerResetPopup?.InitPopup();
            return;
        }
        if (reset == WeeklyReset && !StaffOffice.RedrawWithWeeklyReset())
            return;
        if (reset != WeeklyReset)
            DrawAllCards();
        ShowNewCards();
    }

    /// <summary>
    /// Hires card <paramref name="card"/>'s candidate into the first free staff-room slot, at no cost, and marks the
    /// card hired. Refused with text 155 when the staff room has no free slot; a card that is locked, hired already
    /// or empty hires nobody, however often it is pressed.
    /// </summary>
    public void SetWorkerHire(int card)
    {
        if (!StaffOffice.Hire(card))
            return;
        _uiWorkerHireInfo[card - 1]?.InitInfo(m_iWorkerHireSlot[card]);
        g_Guide?.SetActive(false);
        StaffSeams.Play(sounds => sounds._ButtonReward01);
    }

    /// <summary>
    /// Unlocks card 2 (60 pearls) or card 3 (150 pearls) once; refused with text 140 without the pearls. A card
    /// already open costs nothing again.
    /// </summary>
    public void SetLockState(int card)
    {
        if (StaffOffice.UnlockCard(card))
            StaffSeams.Play(sounds => sounds._UnLock);
        InitLockState();
    }

    /// <summary>Shows "Remaining resets : n" and the reset mark while a reset is left.</summary>
    public void RemainResetText()
    {
        if (text_ResetText is not null)
        {
            text_ResetText.fontSlot = UserInfo.m_CurrentFont.slot;
            text_ResetText.text = Cs_Localization_UITEXT.GetGameText(TextIds.RemainingResets,
                m_iRemainResetDay.ToString(CultureInfo.InvariantCulture), "", "");
        }
        g_ResetNotice?.SetActive(m_iRemainResetDay > 0);
    }

    /// <summary>Covers cards 2 and 3 with their lock and hides their hire button until they are unlocked.</summary>
    public void InitLockState()
    {
        for (var card = 2; card <= StaffState.CardCount; card++)
        {
            var unlocked = IsCardUnlocked(card);
            var info = _uiWorkerHireInfo[card - 1];
            info?.g_WorkerLock?.SetActive(!unlocked);
            info?.g_HireButton?.SetActive(unlocked);
        }
    }

    /// <summary>
    /// Shows the job tabs the guide has opened (tickets after its goal 4, trash cans after 10, promotion from 19),
    /// each with a pointing hand the first time it shows.
    /// </summary>
    public void ShowDisableTab()
    {
        var goal = StaffSeams.GuideIndex();
        int[] opening = [TicketTabGoal, TrashCanTabGoal, PromotionTabGoal];
        for (var tab = 1; tab <= opening.Length; tab++)
        {
            if (goal < opening[tab - 1])
                continue;
            g_TabDisable[tab]?.SetActive(true);
            if (TAB_NEW_OPEN_FLAG != tab - 1)
                continue;
            TAB_NEW_OPEN_FLAG = tab;
            g_TabHandGuide[tab]?.SetActive(true);
        }
    }

    // Newly drawn cards turn away and come back with their candidates.
    private void ShowNewCards()
    {
        StaffSeams.Play(sounds => sounds._ButtonTab01);
        RemainResetText();
        ShowCards();
        for (var card = 0; card < _uiWorkerHireInfo.Length; card++)
            _uiWorkerHireInfo[card]?.PlayRedraw(card * CardTurnStagger);
        _uiWorkerResetPopup?.InitPopup();
    }

    private void ShowCards()
    {
        for (var card = 1; card <= StaffState.CardCount; card++)
            _uiWorkerHireInfo[card - 1]?.InitInfo(m_iWorkerHireSlot[card]);
    }
}
