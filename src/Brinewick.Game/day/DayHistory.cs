using System.Globalization;
using System.Text;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Day;

/// <summary>
/// The aquarium's history of settled days: a row per booked settlement, kept in the save beside the values and
/// written in the same write as the settlement's booking, so no day is booked without its row or the other way round.
/// </summary>
public static class DayHistory
{
    /// <summary>The header line of <see cref="ToCsv"/>.</summary>
    public const string CsvHeader = "day,weather,visitors,ticket_sales,tips,rent,wages,park_income,net,gold_after,rank";

    /// <summary>Every settled day of the running game, oldest first; empty when its store keeps no history.</summary>
    public static IReadOnlyList<DayRecord> Days() =>
        SettingsStore.Current is IDayHistoryStore history ? history.ReadHistory() : [];

    /// <summary>The days as CSV: <see cref="CsvHeader"/>, then one line per day, numbers without grouping.</summary>
    public static string ToCsv(IEnumerable<DayRecord> days)
    {
        ArgumentNullException.ThrowIfNull(days);
        var text = new StringBuilder().Append(CsvHeader).Append('\n');
        foreach (var d in days)
        {
            text.Append(CultureInfo.InvariantCulture,
                $"{d.Day},{WeatherName((WeatherType)d.Weather)},{d.Visitors},{d.TicketSales},{d.Tips},{d.Rent},{d.Wages},{d.ParkIncome},{d.Net},{d.GoldAfter},{d.Rank}\n");
        }
        return text.ToString();
    }

    /// <summary>
    /// Runs <paramref name="writes"/> (the game's own writes through the usual stored names) and stores what they
    /// wrote together with <paramref name="record"/> as one write. A store without a history just takes the writes.
    /// </summary>
    internal static void WriteWith(DayRecord record, Action writes)
    {
        var runtime = GameRuntime.Running ?? throw new InvalidOperationException("No game is running on this thread.");
        if (runtime.Store is not { } save || save is not IDayHistoryStore history)
        {
            writes();
            return;
        }

        var held = new GrantWrites(save);
        runtime.Store = held;
        try
        {
            writes();
        }
        finally
        {
            runtime.Store = save;
        }
        history.SetAllWithDay(record, [.. held.Held]);
    }

    private static string WeatherName(WeatherType weather) =>
        weather == WeatherType.None ? "" : weather.ToString().ToLowerInvariant();
}
