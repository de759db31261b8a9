using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Services;

public sealed partial class UIShopManager
{
    /// <summary>The drawing depth of the shop: with the other management panels, under the day's popups.</summary>
    public const int PanelDepth = 300;

    private static readonly Vector2 WindowSize = new(940, 580);
    private static readonly Vector2 WindowCentre = new(0, -14);
    private static readonly Vector2 TabRowStart = new(-440, 206);
    private const float TabWidth = 200;
    private static readonly Vector2 PageCentre = new(0, -50);
    private static readonly Vector2 PageSize = new(890, 420);
    private static readonly Vector2 PackSize = new(270, 380);
    private const float PackGap = 290;
    private static readonly Vector2 PackPictureSize = new(200, 170);
    private static readonly Vector2 BuyButtonSize = new(220, 64);
    private static readonly Vector2 OfferSize = new(520, 380);
    private static readonly Vector2 OfferPictureSize = new(220, 170);

    private static readonly int[] PackNames = [TextIds.HandfulOfPearls, TextIds.PouchOfPearls, TextIds.ChestOfPearls];

    /// <summary>
    /// Builds the shop under <paramref name="parent"/> (an object at the origin of a canvas), paying into
    /// <paramref name="wallet"/>, else the HUD of <paramref name="views"/>: an object that stays active, holding the hidden window with its two tabs, the three
    /// packs and the free-pearl offer with its cooldown. Escape and the close mark close the window.
    /// </summary>
    public static UIShopManager Create(Transform parent, UIManager? views, CommonInfo? wallet = null)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIShopManager));
        var shop = root.AddComponent<UIShopManager>();
        (shop._uiManager, shop._commonInfo) = (views, wallet);

        var popup = Child(root.transform, "ShopWindow");
        popup.SetActive(false);
        var panel = AddModalPanel(popup, PanelDepth);
        popup.AddComponent<ShopWindowShown>()._shop = shop;
        shop.g_ShopWindow = popup;
        Backdrop(popup.transform).name = "Backdrop";

        var (window, open) = ScalingWindow(popup.transform, WindowCentre, WindowSize);
        shop._openTween = open;
        var bar = TitleBar(window.transform, WindowSize, 320);
        Picture(bar.transform, "menu/shop", new Vector2(-110, 4), new Vector2(52, 52)).raycastTarget = false;
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Pearl, "", "", ""), new Vector2(22, 2), new Vector2(200, 50));

        Picture(window.transform, "ui/frame_cream", PageCentre, PageSize, ImageType.Sliced).name = "PageFrame";
        var tabs = UITabButton.Create(window.transform,
            [Cs_Localization_UITEXT.GetGameText(TextIds.PearlPacks, "", "", ""), Cs_Localization_UITEXT.GetGameText(TextIds.FreePearls, "", "", "")],
            TabRowStart, TabWidth);
        shop._uiTabButton = tabs;
        for (var pack = 1; pack <= PackNames.Length; pack++)
            Pack(shop, tabs.g_Window[0]!.transform, pack);
        FreePearlOffer(shop, tabs.g_Window[1]!.transform);
        tabs.SetTab(1);

        var close = CloseMark(window.transform, WindowSize);
        close.onClick += shop.HideShop;
        panel.cancelButton = close;
        return shop;
    }

    /// <summary>
    /// Builds the main menu's shop button under <paramref name="parent"/>, which opens <paramref name="shop"/> on its
    /// packs and carries the shop's new mark; hidden until the shop opens up to the player.
    /// </summary>
    public static GameObject CreateOpenButton(Transform parent, UIShopManager shop)
    {
        ArgumentNullException.ThrowIfNull(shop);
        var button = Button(parent, "plain", null, Vector2.Zero, new Vector2(96, 96));
        button.name = "ShopButton";
        Picture(button.transform, "menu/shop", new Vector2(0, 4), new Vector2(64, 64)).raycastTarget = false;
        var opener = button.gameObject.AddComponent<ShopPopup>();
        (opener.g_Popup, opener._uiTabButton) = (shop.g_ShopWindow, shop._uiTabButton);
        button.onClick += opener.OnClick;
        shop.g_NewImage = Badge(button.transform, "ui/badge_new", new Vector2(-22, 44), new Vector2(54, 27));
        button.gameObject.SetActive(false);
        return button.gameObject;
    }

    // A pack: its pile of pearls, its name, the pearls it grants and the button with its price.
    private static void Pack(UIShopManager shop, Transform page, int pack)
    {
        var card = Picture(page, "shop/pack_card", new Vector2(PageCentre.X + (pack - 2) * PackGap, PageCentre.Y), PackSize, ImageType.Sliced);
        (card.name, card.raycastTarget) = ($"Pack{pack}", false);
        var name = Text(card.transform, Cs_Localization_UITEXT.GetGameText(PackNames[pack - 1], "", "", ""), new Vector2(0, 150),
            new Vector2(240, 40), 26, Palette.Navy);
        (name.wrap, name.overflow, name.minFontSize) = (false, TextOverflow.Shrink, 14);
        Picture(card.transform, $"shop/pack_{pack}", new Vector2(0, 34), PackPictureSize).raycastTarget = false;
        Amount(card.transform, PEARL_GET_COUNT[pack - 1], new Vector2(0, -82));

        var buy = Button(card.transform, "confirm", null, new Vector2(0, -148), BuyButtonSize);
        buy.name = "Buy";
        buy.onClick += () => shop.BuyTry(pack);
        shop.text_Price[pack - 1] = Caption(buy.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", ""), new Vector2(0, 3),
            BuyButtonSize - new Vector2(24, 12));
    }

    // The free pearls: a break to watch, the pearls it pays and how long until the next one.
    private static void FreePearlOffer(UIShopManager shop, Transform page)
    {
        var card = Picture(page, "shop/pack_card", PageCentre, OfferSize, ImageType.Sliced);
        (card.name, card.raycastTarget) = ("FreePearlOffer", false);
        var name = Text(card.transform, Cs_Localization_UITEXT.GetGameText(TextIds.FreePearls, "", "", ""), new Vector2(0, 150),
            new Vector2(460, 40), 28, Palette.Navy);
        (name.wrap, name.overflow, name.minFontSize) = (false, TextOverflow.Shrink, 14);
        Picture(card.transform, "shop/free_offer", new Vector2(-90, 40), OfferPictureSize).raycastTarget = false;
        Amount(card.transform, AdManager.FreePearls, new Vector2(140, 40));

        var watch = Button(card.transform, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Free, "", "", ""), new Vector2(0, -100), BuyButtonSize);
        watch.name = "WatchBreak";
        watch.onClick += ShowFreePearlAd;
        shop.text_PearlAdsTime = Text(card.transform, "", new Vector2(0, -160), new Vector2(240, 36), 26, Palette.Navy);
        shop.text_PearlAdsTime.name = "Cooldown";
        Picture(card.transform, "shop/cooldown_clock", new Vector2(-100, -160), new Vector2(32, 32)).raycastTarget = false;
    }

    private static void Amount(Transform card, int pearls, Vector2 centre)
    {
        var amount = Child(card, "Pearls").transform;
        amount.localPosition = new Vector3(centre, 0);
        Picture(amount, "icon/pearl", new Vector2(-44, 0), new Vector2(40, 40)).raycastTarget = false;
        var value = Text(amount, "+" + pearls.ToString(CultureInfo.InvariantCulture), new Vector2(20, 0), new Vector2(100, 40), 32, Palette.PearlInk);
        (value.outlineColor, value.outlineWidth, value.wrap) = (Color.white, 3, false);
    }
}
