namespace Brinewick.Game.UI;

/// <summary>
/// What the guide asks of other parts of the game, in one place: whether wall 12 and furniture 1 are owned and shop
/// 1's level in the park, for the goals that count as cleared when these are already true.
/// </summary>
internal static class GuideSeams
{
    /// <summary>Whether wall <paramref name="wall"/> is owned.</summary>
    public static bool WallOwned(int wall) => UIInteriorList.GetInteriorHaveCount(wall) == 1;

    /// <summary>Whether at least one piece of furniture <paramref name="furniture"/> is owned.</summary>
    public static bool FurnitureOwned(int furniture) => UIFunitureList.GetFunitureCount(furniture) >= 1;

    /// <summary>The level of park shop <paramref name="shop"/>; 0 while it is not built.</summary>
    public static int ParkShopLevel(int shop) => UIParkShopManager.GetParkShopLevel(shop);
}
