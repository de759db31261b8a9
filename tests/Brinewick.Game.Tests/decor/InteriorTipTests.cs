/*
 * Checks what an equipped wallpaper and floor add to the day's tips, first in the table and then
 * at the settlement. The pair table is compared with sums built from TipOfLevel, and the
 * settlement test runs a whole day close through the rig. The equipped indices are static, so that
 * test sets them before it closes the day.
 */
using Brinewick.Game.Decor;
using Brinewick.Game.Tests.Day;

namespace Brinewick.Game.Tests.Decor;

public sealed class InteriorTipTests : IDisposable
{
    // The tip bonus of each design level 1..7 in percent, the same for a wallpaper and a floor.
    private static readonly int[] TipOfLevel = [0, 6, 12, 18, 24, 30, 36];

    private readonly SettlementRig _rig = new(playDay: 3, gold: 1_000);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Wallpapers are numbered 11 to 17 and floors 21 to 27, the last digit being the level. Wall
    /// 12 with floor 24 therefore expects 6 + 18 = 24 percent.
    /// </summary>
    public static TheoryData<int, int, int> EveryPair()
    {
        var pairs = new TheoryData<int, int, int>();
        for (var wall = 1; wall <= 7; wall++)
        {
            for (var floor = 1; floor <= 7; floor++)
                pairs.Add(10 + wall, 20 + floor, TipOfLevel[wall - 1] + TipOfLevel[floor - 1]);
        }
        return pairs;
    }

    [Theory]
    [MemberData(nameof(EveryPair))]
    public void Each_wall_and_floor_pair_adds_the_sum_of_its_two_bonuses(int wall, int floor, int percent) =>
        Assert.Equal(percent, InteriorTable.PairTip(wall, floor));

    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    [InlineData(18)]
    [InlineData(20)]
    [InlineData(28)]
    [InlineData(-1)]
    public void An_index_that_is_no_design_has_no_name_price_or_bonus(int index) =>
        Assert.Equal(("", 0L, 0), (UIInteriorList.GetInteriorName(index), UIInteriorList.GetInteriorPrice(index), UIInteriorList.GetInteriorTip(index)));

    /// <summary>
    /// The raised tips are cut to whole gold, not rounded: 120 at 18% more is 141.6 and shows as
    /// 141.
    /// </summary>
    [Theory]
    // The first pair adds nothing: no badge, the tips as they came.
    [InlineData(11, 21, "120", "")]
    [InlineData(12, 22, "134", "+12%")]
    [InlineData(14, 21, "141", "+18%")]
    // The best pair adds 72% of the tips.
    [InlineData(17, 27, "206", "+72%")]
    public void The_settlement_adds_the_equipped_pairs_bonus_to_the_days_tips(int wall, int floor, string tipLine, string badge)
    {
        (UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX) = (wall, floor);
        _rig.SellTickets(10, 235);
        _rig.Settlement.iTipProfit += 120;

        _rig.CloseDay(-100, -100);

        var s = _rig.Settlement;
        Assert.Equal(tipLine, s.text_TipProfit!.text);
        Assert.Equal(badge != "", s.text_TipBonus!.transform.parent!.gameObject.activeSelf);
        if (badge != "")
            Assert.Equal(badge, s.text_TipBonus.text);
    }
}
