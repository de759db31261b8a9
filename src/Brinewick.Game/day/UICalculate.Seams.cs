namespace Brinewick.Game.Day;

/// <summary>
/// What the settlement takes from other parts of the game, in one place: the park shops' levels and pay, and the
/// interior's tip bonus (<c>UIInteriorList.GetInteriorTip(index)</c> of the equipped wall and floor), which is not
/// built yet and adds 0 until its owner replaces the member here with the real call.
/// Rent and wages are set into the settlement by the game manager at the day's close.
/// </summary>
public sealed partial class UICalculate
{
    private const int ParkShopCount = ParkShopTable.ShopCount;
    private const string WallEquipKey = "WALL_EQUIP_INDEX";
    private const string FloorEquipKey = "FLOOR_EQUIP_INDEX";

    private static int ParkShopLevel(int shop) => UIParkShopManager.GetParkShopLevel(shop);

    private static int ParkShopDailyPay(int shop, int level) => UIParkShopManager.iParkShopDailyPay(shop, level);

    private static int InteriorTipPercent() =>
        GetInteriorTip(EncryptedPrefs.GetInt(WallEquipKey)) + GetInteriorTip(EncryptedPrefs.GetInt(FloorEquipKey));

    private static int GetInteriorTip(int interiorIndex) => 0;
}
