using Brinewick.Art.Pictures;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Atlas;

/// <summary>Draws every registered picture straight into its place on the atlas pages.</summary>
internal static class AtlasBuilder
{
    public const int PageSize = 2048;

    /// <summary>Pixels copied outward from each picture's edge so filtering never samples a neighbour.</summary>
    public const int Extrude = 1;

    /// <summary>Transparent pixels between the extruded edges of neighbours.</summary>
    public const int Padding = 1;

    public const int Margin = Extrude + Padding;

    private static readonly string[] SkinFolders = ["ui/", "icon/", "hud/", "fx/", "menu/", "gauge/"];

    public static PictureAtlas Build(PictureRegistry registry)
    {
        var definitions = registry.Pictures;
        var layout = Layout(registry);
        // Each page has a bitmap and canvas of its own and pictures paint with paints of their own, so the
        // pages are drawn side by side: a first start waits for the busiest page, not for all of them.
        var pages = PerPage.Make(layout.PageHeights.Count, page => DrawPage(page, layout, definitions));

        var pictures = definitions.Select((d, i) => new PictureInfo(i + 1, d.Name, d.Width, d.Height, d.Border)).ToArray();
        return new PictureAtlas(pages, pictures, layout.Regions);
    }

    /// <summary>Where every picture of the registry goes, without drawing anything.</summary>
    public static AtlasPacker.Layout Layout(PictureRegistry registry)
    {
        var pictures = registry.Pictures;
        return AtlasPacker.Pack(pictures.Select(d => (d.Width, d.Height)).ToArray(), PageSize, Margin,
            i => IsSkin(pictures[i].Name));
    }

    // The window skin, icons and effects are on nearly every screen, under and beside the labels: on the first
    // page, which the host shares with the glyph cache, a label on a button draws without a texture switch.
    private static bool IsSkin(string name) => SkinFolders.Any(folder => name.StartsWith(folder, StringComparison.Ordinal));

    private static AtlasPage DrawPage(int page, AtlasPacker.Layout layout, IReadOnlyList<PictureDefinition> definitions)
    {
        var width = layout.PageWidth;
        var height = layout.PageHeights[page];
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            for (var i = 0; i < definitions.Count; i++)
            {
                if (layout.Regions[i].Page == page)
                    DrawPicture(canvas, definitions[i], layout.Regions[i]);
            }
            canvas.Flush();
        }

        var rgba = bitmap.GetPixelSpan().ToArray();
        for (var i = 0; i < definitions.Count; i++)
        {
            if (layout.Regions[i].Page == page)
                ExtrudeEdges(rgba, width, layout.Regions[i]);
        }
        return new AtlasPage(width, height, rgba);
    }

    private static void DrawPicture(SKCanvas canvas, PictureDefinition definition, AtlasRegion region)
    {
        var saved = canvas.Save();
        canvas.Translate(region.X, region.Y);
        canvas.ClipRect(new SKRect(0, 0, region.Width, region.Height));
        try
        {
            definition.Paint(canvas);
        }
        catch (Exception e)
        {
            throw new InvalidOperationException($"Picture '{definition.Name}' failed to draw.", e);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }
    }

    private static void ExtrudeEdges(byte[] rgba, int pageWidth, AtlasRegion r)
    {
        var stride = pageWidth * 4;
        for (var y = r.Y; y < r.Y + r.Height; y++)
        {
            var row = y * stride;
            for (var e = 1; e <= Extrude; e++)
            {
                CopyPixel(rgba, row + r.X * 4, row + (r.X - e) * 4);
                CopyPixel(rgba, row + (r.X + r.Width - 1) * 4, row + (r.X + r.Width - 1 + e) * 4);
            }
        }

        var left = (r.X - Extrude) * 4;
        var span = (r.Width + 2 * Extrude) * 4;
        for (var e = 1; e <= Extrude; e++)
        {
            Array.Copy(rgba, r.Y * stride + left, rgba, (r.Y - e) * stride + left, span);
            Array.Copy(rgba, (r.Y + r.Height - 1) * stride + left, rgba, (r.Y + r.Height - 1 + e) * stride + left, span);
        }
    }

    private static void CopyPixel(byte[] rgba, int from, int to) => Array.Copy(rgba, from, rgba, to, 4);
}
