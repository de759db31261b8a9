/*
 * Checks the end-of-day settlement: the figures on its lines, the net profit that goes into the
 * wallet and is remembered, and the timed appearance of the lines with their sounds. Most tests
 * sell tickets through the rig, close the day with rent and wages given as negative amounts, and
 * read the labels of the rig's settlement. The tip bonus test bypasses the closing: it puts a
 * formatted record into the static CALC_SETTLEMENT and then shows it.
 */
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Audio;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Day;

public sealed class CalculateLinesTests : IDisposable
{
    private static readonly Color Blue = Color.FromBytes(17, 63, 156);
    private static readonly Color Red = Color.FromBytes(181, 15, 15);

    private readonly SettlementRig _rig = new(playDay: 3, gold: 1_000);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Columns are tickets, price, tips, rent, wages, the six labels, the total and whether it is
    /// drawn as a profit. Costs are negative, so the total is a plain sum: 2,350 + 120 + 0 - 100 -
    /// 100 = 2,270. A total of exactly 0 still takes the profit colour.
    /// </summary>
    public static TheoryData<int, int, int, int, int, string[], long, bool> Days => new()
    {
        // Ten tickets at 235, 120 in tips, rank 1's rent and one worker's wage.
        { 10, 235, 120, -100, -100, ["2,350", "120", "0", "-100", "-100", "2,270"], 2_270, true },
        // A nearly empty day at rank 6 with two workers: a loss, and the wallet goes below zero.
        { 1, 235, 0, -3_000, -1_500, ["235", "0", "0", "-3,000", "-1,500", "-4,265"], -4_265, false },
        { 0, 0, 0, 0, 0, ["0", "0", "0", "0", "0", "0"], 0, true },
        // Rank 19's rent against a full hall: millions keep their separators.
        { 1_500, 3_000, 25_000, -8_300_000, -60_000, ["4,500,000", "25,000", "0", "-8,300,000", "-60,000", "-3,835,000"], -3_835_000, false },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Each_line_shows_its_figure_and_the_net_profit_is_their_sum_booked_and_remembered(
        int tickets, int price, int tips, int rent, int wages, string[] lines, long total, bool profit)
    {
        _rig.SellTickets(tickets, price);
        _rig.Settlement.iTipProfit += tips;

        _rig.CloseDay(rent, wages);
        var s = _rig.Settlement;
        // The texts are collected before the page is hidden, so the comparison holds what was on
        // display.
        string[] shown = [s.text_GetProfit!.text, s.text_TipProfit!.text, s.text_ParkProfit!.text,
            s.text_RentPrice!.text, s.text_WorkerPay!.text, s.text_TotalProfit!.text];
        s.HideCalculate();

        Assert.Equal(lines, shown);
        Assert.Equal(profit ? Blue : Red, s.text_TotalProfit.color);
        Assert.Equal(total, UICalculate.m_iYesterDayProfit);
        // The rig starts with 1,000 gold and nothing stops at zero: the second row leaves 1,000 -
        // 4,265 = -3,265.
        Assert.Equal(1_000 + total, Global.GetMyGold());
        // The day's running figures must be back at zero, or the next day would add to them.
        Assert.Equal((0, 0, 0, 0, 0, 0), (s.iGetProfit, s.iTipProfit, s.iParkProfit, s.iRentPrice, s.iWorkerPay, s.iGuestCount));
    }

    [Fact]
    public void The_visitors_line_counts_the_day_with_its_verdicts()
    {
        _rig.SellTickets(1_234, 10, good: 1_001, bad: 233);

        _rig.CloseDay(-100, 0);

        var s = _rig.Settlement;
        Assert.Equal("Today's Visitors: 1,234", s.text_TotalGuestCount!.text);
        Assert.Equal(("1,001", "233"), (s.text_GoodCount!.text, s.text_BadCount!.text));
    }

    [Theory]
    [InlineData(12, 10, "132", true)]
    [InlineData(0, 0, "120", false)]
    public void A_tip_bonus_is_added_to_the_tip_line_and_shown_on_its_badge(int bonus, int percent, string tipLine, bool badge)
    {
        // TipProfit leaves the bonus out while Total already includes it: a bonus of 12 shows 120
        // + 12 = 132 on the tip line and 2,282 as the net profit.
        var settlement = new UICalculate.DaySettlement(Day: 3, TicketProfit: 2_350, TipProfit: 120, TipBonus: bonus,
            TipBonusPercent: percent, ParkProfit: 0, RentPrice: -100, WorkerPay: -100, Total: 2_270 + bonus,
            GuestCount: 10, GoodCount: 0, BadCount: 0);
        UICalculate.CALC_SETTLEMENT = settlement.Format();

        _rig.Settlement.ShowCalculate();

        var s = _rig.Settlement;
        Assert.Equal(tipLine, s.text_TipProfit!.text);
        // The badge is the parent object of the bonus label, so hiding it takes the label along.
        Assert.Equal(badge, s.text_TipBonus!.transform.parent!.gameObject.activeSelf);
        Assert.Equal(badge ? s.tipValueBesideBadge : s.tipValuePosition, s.text_TipProfit.transform.localPosition);
        if (badge)
            Assert.Equal("+10%", s.text_TipBonus.text);
        Assert.Equal(Utility.SetComma(2_270 + bonus), s.text_TotalProfit!.text);
    }

    [Fact]
    public void The_lines_appear_one_by_one_after_the_paper_sound_and_the_net_profit_and_reviews_ring_out()
    {
        _rig.Sounds.ClipSeconds = 0.05f;
        _rig.SellTickets(3, 100);
        _rig.CloseDay(-100, 0);
        Assert.All(_rig.Settlement.g_List, line => Assert.False(line!.activeSelf));

        // Waits half a second, then 0.37 seconds for each line, with 0.1 seconds to spare.
        _rig.Host.RunSeconds(0.5f + 0.37f * _rig.Settlement.g_List.Length + 0.1f);

        Assert.All(_rig.Settlement.g_List, line => Assert.True(line!.activeSelf));
        // The order matters as well as the count: one paper sound, five slides, then the two
        // result sounds.
        string[] heard = [SoundClips.Paper, .. Enumerable.Repeat(SoundClips.Slide, 5), SoundClips.Result02, SoundClips.Result];
        Assert.Equal(heard, _rig.Sounds.Clips);
    }
}
