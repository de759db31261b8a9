using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    // One trash can per position along the first screen of the hall, in the visitors' units; a cleaner starts 80
    // below its can, in the middle of its patrol's height.
    private static readonly ImmutableArray<Vector3> TrashCanAt =
    [
        new(-250, -180, 0), new(-60, -185, 0), new(130, -178, 0), new(320, -186, 0), new(470, -181, 0), new(20, -183, 0),
    ];

    /// <summary>
    /// Puts the trash cans' part of the map into the hall of <paramref name="hall"/>: a layer for the cleaners over
    /// the dropped trash and under the visitors, the positions' anchors in it, and the layer that draws cleaning
    /// gauges over everything in the hall. The panel <paramref name="panel"/> gets them; without a panel one is made
    /// on the layer, so the cleaners have their owner.
    /// </summary>
    public static UITrashCanManager PlaceOnMap(HumanManager hall, UITrashCanManager? panel)
    {
        ArgumentNullException.ThrowIfNull(hall);
        var cleaners = Node(hall.transform, "Cleaners", Vector3.Zero);
        if (hall.t_HumanContainer is { } visitors)
            cleaners.transform.SetSiblingIndex(visitors.GetSiblingIndex());
        panel ??= cleaners.AddComponent<UITrashCanManager>();
        for (var position = 1; position <= StaffJob.TrashCan.PositionCount; position++)
        {
            var name = "TrashCan" + position.ToString(CultureInfo.InvariantCulture);
            panel.t_TrashCanWorkerParent[position - 1] = Node(cleaners.transform, name, TrashCanAt[position - 1]).transform;
        }
        panel.t_TrashGaugeParent = Node(hall.transform, "TrashGauges", Vector3.Zero).transform;
        return panel;
    }
}
