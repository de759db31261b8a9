using System.Numerics;

namespace Brinewick.Game.Visitors;

/// <summary>
/// Every call of the visitors and the ticket booth into parts of the game that are not built yet, in one place.
/// Each member does what the game does while that part is missing; whoever builds the part replaces the member
/// with the real call.
/// </summary>
/// <remarks>
/// The park, the furniture bonuses, the tutorial and the guide are all called here already; without a park scene
/// there are no corners, shops or stage to walk to.
/// </remarks>
internal static class VisitorSeams
{
    /// <summary>Opens the staff panel at the ticket positions.</summary>
    public static void ShowTicketManager() => UIManager._incetance?._uiWorkerContainer?.ShowPanel(UIWorkerContainer.TicketTab);

    /// <summary>Window <paramref name="window"/> (2..4) of the booth is unlocked: its ticket position is bought.</summary>
    public static bool TicketWindowUnlocked(int window) =>
        window >= 2 && window < UITicketManager.m_iTicketLockSlot.Length && UITicketManager.m_iTicketLockSlot[window] > 0;

    // Park.
    public static bool ParkShopBuilt(int shop) => UIParkShopManager.IsBuilt(shop);

    public static Vector3? ParkCorner(int corner) => ParkManager._incetance?.CornerPosition(corner);

    public static Vector3? ParkShop(int shop) => ParkManager._incetance?.ShopPosition(shop);

    public static Vector3? ParkStage() => ParkManager._incetance?.StagePosition();

    // Furniture bonus n (1..4) in percent.
    public static float GetFunitureValue(int bonus) => UIFunitureList.GetFunitureValue(bonus);

    // Tutorial and guides.
    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    public static void SetTutorialStep(int step, bool refresh) => UITutorialManager.SetTutorialStep(step, refresh);

    public static void ClearGuide(int guide) => UIGuideManager.ClearGuide(guide);
}
