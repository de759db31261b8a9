using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Day;

public sealed partial class UICaldendar
{
    /// <summary>
    /// Loads the weather of today's month, rolling and storing it the first time the month is reached, and shows
    /// it in the day cells; the HUD's calendar button shows today.
    /// </summary>
    /// <remarks>
    /// A stored text that is not a whole month of weather numbers can only be damage; rather than keep the broken
    /// days as no weather, the month is rolled again and rewritten.
    /// </remarks>
    public void RefreshMonthWeather()
    {
        var monthIndex = GetCalendarMonthIndex();
        var generated = LocalCalendarData.IsGenerated(monthIndex);
        var csv = LocalCalendarData.GetMonthWeatherString(monthIndex);
        if (!generated || !CalendarWeatherUtil.IsWellFormed(csv, CalendarWeatherUtil.DaysInCalendar))
        {
            if (generated && csv.Length > 0)
                Log.Warning($"The stored weather of month {monthIndex} was damaged (\"{csv}\"); the month is rolled again.");
            _monthWeather = CalendarWeatherUtil.GenerateRandomMonthWeather(CalendarWeatherUtil.DaysInCalendar);
            StoreMonthWeather(monthIndex);
            LocalCalendarData.ForgetMonthsBefore(monthIndex - 1);
        }
        else
        {
            _monthWeather = CalendarWeatherUtil.FromCsv(csv, CalendarWeatherUtil.DaysInCalendar);
            if (ForceInvestDaysNone(_monthWeather))
                StoreMonthWeather(monthIndex);
        }
        ApplyWeatherToUI();
        if (text_TodayButton is not null)
            text_TodayButton.text = GetCalendarDay().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Clears the weather of every investment day in <paramref name="arr"/>; whether anything changed.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the calendar in the game's rules.")]
    public bool ForceInvestDaysNone(WeatherType[]? arr)
    {
        if (arr is null)
            return false;
        var changed = false;
        foreach (var day in CalendarRules.InvestDays)
        {
            if (day - 1 >= arr.Length || arr[day - 1] == WeatherType.None)
                continue;
            arr[day - 1] = WeatherType.None;
            changed = true;
        }
        return changed;
    }

    /// <summary>Shows each day's weather in its cell.</summary>
    public void ApplyWeatherToUI()
    {
        for (var day = 1; day <= CalendarWeatherUtil.DaysInCalendar; day++)
            CellOf(day)?.SetWeather(GetWeatherOfDay(day), spriteSunny, spriteCloudy);
    }

    /// <summary>Today's weather; <see cref="WeatherType.None"/> before any month was loaded.</summary>
    public WeatherType GetTodayWeather() => GetWeatherOfDay(GetCalendarDay());

    /// <summary>The weather of calendar day <paramref name="day"/> this month; None when there is none.</summary>
    public WeatherType GetWeatherOfDay(int day)
    {
        var index = day - 1;
        if (_monthWeather is null || index < 0 || index >= _monthWeather.Length)
            return WeatherType.None;
        return _monthWeather[index];
    }

    /// <summary>
    /// What the weather adds to the heart cost of calendar day <paramref name="day"/>: added to
    /// <see cref="HEART_DECREASE"/> of the day it gives the cost the day really charges (a sunny weekday −19 − 3).
    /// Days outside 1..29 add nothing.
    /// </summary>
    public int GetWeatherHeartDelta(int day)
    {
        if (!CalendarRules.IsCalendarDay(day))
            return 0;
        var raw = HEART_DECREASE[day];
        return CalendarRules.WeatherHeartCost(raw, GetWeatherOfDay(day)) - raw;
    }

    private void StoreMonthWeather(int monthIndex) =>
        LocalCalendarData.SetMonthWeatherString(monthIndex, CalendarWeatherUtil.ToCsv(_monthWeather));
}
