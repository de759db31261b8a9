using System.Numerics;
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
        RemovePromoter(position - 1);
        var worker = m_iPromotionWorkerSlot[position];
        if (worker <= 0 || t_PromotionWorkerParent[position - 1] is not { parent: { } area } anchor)
            return;
        if (HumanManager._incetance?.WorkerTemplate(worker) is not { } template)
            return;
        var figure = Instantiate(template, area).GetComponent<HumanWorker>();
        if (figure is null)
            return;
        figure.transform.localPosition = anchor.localPosition;
        figure.transform.localScale = Vector3.One;
        figure.SetUniform(StaffJob.Promotion.CodeOf(position));
        _currentHumanWorker[position - 1] = figure;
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

    private void RemovePromoter(int entry)
    {
        if (_currentHumanWorker[entry] is not { } promoter)
            return;
        _currentHumanWorker[entry] = null;
        promoter.LeaveJob();
        Destroy(promoter.gameObject);
    }
}
