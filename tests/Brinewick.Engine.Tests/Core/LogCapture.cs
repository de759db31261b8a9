using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Tests.Core;

/// <summary>
/// Collects the log lines written on the creating thread while it is alive: tests run side by side on other
/// threads, and their lines are theirs.
/// </summary>
public sealed class LogCapture : IDisposable
{
    private readonly int _thread = Environment.CurrentManagedThreadId;
    private readonly Action<LogLevel, string> _sink;

    public LogCapture()
    {
        _sink = (level, message) =>
        {
            if (Environment.CurrentManagedThreadId == _thread)
                Lines.Add((level, message));
        };
        Log.AddSink(_sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Of(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Dispose() => Log.RemoveSink(_sink);
}
