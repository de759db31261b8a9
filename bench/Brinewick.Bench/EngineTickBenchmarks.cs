using System.Collections;
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;

namespace Brinewick.Bench;

/// <summary>
/// One runtime frame of a busy scene: 2,000 components with a small Update, 200 frame routines (half waiting a
/// frame, half waiting seconds) and, optionally, 500 playing position tweens.
/// </summary>
[MemoryDiagnoser]
public class EngineTickBenchmarks : IDisposable
{
    private const int UpdatingComponents = 2_000;
    private const int Routines = 200;
    private const float FrameSeconds = 1f / 60f;

    private GameRuntime _runtime = null!;

    [Params(0, 500)]
    public int Tweens { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _runtime = new GameRuntime();
        for (var i = 0; i < UpdatingComponents; i++)
            new GameObject($"drifter {i}").AddComponent<Drifter>();
        for (var i = 0; i < Routines; i++)
            new GameObject($"looper {i}").AddComponent<Looper>().WaitsSeconds = i % 2 == 1;
        for (var i = 0; i < Tweens; i++)
        {
            var tween = TweenPosition.Begin(new GameObject($"tweened {i}"), 1f, new Vector3(100, i, 0));
            tween.style = TweenStyle.PingPong;
        }
        // Settle Start calls and first routine steps so the measured frames are steady ones.
        for (var i = 0; i < 3; i++)
            _runtime.Step(FrameSeconds);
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
            _runtime.Dispose();
    }

    [Benchmark]
    public void Frame() => _runtime.Step(FrameSeconds);

    private sealed class Drifter : Component
    {
        private float _phase;

        protected override void Update()
        {
            _phase += Time.deltaTime;
            if (_phase > 1f)
                _phase -= 1f;
        }
    }

    private sealed class Looper : Component
    {
        private static readonly WaitForSeconds HalfSecond = new(0.5f);

        public bool WaitsSeconds;
        public int Steps;

        protected override void Start() => StartCoroutine(Loop());

        private IEnumerator Loop()
        {
            while (true)
            {
                Steps++;
                yield return WaitsSeconds ? HalfSecond : null;
            }
        }
    }
}
