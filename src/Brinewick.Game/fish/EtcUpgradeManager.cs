namespace Brinewick.Game.Fish;

/// <summary>
/// The aquarium's six facility upgrades: their levels, prices and rank gates. Each is bought one level at a time
/// with gold and changes a rule of another part of the game, which reads its level through
/// <see cref="GetEtcUpgrade"/>: the fishing rod and the premium reel (fishing), experienced staff (hiring), the
/// trash bin and service training (the cleanliness and friendliness maxima) and the deodorizing spray (trash).
/// </summary>
public static partial class EtcUpgradeManager
{
    public const int FishingRod = 1;
    public const int ExperiencedStaff = 4;
    public const int TrashBin = 5;
    public const int ServiceTraining = 6;
    public const int PremiumReel = 7;
    public const int DeodorizingSpray = 8;

    /// <summary>The upgrades the panel lists, in its order.</summary>
    public static readonly IReadOnlyList<int> UpgradeIndexes =
        [FishingRod, ExperiencedStaff, TrashBin, ServiceTraining, PremiumReel, DeodorizingSpray];

    /// <summary>One upgrade's row: its name and detail texts, the price of level 1, the price factor per level and
    /// the highest level.</summary>
    public sealed record Upgrade(int NameText, long BasePrice, float Growth, int MaxLevel, int DetailText);

    // Indexes 2 and 3 were never given an upgrade: no name, no price, nothing to buy.
    private static readonly Upgrade None = new(0, 0, 0f, 0, 0);

    /// <summary>The upgrades by index − 1.</summary>
    public static readonly IReadOnlyList<Upgrade> Upgrades =
    [
        new(262, 1000, 1.25f, 70, 118),
        None,
        None,
        new(263, 800, 1.25f, 70, 119),
        new(264, 820, 1.35f, 50, 120),
        new(439, 800, 1.35f, 50, 442),
        new(440, 850, 1.35f, 50, 443),
        new(441, 700, 1.35f, 50, 444),
    ];

    /// <summary>The length of the table of levels by upgrade index.</summary>
    public const int UpgradeIndexCount = 10;

    /// <summary>The levels by upgrade index (0..9; only 1 and 4..8 ever rise), mirrored from the store.</summary>
    public static int[] m_iUpgradeLevel => GameState.Running.Fish.FacilityLevels;

    /// <summary>The level of upgrade <paramref name="_upgradeIndex"/> this run; 0 for an index without one.</summary>
    public static int GetEtcUpgrade(int _upgradeIndex) =>
        _upgradeIndex >= 0 && _upgradeIndex < m_iUpgradeLevel.Length ? m_iUpgradeLevel[_upgradeIndex] : 0;

    /// <summary>Sets the level of upgrade <paramref name="_upgradeIndex"/> for this run and in the store.</summary>
    public static void SetEtcUpgrade(int _upgradeIndex, int _level)
    {
        if (_upgradeIndex < 0 || _upgradeIndex >= m_iUpgradeLevel.Length)
            return;
        m_iUpgradeLevel[_upgradeIndex] = _level;
        StoredLevels[_upgradeIndex] = _level;
    }

    /// <summary>
    /// The stored level of upgrade <paramref name="_upgradeIndex"/>, held within 0 and its maximum so a damaged
    /// save cannot raise a maximum or a price beyond the table; 0 for an index without a key.
    /// </summary>
    public static int TempGetEtcUpgrade(int _upgradeIndex) =>
        Math.Clamp(StoredLevels[_upgradeIndex], 0, UPGRADE_MAX_LEVEL(_upgradeIndex));

    /// <summary>
    /// The start-up load's step: fills every level from the store, brought within 0 and its maximum (0 for the
    /// indexes without an upgrade).
    /// </summary>
    public static void LoadEtcUpgrades()
    {
        for (var index = 0; index < m_iUpgradeLevel.Length; index++)
            m_iUpgradeLevel[index] = StoredLevels.LoadWithin(index, 0, UPGRADE_MAX_LEVEL(index));
    }

    /// <summary>The name of upgrade <paramref name="_upgradeIndex"/> in the current language; "" without one.</summary>
    public static string GetUpgradeName(int _upgradeIndex, int _upgradeLevel) =>
        RowOf(_upgradeIndex).NameText is var text and > 0 ? Cs_Localization_UITEXT.GetGameText(text, "", "", "") : "";

    /// <summary>What upgrade <paramref name="_upgradeIndex"/> does, in the current language; "" without one.</summary>
    public static string GetUpgradeDetail(int _upgradeIndex) =>
        RowOf(_upgradeIndex).DetailText is var text and > 0 ? Cs_Localization_UITEXT.GetGameText(text, "", "", "") : "";

    /// <summary>The highest level of upgrade <paramref name="_index"/>; 0 outside 1..8 and for 2 and 3.</summary>
    public static int UPGRADE_MAX_LEVEL(int _index) => RowOf(_index).MaxLevel;

    /// <summary>
    /// The price of the level after <paramref name="_Level"/>: the base price raised <paramref name="_Level"/> times
    /// by the growth factor, rounded up at every step. The steps are taken in single precision, as the price table
    /// was made that way (820 × 1.35 is exactly 1107 there, and 1108 in double precision). Positive prices are
    /// gold, negative ones pearls; 0 means there is nothing to buy.
    /// </summary>
    public static long UPGRADE_PRICE(int _upgradeIndex, int _Level)
    {
        var row = RowOf(_upgradeIndex);
        var price = row.BasePrice;
        for (var step = 0; step < _Level; step++)
        {
            var grown = (float)((float)price * row.Growth);
            price = (long)MathF.Ceiling(grown);
        }
        return price;
    }

    /// <summary>The lowest rank that may buy the level after <paramref name="level"/>.</summary>
    public static int RankNeeded(int level) => level / 5 + 2;

    /// <summary>Whether rank <paramref name="rank"/> may buy the level after <paramref name="level"/>.</summary>
    public static bool RankAllows(int rank, int level) => rank * 5 >= level + 6;

    private static Upgrade RowOf(int upgradeIndex) =>
        upgradeIndex >= 1 && upgradeIndex <= Upgrades.Count ? Upgrades[upgradeIndex - 1] : None;
}
