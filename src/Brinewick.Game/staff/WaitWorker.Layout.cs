/*
 * Builds one staff-room seat as a small tree of objects and wires its two buttons. Create hangs
 * the armchair, job tag and arrow on a root, then calls BuildCover for the locked look, which
 * reads the slot Create has already stored in the seat. Offsets on the root count from the seat's
 * bottom edge; those inside the armchair or the cover count from that picture's centre. The seat
 * starts with tag, arrow and cover hidden, and ShowLocked or InitWaitWorker later sets its real
 * state.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class WaitWorker
{
    /// <summary>A seat in the art, standing on its bottom edge.</summary>
    public static readonly Vector2 SeatSize = new(88, 96);

    private const float FigureScale = 0.8f;
    /// <summary>
    /// Half of SeatSize's height of 96, so the picture's bottom edge rests on the root's origin;
    /// the two must change together.
    /// </summary>
    private static readonly Vector2 SeatCentre = new(0, 48);
    private static readonly Vector2 PricePlateAt = new(0, 8);
    private static readonly Vector2 JobTagAt = new(0, -12);
    private static readonly Vector2 ArrowAt = new(0, 126);

    /// <summary>
    /// Builds the seat of <paramref name="slot"/> standing at <paramref name="place"/> in <paramref name="room"/>: the
    /// armchair (pressed to inspect its worker), the seated worker, the job tag, the arrow, and the covered seat with
    /// its price (pressed to buy it).
    /// </summary>
    public static WaitWorker Create(Transform parent, UIWorkerWaitRoom room, int slot, Vector2 place)
    {
        // Checked before any object is made; a null room would otherwise surface only when the
        // seat is pressed.
        ArgumentNullException.ThrowIfNull(room);
        var root = Child(parent, $"Seat{slot}");
        root.transform.localPosition = new Vector3(place, 0);
        var seat = root.AddComponent<WaitWorker>();
        seat.iSlotIndex = slot;

        var chair = StaffPicture(root.transform, "staff/seat", "ui/frame_cream", SeatCentre, SeatSize);
        chair.gameObject.AddComponent<Button>().onClick += () => room.ShowWorkerInfoPopup(slot);
        seat.g_Seat = chair.gameObject;
        var vacant = Caption(chair.transform, TextIds.Vacant, new Vector2(0, -4), new Vector2(80, 24), 16, Palette.TextInk);
        seat.g_EmptyWorker = vacant.gameObject;
        // The chair sits at (0, 48), so (0, −48) inside it brings the worker back to the root's
        // origin. Being the chair's child, the worker vanishes with it when ShowLocked hides
        // g_Seat.
        seat._currentHumanWorker = SeatedWorker.Create(chair.transform, -SeatCentre, FigureScale);

        // Only a starting picture: ShowJob swaps in the tag of the worker's job before showing it.
        seat.image_JobTag = StaffPicture(root.transform, "staff/job_tag_1", "ui/frame_cream", JobTagAt, new Vector2(94, 30));
        seat.image_JobTag.type = ImageType.Sliced;
        seat.image_JobTag.raycastTarget = false;
        seat.text_WorkingText = Line(seat.image_JobTag.transform, new Vector2(12, 1), new Vector2(62, 24), 15, Palette.Cream);
        (seat.text_WorkingText.outlineColor, seat.text_WorkingText.outlineWidth) = (Palette.DeepWater, 2);
        seat.image_JobTag.gameObject.SetActive(false);

        var arrow = StaffPicture(root.transform, "staff/seat_arrow", "ui/arrow", ArrowAt, new Vector2(40, 48), ImageType.Simple);
        arrow.raycastTarget = false;
        seat.g_TargetArrow = arrow.gameObject;
        arrow.gameObject.SetActive(false);

        BuildCover(seat);
        return seat;
    }

    private static void BuildCover(WaitWorker seat)
    {
        var slot = seat.iSlotIndex;
        var cover = StaffPicture(seat.transform, "staff/seat_locked", "ui/button_disabled", SeatCentre, SeatSize);
        cover.name = "Cover";
        cover.gameObject.AddComponent<Button>().onClick += () => UIWorkerWaitRoom.SetUpgradePopup(slot);
        // Taking SeatCentre off turns the root offset into one from the cover's centre: 8 − 48 =
        // −40.
        var plate = StaffPicture(cover.transform, "staff/plate_gold", "ui/frame_cream", PricePlateAt - SeatCentre, new Vector2(96, 30));
        (plate.type, plate.raycastTarget) = (ImageType.Sliced, false);
        // The plate's art carries its coin at the left end.
        var coinRoom = plate.sprite == "staff/plate_gold" ? 12f : 0f;
        seat.text_SlotBuyPrice = Line(plate.transform, new Vector2(coinRoom, 1), new Vector2(70, 22), 13, Palette.Navy);
        cover.gameObject.SetActive(false);
        seat.g_LockImage = cover.gameObject;
    }
}
