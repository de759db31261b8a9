namespace Brinewick.Engine.Core;

/// <summary>
/// One runtime's clock: advanced once per frame by its runtime, read by components through their object's runtime
/// and by code with no object at hand through <see cref="Time"/>.
/// Totals are kept in double precision so long sessions do not lose small frame steps.
/// </summary>
public sealed class FrameClock
{
    private float _timeScale = 1;
    private float _maximumDeltaTime = 1f / 3f;

    /// <summary>Scaled seconds of the current frame: the capped frame step times <see cref="timeScale"/>.</summary>
    public float deltaTime { get; private set; }

    /// <summary>Real seconds of the current frame, neither capped nor scaled.</summary>
    public float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since the runtime started.</summary>
    public double time { get; private set; }

    /// <summary>Real seconds since the runtime started.</summary>
    public double unscaledTime { get; private set; }

    /// <summary>Frames begun since the runtime started; the first frame is 1.</summary>
    public int frameCount { get; private set; }

    /// <summary>How fast game time runs: 1 is real time, 0 pauses it. Negative values are taken as 0.</summary>
    public float timeScale
    {
        get => _timeScale;
        set => _timeScale = float.IsFinite(value) ? Math.Max(0, value) : 1;
    }

    /// <summary>The longest frame step game time takes, so a stall does not make everything jump.</summary>
    public float maximumDeltaTime
    {
        get => _maximumDeltaTime;
        set => _maximumDeltaTime = float.IsFinite(value) && value > 0 ? value : _maximumDeltaTime;
    }

    /// <summary>Begins a frame that took <paramref name="frameSeconds"/> of real time.</summary>
    internal void Advance(float frameSeconds)
    {
        var real = float.IsFinite(frameSeconds) ? Math.Max(0, frameSeconds) : 0;
        unscaledDeltaTime = real;
        deltaTime = Math.Min(real, _maximumDeltaTime) * _timeScale;
        unscaledTime += real;
        time += deltaTime;
        frameCount++;
    }
}
