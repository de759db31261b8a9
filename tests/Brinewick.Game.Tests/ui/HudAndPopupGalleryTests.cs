using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.presentation;

namespace Brinewick.Game.Tests.ui;

public sealed class HudAndPopupGalleryTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 1f / 30f);
    private readonly PlatformRecorder _platform = new();

    public HudAndPopupGalleryTests()
    {
        CanvasSystem.For(_host.Runtime).pictures = new FakePictures();
        SettingsStore.Use(new InMemoryKeyValueStore());
    }

    public void Dispose()
    {
        _platform.Dispose();
        _host.Dispose();
    }

    private static GalleryRegistry Registry()
    {
        var registry = new GalleryRegistry();
        new HudGalleryScenes().Register(registry);
        new PopupGalleryScenes().Register(registry);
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
        for (var round = 0; round < 2; round++)
        {
            _host.RunSeconds(1f);
            foreach (var button in stage.GetComponentsInChildren<Button>())
                button.Click();
        }
        _host.RunSeconds(2f);

        Assert.Empty(log.Lines);
        Assert.Equal(0, _platform.QuitRequests);
    }

    [Fact]
    public void Leaving_the_hud_scene_puts_the_players_store_language_and_values_back()
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel, GameManager.GAME_SPEED) = ("Korean", 4, 1);
        var stage = new GameObject("Stage");
        Registry().entries.Single(entry => entry.Path == "HUD/HUD").Build(stage.transform);
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();

        GameObject.Destroy(stage);
        _host.Step();

        Assert.Same(store, SettingsStore.Current);
        Assert.Equal(("Korean", 4, 1), (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel, GameManager.GAME_SPEED));
    }
}
