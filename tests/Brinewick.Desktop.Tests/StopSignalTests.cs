/*
 * Starts the real program as a child process, waits until it has visibly got somewhere, sends a
 * signal, then checks the exit code and the save. The save is SQLite with a write-ahead log, so
 * recent changes may sit in a "-wal" file until the database is closed properly. The tests
 * therefore look for that file and also read a copy of the main file by itself. Headless runs are
 * followed by the days they print, the window run by its log file.
 */
using System.Globalization;
using Brinewick.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brinewick.Desktop.Tests;

/// <summary>
/// Signals that ask the game to end, sent to the running program: it ends with 128 + the signal's number, and
/// its save file alone, without any log beside it, holds the last day it settled.
/// </summary>
public sealed class StopSignalTests : IDisposable
{
    /// <summary>
    /// Waiting for a few settled days ensures that the save has been written to before the signal
    /// arrives.
    /// </summary>
    private const int DaysBeforeTheSignal = 3;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-signals-" + Guid.NewGuid().ToString("N"));

    private string Saves => Path.Combine(_folder, "saves");

    private string SaveFile => Path.Combine(Saves, SqliteKeyValueStore.FileName);

    public void Dispose()
    {
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// The expected exit codes follow from the numbers: 143 for SIGTERM, 130 for SIGINT and 129 for
    /// SIGHUP.
    /// </summary>
    public static TheoryData<string, int> Signals => new()
    {
        { "SIGTERM", 15 },
        { "SIGINT", 2 },
        { "SIGHUP", 1 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void A_signalled_played_run_leaves_a_save_file_that_alone_holds_its_last_settled_day(string signal, int number)
    {
        // The day count is far beyond what is played before the signal, so the run does not end by
        // itself first.
        using var game = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "100000", "--data-dir", Saves]);
        game.WaitFor(() => game.LastDayPrinted() >= DaysBeforeTheSignal, $"day {DaysBeforeTheSignal}");

        game.Signal(number);

        Assert.Equal(128 + number, game.WaitForExit());
        // Read only after the exit, so days settled between the wait and the end count too.
        var lastSettled = game.LastDayPrinted();
        Assert.False(File.Exists(SaveFile + "-wal"), $"{signal} left the log beside the save");
        // The save holds the day being played, which must be past the last one settled: if day 5
        // was printed, the file must say 6 or more.
        Assert.True(DayInFileAlone() > lastSettled, $"the save file alone is at day {DayInFileAlone()}, the run printed day {lastSettled}");
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void A_signal_sent_twice_at_once_is_one_request_and_still_closes_the_save()
    {
        using var game = DesktopChild.Start(_folder, ["--headless", "--autoplay", "--days", "100000", "--data-dir", Saves]);
        game.WaitFor(() => game.LastDayPrinted() >= DaysBeforeTheSignal, $"day {DaysBeforeTheSignal}");

        game.Signal(15);
        game.Signal(15);

        Assert.Equal(128 + 15, game.WaitForExit());
        Assert.False(File.Exists(SaveFile + "-wal"), "the second signal cut the closing short");
        Assert.True(DayInFileAlone() > game.LastDayPrinted());
    }

    [Fact]
    public void A_window_told_to_stop_closes_with_its_save_whole()
    {
        // SDL's offscreen driver lets the window run draw frames on a machine without a display.
        var window = new Dictionary<string, string?> { ["SDL_VIDEODRIVER"] = "offscreen", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };
        using var game = DesktopChild.Start(_folder, ["--scene", "Game", "--data-dir", Saves], window);
        game.WaitFor(() => LogSays("first frame drawn"), "its first frame");

        game.Signal(15);

        Assert.Equal(128 + 15, game.WaitForExit());
        Assert.False(File.Exists(SaveFile + "-wal"), "the window left the log beside the save");
        // Nobody plays in this run, so the save is still at its first day.
        Assert.Equal(1, DayInFileAlone());
        Assert.True(LogSays("stopped by SIGTERM"));
    }

    /// <summary>
    /// Gives false while the log folder does not exist yet, so it can be polled from the moment the
    /// child starts.
    /// </summary>
    private bool LogSays(string words) =>
        Directory.Exists(Path.Combine(_folder, "brinewick"))
        && Directory.GetFiles(Path.Combine(_folder, "brinewick"), "*.log").Any(log => ReadShared(log).Contains(words));

    private static string ReadShared(string path)
    {
        // The game may still have its log open for writing; a reader that did not share write
        // access could be refused.
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>
    /// Copies the main file without its "-wal" companion, so changes that never reached the main
    /// file are missing from the result. A missing PLAY_DAY row reads as 0, because Convert turns
    /// null into 0, and the tests' comparisons then fail.
    /// </summary>
    private int DayInFileAlone()
    {
        var copy = Path.Combine(_folder, "alone.db");
        File.Copy(SaveFile, copy, overwrite: true);
        // Without pooling, disposing the connection really closes the copy, which the next call
        // overwrites.
        using var connection = new SqliteConnection($"Data Source={copy};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = 'PLAY_DAY'";
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
