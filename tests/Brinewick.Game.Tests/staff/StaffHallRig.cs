using Brinewick.Engine.Hosting;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Visitors;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>
/// The game scene of a new game with workers put to work the way the staff room does it: a worker is seated in a
/// staff-room slot and assigned to a job's position through the staff's orders, which place its figure on the map.
/// </summary>
internal sealed class StaffHallRig : IDisposable
{
    public StaffHallRig(int seed = 7, float frameSeconds = 0.05f) => Hall = new HallRig(seed, frameSeconds);

    public HallRig Hall { get; }
    public HeadlessHost Host => Hall.Host;
    public GameManager Game => Hall.Game;
    public TicketBooth Booth => Hall.Booth;
    public UITrashCanManager TrashCans => Views._uiTrashCanManager!;
    public UIPromotionManager Promotions => Views._uiPromotionManager!;
    public UIManager Views => Hall.Gallery.State.UI.Manager!;
    public HumanManager Visitors => Hall.Visitors;

    /// <summary>The toast's text once it has had time to show, or <c>null</c> when none shows.</summary>
    public string? ShownToast()
    {
        Host.RunSeconds(0.2f);
        return GlobalToast_UGUI._incetance is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : null;
    }

    /// <summary>Seats <paramref name="worker"/> in staff-room slot <paramref name="slot"/>, opening the slot if it is locked.</summary>
    public static void Seat(int slot, int worker)
    {
        if (UIWorkerWaitRoom.GetWorkingState(slot) == UIWorkerWaitRoom.Locked)
            UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        WorkerManager.SetMyHaveWorker(slot, worker);
        WorkerManager.m_iWorkerTotalHaveCount = WorkerManager.CountSeatedWorkers();
    }

    /// <summary>
    /// Seats <paramref name="worker"/> in staff-room slot <paramref name="slot"/> and puts it on <paramref name="job"/>'s
    /// <paramref name="position"/>, bought first if it is not open, and lets its figure start.
    /// </summary>
    public HumanWorker Put(int slot, int worker, StaffJob job, int position = 1)
    {
        Seat(slot, worker);
        var positions = GameState.Running.Staff.PositionsOf(job);
        if (!positions.IsOpen(position))
            positions.SetBought(position);
        Assert.True(StaffOffice.Assign(slot, job, position), $"worker {worker} was not put on {job} position {position}");
        Host.Step();
        return FigureAt(job, position) ?? throw new InvalidOperationException($"no figure at {job} position {position}");
    }

    /// <summary>The figure at <paramref name="job"/>'s <paramref name="position"/>, or <c>null</c>.</summary>
    public HumanWorker? FigureAt(StaffJob job, int position) =>
        job == StaffJob.Ticket ? Booth._currentHumanWorker[position - 1]
        : job == StaffJob.TrashCan ? TrashCans._currentHumanWorker[position - 1]
        : Promotions._currentHumanWorker[position - 1];

    /// <summary>Drops trash at <paramref name="x"/>, <paramref name="y"/> in the hall as a leaving visitor does, and lets it start.</summary>
    public PickTrash DropTrash(float x, float y)
    {
        var trash = Engine.Core.Component.Instantiate(Visitors._Trash[0]!, Visitors.t_ObjectContainer!);
        trash.transform.localPosition = new(x, y, 0);
        trash.gameObject.SetActive(true);
        Game.lst_PickTrash01.Add(trash);
        Host.Step();
        return trash;
    }

    public void GiveGold(long gold) => Game._commonInfo!.SetGold(gold);

    public void Dispose() => Hall.Dispose();
}
