namespace Brinewick.Game.Foundation;

public static partial class StartupLoad
{
    // Staff-room slots 1..16 keep their worker and working state under two-digit keys; slot 0 (nobody) is never stored.
    private const int StaffRoomSlots = 16;
    private const int LockedSlot = -1;
    private const int OpenSlot = 0;

    private static readonly StoredIntFamily StoredRoster = new("MY_WORKER_", 1, StaffRoomSlots, digits: 2);
    private static readonly StoredIntFamily StoredWorkingStates = new("WORKER_WOLKING_STATE", 1, StaffRoomSlots, digits: 2);

    /// <summary>
    /// Once per save: an empty staff-room slot that is not locked goes back to idle, so a save that left a job code
    /// on a slot whose worker had gone shows the slot open and empty. The flag is written after the repair, so an
    /// interrupted repair runs again.
    /// </summary>
    private static void RepairStaffRoom()
    {
        if (Global.NEW_PLAYER_02 != 0)
            return;

        ResetEmptyStaffRoomSlots();
        Global.NEW_PLAYER_02 = 1;
    }

    /// <summary>
    /// Works on the stored roster and working states directly, which is what the staff room's and roster's
    /// mirrors hold at this point of the load. When those owners exist, this goes through their readers and
    /// <c>SetWorkingState</c>, so mirror and key change together.
    /// </summary>
    private static void ResetEmptyStaffRoomSlots()
    {
        for (var slot = 1; slot <= StaffRoomSlots; slot++)
        {
            var empty = StoredRoster[slot] == 0;
            if (empty && StoredWorkingStates[slot] != LockedSlot)
                StoredWorkingStates[slot] = OpenSlot;
        }
    }
}
