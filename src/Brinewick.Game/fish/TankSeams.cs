namespace Brinewick.Game.Fish;

/// <summary>
/// Every call of the tanks and the live fish into a part of the game that is not built yet, in one place. Each
/// member does what the game does while that part is missing: no decoration adds manage value or is redrawn, the pearl shell counts as on display once its stored exhibit state
/// says so, the shell fills in its base time; the interior and the guide are called here already. Whoever builds the owner
/// replaces its members with the real calls: decorations (<c>DecoManager.GetDecoExhibitState</c>,
/// <c>m_iDecoManageValue</c>, <c>MakeDeco</c>), the pearl shell (<c>PearlInfo.fPearlChargeTime</c>) and the fishing manager's decoration marks (<c>UIFishingManager.AllDecoNotice</c>).
/// </summary>
internal static class TankSeams
{
    private const float BasePearlChargeSeconds = 1200f;

    /// <summary>The manage value of zone <paramref name="zone"/>'s exhibited decorations; none while decorations are missing.</summary>
    public static int DecoManageValue(int zone) => 0;

    /// <summary>Whether zone <paramref name="zone"/>'s pearl shell (decoration 10, 20 or 30) is on display.</summary>
    public static bool PearlShellOnDisplay(int zone) => FishingSeams.GetDecoExhibitState((zone + 1) * 10) >= 1;

    /// <summary>The time an unimproved pearl shell takes to fill, in seconds.</summary>
    public static float PearlChargeTime() => BasePearlChargeSeconds;

    /// <summary>Places the exhibited decorations for the tanks' new sizes.</summary>
    public static void MakeDeco() { }

    /// <summary>Redraws the equipped wall and floor for the tanks' new sizes.</summary>
    public static void ShowEquippedInterior() =>
        GameManager._incetance?.SetInterior(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);

    /// <summary>Clears guide goal <paramref name="guide"/>.</summary>
    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);

    /// <summary>Refreshes the decorations' ready marks.</summary>
    public static void AllDecoNotice() { }
}
