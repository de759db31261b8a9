using Brinewick.Engine.Core;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Visitors;

namespace Brinewick.Game.Tests.Journeys;

/// <summary>
/// Three hundred days of the scripted player, who hires, staffs and pays as it goes: the staff keeps working, its
/// records agree with its figures on the map, and nothing else piles up in the scene.
/// </summary>
public sealed class StaffSoakTests : IDisposable
{
    private readonly HallRig _rig = new(seed: 5, frameSeconds: Autoplay.FrameSeconds);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Three_hundred_days_keep_a_working_staff_and_leave_nothing_behind()
    {
        var lines = new List<string>();
        Assert.Null(Autoplay.Play(_rig.Host, 100, lines.Add).stopReason);
        var objectsOnDay100 = ObjectsBesidesWorkers();
        var player = Autoplay.Play(_rig.Host, 200, lines.Add);

        Assert.Null(player.stopReason);
        Assert.Equal(300, lines.Count);
        Assert.Equal(objectsOnDay100, ObjectsBesidesWorkers());
        Assert.All(StaffJob.All, job => Assert.Contains(GameState.Running.Staff.PositionsOf(job).Workers, worker => worker > 0));
        AssertRecordsMatchTheMap();
        Assert.Contains(lines, line => line.Contains("staff  0", StringComparison.Ordinal));
        Assert.EndsWith($"staff {StaffPayroll.WorkersAtWork(),2}", lines[^1][..lines[^1].IndexOf("  net", StringComparison.Ordinal)]);
        Assert.Empty(_rig.Gallery.Problems);
    }

    // Every held position's worker sits in a staff-room slot carrying the position's code, and stands on the map.
    private void AssertRecordsMatchTheMap()
    {
        var views = _rig.Gallery.State.UI.Manager!;
        foreach (var job in StaffJob.All)
        {
            var positions = GameState.Running.Staff.PositionsOf(job);
            for (var position = 1; position <= job.PositionCount; position++)
            {
                var worker = positions.Workers[position];
                var slot = positions.WaitRoomSlots[position - 1];
                var figure = job == StaffJob.Ticket ? _rig.Booth._currentHumanWorker[position - 1]
                    : job == StaffJob.TrashCan ? views._uiTrashCanManager!._currentHumanWorker[position - 1]
                    : views._uiPromotionManager!._currentHumanWorker[position - 1];
                if (worker == 0)
                {
                    Assert.Null(figure);
                    continue;
                }
                Assert.Equal((worker, job.CodeOf(position)), (WorkerManager.GetMyHaveWorker(slot), UIWorkerWaitRoom.GetWorkingState(slot)));
                Assert.Equal(worker, figure!.iWorkerIndex);
            }
        }
        Assert.Equal(StaffPayroll.WorkersAtWork(), Component.FindObjectsOfType<HumanWorker>().Length);
    }

    // Counted once the last day's leaving visitors are gone; the workers' figures, hidden templates aside, and the fish
    // on show, which grow as the player exhibits better ones, are counted apart.
    private int ObjectsBesidesWorkers()
    {
        _rig.Host.RunSeconds(10);
        var workers = Component.FindObjectsOfType<HumanWorker>().Sum(figure => figure.GetComponentsInChildren<Transform>(includeInactive: true).Length);
        var fish = Component.FindObjectsOfType<FishAI>(includeInactive: true)
            .Sum(swimmer => swimmer.GetComponentsInChildren<Transform>(includeInactive: true).Length);
        return Component.FindObjectsOfType<Transform>(includeInactive: true).Length - workers - fish;
    }
}
