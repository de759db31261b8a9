using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class UIDailyReview
{
    /// <summary>The size of the review card.</summary>
    public static readonly Vector2 CardSize = new(440, 500);

    private const float RowStep = 62;
    private const float BubbleWidth = 330;
    private const float BubbleHeight = 54;
    private static readonly ImmutableArray<string> HairPictures = [.. Enumerable.Range(1, HumanAI.LookCount).Select(HairPicture)];

    private static readonly Vector2 FaceAt = new(-170, 0);
    // The visitors' head and hair pictures at their own sizes; the hair is centred on the head.
    private static readonly Vector2 HeadSize = new(56, 50);
    private static readonly Vector2 HairSize = new(64, 72);
    private static readonly Vector2 BubbleAt = new(45, 0);
    private static readonly Color ReviewInk = Color.FromHex("#3A4A5E");
    private static readonly Color Divider = Color.FromHex("#DCC39A");

    /// <summary>
    /// Builds the review card centred at <paramref name="centre"/> under <paramref name="parent"/>: the good reviews
    /// under a smiling mark with their count, the bad ones under a frowning mark, each review a face with its hair
    /// and a speech bubble. Every face starts hidden.
    /// </summary>
    public static UIDailyReview Create(Transform parent, Vector2 centre)
    {
        var card = Picture(parent, "ui/frame_cream", centre, CardSize, ImageType.Sliced);
        card.name = nameof(UIDailyReview);
        var review = card.gameObject.AddComponent<UIDailyReview>();
        review.sprite_Hair = [.. HairPictures];

        review.text_GoodValue = Header(card.transform, "review/good", 210);
        for (var i = 0; i < SlotsPerSide; i++)
            (review.image_Good_Face[i], review.image_Good_Hair[i], review.text_GoodReview[i]) = Slot(card.transform, 152 - i * RowStep);

        Picture(card.transform, "ui/white", new Vector2(0, -2), new Vector2(CardSize.X - 60, 2)).color = Divider;

        review.text_BadValue = Header(card.transform, "review/bad", -32);
        for (var i = 0; i < SlotsPerSide; i++)
            (review.image_Bad_Face[i], review.image_Bad_Hair[i], review.text_BadReview[i]) = Slot(card.transform, -90 - i * RowStep);
        return review;
    }

    // The side's mark with its count beside it.
    private static Label Header(Transform card, string mark, float y)
    {
        Picture(card, mark, new Vector2(-172, y), new Vector2(40, 40));
        var count = Text(card, "0", new Vector2(-92, y), new Vector2(100, 40), 28, Palette.Navy);
        count.horizontalAlign = HorizontalAlign.Left;
        count.wrap = false;
        return count;
    }

    // The face carries its hair and bubble, so hiding the face hides the whole review.
    private static (Image Face, Image Hair, Label Review) Slot(Transform card, float y)
    {
        var face = Picture(card, HeadPicture(GoodFaces[0]), new Vector2(FaceAt.X, y), HeadSize);
        face.name = "Face";
        face.gameObject.SetActive(false);
        var hair = Picture(face.transform, HairPictures[0], Vector2.Zero, HairSize);
        hair.name = "Hair";

        var bubble = Picture(face.transform, "review/bubble", BubbleAt - FaceAt, new Vector2(BubbleWidth, BubbleHeight),
            ImageType.Sliced);
        var text = Text(bubble.transform, "", new Vector2(6, 0), new Vector2(BubbleWidth - 44, BubbleHeight - 12), 21,
            ReviewInk);
        text.name = "Review";
        text.horizontalAlign = HorizontalAlign.Left;
        text.overflow = TextOverflow.Shrink;
        text.minFontSize = 12;
        return (face, hair, text);
    }
}
