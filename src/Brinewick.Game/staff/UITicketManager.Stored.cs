/*
 * Gives the ticket booth's stored workers and purchases named static properties that forward to
 * StaffJob.Ticket on each read and write, keeping no copy of their own.
 */
namespace Brinewick.Game.Staff;

public sealed partial class UITicketManager
{
    // The stored worker of each position and the stored purchase of positions 2..4, direct reads or writes of their keys.
    public static int TICKET_WORKER_SLOT01 { get => StaffJob.Ticket.StoredWorkers[1]; set => StaffJob.Ticket.StoredWorkers[1] = value; }
    public static int TICKET_WORKER_SLOT02 { get => StaffJob.Ticket.StoredWorkers[2]; set => StaffJob.Ticket.StoredWorkers[2] = value; }
    public static int TICKET_WORKER_SLOT03 { get => StaffJob.Ticket.StoredWorkers[3]; set => StaffJob.Ticket.StoredWorkers[3] = value; }
    public static int TICKET_WORKER_SLOT04 { get => StaffJob.Ticket.StoredWorkers[4]; set => StaffJob.Ticket.StoredWorkers[4] = value; }
    /// <summary>
    /// Locks are indexed by the position itself, as the workers are, so position 2 is
    /// StoredLocks[2] and not StoredLocks[1]; position 1 has no lock property here.
    /// </summary>
    public static int TICKET_LOCK_SLOT02 { get => StaffJob.Ticket.StoredLocks[2]; set => StaffJob.Ticket.StoredLocks[2] = value; }
    public static int TICKET_LOCK_SLOT03 { get => StaffJob.Ticket.StoredLocks[3]; set => StaffJob.Ticket.StoredLocks[3] = value; }
    public static int TICKET_LOCK_SLOT04 { get => StaffJob.Ticket.StoredLocks[4]; set => StaffJob.Ticket.StoredLocks[4] = value; }
}
