/*
 * Runs StartupLoad against saves in different states and checks the stored keys and the static
 * mirrors it fills. The constructor gives each test an empty store and zeroed mirrors, so a mirror
 * that is not zero afterwards was set within that test. NEW_PLAYER_01 decides whether the
 * new-player set-up runs and NEW_PLAYER_02 whether the staff-room repair does. The last theory
 * stands apart and checks how a language index becomes a name.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Foundation;

public sealed class StartupLoadTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public StartupLoadTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(5);
        // Statics outlive a test, so values left by an earlier one would hide a mirror that was
        // not filled.
        UIInvestManager.m_iInvestLevel = 0;
        (GameManager.m_iPlayDay, GameManager.m_iHeartValue, GameManager.m_iCleanValue, GameManager.m_iKindValue) = (0, 0, 0, 0);
    }

    public void Dispose() => _host.Dispose();

    private static string StateKey(int slot) => $"WORKER_WOLKING_STATE{slot:D2}";

    private static string WorkerKey(int slot) => $"MY_WORKER_{slot:D2}";

    /// <summary>
    /// Reads the sixteen slots by key. The default 99 is a state no test stores, so a missing key
    /// shows up as 99 and cannot pass for 0 or -1.
    /// </summary>
    private static Dictionary<string, int> StaffRoomStates() =>
        Enumerable.Range(1, 16).ToDictionary(StateKey, slot => EncryptedPrefs.GetInt(StateKey(slot), 99));

    [Fact]
    public void A_first_start_sets_the_new_player_up_and_the_repair_then_finds_nothing_to_change()
    {
        StartupLoad.Run();

        Assert.Equal("500", Global.MY_GOLD);
        var expected = new Dictionary<string, int>
        {
            ["NEW_PLAYER_01"] = 1, ["NEW_PLAYER_02"] = 1, ["MY_JEWEL"] = 0, ["INVEST_LEVEL"] = 1,
            ["PLAY_DAY"] = 1, ["HEART_VALUE"] = 200, ["CLEAN_VALUE"] = 5, ["HOLYDAY_COUNT"] = 7,
            ["WALL_EQUIP_INDEX"] = 11, ["FLOOR_EQUIP_INDEX"] = 21, ["INTERIOR_HAVE_11"] = 1, ["INTERIOR_HAVE_21"] = 1,
        };
        // Reading with default 99 matters for MY_JEWEL, whose expected 0 could otherwise come from
        // a missing key.
        Assert.Equal(expected, expected.Keys.ToDictionary(key => key, key => EncryptedPrefs.GetInt(key, 99)));
        var slots = StaffRoomStates();
        Assert.Equal(0, slots[StateKey(1)]);
        // Slot 1 starts open and empty; slots 2 to 16 start locked, which is -1.
        Assert.All(slots.Where(s => s.Key != StateKey(1)), s => Assert.Equal(-1, s.Value));
        Assert.Equal(1, UIInvestManager.m_iInvestLevel);
        Assert.Equal((1, 200, 5, 0), (GameManager.m_iPlayDay, GameManager.m_iHeartValue, GameManager.m_iCleanValue, GameManager.m_iKindValue));
    }

    [Fact]
    public void Creating_Global_runs_the_load()
    {
        new GameObject("Global").AddComponent<Global>();

        Assert.Equal(1, Global.NEW_PLAYER_01);
        Assert.Equal(1, UIInvestManager.m_iInvestLevel);
    }

    [Fact]
    public void An_existing_player_keeps_their_state_and_gets_their_mirrors_filled()
    {
        // With both flags set, neither the set-up nor the repair may run.
        Global.NEW_PLAYER_01 = 1;
        Global.NEW_PLAYER_02 = 1;
        Global.MY_GOLD = "1234";
        UIInvestManager.INVEST_LEVEL = 7;
        (GameManager.PLAY_DAY, GameManager.HEART_VALUE, GameManager.KIND_VALUE) = (42, -13, 4);
        EncryptedPrefs.SetInt(StateKey(2), 0);

        StartupLoad.Run();

        Assert.Equal("1234", Global.MY_GOLD);
        Assert.Equal(7, UIInvestManager.m_iInvestLevel);
        // CLEAN_VALUE was never stored, so its mirror reads 0 and not the 5 a new player gets.
        Assert.Equal((42, -13, 0, 4), (GameManager.m_iPlayDay, GameManager.m_iHeartValue, GameManager.m_iCleanValue, GameManager.m_iKindValue));
        // The set-up writes this key, so its absence shows that the set-up was skipped.
        Assert.False(EncryptedPrefs.HasKey("HOLYDAY_COUNT"));
        Assert.Equal(0, EncryptedPrefs.GetInt(StateKey(2), 99));
    }

    /// <summary>
    /// Only a slot without a worker whose state is not -1 goes to 0. Slot 1 (worker 0, state 21)
    /// becomes 0, while slot 5 (worker 7, state 11) stays at 11.
    /// </summary>
    private static readonly (int Slot, int Worker, int Before, int After)[] OldStaffRoom =
    [
        (1, 0, 21, 0),   // an empty slot still marked with a trash-can job
        (2, 0, 11, 0),   // an empty slot still marked with a ticket job
        (3, 0, -1, -1),  // locked stays locked
        (4, 0, 0, 0),
        (5, 7, 11, 11),  // a slot with a worker keeps its job
        (6, 12, 0, 0),
    ];

    [Fact]
    public void A_save_from_before_the_repair_has_its_empty_unlocked_slots_reset_exactly_once()
    {
        // NEW_PLAYER_02 is left unset, which is what makes the repair run.
        Global.NEW_PLAYER_01 = 1;
        foreach (var (slot, worker, before, _) in OldStaffRoom)
        {
            EncryptedPrefs.SetInt(WorkerKey(slot), worker);
            EncryptedPrefs.SetInt(StateKey(slot), before);
        }

        StartupLoad.Run();

        foreach (var (slot, _, _, after) in OldStaffRoom)
            Assert.Equal(after, EncryptedPrefs.GetInt(StateKey(slot), 99));
        Assert.Equal(1, Global.NEW_PLAYER_02);

        // The same stale state again, now with NEW_PLAYER_02 at 1: the second run must leave it at
        // 21.
        EncryptedPrefs.SetInt(StateKey(1), 21);
        StartupLoad.Run();
        Assert.Equal(21, EncryptedPrefs.GetInt(StateKey(1)));
    }

    [Fact]
    public void A_set_up_cut_short_by_a_failing_write_is_logged_runs_the_later_steps_and_is_done_again_in_full_next_start()
    {
        var store = new StartupFailingStore("INTERIOR_HAVE_21");
        SettingsStore.Use(store);
        using var log = new LogLines();

        StartupLoad.Run();

        Assert.Contains(log.Lines, line => line.Contains("new-player set-up", StringComparison.Ordinal));
        // The flag must stay 0 after a failed set-up, or the next start would skip the keys that
        // were not written.
        Assert.Equal(0, Global.NEW_PLAYER_01);
        // The constructor set this mirror to 0, so 1 means it was filled although the set-up
        // failed.
        Assert.Equal(1, UIInvestManager.m_iInvestLevel);

        store.Failing = false;
        StartupLoad.Run();

        Assert.Equal(1, Global.NEW_PLAYER_01);
        Assert.Equal(1, EncryptedPrefs.GetInt("INTERIOR_HAVE_21"));
        Assert.Equal(-1, EncryptedPrefs.GetInt(StateKey(16)));
    }

    [Theory]
    [InlineData(0, "French")]
    [InlineData(1, "English")]
    [InlineData(2, "Korean")]
    [InlineData(3, "Japanese")]
    [InlineData(4, "ChineseSimplified")]
    [InlineData(5, "ChineseTraditional")]
    [InlineData(6, "English")]
    [InlineData(-1, "English")]
    [InlineData(int.MaxValue, "English")]
    public void A_language_index_names_its_language_the_device_for_0_and_English_when_it_names_none(int index, string expected)
    {
        var device = DeviceInfo.systemLanguage;
        // French is not among the names that indexes 1 to 5 give, so for index 0 it can only have
        // come from the device.
        DeviceInfo.systemLanguage = "French";
        try
        {
            Assert.Equal(expected, Global.LanguageName(index));
        }
        finally
        {
            DeviceInfo.systemLanguage = device;
        }
    }
}
