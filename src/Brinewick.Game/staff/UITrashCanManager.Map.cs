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
        JobFigure.Remove(_currentHumanWorker, position - 1);
        var figure = JobFigure.PlaceAt(m_iTrashCanWorkerSlot[position], t_TrashCanWorkerParent[position - 1], HumanWorker.Cleaner);
        if (figure is null)
            return;
        figure.transform.localPosition += new Vector3(0, GameRandom.Range(-CleanerHeightSpread, CleanerHeightSpread) - CleanerDrop, 0);
        _currentHumanWorker[position - 1] = figure;
    }
}
