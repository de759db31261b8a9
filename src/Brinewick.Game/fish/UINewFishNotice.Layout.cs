/*
 * Builds the notice's widget tree once, hidden, and hands the moving and changing parts to the
 * component's fields. UIFishingManager then calls ShowNotice for a first catch, which activates
 * the root and fills in the fish's name and picture, while Update turns the shine.
 * ShowSuccessResult shows the catch panel and deactivates the root, so the same tree serves the
 * next new species.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UINewFishNotice
{
    /// <summary>The notice comes before the catch panel, so it draws over it.</summary>
    public const int NoticeDepth = 330;

    /// <summary>
    /// Builds the hidden notice under <paramref name="parent"/> (an object at the origin of a canvas): the whole
    /// screen is its button, over a turning shine, the fish and its name.
    /// </summary>
    public static UINewFishNotice Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UINewFishNotice));
        var panel = AddModalPanel(root, NoticeDepth);
        var notice = root.AddComponent<UINewFishNotice>();
        var cover = root.AddComponent<Image>();
        (cover.sprite, cover.size, cover.color) = ("ui/white", Canvas.referenceSize, Palette.DeepWater.WithAlpha(0.72f));
        panel.cancelButton = panel.defaultButton = root.AddComponent<Button>();
        // The button sits on the root, the parent of the whole notice, so a pressed scale other
        // than 1 would resize everything at each tap.
        root.GetComponent<Button>()!.pressedScale = 1f;

        var shine = Picture(root.transform, "fishing/notice_shine", new Vector2(0, 30), new Vector2(520, 520));
        // The pictures lie over the full-screen cover, so they let raycasts through to the root's
        // button.
        shine.raycastTarget = false;
        // Update adds 90 degrees a second to this transform's z angle, a full turn in four
        // seconds.
        notice.t_Effect = shine.transform;

        var banner = Picture(root.transform, "fishing/special_ribbon", new Vector2(0, 230), new Vector2(420, 90));
        banner.raycastTarget = false;
        var title = Text(banner.transform, Cs_Localization_UITEXT.GetGameText(TextIds.NewFishDiscovered, "", "", ""), new Vector2(0, 5),
            new Vector2(370, 60), 36, Color.white);
        (title.outlineColor, title.outlineWidth, title.overflow, title.wrap) = (Palette.WarmOutline, 3, TextOverflow.Shrink, false);

        // ShowNotice replaces the sprite and then calls SetNativeSize, so the 160 by 80 box does
        // not limit the caught fish.
        notice.image_Object = Picture(root.transform, "fish/11", new Vector2(0, 30), new Vector2(160, 80));
        notice.image_Object.raycastTarget = false;
        var pop = notice.image_Object.gameObject.AddComponent<TweenScale>();
        (pop.from, pop.to, pop.duration, pop.method, pop.ignoreTimeScale) =
            (new Vector3(0.2f, 0.2f, 1), new Vector3(1.5f, 1.5f, 1), 0.45f, EaseMethod.BounceOut, true);
        notice.image_Object.gameObject.AddComponent<TweenReset>().ts = pop;

        notice.text_Name = Text(root.transform, "", new Vector2(0, -170), new Vector2(700, 60), 42, Palette.Cream);
        (notice.text_Name.outlineColor, notice.text_Name.outlineWidth, notice.text_Name.overflow) = (Palette.Navy, 3, TextOverflow.Shrink);
        notice.text_Detail = Text(root.transform, "", new Vector2(0, -236), new Vector2(700, 40), 24, Palette.Cream.WithAlpha(0.85f));
        // Hidden only once every field is set; ShowSuccessResult returns early while the root is
        // inactive.
        root.SetActive(false);
        return notice;
    }
}
