using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class HospitalRulesTests
{
    // Two fifths of the last profit with the fraction dropped; a profit whose share is not above 0 prices the stay
    // at ten gold per point of the aquarium's manage value instead.
    [Theory]
    [InlineData(1_000, 0, 400)]
    [InlineData(1_000, 500, 400)]
    [InlineData(999, 0, 399)]
    [InlineData(3, 70, 1)]
    [InlineData(2, 70, 700)]
    [InlineData(0, 35, 350)]
    [InlineData(-2_400, 1_385, 13_850)]
    [InlineData(0, 0, 0)]
    [InlineData(int.MaxValue, 0, 858_993_458)]
    [InlineData(0, 3_000_000_000L, 30_000_000_000L)]
    public void The_small_stay_costs_two_fifths_of_the_last_profit_or_ten_per_manage_point(int profit, long manageValue, long price) =>
        Assert.Equal(price, HospitalRules.SmallStayPrice(profit, manageValue));

    // The first stay is free, each one after it costs two pearls more, and from the fourteenth on the price holds at 25.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    [InlineData(2, 4)]
    [InlineData(12, 24)]
    [InlineData(13, 25)]
    [InlineData(14, 25)]
    [InlineData(int.MaxValue, 25)]
    [InlineData(-3, 0)]
    public void The_large_stay_costs_two_pearls_per_earlier_stay_up_to_25(int staysSoFar, int price) =>
        Assert.Equal(price, HospitalRules.LargeStayPrice(staysSoFar));
}
