/*
 * Draws a finned figure onto a canvas from back to front, so each later call covers part of what
 * came before. Paint is the entry point: trailing rays and fins go down first, then the body is
 * filled over them, then markings, details and sheen are painted while the canvas is clipped to
 * the body path. Once the clip is restored, the outline, pectoral fin and face follow. Nothing is
 * kept between calls; the figure supplies paths and measurements, and its Look supplies colours
 * and flags. Helpers turn a share of the body into an x with f.At, and y grows downwards from a
 * midline at 0.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>Paints a <see cref="FinnedFigure"/> in the house style: fins behind, a shaded body with its markings, then the face.</summary>
internal static class FinnedPainter
{
    /// <summary>
    /// The ear spot takes this colour on each fish, not one from the look.
    /// </summary>
    private static readonly SKColor EarSpotColor = SKColor.Parse("#1B2433");

    public static void Paint(SKCanvas c, FinnedFigure f, bool glow)
    {
        var look = f.Look;
        Rays(c, f);
        Fin(c, f.Tail, look.Fin, TailRayOrigin(f));
        if (f.Dorsal is not null)
            Fin(c, f.Dorsal, look.Fin, null);
        // The negative lean mirrors the ray slant. Above the body a ray's upper end lies further
        // right, and here its lower end does, so both fins sweep away from the left-facing head.
        if (f.Anal is not null)
            Fin(c, f.Anal, look.Fin, null, lean: -0.35f);
        if (look.Details.HasFlag(FishDetail.Finlets))
            Finlets(c, f);
        if (look.Details.HasFlag(FishDetail.Adipose))
            Adipose(c, f);

        Body(c, f);
        // The outline is drawn over the clipped markings, so the clip needs no smoothing of its own.
        c.Save();
        // Patterns and details may overshoot the silhouette because this clip trims them. The
        // outline has to wait for Restore, or the outer half of its stroke would be cut away.
        c.ClipPath(f.Body, antialias: false);
        if (look.Details.HasFlag(FishDetail.Throat))
            Throat(c, f);
        FishPatterns.Paint(c, f);
        BodyDetails(c, f, glow);
        Sheen(c, f);
        c.Restore();
        Outline(c, f);

        Pectoral(c, f);
        FishFace.Paint(c, f, glow);
    }

    /// <summary>
    /// The fan starts on the midline, four units headward of the body's end. Null for a pointed
    /// tail makes Fin draw parallel slanted rays instead.
    /// </summary>
    private static SKPoint? TailRayOrigin(FinnedFigure f) => f.Look.Tail == TailKind.Point ? null : new SKPoint(f.End - 4, 0);

    private static void Rays(SKCanvas c, FinnedFigure f)
    {
        if (f.Rays is null)
            return;
        // The same path is stroked twice: 3.2 wide in dark, then 1.6 in the fin colour, which
        // leaves a dark rim of 0.8 on each side.
        using var dark = Painter.Stroke(Palette.Shade(f.Look.Fin, 0.6f), 3.2f);
        c.DrawPath(f.Rays, dark);
        using var light = Painter.Stroke(f.Look.Fin, 1.6f);
        c.DrawPath(f.Rays, light);
    }

    /// <summary>
    /// A fin: a soft gradient, faint rays fanning out from <paramref name="rayOrigin"/> (or, without one, running
    /// across the fin leaning back by <paramref name="lean"/>), and a darker edge.
    /// </summary>
    public static void Fin(SKCanvas c, SKPath fin, SKColor color, SKPoint? rayOrigin, float lean = 0.35f)
    {
        var b = fin.Bounds;
        using (var fill = Painter.Vertical(b, Palette.Fade(Palette.Lighten(color, 0.2f), 0.95f), Palette.Fade(color, 0.9f)))
            c.DrawPath(fin, fill);
        c.Save();
        c.ClipPath(fin, antialias: false);
        using (var ray = Painter.Stroke(Palette.Fade(Palette.Shade(color, 0.72f), 0.45f), 1f))
        {
            // From a point inside the bounds the farthest corner is at most about 1.41 times the
            // longer side away, so 1.5 carries a ray right across the fin. The clip removes the
            // excess.
            var reach = MathF.Max(b.Width, b.Height) * 1.5f;
            for (var i = 0; i < 9; i++)
            {
                // With an origin, the nine rays turn from -81 to 81 degrees in steps of 20.25, and
                // i = 4 is horizontal. Without one, each ray passes through the middle of one of
                // nine equal slices, the first at 1/18 of the width.
                var (from, dir) = rayOrigin is { } origin
                    ? (origin, Direction(-MathF.PI * 0.45f + i * MathF.PI * 0.9f / 8))
                    : (new SKPoint(b.Left + b.Width * (i + 0.5f) / 9, b.MidY), new SKPoint(lean, -1));
                c.DrawLine(from.X - dir.X * reach, from.Y - dir.Y * reach, from.X + dir.X * reach, from.Y + dir.Y * reach, ray);
            }
        }
        c.Restore();
        using var edge = Painter.Stroke(Palette.Shade(color, 0.62f), 1.6f);
        c.DrawPath(fin, edge);
    }

    private static SKPoint Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

    private static void Body(SKCanvas c, FinnedFigure f)
    {
        var look = f.Look;
        // At 0.8 the fins already painted behind the body show faintly through it.
        var alpha = look.Details.HasFlag(FishDetail.Translucent) ? 0.8f : 1f;
        var b = f.Body.Bounds;
        using var fill = new SKPaint { IsAntialias = true };
        // For a body from y = -50 to 50, the plain back colour is reached at -20 and the belly
        // colour at 12, so most of the blend falls around the midline.
        fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, b.Top), new SKPoint(0, b.Bottom),
            [Palette.Fade(Palette.Lighten(look.Back, 0.1f), alpha), Palette.Fade(look.Back, alpha), Palette.Fade(look.Belly, alpha), Palette.Fade(Palette.Shade(look.Belly, 0.92f), alpha)],
            [0f, 0.3f, 0.62f, 1f], SKShaderTileMode.Clamp);
        c.DrawPath(f.Body, fill);
    }

    private static void Outline(SKCanvas c, FinnedFigure f)
    {
        // The width is 6% of the depth, held between 1.8 and 2.6: a depth of 40 gives 2.4, and
        // anything under 30 gives 1.8.
        using var edge = Painter.Stroke(Palette.Shade(f.Look.Back, 0.6f), MathF.Max(1.8f, MathF.Min(2.6f, f.Depth * 0.06f)));
        c.DrawPath(f.Body, edge);
    }

    private static void Throat(SKCanvas c, FinnedFigure f)
    {
        // Positive y puts the flush in the lower half. It fades to nothing at the circle's edge,
        // and the caller's body clip trims what spills outside.
        var centre = new SKPoint(f.At(0.3f), f.Depth * 0.4f);
        var radius = f.BodyLength * 0.42f;
        using var paint = Painter.Radial(centre, radius, Palette.Fade(f.Look.Accent, 0.9f), Palette.Fade(f.Look.Accent, 0f));
        c.DrawCircle(centre, radius, paint);
    }

    private static void BodyDetails(SKCanvas c, FinnedFigure f, bool glow)
    {
        var look = f.Look;
        var d = f.Depth;
        // Fanged fish and those with gill slits go without the single gill arc; the slits have
        // their own block below.
        if (look.Mouth != MouthKind.Fangs && !look.Details.HasFlag(FishDetail.GillSlits))
        {
            using var gill = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.55f), 0.45f), 1.3f);
            var gx = f.At(0.24f);
            using var arc = new SKPath();
            arc.MoveTo(gx - d * 0.04f, f.TopAt(gx) + d * 0.18f);
            // The control point lies tailward on the midline, so the arc bulges back. At a depth
            // of 100 it runs from gx - 4 through about gx + 3.5 to gx - 2.
            arc.QuadTo(gx + d * 0.1f, 0, gx - d * 0.02f, f.BottomAt(gx) - d * 0.14f);
            c.DrawPath(arc, gill);
        }
        if (look.Details.HasFlag(FishDetail.GillSlits))
        {
            using var slit = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.5f), 0.65f), 1.2f);
            for (var i = 0; i < 4; i++)
            {
                var x = f.At(0.2f) + i * d * 0.07f;
                c.DrawLine(x, -d * 0.12f, x - d * 0.03f, d * 0.12f, slit);
            }
        }
        if (look.Details.HasFlag(FishDetail.LateralLine))
        {
            using var line = Painter.Stroke(Palette.Fade(Palette.Shade(look.Back, 0.6f), 0.5f), 1f);
            line.PathEffect = SKPathEffect.CreateDash([2f, 2.5f], 0);
            c.DrawLine(f.At(0.25f), -d * 0.05f, f.End, -d * 0.02f, line);
        }
        if (look.Details.HasFlag(FishDetail.Scutes))
            Scutes(c, f);
        if (look.Details.HasFlag(FishDetail.EarSpot))
        {
            using var spot = Painter.Solid(EarSpotColor);
            c.DrawOval(new SKRect(f.At(0.22f), -d * 0.14f, f.At(0.22f) + d * 0.2f, d * 0.04f), spot);
        }
        if (look.Details.HasFlag(FishDetail.Photophores))
            Photophores(c, f, glow);
        if (look.Details.HasFlag(FishDetail.Spines))
            SpineDots(c, f);
    }

    private static void Scutes(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        using var fill = Painter.Solid(Palette.Lighten(f.Look.Back, 0.35f));
        using var edge = Painter.Stroke(Palette.Shade(f.Look.Back, 0.6f), 1f);
        for (var i = 0; i < 9; i++)
        {
            // Nine columns run from 0.25 to 0.93 of the body. Each holds one diamond just above
            // the midline and one whose upper tip stays 0.01 of the depth inside the back edge.
            var x = f.At(0.25f + i * 0.085f);
            foreach (var y in new[] { -d * 0.06f, f.TopAt(x) + d * 0.08f })
            {
                using var diamond = new SKPath();
                var r = d * 0.07f;
                diamond.MoveTo(x, y - r);
                diamond.LineTo(x + r * 0.9f, y);
                diamond.LineTo(x, y + r);
                diamond.LineTo(x - r * 0.9f, y);
                diamond.Close();
                c.DrawPath(diamond, fill);
                c.DrawPath(diamond, edge);
            }
        }
    }

    private static void Photophores(SKCanvas c, FinnedFigure f, bool glow)
    {
        var d = f.Depth;
        var color = f.Look.Glows ? f.Look.Glow : Palette.LightWater;
        var r = MathF.Max(1.3f, d * 0.045f);
        for (var i = 0; i < 10; i++)
        {
            var x = f.At(0.12f + i * 0.085f);
            // Dots sit 12% of the depth above the belly edge, but at least two radii, which keeps
            // small fish's dots inside. At a depth of 20, r is 1.3 and the inset is 2.6 rather
            // than 2.4.
            var y = f.BottomAt(x) - MathF.Max(r * 2f, d * 0.12f);
            if (glow)
            {
                using var halo = Painter.Radial(new SKPoint(x, y), r * 2.6f, Palette.Fade(color, 0.7f), Palette.Fade(color, 0f));
                c.DrawCircle(x, y, r * 2.6f, halo);
            }
            using var dot = Painter.Solid(Palette.Lighten(color, 0.5f));
            c.DrawCircle(x, y, r, dot);
        }
    }

    private static void SpineDots(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        using var spine = Painter.Stroke(Palette.Shade(f.Look.Back, 0.55f), 1.2f);
        for (var i = 0; i < 22; i++)
        {
            // Even indices choose the place along the body and odd ones the height, so no two
            // draws share an index. x must come first because the height range depends on the
            // body's edges there.
            var x = f.At(Seeded.Range(f.Look.Id, i * 2, 0.2f, 0.85f));
            var y = Seeded.Range(f.Look.Id, i * 2 + 1, f.TopAt(x) + d * 0.1f, f.BottomAt(x) - d * 0.1f);
            c.DrawLine(x, y, x + d * 0.04f, y - d * 0.04f, spine);
        }
    }

    private static void Sheen(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        var b = f.Body.Bounds;
        // The band hangs from the highest point of the bounds, not from the local back edge, so
        // its ends can leave the body. This relies on the caller's clip.
        var band = new SKRect(f.At(0.1f), b.Top + d * 0.08f, f.At(0.75f), b.Top + d * 0.34f);
        using var gloss = Painter.Vertical(band, Palette.Fade(SKColors.White, 0.32f), Palette.Fade(SKColors.White, 0f));
        c.DrawOval(band, gloss);
        Painter.Highlight(c, f.At(0.3f), b.Top + d * 0.2f, d * 0.18f, d * 0.07f, 0.55f);
    }

    private static void Finlets(SKCanvas c, FinnedFigure f)
    {
        var d = f.Depth;
        using var fill = Painter.Solid(f.Look.Accent);
        using var edge = Painter.Stroke(Palette.Shade(f.Look.Accent, 0.65f), 1f);
        for (var i = 0; i < 5; i++)
        {
            var x = f.At(0.78f + i * 0.045f);
            var r = d * 0.07f;
            foreach (var up in new[] { true, false })
            {
                // The base is set one unit inside the body, so the body fill painted later hides
                // the joint.
                var y = up ? f.TopAt(x) + 1 : f.BottomAt(x) - 1;
                var s = up ? -1 : 1;
                using var finlet = new SKPath();
                finlet.MoveTo(x - r, y);
                // The tip stands almost above the rear corner, which sweeps the finlet back. At a
                // depth of 100 the base is 14 long and the tip 9.1 high.
                finlet.LineTo(x + r * 0.9f, y + s * r * 1.3f);
                finlet.LineTo(x + r, y);
                finlet.Close();
                c.DrawPath(finlet, fill);
                c.DrawPath(finlet, edge);
            }
        }
    }

    private static void Adipose(SKCanvas c, FinnedFigure f)
    {
        var x = f.At(0.86f);
        var y = f.TopAt(x);
        var d = f.Depth;
        using var bump = new SKPath();
        bump.MoveTo(x - d * 0.1f, y + 2);
        // A quadratic curve rises only halfway to its control point: at a depth of 100 the bump
        // stands about 10 units above the back, not 22. Its base, 2 units inside, is covered by
        // the body.
        bump.QuadTo(x, y - d * 0.22f, x + d * 0.14f, y + 2);
        bump.Close();
        Fin(c, bump, f.Look.Fin, null);
    }

    private static void Pectoral(SKCanvas c, FinnedFigure f)
    {
        var look = f.Look;
        if (look.Pectoral == PectoralKind.Lobed)
        {
            Lobe(c, f, f.Pectoral);
            // Transform changes a path in place, so the pelvic limb is made from a copy; moving
            // f.Pectoral itself would shift the figure's own fin.
            using var pelvic = new SKPath(f.Pectoral);
            pelvic.Transform(SKMatrix.CreateTranslation(f.BodyLength * 0.3f, f.Depth * 0.12f));
            Lobe(c, f, pelvic);
            return;
        }
        var b = f.Pectoral.Bounds;
        Fin(c, f.Pectoral, Palette.Lighten(look.Fin, 0.1f), new SKPoint(b.Left, b.Top + b.Height * 0.3f));
    }

    // A coelacanth's fleshy limb: scaled like the body, fringed with fin at its end.
    private static void Lobe(SKCanvas c, FinnedFigure f, SKPath lobe)
    {
        Painter.Shape(c, lobe, f.Look.Back, outline: 1.6f);
        var b = lobe.Bounds;
        using var fringe = Painter.Stroke(Palette.Fade(f.Look.Fin, 0.9f), 3f);
        c.Save();
        // No outline is drawn after this clip, unlike the body's, so its edge is smoothed here.
        // Only the part of the circle inside the lobe remains, as an arc near the lower rear
        // corner.
        c.ClipPath(lobe, antialias: true);
        c.DrawCircle(b.Right - b.Width * 0.1f, b.Bottom - b.Height * 0.1f, b.Width * 0.3f, fringe);
        c.Restore();
    }
}
