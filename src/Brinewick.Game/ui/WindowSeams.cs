namespace Brinewick.Game.UI;

/// <summary>
/// Every call of the popups and window buttons into a part of the game that is not built yet, in one place. Each
/// member does what the game does while that part is missing: no tutorial runs, no staff-room slot is on offer.
/// Whoever builds the owner replaces its members with the real calls: the tutorial (its step and advancing it), the
/// staff room (the slot whose purchase is open, its price, opening it and refreshing the room).
/// </summary>
internal static class WindowSeams
{
    /// <summary>The tutorial's current step; no tutorial runs yet.</summary>
    public static int TutorialStep() => 0;

    /// <summary>Moves the tutorial to <paramref name="step"/> and refreshes it.</summary>
    public static void AdvanceTutorialTo(int step) { }

    /// <summary>The gold price of the staff-room slot whose purchase popup is open; none is on offer yet.</summary>
    public static long StaffRoomSlotPrice() => 0;

    /// <summary>Opens the staff-room slot whose purchase popup is open and refreshes the staff room.</summary>
    public static void OpenStaffRoomSlot() { }
}
