using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Game.Visitors;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Visitors;

public sealed class PickupGameSceneTests
{
    [Fact]
    public void Days_played_by_a_careful_player_turn_every_coin_into_tips_and_leave_no_trash_or_coin_behind()
    {
        using var rig = new HallRig(seed: 9, frameSeconds: Autoplay.FrameSeconds);
        var watcher = new GameObject("Watcher").AddComponent<Watcher>();
        watcher.rig = rig;

        var lines = new List<string>();
        var player = Autoplay.Play(rig.Host, 8, lines.Add);

        Assert.Null(player.stopReason);
        Assert.NotEmpty(watcher.trash);
        Assert.NotEmpty(watcher.coins);
        Assert.All(watcher.trash, trash => Assert.False(trash.IsAlive));
        Assert.All(watcher.coins, coin => Assert.False(coin.IsAlive));
        Assert.Empty(rig.Game.lst_PickTrash01);
        Assert.Empty(rig.Game.lst_PickGold);
        Assert.False(PickTrash.m_bUserPickTrashState);
        Assert.True(lines.Sum(Tips) > 0);
    }

    [Fact]
    public void The_pearl_shells_on_display_lie_in_their_tanks()
    {
        using var rig = new HallRig();
        var shells = Component.FindObjectsOfType<PearlInfo>(includeInactive: true);
        Assert.DoesNotContain(shells, OnDisplay);

        DecoManager.SetDecoExhibitState(20, 1);
        DecoManager._incetance!.MakeDeco();

        var shell = Assert.Single(shells, OnDisplay);
        var tanks = Component.FindObjectOfType<UIBowlHall>()!.t_Tank;

        Assert.Equal(2, shell.iPearIndex);
        Assert.True(shell.t_PearlParent!.IsChildOf(tanks[1]!));
        Assert.NotNull(rig.Game._poolStateText);
    }

    // A shell is on display while the place it lies in, in its tank, is shown.
    private static bool OnDisplay(PearlInfo shell) => shell.transform.parent!.gameObject.activeSelf;

    private static int Tips(string line)
    {
        // Takes the word after "tips", so "tips 1,250" gives 1250. Without that word IndexOf
        // returns -1 and the line's first word is parsed instead.
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(words[Array.IndexOf(words, "tips") + 1], NumberStyles.AllowThousands, CultureInfo.InvariantCulture);
    }

    // Sells tickets as a player would, so visitors come in and leave, and notes every piece they drop.
    private sealed class Watcher : Component
    {
        public HallRig? rig;
        public readonly HashSet<PickTrash> trash = [];
        public readonly HashSet<PickObject> coins = [];

        protected override void Update()
        {
            if (rig is null || GameManager._incetance is not { } game)
                return;
            rig.SellNextTicket();
            // The sets keep pieces after the manager's lists drop them, and seeing the same piece
            // again adds nothing.
            trash.UnionWith(game.lst_PickTrash01);
            coins.UnionWith(game.lst_PickGold);
        }
    }
}
