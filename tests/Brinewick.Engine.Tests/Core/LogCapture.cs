using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Tests.Core;

/// <summary>
/// Collects the log lines that the creating test writes while it is alive: tests run side by side on other
/// threads, and their lines are theirs.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly IDisposable _listening;

    // Threads that the test starts write here too, perhaps at the same time.
    public LogCapture() => _listening = Log.Listen((level, message) =>
    {
        lock (Lines)
            Lines.Add((level, message));
    });

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Of(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Dispose() => _listening.Dispose();
}
