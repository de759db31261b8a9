using System.Runtime.InteropServices;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP end the run between two frames, the usual way, so the save is closed and its file
/// holds the whole game; a second signal while the first is answered ends the process at once, as the signal
/// would without us.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private static readonly (PosixSignal Signal, int Number, string Name)[] Handled =
    [
        (PosixSignal.SIGTERM, 15, "SIGTERM"),
        (PosixSignal.SIGINT, 2, "SIGINT"),
        (PosixSignal.SIGHUP, 1, "SIGHUP"),
    ];

    private readonly RunStop _stop;
    private readonly List<PosixSignalRegistration> _registrations = [];
    private int _received;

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
        if (Interlocked.Increment(ref _received) > 1)
            return;
        context.Cancel = true;
        _stop.Request("stopped by " + name, ExitCodes.FromSignal(number));
    }
}
