using System.Diagnostics;
using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.UI;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// A run without a window: the game stepped at a fixed frame time, silent, drawing nothing; either a number of
/// frames from the usual start, or days of the game scene played by the scripted player.
/// </summary>
internal static class HeadlessRun
{
    /// <summary>The usual frame of a headless run.</summary>
    public const float FrameSeconds = 1f / 60f;

    private const float QuietSeconds = 5f;

    /// <summary>
    /// A played run starts a new game of its own unless it was given a save to play on, so it never opens or changes
    /// the player's save by accident and the same seed plays the same days.
    /// </summary>
    public static bool PlaysInMemory(LaunchOptions options) => options.Autoplay && options.DataDir is null;

    /// <summary>Runs the game without a window until it is done, or until <paramref name="stop"/> is asked for; a
    /// write to <paramref name="save"/> that fails asks for it, since a run that cannot save is not worth going on.</summary>
    public static int Run(LaunchOptions options, ArtLibrary art, IKeyValueStore store, TextWriter output, RunStop stop, SqliteKeyValueStore? save)
    {
        var frameSeconds = options.Autoplay ? Autoplay.FrameSeconds : FrameSeconds;
        using var host = new HeadlessHost(frameSeconds, new SilentAudioDevice(art.Sounds.ClipLengths()));
        stop.WhenRequested(host.RequestStop);
        // The store has said what failed, on the one line the run ends with.
        if (save is not null)
            save.WriteFailed += _ => stop.Request("stopped: progress cannot be saved", ExitCodes.Failure);
        // The real fonts measure text here too, so labels lay out exactly as in the window.
        using var fonts = new FontFaces(FontFiles.FromLibrary(), runSlot: GameStart.RunFontSlot);
        if (options.Autoplay)
        {
            GameScene.Register(host.Runtime.Scenes);
            options.Scene ??= GameScene.SceneName;
        }
        Brinewick.Game.Services.AppServices.UseScreenshotSaver(host.Runtime, new WindowlessScreenshotSaver());
        GameStart.Begin(host.Runtime, art, new FontTextMeasurer(fonts), store, options);

        var exitCode = options.Autoplay ? PlayDays(host, options.DaysOrDefault, output, stop) : RunFrames(host, options.FramesOrDefault, output, stop);
        if (options.HistoryFile is { } historyFile && !WriteHistory(historyFile, store))
            exitCode = ExitCodes.Failure;
        // The run ends as a quit, so what the game keeps only at a quit is kept here too.
        host.Runtime.ReportQuit();
        return exitCode;
    }

    // The same rows the settlement's chart reads, so a run's days can be compared outside the game.
    private static bool WriteHistory(string path, IKeyValueStore store)
    {
        var days = store is IDayHistoryStore history ? history.ReadHistory() : [];
        try
        {
            File.WriteAllText(path, DayHistory.ToCsv(days));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The day history cannot be written to {path}: {error.Message}");
            return false;
        }
    }

    private static int RunFrames(HeadlessHost host, int frames, TextWriter output, RunStop stop)
    {
        var watch = Stopwatch.StartNew();
        host.RunFrames(frames);
        if (stop.ExitCode is { } stopped)
            return stopped;
        output.WriteLine($"headless run: {frames} frames, {host.Runtime.Clock.time:0.00} s of game time in {watch.Elapsed.TotalSeconds:0.00} s");
        return ExitCodes.Ok;
    }

    // Only the days and the summary go to the output, so two runs with one seed print the same; the time taken
    // goes to the log. A run stopped from outside prints no summary: its days were not all played.
    private static int PlayDays(HeadlessHost host, int days, TextWriter output, RunStop stop)
    {
        var watch = Stopwatch.StartNew();
        var player = Autoplay.Play(host, days, output.WriteLine);
        if (stop.ExitCode is { } stopped)
        {
            Log.Info($"autoplay {stop.Reason} after {player.DaysPlayed} days");
            return stopped;
        }
        output.WriteLine(player.Summary());
        var seconds = watch.Elapsed.TotalSeconds;
        Log.Info($"autoplay: {player.DaysPlayed} days in {seconds:0.00} s ({player.DaysPlayed / Math.Max(seconds, 1e-9):0} days a second)");
        LogWhatIsLeft(host);
        return player.stopReason is null ? ExitCodes.Ok : ExitCodes.Failure;
    }

    // What a long run ends with, so runs of different lengths show whether anything grows with the days. Counted
    // after a few quiet seconds, once the last day's closing animations and texts have ended.
    private static void LogWhatIsLeft(HeadlessHost host)
    {
        host.RunSeconds(QuietSeconds);
        var managed = GC.GetTotalMemory(forceFullCollection: true);
        using var process = Process.GetCurrentProcess();
        Log.Info($"autoplay end: {host.Runtime.TakeCensus()}; managed memory after a full collection {managed / 1048576.0:0.0} MB, peak working set {process.PeakWorkingSet64 / 1048576.0:0} MB");
    }
}
