using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UIPromotionManager
{
    /// <summary>The map anchor of each position (entry p − 1): where its promoter starts its beat.</summary>
    public Transform?[] t_PromotionWorkerParent = new Transform?[StaffJob.Promotion.PositionCount];

    /// <summary>The promoter of each position on the map (entry p − 1), or none.</summary>
    public HumanWorker?[] _currentHumanWorker = new HumanWorker?[StaffJob.Promotion.PositionCount];

    /// <summary>
    /// Rebuilds the promoter of <paramref name="position"/> (1..6): the old figure leaves, and a position holding a
    /// worker gets a new figure of it at the position's anchor, in the position's mascot costume.
    /// </summary>
    public void InitPromotionWorker(int position)
    {
        if (!StaffJob.Promotion.IsPosition(position))
            return;
        JobFigure.Remove(_currentHumanWorker, position - 1);
        _currentHumanWorker[position - 1] = JobFigure.PlaceAt(m_iPromotionWorkerSlot[position],
            t_PromotionWorkerParent[position - 1], StaffJob.Promotion.CodeOf(position));
    }

    /// <summary>
    /// The promoters' share of the popularity: the promotion skills of the workers at the promotion positions,
    /// shown at once.
    /// </summary>
    public static void SetWorkerPopularity()
    {
        var skills = 0;
        for (var position = 1; position <= StaffJob.Promotion.PositionCount; position++)
            skills += WorkerManager.GetWorkerStat02(m_iPromotionWorkerSlot[position]);
        GameManager.m_iPopular_Worker = skills;
        GameManager._incetance?.SetPopularValue();
    }
}
