using System.Collections.Immutable;
using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using static Brinewick.Game.Presentation.Nodes;

namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    // The beats of positions 2 and 6 run from 0 down to −287: their layer's origin sits at the back of the floor,
    // so they walk from the tanks towards the front of the hall and out of sight and back.
    private static readonly Vector3 UpAndDownBeatsAt = new(0, -150, 0);

    // Positions 1, 3, 4 and 5 walk across the hall at their anchor's height; 2 and 6 up and down at their anchor's
    // x, one by the entrance where the queue comes in, one between the booth and the tanks.
    private static readonly ImmutableArray<Vector3> PromoterAt =
    [
        new(120, -228, 0), new(-600, 0, 0), new(-120, -300, 0), new(240, -262, 0), new(0, -330, 0), new(-200, 0, 0),
    ];

    /// <summary>
    /// Puts the promotion's part of the map into the hall of <paramref name="hall"/>: layers for the promoters under
    /// the visitors, with the positions' anchors in them. The panel <paramref name="panel"/> gets the anchors;
    /// without a panel one is made on the layer, so the promoters have their owner.
    /// </summary>
    public static UIPromotionManager PlaceOnMap(HumanManager hall, UIPromotionManager? panel)
    {
        ArgumentNullException.ThrowIfNull(hall);
        var across = Node(hall.transform, "Promoters", Vector3.Zero);
        var upAndDown = Node(hall.transform, "PromotersUpAndDown", UpAndDownBeatsAt);
        if (hall.t_HumanContainer is { } visitors)
        {
            across.transform.SetSiblingIndex(visitors.GetSiblingIndex());
            upAndDown.transform.SetSiblingIndex(visitors.GetSiblingIndex());
        }
        panel ??= across.AddComponent<UIPromotionManager>();
        for (var position = 1; position <= StaffJob.Promotion.PositionCount; position++)
        {
            var layer = IsUpAndDown(position) ? upAndDown.transform : across.transform;
            var name = "Promotion" + position.ToString(CultureInfo.InvariantCulture);
            panel.t_PromotionWorkerParent[position - 1] = Node(layer, name, PromoterAt[position - 1]).transform;
        }
        return panel;
    }

    private static bool IsUpAndDown(int position) => HumanWorker.WalksUpAndDown(StaffJob.Promotion.CodeOf(position));
}
