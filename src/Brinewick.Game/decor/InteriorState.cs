namespace Brinewick.Game.Decor;

/// <summary>
/// The interior's part of the game state: the designs owned and equipped, the furniture owned, the panel's
/// selections and the scene's <see cref="InteriorManager"/>.
/// </summary>
public sealed class InteriorState
{
    /// <summary>1 for a design owned, by interior index; see <see cref="UIInteriorList.m_iInteriorHaveCount"/>.</summary>
    public int[] InteriorHaveCount { get; } = new int[InteriorTable.IndexCount];

    /// <summary>The wallpaper [0] and floor [1] selected in the panel; see <see cref="UIInteriorList.m_iCurrentSelectInteriorIndex"/>.</summary>
    public int[] SelectedDesign { get; } = new int[2];

    /// <summary>The interior page shown last.</summary>
    public UIInteriorList.INTERIOR_TYPE CurrentType { get; set; }

    /// <summary>The equipped wallpaper, as stored.</summary>
    public int WallEquip { get; set; } = InteriorTable.FirstWall;

    /// <summary>The equipped floor, as stored.</summary>
    public int FloorEquip { get; set; } = InteriorTable.FirstFloor;

    /// <summary>Pieces owned by furniture index 1..4; see <see cref="UIFunitureList.m_iFunitureCount"/>.</summary>
    public int[] FunitureCount { get; } = new int[FunitureTable.KindCount + 1];

    /// <summary>The furniture selected in the panel.</summary>
    public int SelectedFuniture { get; set; } = FunitureTable.TrashBin;

    /// <summary>The game scene's wall, floor and furniture pictures; see <see cref="InteriorManager._incetance"/>.</summary>
    public InteriorManager? Manager { get; set; }
}
