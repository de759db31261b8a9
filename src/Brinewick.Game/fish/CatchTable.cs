using System.Collections.Immutable;
using Brinewick.Engine.Core;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;

namespace Brinewick.Game.Fish;

/// <summary>
/// What a cast brings up: each zone's catch table by bait, and the draw over it that the rod and a hit on the
/// gauge's target shift towards the rarer fish.
/// </summary>
public static class CatchTable
{
    /// <summary>
    /// One row of a zone's catch table: how many of the zone's decorations (from its first, after the pearl shell)
    /// a piece may come from, and the one to three species groups the bait reaches, lowest first.
    /// </summary>
    private readonly record struct CatchRow(int Decorations, ImmutableArray<int> Groups);

    // Each zone's rows by bait, its first bait first; a bait above a zone's last row fishes as the last row.
    private static readonly ImmutableArray<CatchRow> LakeRows =
    [
        new(1, [1]), new(2, [1, 2]), new(3, [1, 2, 3]), new(4, [2, 3, 4]), new(5, [3, 4, 5]), new(6, [4, 5, 6]),
    ];

    private static readonly ImmutableArray<CatchRow> OceanRows =
    [
        new(1, [1]), new(2, [1, 2]), new(3, [1, 2, 3]), new(4, [2, 3, 4]), new(5, [3, 4, 5]), new(7, [4, 5, 6]),
    ];

    private static readonly ImmutableArray<CatchRow> DeepSeaRows =
    [
        new(1, [1]), new(2, [1, 2]), new(3, [1, 2, 3]), new(4, [2, 3, 4]), new(5, [3, 4, 5]), new(6, [4, 5, 6]),
    ];

    private const int BaitsPerZone = 6;
    private const int DecorationChance = 35;
    private const int FirstLakeFish = 11;

    /// <summary>
    /// The catch of one cast in <paramref name="view"/> with <paramref name="bait"/> and a rod of
    /// <paramref name="rodLevel"/>: a fish index, a decoration piece as its negated index, or 0 when the bait does
    /// not fish there. A better rod shifts the bait's groups towards the higher ones; the special point (7 after a
    /// target hit) raises the share of each group's last, special member. Once the player owns a lake fish, one
    /// cast in three brings up a missing decoration piece instead, while the row still lacks any.
    /// </summary>
    public static int DecideCatch(UIManager.CURRENT_VIEW view, int bait, int rodLevel, int specialPoint)
    {
        if (RowOf(view, bait) is not { } found)
            return 0;
        var (zone, row) = found;
        var a = GameRandom.Range(0, 100);
        var e = 1 + GameRandom.Range(0, 100) + specialPoint;
        var shiftedA = a + (int)(0.75f * rodLevel) + 1;
        var upperThreshold = (int)(0.25f * rodLevel) + 70;

        var ownsLakeFish = FishManager.m_iFishTotalHaveCount[0] > 0;
        if (Utility.bProbability(ownsLakeFish ? DecorationChance : 0) && MissingPiece(zone, row) is { } deco)
            return -deco;
        if (view == FISING_LAKE && bait <= 1 && !ownsLakeFish)
            return FirstLakeFish;

        var group = GroupOf(row.Groups, shiftedA, upperThreshold);
        var first = zone * 100 + group * 10 + 1;
        return first + MemberOf(e, FishManager.IsFishSpecies(first + 3) ? 4 : 3) - 1;
    }

    /// <summary>
    /// The species groups <paramref name="bait"/> reaches in zone <paramref name="zone"/> (0 lake, 1 ocean, 2 deep
    /// sea), lowest first; none when the bait does not fish there.
    /// </summary>
    public static ImmutableArray<int> GroupsReached(int zone, int bait) =>
        RowOf(ViewOf(zone), bait) is { } found ? found.Row.Groups : [];

    private static UIManager.CURRENT_VIEW ViewOf(int zone) => zone switch
    {
        0 => FISING_LAKE,
        1 => FISHING_OCEAN,
        2 => FISHING_DEEPSEA,
        _ => NONE,
    };

    private static (int Zone, CatchRow Row)? RowOf(UIManager.CURRENT_VIEW view, int bait) => view switch
    {
        FISING_LAKE => (0, LakeRows[Math.Clamp(bait, 1, BaitsPerZone) - 1]),
        FISHING_OCEAN when bait >= 7 => (1, OceanRows[Math.Min(bait - 6, BaitsPerZone) - 1]),
        FISHING_DEEPSEA when bait >= 13 => (2, DeepSeaRows[Math.Min(bait - 12, BaitsPerZone) - 1]),
        _ => null,
    };

    // The first decoration of the row that still lacks pieces; none once all are complete.
    private static int? MissingPiece(int zone, CatchRow row)
    {
        for (var deco = zone * 10 + 11; deco <= zone * 10 + 10 + row.Decorations; deco++)
        {
            if (DecoManager.GetDecoPieceCount(deco) < DecoManager.GetDecoMakeCount(deco))
                return deco;
        }
        return null;
    }

    private static int GroupOf(ImmutableArray<int> groups, int shiftedA, int upperThreshold) => groups.Length switch
    {
        1 => groups[0],
        2 => shiftedA <= 65 ? groups[0] : groups[1],
        _ => shiftedA <= 25 ? groups[0] : shiftedA > upperThreshold ? groups[2] : groups[1],
    };

    private static int MemberOf(int e, int members) => members == 3
        ? e <= 60 ? 1 : e <= 90 ? 2 : 3
        : e <= 47 ? 1 : e <= 75 ? 2 : e <= 92 ? 3 : 4;
}
