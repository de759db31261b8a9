/*
 * Fills the current game store with a large synthetic save, which the start-up load benchmark then
 * reads back. Write goes through EncryptedPrefs, which is handed no store here, so a GameRuntime
 * with its Store set must exist before the call. Keys come from two static tables, one of whole
 * names and one of prefixes with their numbers; gold and the monthly weather are written
 * separately.
 */
using System.Globalization;
using Brinewick.Game;
using Brinewick.Game.Foundation;

namespace Brinewick.Bench;

/// <summary>Writes a value under every key and key family the game saves, as after a long game.</summary>
internal static class FullSave
{
    private static readonly string[] SingleKeys =
    [
        "MY_JEWEL", "NEW_PLAYER_01", "NEW_PLAYER_02", "NEW_PLAYER_03", "VIP_PRESENT_01", "BGM_CHK", "SFX_CHK",
        "VIBRATION_CHK", "PUSH_CHK", "VIP_REWARD", "REVIEW_CHK", "CALENDER_GUIDE", "WORKER_GUIDE",
        "BUTTON_NEW_NOTICE_FLAG_01", "LANGUAGE_INDEX", "PLAY_DAY", "HEART_VALUE", "POPULAR_VALUE", "CLEAN_VALUE",
        "KIND_VALUE", "UPDATE_NOTICE", "SELECT_LANGUAGE", "NoticeCnt", "BAIT_EQUIP_INDEX", "INVEST_LEVEL",
        "REMAIN_RESET_COUNT", "WORKER_HIRE_FLAG", "TAB_NEW_OPEN_FLAG", "HOLYDAY_COUNT", "PAID_HOSPITAL_COUNT",
        "WALL_EQUIP_INDEX", "FLOOR_EQUIP_INDEX", "TUTORIAL_FLAG", "GUIDE_INDEX", "GUIDE_CLEAR_FLAG", "TOON_FLAG",
        "TOON_CREDIT_FLAG", "PEARL_AD_REMAIN_TIME", "WORKERRESET_AD_REMAIN_TIME",
    ];

    /// <summary>
    /// Each prefix is joined directly to its number, so the underscore, or its absence, is part of
    /// the key: MY_WORKER_01 but WORKER_HIRE_SLOT01. Letter case counts too, as in
    /// PARK_SHOP_LEVEl_.
    /// </summary>
    private static readonly (string Prefix, int[] Numbers)[] Families =
    [
        ("FISH_MAKE_", FishNumbers()), ("FISH_EXHIBIT_", FishNumbers()), ("FISH_NEW_", FishNumbers()),
        ("BOWL_UPGRADE_", [1, 2, 3, 11, 12, 13, 21, 22, 23]),
        ("BAIT_HAVE_", Range(1, 18)), ("BAIT_BUY_", Range(1, 18)),
        ("FISH_COLLECT_", [.. Range(11, 16), .. Range(21, 26), .. Range(31, 36)]),
        ("UPGRADE_LEVEL_", Range(1, 8)),
        ("INVEST_FAILCOUNT_", Range(1, 3)),
        ("MY_WORKER_", Range(1, 16)),
        ("WORKER_HIRE_SLOT", Range(1, 3)), ("WORKER_LOCK_SLOT_", Range(2, 3)),
        ("WORKER_WOLKING_STATE", Range(1, 16)),
        ("TICKET_WORKER_SLOT", Range(1, 4)), ("TICKET_LOCK_SLOT", Range(2, 4)),
        ("TRASHCAN_WORKER_SLOT", Range(1, 6)), ("TRASHCAN_LOCK_SLOT", Range(2, 6)),
        ("PROMOTION_WORKER_SLOT", Range(1, 6)), ("PROMOTION_LOCK_SLOT", Range(2, 6)),
        ("DECO_PIECE_", DecoNumbers()), ("DECO_EXHIBIT_", DecoNumbers()),
        ("INTERIOR_HAVE_", [.. Range(11, 16), .. Range(21, 27)]), ("FUNITURE_COUNT_", Range(1, 4)),
        ("PARK_SHOP_LEVEl_", Range(1, 6)),
    ];

    public static void Write()
    {
        // Stored as text because 98765432100 exceeds the int maximum of 2147483647.
        EncryptedPrefs.SetString("MY_GOLD", "98765432100");
        foreach (var key in SingleKeys)
            EncryptedPrefs.SetInt(key, 1);
        foreach (var (prefix, numbers) in Families)
        {
            // At least two digits: 1 becomes 01, while a three-digit fish number such as 211 stays
            // whole.
            foreach (var number in numbers)
                EncryptedPrefs.SetInt(prefix + number.ToString("00", CultureInfo.InvariantCulture), 1);
        }
        // A long game has rolled the weather of many months.
        for (var month = 0; month < 40; month++)
        {
            // Unlike the family numbers, months are not padded: the keys end in 0 to 39.
            var month_ = month.ToString(CultureInfo.InvariantCulture);
            // 29 comma-separated entries, 57 characters in all.
            EncryptedPrefs.SetString("CAL_WEATHER_IDX_" + month_, string.Join(",", Enumerable.Repeat("1", 29)));
            EncryptedPrefs.SetInt("CAL_WEATHER_GEN_IDX_" + month_, 1);
        }
    }

    /// <summary>
    /// Both ends are included: Range(2, 4) gives 2, 3, 4. A last one below first gives an empty
    /// array, and anything lower throws.
    /// </summary>
    private static int[] Range(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    /// <summary>
    /// 7 + 8 + 7 = 22 numbers; the middle run goes one further, to 27.
    /// </summary>
    private static int[] DecoNumbers() => [.. Range(10, 16), .. Range(20, 27), .. Range(30, 36)];

    // Zone × 100 + group × 10 + member: three members in the first two groups of the lake and the ocean.
    private static int[] FishNumbers() =>
    [
        .. from zone in Range(0, 2)
           from grp in Range(1, 6)
           from member in Range(1, zone < 2 && grp <= 2 ? 3 : 4)
           select zone * 100 + grp * 10 + member,
    ];
}
