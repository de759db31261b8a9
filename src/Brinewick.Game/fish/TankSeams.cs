namespace Brinewick.Game.Fish;

/// <summary>
/// Every call of the tanks and the live fish into a part of the game that is not built yet, in one place. Each
/// member does what the game does while that part is missing: the shell fills in its base time; the interior and
/// the guide are called here already. Whoever builds the owner replaces its members with the real calls: the pearl
/// shell (<c>PearlInfo.fPearlChargeTime</c>).
/// </summary>
internal static class TankSeams
{
    private const float BasePearlChargeSeconds = 1200f;

    /// <summary>The time an unimproved pearl shell takes to fill, in seconds.</summary>
    public static float PearlChargeTime() => BasePearlChargeSeconds;

    /// <summary>Redraws the equipped wall and floor for the tanks' new sizes.</summary>
    public static void ShowEquippedInterior() =>
        GameManager._incetance?.SetInterior(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);

    /// <summary>Clears guide goal <paramref name="guide"/>.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);
}
