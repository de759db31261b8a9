using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UINewParkShopNotice
{
    /// <summary>The notice draws over the shop panel, which it hides while shown.</summary>
    public const int NoticeDepth = 330;

    /// <summary>The size of a shop's small picture; the notice shows it about three times as large.</summary>
    public static readonly Vector2 IconSize = new(80, 80);

    /// <summary>
    /// Builds the hidden notice under <paramref name="parent"/> (an object at the origin of a canvas): the whole
    /// screen is its button, over a turning light, the shop's picture, its name on a banner, daily pay and popularity; closing it
    /// brings back <paramref name="panel"/>.
    /// </summary>
    public static UINewParkShopNotice Create(Transform parent, UIParkShopManager? panel)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UINewParkShopNotice));
        var modal = AddModalPanel(root, NoticeDepth);
        var notice = root.AddComponent<UINewParkShopNotice>();
        notice._uiParkShopManager = panel;
        var cover = root.AddComponent<Image>();
        (cover.sprite, cover.size, cover.color) = ("ui/white", Canvas.referenceSize, Palette.DeepWater.WithAlpha(0.72f));
        var close = root.AddComponent<Button>();
        close.pressedScale = 1f;
        close.onClick += notice.CloseNotice;
        modal.cancelButton = modal.defaultButton = close;

        var shine = Picture(root.transform, ParkPictureNames.NoticeShine, new Vector2(0, 40), new Vector2(540, 540));
        shine.raycastTarget = false;
        notice.t_Effect = shine.transform;

        // The shop's name rides on the banner.
        var banner = Picture(root.transform, ParkPictureNames.NoticeRibbon, new Vector2(0, -150), new Vector2(460, 100));
        banner.raycastTarget = false;

        notice.image_Object = Picture(root.transform, ParkPictureNames.ShopIcon(1), new Vector2(0, 40), IconSize);
        notice.image_Object.raycastTarget = false;
        var pop = notice.image_Object.gameObject.AddComponent<TweenAlpha>();
        (pop.from, pop.to, pop.duration, pop.ignoreTimeScale) = (0f, 1f, 0.3f, true);
        notice.image_Object.gameObject.AddComponent<TweenReset>().ta = [pop];

        notice.text_Name = Text(banner.transform, "", new Vector2(0, 6), new Vector2(370, 60), 36, Color.white);
        (notice.text_Name.outlineColor, notice.text_Name.outlineWidth, notice.text_Name.overflow, notice.text_Name.wrap) =
            (Palette.DeepWater, 3, TextOverflow.Shrink, false);
        notice.text_ShopDailyPay = Figure(root.transform, new Vector2(-130, -218), "icon/gold", Palette.PaleGold);
        notice.text_ShopGetParkManageValue = Figure(root.transform, new Vector2(130, -218), "icon/popular", Palette.Cream);
        root.SetActive(false);
        return notice;
    }

    private static Label Figure(Transform root, Vector2 at, string icon, Color color)
    {
        Picture(root, icon, at + new Vector2(-60, 0), new Vector2(40, 40)).raycastTarget = false;
        var value = Text(root, "", at + new Vector2(36, 0), new Vector2(150, 44), 30, color);
        (value.outlineColor, value.outlineWidth, value.wrap, value.overflow) = (Palette.Navy, 3, false, TextOverflow.Shrink);
        value.horizontalAlign = HorizontalAlign.Left;
        return value;
    }
}
