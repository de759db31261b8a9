namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    // A careful player keeps the booth moving: whenever no sale runs by hand, it taps the gauge that has waited
    // longest.
    private static void SellTickets()
    {
        if (GameManager.m_bUserPickTicketState || HumanManager._incetance?._ticketBooth is not { } booth)
            return;
        if (booth.lst_humanTicket.Count > 0)
            booth.lst_humanTicket[0].SelectTicket();
    }

    // The ticket sales as settled, read before the settlement is confirmed.
    private static void NoteSales(AutoplayDay today)
    {
        if (UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT) is { } settled && settled.Day == today.Day)
            today.Sales = settled.TicketProfit;
    }

    // The wages as settled (the settlement books them as a loss), read before it is confirmed.
    private static void NoteWages(AutoplayDay today)
    {
        if (UICalculate.DaySettlement.Parse(UICalculate.CALC_SETTLEMENT) is not { } settled || settled.Day != today.Day)
            return;
        today.Wages = -settled.WorkerPay;
        today.Park = settled.ParkProfit;
    }
}
