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

    /// <summary>The wallet that pays for a staff-room slot: the staff's, the HUD of the scene.</summary>
    public static CommonInfo? StaffRoomWallet() => StaffSeams.Wallet();

    /// <summary>The gold price of the staff-room slot whose purchase popup is open; 0 once it is open.</summary>
    public static long StaffRoomSlotPrice() => UIWorkerWaitRoom.SlotOnOfferPrice();

    /// <summary>Opens the staff-room slot whose purchase popup is open and refreshes the staff room.</summary>
    public static void OpenStaffRoomSlot() => UIWorkerWaitRoom.OpenSlotOnOffer();
}
