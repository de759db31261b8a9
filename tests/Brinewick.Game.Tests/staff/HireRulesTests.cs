/*
 * Checks the pure rules behind hiring, with no scene or saved state: the days until the weekly
 * reset returns, which skills are marked as best, and what unlocking a card costs.
 */
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class HireRulesTests
{
    /// <summary>
    /// Weeks begin on days 1, 8, 15, 22 and 29. On such a day the first value is 0 but the wait is
    /// a full 7; on other days both agree, as on day 5 with 3. Day 30 leaves the seven-day count:
    /// the next week is 1 day off.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 7)]
    [InlineData(2, 6, 6)]
    [InlineData(5, 3, 3)]
    [InlineData(7, 1, 1)]
    [InlineData(8, 0, 7)]
    [InlineData(22, 0, 7)]
    [InlineData(23, 6, 6)]
    [InlineData(29, 0, 7)]
    [InlineData(30, 1, 1)]
    public void The_days_to_the_next_week_and_the_wait_a_refused_reset_names(int day, int untilNextWeek, int wait)
    {
        Assert.Equal(untilNextWeek, HireRules.DaysUntilNextWeek(day));
        Assert.Equal(wait, HireRules.ResetWaitDays(day));
    }

    // A hiring card marks one skill, ties going to the later one; the staff room marks every largest one.
    [Theory]
    [InlineData(29, 11, 12, 1, "1")]
    [InlineData(35, 36, 86, 3, "3")]
    [InlineData(12, 30, 11, 2, "2")]
    [InlineData(10, 10, 5, 2, "12")]
    [InlineData(5, 7, 7, 3, "23")]
    [InlineData(9, 4, 9, 3, "13")]
    [InlineData(6, 6, 6, 3, "123")]
    [InlineData(0, 0, 0, 3, "123")]
    public void A_card_marks_one_best_skill_and_the_staff_room_every_best_one(int skill1, int skill2, int skill3, int card, string room)
    {
        var (first, second, third) = HireRules.RoomBestSkills(skill1, skill2, skill3);
        // Joins the marked skills into one string, so 9, 4, 9 gives "13".
        var marked = (first ? "1" : "") + (second ? "2" : "") + (third ? "3" : "");

        Assert.Equal((card, room), (HireRules.CardBestSkill(skill1, skill2, skill3), marked));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 60)]
    [InlineData(3, 150)]
    [InlineData(4, 0)]
    public void Unlocking_card_2_or_3_costs_its_pearls_and_card_1_is_never_locked(int card, int pearls) =>
        Assert.Equal(pearls, HireRules.UnlockPrice(card));
}
