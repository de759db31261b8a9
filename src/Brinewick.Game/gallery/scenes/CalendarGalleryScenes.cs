using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scenes of the calendar page: a first visit with its guide, a mid-month day with a day's detail open,
/// and the year's last day.
/// </summary>
internal sealed class CalendarGalleryScenes : IGallerySceneSource
{
    // The page is laid out for the whole canvas; the stage shows it smaller, with room for the controls below.
    private const float PageScale = 0.75f;
    private static readonly Vector2 ButtonSize = new(150, 50);

    public void Register(GalleryRegistry gallery)
    {
        gallery.Add("Calendar/First visit", stage => Build(stage, playDay: 1, guideSeen: false, detailDay: 0));
        gallery.Add("Calendar/Mid-month with detail", stage => Build(stage, playDay: 2 * 29 + 17, guideSeen: true, detailDay: 20));
        gallery.Add("Calendar/Last day of the year", stage => Build(stage, playDay: 12 * 29, guideSeen: true, detailDay: 28));
    }

    private static void Build(Transform stage, int playDay, bool guideSeen, int detailDay)
    {
        var calendar = Open(stage, playDay, guideSeen);
        if (detailDay > 0)
            calendar.ShowDetailInfo(detailDay);
    }

    private static UICaldendar Open(Transform stage, int playDay, bool guideSeen)
    {
        stage.gameObject.AddComponent<CalendarGallerySandbox>().Enter(playDay, rank: 1);
        Global.CALENDER_GUIDE = guideSeen ? 1 : 0;
        GameRandom.InitState(playDay);

        var screen = AddNode(stage, "Screen", new Vector2(0, 50));
        screen.transform.localScale = new Vector3(PageScale, PageScale, 1);
        var calendar = UICaldendar.Create(screen.transform);
        // The HUD's calendar button would peek out behind the page here; "Open page" stands in for it.
        screen.transform.Find("CalendarHud/CalendarButton")!.gameObject.SetActive(false);
        // The gallery's list stays usable beside the page.
        calendar.GetComponent<Panel>()!.modal = false;
        calendar.gameObject.SetActive(true);
        AddControls(stage, calendar);
        return calendar;
    }

    private static void AddControls(Transform stage, UICaldendar calendar)
    {
        // Between the page's dimmed backdrop and the buttons, on the stage's own cream.
        var status = AddLabel(stage, "", new Vector2(0, -231), new Vector2(900, 22), 20, Palette.Navy);
        void Show() =>
            status.text = string.Create(CultureInfo.InvariantCulture,
                $"Day {GameManager.m_iPlayDay}: month {UICaldendar.GetCalendarMonth()}, day {UICaldendar.GetCalendarDay()}, weather {calendar.GetTodayWeather()}");
        void Step(int days)
        {
            GameManager.m_iPlayDay = Math.Max(1, GameManager.m_iPlayDay + days);
            calendar.InitUI();
            calendar.RefreshMonthWeather();
            Show();
        }

        (string Skin, string Caption, Action Click)[] buttons =
        [
            ("plain", "Day −1", () => Step(-1)),
            ("plain", "Day +1", () => Step(1)),
            ("plain", "Month +1", () => Step(CalendarWeatherUtil.DaysInCalendar)),
            ("cancel", "Heart −22", () => calendar.SetDecreaseHeart(-22)),
            ("confirm", "Heart +27", () => calendar.SetInCreaseHeart(27)),
            ("confirm", "Open page", calendar.ShowCalendar),
        ];
        var x = -(buttons.Length - 1) * (ButtonSize.X + 8) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, -266), ButtonSize, click);
            x += ButtonSize.X + 8;
        }
        Show();
    }
}
