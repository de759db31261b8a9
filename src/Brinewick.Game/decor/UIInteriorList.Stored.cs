using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Decor;

public sealed partial class UIInteriorList
{
    /// <summary>Designs owned by interior index, stored under "INTERIOR_HAVE_" + index.</summary>
    private static readonly StoredIntFamily StoredHaveCounts = new("INTERIOR_HAVE_", InteriorTable.IsDesign, digits: 2);

    /// <summary>The equipped wallpaper, 11..17; a new game stores 11.</summary>
    public static int WALL_EQUIP_INDEX
    {
        get => State.WallEquip;
        set
        {
            State.WallEquip = value;
            EncryptedPrefs.SetInt(nameof(WALL_EQUIP_INDEX), value);
        }
    }

    /// <summary>The equipped floor, 21..27; a new game stores 21.</summary>
    public static int FLOOR_EQUIP_INDEX
    {
        get => State.FloorEquip;
        set
        {
            State.FloorEquip = value;
            EncryptedPrefs.SetInt(nameof(FLOOR_EQUIP_INDEX), value);
        }
    }

    // Whether each design is owned, as stored.
    public static int INTERIOR_HAVE_11 { get => StoredHaveCounts[11]; set => StoredHaveCounts[11] = value; }
    public static int INTERIOR_HAVE_12 { get => StoredHaveCounts[12]; set => StoredHaveCounts[12] = value; }
    public static int INTERIOR_HAVE_13 { get => StoredHaveCounts[13]; set => StoredHaveCounts[13] = value; }
    public static int INTERIOR_HAVE_14 { get => StoredHaveCounts[14]; set => StoredHaveCounts[14] = value; }
    public static int INTERIOR_HAVE_15 { get => StoredHaveCounts[15]; set => StoredHaveCounts[15] = value; }
    public static int INTERIOR_HAVE_16 { get => StoredHaveCounts[16]; set => StoredHaveCounts[16] = value; }
    public static int INTERIOR_HAVE_17 { get => StoredHaveCounts[17]; set => StoredHaveCounts[17] = value; }
    public static int INTERIOR_HAVE_21 { get => StoredHaveCounts[21]; set => StoredHaveCounts[21] = value; }
    public static int INTERIOR_HAVE_22 { get => StoredHaveCounts[22]; set => StoredHaveCounts[22] = value; }
    public static int INTERIOR_HAVE_23 { get => StoredHaveCounts[23]; set => StoredHaveCounts[23] = value; }
    public static int INTERIOR_HAVE_24 { get => StoredHaveCounts[24]; set => StoredHaveCounts[24] = value; }
    public static int INTERIOR_HAVE_25 { get => StoredHaveCounts[25]; set => StoredHaveCounts[25] = value; }
    public static int INTERIOR_HAVE_26 { get => StoredHaveCounts[26]; set => StoredHaveCounts[26] = value; }
    public static int INTERIOR_HAVE_27 { get => StoredHaveCounts[27]; set => StoredHaveCounts[27] = value; }

    /// <summary>1 when design <paramref name="_Index"/> is owned, as stored; 0 for an index without a key.</summary>
    public static int TempGetInteriorHaveCount(int _Index) => StoredHaveCounts[_Index];

    /// <summary>
    /// The start-up load of the interiors: whether each design is owned (0 or 1), the first wallpaper and floor
    /// owned always, and an equipped design that is not an owned one of its kind put back to the first one. Each
    /// repair is said in the log and stored.
    /// </summary>
    public static void LoadInteriors()
    {
        Array.Clear(m_iInteriorHaveCount);
        foreach (var design in InteriorTable.Designs)
            m_iInteriorHaveCount[design] = StoredHaveCounts.LoadWithin(design, 0, 1);
        KeepOwned(InteriorTable.FirstWall);
        KeepOwned(InteriorTable.FirstFloor);
        State.WallEquip = LoadEquipped(nameof(WALL_EQUIP_INDEX), InteriorTable.IsWall, InteriorTable.FirstWall);
        State.FloorEquip = LoadEquipped(nameof(FLOOR_EQUIP_INDEX), InteriorTable.IsFloor, InteriorTable.FirstFloor);
    }

    // The first designs come with the aquarium; a save that lost them gets them back.
    private static void KeepOwned(int design)
    {
        if (m_iInteriorHaveCount[design] == 1)
            return;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The saved value {StoredHaveCounts.KeyOf(design)} reads 0, though every aquarium starts with that design; it is owned again."));
        SetInteriorHaveCount(design, 1);
    }

    private static int LoadEquipped(string key, Func<int, bool> isKind, int first)
    {
        var stored = EncryptedPrefs.GetInt(key);
        if (isKind(stored) && m_iInteriorHaveCount[stored] == 1)
            return stored;
        Log.Warning(string.Create(CultureInfo.InvariantCulture,
            $"The saved value {key} reads {stored}, which is no owned design of its kind; {first} is equipped instead."));
        EncryptedPrefs.SetInt(key, first);
        return first;
    }
}
