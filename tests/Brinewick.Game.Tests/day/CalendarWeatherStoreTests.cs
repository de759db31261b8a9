/*
 * Covers how a month's weather is rolled, stored, read back, repaired and forgotten.
 * RefreshMonthWeather finds the month of the current play day, uses the stored text if it is well
 * formed and flagged as generated, and otherwise rolls a new month and stores it. The text is a
 * list of 29 numbers separated by commas, with no weather on investment days. The last tests check
 * the heart delta that a day's weather adds to its cost.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using static Brinewick.Game.Day.WeatherType;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Day;

public sealed class CalendarWeatherStoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly int _playDayBefore = GameManager.m_iPlayDay;
    private readonly UICaldendar _calendar;

    public CalendarWeatherStoreTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // A fixed seed makes the rolled months the same on every run.
        GameRandom.InitState(3);
        // Hidden, as the page is until shown: showing it would load the month on its own.
        var page = new GameObject("Calendar");
        page.SetActive(false);
        _calendar = page.AddComponent<UICaldendar>();
    }

    public void Dispose()
    {
        GameManager.m_iPlayDay = _playDayBefore;
        _host.Dispose();
    }

    /// <summary>
    /// Returns a copy of the month, so an earlier result stays as it was when a later refresh
    /// changes or replaces the calendar's array.
    /// </summary>
    private WeatherType[] RefreshOn(int playDay)
    {
        GameManager.m_iPlayDay = playDay;
        _calendar.RefreshMonthWeather();
        return [.. _calendar._monthWeather!];
    }

    private static string Stored(int monthIndex) => LocalCalendarData.GetMonthWeatherString(monthIndex);

    /// <summary>
    /// Array positions of the investment days 5, 12, 19 and 26, each one lower than its day.
    /// </summary>
    private static int[] InvestIndexes => [4, 11, 18, 25];

    [Fact]
    public void A_month_is_rolled_once_on_its_first_refresh_and_every_later_day_of_it_reads_the_same_weather()
    {
        var rolled = RefreshOn(1);

        Assert.Equal(29, rolled.Length);
        Assert.True(LocalCalendarData.IsGenerated(1));
        // What is in memory and what is stored must agree straight after the roll, or a restart
        // would show other weather.
        Assert.Equal(CalendarWeatherUtil.ToCsv(rolled), Stored(1));
        Assert.All(InvestIndexes, i => Assert.Equal(None, rolled[i]));
        Assert.All(rolled.Where((_, i) => !InvestIndexes.Contains(i)), w => Assert.NotEqual(None, w));

        for (var day = 2; day <= 29; day++)
        {
            // A second roll on any later day would almost surely differ from the first, so
            // equality shows that the stored month was read.
            Assert.Equal(rolled, RefreshOn(day));
            Assert.Equal(rolled[day - 1], _calendar.GetTodayWeather());
        }
        Assert.Equal(CalendarWeatherUtil.ToCsv(rolled), Stored(1));
    }

    [Fact]
    public void The_next_month_rolls_its_own_weather_and_leaves_the_past_month_stored()
    {
        // Day 29 is the last of month 1 and day 30 the first of month 2; returning to day 15 must
        // bring back the first month's weather unchanged.
        var first = RefreshOn(29);
        var firstText = Stored(1);

        RefreshOn(30);

        Assert.True(LocalCalendarData.IsGenerated(2));
        Assert.True(CalendarWeatherUtil.IsWellFormed(Stored(2), 29));
        Assert.Equal(firstText, Stored(1));
        Assert.Equal(first, RefreshOn(15));
    }

    [Fact]
    public void Rolling_a_month_forgets_every_month_before_the_last_one_so_the_save_stops_growing()
    {
        // A save from before months were forgotten holds every month it went through.
        var lastMonth = CalendarWeatherUtil.ToCsv(CalendarWeatherUtil.GenerateRandomMonthWeather(29));
        for (var month = 1; month <= 4; month++)
            LocalCalendarData.SetMonthWeatherString(month, lastMonth);

        // 4 * 29 + 1 = 117 is the first day of month 5. Rolling it keeps month 4 and removes
        // months 1 to 3.
        RefreshOn(4 * 29 + 1);

        // The weather text and its generated flag are separate keys, and both must go.
        Assert.All([1, 2, 3], month => Assert.False(
            EncryptedPrefs.HasKey(LocalCalendarData.WeatherKey(month)) || EncryptedPrefs.HasKey(LocalCalendarData.GeneratedKey(month)),
            $"month {month} is still stored"));
        Assert.Equal(lastMonth, Stored(4));
        Assert.True(LocalCalendarData.IsGenerated(5));
    }

    // Whatever damage the stored text took, the month is rolled again and rewritten whole.
    [Theory]
    [InlineData("")]
    [InlineData("garbage")]
    [InlineData("1,2,1")]
    [InlineData("1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,0,1,1,1,1,2")]
    [InlineData("1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,0,1,1,1,3")]
    [InlineData("1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,0,1,1,1,-1")]
    [InlineData("1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,1,0,1,1,1,1,1,0,1,1,,1")]
    public void A_damaged_stored_text_is_rolled_again_and_rewritten(string damaged)
    {
        // Stored through the usual setter, so only the text itself is wrong. The rows cover no
        // text, a non-number, too few and too many entries, values outside 0 to 2, and an empty
        // field.
        LocalCalendarData.SetMonthWeatherString(1, damaged);
        using var log = new LogLines();

        var weather = RefreshOn(3);

        Assert.True(CalendarWeatherUtil.IsWellFormed(Stored(1), 29));
        Assert.Equal(CalendarWeatherUtil.ToCsv(weather), Stored(1));
        Assert.All(weather.Where((_, i) => !InvestIndexes.Contains(i)), w => Assert.NotEqual(None, w));
        // The next day must read the rewritten month; rolling again on each refresh would change
        // the weather from day to day.
        Assert.Equal(weather, RefreshOn(4));
        // Damage is logged once, and the refresh on day 4 adds nothing. An empty text counts as
        // nothing stored and is not reported.
        Assert.Equal(damaged.Length > 0 ? 1 : 0, log.Lines.Count);
    }

    [Fact]
    public void A_text_without_its_generated_flag_or_with_a_failed_digest_is_rolled_again()
    {
        var good = "2,2,2,2,0,2,2,2,2,2,2,0,2,2,2,2,2,2,0,2,2,2,2,2,0,2,2,2,2";
        // Written below LocalCalendarData, so the text has a valid digest but no generated flag.
        EncryptedPrefs.SetString(LocalCalendarData.WeatherKey(1), good);

        RefreshOn(1);
        Assert.True(LocalCalendarData.IsGenerated(1));
        Assert.NotEqual(good, Stored(1));

        // Written behind the game's back: the digest no longer matches, so the text reads as none.
        SettingsStore.Current.SetString(LocalCalendarData.WeatherKey(1), good);
        RefreshOn(2);
        Assert.True(CalendarWeatherUtil.IsWellFormed(Stored(1), 29));
        Assert.NotEqual(good, Stored(1));
    }

    [Fact]
    public void Weather_stored_on_an_investment_day_is_cleared_and_stored_again_leaving_the_other_days()
    {
        // Days 5, 12, 19 and 26 carry weather; the days around them are marked so a shifted repair would show.
        const string WithInvestWeather = "1,2,1,2,1,1,2,1,1,1,2,2,2,1,1,1,1,2,1,2,1,1,1,1,2,1,1,2,2";
        LocalCalendarData.SetMonthWeatherString(1, WithInvestWeather);

        var weather = RefreshOn(1);

        // Only entries 5, 12, 19 and 26 become 0; the other 25 keep their values, so the month is
        // repaired and not rolled again.
        Assert.Equal("1,2,1,2,0,1,2,1,1,1,2,0,2,1,1,1,1,2,0,2,1,1,1,1,2,0,1,2,2", Stored(1));
        Assert.Equal(CalendarWeatherUtil.FromCsv(Stored(1), 29), weather);
    }

    [Fact]
    public void Without_a_month_loaded_every_day_has_no_weather_and_adds_nothing_to_the_heart_cost()
    {
        // No refresh has run here, so there is no month array at all; the getters must cope with
        // that, and with days 0 and 30 as well.
        Assert.Equal(None, _calendar.GetTodayWeather());
        Assert.Equal(None, _calendar.GetWeatherOfDay(7));
        Assert.Equal(0, _calendar.GetWeatherHeartDelta(7));
        Assert.Equal(0, _calendar.GetWeatherHeartDelta(0));
        Assert.Equal(0, _calendar.GetWeatherHeartDelta(30));
    }

    // Cost shown = table + delta: a sunny weekday 19 → 22, a sunny Sunday 29 → 33.35 → 33, a cloudy holiday 33 → 28.05 → 28.
    [Theory]
    [InlineData(1, Sunny, -3)]
    [InlineData(1, Cloudy, 3)]
    [InlineData(7, Sunny, -4)]
    [InlineData(10, Cloudy, 5)]
    [InlineData(5, None, 0)]
    public void The_heart_delta_of_a_day_follows_its_weather(int day, WeatherType weather, int delta)
    {
        // Sets the month directly, leaving out the store, so a single day's weather decides the
        // result.
        _calendar._monthWeather = new WeatherType[29];
        _calendar._monthWeather[day - 1] = weather;

        // The delta is added to a negative cost, so sunny days give a negative one and cloudy days
        // a positive one. A cloudy weekday goes from 19 to 16.15, shown as 16, which makes the
        // delta 3.
        Assert.Equal(delta, _calendar.GetWeatherHeartDelta(day));
    }
}
