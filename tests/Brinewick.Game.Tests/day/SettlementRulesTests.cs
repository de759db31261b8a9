/*
 * Checks the settlement's arithmetic through plain static calls, without a runtime: the tip bonus,
 * the rent by rank and the net profit. Each expected figure is written out, so a change of
 * rounding, table or number type shows up as a wrong number.
 */
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class SettlementRulesTests
{
    /// <summary>
    /// At 29 percent of 100, a double product of 0.29 and 100 falls just under 29 and would
    /// truncate to 28.
    /// </summary>
    [Theory]
    [InlineData(10, 120, 12)]
    [InlineData(10, 125, 12)]
    [InlineData(15, 7, 1)]
    [InlineData(3, 33, 0)]
    [InlineData(29, 100, 29)]
    [InlineData(0, 500, 0)]
    public void The_tip_bonus_is_the_percent_of_the_tips_with_the_fraction_dropped(int percent, int tips, int bonus) =>
        Assert.Equal(bonus, SettlementRules.TipBonus(percent, tips));

    // The last entry of the table is never charged: ranks past 19 keep paying rank 19's rent.
    [Theory]
    [InlineData(0, 100)]
    [InlineData(1, 100)]
    [InlineData(6, 3_000)]
    [InlineData(18, 2_800_000)]
    [InlineData(19, 4_800_000)]
    [InlineData(20, 4_800_000)]
    public void The_rent_follows_the_rank_up_to_rank_19(int rank, int rent) =>
        Assert.Equal(rent, SettlementRules.DailyRent(rank));

    /// <summary>
    /// Int arithmetic would wrap here.
    /// </summary>
    [Fact]
    public void The_net_profit_of_a_late_rank_day_is_summed_past_what_an_int_holds() =>
        Assert.Equal(2_147_483_647L + 10, SettlementRules.NetProfit(int.MaxValue, 5, 5, 0, 0, 0));
}
