using System.Collections.Immutable;
using static Brinewick.Game.Day.DayKind;

namespace Brinewick.Game.Day;

/// <summary>
/// The calendar's fixed rules: 29-day months counted from the day number, the kind of every calendar day, and what
/// each kind costs, restores and brings.
/// </summary>
/// <remarks>
/// Day 1 of every month is a Monday and the month ends on a Monday (day 29). Investment days are the Fridays,
/// public holidays the Wednesdays of the second and fourth week.
/// </remarks>
public static class CalendarRules
{
    /// <summary>
    /// The highest rank investors come for; from the next rank on an investment day is presented as day 1.
    /// </summary>
    public const int LastRankWithInvestors = 18;

    // The first twelve months count up 1..12; later months wrap round the year.
    private const int FirstYearDays = 12 * CalendarWeatherUtil.DaysInCalendar;

    // The one weekday whose vacation restores less than the others.
    private const int ShortRestDay = 17;
    private const int ShortRestHeart = 21;

    private const decimal SunnyHeartFactor = 1.15m;
    private const decimal CloudyHeartFactor = 0.85m;

    /// <summary>The kind of every calendar day, entry i for day i + 1.</summary>
    public static readonly ImmutableArray<DayKind> Month =
    [
        Weekday, Weekday, Weekday, Weekday, Invest, Saturday, Sunday,
        Weekday, Weekday, Holiday, Weekday, Invest, Saturday, Sunday,
        Weekday, Weekday, Weekday, Weekday, Invest, Saturday, Sunday,
        Weekday, Weekday, Holiday, Weekday, Invest, Saturday, Sunday,
        Weekday,
    ];

    /// <summary>The investment days of every month, in order: 5, 12, 19, 26.</summary>
    public static readonly ImmutableArray<int> InvestDays = [.. DaysOfMonth().Where(day => KindOf(day) == Invest)];

    /// <summary>Heart spent to open on each calendar day, before the weather; entry 0 holds no day.</summary>
    public static readonly ImmutableArray<int> HEART_DECREASE = ByCalendarDay(day => HeartCost(KindOf(day)));

    /// <summary>Heart a vacation restores on each calendar day; entry 0 holds no day.</summary>
    public static readonly ImmutableArray<int> HEART_INCREASE = ByCalendarDay(VacationHeart);

    /// <summary>Popularity an open day brings on each calendar day; entry 0 holds no day.</summary>
    public static readonly ImmutableArray<int> DAY_POPULAR = ByCalendarDay(day => Popularity(KindOf(day)));

    /// <summary>Whether <paramref name="day"/> is a calendar day, 1..29.</summary>
    public static bool IsCalendarDay(int day) => day is >= 1 and <= CalendarWeatherUtil.DaysInCalendar;

    /// <summary>The kind of calendar day <paramref name="day"/>; any other number is a weekday.</summary>
    public static DayKind KindOf(int day) => IsCalendarDay(day) ? Month[day - 1] : Weekday;

    /// <summary>Whether calendar day <paramref name="day"/> is an investment day (5, 12, 19, 26).</summary>
    public static bool IsInvestDay(int day) => KindOf(day) == Invest;

    /// <summary>The heart opening a day of <paramref name="kind"/> costs before the weather, negative.</summary>
    public static int HeartCost(DayKind kind) => kind switch
    {
        Invest => -26,
        Saturday => -27,
        Sunday => -29,
        Holiday => -33,
        _ => -19,
    };

    /// <summary>
    /// The heart a vacation on a day of <paramref name="kind"/> restores; day 17 restores less
    /// (<see cref="VacationHeart(int)"/>).
    /// </summary>
    public static int VacationHeart(DayKind kind) => kind switch
    {
        Saturday => 40,
        Sunday => 42,
        Holiday => 45,
        _ => 27,
    };

    /// <summary>The heart a vacation on calendar day <paramref name="day"/> restores.</summary>
    public static int VacationHeart(int day) => day == ShortRestDay ? ShortRestHeart : VacationHeart(KindOf(day));

    /// <summary>
    /// The popularity an open day of <paramref name="kind"/> brings: weekends and public holidays draw crowds.
    /// </summary>
    public static int Popularity(DayKind kind) => kind switch
    {
        Saturday => 63,
        Sunday => 77,
        Holiday => 95,
        _ => 0,
    };

    /// <summary>
    /// Whether a vacation on a day of <paramref name="kind"/> uses one of the month's vacation days: only weekdays
    /// do.
    /// </summary>
    public static bool VacationUsesADay(DayKind kind) => kind == Weekday;

    /// <summary>Whether investors come on calendar day <paramref name="day"/> at rank <paramref name="rank"/>.</summary>
    public static bool InvestorsCome(int day, int rank) => rank <= LastRankWithInvestors && IsInvestDay(day);

    /// <summary>
    /// The calendar day whose terms (texts, choices, heart and popularity) apply on <paramref name="day"/> at
    /// <paramref name="rank"/>: day 1 for an investment day nobody comes for, and for a number that is no calendar
    /// day.
    /// </summary>
    public static int TermsDay(int day, int rank)
    {
        if (!IsCalendarDay(day))
            return 1;
        return IsInvestDay(day) && !InvestorsCome(day, rank) ? 1 : day;
    }

    /// <summary>The calendar day 1..29 of day number <paramref name="playDay"/> (1-based).</summary>
    public static int CalendarDay(int playDay)
    {
        var day = playDay % CalendarWeatherUtil.DaysInCalendar;
        return day == 0 ? CalendarWeatherUtil.DaysInCalendar : day;
    }

    /// <summary>The month 1..12 shown for day number <paramref name="playDay"/>.</summary>
    public static int CalendarMonth(int playDay)
    {
        var daysBefore = playDay - 1;
        var month = daysBefore / CalendarWeatherUtil.DaysInCalendar + 1;
        if (daysBefore < FirstYearDays)
            return month;
        var wrapped = month % 12;
        return wrapped == 0 ? 12 : wrapped;
    }

    /// <summary>
    /// The month index 1, 2, 3, … of day number <paramref name="playDay"/>, never wrapping; it names the month's
    /// stored weather.
    /// </summary>
    public static int CalendarMonthIndex(int playDay) => (playDay - 1) / CalendarWeatherUtil.DaysInCalendar + 1;

    /// <summary>
    /// The heart cost <paramref name="rawHeartDelta"/> (negative) scaled by the weather: its size × 1.15 when
    /// sunny, × 0.85 when cloudy, rounded to the nearest whole number with halves to the even neighbour, keeping
    /// the sign.
    /// </summary>
    /// <remarks>Decimal arithmetic keeps products such as 29 × 1.15 = 33.35 exact, so they round as written.</remarks>
    public static int WeatherHeartCost(int rawHeartDelta, WeatherType weather)
    {
        var factor = weather switch
        {
            WeatherType.Sunny => SunnyHeartFactor,
            WeatherType.Cloudy => CloudyHeartFactor,
            _ => 1m,
        };
        var scaled = (int)Math.Round(Math.Abs(rawHeartDelta) * factor, MidpointRounding.ToEven);
        return rawHeartDelta < 0 ? -scaled : scaled;
    }

    private static IEnumerable<int> DaysOfMonth() => Enumerable.Range(1, CalendarWeatherUtil.DaysInCalendar);

    private static ImmutableArray<int> ByCalendarDay(Func<int, int> valueOf) => [0, .. DaysOfMonth().Select(valueOf)];
}
