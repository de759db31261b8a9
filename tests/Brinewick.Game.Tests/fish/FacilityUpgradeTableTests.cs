/*
 * Checks the upgrade rules in EtcUpgradeManager without a page: prices, names, maxima, ranks, and
 * the way levels are stored and loaded. Levels live in a static array and are also written to the
 * store by SetEtcUpgrade. The loading tests therefore change or clear one side, call
 * LoadEtcUpgrades and read the array again. The array is cleared before and after each test
 * because it outlives the BareGame.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class FacilityUpgradeTableTests : IDisposable
{
    private readonly BareGame _game = new();

    public FacilityUpgradeTableTests()
    {
        UserInfo.m_szUserLanguage = "English";
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
    }

    public void Dispose()
    {
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        _game.Dispose();
    }

    // Worked out apart from the game, in single precision: each step rounds the product to a float, then up.
    public static TheoryData<int, int, long> Prices => new()
    {
        { 1, 0, 1000 }, { 1, 1, 1250 }, { 1, 2, 1563 }, { 1, 5, 3054 }, { 1, 10, 9324 }, { 1, 69, 4_868_035_584 },
        { 4, 0, 800 }, { 4, 1, 1000 }, { 4, 3, 1563 }, { 4, 10, 7459 }, { 4, 69, 3_894_428_672 },
        { 5, 0, 820 }, { 5, 1, 1107 }, { 5, 2, 1495 }, { 5, 5, 3681 }, { 5, 10, 16511 }, { 5, 49, 1_999_036_288 },
        { 6, 0, 800 }, { 6, 1, 1080 }, { 6, 5, 3590 }, { 6, 10, 16103 }, { 6, 49, 1_949_694_336 },
        { 7, 0, 850 }, { 7, 1, 1148 }, { 7, 5, 3816 }, { 7, 10, 17116 }, { 7, 49, 2_072_294_016 },
        { 8, 0, 700 }, { 8, 1, 945 }, { 8, 5, 3142 }, { 8, 10, 14093 }, { 8, 49, 1_706_346_624 },
        // Indexes without an upgrade, and outside the table, cost nothing at any level.
        { 2, 0, 0 }, { 3, 7, 0 }, { 0, 0, 0 }, { 9, 3, 0 }, { -1, 0, 0 },
    };

    /// <summary>
    /// Each step multiplies by 1.25 for upgrades 1 and 4 and by 1.35 for 5 to 8, then rounds up:
    /// 1,250 gives 1,562.5 and so 1,563. A float cannot hold every whole number above 16,777,216,
    /// so the high prices move in coarse steps. Calculating them in double would change the amounts
    /// players pay.
    /// </summary>
    [Theory]
    [MemberData(nameof(Prices))]
    public void The_price_of_the_next_level_grows_in_single_precision_steps(int upgrade, int level, long price) =>
        Assert.Equal(price, EtcUpgradeManager.UPGRADE_PRICE(upgrade, level));

    /// <summary>
    /// An index without an upgrade gives empty texts and a maximum of 0 instead of throwing, which
    /// lets callers treat it as already finished.
    /// </summary>
    [Theory]
    [InlineData(1, "Fishing rod", 70, "Decreases the chance of low-grade fish appearing")]
    [InlineData(4, "Hiring Experienced Staff", 70, "Increases the chance of experienced staff applying")]
    [InlineData(5, "Expand Trash Bin", 50, "Increases Max Cleanliness Points\n(Cleanliness: Heart Chance / Investment Success Rate Up)")]
    [InlineData(6, "Service Training", 50, "Max Friendliness Points Increased\n(Friendliness Points: Increases Tip Chance)")]
    [InlineData(7, "Premium Reel", 50, "Fishing Speed Increased")]
    [InlineData(8, "Deodorizing Spray", 50, "Trash Decay Speed Reduced")]
    [InlineData(2, "", 0, "")]
    [InlineData(3, "", 0, "")]
    [InlineData(0, "", 0, "")]
    [InlineData(11, "", 0, "")]
    public void Each_upgrade_has_its_name_maximum_and_detail(int upgrade, string name, int max, string detail)
    {
        Assert.Equal(name, EtcUpgradeManager.GetUpgradeName(upgrade, 3));
        Assert.Equal(max, EtcUpgradeManager.UPGRADE_MAX_LEVEL(upgrade));
        Assert.Equal(detail, EtcUpgradeManager.GetUpgradeDetail(upgrade));
    }

    [Fact]
    public void Every_price_up_to_the_maximum_is_gold_and_rises_level_by_level()
    {
        foreach (var upgrade in EtcUpgradeManager.UpgradeIndexes)
        {
            // Starting from 0 also requires the first price to be above zero, so an upgrade can
            // never be free and an overflow to a negative number would fail.
            var previous = 0L;
            // Stops below the maximum, since the price at a level is that of the level after it.
            for (var level = 0; level < EtcUpgradeManager.UPGRADE_MAX_LEVEL(upgrade); level++)
            {
                var price = EtcUpgradeManager.UPGRADE_PRICE(upgrade, level);
                Assert.True(price > previous, $"upgrade {upgrade} level {level}: {price} after {previous}");
                previous = price;
            }
        }
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 3)]
    [InlineData(9, 3)]
    [InlineData(10, 4)]
    [InlineData(49, 11)]
    [InlineData(69, 15)]
    public void The_next_level_opens_at_a_rank_that_rises_every_five_levels(int level, int rank)
    {
        // The rank is 2 plus the level divided by 5, rounded down: 4 gives 2, 5 gives 3, and 69
        // gives 2 + 13 = 15. The two checks below show that this rank is enough and one less is
        // not.
        Assert.Equal(rank, EtcUpgradeManager.RankNeeded(level));
        Assert.True(EtcUpgradeManager.RankAllows(rank, level));
        Assert.False(EtcUpgradeManager.RankAllows(rank - 1, level));
    }

    [Fact]
    public void Setting_a_level_stores_it_under_its_key_and_the_start_up_load_reads_every_level_back()
    {
        // The position is the upgrade's index. Positions 0 and 9 are not set by the loop and 2 and
        // 3 have no upgrade, so all four stay 0.
        int[] levels = [0, 12, 0, 0, 3, 50, 7, 49, 1, 0];
        for (var upgrade = 1; upgrade <= 8; upgrade++)
            EtcUpgradeManager.SetEtcUpgrade(upgrade, levels[upgrade]);

        Assert.Equal(12, EtcUpgradeManager.UPGRADE_LEVEL_01);
        Assert.Equal(1, EncryptedPrefs.GetInt("UPGRADE_LEVEL_08"));
        // Empties the memory, so that the levels compared below can only have come from the store.
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);

        EtcUpgradeManager.LoadEtcUpgrades();

        Assert.Equal(levels, EtcUpgradeManager.m_iUpgradeLevel);
        Assert.Equal(50, EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.TrashBin));
    }

    [Theory]
    [InlineData(7, 99, 50)]   // beyond the maximum: held at it, so no maximum or price runs past the table
    [InlineData(1, 71, 70)]
    [InlineData(5, -4, 0)]
    [InlineData(2, 6, 0)]     // no upgrade there, so nothing to hold
    public void A_stored_level_outside_its_range_loads_within_it(int upgrade, int stored, int loaded)
    {
        // Written through EncryptedPrefs, so the entry passes its digest check and only the range
        // decides. A level is held between 0 and the upgrade's maximum, which for index 2 is 0.
        EncryptedPrefs.SetInt($"UPGRADE_LEVEL_{upgrade:00}", stored);

        EtcUpgradeManager.LoadEtcUpgrades();

        Assert.Equal(loaded, EtcUpgradeManager.GetEtcUpgrade(upgrade));
    }

    [Fact]
    public void A_level_whose_digest_fails_loads_as_0()
    {
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.PremiumReel, 20);
        // Goes round EncryptedPrefs, so the digest still belongs to 20. The load must give neither
        // 45 nor the earlier 20, but 0.
        SettingsStore.Current.SetInt("UPGRADE_LEVEL_07", 45);

        EtcUpgradeManager.LoadEtcUpgrades();

        Assert.Equal(0, EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.PremiumReel));
    }

    /// <summary>
    /// The array has ten places, so -1 and 10 are the nearest indexes outside it. Setting them has
    /// to be ignored without an exception.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    public void Indexes_outside_the_levels_read_0_and_take_no_level(int index)
    {
        EtcUpgradeManager.SetEtcUpgrade(index, 5);

        Assert.Equal(0, EtcUpgradeManager.GetEtcUpgrade(index));
        Assert.Equal(0, EtcUpgradeManager.TempGetEtcUpgrade(index));
    }
}
