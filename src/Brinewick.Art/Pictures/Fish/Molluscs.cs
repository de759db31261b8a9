/*
 * Paints four soft-bodied creatures, each by its own public method that fills a box of the given
 * size from back to front. They keep no state and do not call one another; Nautilus and Snail
 * share Spiral for the coil on their shells. Coordinates are mostly fractions of the box, and
 * swing moves chosen points from their resting place at 0 to the second frame at 1. Markings that
 * may overrun a shape are drawn between Save and Restore with that shape as the clip, and parts
 * that must stay whole come after the Restore.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>The soft-bodied deep-sea species: a dumbo octopus, a nautilus, a scaly-foot snail and a sea angel.</summary>
internal static class Molluscs
{
    public static void Octopus(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        var skin = look.Back;

        // Webbed arms spread under the mantle, their tips curling.
        using (var web = new SKPath())
        {
            // The straight edge that closes the web at 0.55h is largely hidden by the mantle,
            // which is painted later and reaches down to 0.7h.
            web.MoveTo(w * 0.18f, h * 0.55f);
            web.CubicTo(w * 0.02f, h * 0.8f, w * 0.12f, h * 0.98f, w * 0.28f, h * 0.86f);
            web.QuadTo(w * 0.4f, h * 0.98f, w * 0.5f, h * 0.88f);
            web.QuadTo(w * 0.6f, h * 0.98f, w * 0.72f, h * 0.86f);
            web.CubicTo(w * 0.88f, h * 0.98f, w * 0.98f, h * 0.8f, w * 0.82f, h * 0.55f);
            web.Close();
            using var fill = Painter.Vertical(web.Bounds, Palette.Shade(skin, 0.95f), Palette.Fade(look.Belly, 0.9f));
            c.DrawPath(web, fill);
            using var edge = Painter.Stroke(Palette.Shade(skin, 0.6f), 1.8f);
            c.DrawPath(web, edge);
        }

        // The two "ears" flap down in the second frame.
        foreach (var side in new[] { -1f, 1f })
        {
            // The side is -1 or 1 and mirrors the ear about the middle: roots at 0.24w and 0.76w,
            // tips at 0.03w and 0.97w. The roots lie inside the mantle, which covers the joins.
            var root = new SKPoint(w * (0.5f + side * 0.26f), h * 0.3f);
            // Swing lowers the tip from 0.12h to 0.26h while the root stays put, so the ear flaps
            // without coming loose.
            var tip = new SKPoint(w * (0.5f + side * 0.47f), h * (0.12f + 0.14f * swing));
            using var ear = new SKPath();
            ear.MoveTo(root.X, root.Y - h * 0.06f);
            ear.QuadTo(tip.X, tip.Y - h * 0.08f, tip.X, tip.Y);
            ear.QuadTo(tip.X - side * w * 0.02f, tip.Y + h * 0.14f, root.X, root.Y + h * 0.08f);
            ear.Close();
            Painter.Shape(c, ear, Palette.Lighten(look.Fin, 0.05f), outline: 1.6f);
        }

        using var mantle = new SKPath();
        mantle.AddOval(new SKRect(w * 0.2f, h * 0.06f, w * 0.8f, h * 0.7f));
        Painter.Shape(c, mantle, skin, outline: 2.2f, lightTop: 0.28f);
        // Spots are scattered over a rectangle, but the mantle is an oval. One at 0.25w, 0.1h
        // would lie outside it, and the clip removes it.
        c.Save();
        c.ClipPath(mantle, antialias: true);
        using (var spot = Painter.Solid(Palette.Fade(look.Mark, 0.55f)))
        {
            // Indices 0 to 8 give the x places and 9 to 17 the heights. With more spots the offset
            // of 9 must grow too, or draws would be shared.
            for (var i = 0; i < 9; i++)
                c.DrawCircle(w * Seeded.Range(look.Id, i, 0.25f, 0.75f), h * Seeded.Range(look.Id, i + 9, 0.1f, 0.5f), w * 0.025f, spot);
        }
        Painter.Gloss(c, mantle, 0.5f, 0.35f, 3f);
        c.Restore();
        FishFace.Eye(c, new SKPoint(w * 0.38f, h * 0.46f), MathF.Max(2.6f, w * 0.07f), Palette.Shade(skin, 0.5f));
        FishFace.Eye(c, new SKPoint(w * 0.58f, h * 0.46f), MathF.Max(2.6f, w * 0.07f), Palette.Shade(skin, 0.5f));
    }

    public static void Nautilus(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        // The arms are drawn first because the hood covers their roots at 0.22w.
        using (var arm = Painter.Stroke(look.Fin, MathF.Max(1.6f, h * 0.035f)))
        {
            for (var i = 0; i < 6; i++)
            {
                var y = h * (0.5f + i * 0.05f);
                using var path = new SKPath();
                path.MoveTo(w * 0.22f, y);
                // Subtracting 2.5 centres the six arms, so the upper three fan upwards and the
                // lower three downwards, by up to 0.1h at the tips. Swing changes the control
                // point alone: the arms bend more but their tips stay still.
                path.QuadTo(w * 0.1f, y + h * (0.02f + 0.05f * swing) * (i - 2.5f), w * 0.01f, y + h * 0.04f * (i - 2.5f));
                c.DrawPath(path, arm);
            }
        }
        using (var hood = new SKPath())
        {
            hood.AddOval(new SKRect(w * 0.14f, h * 0.38f, w * 0.36f, h * 0.78f));
            Painter.Shape(c, hood, look.Fin, outline: 1.8f);
        }

        var centre = new SKPoint(w * 0.6f, h * 0.5f);
        // The smaller limit wins, so the shell stays round in a box of any shape. 0.4w reaches
        // exactly to the right side, and 0.48h leaves a small gap above and below.
        var radius = MathF.Min(w * 0.4f, h * 0.48f);
        using var shell = Shapes.Circle(centre.X, centre.Y, radius);
        Painter.Shape(c, shell, look.Belly, outline: 2.2f, lightTop: 0.3f);
        c.Save();
        c.ClipPath(shell, antialias: true);
        using (var stripe = Painter.Stroke(Palette.Fade(look.Mark, 0.9f), radius * 0.12f))
        {
            for (var i = 0; i < 7; i++)
            {
                // The angles run from -150 to -6 degrees in steps of 24. With y pointing down,
                // negative angles lie above the centre, so the flames cover the upper part of the
                // shell.
                var angle = -150 + i * 24f;
                var rad = angle * MathF.PI / 180;
                using var flame = new SKPath();
                // A flame starts at 0.45 of the radius and ends at 1.1, beyond the rim, so that
                // the clip cuts it flush with the edge. The added 0.3 and 0.15 radians give it its
                // curve.
                flame.MoveTo(centre.X + MathF.Cos(rad) * radius * 0.45f, centre.Y + MathF.Sin(rad) * radius * 0.45f);
                flame.QuadTo(centre.X + MathF.Cos(rad + 0.3f) * radius * 0.8f, centre.Y + MathF.Sin(rad + 0.3f) * radius * 0.8f,
                    centre.X + MathF.Cos(rad + 0.15f) * radius * 1.1f, centre.Y + MathF.Sin(rad + 0.15f) * radius * 1.1f);
                c.DrawPath(flame, stripe);
            }
        }
        Painter.Gloss(c, shell, 0.45f, 0.35f, 3f);
        c.Restore();
        // Drawn after the flames so that the coil stays visible over their inner ends.
        Spiral(c, centre, radius, Palette.Shade(look.Belly, 0.6f));
        FishFace.Eye(c, new SKPoint(w * 0.25f, h * 0.5f), MathF.Max(2.4f, h * 0.06f), Palette.Shade(look.Fin, 0.5f));
    }

    /// <summary>
    /// Draws a coil as a line through 61 points, opening from 0.08 to 0.63 of the radius. It
    /// therefore stays inside a shell of that radius and needs no clip.
    /// </summary>
    private static void Spiral(SKCanvas c, SKPoint centre, float radius, SKColor color)
    {
        using var path = new SKPath();
        // The last index is included so that t reaches 1 and the coil ends at its full width.
        for (var i = 0; i <= 60; i++)
        {
            var t = i / 60f;
            // 3.2 times pi is 576 degrees, or 1.6 turns. The minus sign on the sine below makes it
            // wind anticlockwise on screen.
            var angle = t * MathF.PI * 3.2f;
            var r = radius * (0.08f + 0.55f * t);
            var p = new SKPoint(centre.X + MathF.Cos(angle) * r, centre.Y - MathF.Sin(angle) * r);
            if (i == 0)
                path.MoveTo(p);
            else
                path.LineTo(p);
        }
        using var line = Painter.Stroke(Palette.Fade(color, 0.8f), MathF.Max(1.3f, radius * 0.05f));
        c.DrawPath(path, line);
    }

    public static void Snail(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;

        // The black foot, armoured with overlapping scales, stretching a little in the second frame.
        var stretch = swing * w * 0.04f;
        using var foot = new SKPath();
        // Stretch is taken from the front points alone, so the foot lengthens to the left while
        // its rear stays still. At full swing the front lies at -0.02w, a little outside the box.
        foot.MoveTo(w * 0.02f - stretch, h * 0.92f);
        foot.CubicTo(w * 0.02f - stretch, h * 0.6f, w * 0.3f, h * 0.55f, w * 0.7f, h * 0.62f);
        foot.CubicTo(w * 0.95f, h * 0.66f, w, h * 0.9f, w * 0.9f, h * 0.95f);
        foot.Close();
        Painter.Shape(c, foot, look.Fin, outline: 1.8f);
        c.Save();
        c.ClipPath(foot, antialias: true);
        using (var scale = Painter.Stroke(Palette.Fade(Palette.Lighten(look.Fin, 0.35f), 0.8f), 1.1f))
        {
            for (var i = 0; i < 12; i++)
            {
                // Scales are 0.1w wide and 0.08w apart, so neighbours overlap by 0.02w. They do
                // not follow the stretch; the front slides forward beneath them.
                var x = w * (0.05f + i * 0.08f);
                c.DrawArc(new SKRect(x - w * 0.05f, h * 0.7f, x + w * 0.05f, h * 0.86f), 0, 180, false, scale);
            }
        }
        c.Restore();
        using (var feeler = Painter.Stroke(Palette.Shade(look.Fin, 0.8f), 1.6f))
        {
            // The feelers, like the eye at the end, take off the same stretch, so they travel with
            // the head.
            c.DrawLine(w * 0.08f - stretch, h * 0.7f, w * 0.0f - stretch, h * 0.5f, feeler);
            c.DrawLine(w * 0.12f - stretch, h * 0.68f, w * 0.08f - stretch, h * 0.46f, feeler);
        }

        var centre = new SKPoint(w * 0.58f, h * 0.42f);
        var radius = MathF.Min(w * 0.36f, h * 0.42f);
        using var shell = new SKPath();
        // The oval is slightly lopsided, 1.05 of the radius to the right and 0.95 upwards, which
        // keeps the shell from looking like a plain disc.
        shell.AddOval(new SKRect(centre.X - radius, centre.Y - radius * 0.95f, centre.X + radius * 1.05f, centre.Y + radius));
        using (var fill = new SKPaint { IsAntialias = true })
        {
            // The five colours sit a quarter turn apart, with the mark colour at the bottom and
            // the lightest at the top. The first and last must match, or a seam would show where
            // the sweep closes on the right.
            fill.Shader = SKShader.CreateSweepGradient(centre, [look.Back, look.Mark, look.Back, Palette.Lighten(look.Back, 0.3f), look.Back]);
            c.DrawPath(shell, fill);
        }
        using (var edge = Painter.Stroke(Palette.Shade(look.Back, 0.55f), 2f))
            c.DrawPath(shell, edge);
        c.Save();
        c.ClipPath(shell, antialias: true);
        Painter.Gloss(c, shell, 0.4f, 0.35f, 3f);
        c.Restore();
        Spiral(c, centre, radius, Palette.Shade(look.Back, 0.45f));
        FishFace.Eye(c, new SKPoint(w * 0.14f - stretch, h * 0.72f), MathF.Max(2.2f, h * 0.05f), Palette.Shade(look.Fin, 0.6f));
    }

    public static void SeaAngel(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;

        // Two wing lobes at the neck beat up and down between the frames.
        foreach (var side in new[] { -1f, 1f })
        {
            var root = new SKPoint(w * 0.5f + side * w * 0.1f, h * 0.3f);
            // The wings take turns: at rest the left is raised by 0.12h and the right is not, and
            // at full swing they change places.
            var lift = (side < 0 ? 1 - swing : swing) * h * 0.12f;
            using var wing = new SKPath();
            wing.MoveTo(root.X, root.Y - h * 0.04f);
            // The control points rise by the full lift and the tip by half, so the wing arches as
            // it beats. The points at the root do not move.
            wing.CubicTo(root.X + side * w * 0.28f, root.Y - h * 0.1f - lift, root.X + side * w * 0.5f, root.Y + h * 0.02f - lift,
                root.X + side * w * 0.4f, root.Y + h * 0.1f - lift * 0.5f);
            wing.CubicTo(root.X + side * w * 0.28f, root.Y + h * 0.14f, root.X + side * w * 0.1f, root.Y + h * 0.08f, root.X, root.Y + h * 0.06f);
            wing.Close();
            using var fill = Painter.Vertical(wing.Bounds, Palette.Fade(look.Fin, 0.8f), Palette.Fade(look.Fin, 0.5f));
            c.DrawPath(wing, fill);
            using var edge = Painter.Stroke(Palette.Fade(Palette.Shade(look.Fin, 0.7f), 0.8f), 1.4f);
            c.DrawPath(wing, edge);
        }

        using var body = new SKPath();
        // The outline goes down the right side and back up the left with mirrored numbers; a
        // change on one side needs its twin on the other.
        body.MoveTo(w * 0.5f, h * 0.08f);
        body.CubicTo(w * 0.68f, h * 0.08f, w * 0.66f, h * 0.5f, w * 0.58f, h * 0.75f);
        body.QuadTo(w * 0.52f, h * 0.98f, w * 0.5f, h * 0.99f);
        body.QuadTo(w * 0.48f, h * 0.98f, w * 0.42f, h * 0.75f);
        body.CubicTo(w * 0.34f, h * 0.5f, w * 0.32f, h * 0.08f, w * 0.5f, h * 0.08f);
        body.Close();
        using (var fill = Painter.Vertical(body.Bounds, Palette.Fade(look.Back, 0.75f), Palette.Fade(look.Belly, 0.55f)))
            c.DrawPath(body, fill);
        // Painted over the body's fill but under its outline, so the colour is not dulled by the
        // skin and the edge stays crisp.
        using (var gut = Painter.Radial(new SKPoint(w * 0.5f, h * 0.42f), w * 0.12f, look.Mark, Palette.Fade(look.Mark, 0.2f)))
            c.DrawOval(new SKRect(w * 0.44f, h * 0.3f, w * 0.56f, h * 0.56f), gut);
        using (var edge = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.65f), 0.9f), 1.6f))
            c.DrawPath(body, edge);
        using (var horn = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.7f), 0.9f), 1.6f))
        {
            // The horns begin inside the head at 0.1h and end at 0.03h, above its top at 0.08h.
            c.DrawLine(w * 0.45f, h * 0.1f, w * 0.41f, h * 0.03f, horn);
            c.DrawLine(w * 0.55f, h * 0.1f, w * 0.59f, h * 0.03f, horn);
        }
        Painter.Highlight(c, w * 0.46f, h * 0.16f, w * 0.05f, h * 0.03f, 0.8f);
        FishFace.Eye(c, new SKPoint(w * 0.46f, h * 0.2f), MathF.Max(2f, w * 0.045f), Palette.Shade(look.Back, 0.5f));
        FishFace.Eye(c, new SKPoint(w * 0.55f, h * 0.2f), MathF.Max(2f, w * 0.045f), Palette.Shade(look.Back, 0.5f));
    }
}
