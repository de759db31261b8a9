using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>Collects the warnings and errors logged while it is alive.</summary>
public sealed class LogLines : IDisposable
{
    private readonly Action<LogLevel, string> _sink;

    public LogLines()
    {
        _sink = (level, message) =>
        {
            if (level != LogLevel.Info)
                Lines.Add(message);
        };
        Log.AddSink(_sink);
    }

    public List<string> Lines { get; } = [];

    public void Dispose() => Log.RemoveSink(_sink);
}
