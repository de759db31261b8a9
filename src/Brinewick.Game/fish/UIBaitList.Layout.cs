using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Fish;

public sealed partial class UIBaitList
{
    /// <summary>The list opens over the fishing view, under the catch and the system popups.</summary>
    public const int ListDepth = 300;

    private static readonly Vector2 WindowSize = new(900, 560);
    private static readonly Vector2 TileSize = new(92, 92);
    // Even gaps between the tiles, the grid centred in the room left of the description card.
    private static readonly Vector2 GridOrigin = new(-326, 180);
    private static readonly Vector2 GridStep = new(104, 100);
    private const int GridColumns = 4;
    private static readonly Vector2 DescriptionCentre = new(254, 0);

    /// <summary>
    /// Builds the hidden bait list under <paramref name="parent"/> (an object at the origin of a canvas): the 18
    /// bait buttons in a grid, each shown once the rank opens it, and the selected bait's name, detail, price and
    /// buy button. Escape closes it.
    /// </summary>
    public static UIBaitList Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var (root, window) = Popup(parent, nameof(UIBaitList), ListDepth, WindowSize);
        var list = root.AddComponent<UIBaitList>();
        SetTitle(window, Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", ""));

        for (var bait = 1; bait <= BaitCount; bait++)
            list._uiBaitSelect[bait - 1] = BaitButton(list, window, bait);
        BuildDescription(list, window);

        var close = CloseMark(window, WindowSize);
        close.onClick += list.HideBaitList;
        root.GetComponent<Panel>()!.cancelButton = close;
        window.gameObject.AddComponent<TweenReset>().ts = window.GetComponent<TweenScale>();
        return list;
    }

    // The window's first label is its title bar's.
    private static void SetTitle(Transform window, string title)
    {
        if (window.GetComponentInChildren<Label>(includeInactive: true) is { } label)
            label.text = title;
    }

    // Three grade backgrounds, four to a row; a bait the rank does not open yet stays hidden.
    private static UIBaitSelect BaitButton(UIBaitList list, Transform window, int bait)
    {
        var column = (bait - 1) % GridColumns;
        var row = (bait - 1) / GridColumns;
        var at = GridOrigin + new Vector2(column * GridStep.X, -row * GridStep.Y);
        var frame = Picture(window, list.sprite_baitBG[GradeOf(bait)]!, at, TileSize);
        frame.name = $"Bait{bait:00}";
        var select = frame.gameObject.AddComponent<UIBaitSelect>();
        (select._uiBaitList, select.iBaitIndex) = (list, bait);
        frame.gameObject.AddComponent<Button>().onClick += select.SetClick;

        Picture(frame.transform, PictureOf(bait)!, new Vector2(0, 6), new Vector2(64, 64)).raycastTarget = false;
        // The count stays inside the tile's corner, clear of its rim.
        var count = Text(frame.transform, "0", new Vector2(16, -29), new Vector2(50, 26), 20, Color.white);
        (count.outlineColor, count.outlineWidth, count.horizontalAlign) = (Palette.Navy, 3, HorizontalAlign.Right);
        select.lbl_haveCount = count;

        var mark = Picture(frame.transform, "fishing/bait_select", Vector2.Zero, TileSize + new Vector2(10, 10));
        mark.raycastTarget = false;
        select.g_SelectImage = mark.gameObject;
        mark.gameObject.SetActive(false);
        var newMark = Picture(frame.transform, "ui/badge_new", new Vector2(-34, 34), new Vector2(40, 40));
        newMark.raycastTarget = false;
        select.g_NewImage = newMark.gameObject;
        newMark.gameObject.SetActive(false);
        frame.gameObject.SetActive(false);
        return select;
    }

    private static void BuildDescription(UIBaitList list, Transform window)
    {
        var card = Picture(window, "ui/frame_cream", DescriptionCentre, new Vector2(330, 430), ImageType.Sliced);
        card.name = "Description";
        list.text_BaitName = Text(card.transform, "", new Vector2(0, 168), new Vector2(290, 44), 30, Palette.Navy);
        (list.text_BaitName.overflow, list.text_BaitName.wrap) = (TextOverflow.Shrink, false);
        list.text_BaitDetail = Text(card.transform, "", new Vector2(0, 40), new Vector2(290, 190), 21, Palette.TextInk);
        (list.text_BaitDetail.horizontalAlign, list.text_BaitDetail.verticalAlign) = (HorizontalAlign.Left, VerticalAlign.Top);
        (list.text_BaitDetail.wrap, list.text_BaitDetail.overflow, list.text_BaitDetail.lineSpacing) =
            (true, TextOverflow.Shrink, 1.2f);

        Picture(card.transform, "icon/gold", new Vector2(-90, -104), new Vector2(40, 40)).raycastTarget = false;
        list.text_BaitPrice = Text(card.transform, "", new Vector2(20, -104), new Vector2(180, 40), 30, Palette.PriceGold);
        (list.text_BaitPrice.outlineColor, list.text_BaitPrice.outlineWidth) = (Color.white, 2);

        var buy = Button(card.transform, "confirm", Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", ""),
            new Vector2(0, -168), new Vector2(200, 64));
        buy.name = "BuyButton";
        var action = buy.gameObject.AddComponent<UIFishButtonMng>();
        (action._buttonKind, action._uiBaitList) = (UIFishButtonMng.ButtonKind.BAIT_BUY, list);
    }
}
