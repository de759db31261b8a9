using System.Collections.Immutable;

namespace Brinewick.Game.Foundation;

public static partial class StartupLoad
{
    // First values of keys whose owners have no stored properties yet; an owner that gets its property takes
    // its line over as a property call in SetUpNewPlayer.
    private static readonly ImmutableArray<(string Key, int Value)> NewPlayerValues =
    [
        ("WALL_EQUIP_INDEX", 11),
        ("FLOOR_EQUIP_INDEX", 21),
        ("INTERIOR_HAVE_11", 1),
        ("INTERIOR_HAVE_21", 1),
    ];

    /// <summary>The staff-room slot a new player has open; every other slot starts locked.</summary>
    private const int FirstOpenStaffRoomSlot = 1;

    /// <summary>
    /// Writes a new player's initial state, once. The flag is written last: a start interrupted half-way through
    /// sets the player up again in full next time instead of leaving a half-made game.
    /// </summary>
    private static void SetUpNewPlayer()
    {
        if (Global.NEW_PLAYER_01 != 0)
            return;

        Global.MY_GOLD = "500";
        Global.MY_JEWEL = 0;
        UIInvestManager.INVEST_LEVEL = 1;
        GameManager.PLAY_DAY = 1;
        GameManager.HEART_VALUE = 200;
        GameManager.CLEAN_VALUE = 5;
        UIVacation.HOLYDAY_COUNT = UIVacation.VacationsPerMonth;
        foreach (var (key, value) in NewPlayerValues)
            EncryptedPrefs.SetInt(key, value);
        for (var slot = 0; slot <= StaffState.SlotCount; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, slot == FirstOpenStaffRoomSlot ? UIWorkerWaitRoom.Idle : UIWorkerWaitRoom.Locked);
        Global.NEW_PLAYER_01 = 1;
    }
}
