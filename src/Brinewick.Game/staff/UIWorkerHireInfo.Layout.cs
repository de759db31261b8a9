/*
 * Builds the node tree of one hiring card and fills the component fields that InitInfo, PlayRedraw
 * and InitLockState switch later. Create makes the root and its component, then hangs the face,
 * the hired mark, the turning picture and, for cards above 1, the lock cover under it. No
 * candidate is read here: the face's labels wait for InitInfo. The hire button is not built here
 * either; UIWorkerHireManager.Create makes it beside the card and assigns g_HireButton.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.Presentation.Nodes;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerHireInfo
{
    /// <summary>A card's size in the art, before the hiring screen scales it.</summary>
    public static readonly Vector2 CardSize = new(280, 400);

    // Places on the card's face, from its centre (y up), as the card's art draws them.
    private static readonly Vector2 PortraitAt = new(0, 90);
    private static readonly Vector2 PortraitSize = new(144, 144);
    private static readonly Vector2 CareerAt = new(-100, 170);
    /// <summary>
    /// The age is centred on the portrait's top right corner: 0 + 144 / 2 = 72 across and 90 + 144
    /// / 2 = 162 up. Moving or resizing the portrait means moving this too.
    /// </summary>
    private static readonly Vector2 AgeAt = new(72, 162);
    private static readonly Vector2 GenderAt = new(-96, -9);
    private static readonly Vector2 NameAt = new(10, -8);
    /// <summary>
    /// One row per skill, top to bottom. BuildFace sizes its arrays by this length but then reads
    /// rows 0 to 2 by index, so fewer than three entries would throw there.
    /// </summary>
    private static readonly float[] SkillRowY = [-52, -84, -116];
    private const float TroughLeft = -76;
    private static readonly Vector2 TroughSize = new(136, 14);
    private const float SkillValueX = 88;
    private static readonly Vector2 WageAt = new(14, -161);
    private static readonly Vector2 LockPriceAt = new(14, -114);
    private static readonly Vector2 HiredStampAt = new(30, 70);

    // The turn's frames: the face narrowing (3, 2), the back widening (1, 0) to the whole back, and the reverse.
    private static readonly string[] TurningAway = ["staff/card_flip_3", "staff/card_flip_2", "staff/card_flip_1", "staff/card_flip_0", "staff/card_back"];
    /// <summary>
    /// There is no whole-face picture at the end, because EndTurn hides the turning picture and
    /// shows the real contents instead. At 0.06 seconds a frame, turning away takes about 0.3
    /// seconds and turning in about 0.24, besides the delay between them.
    /// </summary>
    private static readonly string[] TurningIn = ["staff/card_flip_0", "staff/card_flip_1", "staff/card_flip_2", "staff/card_flip_3"];

    /// <summary>
    /// Builds card <paramref name="card"/> of <paramref name="screen"/> centred at <paramref name="centre"/> under
    /// <paramref name="parent"/>, drawn at <paramref name="scale"/>: the face with its widgets, the hired mark, the
    /// lock cover with its unlock button (cards 2 and 3) and the picture the redraw turns.
    /// </summary>
    public static UIWorkerHireInfo Create(Transform parent, UIWorkerHireManager screen, int card, Vector2 centre, float scale)
    {
        // Only the lock cover uses the screen, yet the check comes first, so a null fails for card
        // 1 as well and before any node is made.
        ArgumentNullException.ThrowIfNull(screen);
        // The root alone carries the scale, so the parts keep the art's own coordinates. At scale
        // 0.8 the 280 by 400 card takes up 224 by 320, and the portrait's 90 above the centre
        // becomes 72.
        var root = Child(parent, $"Card{card}");
        (root.transform.localPosition, root.transform.localScale) = (new Vector3(centre, 0), new Vector3(scale, scale, 1));
        var info = root.AddComponent<UIWorkerHireInfo>();
        // EndTurn looks up m_iWorkerHireSlot by this number, so it must be the 1-based card; left
        // at 0, a finished turn would read the unused element.
        info.iCardIndex = card;
        StaffPicture(root.transform, "staff/card", "ui/frame_cream", Vector2.Zero, CardSize).raycastTarget = false;

        var face = Child(root.transform, "Content");
        info.g_Content = face;
        BuildFace(info, face.transform);
        info.g_BuyComplete = BuildHiredMark(root.transform);
        // A sibling of the face, not a child: Turn hides g_Content while this picture plays, and a
        // child would vanish with it. It stays inactive until a turn starts.
        info.image_Flip = StaffPicture(root.transform, TurningAway[0], null, Vector2.Zero, CardSize);
        info.image_Flip.gameObject.SetActive(false);
        // Card 1 is open from the start, so its g_WorkerLock stays null; InitLockState begins at
        // card 2 to match.
        if (card > 1)
            info.g_WorkerLock = BuildLock(root.transform, screen, card);
        return info;
    }

    private static void BuildFace(UIWorkerHireInfo info, Transform face)
    {
        var labels = info._labels;
        labels.image_Portrait = Part(face, "Portrait", null, new Vector3(PortraitAt, 0), PortraitSize);
        labels.text_Age = Line(face, AgeAt, new Vector2(72, 28), 22, Palette.Navy);
        (labels.text_Age.outlineColor, labels.text_Age.outlineWidth) = (Palette.Cream, 3);
        StaffPicture(face, "staff/career", null, CareerAt, new Vector2(60, 60)).raycastTarget = false;
        labels.text_Career = Line(face, CareerAt + new Vector2(0, 3), new Vector2(30, 26), 22, Palette.Navy);
        labels.image_gender = Part(face, "Gender", null, new Vector3(GenderAt, 0), new Vector2(32, 32));
        labels.text_Name = Line(face, NameAt, new Vector2(170, 30), 24, Palette.Cream);
        (labels.text_Name.outlineColor, labels.text_Name.outlineWidth) = (Palette.DeepWater, 2);

        // The rows are built in a loop and then handed to the separate fields of WorkerLabels, row
        // 0 to the 01 pair and so on. The best-skill fill falls back to the ordinary one when its
        // picture is missing.
        var bars = new Image[SkillRowY.Length];
        var values = new Label[SkillRowY.Length];
        for (var row = 0; row < SkillRowY.Length; row++)
        {
            bars[row] = SkillFill(face, new Vector2(TroughLeft, SkillRowY[row]), TroughSize);
            values[row] = Line(face, new Vector2(SkillValueX, SkillRowY[row]), new Vector2(44, 26), 22, Palette.SkillInk);
        }
        (labels.image_Bar01, labels.image_Bar02, labels.image_Bar03) = (bars[0], bars[1], bars[2]);
        (labels.text_Value01, labels.text_Value02, labels.text_Value03) = (values[0], values[1], values[2]);
        (labels.sprite_BarFill, labels.sprite_BarFillBest) = (bars[0].sprite, StaffPictures.Or(face.gameObject, "staff/skill_fill_high", bars[0].sprite));
        labels.text_WorkerPay = Line(face, WageAt, new Vector2(140, 28), 22, Palette.PriceGold);
    }

    private static GameObject BuildHiredMark(Transform card)
    {
        var stamp = StaffPicture(card, "staff/hired_stamp", null, HiredStampAt, new Vector2(200, 140));
        stamp.raycastTarget = false;
        var word = Caption(stamp.transform, TextIds.Hired, new Vector2(0, -46), new Vector2(180, 34), 26, Palette.CostRed);
        (word.outlineColor, word.outlineWidth) = (Palette.Cream, 3);
        // Hidden until InitInfo gets a negative slot value. The word is a child of the stamp, so
        // one switch shows or hides both.
        stamp.gameObject.SetActive(false);
        return stamp.gameObject;
    }

    // The cover takes every press on the card but its own unlock button's.
    private static GameObject BuildLock(Transform card, UIWorkerHireManager screen, int cardNumber)
    {
        var cover = StaffPicture(card, "staff/card_lock", "ui/frame_cream", Vector2.Zero, CardSize);
        var price = HireRules.UnlockPrice(cardNumber).ToString(CultureInfo.InvariantCulture);
        // Without the lock art the cover is a plain frame, so a pearl icon is added beside the
        // price to show the currency.
        if (StaffPictures.Or(cover, "staff/card_lock", null) is null)
            Picture(cover.transform, "icon/pearl", new Vector2(-70, -114), new Vector2(30, 30)).raycastTarget = false;
        Line(cover.transform, LockPriceAt, new Vector2(140, 30), 26, Palette.Navy).text = price;
        // SetLockState ends by calling InitLockState, which takes this cover away once the card
        // counts as unlocked and leaves it when the purchase was refused.
        TextButton(cover.transform, "confirm", TextIds.Unlock, new Vector2(0, -166), new Vector2(180, 48)).onClick +=
            () => screen.SetLockState(cardNumber);
        return cover.gameObject;
    }
}
