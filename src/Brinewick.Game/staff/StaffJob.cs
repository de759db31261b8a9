using System.Collections.Immutable;

namespace Brinewick.Game.Staff;

/// <summary>
/// The fixed facts of one of the three jobs: how many positions it has, the working-state code of each position
/// (the job's base plus the position: 11..14 tickets, 21..26 trash cans, 31..36 promotion), the gold price of
/// opening each position, the job's label in the staff room and the stored keys of its positions. Position 1 of
/// every job is open from the start; the others are bought once.
/// </summary>
public sealed class StaffJob
{
    /// <summary>Selling tickets at the booth.</summary>
    public static readonly StaffJob Ticket = new("Ticket", "TICKET", 10, TextIds.Ticketing, [0, 30000, 1300000, 25000000]);

    /// <summary>Cleaning trash, one position per trash can.</summary>
    public static readonly StaffJob TrashCan = new("TrashCan", "TRASHCAN", 20, TextIds.Cleaning,
        [0, 30000, 900000, 8000000, 40000000, 280000000]);

    /// <summary>Promotion in costume.</summary>
    public static readonly StaffJob Promotion = new("Promotion", "PROMOTION", 30, TextIds.Promoting,
        [0, 30000, 900000, 8000000, 40000000, 280000000]);

    /// <summary>The three jobs, in the order the staff room looks for a picked position.</summary>
    public static readonly ImmutableArray<StaffJob> All = [Ticket, TrashCan, Promotion];

    private StaffJob(string name, string keyWord, int codeBase, int labelText, ImmutableArray<int> prices)
    {
        Name = name;
        CodeBase = codeBase;
        LabelText = labelText;
        Prices = prices;
        StoredWorkers = new StoredIntFamily(keyWord + "_WORKER_SLOT", 1, prices.Length, digits: 2);
        StoredLocks = new StoredIntFamily(keyWord + "_LOCK_SLOT", 2, prices.Length, digits: 2);
    }

    /// <summary>The job's name for the log.</summary>
    public string Name { get; }

    /// <summary>The working-state code of position p is this base plus p.</summary>
    public int CodeBase { get; }

    /// <summary>The staff room's label of a worker doing this job ("Ticketing", "Cleaning", "Promoting").</summary>
    public int LabelText { get; }

    /// <summary>The gold price of opening each position, by position − 1; position 1 costs nothing.</summary>
    public ImmutableArray<int> Prices { get; }

    /// <summary>The number of positions.</summary>
    public int PositionCount => Prices.Length;

    /// <summary>The worker index at each position 1..N, stored under the job's word, "_WORKER_SLOT" and two digits.</summary>
    public StoredIntFamily StoredWorkers { get; }

    /// <summary>1 once position 2..N is bought, stored under the job's word, "_LOCK_SLOT" and two digits.</summary>
    public StoredIntFamily StoredLocks { get; }

    /// <summary>Whether <paramref name="position"/> is one of the job's positions (1..N).</summary>
    public bool IsPosition(int position) => position >= 1 && position <= PositionCount;

    /// <summary>The working-state code of <paramref name="position"/>.</summary>
    public int CodeOf(int position) => CodeBase + position;

    /// <summary>Whether <paramref name="code"/> is the working-state code of one of this job's positions.</summary>
    public bool HasCode(int code) => IsPosition(code - CodeBase);

    /// <summary>The position whose working-state code is <paramref name="code"/>.</summary>
    public int PositionOf(int code) => code - CodeBase;

    /// <summary>The job whose position <paramref name="code"/> names, or <c>null</c> for idle, locked and unknown codes.</summary>
    public static StaffJob? OfCode(int code)
    {
        foreach (var job in All)
        {
            if (job.HasCode(code))
                return job;
        }
        return null;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
