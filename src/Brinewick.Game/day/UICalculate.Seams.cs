namespace Brinewick.Game.Day;

/// <summary>
/// What the settlement takes from parts of the game that are not built yet, in one place; each line they feed
/// shows 0 until its owner replaces the member here with the real call:
/// the park shops (<c>UIParkShopManager.GetParkShopLevel(shop)</c> and <c>iParkShopDailyPay(shop, level)</c>) and
/// the interior's tip bonus (<c>UIInteriorList.GetInteriorTip(index)</c> of the equipped wall and floor).
/// Rent and wages are set into the settlement by the game manager at the day's close.
/// </summary>
public sealed partial class UICalculate
{
    private const int ParkShopCount = 6;
    private const string WallEquipKey = "WALL_EQUIP_INDEX";
    private const string FloorEquipKey = "FLOOR_EQUIP_INDEX";

    private static int ParkShopLevel(int shop) => 0;

    private static int ParkShopDailyPay(int shop, int level) => 0;

    private static int InteriorTipPercent() =>
        GetInteriorTip(EncryptedPrefs.GetInt(WallEquipKey)) + GetInteriorTip(EncryptedPrefs.GetInt(FloorEquipKey));

    private static int GetInteriorTip(int interiorIndex) => 0;
}
