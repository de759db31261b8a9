/*
 * Gives the saved roster a named property for each staff-room slot, all going through one keyed
 * store. Setting one changes the store alone: the roster in memory and its count stay as they were
 * until LoadMyHaveWorker copies the slots in. SetMyHaveWorker, by contrast, writes both the roster
 * and the store.
 */
namespace Brinewick.Game.Staff;

public static partial class WorkerManager
{
    // The worker of each staff-room slot 1..16 under "MY_WORKER_" and the two-digit slot; slot 0 is nobody and has no key.
    private static readonly StoredIntFamily StoredRoster = new("MY_WORKER_", 1, StaffState.SlotCount, digits: 2);

    // The stored worker of each slot, a direct read or write of its key.
    public static int MY_WORKER_01 { get => StoredRoster[1]; set => StoredRoster[1] = value; }
    public static int MY_WORKER_02 { get => StoredRoster[2]; set => StoredRoster[2] = value; }
    public static int MY_WORKER_03 { get => StoredRoster[3]; set => StoredRoster[3] = value; }
    public static int MY_WORKER_04 { get => StoredRoster[4]; set => StoredRoster[4] = value; }
    public static int MY_WORKER_05 { get => StoredRoster[5]; set => StoredRoster[5] = value; }
    public static int MY_WORKER_06 { get => StoredRoster[6]; set => StoredRoster[6] = value; }
    public static int MY_WORKER_07 { get => StoredRoster[7]; set => StoredRoster[7] = value; }
    public static int MY_WORKER_08 { get => StoredRoster[8]; set => StoredRoster[8] = value; }
    /// <summary>
    /// For example, setting this to 5 makes TempGetMyHaveWorker(9) return 5, while
    /// GetMyHaveWorker(9) keeps its earlier answer until the next load.
    /// </summary>
    public static int MY_WORKER_09 { get => StoredRoster[9]; set => StoredRoster[9] = value; }
    public static int MY_WORKER_10 { get => StoredRoster[10]; set => StoredRoster[10] = value; }
    public static int MY_WORKER_11 { get => StoredRoster[11]; set => StoredRoster[11] = value; }
    public static int MY_WORKER_12 { get => StoredRoster[12]; set => StoredRoster[12] = value; }
    public static int MY_WORKER_13 { get => StoredRoster[13]; set => StoredRoster[13] = value; }
    public static int MY_WORKER_14 { get => StoredRoster[14]; set => StoredRoster[14] = value; }
    public static int MY_WORKER_15 { get => StoredRoster[15]; set => StoredRoster[15] = value; }
    /// <summary>
    /// The last slot, equal to StaffState.SlotCount. The family's range follows that constant but
    /// these properties do not, so a change of the count needs matching properties here.
    /// </summary>
    public static int MY_WORKER_16 { get => StoredRoster[16]; set => StoredRoster[16] = value; }
}
