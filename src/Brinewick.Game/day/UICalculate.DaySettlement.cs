using System.Globalization;

namespace Brinewick.Game.Day;

public sealed partial class UICalculate
{
    /// <summary>How far a stored settlement has got.</summary>
    internal enum SettlementState
    {
        /// <summary>Shown to the player; its gold is not booked yet.</summary>
        Shown = 0,

        /// <summary>Its gold is being booked onto <see cref="DaySettlement.GoldBefore"/>.</summary>
        Booking = 1,

        /// <summary>Its gold is in the wallet.</summary>
        Booked = 2,
    }

    /// <summary>
    /// One day's settlement as it is stored: every line the panel shows, the verdict counts of its review page
    /// and how far its booking has got, so a run that ends while it is up can show it again or finish it.
    /// </summary>
    /// <param name="Day">The day number that was settled.</param>
    /// <param name="TipBonus">The interior's tip bonus in gold; the tip line shows the tips with it.</param>
    /// <param name="TipBonusPercent">The interior's tip bonus in percent, shown on the badge.</param>
    /// <param name="Total">The net profit: every line added up, the tip bonus included.</param>
    /// <param name="GoldBefore">The wallet just before the booking began; meaningful from <see cref="SettlementState.Booking"/> on.</param>
    internal sealed record DaySettlement(
        int Day,
        int TicketProfit,
        int TipProfit,
        int TipBonus,
        int TipBonusPercent,
        int ParkProfit,
        int RentPrice,
        int WorkerPay,
        long Total,
        int GuestCount,
        int GoodCount,
        int BadCount,
        SettlementState State = SettlementState.Shown,
        long GoldBefore = 0)
    {
        private const string Version = "1";
        private const char Separator = ';';
        private const int FieldCount = 15;

        public bool IsBooked => State == SettlementState.Booked;

        /// <summary>The tip line: the tips with the interior's bonus.</summary>
        public int ShownTips => TipProfit + TipBonus;

        public string Format() => string.Join(Separator, Version,
            Text(Day), Text(TicketProfit), Text(TipProfit), Text(TipBonus), Text(TipBonusPercent), Text(ParkProfit),
            Text(RentPrice), Text(WorkerPay), Text(Total), Text(GuestCount), Text(GoodCount), Text(BadCount),
            Text((int)State), Text(GoldBefore));

        /// <summary>A stored settlement, or <see langword="null"/> for an empty or unreadable text.</summary>
        public static DaySettlement? Parse(string stored)
        {
            var fields = stored.Split(Separator);
            if (fields.Length != FieldCount || fields[0] != Version)
                return null;
            var numbers = new long[FieldCount - 1];
            for (var i = 0; i < numbers.Length; i++)
            {
                if (!long.TryParse(fields[i + 1], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out numbers[i]))
                    return null;
            }
            if (numbers[12] is < (long)SettlementState.Shown or > (long)SettlementState.Booked)
                return null;
            return new DaySettlement(
                (int)numbers[0], (int)numbers[1], (int)numbers[2], (int)numbers[3], (int)numbers[4], (int)numbers[5],
                (int)numbers[6], (int)numbers[7], numbers[8], (int)numbers[9], (int)numbers[10], (int)numbers[11],
                (SettlementState)numbers[12], numbers[13]);
        }

        private static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
