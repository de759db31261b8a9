using System.Globalization;
using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Day;

// The scripted player's judgements between days, on a bare game whose stock, rank and wallet each case sets.
public sealed class AutoplayChoiceTests : IDisposable
{
    private const int Carp = 11;       // lake, manage value 2
    private const int Catfish = 61;    // lake, manage value 70
    private const int LakeSpecial = 64; // lake, manage value 123

    private readonly BareGame _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(7, Carp, Carp, true)]              // room left: even the smallest fish is shown
    [InlineData(8, Carp, Catfish, true)]           // full: a better fish takes the weakest one's place
    [InlineData(8, Catfish, Catfish, false)]       // full: a fish no better than the weakest is sold
    [InlineData(8, Catfish, Carp, false)]
    public void A_catch_is_kept_when_the_tank_has_room_or_it_beats_the_weakest_on_show(int onShow, int shown, int caught, bool kept)
    {
        Show(shown, onShow);

        Assert.Equal(kept, Autoplay.IsWorthKeeping(caught));
    }

    [Theory]
    [InlineData(1, 500, 0, 0, 1)]         // a new player buys the first bait
    [InlineData(6, 1_000_000, 0, 0, 6)]   // the best bait the rank opens
    [InlineData(6, 400, 0, 0, 2)]         // too poor for the better ones: the best bait the gold still pays
    [InlineData(6, 0, 5, 2, 5)]           // no gold to spare, but pieces of bait 5 in stock
    [InlineData(6, 0, 0, 0, 0)]           // nothing to fish with, nothing bought
    public void The_bait_is_the_best_one_in_reach(int rank, long spendable, int bait, int pieces, int chosen)
    {
        UIInvestManager.m_iInvestLevel = rank;
        if (bait > 0)
            UIBaitList.SetBaitHaveCount(bait, pieces);

        Assert.Equal(chosen, Autoplay.BaitFor(zone: 0, spendable));
    }

    [Fact]
    public void No_bait_is_worth_a_cast_when_nothing_it_brings_up_beats_a_full_tank()
    {
        UIInvestManager.m_iInvestLevel = 6;
        Show(LakeSpecial, 8);

        Assert.Equal(0, Autoplay.BaitFor(zone: 0, spendable: 1_000_000));
        Assert.Equal(123, Autoplay.BestCatchOf(zone: 0, bait: 6));
    }

    [Theory]
    [InlineData(1, 1_000, 0, 700)]            // the least reserve of 300 gold; the first shop's 30,000 far off
    [InlineData(9, 100_000, 6, 38_500)]       // three days of rank 9's rent of 20,500, every shop built
    [InlineData(9, 100_000, 1, -111_500)]     // half the second shop's 150,000 in hand: the whole price kept for it
    [InlineData(9, 60_000, 1, -1_500)]        // less than half of it in hand: nothing kept yet
    public void The_reserve_and_the_next_park_shop_are_kept_out_of_what_the_player_spends(int rank, long gold, int shopsBuilt, long spendable)
    {
        UIInvestManager.m_iInvestLevel = rank;
        Global.MY_GOLD = gold.ToString(CultureInfo.InvariantCulture);
        for (var shop = 1; shop <= shopsBuilt; shop++)
            UIParkShopManager.SetParkShopLevel(shop, 1);

        Assert.Equal(spendable, Autoplay.SpendableGold());
    }

    [Fact]
    public void A_full_tank_the_rank_lets_grow_keeps_the_price_of_its_expansion_aside()
    {
        UIInvestManager.m_iInvestLevel = 2;
        Global.MY_GOLD = "2000";
        Show(Catfish, 8);

        Assert.Equal(2000 - 3 * 200 - 500, Autoplay.SpendableGold());
    }

    [Theory]
    [InlineData(1, 5, 0, 1, true)]
    [InlineData(1, 4, 0, 1, false)]   // the manage value falls short
    [InlineData(3, 315, 1, 5, false)] // one worker with a job where rank 3 asks for two
    [InlineData(3, 315, 2, 5, true)]
    [InlineData(3, 315, 2, 0, false)] // a dirty hall
    public void The_investors_are_let_in_only_when_the_aquarium_passes(int rank, int manage, int working, int clean, bool passes)
    {
        UIInvestManager.m_iInvestLevel = rank;
        GameManager.m_iManageValue = manage;
        GameManager.m_iCleanValue = clean;
        for (var slot = 1; slot <= working; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, StaffJob.TrashCan.CodeOf(slot));

        Assert.Equal(working, Autoplay.WorkersWithAJob());
        Assert.Equal(passes, Autoplay.PassesTheInvestors());
    }

    private static void Show(int fish, int count)
    {
        FishManager.SetFishHaveCount(fish, count);
        FishManager.SetFishExhibitCount(fish, count);
        FishManager.m_iFishTotalHaveCount[0] = count;
        FishManager.m_iFishTotalExhibitCount[0] = count;
    }
}
