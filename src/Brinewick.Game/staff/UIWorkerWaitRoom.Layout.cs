/*
 * Builds the staff room's whole object tree in code and hands each part the rest of the class
 * needs to a field of the room. Create makes the hidden root, its panel and the room component,
 * then the seats, the title bar with hint and close mark, and the worker popup. The popup is
 * nested the same way: BuildPopup makes the layer, BuildBubble the worker's details and
 * BuildActions the buttons. Nothing is filled with a worker's data here; the labels and buttons
 * are only placed and remembered.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerWaitRoom
{
    /// <summary>The staff room's drawing depth: over the hall and the HUD, under the popups.</summary>
    public const int RoomDepth = 300;

    private const int SeatsPerRow = 8;
    /// <summary>
    /// Seven steps of 97.5 make 682.5, twice 341.25, so a row of eight runs from -341.25 to 341.25
    /// and is centred on the room. Changing the step or the seats per row needs a new first x to
    /// keep it centred.
    /// </summary>
    private const float FirstSeatX = -341.25f;
    private const float SeatStep = 97.5f;
    private const float FrontRowY = -68;
    private const float BackRowY = -244;
    private static readonly Vector2 PopupSize = new(420, 300);
    private static readonly Color RoomColor = Color.FromHex("#C9A27A");

    /// <summary>
    /// Builds the staff room, hidden, under <paramref name="canvas"/>: the room with its sixteen seats, its title, the
    /// hint shown while a position waits for a worker, the worker popup with its actions and the close mark. Showing
    /// the room hides <paramref name="container"/>.
    /// </summary>
    public static UIWorkerWaitRoom Create(Transform canvas, GameObject container)
    {
        var root = Child(canvas, nameof(UIWorkerWaitRoom));
        root.SetActive(false);
        // The panel has to be on the root before BuildTitle runs, which fetches it from there and
        // uses it without a null check.
        AddModalPanel(root, RoomDepth);
        var room = root.AddComponent<UIWorkerWaitRoom>();
        room.g_UIWorkerContainer = container;
        Picture(root.transform, "ui/white", Vector2.Zero, Canvas.referenceSize).color = RoomColor;
        StaffPicture(root.transform, "view/staff_room", null, Vector2.Zero, Canvas.referenceSize);

        // Slots count from 1 but the seat array from 0, so slot 16 sits in element 15. The working
        // states differ: they are indexed by the slot itself.
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
            room._waitWorker[slot - 1] = WaitWorker.Create(root.transform, room, slot, SeatPlace(slot));
        BuildTitle(room, root.transform);
        BuildPopup(room, root.transform);
        return room;
    }

    /// <summary>Where the seat of <paramref name="slot"/> stands: slots 1..8 in the front row, 9..16 behind.</summary>
    public static Vector2 SeatPlace(int slot)
    {
        // Slot 8 gives column 7 and x 341.25 in front; slot 9 wraps to column 0 and x -341.25 in
        // the back row. The slot is not checked: 17 would land on slot 9's place.
        var column = (slot - 1) % SeatsPerRow;
        return new Vector2(FirstSeatX + SeatStep * column, slot <= SeatsPerRow ? FrontRowY : BackRowY);
    }

    private static void BuildTitle(UIWorkerWaitRoom room, Transform root)
    {
        var bar = Picture(root, "ui/title_bar", new Vector2(0, 318), new Vector2(360, 64), ImageType.Sliced);
        UI_Localization_UITEXT.Attach(TitleLabel(bar.transform, "", new Vector2(0, 2), new Vector2(320, 50)), TextIds.Staff);
        var hint = Picture(root, "ui/frame_cream", new Vector2(0, 250), new Vector2(620, 54), ImageType.Sliced);
        Caption(hint.transform, TextIds.SelectAStaffMemberToAssign, Vector2.Zero, new Vector2(580, 40), 26, Palette.Navy);
        room.g_AssignHint = hint.gameObject;
        hint.gameObject.SetActive(false);

        var close = CloseMark(root, Canvas.referenceSize - new Vector2(40, 40));
        close.onClick += room.HideWaitRoom;
        // The panel's cancel action is tied to the close mark, so both leave through HideWaitRoom.
        root.GetComponent<Panel>()!.cancelButton = close;
    }

    // A press anywhere outside the popup closes it; the popup itself takes its own presses.
    private static void BuildPopup(UIWorkerWaitRoom room, Transform root)
    {
        var layer = Child(root, "WorkerInfoPopup");
        // The catcher has alpha 0, so it is invisible yet covers the canvas and carries the button
        // that closes the popup. It shares the layer with the bubble, so switching the layer off
        // removes both and the seats can be pressed again.
        var outside = Picture(layer.transform, "ui/white", Vector2.Zero, Canvas.referenceSize);
        outside.color = Color.white.WithAlpha(0f);
        outside.gameObject.AddComponent<Button>().onClick += room.HideWorkerInfoPopup;
        var popup = Child(layer.transform, "Bubble");
        room.g_WorkerInfoPopup = layer;
        BuildBubble(room, popup.transform);
        layer.SetActive(false);
    }

    private static void BuildBubble(UIWorkerWaitRoom room, Transform popup)
    {
        // The bubble moves with the seat it describes; the catcher behind it stays over the whole room.
        room.t_InfoBubble = popup;
        StaffPicture(popup, "staff/info_popup", "ui/panel", Vector2.Zero, PopupSize);
        // The pointer's tip faces left; its other edge tucks under the bubble's rim.
        var toLeft = StaffPicture(popup, "staff/info_arrow", null, new Vector2(-PopupSize.X / 2 - 8, -30), new Vector2(28, 40));
        var toRight = StaffPicture(popup, "staff/info_arrow", null, new Vector2(PopupSize.X / 2 + 8, -30), new Vector2(28, 40));
        toRight.flipX = true;
        // Element 0 is the arrow on the bubble's left edge, at x -218, and element 1 the flipped
        // one on the right, at 218. Code that picks an arrow by index relies on this order.
        room.g_Arrow = [toLeft.gameObject, toRight.gameObject];

        var labels = room._labels;
        labels.image_Portrait = Part(popup, "Portrait", null, new Vector3(-136, 60, 0), new Vector2(100, 100));
        labels.image_gender = Part(popup, "Gender", null, new Vector3(-60, 114, 0), new Vector2(30, 30));
        labels.text_Name = Line(popup, new Vector2(60, 114), new Vector2(220, 34), 24, Palette.Navy, HorizontalAlign.Left);
        // The order decides which caption stands beside which value field: ticket sales with
        // text_Value01, promotion with text_Value02, cleaning with text_Value03. It is not the
        // order of the job codes, where trash cans (21..26) come before promotion (31..36).
        int[] skillNames = [TextIds.TicketSalesSkill, TextIds.PromotionSkill, TextIds.CleaningSkill];
        var values = new Label[skillNames.Length];
        for (var row = 0; row < skillNames.Length; row++)
        {
            // The three rows stand at y 72, 40 and 8, above the career and wage line at -36.
            var y = 72 - row * 32;
            Caption(popup, skillNames[row], new Vector2(30, y), new Vector2(160, 28), 20, Palette.TextInk, HorizontalAlign.Left);
            values[row] = Line(popup, new Vector2(160, y), new Vector2(60, 28), 22, Palette.SkillInk, HorizontalAlign.Right);
        }
        (labels.text_Value01, labels.text_Value02, labels.text_Value03) = (values[0], values[1], values[2]);
        Caption(popup, TextIds.Career, new Vector2(-110, -36), new Vector2(120, 28), 20, Palette.TextInk, HorizontalAlign.Left);
        labels.text_Career = Line(popup, new Vector2(-20, -36), new Vector2(50, 28), 22, Palette.Navy, HorizontalAlign.Left);
        Caption(popup, TextIds.DailyWage, new Vector2(40, -36), new Vector2(110, 28), 20, Palette.TextInk, HorizontalAlign.Left);
        Picture(popup, "icon/gold", new Vector2(110, -36), new Vector2(26, 26)).raycastTarget = false;
        labels.text_WorkerPay = Line(popup, new Vector2(170, -36), new Vector2(96, 28), 22, Palette.PriceGold, HorizontalAlign.Left);
        BuildActions(room, popup);
    }

    private static void BuildActions(UIWorkerWaitRoom room, Transform popup)
    {
        // Two places serve four buttons: assign and its disabled twin share the left, release and
        // fire the right. None is switched off here, so whoever shows the popup must leave just
        // one active in each place. With a width of 176 the left one spans -184 to -8 and the
        // right one 8 to 184, inside the bubble's 210 each way.
        var left = new Vector2(-96, -106);
        var right = new Vector2(96, -106);
        var size = new Vector2(176, 54);
        var assign = TextButton(popup, "confirm", TextIds.Assign, left, size);
        // The ticket kind is only the starting value. The manager is kept in a field, unlike those
        // of release and fire, so that the kind can be changed to suit another job.
        room._uiWorkerButtonManager_ASSIGN = Kind(assign, room, UIWorkerButtonManager.ButtonKind.WORKER_ASSIGN_TICKET);
        room.g_WorkerInfoButton_ASSIGN = assign.gameObject;

        var disabled = Button(popup, "plain", "", left, size);
        disabled.isEnabled = false;
        // The label is kept because this button's wording is set later.
        room.text_DisAssignButton = disabled.GetComponentInChildren<Label>(includeInactive: true);
        room.g_WorkerInfoButton_DISABLEASSIGN = disabled.gameObject;

        var release = TextButton(popup, "plain", TextIds.Release, right, size);
        Kind(release, room, UIWorkerButtonManager.ButtonKind.WORKER_RELEASE);
        room.g_WorkerInfoButton_RELEASE = release.gameObject;

        var fire = TextButton(popup, "cancel", TextIds.Fire, right, size);
        Kind(fire, room, UIWorkerButtonManager.ButtonKind.WORKER_FIRE);
        room.g_WorkerInfoButton_FIRE = fire.gameObject;
    }

    /// <summary>
    /// Attaches the kind and the room to the button's own object; no onClick handler is added here.
    /// The manager is returned for callers that need to change the kind afterwards.
    /// </summary>
    private static UIWorkerButtonManager Kind(Button button, UIWorkerWaitRoom room, UIWorkerButtonManager.ButtonKind kind)
    {
        var manager = button.gameObject.AddComponent<UIWorkerButtonManager>();
        (manager._buttonKind, manager._uiWorkerWaitRoom) = (kind, room);
        return manager;
    }
}
