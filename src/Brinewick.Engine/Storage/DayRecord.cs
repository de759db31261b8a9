namespace Brinewick.Engine.Storage;

/// <summary>One settled day of the aquarium, as its history keeps it.</summary>
/// <param name="Day">The day number that was settled; a history holds one record per day.</param>
/// <param name="Weather">The day's weather, as the game numbers it.</param>
/// <param name="GoldAfter">The wallet once the day's net was booked.</param>
/// <param name="Rank">The aquarium's rank on that day.</param>
public sealed record DayRecord(
    int Day,
    int Weather,
    int Visitors,
    long TicketSales,
    long Tips,
    long Rent,
    long Wages,
    long ParkIncome,
    long Net,
    long GoldAfter,
    int Rank);
