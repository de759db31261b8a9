using Brinewick.Engine.Audio;

namespace Brinewick.Engine.Hosting;

/// <summary>
/// Steps a runtime with a fixed frame time and draws nothing: for tests, headless runs and benchmarks.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private readonly bool _ownsRuntime;
    private volatile bool _stopRequested;

    /// <summary>Creates a host with a runtime of its own, which it disposes with itself.</summary>
    public HeadlessHost(float frameSeconds = 1f / 60f, IAudioDevice? audio = null)
        : this(new GameRuntime(audio), frameSeconds, ownsRuntime: true) { }

    /// <summary>Creates a host stepping an existing runtime, which stays the caller's to dispose.</summary>
    public HeadlessHost(GameRuntime runtime, float frameSeconds = 1f / 60f)
        : this(runtime, frameSeconds, ownsRuntime: false) { }

    private HeadlessHost(GameRuntime runtime, float frameSeconds, bool ownsRuntime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frameSeconds);
        Runtime = runtime;
        FrameSeconds = frameSeconds;
        _ownsRuntime = ownsRuntime;
    }

    /// <summary>The runtime being stepped.</summary>
    public GameRuntime Runtime { get; }

    /// <summary>The real time every frame is taken to last.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Gets whether <see cref="RequestStop"/> was called: the runs below then step no more frames.</summary>
    public bool StopRequested => _stopRequested;

    /// <summary>
    /// Ends the run in progress after its current frame, and every later run before its first: for a host told to
    /// stop from outside the game (a signal, a save that can no longer be written). Safe to call from any thread.
    /// </summary>
    public void RequestStop() => _stopRequested = true;

    /// <summary>Runs one frame.</summary>
    public void Step() => Runtime.Step(FrameSeconds);

    /// <summary>Runs <paramref name="frames"/> frames.</summary>
    public void RunFrames(int frames)
    {
        for (var i = 0; i < frames && !_stopRequested; i++)
            Runtime.Step(FrameSeconds);
    }

    /// <summary>Runs frames until at least <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)Math.Ceiling(seconds / FrameSeconds - 1e-4));

    /// <summary>
    /// Runs frames until <paramref name="condition"/> holds after a frame, at most <paramref name="maxFrames"/> of them.
    /// </summary>
    /// <returns>Whether the condition was met (false when the frame budget ran out or a stop came first).</returns>
    public bool RunUntil(Func<bool> condition, int maxFrames = 100_000)
    {
        ArgumentNullException.ThrowIfNull(condition);
        for (var i = 0; i < maxFrames && !_stopRequested; i++)
        {
            if (condition())
                return true;
            Runtime.Step(FrameSeconds);
        }
        return condition();
    }

    /// <summary>Disposes the runtime when the host created it.</summary>
    public void Dispose()
    {
        if (_ownsRuntime)
            Runtime.Dispose();
    }
}
