/*
 * Plays ticket sales with hired sellers, alone and next to the player. Sellers are put at booth
 * positions before the day opens, visitors are made, and frames are run until their tickets reach
 * the expected state. A ticket leaves the booth's waiting list once someone sells it, and a
 * seller's bTicketingPlay tells whether that seller is busy.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>Ticket sellers in the booth of the game scene, beside the player's own sales.</summary>
public sealed class SellerTests : IDisposable
{
    private readonly StaffHallRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Two_sellers_take_the_two_oldest_tickets_in_seat_order_the_player_one_more_and_a_seller_done_takes_the_next()
    {
        // Jacob sells at the slowest speed, 0.13 a second; Daniel at 18 × 0.008 = 0.144.
        _rig.Put(1, 1, StaffJob.Ticket, 1);
        var second = _rig.Put(2, 7, StaffJob.Ticket, 2);
        var first = _rig.FigureAt(StaffJob.Ticket, 1)!;
        _rig.Game.SetDayOpen();
        var tickets = FourVisitorsAtTheBooth();

        Assert.Same(first, tickets[0]._currentTicketWorker);
        Assert.Same(second, tickets[1]._currentTicketWorker);
        Assert.Equal(0.13f, tickets[0].fTicketSelectSpeed, 5);
        Assert.Equal(0.144f, tickets[1].fTicketSelectSpeed, 5);
        // Only tickets nobody is selling remain in the list, still oldest first.
        Assert.Equal(tickets[2..], _rig.Booth.lst_humanTicket);
        Assert.True(first.bTicketingPlay && second.bTicketingPlay);

        tickets[2].SelectTicket();
        // The player is already selling tickets[2], so this second pick is refused with a toast
        // and the ticket keeps waiting for a seller.
        tickets[3].SelectTicket();

        Assert.Equal("Already Ticketing", _rig.ShownToast());
        Assert.True(tickets[2].userPickTicketState);
        Assert.False(tickets[3].bTicketFlag);
        // The second seller is faster, 0.144 against 0.13, and so is done first and takes the
        // waiting ticket while the first seller is still busy.
        Assert.True(_rig.Host.RunUntil(() => tickets[3].bTicketFlag, maxFrames: 400));
        Assert.Same(second, tickets[3]._currentTicketWorker);
        Assert.False(tickets[1].gameObject.activeSelf);
        Assert.True(first.bTicketingPlay);
    }

    [Fact]
    public void A_free_seller_waits_for_the_next_visitor_and_the_close_frees_a_busy_one()
    {
        var seller = _rig.Put(1, 13, StaffJob.Ticket, 1);
        _rig.Game.SetDayOpen();
        Assert.False(seller.bTicketingPlay);

        var visitor = _rig.Visitors.MakeGuest()!;
        Assert.True(_rig.Host.RunUntil(() => visitor._humanTicket!.bTicketFlag, maxFrames: 400));
        Assert.True(seller.bTicketingPlay);
        Assert.Same(seller, visitor._humanTicket!._currentTicketWorker);

        // Closes the day in the middle of a sale, which must release the seller and empty the
        // waiting list.
        _rig.Game.SetDayClose_Start();
        _rig.Host.RunSeconds(1);

        Assert.False(seller.bTicketingPlay);
        Assert.Empty(_rig.Booth.lst_humanTicket);
    }

    [Fact]
    public void The_sellers_are_not_changed_while_the_day_is_open()
    {
        var seller = _rig.Put(1, 13, StaffJob.Ticket, 1);
        // Gives Assign an idle worker in an open slot, so that the open day is the reason for the
        // refusal.
        StaffHallRig.Seat(2, 10);
        _rig.Game.SetDayOpen();

        Assert.False(StaffOffice.Assign(2, StaffJob.Ticket, 1));
        Assert.Equal("Cannot be changed while open", _rig.ShownToast());
        Assert.False(StaffOffice.Release(1));
        Assert.Equal(13, UITicketManager.m_iTicketWorkerSlot[1]);
        Assert.True(seller.IsAlive);
    }

    // The tickets of four visitors at the booth's slots, oldest first: in the order their gauges were shown.
    private List<HumanTicket> FourVisitorsAtTheBooth()
    {
        var visitors = Enumerable.Range(0, 4).Select(_ => _rig.Visitors.MakeGuest()!).ToArray();
        var shown = new List<HumanTicket>();
        Assert.True(_rig.Host.RunUntil(() =>
        {
            // Adds tickets as their gauges appear, skipping those already listed. Tickets that
            // appear between the same two checks keep the order in which their visitors were made.
            shown.AddRange(visitors.Select(v => v._humanTicket!).Where(t => t.bStartTicketState && !shown.Contains(t)));
            return shown.Count == visitors.Length;
        }, maxFrames: 400));
        return shown;
    }
}
