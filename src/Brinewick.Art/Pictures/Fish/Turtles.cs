/*
 * Draws a side-view turtle, facing left, into a canvas area measured by the given box. Paint is
 * the entry point and works from back to front: limbs, tail, head, belly plate, dome, and last the
 * seams and gloss clipped to the dome. That order matters, because the later shell pieces hide the
 * open ends where limbs, tail and neck meet the body. Positions are fractions of the box width and
 * height, so the figure stretches with the box, while outline widths stay fixed. No state is kept
 * between calls.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// Turtles seen from the side: a domed shell with scutes over a scaly head and limbs. A look with wing-like
/// pectorals swims with long flippers (sea turtle); otherwise it paddles with clawed feet. The accent colour is
/// the stripe behind the eye; the mark colour draws the scute seams.
/// </summary>
internal static class Turtles
{
    public static void Paint(SKCanvas c, FishLook look, SKSize box, float swing)
    {
        var w = box.Width;
        var h = box.Height;
        var skin = look.Fin;
        var flippers = look.Pectoral == PectoralKind.Wing;

        // The two limbs get opposite signs of swing, so one goes forward or down while the other
        // does the reverse. Both roots lie at 0.68 to 0.7 of the height, inside the belly plate's
        // 0.55 to 0.72, which covers them later.
        Limb(c, skin, new SKPoint(w * 0.66f, h * 0.68f), flippers, back: true, w, h, -swing);
        Limb(c, skin, new SKPoint(w * 0.34f, h * 0.7f), flippers, back: false, w, h, swing);

        using (var tail = new SKPath())
        {
            tail.MoveTo(w * 0.82f, h * 0.58f);
            tail.QuadTo(w * 0.95f, h * 0.62f, w * 0.99f, h * 0.7f);
            tail.QuadTo(w * 0.9f, h * 0.7f, w * 0.8f, h * 0.68f);
            tail.Close();
            Painter.Shape(c, tail, skin, outline: 1.5f);
        }

        Head(c, look, w, h);

        // The shell: a dome over a flat rim, the belly plate showing below.
        using var plastron = Shapes.RoundRect(new SKRect(w * 0.16f, h * 0.55f, w * 0.86f, h * 0.72f), h * 0.08f);
        Painter.Shape(c, plastron, look.Belly, outline: 1.6f);
        using var dome = new SKPath();
        dome.MoveTo(w * 0.12f, h * 0.62f);
        dome.CubicTo(w * 0.14f, h * 0.05f, w * 0.86f, h * 0.02f, w * 0.9f, h * 0.62f);
        dome.QuadTo(w * 0.5f, h * 0.7f, w * 0.12f, h * 0.62f);
        dome.Close();
        Painter.Shape(c, dome, look.Back, outline: 2.2f, lightTop: 0.25f);
        // The clip trims seams that run past the dome's curved edge. Restore must follow, or the
        // clip would stay on the caller's canvas.
        c.Save();
        c.ClipPath(dome, antialias: true);
        Scutes(c, look, w, h);
        Painter.Gloss(c, dome, 0.45f, 0.4f, 3f);
        c.Restore();
    }

    private static void Scutes(SKCanvas c, FishLook look, float w, float h)
    {
        using var seam = Painter.Stroke(Palette.Fade(look.Mark, 0.85f), MathF.Max(1.4f, h * 0.03f));
        using var rim = new SKPath();
        rim.MoveTo(w * 0.12f, h * 0.5f);
        rim.QuadTo(w * 0.5f, h * 0.6f, w * 0.9f, h * 0.5f);
        c.DrawPath(rim, seam);
        // The plates are centred at 0.3, 0.5 and 0.7 of the width and reach 0.1 to either side, so
        // neighbours touch at 0.4 and 0.6.
        for (var i = 0; i < 3; i++)
        {
            var cx = w * (0.3f + i * 0.2f);
            using var plate = new SKPath();
            plate.MoveTo(cx - w * 0.08f, h * 0.45f);
            plate.LineTo(cx - w * 0.1f, h * 0.27f);
            plate.LineTo(cx, h * 0.16f);
            plate.LineTo(cx + w * 0.1f, h * 0.27f);
            plate.LineTo(cx + w * 0.08f, h * 0.45f);
            plate.Close();
            c.DrawPath(plate, seam);
        }
        for (var i = 0; i < 6; i++)
        {
            var x = w * (0.2f + i * 0.12f);
            c.DrawLine(x, h * 0.5f, x + w * 0.01f, h * 0.6f, seam);
        }
    }

    private static void Head(SKCanvas c, FishLook look, float w, float h)
    {
        using var neck = new SKPath();
        neck.MoveTo(w * 0.24f, h * 0.45f);
        neck.CubicTo(w * 0.14f, h * 0.34f, w * 0.02f, h * 0.34f, w * 0.01f, h * 0.46f);
        neck.CubicTo(w * 0.0f, h * 0.58f, w * 0.12f, h * 0.62f, w * 0.26f, h * 0.62f);
        neck.Close();
        Painter.Shape(c, neck, look.Fin, outline: 1.8f);
        // A fully transparent accent means no stripe. The stripe's right end runs under the dome,
        // which is painted afterwards.
        if (look.Accent.Alpha > 0)
        {
            using var stripe = Painter.Stroke(look.Accent, h * 0.06f);
            c.DrawLine(w * 0.1f, h * 0.46f, w * 0.18f, h * 0.47f, stripe);
        }
        using (var line = Painter.Stroke(Palette.Shade(look.Fin, 0.55f), 1.2f))
            c.DrawLine(w * 0.015f, h * 0.52f, w * 0.07f, h * 0.53f, line);
        FishFace.Eye(c, new SKPoint(w * 0.07f, h * 0.44f), MathF.Max(2.4f, h * 0.06f), Palette.Shade(look.Fin, 0.5f));
    }

    private static void Limb(SKCanvas c, SKColor skin, SKPoint root, bool flipper, bool back, float w, float h, float swing)
    {
        var color = back ? Palette.Shade(skin, 0.85f) : skin;
        using var limb = new SKPath();
        if (flipper)
        {
            // The rear flipper is shorter. With its root at 0.68h and a swing of 1 here, tipY is
            // 0.68h + 0.24h = 0.92h; a swing of -1 gives 0.80h.
            var reach = back ? 0.18f : 0.34f;
            var tipX = root.X + (back ? w * 0.12f : w * 0.1f);
            var tipY = root.Y + h * (reach + 0.06f * swing);
            limb.MoveTo(root.X - w * 0.06f, root.Y - h * 0.02f);
            limb.CubicTo(root.X - w * 0.02f, root.Y + h * 0.2f, tipX - w * 0.04f, tipY, tipX + w * 0.04f, tipY + h * 0.02f);
            limb.CubicTo(tipX, tipY - h * 0.12f, root.X + w * 0.08f, root.Y + h * 0.02f, root.X + w * 0.06f, root.Y - h * 0.02f);
        }
        else
        {
            // Swing slides a foot sideways by 0.02 of the width per unit and leaves its height
            // alone, unlike a flipper, whose tip moves up and down.
            var foot = new SKPoint(root.X - w * 0.03f + swing * w * 0.02f, root.Y + h * 0.26f);
            limb.MoveTo(root.X - w * 0.05f, root.Y);
            limb.LineTo(foot.X - w * 0.04f, foot.Y);
            limb.LineTo(foot.X + w * 0.06f, foot.Y);
            limb.LineTo(root.X + w * 0.06f, root.Y);
        }
        limb.Close();
        Painter.Shape(c, limb, color, outline: 1.6f);
    }
}
