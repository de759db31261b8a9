namespace Brinewick.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The process's log. Lines go to whatever sinks the host attached (a file, the console, a test's list);
/// with none attached they are dropped, so library code may log freely. Any thread may log and attach or
/// detach a sink, and each sink hears every thread's lines.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();
    // Replaced whole on every change, so writers walk a snapshot without taking the lock.
    private static Action<LogLevel, string>[] _sinks = [];

    public static void AddSink(Action<LogLevel, string> sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        lock (Gate)
            _sinks = [.. _sinks, sink];
    }

    public static void RemoveSink(Action<LogLevel, string> sink)
    {
        lock (Gate)
        {
            var index = Array.IndexOf(_sinks, sink);
            if (index >= 0)
                _sinks = [.. _sinks[..index], .. _sinks[(index + 1)..]];
        }
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        foreach (var sink in Volatile.Read(ref _sinks))
            sink(level, message);
    }
}
