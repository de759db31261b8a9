/*
 * Draws the fishing gear and panel artwork and registers it under "fishing/" keys. Register is the
 * way in: it gives the registry a size and a drawing callback per picture, and finishes with
 * RegisterBait for the bait icons. Variants such as the three rods, the three floats and the two
 * thumbs come from one method each, called with different colours and flags. The drawing methods
 * use fixed coordinates that fit the registered size and paint from back to front, so sizes,
 * coordinates and call order have to change together. They share only constants and read-only
 * colours.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The angler's gear and the fishing panels: a rod per zone, the line, the floats and their splash, the power
/// gauge with its needle and target mark, the cast button, the catch panel's frames and ribbons. The 18 bait
/// icons and their backgrounds are in FishingBaitPictures.
/// </summary>
internal static partial class FishingPictures
{
    private static readonly SKColor Bamboo = SKColor.Parse("#D9B46A");
    private static readonly SKColor Fibreglass = SKColor.Parse("#2E7FC0");
    private static readonly SKColor DeepRod = SKColor.Parse("#C8433B");
    private static readonly SKColor Cork = SKColor.Parse("#A9764A");
    /// <summary>
    /// Nearly white, so Line puts a wider dark stroke beneath it to keep it visible on pale
    /// backgrounds.
    /// </summary>
    private static readonly SKColor LineColor = SKColor.Parse("#F4F7FA");

    // The gauge's quarter dial turns about the point 10 % in from its bottom-left corner.
    private const int GaugeSide = 196;
    /// <summary>
    /// 10 % of 196 is 19.6. It serves as the distance from the left and from the bottom, which puts
    /// the dial's centre at (19.6, 176.4).
    /// </summary>
    private const float GaugeCentre = GaugeSide * 0.1f;
    /// <summary>
    /// From the centre the ring reaches x 187.6 at the right and y 8.4 at the top. That leaves 8.4
    /// units on both sides for the outline and shadow; a larger radius eats into this margin.
    /// </summary>
    private const float GaugeOuter = 168;
    /// <summary>
    /// Together with the outer radius this makes the band 50 units thick. The ticks start from this
    /// radius too.
    /// </summary>
    private const float GaugeInner = 118;

    /// <summary>
    /// Ties each key to its size and drawing. The two numbers must suit the literal coordinates in
    /// the method named beside them; only the gauge works from a constant, GaugeSide. Methods that
    /// need colours or flags are wrapped in lambdas, the rest are passed directly.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("fishing/rod_0", 300, 26, c => Rod(c, Bamboo, joints: true, reel: false));
        r.Add("fishing/rod_1", 300, 26, c => Rod(c, Fibreglass, joints: false, reel: true));
        r.Add("fishing/rod_2", 300, 26, c => Rod(c, DeepRod, joints: false, reel: true));
        r.Add("fishing/line", 160, 12, Line);
        r.Add("fishing/float_0", 34, 58, c => Float(c, Palette.Coral, glow: false));
        r.Add("fishing/float_1", 34, 58, c => Float(c, SKColor.Parse("#FFB23C"), glow: false));
        r.Add("fishing/float_2", 34, 58, c => Float(c, SKColor.Parse("#7CF5E0"), glow: true));
        r.Add("fishing/splash", 120, 64, Splash);
        r.Add("fishing/gauge", GaugeSide, GaugeSide, Gauge);
        r.Add("fishing/needle", 24, 176, Needle);
        r.Add("fishing/target", 40, 196, Target);
        r.Add("fishing/gauge_hub", 38, 38, Hub);
        r.Add("fishing/target_hit", 150, 96, TargetHit);
        r.Add("fishing/cast_button", 138, 138, CastButton);
        r.Add("fishing/thumb", 190, 150, c => Thumb(c, Palette.LightWater, Palette.Water));
        r.Add("fishing/thumb_special", 190, 150, c => Thumb(c, SKColor.Parse("#FFE79A"), Palette.Gold));
        r.Add("fishing/special_ribbon", 420, 90, Ribbon);
        r.Add("fishing/notice_shine", 520, 520, Shine);
        r.Add("fishing/line_snapped", 200, 160, LineSnapped);
        r.Add("fishing/deco_piece", 120, 120, DecoPiece);
        RegisterBait(r);
    }

    // Lying along x from the handle at the left to the tip at the right: a cork grip, a tapering blank with guides.
    private static void Rod(SKCanvas c, SKColor blank, bool joints, bool reel)
    {
        using (var body = new SKPath())
        {
            // The blank tapers from 8 units thick at x 60 to 2 units at x 296. It starts inside
            // the grip, which ends at x 66 and is painted later, so the thick end is hidden.
            body.MoveTo(60, 9);
            body.LineTo(296, 12);
            body.LineTo(296, 14);
            body.LineTo(60, 17);
            body.Close();
            Painter.Shape(c, body, blank, outline: 1.5f, lightTop: 0.4f, darkBottom: 0.8f);
        }
        if (joints)
        {
            using var ring = Painter.Stroke(Palette.Shade(blank, 0.6f), 2);
            // Rings fall at x 110, 170 and 230; the next step, 290, is excluded by the strict
            // comparison.
            for (var x = 110f; x < 290; x += 60)
                c.DrawLine(x, 10, x, 16, ring);
        }
        using (var guides = Painter.Stroke(SKColor.Parse("#9AA6B2"), 1.5f))
        {
            // Four guides, at x 130, 180, 230 and 280, set near the blank's upper edge so that the
            // small circles stand out above it.
            for (var x = 130f; x < 300; x += 50)
                c.DrawCircle(x, 9, 2.5f, guides);
        }
        using var grip = Shapes.RoundRect(new SKRect(4, 6, 66, 20), 6);
        Painter.Shape(c, grip, Cork, outline: 2, lightTop: 0.3f);
        // Only the rods with a reel go on to the spool, which is drawn last so that it sits on top
        // of the grip. It reaches y 25 plus half its outline, just within the picture's height of
        // 26.
        if (!reel)
            return;
        using var spool = Shapes.Circle(52, 19, 6);
        Painter.Shape(c, spool, SKColor.Parse("#5C6B7A"), outline: 1.5f, lightTop: 0.5f);
    }

    // From the rod tip at the top-left, sagging a little, to the water at the right end.
    private static void Line(SKCanvas c)
    {
        using var path = new SKPath();
        // A shallow sag: the line is stretched between the rod tip and the float, so its picture stays thin.
        path.MoveTo(1, 2);
        // The curve dips lowest at about y 9.7, then rises slightly to its end at y 9. With half
        // of the 3.5-wide dark stroke added it reaches about 11.4, inside the height of 12. A
        // deeper sag would need a taller picture.
        path.QuadTo(85, 12, 159, 9);
        // This stroke is 1.5 wider than the line drawn over it, which leaves a dark edge of 0.75
        // on both sides.
        using var shade = Painter.Stroke(Palette.Fade(Palette.Navy, 0.35f), 3.5f);
        c.DrawPath(path, shade);
        using var line = Painter.Stroke(LineColor, 2f);
        c.DrawPath(path, line);
    }

    // A round-bellied float with a white stem and a coloured top; the deep-sea float glows.
    private static void Float(SKCanvas c, SKColor top, bool glow)
    {
        using var belly = new SKPath();
        belly.AddOval(new SKRect(5, 18, 29, 46));
        // The glow must precede the stem and the belly, or it would wash over them.
        if (glow)
            Painter.Glow(c, belly, Palette.Fade(top, 0.7f), 6);
        // The stem takes the top colour and runs down to y 24, behind the belly that starts at y
        // 18, so there is no visible joint.
        using (var stem = Shapes.RoundRect(new SKRect(14, 2, 20, 24), 3))
            Painter.Shape(c, stem, top, outline: 1.5f, lightTop: 0.4f);
        Painter.Shape(c, belly, Palette.Cream, outline: 2, lightTop: 0.1f, darkBottom: 0.9f);
        c.Save();
        // The cap is a plain rectangle wider than the float. Clipped to the belly, it colours the
        // part from y 18 to 30 and leaves the rest cream.
        c.ClipPath(belly, antialias: true);
        using (var cap = Painter.Solid(top))
            c.DrawRect(new SKRect(0, 18, 34, 30), cap);
        c.Restore();
        using (var edge = Painter.Stroke(Palette.Shade(top, 0.6f), 2))
            c.DrawOval(new SKRect(5, 18, 29, 46), edge);
        using (var tail = Shapes.RoundRect(new SKRect(15, 44, 19, 56), 2))
            Painter.Shape(c, tail, Palette.Navy, outline: 0);
        Painter.Highlight(c, 12, 25, 4, 3, 0.9f);
    }

    // A crown of water flung up, with a ring spreading on the surface.
    private static void Splash(SKCanvas c)
    {
        using (var ring = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 3))
            c.DrawOval(new SKRect(8, 44, 112, 60), ring);
        using var crown = new SKPath();
        crown.MoveTo(22, 54);
        // Heights of the seven jets as y values, so a smaller number is a taller jet: the 4 in the
        // middle is the highest.
        float[] peaks = [30, 14, 22, 4, 20, 12, 28];
        // Each pass curves up to a peak and down to a valley at y 50. For i = 3 the peak is at
        // (61, 4) and the valley at (67, 50); the next peak follows at x 72. The last valley is at
        // x 100, so another peak would also need a new closing point after the loop and a wider
        // ring.
        for (var i = 0; i < peaks.Length; i++)
        {
            var x = 28 + i * 11f;
            crown.QuadTo(x - 4, peaks[i] + 10, x, peaks[i]);
            crown.QuadTo(x + 3, peaks[i] + 14, x + 6, 50);
        }
        crown.LineTo(98, 54);
        crown.Close();
        Painter.Shape(c, crown, Palette.LightWater, outline: 2, lightTop: 0.6f, darkBottom: 1f);
        using var drop = Painter.Solid(Palette.Lighten(Palette.LightWater, 0.5f));
        c.DrawCircle(16, 20, 4, drop);
        c.DrawCircle(104, 14, 3.5f, drop);
        c.DrawCircle(60, 2 + 3, 3, drop);
    }

    // A quarter ring from straight up to the right, green where a cast is weak, warming to red at full power.
    private static void Gauge(SKCanvas c)
    {
        var centre = new SKPoint(GaugeCentre, GaugeSide - GaugeCentre);
        using var band = Band(centre, GaugeOuter, GaugeInner, -90, 90);
        Painter.Shadow(c, band, 3, 3, 0.3f);
        using (var fill = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateSweepGradient(centre,
                [Palette.Confirm, SKColor.Parse("#FFE14A"), SKColor.Parse("#FF9A3C"), Palette.Cancel, Palette.Confirm],
                [0.75f, 0.82f, 0.9f, 0.995f, 1f]),
        })
        {
            c.DrawPath(band, fill);
        }
        using (var edge = Painter.Stroke(Palette.Navy, 3))
            c.DrawPath(band, edge);
        using (var ticks = Painter.Stroke(Palette.Fade(Palette.Navy, 0.6f), 2))
        {
            // Five ticks at -75, -60, -45, -30 and -15 degrees divide the quarter into six equal
            // steps; the two ends are already marked by the band's edges. At step 3 the sine and
            // cosine are 0.707 in size, so the tick starts near (103, 93) and runs 12 units
            // outwards.
            for (var step = 1; step < 6; step++)
            {
                var angle = (-90 + step * 15) * MathF.PI / 180;
                var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
                c.DrawLine(centre.X + dx * GaugeInner, centre.Y + dy * GaugeInner, centre.X + dx * (GaugeInner + 12),
                    centre.Y + dy * (GaugeInner + 12), ticks);
            }
        }
        // A strip 12 units wide, set 4 in from the outer rim. Starting at -88 and sweeping 86
        // degrees, it stops 2 degrees short of both ends of the band, clear of the outline.
        using var gloss = Band(centre, GaugeOuter - 4, GaugeOuter - 16, -88, 86);
        using var shine = Painter.Solid(Palette.Fade(SKColors.White, 0.35f));
        c.DrawPath(gloss, shine);
    }

    /// <summary>
    /// Builds a closed ring segment, with angles in degrees clockwise from the right. The outer arc
    /// runs forward, the inner arc runs back by the negated sweep, and straight edges join them at
    /// both ends. Without the negation the inner arc would continue away from the start instead of
    /// returning to it. The caller owns the path and must dispose it.
    /// </summary>
    private static SKPath Band(SKPoint centre, float outer, float inner, float startDegrees, float sweepDegrees)
    {
        var path = new SKPath();
        path.ArcTo(new SKRect(centre.X - outer, centre.Y - outer, centre.X + outer, centre.Y + outer), startDegrees, sweepDegrees, true);
        path.ArcTo(new SKRect(centre.X - inner, centre.Y - inner, centre.X + inner, centre.Y + inner), startDegrees + sweepDegrees,
            -sweepDegrees, false);
        path.Close();
        return path;
    }

    // Upright, turning about its foot: a navy pointer with a white edge.
    private static void Needle(SKCanvas c)
    {
        using var needle = new SKPath();
        // The tip and the middle of the base both lie at x 12, half the picture's width, so the
        // pointer is symmetrical about the upright axis.
        needle.MoveTo(12, 2);
        needle.LineTo(19, 164);
        needle.LineTo(5, 164);
        needle.Close();
        Painter.Shadow(c, needle, 2, 2, 0.3f);
        Painter.Shape(c, needle, Palette.Navy, outline: 2, lightTop: 0.4f);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 1.2f);
        c.DrawLine(12, 8, 10, 160, edge);
    }

    // A gold mark on the dial's rim, as wide as the tolerance of a hit.
    private static void Target(SKCanvas c)
    {
        using var mark = new SKPath();
        // The mark narrows from 12 units at the top to 6 at the bottom. It is centred on x 20,
        // half the registered width, as is the star.
        mark.MoveTo(14, 4);
        mark.LineTo(26, 4);
        mark.LineTo(23, 58);
        mark.LineTo(17, 58);
        mark.Close();
        Painter.Glow(c, mark, Palette.Fade(Palette.Gold, 0.8f), 4);
        Painter.Shape(c, mark, Palette.Gold, outline: 2, lightTop: 0.5f);
        using var star = Shapes.Star(20, 10, 9, 4);
        Painter.Shape(c, star, SKColors.White, outline: 1.5f, lightTop: 0);
    }

    private static void Hub(SKCanvas c)
    {
        // The radius of 15 around the middle of a 38 square leaves 4 units for the outline and the
        // offset shadow.
        using var hub = Shapes.Circle(19, 19, 15);
        Painter.Shadow(c, hub, 2, 2, 0.3f);
        Painter.Shape(c, hub, Palette.Coral, outline: 2.5f, lightTop: 0.4f);
        Painter.Highlight(c, 14, 13, 5, 3, 0.8f);
    }

    // A gold starburst with sparkles: the needle stopped on the mark.
    private static void TargetHit(SKCanvas c)
    {
        // The outer radius of 46 around y 48 spans 2 to 94, which with half the outline nearly
        // fills the height of 96. The wider picture leaves room at the sides for the sparkles.
        using var burst = Shapes.Star(75, 48, 46, 26, points: 10);
        Painter.Glow(c, burst, Palette.Fade(Palette.Gold, 0.7f), 8);
        Painter.Shape(c, burst, Palette.Gold, outline: 3, lightTop: 0.5f);
        using var heart = Shapes.Star(75, 48, 20, 9);
        Painter.Shape(c, heart, SKColors.White, outline: 2, lightTop: 0);
        Emblems.Sparkle(c, 18, 20, 12, Palette.Gold);
        Emblems.Sparkle(c, 132, 26, 10, Palette.LightWater);
        Emblems.Sparkle(c, 128, 80, 8, Palette.Gold);
    }

    // A big round button with a reel on it: hold to sweep, let go to cast.
    private static void CastButton(SKCanvas c)
    {
        // Spans 7 to 131 on a 138 square, so the thick outline and the shadow fit in the margin.
        using var disc = Shapes.Circle(69, 69, 62);
        Painter.Shadow(c, disc, 5, 4, 0.35f);
        Painter.Shape(c, disc, Palette.Coral, outline: 4, lightTop: 0.35f, darkBottom: 0.8f);
        Painter.Gloss(c, disc, 0.5f, 0.4f, 8);
        using (var reel = Shapes.Circle(69, 74, 30))
            Painter.Shape(c, reel, Palette.Cream, outline: 3, lightTop: 0.1f);
        using (var spokes = Painter.Stroke(Palette.Navy, 4))
        {
            for (var i = 0; i < 3; i++)
            {
                // Subtracting a quarter turn points the first spoke straight up; the others follow
                // 120 degrees apart, at 30 and 150 degrees. They are 22 long, short of the reel's
                // radius of 30.
                var angle = i * MathF.PI * 2 / 3 - MathF.PI / 2;
                c.DrawLine(69, 74, 69 + MathF.Cos(angle) * 22, 74 + MathF.Sin(angle) * 22, spokes);
            }
        }
        using (var handle = Painter.Stroke(Palette.Navy, 6))
            c.DrawLine(69, 74, 100, 52, handle);
        using (var knob = Shapes.Circle(102, 50, 8))
            Painter.Shape(c, knob, Palette.Gold, outline: 2.5f);
        // Drawn last to cover the point where the spokes and the handle meet.
        using var hub = Shapes.Circle(69, 74, 6);
        Painter.Shape(c, hub, Palette.Gold, outline: 2);
    }

    private static void Thumb(SKCanvas c, SKColor top, SKColor bottom)
    {
        using var frame = Shapes.RoundRect(new SKRect(4, 4, 186, 146), 22);
        Painter.Shadow(c, frame, 3, 3, 0.25f);
        using (var fill = Painter.Vertical(frame.Bounds, Palette.Lighten(top, 0.3f), bottom))
            c.DrawPath(frame, fill);
        c.Save();
        // The sand is the top of an oval much larger than the frame, from x -20 to 210 and down to
        // y 180. The clip keeps only the low mound inside the rounded corners.
        c.ClipPath(frame, antialias: true);
        using (var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.5f), 2))
        {
            c.DrawCircle(30, 112, 7, bubble);
            c.DrawCircle(44, 92, 4, bubble);
            c.DrawCircle(160, 40, 6, bubble);
        }
        using (var sand = Painter.Solid(Palette.Fade(Palette.Sand, 0.8f)))
            c.DrawOval(new SKRect(-20, 126, 210, 180), sand);
        c.Restore();
        // The edge is stroked after the clip is lifted; otherwise its outer half would be cut
        // away. It also covers the line where the sand was trimmed.
        using var edge = Painter.Stroke(Palette.Shade(bottom, 0.6f), 4);
        c.DrawPath(frame, edge);
        Painter.Gloss(c, frame, 0.35f, 0.3f, 8);
    }

    // A coral banner with folded ends, for the special-fish and new-fish titles.
    private static void Ribbon(SKCanvas c)
    {
        using var tails = new SKPath();
        // The two tails mirror each other across the width of 420, each x becoming 420 - x, and
        // the points at x 20 and 400 cut the notches. They are painted before the band, which
        // overlaps them by 30 units at each side, so the ribbon seems to fold behind it.
        tails.AddPoly([new(0, 26), new(70, 26), new(70, 82), new(0, 82), new(20, 54)]);
        tails.AddPoly([new(420, 26), new(350, 26), new(350, 82), new(420, 82), new(400, 54)]);
        Painter.Shape(c, tails, Palette.Shade(Palette.Coral, 0.8f), outline: 3);
        using var band = Shapes.RoundRect(new SKRect(40, 8, 380, 72), 14);
        Painter.Shadow(c, band, 3, 3, 0.3f);
        Painter.Shape(c, band, SKColor.Parse("#F0853A"), outline: 3, lightTop: 0.35f);
        Painter.Gloss(c, band, 0.45f, 0.4f, 5);
    }

    // Soft rays around a centre, turned behind a new fish.
    private static void Shine(SKCanvas c)
    {
        const float Centre = 260;
        using var rays = new SKPath();
        // Twelve triangular rays, 30 degrees apart. Each reaches 0.12 radians to either side of
        // its axis, about 14 degrees in total, leaving gaps of about 16 degrees. The length of 258
        // stays within the half-width of 260 at any angle, so turning the picture about its centre
        // does not cut off the tips.
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            rays.MoveTo(Centre, Centre);
            rays.LineTo(Centre + MathF.Cos(a - 0.12f) * 258, Centre + MathF.Sin(a - 0.12f) * 258);
            rays.LineTo(Centre + MathF.Cos(a + 0.12f) * 258, Centre + MathF.Sin(a + 0.12f) * 258);
            rays.Close();
        }
        // Both ends of the gradient use the same colour and only the opacity drops, so the rays
        // fade out at their tips without changing hue.
        using var paint = Painter.Radial(new SKPoint(Centre, Centre), 258, Palette.Fade(SKColor.Parse("#FFF2B0"), 0.9f),
            Palette.Fade(SKColor.Parse("#FFF2B0"), 0f));
        c.DrawPath(rays, paint);
        using var core = Painter.Radial(new SKPoint(Centre, Centre), 130, Palette.Fade(SKColors.White, 0.8f), Palette.Fade(SKColors.White, 0));
        c.DrawCircle(Centre, Centre, 130, core);
    }

    // The line came back cut, with an empty hook.
    private static void LineSnapped(SKCanvas c)
    {
        using var water = new SKPath();
        water.AddOval(new SKRect(10, 110, 190, 150));
        Painter.Shape(c, water, Palette.Water, outline: 2, lightTop: 0.4f);
        using (var line = Painter.Stroke(Palette.Navy, 3))
        {
            c.DrawLine(100, 4, 100, 64, line);
            // A short kink at the end of the upright line makes the cut look frayed. The hook is
            // drawn apart from it, 30 units to the right.
            c.DrawLine(100, 64, 94, 76, line);
        }
        using (var hook = Painter.Stroke(SKColor.Parse("#8C99A6"), 4))
        {
            using var bend = new SKPath();
            bend.MoveTo(130, 40);
            bend.LineTo(130, 86);
            // The arc starts at the right of its circle, (130, 86), exactly where the shank ends,
            // so no extra line appears between them. It sweeps under to (110, 86), and the next
            // short line back up to (112, 80) forms the barb.
            bend.ArcTo(new SKRect(110, 76, 130, 96), 0, 180, false);
            bend.LineTo(112, 80);
            c.DrawPath(bend, hook);
        }
        using var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2);
        c.DrawCircle(60, 100, 6, bubble);
        c.DrawCircle(74, 86, 4, bubble);
    }

    // A decoration piece still in the net: a small crate bound with rope, with a sparkle.
    private static void DecoPiece(SKCanvas c)
    {
        using var crate = Shapes.RoundRect(new SKRect(18, 34, 102, 104), 10);
        Painter.Shadow(c, crate, 4, 3, 0.3f);
        Painter.Shape(c, crate, Palette.Wood, outline: 3, lightTop: 0.3f);
        using (var planks = Painter.Stroke(Palette.Shade(Palette.Wood, 0.7f), 2.5f))
        {
            c.DrawLine(20, 58, 100, 58, planks);
            c.DrawLine(20, 80, 100, 80, planks);
        }
        using (var rope = Painter.Stroke(Palette.Sand, 5))
        {
            // The ropes run 2 units past the crate on every side, so they seem to wrap around it.
            // They come after the planks to lie on top of them.
            c.DrawLine(60, 32, 60, 106, rope);
            c.DrawLine(16, 68, 104, 68, rope);
        }
        // The star reaches from y 8 to 40, below the crate's top at 34, and so covers the upper
        // end of the upright rope.
        using var star = Shapes.Star(60, 24, 16, 7);
        Painter.Shape(c, star, Palette.Gold, outline: 2);
        Emblems.Sparkle(c, 96, 26, 9, Palette.LightWater);
    }
}
