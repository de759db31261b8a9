using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the decision popup on each kind of day: a weekday with vacations left, a cloudy Saturday, a
/// Sunday, a festival, an investment day, the same day from rank 19 on (presented as day 1), and a too-tired
/// player with the hospital hint.
/// </summary>
/// <remarks>The choices lead to the game manager, which these scenes do not have, so pressing them changes nothing.</remarks>
internal sealed class DayWorkGalleryScenes : IGallerySceneSource
{
    private const float PopupScale = 0.75f;

    private static readonly ImmutableArray<(string Name, int Day, int Rank, WeatherType Weather, bool Tired)> Days =
    [
        ("Weekday", 3, 1, WeatherType.Sunny, false),
        ("Saturday", 6, 1, WeatherType.Cloudy, false),
        ("Sunday", 7, 4, WeatherType.Sunny, false),
        ("Festival", 10, 4, WeatherType.Sunny, false),
        ("Investment day", 12, 5, WeatherType.None, false),
        ("Investment day from rank 19", 19, 19, WeatherType.Cloudy, false),
        ("Too tired", 16, 2, WeatherType.Cloudy, true),
    ];

    public void Register(GalleryRegistry gallery)
    {
        foreach (var day in Days)
            gallery.Add("Decision popup/" + day.Name, stage => Build(stage, day.Day, day.Rank, day.Weather, day.Tired));
    }

    private static void Build(Transform stage, int day, int rank, WeatherType weather, bool tired)
    {
        stage.gameObject.AddComponent<CalendarGallerySandbox>().Enter(day, rank);
        EncryptedPrefs.SetInt("HOLYDAY_COUNT", 4);

        var screen = AddNode(stage, "Screen", new Vector2(0, 20));
        screen.transform.localScale = new Vector3(PopupScale, PopupScale, 1);
        var calendar = UICaldendar.Create(screen.transform);
        calendar._monthWeather = SampleMonth(weather);
        // Only the calendar's weather is wanted here, not its HUD marks.
        screen.transform.Find("CalendarHud")!.gameObject.SetActive(false);
        var popup = UIDayWorkPopup.Create(screen.transform, calendar);
        // The gallery's list stays usable beside the popup.
        popup.GetComponent<Panel>()!.modal = false;
        popup.SetDayWorkPopup(day);
        popup.ShowHospitalNotice(tired);

        AddButton(stage, "confirm", "Show again", new Vector2(0, -280), new Vector2(220, 56), () => popup.SetDayWorkPopup(day));
    }

    // Every ordinary day carries the scene's weather, so the day shown (or day 1 standing in for it) has it.
    private static WeatherType[] SampleMonth(WeatherType weather)
    {
        var month = new WeatherType[CalendarWeatherUtil.DaysInCalendar];
        for (var day = 1; day <= month.Length; day++)
            month[day - 1] = UICaldendar.IsInvestDay(day) ? WeatherType.None : weather;
        return month;
    }
}
