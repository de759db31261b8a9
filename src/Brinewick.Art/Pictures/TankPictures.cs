using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The three exhibition tanks at every expansion level, "tank/lake_0" … "tank/lake_5", "tank/ocean_0" … and
/// "tank/deepsea_0" …, plus the pearl shell (<see cref="TankPearlShell"/>). Each picture is cut around its level's
/// swim bounds: the picture's left edge lies <see cref="TankLayout.Side"/> units left of the bounds, its top edge
/// <see cref="TankLayout.Top"/> units above them, so a fish swimming anywhere inside the bounds stays in the water and
/// floor crawlers walk on the sand. The deep-sea tank is drawn at <see cref="DeepSeaScale"/> of its container's
/// units (its bounds are a third larger), which lets every tank fit the hall's 760-wide alcoves.
/// </summary>
internal static class TankPictures
{
    public const float DeepSeaScale = 0.75f;

    // Swim bounds per level 0..5: left, top, right, bottom, in the tank container's units (y up).
    private static readonly (float Left, float Top, float Right, float Bottom)[] ShallowBounds =
    [
        (-98, 98, 138, -62), (-138, 98, 178, -62), (-166, 114, 206, -62),
        (-202, 142, 242, -62), (-248, 178, 288, -62), (-298, 208, 358, -74),
    ];

    private static readonly (float Left, float Top, float Right, float Bottom)[] DeepBounds =
    [
        (-233, 158, 213, -63), (-279, 177, 260, -63), (-323, 205, 303, -63),
        (-363, 233, 343, -63), (-400, 261, 380, -63), (-447, 279, 427, -72),
    ];

    public static readonly IReadOnlyList<TankStyle> Tanks =
    [
        new("lake", ShallowBounds, 1f, TankScenery.Lake,
            SKColor.Parse("#9BE3D6"), SKColor.Parse("#2E8F88"), SKColor.Parse("#D9BC8A"), SKColor.Parse("#A9865A")),
        new("ocean", ShallowBounds, 1f, TankScenery.Ocean,
            SKColor.Parse("#8FE3F2"), Palette.Water, Palette.Sand, SKColor.Parse("#CDAE74")),
        new("deepsea", DeepBounds, DeepSeaScale, TankScenery.DeepSea,
            SKColor.Parse("#2A6A9A"), SKColor.Parse("#081A33"), SKColor.Parse("#5E5A78"), SKColor.Parse("#34304A")),
    ];

    public static void Register(PictureRegistry r)
    {
        foreach (var tank in Tanks)
        {
            for (var level = 0; level < tank.Bounds.Count; level++)
            {
                var layout = new TankLayout(tank, level);
                r.Add($"tank/{tank.Name}_{level}", layout.PixelWidth, layout.PixelHeight, c => Paint(c, layout));
            }
        }
        TankPearlShell.Register(r);
    }

    private static void Paint(SKCanvas c, TankLayout t)
    {
        c.Scale(t.Style.Scale);
        TankGlass.Back(c, t);
        t.Style.Scenery(c, t);
        TankGlass.Front(c, t);
    }
}
