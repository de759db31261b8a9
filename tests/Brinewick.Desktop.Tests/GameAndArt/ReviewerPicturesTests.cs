/*
 * Checks that the head and hair picture names a daily review can use are all names the art kit
 * draws. The test fills one review page after page, gathers the sprite names it puts on its face
 * images, and compares them and the hair list with the catalogue ArtKitPictures builds. The good
 * and bad counts are static, so they are set before each page and zeroed again in Dispose.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Desktop.Tests.GameAndArt;

public sealed class ReviewerPicturesTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public ReviewerPicturesTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
        // A fixed seed repeats the same draws on each run, so the set of heads seen does not vary.
        GameRandom.InitState(3);
    }

    public void Dispose()
    {
        _host.Dispose();
        (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (0, 0);
    }

    // The faces are drawn at random from their lists; this many pages show every one of them.
    private const int Pages = 60;

    [Fact]
    public void The_reviewers_heads_and_every_hair_they_can_wear_are_pictures_the_art_kit_draws()
    {
        var review = UIDailyReview.Create(new GameObject("Canvas").transform, Vector2.Zero);
        var heads = new HashSet<string>();

        for (var page = 0; page < Pages; page++)
        {
            (UIDailyReview.m_iReviewGoodValue, UIDailyReview.m_iReviewBadValue) = (3, 3);
            review.SetReview();
            heads.UnionWith(review.image_Good_Face.Concat(review.image_Bad_Face).Select(face => face!.sprite!));
        }

        // Without the exact count, the subset check below would also pass when only some heads had
        // been drawn.
        Assert.Equal(6, heads.Count);
        Assert.NotEmpty(review.sprite_Hair);
        Assert.Subset(new ArtKitPictures().Names.ToHashSet(), heads.Concat(review.sprite_Hair).ToHashSet());
    }
}
