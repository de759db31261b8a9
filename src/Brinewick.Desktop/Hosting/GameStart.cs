using Brinewick.Art;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using Brinewick.Game;

namespace Brinewick.Desktop.Hosting;

/// <summary>Sets a fresh runtime up the same way for every kind of run: pictures, text measuring, scenes and the first scene.</summary>
internal static class GameStart
{
    public static CanvasSystem Begin(GameRuntime runtime, ArtLibrary art, ITextMeasurer measurer)
    {
        var canvases = CanvasSystem.For(runtime);
        canvases.pictures = art.Catalog;
        canvases.textMeasurer = measurer;

        Gallery.Register(runtime.Scenes);
        // The game's title scene is not there yet, so every start opens the gallery for now; --gallery
        // keeps opening it once a normal start goes to the title.
        runtime.Scenes.LoadScene(Gallery.SceneName);
        return canvases;
    }
}
