using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Tests.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Gallery;

/// <summary>
/// Every scene of the gallery, played the way someone browsing it would (every button pressed, twice, with time
/// to react between), then left: nothing throws or complains, and the player's game is as it was before.
/// </summary>
public sealed class EveryGallerySceneTests : IDisposable
{
    private readonly GalleryStage _gallery = new();
    private readonly PlatformRecorder _platform;

    public EveryGallerySceneTests()
    {
        _platform = new PlatformRecorder(_gallery.Host.Runtime);
        ClearPlayersGame();
    }

    public void Dispose()
    {
        ClearPlayersGame();
        _platform.Dispose();
        _gallery.Dispose();
    }

    private static GalleryRegistry Registry() => GalleryRegistry.FromSources(typeof(GalleryScene).Assembly);

    public static TheoryData<string> Paths => [.. Registry().entries.Select(entry => entry.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Each_scene_plays_every_button_and_leaves_without_a_complaint_and_the_players_game_as_it_was(string path)
    {
        var store = PlayersStore();
        var before = PlayersGame();
        using var log = new LogLines();
        var stage = GalleryStage.Build(Registry(), path);

        _gallery.PressEveryButton(stage, rounds: 2, seconds: 1f);
        // Long enough for what the presses started to end: a fishing trip's cast and catch, a popup's fade.
        _gallery.Host.RunSeconds(8f);
        var widgets = stage.GetComponentsInChildren<Widget>().Length;
        _gallery.Leave(stage);

        Assert.Empty(log.Lines);
        Assert.True(widgets > 0, "the scene shows nothing");
        Assert.Equal(0, _platform.QuitRequests);
        Assert.Same(store, SettingsStore.Current);
        Assert.Equal(before, PlayersGame());
    }

    // A player some way into the game, written through the game's own setters.
    private static InMemoryKeyValueStore PlayersStore()
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        Global.MY_GOLD = "77";
        (Global.MY_JEWEL, Global.BUTTON_NEW_NOTICE_FLAG_01) = (9, 0);
        EtcUpgradeManager.SetEtcUpgrade(EtcUpgradeManager.FishingRod, 3);
        UICollectManager.SetFishCollectState(31, 1);
        FishManager.SetFishNewCheck(211, 1);
        (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel) = ("English", 6);
        return store;
    }

    // What a scene could leave changed in the player's store or in the run's mirrors of it.
    private static string[] PlayersGame() =>
    [
        $"{SettingsStore.Current.Count} stored keys",
        $"gold {Global.MY_GOLD}, pearls {Global.MY_JEWEL}, notice {Global.BUTTON_NEW_NOTICE_FLAG_01}",
        $"facility levels {string.Join(' ', EtcUpgradeManager.m_iUpgradeLevel)}, fishing rod {EtcUpgradeManager.UPGRADE_LEVEL_01}",
        $"sets stored {string.Join(' ', UICollectManager.Sets.Where(set => UICollectManager.GetFishCollectState(set) != 0))}",
        $"sets in the book {string.Join(' ', UICollectManager.Sets.Where(set => UICollectManager.TempGetFishCollectState(set) != 0))}",
        $"new fish {string.Join(' ', FishManager.Species.Select(s => s.Index).Where(fish => FishManager.GetFishNewCheck(fish) != 0))}",
        $"language {UserInfo.m_szUserLanguage} in font {UserInfo.m_CurrentFont.slot}, rank {UIInvestManager.m_iInvestLevel}",
        $"fishing step {UIFishingManager.iFishingStep}, game speed {GameManager.GAME_SPEED}",
        $"staff {string.Join(' ', WorkerManager.m_iMyHaveWorker)}, rooms {string.Join(' ', UIWorkerWaitRoom.m_iWorkerWolkingState)}",
        $"cards {string.Join(' ', UIWorkerHireManager.m_iWorkerHireSlot)}, trash cans {string.Join(' ', UITrashCanManager.m_iTrashCanWorkerSlot)}",
    ];

    // The mirrors outlive a test: whatever an earlier test left in them would count as the player's own.
    private static void ClearPlayersGame()
    {
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        Array.Clear(UICollectManager.m_iFishCollectState);
        Array.Clear(FishManager.m_iFishNewCheck);
        (UIInvestManager.m_iInvestLevel, UIFishingManager.iFishingStep) = (0, 0);
    }
}
