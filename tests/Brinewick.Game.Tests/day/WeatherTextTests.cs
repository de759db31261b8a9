/*
 * Checks the calendar's weather as text, as a random roll and as a factor on the heart cost.
 * Reading is lenient and gives an array of the length asked for, while the well-formed check is
 * strict, so a text can be readable and still be rejected. The random tests set the shared
 * generator's seed first, which makes their results repeatable.
 */
using Brinewick.Engine.Core;
using static Brinewick.Game.Day.WeatherType;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class WeatherTextTests
{
    [Fact]
    public void A_damaged_text_reads_leniently_with_none_for_what_is_not_a_weather()
    {
        // The x is no number and the 5 is no weather, so both become None, as do the 25 days the
        // text does not reach.
        var weather = CalendarWeatherUtil.FromCsv("1,2,x,5", 29);

        Assert.Equal(29, weather.Length);
        Assert.Equal([Sunny, Cloudy, None, None], weather[..4]);
        Assert.All(weather[4..], w => Assert.Equal(None, w));
    }

    /// <summary>
    /// Three days are asked for in each case. The space before the 2 is tolerated, and a negative
    /// number becomes None without shifting the parts after it.
    /// </summary>
    [Theory]
    [InlineData("", new WeatherType[] { None, None, None })]
    [InlineData("2,1", new[] { Cloudy, Sunny, None })]
    [InlineData("1,1,2,2,2", new[] { Sunny, Sunny, Cloudy })]
    [InlineData("-1, 2,0", new[] { None, Cloudy, None })]
    [InlineData(",,", new WeatherType[] { None, None, None })]
    public void Missing_parts_are_none_and_extra_parts_are_ignored(string csv, WeatherType[] expected)
    {
        Assert.Equal(expected, CalendarWeatherUtil.FromCsv(csv, 3));
    }

    [Fact]
    public void A_month_written_as_text_reads_back_the_same()
    {
        WeatherType[] month = [Sunny, Cloudy, None, Sunny, None];

        var csv = CalendarWeatherUtil.ToCsv(month);

        Assert.Equal("1,2,0,1,0", csv);
        Assert.Equal(month, CalendarWeatherUtil.FromCsv(csv, 5));
        Assert.True(CalendarWeatherUtil.IsWellFormed(csv, 5));
        // An empty month and a null one both give an empty text instead of throwing.
        Assert.Equal("", CalendarWeatherUtil.ToCsv([]));
        Assert.Equal("", CalendarWeatherUtil.ToCsv(null));
    }

    /// <summary>
    /// Five days are expected. The cases cover too few and too many parts, a letter, values on
    /// either side of the range, an empty part, a fraction and an empty text.
    /// </summary>
    [Theory]
    [InlineData("1,2,0")]
    [InlineData("1,2,0,1,1,1")]
    [InlineData("1,2,x,1,1")]
    [InlineData("1,2,3,1,1")]
    [InlineData("1,2,-1,1,1")]
    [InlineData("1,2,,1,1")]
    [InlineData("1,2,1.5,1,1")]
    [InlineData("")]
    public void Only_a_text_of_exactly_the_months_days_each_zero_to_two_is_well_formed(string csv)
    {
        Assert.False(CalendarWeatherUtil.IsWellFormed(csv, 5));
    }

    [Fact]
    public void A_rolled_month_has_no_weather_on_investment_days_and_is_mostly_sunny()
    {
        GameRandom.InitState(11);
        var sunny = 0;
        // Counts the days that are not investment days; only these go into the sunny share.
        var ordinary = 0;
        for (var month = 0; month < 200; month++)
        {
            var weather = CalendarWeatherUtil.GenerateRandomMonthWeather(CalendarWeatherUtil.DaysInCalendar);
            Assert.Equal(29, weather.Length);
            for (var day = 1; day <= 29; day++)
            {
                if (UICaldendar.IsInvestDay(day))
                {
                    // Days count from 1 and the array from 0, hence the minus one.
                    Assert.Equal(None, weather[day - 1]);
                    continue;
                }
                Assert.NotEqual(None, weather[day - 1]);
                ordinary++;
                sunny += weather[day - 1] == Sunny ? 1 : 0;
            }
        }

        // The band leaves room for the spread of a finite sample around a share of roughly seven
        // in ten.
        Assert.InRange(sunny / (double)ordinary, 0.68, 0.74);
    }

    [Fact]
    public void The_same_seed_rolls_the_same_month()
    {
        GameRandom.InitState(5);
        var first = CalendarWeatherUtil.GenerateRandomMonthWeather(29);
        // Rolling the first month moved the generator on, so it is seeded again before the second.
        GameRandom.InitState(5);

        Assert.Equal(first, CalendarWeatherUtil.GenerateRandomMonthWeather(29));
    }

    // The weather-adjusted cost must round exactly as written: 33.35 to 33, 28.05 to 28, halves to even.
    [Theory]
    [InlineData(-19, Sunny, -22)]
    [InlineData(-19, Cloudy, -16)]
    [InlineData(-19, None, -19)]
    [InlineData(-29, Sunny, -33)]
    [InlineData(-33, Cloudy, -28)]
    [InlineData(-33, Sunny, -38)]
    [InlineData(-26, None, -26)]
    [InlineData(-10, Cloudy, -8)]
    [InlineData(-30, Cloudy, -26)]
    [InlineData(-90, Cloudy, -76)]
    [InlineData(10, Sunny, 12)]
    [InlineData(0, Sunny, 0)]
    public void The_heart_cost_scales_with_the_weather_and_rounds_halves_to_even(int raw, WeatherType weather, int expected)
    {
        // Sunny multiplies by 1.15 and cloudy by 0.85. Cloudy turns -30 into -25.5 and then -26,
        // but -90 into -76.5 and then -76: both halves go to the even neighbour.
        Assert.Equal(expected, CalendarRules.WeatherHeartCost(raw, weather));
    }
}
