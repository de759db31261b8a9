namespace Brinewick.Game.Fish;

public sealed partial class UIBaitList
{
    /// <summary>The equipped bait number; 0 for a new player, read as 1.</summary>
    public static int BAIT_EQUIP_INDEX
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_EQUIP_INDEX));
        set => EncryptedPrefs.SetInt(nameof(BAIT_EQUIP_INDEX), value);
    }

    /// <summary>Pieces of bait 1.</summary>
    public static int BAIT_HAVE_01
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_01));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_01), value);
    }

    /// <summary>Pieces of bait 2.</summary>
    public static int BAIT_HAVE_02
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_02));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_02), value);
    }

    /// <summary>Pieces of bait 3.</summary>
    public static int BAIT_HAVE_03
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_03));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_03), value);
    }

    /// <summary>Pieces of bait 4.</summary>
    public static int BAIT_HAVE_04
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_04));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_04), value);
    }

    /// <summary>Pieces of bait 5.</summary>
    public static int BAIT_HAVE_05
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_05));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_05), value);
    }

    /// <summary>Pieces of bait 6.</summary>
    public static int BAIT_HAVE_06
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_06));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_06), value);
    }

    /// <summary>Pieces of bait 7.</summary>
    public static int BAIT_HAVE_07
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_07));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_07), value);
    }

    /// <summary>Pieces of bait 8.</summary>
    public static int BAIT_HAVE_08
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_08));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_08), value);
    }

    /// <summary>Pieces of bait 9.</summary>
    public static int BAIT_HAVE_09
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_09));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_09), value);
    }

    /// <summary>Pieces of bait 10.</summary>
    public static int BAIT_HAVE_10
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_10));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_10), value);
    }

    /// <summary>Pieces of bait 11.</summary>
    public static int BAIT_HAVE_11
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_11));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_11), value);
    }

    /// <summary>Pieces of bait 12.</summary>
    public static int BAIT_HAVE_12
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_12));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_12), value);
    }

    /// <summary>Pieces of bait 13.</summary>
    public static int BAIT_HAVE_13
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_13));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_13), value);
    }

    /// <summary>Pieces of bait 14.</summary>
    public static int BAIT_HAVE_14
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_14));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_14), value);
    }

    /// <summary>Pieces of bait 15.</summary>
    public static int BAIT_HAVE_15
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_15));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_15), value);
    }

    /// <summary>Pieces of bait 16.</summary>
    public static int BAIT_HAVE_16
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_16));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_16), value);
    }

    /// <summary>Pieces of bait 17.</summary>
    public static int BAIT_HAVE_17
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_17));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_17), value);
    }

    /// <summary>Pieces of bait 18.</summary>
    public static int BAIT_HAVE_18
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_HAVE_18));
        set => EncryptedPrefs.SetInt(nameof(BAIT_HAVE_18), value);
    }

    /// <summary>Pieces ever bought of bait 1.</summary>
    public static int BAIT_BUY_01
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_01));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_01), value);
    }

    /// <summary>Pieces ever bought of bait 2.</summary>
    public static int BAIT_BUY_02
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_02));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_02), value);
    }

    /// <summary>Pieces ever bought of bait 3.</summary>
    public static int BAIT_BUY_03
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_03));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_03), value);
    }

    /// <summary>Pieces ever bought of bait 4.</summary>
    public static int BAIT_BUY_04
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_04));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_04), value);
    }

    /// <summary>Pieces ever bought of bait 5.</summary>
    public static int BAIT_BUY_05
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_05));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_05), value);
    }

    /// <summary>Pieces ever bought of bait 6.</summary>
    public static int BAIT_BUY_06
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_06));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_06), value);
    }

    /// <summary>Pieces ever bought of bait 7.</summary>
    public static int BAIT_BUY_07
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_07));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_07), value);
    }

    /// <summary>Pieces ever bought of bait 8.</summary>
    public static int BAIT_BUY_08
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_08));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_08), value);
    }

    /// <summary>Pieces ever bought of bait 9.</summary>
    public static int BAIT_BUY_09
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_09));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_09), value);
    }

    /// <summary>Pieces ever bought of bait 10.</summary>
    public static int BAIT_BUY_10
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_10));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_10), value);
    }

    /// <summary>Pieces ever bought of bait 11.</summary>
    public static int BAIT_BUY_11
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_11));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_11), value);
    }

    /// <summary>Pieces ever bought of bait 12.</summary>
    public static int BAIT_BUY_12
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_12));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_12), value);
    }

    /// <summary>Pieces ever bought of bait 13.</summary>
    public static int BAIT_BUY_13
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_13));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_13), value);
    }

    /// <summary>Pieces ever bought of bait 14.</summary>
    public static int BAIT_BUY_14
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_14));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_14), value);
    }

    /// <summary>Pieces ever bought of bait 15.</summary>
    public static int BAIT_BUY_15
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_15));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_15), value);
    }

    /// <summary>Pieces ever bought of bait 16.</summary>
    public static int BAIT_BUY_16
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_16));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_16), value);
    }

    /// <summary>Pieces ever bought of bait 17.</summary>
    public static int BAIT_BUY_17
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_17));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_17), value);
    }

    /// <summary>Pieces ever bought of bait 18.</summary>
    public static int BAIT_BUY_18
    {
        get => EncryptedPrefs.GetInt(nameof(BAIT_BUY_18));
        set => EncryptedPrefs.SetInt(nameof(BAIT_BUY_18), value);
    }
}
