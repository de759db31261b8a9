/*
 * Checks that tank progress comes back from the store. The first test buys upgrades in one rig on
 * a SQLite folder, closes it, and reads levels, wallet and tank pictures through a second rig on
 * the same folder. The second seeds fish counts into an in-memory store, then loads the game scene
 * on that store and watches the tanks.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Fish;

public sealed class TankRestartTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-tanks-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // The in-memory test creates no folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Bought_levels_and_what_they_cost_survive_a_restart_and_the_tanks_come_back_at_their_size()
    {
        using (var store = SqliteKeyValueStore.Open(_folder).Store)
        {
            // Declared after the store, so it is disposed first and the store closes last, before
            // the folder is opened again.
            using var rig = new TankRig(rank: 19, gold: 10_000, pearls: 10, store: store, shells: [0]);
            rig.Select(0, 1);
            rig.PressUpgrade(0);
            rig.Gallery.Host.RunSeconds(0.5f);
            rig.PressUpgrade(0);
            rig.Gallery.Host.RunSeconds(0.5f);
            rig.Select(0, 3);
            rig.PressUpgrade(0);
        }

        using (var store = SqliteKeyValueStore.Open(_folder).Store)
        {
            // No gold, pearls or levels are passed, so the rig sets none of them. Two tank levels
            // cost 500 + 2500 gold, and one level of upgrade 3 costs 2 of the 10 pearls.
            using var rig = new TankRig(rank: 19, store: store);

            Assert.Equal((2, 0, 1), (UIBowlManager.GetTankLevel(0), UIBowlManager.GetBowlUpgradeLevel(2), UIBowlManager.GetBowlUpgradeLevel(3)));
            Assert.Equal((10_000L - 500 - 2500, 8), (Global.GetMyGold(), Global.MY_JEWEL));
            Assert.Equal(2, rig.ShownTankPicture(0));
            Assert.Equal(UIBowlHall.TankPlace(0, 2), rig.Hall.t_Tank[0]!.localPosition);
            // 8 fish at level 0 plus 3 for each of the two levels.
            Assert.Equal(14, UIBowlManager.GetExhibitLimit(0));
            Assert.Equal(0, UIBowlUpgradeList.m_iCurrentSelectUpgradeIndex[0]);
        }
    }

    [Fact]
    public void In_the_game_scene_the_tanks_wait_for_their_rank_and_live_fish_swim_in_the_lake_tank()
    {
        var store = new InMemoryKeyValueStore();
        using (new BareGame(store))
        {
            StartupLoad.Run();
            FishManager.SetFishHaveCount(11, 3);
            FishManager.SetFishExhibitCount(11, 3);
        }

        using var rig = new TankRig(rank: 7, store: store);
        var tanks = rig.Hall.t_Tank;
        var fish = tanks[0]!.GetComponentsInChildren<FishAI>();
        // ToArray fixes the positions now; a lazy query would read the later ones and compare
        // equal.
        var start = fish.Select(f => f.transform.localPosition).ToArray();
        rig.Gallery.Host.RunSeconds(1f);

        // Rank 7 is just enough for zone 1, while zone 2 needs 13.
        Assert.Equal([true, true, false], tanks.Select(t => t!.gameObject.activeSelf));
        Assert.Equal(3, fish.Length);
        Assert.All(fish, f => Assert.Same(FishManager._incetance, f._fishManager));
        Assert.NotEqual(start, fish.Select(f => f.transform.localPosition).ToArray());
        Assert.DoesNotContain(rig.Gallery.Problems, line => line.Contains("Game scene step"));
    }
}
