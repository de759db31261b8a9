/*
 * Backs the upgrade levels with the saved store, which LoadEtcUpgrades copies into the running
 * levels at start-up and SetEtcUpgrade writes together with them.
 */
namespace Brinewick.Game.Fish;

public static partial class EtcUpgradeManager
{
    // The level of each upgrade index 1..8, under "UPGRADE_LEVEL_" and the two-digit index; 2 and 3 have no
    // upgrade and stay 0.
    private static readonly StoredIntFamily StoredLevels = new("UPGRADE_LEVEL_", 1, 8, digits: 2);

    /// <summary>
    /// Setting one of these properties changes only the store: GetEtcUpgrade keeps returning the
    /// running level until LoadEtcUpgrades runs again. SetEtcUpgrade keeps both in step.
    /// </summary>
    public static int UPGRADE_LEVEL_01 { get => StoredLevels[1]; set => StoredLevels[1] = value; }
    public static int UPGRADE_LEVEL_02 { get => StoredLevels[2]; set => StoredLevels[2] = value; }
    public static int UPGRADE_LEVEL_03 { get => StoredLevels[3]; set => StoredLevels[3] = value; }
    public static int UPGRADE_LEVEL_04 { get => StoredLevels[4]; set => StoredLevels[4] = value; }
    public static int UPGRADE_LEVEL_05 { get => StoredLevels[5]; set => StoredLevels[5] = value; }
    public static int UPGRADE_LEVEL_06 { get => StoredLevels[6]; set => StoredLevels[6] = value; }
    public static int UPGRADE_LEVEL_07 { get => StoredLevels[7]; set => StoredLevels[7] = value; }
    public static int UPGRADE_LEVEL_08 { get => StoredLevels[8]; set => StoredLevels[8] = value; }
}
