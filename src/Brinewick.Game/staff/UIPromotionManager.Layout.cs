using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    private static readonly Vector2 RowCentre = new(0, -4);

    // Six tiles fill the window at this size.
    private const float TileScale = 1.02f;

    /// <summary>Builds the promotion panel on <paramref name="page"/>: its six positions, filled from <paramref name="room"/>.</summary>
    public static UIPromotionManager Create(Transform page, UIWorkerWaitRoom room)
    {
        ArgumentNullException.ThrowIfNull(page);
        var panel = page.gameObject.AddComponent<UIPromotionManager>();
        panel._uiWorkerWaitRoom = room;
        panel.BuildPositions(page, StaffJob.Promotion, RowCentre, TileScale, panel.SetPromotionSlotOpen);
        return panel;
    }
}
