using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brinewick.Desktop;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// The game's own program run as a child process, its output read line by line as it comes, so a test can wait
/// for a moment of the run, signal or kill it there, and read what it left behind.
/// </summary>
internal sealed class DesktopChild : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process _process;
    private readonly string _stateHome;
    private readonly List<string> _output = [];
    private readonly List<string> _errors = [];

    private DesktopChild(Process process, string stateHome)
    {
        _process = process;
        _stateHome = stateHome;
        _process.OutputDataReceived += (_, e) => Keep(_output, e.Data);
        _process.ErrorDataReceived += (_, e) => Keep(_errors, e.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>
    /// Starts the program with <paramref name="args"/>, its log in <paramref name="stateHome"/>, the environment
    /// changed by <paramref name="environment"/> (a <see langword="null"/> value unsets a variable), through
    /// <paramref name="shellPrefix"/> (shell commands run before it, such as a limit) when given.
    /// </summary>
    public static DesktopChild Start(string stateHome, IEnumerable<string> args,
        IReadOnlyDictionary<string, string?>? environment = null, string? shellPrefix = null)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        string[] command = ["exec", typeof(Program).Assembly.Location, .. args];
        var info = shellPrefix is null
            ? new ProcessStartInfo(host, command)
            : new ProcessStartInfo("/bin/bash", ["-c", shellPrefix + "; exec \"$0\" \"$@\"", host, .. command]);
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        info.UseShellExecute = false;
        info.Environment["XDG_STATE_HOME"] = stateHome;
        foreach (var (name, value) in environment ?? new Dictionary<string, string?>())
        {
            if (value is null)
                info.Environment.Remove(name);
            else
                info.Environment[name] = value;
        }
        return new DesktopChild(Process.Start(info) ?? throw new InvalidOperationException("the game could not be started"), stateHome);
    }

    /// <summary>The lines printed to standard output so far.</summary>
    public IReadOnlyList<string> Output
    {
        get
        {
            lock (_output)
                return [.. _output];
        }
    }

    /// <summary>The lines printed to standard error so far.</summary>
    public IReadOnlyList<string> Errors
    {
        get
        {
            lock (_errors)
                return [.. _errors];
        }
    }

    /// <summary>Whether a log the child wrote so far says <paramref name="words"/>.</summary>
    public bool LogSays(string words)
    {
        var logs = Path.Combine(_stateHome, "brinewick");
        return Directory.Exists(logs) && Directory.GetFiles(logs, "*.log").Any(log => ReadShared(log).Contains(words, StringComparison.Ordinal));
    }

    /// <summary>Waits until <paramref name="ready"/> holds, failing the test when the child ends or takes too long first.</summary>
    public void WaitFor(Func<bool> ready, string what)
    {
        var clock = Stopwatch.StartNew();
        while (!ready())
        {
            if (_process.HasExited || clock.Elapsed > Patience)
                Assert.Fail($"the game did not get to {what}; it wrote: {string.Join(" | ", Errors)}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Sends signal <paramref name="number"/> to the child.</summary>
    public void Signal(int number) => Assert.Equal(0, Kill(_process.Id, number));

    /// <summary>Waits for the child to end and returns its exit code.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
        {
            _process.Kill();
            Assert.Fail("the game did not end: " + string.Join(" | ", Errors));
        }
        // The last lines arrive once the streams are drained.
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            _process.Kill();
        _process.Dispose();
    }

    /// <summary>The day of the last day line printed by a played run, or 0 before the first.</summary>
    public int LastDayPrinted() =>
        Output.LastOrDefault(line => line.StartsWith("day ", StringComparison.Ordinal)) is { } line
            ? int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            : 0;

    // The child may still be writing its log.
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    private static void Keep(List<string> lines, string? line)
    {
        if (line is null)
            return;
        lock (lines)
            lines.Add(line);
    }

    [DllImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static extern int Kill(int pid, int signal);
}
