using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    private static readonly Vector2 RowCentre = new(0, -4);

    // Six tiles fill the window at this size.
    private const float TileScale = 1.02f;

    /// <summary>Builds the trash-can panel on <paramref name="page"/>: its six positions, filled from <paramref name="room"/>.</summary>
    public static UITrashCanManager Create(Transform page, UIWorkerWaitRoom room)
    {
        ArgumentNullException.ThrowIfNull(page);
        var panel = page.gameObject.AddComponent<UITrashCanManager>();
        panel._uiWorkerWaitRoom = room;
        panel.BuildPositions(page, StaffJob.TrashCan, RowCentre, TileScale, panel.SetTrashCanSlotOpen);
        return panel;
    }
}
