/*
 * Plays game days through GameManager and checks what they leave behind: heart, day number, clock,
 * labels, weather icons and vacation stock. A test builds a GameManagerRig, calls SetDayOpen or
 * SetVacation, and then reads the result at once or steps frames until the day closes. Heart, day
 * number and rank are static, so they outlive a test and the rig's constructor sets them anew.
 * VacationRecorder plays the part of the vacation panel and keeps the days it is handed.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Audio;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Day;

public sealed class GameManagerDayTests
{
    [Fact]
    public void A_sunny_weekday_runs_from_opening_through_the_clock_to_the_next_day()
    {
        using var rig = new GameManagerRig(WeatherType.Sunny);
        var manager = rig.Manager;
        Assert.Equal(("Day 1", "11:00 AM"), (manager.text_Day!.text, rig.ClockText));

        manager.SetDayOpen();

        // A weekday costs a raw −19, and sunshine scales it by 1.15 to −21.85, rounded to −22: 200
        // − 22 = 178. The live value and the stored one must agree.
        Assert.Equal(178, GameManager.m_iHeartValue);
        Assert.Equal(178, GameManager.HEART_VALUE);
        Assert.True(manager.bDayOpenState);
        // The clock counts game minutes from noon, so 60 reads 01:00 PM. Opening jumps there from
        // the 11:00 AM shown beforehand.
        Assert.Equal((60f, 30f), (manager.fCurrentSecond, manager.fMakeHumanSecond));
        Assert.True(rig.Calendar.g_MiniWeatherIcon[0]!.activeSelf);
        rig.Host.Step();
        Assert.Equal("01:00 PM", rig.ClockText);
        Assert.False(manager.g_DayOpenButton01!.activeSelf);

        Assert.True(rig.Host.RunUntil(() => manager.fCurrentSecond >= 480f, maxFrames: 10_000));
        Assert.True(rig.Timer.isShake);
        Assert.Equal("08:00 PM", rig.ClockText);

        // The day closes at 540, which is 09:00 PM, so 540 − 60 = 480 game seconds pass between
        // opening and closing.
        rig.RunUntilClosed();

        // 480 game seconds at 7.4025 a second.
        Assert.InRange(rig.Host.Runtime.Clock.time, 64.8, 65.0);
        Assert.Equal((2, 2), (GameManager.m_iPlayDay, GameManager.PLAY_DAY));
        Assert.Equal(("Day 2", "11:00 AM"), (manager.text_Day.text, rig.ClockText));
        Assert.False(rig.Timer.isShake);
        Assert.True(manager.g_DayOpenButton01.activeSelf);
        Assert.True(manager.g_AlertEnd!.activeSelf);
        Assert.False(rig.Calendar.g_MiniWeatherIcon[0]!.activeSelf);
        Assert.Equal(0, GameManager.m_iPopuplar_Day);
    }

    [Fact]
    public void A_saturday_brings_its_popularity_while_open_and_loses_it_at_the_close()
    {
        using var rig = new GameManagerRig(WeatherType.Cloudy, playDay: 6);

        rig.Manager.SetDayOpen();

        // Saturday's raw −27 under clouds is −27 × 0.85 = −22.95, charged as −23.
        Assert.Equal(200 - 23, GameManager.m_iHeartValue);
        Assert.Equal("63", rig.Manager.text_PopularValue!.text);
        Assert.True(rig.Calendar.g_MiniWeatherIcon[1]!.activeSelf);
        rig.RunUntilClosed();
        Assert.Equal("0", rig.Manager.text_PopularValue.text);
        Assert.Equal(7, GameManager.m_iPlayDay);
    }

    [Theory]
    [InlineData(21, false)]
    [InlineData(22, true)]
    public void Opening_needs_the_whole_heart_cost(int heart, bool opens)
    {
        // A sunny weekday costs 22. A heart of 21 is refused and stays at 21, while 22 is enough
        // and leaves exactly 0.
        using var rig = new GameManagerRig(WeatherType.Sunny, heart: heart);

        rig.Manager.SetDayOpen();

        Assert.Equal(opens, rig.Manager.bDayOpenState);
        Assert.Equal(opens ? 0 : heart, GameManager.m_iHeartValue);
        Assert.Equal(opens ? "" : "Too tired... Not enough Heart", rig.LastToast);
    }

    [Fact]
    public void A_second_opening_of_a_running_day_spends_nothing_and_keeps_the_clock()
    {
        using var rig = new GameManagerRig(WeatherType.Sunny);
        rig.Manager.SetDayOpen();
        rig.Host.RunFrames(100);
        // No frame runs between this reading and the second opening, so the clock can be compared
        // exactly: a restart would put it back to 60.
        var clock = rig.Manager.fCurrentSecond;

        rig.Manager.SetDayOpen();

        Assert.Equal((178, clock), (GameManager.m_iHeartValue, rig.Manager.fCurrentSecond));
    }

    [Fact]
    public void A_closing_settles_and_advances_once_however_often_the_last_visitor_reports()
    {
        using var rig = new GameManagerRig(WeatherType.Sunny);
        rig.Manager.SetDayOpen();
        // The day has already moved on to 2 when this returns, so the two calls below must change
        // nothing; without that guard the game would reach day 3 or 4.
        rig.RunUntilClosed();

        rig.Manager.SetDayClose_End();
        rig.Manager.SetDayClose_End();

        Assert.Equal((2, 2), (GameManager.m_iPlayDay, GameManager.PLAY_DAY));
    }

    // Level 18 still meets investors on the Fridays; from level 19 those are ordinary days.
    [Theory]
    [InlineData(5, 12, false)]
    [InlineData(18, 26, false)]
    [InlineData(19, 12, true)]
    public void An_investment_day_spends_the_heart_and_passes_without_the_clock(int investLevel, int calendarDay, bool opens)
    {
        // Days 12 and 26 are investment Fridays, for which the rig stores WeatherType.None even
        // though Sunny is passed. That is why 19 is charged at level 19 and not the sunny 22.
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: calendarDay, investLevel: investLevel);

        rig.Manager.SetDayOpen();

        // Investment days have no weather of their own: the raw −26 is charged, or from level 19 on the
        // weekday's −19 that the decision popup shows for such a day.
        Assert.Equal(200 - (opens ? 19 : 26), GameManager.m_iHeartValue);
        Assert.Equal(opens, rig.Manager.bDayOpenState);
        Assert.Equal(opens ? calendarDay : calendarDay + 1, GameManager.m_iPlayDay);
        Assert.Equal(GameManager.m_iPlayDay, GameManager.PLAY_DAY);
        // The day that passed at once has shown the button for the next day, and it stays up.
        rig.Host.RunSeconds(1f);
        Assert.Equal(!opens, rig.Manager.g_DayOpenButton01!.activeSelf);
    }

    [Theory]
    [InlineData(1, 7, 6, 27)]
    [InlineData(10, 7, 7, 45)]
    [InlineData(6, 0, 0, 40)]
    [InlineData(12, 0, 0, 27)]
    public void A_vacation_regains_the_days_heart_and_costs_a_vacation_only_on_weekdays(int day, int left, int leftAfter, int regained)
    {
        // Day 1 is a weekday, 6 a Saturday, 10 a public holiday and 12 an investment day. The last
        // two rows start with no vacations left and still go through, because only an ordinary
        // weekday takes one from the stock.
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: day, heart: 100);
        UIVacation.SetMonthHolydayCount(left);

        rig.Manager.SetVacation();

        Assert.Equal(100 + regained, GameManager.m_iHeartValue);
        Assert.Equal(leftAfter, EncryptedPrefs.GetInt("HOLYDAY_COUNT"));
        Assert.Equal(day + 1, GameManager.m_iPlayDay);
        Assert.False(rig.Manager.bDayOpenState);
    }

    // The panel plays after the vacation has moved the game on, so it must be handed the day that was spent.
    [Theory]
    [InlineData(3, 3)]
    [InlineData(6, 6)]
    [InlineData(29, 29)]
    [InlineData(30, 1)]
    public void The_vacation_panel_is_shown_the_day_the_vacation_was_taken_on(int playDay, int shownDay)
    {
        // A month has 29 days, so day 30 is shown as day 1 of the second month.
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: playDay, heart: 100);
        // The manager is given no reference to this panel; the component only has to exist before
        // the vacation is taken.
        var panel = new GameObject("Vacation").AddComponent<VacationRecorder>();

        rig.Manager.SetVacation();

        // Comparing the whole list also proves that the panel was called exactly once.
        Assert.Equal([shownDay], panel.shown);
        Assert.Equal(playDay + 1, GameManager.m_iPlayDay);
    }

    [Fact]
    public void A_weekday_vacation_with_none_left_is_refused()
    {
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: 2, heart: 100);
        // Day 2 is an ordinary weekday, so an empty stock must stop the vacation before heart, day
        // or panel is touched.
        UIVacation.SetMonthHolydayCount(0);
        var panel = new GameObject("Vacation").AddComponent<VacationRecorder>();

        rig.Manager.SetVacation();

        Assert.Equal((100, 2), (GameManager.m_iHeartValue, GameManager.m_iPlayDay));
        Assert.Equal("You’ve used up all your vacation days this month", rig.LastToast);
        Assert.Empty(panel.shown);
    }

    [Fact]
    public void A_new_month_brings_seven_vacations_and_its_own_weather()
    {
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: 29, heart: 100);
        // With 2 left, a 7 afterwards can only come from the new month's allowance: leftovers are
        // not added to it.
        UIVacation.SetMonthHolydayCount(2);
        // The rig fills only the month that holds the starting day, so the second month's weather
        // has to be written here before the game moves into it.
        GameManagerRig.SetMonthWeather(2, WeatherType.Cloudy);

        rig.Manager.SetVacation();

        Assert.Equal((30, 1), (GameManager.m_iPlayDay, UICaldendar.GetCalendarDay()));
        Assert.Equal(7, EncryptedPrefs.GetInt("HOLYDAY_COUNT"));
        Assert.Equal(WeatherType.Cloudy, rig.Manager.GetTodayWeather());
    }

    // Mondays after the first week (8, 15, 22, 29) give the week's hiring reset back.
    [Theory]
    [InlineData(7, 1)]
    [InlineData(14, 1)]
    [InlineData(8, 0)]
    [InlineData(29, 0)]
    public void Moving_to_a_monday_restores_the_hiring_reset(int playDay, int resets)
    {
        // The day given is the one before the move: 7 leads to Monday 8 and 14 to Monday 15. From
        // 29 the game moves to day 30, which is calendar day 1 and restores nothing.
        using var rig = new GameManagerRig(WeatherType.Sunny, playDay: playDay, heart: 100);

        rig.Manager.SetVacation();

        Assert.Equal(resets, EncryptedPrefs.GetInt("REMAIN_RESET_COUNT"));
    }

    [Fact]
    public void Space_raises_the_decision_popup_only_while_the_open_day_button_can_be_pressed()
    {
        using var rig = new GameManagerRig();
        var cases = new (bool ButtonShown, bool TouchBlocked, int Clicks)[] { (true, false, 1), (false, false, 0), (true, true, 0) };

        foreach (var (shown, blocked, clicks) in cases)
        {
            rig.Manager.g_DayOpenButton01!.SetActive(shown);
            rig.Manager.g_GameTouchBlock!.SetActive(blocked);
            // The popup is recognised by its button sound, so sounds from the case before must be
            // dropped or they would be counted again.
            rig.Sounds.Played.Clear();

            rig.Press(Engine.Input.Key.Space);

            Assert.Equal(clicks, rig.Sounds.Clips.Count(clip => clip == SoundClips.ButtonBase01));
        }
    }

    /// <summary>
    /// Keeps the days in the order of the calls, so a test can tell a missing call, a repeated one
    /// and a wrong day apart.
    /// </summary>
    private sealed class VacationRecorder : Component, IVacationPanel
    {
        public readonly List<int> shown = [];

        public void VacationUI(int _vacationDay) => shown.Add(_vacationDay);
    }
}
