namespace Brinewick.Game.UI;

/// <summary>
/// Every call of the popups and window buttons into a part of the game that is not built yet, in one place. Each
/// member does what the game does while that part is missing; whoever builds the owner replaces its members with
/// the real calls. The tutorial (its step and advancing it) and the staff room, which sells its slots, are called
/// here already.
/// </summary>
internal static class WindowSeams
{
    /// <summary>The tutorial's current step.</summary>
    public static int TutorialStep() => UITutorialManager.m_iTutorialStep;

    /// <summary>Moves the tutorial to <paramref name="step"/> and refreshes it.</summary>
    public static void AdvanceTutorialTo(int step) => UITutorialManager.SetTutorialStep(step, refresh: true);

    /// <summary>Buys the staff-room slot whose purchase popup is open and refreshes the staff room; whether it was bought.</summary>
    public static bool BuyStaffRoomSlot() => UIWorkerWaitRoom.BuySlotOnOffer();
}
