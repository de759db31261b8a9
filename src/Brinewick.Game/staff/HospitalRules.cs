namespace Brinewick.Game.Staff;

/// <summary>
/// The hospital's rules: what each stay costs and restores. The small hospital is paid in gold and takes the day; the
/// large hospital is paid in pearls, lets the day go on, and grows dearer with every stay up to a cap.
/// </summary>
public static class HospitalRules
{
    /// <summary>Heart a small-hospital stay restores.</summary>
    public const int SmallStayHeart = 55;

    /// <summary>Heart a large-hospital stay restores.</summary>
    public const int LargeStayHeart = 110;

    /// <summary>Pearls each earlier large-hospital stay adds to the price of the next.</summary>
    public const int PearlsPerLargeStay = 2;

    /// <summary>The most a large-hospital stay ever costs, reached from the fourteenth stay on.</summary>
    public const int HighestLargeStayPrice = 25;

    // The small stay costs two fifths of the last settlement's profit.
    private const int ProfitShareNumerator = 2;
    private const int ProfitShareDenominator = 5;

    // A day without profit prices the stay by the aquarium instead: ten gold per point of manage value.
    private const int GoldPerManagePoint = 10;

    /// <summary>
    /// The gold price of a small-hospital stay: 0.4 × <paramref name="yesterdayProfit"/> with the fraction dropped,
    /// or, when that is 0 or less, 10 × <paramref name="manageValueSum"/> (the tanks' fish and decorations together).
    /// </summary>
    /// <remarks>Whole numbers: 0.4 in floating point would drop a whole gold from some profits.</remarks>
    public static long SmallStayPrice(int yesterdayProfit, long manageValueSum)
    {
        var share = (long)yesterdayProfit * ProfitShareNumerator / ProfitShareDenominator;
        return share > 0 ? share : GoldPerManagePoint * manageValueSum;
    }

    /// <summary>
    /// The pearl price of the next large-hospital stay after <paramref name="staysSoFar"/> stays: 2 per earlier
    /// stay, so the first is free, capped at 25; a count below 0 prices as none.
    /// </summary>
    public static int LargeStayPrice(int staysSoFar) =>
        (int)Math.Clamp((long)PearlsPerLargeStay * staysSoFar, 0, HighestLargeStayPrice);
}
