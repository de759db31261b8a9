/*
 * Paints two fish from hand-placed curves instead of a shared body plan, each by its own public
 * method and with no state between them. Both work from back to front: the moving fin or tail
 * first, then the body that covers its root, then details and the eye. Points are nearly all
 * fractions of the box, so the figure stretches with it. Swing moves nothing but the seahorse's
 * back fin and the blobfish's tail; the rest is the same in both frames.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>Two fish whose shapes follow no rule: an upright seahorse and a drooping blobfish.</summary>
internal static class Oddities
{
    public static void Seahorse(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;

        // The fluttering back fin sits behind the body.
        using (var fin = new SKPath())
        {
            var flutter = swing * w * 0.06f;
            fin.MoveTo(w * 0.72f, h * 0.36f);
            // Only the control point moves, so the fin's bulge shifts by half the flutter, 0.03w
            // at full swing, while both ends stay on the back.
            fin.QuadTo(w * 1.0f + flutter, h * 0.42f, w * 0.8f, h * 0.56f);
            fin.Close();
            // The point handed over is the middle of the fin's height at the root: 0.46h lies
            // halfway between 0.36h and 0.56h.
            FinnedPainter.Fin(c, fin, look.Fin, new SKPoint(w * 0.72f, h * 0.46f));
        }

        using var body = new SKPath();
        // Snout tip at the left, crown on top, belly bulging forward, tail curling under.
        body.MoveTo(w * 0.02f, h * 0.2f);
        // The snout is made of straight lines, here above and again just before the path closes,
        // so that it stays a stiff tube against the curved head.
        body.LineTo(w * 0.3f, h * 0.15f);
        body.CubicTo(w * 0.34f, h * 0.04f, w * 0.52f, h * 0.0f, w * 0.6f, h * 0.08f);
        body.CubicTo(w * 0.82f, h * 0.22f, w * 0.84f, h * 0.5f, w * 0.7f, h * 0.66f);
        // The tail starts here: down to 0.98h, left and up round the outside of the curl, in to
        // its tip at 0.52w, 0.9h, then back up to the belly. The four curves share end points, so
        // move them together.
        body.CubicTo(w * 0.6f, h * 0.78f, w * 0.74f, h * 0.92f, w * 0.6f, h * 0.98f);
        body.CubicTo(w * 0.42f, h * 1.0f, w * 0.36f, h * 0.86f, w * 0.5f, h * 0.84f);
        body.CubicTo(w * 0.56f, h * 0.84f, w * 0.56f, h * 0.9f, w * 0.52f, h * 0.9f);
        body.CubicTo(w * 0.6f, h * 0.86f, w * 0.46f, h * 0.8f, w * 0.44f, h * 0.7f);
        body.CubicTo(w * 0.2f, h * 0.6f, w * 0.22f, h * 0.36f, w * 0.4f, h * 0.26f);
        body.LineTo(w * 0.3f, h * 0.25f);
        body.LineTo(w * 0.02f, h * 0.26f);
        body.Close();
        using (var fill = Painter.Vertical(body.Bounds, Palette.Lighten(look.Back, 0.15f), look.Belly))
            c.DrawPath(body, fill);
        // The rings below are lines right across the box, and the clip trims them to the body. It
        // is lifted before the outline so that the stroke keeps its full width.
        c.Save();
        c.ClipPath(body, antialias: true);
        using (var ring = Painter.Stroke(Palette.Fade(look.Mark, 0.7f), 1.3f))
        {
            for (var i = 0; i < 11; i++)
            {
                // Eleven rings run from 0.3h to 0.85h, starting below the head so that the face
                // stays clear. They drop by 0.03h towards the right.
                var y = h * (0.3f + i * 0.055f);
                c.DrawLine(0, y, w, y + h * 0.03f, ring);
            }
        }
        Painter.Highlight(c, w * 0.5f, h * 0.1f, w * 0.1f, h * 0.03f, 0.7f);
        c.Restore();
        using (var edge = Painter.Stroke(Palette.Shade(look.Back, 0.6f), 2f))
            c.DrawPath(body, edge);

        using (var crown = new SKPath())
        {
            crown.MoveTo(w * 0.44f, h * 0.05f);
            // The spike's tip stays 2 units below the box's top at any size, while its base scales
            // at 0.05h. It therefore points upwards when the box is taller than 40.
            crown.LineTo(w * 0.48f, -h * 0.0f + 2);
            crown.LineTo(w * 0.54f, h * 0.05f);
            crown.Close();
            Painter.Shape(c, crown, look.Back, outline: 1.4f);
        }
        FishFace.Eye(c, new SKPoint(w * 0.46f, h * 0.13f), MathF.Max(2.5f, w * 0.07f), Palette.Shade(look.Back, 0.5f));
    }

    public static void Blob(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        using (var tail = new SKPath())
        {
            // Added to the tail's outer points and not to its root at 0.78w, so the tail swings
            // down by up to 0.08h without leaving the body.
            var flick = swing * h * 0.08f;
            tail.MoveTo(w * 0.78f, h * 0.5f);
            tail.QuadTo(w * 0.95f, h * 0.35f + flick, w, h * 0.42f + flick);
            tail.QuadTo(w * 0.96f, h * 0.6f + flick, w * 0.78f, h * 0.64f);
            tail.Close();
            FinnedPainter.Fin(c, tail, look.Fin, new SKPoint(w * 0.78f, h * 0.57f));
        }

        using var body = new SKPath();
        body.MoveTo(w * 0.12f, h * 0.4f);
        body.CubicTo(w * 0.14f, h * 0.02f, w * 0.6f, h * 0.05f, w * 0.72f, h * 0.36f);
        body.CubicTo(w * 0.82f, h * 0.5f, w * 0.84f, h * 0.66f, w * 0.7f, h * 0.74f);
        body.CubicTo(w * 0.55f, h * 0.96f, w * 0.2f, h * 0.98f, w * 0.12f, h * 0.78f);
        body.CubicTo(w * 0.06f, h * 0.66f, w * 0.06f, h * 0.5f, w * 0.12f, h * 0.4f);
        body.Close();
        Painter.Shape(c, body, look.Back, outline: 2.2f, lightTop: 0.2f);
        Painter.Gloss(c, body, 0.4f, 0.35f, 3f);

        // The famous nose droops over a glum mouth.
        using (var nose = new SKPath())
        {
            nose.MoveTo(w * 0.12f, h * 0.42f);
            // The curve carries the nose out to about 0.02w, past the body's own edge near 0.075w,
            // so it stands out in profile.
            nose.CubicTo(w * -0.02f, h * 0.46f, w * 0.0f, h * 0.72f, w * 0.12f, h * 0.7f);
            nose.CubicTo(w * 0.2f, h * 0.68f, w * 0.22f, h * 0.5f, w * 0.12f, h * 0.42f);
            nose.Close();
            Painter.Shape(c, nose, Palette.Lighten(look.Back, 0.08f), outline: 1.8f);
        }
        // The arc runs from 200 to 340 degrees, the upper part of its oval, so both corners of the
        // mouth turn down.
        using (var frown = Painter.Stroke(Palette.Shade(look.Back, 0.5f), 1.8f))
            c.DrawArc(new SKRect(w * 0.12f, h * 0.76f, w * 0.32f, h * 0.9f), 200, 140, false, frown);
        FishFace.Eye(c, new SKPoint(w * 0.28f, h * 0.4f), MathF.Max(2.4f, h * 0.06f), Palette.Shade(look.Back, 0.5f));
        using (var fin = new SKPath())
        {
            // This side fin comes last so that it lies on top of the body, unlike the tail, and it
            // does not move with swing.
            fin.MoveTo(w * 0.42f, h * 0.62f);
            fin.QuadTo(w * 0.55f, h * 0.6f, w * 0.58f, h * 0.74f);
            fin.QuadTo(w * 0.48f, h * 0.74f, w * 0.42f, h * 0.62f);
            fin.Close();
            FinnedPainter.Fin(c, fin, look.Fin, new SKPoint(w * 0.42f, h * 0.62f));
        }
    }
}
