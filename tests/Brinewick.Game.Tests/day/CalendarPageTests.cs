/*
 * Drives the calendar page on a headless host: opening and closing it, today's marker, the
 * one-time guide, the weather in the cells, the bubble with a day's details and the fading heart
 * labels. The page takes the current day from the static GameManager.m_iPlayDay and its weather
 * from the settings store, so a test sets both before the page is opened. Open does this for the
 * day and SetMonth for the weather. After a change, stepping the host lets the page do its frame
 * work.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using static Brinewick.Game.Day.WeatherType;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Day;

public sealed class CalendarPageTests : IDisposable
{
    private static readonly Color Red = Color.FromBytes(231, 91, 91);
    private static readonly Color Blue = Color.FromBytes(17, 63, 156);

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body overwrites the static
    /// day with 1; Dispose puts it back for the tests that follow.
    /// </summary>
    private readonly int _playDayBefore = GameManager.m_iPlayDay;
    private readonly UICaldendar _calendar;

    public CalendarPageTests()
    {
        // A fresh store for each test means no stored weather and a guide not yet shown. It has to
        // be in place before the page is created.
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(8);
        UserInfo.m_szUserLanguage = "English";
        GameManager.m_iPlayDay = 1;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _calendar = UICaldendar.Create(canvas.transform);
    }

    public void Dispose()
    {
        GameManager.m_iPlayDay = _playDayBefore;
        _host.Dispose();
    }

    private UICaldendar_DetailInfo Detail => _calendar._uiCaldendar_DetailInfo!;

    /// <summary>
    /// The day is set before the page becomes active, because showing the page is what loads the
    /// month and places the marker.
    /// </summary>
    private void Open(int playDay)
    {
        GameManager.m_iPlayDay = playDay;
        _calendar.gameObject.SetActive(true);
        _host.Step();
    }

    /// <summary>
    /// Stores weather for the month of the current play day, so that day must already lie in the
    /// wanted month. Days are numbered from 1 and stored from index 0; days not named stay without
    /// weather. Call it before opening the page, which then reads this text instead of rolling a
    /// month.
    /// </summary>
    private static void SetMonth(params (int Day, WeatherType Weather)[] days)
    {
        var month = new WeatherType[29];
        foreach (var (day, weather) in days)
            month[day - 1] = weather;
        LocalCalendarData.SetMonthWeatherString(UICaldendar.GetCalendarMonthIndex(), CalendarWeatherUtil.ToCsv(month));
    }

    [Fact]
    public void Building_the_page_leaves_it_hidden_and_the_guide_unspent()
    {
        // Even after a frame the new page must stay inactive; had it been shown on creation, the
        // guide would be used up and a month loaded.
        _host.Step();

        Assert.False(_calendar.gameObject.activeSelf);
        Assert.Equal(0, Global.CALENDER_GUIDE);
        Assert.Null(_calendar._monthWeather);
    }

    [Fact]
    public void Opening_the_page_shows_the_month_marks_today_and_loads_the_weather()
    {
        // 2 * 29 + 17 = 75 is the 17th day of month 3, hence the text 03, cell 17 and stored month
        // 3 below.
        Open(2 * 29 + 17);

        Assert.Equal("03", _calendar.text_Month!.text);
        var marker = _calendar.g_TodayImage!;
        Assert.True(marker.activeSelf);
        // The marker is moved under today's cell, so its position is an offset from that cell and
        // not from the page.
        Assert.Same(_calendar._uiCalendar_DayInfo[17]!.transform, marker.transform.parent);
        Assert.Equal(new Vector3(-2, 2, 0), marker.transform.localPosition);
        Assert.True(LocalCalendarData.IsGenerated(3));
        Assert.Equal(29, _calendar._monthWeather!.Length);
    }

    [Fact]
    public void The_HUD_calendar_button_shows_today_and_opens_the_page()
    {
        GameManager.m_iPlayDay = 29 + 12;
        // Refreshing is enough to update the button's text, 41 - 29 = 12, while the page itself is
        // still hidden.
        _calendar.RefreshMonthWeather();
        Assert.Equal("12", _calendar.text_TodayButton!.text);

        _calendar.text_TodayButton.GetComponentInParent<Button>()!.Click();
        _host.Step();

        Assert.True(_calendar.gameObject.activeSelf);
        Assert.Same(_calendar._uiCalendar_DayInfo[12]!.transform, _calendar.g_TodayImage!.transform.parent);
    }

    [Fact]
    public void The_guide_shows_on_the_first_opening_only()
    {
        Open(1);
        Assert.True(_calendar.g_Guide!.activeSelf);
        Assert.Equal(1, Global.CALENDER_GUIDE);

        _calendar.g_Guide.GetComponent<Button>()!.Click();
        Assert.False(_calendar.g_Guide.activeSelf);

        // The second opening takes place on another day, which shows that the guide depends on the
        // stored flag and not on the day.
        _calendar.HideCalendar();
        Open(2);
        Assert.False(_calendar.g_Guide.activeSelf);
    }

    [Fact]
    public void Each_cell_draws_its_days_weather_and_nothing_on_a_day_without()
    {
        SetMonth((1, Sunny), (2, Cloudy), (3, None));
        Open(1);

        var sunny = _calendar._uiCalendar_DayInfo[1]!.image_Weather!;
        var cloudy = _calendar._uiCalendar_DayInfo[2]!.image_Weather!;
        Assert.True(sunny.enabled);
        Assert.Equal(_calendar.spriteSunny, sunny.sprite);
        Assert.True(cloudy.enabled);
        Assert.Equal(_calendar.spriteCloudy, cloudy.sprite);
        // A day without weather has its image switched off, whether it was stored so, like day 3,
        // or left unnamed, like day 5.
        Assert.False(_calendar._uiCalendar_DayInfo[3]!.image_Weather!.enabled);
        Assert.False(_calendar._uiCalendar_DayInfo[5]!.image_Weather!.enabled);
    }

    // Option labels: visitors, heart cost, ticket price; a cloudy day's visitors read -20% though they fall by 15%.
    public static TheoryData<int, WeatherType, string, string, string[], Color[]> Details => new()
    {
        { 7, Sunny, "Sunday", "-33", ["+20%", "+15%"], [Blue, Red] },
        { 10, Cloudy, "Public Holiday", "-28", ["-20%", "-15%", "+20%"], [Red, Blue, Blue] },
        { 3, Sunny, "Weekday", "-22", ["+20%", "+15%"], [Blue, Red] },
        { 6, Cloudy, "Saturday", "-23", ["-20%", "-15%", "+20%"], [Red, Blue, Blue] },
        { 12, None, "Investment Evaluation", "-26", [], [] },
    };

    [Theory]
    [MemberData(nameof(Details))]
    public void A_days_detail_tells_its_kind_its_weather_adjusted_cost_and_the_weathers_effects(
        int day, WeatherType weather, string title, string cost, string[] options, Color[] colors)
    {
        SetMonth((day, weather));
        Open(1);

        // Goes through the cell's own button, so the link from a cell to its day number is tested
        // too.
        _calendar._uiCalendar_DayInfo[day]!.GetComponent<Button>()!.Click();

        Assert.True(Detail.gameObject.activeSelf);
        Assert.Equal(title, Detail.text_detailInfoTitle!.text);
        // The cost is the table's value raised or lowered by 15% and rounded. A sunny Sunday gives
        // 29 * 1.15 = 33.35, shown as -33; a cloudy Saturday gives 27 * 0.85 = 22.95, shown as
        // -23.
        Assert.Equal(cost, Detail.text_defailInfo_Fatigue!.text);
        var weatherGroup = Detail.image_WeatherIcon!.transform.parent!.gameObject;
        Assert.Equal(weather != None, weatherGroup.activeSelf);
        if (weather == None)
            return;
        Assert.Equal(weather == Sunny ? _calendar.spriteSunny : _calendar.spriteCloudy, Detail.image_WeatherIcon.sprite);
        // Sunny days fill two option labels and cloudy days three; a label left over must be
        // hidden, so only active ones are compared.
        var shown = Detail.text_WeatherOption.Where(label => label!.gameObject.activeSelf).ToArray();
        Assert.Equal(options, shown.Select(label => label!.text));
        Assert.Equal(colors, shown.Select(label => label!.color));
    }

    [Fact]
    public void Every_days_bubble_stays_on_the_page_and_leaves_its_cell_uncovered()
    {
        Open(1);
        var window = _calendar.transform.Find("Window")!.GetComponent<Image>()!;
        var half = Detail.GetComponent<Image>()!.size / 2;

        for (var day = 1; day <= 29; day++)
        {
            _calendar.ShowDetailInfo(day);
            var at = Detail.transform.localPosition;
            var cell = _calendar._uiCalendar_DayInfo[day]!.transform.localPosition;
            // Checks both side edges at once: the left edge may go no further right than the
            // window's right edge minus the bubble's full width. The next check does the same for
            // the height.
            Assert.InRange(at.X - half.X, -window.width / 2, window.width / 2 - 2 * half.X);
            Assert.InRange(at.Y - half.Y, -window.height / 2, window.height / 2 - 2 * half.Y);
            // The cell's centre must lie at least half a bubble's width to the side of the
            // bubble's centre, so the bubble never lies over the middle of the day it describes.
            Assert.False(Math.Abs(cell.X - at.X) < half.X, $"the bubble of day {day} covers its cell");
        }
    }

    [Fact]
    public void Closing_the_page_also_closes_the_bubble()
    {
        Open(1);
        _calendar.ShowDetailInfo(4);

        _calendar.HideCalendar();

        Assert.False(Detail.gameObject.activeSelf);
    }

    [Fact]
    public void A_heart_label_shows_at_once_and_fades_by_itself()
    {
        _calendar.SetDecreaseHeart(-22);
        // The gain is passed without a sign, and the label must add the plus itself.
        _calendar.SetInCreaseHeart(27);
        _host.Step();

        Assert.Equal("-22", _calendar.text_DecreaseHeart!.text);
        Assert.Equal("+27", _calendar.text_IncreaseHeart!.text);
        Assert.Equal(1f, _calendar.text_DecreaseHeart.alpha);
        Assert.Equal(1f, _calendar.text_IncreaseHeart.alpha);

        // No call hides the labels; the passing of 2.5 seconds alone must bring them to zero
        // alpha.
        _host.RunSeconds(2.5f);

        Assert.Equal(0f, _calendar.text_DecreaseHeart.alpha);
        Assert.Equal(0f, _calendar.text_IncreaseHeart.alpha);
    }
}
