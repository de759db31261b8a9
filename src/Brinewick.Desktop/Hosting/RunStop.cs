namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Why a run must end before it would by itself (a signal, a save that can no longer be written), with the exit
/// code that tells it. The first reason wins; whoever steps the frames is told, from whatever thread the reason
/// comes, and ends the run between two frames.
/// </summary>
internal sealed class RunStop
{
    private readonly object _gate = new();
    private readonly List<Action> _listeners = [];
    private string? _reason;
    private int _exitCode;

    /// <summary>Gets why the run was asked to end, or <see langword="null"/> while it was not.</summary>
    public string? Reason
    {
        get
        {
            lock (_gate)
                return _reason;
        }
    }

    /// <summary>Gets the exit code the run ends with once asked to end, or <see langword="null"/> while it was not.</summary>
    public int? ExitCode
    {
        get
        {
            lock (_gate)
                return _reason is null ? null : _exitCode;
        }
    }

    /// <summary>Asks the run to end for <paramref name="reason"/>; ignored once a reason was given.</summary>
    public void Request(string reason, int exitCode)
    {
        Action[] listeners;
        lock (_gate)
        {
            if (_reason is not null)
                return;
            (_reason, _exitCode) = (reason, exitCode);
            listeners = [.. _listeners];
        }
        foreach (var listener in listeners)
            listener();
    }

    /// <summary>Calls <paramref name="listener"/> when the run is asked to end, or now when it already was.</summary>
    public void WhenRequested(Action listener)
    {
        lock (_gate)
        {
            if (_reason is null)
            {
                _listeners.Add(listener);
                return;
            }
        }
        listener();
    }
}
