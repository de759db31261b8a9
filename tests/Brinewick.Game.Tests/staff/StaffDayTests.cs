/*
 * Runs a complete day with one worker in each job and no player input, then checks sales,
 * sweeping, wages and popularity against the settlement. A local Watch function samples the scene
 * during the run, because visitors, tickets and trash are gone by the time the assertions are
 * made. The run has two stages: until the settlement waits for its confirmation, then until the
 * remaining trash is swept.
 */
using Brinewick.Game.Day;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>Whole open days of the game scene with a ticket seller, a cleaner and a promoter at work and no player.</summary>
public sealed class StaffDayTests : IDisposable
{
    // James sells (skill 1 of 29), Lisa promotes (skill 2 of 30), David cleans (skill 3 of 28); each earns 5,900.
    private const int Seller = 13;
    private const int Promoter = 14;
    private const int Cleaner = 15;
    private const int Wage = 5900;

    private readonly StaffHallRig _rig = new(seed: 3);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void A_day_with_a_seller_a_cleaner_and_a_promoter_sells_sweeps_and_pays_them_without_a_click()
    {
        var seller = _rig.Put(1, Seller, StaffJob.Ticket);
        var cleaner = _rig.Put(2, Cleaner, StaffJob.TrashCan);
        _rig.Put(3, Promoter, StaffJob.Promotion);
        // Of the three workers only the promoter adds popularity, with a skill of 30.
        Assert.Equal(30, GameManager.m_iPopular_Worker);

        _rig.Game.SetDayOpen();
        var dayPopularity = GameManager.m_iPopuplar_Day;
        Assert.Equal(dayPopularity + 30, _rig.Game.GetTotalPopularValue());

        var entered = new HashSet<HumanAI>();
        var trash = new HashSet<PickTrash>();
        var sweptByTheCleaner = new HashSet<PickTrash>();
        var sellerSpeeds = new HashSet<float>();
        var droppedOne = false;
        // Called at every check of both waits. The sets keep each object once, however many checks
        // see it.
        void Watch()
        {
            entered.UnionWith(_rig.Visitors.lst_InPlayHumanAI);
            foreach (var piece in _rig.Visitors.t_ObjectContainer!.GetComponentsInChildren<PickTrash>())
            {
                trash.Add(piece);
                // The worker's mark has to be caught while the piece still lies in the container,
                // since swept pieces are destroyed.
                if (piece.bTrashFlag_Worker)
                    sweptByTheCleaner.Add(piece);
            }
            foreach (var slot in _rig.Visitors.arr_waithumanAI)
            {
                if (slot?._humanTicket is { bTicketFlag: true } ticket)
                    sellerSpeeds.Add(ticket.fTicketSelectSpeed);
            }
            // One visitor inside throws its trash for certain, whatever the dice of the day.
            if (!droppedOne && _rig.Visitors.lst_InPlayHumanAI.Count > 0 && _rig.Game.bDayOpenState)
            {
                // Forces one drop so that the check for trash further down cannot fail by chance.
                _rig.Visitors.lst_InPlayHumanAI[0].ThrowTrash();
                droppedOne = true;
            }
        }
        Assert.True(_rig.Host.RunUntil(() =>
        {
            Watch();
            return _rig.Hall.Settlement.IsAwaitingConfirm;
        }, maxFrames: 40_000));
        // The cleaner sweeps what the last visitors dropped after the close.
        Assert.True(_rig.Host.RunUntil(() =>
        {
            // Watching goes on here because pieces swept after the close must be recorded too.
            Watch();
            return _rig.Visitors.t_ObjectContainer!.childCount == 0;
        }, maxFrames: 4_000));

        var settlement = UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT)!;
        Assert.True(entered.Count > 0);
        Assert.Equal(entered.Count, settlement.GuestCount);
        // A single speed in the set means that each sale observed ran at the seller's own rate for
        // skill 29.
        Assert.Equal([HumanTicket.humanTicketSpeed(29)], sellerSpeeds);
        Assert.False(GameManager.m_bUserPickTicketState);
        Assert.NotEmpty(trash);
        Assert.Equal(trash, sweptByTheCleaner);
        Assert.All(trash, piece => Assert.False(piece.IsAlive));
        // Pay is recorded as a cost, hence negative: 3 × 5,900 gives -17,700.
        Assert.Equal(-3 * Wage, settlement.WorkerPay);
        // The day's own popularity is back at 0, which leaves the promoter's 30 as the total.
        Assert.Equal(0, GameManager.m_iPopuplar_Day);
        Assert.Equal(30, _rig.Game.GetTotalPopularValue());
        Assert.False(seller.bTicketingPlay);
        Assert.Null(cleaner._currentPickTrash);
        Assert.DoesNotContain(_rig.Hall.Gallery.Problems, line => line.Contains("threw") || line.Contains("failed"));
    }
}
