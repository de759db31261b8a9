using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Visitors;

public sealed partial class TicketBooth
{
    /// <summary>Where the booth stands in the hall: its base, centred on the booth's place by the entrance, just behind the queue.</summary>
    public static readonly Vector3 BoothAt = new(-400, -262, 0);

    // The queue runs in from the entrance along the runner: one place in front of each window (seat x of the
    // four-window booth), then the head of the overflow line by the door.
    private static readonly ImmutableArray<float> QueueX = [-327, -379, -431, -483, -560];
    private const float QueueY = -291;

    // The art kit's booth, by its base: the room behind the windows, the seated workers with their feet at 22, the
    // shutter whose door hangs 41 below it, then the booth's front with its see-through windows over them all.
    private static readonly Vector2 BoothSize = new(248, 244);
    private static readonly Vector3 BoothArtAt = new(0, 122, 0);
    private static readonly Vector2 InsideSize = new(224, 48);
    private static readonly Vector3 InsideAt = new(0, 102, 0);
    private static readonly Vector3 SeatRowAt = new(0, -109.1f, 0);
    private static readonly Vector3 DoorAt = new(0, -41, 0);
    private const string InsidePicture = "booth/inside";

    /// <summary>The booth's picture with <paramref name="windows"/> windows (1..4).</summary>
    public static string BoothPicture(int windows) => Numbered("booth/booth_", windows);

    /// <summary>The shutter's picture over <paramref name="windows"/> windows (1..4).</summary>
    public static string DoorPicture(int windows) => Numbered("booth/door_", windows);

    /// <summary>
    /// Builds the booth under <paramref name="parent"/> (whose units are the hall's): back to front the room behind
    /// the windows, the four seats, the shutter with its doors (closed), the booth art for each number of windows,
    /// the tap that opens the ticket-job panel, and
    /// the five queue positions under <paramref name="queueParent"/>, which shares the visitors' units.
    /// </summary>
    public static TicketBooth Create(Transform parent, Transform queueParent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(queueParent);
        var root = Node(parent, nameof(TicketBooth), BoothAt);
        var booth = root.AddComponent<TicketBooth>();
        var hit = root.AddComponent<Image>();
        (hit.size, hit.pivot) = (BoothSize, new Vector2(0.5f, 0));
        root.AddComponent<Button>().onClick += booth.ShowTicketManager;

        Part(root.transform, "Inside", InsidePicture, InsideAt, InsideSize);
        var seatRow = Node(root.transform, "Seats", SeatRowAt).transform;
        for (var seat = 0; seat < SlotCount; seat++)
            booth.t_TicketBoothWorkerParent[seat] = Node(seatRow, "Seat" + (seat + 1).ToString(CultureInfo.InvariantCulture), Vector3.Zero).transform;

        var shutter = Node(root.transform, "Shutter", ShutterClosed);
        for (var windows = 1; windows <= SlotCount; windows++)
        {
            var door = Part(shutter.transform, "Door" + windows.ToString(CultureInfo.InvariantCulture), DoorPicture(windows),
                DoorAt, InsideSize);
            booth.g_TicketBooth_Door[windows - 1] = door.gameObject;
        }
        for (var windows = 1; windows <= SlotCount; windows++)
        {
            var art = Part(root.transform, "Booth" + windows.ToString(CultureInfo.InvariantCulture), BoothPicture(windows),
                BoothArtAt, BoothSize);
            booth.g_TicketBooth[windows - 1] = art.gameObject;
        }

        for (var place = 0; place < QueueX.Length; place++)
        {
            var name = "QueuePosition" + (place + 1).ToString(CultureInfo.InvariantCulture);
            booth.t_TicketPosition[place] = Node(queueParent, name, new Vector3(QueueX[place], QueueY, 0)).transform;
        }
        return booth;
    }

    private static string Numbered(string prefix, int number) => prefix + number.ToString(CultureInfo.InvariantCulture);
}
