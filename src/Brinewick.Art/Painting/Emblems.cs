/*
 * Draws small ornaments on a canvas the caller owns, centred on a point or, for the heart, fitted
 * to a rectangle. The methods keep no state between calls and don't call one another. Layers go
 * down back to front, with shadow or glow first and highlights last, so reordering the calls hides
 * detail. Offsets and widths are fractions of the size passed in, often with a minimum stroke
 * width so lines survive at small sizes.
 */
using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>Emblems drawn at any size and place, shared by icons, effects and HUD pictures.</summary>
internal static class Emblems
{
    /// <summary>A gold coin with a raised rim and an embossed star.</summary>
    public static void Coin(SKCanvas c, float cx, float cy, float radius)
    {
        // The minimum takes over below radius 20: radius 10 would give 1 but gets 2.
        var outline = MathF.Max(2f, radius * 0.1f);
        // Shrinking by half the outline keeps a stroke centred on this edge within the radius. At
        // radius 100 the outline is 10, the disc 95, and the stroke spans 90 to 100.
        using var disc = Shapes.Circle(cx, cy, radius - outline / 2);
        Painter.Shadow(c, disc, radius * 0.08f, radius * 0.06f, 0.3f);
        Painter.Shape(c, disc, Palette.Gold, outline, lightTop: 0.35f, darkBottom: 0.88f);

        using (var rim = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Gold, 0.75f), 0.7f), MathF.Max(1.5f, radius * 0.07f)))
            c.DrawCircle(cx, cy, radius * 0.72f, rim);
        using var star = Shapes.Star(cx, cy + radius * 0.03f, radius * 0.45f, radius * 0.2f);
        using (var emboss = Painter.Vertical(star.Bounds, Palette.Shade(Palette.Gold, 0.78f), Palette.Shade(Palette.Gold, 0.86f)))
            c.DrawPath(star, emboss);
        using (var edge = Painter.Stroke(Palette.Lighten(Palette.Gold, 0.5f), MathF.Max(1f, radius * 0.04f)))
        {
            // The shift puts the light line slightly below the star's own edge, which gives the
            // relief. Restoring keeps it off the highlight that follows.
            c.Save();
            c.Translate(0, radius * 0.04f);
            c.DrawPath(star, edge);
            c.Restore();
        }
        Painter.Highlight(c, cx - radius * 0.38f, cy - radius * 0.42f, radius * 0.28f, radius * 0.18f, 0.8f);
    }

    /// <summary>A pearl: a white-violet sphere with a pink sheen towards the lower right.</summary>
    public static void Pearl(SKCanvas c, float cx, float cy, float radius)
    {
        using var sphere = Shapes.Circle(cx, cy, radius);
        Painter.Shadow(c, sphere, radius * 0.08f, radius * 0.08f, 0.28f);
        using (var body = new SKPaint { IsAntialias = true })
        {
            // The light centre sits about 0.53 radii up and left, so the sphere's farthest point
            // is 1.53 radii away. A gradient of 1.55 radii therefore spends its last stop right at
            // the lower right rim.
            body.Shader = SKShader.CreateRadialGradient(
                new SKPoint(cx - radius * 0.35f, cy - radius * 0.4f), radius * 1.55f,
                [SKColors.White, Palette.Pearl, Palette.PearlSheen, SKColor.Parse("#C9B4EE")],
                [0f, 0.35f, 0.75f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(sphere, body);
        }
        using (var sheen = Painter.Radial(new SKPoint(cx + radius * 0.45f, cy + radius * 0.5f), radius * 0.6f, Palette.Fade(Palette.PearlSheen, 0.75f), Palette.Fade(Palette.PearlSheen, 0f)))
            c.DrawCircle(cx + radius * 0.45f, cy + radius * 0.5f, radius * 0.6f, sheen);
        // This stroke is centred on the full radius, so the pearl reaches beyond it: at radius 100
        // the width is 9 and the edge ends at 104.5.
        using (var edge = Painter.Stroke(SKColor.Parse("#B6A2DC"), MathF.Max(2f, radius * 0.09f)))
            c.DrawPath(sphere, edge);
        Painter.Highlight(c, cx - radius * 0.35f, cy - radius * 0.4f, radius * 0.32f, radius * 0.22f, 0.95f);
    }

    /// <summary>A glossy heart filling <paramref name="r"/>.</summary>
    public static void Heart(SKCanvas c, SKRect r)
    {
        using var heart = Shapes.Heart(r);
        Painter.Shadow(c, heart, r.Height * 0.05f, r.Height * 0.04f, 0.28f);
        Painter.Shape(c, heart, Palette.Heart, MathF.Max(2f, r.Width * 0.055f), lightTop: 0.3f, darkBottom: 0.85f);
        Painter.Highlight(c, r.Left + r.Width * 0.3f, r.Top + r.Height * 0.3f, r.Width * 0.14f, r.Height * 0.1f, 0.85f);
    }

    /// <summary>A gold padlock with a steel shackle, filling a square of <paramref name="size"/>.</summary>
    public static void Padlock(SKCanvas c, float cx, float cy, float size)
    {
        // The shapes below use a 128-unit square whose middle, (64, 64), must land on the given
        // centre. At size 256 the scale is 2, and moving by -128 before scaling does that.
        var s = size / 128;
        c.Save();
        c.Translate(cx - 64 * s, cy - 64 * s);
        c.Scale(s);
        using (var shackle = Painter.Stroke(Palette.Shade(Palette.Steel, 0.55f), 14f))
            c.DrawArc(new SKRect(38, 18, 90, 70), 180, 180, false, shackle);
        // Half as wide as the dark stroke on the same arc, it leaves 3.5 units of dark on either
        // side.
        using (var inner = Painter.Stroke(Palette.Steel, 7f))
            c.DrawArc(new SKRect(38, 18, 90, 70), 180, 180, false, inner);
        using var body = Shapes.RoundRect(new SKRect(26, 50, 102, 114), 14);
        Painter.Shadow(c, body, 3, 2.5f, 0.35f);
        Painter.Shape(c, body, Palette.Gold, outline: 4f, lightTop: 0.3f, darkBottom: 0.82f);
        Painter.Gloss(c, body, strength: 0.45f, depth: 0.4f, inset: 6f);
        // Circle and slot overlap between y 80 and 84. Both wind clockwise, so the default winding
        // fill merges them; reversing one would cut out the overlap.
        using var hole = new SKPath();
        hole.AddCircle(64, 76, 8);
        hole.MoveTo(60, 80);
        hole.LineTo(68, 80);
        hole.LineTo(70, 98);
        hole.LineTo(58, 98);
        hole.Close();
        using var dark = Painter.Solid(Palette.Shade(Palette.Gold, 0.4f));
        c.DrawPath(hole, dark);
        c.Restore();
    }

    /// <summary>A soft glowing four-pointed sparkle.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float radius, SKColor tint)
    {
        // Both glows are drawn before the bright core so that they don't tint it.
        using var glint = Shapes.Glint(cx, cy, radius, radius * 0.16f);
        using var halo = Shapes.Circle(cx, cy, radius * 0.45f);
        Painter.Glow(c, halo, Palette.Fade(tint, 0.7f), radius * 0.22f);
        Painter.Glow(c, glint, Palette.Fade(tint, 0.8f), radius * 0.06f);
        using (var paint = Painter.Radial(new SKPoint(cx, cy), radius, SKColors.White, Palette.Lighten(tint, 0.4f)))
            c.DrawPath(glint, paint);
    }
}
