using System.Collections;
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The daily settlement: the day's ticket sales, tips, park income, rent and wages line by line, their net profit
/// and the review page. The figures are collected into its fields while the day runs; <see cref="ShowCalculate"/>
/// settles them and <see cref="HideCalculate"/>, the panel's confirm button, books the net profit into the wallet.
/// </summary>
/// <remarks>
/// A settlement is stored the moment it is shown and booked at most once, however often the panel is shown, hidden
/// or confirmed. The game manager stores the next day right after showing it, so on a later start a stored
/// settlement whose day was never moved past is dropped (that day is played again), and one whose day was moved
/// past is shown again until it is confirmed. See <see cref="DaySettlement"/>.
/// </remarks>
public sealed partial class UICalculate : Component
{
    private const int NetProfitLine = 5;
    private const float PaperSeconds = 0.5f;
    private const float LineSeconds = 0.37f;

    private static readonly WaitForSeconds PaperWait = new(PaperSeconds);
    private static readonly WaitForSeconds LineWait = new(LineSeconds);

    /// <summary>The net profit of the last settlement.</summary>
    public static int m_iYesterDayProfit { get => GameState.Running.Day.YesterdayProfit; set => GameState.Running.Day.YesterdayProfit = value; }

    /// <summary>The daily rent by rank: entry L − 1 for rank L.</summary>
    public static ImmutableArray<int> m_iRentPrice => SettlementRules.RentPrices;

    /// <summary>Ticket income of the day.</summary>
    public int iGetProfit;

    /// <summary>Tips of the day, without the interior's bonus.</summary>
    public int iTipProfit;

    /// <summary>Park shop income, added by the settlement itself.</summary>
    public int iParkProfit;

    /// <summary>The day's rent, negative; set by the day close.</summary>
    public int iRentPrice;

    /// <summary>Wages of every worker holding a job, negative; set by the day close.</summary>
    public int iWorkerPay;

    /// <summary>Visitors of the day.</summary>
    public int iGuestCount;

    /// <summary>The settlement's lines, revealed one by one.</summary>
    public GameObject?[] g_List = [];

    /// <summary>The panel itself (hidden between settlements); the component stays on its parent.</summary>
    public GameObject? g_Panel;

    public Label? text_GetProfit;
    public Label? text_TipProfit;
    public Label? text_TipBonus;
    public Label? text_ParkProfit;
    public Label? text_RentPrice;
    public Label? text_WorkerPay;
    public Label? text_TotalProfit;
    public Label? text_TotalGuestCount;
    public Label? text_GoodCount;
    public Label? text_BadCount;

    /// <summary>The review page.</summary>
    public UIDailyReview? _uiDailyReview;

    /// <summary>The wallet the net profit is booked into.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>Where the tip value sits alone, and where it moves to make room for the bonus badge.</summary>
    public Vector3 tipValuePosition;
    public Vector3 tipValueBesideBadge;

    private Coroutine? _revealing;

    /// <summary>Whether a settlement is up and waiting for its confirm button.</summary>
    public bool IsAwaitingConfirm => g_Panel is { activeSelf: true } && StoredSettlement() is { IsBooked: false };

    /// <summary>
    /// Settles the day: takes the day's figures with the park income and the interior's tip bonus, stores the
    /// settlement, shows it with its review page and starts the day's figures again from zero. Shown again for a
    /// day already settled, it shows that day's settlement as it was and settles nothing twice.
    /// </summary>
    public void ShowCalculate()
    {
        var stored = StoredSettlement();
        if (stored is { IsBooked: false } && stored.Day != GameManager.m_iPlayDay)
            Book(stored);
        if (stored?.Day == GameManager.m_iPlayDay)
        {
            ClearDayFigures();
            Present(stored);
            return;
        }

        var settlement = SettleToday();
        Store(settlement);
        m_iYesterDayProfit = (int)Math.Clamp(settlement.Total, int.MinValue, int.MaxValue);
        ClearDayFigures();
        Present(settlement);
    }

    /// <summary>
    /// The confirm button: books the settlement's net profit into the wallet, backs the store up as the settled day
    /// and hides the panel. Pressing it again, or after a restart, books nothing more.
    /// </summary>
    public void HideCalculate()
    {
        if (StoredSettlement() is { } settlement)
            Book(settlement);
        if (_revealing is not null)
            StopCoroutine(_revealing);
        _revealing = null;
        g_Panel?.SetActive(false);
    }

    protected override void Start() => ResumeStoredSettlement();

    // A settlement left by a run that ended while it was up: finished, shown again, or dropped with its day.
    private void ResumeStoredSettlement()
    {
        if (StoredSettlement() is not { IsBooked: false } stored)
            return;
        if (stored.State == SettlementState.Booking)
        {
            Book(stored);
            return;
        }
        if (stored.Day >= GameManager.m_iPlayDay)
        {
            EncryptedPrefs.DeleteKey(nameof(CALC_SETTLEMENT));
            return;
        }
        Present(stored);
    }

    private DaySettlement SettleToday()
    {
        var bonusPercent = InteriorTipPercent();
        var bonus = Math.Max(SettlementRules.TipBonus(bonusPercent, iTipProfit), 0);
        iParkProfit += ParkIncome();
        var total = SettlementRules.NetProfit(iGetProfit, iTipProfit, bonus, iParkProfit, iRentPrice, iWorkerPay);
        return new DaySettlement(GameManager.m_iPlayDay, iGetProfit, iTipProfit, bonus, bonusPercent,
            iParkProfit, iRentPrice, iWorkerPay, total, iGuestCount,
            UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue);
    }

    private static int ParkIncome()
    {
        var income = 0;
        for (var shop = 1; shop <= ParkShopCount; shop++)
            income += ParkShopDailyPay(shop, ParkShopLevel(shop));
        return income;
    }

    private void ClearDayFigures() =>
        (iGetProfit, iTipProfit, iParkProfit, iRentPrice, iWorkerPay, iGuestCount) = (0, 0, 0, 0, 0, 0);

    private void Present(DaySettlement settlement)
    {
        foreach (var line in g_List)
            line?.SetActive(false);
        OpenPanel();

        SetText(text_GetProfit, Utility.SetComma(settlement.TicketProfit));
        ShowTips(settlement);
        SetText(text_ParkProfit, Utility.SetComma(settlement.ParkProfit));
        SetText(text_RentPrice, Utility.SetComma(settlement.RentPrice));
        SetText(text_WorkerPay, Utility.SetComma(settlement.WorkerPay));
        SetText(text_TotalProfit, Utility.SetComma(settlement.Total));
        if (text_TotalProfit is not null)
            text_TotalProfit.color = settlement.Total >= 0 ? Palette.GoodBlue : Palette.LossRed;
        if (text_TotalGuestCount is not null)
            text_TotalGuestCount.fontSlot = UserInfo.m_CurrentFont.slot;
        SetText(text_TotalGuestCount,
            Cs_Localization_UITEXT.GetGameText(TextIds.TodaysVisitors, Utility.SetComma(settlement.GuestCount), "", ""));
        SetText(text_GoodCount, Utility.SetComma(settlement.GoodCount));
        SetText(text_BadCount, Utility.SetComma(settlement.BadCount));

        if (_revealing is not null)
            StopCoroutine(_revealing);
        _revealing = StartCoroutine(ShowList());
        UIDailyReview.m_iReviewGoodValue = settlement.GoodCount;
        UIDailyReview.m_iReviewBadValue = settlement.BadCount;
        _uiDailyReview?.SetReview();
    }

    // Without a bonus the tip value takes the badge's place.
    private void ShowTips(DaySettlement settlement)
    {
        var badge = text_TipBonus?.transform.parent?.gameObject;
        var hasBonus = settlement.TipBonus > 0;
        badge?.SetActive(hasBonus);
        if (hasBonus)
            SetText(text_TipBonus, "+" + settlement.TipBonusPercent + "%");
        if (text_TipProfit is null)
            return;
        text_TipProfit.transform.localPosition = hasBonus ? tipValueBesideBadge : tipValuePosition;
        text_TipProfit.text = Utility.SetComma(settlement.ShownTips);
    }

    // Hiding and showing restarts the window's scale-in.
    private void OpenPanel()
    {
        if (g_Panel is null)
            return;
        g_Panel.SetActive(false);
        g_Panel.SetActive(true);
        foreach (var tween in g_Panel.GetComponentsInChildren<TweenScale>())
        {
            tween.Play(forward: true);
            tween.ResetToBeginning();
        }
    }

    /// <summary>Reveals the lines one by one, each with its sound; the net profit and the review page ring out.</summary>
    private IEnumerator ShowList()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._Paper);
        yield return PaperWait;
        for (var i = 0; i < g_List.Length; i++)
        {
            g_List[i]?.SetActive(true);
            PlayLineSounds(sounds, i, g_List.Length);
            yield return LineWait;
        }
        _revealing = null;
    }

    // The last line comes in silently; line 5, the net profit, keeps its own sound even when it is second-to-last.
    private static void PlayLineSounds(Sound_EffectManager? sounds, int line, int lineCount)
    {
        if (sounds is null)
            return;
        var secondToLast = line == lineCount - 2;
        if (line == NetProfitLine)
            sounds.PlaySound(sounds._Result02);
        if (secondToLast)
            sounds.PlaySound(sounds._Result);
        if (line != NetProfitLine && line < lineCount - 2)
            sounds.PlaySound(sounds._slide);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
