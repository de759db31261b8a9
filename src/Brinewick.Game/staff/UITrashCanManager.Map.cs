using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class UITrashCanManager
{
    // A cleaner starts below its trash can, at a height that differs by up to this much from one placement to the next.
    private const float CleanerDrop = 80f;
    private const float CleanerHeightSpread = 30.2f;

    /// <summary>The map anchor of each position (entry p − 1): where its cleaner starts, in the space it patrols.</summary>
    public Transform?[] t_TrashCanWorkerParent = new Transform?[StaffJob.TrashCan.PositionCount];

    /// <summary>The cleaner of each position on the map (entry p − 1), or none.</summary>
    public HumanWorker?[] _currentHumanWorker = new HumanWorker?[StaffJob.TrashCan.PositionCount];

    /// <summary>The layer over the hall that draws the gauges of trash being cleaned.</summary>
    public Transform? t_TrashGaugeParent;

    /// <summary>
    /// Rebuilds the cleaner of <paramref name="position"/> (1..6): the old figure leaves, and a position holding a
    /// worker gets a new figure of it in the cleaner's uniform below the position's anchor.
    /// </summary>
    public void InitTrashCanWorker(int position)
    {
        if (!StaffJob.TrashCan.IsPosition(position))
            return;
        RemoveCleaner(position - 1);
        var worker = m_iTrashCanWorkerSlot[position];
        if (worker <= 0 || t_TrashCanWorkerParent[position - 1] is not { parent: { } area } anchor)
            return;
        if (HumanManager._incetance?.WorkerTemplate(worker) is not { } template)
            return;
        var figure = Instantiate(template, area).GetComponent<HumanWorker>();
        if (figure is null)
            return;
        var drop = GameRandom.Range(-CleanerHeightSpread, CleanerHeightSpread) - CleanerDrop;
        figure.transform.localPosition = anchor.localPosition + new Vector3(0, drop, 0);
        figure.transform.localScale = Vector3.One;
        figure.SetUniform(HumanWorker.Cleaner);
        _currentHumanWorker[position - 1] = figure;
    }

    // The cleaner leaves the map; trash it was walking to waits for another.
    private void RemoveCleaner(int entry)
    {
        if (_currentHumanWorker[entry] is not { } cleaner)
            return;
        _currentHumanWorker[entry] = null;
        cleaner.LeaveJob();
        Destroy(cleaner.gameObject);
    }
}
