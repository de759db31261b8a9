using System.Diagnostics;

namespace Brinewick.Desktop.Diagnostics;

/// <summary>How long the process has been running: start-up time is read from the run log this way.</summary>
internal static class StartupClock
{
    public static long MillisecondsSinceProcessStart()
    {
        using var process = Process.GetCurrentProcess();
        return (long)(DateTime.Now - process.StartTime).TotalMilliseconds;
    }
}
