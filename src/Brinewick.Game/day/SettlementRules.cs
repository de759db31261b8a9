using System.Collections.Immutable;

namespace Brinewick.Game.Day;

/// <summary>The day settlement's rules: the rent by rank, the interior's bonus on tips and the day's net profit.</summary>
public static class SettlementRules
{
    /// <summary>The highest rank whose rent is charged; a higher rank pays this rank's rent.</summary>
    public const int LastRentRank = 19;

    /// <summary>The daily rent by rank: entry L − 1 for rank L.</summary>
    public static readonly ImmutableArray<int> RentPrices =
    [
        100, 200, 400, 800, 1600, 3000, 5700, 10800, 20500, 39000,
        70000, 119000, 200000, 340000, 580000, 990000, 1680000, 2800000, 4800000, 8300000,
    ];

    /// <summary>The rent a day at rank <paramref name="rank"/> costs, positive; ranks below 1 pay rank 1's.</summary>
    public static int DailyRent(int rank) => RentPrices[Math.Clamp(rank, 1, LastRentRank) - 1];

    /// <summary>
    /// The interior's bonus on <paramref name="tips"/>: <paramref name="percent"/> of them, the fraction dropped.
    /// </summary>
    /// <remarks>Whole numbers throughout: a percent taken as 0.01 in floating point drops a whole gold (29 % of 100 gives 28).</remarks>
    public static int TipBonus(int percent, int tips) => (int)((long)percent * tips / 100);

    /// <summary>
    /// The day's net profit: tickets, tips with their bonus and park income, less rent and wages (both given
    /// negative). Summed as the wallet's 64-bit gold, so figures that together pass what an int holds still add up.
    /// </summary>
    public static long NetProfit(int tickets, int tips, int tipBonus, int park, int rent, int wages) =>
        (long)tickets + tips + tipBonus + park + rent + wages;
}
