namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Keeps the window from presenting faster than the display refreshes. Vertical sync does that where the
/// driver honours it; the pacer watches the presented rate over a short window and, once frames arrive
/// clearly faster than the refresh (a driver that ignores vertical sync), holds each frame back to the
/// refresh period from then on. Frames are paced against deadlines that advance by whole periods, so the
/// coarse grain of a sleep evens out over a second instead of adding up.
/// </summary>
internal sealed class FramePacer
{
    /// <summary>The refresh rate assumed where the display does not report one.</summary>
    public const double DefaultRefreshRate = 60;

    /// <summary>How long the presented rate is watched before it is judged.</summary>
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(0.5);

    // Vertical sync that works may still let a frame or two through early; only a clear excess is a driver ignoring it.
    private const double Tolerance = 1.1;

    private readonly TimeSpan _period;
    private readonly double _refreshRate;
    private TimeSpan _windowStart = TimeSpan.MinValue;
    private int _windowFrames;
    private TimeSpan _deadline;

    /// <param name="refreshRate">Frames per second to keep to; zero or less when the display does not say.</param>
    public FramePacer(double refreshRate)
    {
        _refreshRate = refreshRate > 0 ? refreshRate : DefaultRefreshRate;
        _period = TimeSpan.FromSeconds(1 / _refreshRate);
    }

    /// <summary>The rate frames are kept to.</summary>
    public double RefreshRate => _refreshRate;

    /// <summary>Whether frames arrived faster than the refresh and the pacer now holds them back.</summary>
    public bool Limiting { get; private set; }

    /// <summary>
    /// Called right after a frame is presented, with the time on a steady clock; returns how long to wait
    /// before the next frame starts (zero when it may start at once).
    /// </summary>
    public TimeSpan AfterPresent(TimeSpan now)
    {
        if (Limiting)
            return WaitForDeadline(now);
        Watch(now);
        return TimeSpan.Zero;
    }

    private void Watch(TimeSpan now)
    {
        if (_windowStart == TimeSpan.MinValue || now - _windowStart >= Window)
        {
            Judge(now);
            _windowStart = now;
            _windowFrames = 0;
            return;
        }
        _windowFrames++;
    }

    private void Judge(TimeSpan now)
    {
        if (_windowStart == TimeSpan.MinValue)
            return;
        var rate = _windowFrames / (now - _windowStart).TotalSeconds;
        if (rate <= _refreshRate * Tolerance)
            return;
        Limiting = true;
        _deadline = now + _period;
    }

    private TimeSpan WaitForDeadline(TimeSpan now)
    {
        // A frame that ran late starts the count again, rather than letting the next ones rush to catch up.
        if (now > _deadline)
        {
            _deadline = now + _period;
            return TimeSpan.Zero;
        }
        var wait = _deadline - now;
        _deadline += _period;
        return wait;
    }
}
