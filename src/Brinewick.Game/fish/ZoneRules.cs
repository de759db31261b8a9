namespace Brinewick.Game.Fish;

/// <summary>
/// The rank that opens each zone (0 lake, 1 ocean, 2 deep sea): the lake from the start, the ocean from rank 7 and
/// the deep sea from rank 13. The zone's fishing view and its tabs in the fish, tank and book panels follow it.
/// </summary>
public static class ZoneRules
{
    /// <summary>The rank that opens the ocean.</summary>
    public const int OceanRank = 7;

    /// <summary>The rank that opens the deep sea.</summary>
    public const int DeepSeaRank = 13;

    /// <summary>The rank that opens zone <paramref name="zone"/>; 1 for the lake.</summary>
    public static int OpeningRank(int zone) => zone switch
    {
        1 => OceanRank,
        2 => DeepSeaRank,
        _ => 1,
    };

    /// <summary>
    /// Whether rank <paramref name="rank"/> has opened zone <paramref name="zone"/>; the lake is always open.
    /// </summary>
    public static bool IsOpen(int zone, int rank) => zone is not (1 or 2) || rank >= OpeningRank(zone);
}
