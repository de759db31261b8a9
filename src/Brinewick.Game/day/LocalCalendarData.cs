using System.Globalization;

namespace Brinewick.Game.Day;

/// <summary>
/// The stored weather of each month, by month index: the weather text and a flag saying it was generated.
/// Past months are kept.
/// </summary>
public static class LocalCalendarData
{
    private const string WeatherKeyFormat = "CAL_WEATHER_IDX_{0}";
    private const string GeneratedKeyFormat = "CAL_WEATHER_GEN_IDX_{0}";

    /// <summary>The key of the month's weather text, for example "CAL_WEATHER_IDX_3".</summary>
    public static string WeatherKey(int monthIndex) => string.Format(CultureInfo.InvariantCulture, WeatherKeyFormat, monthIndex);

    /// <summary>The key of the month's generated flag, for example "CAL_WEATHER_GEN_IDX_3".</summary>
    public static string GeneratedKey(int monthIndex) => string.Format(CultureInfo.InvariantCulture, GeneratedKeyFormat, monthIndex);

    /// <summary>Whether the month's weather was generated and stored.</summary>
    public static bool IsGenerated(int monthIndex) => EncryptedPrefs.GetInt(GeneratedKey(monthIndex), 0) == 1;

    /// <summary>The month's stored weather text, or "" when there is none (or it fails its digest).</summary>
    public static string GetMonthWeatherString(int monthIndex) => EncryptedPrefs.GetString(WeatherKey(monthIndex), "");

    /// <summary>Stores the month's weather text and marks the month as generated.</summary>
    public static void SetMonthWeatherString(int monthIndex, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        EncryptedPrefs.SetString(WeatherKey(monthIndex), value);
        EncryptedPrefs.SetInt(GeneratedKey(monthIndex), 1);
    }
}
