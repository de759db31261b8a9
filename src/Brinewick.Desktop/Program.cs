using Brinewick.Art;
using Brinewick.Art.Icons;
using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Diagnostics;
using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var parsed = CommandLineParser.Parse(args);
        if (!parsed.Succeeded)
        {
            Console.Error.WriteLine($"Brinewick: {parsed.Error}");
            Console.Error.Write(CommandLineParser.Usage());
            return ExitCodes.Usage;
        }

        var options = parsed.Options!;
        if (options.ShowHelp)
        {
            Console.Out.Write(CommandLineParser.Usage());
            return ExitCodes.Ok;
        }

        if (options.IconFolder is { } iconFolder)
            return WriteIcons(iconFolder);

        using var log = RunLog.Open(LogFolder.ResolveForThisUser(), DateTime.Now, Console.Error);
        Log.AddSink(log.Write);
        // Sound and driver threads can fail too; their last words belong in the same file.
        AppDomain.CurrentDomain.UnhandledException += (_, e) =>
        {
            if (e.ExceptionObject is Exception exception)
                log.WriteCrash(exception);
        };
        try
        {
            return Run(options);
        }
        catch (StoreUnavailableException e)
        {
            // The player can act on this one (a folder to fix or free), so it is a line, not a trace; a player who
            // started the window from a menu has no terminal to read it in.
            Log.Error(e.Message);
            if (!options.Headless)
                SdlMessages.TryShowError("Brinewick", e.Message);
            return ExitCodes.Failure;
        }
        catch (Exception e)
        {
            log.WriteCrash(e);
            return ExitCodes.Failure;
        }
        finally
        {
            Log.RemoveSink(log.Write);
        }
    }

    // The installer asks the game itself for its icon, so the icon always matches the art kit of the build installed.
    private static int WriteIcons(string folder)
    {
        try
        {
            foreach (var path in LauncherIcon.WriteTheme(folder, DesktopEntry.IconName))
                Console.Out.WriteLine(path);
            return ExitCodes.Ok;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Brinewick: the icons cannot be written under {folder}: {e.Message}");
            return ExitCodes.Failure;
        }
    }

    private static int Run(LaunchOptions options)
    {
        Log.Info($"Brinewick starting: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))}");
        if (!options.Headless && DisplayCheck.Problem(Environment.GetEnvironmentVariable) is { } noDisplay)
        {
            Log.Error(noDisplay);
            return ExitCodes.Failure;
        }

        var stop = new RunStop();
        using var signals = StopSignals.Listen(stop);
        int? notice = null;
        using var save = HeadlessRun.PlaysInMemory(options) ? null : OpenStore(options.DataDir, out notice);
        var store = (IKeyValueStore?)save ?? new InMemoryKeyValueStore();
        using var backend = save is not null && ServesItsOwnBackend(options) ? EmbeddedBackend.Start(Path.GetDirectoryName(save.FilePath)!) : null;
        options.Backend ??= backend?.Url;
        var art = ArtLibrary.Load(ArtLibrary.DefaultCacheDirectory());
        var code = options.Headless
            ? HeadlessRun.Run(options, art, store, Console.Out, stop, save)
            : WindowRun.Run(options, art, store, stop, save, notice);
        if (stop.Reason is { } reason)
            Log.Info($"Brinewick {reason}; the save is closed");
        return stop.ExitCode ?? code;
    }

    // A window run over a save serves the coupons itself unless a backend is named; headless runs have no options
    // screen to type a coupon into.
    private static bool ServesItsOwnBackend(LaunchOptions options) =>
        !options.Headless && BackendAddress.Resolve(options.Backend, Environment.GetEnvironmentVariable) is null;

    /// <param name="dataDirOption">The <c>--data-dir</c> option, or <see langword="null"/>.</param>
    /// <param name="notice">The text that tells the player the save was found damaged, or <see langword="null"/>.</param>
    private static SqliteKeyValueStore OpenStore(string? dataDirOption, out int? notice)
    {
        var folder = StoreLocation.Resolve(dataDirOption);
        // The store itself logs what it found damaged and what it did about it.
        var opened = SqliteKeyValueStore.Open(folder);
        notice = opened.RecoveredFromBackup ? SaveNotices.RestoredText : opened.StartedEmpty ? SaveNotices.NewGameText : null;
        Log.Info($"saves: {opened.Store.FilePath}");
        SaveAudit.Run(opened.Store);
        return opened.Store;
    }
}
