/*
 * Checks the roster's table through WorkerManager's getters: chosen workers in full, the pattern
 * that the ten grades share, and the names by language. Valid worker indexes run from 1 to 30, and
 * the getters must also answer for numbers outside that range. The language is static state that
 * the getters read at each call, so a test sets it before asking for a name.
 */
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Staff;

public sealed class WorkerTableTests : IDisposable
{
    private readonly BareGame _game = new();

    /// <summary>
    /// Field initializers run before the constructor body, so the game is set up first and English
    /// is chosen on top of it, as the expected names below need.
    /// </summary>
    public WorkerTableTests() => UserInfo.m_szUserLanguage = "English";

    public void Dispose() => _game.Dispose();

    // Index, name, age, gender, career, skills 1..3 and wage, as the roster's table gives them.
    public static TheoryData<int, string, int, int, int, int, int, int, int> Workers => new()
    {
        { 1, "Jacob", 38, 0, 0, 11, 4, 5, 100 },
        { 2, "Sophia", 18, 1, 0, 4, 12, 4, 100 },
        { 3, "Noah", 23, 0, 0, 5, 5, 10, 100 },
        { 4, "Joy", 19, 1, 1, 14, 6, 7, 300 },
        { 9, "Liam", 30, 0, 2, 7, 7, 18, 800 },
        { 13, "James", 24, 0, 4, 29, 11, 12, 5900 },
        { 18, "Emma", 20, 1, 5, 15, 14, 37, 16000 },
        { 21, "Eric", 34, 0, 6, 19, 18, 45, 43000 },
        { 26, "Natalie", 35, 1, 8, 28, 71, 28, 290000 },
        { 29, "Minho", 27, 0, 9, 36, 86, 35, 780000 },
        { 30, "Sarah", 32, 1, 9, 35, 36, 86, 780000 },
        // Nobody: no name, every number 0.
        { 0, "", 0, 0, 0, 0, 0, 0, 0 },
        { 31, "", 0, 0, 0, 0, 0, 0, 0 },
        { -2, "", 0, 0, 0, 0, 0, 0, 0 },
        { int.MinValue, "", 0, 0, 0, 0, 0, 0, 0 },
    };

    /// <summary>
    /// Zero, negative and too large indexes must give an empty name and zeros, not an exception or
    /// a neighbour's data. Negative numbers do occur, since a hired card holds its candidate as
    /// one, so -2 must not be taken for worker 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Workers))]
    public void A_worker_index_gives_every_attribute_and_nobody_gives_zeros(
        int index, string name, int age, int gender, int career, int stat1, int stat2, int stat3, int wage)
    {
        Assert.Equal(name, WorkerManager.GetWorkerName(index));
        Assert.Equal(
            (age, gender, career, stat1, stat2, stat3, wage),
            (WorkerManager.GetWorkerAge(index), WorkerManager.GetWorkerGender(index), WorkerManager.GetWorkerCareer(index),
                WorkerManager.GetWorkerStat01(index), WorkerManager.GetWorkerStat02(index),
                WorkerManager.GetWorkerStat03(index), WorkerManager.GetWorkerPrice(index)));
    }

    [Fact]
    public void Each_grade_is_a_seller_a_promoter_and_a_cleaner_sharing_one_wage()
    {
        long[] wages = [100, 300, 800, 2200, 5900, 16000, 43000, 110000, 290000, 780000];
        for (var grade = 0; grade < WorkerTable.GradeCount; grade++)
        {
            // Three workers in a row make a grade: grade 0 is workers 1 to 3, grade 4 is 13, 14
            // and 15 at 5900 each, and grade 9 ends with worker 30.
            var (seller, promoter, cleaner) = (3 * grade + 1, 3 * grade + 2, 3 * grade + 3);
            Assert.All([seller, promoter, cleaner], worker => Assert.Equal((grade, wages[grade]),
                (WorkerManager.GetWorkerCareer(worker), (long)WorkerManager.GetWorkerPrice(worker))));
            // The comparison is strict, so a tie for the best skill fails and each worker has one
            // clear job. For seller 13 it is 29 against 11 and 12.
            Assert.True(WorkerManager.GetWorkerStat01(seller) > Math.Max(WorkerManager.GetWorkerStat02(seller), WorkerManager.GetWorkerStat03(seller)), $"seller {seller}");
            Assert.True(WorkerManager.GetWorkerStat02(promoter) > Math.Max(WorkerManager.GetWorkerStat01(promoter), WorkerManager.GetWorkerStat03(promoter)), $"promoter {promoter}");
            Assert.True(WorkerManager.GetWorkerStat03(cleaner) > Math.Max(WorkerManager.GetWorkerStat01(cleaner), WorkerManager.GetWorkerStat02(cleaner)), $"cleaner {cleaner}");
        }
    }

    [Theory]
    [InlineData("Korean", 1, "제이콥")]
    [InlineData("Japanese", 30, "サラ")]
    [InlineData("English", 30, "Sarah")]
    public void A_name_follows_the_language(string language, int index, string name)
    {
        UserInfo.m_szUserLanguage = language;
        Assert.Equal(name, WorkerManager.GetWorkerName(index));
    }

    [Fact]
    public void Every_worker_has_a_name_in_every_language()
    {
        // Both ends are included, and a worker's name is looked up at NameTextBase plus the index,
        // so a worker added at the end needs a text at the next number.
        for (var index = WorkerTable.FirstWorker; index <= WorkerTable.LastWorker; index++)
            Assert.True(Cs_Localization_UITEXT.HasText(WorkerTable.NameTextBase + index), $"worker {index}");
    }
}
