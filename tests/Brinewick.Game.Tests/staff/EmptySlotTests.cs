/*
 * Checks which staff slot WorkerManager.GetEmptyWorkerSlot offers for a new worker: the lowest one
 * whose state is 0 and which seats nobody, or 0 if there is none. Each case describes a room as
 * short strings, which the test parses into the two static arrays the method reads, one for states
 * and one for workers.
 */
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class EmptySlotTests : IDisposable
{
    private readonly BareGame _game = new();

    public void Dispose() => _game.Dispose();

    // Each slot 1..16 as "state:worker"; a slot left out is locked and empty.
    public static TheoryData<string, string[], int> Rooms => new()
    {
        { "slot 1 idle and empty comes first, although later slots are free too", ["0:0", "0:0", "0:0"], 1 },
        { "a seated slot is passed over", ["0:4", "0:0"], 2 },
        { "an empty slot still carrying a job code is not offered", ["21:0", "0:7", "0:0"], 3 },
        { "nor one with a ticket or promotion code", ["11:0", "36:0", "-1:0", "0:0"], 4 },
        { "a locked slot is skipped", ["-1:0", "0:0"], 2 },
        { "the last slot counts", [.. Enumerable.Repeat("0:1", 15), "0:0"], 16 },
        { "every open slot is seated", ["0:1", "11:3", "0:30"], 0 },
        { "every free slot is locked", ["0:2"], 0 },
        { "a new aquarium: slot 1 open, the others locked", ["0:0"], 1 },
    };

    [Theory]
    [MemberData(nameof(Rooms))]
    public void The_first_open_idle_empty_slot_is_offered_and_none_gives_0(string room, string[] slots, int expected)
    {
        // Fills all the slots, also those the case leaves out, so that no value set earlier in
        // these static arrays can decide the result.
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
        {
            var (state, worker) = slot <= slots.Length ? Parse(slots[slot - 1]) : (-1, 0);
            UIWorkerWaitRoom.m_iWorkerWolkingState[slot] = state;
            WorkerManager.m_iMyHaveWorker[slot] = worker;
        }

        // Assert.True is used for its message, so a failure names the room. For "21:0", "0:7",
        // "0:0" the first slot fails on its state and the second on its worker, which leaves 3.
        Assert.True(expected == WorkerManager.GetEmptyWorkerSlot(), room);
    }

    private static (int State, int Worker) Parse(string slot)
    {
        var parts = slot.Split(':');
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }
}
