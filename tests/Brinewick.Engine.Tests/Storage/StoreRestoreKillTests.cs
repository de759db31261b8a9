/*
 * Makes one large backup, times an undisturbed restore of it in a child process, then runs rounds
 * in which the child is killed at a random point of that time. Each round gets its own folder from
 * Prepare, so no round sees what an earlier one left. Start returns when the child prints its
 * opening line, which gives the timed run and the killed runs the same starting point. After a
 * kill the test opens the folder in its own process and checks what it gets.
 */
using System.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// Kills a process with SIGKILL at random moments while it restores a damaged save from a large backup, and
/// checks after each kill that a save file is there and that the next start gets the backup back with the
/// damaged file kept.
/// </summary>
public sealed class StoreRestoreKillTests : IDisposable
{
    private const int Rounds = 16;
    private const int BackupDay = 12;
    private const int FillerEntries = 12_000;
    private static readonly TimeSpan StartTimeout = TimeSpan.FromSeconds(30);

    private readonly TempDirectory _directory = new();
    /// <summary>
    /// Written as the save in each prepared folder and searched for after the kill, so it must stay
    /// the same for the whole test.
    /// </summary>
    private readonly byte[] _damage = SavedGame.Garbage(8192);

    public void Dispose() => _directory.Dispose();

    [Fact]
    public void A_kill_at_any_moment_of_the_restore_leaves_a_save_and_the_next_start_restores_the_backup()
    {
        var backup = CreateLargeBackup();
        var restoreTime = TimedRestore(Prepare("timed", backup));
        var random = new Random();

        for (var round = 0; round < Rounds; round++)
        {
            var folder = Prepare("round-" + round, backup);
            // Reaches a fifth past the measured time: with a restore of 500 ms the delay lies
            // between 0 and 600 ms, so late kills can also fall just after the restore.
            var delay = TimeSpan.FromMilliseconds(random.NextDouble() * restoreTime.TotalMilliseconds * 1.2);

            RunAndKill(folder, delay);

            Assert.True(File.Exists(SavedGame.SavePath(folder)), $"round {round}, killed {delay.TotalMilliseconds:0} ms in: no save file");
            var result = SqliteKeyValueStore.Open(folder);
            using var store = result.Store;
            // Whether this opening restored the backup or found it already restored depends on the
            // moment of the kill, so only an empty start is ruled out.
            Assert.False(result.StartedEmpty, $"round {round}: started empty");
            Assert.Equal(BackupDay, store.GetInt(SavedGame.DayKey, 0));
            // Looks for the bytes under any name, because the damaged file may or may not have
            // been moved aside before the kill.
            Assert.Contains(Directory.GetFiles(folder), path => File.ReadAllBytes(path).AsSpan().SequenceEqual(_damage));
        }
    }

    private string CreateLargeBackup()
    {
        using var store = SqliteKeyValueStore.Open(_directory.Combine("origin")).Store;
        // Twelve batches of 1,000 entries with 1,000 characters each give about 12 million
        // characters, so that the restore lasts long enough to be hit.
        for (var batch = 0; batch < FillerEntries / 1000; batch++)
            store.SetAll([.. Enumerable.Range(batch * 1000, 1000).Select(i => new StoreEntry("FILLER_" + i, StoreValue.FromText(new string('f', 1000))))]);
        store.SetInt(SavedGame.DayKey, BackupDay);
        return store.Backup("day-" + BackupDay)!;
    }

    /// <summary>A save folder whose save is garbage and whose one backup is <paramref name="backup"/>.</summary>
    private string Prepare(string name, string backup)
    {
        var folder = _directory.Combine(name);
        var backups = SavedGame.BackupFolder(folder);
        Directory.CreateDirectory(backups);
        File.Copy(backup, Path.Combine(backups, Path.GetFileName(backup)));
        File.WriteAllBytes(SavedGame.SavePath(folder), _damage);
        return folder;
    }

    private static TimeSpan TimedRestore(string folder)
    {
        using var process = Start(folder);
        // Starts after the opening line, so the launch of the runtime is not counted as restore
        // time.
        var clock = Stopwatch.StartNew();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, process.StandardError.ReadToEnd());
        Assert.Contains(StoreOpener.OpenedLine + " " + BackupDay, output);
        return clock.Elapsed;
    }

    private static void RunAndKill(string folder, TimeSpan delay)
    {
        using var process = Start(folder);
        Thread.Sleep(delay);
        process.Kill();
        // The child must be gone before the test opens the same folder.
        process.WaitForExit();
    }

    /// <summary>Starts the child and returns once it is about to open the store.</summary>
    private static Process Start(string folder)
    {
        // The dotnet command line sets this variable to its own path; without it the host is
        // looked up on the PATH.
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var info = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "exec", typeof(StoreOpener).Assembly.Location, StoreOpener.Command, folder })
            info.ArgumentList.Add(argument);
        var process = Process.Start(info) ?? throw new InvalidOperationException("the store opener could not be started");
        // Read asynchronously so that a child that hangs runs into the timeout instead of blocking
        // the test. A child that exits silently gives null, which fails the comparison too.
        var line = process.StandardOutput.ReadLineAsync();
        if (!line.Wait(StartTimeout) || line.Result != StoreOpener.OpeningLine)
        {
            // Killed first, because reading its error output to the end would otherwise wait for
            // as long as it runs.
            process.Kill();
            Assert.Fail("the store opener did not start: " + process.StandardError.ReadToEnd());
        }
        return process;
    }
}
