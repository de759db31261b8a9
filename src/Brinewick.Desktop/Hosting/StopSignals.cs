using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the run between two frames, the usual way, so the save is closed and its file
/// holds the whole game. A second signal a while after the first ends the process at once, as the signal would
/// without us; one that follows straight on is the same request sent twice (to a launcher that passes it on and to
/// the game, as <c>pkill</c> or a terminal does) and changes nothing.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly (PosixSignal Signal, int Number, string Name)[] Handled =
    [
        (PosixSignal.SIGTERM, 15, "SIGTERM"),
        (PosixSignal.SIGINT, 2, "SIGINT"),
        (PosixSignal.SIGHUP, 1, "SIGHUP"),
    ];

    // Signals closer together than this are one request.
    private const long SameRequestMilliseconds = 1000;

    private readonly RunStop _stop;
    private readonly List<PosixSignalRegistration> _registrations = [];
    private readonly Lock _gate = new();
    private long? _firstAt;

    private StopSignals(RunStop stop) => _stop = stop;

    /// <summary>Answers the three signals by asking <paramref name="stop"/> to end the run, until disposed.</summary>
    public static StopSignals Listen(RunStop stop)
    {
        var signals = new StopSignals(stop);
        foreach (var (signal, number, name) in Handled)
            signals._registrations.Add(PosixSignalRegistration.Create(signal, context => signals.Answer(context, number, name)));
        return signals;
    }

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
        _registrations.Clear();
    }

    private void Answer(PosixSignalContext context, int number, string name)
    {
        var now = Environment.TickCount64;
        lock (_gate)
        {
            if (_firstAt is { } first)
            {
                context.Cancel = now - first < SameRequestMilliseconds;
                return;
            }
            _firstAt = now;
        }
        context.Cancel = true;
        _stop.Request("stopped by " + name, ExitCodes.FromSignal(number));
    }
}
