/*
 * Visitors are let in through the manager, walk to their places and are sold tickets, while the
 * tests read the queue numbers, the slot arrays and the positions. A visitor's iWaitingGuestCount
 * gives its place: 1 to 4 are booth slots, 5 is the line and higher numbers wait at the spawn
 * point. A sale frees a slot and pulls the others forward. Walking and selling take simulated
 * time, so a test must run the host long enough before it reads a position.
 */
using Brinewick.Engine.Core;
using Brinewick.Game.Visitors;
using Brinewick.Game.Day;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Visitors;

/// <summary>The queue at the booth: four slots, the overflow line behind them, and how it moves up.</summary>
public sealed class HumanQueueTests : IDisposable
{
    private const float SlotOneX = -327;
    private const float OverflowX = -560;
    private const float SpawnX = -850;

    private readonly HallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // One visitor a frame, as the guest timer lets them in; each takes its place on its first frame.
    private HumanAI[] Arrive(int count)
    {
        // The step inside the loop matters: a visitor takes its place on its first frame, so the
        // array order is also the queue order.
        var arrivals = new HumanAI[count];
        for (var i = 0; i < count; i++)
        {
            arrivals[i] = _rig.Visitors.MakeGuest()!;
            _rig.Host.Step();
        }
        return arrivals;
    }

    private static float X(HumanAI visitor) => visitor.transform.localPosition.X;

    private static bool GaugeShown(HumanAI visitor) => visitor._humanTicket!.gameObject.activeSelf;

    private void SellByHand(HumanAI visitor)
    {
        visitor._humanTicket!.SelectTicket();
        // 400 frames of 0.05 seconds are 20 seconds, well over the 7.1 that a hand sale lasts, so
        // running out means that the sale never finished.
        Assert.True(_rig.Host.RunUntil(() => _rig.Visitors.lst_InPlayHumanAI.Contains(visitor), maxFrames: 400));
    }

    [Fact]
    public void Four_take_the_booth_slots_with_gauges_the_fifth_stands_in_line_and_the_sixth_waits_outside()
    {
        var visitors = Arrive(6);
        _rig.Host.RunSeconds(8);

        Assert.Equal([1, 2, 3, 4, 5, 6], visitors.Select(v => v.iWaitingGuestCount));
        // The arrays count from 0 and the places from 1, so place 1 is found at index 0.
        Assert.Equal(visitors[..4], _rig.Visitors.arr_waithumanAI[..4]);
        Assert.Equal(visitors[..4], _rig.Booth.lst_TicketingHuman);
        Assert.All(visitors[..4], v => Assert.True(GaugeShown(v)));
        // The nearest slot is reached first, so its gauge is the oldest.
        Assert.Equal(visitors[..4].Reverse(), _rig.Booth.lst_humanTicket.Select(ticket => ticket._humanAI));
        Assert.Equal(SlotOneX, X(visitors[0]), 0);
        Assert.Equal(OverflowX, X(visitors[4]), 0);
        Assert.True(visitors[4].bWaitTicketFlag);
        Assert.False(GaugeShown(visitors[4]));
        // This comparison is exact, without rounding, because the sixth visitor must not have
        // moved at all.
        Assert.Equal(SpawnX, X(visitors[5]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_freed_slot_goes_to_the_head_of_the_line_and_everyone_behind_moves_up(int sold)
    {
        // Seven visitors fill the four slots and the line and leave two outside, so a sale shows
        // all three kinds of move at once.
        var visitors = Arrive(7);
        _rig.Host.RunSeconds(8);
        // The position is read before the sale, since the sold visitor walks off and its X no
        // longer marks the slot.
        var slotX = X(visitors[sold]);

        SellByHand(visitors[sold]);
        _rig.Host.RunSeconds(4);

        // With sold = 2 the head of the line goes from place 5 to place 3, which is index 2 in
        // both arrays.
        Assert.Equal(sold + 1, visitors[4].iWaitingGuestCount);
        Assert.Same(visitors[4], _rig.Visitors.arr_waithumanAI[sold]);
        Assert.Same(visitors[4], _rig.Booth.lst_TicketingHuman[sold]);
        Assert.Equal(slotX, X(visitors[4]), 0);
        Assert.True(GaugeShown(visitors[4]));
        Assert.Equal((5, 6), (visitors[5].iWaitingGuestCount, visitors[6].iWaitingGuestCount));
        Assert.Equal(OverflowX, X(visitors[5]), 0);
        Assert.Equal(SpawnX, X(visitors[6]));
        Assert.Equal(0, visitors[sold].iTicketingPositionIndex);
    }

    [Fact]
    public void A_newcomer_takes_the_lowest_free_slot_even_with_a_higher_one_free()
    {
        var visitors = Arrive(3);
        _rig.Host.RunSeconds(8);
        // The sale frees place 1 while place 4 was never taken, so the newcomer has two free slots
        // to choose from.
        SellByHand(visitors[0]);

        var newcomer = Arrive(1)[0];
        _rig.Host.RunSeconds(6);

        Assert.Equal(1, newcomer.iWaitingGuestCount);
        Assert.Same(newcomer, _rig.Visitors.arr_waithumanAI[0]);
        Assert.Equal(SlotOneX, X(newcomer), 0);
        Assert.Null(_rig.Visitors.arr_waithumanAI[3]);
    }

    [Fact]
    public void The_player_sells_one_ticket_at_a_time_and_a_second_gauge_is_refused_with_its_text()
    {
        var visitors = Arrive(2);
        _rig.Host.RunSeconds(8);
        var (first, second) = (visitors[0]._humanTicket!, visitors[1]._humanTicket!);

        first.SelectTicket();
        _rig.Host.RunSeconds(1);
        // The fill is read before the repeated clicks; one second at 0.14 a second gives about
        // 0.14, inside the range checked below.
        var progress = first.fill;
        first.SelectTicket();
        second.SelectTicket();

        Assert.True(first.userPickTicketState && GameManager.m_bUserPickTicketState);
        Assert.True(first.g_TicketHand!.activeSelf);
        Assert.False(second.bTicketFlag);
        Assert.Equal("Already Ticketing", GlobalToast_UGUI._incetance!.text_Message!.text);
        // A ticket leaves the waiting list as soon as its sale starts, so only the second is left
        // to pick.
        Assert.Equal([second], _rig.Booth.lst_humanTicket);
        Assert.InRange(progress, 0.13f, 0.15f);

        // 1 / 0.14 ≈ 7.1 seconds in all.
        _rig.Host.RunSeconds(6.2f);
        // The two runs add up to 7.2 seconds, just over the 7.1 needed.
        Assert.Contains(visitors[0], _rig.Visitors.lst_InPlayHumanAI);
        Assert.False(GameManager.m_bUserPickTicketState);
        Assert.Equal((1, _rig.Game.GetTicketPrice(true)), (_rig.Settlement.iGuestCount, _rig.Settlement.iGetProfit));
        // The second gauge can be picked now because the finished sale cleared the shared static
        // flag.
        second.SelectTicket();
        Assert.True(second.userPickTicketState);
    }

    [Theory]
    [InlineData(300f, -300f, 450f)]
    [InlineData(450f, -330f, -80f)]
    public void Visitors_whose_ticket_comes_late_stay_near_the_entrance(float clock, float low, float high)
    {
        var visitor = Arrive(1)[0];
        _rig.Host.RunSeconds(6);
        // The clock is set before the sale because the destination checked here depends on it: at
        // 300 the X range is still the full -300 to 450, at 450 it shrinks to -330 to -80.
        _rig.Game.fCurrentSecond = clock;

        SellByHand(visitor);

        Assert.InRange(visitor.fDestinationX, low, high);
        Assert.InRange(visitor.fDestinationY, -320, -195);
    }

    [Fact]
    public void Going_home_at_the_close_hides_the_gauge_frees_the_slot_and_the_visitor_is_gone_at_the_exit()
    {
        var visitor = Arrive(1)[0];
        _rig.Host.RunSeconds(6);

        _rig.Visitors.SendQueueHome();

        // No frame has run since the call, so the gauge, the numbers and the slot must be released
        // at once; the visitor object itself lives on until its walk out ends.
        Assert.False(GaugeShown(visitor));
        Assert.Equal((0, 0), (visitor.iWaitingGuestCount, visitor.iTicketingPositionIndex));
        Assert.Null(_rig.Visitors.arr_waithumanAI[0]);
        Assert.Null(_rig.Booth.lst_TicketingHuman[0]);
        Assert.Empty(_rig.Visitors.lst_makeHumanAI);
        _rig.Host.RunSeconds(5);
        Assert.False(visitor.IsAlive);
    }

    [Fact]
    public void Destinations_are_drawn_in_descending_height_order_which_is_the_drawing_order()
    {
        var visitors = Arrive(8);

        var heights = _rig.Visitors.lst_makeHumanY;
        Assert.Equal(heights.OrderByDescending(y => y), heights);
        // The children come back in hierarchy order, so this checks that a visitor is inserted
        // among its siblings by height and not simply added at the end.
        var drawn = _rig.LiveVisitors().Select(v => v.fDestinationY).ToArray();
        Assert.Equal(drawn.OrderByDescending(y => y), drawn);
        Assert.All(visitors, v => Assert.InRange(v.fDestinationX, -300, 450));
    }

    [Fact]
    public void After_the_close_a_leaving_visitor_drops_no_trash_but_still_its_coin()
    {
        var visitor = Arrive(1)[0];
        // The rig never opens the day, so the closed state is already there without playing a day
        // through.
        Assert.False(_rig.Game.bDayOpenState);

        visitor.ThrowTrash();
        visitor.ThrowGold();

        Assert.Empty(_rig.Game.lst_PickTrash01);
        var coin = Assert.Single(_rig.Game.lst_PickGold);
        Assert.Equal(visitor.transform.localPosition + new System.Numerics.Vector3(30, -23.5f, 0), coin.transform.localPosition);
        // The coin hangs under the object container and not under the visitor, so it does not go
        // when the visitor does.
        Assert.Same(_rig.Visitors.t_ObjectContainer, coin.transform.parent);
    }

    [Fact]
    public void The_shutter_opens_with_the_day_and_closes_after_it()
    {
        // The moving part is the parent of the door art, so its height is what tells open (187.5)
        // from closed (143).
        var shutter = _rig.Booth.g_TicketBooth_Door[0]!.transform.parent!;

        _rig.Booth.TicketBoothOpen();
        _rig.Host.RunSeconds(1.4f);
        Assert.Equal(187.5f, shutter.localPosition.Y, 3);

        _rig.Booth.TicketBoothClose();
        _rig.Host.RunSeconds(1.4f);
        Assert.Equal(143f, shutter.localPosition.Y, 3);
        Assert.Equal([true, false, false, false], _rig.Booth.g_TicketBooth.Select(art => art!.activeSelf));
    }
}
