/*
 * Runs each registered gallery scene as its own test case, pressing all its buttons twice and
 * failing on any logged warning or error. Paths only supplies names; each case builds its scene
 * from a fresh registry.
 */
using Brinewick.Engine.UI;
using Brinewick.Game.Gallery;

namespace Brinewick.Game.Tests.Presentation;

public sealed class GallerySceneTests : IDisposable
{
    private readonly GalleryStage _gallery = new();

    public void Dispose() => _gallery.Dispose();

    private static GalleryRegistry Registry() => GalleryStage.Registry(
        new TweenGalleryScenes(), new MotionGalleryScenes(), new MotionTimerGalleryScenes(), new PoolGalleryScenes());

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_builds_and_plays_with_every_button_pressed_without_a_complaint(string path)
    {
        using var log = new LogLines();
        var stage = GalleryStage.Build(Registry(), path);

        _gallery.PressEveryButton(stage, rounds: 2, seconds: 3f);
        _gallery.Host.RunSeconds(2f);

        Assert.Empty(log.Lines);
        // Keeps a scene that builds nothing from passing just by staying silent.
        Assert.NotEmpty(stage.GetComponentsInChildren<Widget>());
    }
}
