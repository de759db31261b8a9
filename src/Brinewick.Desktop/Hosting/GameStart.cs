using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Desktop.Showcase;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Desktop.Hosting;

/// <summary>Sets a fresh runtime up the same way for every kind of run: pictures, text measuring, scenes and the first scene.</summary>
internal static class GameStart
{
    public static CanvasSystem Begin(GameRuntime runtime, LaunchOptions options, ArtLibrary art, ITextMeasurer measurer)
    {
        var canvases = CanvasSystem.For(runtime);
        canvases.pictures = art.Catalog;
        canvases.textMeasurer = measurer;

        runtime.Scenes.Register(ShowcaseScene.Name, ShowcaseScene.Build);
        runtime.Scenes.LoadScene(FirstScene(options));
        return canvases;
    }

    private static string FirstScene(LaunchOptions options) => ShowcaseScene.Name;
}
