using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.SystempPopupLook;

namespace Brinewick.Game;

public sealed partial class UIAcuaEtcList
{
    /// <summary>Over the HUD and the views, beside the other full panels; under the popups and toasts.</summary>
    public const int PanelDepth = 300;

    private const int TitleText = 36;
    private const int UpgradeText = 36;

    private static readonly Vector2 WindowSize = new(980, 620);
    private static readonly Vector2 WindowCentre = new(0, -12);
    private static readonly Vector2 ListCentre = new(-240, -20);
    private const float RowStep = 84;
    private static readonly Vector2 DescriptionCentre = new(245, -28);
    private static readonly Vector2 DescriptionSize = new(430, 500);
    private static readonly Vector2 GaugeSize = new(300, 22);
    private static readonly Vector2 PricePlateSize = new(260, 56);
    // The currency icons are drawn at 64; the price row shows them at this share of that.
    private const float PriceIconScale = 0.6f;

    private static readonly Color DetailColor = Color.FromHex("#5B4A36");
    private static readonly Color PriceColor = Color.FromHex("#8A5A12");

    /// <summary>
    /// Builds the hidden page under <paramref name="parent"/> (an object at the origin of a canvas), paying from
    /// <paramref name="wallet"/>. Showing its object shows the page; the close mark and Escape hide it.
    /// </summary>
    public static UIAcuaEtcList Create(Transform parent, CommonInfo? wallet)
    {
        var root = Child(parent, nameof(UIAcuaEtcList));
        root.SetActive(false);
        var panel = root.AddComponent<Panel>();
        panel.depth = PanelDepth;
        panel.modal = true;
        var list = root.AddComponent<UIAcuaEtcList>();
        list._commonInfo = wallet;

        Picture(root.transform, "ui/backdrop", Vector2.Zero, Canvas.referenceSize).color = Color.white.WithAlpha(0.55f);
        var window = Window(root.transform);
        BuildButtons(list, window);
        BuildDescription(list, window);

        var close = CloseMark(window, WindowSize);
        close.onClick += list.ClosePanel;
        panel.cancelButton = close;
        return list;
    }

    /// <summary>Hides the page.</summary>
    public void ClosePanel()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        gameObject.SetActive(false);
    }

    // The window scales in each time the page is shown.
    private static Transform Window(Transform root)
    {
        var window = Picture(root, "ui/panel", WindowCentre, WindowSize, ImageType.Sliced);
        window.name = "Window";
        var open = window.gameObject.AddComponent<TweenScale>();
        (open.from, open.to, open.duration, open.method, open.ignoreTimeScale) =
            (new Vector3(0.9f, 0.9f, 1), Vector3.One, 0.15f, EaseMethod.EaseOut, true);
        window.gameObject.AddComponent<TweenReset>().ts = open;

        var bar = Picture(window.transform, "ui/title_bar", new Vector2(0, WindowSize.Y / 2 - 10), new Vector2(340, 64),
            ImageType.Sliced);
        Picture(bar.transform, "facility/title_wrench", new Vector2(-128, 2), new Vector2(44, 44)).raycastTarget = false;
        var title = Text(bar.transform, Cs_Localization_UITEXT.GetGameText(TitleText, "", "", ""), new Vector2(14, 2),
            new Vector2(220, 50), 30, Cream);
        title.overflow = TextOverflow.Shrink;
        title.wrap = false;
        title.outlineColor = DeepWater;
        title.outlineWidth = 2;
        return window.transform;
    }

    private static void BuildButtons(UIAcuaEtcList list, Transform window)
    {
        var buttons = Child(window, "Upgrades").transform;
        buttons.localPosition = new Vector3(ListCentre, 0);
        var count = EtcUpgradeManager.UpgradeIndexes.Count;
        for (var row = 0; row < count; row++)
        {
            var upgrade = EtcUpgradeManager.UpgradeIndexes[row];
            var y = ((count - 1) / 2f - row) * RowStep;
            list._uiAcuaEtcSelect[upgrade] = UIAcuaEtcSelect.Create(buttons, list, upgrade, new Vector2(0, y));
        }

        var frame = Picture(buttons, "facility/select_frame", Vector2.Zero, UIAcuaEtcSelect.RowSize + new Vector2(10, 10),
            ImageType.Sliced);
        frame.name = "Selection";
        frame.raycastTarget = false;
        list.g_SelectImage = frame.gameObject;
    }

    private static void BuildDescription(UIAcuaEtcList list, Transform window)
    {
        var area = Picture(window, "facility/description", DescriptionCentre, DescriptionSize, ImageType.Sliced).transform;
        area.name = "Description";

        list.image_Upgrade = Picture(area, UIAcuaEtcSelect.PictureOf(EtcUpgradeManager.FishingRod), new Vector2(0, 170),
            new Vector2(116, 116));
        list.image_Upgrade.raycastTarget = false;

        list.text_Name = Line(area, new Vector2(0, 84), new Vector2(400, 46), 30, Navy);
        list.text_Name.outlineColor = Color.white;
        list.text_Name.outlineWidth = 2;
        list.image_LevelGauge = LevelGauge(area, new Vector2(0, 46));
        list.text_Notice = Line(area, new Vector2(0, 12), new Vector2(400, 32), 22, NoticeColor);

        list.text_Detail = Text(area, "", new Vector2(0, -50), new Vector2(404, 100), 21, DetailColor);
        list.text_Detail.overflow = TextOverflow.Shrink;
        list.text_Detail.minFontSize = 14;
        list.text_Detail.lineSpacing = 1.15f;

        BuildPriceRow(list, area, new Vector2(0, -128));
        var buy = Button(area, "confirm", Cs_Localization_UITEXT.GetGameText(UpgradeText, "", "", ""),
            new Vector2(0, -208), new Vector2(230, 66));
        buy.name = "Upgrade";
        var action = buy.gameObject.AddComponent<UIFishButtonMng>();
        (action._buttonKind, action._uiAcuaEtcList) = (UIFishButtonMng.ButtonKind.ETC_UPGRADE, list);
        list.g_EtcUpgradeBTN = buy.gameObject;
    }

    private static Image LevelGauge(Transform area, Vector2 position)
    {
        var back = Picture(area, "ui/gauge_back", position, GaugeSize, ImageType.Sliced);
        back.name = "LevelGauge";
        back.raycastTarget = false;
        var fill = Picture(back.transform, "ui/gauge_fill", Vector2.Zero, GaugeSize - new Vector2(6, 6), ImageType.Filled);
        fill.fillMethod = FillMethod.Horizontal;
        fill.raycastTarget = false;
        return fill;
    }

    // The price sits on a small plate, the currency at its left end, as the HUD shows its purse.
    private static void BuildPriceRow(UIAcuaEtcList list, Transform area, Vector2 position)
    {
        var row = Picture(area, "ui/frame_cream", position, PricePlateSize, ImageType.Sliced);
        row.name = "PriceRow";
        row.raycastTarget = false;
        list.g_PriceRow = row.gameObject;

        list.image_priceIcon = Picture(row.transform, "icon/gold", new Vector2(-PricePlateSize.X / 2 + 28, 0), new Vector2(64, 64));
        list.image_priceIcon.transform.localScale = new Vector3(PriceIconScale, PriceIconScale, 1);
        list.image_priceIcon.raycastTarget = false;
        list.text_Price = Line(row.transform, new Vector2(18, 1), new Vector2(PricePlateSize.X - 76, 44), 30, PriceColor);
        list.text_Price.outlineColor = Color.white;
        list.text_Price.outlineWidth = 2;
    }

    private static Label Line(Transform parent, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Text(parent, "", position, size, fontSize, color);
        label.wrap = false;
        label.overflow = TextOverflow.Shrink;
        label.minFontSize = 14;
        label.raycastTarget = false;
        return label;
    }
}
