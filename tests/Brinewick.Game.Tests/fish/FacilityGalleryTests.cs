using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.presentation;

namespace Brinewick.Game.Tests.fish;

public sealed class FacilityGalleryTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 1f / 30f);

    public FacilityGalleryTests()
    {
        CanvasSystem.For(_host.Runtime).pictures = new FakePictures();
        SettingsStore.Use(new InMemoryKeyValueStore());
    }

    public void Dispose() => _host.Dispose();

    private static GalleryRegistry Registry()
    {
        var registry = new GalleryRegistry();
        new FacilityGalleryScenes().Register(registry);
        return registry;
    }

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_plays_every_button_and_leaves_the_players_store_levels_and_rank_as_they_were(string path)
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        Global.MY_GOLD = "77";
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.FishingRod, 3);
        (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel) = ("English", 6);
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
        GameObject.Destroy(stage);
        _host.Step();

        Assert.Same(store, SettingsStore.Current);
        Assert.Equal("77", Global.MY_GOLD);
        Assert.Equal(3, EtcUpgradeManager.UPGRADE_LEVEL_01);
        Assert.Equal([0, 3, 0, 0, 0, 0, 0, 0, 0, 0], EtcUpgradeManager.m_iUpgradeLevel);
        Assert.Equal(("English", 6), (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel));
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        UIInvestManager.m_iInvestLevel = 0;
    }
}
