using Brinewick.Art;
using Brinewick.Desktop.CommandLine;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Services;
using Brinewick.Game.UI;

namespace Brinewick.Desktop.Hosting;

/// <summary>
/// Sets a fresh runtime up the same way for every kind of run: its store and seed, the device's language, pictures,
/// text measuring, the scenes, and the first scene: the logo (or the one asked for), or the gallery.
/// </summary>
internal static class GameStart
{
    public static CanvasSystem Begin(GameRuntime runtime, ArtLibrary art, ITextMeasurer measurer, IKeyValueStore store, LaunchOptions options)
    {
        runtime.Store = store;
        if (options.Seed is { } seed)
            runtime.Seed(seed);
        DeviceInfo.systemLanguage = options.Language ?? DeviceLanguage.FromEnvironment(Environment.GetEnvironmentVariable);
        if (BackendAddress.Resolve(options.Backend, Environment.GetEnvironmentVariable) is { } backend)
            Game.Services.Backend.Use(runtime, new HttpBackendService(backend));

        var canvases = CanvasSystem.For(runtime);
        canvases.pictures = art.Catalog;
        canvases.textMeasurer = measurer;

        GalleryScene.Register(runtime.Scenes, options.GalleryScene);
        BootScenes.Register(runtime.Scenes);
        GameScene.Register(runtime.Scenes);
        if (options.Gallery)
            runtime.Scenes.LoadScene(GalleryScene.SceneName);
        else
            BootScenes.Start(runtime.Scenes, options.Scene ?? LogoManager.SceneName);
        return canvases;
    }

    /// <summary>The regional font slot that draws the run's font: the face of the language the logo settled.</summary>
    public static int RunFontSlot() => UserInfo.m_CurrentFont.slot;
}
