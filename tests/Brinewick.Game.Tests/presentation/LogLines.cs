using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>Collects the warnings and errors that the creating test logs while it is alive.</summary>
public sealed class LogLines : IDisposable
{
    private readonly IDisposable _listening;

    public LogLines() => _listening = Log.Listen((level, message) =>
    {
        if (level == LogLevel.Info)
            return;
        lock (Lines)
            Lines.Add(message);
    });

    public List<string> Lines { get; } = [];

    public void Dispose() => _listening.Dispose();
}
