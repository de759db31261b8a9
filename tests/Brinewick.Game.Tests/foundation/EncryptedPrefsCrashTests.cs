using System.Diagnostics;
using System.Globalization;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// Kills a writing process with SIGKILL at random moments and checks that every write it acknowledged is in
/// the reopened store and that every key it wrote passes its digest check.
/// </summary>
public sealed class EncryptedPrefsCrashTests : IDisposable
{
    private const int Rounds = 5;
    private const int WritesBeforeTiming = 20;

    private readonly string _directory = Path.Combine(Path.GetTempPath(), "brinewick-crash-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_directory))
            Directory.Delete(_directory, recursive: true);
    }

    [Fact]
    public void Every_acknowledged_write_survives_a_kill_and_passes_its_digest_check()
    {
        var random = new Random();
        var acknowledged = new Dictionary<string, int>();

        for (var round = 0; round < Rounds; round++)
        {
            var start = round * 10_000_000;
            var delay = random.Next(50, 301);
            var lines = RunAndKill(start, delay);
            var (last, steps) = Record(lines, start, acknowledged);
            Assert.True(steps > WritesBeforeTiming, $"round {round}: only {steps} writes");

            using var store = Reopen();
            using var game = new BareGame(store);
            // The write after the last printed one may have committed before the kill; no other can be newer.
            var inFlight = (Key: CrashWriter.KeyOf(last + 1), Value: start + last + 1);
            foreach (var (key, value) in acknowledged)
            {
                var read = Read(key);
                var expected = key == inFlight.Key && read == inFlight.Value ? inFlight.Value : value;
                Assert.True(read == expected, $"round {round}, {delay} ms: {key} reads {read}, acknowledged {value}");
            }
        }

        AssertBackupsAreReadable();
    }

    private List<string> RunAndKill(int start, int delayMilliseconds)
    {
        using var process = StartWriter(start);
        var lines = new List<string>();
        // Set once the writer is writing, or once its output ended (it stopped before it got there).
        var writingOrEnded = new ManualResetEventSlim();
        process.OutputDataReceived += (_, e) =>
        {
            lock (lines)
            {
                if (e.Data is not null)
                    lines.Add(e.Data);
                if (e.Data is null || lines.Count > WritesBeforeTiming)
                    writingOrEnded.Set();
            }
        };
        process.BeginOutputReadLine();

        // The random moment is timed from the first writes, so a slow start under load cannot eat it up.
        writingOrEnded.Wait();
        lock (lines)
        {
            if (lines.Count <= WritesBeforeTiming)
            {
                process.WaitForExit();
                Assert.Fail("the writer stopped before it was writing: " + process.StandardError.ReadToEnd());
            }
        }

        Thread.Sleep(delayMilliseconds);
        process.Kill();
        process.WaitForExit();
        lock (lines)
            return [.. lines];
    }

    private Process StartWriter(int start)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        // "exec" runs the test assembly itself; the arguments after it are the command name, the
        // directory and the first value.
        foreach (var argument in new[] { "exec", typeof(CrashWriter).Assembly.Location, CrashWriter.Command, _directory, start.ToString(CultureInfo.InvariantCulture) })
            info.ArgumentList.Add(argument);
        return Process.Start(info) ?? throw new InvalidOperationException("the writer could not be started");
    }

    /// <summary>Takes the complete acknowledgement lines (a line cut by the kill has no ';').</summary>
    /// <returns>The last acknowledged step and how many writes were acknowledged.</returns>
    private static (int Last, int Steps) Record(List<string> lines, int start, Dictionary<string, int> acknowledged)
    {
        // Stays -1 when nothing was acknowledged; the step count is then 0 and the round fails.
        var last = -1;
        var steps = 0;
        foreach (var line in lines.Where(line => line != CrashWriter.ReadyLine && line.EndsWith(';')))
        {
            var parts = line.TrimEnd(';').Split('=');
            var step = int.Parse(parts[0], CultureInfo.InvariantCulture);
            var value = int.Parse(parts[1], CultureInfo.InvariantCulture);
            // A line such as "41=20000041;" in round 2 must satisfy start + step; it is then
            // recorded under CRASH_KEY_01, replacing the value of step 1.
            Assert.Equal(start + step, value);
            acknowledged[CrashWriter.KeyOf(step)] = value;
            last = step;
            steps++;
        }

        return (last, steps);
    }

    private SqliteKeyValueStore Reopen()
    {
        var result = SqliteKeyValueStore.Open(_directory);
        Assert.False(result.WasUnreadable, result.UnreadableReason);
        return result.Store;
    }

    /// <summary>The value through the digest check; -1 (never written) when the check fails.</summary>
    private static int Read(string key)
    {
        // The two digits ending the key are the step modulo KeyCount, which is all IsText needs to
        // tell how the key was written.
        var step = int.Parse(key[^2..], CultureInfo.InvariantCulture);
        if (!CrashWriter.IsText(step))
            return EncryptedPrefs.GetInt(key, -1);
        // -2 means the text passed its check but is not a number. Written values start at 0, so
        // neither -1 nor -2 can be mistaken for one.
        return int.TryParse(EncryptedPrefs.GetString(key, "-1"), CultureInfo.InvariantCulture, out var value) ? value : -2;
    }

    private void AssertBackupsAreReadable()
    {
        var folder = Path.Combine(_directory, SqliteKeyValueStore.BackupFolderName);
        if (!Directory.Exists(folder))
            return;

        foreach (var backup in Directory.GetFiles(folder, "*.db"))
        {
            // Each backup is copied into a folder of its own under the store's regular file name,
            // so Open reads the backup and not the live database.
            var copy = Path.Combine(_directory, "check-" + Path.GetFileNameWithoutExtension(backup));
            Directory.CreateDirectory(copy);
            File.Copy(backup, Path.Combine(copy, SqliteKeyValueStore.FileName));
            var result = SqliteKeyValueStore.Open(copy);
            result.Store.Dispose();
            Assert.False(result.WasUnreadable, $"{backup}: {result.UnreadableReason}");
        }
    }
}
