using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The three tanks standing in the aquarium hall's alcoves: each tank's picture at every level (the game manager
/// shows the one of the tank's level), its shadow, the container the zone's live fish swim in, and a name plate
/// on the plinth that opens the tank's page. The fish's bubbles come from the hall's pool and burst at the surface.
/// </summary>
/// <remarks>The widget tree and the tanks' places are in UIBowlHall.Layout.</remarks>
public sealed partial class UIBowlHall : Component
{
    /// <summary>Each zone's tank: the container its pictures and live fish sit in, in the swim bounds' units.</summary>
    public Transform?[] t_Tank = new Transform?[ZoneCount];

    /// <summary>Each zone's tank pictures by level 0..5.</summary>
    public GameObject?[][] g_TankLevels = new GameObject?[ZoneCount][];

    /// <summary>Each zone's shadow on the plinth by tank level 0..5.</summary>
    public GameObject?[][] g_StandLevels = new GameObject?[ZoneCount][];

    /// <summary>Each zone's name plate text.</summary>
    public Label?[] text_TankName = new Label?[ZoneCount];

    /// <summary>The bubbles the fish blow.</summary>
    public ObjectPool? _poolBubble;

    /// <summary>The panel a name plate opens.</summary>
    public UIBowlManagerContainer? _uiBowlManagerContainer;

    private const int ZoneCount = 3;
    // The water stands a little above the swim bounds, under the tank's lid.
    private const float SurfaceAboveBounds = 10f;

    private readonly int[] _shownLevels = [-1, -1, -1];

    // A tank grown anywhere moves to stay centred on its plinth, fish and all, and its plate shows the new level, by
    // the end of that frame; checking three numbers a frame costs nothing.
    protected override void LateUpdate()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            var level = UIBowlManager.GetTankLevel(zone);
            if (level == _shownLevels[zone])
                continue;
            _shownLevels[zone] = level;
            t_Tank[zone]?.localPosition = TankPlace(zone, level);
            if (text_TankName[zone] is { } plate)
                plate.text = UIBowlManager.TankName(zone, level);
        }
    }

    /// <summary>Shows each tank's picture and stand of its current level, as the game manager does at start.</summary>
    public void ShowLevels()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            var level = UIBowlManager.GetTankLevel(zone);
            ShowOnly(g_TankLevels[zone], level);
            ShowOnly(g_StandLevels[zone], level);
        }
    }

    /// <summary>
    /// Blows a bubble at <paramref name="worldPosition"/>, turned and scaled as given, that rises to the water
    /// surface of zone <paramref name="zone"/>'s tank at its current level.
    /// </summary>
    public void MakeBubble(Vector3 worldPosition, Quaternion rotation, Vector3 scale, int zone)
    {
        if (_poolBubble?.ObjectMake(worldPosition, rotation, scale, isLocal: false) is not { } made)
            return;
        if (made.GetComponent<FishAIBubble>() is { } bubble && made.transform.parent is { } parent)
            bubble.RiseTo(parent.InverseTransformPoint(SurfaceOf(zone)).Y);
    }

    /// <summary>Opens the tank panel at zone <paramref name="zone"/>'s page.</summary>
    public void OpenTankPage(int zone)
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        _uiBowlManagerContainer?.ShowBowlManager(zone);
    }

    // The water's surface of the tank at its current level, in world units.
    private Vector3 SurfaceOf(int zone)
    {
        var bounds = zone == 2 ? GameManager.BowlSize03 : GameManager.BowlSize;
        var top = bounds[Math.Clamp(UIBowlManager.GetTankLevel(zone), 0, bounds.GetLength(0) - 1), 1] + SurfaceAboveBounds;
        return t_Tank[zone] is { } tank ? tank.TransformPoint(new Vector3(0, top, 0)) : new Vector3(0, float.PositiveInfinity, 0);
    }

    private static void ShowOnly(GameObject?[]? pictures, int index)
    {
        if (pictures is null)
            return;
        for (var i = 0; i < pictures.Length; i++)
            pictures[i]?.SetActive(i == index);
    }
}
