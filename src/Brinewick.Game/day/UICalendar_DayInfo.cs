using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>One day cell of the calendar page: its weather symbol, and a press that opens the day's detail bubble.</summary>
public sealed class UICalendar_DayInfo : Component
{
    /// <summary>The cell's weather symbol; drawn only on sunny and cloudy days.</summary>
    public Image? image_Weather;

    /// <summary>The cell's vacation mark, laid out with the cell but not driven by code.</summary>
    public GameObject? g_Vacation;

    /// <summary>Shows <paramref name="type"/> in the cell with the matching picture; no weather shows nothing.</summary>
    public void SetWeather(WeatherType type, string? sunnySprite, string? cloudySprite)
    {
        if (image_Weather is null)
            return;
        image_Weather.enabled = type is WeatherType.Sunny or WeatherType.Cloudy;
        if (type == WeatherType.Sunny)
            image_Weather.sprite = sunnySprite;
        else if (type == WeatherType.Cloudy)
            image_Weather.sprite = cloudySprite;
    }
}
