/*
 * Builds the widget tree of one zone's tank page and keeps the widgets the rest of the class needs
 * in the page's fields. Create stores the zone on the page first, then runs the builders for the
 * card, the description frame, the decoration widgets inside that frame and the tab headers, and
 * last adds the two lists and selects the upgrade tab. Later steps read what earlier ones stored,
 * so their order matters. Upgrades and decorations share the one description frame at overlapping
 * positions, which is why the decoration widgets are built hidden.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBowlManager
{
    // Three columns under the zone tabs: the tank's card, the upgrade list, the selected upgrade's description.
    private static readonly Vector2 CardCentre = new(-375, -48);
    /// <summary>
    /// With the centre at -375 the card spans x -550 to -200, and the description frame mirrors it
    /// at 194 to 550, which leaves just under 400 units between them for the lists. Widening either
    /// frame eats into that column.
    /// </summary>
    private static readonly Vector2 CardSize = new(350, 470);
    private static readonly Vector2 ListCentre = new(-5, -48);
    private static readonly Vector2 DescriptionCentre = new(372, -48);
    private static readonly Vector2 DescriptionSize = new(356, 470);
    /// <summary>
    /// Leaves a 20-unit margin on each side of the 350-wide card; it is also the default width of a
    /// text made by Line.
    /// </summary>
    private const float RowWidth = 310;
    private static readonly Vector2 ThumbBox = new(300, 140);

    private static readonly Color SoftInk = Color.FromHex("#4A6A8F");
    private static readonly Color PriceInk = Color.FromHex("#8A5A14");
    private const string ShellPicture = "tank/pearl_shell_open";

    /// <summary>The tank's picture at its current level, on the page's card.</summary>
    public Image? image_BowlThumb;

    /// <summary>The described decoration's art, in the description area.</summary>
    public Image? image_DecoPreview;

    /// <summary>The caption of the exhibit button: "Buy" for a pearl shell, none beside the placing icon otherwise.</summary>
    public Label? text_DecoExhibit;

    /// <summary>The placing icon of the exhibit button, for decorations made of pieces.</summary>
    public GameObject? g_DecoPlaceIcon;

    /// <summary>The page's two lists: 1 the decorations, 2 the upgrades.</summary>
    public UITabButton? _listTabs;

    /// <summary>
    /// Tab numbers start at 1, so this tab's entries in the zero-based arrays of windows, headers
    /// and badges sit at index 1.
    /// </summary>
    private const int UpgradeTab = 2;
    private static readonly Vector2 ListTabSize = new(166, 50);
    private const float ListTabY = 157;
    private static readonly Vector2 PreviewBox = new(200, 104);

    /// <summary>Zone <paramref name="zone"/>'s page under <paramref name="parent"/> (a tab page of <paramref name="container"/>).</summary>
    public static UIBowlManager Create(Transform parent, UIBowlManagerContainer container, int zone)
    {
        // The zone must be stored before any builder runs: the card's tank picture and the
        // decoration tab's art are both chosen from _bowlType.
        var page = Child(parent, $"BowlPage{zone}").AddComponent<UIBowlManager>();
        (page._bowlType, page._uiBowlManagerContainer) = ((BOWL_TYPE)zone, container);
        BuildCard(page, page.transform);
        BuildDescription(page, page.transform);
        // Needs the frame that BuildDescription has just stored in g_Description; run earlier, it
        // would dereference null.
        BuildDecoDescription(page, page.g_Description!.transform);
        var tabs = BuildListTabs(page, page.transform);
        page._uiDecoList = UIDecoList.Create(page.transform, page, ListCentre);
        page._uiBowlUpgradeList = UIBowlUpgradeList.Create(page.transform, page, ListCentre);
        // The windows follow the same order as the headers in image_Tabs, decorations then
        // upgrades. They are assigned before SetTab so that the selection has windows to work on.
        tabs.g_Window = [page._uiDecoList.gameObject, page._uiBowlUpgradeList.gameObject];
        tabs.SetTab(UpgradeTab);
        return page;
    }

    private static void BuildCard(UIBowlManager page, Transform at)
    {
        var card = Picture(at, "ui/frame_cream", CardCentre, CardSize, ImageType.Sliced).transform;
        page.text_BowlName = Line(card, new Vector2(0, 196), 28, Palette.Navy);
        // The picture starts at level 0 whatever the tank's real level. Its box covers y 34 to
        // 174, fitting between the name above (from 175) and the detail line below (up to 31).
        page.image_BowlThumb = Picture(card, TankPicture(zone: (int)page._bowlType, level: 0), new Vector2(0, 104), ThumbBox);
        page.text_BowlDetail = Line(card, new Vector2(0, 12), 24, Palette.Navy);

        page.text_BowlFishManage = ValueRow(card, -50, "icon/manage", TextIds.FishManageValue);
        page.text_BowlDecoManage = ValueRow(card, -104, "icon/manage", TextIds.DecoManageValue);

        // The shell covers x -156 to -86 and the two lines beside it start at -77, the left edge
        // of a 230-wide box centred on 38.
        Picture(card, ShellPicture, new Vector2(-RowWidth / 2 + 34, -182), new Vector2(70, 60));
        page.text_BowlPearlCount = Line(card, new Vector2(38, -164), 21, SoftInk, RowWidth - 80, HorizontalAlign.Left);
        page.text_BowlPearlDelay = Line(card, new Vector2(38, -198), 21, SoftInk, RowWidth - 80, HorizontalAlign.Left);
    }

    /// <summary>
    /// Lays out one icon, caption and number band and returns only the number's label, since the
    /// caption is tied to its text id here. Positions count from the band's edges at -155 and 155:
    /// the icon is centred at -129, the caption starts at -105 and the number ends at 141.
    /// </summary>
    private static Label ValueRow(Transform card, float y, string icon, int caption)
    {
        var band = Picture(card, "settlement/row", new Vector2(0, y), new Vector2(RowWidth, 46), ImageType.Sliced).transform;
        Picture(band, icon, new Vector2(-RowWidth / 2 + 26, 0), new Vector2(34, 34));
        var name = Line(band, new Vector2(-RowWidth / 2 + 50 + 85, 0), 20, Palette.Navy, 170, HorizontalAlign.Left);
        UI_Localization_UITEXT.Attach(name, caption);
        return Line(band, new Vector2(RowWidth / 2 - 14 - 45, 0), 24, PriceInk, 90, HorizontalAlign.Right);
    }

    private static void BuildDescription(UIBowlManager page, Transform at)
    {
        var area = Picture(at, "ui/frame_cream", DescriptionCentre, DescriptionSize, ImageType.Sliced);
        page.g_Description = area.gameObject;
        var box = area.transform;
        page.text_DescriptionName = Line(box, new Vector2(0, 190), 26, Palette.Navy, 320);
        page.text_DescriptionNotice = Line(box, new Vector2(0, 146), 22, Palette.Navy, 320);
        page.text_DescriptionDetail = Line(box, new Vector2(0, 66), 22, SoftInk, 310);
        // Line makes single-line labels, so wrapping and a taller box are set afterwards; the text
        // still shrinks if it overflows the 90 units.
        page.text_DescriptionDetail.wrap = true;
        page.text_DescriptionDetail.size = new Vector2(310, 90);

        // Icon and number hang under one node, so a single SetActive on it shows or hides both.
        var manage = Child(box, "ManageValue");
        manage.transform.localPosition = new Vector3(0, -20, 0);
        Picture(manage.transform, "icon/manage", new Vector2(-60, 0), new Vector2(36, 36));
        page.text_DescriptionManageValue = Line(manage.transform, new Vector2(30, 0), 26, PriceInk, 140, HorizontalAlign.Left);
        manage.SetActive(false);

        var price = Picture(box, "settlement/row", new Vector2(0, -74), new Vector2(250, 68), ImageType.Sliced).transform;
        page.image_DescriptionpriceIcon = Picture(price, "icon/gold", new Vector2(-84, 0), new Vector2(40, 40));
        page.text_DescriptionPrice = Line(price, new Vector2(26, 0), 28, PriceInk, 170);

        var upgrade = Button(box, "confirm", "", new Vector2(0, -168), new Vector2(230, 72));
        var caption = Caption(upgrade.transform, "", new Vector2(0, 3), new Vector2(206, 60));
        UI_Localization_UITEXT.Attach(caption, TextIds.Upgrade);
        // The upgrade button calls the page directly, while the decoration button built at the
        // same spot carries a UIFishButtonMng instead.
        upgrade.onClick += page.SetUpgrade;
        page.g_UpgradeBTN = upgrade.gameObject;
        page.g_UpgradeLock = LockCover(upgrade, new Vector2(230, 72));
    }

    /// <summary>
    /// Makes a single-line label 14 units taller than its font, which shrinks to fit its width but
    /// not below half size: a 26-point line is 40 high and may go down to 13.
    /// </summary>
    private static Label Line(Transform parent, Vector2 at, float fontSize, Color ink, float width = RowWidth,
        HorizontalAlign align = HorizontalAlign.Center)
    {
        var label = Text(parent, "", at, new Vector2(width, fontSize + 14), fontSize, ink);
        (label.wrap, label.overflow, label.minFontSize, label.horizontalAlign) = (false, TextOverflow.Shrink, fontSize / 2, align);
        return label;
    }

    // The two lists share the middle column; their headers carry the page's tab marks, decorations first.
    private static UITabButton BuildListTabs(UIBowlManager page, Transform at)
    {
        var tabs = Child(at, "ListTabs").AddComponent<UITabButton>();
        page._listTabs = tabs;
        // Half a tab plus 2 units to either side of the list's centre leaves a 4-unit gap between
        // the headers, whose centres land at x -90 and 80.
        var decoHeader = ListTab(page, at, 1, -ListTabSize.X / 2 - 2);
        // The art depends on the zone: the picture for the index after the zone's pearl shell goes
        // on the left, the shell's own piece on the right. Both ignore pointer hits so that the
        // header under them takes the press.
        Picture(decoHeader.transform, DecoManager.BackPicture(DecoCatalog.PearlShellOf((int)page._bowlType) + 1),
            new Vector2(-30, 2), new Vector2(30, 40)).raycastTarget = false;
        Picture(decoHeader.transform, DecoManager.PiecePicture(DecoCatalog.PearlShellOf((int)page._bowlType)),
            new Vector2(14, 0), new Vector2(44, 40)).raycastTarget = false;
        var upgradeHeader = ListTab(page, at, UpgradeTab, ListTabSize.X / 2 + 2);
        var caption = Text(upgradeHeader.transform, "", new Vector2(0, 2), ListTabSize - new Vector2(40, 12), 22, Palette.Navy);
        (caption.overflow, caption.wrap, caption.minFontSize) = (TextOverflow.Shrink, false, 12);
        UI_Localization_UITEXT.Attach(caption, TextIds.Upgrade);
        tabs.image_Tabs = [decoHeader, upgradeHeader];
        return tabs;
    }

    private static Image ListTab(UIBowlManager page, Transform at, int tab, float x)
    {
        var header = Picture(at, "ui/tab_off", new Vector2(ListCentre.X + x, ListTabY), ListTabSize, ImageType.Sliced);
        header.name = $"ListTab{tab}";
        // The handler captures this header's own tab number, so the same helper serves both tabs.
        header.gameObject.AddComponent<Button>().onClick += () => page.PressListTab(tab);
        // With 166 by 50 tabs the corner is at (71, 19). The new mark sits 30 units further left,
        // so two 28-wide badges can show together without overlapping.
        var corner = new Vector2(ListTabSize.X / 2 - 12, ListTabSize.Y / 2 - 6);
        page.g_TabNewImage[tab - 1] = Badge(header.transform, "ui/badge_new", corner - new Vector2(30, 0), new Vector2(28, 28));
        page.g_TabNoticeImage[tab - 1] = Badge(header.transform, "ui/badge_notice", corner, new Vector2(28, 28));
        return header;
    }

    // A decoration's place in the description: its art, a shell's price and what it does, the exhibit buttons.
    private static void BuildDecoDescription(UIBowlManager page, Transform box)
    {
        // The preview covers y 48 to 152 and so crosses the upgrade's notice and detail texts; the
        // two sets are not meant to be visible together. The sprite given here is only a starting
        // picture.
        page.image_DecoPreview = Picture(box, "deco/11", new Vector2(0, 100), PreviewBox);
        page.image_DecoPreview.gameObject.SetActive(false);

        var notice = Line(box, new Vector2(0, 30), 18, SoftInk, 316);
        (notice.wrap, notice.size) = (true, new Vector2(316, 56));
        UI_Localization_UITEXT.Attach(notice, TextIds.PearlShellGrowsPearls);
        page.g_PearlNoticeInfo = notice.gameObject;
        notice.gameObject.SetActive(false);

        // Takes exactly the place of the upgrade's price row, but with a fixed pearl icon, whereas
        // the other row keeps its icon in a field so it can be changed.
        var price = Picture(box, "settlement/row", new Vector2(0, -74), new Vector2(250, 68), ImageType.Sliced).transform;
        Picture(price, "icon/pearl", new Vector2(-84, 0), new Vector2(40, 40));
        page.text_DecoPrice = Line(price, new Vector2(26, 0), 28, PriceInk, 170);
        price.gameObject.SetActive(false);

        var exhibit = Button(box, "confirm", null, new Vector2(0, -168), new Vector2(230, 72));
        exhibit.name = "DecoExhibit";
        exhibit.gameObject.AddComponent<UIFishButtonMng>()._buttonKind = UIFishButtonMng.ButtonKind.DECO_EXHIBIT;
        // The placing icon and the empty caption share the button's centre, so only one of them
        // should carry content at a time.
        page.g_DecoPlaceIcon = Picture(exhibit.transform, "deco/place", new Vector2(0, 3), new Vector2(64, 56)).gameObject;
        page.g_DecoPlaceIcon.GetComponent<Image>()!.raycastTarget = false;
        page.text_DecoExhibit = Caption(exhibit.transform, "", new Vector2(0, 3), new Vector2(206, 60));
        page.g_DecoExhibitBTN = exhibit.gameObject;
        exhibit.gameObject.SetActive(false);

        // Same place and size as the exhibit and upgrade buttons, so only one of the three should
        // be active. This one is a plain picture with no Button added.
        var done = Picture(box, "ui/button_disabled", new Vector2(0, -168), new Vector2(230, 72), ImageType.Sliced);
        done.name = "DecoExhibited";
        Picture(done.transform, "deco/exhibited", new Vector2(0, 3), new Vector2(52, 52)).raycastTarget = false;
        page.g_DecoExhibitCompleBTN = done.gameObject;
        done.gameObject.SetActive(false);
    }
}
