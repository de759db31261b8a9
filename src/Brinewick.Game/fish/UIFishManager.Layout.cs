using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishManager
{
    /// <summary>The drawing depth of the panel: with the other management panels, under the day's popups.</summary>
    public const int PanelDepth = 300;

    private static readonly Vector2 WindowSize = new(1010, 610);
    private static readonly Vector2 WindowCentre = new(0, -14);

    // The list on the left, the detail area on the right; tabs over the list.
    private static readonly Vector2 ListCentre = new(-192, -40);
    private static readonly Vector2 ListSize = new(570, 470);
    private static readonly Vector2 TabRowStart = new(-477, 223);
    private const float TabWidth = 128;
    private static readonly Vector2 CounterCentre = new(30, 223);
    private static readonly Vector2 DetailCentre = new(300, -14);
    private static readonly Vector2 DetailSize = new(350, 522);
    private static readonly Vector2 DetailGradeSize = new(308, 176);
    private static readonly Vector2 DetailFishBox = new(276, 146);
    private const float DetailFishGrowth = 2.4f;
    private static readonly Vector2 ActionSize = new(156, 66);

    /// <summary>The species a zone's tab shows: each zone's first.</summary>
    private static readonly ImmutableArray<int> TabFish = [11, 111, 211];

    private static readonly ImmutableArray<string> CurrencyIcons = ["icon/gold", "icon/pearl"];

    private static readonly Color GoldText = Color.FromHex("#B8860B");

    // Each species group has its own background colour; a special fish wears a deeper shade of it.
    private static readonly ImmutableArray<Color> GroupTints =
    [
        Color.FromHex("#D9F2EC"), Color.FromHex("#D6EBFF"), Color.FromHex("#E6DCFF"),
        Color.FromHex("#FFE6C4"), Color.FromHex("#FFD8D6"), Color.FromHex("#FFEFA8"),
    ];
    private static readonly ImmutableArray<Color> SpecialGroupTints =
    [
        Color.FromHex("#9EE3D2"), Color.FromHex("#A8D2FF"), Color.FromHex("#C9B5FF"),
        Color.FromHex("#FFC98A"), Color.FromHex("#FFAFA8"), Color.FromHex("#FFDC5C"),
    ];

    /// <summary>
    /// Builds the hidden panel under <paramref name="parent"/> (an object at the origin of a canvas), with a species
    /// button for every species, and hands its pages to <paramref name="fishManager"/> when one is given. Escape
    /// and the close mark close it.
    /// </summary>
    public static UIFishManager Create(Transform parent, FishManager? fishManager)
    {
        var root = Child(parent, nameof(UIFishManager));
        root.SetActive(false);
        var panel = AddModalPanel(root, PanelDepth);
        var manager = root.AddComponent<UIFishManager>();

        Backdrop(root.transform).name = "Backdrop";
        var window = Window(manager, root.transform);
        BuildTabs(manager, window);
        BuildDetail(manager, window);
        manager.g_FishEmpty = EmptyArea(window);
        manager.ShowDetail(false);

        var close = CloseMark(window, WindowSize);
        close.onClick += manager.HidePanel;
        panel.cancelButton = close;

        if (fishManager is not null)
            fishManager._uiFishList = [.. manager._uiFishList];
        return manager;
    }

    /// <summary>The grade background colour of a species: by its group, deeper for a special fish.</summary>
    public static Color GradeTint(int fishIndex)
    {
        var group = Math.Clamp(fishIndex / 10 % 10, 1, GroupTints.Length) - 1;
        return FishManager.GetFishSpecial(fishIndex) ? SpecialGroupTints[group] : GroupTints[group];
    }

    /// <summary>
    /// Shows <paramref name="picture"/> in its own proportions, as large as fits <paramref name="box"/> but at most
    /// <paramref name="maxGrowth"/> times its own size, so small fish stay smaller than large ones.
    /// </summary>
    public static void FitPicture(Image image, string picture, Vector2 box, float maxGrowth = 1f)
    {
        image.sprite = picture;
        if (!image.SetNativeSize())
        {
            image.size = box;
            return;
        }
        image.size *= MathF.Min(maxGrowth, MathF.Min(box.X / image.size.X, box.Y / image.size.Y));
    }

    private static Transform Window(UIFishManager manager, Transform root)
    {
        var (window, open) = ScalingWindow(root, WindowCentre, WindowSize);
        manager._openTween = open;

        var bar = TitleBar(window.transform, WindowSize, 400);
        manager.text_Title = TitleLabel(bar.transform, "", new Vector2(0, 2), new Vector2(360, 50));
        return window.transform;
    }

    private static void BuildTabs(UIFishManager manager, Transform window)
    {
        Picture(window, "ui/frame_cream", ListCentre, ListSize, ImageType.Sliced).name = "ListFrame";
        var tabs = ZoneTabs(window, (zone, header, page) =>
        {
            manager.g_FishTab[zone] = header.gameObject;
            manager.g_TabNewImage[zone] = TabNewMark(header);
            manager._uiFishList[zone] = BuildPage(manager, page, zone);
        });
        manager._tabButton = tabs;
        tabs.SetTab(1);
    }

    /// <summary>
    /// The row of zone tabs of a window laid out as this panel's (the fish book's is), each showing its zone's
    /// first species; <paramref name="finish"/> then completes each zone's tab and page, in zone order.
    /// </summary>
    internal static UITabButton ZoneTabs(Transform window, Action<int, Image, GameObject> finish)
    {
        var tabs = UITabButton.Create(window, ["", "", ""], TabRowStart, TabWidth);
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            var header = tabs.image_Tabs[zone]!;
            var icon = Picture(header.transform, "fish", new Vector2(0, 2), Vector2.One);
            icon.raycastTarget = false;
            FitPicture(icon, $"fish/{TabFish[zone]}", new Vector2(84, 38));
            finish(zone, header, tabs.g_Window[zone]!);
        }
        return tabs;
    }

    /// <summary>A zone tab's hidden mark for something new, in the tab's top-right corner.</summary>
    internal static GameObject TabNewMark(Image header) =>
        Badge(header.transform, "ui/badge_new", new Vector2(TabWidth / 2 - 18, 22), new Vector2(54, 27));

    // A zone page: its exhibit counter beside the tabs and its species buttons in a scrolling grid.
    private static UIFishList BuildPage(UIFishManager manager, GameObject page, int zone)
    {
        var list = page.AddComponent<UIFishList>();
        (list._fishListType, list._uiFishManager, list.g_TabNewImage) =
            ((UIFishList.FISHLIST_TYPE)zone, manager, manager.g_TabNewImage[zone]);
        list.text_FishListExhibitCount = Counter(page.transform, zone);

        var scroll = Child(page.transform, "Species").AddComponent<ScrollView>();
        scroll.transform.localPosition = new Vector3(ListCentre, 0);
        scroll.size = ListSize - new Vector2(20, 20);
        var content = Child(scroll.transform, "Content");
        scroll.content = content.transform;
        var grid = content.AddComponent<GridLayout>();
        (grid.cellSize, grid.spacing, grid.padding, grid.columns) = (UIFishSelect.CellSize, new Vector2(8, 8), 7, 4);
        list._grid = grid;
        foreach (var species in FishManager.SpeciesOfZone(zone))
            manager._uiFishSelect[species.Index] = UIFishSelect.Create(content.transform, species.Index, list);
        return list;
    }

    private static Label Counter(Transform page, int zone) => ZoneCounter(page, zone, "ExhibitCounter", Color.black);

    /// <summary>A zone page's counter beside the tabs, on a plate named <paramref name="name"/> with the zone's silhouette.</summary>
    internal static Label ZoneCounter(Transform page, int zone, string name, Color ink)
    {
        var plate = Picture(page, "ui/frame_cream", CounterCentre, new Vector2(150, 46), ImageType.Sliced);
        plate.name = name;
        var icon = Picture(plate.transform, "fish", new Vector2(-44, 0), Vector2.One);
        FitPicture(icon, $"fish/{TabFish[zone]}_silhouette", new Vector2(44, 26));
        var counter = Text(plate.transform, "", new Vector2(18, 1), new Vector2(90, 36), 26, ink);
        counter.wrap = false;
        return counter;
    }

    private static void BuildDetail(UIFishManager manager, Transform window)
    {
        var detail = Picture(window, "ui/frame_cream", DetailCentre, DetailSize, ImageType.Sliced);
        detail.name = "FishDetail";
        manager.g_FishDetail = detail.gameObject;
        var area = detail.transform;

        manager.image_FishGrade = Picture(area, "ui/frame_cream", new Vector2(0, 152), DetailGradeSize, ImageType.Sliced);
        manager.image_Fish = Picture(manager.image_FishGrade.transform, "fish", Vector2.Zero, DetailFishBox);
        manager.g_SpecialImage = SpecialRibbon(area);

        manager.text_FishName = Text(area, "", new Vector2(0, 34), new Vector2(320, 44), 30, Palette.Navy);
        (manager.text_FishName.overflow, manager.text_FishName.wrap) = (TextOverflow.Shrink, false);
        manager.text_FishExhibitCount = Text(area, "", new Vector2(0, -4), new Vector2(320, 32), 22, Palette.TextInk);
        (manager.text_FishExhibitCount.overflow, manager.text_FishExhibitCount.wrap) = (TextOverflow.Shrink, false);
        manager.text_Info01 = Text(area, "", new Vector2(0, -34), new Vector2(320, 26), 18, Palette.TextInk);
        manager.text_Info02 = Text(area, "", new Vector2(0, -58), new Vector2(320, 26), 18, Palette.TextInk);

        (manager.g_ManageValueRow, manager.text_ManageValue) = ValueRow(area, "icon/manage", new Vector2(0, -76), Palette.GainGreen);
        var caption = Text(manager.g_ManageValueRow.transform, "", new Vector2(-64, 0), new Vector2(150, 32), 22, Palette.TextInk);
        (caption.horizontalAlign, caption.overflow, caption.wrap) = (HorizontalAlign.Right, TextOverflow.Shrink, false);
        UI_Localization_UITEXT.Attach(caption, TextIds.ManageValue);

        var priceRow = Child(area, "PriceRow");
        priceRow.transform.localPosition = new Vector3(0, -122, 0);
        manager.image_priceIcon = Picture(priceRow.transform, CurrencyIcons[0], new Vector2(-30, 0), new Vector2(38, 38));
        manager.image_priceIcon.transform.localScale = new Vector3(0.6f, 0.6f, 1);
        manager.text_Price = Text(priceRow.transform, "", new Vector2(64, 0), new Vector2(140, 36), 28, GoldText);
        (manager.text_Price.horizontalAlign, manager.text_Price.wrap) = (HorizontalAlign.Left, false);
        (manager.text_Price.outlineColor, manager.text_Price.outlineWidth) = (Color.white, 2);

        manager.g_FishBuyBTN = ActionButton(area, "confirm", TextIds.DisplayAFish, new Vector2(-82, -208), UIFishButtonMng.ButtonKind.FISH_EXHIBIT);
        manager.g_FishSellBTN = ActionButton(area, "plain", TextIds.Sell, new Vector2(82, -208), UIFishButtonMng.ButtonKind.FISH_SELL);
    }

    // The manage value reads "+9" beside its icon, the caption to its left.
    private static (GameObject Row, Label Value) ValueRow(Transform area, string icon, Vector2 centre, Color color)
    {
        var row = Child(area, "ManageValueRow");
        row.transform.localPosition = new Vector3(centre, 0);
        Picture(row.transform, icon, new Vector2(34, 0), new Vector2(38, 38)).raycastTarget = false;
        var value = Text(row.transform, "", new Vector2(114, 0), new Vector2(110, 34), 28, color);
        (value.horizontalAlign, value.wrap) = (HorizontalAlign.Left, false);
        (value.outlineColor, value.outlineWidth) = (Color.white, 2);
        return (row, value);
    }

    private static GameObject SpecialRibbon(Transform area)
    {
        var ribbon = Picture(area, "ui/button_plain", new Vector2(-84, 236), new Vector2(170, 44), ImageType.Sliced);
        ribbon.name = "Special";
        (ribbon.color, ribbon.raycastTarget) = (Palette.Gold, false);
        var text = Caption(ribbon.transform, "", new Vector2(0, 2), new Vector2(150, 32));
        text.fontSize = 20;
        UI_Localization_UITEXT.Attach(text, TextIds.SpecialFish);
        Picture(ribbon.transform, "fx/sparkle", new Vector2(78, 12), new Vector2(34, 34)).raycastTarget = false;
        ribbon.gameObject.SetActive(false);
        return ribbon.gameObject;
    }

    private static GameObject ActionButton(Transform area, string skin, int text, Vector2 position,
        UIFishButtonMng.ButtonKind kind)
    {
        var button = Button(area, skin, null, position, ActionSize);
        button.name = kind.ToString();
        var caption = Caption(button.transform, "", new Vector2(0, 3), ActionSize - new Vector2(22, 14));
        caption.fontSize = 23;
        UI_Localization_UITEXT.Attach(caption, text);
        button.gameObject.AddComponent<UIFishButtonMng>()._buttonKind = kind;
        return button.gameObject;
    }

    // While the zone owns no fish, the detail area's place invites the player to go fishing.
    private static GameObject EmptyArea(Transform window)
    {
        var empty = Picture(window, "ui/frame_cream", DetailCentre, DetailSize, ImageType.Sliced);
        empty.name = "FishEmpty";
        var shadow = Picture(empty.transform, "fish", new Vector2(0, 110), Vector2.One);
        FitPicture(shadow, "fish/11_silhouette", new Vector2(220, 110));
        shadow.raycastTarget = false;
        var title = Text(empty.transform, "", new Vector2(0, -20), new Vector2(310, 80), 28, Palette.Navy);
        (title.overflow, title.minFontSize) = (TextOverflow.Shrink, 14);
        UI_Localization_UITEXT.Attach(title, TextIds.StartByGoingFishing);
        var hint = Text(empty.transform, "", new Vector2(0, -120), new Vector2(300, 100), 21, Palette.TextInk);
        (hint.overflow, hint.minFontSize, hint.lineSpacing) = (TextOverflow.Shrink, 12, 1.15f);
        UI_Localization_UITEXT.Attach(hint, TextIds.CatchDisplayAndWelcome);
        return empty.gameObject;
    }
}
