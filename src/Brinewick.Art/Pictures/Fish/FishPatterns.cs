/*
 * Paints one marking onto a fish body, chosen by the look's pattern kind, with sizes taken as
 * fractions of body length and depth so that a marking scales with its fish. Paint is the entry
 * point and hands the canvas, the figure and a count to one helper; nothing is kept between calls.
 * Positions along the body go through the figure's At, and y grows downwards from 0, so negative
 * values lie towards the back. Several shapes run past the body on purpose and nothing here clips
 * them, so the caller must have set the clip first.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>The markings of a finned fish, painted while the canvas is clipped to its body.</summary>
internal static class FishPatterns
{
    public static void Paint(SKCanvas c, FinnedFigure f)
    {
        var look = f.Look;
        // A count of zero or less becomes 1, so the counted patterns leave at least one mark.
        var count = Math.Max(1, look.PatternCount);
        // There is no default case: a kind that is not listed paints nothing and leaves the body
        // plain.
        switch (look.Pattern)
        {
            case PatternKind.Bars:
                Bars(c, f, count);
                break;
            case PatternKind.ClownBars:
                ClownBars(c, f);
                break;
            case PatternKind.Collar:
                // A collar is a single band centred 22% along the body and 12% of its length wide.
                Band(c, f, 0.22f, 0.12f, look.Mark);
                break;
            case PatternKind.Stripe:
                Stripe(c, f);
                break;
            case PatternKind.Stripes:
                Stripes(c, f, count);
                break;
            case PatternKind.Spots:
                Spots(c, f, count, 0.04f, 0.075f, upperOnly: false);
                break;
            case PatternKind.Blotches:
                Blotches(c, f, count);
                break;
            case PatternKind.Wavy:
                Wavy(c, f, count);
                break;
            case PatternKind.Mottled:
                // Mottling is Spots with larger radii, up to 0.13 of the depth instead of 0.075,
                // so neighbours tend to merge into patches.
                Spots(c, f, count, 0.05f, 0.13f, upperOnly: false);
                break;
            case PatternKind.Scales:
                Scales(c, f);
                break;
            case PatternKind.TangMark:
                TangMark(c, f);
                break;
        }
    }

    private static void Bars(SKCanvas c, FinnedFigure f, int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Four bars land at 0.2, 0.42, 0.64 and 0.86. A lone bar goes to the middle, because
            // the spacing formula would divide zero by zero and give NaN.
            var along = count == 1 ? 0.5f : 0.2f + 0.66f * i / (count - 1);
            Band(c, f, along, 0.055f, f.Look.Mark);
        }
    }

    // A band across the body, leaning back a little like the bars of a real fish.
    private static void Band(SKCanvas c, FinnedFigure f, float along, float width, SKColor color)
    {
        var x = f.At(along);
        var w = f.BodyLength * width;
        var d = f.Depth;
        using var band = new SKPath();
        // The top edge moves 0.08 of the depth to the right and the bottom 0.06 to the left, which
        // gives the lean. Running from -d to d overshoots the body, so the clip shapes the ends.
        band.MoveTo(x - w / 2 + d * 0.08f, -d);
        band.LineTo(x + w / 2 + d * 0.08f, -d);
        band.LineTo(x + w / 2 - d * 0.06f, d);
        band.LineTo(x - w / 2 - d * 0.06f, d);
        band.Close();
        using var paint = Painter.Solid(Palette.Fade(color, 0.88f));
        c.DrawPath(band, paint);
    }

    /// <summary>
    /// The count is ignored: the three bars have fixed places and widths. They are white, and the
    /// look's mark colour goes to their outlines.
    /// </summary>
    private static void ClownBars(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        (float Along, float Width)[] bars = [(0.22f, 0.12f), (0.55f, 0.14f), (0.95f, 0.08f)];
        using var fill = Painter.Solid(SKColors.White);
        using var edge = Painter.Stroke(f.Look.Mark, MathF.Max(1.5f, d * 0.05f));
        foreach (var (along, width) in bars)
        {
            var x = f.At(along);
            var w = f.BodyLength * width;
            using var bar = new SKPath();
            bar.MoveTo(x - w / 2, -d);
            // The front edge bows towards the tail, reaching x + 0.55w at mid-height, while the
            // rear edge reaches x + 1.325w. A bar is therefore about 0.78w thick in the middle and
            // w at its ends.
            bar.CubicTo(x + w * 0.9f, -d * 0.3f, x + w * 0.9f, d * 0.3f, x - w / 2, d);
            bar.LineTo(x + w / 2, d);
            // The rear edge is traced upwards, from bottom to top, so the outline runs round the
            // bar without crossing itself.
            bar.CubicTo(x + w * 1.6f, d * 0.3f, x + w * 1.6f, -d * 0.3f, x + w / 2, -d);
            bar.Close();
            c.DrawPath(bar, fill);
            c.DrawPath(bar, edge);
        }
    }

    private static void Stripe(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        // The gradient uses the same top and bottom as the stripe below; change both together.
        using var paint = Painter.Vertical(new SKRect(0, -d * 0.1f, 0, d * 0.06f), Palette.Fade(f.Look.Mark, 0.95f), Palette.Fade(f.Look.Mark, 0.7f));
        // The corner radius is half the stripe's height of 0.16d, so the ends are fully round. The
        // right end lies 4 units past the body's end.
        c.DrawRoundRect(new SKRect(f.At(0.18f), -d * 0.1f, f.End + 4, d * 0.06f), d * 0.08f, d * 0.08f, paint);
    }

    private static void Stripes(SKCanvas c, FinnedFigure f, int count)
    {
        var d = f.Depth;
        using var paint = Painter.Stroke(Palette.Fade(f.Look.Mark, 0.85f), MathF.Max(1.4f, d * 0.05f));
        for (var i = 0; i < count; i++)
        {
            // Three stripes start at -0.34d, -0.03d and 0.28d. The Max keeps the divisor at 1 for
            // a single stripe, which then takes the top place.
            var y = -d * 0.34f + d * 0.62f * i / Math.Max(1, count - 1);
            // Halving y at the far end draws the stripes together towards the tail.
            c.DrawLine(f.At(0.2f), y, f.End + 4, y * 0.5f, paint);
        }
    }

    private static void Spots(SKCanvas c, FinnedFigure f, int count, float minSize, float maxSize, bool upperOnly)
    {
        var d = f.Depth;
        var seed = f.Look.Id;
        using var paint = Painter.Solid(Palette.Fade(f.Look.Mark, 0.85f));
        for (var i = 0; i < count; i++)
        {
            // A spot uses three seeded draws, for place, height and radius. Spot 2 takes indices
            // 6, 7 and 8, so no two spots share a draw.
            var x = f.At(Seeded.Range(seed, i * 3, 0.12f, 0.98f));
            var bottom = upperOnly ? 0 : f.BottomAt(x);
            var y = Seeded.Range(seed, i * 3 + 1, f.TopAt(x), bottom);
            var r = d * Seeded.Range(seed, i * 3 + 2, minSize, maxSize);
            c.DrawCircle(x, y, r, paint);
        }
    }

    // Large irregular patches over the back, like a koi's.
    private static void Blotches(SKCanvas c, FinnedFigure f, int count)
    {
        var d = f.Depth;
        var seed = f.Look.Id;
        using var paint = Painter.Solid(Palette.Fade(f.Look.Mark, 0.95f));
        for (var i = 0; i < count; i++)
        {
            // The body is cut into equal slots and a blotch is shifted within its own. With three,
            // the centres fall in 0.175 to 0.30, 0.425 to 0.55 and 0.675 to 0.80, so they stay
            // spread out.
            var cx = f.At(0.15f + 0.75f * (i + Seeded.Range(seed, i, 0.1f, 0.6f)) / count);
            // Offsets 20 and 40 keep the draws for place, height and outline apart for counts up
            // to 20.
            var cy = Seeded.Range(seed, i + 20, -d * 0.4f, 0);
            using var blob = new SKPath();
            for (var k = 0; k < 7; k++)
            {
                var a = k * MathF.PI * 2 / 7;
                var r = d * Seeded.Range(seed, i * 7 + k + 40, 0.16f, 0.28f);
                var p = new SKPoint(cx + MathF.Cos(a) * r * 1.3f, cy + MathF.Sin(a) * r);
                if (k == 0)
                    blob.MoveTo(p);
                else
                    blob.LineTo(p);
            }
            blob.Close();
            // Corner rounding turns the seven-sided polygon into a soft patch. The paint outlives
            // this effect, so a new one is set before each draw.
            using var round = SKPathEffect.CreateCorner(d * 0.12f);
            paint.PathEffect = round;
            c.DrawPath(blob, paint);
        }
    }

    // Dark wavy bars over the upper back, like a mackerel's.
    private static void Wavy(SKCanvas c, FinnedFigure f, int count)
    {
        var d = f.Depth;
        using var paint = Painter.Stroke(Palette.Fade(f.Look.Mark, 0.85f), MathF.Max(1.3f, d * 0.06f));
        for (var i = 0; i < count; i++)
        {
            // Four waves stand at 0.22, 0.46, 0.70 and 0.94; a single one stands at 0.22.
            var x = f.At(0.22f + 0.72f * i / Math.Max(1, count - 1));
            using var wave = new SKPath();
            wave.MoveTo(x, -d * 0.6f);
            // The control points pull to opposite sides, which makes the S shape. It ends at
            // -0.04d, just above the middle line.
            wave.CubicTo(x + d * 0.14f, -d * 0.4f, x - d * 0.14f, -d * 0.25f, x + d * 0.04f, -d * 0.04f);
            c.DrawPath(wave, paint);
        }
    }

    private static void Scales(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        // The floor of 4 keeps scales on small fish from crowding together and keeps both loops
        // moving forward.
        var step = MathF.Max(4f, d * 0.17f);
        using var paint = Painter.Stroke(Palette.Fade(f.Look.Mark, 0.6f), 1.1f);
        var row = 0;
        // Rows sit closer than a scale is tall, so they overlap. At a depth of 40 the step is 6.8
        // and nine rows are drawn.
        for (var y = -d * 0.55f; y < d * 0.6f; y += step * 0.8f, row++)
        {
            // Odd rows start half a step later, so their scales fall between those of the row
            // above.
            for (var x = f.At(0.25f) + (row % 2) * step / 2; x < f.End + step; x += step)
                c.DrawArc(new SKRect(x - step / 2, y - step / 2, x + step / 2, y + step / 2), -60, 120, false, paint);
        }
    }

    // The blue tang's dark sweep from the eye along the back, hooking round towards the tail.
    private static void TangMark(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        using var mark = new SKPath();
        mark.MoveTo(f.At(0.14f), -d * 0.12f);
        mark.CubicTo(f.At(0.35f), -d * 0.42f, f.At(0.75f), -d * 0.42f, f.End + 2, -d * 0.06f);
        // This curve turns back under the sweep to form the hook, and the next one bulges
        // tailwards, leaving an unpainted notch inside it.
        mark.CubicTo(f.At(0.8f), -d * 0.02f, f.At(0.7f), d * 0.22f, f.At(0.5f), d * 0.16f);
        mark.CubicTo(f.At(0.62f), d * 0.02f, f.At(0.62f), -d * 0.18f, f.At(0.45f), -d * 0.14f);
        mark.CubicTo(f.At(0.32f), -d * 0.1f, f.At(0.25f), -d * 0.02f, f.At(0.14f), -d * 0.12f);
        mark.Close();
        using var paint = Painter.Solid(f.Look.Mark);
        c.DrawPath(mark, paint);
    }
}
