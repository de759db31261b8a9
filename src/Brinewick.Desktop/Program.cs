using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Diagnostics;
using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;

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
            // The player can act on this one (a folder to fix or free), so it is a line, not a trace.
            Log.Error(e.Message);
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

    private static int Run(LaunchOptions options)
    {
        Log.Info($"Brinewick starting: {string.Join(' ', Environment.GetCommandLineArgs().Skip(1))}");
        using var saves = HeadlessRun.PlaysInMemory(options) ? null : OpenStore(options.DataDir);
        var store = (IKeyValueStore?)saves ?? new InMemoryKeyValueStore();
        var art = ArtLibrary.Load(ArtLibrary.DefaultCacheDirectory());
        return options.Headless ? HeadlessRun.Run(options, art, store, Console.Out) : WindowRun.Run(options, art, store);
    }

    private static SqliteKeyValueStore OpenStore(string? dataDirOption)
    {
        var folder = StoreLocation.Resolve(dataDirOption);
        var opened = SqliteKeyValueStore.Open(folder);
        if (opened.WasUnreadable)
        {
            var outcome = opened.RecoveredFromBackup ? $"restored from {opened.RestoredBackupPath}" : "starting from an empty store";
            Log.Warning($"the save file was unreadable ({opened.UnreadableReason}); it was moved to {opened.MovedAsidePath}, {outcome}");
        }
        Log.Info($"saves: {opened.Store.FilePath}");
        return opened.Store;
    }
}
