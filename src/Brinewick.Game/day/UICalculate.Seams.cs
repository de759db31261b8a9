namespace Brinewick.Game.Day;

/// <summary>
/// What the settlement takes from other parts of the game, in one place: the interior's tip bonus (of the equipped
/// wall and floor) and, not built yet, the park shops (<c>UIParkShopManager.GetParkShopLevel(shop)</c> and
/// <c>iParkShopDailyPay(shop, level)</c>), whose line shows 0 until its owner replaces the members here.
/// Rent and wages are set into the settlement by the game manager at the day's close.
/// </summary>
public sealed partial class UICalculate
{
    private const int ParkShopCount = 6;

    private static int ParkShopLevel(int shop) => 0;

    private static int ParkShopDailyPay(int shop, int level) => 0;

    private static int InteriorTipPercent() =>
        InteriorTable.PairTip(UIInteriorList.WALL_EQUIP_INDEX, UIInteriorList.FLOOR_EQUIP_INDEX);
}
