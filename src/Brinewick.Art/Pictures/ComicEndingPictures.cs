/*
 * Paints the two full-page scenes of the ending, the paper background and a strip of light that
 * can slide over the glass. Register gives the registry a name, a size and a painter for each; the
 * scenes are wrapped in Panel, which clips them to a rounded frame and inks the border afterwards,
 * while the paper and the strip go in bare. Every painter works from back to front, so the order
 * of calls decides what covers what. Positions are mostly pixel literals, and scattered details
 * take their numbers from fixed seeds.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.ComicCast;
using static Brinewick.Art.Pictures.ComicInk;
using static Brinewick.Art.Pictures.Fish.Seeded;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The ending comic's pages and the paper both comics lie on: the full aquarium behind its glass with the investor
/// who speaks the congratulations, the band of light that sweeps the glass, and the night of the celebration with
/// fireworks, confetti, the hero among investors and visitors, and the board the credits go down.
/// </summary>
internal static class ComicEndingPictures
{
    /// <summary>
    /// Changing the page size stretches only the backgrounds; figures, fish, buildings and the
    /// board sit at literal coordinates and would stay where they are.
    /// </summary>
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>
    /// Shared by the confetti and the garland bulbs, which both index it modulo its length, so it
    /// must hold at least one colour.
    /// </summary>
    private static readonly SKColor[] Confetti =
    [
        Palette.Coral, Palette.Gold, SKColor.Parse("#5DC44E"), SKColor.Parse("#4FB8E0"), SKColor.Parse("#FF9EC4"),
        SKColor.Parse("#B28DFF"),
    ];

    // Species on show, lake to deep sea, as a finished aquarium shows them.
    private static readonly (int Id, float X, float Y, float Length, bool Left)[] Swimmers =
    [
        (12, 200, 140, 80, false), (21, 420, 100, 120, true), (13, 640, 180, 70, false), (32, 900, 120, 120, true),
        (111, 1080, 210, 90, false), (121, 300, 300, 110, true), (131, 560, 330, 100, false), (141, 820, 290, 130, true),
        (211, 1100, 380, 140, false), (221, 160, 420, 100, false), (231, 700, 450, 120, true), (151, 980, 520, 90, false),
        (11, 470, 230, 60, true), (22, 1180, 80, 90, true),
    ];

    public static void Register(PictureRegistry r)
    {
        r.Add("comic/paper", Width, Height, Paper);
        r.Add("comic/ending_1", Width, Height, c => Panel(c, Width, Height, Aquarium));
        r.Add("comic/ending_2", Width, Height, c => Panel(c, Width, Height, Celebration));
        // As tall as the page, so sliding it sideways covers the full height of the glass. Without
        // Panel it gets no border and paints nothing outside its two stripes.
        r.Add("comic/glass_shine", 300, 720, GlassShine);
    }

    private static void Paper(SKCanvas c)
    {
        var page = new SKRect(0, 0, Width, Height);
        using (var fill = Painter.Vertical(page, Palette.Paper, Palette.PaperShade))
            c.DrawRect(page, fill);
        // Dot radius grows from a quarter of the largest to the whole: 0.45 at the top row, 1.8 at
        // the bottom one, where y reaches 720.
        Halftone(c, page, Palette.CreamEdge.WithAlpha(70), 18, 1.8f);
        // The radius of 820 exceeds the 734 pixels from centre to corner, so the darkening is
        // still short of its full strength at the corners.
        using var edge = Painter.Radial(new SKPoint(Width / 2f, Height / 2f), 820, SKColors.Transparent, SKColor.Parse("#C9A877").WithAlpha(90));
        c.DrawRect(page, edge);
    }

    // The finished aquarium filling the page, and the investor in front, who speaks from the balloon along the bottom.
    private static void Aquarium(SKCanvas c)
    {
        var water = new SKRect(0, 0, Width, Height);
        using (var fill = Painter.Vertical(water, Palette.LightWater, Palette.DeepWater))
            c.DrawRect(water, fill);
        using (var rays = Painter.Vertical(water, SKColors.White.WithAlpha(60), SKColors.White.WithAlpha(0)))
        {
            // Each ray leans right and widens from 70 to 110 pixels. The last starts at 1180 and
            // ends at 1380, past the page, where the panel's clip cuts it. One paint serves all
            // six because its gradient spans the page height, not the ray.
            for (var i = 0; i < 6; i++)
            {
                using var ray = new SKPath();
                var x = 80 + i * 220f;
                ray.MoveTo(x, 0);
                ray.LineTo(x + 70, 0);
                ray.LineTo(x + 200, Height);
                ray.LineTo(x + 90, Height);
                ray.Close();
                c.DrawPath(ray, rays);
            }
        }
        Reef(c);
        // Drawn after the reef so fish pass in front of the coral. The swing comes from the
        // species number, which gives a species the same pose on every drawing.
        foreach (var (id, x, y, length, left) in Swimmers)
            Swimmer(c, id, x, y, length, left, swing: Range(id, 1, 0.1f, 0.7f));
        for (var i = 0; i < 6; i++)
            ComicProps.Bubbles(c, 120 + i * 210, 600, 420, i + 30);
        // The glass's steel frame across the top and bottom.
        using (var rail = Painter.Vertical(new SKRect(0, 0, Width, 26), SKColor.Parse("#4F7396"), SKColor.Parse("#35597F")))
            c.DrawRect(new SKRect(0, 0, Width, 26), rail);
        // Must follow the fish and sand, which it darkens towards the bottom, and precede the
        // investors and balloon, which would otherwise be dimmed too.
        using (var gloom = Painter.Vertical(new SKRect(0, 460, Width, Height), SKColors.Black.WithAlpha(0), SKColors.Black.WithAlpha(120)))
            c.DrawRect(new SKRect(0, 460, Width, Height), gloom);
        FloorShadow(c, 170, 716, 120, 16, 0.35f);
        // Anchors at 800 and 820 lie below the page's 720, so whatever reaches that far down is
        // cut off and the investors appear close to the viewer.
        Figure(c, Investors[0], 170, 800, 3.1f, ComicFace.Pleased);
        Figure(c, Investors[1], 60, 820, 2.8f, ComicFace.Delighted);
        // The tip lies left of the box, so Balloon clamps the tail's root to 270 + 65 = 335 and
        // the tail slants left towards the investors.
        Balloon(c, new SKRect(270, 560, 1190, 690), new SKPoint(240, 560));
    }

    private static void Reef(SKCanvas c)
    {
        using (var sand = new SKPath())
        {
            sand.MoveTo(0, 600);
            // The step of 40 divides 1280 exactly, so the last point lands on the right edge. With
            // another step the surface could stop short and slope down to the corner. Heights stay
            // between 576 and 604.
            for (var x = 0f; x <= Width; x += 40)
                sand.LineTo(x, 590 + 14 * MathF.Sin(x / 90f));
            sand.LineTo(Width, Height);
            sand.LineTo(0, Height);
            sand.Close();
            using var fill = Painter.Vertical(sand.Bounds, Palette.Sand, Palette.Shade(Palette.Sand, 0.75f));
            c.DrawPath(sand, fill);
        }
        var corals = new[] { Palette.Coral, SKColor.Parse("#FF9EC4"), SKColor.Parse("#FFB347"), SKColor.Parse("#B28DFF") };
        for (var i = 0; i < 10; i++)
        {
            // Corals stand 128 apart with up to 20 of jitter. Heights use indices from 30 upwards
            // under the same seed, so the two series share no index while there are at most 30
            // corals.
            var x = 40 + i * 128 + Range(7, i, -20, 20);
            var height = Range(7, i + 30, 70, 150);
            Coral(c, x, 600, height, corals[i % corals.Length], i);
        }
    }

    /// <summary>
    /// Strokes one path twice, a dark 20 wide and then the colour 14 wide, which leaves a rim of 3
    /// pixels on each side.
    /// </summary>
    private static void Coral(SKCanvas c, float x, float bottom, float height, SKColor colour, int seed)
    {
        using var branch = Painter.Stroke(colour, 14);
        branch.StrokeCap = SKStrokeCap.Round;
        using var edge = Painter.Stroke(Palette.Shade(colour, 0.65f), 20);
        edge.StrokeCap = SKStrokeCap.Round;
        using var path = new SKPath();
        path.MoveTo(x, bottom);
        path.LineTo(x, bottom - height);
        // Branches leave the trunk at 0.3, 0.5 and 0.7 of its height, going left, right, left, and
        // each rises another 0.3. For height 100 on bottom 600 they start at 570, 550 and 530; the
        // last ends at 500, level with the trunk's tip.
        for (var i = 0; i < 3; i++)
        {
            var y = bottom - height * (0.3f + 0.2f * i);
            var side = i % 2 == 0 ? -1 : 1;
            path.MoveTo(x, y);
            path.QuadTo(x + side * 30, y - 10, x + side * Range(seed, i, 30, 46), y - height * 0.3f);
        }
        // The whole rim goes first; stroking branch by branch would leave dark lines across the
        // joints.
        c.DrawPath(path, edge);
        c.DrawPath(path, branch);
    }

    // A soft diagonal band of light; sliding it across the page is the glass catching the light.
    private static void GlassShine(SKCanvas c)
    {
        // Both stripes shift 110 pixels left over the full height, so they stay parallel; a change
        // to one slope needs the same change in the other.
        using var band = new SKPath();
        band.MoveTo(150, 0);
        band.LineTo(260, 0);
        band.LineTo(150, 720);
        band.LineTo(40, 720);
        band.Close();
        using var fill = Painter.Vertical(new SKRect(0, 0, 300, 720), SKColors.White.WithAlpha(120), SKColors.White.WithAlpha(40));
        // Softens only the broad band. Its lower left corner stays 40 pixels from the edge, which
        // leaves the blur room to fade out.
        fill.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14);
        c.DrawPath(band, fill);
        using var thin = new SKPath();
        thin.MoveTo(268, 0);
        thin.LineTo(290, 0);
        thin.LineTo(180, 720);
        thin.LineTo(158, 720);
        thin.Close();
        using var line = Painter.Solid(SKColors.White.WithAlpha(90));
        c.DrawPath(thin, line);
    }

    // The night of the celebration: fireworks over the lit aquarium, the hero cheering among investors and visitors,
    // confetti everywhere, and the board on the right where the credits go.
    private static void Celebration(SKCanvas c)
    {
        NightSky(c, new SKRect(0, 0, Width, Height), 23);
        Firework(c, 180, 120, 90, Palette.Gold);
        Firework(c, 480, 80, 70, Palette.Coral);
        Firework(c, 700, 170, 100, SKColor.Parse("#6FD3E8"));
        Firework(c, 330, 230, 55, SKColor.Parse("#FF9EC4"));
        Firework(c, 1000, 90, 60, SKColor.Parse("#B28DFF"));
        // Comes after the fireworks, so the dome hides the lower part of the one at 330, 230. The
        // hall ends at 580 and the ground starts at 560, which buries its bottom outline.
        AquariumBuilding(c);
        using (var ground = Painter.Vertical(new SKRect(0, 560, Width, Height), SKColor.Parse("#4D5A8C"), SKColor.Parse("#2E355E")))
            c.DrawRect(new SKRect(0, 560, Width, Height), ground);
        // Visitors first, then the larger investors, then the hero, largest of all, so nearer
        // people overlap those behind. Each shadow precedes its own figure to lie under the feet.
        Figure(c, Visitor(7), 80, 650, 1.9f, ComicFace.Laughing, facingLeft: false, armsUp: true);
        Figure(c, Visitor(13), 740, 650, 1.9f, ComicFace.Delighted, facingLeft: true, armsUp: true);
        Figure(c, Visitor(22), 660, 640, 1.7f, ComicFace.HeartEyed, facingLeft: true);
        FloorShadow(c, 230, 706, 50, 10);
        Figure(c, Investors[0], 230, 708, 2.3f, ComicFace.Laughing, armsUp: true);
        FloorShadow(c, 560, 706, 50, 10);
        Figure(c, Investors[1], 560, 708, 2.3f, ComicFace.Delighted, facingLeft: true, armsUp: true);
        FloorShadow(c, 400, 712, 60, 12);
        Figure(c, Hero, 400, 714, 2.7f, ComicFace.Laughing, armsUp: true);
        ConfettiRain(c);
        Board(c);
    }

    /// <summary>
    /// Sixteen sparks, 22.5 degrees apart, run from 35% of the radius to its end, where a white dot
    /// sits. The glow reaches 1.3 times the radius, so a burst of 100 needs 130 around its centre.
    /// </summary>
    private static void Firework(SKCanvas c, float cx, float cy, float r, SKColor colour)
    {
        using var glow = Painter.Radial(new SKPoint(cx, cy), r * 1.3f, colour.WithAlpha(90), colour.WithAlpha(0));
        c.DrawCircle(cx, cy, r * 1.3f, glow);
        using var spark = Painter.Stroke(colour, 4);
        spark.StrokeCap = SKStrokeCap.Round;
        using var tip = Painter.Solid(SKColors.White);
        for (var i = 0; i < 16; i++)
        {
            var a = i * MathF.Tau / 16;
            c.DrawLine(cx + MathF.Cos(a) * r * 0.35f, cy + MathF.Sin(a) * r * 0.35f, cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, spark);
            c.DrawCircle(cx + MathF.Cos(a) * r, cy + MathF.Sin(a) * r, 3, tip);
        }
    }

    private static void AquariumBuilding(SKCanvas c)
    {
        var hall = new SKRect(60, 330, 800, 580);
        using (var dome = new SKPath())
        {
            // Takes the upper half of an oval centred on y 330, the hall's top, and Close adds the
            // flat base. The body is painted afterwards and covers that seam.
            dome.AddArc(new SKRect(250, 220, 610, 440), 180, 180);
            dome.Close();
            Painter.Shape(c, dome, SKColor.Parse("#4FB8E0"), outline: 4, lightTop: 0.35f);
            Painter.Gloss(c, dome, 0.4f);
        }
        using (var body = Shapes.RoundRect(hall, 10))
            Painter.Shape(c, body, SKColor.Parse("#FFF1D6"), outline: 4, lightTop: 0.2f);
        using (var sign = Shapes.RoundRect(new SKRect(300, 350, 560, 400), 12))
            Painter.Shape(c, sign, Palette.Coral, outline: 3.5f, lightTop: 0.35f);
        Swimmer(c, 12, 430, 375, 80);
        using var lit = Painter.Solid(SKColor.Parse("#FFE9A8"));
        foreach (var x in new[] { 100f, 190f, 620f, 710f })
        {
            using var pane = Shapes.RoundRect(new SKRect(x, 430, x + 60, 500), 6);
            Painter.Glow(c, pane, SKColor.Parse("#FFE9A8").WithAlpha(160), 10);
            c.DrawPath(pane, lit);
            using var edge = Painter.Stroke(ComicInk.Ink, 3);
            c.DrawPath(pane, edge);
        }
        // Garland lights along the roof line.
        using var wire = Painter.Stroke(ComicInk.Ink, 2);
        using var garland = new SKPath();
        garland.MoveTo(hall.Left, hall.Top + 10);
        // A quadratic curve reaches only halfway to its control point: the ends are at 340, the
        // control at 390, and the wire hangs lowest at 365.
        garland.QuadTo(hall.MidX, hall.Top + 60, hall.Right, hall.Top + 10);
        c.DrawPath(garland, wire);
        using var measure = new SKPathMeasure(garland);
        // Nineteen bulbs, one on each end, spaced by measured length along the wire so the gaps
        // stay even despite the curve.
        for (var i = 0; i <= 18; i++)
        {
            measure.GetPosition(measure.Length * i / 18, out var at);
            using var bulb = Painter.Solid(Confetti[i % Confetti.Length]);
            c.DrawCircle(at.X, at.Y + 5, 6, bulb);
        }
    }

    private static void ConfettiRain(SKCanvas c)
    {
        for (var i = 0; i < 140; i++)
        {
            // Stays left of 860 so that no piece falls on the credits' board, which begins at 868.
            // Separate seeds keep x, y and angle unrelated.
            var x = Unit(41, i) * 860;
            var y = Unit(43, i) * 700;
            // Each piece turns about its own centre; without the matching Restore the rotations
            // would add up and fling later pieces away.
            c.Save();
            c.RotateDegrees(Range(47, i, 0, 180), x, y);
            using var piece = Painter.Solid(Confetti[i % Confetti.Length]);
            // Six colours against every third piece means circles only take the colours at index 0
            // and 3.
            if (i % 3 == 0)
                c.DrawCircle(x, y, 4, piece);
            else
                c.DrawRect(new SKRect(x - 6, y - 3, x + 6, y + 3), piece);
            c.Restore();
        }
    }

    // The credits' board: deep water under a gold rim, with a star at its head.
    private static void Board(SKCanvas c)
    {
        var board = new SKRect(868, 36, 1244, 690);
        using var shape = Shapes.RoundRect(board, 18);
        Painter.Shadow(c, shape, 6, 6, 0.4f);
        // An alpha of 235 lets a trace of the night show through the board.
        using (var fill = Painter.Vertical(board, Palette.DeepWater.WithAlpha(235), SKColor.Parse("#0A2236").WithAlpha(235)))
            c.DrawPath(shape, fill);
        using var rim = Painter.Stroke(Palette.Gold, 4);
        c.DrawPath(shape, rim);
        using var inner = Painter.Stroke(Palette.Gold.WithAlpha(110), 1.5f);
        using var innerShape = Shapes.RoundRect(new SKRect(board.Left + 10, board.Top + 10, board.Right - 10, board.Bottom - 10), 12);
        c.DrawPath(innerShape, inner);
        using var line = Painter.Stroke(Palette.Gold.WithAlpha(140), 2);
        // The two rules at 150 and 530 split the board into a head, a middle 380 high and a foot.
        // They are fixed heights and do not follow the rectangle.
        c.DrawLine(board.Left + 60, 150, board.Right - 60, 150, line);
        c.DrawLine(board.Left + 60, 530, board.Right - 60, 530, line);
        // The literal 36 repeats the board's top, which centres the star on the rim; move both
        // together. It is drawn last to cover the gold line.
        using var star = Shapes.Star(board.MidX, 36, 22, 10);
        Painter.Shape(c, star, Palette.Gold, outline: 2.5f);
    }
}
