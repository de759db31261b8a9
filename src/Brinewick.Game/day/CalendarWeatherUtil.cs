using System.Globalization;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

/// <summary>Rolls a month's weather and converts it to and from its stored text ("1,2,0,…", one number per day).</summary>
public static class CalendarWeatherUtil
{
    /// <summary>The number of days of every calendar month.</summary>
    public const int DaysInCalendar = 29;

    // About seven ordinary days in ten are sunny.
    private const float SunnyChance = 0.71f;

    private const char Separator = ',';

    /// <summary>
    /// A new month of <paramref name="days"/> days from the shared random generator: investment days have no
    /// weather, every other day is sunny or cloudy.
    /// </summary>
    public static WeatherType[] GenerateRandomMonthWeather(int days)
    {
        var weather = new WeatherType[Math.Max(0, days)];
        for (var day = 1; day <= weather.Length; day++)
        {
            if (UICaldendar.IsInvestDay(day))
                continue;
            weather[day - 1] = GameRandom.value < SunnyChance ? WeatherType.Sunny : WeatherType.Cloudy;
        }
        return weather;
    }

    /// <summary>The weather's numbers joined by ",", without spaces; "" for an absent or empty array.</summary>
    public static string ToCsv(WeatherType[]? arr)
    {
        if (arr is null || arr.Length == 0)
            return "";
        return string.Join(Separator, arr.Select(w => ((int)w).ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Reads <paramref name="days"/> days from <paramref name="csv"/> leniently: a part that is not a number of
    /// 0..2 reads as <see cref="WeatherType.None"/>, missing parts are None and extra parts are ignored.
    /// </summary>
    public static WeatherType[] FromCsv(string? csv, int days)
    {
        var weather = new WeatherType[Math.Max(0, days)];
        if (string.IsNullOrEmpty(csv))
            return weather;
        var parts = csv.Split(Separator);
        for (var i = 0; i < Math.Min(weather.Length, parts.Length); i++)
            weather[i] = TryParseDay(parts[i], out var day) ? day : WeatherType.None;
        return weather;
    }

    /// <summary>
    /// Whether <paramref name="csv"/> is a month exactly as <see cref="ToCsv"/> writes one: <paramref name="days"/>
    /// parts, each a number of 0..2. A text that is not can only have been damaged.
    /// </summary>
    public static bool IsWellFormed(string? csv, int days)
    {
        if (string.IsNullOrEmpty(csv))
            return false;
        var parts = csv.Split(Separator);
        if (parts.Length != days)
            return false;
        foreach (var part in parts)
            if (!TryParseDay(part, out _))
                return false;
        return true;
    }

    private static bool TryParseDay(string part, out WeatherType weather)
    {
        weather = WeatherType.None;
        if (!int.TryParse(part, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return false;
        if (number is < (int)WeatherType.None or > (int)WeatherType.Cloudy)
            return false;
        weather = (WeatherType)number;
        return true;
    }
}
