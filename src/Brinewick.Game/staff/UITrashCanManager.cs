using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    protected override JobPositionState JobPositions => Positions;

    protected override void Refresh() => InitTrashCanManager();

    /// <summary>Shows every position.</summary>
    public void InitTrashCanManager() => RefreshList();

    /// <summary>A locked position's buy button: buys it for gold.</summary>
    public void SetTrashCanSlotOpen(int position) => BuyPosition(position);
}
