/*
 * Gives each promotion position's stored worker and purchase a named property that keeps no value
 * itself and passes each get and set to the promotion job's StoredWorkers or StoredLocks. The map
 * figures and the popularity sum are worked out from m_iPromotionWorkerSlot instead, so a setter
 * here calls neither InitPromotionWorker nor SetWorkerPopularity.
 */
namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    // The stored worker of each position and the stored purchase of positions 2..6, direct reads or writes of their keys.
    public static int PROMOTION_WORKER_SLOT01 { get => StaffJob.Promotion.StoredWorkers[1]; set => StaffJob.Promotion.StoredWorkers[1] = value; }
    /// <summary>
    /// The index is the position number itself, not position − 1 as in the map arrays: position 2's
    /// worker is StoredWorkers[2], while its figure is _currentHumanWorker[1].
    /// </summary>
    public static int PROMOTION_WORKER_SLOT02 { get => StaffJob.Promotion.StoredWorkers[2]; set => StaffJob.Promotion.StoredWorkers[2] = value; }
    public static int PROMOTION_WORKER_SLOT03 { get => StaffJob.Promotion.StoredWorkers[3]; set => StaffJob.Promotion.StoredWorkers[3] = value; }
    public static int PROMOTION_WORKER_SLOT04 { get => StaffJob.Promotion.StoredWorkers[4]; set => StaffJob.Promotion.StoredWorkers[4] = value; }
    public static int PROMOTION_WORKER_SLOT05 { get => StaffJob.Promotion.StoredWorkers[5]; set => StaffJob.Promotion.StoredWorkers[5] = value; }
    public static int PROMOTION_WORKER_SLOT06 { get => StaffJob.Promotion.StoredWorkers[6]; set => StaffJob.Promotion.StoredWorkers[6] = value; }
    /// <summary>
    /// Locks start at 2 because only the positions after the first are bought.
    /// </summary>
    public static int PROMOTION_LOCK_SLOT02 { get => StaffJob.Promotion.StoredLocks[2]; set => StaffJob.Promotion.StoredLocks[2] = value; }
    public static int PROMOTION_LOCK_SLOT03 { get => StaffJob.Promotion.StoredLocks[3]; set => StaffJob.Promotion.StoredLocks[3] = value; }
    public static int PROMOTION_LOCK_SLOT04 { get => StaffJob.Promotion.StoredLocks[4]; set => StaffJob.Promotion.StoredLocks[4] = value; }
    public static int PROMOTION_LOCK_SLOT05 { get => StaffJob.Promotion.StoredLocks[5]; set => StaffJob.Promotion.StoredLocks[5] = value; }
    public static int PROMOTION_LOCK_SLOT06 { get => StaffJob.Promotion.StoredLocks[6]; set => StaffJob.Promotion.StoredLocks[6] = value; }
}
