using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

/// <summary>
/// The tank upgrades' stored levels, and the upgrade tables under the names the rest of the game reads them by;
/// the tables and their rules are <see cref="TankUpgradeTable"/>'s.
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
    public static ImmutableArray<int> BOWL_FISH_MAXEXHIBIT => TankUpgradeTable.ExhibitLimits;

    /// <summary>The highest level of each track, track 1 first.</summary>
    public static ImmutableArray<int> BOWL_UPGRADE_MAX_LEVEL => TankUpgradeTable.TrackMaxLevels;

    /// <summary>The price of the next level by upgrade index and current level: gold when positive, pearls when negative.</summary>
    public static ReadOnlyGrid<int> UPGRADE_PRICE => TankUpgradeTable.Prices;

    /// <summary>The current level of every upgrade index 0..29; mirrors of the nine stored keys.</summary>
    public static int[] m_iBowlUpgradeLevel => GameState.Running.Fish.TankUpgradeLevels;

    /// <summary>The length of every table indexed by upgrade index.</summary>
    public const int UpgradeIndexCount = 30;

    // The level of each of the nine upgrades, under "BOWL_UPGRADE_" and the two-digit upgrade index.
    private static readonly StoredIntFamily StoredLevels = new("BOWL_UPGRADE_", TankUpgradeTable.IsUpgrade, digits: 2);

    public static int BOWL_UPGRADE_01 { get => StoredLevels[1]; set => StoredLevels[1] = value; }
    public static int BOWL_UPGRADE_02 { get => StoredLevels[2]; set => StoredLevels[2] = value; }
    public static int BOWL_UPGRADE_03 { get => StoredLevels[3]; set => StoredLevels[3] = value; }
    public static int BOWL_UPGRADE_11 { get => StoredLevels[11]; set => StoredLevels[11] = value; }
    public static int BOWL_UPGRADE_12 { get => StoredLevels[12]; set => StoredLevels[12] = value; }
    public static int BOWL_UPGRADE_13 { get => StoredLevels[13]; set => StoredLevels[13] = value; }
    public static int BOWL_UPGRADE_21 { get => StoredLevels[21]; set => StoredLevels[21] = value; }
    public static int BOWL_UPGRADE_22 { get => StoredLevels[22]; set => StoredLevels[22] = value; }
    public static int BOWL_UPGRADE_23 { get => StoredLevels[23]; set => StoredLevels[23] = value; }

    /// <summary>The in-memory level of <paramref name="_upgradeIndex"/>; 0 outside 0..29.</summary>
    public static int GetBowlUpgradeLevel(int _upgradeIndex) =>
        _upgradeIndex is >= 0 and < UpgradeIndexCount ? m_iBowlUpgradeLevel[_upgradeIndex] : 0;

    /// <summary>Sets the in-memory level and, for the nine upgrade indexes, writes its key at once.</summary>
    public static void SetBowlUpgradeLevel(int _upgradeIndex, int _level)
    {
        if (_upgradeIndex is < 0 or >= UpgradeIndexCount)
            return;
        m_iBowlUpgradeLevel[_upgradeIndex] = _level;
        StoredLevels[_upgradeIndex] = _level;
    }

    /// <summary>The stored level of <paramref name="_upgradeIndex"/>; 0 for indexes without a key.</summary>
    public static int TempGetBowlUpgradeLevel(int _upgradeIndex) => StoredLevels[_upgradeIndex];

    /// <summary>
    /// The start-up load's step for the tank upgrades: fills every level from the store, brought within 0 and its
    /// track's highest level.
    /// </summary>
    public static void LoadBowlUpgradeLevels()
    {
        for (var index = 0; index < UpgradeIndexCount; index++)
            m_iBowlUpgradeLevel[index] = StoredLevels.LoadWithin(index, 0, TankUpgradeTable.MaxLevelOf(index));
    }

    /// <summary>The upgrade's name in the current language: "Expand Tank", "Pearl Mogul" or "Pearl Maker"; empty for other indexes.</summary>
    public static string GetUpgradeName(int _upgradeIndex)
    {
        if (!TankUpgradeTable.IsUpgrade(_upgradeIndex))
            return string.Empty;
        var text = TrackOf(_upgradeIndex) switch
        {
            1 => TextIds.ExpandTank,
            2 => TextIds.PearlMogul,
            _ => TextIds.PearlMaker,
        };
        return Cs_Localization_UITEXT.GetGameText(text, "", "", "");
    }

    /// <summary>The level of zone <paramref name="zone"/>'s tank (its "Expand Tank" track), 0..5.</summary>
    public static int GetTankLevel(int zone) => GetBowlUpgradeLevel(TankUpgradeIndex(zone));

    /// <summary>The "Expand Tank" upgrade index of zone <paramref name="zone"/>: 1, 11 or 21.</summary>
    public static int TankUpgradeIndex(int zone) => TankUpgradeTable.TankUpgradeIndex(zone);

    /// <summary>The exhibit limit of zone <paramref name="zone"/> at its current tank level.</summary>
    public static int GetExhibitLimit(int zone) => TankUpgradeTable.ExhibitLimit(GetTankLevel(zone));

    /// <summary>Whether the rank allows the next level of <paramref name="_upgradeIndex"/> and the track is not at its highest level.</summary>
    public static bool IsBuyableByRank(int _upgradeIndex) =>
        TankUpgradeTable.IsBuyable(_upgradeIndex, GetBowlUpgradeLevel(_upgradeIndex), UIInvestManager.m_iInvestLevel);

    /// <summary>The zone of an upgrade index: 0 below 10, 1 below 20, else 2.</summary>
    public static int ZoneOf(int _upgradeIndex) => TankUpgradeTable.ZoneOf(_upgradeIndex);

    /// <summary>The track of an upgrade index, 1..3.</summary>
    public static int TrackOf(int _upgradeIndex) => TankUpgradeTable.TrackOf(_upgradeIndex);
}
