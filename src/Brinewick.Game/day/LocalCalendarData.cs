using System.Globalization;
using System.Text;

namespace Brinewick.Game.Day;

/// <summary>
/// The stored weather of each month, by month index: the weather text and a flag saying it was generated.
/// Only the months the calendar can still show are kept: this month, and the one before for a day replayed
/// across the month's start.
/// </summary>
public static class LocalCalendarData
{
    private static readonly CompositeFormat WeatherKeyFormat = CompositeFormat.Parse("CAL_WEATHER_IDX_{0}");
    private static readonly CompositeFormat GeneratedKeyFormat = CompositeFormat.Parse("CAL_WEATHER_GEN_IDX_{0}");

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

    /// <summary>Removes the weather of every month before <paramref name="monthIndex"/>, which the calendar can no
    /// longer show; without this every month would add two keys to the save for good.</summary>
    public static void ForgetMonthsBefore(int monthIndex)
    {
        for (var month = 1; month < monthIndex; month++)
        {
            if (EncryptedPrefs.HasKey(WeatherKey(month)))
                EncryptedPrefs.DeleteKey(WeatherKey(month));
            if (EncryptedPrefs.HasKey(GeneratedKey(month)))
                EncryptedPrefs.DeleteKey(GeneratedKey(month));
        }
    }
}
