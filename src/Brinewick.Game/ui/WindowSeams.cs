namespace Brinewick.Game.UI;

/// <summary>
/// Every call of the popups and window buttons into a part of the game that is not built yet, in one place. Each
/// member does what the game does while that part is missing: no tutorial runs. Whoever builds the owner replaces
/// its members with the real calls: the tutorial (its step and advancing it). The staff room sells its slots
/// through here.
/// </summary>
internal static class WindowSeams
{
    /// <summary>The tutorial's current step; no tutorial runs yet.</summary>
    public static int TutorialStep() => 0;

    /// <summary>Moves the tutorial to <paramref name="step"/> and refreshes it.</summary>
    public static void AdvanceTutorialTo(int step) { }

    /// <summary>Buys the staff-room slot whose purchase popup is open and refreshes the staff room; whether it was bought.</summary>
    public static bool BuyStaffRoomSlot() => UIWorkerWaitRoom.BuySlotOnOffer();
}
