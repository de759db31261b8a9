/*
 * Checks the daily review page: the faces and counts SetReview shows, the texts ReviewText_GOOD
 * and ReviewText_BAD may draw, and the reviewers' pictures. The page takes its input from statics
 * (the good and bad tallies, the early-stage flag and the cleanliness), so a test sets those first
 * and then calls SetReview. Texts turns text numbers into their wording, and results are compared
 * as strings. The draws are random but seeded, so the tests collect many of them into sets.
 * Dispose clears the statics the page reads.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Day;

public sealed class ReviewPageTests : IDisposable
{
    /// <summary>
    /// Enough pages for each allowed special text to turn up at least once, which the last check of
    /// the stage test relies on.
    /// </summary>
    private const int Pages = 400;

    private readonly HeadlessHost _host = new();
    private readonly UIDailyReview _review;

    public ReviewPageTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // The expected lines, such as "Good!", are English, so the language is set before any text
        // is looked up.
        UserInfo.m_szUserLanguage = "English";
        GameRandom.InitState(3);
        _review = UIDailyReview.Create(new GameObject("Canvas").transform, System.Numerics.Vector2.Zero);
    }

    public void Dispose()
    {
        _host.Dispose();
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (0, 0);
        (UIDailyReview.bReviewState_01, UIDailyReview.bReviewState_03) = (false, false);
        GameManager.m_iCleanValue = 0;
    }

    /// <summary>
    /// The rows cover no verdicts, counts below and at three, and counts above it: 1,200 good
    /// verdicts still show 3 faces, while the number is printed in full with its separator.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, "0", "0")]
    [InlineData(5, 1, 3, 1, "5", "1")]
    [InlineData(2, 3, 2, 3, "2", "3")]
    [InlineData(1_200, 40, 3, 3, "1,200", "40")]
    public void A_face_shows_for_each_verdict_up_to_three_a_side_and_the_counts_start_again(
        int good, int bad, int goodFaces, int badFaces, string goodCount, string badCount)
    {
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (good, bad);

        _review.SetReview();

        Assert.Equal(goodFaces, _review.image_Good_Face.Count(face => face!.gameObject.activeSelf));
        Assert.Equal(badFaces, _review.image_Bad_Face.Count(face => face!.gameObject.activeSelf));
        // The count alone would also pass with the second and third face showing; this ties the
        // visible faces to the first places.
        Assert.True(_review.image_Good_Face.Take(goodFaces).All(face => face!.gameObject.activeSelf), "the first faces show");
        Assert.Equal((goodCount, badCount), (_review.text_GoodValue!.text, _review.text_BadValue!.text));
        // SetReview uses the tallies up, so another page without new verdicts starts from zero.
        Assert.Equal((0, 0), (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue));
        // The review lines are filled in even on the row where no face shows.
        Assert.All(_review.text_GoodReview.Concat(_review.text_BadReview), text => Assert.NotEqual("", text!.text));
    }

    // Special texts by the aquarium's stage (early = rank 3 or less) and cleanliness; 177 needs no condition.
    public static TheoryData<bool, int, int[], int[]> Stages => new()
    {
        { true, 5, [169, 170, 171, 177], [199, 200, 201, 202, 203] },
        { false, 5, [172, 173, 174, 175, 176, 177], [204, 205] },
        { true, -1, [169, 170, 171, 177], [199, 200, 201, 202, 203, 206] },
        { false, -3, [172, 173, 174, 175, 176, 177], [204, 205, 206] },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void A_page_carries_at_most_one_special_text_a_side_drawn_from_its_stage_and_cleanliness(
        bool early, int cleanliness, int[] goodSpecials, int[] badSpecials)
    {
        UIDailyReview.bReviewState_01 = early;
        GameManager.m_iCleanValue = cleanliness;
        var goodTexts = Texts(goodSpecials);
        var badTexts = Texts(badSpecials);
        // What remains is forbidden on this page: for the early, clean row that is 172 to 176 and
        // 204 to 206. The sets hold wording, so a forbidden number that reads the same as an
        // allowed one drops out too.
        var otherSpecials = Texts([.. Enumerable.Range(169, 9), .. Enumerable.Range(199, 8)])
            .Except(goodTexts).Except(badTexts).ToHashSet();
        var seen = new HashSet<string>();

        for (var page = 0; page < Pages; page++)
        {
            _review.SetReview();
            var good = _review.text_GoodReview.Select(text => text!.text).ToArray();
            var bad = _review.text_BadReview.Select(text => text!.text).ToArray();

            // Contains is asked of each shown line, so the same special text on two lines counts
            // as two and fails.
            Assert.True(good.Count(goodTexts.Contains) <= 1, string.Join(" / ", good));
            Assert.True(bad.Count(badTexts.Contains) <= 1, string.Join(" / ", bad));
            Assert.DoesNotContain(good.Concat(bad), otherSpecials.Contains);
            Assert.False(UIDailyReview.bReviewState_03);
            seen.UnionWith(good.Concat(bad));
        }
        // Superset takes the expected subset first: every allowed special must have been seen on
        // some page, while ordinary lines may be there as well.
        Assert.Superset(goodTexts.Concat(badTexts).ToHashSet(), seen);
    }

    [Fact]
    public void The_ordinary_reviews_cover_every_listed_line_and_nothing_else()
    {
        UIDailyReview.bReviewState_01 = true;
        // Enumerable.Range takes a start and a count, so this is 178 to 198; the bad side below
        // runs from 207 to 226.
        var goodLines = Texts([.. Enumerable.Range(178, 21)]).Concat(["Good!", "Awesome!", "Fantastic!", "Nice!"]).ToHashSet();
        var badLines = Texts([.. Enumerable.Range(207, 11), .. Enumerable.Range(218, 6), 224, 225, 226])
            .Concat(["-.-", "??....", "Bad.."]).ToHashSet();
        var specials = Texts([.. Enumerable.Range(169, 9), .. Enumerable.Range(199, 8)]);
        var good = new HashSet<string>();
        var bad = new HashSet<string>();

        for (var i = 0; i < 4_000; i++)
        {
            // The flags are raised before every pair of draws, so each pair starts from the same
            // state whatever the last one left behind.
            _review.bReviewFlag_GOOD = _review.bReviewFlag_BAD = true;
            good.Add(_review.ReviewText_GOOD());
            bad.Add(_review.ReviewText_BAD());
        }

        Assert.Equal(goodLines, good.Except(specials).ToHashSet());
        // Special texts are taken out of the bad draws before comparing; only the good side is
        // also required to have drawn none.
        Assert.Equal(badLines, bad.Except(specials).ToHashSet());
        Assert.Empty(good.Intersect(specials));
    }

    [Fact]
    public void Reviewers_wear_the_visitors_smiling_or_frowning_heads_and_the_hair_of_their_looks()
    {
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (3, 3);
        var good = new HashSet<string>();
        var bad = new HashSet<string>();
        var hair = new HashSet<string>();

        for (var page = 0; page < 60; page++)
        {
            // Only the first page has the tallies of 3, as SetReview clears them. The pictures are
            // read from hidden faces too, so all 60 pages add to the sets.
            _review.SetReview();
            good.UnionWith(_review.image_Good_Face.Select(face => face!.sprite!));
            bad.UnionWith(_review.image_Bad_Face.Select(face => face!.sprite!));
            hair.UnionWith(_review.image_Good_Hair.Concat(_review.image_Bad_Hair).Select(image => image!.sprite!));
        }

        // The sorted sets must match exactly: all three heads appear on each side, ending in 5 for
        // the good reviewers and 3 for the bad, and no other does.
        Assert.Equal(["visitor/head_15", "visitor/head_25", "visitor/head_35"], good.Order());
        Assert.Equal(["visitor/head_13", "visitor/head_23", "visitor/head_33"], bad.Order());
        Assert.All(hair, picture => Assert.Matches("^visitor/[0-9]+_hair$", picture));
        Assert.True(hair.Count > 10, "the reviewers' hair varies");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(19, false)]
    public void The_early_reviews_belong_to_ranks_up_to_three(int rank, bool early)
    {
        UIInvestManager.m_iInvestLevel = rank;
        UIDailyReview.LoadReviewState();
        // The rank is static, so it is put back before the assertion, which could otherwise throw
        // and leave it set.
        UIInvestManager.m_iInvestLevel = 0;
        Assert.Equal(early, UIDailyReview.bReviewState_01);
    }

    [Fact]
    public void Every_numbered_text_of_the_settlement_and_its_reviews_exists_in_every_language()
    {
        // Covers 50 to 58 and 169 to 226.
        int[] numbers = [.. Enumerable.Range(50, 9), .. Enumerable.Range(169, 58)];
        Assert.All(numbers, number => Assert.True(Cs_Localization_UITEXT.HasText(number), $"text {number}"));
    }

    private static HashSet<string> Texts(int[] numbers) =>
        numbers.Select(number => Cs_Localization_UITEXT.GetGameText(number, "", "", "")).ToHashSet();
}
