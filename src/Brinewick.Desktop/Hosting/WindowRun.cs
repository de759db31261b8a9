using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;

namespace Brinewick.Desktop.Hosting;

/// <summary>A run with the game window: until it is closed, or for a number of frames (with a screenshot for a smoke run).</summary>
internal static class WindowRun
{
    public static int Run(LaunchOptions options, ArtLibrary art, IKeyValueStore store)
    {
        var settings = new DesktopRunSettings(options.StopsByItself ? options.FramesOrDefault : null, options.SmokeFile);
        using var game = new DesktopGame(HostAssets.From(art), settings, services => StartSession(services, art, store, options));
        game.Run();

        if (options.SmokeFile is not null && !game.ScreenshotSaved)
        {
            Log.Error("the window closed before the screenshot was taken");
            return ExitCodes.Failure;
        }
        return ExitCodes.Ok;
    }

    private static GameSession StartSession(HostServices services, ArtLibrary art, IKeyValueStore store, LaunchOptions options)
    {
        var runtime = new GameRuntime(services.Audio);
        var canvases = GameStart.Begin(runtime, art, services.TextMeasurer, store, options);
        return new GameSession(runtime, new CanvasDrawer(canvases));
    }
}
