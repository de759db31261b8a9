using Brinewick.Art.Atlas;

namespace Brinewick.Engine.Tests.Art;

/// <summary>Reads pixels of atlas pages in tests.</summary>
internal static class AtlasPixels
{
    public static (byte R, byte G, byte B, byte A) At(AtlasPage page, int x, int y)
    {
        var i = (y * page.Width + x) * 4;
        return (page.Rgba[i], page.Rgba[i + 1], page.Rgba[i + 2], page.Rgba[i + 3]);
    }

    /// <summary>The share of a region's pixels that are not fully transparent.</summary>
    public static double Coverage(AtlasPage page, AtlasRegion region)
    {
        var covered = 0;
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                if (At(page, x, y).A > 0)
                    covered++;
            }
        }
        return covered / (double)(region.Width * region.Height);
    }
}
