using System.Globalization;
using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Diagnostics;

/// <summary>
/// What the window's frames cost, written to the run log every few seconds: frames presented a second and
/// the main thread's processor time a frame (where the platform tells a thread's own time).
/// </summary>
internal sealed class FrameReport
{
    /// <summary>How often a line is written.</summary>
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(10);

    private TimeSpan _since = TimeSpan.MinValue;
    private TimeSpan _cpuSince;
    private int _frames;

    /// <summary>Counts one presented frame at <paramref name="now"/> (a steady clock); returns the line to log when one is due.</summary>
    public string? Count(TimeSpan now)
    {
        if (_since == TimeSpan.MinValue)
        {
            Restart(now);
            return null;
        }
        _frames++;
        if (now - _since < Every)
            return null;
        var line = Describe(_frames, now - _since, ThreadCpu.Now() is { } cpu ? cpu - _cpuSince : null);
        Restart(now);
        return line;
    }

    /// <summary>The line for <paramref name="frames"/> frames over <paramref name="elapsed"/>, with the main thread's time if known.</summary>
    public static string Describe(int frames, TimeSpan elapsed, TimeSpan? cpu)
    {
        var rate = frames / elapsed.TotalSeconds;
        var text = string.Create(CultureInfo.InvariantCulture, $"frames: {rate:0.0} presented a second");
        if (cpu is not { } time || frames == 0)
            return text;
        return string.Create(CultureInfo.InvariantCulture, $"{text}, {time.TotalMilliseconds / frames:0.00} ms of main-thread processor time a frame");
    }

    private void Restart(TimeSpan now)
    {
        _since = now;
        _frames = 0;
        _cpuSince = ThreadCpu.Now() ?? TimeSpan.Zero;
    }

    // The calling thread's own processor time, from the C library's thread clock; null where there is none.
    private static unsafe class ThreadCpu
    {
        private const int ThreadClock = 3;
        private static readonly delegate* unmanaged[Cdecl]<int, ClockReading*, int> ClockGetTime = Find();

        [StructLayout(LayoutKind.Sequential)]
        private struct ClockReading
        {
            public long Seconds;
            public long Nanoseconds;
        }

        public static TimeSpan? Now()
        {
            if (ClockGetTime == null)
                return null;
            ClockReading reading;
            if (ClockGetTime(ThreadClock, &reading) != 0)
                return null;
            return TimeSpan.FromTicks((reading.Seconds * TimeSpan.TicksPerSecond) + (reading.Nanoseconds / 100));
        }

        private static delegate* unmanaged[Cdecl]<int, ClockReading*, int> Find()
        {
            if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc))
                return null;
            return NativeLibrary.TryGetExport(libc, "clock_gettime", out var export)
                ? (delegate* unmanaged[Cdecl]<int, ClockReading*, int>)export
                : null;
        }
    }
}
