using Brinewick.Art.Atlas;

namespace Brinewick.Art.Tests;

/// <summary>Reads pixels of atlas pages in tests.</summary>
internal static class AtlasPixels
{
    /// <summary>The page and region the picture <paramref name="name"/> was drawn into; a test fails when it is not there.</summary>
    public static (AtlasPage Page, AtlasRegion Region) Find(PictureAtlas atlas, string name)
    {
        var index = atlas.Pictures.ToList().FindIndex(p => p.Name == name);
        Assert.True(index >= 0, $"'{name}' is not registered");
        var region = atlas.Regions[index];
        return (atlas.Pages[region.Page], region);
    }

    /// <summary>A short text that differs between two regions whose pixels differ (as far as a hash tells).</summary>
    public static string Fingerprint(AtlasPage page, AtlasRegion region)
    {
        var hash = new HashCode();
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
                hash.Add(At(page, x, y));
        }
        return hash.ToHashCode().ToString("x8", System.Globalization.CultureInfo.InvariantCulture);
    }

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
