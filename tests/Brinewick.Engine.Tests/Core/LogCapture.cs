/*
 * Hooks a sink into the static Log on construction and unhooks it in Dispose, so a test that skips
 * Dispose leaves later lines flowing into Lines.
 */
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Tests.Core;

/// <summary>Collects the log lines written while it is alive.</summary>
public sealed class LogCapture : IDisposable
{
    private readonly Action<LogLevel, string> _sink;

    public LogCapture()
    {
        _sink = (level, message) => Lines.Add((level, message));
        Log.AddSink(_sink);
    }

    public List<(LogLevel Level, string Message)> Lines { get; } = [];

    public IEnumerable<string> Of(LogLevel level) => Lines.Where(line => line.Level == level).Select(line => line.Message);

    public void Dispose() => Log.RemoveSink(_sink);
}
