namespace Brinewick.Game.Foundation;

public static partial class StartupLoad
{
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

    private static void ResetEmptyStaffRoomSlots()
    {
        for (var slot = 0; slot <= StaffState.SlotCount; slot++)
        {
            var empty = WorkerManager.GetMyHaveWorker(slot) == 0;
            if (empty && UIWorkerWaitRoom.GetWorkingState(slot) != UIWorkerWaitRoom.Locked)
                UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        }
    }
}
