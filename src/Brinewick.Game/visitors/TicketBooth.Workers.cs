using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

public sealed partial class TicketBooth
{
    /// <summary>The ticket seller standing at each seat, or none.</summary>
    public HumanWorker?[] _currentHumanWorker = new HumanWorker?[SlotCount];

    /// <summary>
    /// Seats the ticket workers of the ticket positions: each seat whose position holds a worker gets a new figure
    /// of that worker in the booth's uniform, and a seat whose position is free is emptied.
    /// </summary>
    public void InitTicketWorker()
    {
        for (var seat = 1; seat <= SlotCount; seat++)
        {
            JobFigure.Remove(_currentHumanWorker, seat - 1);
            _currentHumanWorker[seat - 1] = JobFigure.Place(UITicketManager.m_iTicketWorkerSlot[seat],
                t_TicketBoothWorkerParent[seat - 1], Vector3.Zero, HumanWorker.Seller);
        }
    }

    /// <summary>
    /// A ticket has been shown: the first free seller in seat order takes it and sells it. Whether one did; if not,
    /// the ticket waits for a seller or the player.
    /// </summary>
    public bool HandToSeller(HumanTicket ticket)
    {
        ArgumentNullException.ThrowIfNull(ticket);
        foreach (var seller in _currentHumanWorker)
        {
            if (seller is not { IsAlive: true, bTicketingPlay: false })
                continue;
            seller.bTicketingPlay = true;
            ticket._currentTicketWorker = seller;
            ticket.SelectTicket_Worker(seller.iWorkerIndex);
            return true;
        }
        return false;
    }

    /// <summary>The day is over: every seller is free again, whatever it was selling.</summary>
    public void StopSellers()
    {
        foreach (var seller in _currentHumanWorker)
            seller?.bTicketingPlay = false;
    }
}
