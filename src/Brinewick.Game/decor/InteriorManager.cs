using Brinewick.Engine.Core;

namespace Brinewick.Game.Decor;

/// <summary>
/// The hall's wall and floor pictures, one per design, with the extra decoration of wallpaper 16, and the twelve
/// pieces of furniture standing in the hall. The game manager shows the equipped pair
/// (<see cref="GameManager.SetInterior"/>); the furniture page shows the pieces owned.
/// </summary>
/// <remarks>The hall's layers and pieces are built in InteriorManager.Layout.</remarks>
public sealed partial class InteriorManager : Component
{
    /// <summary>The game scene's interior; <c>null</c> outside it.</summary>
    public static InteriorManager? _incetance
    {
        get => GameState.Running.Interior.Manager;
        private set => GameState.Running.Interior.Manager = value;
    }

    /// <summary>The wallpapers: wall w at entry w − 11.</summary>
    public GameObject?[] g_InteriorWALL = new GameObject?[InteriorTable.LastWall - InteriorTable.FirstWall + 1];

    /// <summary>The floors: floor f at entry f − 21.</summary>
    public GameObject?[] g_InteriorFLOOR = new GameObject?[InteriorTable.LastFloor - InteriorTable.FirstFloor + 1];

    /// <summary>The decoration shown only with wallpaper 16.</summary>
    public GameObject? g_InteriorWallDeco_06;

    /// <summary>The hall's pieces, three per kind: entries 3 × (i − 1), + 1, + 2 for pieces 1..3 of kind i.</summary>
    public GameObject?[] g_Funiture = new GameObject?[FunitureTable.KindCount * FunitureTable.MaxCount];

    protected override void Awake() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }
}
