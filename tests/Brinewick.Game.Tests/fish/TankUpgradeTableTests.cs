/*
 * Checks the rules of the tank upgrades: price, rank gate, highest level and exhibit limit, and
 * how a level travels between memory and the store. The tests of TankUpgradeTable pass the level
 * and rank in as arguments. The tests of UIBowlManager work on its static level array and on the
 * settings store, so the order of set, clear and load matters there.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class TankUpgradeTableTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the game is set up before the
    /// language is chosen.
    /// </summary>
    private readonly BareGame _game = new();

    /// <summary>
    /// The upgrade names are compared as English text.
    /// </summary>
    public TankUpgradeTableTests() => UserInfo.m_szUserLanguage = "English";

    public void Dispose()
    {
        // The level array is static and outlives the test instance, so levels left in it would
        // leak into the next test.
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);
        _game.Dispose();
    }

    // Every level that can be bought: its price (gold positive, pearls negative) and the rank it needs.
    public static TheoryData<int, int[], int> Tracks => new()
    {
        { 1, [500, 2500, 11500, 50000, 200000], 2 },
        { 2, [-25, -35, -45], 3 },
        { 3, [-2, -4, -6, -8, -10, -13, -16, -19, -22], 3 },
        { 11, [400000, 1000000, 2400000, 5500000, 12000000], 8 },
        { 12, [-30, -40, -50], 9 },
        { 13, [-3, -5, -7, -9, -11, -14, -17, -20, -23], 9 },
        { 21, [2500000, 6200000, 15000000, 34000000, 74000000], 14 },
        { 22, [-40, -50, -60], 15 },
        { 23, [-4, -6, -8, -10, -12, -15, -18, -21, -24], 15 },
    };

    [Theory]
    [MemberData(nameof(Tracks))]
    public void Each_track_has_its_prices_rank_gates_and_highest_level(int upgrade, int[] prices, int rankAtZero)
    {
        // The highest level equals the number of prices, because the price at level n is what the
        // step from n to n + 1 costs.
        Assert.Equal(prices.Length, TankUpgradeTable.MaxLevelOf(upgrade));
        for (var level = 0; level < prices.Length; level++)
        {
            Assert.Equal(prices[level], TankUpgradeTable.PriceOf(upgrade, level));
            // Each level needs one rank more than the one before: upgrade 23 starts at 15, so its
            // last step, from level 8, needs 23.
            Assert.Equal(rankAtZero + level, TankUpgradeTable.RankRequirement(upgrade, level));
        }
        // A full track has no next step, so its price is 0.
        Assert.Equal(0, TankUpgradeTable.PriceOf(upgrade, prices.Length));
    }

    /// <summary>
    /// Upgrade 1 needs rank 2 at level 0, so rank 1 fails and rank 2 passes. At level 5 it is full,
    /// and rank 19 does not help. Upgrade 23 at level 8 needs 15 + 8 = 23, and at level 9 it is
    /// full.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, false)]
    [InlineData(1, 0, 2, true)]
    [InlineData(1, 5, 19, false)]
    [InlineData(23, 8, 22, false)]
    [InlineData(23, 8, 23, true)]
    [InlineData(23, 9, 24, false)]
    public void A_level_is_buyable_from_its_rank_until_the_track_is_full(int upgrade, int level, int rank, bool buyable) =>
        Assert.Equal(buyable, TankUpgradeTable.IsBuyable(upgrade, level, rank));

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(31, 0)]
    [InlineData(1, -1)]
    [InlineData(1, 10)]
    public void A_price_outside_the_table_is_nothing(int upgrade, int level) =>
        Assert.Equal(0, TankUpgradeTable.PriceOf(upgrade, level));

    [Fact]
    public void The_exhibit_limit_follows_the_tank_level_of_its_zone_only()
    {
        var limits = new List<int>();
        for (var level = 0; level <= 5; level++)
        {
            // Upgrade 11 is the tank level of zone 1. Each level adds 3 to the base of 8, so level
            // 5 gives 23, while zones 0 and 2 stay at 8.
            UIBowlManager.SetBowlUpgradeLevel(11, level);
            limits.Add(UIBowlManager.GetExhibitLimit(1));
        }

        Assert.Equal([8, 11, 14, 17, 20, 23], limits);
        Assert.Equal(8, UIBowlManager.GetExhibitLimit(0));
        Assert.Equal(8, UIBowlManager.GetExhibitLimit(2));
    }

    [Theory]
    [InlineData(1, "BOWL_UPGRADE_01", "Expand Tank")]
    [InlineData(12, "BOWL_UPGRADE_12", "Pearl Mogul")]
    [InlineData(23, "BOWL_UPGRADE_23", "Pearl Maker")]
    public void A_level_is_written_under_its_key_at_once_and_read_back_by_the_start_up_load(int upgrade, string key, string name)
    {
        UIBowlManager.SetBowlUpgradeLevel(upgrade, 3);
        // Emptying the memory copy means the level read after the load has to come from the store.
        Array.Clear(UIBowlManager.m_iBowlUpgradeLevel);

        Assert.Equal(3, EncryptedPrefs.GetInt(key));
        UIBowlManager.LoadBowlUpgradeLevels();
        Assert.Equal(3, UIBowlManager.GetBowlUpgradeLevel(upgrade));
        Assert.Equal(name, UIBowlManager.GetUpgradeName(upgrade));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(24)]
    public void An_index_that_is_no_upgrade_keeps_its_level_in_memory_only(int index)
    {
        // The level array has room for these indexes, but no key belongs to them, so the store
        // must stay empty.
        UIBowlManager.SetBowlUpgradeLevel(index, 2);

        Assert.Equal(2, UIBowlManager.GetBowlUpgradeLevel(index));
        Assert.Equal(0, UIBowlManager.TempGetBowlUpgradeLevel(index));
        Assert.Equal("", UIBowlManager.GetUpgradeName(index));
        Assert.Equal(0, SettingsStore.Current.Count);
    }

    [Fact]
    public void Indexes_outside_the_level_table_are_ignored()
    {
        // One step past either end of the level array: the set is dropped without an exception and
        // the get answers 0.
        UIBowlManager.SetBowlUpgradeLevel(-1, 4);
        UIBowlManager.SetBowlUpgradeLevel(30, 4);

        Assert.Equal(0, UIBowlManager.GetBowlUpgradeLevel(-1));
        Assert.Equal(0, UIBowlManager.GetBowlUpgradeLevel(30));
    }

    [Fact]
    public void A_stored_level_whose_digest_fails_reads_as_zero()
    {
        UIBowlManager.BOWL_UPGRADE_21 = 4;
        // Writes 5 straight into the store, past the property, so the digest still belongs to 4.
        // The load then answers 0, neither the old nor the new number.
        SettingsStore.Current.SetInt("BOWL_UPGRADE_21", 5);

        UIBowlManager.LoadBowlUpgradeLevels();

        Assert.Equal(0, UIBowlManager.GetTankLevel(2));
    }
}
