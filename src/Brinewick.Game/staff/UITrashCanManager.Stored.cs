/*
 * Forwards each trash-can position's stored worker and purchase to StaffJob.TrashCan, while
 * m_iTrashCanWorkerSlot and m_iTrashCanLockSlot read the running game's Positions, which
 * LoadTrashCanSlots loads from the store; a setter here addresses the stored value, not those
 * arrays.
 */
namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    // The stored worker of each position and the stored purchase of positions 2..6, direct reads or writes of their keys.
    public static int TRASHCAN_WORKER_SLOT01 { get => StaffJob.TrashCan.StoredWorkers[1]; set => StaffJob.TrashCan.StoredWorkers[1] = value; }
    public static int TRASHCAN_WORKER_SLOT02 { get => StaffJob.TrashCan.StoredWorkers[2]; set => StaffJob.TrashCan.StoredWorkers[2] = value; }
    public static int TRASHCAN_WORKER_SLOT03 { get => StaffJob.TrashCan.StoredWorkers[3]; set => StaffJob.TrashCan.StoredWorkers[3] = value; }
    /// <summary>
    /// The index is the position, unlike the map's arrays, which use position − 1: the worker at
    /// position 4 is StoredWorkers[4], but its figure is _currentHumanWorker[3].
    /// </summary>
    public static int TRASHCAN_WORKER_SLOT04 { get => StaffJob.TrashCan.StoredWorkers[4]; set => StaffJob.TrashCan.StoredWorkers[4] = value; }
    public static int TRASHCAN_WORKER_SLOT05 { get => StaffJob.TrashCan.StoredWorkers[5]; set => StaffJob.TrashCan.StoredWorkers[5] = value; }
    public static int TRASHCAN_WORKER_SLOT06 { get => StaffJob.TrashCan.StoredWorkers[6]; set => StaffJob.TrashCan.StoredWorkers[6] = value; }
    /// <summary>
    /// Locks begin at position 2 because position 1 is open from the start and is never bought.
    /// </summary>
    public static int TRASHCAN_LOCK_SLOT02 { get => StaffJob.TrashCan.StoredLocks[2]; set => StaffJob.TrashCan.StoredLocks[2] = value; }
    public static int TRASHCAN_LOCK_SLOT03 { get => StaffJob.TrashCan.StoredLocks[3]; set => StaffJob.TrashCan.StoredLocks[3] = value; }
    public static int TRASHCAN_LOCK_SLOT04 { get => StaffJob.TrashCan.StoredLocks[4]; set => StaffJob.TrashCan.StoredLocks[4] = value; }
    public static int TRASHCAN_LOCK_SLOT05 { get => StaffJob.TrashCan.StoredLocks[5]; set => StaffJob.TrashCan.StoredLocks[5] = value; }
    public static int TRASHCAN_LOCK_SLOT06 { get => StaffJob.TrashCan.StoredLocks[6]; set => StaffJob.TrashCan.StoredLocks[6] = value; }
}
