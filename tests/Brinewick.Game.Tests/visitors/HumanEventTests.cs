/*
 * One visitor is asked many times over for an event, and then sent away, to check the daily limits
 * and the way out. The rig gives it a frame to take its place before a test starts. Rank and
 * cleanliness are static, so a test sets what it depends on before drawing, and Dispose puts the
 * cleanliness back to 0 for whatever runs next.
 */
using Brinewick.Game.Visitors;
using Brinewick.Game.Day;
namespace Brinewick.Game.Tests.Visitors;

/// <summary>The events visitors raise while looking around, counted and limited per day.</summary>
public sealed class HumanEventTests : IDisposable
{
    private readonly HallRig _rig = new();
    private readonly HumanAI _visitor;

    public HumanEventTests()
    {
        _visitor = _rig.Visitors.MakeGuest()!;
        _rig.Host.Step();
    }

    public void Dispose()
    {
        _rig.Dispose();
        GameManager.m_iCleanValue = 0;
    }

    // The events a special draw can give.
    private static readonly int[] SpecialEvents = [2, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16];

    private int[] Counts => _rig.Game.m_iGuestEventCount;

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 4)]
    [InlineData(9, 7)]
    public void Heart_balloons_stop_at_the_day_s_cap(int rank, int cap)
    {
        (UIInvestManager.m_iInvestLevel, GameManager.m_iCleanValue) = (rank, 20);

        // HeartBalloonChance(20) is 10 percent, so 2,000 draws would give about 200 hearts without
        // a cap, far above 3, 4 or 7.
        var events = Enumerable.Range(0, 2_000).Select(_ => _visitor.ChooseEvent(99)).ToArray();

        Assert.Equal(cap, events.Count(e => e == 1));
        Assert.Equal(cap, Counts[1]);
        Assert.All(events, e => Assert.True(e is 0 or 1));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 1)]
    [InlineData(15, 1)]
    public void At_most_one_special_event_a_day_and_none_below_rank_two(int rank, int specials)
    {
        UIInvestManager.m_iInvestLevel = rank;

        var events = Enumerable.Range(0, 200).Select(_ => _visitor.ChooseEvent(5)).Where(e => e != 0).ToArray();

        Assert.Equal(specials, events.Length);
        // Index 2 counts the special events together, whichever number from 2 to 16 was drawn.
        Assert.Equal(specials, Counts[2]);
        Assert.All(events, e => Assert.Contains(e, SpecialEvents));
    }

    [Fact]
    public void A_visitor_sent_away_keeps_its_sad_face_and_leaves_once()
    {
        _visitor.SetFace_04();
        _visitor.moveHuman_03();
        // The target is read between the two calls, because a second call that chose a new exit
        // would show up as a different tween target.
        var exit = _visitor.transform.GetComponent<Engine.Tweens.TweenPosition>()!.to;
        _visitor.moveHuman_03();

        Assert.Equal(4, _visitor.fixFace);
        Assert.Equal("visitor/head_" + HumanAI.SadFace(_visitor.iGuestIndex), _visitor._head!.sprite);
        Assert.True(_visitor.bGuestExitState);
        Assert.Equal(exit, _visitor.transform.GetComponent<Engine.Tweens.TweenPosition>()!.to);
        Assert.Equal(180, _visitor.transform.localEulerAngles.Y, 3);
    }
}
