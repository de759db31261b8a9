using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    /// <summary>Where each position's promoter walks on the map, position p at p − 1.</summary>
    public Transform?[] t_PromotionWorkerParent = new Transform?[StaffJob.Promotion.PositionCount];

    protected override JobPositionState JobPositions => Positions;

    protected override void Refresh() => InitPromotionManager();

    /// <summary>
    /// Shows every position and makes the promoters' share of the day's popularity the sum of their promotion
    /// skills.
    /// </summary>
    public void InitPromotionManager()
    {
        RefreshList();
        var share = 0;
        for (var position = 1; position <= StaffJob.Promotion.PositionCount; position++)
            share += WorkerManager.GetWorkerStat02(m_iPromotionWorkerSlot[position]);
        GameManager.m_iPopular_Worker = share;
        GameManager._incetance?.SetPopularValue();
    }

    /// <summary>A locked position's buy button: buys it for gold.</summary>
    public void SetPromotionSlotOpen(int position) => BuyPosition(position);

    /// <summary>Makes position <paramref name="position"/>'s promoter on the map anew, or removes it when the position is free.</summary>
    public void InitPromotionWorker(int position) => StaffSeams.PlacePromoter(this, position);
}
