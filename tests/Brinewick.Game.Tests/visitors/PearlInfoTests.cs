using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Game.Visitors;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Visitors;

public sealed class PearlInfoTests
{
    /// <summary>
    /// 1200 - 20 × level, never below 0.1: level 9 gives 1020, while level 100 would give -800 and
    /// is held at the minimum.
    /// </summary>
    [Theory]
    [InlineData(0, 1200f)]
    [InlineData(4, 1120f)]
    [InlineData(9, 1020f)]
    [InlineData(100, 0.1f)]
    public void Pearl_Maker_takes_twenty_seconds_a_level_off_the_growth(int level, float seconds) =>
        Assert.Equal(seconds, PearlInfo.GrowthSeconds(level), 3);

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 3)]
    [InlineData(3, 4)]
    public void Pearl_Mogul_adds_a_pearl_a_level(int level, int pearls) =>
        Assert.Equal(pearls, PearlInfo.PearlsPerCollection(level));

    // "Pearl Maker" at 4 and "Pearl Mogul" at 2 on the shell's own zone: 1120 seconds to fill, 3 pearls a collection.
    [Theory]
    [InlineData(1, 3, 2)]
    [InlineData(2, 13, 12)]
    [InlineData(3, 23, 22)]
    public void A_shell_grows_closed_opens_when_full_and_a_tap_collects_its_pearls_and_closes_it(int zone, int maker, int mogul)
    {
        using var rig = new PickupRig();
        // The two entries lie ten further on for each zone, 3 and 2, then 13 and 12, then 23 and
        // 22, so a shell that read another zone's levels would miss the expected time and yield.
        UIBowlManager.m_iBowlUpgradeLevel[maker] = 4;
        UIBowlManager.m_iBowlUpgradeLevel[mogul] = 2;
        var shell = MakeShell(rig, zone, out var back, out var forward);
        rig.Host.Step();

        // One second short of the 1120 needed, so the tap must leave the shell growing and the
        // jewels at 0.
        rig.Run(1119f);
        AssertClosed(shell, forward);
        shell.PickPearl();
        Assert.Equal(0, Global.MY_JEWEL);

        rig.Run(1.2f);
        Assert.True(shell.bPearlCharge);
        Assert.True(shell.g_OpenClam!.activeSelf);
        Assert.False(shell.g_CloseClam!.activeSelf);
        // A full shell hides its own object and moves t_PearlParent from the forward holder to the
        // back one; collecting reverses both.
        Assert.False(shell.gameObject.activeSelf);
        Assert.Same(back, shell.t_PearlParent!.parent);
        Assert.Equal("+3", shell.text_pearlCount!.text);

        // Both taps come without a frame between them, and only the first finds a full shell: 3
        // jewels, not 6, and one sound.
        shell.PickPearl();
        shell.PickPearl();
        Assert.Equal(3, Global.MY_JEWEL);
        Assert.Equal("+3", shell.text_pearlBalloonCount!.text);
        Assert.True(shell.text_pearlBalloonCount.transform.parent!.gameObject.activeSelf);
        Assert.Single(rig.Sounds.Clips, clip => clip == "_ButtonReward01");
        AssertClosed(shell, forward);
        Assert.Equal(0f, shell._image_PearlGauge!.fillAmount);

        // Growth restarts from zero after a collection and takes the full 1120 seconds again.
        rig.Run(1120.2f);
        Assert.True(shell.bPearlCharge);
    }

    [Fact]
    public void An_open_shell_keeps_its_pearls_when_there_is_no_wallet_to_take_them()
    {
        using var rig = new PickupRig();
        // Both the manager's reference and the wallet object go, so the shell has nowhere to put
        // its pearls and must stay open and full.
        rig.Manager._commonInfo = null;
        Component.Destroy(rig.Wallet.gameObject);
        var shell = MakeShell(rig, 1, out _, out _);
        rig.Run(1200.2f);

        shell.PickPearl();

        Assert.True(shell.bPearlCharge);
        Assert.True(shell.g_OpenClam!.activeSelf);
    }

    private static PearlInfo MakeShell(PickupRig rig, int zone, out Transform back, out Transform forward)
    {
        back = new GameObject("DecoBack").transform;
        forward = new GameObject("DecoForward").transform;
        back.SetParent(rig.Hall, worldPositionStays: false);
        forward.SetParent(rig.Hall, worldPositionStays: false);
        return PearlInfo.Create(back, forward, zone, new Vector2(33, -58));
    }

    private static void AssertClosed(PearlInfo shell, Transform forward)
    {
        Assert.False(shell.bPearlCharge);
        Assert.True(shell.g_CloseClam!.activeSelf);
        Assert.False(shell.g_OpenClam!.activeSelf);
        Assert.True(shell.gameObject.activeSelf);
        Assert.Same(forward, shell.t_PearlParent!.parent);
    }
}
