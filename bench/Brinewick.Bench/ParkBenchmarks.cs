using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Visitors;

namespace Brinewick.Bench;

/// <summary>
/// One game update (no drawing) of the game scene on the park view at its fullest: every shop at its top level, a
/// show on the stage and 40 park visitors walking, stopping at shops and watching; it aims to stay within 0.5 ms.
/// Everything runs on the calling thread, so it is one core's figure.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(launchCount: 1, warmupCount: 2, iterationCount: 10, invocationCount: 1)]
public class ParkBenchmarks
{
    private const int Frames = 120;

    private HeadlessHost _host = null!;

    [IterationSetup]
    public void FillThePark() => _host = FullParkGame.Start(1f / 60f);

    [IterationCleanup]
    public void EndGame() => _host.Dispose();

    [Benchmark(OperationsPerInvoke = Frames)]
    public int FullParkFrame()
    {
        _host.RunFrames(Frames);
        return HumanManager._incetance!.t_HumanContainer_PARK!.childCount;
    }
}
