using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tweens;

/// <summary>
/// Ticks every playing tween of one runtime, once per frame in the systems phase. Tweens join when they are
/// enabled and leave when disabled; the walk over them allocates nothing.
/// </summary>
/// <remarks>
/// A tween that leaves during the walk only empties its slot; the list is compacted after the walk, so no tween
/// is skipped or ticked twice. Tweens that join during the walk start ticking next frame. Tweens tick in the order
/// they started playing.
/// </remarks>
internal sealed class TweenRunner : IFrameSystem
{
    private readonly FrameClock _clock;
    private Tweener?[] _tweens = new Tweener?[64];
    private int _count;
    private int _holes;

    private TweenRunner(FrameClock clock)
    {
        _clock = clock;
    }

    /// <summary>The number of tweens playing.</summary>
    public int PlayingCount => _count - _holes;

    /// <summary>The runner of <paramref name="runtime"/>, registered with it the first time it is asked for.</summary>
    public static TweenRunner For(GameRuntime runtime)
    {
        var runner = runtime.GetSystem<TweenRunner>();
        if (runner is not null)
            return runner;
        runner = new TweenRunner(runtime.Clock);
        runtime.AddSystem(runner);
        return runner;
    }

    public void Add(Tweener tween)
    {
        if (Holds(tween))
            return;
        if (_count == _tweens.Length)
            Array.Resize(ref _tweens, _count * 2);
        tween.RunnerSlot = _count;
        _tweens[_count++] = tween;
    }

    public void Remove(Tweener tween)
    {
        if (!Holds(tween))
            return;
        _tweens[tween.RunnerSlot] = null;
        tween.RunnerSlot = -1;
        _holes++;
    }

    public void Tick()
    {
        var scaled = _clock.deltaTime;
        var unscaled = _clock.unscaledDeltaTime;
        var end = _count;
        for (var i = 0; i < end; i++)
            _tweens[i]?.Tick(scaled, unscaled);
        Compact();
    }

    private bool Holds(Tweener tween) =>
        tween.RunnerSlot >= 0 && tween.RunnerSlot < _count && ReferenceEquals(_tweens[tween.RunnerSlot], tween);

    private void Compact()
    {
        if (_holes == 0)
            return;
        var write = 0;
        for (var read = 0; read < _count; read++)
        {
            var tween = _tweens[read];
            if (tween is null)
                continue;
            tween.RunnerSlot = write;
            _tweens[write++] = tween;
        }
        Array.Clear(_tweens, write, _count - write);
        _count = write;
        _holes = 0;
    }
}
