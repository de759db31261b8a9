using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Decor;

public sealed partial class UIParkShopManager
{
    /// <summary>The drawing depth of the panel: over the HUD and the menu, under the new-shop notice.</summary>
    public const int PanelDepth = 300;

    private static readonly Vector2 WindowSize = new(1000, 610);
    private static readonly Vector2 RowsOrigin = new(0, -28);
    private const float ColumnStep = 476;
    private const float RowStep = 168;
    private const int Columns = 2;

    private static readonly Vector2 OpenButtonAt = new(-560, 200);
    private static readonly Vector2 OpenButtonSize = new(112, 112);

    /// <summary>
    /// Builds the hidden panel under <paramref name="parent"/> (an object at the origin of a canvas): a row for each
    /// shop in two columns, the title and the close mark; it pays from <paramref name="wallet"/> and the buildings of
    /// <paramref name="park"/> follow what it buys. Escape closes it.
    /// </summary>
    public static UIParkShopManager Create(Transform parent, ParkManager? park, CommonInfo? wallet)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var root = Child(parent, nameof(UIParkShopManager));
        root.SetActive(false);
        var modal = AddModalPanel(root, PanelDepth);
        var panel = root.AddComponent<UIParkShopManager>();
        (panel._parkManager, panel._commonInfo) = (park, wallet);
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            panel.sprite_Shop[shop] = ParkPictureNames.ShopIcon(shop);

        Backdrop(root.transform);
        var (window, _) = ScalingWindow(root.transform, Vector2.Zero, WindowSize);
        var bar = TitleBar(window.transform, WindowSize, 360);
        TitleLabel(bar.transform, Cs_Localization_UITEXT.GetGameText(TextIds.ParkShops, "", "", ""), new Vector2(0, 2), new Vector2(320, 50));

        var rows = Child(window.transform, "Rows").transform;
        rows.localPosition = new Vector3(RowsOrigin, 0);
        for (var shop = 1; shop <= ParkShopTable.ShopCount; shop++)
            panel._uiParkShopList[shop - 1] = UIParkShopList.Create(rows, panel, shop, RowPosition(shop));

        var close = CloseMark(window.transform, WindowSize);
        close.onClick += panel.HideParkShop;
        modal.cancelButton = close;
        return panel;
    }

    /// <summary>The park view's button that opens the shop panel <paramref name="panel"/>, on <paramref name="view"/>.</summary>
    public static Button CreateOpenButton(Transform view, UIParkShopManager panel)
    {
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(panel);
        var icon = Picture(view, ParkPictureNames.ShopButton, OpenButtonAt, OpenButtonSize);
        icon.name = "ParkShopButton";
        var caption = Text(icon.transform, Cs_Localization_UITEXT.GetGameText(TextIds.ParkShops, "", "", ""), new Vector2(0, -62),
            new Vector2(150, 30), 20, Color.white);
        (caption.outlineColor, caption.outlineWidth, caption.overflow, caption.wrap) = (Palette.Navy, 3, TextOverflow.Shrink, false);
        var button = icon.gameObject.AddComponent<Button>();
        button.onClick += panel.ShowParkShop;
        return button;
    }

    // Shops run left to right, then down: 1 2 / 3 4 / 5 6.
    private static Vector2 RowPosition(int shop)
    {
        var column = (shop - 1) % Columns;
        var row = (shop - 1) / Columns;
        return new Vector2((column - 0.5f) * ColumnStep, RowStep - row * RowStep);
    }
}
