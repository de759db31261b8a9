using System.Collections.Immutable;

namespace Brinewick.Game.Decor;

/// <summary>The interior pages' own texts, which the game's table gained beside the numbers it came with.</summary>
public static class InteriorTexts
{
    /// <summary>Every number of the pages' captions and button labels.</summary>
    public static readonly ImmutableArray<int> Own =
        [TextIds.WallpaperCaption, TextIds.FloorCaption, TextIds.FurnitureCaption, TextIds.Equip, TextIds.InUse];
}
