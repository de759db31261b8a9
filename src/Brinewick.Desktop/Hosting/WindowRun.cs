using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Game.UI;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Hosting;

/// <summary>A run with the game window: until it is closed, or for a number of frames (with a screenshot for a smoke run).</summary>
internal static class WindowRun
{
    /// <summary>Runs the window until it closes or <paramref name="stop"/> is asked for.</summary>
    /// <param name="options">The command line.</param>
    /// <param name="art">The pictures, sounds and fonts.</param>
    /// <param name="store">The store the game plays on: the save, or one in memory.</param>
    /// <param name="stop">Ends the run between two frames when asked.</param>
    /// <param name="save">The save, whose failing writes the player is told about; <see langword="null"/> when
    /// the run keeps its game in memory.</param>
    /// <param name="saveNotice">The text telling the player the save was found damaged, shown as the game scene
    /// opens; <see langword="null"/> when it was not.</param>
    public static int Run(LaunchOptions options, ArtLibrary art, IKeyValueStore store, RunStop stop, SqliteKeyValueStore? save, int? saveNotice)
    {
        var settings = new DesktopRunSettings(options.StopsByItself ? options.FramesOrDefault : null, options.SmokeFile, stop);
        bool screenshotSaved;
        try
        {
            using var game = new DesktopGame(HostAssets.From(art), settings, services => StartSession(services, art, store, options, save, saveNotice));
            game.Run();
            screenshotSaved = game.ScreenshotSaved;
        }
        catch (NoSuitableGraphicsDeviceException error)
        {
            var library = SdlMessages.LastError();
            Log.Error(DisplayCheck.CannotOpen(library is null ? error.Message : $"{error.Message} {library}"));
            return ExitCodes.Failure;
        }

        if (options.SmokeFile is not null && !screenshotSaved && stop.Reason is null)
        {
            Log.Error("the window closed before the screenshot was taken");
            return ExitCodes.Failure;
        }
        return ExitCodes.Ok;
    }

    private static GameSession StartSession(HostServices services, ArtLibrary art, IKeyValueStore store, LaunchOptions options,
        SqliteKeyValueStore? save, int? saveNotice)
    {
        var runtime = new GameRuntime(services.Audio);
        var notices = SaveNotices.Of(runtime);
        if (saveNotice is { } notice)
            notices.Post(notice);
        if (save is not null)
            save.WriteFailed += error => notices.Post(error.IsDiskFull ? SaveNotices.DiskFullText : SaveNotices.NotSavedText);
        var canvases = GameStart.Begin(runtime, art, services.TextMeasurer, store, options);
        return new GameSession(runtime, new CanvasDrawer(canvases));
    }
}
