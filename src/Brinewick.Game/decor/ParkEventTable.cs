using System.Collections.Immutable;

namespace Brinewick.Game.Decor;

/// <summary>
/// The three shows a player can book on the park stage, by event index 1..3: the celebrity, the price in pearls and
/// the popularity it brings, which also raises the ticket price by as many percent while the show runs.
/// </summary>
public static class ParkEventTable
{
    /// <summary>How many shows there are.</summary>
    public const int EventCount = 3;

    /// <summary>Pearls each show costs, by event index − 1.</summary>
    public static readonly ImmutableArray<int> Prices = [5, 10, 20];

    /// <summary>Popularity each show brings, by event index − 1.</summary>
    public static readonly ImmutableArray<int> PopularValues = [20, 50, 110];

    /// <summary>The text number of each celebrity's name, by event index − 1.</summary>
    public static readonly ImmutableArray<int> NameTexts = [TextIds.MagicianLulu, TextIds.IdolGroupWavelets, TextIds.TopStarRay];

    /// <summary>Whether <paramref name="show"/> is one of the three event indexes.</summary>
    public static bool IsEvent(int show) => show is >= 1 and <= EventCount;

    /// <summary>Pearls show <paramref name="show"/> costs; 0 for an index that is no show.</summary>
    public static int Price(int show) => IsEvent(show) ? Prices[show - 1] : 0;

    /// <summary>Popularity show <paramref name="show"/> brings; 0 for an index that is no show.</summary>
    public static int PopularValue(int show) => IsEvent(show) ? PopularValues[show - 1] : 0;
}
