/*
 * Ties the working state of each staff room slot to its own stored key. The other part of the
 * class goes through the same key family: SetWorkingState writes memory and key together, and
 * LoadWorkingStates copies the keys into memory at start-up. The properties here reach the key
 * alone, so a value set through one does not show in GetWorkingState until the states are loaded
 * again.
 */
namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerWaitRoom
{
    // The working state of each slot 1..16 under "WORKER_WOLKING_STATE" and the two-digit slot; slot 0 has no key.
    private static readonly StoredIntFamily StoredWorkingStates = new("WORKER_WOLKING_STATE", 1, StaffState.SlotCount, digits: 2);

    // The stored working state of each slot, a direct read or write of its key.
    public static int WORKER_WOLKING_STATE01 { get => StoredWorkingStates[1]; set => StoredWorkingStates[1] = value; }
    public static int WORKER_WOLKING_STATE02 { get => StoredWorkingStates[2]; set => StoredWorkingStates[2] = value; }
    public static int WORKER_WOLKING_STATE03 { get => StoredWorkingStates[3]; set => StoredWorkingStates[3] = value; }
    public static int WORKER_WOLKING_STATE04 { get => StoredWorkingStates[4]; set => StoredWorkingStates[4] = value; }
    public static int WORKER_WOLKING_STATE05 { get => StoredWorkingStates[5]; set => StoredWorkingStates[5] = value; }
    public static int WORKER_WOLKING_STATE06 { get => StoredWorkingStates[6]; set => StoredWorkingStates[6] = value; }
    public static int WORKER_WOLKING_STATE07 { get => StoredWorkingStates[7]; set => StoredWorkingStates[7] = value; }
    public static int WORKER_WOLKING_STATE08 { get => StoredWorkingStates[8]; set => StoredWorkingStates[8] = value; }
    /// <summary>
    /// Slot 9 is padded to 09, so the property's name and its key read the same.
    /// </summary>
    public static int WORKER_WOLKING_STATE09 { get => StoredWorkingStates[9]; set => StoredWorkingStates[9] = value; }
    public static int WORKER_WOLKING_STATE10 { get => StoredWorkingStates[10]; set => StoredWorkingStates[10] = value; }
    public static int WORKER_WOLKING_STATE11 { get => StoredWorkingStates[11]; set => StoredWorkingStates[11] = value; }
    /// <summary>
    /// The number is passed on without a look at IsKnownWorkingState. A stored 23, for example,
    /// means the slot's worker holds trash-can position 3.
    /// </summary>
    public static int WORKER_WOLKING_STATE12 { get => StoredWorkingStates[12]; set => StoredWorkingStates[12] = value; }
    public static int WORKER_WOLKING_STATE13 { get => StoredWorkingStates[13]; set => StoredWorkingStates[13] = value; }
    public static int WORKER_WOLKING_STATE14 { get => StoredWorkingStates[14]; set => StoredWorkingStates[14] = value; }
    public static int WORKER_WOLKING_STATE15 { get => StoredWorkingStates[15]; set => StoredWorkingStates[15] = value; }
    /// <summary>
    /// Slot 16 is the last; a further slot would also need a larger SlotCount, a price and a seat
    /// place.
    /// </summary>
    public static int WORKER_WOLKING_STATE16 { get => StoredWorkingStates[16]; set => StoredWorkingStates[16] = value; }
}
