using Brinewick.Game.Day;
using Brinewick.Game.Decor;
using Brinewick.Game.Tests.Visitors;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Decor;

/// <summary>What the furniture does to the visitors: counted over a seeded sample of visitors leaving the hall.</summary>
public sealed class FunitureChanceTests : IDisposable
{
    private const int Leavers = 2_000;

    private readonly HallRig _rig = new(seed: 11);

    public void Dispose() => _rig.Dispose();

    [Fact]
    public void Two_trash_bins_leave_four_fifths_of_the_trash_and_cacti_and_monsteras_bring_more_coins()
    {
        var bare = Drops();
        SetFunitures(bins: 2, cacti: 3, monsteras: 3);
        var furnished = Drops();

        // Rank 1: trash on 26 of 100 rolls, coins on the rolls above it up to 34. Two bins take 20% off the trash (21
        // of 100); the plants' 24% more lift the coins' limit from 29 to 35, so coins fall on 14 rolls, not 8.
        Assert.InRange(furnished.Trash / (double)bare.Trash, 0.72, 0.9);
        Assert.InRange(bare.Coins / (double)Leavers, 0.06, 0.10);
        Assert.InRange(furnished.Coins / (double)Leavers, 0.11, 0.17);
    }

    [Theory]
    // The heart balloon's chance in percent at a cleanliness: each bench adds 7% of it.
    [InlineData(30, 0, 13)]
    [InlineData(30, 2, 14)]
    [InlineData(30, 3, 15)]
    [InlineData(60, 3, 27)]
    [InlineData(0, 1, 4)]
    public void Benches_raise_the_heart_balloons_chance(int cleanliness, int benches, int chance)
    {
        UIFunitureList.SetFunitureCount(FunitureTable.Bench, benches);

        Assert.Equal(chance, HumanAI.HeartBalloonChance(cleanliness));
    }

    private static void SetFunitures(int bins, int cacti, int monsteras)
    {
        UIFunitureList.SetFunitureCount(FunitureTable.TrashBin, bins);
        UIFunitureList.SetFunitureCount(FunitureTable.Cactus, cacti);
        UIFunitureList.SetFunitureCount(FunitureTable.Monstera, monsteras);
    }

    // One visitor leaving the open hall again and again, as each visitor leaves: what lies on the floor afterwards.
    private (int Trash, int Coins) Drops()
    {
        _rig.Game.SetDayOpen();
        var (trash, coins) = (_rig.Game.lst_PickTrash01.Count, _rig.Game.lst_PickGold.Count);
        var visitor = _rig.Visitors.MakeGuest()!;
        for (var i = 0; i < Leavers; i++)
            visitor.DropGuest();
        return (_rig.Game.lst_PickTrash01.Count - trash, _rig.Game.lst_PickGold.Count - coins);
    }
}
