using Brinewick.Engine.Core;
using Brinewick.Game.Fish;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class HireDrawTests : IDisposable
{
    private const int Draws = 60_000;

    private readonly BareGame _game = new();

    public HireDrawTests() => GameRandom.InitState(12);

    public void Dispose() => _game.Dispose();

    // Card, level of "Hiring Experienced Staff", and the weights by grade 0..9 the card must follow.
    public static TheoryData<int, int, int[]> Odds => new()
    {
        // The first card of a new aquarium: grade 0 three times as often as grade 1.
        { 1, 0, [135, 45, 0, 0, 0, 0, 0, 0, 0, 0] },
        // Card 2 reads row 4 from grade 1 on: always grade 1.
        { 2, 0, [0, 125, 0, 0, 0, 0, 0, 0, 0, 0] },
        // Card 3 reads row 9 from grade 1 on.
        { 3, 0, [0, 122, 80, 70, 0, 0, 0, 0, 0, 0] },
        { 1, 20, [127, 117, 95, 85, 55, 45, 23, 13, 6, 1] },
        // Card 2 at upgrade 16 reads row 20, without its grade 0.
        { 2, 16, [0, 117, 95, 85, 55, 45, 23, 13, 6, 1] },
        // Past row 44 every row is the same: the highest upgrade puts card 3 on row 79.
        { 3, 70, [0, 107, 108, 98, 79, 69, 43, 33, 29, 10] },
    };

    [Theory]
    [MemberData(nameof(Odds))]
    public void A_large_seeded_sample_follows_the_card_s_row_and_each_grade_s_three_workers_equally(int card, int upgrade, int[] weights)
    {
        EtcUpgradeManager.m_iUpgradeLevel[EtcUpgradeManager.ExperiencedStaff] = upgrade;
        var byWorker = new int[WorkerTable.LastWorker + 1];
        for (var draw = 0; draw < Draws; draw++)
            byWorker[UIWorkerHireManager.GetHireListWorker(card)]++;

        Assert.Equal(0, byWorker[0]);
        var total = (double)weights.Sum();
        for (var grade = 0; grade < WorkerTable.GradeCount; grade++)
        {
            var members = byWorker.Skip(3 * grade + 1).Take(3).ToArray();
            AssertNear(Draws * weights[grade] / total, members.Sum(), $"grade {grade}");
            foreach (var member in members)
                AssertNear(members.Sum() / 3.0, member, $"a worker of grade {grade}");
        }
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(2, 0, 4)]
    [InlineData(3, 0, 9)]
    [InlineData(3, 70, 79)]
    [InlineData(1, 95, 90)]
    [InlineData(3, 85, 90)]
    [InlineData(1, -3, 0)]
    public void A_card_s_row_is_the_upgrade_level_plus_its_offset_held_within_the_table(int card, int upgrade, int row) =>
        Assert.Equal(row, HireOddsTable.LevelOf(card, upgrade));

    [Fact]
    public void Rows_from_45_to_90_are_one_row()
    {
        var grades = Enumerable.Range(0, WorkerTable.GradeCount);
        var row45 = grades.Select(grade => UIWorkerHireManager.WORKER_HIRELIST_PROB[45, grade]).ToArray();
        Assert.Equal([119, 107, 108, 98, 79, 69, 43, 33, 29, 10], row45);
        for (var row = 46; row <= HireOddsTable.LastLevel; row++)
            Assert.Equal(row45, grades.Select(grade => UIWorkerHireManager.WORKER_HIRELIST_PROB[row, grade]));
        Assert.Equal(91, UIWorkerHireManager.WORKER_HIRELIST_PROB.GetLength(0));
    }

    // Within five standard deviations of a binomial count: a wrong weight or an off-by-one in the walk is far outside.
    private static void AssertNear(double expected, int actual, string what)
    {
        var p = expected / Draws;
        var spread = 5 * Math.Sqrt(Draws * p * (1 - p)) + 1;
        Assert.True(Math.Abs(actual - expected) <= spread, $"{what}: {actual} drawn, {expected:F0} expected (± {spread:F0})");
    }
}
