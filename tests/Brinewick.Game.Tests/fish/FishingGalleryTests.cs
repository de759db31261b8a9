/*
 * Builds each fishing gallery scene on an empty stage, clicks its buttons in two rounds and then
 * destroys it. An empty in-memory store is made current before the build and must still be
 * current, and still empty, at the end, so a scene may not leave saved values or a store of its
 * own behind.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Gallery;

namespace Brinewick.Game.Tests.Fish;

public sealed class FishingGalleryTests
{
    [Theory]
    [InlineData("Fishing/Lake")]
    [InlineData("Fishing/Ocean")]
    [InlineData("Fishing/Deep sea")]
    [InlineData("Fishing/Catch panel")]
    [InlineData("Fishing/Bait list")]
    public void Each_scene_plays_every_button_without_complaint_and_leaves_the_players_store_alone(string path)
    {
        using var rig = new GalleryRig();
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        UserInfo.m_szUserLanguage = "English";
        var stage = new GameObject("Stage");
        stage.AddComponent<Canvas>();
        GalleryRegistry.FromSources(typeof(GalleryScene).Assembly).entries.Single(entry => entry.Path == path).Build(stage.transform);

        // The buttons are looked up again in the second round, so that round also clicks those the
        // first one brought up.
        for (var round = 0; round < 2; round++)
        {
            rig.Host.RunSeconds(1f);
            foreach (var button in stage.GetComponentsInChildren<Button>())
                button.Click();
        }
        // Eight seconds outlast the longest wait for a bite, 6.655 seconds.
        rig.Host.RunSeconds(8f);
        GameObject.Destroy(stage);
        rig.Host.Step();

        Assert.Empty(rig.Problems);
        Assert.Same(store, SettingsStore.Current);
        Assert.Equal(0, store.Count);
        Assert.Equal(0, UIFishingManager.iFishingStep);
    }
}
