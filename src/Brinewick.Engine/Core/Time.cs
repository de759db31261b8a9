using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>
/// The frame time of the running game, read from <see cref="GameRuntime.Running"/>. Without a runtime every
/// value is 0 and the scales are their defaults.
/// </summary>
public static class Time
{
    private static FrameClock? Clock => GameRuntime.Running?.Clock;

    /// <inheritdoc cref="FrameClock.deltaTime"/>
    public static float deltaTime => Clock?.deltaTime ?? 0;

    /// <inheritdoc cref="FrameClock.unscaledDeltaTime"/>
    public static float unscaledDeltaTime => Clock?.unscaledDeltaTime ?? 0;

    /// <inheritdoc cref="FrameClock.time"/>
    public static float time => (float)(Clock?.time ?? 0);

    /// <inheritdoc cref="FrameClock.unscaledTime"/>
    public static float unscaledTime => (float)(Clock?.unscaledTime ?? 0);

    /// <summary>Real seconds since the runtime started (the same as <see cref="unscaledTime"/>).</summary>
    public static float realtimeSinceStartup => unscaledTime;

    /// <inheritdoc cref="FrameClock.frameCount"/>
    public static int frameCount => Clock?.frameCount ?? 0;

    /// <inheritdoc cref="FrameClock.timeScale"/>
    public static float timeScale
    {
        get => Clock?.timeScale ?? 1;
        set
        {
            if (Clock is { } clock)
                clock.timeScale = value;
        }
    }

    /// <inheritdoc cref="FrameClock.maximumDeltaTime"/>
    public static float maximumDeltaTime
    {
        get => Clock?.maximumDeltaTime ?? 1f / 3f;
        set
        {
            if (Clock is { } clock)
                clock.maximumDeltaTime = value;
        }
    }
}
