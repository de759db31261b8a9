/*
 * Draws the pictures of the facility upgrade page in code, each on a canvas of fixed size.
 * Register is the way in: it pairs a key and a size with a drawing method, which is handed the
 * canvas to paint on. The six icon methods begin with DrawTile and lay their objects on top from
 * back to front, so the order of the blocks decides what covers what. The wrench, selection frame
 * and description well have sizes of their own and no tile. Nothing is kept between calls; the
 * methods share only constants and colours.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The facility upgrade page: a tile icon per upgrade (by its upgrade index), the wrench of the title bar, the
/// selection frame of the list and the tinted well of the description.
/// </summary>
internal static class FacilityPictures
{
    /// <summary>
    /// The icon methods use coordinates written for a 128 by 128 canvas, so a new value here scales
    /// nothing and would leave the drawings cropped or off centre.
    /// </summary>
    private const int IconSize = 128;
    private static readonly SKRect Tile = new(6, 6, 122, 122);

    private static readonly SKColor RodTile = SKColor.Parse("#2BB3A3");
    private static readonly SKColor StaffTile = SKColor.Parse("#8C6CE0");
    private static readonly SKColor BinTile = SKColor.Parse("#5DB84E");
    private static readonly SKColor ServiceTile = SKColor.Parse("#F0718A");
    private static readonly SKColor ReelTile = SKColor.Parse("#2F8FD0");
    private static readonly SKColor SprayTile = SKColor.Parse("#35B8C9");
    private static readonly SKColor Ink = SKColor.Parse("#2B3440");
    private static readonly SKColor Steel = SKColor.Parse("#D9E2EC");

    public static void Register(PictureRegistry r)
    {
        // The number in the key is the upgrade index; 2 and 3 have no entry in this list. A new
        // upgrade needs a line here as well as a drawing method.
        r.Add("facility/upgrade_1", IconSize, IconSize, FishingRod);
        r.Add("facility/upgrade_4", IconSize, IconSize, ExperiencedStaff);
        r.Add("facility/upgrade_5", IconSize, IconSize, TrashBin);
        r.Add("facility/upgrade_6", IconSize, IconSize, ServiceTraining);
        r.Add("facility/upgrade_7", IconSize, IconSize, PremiumReel);
        r.Add("facility/upgrade_8", IconSize, IconSize, DeodorizingSpray);
        r.Add("facility/title_wrench", 64, 64, Wrench);
        // The corner arcs end 26 units in (4 of margin plus a radius of 22), inside the 30-unit
        // border, so they keep their shape when the frame is stretched. On this 96 by 64 canvas a
        // middle of 36 by 4 remains.
        r.Add("facility/select_frame", 96, 64, new SliceBorder(30, 30, 30, 30), SelectFrame);
        r.Add("facility/description", 96, 96, new SliceBorder(30, 30, 30, 30), DescriptionWell);
    }

    // Every upgrade sits on a glossy rounded tile of its own colour, so the six read apart at a glance.
    private static void DrawTile(SKCanvas c, SKColor colour)
    {
        using var tile = Shapes.RoundRect(Tile, 28);
        Painter.Shadow(c, tile, 3, 2.5f, 0.3f);
        Painter.Shape(c, tile, colour, outline: 4f, lightTop: 0.28f, darkBottom: 0.85f);
        // The rim moves in by 7 and its radius drops by 6, from 28 to 22, which keeps the band
        // between tile edge and rim almost even round the corners.
        using (var rim = Shapes.RoundRect(Inset(Tile, 7), 22))
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 2f))
            c.DrawPath(rim, line);
        Painter.Gloss(c, tile, strength: 0.32f, depth: 0.4f, inset: 8f);
    }

    private static void FishingRod(SKCanvas c)
    {
        DrawTile(c, RodTile);
        // The line hangs from the rod's tip at (98, 24) and stops at 76, 2 units below the top of
        // the bobber (84 - 10 = 74), so the bobber painted last hides its end.
        using (var line = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 2f))
        {
            c.DrawLine(98, 24, 98, 76, line);
        }
        // The rod: a dark grip at the bottom left, a tapering wooden blank up to the tip.
        using (var blank = Painter.Stroke(Palette.Wood, 7f))
            c.DrawLine(32, 98, 98, 24, blank);
        // Lies on the same slope as the blank, which is at about y = 44 where x = 80. If the rod
        // moves, the tip and the grip have to move along with it.
        using (var tip = Painter.Stroke(Palette.Lighten(Palette.Wood, 0.3f), 3f))
            c.DrawLine(80, 44, 98, 24, tip);
        using (var grip = Painter.Stroke(Ink, 11f))
            c.DrawLine(22, 109, 40, 89, grip);
        using (var reel = Shapes.Circle(48, 92, 10))
        {
            Painter.Shape(c, reel, Steel, outline: 2.5f, lightTop: 0.4f, darkBottom: 0.8f);
            using var hub = Painter.Solid(Palette.Shade(Steel, 0.6f));
            c.DrawCircle(48, 92, 3.5f, hub);
        }
        Bobber(c, 98, 84);
    }

    private static void Bobber(SKCanvas c, float cx, float cy)
    {
        using var body = Shapes.Circle(cx, cy, 10);
        Painter.Shadow(c, body, 2, 1.5f, 0.25f);
        // The two halves are plain rectangles meeting at cy, each 22 wide and 11 high to overshoot
        // the radius of 10 by 1; the clip to the circle gives them their round edge.
        c.Save();
        c.ClipPath(body, antialias: true);
        using (var white = Painter.Solid(SKColors.White))
            c.DrawRect(cx - 11, cy, 22, 11, white);
        using (var red = Painter.Solid(Palette.Cancel))
            c.DrawRect(cx - 11, cy - 11, 22, 11, red);
        // The clip has to go before the edge is stroked, or the outer half of the 2-unit stroke
        // would be cut away.
        c.Restore();
        using (var edge = Painter.Stroke(Palette.Shade(Palette.Cancel, 0.6f), 2f))
            c.DrawPath(body, edge);
        Painter.Highlight(c, cx - 4, cy - 4, 3.5f, 2.5f, 0.9f);
    }

    private static void ExperiencedStaff(SKCanvas c)
    {
        DrawTile(c, StaffTile);
        var shirt = SKColor.Parse("#FFF3DC");
        // Shoulders, tie, head and hair share the axis x = 62, so they have to be shifted
        // together.
        using (var body = new SKPath())
        {
            body.MoveTo(26, 110);
            body.CubicTo(28, 84, 42, 76, 62, 76);
            body.CubicTo(82, 76, 96, 84, 98, 110);
            body.Close();
            Painter.Shape(c, body, shirt, outline: 3f, lightTop: 0.2f, darkBottom: 0.88f);
        }
        using (var tie = new SKPath())
        {
            tie.MoveTo(58, 78);
            tie.LineTo(66, 78);
            tie.LineTo(69, 100);
            tie.LineTo(62, 108);
            tie.LineTo(55, 100);
            tie.Close();
            Painter.Shape(c, tie, Palette.Navy, outline: 2f);
        }
        using (var head = Shapes.Circle(62, 52, 19))
            Painter.Shape(c, head, SKColor.Parse("#FFD3AE"), outline: 3f, lightTop: 0.25f, darkBottom: 0.9f);
        using (var hair = new SKPath())
        {
            // Starting at 180 degrees and sweeping 180 gives the upper half of the circle, as y
            // points down. Close then draws the straight hairline at y = 51, 1 above the head's
            // centre.
            hair.AddArc(new SKRect(43, 32, 81, 70), 180, 180);
            hair.Close();
            Painter.Shape(c, hair, SKColor.Parse("#5A3A28"), outline: 2.5f);
        }
        using (var star = Shapes.Star(96, 34, 18, 8))
        {
            Painter.Shadow(c, star, 2, 1.5f, 0.3f);
            Painter.Shape(c, star, Palette.Gold, outline: 2.5f, lightTop: 0.35f, darkBottom: 0.85f);
        }
        Painter.Highlight(c, 91, 29, 4, 3, 0.85f);
    }

    private static void TrashBin(SKCanvas c)
    {
        DrawTile(c, BinTile);
        var bin = SKColor.Parse("#E8F1F4");
        using (var body = new SKPath())
        {
            body.MoveTo(36, 50);
            body.LineTo(84, 50);
            body.LineTo(78, 108);
            body.LineTo(42, 108);
            body.Close();
            Painter.Shadow(c, body, 2, 1.5f, 0.25f);
            Painter.Shape(c, body, bin, outline: 3f, lightTop: 0.2f, darkBottom: 0.82f);
        }
        using (var ribs = Painter.Stroke(Palette.Shade(bin, 0.68f), 3f))
        {
            c.DrawLine(50, 60, 52, 98, ribs);
            c.DrawLine(60, 60, 60, 98, ribs);
            c.DrawLine(70, 60, 68, 98, ribs);
        }
        // The lid's lower edge at 50 meets the top of the body, and the knob reaches 1 unit into
        // the lid, so no gap shows between the parts.
        using (var lid = Shapes.RoundRect(new SKRect(30, 38, 90, 50), 5))
            Painter.Shape(c, lid, Palette.Shade(bin, 0.9f), outline: 3f);
        using (var knob = Shapes.RoundRect(new SKRect(52, 31, 68, 39), 3))
            Painter.Shape(c, knob, Palette.Shade(bin, 0.85f), outline: 2.5f);
        // Painted last because the disc, 16 around (96, 34), overlaps the right end of the lid.
        UpArrow(c, 96, 34);
    }

    // A gold arrow in a white disc: the bin grows.
    private static void UpArrow(SKCanvas c, float cx, float cy)
    {
        // The arrow's points lie at most 11 from the centre, which leaves a white ring of about 5
        // inside the radius of 16.
        using var disc = Shapes.Circle(cx, cy, 16);
        Painter.Shadow(c, disc, 2, 1.5f, 0.3f);
        Painter.Shape(c, disc, SKColors.White, outline: 2.5f, lightTop: 0f, darkBottom: 0.92f);
        using var arrow = new SKPath();
        arrow.MoveTo(cx, cy - 11);
        arrow.LineTo(cx + 10, cy);
        arrow.LineTo(cx + 4, cy);
        arrow.LineTo(cx + 4, cy + 10);
        arrow.LineTo(cx - 4, cy + 10);
        arrow.LineTo(cx - 4, cy);
        arrow.LineTo(cx - 10, cy);
        arrow.Close();
        Painter.Shape(c, arrow, SKColor.Parse("#F2A516"), outline: 2f, lightTop: 0.3f);
    }

    private static void ServiceTraining(SKCanvas c)
    {
        DrawTile(c, ServiceTile);
        using (var balloon = new SKPath())
        {
            balloon.AddRoundRect(new SKRoundRect(new SKRect(22, 26, 106, 90), 26, 26));
            using var tail = new SKPath();
            tail.MoveTo(40, 84);
            tail.LineTo(32, 106);
            tail.LineTo(58, 88);
            tail.Close();
            // The tail's upper corners lie inside the balloon, so the union gives one outline.
            // Painted separately, the tail's outline would run across the balloon.
            using var whole = balloon.Op(tail, SKPathOp.Union);
            Painter.Shadow(c, whole, 3, 2f, 0.3f);
            Painter.Shape(c, whole, SKColors.White, outline: 3f, lightTop: 0f, darkBottom: 0.93f);
        }
        Emblems.Heart(c, new SKRect(44, 36, 84, 76));
        Emblems.Sparkle(c, 98, 28, 12, Palette.Gold);
    }

    private static void PremiumReel(SKCanvas c)
    {
        DrawTile(c, ReelTile);
        using (var speed = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 4f))
        {
            c.DrawLine(18, 50, 34, 50, speed);
            c.DrawLine(14, 64, 32, 64, speed);
            c.DrawLine(18, 78, 34, 78, speed);
        }
        using (var spool = Shapes.Circle(68, 64, 32))
        {
            Painter.Shadow(c, spool, 3, 2f, 0.3f);
            Painter.Shape(c, spool, Palette.Gold, outline: 3.5f, lightTop: 0.35f, darkBottom: 0.85f);
        }
        using (var face = Shapes.Circle(68, 64, 23))
            Painter.Shape(c, face, Steel, outline: 2.5f, lightTop: 0.4f, darkBottom: 0.8f);
        using (var spokes = Painter.Stroke(Palette.Shade(Steel, 0.6f), 3f))
        {
            for (var spoke = 0; spoke < 3; spoke++)
            {
                // Each line is a full diameter, so three of them look like six spokes, at 30, 90
                // and 150 degrees. The first has its ends about 16.5 across and 9.5 up or down
                // from the centre (68, 64). The half-length of 19 keeps them inside the face's
                // radius of 23.
                var angle = spoke * MathF.PI / 3 + MathF.PI / 6;
                c.DrawLine(68 - 19 * MathF.Cos(angle), 64 - 19 * MathF.Sin(angle),
                    68 + 19 * MathF.Cos(angle), 64 + 19 * MathF.Sin(angle), spokes);
            }
        }
        using (var hub = Shapes.Circle(68, 64, 6))
            Painter.Shape(c, hub, Palette.Gold, outline: 2f);
        // The crank starts at the centre and is about 40 long, so it passes the spool's rim at 32;
        // the knob painted after it hides its outer end.
        using (var arm = Painter.Stroke(Ink, 5f))
            c.DrawLine(68, 64, 96, 92, arm);
        using (var knob = Shapes.RoundRect(new SKRect(92, 86, 108, 102), 6))
            Painter.Shape(c, knob, Palette.Coral, outline: 2.5f, lightTop: 0.3f);
        Painter.Highlight(c, 56, 48, 8, 5, 0.7f);
    }

    private static void DeodorizingSpray(SKCanvas c)
    {
        DrawTile(c, SprayTile);
        using (var mist = Painter.Solid(Palette.Fade(SKColors.White, 0.85f)))
        {
            c.DrawCircle(28, 36, 4, mist);
            c.DrawCircle(22, 50, 3, mist);
            c.DrawCircle(34, 48, 3.5f, mist);
            c.DrawCircle(26, 62, 2.5f, mist);
        }
        Emblems.Sparkle(c, 30, 26, 9, Palette.LightWater);
        using (var bottle = Shapes.RoundRect(new SKRect(56, 56, 96, 112), 12))
        {
            Painter.Shadow(c, bottle, 2, 1.5f, 0.3f);
            Painter.Shape(c, bottle, SKColor.Parse("#EAF9FF"), outline: 3f, lightTop: 0.1f, darkBottom: 0.85f);
        }
        using (var label = Shapes.RoundRect(new SKRect(61, 74, 91, 98), 6))
            Painter.Shape(c, label, Palette.Confirm, outline: 2f, lightTop: 0.3f);
        using (var leaf = new SKPath())
        {
            leaf.MoveTo(69, 92);
            leaf.QuadTo(70, 78, 84, 79);
            leaf.QuadTo(82, 92, 69, 92);
            leaf.Close();
            using var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.9f));
            c.DrawPath(leaf, paint);
        }
        // Overlaps the bottle's top by 2 (58 against 56), and the head drawn next overlaps the
        // neck by 2 in turn, so the parts join without gaps.
        using (var neck = Shapes.RoundRect(new SKRect(66, 44, 86, 58), 4))
            Painter.Shape(c, neck, Palette.Navy, outline: 2f);
        using (var head = new SKPath())
        {
            head.MoveTo(58, 32);
            head.LineTo(88, 32);
            head.LineTo(88, 46);
            head.LineTo(64, 46);
            head.LineTo(46, 40);
            head.Close();
            Painter.Shape(c, head, Palette.Navy, outline: 2f, lightTop: 0.3f);
        }
        using (var trigger = Painter.Stroke(Palette.Shade(Palette.Navy, 0.8f), 4f))
            c.DrawLine(84, 46, 94, 60, trigger);
        Painter.Highlight(c, 64, 66, 3, 8, 0.7f);
    }

    private static void Wrench(SKCanvas c)
    {
        c.Save();
        // The wrench is built upright and turned 45 degrees clockwise about the middle of the 64
        // canvas, which points its head to the upper right.
        c.RotateDegrees(45, 32, 32);
        using var wrench = new SKPath();
        wrench.AddRoundRect(new SKRoundRect(new SKRect(27, 20, 37, 58), 5, 5));
        using var head = Shapes.Circle(32, 16, 12);
        using var jaw = new SKPath();
        // The slot starts at 2, above the head's top at 16 - 12 = 4, so the cut breaks through the
        // rim and leaves open jaws. It ends at 15, before the shaft begins at 20.
        jaw.AddRect(new SKRect(28, 2, 36, 15));
        using var shaft = wrench.Op(head, SKPathOp.Union);
        using var shape = shaft.Op(jaw, SKPathOp.Difference);
        Painter.Shadow(c, shape, 2, 1.5f, 0.3f);
        Painter.Shape(c, shape, Palette.Gold, outline: 2.5f, lightTop: 0.35f, darkBottom: 0.85f);
        c.Restore();
        // Comes after Restore since its position is in unturned canvas units, near where the
        // turned head ends up, at about (43, 21).
        Emblems.Sparkle(c, 50, 14, 9, SKColors.White);
    }

    // A warm gold outline with a soft glow inside it; the middle stays clear over the selected button.
    private static void SelectFrame(SKCanvas c)
    {
        var body = new SKRect(4, 4, 92, 60);
        using var path = Shapes.RoundRect(body, 22);
        // The 8-wide glow reaches 4 to each side of the path and the 4-wide edge covers the inner
        // 2, so a soft fringe stays visible.
        using (var glow = Painter.Stroke(Palette.Fade(Palette.Gold, 0.55f), 8f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(path, glow);
        }
        using (var edge = Painter.Stroke(SKColor.Parse("#F2A516"), 4f))
            c.DrawPath(path, edge);
        using var inner = Shapes.RoundRect(Inset(body, 3.5f), 19);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 1.5f);
        c.DrawPath(inner, shine);
    }

    // A pale-water well set into the cream window, so the description reads apart from the list.
    private static void DescriptionWell(SKCanvas c)
    {
        var body = new SKRect(2, 2, 94, 94);
        using var path = Shapes.RoundRect(body, 22);
        using (var fill = Painter.Vertical(body, SKColor.Parse("#E3F4FA"), SKColor.Parse("#F3FAFD")))
            c.DrawPath(path, fill);
        c.Save();
        c.ClipPath(path, antialias: true);
        // Spans the full canvas width, past the well's sides at 2 and 94; the clip trims it to the
        // rounded corners. The colour fades to zero opacity at y = 16, so the shade has no visible
        // lower line.
        var top = new SKRect(0, 2, 96, 16);
        using (var shade = Painter.Vertical(top, Palette.Fade(Palette.Water, 0.22f), Palette.Fade(Palette.Water, 0f)))
            c.DrawRect(top, shade);
        c.Restore();
        using var edge = Painter.Stroke(Palette.Fade(Palette.Water, 0.45f), 2.5f);
        c.DrawPath(path, edge);
    }

    private static SKRect Inset(SKRect r, float by) => new(r.Left + by, r.Top + by, r.Right - by, r.Bottom - by);
}
