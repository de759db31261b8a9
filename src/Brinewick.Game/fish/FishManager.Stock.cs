namespace Brinewick.Game.Fish;

public sealed partial class FishManager
{
    // Each species' counts and discovered flag, stored under the family's prefix and the fish index.
    private static readonly StoredIntFamily StoredHaveCounts = new("FISH_MAKE_", IsFishSpecies);
    private static readonly StoredIntFamily StoredExhibitCounts = new("FISH_EXHIBIT_", IsFishSpecies);
    private static readonly StoredIntFamily StoredNewChecks = new("FISH_NEW_", IsFishSpecies);

    /// <summary>Owned count by fish index, exhibited ones included; mirror of "FISH_MAKE_" + n.</summary>
    public static int[] m_iFishHaveCount => State.HaveCounts;

    /// <summary>Exhibited count by fish index; mirror of "FISH_EXHIBIT_" + n.</summary>
    public static int[] m_iFishExhibitCount => State.ExhibitCounts;

    /// <summary>1 once the species has been caught for the first time; mirror of "FISH_NEW_" + n.</summary>
    public static int[] m_iFishNewCheck => State.NewChecks;

    /// <summary>Per zone, the sum of the owned counts.</summary>
    public static int[] m_iFishTotalHaveCount => State.TotalHaveCounts;

    /// <summary>Per zone, the sum of the exhibited counts.</summary>
    public static int[] m_iFishTotalExhibitCount => State.TotalExhibitCounts;

    public static int GetFishHaveCount(int _fishIndex) => Read(m_iFishHaveCount, _fishIndex);

    public static int GetFishExhibitCount(int _fishIndex) => Read(m_iFishExhibitCount, _fishIndex);

    /// <summary>The discovered flag; 0 for an index below 1.</summary>
    public static int GetFishNewCheck(int _fishIndex) => _fishIndex < 1 ? 0 : Read(m_iFishNewCheck, _fishIndex);

    /// <summary>Sets the owned count and, for a species, writes its key at once. The zone totals are the caller's.</summary>
    public static void SetFishHaveCount(int _fishIndex, int _makeCount) =>
        Write(m_iFishHaveCount, StoredHaveCounts, _fishIndex, _makeCount);

    /// <summary>Sets the exhibited count and, for a species, writes its key at once. The zone totals are the caller's.</summary>
    public static void SetFishExhibitCount(int _fishIndex, int _makeCount) =>
        Write(m_iFishExhibitCount, StoredExhibitCounts, _fishIndex, _makeCount);

    /// <summary>Sets the discovered flag and, for a species, writes its key at once.</summary>
    public static void SetFishNewCheck(int _fishIndex, int _newFlag) =>
        Write(m_iFishNewCheck, StoredNewChecks, _fishIndex, _newFlag);

    /// <summary>The stored owned count of a species; 0 for other indexes or a value that fails its digest.</summary>
    public static int TempGetFishHaveCount(int _fishIndex) => StoredHaveCounts[_fishIndex];

    /// <summary>The stored exhibited count of a species; 0 for other indexes or a value that fails its digest.</summary>
    public static int TempGetFishExhibitCount(int _fishIndex) => StoredExhibitCounts[_fishIndex];

    /// <summary>The stored discovered flag of a species; 0 for other indexes or a value that fails its digest.</summary>
    public static int TempGetFishNewCheck(int _fishIndex) => StoredNewChecks[_fishIndex];

    /// <summary>
    /// The start-up load's step for the fish stock: fills the three count mirrors from the store and sums the zone
    /// totals. A damaged save can hold counts no play leads to (an owned count that failed its digest under an
    /// exhibited one that did not); those are brought back within 0 ≤ exhibited ≤ owned, logged, and the repair is
    /// stored, so a later catch does not put fish on display by itself.
    /// </summary>
    public static void LoadFishStock()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            m_iFishTotalHaveCount[zone] = 0;
            m_iFishTotalExhibitCount[zone] = 0;
            for (var index = zone * 100; index < zone * 100 + IndexesPerZone; index++)
                LoadSpecies(zone, index);
        }
    }

    private static void LoadSpecies(int zone, int index)
    {
        var owned = StoredHaveCounts.LoadWithin(index, 0, int.MaxValue);
        var exhibited = StoredExhibitCounts.LoadWithin(index, 0, owned);
        m_iFishHaveCount[index] = owned;
        m_iFishExhibitCount[index] = exhibited;
        m_iFishNewCheck[index] = TempGetFishNewCheck(index);
        m_iFishTotalHaveCount[zone] += owned;
        m_iFishTotalExhibitCount[zone] += exhibited;
    }

    private static int Read(int[] counts, int fishIndex) =>
        fishIndex >= 0 && fishIndex < FishIndexCount ? counts[fishIndex] : 0;

    // The mirror takes every index of its table; only the species have keys.
    private static void Write(int[] counts, StoredIntFamily stored, int fishIndex, int value)
    {
        if (fishIndex < 0 || fishIndex >= FishIndexCount)
            return;
        counts[fishIndex] = value;
        stored[fishIndex] = value;
    }
}
