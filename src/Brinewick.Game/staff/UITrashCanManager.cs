using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    /// <summary>Where each position's cleaner starts on the map, position p at p − 1.</summary>
    public Transform?[] t_TrashCanWorkerParent = new Transform?[StaffJob.TrashCan.PositionCount];

    /// <summary>The layer that draws the cleaning gauges over the hall.</summary>
    public Transform? t_TrashGaugeParent;

    protected override JobPositionState JobPositions => Positions;

    protected override void Refresh() => InitTrashCanManager();

    /// <summary>Shows every position.</summary>
    public void InitTrashCanManager() => RefreshList();

    /// <summary>A locked position's buy button: buys it for gold.</summary>
    public void SetTrashCanSlotOpen(int position) => BuyPosition(position);

    /// <summary>Makes position <paramref name="position"/>'s cleaner on the map anew, or removes it when the position is free.</summary>
    public void InitTrashCanWorker(int position) => StaffSeams.PlaceCleaner(this, position);
}
