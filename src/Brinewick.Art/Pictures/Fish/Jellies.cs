/*
 * Paints a jellyfish from back to front: tentacles, trailing arms, the bell, the pattern inside
 * it, its outline and the eyes. Paint works out the bell's lower edge and passes it to the
 * helpers, so whatever hangs down starts at the same height. Measures are mostly fractions of the
 * box, and swing runs from 0 at rest to 1 in the other frame. Whether the look glows decides
 * between a crown and rings, and drops the arms; the separate glow flag adds a halo to the crown
 * and nothing else.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// Jellyfish: a see-through bell over drifting arms and tentacles that sway in the second frame. A glowing look is
/// a deep-sea crown jelly with a ring of light; otherwise the bell shows a moon jelly's rings (pattern count).
/// </summary>
internal static class Jellies
{
    public static void Paint(SKCanvas c, FishLook look, SKSize box, float swing, bool glow)
    {
        var w = box.Width;
        var h = box.Height;
        var bellBottom = h * 0.42f;
        // Drawn before the bell, so that its scalloped rim covers the upper ends.
        Tentacles(c, look, w, h, bellBottom, swing);
        if (!look.Glows)
            OralArms(c, look, w, h, bellBottom, swing);

        using var bell = new SKPath();
        // Lowering both control points by 0.02h lowers the dome's top by three quarters of that,
        // from 0.12h to 0.135h.
        var squash = swing * h * 0.02f;
        bell.MoveTo(w * 0.03f, bellBottom);
        bell.CubicTo(w * 0.02f, h * 0.02f + squash, w * 0.98f, h * 0.02f + squash, w * 0.97f, bellBottom);
        // The scallops run from right to left. Eight of them at 0.1175w make 0.94w, which leads
        // from 0.97w back to the start at 0.03w, so a new number needs a new width.
        for (var i = 0; i < 8; i++)
        {
            var x0 = w * (0.97f - i * 0.1175f);
            bell.QuadTo(x0 - w * 0.06f, bellBottom + h * 0.05f, x0 - w * 0.1175f, bellBottom);
        }
        bell.Close();

        using (var fill = Painter.Vertical(bell.Bounds, Palette.Fade(Palette.Lighten(look.Back, 0.25f), 0.85f), Palette.Fade(look.Belly, 0.7f)))
            c.DrawPath(bell, fill);
        // The crown and rings may draw past the bell, so they are clipped to it. The clip must be
        // lifted before the outline, or the outer half of that stroke would be cut away.
        c.Save();
        c.ClipPath(bell, antialias: true);
        if (look.Glows)
            Crown(c, look, w, h, bellBottom, glow);
        else
            Rings(c, look, w, h, Math.Max(1, look.PatternCount));
        Painter.Highlight(c, w * 0.32f, h * 0.1f, w * 0.16f, h * 0.05f, 0.85f);
        c.Restore();
        using var edge = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.7f), 0.9f), 1.8f);
        c.DrawPath(bell, edge);
        FishFace.Eye(c, new SKPoint(w * 0.36f, h * 0.28f), MathF.Max(2f, w * 0.035f), Palette.Shade(look.Back, 0.55f));
        FishFace.Eye(c, new SKPoint(w * 0.56f, h * 0.28f), MathF.Max(2f, w * 0.035f), Palette.Shade(look.Back, 0.55f));
    }

    private static void Tentacles(SKCanvas c, FishLook look, float w, float h, float top, float swing)
    {
        using var line = Painter.Stroke(Palette.Fade(look.Fin, 0.85f), MathF.Max(1.1f, w * 0.015f));
        // The number is odd in both cases, so there is a true middle tentacle at count / 2.
        var count = look.Glows ? 9 : 7;
        for (var i = 0; i < count; i++)
        {
            var x = w * (0.08f + 0.84f * i / (count - 1));
            // In a glowing look the middle tentacle ends at 0.97h whatever the bell's height. The
            // others get seeded lengths, so they differ from one another but match between frames.
            var length = look.Glows && i == count / 2 ? h * 0.97f - top : h * (0.28f + 0.22f * Seeded.Unit(look.Id, i));
            // Neighbours bend in opposite directions, and the last factor goes from 1 to -1, so
            // the second frame mirrors the bends of the first.
            var sway = w * 0.05f * (i % 2 == 0 ? 1 : -1) * (1 - 2 * swing);
            using var path = new SKPath();
            path.MoveTo(x, top);
            path.CubicTo(x + sway, top + length * 0.33f, x - sway, top + length * 0.66f, x + sway * 0.5f, top + length);
            c.DrawPath(path, line);
        }
    }

    private static void OralArms(SKCanvas c, FishLook look, float w, float h, float top, float swing)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = w * (0.36f + i * 0.14f);
            // At rest the arms lean by -0.06w, 0 and 0.06w, fanning out. At full swing they lean
            // by 0, 0.06w and 0.12w, so the whole set drifts right.
            var sway = w * 0.06f * (i - 1 + swing);
            using var arm = new SKPath();
            arm.MoveTo(x - w * 0.05f, top);
            arm.CubicTo(x - w * 0.1f + sway, top + h * 0.2f, x + sway, top + h * 0.35f, x + sway * 1.5f, h * 0.97f);
            arm.CubicTo(x + w * 0.06f + sway, top + h * 0.35f, x + w * 0.08f, top + h * 0.2f, x + w * 0.05f, top);
            arm.Close();
            using var fill = Painter.Vertical(arm.Bounds, Palette.Fade(look.Fin, 0.85f), Palette.Fade(look.Fin, 0.35f));
            c.DrawPath(arm, fill);
            using var frill = Painter.Stroke(Palette.Fade(Palette.Shade(look.Fin, 0.8f), 0.6f), 1f);
            c.DrawPath(arm, frill);
        }
    }

    private static void Rings(SKCanvas c, FishLook look, float w, float h, int count)
    {
        using var ring = Painter.Stroke(Palette.Fade(look.Mark, 0.85f), MathF.Max(2f, w * 0.04f));
        for (var i = 0; i < count; i++)
        {
            // The row is centred on the bell: four rings lie at 0.245w, 0.415w, 0.585w and 0.755w,
            // and a single one at 0.5w.
            var cx = w * (0.5f + (i - (count - 1) / 2f) * 0.17f);
            // Sweeping 280 degrees from 200 leaves the ring open by 80 degrees on its left side.
            c.DrawArc(new SKRect(cx - w * 0.07f, h * 0.2f, cx + w * 0.07f, h * 0.36f), 200, 280, false, ring);
        }
    }

    // A crown jelly: a dark red dome whose grooved rim glows blue.
    private static void Crown(SKCanvas c, FishLook look, float w, float h, float bottom, bool glow)
    {
        // The gradient fades out exactly at the circle's radius, so no hard edge shows.
        using (var centre = Painter.Radial(new SKPoint(w * 0.5f, h * 0.2f), w * 0.32f, Palette.Fade(look.Mark, 0.95f), Palette.Fade(look.Mark, 0f)))
            c.DrawCircle(w * 0.5f, h * 0.2f, w * 0.32f, centre);
        using var groove = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.6f), 0.8f), 1.4f);
        // Starting at 1 and stopping at 11 skips the box's two sides, where a groove would fall
        // outside the bell.
        for (var i = 1; i < 12; i++)
        {
            var x = w * i / 12f;
            c.DrawLine(x, bottom - h * 0.12f, x, bottom, groove);
        }
        // The same height as the tops of the grooves, so the ring of light caps them; move both
        // together.
        var ringY = bottom - h * 0.12f;
        if (glow)
        {
            // The wide blurred stroke goes down first and the thin bright line over it. Without
            // glow the thin line is still drawn.
            using var halo = Painter.Stroke(Palette.Fade(look.Glow, 0.5f), h * 0.05f);
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 2.5f);
            c.DrawLine(0, ringY, w, ringY, halo);
        }
        using var light = Painter.Stroke(Palette.Lighten(look.Glow, 0.4f), MathF.Max(1.5f, h * 0.018f));
        c.DrawLine(0, ringY, w, ringY, light);
    }
}
