/*
 * Runs the game scene from opening to settlement, with tickets sold by the test in place of a
 * player. Most of the work sits in RunUntil conditions, which are evaluated as frames pass and
 * both act (selling a ticket) and observe (collecting visitors). Closing happens in stages: the
 * queue is sent home at once, the day number rises when the last visitor inside is out, and the
 * settlement then waits for confirmation. The tests therefore check state at several moments, not
 * just at the end.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Visitors;
namespace Brinewick.Game.Tests.Visitors;

/// <summary>Whole open days of the game scene with visitors, stepped headlessly with a seeded random.</summary>
public sealed class HallDayTests : IDisposable
{
    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Seed 9 sells nothing, so nobody enters and the settlement must show 0 guests and 0 ticket
    /// profit.
    /// </summary>
    [Theory]
    [InlineData(7, true)]
    [InlineData(8, true)]
    [InlineData(9, false)]
    public void A_day_sells_every_ticket_it_books_and_leaves_no_visitor_behind(int seed, bool sells)
    {
        // Seeded before the day opens, so the day's random draws repeat from run to run.
        Engine.Core.GameRandom.InitState(seed);
        var created = new HashSet<HumanAI>();
        var entered = new HashSet<HumanAI>();
        _rig.Game.SetDayOpen();
        var price = _rig.Game.GetTicketPrice(true);

        var settled = _rig.Host.RunUntil(() =>
        {
            // Visitors drop out of these lists as they leave, so they are gathered into sets along
            // the way; a set counts each one once however many frames it is seen.
            created.UnionWith(_rig.LiveVisitors());
            entered.UnionWith(_rig.Visitors.lst_InPlayHumanAI);
            if (sells)
                _rig.SellNextTicket();
            return _rig.Settlement.IsAwaitingConfirm;
        }, maxFrames: 20_000);
        Assert.True(settled);
        // The day number is already 2 while the settlement for day 1 still waits for confirmation.
        Assert.Equal(2, GameManager.m_iPlayDay);
        // Visitors sent home need time to walk out before they are destroyed.
        _rig.Host.RunSeconds(30);

        var settlement = UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT)!;
        // Profit must be entrants times price: three entrants at a price of 10 would give 30.
        Assert.Equal((1, entered.Count, entered.Count * price), (settlement.Day, settlement.GuestCount, settlement.TicketProfit));
        Assert.Equal(sells, entered.Count > 0);
        Assert.True(created.Count > entered.Count, "some visitors should still queue at the close");
        Assert.All(created, visitor => Assert.False(visitor.IsAlive));
        Assert.Empty(_rig.LiveVisitors());
        AssertNoVisitorListed();
        // Checked again after the extra 30 seconds, so a close that ran twice would show.
        Assert.Equal(2, GameManager.m_iPlayDay);
        Assert.DoesNotContain(_rig.Gallery.Problems, line => line.Contains("threw") || line.Contains("failed"));
    }

    [Fact]
    public void The_next_day_opens_with_its_visitors_taking_the_booth_slots_from_the_first()
    {
        PlayDay(sellTickets: true);
        // The settlement is dismissed and the old visitors get time to leave, so slots still held
        // from day 1 would show up below.
        _rig.Settlement.HideCalculate();
        _rig.Host.RunSeconds(30);

        _rig.Game.SetDayOpen();
        Assert.True(_rig.Game.bDayOpenState);
        Assert.True(_rig.Host.RunUntil(() => _rig.Visitors.lst_waitHumanAI.Count > 0, maxFrames: 2_000));
        _rig.Host.RunFrames(2);

        // Waiting numbers count from 1 and slots from 0, so the first in the queue has number 1
        // and sits in slot 0.
        Assert.Equal(1, _rig.Visitors.lst_waitHumanAI[0].iWaitingGuestCount);
        Assert.Same(_rig.Visitors.lst_waitHumanAI[0], _rig.Visitors.arr_waithumanAI[0]);
    }

    [Fact]
    public void Closing_with_visitors_inside_waits_for_the_last_one_out_and_sends_the_queue_home()
    {
        _rig.Game.SetDayOpen();
        Assert.True(_rig.Host.RunUntil(() =>
        {
            _rig.SellNextTicket();
            return _rig.Visitors.lst_InPlayHumanAI.Count >= 2 && _rig.Visitors.lst_waitHumanAI.Count >= 1;
        }, maxFrames: 20_000));
        // Copied before the close, because the live lists are emptied by it.
        var inside = _rig.Visitors.lst_InPlayHumanAI.ToArray();
        var queueing = _rig.Visitors.lst_waitHumanAI.ToArray();

        _rig.Game.SetDayClose_Start();

        // With visitors still inside, the close may not end the day yet, though the queue is
        // cleared within the same call.
        Assert.Equal(1, GameManager.m_iPlayDay);
        Assert.Empty(_rig.Visitors.lst_waitHumanAI);
        Assert.All(queueing, visitor => Assert.True(visitor.bGuestExitState));
        Assert.True(_rig.Host.RunUntil(() => GameManager.m_iPlayDay == 2, maxFrames: 20_000));
        Assert.All(inside, visitor => Assert.True(visitor.bGuestExitState));
        Assert.Empty(_rig.Visitors.lst_InPlayHumanAI);
        // Further time must not advance the day a second time while the settlement waits.
        _rig.Host.RunSeconds(20);
        Assert.Equal(2, GameManager.m_iPlayDay);
        Assert.True(_rig.Settlement.IsAwaitingConfirm);
    }

    /// <summary>
    /// Plays until the settlement awaits confirmation and leaves it unconfirmed; the assertion
    /// fails if that takes over 20,000 frames.
    /// </summary>
    private void PlayDay(bool sellTickets)
    {
        _rig.Game.SetDayOpen();
        Assert.True(_rig.Host.RunUntil(() =>
        {
            if (sellTickets)
                _rig.SellNextTicket();
            return _rig.Settlement.IsAwaitingConfirm;
        }, maxFrames: 20_000));
    }

    private void AssertNoVisitorListed()
    {
        var visitors = _rig.Visitors;
        Assert.Empty(visitors.lst_waitHumanAI);
        Assert.Empty(visitors.lst_makeHumanAI);
        Assert.Empty(visitors.lst_InPlayHumanAI);
        Assert.Empty(visitors.lst_makeHumanY);
        Assert.Empty(_rig.Booth.lst_humanTicket);
        // Slot arrays keep their length and may still refer to a destroyed visitor, so a slot
        // passes when it is null or no longer alive.
        Assert.All(visitors.arr_waithumanAI, slot => Assert.False(slot is { IsAlive: true }));
        Assert.All(_rig.Booth.lst_TicketingHuman, slot => Assert.False(slot is { IsAlive: true }));
    }
}
