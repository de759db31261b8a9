using FontStashSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Turns rasterised glyph coverage into the white, premultiplied pixels the glyph cache stores. A
/// stroked glyph becomes the glyph grown by the stroke width, still white, so the outline pass can be
/// tinted any colour (the built-in stroke is always black).
/// </summary>
internal static class GlyphMasks
{
    public static void Render(byte[] coverage, byte[] rgba, GlyphRenderOptions options)
    {
        var width = options.Size.X;
        var height = options.Size.Y;
        if (options.Effect == FontSystemEffect.Stroked && options.EffectAmount > 0)
            Grow(coverage, rgba, width, height, options.EffectAmount);
        else
            for (var i = 0; i < width * height; i++)
                Store(rgba, i, coverage[i]);
    }

    // Each pixel takes the strongest coverage within the stroke radius, faded over the last half pixel
    // so the outline's edge stays smooth.
    private static void Grow(byte[] coverage, byte[] rgba, int width, int height, int radius)
    {
        var limit = radius + 0.5f;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var best = 0f;
                for (var dy = -radius; dy <= radius && best < 255; dy++)
                {
                    var sy = y + dy;
                    if (sy < 0 || sy >= height)
                        continue;
                    for (var dx = -radius; dx <= radius; dx++)
                    {
                        var sx = x + dx;
                        if (sx < 0 || sx >= width)
                            continue;
                        var weight = Math.Clamp(limit - MathF.Sqrt(dx * dx + dy * dy), 0f, 1f);
                        best = MathF.Max(best, coverage[sy * width + sx] * weight);
                    }
                }
                Store(rgba, y * width + x, (byte)best);
            }
        }
    }

    private static void Store(byte[] rgba, int pixel, byte alpha)
    {
        var at = pixel * 4;
        rgba[at] = alpha;
        rgba[at + 1] = alpha;
        rgba[at + 2] = alpha;
        rgba[at + 3] = alpha;
    }
}
