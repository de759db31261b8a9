/*
 * Pins the figures of the shop and show tables at their first, last and out-of-range entries. The
 * panels, the settlement and the popularity total build on these numbers, so a changed figure here
 * changes the game's balance.
 */
using Brinewick.Game.Decor;

namespace Brinewick.Game.Tests.Decor;

public sealed class ParkShopTableTests
{
    /// <summary>
    /// Gold is rounded up at each step, so the excess carries on: level 9 costs 70,741 where 30,000
    /// × 1.1^9 gives about 70,738. Growth also runs on beneath the pearl steps, which are stored as
    /// negative numbers.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 30000)]
    [InlineData(1, 1, 33000)]
    [InlineData(1, 2, 36300)]
    [InlineData(1, 9, 70741)]
    [InlineData(1, 10, -3)]
    [InlineData(1, 11, 85598)]
    [InlineData(2, 0, 150000)]
    [InlineData(3, 20, -12)]
    [InlineData(4, 30, -18)]
    [InlineData(5, 40, -24)]
    [InlineData(6, 0, 17000000)]
    [InlineData(6, 49, 1814224128)]
    [InlineData(6, 50, -30)]
    [InlineData(0, 5, 0)]
    [InlineData(7, 5, 0)]
    public void A_step_costs_gold_grown_ten_percent_a_level_except_from_every_tenth_level_where_it_costs_pearls(int shop, int level, int price) =>
        Assert.Equal(price, ParkShopTable.Price(shop, level));

    /// <summary>
    /// Pay rounds up too: 2,052 × 1.14 = 2,339.28 becomes 2,340. The popularity gained differs by
    /// shop: by level 9 shop 4 has gone from 7 to 11 in two steps.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0)]
    [InlineData(1, 1, 1800, 4)]
    [InlineData(1, 2, 2052, 4)]
    [InlineData(1, 3, 2340, 4)]
    [InlineData(1, 5, 3042, 5)]
    [InlineData(2, 1, 10000, 5)]
    [InlineData(3, 1, 40000, 6)]
    [InlineData(4, 1, 140000, 7)]
    [InlineData(4, 9, 399366, 11)]
    [InlineData(5, 1, 400000, 8)]
    [InlineData(6, 1, 1200000, 9)]
    [InlineData(6, 51, 840280256, 45)]
    [InlineData(3, -2, 0, 0)]
    [InlineData(9, 4, 0, 0)]
    public void A_built_shop_pays_fourteen_percent_more_a_level_and_gains_popularity_every_four_levels(int shop, int level, int pay, int popularity) =>
        Assert.Equal((pay, popularity), (ParkShopTable.DailyPay(shop, level), ParkShopTable.Popularity(shop, level)));

    [Theory]
    [InlineData(1, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(49, 4)]
    [InlineData(50, 5)]
    [InlineData(51, 5)]
    public void A_building_is_drawn_finer_every_ten_levels(int level, int tier) => Assert.Equal(tier, ParkShopTable.TierOf(level));

    [Theory]
    [InlineData(1, 5, 20)]
    [InlineData(2, 10, 50)]
    [InlineData(3, 20, 110)]
    [InlineData(0, 0, 0)]
    [InlineData(4, 0, 0)]
    public void A_show_costs_its_pearls_and_brings_its_popularity(int show, int pearls, int popularity) =>
        Assert.Equal((pearls, popularity), (ParkEventTable.Price(show), ParkEventTable.PopularValue(show)));
}
