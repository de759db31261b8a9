/*
 * Draws the features of the head over a finned figure whose body is already painted. FinnedPainter
 * calls Paint last and outside its body clip, so lips, whiskers and lure can reach past the
 * silhouette. The mouth comes first, then any barbels and lure, and finally either the dome or the
 * ordinary eye. Mouth and barbels are placed from f.Start and f.NoseY and scaled by f.Depth, while
 * the lure and ordinary eye use geometry held by the figure. The glow flag affects only the lure.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>The face of a finned fish: mouth, whiskers, an angler's lure, a see-through head, and a bright eye.</summary>
internal static class FishFace
{
    public static void Paint(SKCanvas c, FinnedFigure f, bool glow)
    {
        var look = f.Look;
        Mouth(c, f);
        if (look.Barbels > 0)
            Barbels(c, f);
        if (look.Details.HasFlag(FishDetail.Lure))
            Lure(c, f, glow);
        if (look.Details.HasFlag(FishDetail.DomeHead))
            Dome(c, f);
        else
            Eye(c, f.EyeCentre, f.EyeRadius, Palette.Shade(look.Back, 0.5f));
    }

    /// <summary>A cartoon eye: a white ball with a dark rim, a big pupil looking ahead and a glint.</summary>
    public static void Eye(SKCanvas c, SKPoint centre, float r, SKColor rim)
    {
        using (var white = Painter.Solid(SKColors.White))
            c.DrawCircle(centre, r, white);
        // The rim is centred on the ball's edge, so half of it lies outside r. Its floor of 1
        // takes over when r is below about 4.5.
        using (var edge = Painter.Stroke(rim, MathF.Max(1f, r * 0.22f)))
            c.DrawCircle(centre, r, edge);
        // The pupil is shifted towards the left-facing snout yet stays inside the rim: for r = 10
        // it reaches about 8.1 from the centre, and the rim begins at 8.9.
        using (var pupil = Painter.Solid(SKColor.Parse("#15202E")))
            c.DrawCircle(centre.X - r * 0.18f, centre.Y + r * 0.05f, r * 0.62f, pupil);
        using var glint = Painter.Solid(SKColors.White);
        c.DrawCircle(centre.X - r * 0.38f, centre.Y - r * 0.22f, MathF.Max(0.8f, r * 0.24f), glint);
    }

    private static void Mouth(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        var x = f.Start;
        var y = f.NoseY;
        var dark = Palette.Shade(f.Look.Back, 0.4f);
        using var line = Painter.Stroke(dark, MathF.Max(1.2f, d * 0.04f));
        // The shared stroke serves the first four kinds; lips and teeth build filled shapes with
        // paints of their own. A kind without a case would draw no mouth.
        switch (f.Look.Mouth)
        {
            case MouthKind.Small:
                c.DrawLine(x + 1.5f, y, x + d * 0.1f, y + d * 0.04f, line);
                break;
            case MouthKind.Wide:
                c.DrawLine(x + 1, y, x + d * 0.34f, y + d * 0.06f, line);
                break;
            case MouthKind.Upturned:
                // The mouth's corner lies well below its tip at the snout, dropping 0.2 of the
                // depth over 0.29 or so, which makes the jaw seem to point up.
                c.DrawLine(x + 1, y, x + d * 0.3f, y + d * 0.2f, line);
                break;
            case MouthKind.Under:
                // Angles run clockwise from the right, so 10 to 170 degrees traces the oval's
                // lower half, set back and below the snout.
                c.DrawArc(new SKRect(x + d * 0.15f, y + d * 0.16f, x + d * 0.4f, y + d * 0.26f), 10, 160, false, line);
                break;
            case MouthKind.Lips:
                Lips(c, f);
                break;
            case MouthKind.Teeth:
                Teeth(c, f, open: false);
                break;
            case MouthKind.Fangs:
                Teeth(c, f, open: true);
                break;
        }
    }

    private static void Lips(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        var x = f.Start;
        var y = f.NoseY;
        using var lips = new SKPath();
        // The two ovals overlap by 0.01 of the depth, so no gap opens between the lips, and both
        // protrude 0.12 of it ahead of the snout.
        lips.AddOval(new SKRect(x - d * 0.12f, y - d * 0.1f, x + d * 0.1f, y + d * 0.01f));
        lips.AddOval(new SKRect(x - d * 0.12f, y + d * 0.0f, x + d * 0.1f, y + d * 0.11f));
        Painter.Shape(c, lips, Palette.Lighten(f.Look.Accent, 0.1f), outline: 1.4f);
    }

    // A jaw line with a row of white teeth; open jaws show long fangs.
    private static void Teeth(SKCanvas c, FinnedFigure f, bool open)
    {
        var d = f.Depth;
        var x = f.Start;
        var y = f.NoseY;
        var jaw = open ? d * 0.5f : d * 0.3f;
        using var mouth = new SKPath();
        // The mouth is a triangle with its hinge at x + jaw. Open, its front spans 0.22 of the
        // depth; closed, it spans 0.06 with the lower corner slightly forward.
        mouth.MoveTo(x, y - (open ? d * 0.08f : 0));
        mouth.LineTo(x + jaw, y + d * 0.02f);
        mouth.LineTo(x + (open ? 0 : -d * 0.03f), y + (open ? d * 0.14f : d * 0.06f));
        mouth.Close();
        using (var inside = Painter.Solid(SKColor.Parse("#3A1622")))
            c.DrawPath(mouth, inside);
        using var tooth = Painter.Solid(SKColor.Parse("#F6F3EA"));
        using var edge = Painter.Stroke(SKColor.Parse("#8A8A9A"), 0.6f);
        var count = open ? 3 : 4;
        for (var i = 0; i < count; i++)
        {
            // Teeth start a tenth of the way along the jaw and stop short of the hinge, where the
            // mouth narrows. Three fangs stand at 0.1, 0.35 and 0.6 of it.
            var tx = x + jaw * (0.1f + 0.75f * i / count);
            var length = open ? d * (i == 0 ? 0.4f : 0.24f) : d * 0.07f;
            foreach (var down in new[] { true, false })
            {
                // Upper teeth hang from the top line and lower ones rise from the bottom line at
                // the same tx. Open, the lines are 0.18 of the depth apart, so even the 0.24 fangs
                // pass each other, and the front pair at 0.4 passes further.
                var ty = down ? y - (open ? d * 0.06f : 0) : y + (open ? d * 0.12f : d * 0.05f);
                using var t = new SKPath();
                t.MoveTo(tx - d * 0.035f, ty);
                t.LineTo(tx + d * 0.035f, ty);
                t.LineTo(tx, ty + (down ? length : -length));
                t.Close();
                c.DrawPath(t, tooth);
                c.DrawPath(t, edge);
            }
        }
    }

    private static void Barbels(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        using var whisker = Painter.Stroke(Palette.Shade(f.Look.Back, 0.55f), MathF.Max(1.1f, d * 0.035f));
        for (var i = 0; i < f.Look.Barbels; i++)
        {
            // Spread runs from 0 for the first barbel to 1 for the last: three give 0, 0.5 and 1.
            // The Max avoids dividing by zero when there is one, which gets 0.
            var spread = i / (float)Math.Max(1, f.Look.Barbels - 1);
            using var path = new SKPath();
            path.MoveTo(f.Start + 2 + i * d * 0.04f, f.NoseY + 1);
            // The control point lies ahead of the snout, so a whisker swings forward before
            // curling back below the head. Greater spread ends it further back and lower.
            path.QuadTo(f.Start - d * 0.08f, f.NoseY + d * (0.25f + 0.15f * spread), f.Start + d * (0.2f + 0.25f * spread), f.NoseY + d * (0.42f + 0.14f * spread));
            c.DrawPath(path, whisker);
        }
    }

    private static void Lure(SKCanvas c, FinnedFigure f, bool glow)
    {
        var bulb = f.LureBulb;
        // The stalk path is disposed here after drawing, so LureStalk has to return one that
        // nothing else still needs.
        using (var stalk = f.LureStalk())
        using (var line = Painter.Stroke(Palette.Shade(f.Look.Back, 0.7f), MathF.Max(1.4f, f.Depth * 0.04f)))
            c.DrawPath(stalk, line);
        var light = f.Look.Glows ? f.Look.Glow : f.Look.Accent;
        if (glow)
        {
            // The halo's radius is 2.6 times the ball's. It goes down before the ball, which would
            // otherwise be tinted by it.
            using var halo = Painter.Radial(new SKPoint(bulb.MidX, bulb.MidY), bulb.Width * 1.3f, Palette.Fade(light, 0.75f), Palette.Fade(light, 0f));
            c.DrawCircle(bulb.MidX, bulb.MidY, bulb.Width * 1.3f, halo);
        }
        using var ball = Shapes.Circle(bulb.MidX, bulb.MidY, bulb.Width / 2);
        Painter.Shape(c, ball, Palette.Lighten(light, 0.3f), outline: 1.2f, lightTop: 0.6f);
    }

    // A barreleye's clear dome over the head, its green tube eyes looking up inside it.
    private static void Dome(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        var centre = new SKPoint(f.At(0.2f), -d * 0.3f);
        // The dome reaches from 0.66 of the depth above the midline down to the midline itself,
        // and slightly further back than forward.
        var dome = new SKRect(centre.X - d * 0.42f, centre.Y - d * 0.36f, centre.X + d * 0.5f, centre.Y + d * 0.3f);
        using (var glass = Painter.Vertical(dome, Palette.Fade(SKColor.Parse("#DFF8FF"), 0.55f), Palette.Fade(SKColor.Parse("#9EE3F0"), 0.25f)))
            c.DrawOval(dome, glass);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.3f))
            c.DrawOval(dome, rim);
        var green = SKColor.Parse("#7CF29A");
        foreach (var dx in new[] { -d * 0.12f, d * 0.14f })
        {
            var eye = new SKRect(centre.X + dx - d * 0.07f, centre.Y - d * 0.18f, centre.X + dx + d * 0.07f, centre.Y + d * 0.1f);
            // The corner radius is half the tube's width, which rounds both ends fully.
            using var tube = Shapes.RoundRect(eye, d * 0.07f);
            Painter.Shape(c, tube, green, outline: 1f, lightTop: 0.5f);
        }
        // Painted after the tubes, so the gloss lies on the glass in front of them.
        Painter.Highlight(c, dome.Left + dome.Width * 0.32f, dome.Top + dome.Height * 0.22f, d * 0.1f, d * 0.05f, 0.9f);
        // Paint skips the ordinary eye for a dome head, so this small one is placed here from the
        // body's measurements, not from f.EyeCentre.
        Eye(c, new SKPoint(f.At(0.1f), d * 0.02f), MathF.Max(1.8f, d * 0.06f), Palette.Shade(f.Look.Back, 0.5f));
    }
}
