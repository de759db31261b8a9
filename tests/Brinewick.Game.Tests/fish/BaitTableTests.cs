using Brinewick.Game.Fish;

namespace Brinewick.Game.Tests.Fish;

public sealed class BaitTableTests
{
    // The rise is a single-precision product cut to whole gold, so it can fall one short of the exact sum.
    [Theory]
    [InlineData(1, 0, 60)]
    [InlineData(1, 10, 71)]
    [InlineData(6, 1, 5406)]
    [InlineData(7, 0, 11100)]
    [InlineData(7, 5, 13319)]
    [InlineData(12, 2, 86724)]
    [InlineData(13, 0, 139200)]
    [InlineData(18, 10, 1044479)]
    [InlineData(0, 5, 0)]
    [InlineData(19, 5, 0)]
    public void A_price_rises_by_its_grade_s_step_for_every_earlier_purchase(int bait, int bought, int price) =>
        Assert.Equal(price, BaitTable.PriceOf(bait, bought));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(7, 1)]
    [InlineData(12, 1)]
    [InlineData(13, 2)]
    [InlineData(18, 2)]
    [InlineData(19, 0)]
    public void Grades_follow_the_water_each_bait_is_for(int bait, int grade) =>
        Assert.Equal(grade, BaitTable.GradeOf(bait));
}
