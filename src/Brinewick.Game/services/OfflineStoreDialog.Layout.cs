/*
 * Builds the widget tree of the offline store's purchase dialog and turns a product identifier
 * into the name and picture it shows. OfflineStore calls Create at its first accepted purchase and
 * keeps the result, so the tree is built once and reused. Create leaves the popup hidden and
 * stores the widgets that change in the component's fields; Open then fills them through NameOf
 * and PictureOf and shows the popup. The buttons lead back to the store through OnBuy and
 * OnCancel.
 */
using System.Collections.Frozen;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Services;

public sealed partial class OfflineStoreDialog
{
    /// <summary>Over every window of the game and its quit popup, under the toast.</summary>
    public const int SortingOrder = 180;

    /// <summary>
    /// The button row is 220 + 40 + 220 = 480 wide with centres at -130 and 130, so it fits the 640
    /// window; a wider button or window change needs those offsets checked too.
    /// </summary>
    private static readonly Vector2 WindowSize = new(640, 500);
    private static readonly Vector2 ProductCardSize = new(560, 190);
    private static readonly Vector2 ProductPictureSize = new(150, 150);
    private static readonly Vector2 ButtonSize = new(220, 68);

    // What the store's catalog says of each product it sells, by the product's suffix after the application ID.
    private static readonly FrozenDictionary<string, (int Name, string Picture)> Catalog = new Dictionary<string, (int, string)>
    {
        // The keys match the suffixes in OfflineStorePrices.Defaults. A suffix priced only there
        // or in the build's table can still be sold, but is shown without a catalog name or
        // picture.
        [".pearl_01"] = (TextIds.HandfulOfPearls, "shop/pack_1"),
        [".pearl_02"] = (TextIds.PouchOfPearls, "shop/pack_2"),
        [".pearl_03"] = (TextIds.ChestOfPearls, "shop/pack_3"),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>Builds the hidden dialog of <paramref name="store"/> on a canvas of its own that lasts the run.</summary>
    public static OfflineStoreDialog Create(OfflineStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        var root = new GameObject(nameof(OfflineStore));
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        // The store holds on to this one dialog, and its Update delivers confirmed purchases, so
        // the object has to outlive scene changes.
        DontDestroyOnLoad(root);
        var dialog = root.AddComponent<OfflineStoreDialog>();
        dialog._store = store;

        // Only this child is switched on and off. The root stays active, so Update still runs
        // after OnBuy has hidden the popup and can deliver the purchase just confirmed.
        var popup = Child(root.transform, "Dialog");
        popup.SetActive(false);
        var panel = AddModalPanel(popup, 0);
        Backdrop(popup.transform);
        dialog.g_Dialog = popup;

        var (window, open) = ScalingWindow(popup.transform, Vector2.Zero, WindowSize);
        dialog._openTween = open;
        var bar = TitleBar(window.transform, WindowSize, 300);
        Picture(bar.transform, "shop/store_badge", new Vector2(-104, 4), new Vector2(46, 46)).raycastTarget = false;
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.Store, "", "", ""), new Vector2(22, 2), new Vector2(190, 50));

        ProductCard(dialog, window.transform);
        var notice = Picture(window.transform, "shop/no_payment_note", new Vector2(0, -88), new Vector2(560, 96), ImageType.Sliced);
        (notice.name, notice.raycastTarget) = ("NoPayment", false);
        var words = Text(notice.transform, Cs_Localization_UITEXT.GetGameText(TextIds.NoPaymentTaken, "", "", ""), new Vector2(0, 0),
            new Vector2(520, 80), 22, Palette.Navy);
        (words.overflow, words.minFontSize, words.lineSpacing) = (TextOverflow.Shrink, 12, 1.1f);

        var cancel = Button(window.transform, "cancel", Cs_Localization_UITEXT.GetGameText(TextIds.Cancel, "", "", ""), new Vector2(-130, -190), ButtonSize);
        cancel.onClick += dialog.OnCancel;
        dialog.btn_Buy = Button(window.transform, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", ""), new Vector2(130, -190), ButtonSize);
        dialog.btn_Buy.name = "Buy";
        dialog.btn_Buy.onClick += dialog.OnBuy;
        var close = CloseMark(window.transform, WindowSize);
        close.onClick += dialog.OnCancel;
        // Escape goes through the close mark and so reaches OnCancel, like the cancel button.
        // Closing without it would leave the store's product in dialog set, and later purchases
        // would be refused as ExistingPurchasePending.
        panel.cancelButton = close;
        return dialog;
    }

    /// <summary>
    /// The picture and empty labels are placeholders until Open sets them for the product.
    /// </summary>
    private static void ProductCard(OfflineStoreDialog dialog, Transform window)
    {
        var card = Picture(window, "ui/frame_cream", new Vector2(0, 92), ProductCardSize, ImageType.Sliced);
        (card.name, card.raycastTarget) = ("Product", false);
        dialog.image_Product = Picture(card.transform, "shop/pack_1", new Vector2(-186, 0), ProductPictureSize);
        dialog.image_Product.raycastTarget = false;
        dialog.text_ProductName = Text(card.transform, "", new Vector2(86, 46), new Vector2(360, 44), 30, Palette.Navy);
        (dialog.text_ProductName.overflow, dialog.text_ProductName.wrap) = (TextOverflow.Shrink, false);
        dialog.text_ProductId = Text(card.transform, "", new Vector2(86, 6), new Vector2(360, 26), 16, Palette.Navy.WithAlpha(0.6f));
        (dialog.text_ProductId.overflow, dialog.text_ProductId.wrap) = (TextOverflow.Shrink, false);
        var tag = Picture(card.transform, "shop/price_tag", new Vector2(86, -46), new Vector2(220, 58), ImageType.Sliced);
        (tag.name, tag.raycastTarget) = ("Price", false);
        dialog.text_Price = Text(tag.transform, "", new Vector2(8, 2), new Vector2(180, 46), 30, Color.white);
        (dialog.text_Price.outlineColor, dialog.text_Price.outlineWidth, dialog.text_Price.wrap) = (Palette.DeepWater, 2, false);
    }

    /// <summary>
    /// Falls back to the full identifier when the catalog has no entry.
    /// </summary>
    private static string NameOf(string productId) =>
        Catalog.TryGetValue(Suffix(productId), out var entry) ? Cs_Localization_UITEXT.GetGameText(entry.Name, "", "", "") : productId;

    private static string PictureOf(string productId) =>
        Catalog.TryGetValue(Suffix(productId), out var entry) ? entry.Picture : "shop/pack_1";

    /// <summary>
    /// With the application ID in front, an identifier ending in ".pearl_02" gives ".pearl_02"; one
    /// without that prefix comes back unchanged. The comparison is ordinal, so case matters.
    /// </summary>
    private static string Suffix(string productId) =>
        productId.StartsWith(AppServices.ApplicationId, StringComparison.Ordinal) ? productId[AppServices.ApplicationId.Length..] : productId;
}
