using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Desktop.Diagnostics;

/// <summary>
/// The log of one run: a file of its own in the log folder (older runs' files are pruned) and stderr for
/// warnings and errors. Without a writable folder the run goes on with stderr only.
/// </summary>
internal sealed class RunLog : IDisposable
{
    public const int KeptFiles = 20;
    private const string FilePrefix = "brinewick-";
    private const string FileSuffix = ".log";

    private readonly object _gate = new();
    private readonly TextWriter _stderr;
    private StreamWriter? _file;

    private RunLog(StreamWriter? file, string? path, TextWriter stderr)
    {
        _file = file;
        FilePath = path;
        _stderr = stderr;
    }

    /// <summary>The file this run writes, or null when none could be opened.</summary>
    public string? FilePath { get; }

    public static RunLog Open(string folder, DateTime now, TextWriter stderr)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stamp = now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
            var path = Path.Combine(folder, $"{FilePrefix}{stamp}-{Environment.ProcessId}{FileSuffix}");
            var file = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
            PruneOldFiles(folder, path);
            return new RunLog(file, path, stderr);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            stderr.WriteLine($"warning: cannot write the log in {folder} ({e.Message}); logging to stderr only");
            return new RunLog(null, null, stderr);
        }
    }

    /// <summary>The sink to attach to <see cref="Log"/>.</summary>
    public void Write(LogLevel level, string message)
    {
        lock (_gate)
        {
            _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Label(level)} {message}");
            if (level != LogLevel.Info)
                _stderr.WriteLine($"{Label(level).ToLowerInvariant()}: {message}");
        }
    }

    /// <summary>Records an exception that ended the run: the whole trace to the file, one line to stderr.</summary>
    public void WriteCrash(Exception exception)
    {
        lock (_gate)
        {
            _file?.WriteLine($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {Label(LogLevel.Error)} unhandled exception: {exception}");
            var where = FilePath is null ? "" : $" (details in {FilePath})";
            _stderr.WriteLine($"Brinewick stopped on an unexpected error: {exception.GetType().Name}: {exception.Message}{where}");
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    private static string Label(LogLevel level) => level switch
    {
        LogLevel.Warning => "WARNING",
        LogLevel.Error => "ERROR",
        _ => "INFO",
    };

    // Names carry a sortable time stamp, so the oldest sort first.
    // A file whose run is still going (another window, a headless run) is its live log: it is never pruned.
    private static void PruneOldFiles(string folder, string keep)
    {
        var files = Directory.GetFiles(folder, FilePrefix + "*" + FileSuffix)
            .Where(f => f != keep && !IsOfARunningProcess(f))
            .Order(StringComparer.Ordinal)
            .ToList();
        var excess = files.Count - (KeptFiles - 1);
        foreach (var old in files.Take(Math.Max(0, excess)))
        {
            try
            {
                File.Delete(old);
            }
            catch (IOException)
            {
                // Another run may still hold it open; it goes next time.
            }
        }
    }

    // The run's process id is the name's last part: brinewick-<stamp>-<pid>.log.
    private static bool IsOfARunningProcess(string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        if (!int.TryParse(name[(name.LastIndexOf('-') + 1)..], NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            return false;
        try
        {
            using var process = System.Diagnostics.Process.GetProcessById(id);
            return !process.HasExited;
        }
        catch (Exception e) when (e is ArgumentException or InvalidOperationException)
        {
            return false;
        }
    }
}
