using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.presentation;

namespace Brinewick.Game.Tests.fish;

/// <summary>The gallery scenes of the collection book and the fish list play on stores of their own.</summary>
public sealed class CollectionGalleryTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 1f / 30f);

    public CollectionGalleryTests()
    {
        CanvasSystem.For(_host.Runtime).pictures = new FakePictures();
        SettingsStore.Use(new InMemoryKeyValueStore());
        // The mirrors are static: whatever an earlier test left in them would count as the player's own.
        ClearMirrors();
    }

    public void Dispose()
    {
        ClearMirrors();
        _host.Dispose();
    }

    private static void ClearMirrors()
    {
        Array.Clear(UICollectManager.m_iFishCollectState);
        Array.Clear(FishManager.m_iFishNewCheck);
    }

    private static GalleryRegistry Registry()
    {
        var registry = new GalleryRegistry();
        new CollectionGalleryScenes().Register(registry);
        new FishListGalleryScenes().Register(registry);
        return registry;
    }

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_plays_every_button_and_leaves_the_players_store_book_and_stock_as_they_were(string path)
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        (Global.MY_JEWEL, Global.BUTTON_NEW_NOTICE_FLAG_01) = (9, 0);
        UICollectManager.SetFishCollectState(31, 1);
        FishManager.SetFishNewCheck(211, 1);
        UserInfo.m_szUserLanguage = "English";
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
        Assert.Equal((9, 0), (Global.MY_JEWEL, Global.BUTTON_NEW_NOTICE_FLAG_01));
        Assert.Equal([31], UICollectManager.Sets.Where(set => UICollectManager.GetFishCollectState(set) != 0));
        Assert.Equal([31], UICollectManager.Sets.Where(set => UICollectManager.TempGetFishCollectState(set) != 0));
        Assert.Equal([211], FishManager.Species.Select(s => s.Index).Where(fish => FishManager.GetFishNewCheck(fish) != 0));
        Assert.Equal("English", UserInfo.m_szUserLanguage);
    }
}
