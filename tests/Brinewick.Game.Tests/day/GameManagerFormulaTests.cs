/*
 * Pins down the arithmetic behind a game day: heart cost, guest count and interval, ticket price,
 * value limits, clock text, clock speed and popularity badges. Most tests put numbers into
 * GameManager's static fields after building a rig, call one method and compare the result with a
 * worked figure. ClockText and GetGameSpeedValue are static and are tested without a rig. The
 * expected numbers depend on where the rounding happens, so a change to the order of the steps in
 * a formula shows up here.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Visitors;
namespace Brinewick.Game.Tests.Day;

public sealed class GameManagerFormulaTests
{
    // Weekday −19, Saturday −27, Sunday −29, holiday −33 and the halves 8.5, 11.5, 25.5 and 34.5 that go to the even side.
    [Theory]
    [InlineData(-19, WeatherType.Sunny, -22)]
    [InlineData(-19, WeatherType.Cloudy, -16)]
    [InlineData(-19, WeatherType.None, -19)]
    [InlineData(-27, WeatherType.Sunny, -31)]
    [InlineData(-29, WeatherType.Sunny, -33)]
    [InlineData(-33, WeatherType.Cloudy, -28)]
    [InlineData(-10, WeatherType.Sunny, -12)]
    [InlineData(-30, WeatherType.Sunny, -34)]
    [InlineData(-10, WeatherType.Cloudy, -8)]
    [InlineData(-30, WeatherType.Cloudy, -26)]
    public void The_weather_scales_the_heart_cost_with_halves_to_even(int raw, WeatherType weather, int expected)
    {
        // Sunny multiplies by 1.15 and cloudy by 0.85. So −10 gives −11.5 and then −12, while −30
        // gives −34.5 and then −34: both halves go to the even number, not away from zero.
        using var rig = new GameManagerRig(weather);

        Assert.Equal(expected, rig.Manager.ApplyWeatherToHeartCost(raw));
    }

    // Crowd thinning steps at 150, 240, 330, …; 92 is an exact multiple of 9.2 that a float would round up to 11.
    [Theory]
    [InlineData(0, WeatherType.Sunny, 0, 48f)]
    [InlineData(150, WeatherType.Cloudy, 16, 24f)]
    [InlineData(0, WeatherType.None, 0, 60f)]
    [InlineData(0, WeatherType.Cloudy, 0, 480f / 7)]
    [InlineData(92, WeatherType.None, 10, 480f / 18)]
    [InlineData(10, WeatherType.Cloudy, 2, 60f)]
    [InlineData(200, WeatherType.Cloudy, 22, 480f / 26)]
    [InlineData(239, WeatherType.None, 26, 480f / 34)]
    [InlineData(240, WeatherType.None, 25, 480f / 33)]
    [InlineData(600, WeatherType.Sunny, 53, 480f / 73)]
    public void Popularity_and_weather_give_the_guest_count_and_interval(int popularity, WeatherType weather, int count, float interval)
    {
        // The interval rows fit 480 divided by a rounded crowd, which is the guest count plus 8,
        // scaled by the weather. Cloudy with 22 guests: 30 × 0.85 = 25.5, rounded to 26, so 480 /
        // 26. With 2 guests 10 × 0.85 = 8.5 goes to 8, so 60.
        using var rig = new GameManagerRig(weather);
        GameManager.m_iPopular_Worker = popularity;

        // A partial guest counts as a whole one: 10 / 9.2 is just over 1 and gives 2. At a
        // thinning step more popularity can bring fewer guests, as 239 gives 26 and 240 gives 25.
        Assert.Equal(count, rig.Manager.GetDay_GuestCount());
        Assert.Equal(interval, rig.Manager.GetMakeGuestTime(), 4);
    }

    [Theory]
    [InlineData(0, 0, WeatherType.Sunny, 50, 50)]
    [InlineData(1, 0, WeatherType.None, 51, 51)]
    [InlineData(100, 0, WeatherType.Sunny, 235, 235)]
    [InlineData(100, 20, WeatherType.None, 282, 282)]
    [InlineData(100, 50, WeatherType.None, 352, 352)]
    [InlineData(100, 110, WeatherType.None, 493, 493)]
    [InlineData(100, 30, WeatherType.None, 235, 235)]
    [InlineData(100, 50, WeatherType.Cloudy, 422, 352)]
    [InlineData(100, 0, WeatherType.Cloudy, 282, 235)]
    public void The_ticket_price_follows_manage_value_show_and_weather(int manage, int show, WeatherType weather, int booth, int shown)
    {
        // Fractions are cut off after each step, so the order matters. With manage 100 and show
        // 50, 235 × 1.5 = 352.5 becomes 352, then clouds make it 352 × 1.2 = 422.4, charged as
        // 422. Scaling in one go would give 423. A show value of 30 leaves the price at 235.
        using var rig = new GameManagerRig(weather);
        (GameManager.m_iManageValue, GameManager.m_iPopuplar_Event01) = (manage, show);

        // With true the weather is included and with false it is left out, so the two differ only
        // in the cloudy rows.
        Assert.Equal(booth, rig.Manager.GetTicketPrice(true));
        Assert.Equal(shown, rig.Manager.GetTicketPrice(false));
    }

    [Fact]
    public void The_hud_shows_the_price_without_the_weather_and_with_separators()
    {
        using var rig = new GameManagerRig(WeatherType.Cloudy);
        GameManager.m_iManageValue = 1000;

        rig.Manager.SetTicketPrice();

        // Clouds would raise 1,900 to 2,280, so this figure proves that the weather is left out.
        Assert.Equal("1,900", rig.Manager.text_TicketPrice!.text);
    }

    /// <summary>
    /// Selects which setter, live field, stored value and label a row of the test below works on.
    /// </summary>
    public enum Value { Heart, Clean, Kind }

    [Theory]
    [InlineData(Value.Heart, 195, 27, 200, "200")]
    [InlineData(Value.Heart, -40, -22, -50, "-50")]
    [InlineData(Value.Heart, 10, -5, 5, "5")]
    [InlineData(Value.Clean, 19, 5, 20, "20/20")]
    [InlineData(Value.Clean, -18, -5, -20, "-20/20")]
    [InlineData(Value.Kind, 4, 3, 5, "5/5")]
    [InlineData(Value.Kind, -100, -50, -150, "-150/5")]
    public void Values_stay_within_their_bounds_and_are_stored_and_shown(Value value, int before, int change, int after, string shown)
    {
        // Heart is held between −50 and 200 (195 + 27 = 222 becomes 200) and cleanliness between
        // −20 and 20. Kindness stops at 5 above, but −100 − 50 goes through as −150, so the lower
        // limits of the other two do not apply to it.
        using var rig = new GameManagerRig();
        // Each arm bundles the setter with three ways to read its result, so one assertion covers
        // memory, store and screen.
        var (set, read, stored, label) = value switch
        {
            Value.Heart => ((Action<int>)rig.Manager.SetHeart, (Func<int>)(() => GameManager.m_iHeartValue),
                (Func<int>)(() => GameManager.HEART_VALUE), rig.Manager.text_HeartValue!),
            Value.Clean => (rig.Manager.SetCleanValue, () => GameManager.m_iCleanValue, () => GameManager.CLEAN_VALUE,
                rig.Manager.text_CleanValue!),
            _ => (rig.Manager.SetKindValue, () => GameManager.m_iKindValue, () => GameManager.KIND_VALUE,
                rig.Manager.text_KindValue!),
        };
        (GameManager.m_iHeartValue, GameManager.m_iCleanValue, GameManager.m_iKindValue) = (before, before, before);

        set(change);

        Assert.Equal((after, after, shown), (read(), stored(), label.text));
    }

    [Fact]
    public void A_negative_heart_or_cleanliness_is_shown_in_red_and_turns_white_again()
    {
        using var rig = new GameManagerRig();
        var red = Brinewick.Engine.Rendering.Color.FromBytes(231, 91, 91);
        GameManager.m_iHeartValue = 3;

        // 3 − 5 = −2 turns the label red, and the later +5 brings it to 3 and back to white. The
        // colour must be set on every change, not only on the way down.
        rig.Manager.SetHeart(-5);
        rig.Manager.SetCleanValue(-1);
        Assert.Equal((red, red), (rig.Manager.text_HeartValue!.color, rig.Manager.text_CleanValue!.color));

        rig.Manager.SetHeart(5);
        rig.Manager.SetCleanValue(2);
        Assert.Equal((Brinewick.Engine.Rendering.Color.white, Brinewick.Engine.Rendering.Color.white),
            (rig.Manager.text_HeartValue.color, rig.Manager.text_CleanValue.color));
    }

    /// <summary>
    /// The value is minutes after noon with the fraction dropped, not rounded: 119.99 still reads
    /// 01:59 PM and 540 is nine hours past twelve.
    /// </summary>
    [Theory]
    [InlineData(60f, "01:00 PM")]
    [InlineData(90.5f, "01:30 PM")]
    [InlineData(119.99f, "01:59 PM")]
    [InlineData(479.9f, "07:59 PM")]
    [InlineData(480f, "08:00 PM")]
    [InlineData(539.99f, "08:59 PM")]
    [InlineData(540f, "09:00 PM")]
    public void The_clock_shows_game_minutes_as_hours(float clockSecond, string expected) =>
        Assert.Equal(expected, GameManager.ClockText(clockSecond));

    /// <summary>
    /// Each rank takes 0.0975 off the speed: nine ranks make 0.8775, which is the step from 7.4025
    /// to 6.525 and again to 5.6475. The method returns a fifth of these figures, hence the × 5.
    /// </summary>
    [Theory]
    [InlineData(1, 7.4025f)]
    [InlineData(10, 6.525f)]
    [InlineData(19, 5.6475f)]
    public void Every_rank_slows_the_day_clock(int investLevel, float clockSecondsPerSecond)
    {
        UIInvestManager.m_iInvestLevel = investLevel;

        Assert.Equal(clockSecondsPerSecond, GameManager.GetGameSpeedValue() * 5, 4);
    }

    // Badges: 0 Saturday, 1 Sunday, 2 public holiday, 3 a running show.
    [Theory]
    [InlineData(6, 0, 63, new[] { true, false, false, false })]
    [InlineData(7, 50, 77, new[] { false, true, false, true })]
    [InlineData(10, 0, 95, new[] { false, false, true, false })]
    [InlineData(1, 20, 0, new[] { false, false, false, true })]
    [InlineData(2, 0, 0, new[] { false, false, false, false })]
    public void The_popularity_badges_show_the_kind_of_the_open_day_and_a_running_show(int playDay, int show,
        int dayPopularity, bool[] expected)
    {
        using var rig = new GameManagerRig(playDay: playDay);
        rig.Manager.g_PopularImage = [.. Enumerable.Range(0, 4).Select(i => new Engine.Core.GameObject($"Badge{i}"))];
        (GameManager.m_iPopuplar_Event01, GameManager.m_iPopular_Worker) = (show, 7);

        rig.Manager.SetDayOpen();

        // The total is the sum of worker, day and show popularity. On day 7 with a show of 50 that
        // is 7 + 77 + 50 = 134.
        Assert.Equal(7 + dayPopularity + show, rig.Manager.GetTotalPopularValue());
        Assert.Equal(expected, rig.Manager.g_PopularImage.Select(b => b!.activeSelf));
    }

    [Fact]
    public void The_day_badge_goes_when_the_day_closes()
    {
        using var rig = new GameManagerRig(playDay: 7);
        rig.Manager.g_PopularImage = [.. Enumerable.Range(0, 4).Select(i => new Engine.Core.GameObject($"Badge{i}"))];
        rig.Manager.SetDayOpen();
        // Checked first so that the final assertion proves the closing hid a badge that had really
        // been shown.
        Assert.True(rig.Manager.g_PopularImage[1]!.activeSelf);

        rig.RunUntilClosed();

        Assert.All(rig.Manager.g_PopularImage, badge => Assert.False(badge!.activeSelf));
    }
}
