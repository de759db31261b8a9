using System.Globalization;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Visitors;

public sealed class PickupDayTests
{
    [Fact]
    public void The_close_collects_every_coin_left_silently_into_the_days_tips_and_empties_the_list()
    {
        using var rig = new PickupRig();
        var coins = new[] { rig.DropCoin(new(-200, 0)), rig.DropCoin(new(0, 0)), rig.DropCoin(new(200, 0)) };

        rig.Manager.SetDayClose_Start();
        rig.Host.Step();

        // Each floating text is one coin's amount, so "+5" parses to 5 and the sum must equal the
        // settlement's TipProfit.
        var tips = rig.FloatingTexts().Select(text => int.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture)).ToList();
        Assert.Equal(3, tips.Count);
        Assert.Equal(tips.Sum(), UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT)!.TipProfit);
        Assert.DoesNotContain("_getCoin", rig.Sounds.Clips);
        Assert.Empty(rig.Manager.lst_PickGold);
        Assert.All(coins, coin => Assert.False(coin.IsAlive));
    }

    [Fact]
    public void Opening_a_day_forgets_the_waiting_trash_which_still_lies_there_to_be_cleaned()
    {
        using var rig = new PickupRig();
        GameManager.m_iHeartValue = 200;
        var trash = rig.DropTrash();

        rig.Manager.SetDayOpen();

        Assert.True(rig.Manager.bDayOpenState);
        Assert.Empty(rig.Manager.lst_PickTrash01);
        Assert.True(trash.IsAlive);
        // The list no longer holds this piece, so it is picked directly.
        trash.SetPickTrash();
        rig.Run(7.3f);
        Assert.False(trash.IsAlive);
    }
}
