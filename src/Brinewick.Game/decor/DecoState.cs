namespace Brinewick.Game.Decor;

/// <summary>
/// The decorations' part of the game state: the mirrors of the stored exhibit states and piece counts, the zones'
/// manage sums, the decoration pages' selections and the scene's <see cref="DecoManager"/>. The arrays belong to
/// the state and are never replaced, so the static names that hand them out stay valid.
/// </summary>
public sealed class DecoState
{
    /// <summary>1 once exhibited, by decoration index; see <see cref="DecoManager.m_iDecoExhibitState"/>.</summary>
    public int[] ExhibitStates { get; } = new int[DecoCatalog.IndexCount];

    /// <summary>Pieces collected by decoration index; see <see cref="DecoManager.m_iDecoPieceCount"/>.</summary>
    public int[] PieceCounts { get; } = new int[DecoCatalog.IndexCount];

    /// <summary>Manage value of the exhibited decorations by zone; see <see cref="DecoManager.m_iDecoManageValue"/>.</summary>
    public int[] ManageValues { get; } = new int[3];

    /// <summary>The decoration each zone's page describes, 0 for none yet; see <see cref="UIDecoList.m_iCurrentSelectDecoIndex"/>.</summary>
    public int[] SelectedDecos { get; } = new int[3];

    /// <summary>The decoration page shown last; see <see cref="UIDecoList._currentDecoListType"/>.</summary>
    public UIDecoList.DECOLIST_TYPE CurrentListType { get; set; }

    /// <summary>The game scene's decoration keeper; see <see cref="DecoManager._incetance"/>.</summary>
    public DecoManager? Manager { get; set; }
}
