using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Hosting;
using Brinewick.Game;
using Brinewick.Game.Day;

namespace Brinewick.Bench;

/// <summary>
/// The day loop played by the scripted player: 100 days of a new game in the game scene, headless, at the played
/// run's frame and without visitors (none are made yet). The time reported is per day; days a second is its inverse.
/// Everything runs on the calling thread, so this is one core's figure.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class DayLoopBenchmarks
{
    private const int Days = 100;

    private HeadlessHost _host = null!;

    // The scene is built and started before the clock starts.
    [IterationSetup]
    public void StartNewGame() => _host = FullHallGame.Start(Autoplay.FrameSeconds);

    [IterationCleanup]
    public void EndGame() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Days)]
    public int PlayDays()
    {
        var player = Autoplay.Play(_host, Days);
        if (player.stopReason is { } reason)
            throw new InvalidOperationException("the scripted player stopped: " + reason);
        return player.DaysPlayed;
    }
}
