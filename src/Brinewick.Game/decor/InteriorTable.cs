using System.Collections.Immutable;
using System.Globalization;

namespace Brinewick.Game.Decor;

/// <summary>
/// The wallpapers' and floors' fixed table. An interior index is 11..17 for the wallpapers and 21..27 for the
/// floors; its design level is the last digit (1..7). Every design of a level costs and pays the same, wall or floor.
/// </summary>
public static class InteriorTable
{
    /// <summary>The first and last wallpaper.</summary>
    public const int FirstWall = 11, LastWall = 17;

    /// <summary>The first and last floor.</summary>
    public const int FirstFloor = 21, LastFloor = 27;

    /// <summary>The wallpaper with the extra wall decoration.</summary>
    public const int DecoratedWall = 16;

    /// <summary>How many interior indexes the state keeps, 0..29.</summary>
    public const int IndexCount = 30;

    private const int WallNameText = 116;
    private const int FloorNameText = 117;

    /// <summary>The gold price by design level 1..7 (index 0 unused); level 1 is owned from the start.</summary>
    public static readonly ImmutableArray<long> Prices = [0, 0, 8000, 90000, 550000, 3300000, 19000000, 98000000];

    /// <summary>The tip bonus in percent by design level 1..7 (index 0 unused).</summary>
    public static readonly ImmutableArray<int> TipPercents = [0, 0, 6, 12, 18, 24, 30, 36];

    /// <summary>Every wallpaper, then every floor.</summary>
    public static readonly ImmutableArray<int> Designs = [11, 12, 13, 14, 15, 16, 17, 21, 22, 23, 24, 25, 26, 27];

    /// <summary>Whether <paramref name="index"/> is a wallpaper.</summary>
    public static bool IsWall(int index) => index is >= FirstWall and <= LastWall;

    /// <summary>Whether <paramref name="index"/> is a floor.</summary>
    public static bool IsFloor(int index) => index is >= FirstFloor and <= LastFloor;

    /// <summary>Whether <paramref name="index"/> is a wallpaper or a floor.</summary>
    public static bool IsDesign(int index) => IsWall(index) || IsFloor(index);

    /// <summary>The design level 1..7 of a wallpaper or floor; 0 for any other index.</summary>
    public static int LevelOf(int index) => IsDesign(index) ? index % 10 : 0;

    /// <summary>The gold price of a design; 0 for any other index.</summary>
    public static long PriceOf(int index) => Prices[LevelOf(index)];

    /// <summary>The tip bonus of a design in percent; 0 for any other index.</summary>
    public static int TipOf(int index) => TipPercents[LevelOf(index)];

    /// <summary>"Lv.3 Wallpaper", "Lv.5 Floor"; empty for any other index.</summary>
    public static string NameOf(int index)
    {
        if (!IsDesign(index))
            return "";
        var level = LevelOf(index).ToString(CultureInfo.InvariantCulture);
        return Cs_Localization_UITEXT.GetGameText(IsWall(index) ? WallNameText : FloorNameText, level, "", "");
    }

    /// <summary>The tip bonus of a wall and floor pair in percent, as the settlement adds it to the day's tips.</summary>
    public static int PairTip(int wall, int floor) => TipOf(wall) + TipOf(floor);
}
