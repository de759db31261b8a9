using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Visitors;

public sealed class PickObjectTests
{
    // Price × [0.2, 0.5] plus −10..9, truncated: 50 gives 0..34; 235 (manage value 100) gives 37..126.
    [Theory]
    [InlineData(50, 0, 34)]
    [InlineData(235, 37, 126)]
    public void A_tip_lies_between_a_fifth_and_a_half_of_the_ticket_price_give_or_take_ten(int price, int least, int most)
    {
        GameRandom.InitState(3);

        var tips = Enumerable.Range(0, 5000).Select(_ => PickObject.Tip(price)).ToList();

        // 5,000 draws need not hit the very ends, so two units of slack are allowed inwards but
        // none outwards.
        Assert.InRange(tips.Min(), least, least + 2);
        Assert.InRange(tips.Max(), most - 2, most);
    }

    [Fact]
    public void A_tapped_coin_books_its_tip_once_however_often_it_is_tapped_before_it_goes()
    {
        using var rig = new PickupRig(manageValue: 100);
        var coin = rig.DropCoin();
        var kept = rig.DropCoin();

        // Both taps fall before the next frame, while the coin is still alive, so the coin itself
        // must refuse the second.
        coin.SetPickObject(PickObject.GoldIndex);
        coin.SetPickObject(PickObject.GoldIndex);
        rig.Host.Step();

        var shown = Assert.Single(rig.FloatingTexts());
        Assert.Equal(shown, "+" + rig.Settlement.iTipProfit.ToString(CultureInfo.InvariantCulture));
        Assert.InRange(rig.Settlement.iTipProfit, 37, 126);
        Assert.Single(rig.Sounds.Clips, clip => clip == "_getCoin");
        Assert.False(coin.IsAlive);
        Assert.Equal([kept], rig.Manager.lst_PickGold);
    }
}
