/*
 * Persists the bait stock: two families of integer keys, one for pieces owned and one for pieces
 * ever bought, plus the equipped bait number. The numbered properties are fixed names for single
 * entries of those families, each reading and writing the store directly. Play works on the
 * in-memory mirrors m_iBaitHaveCount and m_iBaitBuyCount instead: LoadBait fills them from here at
 * start-up, and SetBaitHaveCount and SetBaitBuyCount then update mirror and store together.
 */
namespace Brinewick.Game.Fish;

public sealed partial class UIBaitList
{
    /// <summary>Owned pieces by bait number, stored under "BAIT_HAVE_" + nn.</summary>
    private static readonly StoredIntFamily StoredHaveCounts = new("BAIT_HAVE_", 1, BaitCount, digits: 2);

    /// <summary>Pieces ever bought by bait number, stored under "BAIT_BUY_" + nn.</summary>
    private static readonly StoredIntFamily StoredBuyCounts = new("BAIT_BUY_", 1, BaitCount, digits: 2);

    /// <summary>The equipped bait number; 0 for a new player, read as 1.</summary>
    public static int BAIT_EQUIP_INDEX
    {
        // The raw stored number, which can be 0; EquippedBait() is the reader that turns anything
        // outside 1..18 into 1. The key is the property's own name, so renaming the property would
        // lose saved choices.
        get => EncryptedPrefs.GetInt(nameof(BAIT_EQUIP_INDEX));
        // No range check here: InitSelectBait stores the number it is given, and LoadBait brings
        // one outside 0..18 to 1 at the next start.
        set => EncryptedPrefs.SetInt(nameof(BAIT_EQUIP_INDEX), value);
    }

    // The stored pieces owned of each bait, as the start-up load reads them.
    public static int BAIT_HAVE_01 { get => StoredHaveCounts[1]; set => StoredHaveCounts[1] = value; }
    /// <summary>
    /// Setting this changes the store alone. GetBaitHaveCount reads the mirror, so it keeps the old
    /// count until LoadBait runs; SetBaitHaveCount changes both.
    /// </summary>
    public static int BAIT_HAVE_02 { get => StoredHaveCounts[2]; set => StoredHaveCounts[2] = value; }
    public static int BAIT_HAVE_03 { get => StoredHaveCounts[3]; set => StoredHaveCounts[3] = value; }
    public static int BAIT_HAVE_04 { get => StoredHaveCounts[4]; set => StoredHaveCounts[4] = value; }
    public static int BAIT_HAVE_05 { get => StoredHaveCounts[5]; set => StoredHaveCounts[5] = value; }
    public static int BAIT_HAVE_06 { get => StoredHaveCounts[6]; set => StoredHaveCounts[6] = value; }
    public static int BAIT_HAVE_07 { get => StoredHaveCounts[7]; set => StoredHaveCounts[7] = value; }
    public static int BAIT_HAVE_08 { get => StoredHaveCounts[8]; set => StoredHaveCounts[8] = value; }
    public static int BAIT_HAVE_09 { get => StoredHaveCounts[9]; set => StoredHaveCounts[9] = value; }
    /// <summary>
    /// Keys use two digits, so bait 9 is stored under "BAIT_HAVE_09" and bait 10 under
    /// "BAIT_HAVE_10".
    /// </summary>
    public static int BAIT_HAVE_10 { get => StoredHaveCounts[10]; set => StoredHaveCounts[10] = value; }
    public static int BAIT_HAVE_11 { get => StoredHaveCounts[11]; set => StoredHaveCounts[11] = value; }
    public static int BAIT_HAVE_12 { get => StoredHaveCounts[12]; set => StoredHaveCounts[12] = value; }
    public static int BAIT_HAVE_13 { get => StoredHaveCounts[13]; set => StoredHaveCounts[13] = value; }
    public static int BAIT_HAVE_14 { get => StoredHaveCounts[14]; set => StoredHaveCounts[14] = value; }
    public static int BAIT_HAVE_15 { get => StoredHaveCounts[15]; set => StoredHaveCounts[15] = value; }
    public static int BAIT_HAVE_16 { get => StoredHaveCounts[16]; set => StoredHaveCounts[16] = value; }
    public static int BAIT_HAVE_17 { get => StoredHaveCounts[17]; set => StoredHaveCounts[17] = value; }
    public static int BAIT_HAVE_18 { get => StoredHaveCounts[18]; set => StoredHaveCounts[18] = value; }

    // The stored pieces ever bought of each bait, which set its price.
    public static int BAIT_BUY_01 { get => StoredBuyCounts[1]; set => StoredBuyCounts[1] = value; }
    /// <summary>
    /// GetBaitPrice takes its count from the mirror, so a value set here moves the price only after
    /// LoadBait has copied it.
    /// </summary>
    public static int BAIT_BUY_02 { get => StoredBuyCounts[2]; set => StoredBuyCounts[2] = value; }
    public static int BAIT_BUY_03 { get => StoredBuyCounts[3]; set => StoredBuyCounts[3] = value; }
    public static int BAIT_BUY_04 { get => StoredBuyCounts[4]; set => StoredBuyCounts[4] = value; }
    public static int BAIT_BUY_05 { get => StoredBuyCounts[5]; set => StoredBuyCounts[5] = value; }
    public static int BAIT_BUY_06 { get => StoredBuyCounts[6]; set => StoredBuyCounts[6] = value; }
    public static int BAIT_BUY_07 { get => StoredBuyCounts[7]; set => StoredBuyCounts[7] = value; }
    public static int BAIT_BUY_08 { get => StoredBuyCounts[8]; set => StoredBuyCounts[8] = value; }
    public static int BAIT_BUY_09 { get => StoredBuyCounts[9]; set => StoredBuyCounts[9] = value; }
    public static int BAIT_BUY_10 { get => StoredBuyCounts[10]; set => StoredBuyCounts[10] = value; }
    public static int BAIT_BUY_11 { get => StoredBuyCounts[11]; set => StoredBuyCounts[11] = value; }
    public static int BAIT_BUY_12 { get => StoredBuyCounts[12]; set => StoredBuyCounts[12] = value; }
    public static int BAIT_BUY_13 { get => StoredBuyCounts[13]; set => StoredBuyCounts[13] = value; }
    public static int BAIT_BUY_14 { get => StoredBuyCounts[14]; set => StoredBuyCounts[14] = value; }
    public static int BAIT_BUY_15 { get => StoredBuyCounts[15]; set => StoredBuyCounts[15] = value; }
    public static int BAIT_BUY_16 { get => StoredBuyCounts[16]; set => StoredBuyCounts[16] = value; }
    public static int BAIT_BUY_17 { get => StoredBuyCounts[17]; set => StoredBuyCounts[17] = value; }
    /// <summary>
    /// 18 is BaitCount, the upper bound of both families. The mirrors have 20 slots, but 0 and 19
    /// have no key, so TempGetBaitBuyCount(19) gives 0.
    /// </summary>
    public static int BAIT_BUY_18 { get => StoredBuyCounts[18]; set => StoredBuyCounts[18] = value; }
}
