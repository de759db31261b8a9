/*
 * Checks ZoneRules.IsOpen around each threshold: zone 0 is open even at rank 0, zone 1 opens at 7
 * and zone 2 at 13.
 */
using Brinewick.Game.Fish;

namespace Brinewick.Game.Tests.Fish;

public sealed class ZoneRulesTests
{
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(1, 6, false)]
    [InlineData(1, 7, true)]
    [InlineData(2, 7, false)]
    [InlineData(2, 12, false)]
    [InlineData(2, 13, true)]
    [InlineData(2, 19, true)]
    public void A_zone_opens_at_its_rank_and_the_lake_is_always_open(int zone, int rank, bool open) =>
        Assert.Equal(open, ZoneRules.IsOpen(zone, rank));
}
