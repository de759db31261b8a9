using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

/// <summary>
/// The collection book's sets, one per species group, numbered zone digit (1–3) × 10 + group (1–6), and the pearls
/// each pays once when every species of its group has been discovered.
/// </summary>
public static class CollectionSets
{
    /// <summary>The length of every table indexed by set number.</summary>
    public const int IndexCount = 40;

    /// <summary>The sets of the book in order.</summary>
    public static readonly ImmutableArray<int> Sets = [11, 12, 13, 14, 15, 16, 21, 22, 23, 24, 25, 26, 31, 32, 33, 34, 35, 36];

    /// <summary>The pearls a completed set pays, by set number; 0 for a number that is no set.</summary>
    public static readonly ImmutableArray<int> Rewards =
    [
        0, 0, 0, 0, 0, 0, 0, 0, 0, 0,
        0, 3, 4, 5, 6, 7, 8, 0, 0, 0,
        0, 5, 6, 7, 8, 9, 10, 0, 0, 0,
        0, 7, 8, 9, 10, 11, 12, 0, 0, 0,
    ];

    /// <summary>Whether <paramref name="set"/> is one of the book's sets.</summary>
    public static bool IsSet(int set) => set is >= 11 and <= 36 && set % 10 is >= 1 and <= 6;

    /// <summary>The zone (0–2) of a set.</summary>
    public static int ZoneOf(int set) => set / 10 - 1;

    /// <summary>The species of a set, in ascending fish index: the members of its zone's group.</summary>
    public static IEnumerable<int> SpeciesOf(int set) =>
        IsSet(set)
            ? FishManager.SpeciesOfZone(ZoneOf(set)).Select(s => s.Index).Where(fish => fish / 10 % 10 == set % 10)
            : [];
}
