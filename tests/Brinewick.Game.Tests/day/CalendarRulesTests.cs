/*
 * Pins CalendarRules, which works out days, months, day kinds, costs and rank conditions from
 * plain numbers, without a page or a host. The tests compare a day's kind with the values that
 * follow from it, and check the three day tables against a full month written out by hand. The
 * last test covers the rules that also depend on rank: whether investors come, and which day's
 * terms then apply.
 */
using Brinewick.Game.Day;
namespace Brinewick.Game.Tests.Day;

public sealed class CalendarRulesTests
{
    /// <summary>
    /// The month comes round after 12, the month index does not: day 378 is 13 * 29 + 1, so it is
    /// day 1 of month 2 with index 14.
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
        Assert.Equal(day, CalendarRules.CalendarDay(playDay));
        Assert.Equal(month, CalendarRules.CalendarMonth(playDay));
        Assert.Equal(monthIndex, CalendarRules.CalendarMonthIndex(playDay));
    }

    [Fact]
    public void Day_kinds_follow_a_week_that_starts_and_ends_the_month_on_a_monday()
    {
        var expected = "WWWWISU" + "WWHWISU" + "WWWWISU" + "WWHWISU" + "W";
        var letters = new Dictionary<DayKind, char>
        {
            [DayKind.Weekday] = 'W',
            [DayKind.Invest] = 'I',
            [DayKind.Saturday] = 'S',
            [DayKind.Sunday] = 'U',
            [DayKind.Holiday] = 'H',
        };

        var actual = string.Concat(Enumerable.Range(1, 29).Select(d => letters[CalendarRules.KindOf(d)]));

        Assert.Equal(expected, actual);
        // The predicate is tried from 0 to 39, so it must also refuse day 0 and days after the
        // 29th. The published list must name the same four days.
        Assert.Equal([5, 12, 19, 26], Enumerable.Range(0, 40).Where(CalendarRules.IsInvestDay));
        Assert.Equal([5, 12, 19, 26], CalendarRules.InvestDays.AsEnumerable());
    }

    // Heart cost, vacation heart and popularity of each kind of day; day 17 is the one weekday that restores less.
    [Theory]
    [InlineData(DayKind.Weekday, -19, 27, 0)]
    [InlineData(DayKind.Invest, -26, 27, 0)]
    [InlineData(DayKind.Saturday, -27, 40, 63)]
    [InlineData(DayKind.Sunday, -29, 42, 77)]
    [InlineData(DayKind.Holiday, -33, 45, 95)]
    public void Every_day_of_a_kind_has_that_kinds_table_entries(DayKind kind, int decrease, int increase, int popular)
    {
        foreach (var day in Enumerable.Range(1, 29).Where(d => CalendarRules.KindOf(d) == kind))
        {
            Assert.Equal(decrease, CalendarRules.HEART_DECREASE[day]);
            // Day 17 costs as much as any weekday, but a vacation on it restores 21 instead of 27.
            Assert.Equal(day == 17 ? 21 : increase, CalendarRules.HEART_INCREASE[day]);
            Assert.Equal(popular, CalendarRules.DAY_POPULAR[day]);
        }
    }

    // The month as it was once tabulated, the kind of a busy day told only by its popularity (63, 77, 95):
    // the kinds must give back every number of it.
    [Fact]
    public void The_kind_of_every_day_gives_the_numbers_the_month_was_tabulated_with()
    {
        // Written out by week after the filler entry, so each column is one day of the week. The
        // numbers are kept apart from the rules on purpose: deriving them here would compare the
        // rules with themselves.
        int[] heartDecrease =
        [
            0,
            -19, -19, -19, -19, -26, -27, -29,
            -19, -19, -33, -19, -26, -27, -29,
            -19, -19, -19, -19, -26, -27, -29,
            -19, -19, -33, -19, -26, -27, -29,
            -19,
        ];
        int[] heartIncrease =
        [
            0,
            27, 27, 27, 27, 27, 40, 42,
            27, 27, 45, 27, 27, 40, 42,
            27, 27, 21, 27, 27, 40, 42,
            27, 27, 45, 27, 27, 40, 42,
            27,
        ];
        int[] dayPopular =
        [
            0,
            0, 0, 0, 0, 0, 63, 77,
            0, 0, 95, 0, 0, 63, 77,
            0, 0, 0, 0, 0, 63, 77,
            0, 0, 95, 0, 0, 63, 77,
            0,
        ];

        for (var day = 1; day <= 29; day++)
        {
            var kind = CalendarRules.KindOf(day);
            // Popularity is 0 for weekdays and investment days alike, so here the rule's own
            // answer is accepted for the latter. A mix-up of those two still fails below, because
            // their heart costs are -19 and -26.
            var decoded = dayPopular[day] switch
            {
                63 => DayKind.Saturday,
                77 => DayKind.Sunday,
                95 => DayKind.Holiday,
                _ => kind is DayKind.Invest ? DayKind.Invest : DayKind.Weekday,
            };
            // The day is paired with each value so that a failure names the day it happened on.
            Assert.Equal((day, decoded), (day, kind));
            Assert.Equal((day, dayPopular[day]), (day, CalendarRules.Popularity(kind)));
            Assert.Equal((day, heartDecrease[day]), (day, CalendarRules.HeartCost(kind)));
            Assert.Equal((day, heartIncrease[day]), (day, CalendarRules.VacationHeart(day)));
        }
        // The loop starts at day 1; comparing whole arrays also covers entry zero and the length.
        Assert.Equal(heartDecrease, CalendarRules.HEART_DECREASE);
        Assert.Equal(heartIncrease, CalendarRules.HEART_INCREASE);
        Assert.Equal(dayPopular, CalendarRules.DAY_POPULAR);
    }

    [Fact]
    public void The_tables_hold_thirty_entries_with_nothing_in_entry_zero()
    {
        foreach (var table in new[] { CalendarRules.HEART_DECREASE, CalendarRules.HEART_INCREASE, CalendarRules.DAY_POPULAR })
        {
            Assert.Equal(30, table.Length);
            Assert.Equal(0, table[0]);
        }
    }

    // Only weekdays use one of the month's vacations; investors stop coming after rank 18, and an investment day
    // nobody comes for takes the terms of day 1.
    [Theory]
    [InlineData(1, 1, true, false, 1)]
    [InlineData(5, 1, false, true, 5)]
    [InlineData(5, 18, false, true, 5)]
    [InlineData(5, 19, false, false, 1)]
    [InlineData(6, 19, false, false, 6)]
    [InlineData(10, 1, false, false, 10)]
    [InlineData(17, 1, true, false, 17)]
    [InlineData(26, 20, false, false, 1)]
    [InlineData(0, 1, true, false, 1)]
    [InlineData(30, 1, true, false, 1)]
    public void A_day_and_rank_give_the_vacation_rule_the_investors_and_the_terms_day(int day, int rank,
        bool vacationUsesADay, bool investorsCome, int termsDay)
    {
        // Looks at the kind of the day alone and not at the rank: day 26 at rank 20 uses no
        // vacation here, although its terms are those of day 1. Days 0 and 30, outside the month,
        // count as weekdays.
        Assert.Equal(vacationUsesADay, CalendarRules.VacationUsesADay(CalendarRules.KindOf(day)));
        Assert.Equal(investorsCome, CalendarRules.InvestorsCome(day, rank));
        // The terms come from the day itself unless it is an investment day after rank 18 or lies
        // outside the month; then day 1 is used. Day 6 at rank 19 keeps its own terms because it
        // is a Saturday.
        Assert.Equal(termsDay, CalendarRules.TermsDay(day, rank));
    }
}
