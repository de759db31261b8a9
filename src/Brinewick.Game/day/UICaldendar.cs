using Brinewick.Engine.Core;

namespace Brinewick.Game;

/// <summary>
/// The calendar: 29-day months derived from the day number, the fixed type of each calendar day with what it
/// costs and gives, and the panel that shows the month with its weather.
/// </summary>
/// <remarks>
/// Day 1 of every month is a Monday and the month ends on a Monday (day 29). Investment days are the Fridays,
/// public holidays the Wednesdays of the second and fourth week.
/// </remarks>
public sealed partial class UICaldendar : Component
{
    /// <summary>The kind of a calendar day, which sets its heart cost, vacation heart and popularity.</summary>
    public enum DAY_TYPE
    {
        WEEKDAY,
        INVEST,
        SATURDAY,
        SUNDAY,
        HOLIDAY,
    }

    // The first twelve months count up 1..12; later months wrap round the year.
    private const int FirstYearDays = 12 * CalendarWeatherUtil.DaysInCalendar;

    private static readonly int[] InvestDays = [5, 12, 19, 26];

    /// <summary>Heart spent to open on each calendar day, before the weather; entry 0 is unused.</summary>
    public static readonly int[] HEART_DECREASE =
    [
        0,
        -19, -19, -19, -19, -26, -27, -29,
        -19, -19, -33, -19, -26, -27, -29,
        -19, -19, -19, -19, -26, -27, -29,
        -19, -19, -33, -19, -26, -27, -29,
        -19,
    ];

    /// <summary>Heart a vacation restores on each calendar day; entry 0 is unused. Day 17 restores less.</summary>
    public static readonly int[] HEART_INCREASE =
    [
        0,
        27, 27, 27, 27, 27, 40, 42,
        27, 27, 45, 27, 27, 40, 42,
        27, 27, 21, 27, 27, 40, 42,
        27, 27, 45, 27, 27, 40, 42,
        27,
    ];

    /// <summary>Popularity an open day brings on each calendar day; entry 0 is unused.</summary>
    public static readonly int[] DAY_POPULAR =
    [
        0,
        0, 0, 0, 0, 0, 63, 77,
        0, 0, 95, 0, 0, 63, 77,
        0, 0, 0, 0, 0, 63, 77,
        0, 0, 95, 0, 0, 63, 77,
        0,
    ];

    /// <summary>The calendar day 1..29 of day number <paramref name="playDay"/> (1-based).</summary>
    public static int GetCalendarDay(int playDay)
    {
        var day = playDay % CalendarWeatherUtil.DaysInCalendar;
        return day == 0 ? CalendarWeatherUtil.DaysInCalendar : day;
    }

    /// <summary>The month 1..12 shown for day number <paramref name="playDay"/>.</summary>
    public static int GetCalendarMonth(int playDay)
    {
        var daysBefore = playDay - 1;
        var month = daysBefore / CalendarWeatherUtil.DaysInCalendar + 1;
        if (daysBefore < FirstYearDays)
            return month;
        var wrapped = month % 12;
        return wrapped == 0 ? 12 : wrapped;
    }

    /// <summary>The month index 1, 2, 3, … of day number <paramref name="playDay"/>, never wrapping; it names the month's stored weather.</summary>
    public static int GetCalendarMonthIndex(int playDay) => (playDay - 1) / CalendarWeatherUtil.DaysInCalendar + 1;

    /// <summary>Whether calendar day <paramref name="day"/> is an investment day (5, 12, 19, 26).</summary>
    public static bool IsInvestDay(int day) => Array.IndexOf(InvestDays, day) >= 0;

    /// <summary>The kind of calendar day <paramref name="day"/> (1..29); any other number is a weekday.</summary>
    public static DAY_TYPE GetDayType(int day)
    {
        if (IsInvestDay(day))
            return DAY_TYPE.INVEST;
        if (day is 10 or 24)
            return DAY_TYPE.HOLIDAY;
        if (!IsCalendarDay(day))
            return DAY_TYPE.WEEKDAY;
        return (day % 7) switch
        {
            6 => DAY_TYPE.SATURDAY,
            0 => DAY_TYPE.SUNDAY,
            _ => DAY_TYPE.WEEKDAY,
        };
    }

    /// <summary>Whether <paramref name="day"/> is a calendar day, 1..29, that the day tables hold.</summary>
    public static bool IsCalendarDay(int day) => day is >= 1 and <= CalendarWeatherUtil.DaysInCalendar;
}
