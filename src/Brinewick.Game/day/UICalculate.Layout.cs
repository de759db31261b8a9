/*
 * Builds the daily settlement's object tree in code and hands its labels, panel and review page to
 * the UICalculate component that fills them later. Create adds the component to a root object, and
 * BuildWindow hangs a hidden panel below it. The receipt's lines, the visitors' strip with the
 * review page and the confirm button then go into that window. Their order in g_List is the order
 * ShowList reveals them in, and it also decides which sound each one gets. Present writes the
 * figures and colours over the placeholders set here.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Day;

public sealed partial class UICalculate
{
    /// <summary>The drawing depth of the settlement inside its canvas: over the game's panels, under the popups.</summary>
    public const int PanelDepth = 300;

    private const float OkCaptionSize = 32;
    private const float RowWidth = 460;
    private const float RowHeight = 50;

    /// <summary>
    /// The window spans -330 to 330 vertically. The receipt's bottom edge is at 20 - 250 = -230 and
    /// the button's top edge at -282 + 36 = -246, so 16 units stay free between them.
    /// </summary>
    private static readonly Vector2 WindowSize = new(1080, 660);
    private static readonly Vector2 ReceiptCentre = new(-265, 20);
    private static readonly Vector2 ReceiptSize = new(500, 500);
    private static readonly Vector2 ReviewCentre = new(262, 20);
    private static readonly Vector2 OkButtonCentre = new(0, -282);
    private static readonly Vector2 OkButtonSize = new(240, 72);

    // Row centres inside the receipt, top to bottom.
    private static readonly ImmutableArray<float> RowY = [190, 132, 74, 16, -42];
    /// <summary>
    /// Both heights count from the receipt's centre. The last row ends at -42 - 25 = -67 and the 76
    /// high net profit band starts at -120 + 38 = -82, so a sixth row needs these two moved down.
    /// </summary>
    private const float NetProfitY = -120;
    private const float VisitorsY = -200;

    // The value's right edge sits at the row's end, or left of the tip badge when the badge shows.
    private const float ValueWidth = 190;
    /// <summary>
    /// A value is placed by its centre, so half its width is taken off. Alone it sits at 230 - 18 -
    /// 95 = 117 with its right edge at 212; beside the badge it sits at 31 with its right edge at
    /// 126, just left of the badge, which starts at 132.
    /// </summary>
    private static readonly Vector3 ValueAlone = new(RowWidth / 2 - 18 - ValueWidth / 2, 0, 0);
    private static readonly Vector3 ValueBesideBadge = new(RowWidth / 2 - 104 - ValueWidth / 2, 0, 0);

    private static readonly Color GainInk = Color.FromHex("#1F5E9E");
    private static readonly Color CostInk = Color.FromHex("#C8463D");

    /// <summary>
    /// Builds the settlement, hidden, under <paramref name="parent"/> (an object at the origin of a canvas): a
    /// receipt with the day's five lines, the net profit and the visitors, the review page beside it and the confirm
    /// button, over a dimmed backdrop. <paramref name="wallet"/> is the HUD the net profit is booked into; without
    /// one the settlement looks for it when it books. Enter and Escape press the confirm button.
    /// </summary>
    public static UICalculate Create(Transform parent, CommonInfo? wallet)
    {
        // The component sits on the root and not on the panel below it, so it stays active while
        // the panel is switched off and on.
        var root = Child(parent, nameof(UICalculate));
        var settlement = root.AddComponent<UICalculate>();
        settlement._commonInfo = wallet;
        settlement.tipValuePosition = ValueAlone;
        settlement.tipValueBesideBadge = ValueBesideBadge;

        var (panel, window) = BuildWindow(root.transform);
        settlement.g_Panel = panel.gameObject;
        var receipt = Picture(window, "settlement/receipt", ReceiptCentre, ReceiptSize, ImageType.Sliced).transform;

        // The order is a contract with ShowList and PlayLineSounds: index 5 must be the net profit
        // (NetProfitLine), and the second-to-last entry, here the visitors and reviews, gets the
        // closing sound. With eight entries the confirm button comes last, about 0.5 + 7 × 0.37 =
        // 3.1 seconds after the panel opens.
        var lines = new List<GameObject>
        {
            Row(receipt, RowY[0], "icon/ticket", TextIds.TicketSales, GainInk, out settlement.text_GetProfit),
            TipRow(receipt, settlement),
            Row(receipt, RowY[2], "settlement/icon_park", TextIds.ParkIncome, GainInk, out settlement.text_ParkProfit),
            Row(receipt, RowY[3], "settlement/icon_rent", TextIds.RentalFee, CostInk, out settlement.text_RentPrice),
            Row(receipt, RowY[4], "settlement/icon_wages", TextIds.StaffWages, CostInk, out settlement.text_WorkerPay),
            NetProfit(receipt, settlement),
            VisitorsAndReviews(window, settlement),
        };

        // The holder is already inactive here, so the caption is found only because the search
        // includes inactive objects.
        var ok = Button(window, "confirm", "", OkButtonCentre, OkButtonSize);
        var okCaption = ok.GetComponentInChildren<Label>(includeInactive: true)!;
        okCaption.fontSize = OkCaptionSize;
        UI_Localization_UITEXT.Attach(okCaption, TextIds.Ok);
        ok.onClick += settlement.HideCalculate;
        lines.Add(ok.gameObject);
        // Cancel is the confirm button as well, so leaving the panel by it also runs HideCalculate
        // and books the profit.
        panel.defaultButton = ok;
        panel.cancelButton = ok;

        settlement.g_List = [.. lines];
        return settlement;
    }

    /// <summary>
    /// Returns the panel, whose object Present switches on, and the window that the content hangs
    /// from. The window's opening tween is not kept, because OpenPanel looks up the scale tweens
    /// below the panel itself.
    /// </summary>
    private static (Panel Panel, Transform Window) BuildWindow(Transform root)
    {
        var holder = Child(root, "Panel");
        // Switched off before anything is built into it, so nothing shows until OpenPanel
        // activates it.
        holder.SetActive(false);
        var panel = AddModalPanel(holder, PanelDepth);
        Backdrop(holder.transform);

        var (window, _) = ScalingWindow(holder.transform, Vector2.Zero, WindowSize);
        var bar = TitleBar(window.transform, WindowSize, 380);
        UI_Localization_UITEXT.Attach(TitleLabel(bar.transform, "", new Vector2(0, 2), new Vector2(340, 50)), TextIds.DailySettlement);
        return (panel, window.transform);
    }

    // A line of the receipt: its icon, its caption and its value, on a soft band.
    private static GameObject Row(Transform receipt, float y, string icon, int caption, Color valueInk, out Label? value)
    {
        var band = Picture(receipt, "settlement/row", new Vector2(0, y), new Vector2(RowWidth, RowHeight), ImageType.Sliced);
        band.name = "Line";
        Picture(band.transform, icon, new Vector2(-RowWidth / 2 + 32, 0), new Vector2(44, 44));
        // The caption's left edge is 64 units from the row's start, past the icon, which ends at
        // 54; the 95 is half the caption's width.
        var label = Text(band.transform, "", new Vector2(-RowWidth / 2 + 64 + 95, 0), new Vector2(190, 40), 24, Palette.Navy);
        UI_Localization_UITEXT.Attach(label, caption);
        label.horizontalAlign = HorizontalAlign.Left;
        label.overflow = TextOverflow.Shrink;
        label.minFontSize = 14;
        label.wrap = false;
        value = Value(band.transform, ValueAlone, 28, valueInk);
        return band.gameObject;
    }

    /// <summary>
    /// An ordinary row plus the bonus badge at its right end. Both start in the state without a
    /// bonus; ShowTips then switches the badge and moves the value for each settlement.
    /// </summary>
    private static GameObject TipRow(Transform receipt, UICalculate settlement)
    {
        var row = Row(receipt, RowY[1], "icon/gold", TextIds.Tips, GainInk, out settlement.text_TipProfit);
        var badge = Picture(row.transform, "settlement/bonus_badge", new Vector2(RowWidth / 2 - 56, 0), new Vector2(84, 36),
            ImageType.Sliced);
        badge.name = "TipBonus";
        // This label must stay a direct child of the badge, because ShowTips reaches the badge
        // through the label's parent.
        settlement.text_TipBonus = Text(badge.transform, "", new Vector2(0, 1), new Vector2(76, 30), 22, Color.white);
        settlement.text_TipBonus.outlineColor = Color.black.WithAlpha(0.3f);
        settlement.text_TipBonus.outlineWidth = 2;
        settlement.text_TipBonus.overflow = TextOverflow.Shrink;
        settlement.text_TipBonus.wrap = false;
        badge.gameObject.SetActive(false);
        return row;
    }

    /// <summary>
    /// The value gets 240 units instead of a row's 190, for its larger type. Its ink is only a
    /// start: Present recolours it by the sign of the total.
    /// </summary>
    private static GameObject NetProfit(Transform receipt, UICalculate settlement)
    {
        var band = Picture(receipt, "settlement/total_band", new Vector2(0, NetProfitY), new Vector2(RowWidth, 76),
            ImageType.Sliced);
        band.name = "NetProfit";
        var caption = Text(band.transform, "", new Vector2(-RowWidth / 2 + 24 + 100, 0), new Vector2(200, 50), 28,
            Palette.Navy);
        UI_Localization_UITEXT.Attach(caption, TextIds.NetProfit);
        caption.horizontalAlign = HorizontalAlign.Left;
        caption.overflow = TextOverflow.Shrink;
        caption.minFontSize = 16;
        caption.wrap = false;
        settlement.text_TotalProfit = Value(band.transform, new Vector3(RowWidth / 2 - 24 - 120, 0, 0), 38, GainInk, 240);
        return band.gameObject;
    }

    // The visitors' strip on the receipt and the review page appear together, as one line.
    private static GameObject VisitorsAndReviews(Transform window, UICalculate settlement)
    {
        var line = Child(window, "VisitorsAndReviews");
        var strip = Child(line.transform, "Visitors");
        // The strip hangs from the window and not from the receipt, so the receipt's centre is
        // added: 20 - 200 gives -180.
        strip.transform.localPosition = new Vector3(ReceiptCentre.X, ReceiptCentre.Y + VisitorsY, 0);
        Picture(strip.transform, "calendar/icon_visitors", new Vector2(-RowWidth / 2 + 30, 0), new Vector2(40, 40));
        settlement.text_TotalGuestCount = Text(strip.transform, "", new Vector2(-RowWidth / 2 + 56 + 120, 0),
            new Vector2(240, 40), 22, Palette.Navy);
        settlement.text_TotalGuestCount.horizontalAlign = HorizontalAlign.Left;
        settlement.text_TotalGuestCount.overflow = TextOverflow.Shrink;
        settlement.text_TotalGuestCount.minFontSize = 12;
        settlement.text_TotalGuestCount.wrap = false;
        settlement.text_GoodCount = Count(strip.transform, "review/good", RowWidth / 2 - 150);
        settlement.text_BadCount = Count(strip.transform, "review/bad", RowWidth / 2 - 62);

        // Present calls SetReview while this line is still hidden, since the reveal reaches it
        // only after the six lines before it.
        settlement._uiDailyReview = UIDailyReview.Create(line.transform, ReviewCentre);
        return line;
    }

    /// <summary>
    /// Here x is the seam between the two: the mark ends at x - 5 and the number, aligned left,
    /// starts at x - 4.
    /// </summary>
    private static Label Count(Transform strip, string mark, float x)
    {
        Picture(strip, mark, new Vector2(x - 22, 0), new Vector2(34, 34));
        var count = Text(strip, "0", new Vector2(x + 24, 0), new Vector2(56, 34), 24, Palette.Navy);
        count.horizontalAlign = HorizontalAlign.Left;
        count.wrap = false;
        count.overflow = TextOverflow.Shrink;
        return count;
    }

    /// <summary>
    /// Right alignment keeps the amounts' last digits under each other, and a long amount shrinks
    /// down to size 14 instead of wrapping.
    /// </summary>
    private static Label Value(Transform row, Vector3 position, float fontSize, Color ink, float width = ValueWidth)
    {
        var value = Text(row, "0", Vector2.Zero, new Vector2(width, 44), fontSize, ink);
        value.name = "Value";
        value.transform.localPosition = position;
        value.horizontalAlign = HorizontalAlign.Right;
        value.overflow = TextOverflow.Shrink;
        value.minFontSize = 14;
        value.wrap = false;
        return value;
    }
}
