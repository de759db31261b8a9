using System.Collections.Immutable;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The day's review page: three good and three bad one-line reviews by visitors, a face for each verdict of the
/// day up to three a side, and the day's good and bad counts. The settlement fills it once per settled day.
/// </summary>
public sealed partial class UIDailyReview : Component
{
    private const int SlotsPerSide = 3;

    private static DayState State => GameState.Running.Day;

    private static readonly ImmutableArray<int> GoodFaces = [15, 25, 35];
    private static readonly ImmutableArray<int> BadFaces = [13, 23, 33];

    // The ordinary reviews, by the roll that picks them: a text number or a line that is never translated.
    private static readonly ImmutableArray<ReviewLine> GoodLines =
    [
        .. Enumerable.Range(178, 21).Select(ReviewLine.Numbered),
        ReviewLine.Literal("Good!"),
        ReviewLine.Literal("Awesome!"),
        ReviewLine.Literal("Fantastic!"),
        ReviewLine.Literal("Nice!"),
    ];

    private static readonly ImmutableArray<ReviewLine> BadLines =
    [
        .. Enumerable.Range(207, 11).Select(ReviewLine.Numbered),
        ReviewLine.Literal("-.-"),
        .. Enumerable.Range(218, 6).Select(ReviewLine.Numbered),
        ReviewLine.Literal("??...."),
        ReviewLine.Numbered(224),
        ReviewLine.Numbered(225),
        ReviewLine.Literal("Bad.."),
        ReviewLine.Numbered(226),
    ];

    /// <summary>The day's good verdicts, one per ticket sold that pleased; zeroed by each review page.</summary>
    public static int m_iReviewGoodValue { get => State.GoodReviews; set => State.GoodReviews = value; }

    /// <summary>The day's bad verdicts; zeroed by each review page.</summary>
    public static int m_iReviewBadValue { get => State.BadReviews; set => State.BadReviews = value; }

    /// <summary>True while the rank is 3 or less: the reviews of a small, quiet aquarium.</summary>
    public static bool bReviewState_01 { get => State.EarlyReviews; set => State.EarlyReviews = value; }

    /// <summary>Set while a bad review is being written in a dirty aquarium.</summary>
    public static bool bReviewState_03 { get => State.DirtyReview; set => State.DirtyReview = value; }

    /// <summary>A special good text was already used on this page.</summary>
    public bool bReviewFlag_GOOD;

    /// <summary>A special bad text was already used on this page.</summary>
    public bool bReviewFlag_BAD;

    /// <summary>The good reviewers' faces; each carries its hair and its review.</summary>
    public Image?[] image_Good_Face = new Image?[SlotsPerSide];

    public Image?[] image_Good_Hair = new Image?[SlotsPerSide];

    public Image?[] image_Bad_Face = new Image?[SlotsPerSide];

    public Image?[] image_Bad_Hair = new Image?[SlotsPerSide];

    public Label?[] text_GoodReview = new Label?[SlotsPerSide];

    public Label?[] text_BadReview = new Label?[SlotsPerSide];

    public Label? text_GoodValue;

    public Label? text_BadValue;

    /// <summary>The hair pictures a reviewer's hair is drawn from.</summary>
    public string[] sprite_Hair = [];

    /// <summary>The start-up load's step for the review texts: a rank of 3 or less selects the early-game ones.</summary>
    public static void LoadReviewState() => bReviewState_01 = UIInvestManager.m_iInvestLevel <= 3;

    /// <summary>
    /// Fills the page: new reviewers and reviews in every slot, a face shown for each of the day's verdicts up to
    /// three a side, the two counts; then the counts start again from zero.
    /// </summary>
    public void SetReview()
    {
        bReviewFlag_GOOD = false;
        bReviewFlag_BAD = false;
        for (var i = 0; i < SlotsPerSide; i++)
            FillSlot(image_Good_Face[i], image_Good_Hair[i], text_GoodReview[i], GoodFaces, ReviewText_GOOD());
        for (var i = 0; i < SlotsPerSide; i++)
            FillSlot(image_Bad_Face[i], image_Bad_Hair[i], text_BadReview[i], BadFaces, ReviewText_BAD());

        ShowFaces(image_Good_Face, m_iReviewGoodValue);
        ShowFaces(image_Bad_Face, m_iReviewBadValue);
        if (text_GoodValue is not null)
            text_GoodValue.text = Utility.SetComma(m_iReviewGoodValue);
        if (text_BadValue is not null)
            text_BadValue.text = Utility.SetComma(m_iReviewBadValue);

        m_iReviewGoodValue = 0;
        m_iReviewBadValue = 0;
    }

    /// <summary>
    /// One good review. A page may carry one special text: about cleanliness, about the fish of a grown aquarium,
    /// or about the calm of a small one; every other review comes from the ordinary list.
    /// </summary>
    public string ReviewText_GOOD()
    {
        var roll = GameRandom.Range(0, 12);
        if (roll == 3 && !bReviewState_03 && !bReviewFlag_GOOD)
            return SpecialGood(TextIds.LovedHowClean);
        if (roll == 2 && !bReviewState_01 && !bReviewFlag_GOOD)
            return SpecialGood(GameRandom.Range(172, 177));
        if (roll == 1 && bReviewState_01 && !bReviewFlag_GOOD)
            return SpecialGood(GameRandom.Range(169, 172));
        return GoodLines[GameRandom.Range(0, GoodLines.Length)].Text();
    }

    /// <summary>
    /// One bad review. A page may carry one special text: about dirt when cleanliness is below 0, about crowds or
    /// rude staff in a grown aquarium, or about how little a small one shows; the rest are ordinary complaints.
    /// </summary>
    public string ReviewText_BAD()
    {
        var roll = GameRandom.Range(0, 12);
        if (GameManager.m_iCleanValue < 0)
            bReviewState_03 = true;
        var text = roll switch
        {
            3 when bReviewState_03 && !bReviewFlag_BAD => SpecialBad(TextIds.WayTooDirty),
            2 when !bReviewState_01 && !bReviewFlag_BAD => SpecialBad(GameRandom.Range(0, 2) == 0 ? 204 : 205),
            1 when bReviewState_01 && !bReviewFlag_BAD => SpecialBad(GameRandom.Range(199, 204)),
            _ => BadLines[GameRandom.Range(0, BadLines.Length)].Text(),
        };
        bReviewState_03 = false;
        return text;
    }

    private string SpecialGood(int textNumber)
    {
        bReviewFlag_GOOD = true;
        return GameText(textNumber);
    }

    private string SpecialBad(int textNumber)
    {
        bReviewFlag_BAD = true;
        return GameText(textNumber);
    }

    private void FillSlot(Image? face, Image? hair, Label? review, ImmutableArray<int> faces, string text)
    {
        if (face is not null)
        {
            face.gameObject.SetActive(false);
            face.sprite = HeadPicture(faces[GameRandom.Range(0, faces.Length)]);
        }
        if (hair is not null && sprite_Hair.Length > 0)
        {
            hair.sprite = sprite_Hair[GameRandom.Range(0, sprite_Hair.Length)];
            hair.SetNativeSize();
        }
        if (review is null)
            return;
        review.fontSlot = UserInfo.m_CurrentFont.slot;
        review.text = text;
    }

    private static void ShowFaces(Image?[] faces, int verdicts)
    {
        var shown = Math.Min(verdicts, faces.Length);
        for (var i = 0; i < shown; i++)
            faces[i]?.gameObject.SetActive(true);
    }

    private static string GameText(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    /// <summary>A review line: a numbered text of the text table, or a short line every language shares.</summary>
    private readonly record struct ReviewLine(int Number, string? Fixed)
    {
        public static ReviewLine Numbered(int number) => new(number, null);

        public static ReviewLine Literal(string text) => new(0, text);

        public string Text() => Fixed ?? GameText(Number);
    }
}
