using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Gallery;

/// <summary>
/// A headless runtime whose canvases know every picture name (or, given a catalog, only its names), with a log
/// that keeps the warnings and errors of the test that made it, and pointer helpers that aim at widgets where
/// they are drawn.
/// </summary>
/// <remarks>The desktop suite hands in the art kit's own names, to find pictures the game asks for and the kit lacks.</remarks>
internal sealed class GalleryRig : IDisposable
{
    private readonly IDisposable _listening;

    public GalleryRig(IPictureCatalog? pictures = null)
    {
        Canvases = CanvasSystem.For(Host.Runtime);
        Canvases.pictures = pictures ?? new FakePictures();
        _listening = Log.Listen(Keep);
    }

    /// <summary>
    /// A run of the game over <paramref name="store"/> in English, its dice started from <paramref name="seed"/> if
    /// one is given: the start-up load, then the game scene, stepped at a twentieth of a second a frame and settled
    /// for a few frames. Unless <paramref name="tutorialDone"/> is false the player has been through the tutorial, so
    /// its pointers block nothing the test presses.
    /// </summary>
    public static GalleryRig StartGame(IKeyValueStore store, IPictureCatalog? pictures = null, int? seed = null,
        bool tutorialDone = true)
    {
        var rig = new GalleryRig(pictures);
        SettingsStore.Use(store);
        if (seed is { } value)
            rig.Host.Runtime.Seed(value);
        rig.Host.FrameSeconds = 0.05f;
        StartupLoad.Run();
        rig.LoadGameScene(tutorialDone: tutorialDone);
        return rig;
    }

    public HeadlessHost Host { get; } = new();

    /// <summary>The state of this rig's own game.</summary>
    public GameState State => GameState.Of(Host.Runtime);
    public CanvasSystem Canvases { get; }
    public DrawList List { get; } = new();
    public List<string> Problems { get; } = [];

    public ReadOnlySpan<DrawCommand> Draw()
    {
        List.Clear();
        Canvases.Fill(List);
        return List.Commands;
    }

    /// <summary>
    /// Registers and loads the game scene, then lets it settle for a few frames; unless <paramref name="tutorialDone"/>
    /// is false, for a player who has been through the tutorial, and unless <paramref name="openingComic"/> asks for a
    /// player who has not finished the opening comic yet, for one past it (its flag is stored).
    /// </summary>
    public void LoadGameScene(bool tutorialDone = true, bool openingComic = false)
    {
        if (tutorialDone)
            UITutorialManager.TUTORIAL_FLAG = 1;
        if (!openingComic)
            UIToonManager.TOON_FLAG = 1;
        GameScene.Register(Host.Runtime.Scenes);
        Host.Runtime.Scenes.LoadScene(GameScene.SceneName);
        Host.RunFrames(3);
    }

    public void Tap(Component target)
    {
        var at = target.transform.position;
        Send(InputEvent.PointerDown(at.X, at.Y));
        Send(InputEvent.PointerUp(at.X, at.Y));
    }

    public void Tap(Vector2 at)
    {
        Send(InputEvent.PointerDown(at.X, at.Y));
        Send(InputEvent.PointerUp(at.X, at.Y));
    }

    public void Key(Key key)
    {
        Send(InputEvent.Down(key));
        Send(InputEvent.Up(key));
    }

    public void Send(InputEvent e)
    {
        Host.Runtime.Input.Enqueue(e);
        Host.Step();
    }

    public void Dispose()
    {
        _listening.Dispose();
        Host.Dispose();
    }

    private void Keep(LogLevel level, string line)
    {
        if (level == LogLevel.Info)
            return;
        lock (Problems)
            Problems.Add(line);
    }
}
