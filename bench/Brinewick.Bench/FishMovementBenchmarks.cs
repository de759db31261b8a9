using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Fish;

namespace Brinewick.Bench;

/// <summary>
/// The three tanks at their largest, each holding its limit of 23 live fish of its zone (69 in all, floor crawlers
/// among them): one frame's movement step of every fish, and one whole headless frame of that scene (movement,
/// tail flicks, bubbles and the engine's own work).
/// </summary>
[MemoryDiagnoser]
public class FishMovementBenchmarks : IDisposable
{
    private const float FrameSeconds = 1f / 60f;
    private const int LargestTank = 5;

    private HeadlessHost _host = null!;
    private FishAI[] _fish = [];

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost(FrameSeconds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameRandom.InitState(1);
        var hall = UIBowlHall.Create(new GameObject("Hall").transform, panel: null);
        var templates = new GameObject("Templates").transform;
        var fish = new List<FishAI>();
        for (var zone = 0; zone < 3; zone++)
        {
            UIBowlManager.SetBowlUpgradeLevel(UIBowlManager.TankUpgradeIndex(zone), LargestTank);
            var species = FishManager.SpeciesOfZone(zone).Select(s => s.Index).ToArray();
            for (var i = 0; i < UIBowlManager.BOWL_FISH_MAXEXHIBIT[LargestTank]; i++)
                fish.Add(FishAI.CreateLive(species[i % species.Length], LargestTank, hall.t_Tank[zone]!, templates));
        }
        _fish = [.. fish];
        // Start calls and the tanks' first placement happen before anything is measured.
        _host.RunFrames(2);
    }

    /// <summary>Releases what the setup made; the benchmark runner calls it once after the last case.</summary>
    [GlobalCleanup]
    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing)
    {
        if (disposing)
            _host.Dispose();
    }

    [Benchmark]
    public float MoveEveryFish()
    {
        foreach (var fish in _fish)
            fish.MoveStep(FrameSeconds);
        return _fish[0].transform.localPosition.X;
    }

    [Benchmark]
    public void WholeFrame() => _host.Step();
}
