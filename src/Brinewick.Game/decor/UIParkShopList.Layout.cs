/*
 * Builds the widget tree of one shop row and wires it to the row component. Create makes the card,
 * attaches the component, gives it its shop index and panel, then fills in the labels, the upgrade
 * button and last the lock cover. Price, level, pay and popularity labels start empty;
 * initShopList writes them and decides whether the cover shows, so it must run before the row
 * reads correctly. Both buttons end in PressUpgrade, which hands iShopIndex to the panel.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIParkShopList
{
    /// <summary>The size of a row's card.</summary>
    public static readonly Vector2 RowSize = new(460, 156);

    /// <summary>The size the next step's currency icon is shown at on its button.</summary>
    public static readonly Vector2 CurrencyIconSize = new(30, 30);

    /// <summary>
    /// Positions are offsets from the card's centre, x to the right and y up. The picture spans x
    /// -220 to -96, inside the card's left edge at -230.
    /// </summary>
    private static readonly Vector2 PictureAt = new(-158, 8);
    private static readonly Vector2 PictureSize = new(124, 124);
    /// <summary>
    /// At y -56 and 30 high, the level label overlaps the bottom of the picture, which ends at -54;
    /// its outline keeps it legible there.
    /// </summary>
    private static readonly Vector2 LevelAt = new(-158, -56);
    private static readonly Vector2 NameAt = new(62, 52);
    private static readonly Vector2 PayAt = new(-30, 22);
    private static readonly Vector2 PopularityAt = new(-30, -6);
    /// <summary>
    /// Spans y -70 to -22, just under the popularity value, whose box ends at -20; moving either
    /// needs the other checked.
    /// </summary>
    private static readonly Vector2 UpgradeAt = new(100, -46);
    private static readonly Vector2 UpgradeSize = new(220, 48);
    private static readonly Vector2 BuildAt = new(100, -40);
    private static readonly Vector2 BuildSize = new(220, 60);

    /// <summary>
    /// Builds the row of shop <paramref name="shop"/> at <paramref name="position"/> under <paramref name="parent"/>,
    /// asking <paramref name="panel"/> to build or upgrade it.
    /// </summary>
    public static UIParkShopList Create(Transform parent, UIParkShopManager panel, int shop, Vector2 position)
    {
        var card = Picture(parent, ParkPictureNames.ShopRow, position, RowSize, ImageType.Sliced);
        card.name = $"ShopRow{shop}";
        var row = card.gameObject.AddComponent<UIParkShopList>();
        (row.iShopIndex, row._uiParkShopManager) = (shop, panel);

        // Level 1 art is only the starting picture; initShopList replaces it with the one for the
        // shop's level.
        row.image_Shop = Picture(card.transform, ParkPictureNames.Shop(shop, 1), PictureAt, PictureSize);
        row.image_Shop.raycastTarget = false;
        row.text_ShopLevel = Outlined(Text(card.transform, "", LevelAt, new Vector2(110, 30), 22, Palette.Gold));
        row.text_ShopName = Text(card.transform, UIParkShopManager.GetParkShopName(shop), NameAt, new Vector2(290, 36), 26, Palette.Navy);
        (row.text_ShopName.wrap, row.text_ShopName.overflow) = (false, TextOverflow.Shrink);
        row.text_ShopDailyPay = Figure(card.transform, PayAt, "icon/gold", TextIds.DailyIncome, Palette.PriceGold);
        row.text_ShopGetParkManageValue = Figure(card.transform, PopularityAt, "icon/popular", TextIds.Popularity, Palette.CostRed);
        BuildUpgradeButton(row, card.transform);
        // Built after the rest of the card so that the cover lies over it.
        BuildLock(row, card.transform, shop);
        return row;
    }

    // A line of the row: its icon, what it is and the value on the right.
    private static Label Figure(Transform card, Vector2 at, string icon, int caption, Color color)
    {
        Picture(card, icon, at, new Vector2(24, 24)).raycastTarget = false;
        // From the line's x, the caption spans +14 to +118 and the value +131 to +241. With x at
        // -30 the value ends at 211, inside the card's right edge at 230.
        var name = Text(card, Cs_Localization_UITEXT.GetGameText(caption, "", "", ""), at + new Vector2(66, 0), new Vector2(104, 26), 17, Palette.TextInk);
        (name.horizontalAlign, name.wrap, name.overflow) = (HorizontalAlign.Left, false, TextOverflow.Shrink);
        var value = Text(card, "", at + new Vector2(186, 0), new Vector2(110, 28), 20, color);
        (value.horizontalAlign, value.wrap, value.overflow) = (HorizontalAlign.Right, false, TextOverflow.Shrink);
        return value;
    }

    private static void BuildUpgradeButton(UIParkShopList row, Transform card)
    {
        var button = Button(card, "confirm", null, UpgradeAt, UpgradeSize);
        button.name = "Upgrade";
        button.onClick += row.PressUpgrade;
        // Gold is the starting icon; ShowNextStep switches it to pearls for a negative price and
        // hides it at the top level.
        row.image_upgradeCurrency = Picture(button.transform, "icon/gold", new Vector2(-82, 2), CurrencyIconSize);
        row.image_upgradeCurrency.raycastTarget = false;
        row.text_ShopUpgradePrice = Caption(button.transform, "", new Vector2(14, 3), new Vector2(160, 38));
    }

    // The lot for sale covers the row until the shop is built: its name, the build price and the build button.
    private static void BuildLock(UIParkShopList row, Transform card, int shop)
    {
        var cover = Picture(card, ParkPictureNames.ShopRowLocked, Vector2.Zero, RowSize, ImageType.Sliced);
        cover.name = "Lock";
        // initShopList toggles this object, and the build button goes with it as its child.
        row.g_LockImage = cover.gameObject;
        var picture = Picture(cover.transform, ParkPictureNames.Shop(shop, 1), PictureAt, PictureSize);
        (picture.color, picture.raycastTarget) = (Color.white.WithAlpha(0.45f), false);
        var name = Text(cover.transform, UIParkShopManager.GetParkShopName(shop), NameAt, new Vector2(290, 36), 26, Palette.Cream);
        (name.outlineColor, name.outlineWidth, name.wrap, name.overflow) = (Palette.Navy, 2, false, TextOverflow.Shrink);
        // Level 1 pay, what the first build will bring; written once here, as initShopList does
        // not touch it.
        var daily = Text(cover.transform, Cs_Localization_UITEXT.GetGameText(TextIds.DailyIncome, "", "", "") + " "
            + Utility.SetComma(UIParkShopManager.iParkShopDailyPay(shop, 1)), new Vector2(62, 12), new Vector2(290, 28), 19, Palette.Cream);
        (daily.wrap, daily.overflow) = (false, TextOverflow.Shrink);
        var build = Button(cover.transform, "confirm", null, BuildAt, BuildSize);
        build.name = "Build";
        // Same handler as the upgrade button: the panel reads level 0, charges that step and sets
        // level 1.
        build.onClick += row.PressUpgrade;
        Picture(build.transform, "icon/gold", new Vector2(-78, 2), new Vector2(34, 34)).raycastTarget = false;
        // Filled by initShopList before it returns early for an unbuilt shop.
        row.text_ShopBuyPrice = Caption(build.transform, "", new Vector2(18, 3), new Vector2(150, 44));
    }

    private static Label Outlined(Label label)
    {
        (label.outlineColor, label.outlineWidth) = (Palette.Navy, 3);
        return label;
    }
}
