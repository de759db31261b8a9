using Brinewick.Engine.Storage;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Day;

public sealed partial class UICalculate
{
    /// <summary>The last settlement shown, as <see cref="DaySettlement.Format"/> writes it.</summary>
    public static string CALC_SETTLEMENT
    {
        get => EncryptedPrefs.GetString(nameof(CALC_SETTLEMENT));
        set => EncryptedPrefs.SetString(nameof(CALC_SETTLEMENT), value);
    }

    // A text that fails its digest reads as "" and so as no settlement: a tampered one is never booked.
    private static DaySettlement? StoredSettlement() => DaySettlement.Parse(CALC_SETTLEMENT);

    private static void Store(DaySettlement settlement) => CALC_SETTLEMENT = settlement.Format();

    /// <summary>
    /// Books the settlement's net profit once. The wallet before the booking is stored first, so a run cut short
    /// between the two writes is finished on the next start by comparing the wallet with it. The day's history row
    /// is written in the same write that marks the settlement booked.
    /// </summary>
    private void Book(DaySettlement settlement)
    {
        if (settlement.IsBooked)
            return;
        if (Wallet() is not { } wallet)
        {
            Log.Warning($"The settlement of day {settlement.Day} waits: there is no wallet to book it into.");
            return;
        }

        if (settlement.State == SettlementState.Shown)
        {
            settlement = settlement with { State = SettlementState.Booking, GoldBefore = Global.GetMyGold() };
            Store(settlement);
            wallet.SetGold(settlement.Total);
        }
        else if (Global.GetMyGold() == settlement.GoldBefore)
        {
            wallet.SetGold(settlement.Total);
        }
        var booked = settlement with { State = SettlementState.Booked };
        DayHistory.WriteWith(HistoryRow(booked), () => Store(booked));
        SavePoints.DayOver(settlement.Day);
    }

    // Read from the month's stored weather, so a settlement booked after the calendar moved on still gets its own.
    private static DayRecord HistoryRow(DaySettlement settlement)
    {
        var month = LocalCalendarData.GetMonthWeatherString(CalendarRules.CalendarMonthIndex(settlement.Day));
        var weather = CalendarWeatherUtil.FromCsv(month, CalendarWeatherUtil.DaysInCalendar)[CalendarRules.CalendarDay(settlement.Day) - 1];
        return new DayRecord(settlement.Day, (int)weather, settlement.GuestCount, settlement.TicketProfit, settlement.ShownTips,
            settlement.RentPrice, settlement.WorkerPay, settlement.ParkProfit, settlement.Total, Global.GetMyGold(),
            UIInvestManager.m_iInvestLevel);
    }

    private CommonInfo? Wallet() => _commonInfo ??= FindObjectOfType<CommonInfo>(includeInactive: true);
}
