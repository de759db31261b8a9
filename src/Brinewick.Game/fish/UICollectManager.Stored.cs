using System.Collections.Immutable;

namespace Brinewick.Game.Fish;

public sealed partial class UICollectManager
{
    // The claimed state of each set of the book, under "FISH_COLLECT_" and the set number.
    private static readonly StoredIntFamily StoredStates = new("FISH_COLLECT_", CollectionSets.IsSet);

    /// <summary>The length of every table indexed by set number.</summary>
    public const int SetIndexCount = CollectionSets.IndexCount;

    /// <summary>The sets of the book, one per species group, numbered zone digit (1–3) × 10 + group (1–6).</summary>
    public static ImmutableArray<int> Sets => CollectionSets.Sets;

    /// <summary>The pearls a completed set pays once, by set number; 0 for a number that is no set.</summary>
    public static ImmutableArray<int> GetRewardValue => CollectionSets.Rewards;

    /// <summary>1 once a set's reward was claimed, by set number; mirror of "FISH_COLLECT_" + set.</summary>
    public static int[] m_iFishCollectState => GameState.Running.Fish.CollectStates;

    // The stored state of each set: reading takes the key, writing keeps the mirror with it.
    public static int FISH_COLLECT_11 { get => StoredStates[11]; set => SetFishCollectState(11, value); }
    public static int FISH_COLLECT_12 { get => StoredStates[12]; set => SetFishCollectState(12, value); }
    public static int FISH_COLLECT_13 { get => StoredStates[13]; set => SetFishCollectState(13, value); }
    public static int FISH_COLLECT_14 { get => StoredStates[14]; set => SetFishCollectState(14, value); }
    public static int FISH_COLLECT_15 { get => StoredStates[15]; set => SetFishCollectState(15, value); }
    public static int FISH_COLLECT_16 { get => StoredStates[16]; set => SetFishCollectState(16, value); }
    public static int FISH_COLLECT_21 { get => StoredStates[21]; set => SetFishCollectState(21, value); }
    public static int FISH_COLLECT_22 { get => StoredStates[22]; set => SetFishCollectState(22, value); }
    public static int FISH_COLLECT_23 { get => StoredStates[23]; set => SetFishCollectState(23, value); }
    public static int FISH_COLLECT_24 { get => StoredStates[24]; set => SetFishCollectState(24, value); }
    public static int FISH_COLLECT_25 { get => StoredStates[25]; set => SetFishCollectState(25, value); }
    public static int FISH_COLLECT_26 { get => StoredStates[26]; set => SetFishCollectState(26, value); }
    public static int FISH_COLLECT_31 { get => StoredStates[31]; set => SetFishCollectState(31, value); }
    public static int FISH_COLLECT_32 { get => StoredStates[32]; set => SetFishCollectState(32, value); }
    public static int FISH_COLLECT_33 { get => StoredStates[33]; set => SetFishCollectState(33, value); }
    public static int FISH_COLLECT_34 { get => StoredStates[34]; set => SetFishCollectState(34, value); }
    public static int FISH_COLLECT_35 { get => StoredStates[35]; set => SetFishCollectState(35, value); }
    public static int FISH_COLLECT_36 { get => StoredStates[36]; set => SetFishCollectState(36, value); }

    /// <summary>Whether the reward of set <paramref name="_fishIndex"/> was claimed (1); 0 for an index below 1.</summary>
    public static int GetFishCollectState(int _fishIndex) =>
        _fishIndex >= 1 && _fishIndex < SetIndexCount ? m_iFishCollectState[_fishIndex] : 0;

    /// <summary>Sets the claimed state in memory and, for a set of the book, writes its key at once.</summary>
    public static void SetFishCollectState(int _fishIndex, int _newFlag)
    {
        if (_fishIndex < 0 || _fishIndex >= SetIndexCount)
            return;
        m_iFishCollectState[_fishIndex] = _newFlag;
        StoredStates[_fishIndex] = _newFlag;
    }

    /// <summary>The stored claimed state of a set; 0 for a number that is no set or a value that fails its digest.</summary>
    public static int TempGetFishCollectState(int _fishIndex) => StoredStates[_fishIndex];

    /// <summary>The start-up load's step for the book: the claimed state of every set number from 1.</summary>
    public static void LoadFishCollect()
    {
        m_iFishCollectState[0] = 0;
        for (var set = 1; set < SetIndexCount; set++)
            m_iFishCollectState[set] = TempGetFishCollectState(set);
    }

    /// <summary>Whether <paramref name="set"/> is one of the book's sets.</summary>
    public static bool IsCollectSet(int set) => CollectionSets.IsSet(set);

    /// <summary>The zone (0–2) of a set.</summary>
    public static int SetZone(int set) => CollectionSets.ZoneOf(set);

    /// <summary>The species of a set, in ascending fish index: the members of its zone's group.</summary>
    public static IEnumerable<int> SetSpecies(int set) => CollectionSets.SpeciesOf(set);

    /// <summary>Whether every species of the set has been discovered.</summary>
    public static bool IsSetComplete(int set) =>
        IsCollectSet(set) && SetSpecies(set).All(fish => FishManager.GetFishNewCheck(fish) > 0);

    /// <summary>A completed set whose reward waits to be claimed.</summary>
    public static bool IsRewardWaiting(int set) => IsSetComplete(set) && GetFishCollectState(set) == 0;
}
