/*
 * Builds the tile of one job position and wires its two presses: the tile itself opens the staff
 * room for that position, and the button under a locked tile calls the buy action. Create makes
 * the tile with its component, button and number, then one child group for each look: held, free
 * and locked. All three groups start inactive, so a new tile shows only its picture and number
 * until the component's state is shown. The worker's labels are created here but filled elsewhere.
 */
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;
using static Brinewick.Game.Staff.StaffLayout;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

public sealed partial class UIWorkerList
{
    /// <summary>A position's tile in the art.</summary>
    public static readonly Vector2 TileSize = new(168, 272);

    // Places on the tile, from its centre (y up), as the tile's art draws them.
    private static readonly Vector2 NumberAt = new(56, 113);
    private static readonly Vector2 PortraitAt = new(0, 30);
    private static readonly Vector2 NameAt = new(0, -46);
    /// <summary>
    /// The rows are 15 apart, the same as the height of the value labels, so the numbers stack
    /// without overlapping. BuildInfo reads three rows by index, so the array needs at least three
    /// entries.
    /// </summary>
    private static readonly float[] SkillRowY = [-69, -84, -99];
    private const float TroughLeft = -44;
    private static readonly Vector2 TroughSize = new(84, 9);
    private const float SkillValueX = 58;
    private static readonly Vector2 WageAt = new(8, -116.5f);
    private static readonly Vector2 PriceAt = new(10, -89);
    /// <summary>
    /// This lies below the tile, whose bottom edge is at -272 / 2 = -136: a button 46 high centred
    /// at -170 has its top at -147, leaving a gap of 11. Rows of tiles need room for it.
    /// </summary>
    private static readonly Vector2 BuyButtonAt = new(0, -170);

    /// <summary>
    /// Builds position <paramref name="position"/> of <paramref name="job"/> centred at <paramref name="centre"/>: its tile,
    /// pressed to fill it from the staff room through <paramref name="panel"/>; the held, free and locked looks; and,
    /// under a locked tile, the button that buys it through <paramref name="buy"/>.
    /// </summary>
    public static UIWorkerList Create(Transform parent, UIJobPanel panel, StaffJob job, int position, Vector2 centre, Action<int> buy)
    {
        // These checks run before any node is made, as panel and buy are otherwise used only at a
        // click, where a null would surface far from its cause.
        ArgumentNullException.ThrowIfNull(panel);
        ArgumentNullException.ThrowIfNull(job);
        ArgumentNullException.ThrowIfNull(buy);
        var number = StaffPictures.JobNumber(job);
        var tile = StaffPicture(parent, $"staff/tile_{number}_empty", "ui/frame_cream", centre, TileSize);
        tile.name = $"Position{position}";
        var entry = tile.gameObject.AddComponent<UIWorkerList>();
        entry.iSlotIndex = position;
        entry.image_Tile = tile;
        // The order is held, free, locked. The free picture is read back from the tile, which was
        // created with it, so this line must run before anything changes the tile's sprite.
        entry.sprite_Tile = [Tile(tile, $"staff/tile_{number}"), tile.sprite, Tile(tile, $"staff/tile_{number}_locked")];
        var press = tile.gameObject.AddComponent<Button>();
        // White leaves the art's colours unchanged, so a tile whose button is disabled is not
        // dimmed.
        press.disabledTint = Color.white;
        // Positions count from 1; 0 is what UIWorkerContainer passes to open the staff room with
        // no position to fill.
        press.onClick += () => panel.ShowWorkerWaitRoom(position);

        // The number hangs on the tile itself rather than in one of the groups below, so it stays
        // visible whichever look is showing.
        NumberBadge(tile, position);
        entry.g_Info = BuildInfo(entry, tile.transform);
        entry.g_Empty = BuildEmpty(tile.transform);
        entry.g_Lock = BuildLock(tile.transform, job, position, buy);
        return entry;
    }

    private static string? Tile(Image tile, string picture) => StaffPictures.Or(tile, picture, "ui/frame_cream");

    private static void NumberBadge(Image tile, int position)
    {
        var text = position.ToString(CultureInfo.InvariantCulture);
        // With null as the fallback, a number that has no picture leaves the sprite null, and the
        // test below then writes the number as text in the same place.
        var badge = StaffPicture(tile.transform, "staff/number_" + text, null, NumberAt, new Vector2(36, 36));
        badge.raycastTarget = false;
        if (badge.sprite is null)
            Line(tile.transform, NumberAt, new Vector2(36, 30), 22, Palette.Navy).text = text;
    }

    private static GameObject BuildInfo(UIWorkerList entry, Transform tile)
    {
        var info = Child(tile, "Info");
        var at = info.transform;
        var labels = entry._labels;
        labels.image_Portrait = Part(at, "Portrait", null, new Vector3(PortraitAt, 0), new Vector2(110, 110));
        labels.image_gender = Part(at, "Gender", null, new Vector3(-52, 74, 0), new Vector2(26, 26));
        labels.text_Age = Line(at, new Vector2(-10, 74), new Vector2(48, 22), 16, Palette.Navy, HorizontalAlign.Left);
        StaffPicture(at, "staff/career", null, new Vector2(50, 72), new Vector2(38, 38)).raycastTarget = false;
        labels.text_Career = Line(at, new Vector2(50, 73), new Vector2(22, 20), 16, Palette.Navy);
        labels.text_Name = Line(at, NameAt, new Vector2(128, 22), 17, Palette.Cream);

        // Each pass makes the bar and value of one skill; the results then go to the numbered
        // fields of WorkerLabels, row 0 to the 01 pair. The best-skill fill falls back to the
        // ordinary one when its picture is missing.
        var bars = new Image[SkillRowY.Length];
        var values = new Label[SkillRowY.Length];
        for (var row = 0; row < SkillRowY.Length; row++)
        {
            bars[row] = SkillFill(at, new Vector2(TroughLeft, SkillRowY[row]), TroughSize);
            values[row] = Line(at, new Vector2(SkillValueX, SkillRowY[row]), new Vector2(30, 15), 14, Palette.SkillInk);
        }
        (labels.image_Bar01, labels.image_Bar02, labels.image_Bar03) = (bars[0], bars[1], bars[2]);
        (labels.text_Value01, labels.text_Value02, labels.text_Value03) = (values[0], values[1], values[2]);
        (labels.sprite_BarFill, labels.sprite_BarFillBest) = (bars[0].sprite, StaffPictures.Or(info, "staff/skill_fill_high", bars[0].sprite));
        labels.text_WorkerPay = Line(at, WageAt, new Vector2(100, 18), 15, Palette.PriceGold);
        // This group lies over the tile, whose own button has to receive the press. BuildEmpty
        // does the same, while BuildLock does not, since its group holds a button of its own.
        PassPresses(info);
        info.SetActive(false);
        return info;
    }

    private static GameObject BuildEmpty(Transform tile)
    {
        var empty = Child(tile, "Empty");
        Caption(empty.transform, TextIds.Vacant, NameAt, new Vector2(128, 26), 20, Palette.Navy);
        PassPresses(empty);
        empty.SetActive(false);
        return empty;
    }

    private static GameObject BuildLock(Transform tile, StaffJob job, int position, Action<int> buy)
    {
        // The price, the coin and the buy button share this group, so hiding it once the position
        // is bought removes them together.
        var locked = Child(tile, "Lock");
        // The locked tile's art carries the coin of its price band.
        if (StaffPictures.Or(locked, $"staff/tile_{StaffPictures.JobNumber(job)}_locked", null) is null)
            Picture(locked.transform, "icon/gold", PriceAt - new Vector2(50, 0), new Vector2(26, 26)).raycastTarget = false;
        // Prices counts from 0 and positions from 1, so position 1 shows Prices[0]; a position of
        // 0 or one past the end of the list throws here. The text is written once, at build time.
        Line(locked.transform, PriceAt, new Vector2(100, 26), 18, Palette.Navy).text = Utility.SetComma(job.Prices[position - 1]);
        TextButton(locked.transform, "confirm", TextIds.ExpandPosition, BuyButtonAt, new Vector2(164, 46), 20).onClick +=
            () => buy(position);
        locked.SetActive(false);
        return locked;
    }
}
