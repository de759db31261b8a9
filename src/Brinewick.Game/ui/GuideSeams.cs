namespace Brinewick.Game.UI;

/// <summary>
/// What the guide asks of parts of the game that are not built yet, in one place: whether wall 12 and furniture 1
/// are owned and shop 1's level in the park, for the goals that count as cleared when these are already true. Each
/// member answers as the game does while that part is missing (nothing owned, nothing built), so these goals wait
/// to be cleared by their action. Whoever builds the interiors or the park replaces its member with the real call.
/// </summary>
internal static class GuideSeams
{
    /// <summary>Whether wall <paramref name="wall"/> is owned.</summary>
    public static bool WallOwned(int wall) => false;

    /// <summary>Whether at least one piece of furniture <paramref name="furniture"/> is owned.</summary>
    public static bool FurnitureOwned(int furniture) => false;

    /// <summary>The level of park shop <paramref name="shop"/>; 0 while it is not built.</summary>
    public static int ParkShopLevel(int shop) => 0;
}
