using System.Collections.Immutable;

namespace Brinewick.Game.Visitors;

/// <summary>
/// What the investors ask of the aquarium at each rank, and what a passed evaluation pays. Every rank below the top
/// asks for a manage value, a number of workers holding a job, and cleanliness above 0.
/// </summary>
public static class InvestRules
{
    /// <summary>The rank of a new game.</summary>
    public const int FirstLevel = 1;

    /// <summary>The top rank, which has no investment days; reaching it starts the ending.</summary>
    public const int TopLevel = 19;

    /// <summary>Pearls a passed evaluation pays on top of the rank it was passed at.</summary>
    public const int PearlBonus = 3;

    /// <summary>The manage value asked at each rank, by rank − 1; the top rank's entry is never asked.</summary>
    public static ImmutableArray<int> ManageValueNeeded { get; } =
    [
        5, 121, 315, 694, 1307, 2207, 3352, 4544, 6516, 9721,
        14692, 23879, 32891, 42635, 59049, 82459, 118219, 166647, 9999999,
    ];

    /// <summary>The workers holding a job asked at each rank below the top, by rank − 1.</summary>
    public static ImmutableArray<int> WorkersNeeded { get; } =
        [0, 1, 2, 2, 3, 3, 4, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14];

    /// <summary>The manage value asked at rank <paramref name="level"/>, brought within the table.</summary>
    public static int ManageValueAt(int level) => ManageValueNeeded[Index(level, ManageValueNeeded.Length)];

    /// <summary>The workers asked at rank <paramref name="level"/>, brought within the table.</summary>
    public static int WorkersAt(int level) => WorkersNeeded[Index(level, WorkersNeeded.Length)];

    /// <summary>Pearls paid for passing the evaluation at rank <paramref name="level"/>: the rank + 3.</summary>
    public static int PearlReward(int level) => level + PearlBonus;

    /// <summary>Whether an aquarium with these values passes each of the three conditions at rank <paramref name="level"/>.</summary>
    public static (bool Manage, bool Workers, bool Clean) Check(int level, int manageValue, int workersWithJob, int cleanliness) =>
        (manageValue >= ManageValueAt(level), workersWithJob >= WorkersAt(level), cleanliness > 0);

    private static int Index(int level, int length) => Math.Clamp(level - FirstLevel, 0, length - 1);
}
