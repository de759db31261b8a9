using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Hosting;

/// <summary>
/// Work handed back to the game's own thread: anything may <see cref="Post"/> from any thread (the end of an HTTP
/// call, a timer of the platform), and the runtime runs what was posted at the start of its next frame's routines
/// phase, on its thread. While a frame steps, this queue is the thread's synchronisation context, so an
/// <c>await</c> begun in game code resumes inside a later frame instead of on a pool thread.
/// </summary>
public sealed class MainThreadDispatcher : SynchronizationContext
{
    private readonly object _gate = new();
    private List<(SendOrPostCallback Callback, object? State)> _pending = [];
    private List<(SendOrPostCallback Callback, object? State)> _running = [];

    /// <summary>How many posted callbacks wait for the next frame.</summary>
    public int PendingCount
    {
        get
        {
            lock (_gate)
                return _pending.Count;
        }
    }

    /// <summary>Queues <paramref name="d"/> for the next frame; safe from any thread.</summary>
    public override void Post(SendOrPostCallback d, object? state)
    {
        ArgumentNullException.ThrowIfNull(d);
        lock (_gate)
            _pending.Add((d, state));
    }

    /// <summary>Queues <paramref name="action"/> for the next frame; safe from any thread.</summary>
    public void Post(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        Post(static state => ((Action)state!)(), action);
    }

    /// <summary>Waiting for the game's thread from itself would never end, so a send is refused.</summary>
    /// <exception cref="NotSupportedException">Always.</exception>
    public override void Send(SendOrPostCallback d, object? state) =>
        throw new NotSupportedException("The game's thread only takes posted work; it never waits for itself.");

    /// <inheritdoc/>
    public override SynchronizationContext CreateCopy() => this;

    /// <summary>
    /// Runs what was posted before this call, in posting order; what those callbacks post waits for the next
    /// frame, so a callback that posts itself again cannot hold a frame up. A callback that throws is logged.
    /// </summary>
    internal void RunPending()
    {
        lock (_gate)
            (_pending, _running) = (_running, _pending);
        foreach (var (callback, state) in _running)
        {
            try
            {
                callback(state);
            }
            catch (Exception exception)
            {
                Log.Error($"Work posted to the game's thread threw: {exception}");
            }
        }
        _running.Clear();
    }
}
