using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Brinewick.Game.Decor;

/// <summary>
/// The decorations of the three tanks, fixed data by decoration index: 10..16 the lake's, 20..27 the ocean's,
/// 30..36 the deep sea's, with 10, 20 and 30 the zones' pearl shells. Every other index has no name, no pieces and
/// no manage value.
/// </summary>
public static class DecoCatalog
{
    /// <summary>One decoration: its zone, the text of its name, the pieces it needs, the manage value it adds once
    /// exhibited, the lowest tank level it fits in and, for a pearl shell, its price in pearls.</summary>
    public readonly record struct Row(int Zone, int NameText, int Pieces, int ManageValue, int TankLevel, int PearlPrice);

    /// <summary>The length of every table indexed by decoration index.</summary>
    public const int IndexCount = 40;

    private const int ZoneCount = 3;
    private const int PearlShellName = 514;

    private static readonly FrozenDictionary<int, Row> Rows = new Dictionary<int, Row>
    {
        [10] = new(0, PearlShellName, 1, 40, 0, 20),
        [11] = new(0, 249, 3, 15, 0, 0),
        [12] = new(0, 250, 5, 45, 1, 0),
        [13] = new(0, 251, 7, 110, 2, 0),
        [14] = new(0, 252, 9, 180, 3, 0),
        [15] = new(0, 253, 11, 360, 4, 0),
        [16] = new(0, 254, 13, 500, 5, 0),
        [20] = new(1, PearlShellName, 1, 500, 0, 40),
        [21] = new(1, 255, 6, 370, 0, 0),
        [22] = new(1, 256, 8, 520, 1, 0),
        [23] = new(1, 257, 10, 1120, 2, 0),
        [24] = new(1, 258, 12, 1560, 3, 0),
        [25] = new(1, 259, 14, 2800, 4, 0),
        [26] = new(1, 260, 16, 3670, 5, 0),
        [27] = new(1, 261, 20, 4600, 5, 0),
        [30] = new(2, PearlShellName, 1, 4000, 0, 60),
        [31] = new(2, 405, 9, 2700, 0, 0),
        [32] = new(2, 406, 11, 3800, 1, 0),
        [33] = new(2, 407, 14, 7800, 2, 0),
        [34] = new(2, 408, 17, 10300, 3, 0),
        [35] = new(2, 409, 20, 18000, 4, 0),
        [36] = new(2, 410, 25, 23000, 5, 0),
    }.ToFrozenDictionary();

    /// <summary>Every decoration index of the catalog, in index order.</summary>
    public static readonly ImmutableArray<int> Indexes = [.. Rows.Keys.Order()];

    /// <summary>Whether <paramref name="decoIndex"/> is a decoration of the catalog, and so has stored keys.</summary>
    public static bool Contains(int decoIndex) => Rows.ContainsKey(decoIndex);

    /// <summary>The catalog row of <paramref name="decoIndex"/>; an empty row (zone −1) for other indexes.</summary>
    public static Row Of(int decoIndex) => Rows.TryGetValue(decoIndex, out var row) ? row : new Row(-1, 0, 0, 0, 0, 0);

    /// <summary>Whether the decoration is a zone's pearl shell, bought with pearls rather than assembled.</summary>
    public static bool IsPearlShell(int decoIndex) => decoIndex is 10 or 20 or 30;

    /// <summary>The pearl shell of zone <paramref name="zone"/>: 10, 20 or 30.</summary>
    public static int PearlShellOf(int zone) => (zone + 1) * 10;

    /// <summary>The zone a decoration index belongs to by its tens: 0 below 20, 1 below 30, else 2.</summary>
    public static int ZoneOf(int decoIndex) => Math.Clamp(decoIndex / 10 - 1, 0, ZoneCount - 1);

    /// <summary>The catalog decorations of zone <paramref name="zone"/>, its pearl shell first.</summary>
    public static IEnumerable<int> IndexesOf(int zone) => Indexes.Where(index => Rows[index].Zone == zone);
}
