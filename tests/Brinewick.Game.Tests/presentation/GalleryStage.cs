using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.UI;
using Brinewick.Game.Gallery;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>
/// A headless host at 30 frames a second whose canvases know every picture name, where a gallery scene is built
/// on a stage under a canvas, played by pressing all of its buttons, and left as the gallery leaves it.
/// </summary>
internal sealed class GalleryStage : IDisposable
{
    public GalleryStage() => CanvasSystem.For(Host.Runtime).pictures = new FakePictures();

    public HeadlessHost Host { get; } = new(frameSeconds: 1f / 30f);

    /// <summary>A registry holding the scenes of <paramref name="sources"/> only.</summary>
    public static GalleryRegistry Registry(params IGallerySceneSource[] sources)
    {
        var registry = new GalleryRegistry();
        foreach (var source in sources)
            source.Register(registry);
        return registry;
    }

    /// <summary>Builds the scene <paramref name="path"/> of <paramref name="registry"/> on a new stage under a canvas.</summary>
    public static GameObject Build(GalleryRegistry registry, string path)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var stage = new GameObject("Stage");
        stage.transform.SetParent(canvas.transform, worldPositionStays: false);
        registry.entries.Single(entry => entry.Path == path).Build(stage.transform);
        return stage;
    }

    /// <summary><paramref name="rounds"/> times: lets the scene run for <paramref name="seconds"/>, then presses every button on it.</summary>
    public void PressEveryButton(GameObject stage, int rounds, float seconds)
    {
        for (var round = 0; round < rounds; round++)
        {
            Host.RunSeconds(seconds);
            foreach (var button in stage.GetComponentsInChildren<Button>())
                button.Click();
        }
    }

    /// <summary>Destroys the stage and steps once, so the scene's leaving has run.</summary>
    public void Leave(GameObject stage)
    {
        GameObject.Destroy(stage);
        Host.Step();
    }

    public void Dispose() => Host.Dispose();
}
