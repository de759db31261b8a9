using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Visitors;

namespace Brinewick.Bench;

/// <summary>
/// The aquarium hall with visitors and a full staff. <see cref="FullHallFrame"/> is one game update (no drawing) of
/// the game scene on an open day with a full hall: 60 visitors (four at the booth with their gauges, one in line,
/// the rest walking in and looking around), 20 pieces of trash, the three tanks at their highest level, full of
/// fish, and 16 workers at work (four sellers in the booth, six cleaners, six promoters). <see cref="PlayDays"/> is
/// the scripted player's days with visitors, queue, sales and the full staff at work, at the played run's frame;
/// days a second is its inverse. Everything runs on the calling thread, so both are one core's figures.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class HallBenchmarks
{
    private const int Frames = 120;
    private const int Days = 20;

    private HeadlessHost _host = null!;

    [IterationSetup(Target = nameof(FullHallFrame))]
    public void FillTheHall()
    {
        _host = FullHallGame.Start(1f / 60f, fullTanks: true, fullStaff: true);
        FullHallGame.FillTheHall(_host);
    }

    [IterationSetup(Target = nameof(PlayDays))]
    public void StartPlayedGame() => _host = FullHallGame.Start(Autoplay.FrameSeconds, fullStaff: true);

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
}
