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

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_builds_and_plays_with_every_button_pressed_twice_without_a_complaint(string path)
    {
        using var log = new LogLines();
        var stage = GalleryStage.Build(Registry(), path);

        _gallery.PressEveryButton(stage, rounds: 2, seconds: 1f);
        _gallery.Host.RunSeconds(2f);

        Assert.Empty(log.Lines);
    }

    [Fact]
    public void Leaving_the_panel_scene_puts_the_players_store_stock_manage_value_and_language_back()
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        FishManager.SetFishHaveCount(12, 2);
        FishManager.LoadFishStock();
        (UserInfo.m_szUserLanguage, GameManager.m_iManageValue) = ("Japanese", 40);
        var stage = GalleryStage.Build(Registry(), "Fish/Management panel");
        _gallery.Host.Step();
        foreach (var button in stage.GetComponentsInChildren<Button>())
            button.Click();

        _gallery.Leave(stage);

        Assert.Same(store, SettingsStore.Current);
        Assert.Equal((2, 0, 2, 40, "Japanese"), (FishManager.GetFishHaveCount(12), FishManager.GetFishHaveCount(11),
            FishManager.m_iFishTotalHaveCount[0], GameManager.m_iManageValue, UserInfo.m_szUserLanguage));
        Assert.False(store.HasKey("FISH_MAKE_11"));
        FishManager.SetFishHaveCount(12, 0);
        FishManager.LoadFishStock();
        (UserInfo.m_szUserLanguage, GameManager.m_iManageValue) = ("English", 0);
    }
}
