using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Decor;

public sealed partial class DecoManager
{
    // Each catalog decoration's exhibit state and pieces, under the family's prefix and the decoration index.
    private static readonly StoredIntFamily StoredExhibitStates = new("DECO_EXHIBIT_", DecoCatalog.Contains);
    private static readonly StoredIntFamily StoredPieceCounts = new("DECO_PIECE_", DecoCatalog.Contains);

    /// <summary>1 once exhibited, by decoration index; mirror of "DECO_EXHIBIT_" + n.</summary>
    public static int[] m_iDecoExhibitState => State.ExhibitStates;

    /// <summary>Pieces collected, by decoration index; mirror of "DECO_PIECE_" + n.</summary>
    public static int[] m_iDecoPieceCount => State.PieceCounts;

    public static int DECO_EXHIBIT_10 { get => StoredExhibitStates[10]; set => StoredExhibitStates[10] = value; }
    public static int DECO_EXHIBIT_11 { get => StoredExhibitStates[11]; set => StoredExhibitStates[11] = value; }
    public static int DECO_EXHIBIT_12 { get => StoredExhibitStates[12]; set => StoredExhibitStates[12] = value; }
    public static int DECO_EXHIBIT_13 { get => StoredExhibitStates[13]; set => StoredExhibitStates[13] = value; }
    public static int DECO_EXHIBIT_14 { get => StoredExhibitStates[14]; set => StoredExhibitStates[14] = value; }
    public static int DECO_EXHIBIT_15 { get => StoredExhibitStates[15]; set => StoredExhibitStates[15] = value; }
    public static int DECO_EXHIBIT_16 { get => StoredExhibitStates[16]; set => StoredExhibitStates[16] = value; }
    public static int DECO_EXHIBIT_20 { get => StoredExhibitStates[20]; set => StoredExhibitStates[20] = value; }
    public static int DECO_EXHIBIT_21 { get => StoredExhibitStates[21]; set => StoredExhibitStates[21] = value; }
    public static int DECO_EXHIBIT_22 { get => StoredExhibitStates[22]; set => StoredExhibitStates[22] = value; }
    public static int DECO_EXHIBIT_23 { get => StoredExhibitStates[23]; set => StoredExhibitStates[23] = value; }
    public static int DECO_EXHIBIT_24 { get => StoredExhibitStates[24]; set => StoredExhibitStates[24] = value; }
    public static int DECO_EXHIBIT_25 { get => StoredExhibitStates[25]; set => StoredExhibitStates[25] = value; }
    public static int DECO_EXHIBIT_26 { get => StoredExhibitStates[26]; set => StoredExhibitStates[26] = value; }
    public static int DECO_EXHIBIT_27 { get => StoredExhibitStates[27]; set => StoredExhibitStates[27] = value; }
    public static int DECO_EXHIBIT_30 { get => StoredExhibitStates[30]; set => StoredExhibitStates[30] = value; }
    public static int DECO_EXHIBIT_31 { get => StoredExhibitStates[31]; set => StoredExhibitStates[31] = value; }
    public static int DECO_EXHIBIT_32 { get => StoredExhibitStates[32]; set => StoredExhibitStates[32] = value; }
    public static int DECO_EXHIBIT_33 { get => StoredExhibitStates[33]; set => StoredExhibitStates[33] = value; }
    public static int DECO_EXHIBIT_34 { get => StoredExhibitStates[34]; set => StoredExhibitStates[34] = value; }
    public static int DECO_EXHIBIT_35 { get => StoredExhibitStates[35]; set => StoredExhibitStates[35] = value; }
    public static int DECO_EXHIBIT_36 { get => StoredExhibitStates[36]; set => StoredExhibitStates[36] = value; }

    public static int DECO_PIECE_10 { get => StoredPieceCounts[10]; set => StoredPieceCounts[10] = value; }
    public static int DECO_PIECE_11 { get => StoredPieceCounts[11]; set => StoredPieceCounts[11] = value; }
    public static int DECO_PIECE_12 { get => StoredPieceCounts[12]; set => StoredPieceCounts[12] = value; }
    public static int DECO_PIECE_13 { get => StoredPieceCounts[13]; set => StoredPieceCounts[13] = value; }
    public static int DECO_PIECE_14 { get => StoredPieceCounts[14]; set => StoredPieceCounts[14] = value; }
    public static int DECO_PIECE_15 { get => StoredPieceCounts[15]; set => StoredPieceCounts[15] = value; }
    public static int DECO_PIECE_16 { get => StoredPieceCounts[16]; set => StoredPieceCounts[16] = value; }
    public static int DECO_PIECE_20 { get => StoredPieceCounts[20]; set => StoredPieceCounts[20] = value; }
    public static int DECO_PIECE_21 { get => StoredPieceCounts[21]; set => StoredPieceCounts[21] = value; }
    public static int DECO_PIECE_22 { get => StoredPieceCounts[22]; set => StoredPieceCounts[22] = value; }
    public static int DECO_PIECE_23 { get => StoredPieceCounts[23]; set => StoredPieceCounts[23] = value; }
    public static int DECO_PIECE_24 { get => StoredPieceCounts[24]; set => StoredPieceCounts[24] = value; }
    public static int DECO_PIECE_25 { get => StoredPieceCounts[25]; set => StoredPieceCounts[25] = value; }
    public static int DECO_PIECE_26 { get => StoredPieceCounts[26]; set => StoredPieceCounts[26] = value; }
    public static int DECO_PIECE_27 { get => StoredPieceCounts[27]; set => StoredPieceCounts[27] = value; }
    public static int DECO_PIECE_30 { get => StoredPieceCounts[30]; set => StoredPieceCounts[30] = value; }
    public static int DECO_PIECE_31 { get => StoredPieceCounts[31]; set => StoredPieceCounts[31] = value; }
    public static int DECO_PIECE_32 { get => StoredPieceCounts[32]; set => StoredPieceCounts[32] = value; }
    public static int DECO_PIECE_33 { get => StoredPieceCounts[33]; set => StoredPieceCounts[33] = value; }
    public static int DECO_PIECE_34 { get => StoredPieceCounts[34]; set => StoredPieceCounts[34] = value; }
    public static int DECO_PIECE_35 { get => StoredPieceCounts[35]; set => StoredPieceCounts[35] = value; }
    public static int DECO_PIECE_36 { get => StoredPieceCounts[36]; set => StoredPieceCounts[36] = value; }

    /// <summary>The decoration's name in the current language; empty for an index outside the catalog.</summary>
    public static string GetDecoName(int _decoIndex) =>
        DecoCatalog.Contains(_decoIndex) ? Cs_Localization_UITEXT.GetGameText(DecoCatalog.Of(_decoIndex).NameText, "", "", "") : "";

    /// <summary>Whether the decoration is a zone's pearl shell: 10, 20 or 30.</summary>
    public static bool IsDecoPearl(int _decoIndex) => DecoCatalog.IsPearlShell(_decoIndex);

    /// <summary>The pearls a shell costs (20, 40, 60); 0 for every other index.</summary>
    public static int GetDecoPrice(int _decoIndex) => DecoCatalog.Of(_decoIndex).PearlPrice;

    /// <summary>The manage value the decoration adds once exhibited; 0 outside the catalog.</summary>
    public static int GetDecoManageValue(int _decoIndex) => DecoCatalog.Of(_decoIndex).ManageValue;

    /// <summary>The pieces the decoration needs to be exhibited; 0 outside the catalog.</summary>
    public static int GetDecoMakeCount(int _decoIndex) => DecoCatalog.Of(_decoIndex).Pieces;

    public static int GetDecoExhibitState(int _decoIndex) => Read(m_iDecoExhibitState, _decoIndex);

    /// <summary>Sets the exhibit state and, for a catalog decoration, writes its key at once.</summary>
    public static void SetDecoExhibitState(int _decoIndex, int _count) =>
        Write(m_iDecoExhibitState, StoredExhibitStates, _decoIndex, _count);

    public static int GetDecoPieceCount(int _decoIndex) => Read(m_iDecoPieceCount, _decoIndex);

    /// <summary>Sets the pieces and, for a catalog decoration, writes its key at once.</summary>
    public static void SetDecoPieceCount(int _decoIndex, int _count) =>
        Write(m_iDecoPieceCount, StoredPieceCounts, _decoIndex, _count);

    /// <summary>The stored exhibit state; 0 for indexes without a key or a value that fails its digest.</summary>
    public static int TempGetDecoExhibitState(int _decoIndex) => StoredExhibitStates[_decoIndex];

    /// <summary>The stored pieces; 0 for indexes without a key or a value that fails its digest.</summary>
    public static int TempGetDecoPieceCount(int _decoIndex) => StoredPieceCounts[_decoIndex];

    /// <summary>
    /// The start-up load's step for the decorations: fills both mirrors from the store. A save edited outside the
    /// game can hold states no play leads to: a piece count below 0 is brought to 0, an exhibit state outside 0..1
    /// to the nearer end, and a decoration exhibited without its pieces ever completed is taken off display. Each
    /// repair is said in the log and stored, so the next start finds the save whole.
    /// </summary>
    public static void LoadDecos()
    {
        for (var deco = 0; deco < DecoCatalog.IndexCount; deco++)
        {
            m_iDecoPieceCount[deco] = StoredPieceCounts.LoadWithin(deco, 0, int.MaxValue);
            m_iDecoExhibitState[deco] = StoredExhibitStates.LoadWithin(deco, 0, 1);
            if (m_iDecoExhibitState[deco] == 1 && !Completed(deco))
                TakeOffUncompleted(deco);
        }
    }

    // A pearl shell always holds its one piece, bought rather than assembled.
    private static bool Completed(int deco) =>
        IsDecoPearl(deco) || m_iDecoPieceCount[deco] >= GetDecoMakeCount(deco);

    private static void TakeOffUncompleted(int deco)
    {
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The saved value {StoredExhibitStates.KeyOf(deco)} says exhibited, but decoration {deco} has {m_iDecoPieceCount[deco]} of its {GetDecoMakeCount(deco)} pieces; it is taken off display and stored so."));
        SetDecoExhibitState(deco, 0);
    }

    private static int Read(int[] values, int decoIndex) =>
        decoIndex is >= 0 and < DecoCatalog.IndexCount ? values[decoIndex] : 0;

    // The mirror takes every index of its table; only the catalog decorations have keys.
    private static void Write(int[] values, StoredIntFamily stored, int decoIndex, int value)
    {
        if (decoIndex is < 0 or >= DecoCatalog.IndexCount)
            return;
        values[decoIndex] = value;
        stored[decoIndex] = value;
    }
}
