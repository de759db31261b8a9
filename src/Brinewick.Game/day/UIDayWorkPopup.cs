using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The decision popup the open-day button raises: what kind of day it is, what opening costs in heart with the
/// weather and what a vacation would restore, and the choices (vacation, open, or on festival days the show list).
/// </summary>
/// <remarks>
/// The choices only lead to the game manager; it decides, refuses with its own toasts, and hides this popup when
/// the day goes ahead.
/// </remarks>
public sealed partial class UIDayWorkPopup : Component
{
    private static readonly Vector3 LeftChoice = new(-70, -90, 0);
    private static readonly Vector3 RightChoice = new(70, -90, 0);

    /// <summary>What the day is and the question.</summary>
    public Label? text_Info;

    /// <summary>The day's weather line.</summary>
    public Label? text_weather;

    /// <summary>The heart a vacation restores, "+27".</summary>
    public Label? text_HeartUP;

    /// <summary>The heart opening costs with the weather, "-22".</summary>
    public Label? text_HeartDown;

    /// <summary>The same cost on the festival choice.</summary>
    public Label? text_HeartDown_EVENT;

    /// <summary>The vacations left this month, or that weekends and holidays are unlimited.</summary>
    public Label? text_remainHolyDay;

    /// <summary>The popularity the day brings; its parent is the whole popularity line.</summary>
    public Label? text_popPoint;

    /// <summary>The hint towards the hospital, shown by the game manager when the heart is too low.</summary>
    public GameObject? g_HospitalNotice;

    /// <summary>The park's show list, which books a show and then opens the day.</summary>
    public GameObject? g_EventList;

    /// <summary>The vacation choice.</summary>
    public GameObject? g_VacationBTN;

    /// <summary>The open choice.</summary>
    public GameObject? g_DayPlayBTN;

    /// <summary>The festival choice: it leads to the show list.</summary>
    public GameObject? g_EventBTN;

    /// <summary>The calendar whose weather and day tables the popup shows.</summary>
    public UICaldendar? _uicalendar;

    /// <summary>The symbol beside the weather line.</summary>
    public Image? image_Weather;

    /// <summary>
    /// Fills the popup for calendar day <paramref name="_day"/> and shows it. From rank 19 on there are no
    /// investment days, so an investment day is presented as day 1 (its texts, choices and numbers).
    /// </summary>
    public void SetDayWorkPopup(int _day)
    {
        gameObject.SetActive(true);
        text_popPoint?.transform.parent?.gameObject.SetActive(false);
        text_weather?.gameObject.SetActive(true);

        var day = PresentedDay(_day);
        InitButton(day);
        Write(text_HeartUP, "+" + UICaldendar.HEART_INCREASE[day].ToString(CultureInfo.InvariantCulture));
        // Today's own weather prices the day, as the opening charges it.
        var weather = GetWeatherOfDay(_day);
        var cost = CalendarRules.WeatherHeartCost(UICaldendar.HEART_DECREASE[day], weather).ToString(CultureInfo.InvariantCulture);
        Write(text_HeartDown, cost);
        Write(text_HeartDown_EVENT, cost);

        ShowDayType(day);
        ShowWeather(weather);
    }

    /// <summary>The day the popup presents for calendar day <paramref name="day"/>: day 1 for investment days from rank 19 on.</summary>
    public static int PresentedDay(int day) => CalendarRules.TermsDay(day, UIInvestManager.m_iInvestLevel);

    /// <summary>
    /// Shows the vacation choice on the left and, on the right, the festival choice on public holidays or the open
    /// choice on every other day. Both spend heart or a vacation, so Enter takes the close mark instead.
    /// </summary>
    public void InitButton(int _day)
    {
        g_VacationBTN?.SetActive(false);
        g_DayPlayBTN?.SetActive(false);
        g_EventBTN?.SetActive(false);
        Place(g_VacationBTN, LeftChoice);
        var open = CalendarRules.KindOf(_day) == DayKind.Holiday ? g_EventBTN : g_DayPlayBTN;
        Place(open, RightChoice);
    }

    /// <summary>The calendar's weather of calendar day <paramref name="day"/>; None without a calendar.</summary>
    public WeatherType GetWeatherOfDay(int day) => _uicalendar?.GetWeatherOfDay(day) ?? WeatherType.None;

    /// <summary>The festival choice: shows the park's show list, which books a show and opens the day.</summary>
    /// <remarks>Without a show list the festival choice opens the day at once, so a holiday can still be opened.</remarks>
    public void ShowEventList()
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        if (g_EventList is null)
        {
            GameManager._incetance?.SetDayOpen();
            return;
        }
        g_EventList.SetActive(true);
    }

    /// <summary>The vacation choice.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The popup's vacation button handler in the game's rules.")]
    public void SetVacation() => GameManager._incetance?.SetVacation();

    /// <summary>The open choice.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The popup's open button handler in the game's rules.")]
    public void SetDayOpen() => GameManager._incetance?.SetDayOpen();

    /// <summary>Hides the popup (the day went ahead, or the player closed it without choosing).</summary>
    public void HideDayWorkPopup() => gameObject.SetActive(false);

    /// <summary>Shows or hides the hint towards the hospital.</summary>
    public void ShowHospitalNotice(bool _isShow) => g_HospitalNotice?.SetActive(_isShow);

    /// <summary>The hint towards the hospital, pressed: opens the hospital over the popup.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "The hospital hint's button handler, beside the popup's other choices.")]
    public void ShowHospital() => UIManager._incetance?._uiHospital?.ShowHospital();

    /// <summary>The close mark: dismisses the popup without a choice.</summary>
    public void ClosePopup()
    {
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        HideDayWorkPopup();
    }

    private void ShowDayType(int day)
    {
        var kind = CalendarRules.KindOf(day);
        switch (kind)
        {
            case DayKind.Invest:
                Write(text_Info, GameText(TextIds.InvestorsComeToday));
                Write(text_remainHolyDay, GameText(TextIds.UnlimitedOnWeekendsAndHolidays));
                text_weather?.gameObject.SetActive(false);
                break;
            case DayKind.Saturday:
                ShowBusyDay(kind, TextIds.TodayIsSaturday);
                break;
            case DayKind.Sunday:
                ShowBusyDay(kind, TextIds.TodayIsSunday);
                break;
            case DayKind.Holiday:
                ShowBusyDay(kind, TextIds.ItsFestivalDay);
                break;
            default:
                Write(text_Info, GameText(TextIds.TodayIsAWeekday));
                Write(text_remainHolyDay, Cs_Localization_UITEXT.GetGameText(TextIds.VacationsLeftThisMonth,
                    VacationsLeft().ToString(CultureInfo.InvariantCulture), "", ""));
                break;
        }
    }

    // Weekends and holidays: vacations are free, and the day's popularity is shown.
    private void ShowBusyDay(DayKind kind, int infoText)
    {
        Write(text_Info, GameText(infoText));
        Write(text_remainHolyDay, GameText(TextIds.UnlimitedOnWeekendsAndHolidays));
        if (text_popPoint is null)
            return;
        text_popPoint.transform.parent?.gameObject.SetActive(true);
        text_popPoint.text = "+" + CalendarRules.Popularity(kind).ToString(CultureInfo.InvariantCulture);
    }

    // A day without weather has no weather line; an old line would claim weather the day does not have.
    private void ShowWeather(WeatherType weather)
    {
        if (weather == WeatherType.None)
        {
            text_weather?.gameObject.SetActive(false);
            return;
        }
        Write(text_weather, GameText(weather == WeatherType.Cloudy ? TextIds.RainIsExpectedToday : TextIds.SunnyDayToday));
        if (image_Weather is not null && _uicalendar is not null)
        {
            image_Weather.sprite = weather == WeatherType.Cloudy ? _uicalendar.spriteCloudy : _uicalendar.spriteSunny;
            image_Weather.SetNativeSize();
        }
    }

    private static void Place(GameObject? choice, Vector3 at)
    {
        if (choice is null)
            return;
        choice.transform.localPosition = at;
        choice.SetActive(true);
    }

    private static int VacationsLeft() => UIVacation.m_iMonthHolydayCount;

    private static void Write(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }

    private static string GameText(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    private static void PlaySound(string? clip) => Sound_EffectManager._incetance?.PlaySound(clip);
}
