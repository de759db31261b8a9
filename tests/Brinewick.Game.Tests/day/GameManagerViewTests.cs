/*
 * Checks that GameManager switches the right scene objects on and off for the player's rank, the
 * tank level and the update notice. A test hands the manager arrays of plain objects in a known
 * state, calls one method and reads activeSelf. The objects come from Objects, which sets their
 * starting state explicitly, so a result cannot depend on a default.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class GameManagerViewTests
{
    // Zone 0 is always open; rank 7 opens the ocean, rank 13 the deep sea.
    [Theory]
    [InlineData(1, new[] { false, false })]
    [InlineData(6, new[] { false, false })]
    [InlineData(7, new[] { true, false })]
    [InlineData(12, new[] { true, false })]
    [InlineData(13, new[] { true, true })]
    [InlineData(19, new[] { true, true })]
    public void The_rank_opens_the_zones(int investLevel, bool[] open)
    {
        using var rig = new GameManagerRig(investLevel: investLevel);
        var manager = rig.Manager;
        // Fish and fishing objects start hidden and the locks start shown, so an opened zone has
        // to change all three.
        manager.g_FishContainer = Objects("Fish", active: false);
        manager.g_FishingZone_Fishing = Objects("Fishing", active: false);
        manager.g_FishingZone_Lock = Objects("Lock", active: true);

        manager.SetAcuariumContainer();

        // Zone 0 has no column in the data, so zone 1 is read from open[0] and zone 2 from
        // open[1].
        for (var zone = 1; zone <= 2; zone++)
        {
            var expected = open[zone - 1];
            Assert.Equal((expected, expected, !expected),
                (manager.g_FishContainer[zone]!.activeSelf, manager.g_FishingZone_Fishing[zone]!.activeSelf, manager.g_FishingZone_Lock[zone]!.activeSelf));
        }
    }

    [Fact]
    public void Each_tank_shows_only_the_picture_of_its_level()
    {
        using var rig = new GameManagerRig();
        var manager = rig.Manager;
        (manager.g_Bowl02, manager.g_BowlEtc02) = (Objects("Tank", active: true, count: 6), Objects("Etc", active: true, count: 6));

        // Levels count from 1 and the arrays from 0, so level 1 shows element 0. All six start
        // active, which means the other five must really be hidden.
        manager.InitBowl(1);

        Assert.Equal([true, false, false, false, false, false], manager.g_Bowl02.Select(o => o!.activeSelf));
        Assert.Equal([true, false, false, false, false, false], manager.g_BowlEtc02.Select(o => o!.activeSelf));
    }

    [Fact]
    public void The_update_notice_closes_for_good()
    {
        using var rig = new GameManagerRig();
        rig.Manager.g_UpdateNotice = new GameObject("UpdateNotice");

        rig.Manager.HideUpdateNotice();

        Assert.False(rig.Manager.g_UpdateNotice.activeSelf);
        // The stored 1 is what keeps the notice closed in a later run; hiding the object alone
        // would last only for this one.
        Assert.Equal(1, GameManager.UPDATE_NOTICE);
    }

    private static GameObject?[] Objects(string name, bool active, int count = 3) =>
        [.. Enumerable.Range(0, count).Select(i =>
        {
            var o = new GameObject($"{name}{i}");
            o.SetActive(active);
            return o;
        })];
}
