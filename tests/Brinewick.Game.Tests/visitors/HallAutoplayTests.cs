using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.UI;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>Many days played by the scripted player with visitors: nothing of a day is left in the scene after it.</summary>
public sealed class HallAutoplayTests : IDisposable
{
    private readonly HeadlessHost _host;

    public HallAutoplayTests()
    {
        _host = new HeadlessHost(Autoplay.FrameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(4);
        GameScene.Register(_host.Runtime.Scenes);
        BootScenes.Start(_host.Runtime.Scenes, GameScene.SceneName);
        _host.RunFrames(2);
    }

    public void Dispose()
    {
        _host.Dispose();
        (GameManager.m_iPlayDay, UIInvestManager.m_iInvestLevel, GameManager.m_bUserPickTicketState) = (1, 0, false);
    }

    // Counted once the visitors sent home at the last close have walked out. The workers at work on the map stay
    // from day to day, and more join as the player hires; the fish in the tanks grow as the player exhibits more:
    // both are counted apart.
    private int SceneObjects()
    {
        _host.RunSeconds(10);
        var workers = WorkersOnTheMap().Sum(worker => worker.GetComponentsInChildren<Transform>(includeInactive: true).Length);
        var fish = Component.FindObjectsOfType<FishAI>(includeInactive: true)
            .Sum(swimmer => swimmer.GetComponentsInChildren<Transform>(includeInactive: true).Length);
        return Component.FindObjectsOfType<Transform>(includeInactive: true).Length - workers - fish;
    }

    // The figures of the templates are hidden; those at work are shown.
    private static HumanWorker[] WorkersOnTheMap() => Component.FindObjectsOfType<HumanWorker>();

    [Fact]
    public void Days_of_visitors_leave_the_scene_as_they_found_it()
    {
        var firstDays = Autoplay.Play(_host, 4);
        Assert.Null(firstDays.stopReason);
        var afterFewDays = SceneObjects();
        var player = Autoplay.Play(_host, 12);

        Assert.Null(player.stopReason);
        Assert.Equal(afterFewDays, SceneObjects());
        // Each run of the scripted player is an object of its own, gone with the run.
        Assert.False(player.gameObject.IsAlive);
        var visitors = HumanManager._incetance!;
        Assert.Equal(0, visitors.t_HumanContainer!.childCount);
        Assert.Equal(0, visitors.t_ObjectContainer!.childCount);
        Assert.Contains("visitors", player.Summary());
        Assert.Equal(StaffPayroll.WorkersAtWork(), WorkersOnTheMap().Length);
    }
}
