namespace Brinewick.Game.Staff;

/// <summary>
/// The odds of the hiring cards: a row per draw level, a weight per grade 0..9. The level is the facility upgrade
/// "Hiring Experienced Staff" plus a card's offset (0 for card 1, 4 for card 2, 9 for card 3), so the upgrade and
/// the better cards shift the weight towards experienced workers. Cards 2 and 3 never offer grade 0. Levels from
/// 45 up share one row.
/// </summary>
public static class HireOddsTable
{
    /// <summary>The highest draw level; levels above it read as it.</summary>
    public const int LastLevel = 90;

    // Every level from here to the last has the same weights.
    private const int FirstFlatLevel = 45;

    private static readonly int[] FlatRow = [119, 107, 108,  98,  79,  69,  43,  33,  29,  10];

    /// <summary>The weight of each grade (column) at each draw level 0..90 (row).</summary>
    public static readonly ReadOnlyGrid<int> Weights = Build(new int[,]
    {
        { 135,  45,   0,   0,   0,   0,   0,   0,   0,   0 }, // 0
        { 135,  65,   0,   0,   0,   0,   0,   0,   0,   0 }, // 1
        { 135,  85,   0,   0,   0,   0,   0,   0,   0,   0 }, // 2
        { 135, 105,   0,   0,   0,   0,   0,   0,   0,   0 }, // 3
        { 135, 125,   0,   0,   0,   0,   0,   0,   0,   0 }, // 4
        { 132, 122,  40,  35,   0,   0,   0,   0,   0,   0 }, // 5
        { 132, 122,  50,  45,   0,   0,   0,   0,   0,   0 }, // 6
        { 132, 122,  60,  55,   0,   0,   0,   0,   0,   0 }, // 7
        { 132, 122,  70,  65,   0,   0,   0,   0,   0,   0 }, // 8
        { 132, 122,  80,  70,   0,   0,   0,   0,   0,   0 }, // 9
        { 131, 121,  85,  75,  30,  20,   0,   0,   0,   0 }, // 10
        { 131, 121,  85,  75,  35,  25,   0,   0,   0,   0 }, // 11
        { 131, 121,  85,  75,  40,  30,   0,   0,   0,   0 }, // 12
        { 131, 121,  85,  75,  45,  35,   0,   0,   0,   0 }, // 13
        { 131, 121,  85,  75,  50,  40,   0,   0,   0,   0 }, // 14
        { 129, 119,  90,  80,  46,  36,  16,  10,   0,   0 }, // 15
        { 129, 119,  90,  80,  48,  38,  18,  11,   0,   0 }, // 16
        { 129, 119,  90,  80,  50,  40,  20,  12,   0,   0 }, // 17
        { 129, 119,  90,  80,  52,  42,  22,  13,   0,   0 }, // 18
        { 129, 119,  90,  80,  54,  44,  24,  14,   0,   0 }, // 19
        { 127, 117,  95,  85,  55,  45,  23,  13,   6,   1 }, // 20
        { 127, 117,  95,  85,  56,  46,  24,  14,   7,   2 }, // 21
        { 127, 117,  95,  85,  57,  47,  25,  15,   8,   3 }, // 22
        { 127, 117,  95,  85,  58,  48,  26,  16,   9,   4 }, // 23
        { 127, 117,  95,  85,  59,  49,  27,  17,  10,   5 }, // 24
        { 125, 115,  99,  89,  64,  54,  26,  16,   8,   2 }, // 25
        { 125, 115,  99,  89,  64,  54,  27,  17,   9,   3 }, // 26
        { 125, 115,  99,  89,  64,  54,  28,  18,  10,   4 }, // 27
        { 125, 115,  99,  89,  64,  54,  29,  19,  11,   5 }, // 28
        { 125, 115,  99,  89,  64,  54,  30,  20,  12,   6 }, // 29
        { 123, 113, 102,  92,  61,  51,  30,  20,  10,   3 }, // 30
        { 123, 113, 102,  92,  63,  53,  31,  21,  11,   4 }, // 31
        { 123, 113, 102,  92,  65,  55,  32,  22,  12,   5 }, // 32
        { 123, 113, 102,  92,  67,  57,  33,  23,  13,   6 }, // 33
        { 123, 113, 102,  92,  69,  59,  34,  24,  14,   7 }, // 34
        { 121, 111, 105,  95,  72,  56,  31,  21,  22,   7 }, // 35
        { 121, 111, 105,  95,  72,  58,  33,  23,  23,   7 }, // 36
        { 121, 111, 105,  95,  72,  60,  35,  25,  24,   7 }, // 37
        { 121, 111, 105,  95,  74,  62,  37,  27,  25,   8 }, // 38
        { 121, 111, 105,  95,  74,  64,  39,  29,  26,   8 }, // 39
        { 119, 107, 108,  98,  71,  61,  35,  25,  24,   8 }, // 40
        { 119, 107, 108,  98,  73,  63,  37,  27,  25,   8 }, // 41
        { 119, 107, 108,  98,  75,  65,  39,  29,  26,   8 }, // 42
        { 119, 107, 108,  98,  77,  67,  41,  31,  27,   9 }, // 43
        { 119, 107, 108,  98,  79,  69,  43,  33,  28,   9 }, // 44
    });

    /// <summary>The draw level of card <paramref name="card"/> (1..3) at upgrade level <paramref name="upgradeLevel"/>, held within 0..90.</summary>
    public static int LevelOf(int card, int upgradeLevel) =>
        Math.Clamp(upgradeLevel + (card == 1 ? 0 : card == 2 ? 4 : 9), 0, LastLevel);

    /// <summary>The lowest grade card <paramref name="card"/> offers: 0 for card 1, 1 for the others.</summary>
    public static int FirstGradeOf(int card) => card == 1 ? 0 : 1;

    private static ReadOnlyGrid<int> Build(int[,] givenRows)
    {
        var table = new int[LastLevel + 1, WorkerTable.GradeCount];
        for (var level = 0; level <= LastLevel; level++)
        {
            for (var grade = 0; grade < WorkerTable.GradeCount; grade++)
                table[level, grade] = level < FirstFlatLevel ? givenRows[level, grade] : FlatRow[grade];
        }
        return new ReadOnlyGrid<int>(table);
    }
}
