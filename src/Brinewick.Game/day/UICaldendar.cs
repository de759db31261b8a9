using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The calendar panel: the month with its weather, the bubble that explains a day and the HUD's heart labels. It
/// keeps the month's weather; the calendar's arithmetic and day tables are <see cref="CalendarRules"/>'s, reached
/// here under the names the rest of the game reads them by.
/// </summary>
/// <remarks>
/// The parameterless calendar operations read <see cref="GameManager.m_iPlayDay"/>; the panel itself is built by
/// <see cref="Create"/>.
/// </remarks>
public sealed partial class UICaldendar : Component
{
    private static readonly Vector3 TodayMarkerOffset = new(-2, 2, 0);

    // How long a heart label stays up before it fades; the fade is the label's own scene event.
    private const float HeartLabelHoldSeconds = 1.2f;
    private const float HeartLabelFadeSeconds = 0.5f;

    /// <summary>The day cells, indexed by calendar day; entry 0 holds no cell.</summary>
    public UICalendar_DayInfo?[] _uiCalendar_DayInfo = new UICalendar_DayInfo?[CalendarWeatherUtil.DaysInCalendar + 1];

    /// <summary>The bubble explaining one day.</summary>
    public UICaldendar_DetailInfo? _uiCaldendar_DetailInfo;

    /// <summary>The month number of the page.</summary>
    public Label? text_Month;

    /// <summary>The HUD's weather icons shown while a day is open: 0 sunny, 1 cloudy.</summary>
    public GameObject?[] g_MiniWeatherIcon = new GameObject?[2];

    /// <summary>The marker laid over today's cell.</summary>
    public GameObject? g_TodayImage;

    /// <summary>The overlay shown the first time the calendar opens.</summary>
    public GameObject? g_Guide;

    /// <summary>The HUD label that shows heart just spent.</summary>
    public Label? text_DecreaseHeart;

    /// <summary>Shows and fades <see cref="text_DecreaseHeart"/>.</summary>
    public TweenAlpha? _tweenAlpha_DecreaseHeart;

    /// <summary>The HUD label that shows heart just gained.</summary>
    public Label? text_IncreaseHeart;

    /// <summary>Shows and fades <see cref="text_IncreaseHeart"/>.</summary>
    public TweenAlpha? _tweenAlpha_IncreaseHeart;

    /// <summary>Today's calendar day on the HUD's calendar button.</summary>
    public Label? text_TodayButton;

    /// <summary>The picture of a sunny day.</summary>
    public string? spriteSunny;

    /// <summary>The picture of a cloudy day.</summary>
    public string? spriteCloudy;

    /// <summary>The month's weather, entry i for calendar day i + 1; replaced on every refresh.</summary>
    public WeatherType[]? _monthWeather;

    /// <summary>Heart spent to open on each calendar day, before the weather; entry 0 holds no day.</summary>
    public static ImmutableArray<int> HEART_DECREASE => CalendarRules.HEART_DECREASE;

    /// <summary>Heart a vacation restores on each calendar day; entry 0 holds no day. Day 17 restores less.</summary>
    public static ImmutableArray<int> HEART_INCREASE => CalendarRules.HEART_INCREASE;

    /// <summary>Popularity an open day brings on each calendar day; entry 0 holds no day.</summary>
    public static ImmutableArray<int> DAY_POPULAR => CalendarRules.DAY_POPULAR;

    /// <summary>Today's calendar day, 1..29.</summary>
    public static int GetCalendarDay() => GetCalendarDay(GameManager.m_iPlayDay);

    /// <summary>Today's month, 1..12.</summary>
    public static int GetCalendarMonth() => GetCalendarMonth(GameManager.m_iPlayDay);

    /// <summary>Today's month index, 1, 2, 3, …; it names the stored weather of the month.</summary>
    public static int GetCalendarMonthIndex() => GetCalendarMonthIndex(GameManager.m_iPlayDay);

    /// <summary>The calendar day 1..29 of day number <paramref name="playDay"/> (1-based).</summary>
    public static int GetCalendarDay(int playDay) => CalendarRules.CalendarDay(playDay);

    /// <summary>The month 1..12 shown for day number <paramref name="playDay"/>.</summary>
    public static int GetCalendarMonth(int playDay) => CalendarRules.CalendarMonth(playDay);

    /// <summary>The month index 1, 2, 3, … of day number <paramref name="playDay"/>; it names the month's stored weather.</summary>
    public static int GetCalendarMonthIndex(int playDay) => CalendarRules.CalendarMonthIndex(playDay);

    /// <summary>Whether calendar day <paramref name="day"/> is an investment day (5, 12, 19, 26).</summary>
    public static bool IsInvestDay(int day) => CalendarRules.IsInvestDay(day);

    /// <summary>
    /// Fills the page for today: the month, today's marker and, the very first time, the guide overlay.
    /// </summary>
    public void InitUI()
    {
        var day = GetCalendarDay();
        if (day < 1)
            return;
        if (text_Month is not null)
            text_Month.text = GetCalendarMonth().ToString("00", CultureInfo.InvariantCulture);
        PlaceTodayMarker(day);
        var firstVisit = Global.CALENDER_GUIDE == 0;
        if (firstVisit)
            Global.CALENDER_GUIDE = 1;
        g_Guide?.SetActive(firstVisit);
    }

    /// <summary>A day cell's press: opens the bubble that explains <paramref name="_day"/>.</summary>
    public void ShowDetailInfo(int _day)
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase02);
        _uiCaldendar_DetailInfo?.ShowDetailInfo(_day);
    }

    /// <summary>The HUD's calendar button: opens the page.</summary>
    public void ShowCalendar()
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        gameObject.SetActive(true);
    }

    /// <summary>The close button: hides the page.</summary>
    public void HideCalendar()
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        gameObject.SetActive(false);
    }

    /// <summary>The guide overlay's press: it has been seen.</summary>
    public void HideGuide() => g_Guide?.SetActive(false);

    /// <summary>Shows <paramref name="_decValue"/> (heart spent, negative) on the HUD at once; it fades by itself.</summary>
    public void SetDecreaseHeart(int _decValue)
    {
        if (text_DecreaseHeart is not null)
            text_DecreaseHeart.text = _decValue.ToString(CultureInfo.InvariantCulture);
        Restart(_tweenAlpha_DecreaseHeart, 0f, 1f, 0f);
        ScheduleFade(nameof(SetAlphaDecHeart));
    }

    /// <summary>Shows "+" and <paramref name="_IncValue"/> (heart gained) on the HUD at once; it fades by itself.</summary>
    public void SetInCreaseHeart(int _IncValue)
    {
        if (text_IncreaseHeart is not null)
            text_IncreaseHeart.text = "+" + _IncValue.ToString(CultureInfo.InvariantCulture);
        Restart(_tweenAlpha_IncreaseHeart, 0f, 1f, 0f);
        ScheduleFade(nameof(SetAlphaIncHeart));
    }

    /// <summary>Fades the spent-heart label out.</summary>
    public void SetAlphaDecHeart() => Restart(_tweenAlpha_DecreaseHeart, 1f, 0f, HeartLabelFadeSeconds);

    /// <summary>Fades the gained-heart label out.</summary>
    public void SetAlphaIncHeart() => Restart(_tweenAlpha_IncreaseHeart, 1f, 0f, HeartLabelFadeSeconds);

    protected override void OnEnable()
    {
        InitUI();
        RefreshMonthWeather();
    }

    protected override void OnDisable() => _uiCaldendar_DetailInfo?.HideDetailInfo();

    private void PlaceTodayMarker(int day)
    {
        var cell = CellOf(day);
        if (g_TodayImage is null || cell is null)
            return;
        g_TodayImage.SetActive(true);
        g_TodayImage.transform.SetParent(cell.transform, worldPositionStays: false);
        g_TodayImage.transform.localPosition = TodayMarkerOffset;
    }

    /// <summary>The cell of calendar day <paramref name="day"/>, or <c>null</c> when there is none.</summary>
    internal UICalendar_DayInfo? CellOf(int day) =>
        day >= 0 && day < _uiCalendar_DayInfo.Length ? _uiCalendar_DayInfo[day] : null;

    // A new heart label restarts its hold, so a quick second change stays up as long as the first.
    private void ScheduleFade(string fadeMethod)
    {
        CancelInvoke(fadeMethod);
        Invoke(fadeMethod, HeartLabelHoldSeconds);
    }

    private static void Restart(TweenAlpha? tween, float from, float to, float duration)
    {
        if (tween is null)
            return;
        tween.from = from;
        tween.to = to;
        tween.duration = duration;
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
