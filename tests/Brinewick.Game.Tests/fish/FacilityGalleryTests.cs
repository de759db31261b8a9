/*
 * Checks that playing a facility gallery scene leaves the player's store, gold, upgrade levels,
 * rank and language untouched. The test sets known values, builds the scene for one registry path,
 * presses its buttons for two rounds, leaves, and compares. Levels and rank are static, so they
 * are set back to zero at the end for the tests that follow.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Gallery;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Fish;

public sealed class FacilityGalleryTests : IDisposable
{
    private readonly GalleryStage _gallery = new();

    public FacilityGalleryTests() => SettingsStore.Use(new InMemoryKeyValueStore());

    public void Dispose() => _gallery.Dispose();

    private static GalleryRegistry Registry() => GalleryStage.Registry(new FacilityGalleryScenes());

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
        var stage = GalleryStage.Build(Registry(), path);

        _gallery.PressEveryButton(stage, rounds: 2, seconds: 1f);
        _gallery.Leave(stage);

        Assert.Same(store, SettingsStore.Current);
        Assert.Equal("77", Global.MY_GOLD);
        Assert.Equal(3, EtcUpgradeManager.UPGRADE_LEVEL_01);
        // The whole array is compared, since the buttons can buy other upgrades than the rod,
        // whose level sits at index 1.
        Assert.Equal([0, 3, 0, 0, 0, 0, 0, 0, 0, 0], EtcUpgradeManager.m_iUpgradeLevel);
        Assert.Equal(("English", 6), (UserInfo.m_szUserLanguage, UIInvestManager.m_iInvestLevel));
        Array.Clear(EtcUpgradeManager.m_iUpgradeLevel);
        UIInvestManager.m_iInvestLevel = 0;
    }
}
