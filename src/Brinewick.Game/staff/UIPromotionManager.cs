using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    protected override JobPositionState JobPositions => Positions;

    protected override void Refresh() => InitPromotionManager();

    /// <summary>
    /// Shows every position and makes the promoters' share of the day's popularity the sum of their promotion
    /// skills.
    /// </summary>
    public void InitPromotionManager()
    {
        RefreshList();
        SetWorkerPopularity();
    }

    /// <summary>A locked position's buy button: buys it for gold.</summary>
    public void SetPromotionSlotOpen(int position) => BuyPosition(position);
}
