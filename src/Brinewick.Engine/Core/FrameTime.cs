namespace Brinewick.Engine.Core;

/// <summary>
/// A component's view of its own game's clock, with the same members as <see cref="Core.Time"/>: inside a component
/// <c>Time.deltaTime</c> reads the clock of the object's runtime directly, without asking which game runs on the
/// thread.
/// </summary>
public readonly struct FrameTime
{
    private readonly FrameClock _clock;

    internal FrameTime(FrameClock clock) => _clock = clock;

    /// <inheritdoc cref="FrameClock.deltaTime"/>
    public float deltaTime => _clock.deltaTime;

    /// <inheritdoc cref="FrameClock.unscaledDeltaTime"/>
    public float unscaledDeltaTime => _clock.unscaledDeltaTime;

    /// <inheritdoc cref="FrameClock.time"/>
    public float time => (float)_clock.time;

    /// <inheritdoc cref="FrameClock.unscaledTime"/>
    public float unscaledTime => (float)_clock.unscaledTime;

    /// <summary>Real seconds since the runtime started (the same as <see cref="unscaledTime"/>).</summary>
    public float realtimeSinceStartup => unscaledTime;

    /// <inheritdoc cref="FrameClock.frameCount"/>
    public int frameCount => _clock.frameCount;

    /// <inheritdoc cref="FrameClock.timeScale"/>
    /// <remarks>Read only here: a component sets it on <see cref="Component.Runtime"/>'s clock.</remarks>
    public float timeScale => _clock.timeScale;

    /// <inheritdoc cref="FrameClock.maximumDeltaTime"/>
    public float maximumDeltaTime => _clock.maximumDeltaTime;
}
