/*
 * Pins the calendar arithmetic and day tables of UICaldendar, which turn a running day number into
 * a day, a month and a month index. A month has 29 days and a year 12 months; the month wraps
 * after 12 while the month index keeps counting. Day types and the heart and popularity tables are
 * looked up by the day of the month, starting at 1.
 */
using Brinewick.Game.Day;
namespace Brinewick.Game.Tests.Day;

public sealed class CalendarDaysTests
{
    /// <summary>
    /// The rows sit on both sides of month and year ends. Day 349 is 12 * 29 + 1, so it is day 1 of
    /// month 1 again, but with month index 13.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(29, 29, 1, 1)]
    [InlineData(30, 1, 2, 2)]
    [InlineData(58, 29, 2, 2)]
    [InlineData(59, 1, 3, 3)]
    [InlineData(348, 29, 12, 12)]
    [InlineData(349, 1, 1, 13)]
    [InlineData(377, 29, 1, 13)]
    [InlineData(378, 1, 2, 14)]
    [InlineData(667, 29, 11, 23)]
    [InlineData(668, 1, 12, 24)]
    [InlineData(697, 1, 1, 25)]
    public void A_day_number_gives_its_calendar_day_month_and_month_index(int playDay, int day, int month, int monthIndex)
    {
        Assert.Equal(day, UICaldendar.GetCalendarDay(playDay));
        Assert.Equal(month, UICaldendar.GetCalendarMonth(playDay));
        Assert.Equal(monthIndex, UICaldendar.GetCalendarMonthIndex(playDay));
    }

    [Fact]
    public void Day_types_follow_a_week_that_starts_and_ends_the_month_on_a_monday()
    {
        // One letter per day, seven to a group; the 29th day stands alone as a fifth Monday.
        var expected = "WWWWISU" + "WWHWISU" + "WWWWISU" + "WWHWISU" + "W";
        var letters = new Dictionary<UICaldendar.DAY_TYPE, char>
        {
            [UICaldendar.DAY_TYPE.WEEKDAY] = 'W',
            [UICaldendar.DAY_TYPE.INVEST] = 'I',
            [UICaldendar.DAY_TYPE.SATURDAY] = 'S',
            [UICaldendar.DAY_TYPE.SUNDAY] = 'U',
            [UICaldendar.DAY_TYPE.HOLIDAY] = 'H',
        };

        var actual = string.Concat(Enumerable.Range(1, 29).Select(d => letters[UICaldendar.GetDayType(d)]));

        Assert.Equal(expected, actual);
        // The range runs past both ends of the month: day 0 is no investment day, and the weekly
        // pattern does not go on to day 33.
        Assert.Equal([5, 12, 19, 26], Enumerable.Range(0, 40).Where(UICaldendar.IsInvestDay));
    }

    // Heart cost, vacation heart and popularity of each kind of day; day 17 is the one weekday that restores less.
    [Theory]
    [InlineData(UICaldendar.DAY_TYPE.WEEKDAY, -19, 27, 0)]
    [InlineData(UICaldendar.DAY_TYPE.INVEST, -26, 27, 0)]
    [InlineData(UICaldendar.DAY_TYPE.SATURDAY, -27, 40, 63)]
    [InlineData(UICaldendar.DAY_TYPE.SUNDAY, -29, 42, 77)]
    [InlineData(UICaldendar.DAY_TYPE.HOLIDAY, -33, 45, 95)]
    public void Every_day_of_a_kind_has_that_kinds_table_entries(UICaldendar.DAY_TYPE type, int decrease, int increase, int popular)
    {
        foreach (var day in Enumerable.Range(1, 29).Where(d => UICaldendar.GetDayType(d) == type))
        {
            // The tables are indexed by the day itself, without subtracting one.
            Assert.Equal(decrease, UICaldendar.HEART_DECREASE[day]);
            Assert.Equal(day == 17 ? 21 : increase, UICaldendar.HEART_INCREASE[day]);
            Assert.Equal(popular, UICaldendar.DAY_POPULAR[day]);
        }
    }

    [Fact]
    public void The_tables_hold_thirty_entries_with_nothing_in_entry_zero()
    {
        foreach (var table in new[] { UICaldendar.HEART_DECREASE, UICaldendar.HEART_INCREASE, UICaldendar.DAY_POPULAR })
        {
            // Entry zero is filler that lets days 1 to 29 serve directly as indexes.
            Assert.Equal(30, table.Length);
            Assert.Equal(0, table[0]);
        }
    }
}
