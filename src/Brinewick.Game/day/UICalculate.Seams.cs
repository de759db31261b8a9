namespace Brinewick.Game.Day;

/// <summary>
/// What the settlement takes from other parts of the game, in one place: the park shops' levels and pay, and the
/// interior's tip bonus of the equipped wall and floor.
/// Rent and wages are set into the settlement by the game manager at the day's close.
/// </summary>
public sealed partial class UICalculate
{
    private const int ParkShopCount = ParkShopTable.ShopCount;

    private static int ParkShopLevel(int shop) => UIParkShopManager.GetParkShopLevel(shop);

    private static int ParkShopDailyPay(int shop, int level) => UIParkShopManager.iParkShopDailyPay(shop, level);

    private static int InteriorTipPercent() =>
        InteriorTable.PairTip(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);
}
