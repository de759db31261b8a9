namespace Brinewick.Engine.Diagnostics;

public enum LogLevel { Info, Warning, Error }

/// <summary>
/// The process's log. Lines go to whatever sinks the host attached (a file, the console, a test's list);
/// with none attached they are dropped, so library code may log freely. Any thread may log and attach or
/// detach a sink. A sink attached with <see cref="AddSink"/> hears every thread's lines; one attached with
/// <see cref="Listen"/> hears only the lines of the code that attached it.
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

    /// <summary>
    /// Attaches <paramref name="sink"/> for the lines written by the calling code from here on, including the
    /// threads and tasks it starts and the continuations it awaits, but not by code that other threads run
    /// meanwhile (another test beside it, another game in the process). Disposing the result detaches it.
    /// Threads that the caller started may call <paramref name="sink"/> at the same time.
    /// </summary>
    /// <remarks>
    /// The caller's execution context carries the attachment, so an <see langword="async"/> method that attaches a
    /// sink takes it away again when it returns: attach from the code whose lines are wanted.
    /// </remarks>
    public static IDisposable Listen(Action<LogLevel, string> sink)
    {
        ArgumentNullException.ThrowIfNull(sink);
        return new FlowSink(sink);
    }

    public static void Info(string message) => Write(LogLevel.Info, message);
    public static void Warning(string message) => Write(LogLevel.Warning, message);
    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        foreach (var sink in Volatile.Read(ref _sinks))
            sink(level, message);
    }

    /// <summary>
    /// A sink that marks the attaching code's execution context, which flows into what it starts and awaits,
    /// and keeps the lines written where the mark is seen.
    /// </summary>
    private sealed class FlowSink : IDisposable
    {
        private readonly AsyncLocal<bool> _inFlow = new() { Value = true };
        private readonly Action<LogLevel, string> _hear;

        public FlowSink(Action<LogLevel, string> sink)
        {
            _hear = (level, message) =>
            {
                if (_inFlow.Value)
                    sink(level, message);
            };
            AddSink(_hear);
        }

        public void Dispose() => RemoveSink(_hear);
    }
}
