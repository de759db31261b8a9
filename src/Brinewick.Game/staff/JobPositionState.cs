namespace Brinewick.Game.Staff;

/// <summary>
/// One job's positions as the game holds them: which worker index holds each position (0 when free), which
/// positions are bought, the staff-room slot of each position's worker and the position the player picked to fill.
/// The worker and lock arrays are mirrors of their keys, written through on every change; element 0 is never used.
/// </summary>
public sealed class JobPositionState
{
    /// <summary>The positions of <paramref name="job"/>, all free, only position 1 open.</summary>
    public JobPositionState(StaffJob job)
    {
        ArgumentNullException.ThrowIfNull(job);
        Job = job;
        Workers = new int[job.PositionCount + 1];
        Locks = new int[job.PositionCount + 1];
        WaitRoomSlots = new int[job.PositionCount];
    }

    /// <summary>The job these positions belong to.</summary>
    public StaffJob Job { get; }

    /// <summary>The worker index at each position 1..N; 0 when the position is free.</summary>
    public int[] Workers { get; }

    /// <summary>1 for each bought position 2..N; position 1 is open whatever it holds.</summary>
    public int[] Locks { get; }

    /// <summary>The staff-room slot of the worker at position p, at p − 1; 0 when none. Filled by the staff room.</summary>
    public int[] WaitRoomSlots { get; }

    /// <summary>The position the player picked on the job's panel, 1..N, or 0 for none.</summary>
    public int SelectedPosition { get; set; }

    /// <summary>Whether <paramref name="position"/> is open: position 1 always, the others once bought.</summary>
    public bool IsOpen(int position) => position == 1 || (Job.IsPosition(position) && Locks[position] > 0);

    /// <summary>Puts <paramref name="worker"/> at <paramref name="position"/>, in memory and in its key.</summary>
    public void SetWorker(int position, int worker)
    {
        if (!Job.IsPosition(position))
            return;
        Workers[position] = worker;
        Job.StoredWorkers[position] = worker;
    }

    /// <summary>Marks <paramref name="position"/> (2..N) bought, in memory and in its key.</summary>
    public void SetBought(int position)
    {
        if (position < 2 || !Job.IsPosition(position))
            return;
        Locks[position] = 1;
        Job.StoredLocks[position] = 1;
    }

    /// <summary>The gold price of opening <paramref name="position"/>; 0 for position 1 and for no position.</summary>
    public int PriceOf(int position) => Job.IsPosition(position) ? Job.Prices[position - 1] : 0;

    /// <summary>Fills the worker and lock mirrors from the store.</summary>
    public void Load()
    {
        for (var position = 1; position <= Job.PositionCount; position++)
        {
            Workers[position] = Job.StoredWorkers[position];
            Locks[position] = Job.StoredLocks[position];
        }
    }
}
