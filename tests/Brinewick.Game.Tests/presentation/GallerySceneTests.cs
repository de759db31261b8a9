using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Tests.presentation;

public sealed class GallerySceneTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 1f / 30f);

    public GallerySceneTests() => CanvasSystem.For(_host.Runtime).pictures = new FakePictures();

    public void Dispose() => _host.Dispose();

    private static GalleryRegistry Registry()
    {
        var registry = new GalleryRegistry();
        new TweenGalleryScenes().Register(registry);
        new MotionGalleryScenes().Register(registry);
        new MotionTimerGalleryScenes().Register(registry);
        new PoolGalleryScenes().Register(registry);
        return registry;
    }

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_builds_and_plays_with_every_button_pressed_without_a_complaint(string path)
    {
        using var log = new LogLines();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var stage = new GameObject("Stage");
        stage.transform.SetParent(canvas.transform, worldPositionStays: false);

        Registry().entries.Single(entry => entry.Path == path).Build(stage.transform);
        _host.RunSeconds(3f);
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();
        _host.RunSeconds(3f);
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();
        _host.RunSeconds(2f);

        Assert.Empty(log.Lines);
        Assert.NotEmpty(stage.GetComponentsInChildren<Widget>());
    }
}
