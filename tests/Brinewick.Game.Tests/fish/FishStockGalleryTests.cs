/*
 * Builds the gallery scene of the fish management panel over a known player state, clicks its
 * buttons, leaves it and checks that the static state is as it was. The state must be set before
 * the scene is built, since that is what leaving has to bring back.
 */
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class FishStockGalleryTests : IDisposable
{
    private readonly GalleryStage _gallery = new();

    public FishStockGalleryTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        UserInfo.m_szUserLanguage = "English";
    }

    public void Dispose() => _gallery.Dispose();

    private static GalleryRegistry Registry() => GalleryStage.Registry(new FishStockGalleryScenes());

    [Fact]
    public void Leaving_the_panel_scene_puts_the_players_store_stock_manage_value_and_language_back()
    {
        // Kept in a local so that the very same instance can be recognised afterwards.
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        FishManager.SetFishHaveCount(12, 2);
        // Reloading brings the zone totals into line with the count just set.
        FishManager.LoadFishStock();
        (UserInfo.m_szUserLanguage, GameManager.m_iManageValue) = ("Japanese", 40);
        var stage = GalleryStage.Build(Registry(), "Fish/Management panel");
        _gallery.Host.Step();
        // The clicks give the scene a chance to change stock and value, so that there is something
        // to undo.
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();

        _gallery.Leave(stage);

        Assert.Same(store, SettingsStore.Current);
        Assert.Equal((2, 0, 2, 40, "Japanese"), (FishManager.GetFishHaveCount(12), FishManager.GetFishHaveCount(11),
            FishManager.m_iFishTotalHaveCount[0], GameManager.m_iManageValue, UserInfo.m_szUserLanguage));
        // Species 11 was never stocked by the player, so a key for it would mean the scene had
        // written into the player's store.
        Assert.False(store.HasKey("FISH_MAKE_11"));
        // Counts, totals, language and value are static, so they are reset for the tests that
        // follow.
        FishManager.SetFishHaveCount(12, 0);
        FishManager.LoadFishStock();
        (UserInfo.m_szUserLanguage, GameManager.m_iManageValue) = ("English", 0);
    }
}
