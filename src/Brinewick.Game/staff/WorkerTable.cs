using System.Collections.Immutable;

namespace Brinewick.Game.Staff;

/// <summary>
/// The 30 part-time workers the game knows, by worker index 1..30. Everything about a worker follows from its index:
/// the row below, its name (text 320 + index), its gender (even indexes are women) and its grade, which is also its
/// career in years. Each grade holds three workers, the ticket seller, the promoter and the cleaner, who share a wage.
/// </summary>
public static class WorkerTable
{
    /// <summary>The lowest worker index.</summary>
    public const int FirstWorker = 1;

    /// <summary>The highest worker index.</summary>
    public const int LastWorker = 30;

    /// <summary>The workers in each grade.</summary>
    public const int WorkersPerGrade = 3;

    /// <summary>The number of grades, 0..9.</summary>
    public const int GradeCount = 10;

    /// <summary>Worker <c>i</c>'s name is this text number plus <c>i</c> (texts 321..350).</summary>
    public const int NameTextBase = 320;

    /// <summary>One worker's fixed attributes: age, the three skills (ticketing, promotion, cleaning) and the daily wage.</summary>
    public readonly record struct Row(int Age, int Stat01, int Stat02, int Stat03, int Wage);

    /// <summary>The rows by worker index − 1.</summary>
    public static readonly ImmutableArray<Row> Rows =
    [
        new(38, 11, 4, 5, 100), new(18, 4, 12, 4, 100), new(23, 5, 5, 10, 100),
        new(19, 14, 6, 7, 300), new(20, 6, 15, 6, 300), new(24, 7, 7, 16, 300),
        new(21, 18, 8, 7, 800), new(19, 8, 19, 8, 800), new(30, 7, 7, 18, 800),
        new(21, 23, 9, 10, 2200), new(22, 10, 24, 9, 2200), new(25, 9, 10, 23, 2200),
        new(24, 29, 11, 12, 5900), new(28, 12, 30, 11, 5900), new(25, 11, 12, 28, 5900),
        new(23, 36, 15, 15, 16000), new(21, 14, 35, 14, 16000), new(20, 15, 14, 37, 16000),
        new(23, 45, 19, 18, 43000), new(24, 18, 44, 19, 43000), new(34, 19, 18, 45, 43000),
        new(33, 56, 23, 22, 110000), new(25, 22, 55, 23, 110000), new(27, 23, 22, 57, 110000),
        new(32, 70, 29, 29, 290000), new(35, 28, 71, 28, 290000), new(28, 29, 28, 70, 290000),
        new(33, 87, 35, 36, 780000), new(27, 36, 86, 35, 780000), new(32, 35, 36, 86, 780000),
    ];

    /// <summary>Whether <paramref name="index"/> is a worker (1..30); 0 and negatives mean nobody.</summary>
    public static bool IsWorker(int index) => index is >= FirstWorker and <= LastWorker;

    /// <summary>The row of worker <paramref name="index"/>, or an all-zero row for an index that is no worker.</summary>
    public static Row RowOf(int index) => IsWorker(index) ? Rows[index - 1] : default;

    /// <summary>The grade of worker <paramref name="index"/>, 0..9; 0 for an index that is no worker.</summary>
    public static int GradeOf(int index) => IsWorker(index) ? (index - 1) / WorkersPerGrade : 0;

    /// <summary>The worker <paramref name="member"/> (1..3) of grade <paramref name="grade"/>.</summary>
    public static int WorkerOf(int grade, int member) => WorkersPerGrade * grade + member;

    /// <summary>1 (female) for an even worker index, 0 (male) for an odd one and for an index that is no worker.</summary>
    public static int GenderOf(int index) => IsWorker(index) && index % 2 == 0 ? 1 : 0;
}
