using Brinewick.Game.Tests.gallery;

namespace Brinewick.Game.Tests.fish;

public sealed class FishingGalleryTests
{
    [Theory]
    [InlineData("Fishing/Lake")]
    [InlineData("Fishing/Ocean")]
    [InlineData("Fishing/Deep sea")]
    [InlineData("Fishing/Catch panel")]
    [InlineData("Fishing/Bait list")]
    public void Each_scene_builds_and_runs_without_complaint_and_leaves_the_player_s_store_alone(string path)
    {
        using var rig = new GalleryRig();
        var store = new Brinewick.Engine.Storage.InMemoryKeyValueStore();
        Brinewick.Engine.Storage.SettingsStore.Use(store);
        var registry = GalleryRegistry.FromSources(typeof(Gallery).Assembly);
        var browser = Gallery.Build(registry, path);
        rig.Host.RunFrames(5);

        browser.Show("UI kit/Buttons");
        rig.Host.RunFrames(3);

        Assert.Empty(rig.Problems);
        Assert.Same(store, Brinewick.Engine.Storage.SettingsStore.Current);
        Assert.Equal(0, EncryptedPrefs.GetInt("BAIT_HAVE_01"));
    }
}
