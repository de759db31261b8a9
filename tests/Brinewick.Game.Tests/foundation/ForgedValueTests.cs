/*
 * Runs the start-up load on a prepared save and compares the store, the values in memory and the
 * logged warnings. For each case the constructor installs a new in-memory store and fills it from
 * PlayedGame, the test overwrites one key, and Start runs the load while collecting its log lines.
 * Mirror then finds the in-memory counterpart of the key, if it has one. Going through
 * EncryptedPrefs or straight to the store decides which path is tested: the first leaves a valid
 * digest and reaches the range check, the second breaks the digest.
 */
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// A played game's save with one value forged outside its range, its digest made whole as the game would make it,
/// then started: what the value is brought to, in the store and in the running game, and what the log says.
/// </summary>
public sealed class ForgedValueTests : IDisposable
{
    /// <summary>
    /// Stored as UPGRADE_LEVEL_05; it lifts the upper limit of CLEAN_VALUE above its base of 20, so
    /// the expected results are written in terms of it.
    /// </summary>
    private const int TrashBinLevel = 4;
    /// <summary>
    /// Stored as UPGRADE_LEVEL_06; it lifts the upper limit of KIND_VALUE above its base of 5.
    /// </summary>
    private const int ServiceTrainingLevel = 2;
    /// <summary>
    /// The number of fish 11 owned is also the most that can be on exhibit, so a forged exhibit
    /// count of 4 comes back to 3.
    /// </summary>
    private const int FishOwned = 3;

    private readonly HeadlessHost _host = new();

    // Day 40 at rank 6 with a trash bin and service training bought: cleanliness may reach 24, kindness 7.
    private static readonly (string Key, int Value)[] PlayedGame =
    [
        ("NEW_PLAYER_01", 1), ("NEW_PLAYER_02", 1), ("PLAY_DAY", 40), ("INVEST_LEVEL", 6), ("HEART_VALUE", 120),
        ("CLEAN_VALUE", 12), ("KIND_VALUE", 3), ("HOLYDAY_COUNT", 4), ("LANGUAGE_INDEX", 3),
        ("UPGRADE_LEVEL_05", TrashBinLevel), ("UPGRADE_LEVEL_06", ServiceTrainingLevel), ("UPGRADE_LEVEL_01", 9),
        ("BOWL_UPGRADE_01", 2), ("BOWL_UPGRADE_12", 1), ("BAIT_HAVE_03", 5), ("BAIT_BUY_18", 2), ("BAIT_EQUIP_INDEX", 3),
        ("FISH_MAKE_11", FishOwned), ("FISH_EXHIBIT_11", 2),
    ];

    public ForgedValueTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // Written through EncryptedPrefs so that every entry has a valid digest; raw writes would
        // fail the check and read as defaults.
        foreach (var (key, value) in PlayedGame)
            EncryptedPrefs.SetInt(key, value);
    }

    public void Dispose() => _host.Dispose();

    // The key, the value forged with a valid digest, and what the start brings it to (itself when it is in range).
    public static TheoryData<string, int, int> Forgeries => new()
    {
        { "PLAY_DAY", int.MaxValue, DayState.MaxPlayDay },
        { "PLAY_DAY", 0, 1 },
        { "PLAY_DAY", -7, 1 },
        { "INVEST_LEVEL", 999, 19 },
        { "INVEST_LEVEL", 0, 1 },
        { "INVEST_LEVEL", 19, 19 },
        { "INVEST_FAILCOUNT_01", -1, 0 },
        { "INVEST_FAILCOUNT_03", int.MinValue, 0 },
        { "INVEST_FAILCOUNT_02", 7, 7 },
        { "HEART_VALUE", 201, 200 },
        { "HEART_VALUE", int.MinValue, -50 },
        { "HEART_VALUE", -50, -50 },
        { "CLEAN_VALUE", 20 + TrashBinLevel, 20 + TrashBinLevel },
        { "CLEAN_VALUE", 20 + TrashBinLevel + 1, 20 + TrashBinLevel },
        { "CLEAN_VALUE", -21, -20 },
        { "KIND_VALUE", 5 + ServiceTrainingLevel + 1, 5 + ServiceTrainingLevel },
        { "KIND_VALUE", -1_000, -1_000 },
        { "HOLYDAY_COUNT", 8, 7 },
        { "HOLYDAY_COUNT", -1, 0 },
        { "LANGUAGE_INDEX", 6, 1 },
        { "LANGUAGE_INDEX", -1, 1 },
        { "LANGUAGE_INDEX", 0, 0 },
        { "UPGRADE_LEVEL_01", 71, 70 },
        { "UPGRADE_LEVEL_05", 999, 50 },
        { "UPGRADE_LEVEL_02", 3, 0 },
        { "UPGRADE_LEVEL_08", -2, 0 },
        { "BOWL_UPGRADE_01", 6, 5 },
        { "BOWL_UPGRADE_12", 4, 3 },
        { "BOWL_UPGRADE_23", 999, 9 },
        { "BOWL_UPGRADE_21", -1, 0 },
        { "BAIT_HAVE_03", -4, 0 },
        { "BAIT_BUY_18", -1, 0 },
        { "BAIT_EQUIP_INDEX", 19, 1 },
        { "BAIT_EQUIP_INDEX", -3, 1 },
        { "FISH_MAKE_11", -2, 0 },
        { "FISH_EXHIBIT_11", FishOwned + 1, FishOwned },
        { "FISH_EXHIBIT_11", -1, 0 },
        { "DECO_PIECE_12", -3, 0 },
        { "DECO_EXHIBIT_10", 2, 1 },
        { "DECO_EXHIBIT_11", -1, 0 },
    };

    /// <summary>
    /// Most rows end at the nearest limit, but a language or equipped bait index out of range goes
    /// to 1 from either side, as with 6 and -1 for the language. Kindness has no lower limit in
    /// these cases: -1000 stays. Rows whose two numbers are equal check that a value on or inside
    /// its limits is left alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(Forgeries))]
    public void A_forged_value_is_brought_into_its_range_at_the_start_said_once_and_stored_so(string key, int forged, int broughtTo)
    {
        EncryptedPrefs.SetInt(key, forged);

        var firstStart = Start();

        // No row expects 12345, so getting it would mean that the corrected value was stored
        // without a valid digest.
        Assert.Equal(broughtTo, EncryptedPrefs.GetInt(key, 12345));
        // Mirror gives null for keys it has no counterpart for, such as HOLYDAY_COUNT, and the
        // check in memory is then skipped.
        if (Mirror(key) is { } mirror)
            Assert.Equal(broughtTo, mirror);
        // The spaces around the key keep a line from counting when the key is only part of a
        // longer word.
        var said = firstStart.Where(line => line.Contains($" {key} ", StringComparison.Ordinal)).ToList();
        if (forged == broughtTo)
            Assert.Empty(said);
        else
            Assert.Contains($"reads {forged}", Assert.Single(said), StringComparison.Ordinal);
        // A second start must log nothing, which holds only if the first one wrote the corrected
        // value back to the store and did not just fix it in memory.
        Assert.Empty(Start());
    }

    [Fact]
    public void A_tampered_day_reads_as_day_0_and_the_game_goes_on_from_day_1_rather_than_from_a_day_it_never_makes()
    {
        // Goes past EncryptedPrefs, so the digest still belongs to day 40. The check fails, the
        // day reads as the default 0, and the range check then lifts 0 to 1; the two log lines
        // asserted below are these two stages.
        SettingsStore.Current.SetInt("PLAY_DAY", 41);

        var said = Start();

        Assert.Equal((1, 1), (GameManager.m_iPlayDay, GameManager.PLAY_DAY));
        Assert.Contains(said, line => line.Contains("PLAY_DAY fails its digest", StringComparison.Ordinal));
        Assert.Contains(said, line => line.Contains("PLAY_DAY reads 0", StringComparison.Ordinal));
    }

    /// <summary>Runs the start-up load and returns the warnings it logged.</summary>
    private static List<string> Start()
    {
        // Must be in place before the load runs, or the warnings would not be collected.
        using var log = new LogLines();
        StartupLoad.Run();
        return log.Lines;
    }

    // What the running game took from the key, for the keys it keeps in memory.
    private static int? Mirror(string key) => key switch
    {
        "PLAY_DAY" => GameManager.m_iPlayDay,
        "INVEST_LEVEL" => UIInvestManager.m_iInvestLevel,
        "HEART_VALUE" => GameManager.m_iHeartValue,
        "CLEAN_VALUE" => GameManager.m_iCleanValue,
        "KIND_VALUE" => GameManager.m_iKindValue,
        "UPGRADE_LEVEL_01" => EtcUpgradeManager.GetEtcUpgrade(1),
        "UPGRADE_LEVEL_02" => EtcUpgradeManager.GetEtcUpgrade(2),
        "UPGRADE_LEVEL_05" => EtcUpgradeManager.GetEtcUpgrade(5),
        "UPGRADE_LEVEL_08" => EtcUpgradeManager.GetEtcUpgrade(8),
        "BOWL_UPGRADE_01" => UIBowlManager.GetBowlUpgradeLevel(1),
        "BOWL_UPGRADE_12" => UIBowlManager.GetBowlUpgradeLevel(12),
        "BOWL_UPGRADE_21" => UIBowlManager.GetBowlUpgradeLevel(21),
        "BOWL_UPGRADE_23" => UIBowlManager.GetBowlUpgradeLevel(23),
        "BAIT_HAVE_03" => UIBaitList.GetBaitHaveCount(3),
        "BAIT_BUY_18" => UIBaitList.GetBaitBuyCount(18),
        "BAIT_EQUIP_INDEX" => UIBaitList.EquippedBait(),
        "FISH_MAKE_11" => FishManager.GetFishHaveCount(11),
        "FISH_EXHIBIT_11" => FishManager.GetFishExhibitCount(11),
        "DECO_PIECE_12" => DecoManager.GetDecoPieceCount(12),
        "DECO_EXHIBIT_10" => DecoManager.GetDecoExhibitState(10),
        "DECO_EXHIBIT_11" => DecoManager.GetDecoExhibitState(11),
        _ => null,
    };
}
