namespace Brinewick.Game.Fish;

/// <summary>
/// The tank upgrades' fixed tables and stored levels. An upgrade index is zone × 10 + track: track 1 "Expand Tank"
/// (gold), track 2 "Pearl Mogul" and track 3 "Pearl Maker" (pearls), so 1, 2, 3 for the lake, 11, 12, 13 for the
/// ocean and 21, 22, 23 for the deep sea. A zone's tank level is the level of its track 1.
/// </summary>
public sealed partial class UIBowlManager
{
    /// <summary>The three zones' tanks.</summary>
    public enum BOWL_TYPE
    {
        LAKE = 0,
        OCEAN = 1,
        DEEPSEA = 2,
    }

    /// <summary>How many fish a zone may exhibit, by tank level 0..5.</summary>
    public static readonly int[] BOWL_FISH_MAXEXHIBIT = [8, 11, 14, 17, 20, 23];

    /// <summary>The highest level of each track, track 1 first.</summary>
    public static readonly int[] BOWL_UPGRADE_MAX_LEVEL = [5, 3, 9];

    /// <summary>
    /// The price of the next level by upgrade index and current level: gold when positive, pearls (its absolute
    /// value) when negative. Entries past a track's highest level are 0 and never charged.
    /// </summary>
    public static readonly int[,] UPGRADE_PRICE = BuildPrices(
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

    /// <summary>The current level of every upgrade index 0..29; mirrors of the nine stored keys.</summary>
    public static int[] m_iBowlUpgradeLevel => GameState.Running.Fish.TankUpgradeLevels;

    /// <summary>The nine upgrade indexes that have a stored level.</summary>
    public static readonly int[] UpgradeIndexes = [1, 2, 3, 11, 12, 13, 21, 22, 23];

    // The rank the next level needs is the current level plus this, by zone and track.
    private static readonly int[,] RankOffset =
    {
        { 2, 3, 3 },
        { 8, 9, 9 },
        { 14, 15, 15 },
    };

    /// <summary>The length of every table indexed by upgrade index.</summary>
    public const int UpgradeIndexCount = 30;
    private const string LevelKeyPrefix = "BOWL_UPGRADE_";
    private const int ExpandTankName = 141;
    private const int PearlMogulName = 142;
    private const int PearlMakerName = 143;

    public static int BOWL_UPGRADE_01 { get => Stored(1); set => Store(1, value); }
    public static int BOWL_UPGRADE_02 { get => Stored(2); set => Store(2, value); }
    public static int BOWL_UPGRADE_03 { get => Stored(3); set => Store(3, value); }
    public static int BOWL_UPGRADE_11 { get => Stored(11); set => Store(11, value); }
    public static int BOWL_UPGRADE_12 { get => Stored(12); set => Store(12, value); }
    public static int BOWL_UPGRADE_13 { get => Stored(13); set => Store(13, value); }
    public static int BOWL_UPGRADE_21 { get => Stored(21); set => Store(21, value); }
    public static int BOWL_UPGRADE_22 { get => Stored(22); set => Store(22, value); }
    public static int BOWL_UPGRADE_23 { get => Stored(23); set => Store(23, value); }

    /// <summary>The in-memory level of <paramref name="_upgradeIndex"/>; 0 outside 0..29.</summary>
    public static int GetBowlUpgradeLevel(int _upgradeIndex) =>
        _upgradeIndex is >= 0 and < UpgradeIndexCount ? m_iBowlUpgradeLevel[_upgradeIndex] : 0;

    /// <summary>Sets the in-memory level and, for the nine upgrade indexes, writes its key at once.</summary>
    public static void SetBowlUpgradeLevel(int _upgradeIndex, int _level)
    {
        if (_upgradeIndex is < 0 or >= UpgradeIndexCount)
            return;
        m_iBowlUpgradeLevel[_upgradeIndex] = _level;
        Store(_upgradeIndex, _level);
    }

    /// <summary>The stored level of <paramref name="_upgradeIndex"/>; 0 for indexes without a key.</summary>
    public static int TempGetBowlUpgradeLevel(int _upgradeIndex) => Stored(_upgradeIndex);

    /// <summary>The start-up load's step for the tank upgrades: fills every level from the store.</summary>
    public static void LoadBowlUpgradeLevels()
    {
        for (var index = 0; index < UpgradeIndexCount; index++)
            m_iBowlUpgradeLevel[index] = TempGetBowlUpgradeLevel(index);
    }

    /// <summary>The upgrade's name in the current language: "Expand Tank", "Pearl Mogul" or "Pearl Maker"; empty for other indexes.</summary>
    public static string GetUpgradeName(int _upgradeIndex)
    {
        if (!HasStoredLevel(_upgradeIndex))
            return string.Empty;
        var text = TrackOf(_upgradeIndex) switch
        {
            1 => ExpandTankName,
            2 => PearlMogulName,
            _ => PearlMakerName,
        };
        return Cs_Localization_UITEXT.GetGameText(text, "", "", "");
    }

    /// <summary>The level of zone <paramref name="zone"/>'s tank (its "Expand Tank" track), 0..5.</summary>
    public static int GetTankLevel(int zone) => GetBowlUpgradeLevel(TankUpgradeIndex(zone));

    /// <summary>The "Expand Tank" upgrade index of zone <paramref name="zone"/>: 1, 11 or 21.</summary>
    public static int TankUpgradeIndex(int zone) => zone * 10 + 1;

    /// <summary>The exhibit limit of zone <paramref name="zone"/> at its current tank level.</summary>
    public static int GetExhibitLimit(int zone) => BOWL_FISH_MAXEXHIBIT[Math.Clamp(GetTankLevel(zone), 0, BOWL_FISH_MAXEXHIBIT.Length - 1)];

    /// <summary>The rank buying the next level of <paramref name="_upgradeIndex"/> needs while it stands at <paramref name="level"/>.</summary>
    public static int GetRankRequirement(int _upgradeIndex, int level) =>
        level + RankOffset[ZoneOf(_upgradeIndex), TrackOf(_upgradeIndex) - 1];

    /// <summary>Whether the rank allows the next level of <paramref name="_upgradeIndex"/> and the track is not at its highest level.</summary>
    public static bool IsBuyableByRank(int _upgradeIndex)
    {
        var level = GetBowlUpgradeLevel(_upgradeIndex);
        return level < MaxLevelOf(_upgradeIndex)
            && UIInvestManager.m_iInvestLevel >= GetRankRequirement(_upgradeIndex, level);
    }

    /// <summary>The highest level of the track of <paramref name="_upgradeIndex"/>.</summary>
    public static int MaxLevelOf(int _upgradeIndex) => BOWL_UPGRADE_MAX_LEVEL[TrackOf(_upgradeIndex) - 1];

    /// <summary>The price of the next level; 0 at the highest level.</summary>
    public static int PriceOf(int _upgradeIndex, int level) =>
        level is >= 0 and < 10 && _upgradeIndex is >= 0 and < 31 ? UPGRADE_PRICE[_upgradeIndex, level] : 0;

    /// <summary>The zone of an upgrade index: 0 below 10, 1 below 20, else 2.</summary>
    public static int ZoneOf(int _upgradeIndex) => Math.Clamp(_upgradeIndex / 10, 0, 2);

    /// <summary>The track of an upgrade index, 1..3.</summary>
    public static int TrackOf(int _upgradeIndex) => Math.Clamp(_upgradeIndex % 10, 1, 3);

    private static bool HasStoredLevel(int upgradeIndex) => Array.IndexOf(UpgradeIndexes, upgradeIndex) >= 0;

    private static int Stored(int upgradeIndex) =>
        HasStoredLevel(upgradeIndex) ? EncryptedPrefs.GetInt(KeyOf(upgradeIndex)) : 0;

    private static void Store(int upgradeIndex, int level)
    {
        if (HasStoredLevel(upgradeIndex))
            EncryptedPrefs.SetInt(KeyOf(upgradeIndex), level);
    }

    private static string KeyOf(int upgradeIndex) => LevelKeyPrefix + upgradeIndex.ToString("00", System.Globalization.CultureInfo.InvariantCulture);

    private static int[,] BuildPrices((int Index, int[] Prices)[] rows)
    {
        var table = new int[31, 10];
        foreach (var (index, prices) in rows)
        {
            for (var level = 0; level < prices.Length; level++)
                table[index, level] = prices[level];
        }
        return table;
    }
}
