/*
 * Checks how StartupLoad.Run restores the staff from the store: the defaults of a new game, a
 * faithful round trip, and the mending of saves that contradict themselves. Each test starts one
 * or more BareGame instances in turn over one in-memory store, disposing one before the next
 * begins, as a restart would. Three records describe a worker at work and must agree: the worker
 * seated in a staff-room slot, the slot's working state, and the worker held by the job's
 * position. Where they disagree, the load corrects memory and store and logs a line.
 */
using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Presentation;

namespace Brinewick.Game.Tests.Staff;

public sealed class StaffLoadTests
{
    /// <summary>
    /// Shared by the successive games of one test. xUnit creates a new instance of the class for
    /// each case, so nothing carries over between cases.
    /// </summary>
    private readonly InMemoryKeyValueStore _store = new();

    [Fact]
    public void A_new_game_has_no_worker_slot_1_open_the_rest_locked_free_positions_and_no_reset_yet()
    {
        using var game = new BareGame(_store);
        StartupLoad.Run();

        Assert.Equal(0, WorkerManager.m_iWorkerTotalHaveCount);
        Assert.All(WorkerManager.m_iMyHaveWorker, worker => Assert.Equal(0, worker));
        // Index 0 is unused. Slot 1 is 0, idle, and the fifteen slots after it are -1, locked.
        Assert.Equal([0, .. Enumerable.Repeat(-1, 15)], UIWorkerWaitRoom.m_iWorkerWolkingState.Skip(1));
        Assert.All([.. UITicketManager.m_iTicketWorkerSlot, .. UITrashCanManager.m_iTrashCanWorkerSlot, .. UIPromotionManager.m_iPromotionWorkerSlot],
            worker => Assert.Equal(0, worker));
        Assert.Equal([0, 0, 0, 0], UIWorkerHireManager.m_iWorkerHireSlot);
        Assert.Equal(0, UIWorkerHireManager.m_iRemainResetDay);
        Assert.Equal(1, WorkerManager.GetEmptyWorkerSlot());
    }

    [Fact]
    public void Hires_jobs_bought_positions_and_cards_written_in_one_run_come_back_in_the_next()
    {
        using (new BareGame(_store))
        {
            StartupLoad.Run();
            // Slots 3 and 5 are opened while 2 and 4 stay locked, which leaves a gap for the
            // search for an empty slot checked below.
            UIWorkerWaitRoom.SetWorkingState(5, UIWorkerWaitRoom.Idle);
            UIWorkerWaitRoom.SetWorkingState(3, UIWorkerWaitRoom.Idle);
            WorkerManager.SetMyHaveWorker(5, 12);
            WorkerManager.SetMyHaveWorker(1, 4);
            GameState.Running.Staff.TrashCans.SetBought(3);
            GameState.Running.Staff.TrashCans.SetWorker(3, 12);
            // State 23 is trash-can position 3, matching the position bought and filled just
            // above. If the three did not agree, the next load would mend them and log it.
            UIWorkerWaitRoom.SetWorkingState(5, 23);
            // A negative card marks a worker already hired, here worker 17, and must come back
            // with its sign.
            UIWorkerHireManager.WORKER_HIRE_SLOT02 = -17;
            UIWorkerHireManager.REMAIN_RESET_COUNT = 1;
        }

        using var log = new LogLines();
        using var next = new BareGame(_store);
        StartupLoad.Run();

        Assert.Equal((4, 12, 2), (WorkerManager.GetMyHaveWorker(1), WorkerManager.GetMyHaveWorker(5), WorkerManager.m_iWorkerTotalHaveCount));
        Assert.Equal((0, 23), (UIWorkerWaitRoom.GetWorkingState(1), UIWorkerWaitRoom.GetWorkingState(5)));
        Assert.Equal((1, 12), (UITrashCanManager.m_iTrashCanLockSlot[3], UITrashCanManager.m_iTrashCanWorkerSlot[3]));
        // This array counts positions from zero, unlike the lock and worker arrays: index 2 is
        // position 3, and its value is the staff-room slot, 5.
        Assert.Equal(5, UITrashCanManager.m_iCurrentWorker_WaitRoomSlotNum[2]);
        Assert.Equal((-17, 1), (UIWorkerHireManager.m_iWorkerHireSlot[2], UIWorkerHireManager.m_iRemainResetDay));
        // Slots 1 and 5 are taken and slot 2 is locked, so slot 3 is the first that is both open
        // and empty.
        Assert.Equal(3, WorkerManager.GetEmptyWorkerSlot());
        Assert.Empty(log.Lines);
    }

    // Keys written behind the game's back over an aquarium whose slot 1 is open and the others locked, the keys
    // they must hold after the load, and how many mends are logged.
    public static TheoryData<string, string[], string[], int> BadSaves => new()
    {
        { "a worker index above 30", ["MY_WORKER_01=45"], ["MY_WORKER_01=0"], 1 },
        { "a negative worker index", ["MY_WORKER_01=-4"], ["MY_WORKER_01=0"], 1 },
        {
            "a worker index outside the table holding a job",
            ["MY_WORKER_01=31", "WORKER_WOLKING_STATE01=11", "TICKET_WORKER_SLOT01=31"],
            ["MY_WORKER_01=0", "WORKER_WOLKING_STATE01=11", "TICKET_WORKER_SLOT01=0"], 2
        },
        {
            "one worker on two ticket positions, which would pay its wage twice",
            ["MY_WORKER_01=7", "WORKER_WOLKING_STATE01=11", "TICKET_WORKER_SLOT01=7", "TICKET_LOCK_SLOT02=1", "TICKET_WORKER_SLOT02=7"],
            ["TICKET_WORKER_SLOT01=7", "TICKET_WORKER_SLOT02=0", "WORKER_WOLKING_STATE01=11"], 1
        },
        {
            "one trash-can position held by two slots",
            ["MY_WORKER_01=7", "WORKER_WOLKING_STATE02=21", "MY_WORKER_02=7", "WORKER_WOLKING_STATE01=21", "TRASHCAN_WORKER_SLOT01=7"],
            ["WORKER_WOLKING_STATE01=21", "WORKER_WOLKING_STATE02=0", "TRASHCAN_WORKER_SLOT01=7", "MY_WORKER_02=7"], 1
        },
        { "a trash-can position pointing at nobody", ["TRASHCAN_WORKER_SLOT01=9"], ["TRASHCAN_WORKER_SLOT01=0"], 1 },
        {
            "a promotion position held by an empty slot, whose code is left to the one-time repair",
            ["WORKER_WOLKING_STATE01=31", "PROMOTION_WORKER_SLOT01=9"],
            ["WORKER_WOLKING_STATE01=31", "PROMOTION_WORKER_SLOT01=0"], 1
        },
        {
            "a position whose slot seats another worker takes the slot's",
            ["MY_WORKER_01=9", "WORKER_WOLKING_STATE01=31", "PROMOTION_WORKER_SLOT01=8"],
            ["PROMOTION_WORKER_SLOT01=9", "WORKER_WOLKING_STATE01=31"], 1
        },
        {
            "a slot's job code whose position is missing from the panel gets it back",
            ["MY_WORKER_01=2", "WORKER_WOLKING_STATE01=11"],
            ["TICKET_WORKER_SLOT01=2", "WORKER_WOLKING_STATE01=11"], 1
        },
        {
            "a job at a trash-can position never bought",
            ["MY_WORKER_01=3", "WORKER_WOLKING_STATE01=24", "TRASHCAN_WORKER_SLOT04=3"],
            ["WORKER_WOLKING_STATE01=0", "TRASHCAN_WORKER_SLOT04=0", "MY_WORKER_01=3"], 2
        },
        {
            "working states that are no state",
            ["WORKER_WOLKING_STATE01=17", "WORKER_WOLKING_STATE02=-7", "WORKER_WOLKING_STATE03=99"],
            ["WORKER_WOLKING_STATE01=0", "WORKER_WOLKING_STATE02=-1", "WORKER_WOLKING_STATE03=0"], 3
        },
        { "more than one weekly reset", ["REMAIN_RESET_COUNT=5"], ["REMAIN_RESET_COUNT=1"], 1 },
        { "fewer than no weekly reset", ["REMAIN_RESET_COUNT=-2"], ["REMAIN_RESET_COUNT=0"], 1 },
        {
            "a hiring card offering no worker; a hired one is kept",
            ["WORKER_HIRE_SLOT01=77", "WORKER_HIRE_SLOT02=-31", "WORKER_HIRE_SLOT03=-12"],
            ["WORKER_HIRE_SLOT01=0", "WORKER_HIRE_SLOT02=0", "WORKER_HIRE_SLOT03=-12"], 2
        },
    };

    /// <summary>
    /// Each case lists entries to write, entries to expect and the number of mends. For the
    /// position never bought, state 24 puts worker 3 of slot 1 at trash-can position 4, whose lock
    /// is still closed. The load sets the state to 0 and the position to 0, two mends, and leaves
    /// the worker seated in slot 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadSaves))]
    public void A_save_play_cannot_write_is_mended_at_load_in_memory_and_store_with_a_log_line_each(
        string save, string[] written, string[] expected, int mends)
    {
        using (new BareGame(_store))
        {
            StartupLoad.Run();
            // Writes straight to the store after a normal load, so the bad values meet no game
            // rule until the next start.
            foreach (var (key, value) in written.Select(Parse))
                EncryptedPrefs.SetInt(key, value);
        }

        using var log = new LogLines();
        using (new BareGame(_store))
        {
            StartupLoad.Run();

            // The fallback 999 tells a missing key from a stored 0. Store and memory are compared
            // together, since a mend made in only one of them would leave the two apart.
            foreach (var (key, value) in expected.Select(Parse))
                Assert.True((value, value) == (EncryptedPrefs.GetInt(key, 999), Mirror(key)), $"{save}: {key}");
            // The total has to be counted after the mends, or a slot emptied by the load would
            // still be included.
            Assert.Equal(WorkerManager.m_iMyHaveWorker.Count(worker => worker > 0), WorkerManager.m_iWorkerTotalHaveCount);
        }
        // Counts only mend lines; the failure message prints the whole log to show what else was
        // written.
        Assert.True(mends == log.Lines.Count(line => line.StartsWith("Staff save mended", StringComparison.Ordinal)),
            $"{save}: {string.Join(" | ", log.Lines)}");

        // The mends were written through: the next start finds nothing to mend.
        log.Lines.Clear();
        // A mend made only in memory would be found and logged again here.
        using (new BareGame(_store))
            StartupLoad.Run();
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// Splits an entry such as WORKER_HIRE_SLOT02=-31 into its key and -31; the invariant culture
    /// keeps the minus sign readable on machines with other settings.
    /// </summary>
    private static (string Key, int Value) Parse(string entry)
    {
        var parts = entry.Split('=');
        return (parts[0], int.Parse(parts[1], CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Finds the in-memory value that belongs to a stored key. A key without an arm throws, so lock
    /// keys such as TICKET_LOCK_SLOT02 can be written by a case but not listed among its expected
    /// entries.
    /// </summary>
    private static int Mirror(string key)
    {
        // Reads the digits after the prefix as the array index: TRASHCAN_WORKER_SLOT04 leaves 04,
        // which gives index 4. This works because these arrays are indexed by the slot number
        // itself.
        int Number(string prefix) => int.Parse(key[prefix.Length..], CultureInfo.InvariantCulture);
        return key switch
        {
            _ when key.StartsWith("MY_WORKER_", StringComparison.Ordinal) => WorkerManager.m_iMyHaveWorker[Number("MY_WORKER_")],
            _ when key.StartsWith("WORKER_WOLKING_STATE", StringComparison.Ordinal) => UIWorkerWaitRoom.m_iWorkerWolkingState[Number("WORKER_WOLKING_STATE")],
            _ when key.StartsWith("TICKET_WORKER_SLOT", StringComparison.Ordinal) => UITicketManager.m_iTicketWorkerSlot[Number("TICKET_WORKER_SLOT")],
            _ when key.StartsWith("TRASHCAN_WORKER_SLOT", StringComparison.Ordinal) => UITrashCanManager.m_iTrashCanWorkerSlot[Number("TRASHCAN_WORKER_SLOT")],
            _ when key.StartsWith("PROMOTION_WORKER_SLOT", StringComparison.Ordinal) => UIPromotionManager.m_iPromotionWorkerSlot[Number("PROMOTION_WORKER_SLOT")],
            _ when key.StartsWith("WORKER_HIRE_SLOT", StringComparison.Ordinal) => UIWorkerHireManager.m_iWorkerHireSlot[Number("WORKER_HIRE_SLOT")],
            "REMAIN_RESET_COUNT" => UIWorkerHireManager.m_iRemainResetDay,
            _ => throw new ArgumentException($"no mirror for {key}", nameof(key)),
        };
    }
}
