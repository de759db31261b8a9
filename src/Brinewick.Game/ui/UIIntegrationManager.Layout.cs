/*
 * Builds the management window: a description area shared by the pages, the tabbed pages
 * themselves and the close mark. The Pages table drives the tab captions, the page builders and
 * the title lookup, so a page is added or reordered there. Create makes the description before the
 * pages, then joins the two by giving the upgrade and furniture buttons their lists. Everything
 * built is stored in the manager's fields, through which the pages and the panel's own methods
 * work later.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.UI;

public sealed partial class UIIntegrationManager
{
    /// <summary>Over the HUD and the views, beside the other management panels; under the popups and toasts.</summary>
    public const int PanelDepth = 300;

    /// <summary>One page of the panel: its tab caption (a text number) and the builder that fills its page object.</summary>
    private sealed record PageEntry(Page Page, int CaptionText, Action<Transform, UIIntegrationManager, CommonInfo?> Build);

    /// <summary>The pages in tab order.</summary>
    private static readonly ImmutableArray<PageEntry> Pages =
    [
        new(Page.Facility, TextIds.Upgrade, (page, panel, wallet) => panel._uiAcuaEtcList = UIAcuaEtcList.Create(page, panel, wallet)),
        new(Page.Wallpaper, TextIds.WallpaperCaption, (page, panel, wallet) =>
            panel._uiInteriorLists[0] = UIInteriorList.Create(page, panel, wallet, UIInteriorList.INTERIOR_TYPE.WALL)),
        new(Page.Floor, TextIds.FloorCaption, (page, panel, wallet) =>
            panel._uiInteriorLists[1] = UIInteriorList.Create(page, panel, wallet, UIInteriorList.INTERIOR_TYPE.FLOOR)),
        new(Page.Furniture, TextIds.FurnitureCaption, (page, panel, wallet) =>
            panel._uiFunitureList = UIFunitureList.Create(page, panel, wallet)),
    ];

    private static readonly Vector2 WindowSize = new(980, 620);
    private static readonly Vector2 WindowCentre = new(0, -12);
    private static readonly Vector2 TabRowStart = new(-470, 236);
    private const float TabWidth = 150;
    /// <summary>
    /// Within the window this spans 30 to 460 across and -278 to 222 up, which keeps it inside the
    /// right edge at 490 and below the tab row's 236.
    /// </summary>
    private static readonly Vector2 DescriptionCentre = new(245, -28);
    private static readonly Vector2 DescriptionSize = new(430, 500);
    private static readonly Vector2 GaugeSize = new(300, 22);
    private static readonly Vector2 PricePlateSize = new(260, 56);
    // The currency icons are drawn at 64; the price row shows them at this share of that.
    private const float PriceIconScale = 0.6f;

    private static readonly Color PriceColor = Color.FromHex("#8A5A12");

    /// <summary>
    /// Builds the hidden panel under <paramref name="parent"/> (an object at the origin of a canvas) with every page
    /// of its table, paying from <paramref name="wallet"/> (the game scene's HUD when none is given). The close mark
    /// and Escape close it.
    /// </summary>
    public static UIIntegrationManager Create(Transform parent, CommonInfo? wallet = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIIntegrationManager));
        // Switched off before anything is added, so the half-built panel does not show; ShowPanel
        // switches it on.
        root.SetActive(false);
        var panel = AddModalPanel(root, PanelDepth);
        var manager = root.AddComponent<UIIntegrationManager>();

        Backdrop(root.transform).name = "Backdrop";
        var window = Window(manager, root.transform);
        // The page builders receive the manager with its description labels and buttons already in
        // place, so this call stays ahead of BuildPages.
        BuildDescription(manager, window);
        BuildPages(manager, window, wallet);
        // This has to wait for both steps above: the button comes from BuildDescription and the
        // list from BuildPages. The interior buttons are not joined here because two lists share
        // them; UseInteriorList points them at one.
        if (manager.g_EtcUpgradeBTN?.GetComponent<UIFishButtonMng>() is { } upgrade)
            upgrade._uiAcuaEtcList = manager._uiAcuaEtcList;
        // This button carries no UIFishButtonMng, so it gets a plain click handler, which looks
        // the list up at each press and does nothing while there is none.
        if (manager.g_FunitureBuyBTN?.GetComponent<Button>() is { } funiture)
            funiture.onClick += () => manager._uiFunitureList?.SetBuyFuniture();

        var close = CloseMark(window, WindowSize);
        close.onClick += manager.HidePanel;
        panel.cancelButton = close;
        return manager;
    }

    /// <summary>
    /// Used by ShowTitle whenever the tab in view changes. A page missing from the table gives an
    /// empty title instead of an exception.
    /// </summary>
    private static string CaptionOf(Page page) =>
        Pages.FirstOrDefault(entry => entry.Page == page) is { } entry
            ? Cs_Localization_UITEXT.GetGameText(entry.CaptionText, "", "", "")
            : "";

    /// <summary>
    /// Keeps the opening tween for ShowPanel, which rewinds and plays it at each opening. The title
    /// is left empty here because ShowTitle writes it.
    /// </summary>
    private static Transform Window(UIIntegrationManager manager, Transform root)
    {
        var (window, open) = ScalingWindow(root, WindowCentre, WindowSize);
        manager._openTween = open;

        var bar = TitleBar(window.transform, WindowSize, 340);
        Picture(bar.transform, "menu/aquarium", new Vector2(-128, 4), new Vector2(50, 50)).raycastTarget = false;
        manager.text_Title = TitleLabel(bar.transform, "", new Vector2(14, 2), new Vector2(220, 50));
        return window.transform;
    }

    // A lone page needs no tab: its caption is the title.
    private static void BuildPages(UIIntegrationManager manager, Transform window, CommonInfo? wallet)
    {
        var captions = Pages.Select(entry => Cs_Localization_UITEXT.GetGameText(entry.CaptionText, "", "", "")).ToArray();
        var tabs = UITabButton.Create(window, captions, TabRowStart, TabWidth);
        manager._tabButton = tabs;
        // Taken from the table in the same order as the captions, because CurrentPage turns a tab
        // number into a page by position: tab 2 reads _pages[1], the wallpapers.
        manager._pages = [.. Pages.Select(entry => entry.Page)];
        for (var i = 0; i < Pages.Length; i++)
        {
            // The tab arrays count from 0 while currentTab counts from 1. Each builder fills its
            // page object and stores the list it made in the manager.
            Pages[i].Build(tabs.g_Window[i]!.transform, manager, wallet);
            tabs.image_Tabs[i]?.gameObject.SetActive(Pages.Length > 1);
        }
    }

    /// <summary>
    /// Lays out one set of widgets for all pages, from the picture at the top to the action buttons
    /// at the bottom. Offsets are from the area's centre, whose lower edge is at -250.
    /// </summary>
    private static void BuildDescription(UIIntegrationManager manager, Transform window)
    {
        var area = Picture(window, "facility/description", DescriptionCentre, DescriptionSize, ImageType.Sliced).transform;
        area.name = "Description";

        manager.image_Icon = Picture(area, "ui/white", new Vector2(0, 170), new Vector2(116, 116));
        manager.image_Icon.raycastTarget = false;

        manager.text_Name = Line(area, new Vector2(0, 84), new Vector2(400, 46), 30, Palette.Navy);
        (manager.text_Name.outlineColor, manager.text_Name.outlineWidth) = (Color.white, 2);
        (manager.g_LevelGauge, manager.image_LevelGauge) = LevelGauge(area, new Vector2(0, 46));
        manager.text_Notice = Line(area, new Vector2(0, 12), new Vector2(400, 32), 22, Palette.NoticeRed);

        // Made with Text and not Line, because Line turns wrapping off and a detail may need
        // several lines. It shrinks to size 14 at the least.
        manager.text_Detail = Text(area, "", new Vector2(0, -50), new Vector2(404, 100), 21, Palette.TextInk);
        (manager.text_Detail.overflow, manager.text_Detail.minFontSize, manager.text_Detail.lineSpacing) =
            (TextOverflow.Shrink, 14, 1.15f);

        // The price plate covers -156 to -100, directly under the detail, which ends at -100, and
        // above the actions, which start at -175. A taller row needs the others moved.
        BuildPriceRow(manager, area, new Vector2(0, -128));
        manager.g_EtcUpgradeBTN = KindButton(area, "Upgrade", TextIds.Upgrade, UIFishButtonMng.ButtonKind.ETC_UPGRADE);
        // The cover takes the button's own size, so a change of ActionSize reaches both.
        // HideActions does not list it.
        manager.g_EtcUpgradeLock = LockCover(manager.g_EtcUpgradeBTN.GetComponent<Button>()!, ActionSize);
        manager.g_InteriorBuyBTN = KindButton(area, "InteriorBuy", TextIds.Buy, UIFishButtonMng.ButtonKind.INTERIOR_BUY);
        manager.g_InteriorEquipBTN = KindButton(area, "InteriorEquip", TextIds.Equip, UIFishButtonMng.ButtonKind.INTERIOR_EQUIP);
        manager.g_FunitureBuyBTN = ActionButton(area, "FunitureBuy", "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", "")).gameObject;
        manager.g_InteriorUsingBTN = Plate(area, "InteriorUsing", Cs_Localization_UITEXT.GetGameText(TextIds.InUse, "", "", ""));
        manager.g_MaxBTN = Plate(area, "Max", "MAX");
        // The actions lie on top of one another, so all are hidden before one is shown. This
        // leaves the upgrade button on for the facility page, with the price row and the gauge off
        // until a page shows them.
        manager.HideActions();
        manager.g_EtcUpgradeBTN.SetActive(true);
    }

    // Every action sits in the same place under the price: a page shows only its own.
    private static readonly Vector2 ActionPlace = new(0, -208);
    /// <summary>
    /// Shared by the buttons, the plates and the lock cover, so swapping one for another does not
    /// shift the layout.
    /// </summary>
    private static readonly Vector2 ActionSize = new(230, 66);

    /// <summary>
    /// Adds no click handler of its own: the button is marked with its kind, and Create or
    /// UseInteriorList later finds the UIFishButtonMng on it to set the list it works on.
    /// </summary>
    private static GameObject KindButton(Transform area, string name, int caption, UIFishButtonMng.ButtonKind kind)
    {
        var button = ActionButton(area, name, "confirm", Cs_Localization_UITEXT.GetGameText(caption, "", "", ""));
        button.gameObject.AddComponent<UIFishButtonMng>()._buttonKind = kind;
        return button.gameObject;
    }

    private static Button ActionButton(Transform area, string name, string skin, string caption)
    {
        var button = Button(area, skin, caption, ActionPlace, ActionSize);
        button.name = name;
        return button;
    }

    // A greyed button face that says a state and takes no presses.
    private static GameObject Plate(Transform area, string name, string caption)
    {
        // A picture without a Button component, so there is nothing to press.
        var plate = Picture(area, "ui/button_disabled", ActionPlace, ActionSize, ImageType.Sliced);
        plate.name = name;
        Caption(plate.transform, caption, new Vector2(0, 3), ActionSize - new Vector2(24, 12));
        return plate.gameObject;
    }

    /// <summary>
    /// Returns the back, which is switched on and off as a whole, and the fill, whose amount is set
    /// apart from it. The fill is 294 by 16 inside 300 by 22, leaving a rim of 3 units; half full,
    /// it draws 147 units.
    /// </summary>
    private static (GameObject Gauge, Image Fill) LevelGauge(Transform area, Vector2 position)
    {
        var back = Picture(area, "ui/gauge_back", position, GaugeSize, ImageType.Sliced);
        (back.name, back.raycastTarget) = ("LevelGauge", false);
        var fill = Picture(back.transform, "ui/gauge_fill", Vector2.Zero, GaugeSize - new Vector2(6, 6), ImageType.Filled);
        (fill.fillMethod, fill.raycastTarget) = (FillMethod.Horizontal, false);
        return (back.gameObject, fill);
    }

    // The price sits on a small plate, the currency at its left end, as the HUD shows its purse.
    private static void BuildPriceRow(UIIntegrationManager manager, Transform area, Vector2 position)
    {
        var row = Picture(area, "ui/frame_cream", position, PricePlateSize, ImageType.Sliced);
        (row.name, row.raycastTarget) = ("PriceRow", false);
        manager.g_PriceRow = row.gameObject;

        manager.image_priceIcon = Picture(row.transform, "icon/gold", new Vector2(-PricePlateSize.X / 2 + 28, 0), new Vector2(64, 64));
        // The size is reduced by scale and not by the rectangle, because SetCurrencyIcon calls
        // SetNativeSize, which would undo a smaller rectangle. At 0.6 the 64-unit icon covers 38.4
        // units, from about -121 to -83.
        manager.image_priceIcon.transform.localScale = new Vector3(PriceIconScale, PriceIconScale, 1);
        manager.image_priceIcon.raycastTarget = false;
        // The label is 184 wide and spans -74 to 110, which clears the icon and leaves 20 units at
        // the plate's right end.
        manager.text_Price = Line(row.transform, new Vector2(18, 1), new Vector2(PricePlateSize.X - 76, 44), 30, PriceColor);
        (manager.text_Price.outlineColor, manager.text_Price.outlineWidth) = (Color.white, 2);
    }

    /// <summary>
    /// A label for a single row: it does not wrap, so a long text shrinks, down to size 14, and it
    /// lets presses through. It starts empty for a page to fill.
    /// </summary>
    private static Label Line(Transform parent, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Text(parent, "", position, size, fontSize, color);
        (label.wrap, label.overflow, label.minFontSize, label.raycastTarget) = (false, TextOverflow.Shrink, 14, false);
        return label;
    }
}
