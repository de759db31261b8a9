namespace Brinewick.Game.Fish;

public static partial class EtcUpgradeManager
{
    /// <summary>The stored level of upgrade 1.</summary>
    public static int UPGRADE_LEVEL_01
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_01));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_01), value);
    }

    /// <summary>The stored level of index 2, which has no upgrade and stays 0.</summary>
    public static int UPGRADE_LEVEL_02
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_02));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_02), value);
    }

    /// <summary>The stored level of index 3, which has no upgrade and stays 0.</summary>
    public static int UPGRADE_LEVEL_03
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_03));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_03), value);
    }

    /// <summary>The stored level of upgrade 4.</summary>
    public static int UPGRADE_LEVEL_04
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_04));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_04), value);
    }

    /// <summary>The stored level of upgrade 5.</summary>
    public static int UPGRADE_LEVEL_05
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_05));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_05), value);
    }

    /// <summary>The stored level of upgrade 6.</summary>
    public static int UPGRADE_LEVEL_06
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_06));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_06), value);
    }

    /// <summary>The stored level of upgrade 7.</summary>
    public static int UPGRADE_LEVEL_07
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_07));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_07), value);
    }

    /// <summary>The stored level of upgrade 8.</summary>
    public static int UPGRADE_LEVEL_08
    {
        get => EncryptedPrefs.GetInt(nameof(UPGRADE_LEVEL_08));
        set => EncryptedPrefs.SetInt(nameof(UPGRADE_LEVEL_08), value);
    }
}
