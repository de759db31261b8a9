using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;

namespace Brinewick.Bench;

/// <summary>
/// The aquarium hall with visitors. <see cref="FullHallFrame"/> is one game update (no drawing) of the game scene
/// on an open day with a full hall: 60 visitors (four at the booth with their gauges, one in line, the rest walking
/// in and looking around), 20 pieces of trash and whatever the scene's tanks hold. <see cref="PlayDays"/> is the
/// scripted player's days with visitors, queue and sales, at the played run's frame; days a second is its inverse.
/// Everything runs on the calling thread, so both are one core's figures.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class HallBenchmarks
{
    private const int Visitors = 60;
    private const int QueueingVisitors = 5;
    private const int Trash = 20;
    private const int Frames = 120;
    private const int Days = 20;

    private HeadlessHost _host = null!;

    [IterationSetup(Target = nameof(FullHallFrame))]
    public void FillTheHall()
    {
        StartNewGame(1f / 60f);
        GameManager._incetance!.SetDayOpen();
        var hall = HumanManager._incetance!;
        var made = new List<HumanAI>();
        for (var i = 0; i < Visitors; i++)
        {
            made.Add(hall.MakeGuest()!);
            _host.Step();
        }
        // Past the queue's first five, every visitor is sold a ticket at once and walks into the hall.
        foreach (var visitor in made.Skip(QueueingVisitors))
            visitor.moveHuman_02();
        foreach (var visitor in made.Take(Trash))
            visitor.ThrowTrash();
        _host.RunFrames(30);
    }

    [IterationSetup(Target = nameof(PlayDays))]
    public void StartPlayedGame() => StartNewGame(Autoplay.FrameSeconds);

    [IterationCleanup]
    public void EndGame() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public int FullHallFrame()
    {
        _host.RunFrames(Frames);
        return HumanManager._incetance!.lst_InPlayHumanAI.Count;
    }

    [Benchmark(OperationsPerInvoke = Days)]
    public int PlayDays()
    {
        var player = Autoplay.Play(_host, Days);
        if (player.stopReason is { } reason)
            throw new InvalidOperationException("the scripted player stopped: " + reason);
        return player.DaysPlayed;
    }

    private void StartNewGame(float frameSeconds)
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(1);
        _host = new HeadlessHost(frameSeconds);
        GameScene.Register(_host.Runtime.Scenes);
        BootScenes.Start(_host.Runtime.Scenes, GameScene.SceneName);
        _host.RunFrames(2);
    }
}
