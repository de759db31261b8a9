using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Gallery;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Desktop.Tests.GameAndArt;

/// <summary>
/// The game names its pictures and the art kit draws them, in two projects that cannot see each other; a name the
/// kit lacks draws nothing. Every scene is shown, then shown again once each of its buttons has been pressed, over
/// the kit's own names.
/// </summary>
public sealed class ScenePicturesTests
{
    private static readonly ArtKitPictures Kit = new();

    private static GalleryRegistry Registry() => GalleryRegistry.FromSources(typeof(GalleryScene).Assembly);

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_picture_a_gallery_scene_shows_is_one_the_art_kit_draws(string path)
    {
        using var rig = new GalleryRig(Kit);
        var browser = GalleryScene.Build(Registry(), path);

        rig.Host.RunSeconds(1);
        rig.Draw();
        foreach (var button in browser.stage.GetComponentsInChildren<Button>())
            button.Click();
        rig.Host.RunSeconds(1);
        rig.Draw();

        Assert.DoesNotContain(rig.Problems, IsMissingPicture);
    }

    [Fact]
    public void Every_picture_the_game_scene_shows_on_a_new_players_first_day_is_one_the_art_kit_draws()
    {
        using var rig = GalleryRig.StartGame(new InMemoryKeyValueStore(), pictures: Kit);

        rig.Draw();
        rig.Host.RunSeconds(5);
        rig.Draw();

        Assert.DoesNotContain(rig.Problems, IsMissingPicture);
    }

    // Only the kit's names differ from the game suite's run of these scenes; other complaints are reported there.
    private static bool IsMissingPicture(string line) => line.StartsWith("Picture '", StringComparison.Ordinal);
}
