using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Day;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>An investment day played in the game scene, whole and cut short by a kill at each of its writes.</summary>
public sealed class InvestDayTests
{
    private const int InvestDay = 5;
    private const int PearlsBefore = 10;

    // Long enough for the three arrivals, the walk in, the caption and the walk out.
    private const float VisitSeconds = 40f;

    [Fact]
    public void Investors_walk_in_judge_walk_out_and_the_day_passes_once_without_a_settlement()
    {
        using var rig = NewGame();
        var cameIn = 0;

        rig.Game.SetDayOpen();
        Assert.True(rig.Game.g_GameTouchBlock!.activeSelf);
        Assert.True(rig.Host.RunUntil(() =>
        {
            cameIn = Math.Max(cameIn, rig.Visitors.lst_humanInvest.Count);
            return GameManager.m_iPlayDay != InvestDay;
        }, (int)(VisitSeconds / rig.Host.FrameSeconds)));
        rig.Host.RunSeconds(10f);

        Assert.Equal(3, cameIn);
        Assert.Equal((InvestDay + 1, InvestDay + 1), (GameManager.m_iPlayDay, GameManager.PLAY_DAY));
        Assert.Equal((2, PearlsBefore + 4), (UIInvestManager.INVEST_LEVEL, Global.MY_JEWEL));
        Assert.Empty(rig.Visitors.t_HumanContainer!.GetComponentsInChildren<HumanInvest>());
        Assert.False(rig.Game.g_GameTouchBlock.activeSelf);
        Assert.False(rig.Settlement.IsAwaitingConfirm);
    }

    /// <summary>
    /// The run is killed at every write from the opening to the next day; the next run opens the day again and
    /// ends with the rank risen once and its pearls paid once, whether the first run died before the verdict, after
    /// it or after the day moved on.
    /// </summary>
    [Fact]
    public void An_investment_day_killed_at_any_write_neither_pays_twice_nor_loses_the_rise()
    {
        var killPoints = 0;
        for (var writesLeft = 0; ; writesLeft++)
        {
            IKeyValueStore saved;
            SettlementDyingStore dying;
            using (var rig = NewGame())
            {
                saved = SettingsStore.Current;
                dying = new SettlementDyingStore(saved, writesLeft);
                SettingsStore.Use(dying);
                try
                {
                    rig.Game.SetDayOpen();
                    rig.Host.RunUntil(() => GameManager.m_iPlayDay != InvestDay || dying.Died, (int)(VisitSeconds / rig.Host.FrameSeconds));
                }
                catch (SettlementDyingStore.KilledException)
                {
                }
            }
            if (!dying.Died)
                break;
            killPoints++;

            using var next = new HallRig(store: saved);
            if (GameManager.m_iPlayDay == InvestDay)
            {
                MeetEveryRank();
                next.Game.SetDayOpen();
                Assert.True(next.Host.RunUntil(() => GameManager.m_iPlayDay != InvestDay, (int)(VisitSeconds / next.Host.FrameSeconds)));
            }
            Assert.Equal((InvestDay + 1, 2, PearlsBefore + 4), (GameManager.PLAY_DAY, UIInvestManager.INVEST_LEVEL, Global.MY_JEWEL));
        }
        Assert.True(killPoints >= 2, $"only {killPoints} writes were cut");
    }

    // A new game on the first investment day, with an aquarium that passes any rank: a second verdict would raise
    // it once more.
    private static HallRig NewGame()
    {
        var rig = new HallRig();
        (GameManager.m_iPlayDay, GameManager.PLAY_DAY, Global.MY_JEWEL) = (InvestDay, InvestDay, PearlsBefore);
        MeetEveryRank();
        return rig;
    }

    private static void MeetEveryRank()
    {
        (GameManager.m_iManageValue, GameManager.m_iCleanValue) = (InvestRules.ManageValueAt(18), 5);
        for (var slot = 1; slot <= StaffState.SlotCount; slot++)
            UIWorkerWaitRoom.m_iWorkerWolkingState[slot] = 11;
    }
}
