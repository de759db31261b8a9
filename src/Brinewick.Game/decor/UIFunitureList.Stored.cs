namespace Brinewick.Game.Decor;

public sealed partial class UIFunitureList
{
    /// <summary>Pieces owned by furniture index, stored under "FUNITURE_COUNT_" + nn.</summary>
    private static readonly StoredIntFamily StoredCounts = new("FUNITURE_COUNT_", 1, FunitureTable.KindCount, digits: 2);

    // The stored pieces owned of each kind.
    public static int FUNITURE_COUNT_01 { get => StoredCounts[1]; set => StoredCounts[1] = value; }
    public static int FUNITURE_COUNT_02 { get => StoredCounts[2]; set => StoredCounts[2] = value; }
    public static int FUNITURE_COUNT_03 { get => StoredCounts[3]; set => StoredCounts[3] = value; }
    public static int FUNITURE_COUNT_04 { get => StoredCounts[4]; set => StoredCounts[4] = value; }

    /// <summary>The stored pieces of furniture <paramref name="_Index"/>; 0 for an index without a key.</summary>
    public static int TempGetFunitureCount(int _Index) => StoredCounts[_Index];

    /// <summary>The start-up load of the furniture: each count held within 0..3, a count outside said in the log and stored so.</summary>
    public static void LoadFunitures()
    {
        Array.Clear(m_iFunitureCount);
        for (var kind = 1; kind <= FunitureTable.KindCount; kind++)
            m_iFunitureCount[kind] = StoredCounts.LoadWithin(kind, 0, FunitureTable.MaxCount);
    }
}
