/*
 * Draws a crayfish and an isopod straight onto the canvas, head towards x = 0. The box passed in
 * has the look's length as its width and a fixed share of that as its height. Body shapes are
 * placed by fractions of the box, while outline widths, leg offsets and the tail's curl are plain
 * units that do not scale. Parts go from back to front, so the order of the blocks matters. Legs
 * serves both animals, Claw only the crayfish, and swing moves the limbs between frames.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>The armoured floor crawlers: a crayfish with claws held forward and a deep-sea isopod.</summary>
internal static class Crustaceans
{
    public static void Crayfish(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        var shell = look.Back;
        var dark = Palette.Shade(shell, 0.6f);

        // Antennae sweep up and back over the body; walking legs stand on the floor line.
        using (var feeler = Painter.Stroke(dark, 1.3f))
        {
            using var antenna = new SKPath();
            antenna.MoveTo(w * 0.3f, h * 0.4f);
            antenna.CubicTo(w * 0.15f, h * 0.02f, w * 0.5f, h * 0.0f, w * 0.85f, h * 0.06f);
            antenna.MoveTo(w * 0.3f, h * 0.42f);
            antenna.CubicTo(w * 0.2f, h * 0.12f, w * 0.45f, h * 0.1f, w * 0.7f, h * 0.16f);
            c.DrawPath(antenna, feeler);
        }
        Legs(c, dark, w * 0.38f, w * 0.62f, h * 0.62f, h * 0.94f, 4, swing);

        // The tail: segments tapering back to a fan, curled down a little more in the second frame.
        var curl = 6 * swing;
        // Runs from the tail's end to the body so that each segment overlaps the one behind it.
        // From i = 4 to 0 the half-height grows from 0.128 to 0.2 of the box height.
        for (var i = 4; i >= 0; i--)
        {
            var x = w * (0.6f + i * 0.065f);
            var r = h * (0.2f - i * 0.018f);
            // The curl grows with i: at swing 1 the last segment drops 4 * 6 * 0.3 = 7.2 units and
            // the first stays put. The fan drops by 6, which keeps it close to the last segment.
            var y = h * 0.55f + i * h * 0.02f + i * curl * 0.3f;
            using var segment = Shapes.RoundRect(new SKRect(x - r * 0.7f, y - r, x + r * 0.7f, y + r), r * 0.6f);
            Painter.Shape(c, segment, Palette.Shade(shell, 0.95f + i * 0.02f), outline: 1.6f);
        }
        using (var fan = new SKPath())
        {
            var fx = w * 0.93f;
            var fy = h * 0.66f + curl;
            fan.MoveTo(fx - w * 0.03f, fy);
            fan.LineTo(w, fy - h * 0.16f);
            fan.QuadTo(w * 1.01f, fy + h * 0.02f, w, fy + h * 0.18f);
            fan.Close();
            Painter.Shape(c, fan, Palette.Lighten(shell, 0.1f), outline: 1.6f);
        }

        // Head and carapace with its pointed rostrum.
        using (var carapace = new SKPath())
        {
            // The outline starts and ends at one point where two curves meet in a corner, and that
            // makes the pointed rostrum. It comes after the tail segments to cover their front
            // end.
            carapace.MoveTo(w * 0.22f, h * 0.5f);
            carapace.CubicTo(w * 0.28f, h * 0.3f, w * 0.5f, h * 0.3f, w * 0.62f, h * 0.4f);
            carapace.CubicTo(w * 0.66f, h * 0.55f, w * 0.62f, h * 0.7f, w * 0.5f, h * 0.72f);
            carapace.CubicTo(w * 0.38f, h * 0.74f, w * 0.26f, h * 0.68f, w * 0.22f, h * 0.5f);
            carapace.Close();
            Painter.Shape(c, carapace, shell, outline: 2f);
            Painter.Gloss(c, carapace, 0.4f, 0.4f, 2f);
        }
        using (var groove = Painter.Stroke(Palette.Fade(dark, 0.6f), 1.2f))
            c.DrawArc(new SKRect(w * 0.36f, h * 0.36f, w * 0.56f, h * 0.7f), 200, 120, false, groove);

        // Two claws reaching forward, opening wider in the second frame.
        Claw(c, look, new SKPoint(w * 0.3f, h * 0.58f), new SKPoint(w * 0.12f, h * 0.5f), w, h, swing, near: false);
        // The near claw goes second so that it lies over the far one.
        Claw(c, look, new SKPoint(w * 0.32f, h * 0.64f), new SKPoint(w * 0.1f, h * 0.7f), w, h, swing, near: true);
        FishFace.Eye(c, new SKPoint(w * 0.27f, h * 0.4f), MathF.Max(2.4f, h * 0.07f), dark);
    }

    private static void Claw(SKCanvas c, FishLook look, SKPoint shoulder, SKPoint hand, float w, float h, float swing, bool near)
    {
        var color = near ? look.Back : Palette.Shade(look.Back, 0.85f);
        using (var arm = Painter.Stroke(Palette.Shade(color, 0.65f), h * 0.11f))
            c.DrawLine(shoulder, hand, arm);
        using (var armFill = Painter.Stroke(color, h * 0.07f))
            c.DrawLine(shoulder, hand, armFill);
        // Gap between the pincer tips as a share of the height, split evenly above and below the
        // hand: 0.12 at swing 0 and 0.22 at swing 1.
        var open = 0.12f + 0.1f * swing;
        using var pincer = new SKPath();
        pincer.MoveTo(hand.X + w * 0.03f, hand.Y - h * 0.08f);
        pincer.CubicTo(hand.X - w * 0.06f, hand.Y - h * 0.16f, hand.X - w * 0.14f, hand.Y - h * 0.12f, hand.X - w * 0.12f, hand.Y - h * open * 0.5f);
        pincer.LineTo(hand.X - w * 0.03f, hand.Y - h * 0.02f);
        pincer.LineTo(hand.X - w * 0.1f, hand.Y + h * open * 0.5f);
        pincer.CubicTo(hand.X - w * 0.1f, hand.Y + h * 0.12f, hand.X - w * 0.02f, hand.Y + h * 0.12f, hand.X + w * 0.03f, hand.Y + h * 0.07f);
        pincer.Close();
        Painter.Shape(c, pincer, color, outline: 1.8f);
        Painter.Highlight(c, hand.X - w * 0.05f, hand.Y - h * 0.07f, h * 0.05f, h * 0.025f, 0.7f);
    }

    private static void Legs(SKCanvas c, SKColor color, float from, float to, float hip, float foot, int count, float swing)
    {
        using var leg = Painter.Stroke(color, 1.6f);
        for (var i = 0; i < count; i++)
        {
            // Spreads the legs evenly with one on each end; the crayfish's four stand at 0.38,
            // 0.46, 0.54 and 0.62 of the width. Max keeps a single leg from dividing by zero and
            // puts it at from.
            var x = from + (to - from) * i / Math.Max(1, count - 1);
            // Neighbouring legs shift 2.5 units in opposite directions at swing 1. The hip takes
            // no step, so the legs pivot under the body.
            var step = (i % 2 == 0 ? 1 : -1) * swing * 2.5f;
            using var path = new SKPath();
            path.MoveTo(x, hip);
            path.LineTo(x - 3 + step, (hip + foot) / 2 - 2);
            path.LineTo(x - 5 + step, foot);
            c.DrawPath(path, leg);
        }
    }

    public static void Isopod(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        var shell = look.Back;
        var dark = Palette.Shade(shell, 0.58f);
        // Painted before the dome, which hides the hips at 0.7 of the height. The legs are the
        // only part of the isopod that moves with swing.
        Legs(c, dark, w * 0.2f, w * 0.82f, h * 0.7f, h * 0.97f, 7, swing);
        using (var feeler = Painter.Stroke(dark, 1.4f))
        {
            using var antenna = new SKPath();
            antenna.MoveTo(w * 0.1f, h * 0.62f);
            antenna.QuadTo(w * 0.0f, h * 0.5f, w * 0.03f, h * 0.25f);
            antenna.MoveTo(w * 0.12f, h * 0.66f);
            antenna.QuadTo(w * 0.02f, h * 0.78f, w * 0.0f, h * 0.88f);
            c.DrawPath(antenna, feeler);
        }

        // A humped dome of overlapping plates, widest in the middle.
        using var dome = new SKPath();
        dome.MoveTo(w * 0.08f, h * 0.76f);
        dome.CubicTo(w * 0.1f, h * 0.2f, w * 0.85f, h * 0.12f, w * 0.96f, h * 0.72f);
        dome.QuadTo(w * 0.5f, h * 0.86f, w * 0.08f, h * 0.76f);
        dome.Close();
        Painter.Shape(c, dome, shell, outline: 2f, lightTop: 0.3f);
        // The plate lines run down to 0.9 of the height, further than the dome, and the clip trims
        // them to it.
        c.Save();
        c.ClipPath(dome, antialias: true);
        using (var plate = Painter.Stroke(Palette.Fade(dark, 0.7f), 1.4f))
        {
            for (var i = 1; i < 9; i++)
            {
                var x = w * (0.1f + i * 0.095f);
                c.DrawArc(new SKRect(x - w * 0.05f, h * 0.1f, x + w * 0.05f, h * 0.95f), 250, 40, false, plate);
                c.DrawLine(x + w * 0.01f, h * 0.2f, x - w * 0.01f, h * 0.9f, plate);
            }
        }
        Painter.Gloss(c, dome, 0.35f, 0.35f, 2f);
        // Lifted before the telson, which reaches 0.98 of the width, past the dome's end at 0.96.
        c.Restore();
        using (var telson = new SKPath())
        {
            telson.MoveTo(w * 0.86f, h * 0.6f);
            telson.QuadTo(w * 1.0f, h * 0.66f, w * 0.98f, h * 0.8f);
            telson.QuadTo(w * 0.9f, h * 0.8f, w * 0.84f, h * 0.72f);
            telson.Close();
            Painter.Shape(c, telson, Palette.Shade(shell, 0.9f), outline: 1.5f);
        }
        FishFace.Eye(c, new SKPoint(w * 0.16f, h * 0.58f), MathF.Max(2.4f, h * 0.07f), dark);
    }
}
