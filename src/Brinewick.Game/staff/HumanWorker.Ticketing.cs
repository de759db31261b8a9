using System.Collections.Immutable;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Staff;

public sealed partial class HumanWorker
{
    private const float SellFrameSeconds = 0.4f;

    // Handing a ticket out of the booth window, two frames.
    private static readonly ImmutableArray<WorkPose> SellPoses =
    [
        new(UniformPicture(SellerUniform, "top_sell_0"), new(21.5f, 16f, 0), WalkingFigure.FarHandIdle),
        new(UniformPicture(SellerUniform, "top_sell_1"), new(23.5f, 19.5f, 0), WalkingFigure.FarHandIdle),
    ];

    [NotCopied] private bool _showsSale;

    // A seller stands at its window and takes the first waiting ticket, unless a visitor's ticket took it before it
    // first ran.
    private void StartSelling()
    {
        _ticketBooth = GetComponentInParent<TicketBooth>() ?? HumanManager._incetance?._ticketBooth;
        PlayAnimation_Idle();
        MatchTicket();
    }

    /// <summary>
    /// A free seller takes the oldest waiting ticket no seller has yet: it becomes the ticket's seller and sells it
    /// at the speed of its skill 1. With no ticket waiting it stays free; the next visitor's ticket finds it.
    /// </summary>
    public void MatchTicket()
    {
        if (bTicketingPlay || _ticketBooth is not { } booth)
            return;
        foreach (var ticket in booth.lst_humanTicket)
        {
            if (!ticket.IsAlive || ticket.bTicketFlag)
                continue;
            bTicketingPlay = true;
            ticket._currentTicketWorker = this;
            ticket.SelectTicket_Worker(iWorkerIndex);
            return;
        }
    }

    /// <summary>A sale is done: the seller is free and takes the next waiting ticket.</summary>
    public void SetCompleteTicket()
    {
        if (!IsAlive)
            return;
        bTicketingPlay = false;
        MatchTicket();
    }

    // The seller hands tickets out while it sells and stands at rest between sales.
    private void FollowSale()
    {
        if (bTicketingPlay == _showsSale)
            return;
        _showsSale = bTicketingPlay;
        if (_showsSale)
            PlayWorkAnimation(SellPoses, SellFrameSeconds);
        else
            StopWorkAnimation();
    }
}
