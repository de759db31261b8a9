namespace Brinewick.Game.Foundation;

public static partial class StartupLoad
{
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
        UIInteriorList.WALL_EQUIP_INDEX = InteriorTable.FirstWall;
        UIInteriorList.FLOOR_EQUIP_INDEX = InteriorTable.FirstFloor;
        UIInteriorList.INTERIOR_HAVE_11 = 1;
        UIInteriorList.INTERIOR_HAVE_21 = 1;
        for (var slot = 0; slot <= StaffState.SlotCount; slot++)
            UIWorkerWaitRoom.SetWorkingState(slot, slot == FirstOpenStaffRoomSlot ? UIWorkerWaitRoom.Idle : UIWorkerWaitRoom.Locked);
        Global.NEW_PLAYER_01 = 1;
    }
}
