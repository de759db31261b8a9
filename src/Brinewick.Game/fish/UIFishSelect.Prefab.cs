/*
 * Builds one species button as a small object tree and hands the pieces that change later to the
 * UIFishSelect on its root. Create stores the index and list, then adds the frame, the background
 * and, as children of the background, the fish, count label and marks. The frame, both marks and
 * the root start inactive, and the label starts empty. Show, Select and ShowCounts then work on
 * these stored references.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishSelect
{
    /// <summary>The grid cell a species button takes.</summary>
    public static readonly Vector2 CellSize = new(124, 136);

    private static readonly Vector2 FishBox = new(110, 70);
    private const float FishGrowth = 1.6f;

    /// <summary>
    /// Builds the hidden species button of <paramref name="fishIndex"/> under <paramref name="parent"/>: the gold
    /// selection frame behind the grade background, which takes the press and carries the fish, its counts and its
    /// marks.
    /// </summary>
    public static UIFishSelect Create(Transform parent, int fishIndex, UIFishList list)
    {
        var root = Child(parent, $"Fish{fishIndex}");
        var select = root.AddComponent<UIFishSelect>();
        (select.iFishIndex, select._uiFishList) = (fishIndex, list);

        // Both pictures share the root's centre: 132 × 144 here behind a 120 × 132 background
        // leaves a gold rim 6 wide on each side.
        var frame = Picture(root.transform, "ui/frame_cream", Vector2.Zero, CellSize + new Vector2(8, 8), ImageType.Sliced);
        (frame.color, frame.raycastTarget) = (Palette.Gold, false);
        frame.gameObject.SetActive(false);
        select.g_SelectImage = frame.gameObject;

        var background = Picture(root.transform, "ui/frame_cream", Vector2.Zero, CellSize - new Vector2(4, 4), ImageType.Sliced);
        background.color = UIFishManager.GradeTint(fishIndex);
        background.gameObject.AddComponent<Button>().onClick += select.OnClick;

        var fish = Picture(background.transform, "fish", new Vector2(0, 14), FishBox);
        // The fish covers much of the background, so it must let presses through to the button
        // there.
        fish.raycastTarget = false;
        UIFishManager.FitPicture(fish, $"fish/{fishIndex}", FishBox, FishGrowth);
        if (FishManager.GetFishSpecial(fishIndex))
            Picture(background.transform, "fx/sparkle", new Vector2(-40, 40), new Vector2(30, 30)).raycastTarget = false;

        // Long counts shrink from size 19 down to 11 on one line instead of wrapping.
        select.lbl_fishCount = Text(background.transform, "", new Vector2(0, -46), new Vector2(112, 28), 19, Palette.Navy);
        (select.lbl_fishCount.overflow, select.lbl_fishCount.wrap, select.lbl_fishCount.minFontSize) =
            (TextOverflow.Shrink, false, 11);
        select.g_NewImage = Mark(background.transform, "ui/badge_new", new Vector2(-34, 56), new Vector2(54, 27));
        // ShowCounts turns this on when fewer are exhibited than owned, such as 2 of 5.
        select.g_NoticeImage = Mark(background.transform, "ui/badge_notice", new Vector2(48, 54), new Vector2(28, 28));
        root.SetActive(false);
        return select;
    }

    /// <summary>
    /// Returns the object, not the picture, because callers switch the whole mark with SetActive.
    /// </summary>
    private static GameObject Mark(Transform parent, string picture, Vector2 position, Vector2 size)
    {
        var mark = Picture(parent, picture, position, size);
        mark.raycastTarget = false;
        mark.gameObject.SetActive(false);
        return mark.gameObject;
    }
}
