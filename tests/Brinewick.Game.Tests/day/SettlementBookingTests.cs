/*
 * Checks that a closed day's gold reaches the wallet only on confirmation, and once. CloseDay on
 * the rig shows the settlement; HideCalculate confirms it, books the total and hides the panel.
 * The tests vary what happens around that: repeated confirms, the same day shown twice, a day left
 * unconfirmed, a missing wallet and a restart. Each test gets its own rig, starting on day 5 with
 * 1,000 gold.
 */
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;

namespace Brinewick.Game.Tests.Day;

public sealed class SettlementBookingTests : IDisposable
{
    private const long StartGold = 1_000;
    private const int Rent = -100;
    private const int Wages = -100;

    // 10 tickets at 235 and 120 in tips, less rent and wages.
    private const long DayTotal = 2_270;

    private readonly SettlementRig _rig = new(playDay: 5, gold: StartGold);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Tickets and tips go in before the close, which settles what has been earned so far: 2,350 +
    /// 120 - 100 - 100 = 2,270.
    /// </summary>
    private void PlayDay()
    {
        _rig.SellTickets(10, 235);
        _rig.Settlement.iTipProfit += 120;
        _rig.CloseDay(Rent, Wages);
    }

    [Fact]
    public void Showing_the_settlement_books_nothing_until_its_confirm_button_and_confirming_again_books_nothing_more()
    {
        PlayDay();
        Assert.Equal(StartGold, Global.GetMyGold());
        Assert.True(_rig.Settlement.IsAwaitingConfirm);

        _rig.Settlement.HideCalculate();
        _rig.Settlement.HideCalculate();

        Assert.Equal(StartGold + DayTotal, Global.GetMyGold());
        Assert.False(_rig.Settlement.IsAwaitingConfirm);
        Assert.False(_rig.Settlement.g_Panel!.activeSelf);
    }

    [Fact]
    public void Showing_a_settled_day_again_shows_its_figures_and_books_it_once()
    {
        _rig.SellTickets(10, 235);
        _rig.Settlement.iTipProfit += 120;
        _rig.Settlement.iRentPrice = Rent;
        _rig.Settlement.iWorkerPay = Wages;

        // ShowCalculate is called directly because CloseDay would settle a new day, and this test
        // needs the same one twice.
        _rig.Settlement.ShowCalculate();
        _rig.Settlement.HideCalculate();
        // Rent and wages set once more, as a second close of the same day would.
        _rig.Settlement.iRentPrice = Rent;
        _rig.Settlement.iWorkerPay = Wages;
        _rig.Settlement.ShowCalculate();
        _rig.Settlement.HideCalculate();

        Assert.Equal(StartGold + DayTotal, Global.GetMyGold());
        // Taking rent and wages off a second time would show 2,070.
        Assert.Equal("2,270", _rig.Settlement.text_TotalProfit!.text);
        // The rent set again must be cleared, not carried into the next day's costs.
        Assert.Equal(0, _rig.Settlement.iRentPrice);
    }

    [Fact]
    public void Every_later_day_is_settled_and_booked_on_its_own()
    {
        PlayDay();
        _rig.Settlement.HideCalculate();
        _rig.SellTickets(4, 100);
        _rig.CloseDay(Rent, Wages);
        _rig.Settlement.HideCalculate();

        // The second day brings 4 × 100 less 200 in costs, so 200; yesterday's profit below holds
        // that day alone, not the sum.
        Assert.Equal(StartGold + DayTotal + 200, Global.GetMyGold());
        Assert.Equal(200, UICalculate.m_iYesterDayProfit);
    }

    [Fact]
    public void A_day_left_unconfirmed_is_booked_before_the_next_day_is_settled()
    {
        PlayDay();
        _rig.SellTickets(4, 100);
        _rig.CloseDay(Rent, Wages);

        // Closing the second day has booked the first, giving 3,270; the second day's 200 still
        // waits for its own confirm.
        Assert.Equal(StartGold + DayTotal, Global.GetMyGold());
        _rig.Settlement.HideCalculate();
        Assert.Equal(StartGold + DayTotal + 200, Global.GetMyGold());
    }

    [Fact]
    public void Without_a_wallet_the_settlement_waits_and_is_booked_by_the_next_run_that_has_one()
    {
        PlayDay();
        // Both the settlement's reference and the wallet object are removed, and the step lets the
        // destruction take effect before the confirm.
        _rig.Settlement._commonInfo = null;
        Brinewick.Engine.Core.GameObject.Destroy(_rig.Wallet.gameObject);
        _rig.Host.Step();
        using var log = new LogLines();

        _rig.Settlement.HideCalculate();
        Assert.Equal(StartGold, Global.GetMyGold());
        Assert.Single(log.Lines);

        // The unbooked settlement was kept in the store, so the new run, which has a wallet again,
        // finds it waiting.
        _rig.Restart();
        Assert.True(_rig.Settlement.IsAwaitingConfirm);
        _rig.Settlement.HideCalculate();
        Assert.Equal(StartGold + DayTotal, Global.GetMyGold());
    }

    [Fact]
    public void A_confirmed_settlement_is_not_shown_or_booked_again_by_a_restart()
    {
        PlayDay();
        _rig.Settlement.HideCalculate();

        _rig.Restart();

        Assert.False(_rig.Settlement.g_Panel!.activeSelf);
        Assert.Equal(StartGold + DayTotal, Global.GetMyGold());
    }
}
