/*
 * Checks that playing a gallery scene of the collection book or the fish list costs the player
 * nothing. For each path in the registry the test puts a known store and known static values in
 * place, builds the scene, presses the buttons for two rounds, leaves, and compares the state with
 * what it set. The values go in before the stage is built, because the state found at that point
 * is what leaving has to bring back.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

/// <summary>The gallery scenes of the collection book and the fish list play on stores of their own.</summary>
public sealed class CollectionGalleryTests : IDisposable
{
    private readonly GalleryStage _gallery = new();

    public CollectionGalleryTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        // The mirrors are static: whatever an earlier test left in them would count as the player's own.
        ClearMirrors();
    }

    public void Dispose()
    {
        ClearMirrors();
        _gallery.Dispose();
    }

    private static void ClearMirrors()
    {
        Array.Clear(UICollectManager.m_iFishCollectState);
        Array.Clear(FishManager.m_iFishNewCheck);
    }

    private static GalleryRegistry Registry() => GalleryStage.Registry(new CollectionGalleryScenes(), new FishListGalleryScenes());

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_plays_every_button_and_leaves_the_players_store_book_and_stock_as_they_were(string path)
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        (Global.MY_JEWEL, Global.BUTTON_NEW_NOTICE_FLAG_01) = (9, 0);
        // One set and one species are marked, so the lists compared below show both that these
        // marks came back and that the scene left no others behind.
        UICollectManager.SetFishCollectState(31, 1);
        FishManager.SetFishNewCheck(211, 1);
        UserInfo.m_szUserLanguage = "English";
        var stage = GalleryStage.Build(Registry(), path);

        _gallery.PressEveryButton(stage, rounds: 2, seconds: 1f);
        _gallery.Leave(stage);

        // The same instance is required, not equal contents: the scene plays on another store and
        // has to hand this one back.
        Assert.Same(store, SettingsStore.Current);
        Assert.Equal((9, 0), (Global.MY_JEWEL, Global.BUTTON_NEW_NOTICE_FLAG_01));
        Assert.Equal([31], UICollectManager.Sets.Where(set => UICollectManager.GetFishCollectState(set) != 0));
        Assert.Equal([31], UICollectManager.Sets.Where(set => UICollectManager.TempGetFishCollectState(set) != 0));
        Assert.Equal([211], FishManager.Species.Select(s => s.Index).Where(fish => FishManager.GetFishNewCheck(fish) != 0));
        Assert.Equal("English", UserInfo.m_szUserLanguage);
    }
}
