using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

/// <summary>
/// The tank upgrades' fixed tables and the rules they make. An upgrade index is zone × 10 + track: track 1 "Expand
/// Tank" (gold), track 2 "Pearl Mogul" and track 3 "Pearl Maker" (pearls), so 1, 2, 3 for the lake, 11, 12, 13 for
/// the ocean and 21, 22, 23 for the deep sea. A zone's tank level is the level of its track 1.
/// </summary>
public static class TankUpgradeTable
{
    /// <summary>The length of the price table's first dimension, by upgrade index.</summary>
    private const int PriceRows = 31;
    private const int PriceColumns = 10;

    // Every level of the pearl maker takes this many seconds off the pearl shell's filling time.
    private const float PearlDelayStep = 20f;

    /// <summary>The nine upgrade indexes, each with a stored level.</summary>
    public static readonly ImmutableArray<int> UpgradeIndexes = [1, 2, 3, 11, 12, 13, 21, 22, 23];

    /// <summary>How many fish a zone may exhibit, by tank level 0..5.</summary>
    public static readonly ImmutableArray<int> ExhibitLimits = [8, 11, 14, 17, 20, 23];

    /// <summary>The highest level of each track, track 1 first.</summary>
    public static readonly ImmutableArray<int> TrackMaxLevels = [5, 3, 9];

    /// <summary>
    /// The price of the next level by upgrade index and current level: gold when positive, pearls (its absolute
    /// value) when negative. Entries past a track's highest level are 0 and never charged.
    /// </summary>
    public static readonly ReadOnlyGrid<int> Prices = BuildPrices(
    [
        (1, [500, 2500, 11500, 50000, 200000]),
        (2, [-25, -35, -45]),
        (3, [-2, -4, -6, -8, -10, -13, -16, -19, -22]),
        (11, [400000, 1000000, 2400000, 5500000, 12000000]),
        (12, [-30, -40, -50]),
        (13, [-3, -5, -7, -9, -11, -14, -17, -20, -23]),
        (21, [2500000, 6200000, 15000000, 34000000, 74000000]),
        (22, [-40, -50, -60]),
        (23, [-4, -6, -8, -10, -12, -15, -18, -21, -24]),
    ]);

    // The rank the next level needs is the current level plus this, by zone and track.
    private static readonly ReadOnlyGrid<int> RankOffsets = new(new[,]
    {
        { 2, 3, 3 },
        { 8, 9, 9 },
        { 14, 15, 15 },
    });

    /// <summary>Whether <paramref name="upgradeIndex"/> is one of the nine upgrades.</summary>
    public static bool IsUpgrade(int upgradeIndex) => UpgradeIndexes.Contains(upgradeIndex);

    /// <summary>The zone of an upgrade index: 0 below 10, 1 below 20, else 2.</summary>
    public static int ZoneOf(int upgradeIndex) => Math.Clamp(upgradeIndex / 10, 0, 2);

    /// <summary>The track of an upgrade index, 1..3.</summary>
    public static int TrackOf(int upgradeIndex) => Math.Clamp(upgradeIndex % 10, 1, 3);

    /// <summary>The "Expand Tank" upgrade index of zone <paramref name="zone"/>: 1, 11 or 21.</summary>
    public static int TankUpgradeIndex(int zone) => zone * 10 + 1;

    /// <summary>The highest level of the track of <paramref name="upgradeIndex"/>.</summary>
    public static int MaxLevelOf(int upgradeIndex) => TrackMaxLevels[TrackOf(upgradeIndex) - 1];

    /// <summary>
    /// The price of the next level from <paramref name="level"/>; 0 at the highest level and for indexes outside
    /// the table.
    /// </summary>
    public static int PriceOf(int upgradeIndex, int level) =>
        level is >= 0 and < PriceColumns && upgradeIndex is >= 0 and < PriceRows ? Prices[upgradeIndex, level] : 0;

    /// <summary>
    /// The rank buying the next level of <paramref name="upgradeIndex"/> needs while it stands at
    /// <paramref name="level"/>.
    /// </summary>
    public static int RankRequirement(int upgradeIndex, int level) =>
        level + RankOffsets[ZoneOf(upgradeIndex), TrackOf(upgradeIndex) - 1];

    /// <summary>
    /// Whether rank <paramref name="rank"/> allows the level after <paramref name="level"/> and the track has one.
    /// </summary>
    public static bool IsBuyable(int upgradeIndex, int level, int rank) =>
        level < MaxLevelOf(upgradeIndex) && rank >= RankRequirement(upgradeIndex, level);

    /// <summary>The exhibit limit of a tank at <paramref name="tankLevel"/>, held within the table's levels.</summary>
    public static int ExhibitLimit(int tankLevel) => ExhibitLimits[Math.Clamp(tankLevel, 0, ExhibitLimits.Length - 1)];

    /// <summary>
    /// How many pearls one collection from a pearl shell gives with the pearl mogul at
    /// <paramref name="mogulLevel"/>.
    /// </summary>
    public static int PearlsPerCollection(int mogulLevel) => mogulLevel + 1;

    /// <summary>
    /// How long a pearl shell that fills in <paramref name="fullSeconds"/> takes with the pearl maker at
    /// <paramref name="makerLevel"/>.
    /// </summary>
    public static float PearlChargeTime(float fullSeconds, int makerLevel) => fullSeconds - makerLevel * PearlDelayStep;

    private static ReadOnlyGrid<int> BuildPrices((int Index, int[] Prices)[] rows)
    {
        var table = new int[PriceRows, PriceColumns];
        foreach (var (index, prices) in rows)
        {
            for (var level = 0; level < prices.Length; level++)
                table[index, level] = prices[level];
        }
        return new ReadOnlyGrid<int>(table);
    }
}
