/*
 * Builds the HUD gallery scene on a stage, clicks its buttons and checks that leaving it restores
 * the settings store, language, rank and game speed set beforehand.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.UI;

public sealed class HudAndPopupGalleryTests : IDisposable
{
    private readonly GalleryStage _gallery = new();
    private readonly PlatformRecorder _platform;

    public HudAndPopupGalleryTests()
    {
        // Built on the gallery's runtime, so the gallery is created before it and disposed after
        // it.
        _platform = new PlatformRecorder(_gallery.Host.Runtime);
        SettingsStore.Use(new InMemoryKeyValueStore());
    }

    public void Dispose()
    {
        _platform.Dispose();
        _gallery.Dispose();
    }

    private static GalleryRegistry Registry() => GalleryStage.Registry(new HudGalleryScenes(), new PopupGalleryScenes());

    [Fact]
    public void Leaving_the_hud_scene_puts_the_players_store_language_and_values_back()
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel, GameManager.GAME_SPEED) = ("Korean", 4, 1);
        var stage = new GameObject("Stage");
        Registry().entries.Single(entry => entry.Path == "HUD/HUD").Build(stage.transform);
        // Clicking the buttons gives the scene the chance to change the values that leaving must
        // restore.
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();

        _gallery.Leave(stage);

        // Compares the reference, so another store with equal contents would not do.
        Assert.Same(store, SettingsStore.Current);
        Assert.Equal(("Korean", 4, 1), (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel, GameManager.GAME_SPEED));
    }
}
