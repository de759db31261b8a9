/*
 * Draws the bait icons, their three graded backgrounds and the selection frame, and registers them
 * under "fishing/" keys. Register calls RegisterBait, which walks the Baits and BaitBackgrounds
 * tables and hands the registry a drawing callback with a size for each entry. The icon methods
 * paint in fixed coordinates on a 72 by 72 area, from back to front, so the order of calls inside
 * them decides what covers what. Worm and JellyWorm share Wiggle, and Anchovy and GoldenCarp share
 * SmallFish, differing only in the arguments. Paints and paths are disposed by the method that
 * creates them.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal static partial class FishingPictures
{
    /// <summary>
    /// Width and height of a bait icon. The drawings below use literal coordinates made for 72, so
    /// a new value here changes the registered size without rescaling the artwork.
    /// </summary>
    private const int BaitSide = 72;

    // The backgrounds by grade: freshwater green, saltwater blue, deep-sea night with a glow.
    private static readonly SKColor[] BaitBackgrounds = [SKColor.Parse("#5CC08A"), SKColor.Parse("#3F95D6"), SKColor.Parse("#2B3F86")];

    /// <summary>
    /// The position in this table decides the key: index 0 (Paste) becomes bait_01 and index 17
    /// (JellyWorm) becomes bait_18. Inserting or reordering entries moves pictures to other keys,
    /// so a new bait belongs at the end.
    /// </summary>
    private static readonly Action<SKCanvas>[] Baits =
    [
        Paste, Ant, Worm, Pupa, CrabChips, Anchovy,
        Shrimp, Scallop, GummyBear, FishBun, Squid, GoldenCarp,
        Plankton, Cheese, HermitCrab, HoneyBee, Lure, JellyWorm,
    ];

    /// <summary>
    /// Adds the icons under one-based, two-digit numbers, but the backgrounds under zero-based
    /// ones, bait_bg_0 to bait_bg_2. The length of each table sets how many are added.
    /// </summary>
    private static void RegisterBait(PictureRegistry r)
    {
        for (var i = 0; i < Baits.Length; i++)
            r.Add($"fishing/bait_{i + 1:00}", BaitSide, BaitSide, Baits[i]);
        for (var grade = 0; grade < BaitBackgrounds.Length; grade++)
        {
            // These locals are fresh in every pass, so each callback keeps its own colour and
            // glow. A for loop has a single counter shared by its lambdas; one that read grade
            // after the loop had ended would see 3.
            var colour = BaitBackgrounds[grade];
            var glow = grade == 2;
            r.Add($"fishing/bait_bg_{grade}", 116, 116, c => BaitBackground(c, colour, glow));
        }
        r.Add("fishing/bait_select", 102, 102, BaitSelect);
    }

    /// <summary>
    /// Paints a rounded tile from 5 to 111 on a 116 square, which leaves a margin for the outline
    /// and the offset shadow. The glow flag swaps the white light in the middle for a slightly
    /// stronger LightWater one.
    /// </summary>
    private static void BaitBackground(SKCanvas c, SKColor colour, bool glow)
    {
        using var tile = Shapes.RoundRect(new SKRect(5, 5, 111, 111), 22);
        Painter.Shadow(c, tile, 3, 3, 0.3f);
        Painter.Shape(c, tile, colour, outline: 3.5f, lightTop: 0.3f, darkBottom: 0.8f);
        c.Save();
        // The light circle has its centre at y 52 and a radius of 52, so it reaches up to y 0,
        // above the tile's top at 5. The clip cuts that part off. The gradient has faded to
        // nothing at the same radius, so the circle shows no rim.
        c.ClipPath(tile, antialias: true);
        using (var inner = Painter.Radial(new SKPoint(58, 52), 52, Palette.Fade(glow ? Palette.LightWater : SKColors.White, glow ? 0.45f : 0.35f),
            Palette.Fade(SKColors.White, 0)))
        {
            c.DrawCircle(58, 52, 52, inner);
        }
        c.Restore();
        Painter.Gloss(c, tile, 0.35f, 0.35f, 7);
    }

    /// <summary>
    /// Strokes a frame and fills nothing, so the middle stays transparent and whatever lies beneath
    /// it remains visible.
    /// </summary>
    private static void BaitSelect(SKCanvas c)
    {
        using var frame = Shapes.RoundRect(new SKRect(4, 4, 98, 98), 22);
        using (var glow = Painter.Stroke(Palette.Fade(Palette.Gold, 0.7f), 8))
        {
            // The blurred stroke is wider than the ring (8 against 6) and goes down first, so it
            // shows as a soft halo along the ring's edges.
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3);
            c.DrawPath(frame, glow);
        }
        using var ring = Painter.Stroke(Palette.Gold, 6);
        c.DrawPath(frame, ring);
        using var inner = Painter.Stroke(SKColors.White, 2);
        // The 6-wide gold ring centred on 4 covers 1 to 7, and this 2-wide line centred on 9
        // covers 8 to 10. A gap of one unit keeps gold and white apart; a wider ring would close
        // it.
        c.DrawRoundRect(new SKRect(9, 9, 93, 93), 18, 18, inner);
    }

    private static void Paste(SKCanvas c)
    {
        using var dough = new SKPath();
        dough.MoveTo(14, 48);
        dough.CubicTo(8, 26, 30, 12, 42, 18);
        dough.CubicTo(62, 14, 66, 40, 58, 52);
        // The last curve ends on the starting point (14, 48), so Close adds no straight edge to
        // the lump. Moving one of the two points means moving the other.
        dough.CubicTo(48, 64, 20, 62, 14, 48);
        dough.Close();
        Painter.Shadow(c, dough, 2, 2);
        Painter.Shape(c, dough, SKColor.Parse("#E8C98E"), outline: 2.5f, lightTop: 0.3f);
        using var crumbs = Painter.Solid(SKColor.Parse("#B98D4E"));
        c.DrawCircle(30, 36, 2.5f, crumbs);
        c.DrawCircle(44, 44, 2, crumbs);
        c.DrawCircle(38, 28, 1.8f, crumbs);
        Painter.Highlight(c, 28, 24, 6, 4, 0.7f);
    }

    private static void Ant(SKCanvas c)
    {
        var body = SKColor.Parse("#3A2A24");
        using (var legs = Painter.Stroke(body, 2.5f))
        {
            // Three pairs of legs: the joints are 8 apart but the feet 12, so the legs fan out.
            // For the lower row, i = -1 runs from (28, 38) to (12, 56) and i = 1 from (44, 38) to
            // (36, 56). Legs and feelers are drawn before the body so that the ovals cover their
            // inner ends where they overlap.
            for (var i = -1; i <= 1; i++)
            {
                c.DrawLine(36 + i * 8, 38, 24 + i * 12, 56, legs);
                c.DrawLine(36 + i * 8, 34, 26 + i * 12, 18, legs);
            }
            c.DrawLine(56, 30, 64, 18, legs);
            c.DrawLine(56, 30, 68, 26, legs);
        }
        // Each tuple holds a centre and two radii, turned into a rectangle for the oval: (18, 38,
        // 11, 9) spans (7, 29) to (29, 47). The last one is the head, where the feelers start.
        foreach (var (cx, cy, rx, ry) in new[] { (18f, 38f, 11f, 9f), (36f, 36f, 7f, 6f), (54f, 32f, 8f, 7f) })
        {
            using var part = new SKPath();
            part.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
            Painter.Shape(c, part, body, outline: 1.5f, lightTop: 0.5f);
        }
        Painter.Highlight(c, 14, 34, 4, 3, 0.6f);
        Painter.Highlight(c, 52, 29, 3, 2, 0.6f);
    }

    private static void Worm(SKCanvas c) => Wiggle(c, SKColor.Parse("#F08A9A"), glow: false);

    private static void JellyWorm(SKCanvas c) => Wiggle(c, SKColor.Parse("#B07CF5"), glow: true);

    /// <summary>
    /// Builds the body by stroking one curve several times, from wide to narrow: an edge of 13, a
    /// fill of 9 and a shine of 2.5. The edge therefore shows as a rim 2 units wide on either side
    /// of the fill. Changing the curve moves these layers together, but not the band and the eye,
    /// which have coordinates of their own.
    /// </summary>
    private static void Wiggle(SKCanvas c, SKColor colour, bool glow)
    {
        using var path = new SKPath();
        path.MoveTo(10, 48);
        path.CubicTo(20, 20, 34, 64, 44, 36);
        path.CubicTo(50, 20, 60, 22, 62, 30);
        if (glow)
        {
            // The halo is the widest stroke and must come first, or its blur would lie over the
            // body.
            using var halo = Painter.Stroke(Palette.Fade(colour, 0.5f), 18);
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5);
            c.DrawPath(path, halo);
        }
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.6f), 13))
            c.DrawPath(path, edge);
        using (var fill = Painter.Stroke(colour, 9))
            c.DrawPath(path, fill);
        using (var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.5f), 2.5f))
            c.DrawPath(path, shine);
        using var band = Painter.Stroke(Palette.Shade(colour, 0.75f), 2);
        c.DrawLine(40, 40, 47, 43, band);
        using var eye = Painter.Solid(Palette.Navy);
        // The eye sits just inside the curve's end at (62, 30), which makes that end the head.
        c.DrawCircle(61, 29, 1.8f, eye);
    }

    private static void Pupa(SKCanvas c)
    {
        using var body = new SKPath();
        body.AddOval(new SKRect(14, 22, 60, 50));
        Painter.Shadow(c, body, 2, 2);
        Painter.Shape(c, body, SKColor.Parse("#B8743C"), outline: 2.5f, lightTop: 0.35f);
        using var rings = Painter.Stroke(SKColor.Parse("#8A5124"), 2);
        // Draws five rings, at x 24, 31, 38, 45 and 52, each leaning 2 units to the left at the
        // bottom. Nothing clips them, so the range of x and the span from y 25 to 47 are what keep
        // them close to the oval.
        for (var x = 24f; x < 56; x += 7)
            c.DrawLine(x, 25, x - 2, 47, rings);
        Painter.Highlight(c, 26, 28, 7, 3, 0.6f);
    }

    private static void CrabChips(SKCanvas c)
    {
        var chip = SKColor.Parse("#FF9C4A");
        foreach (var (x, y, angle) in new[] { (24f, 40f, -20f), (46f, 34f, 15f), (36f, 50f, 5f) })
        {
            // Each chip is drawn level around (x, y) and the canvas is turned about that same
            // point, so it tilts in place. Save and Restore keep the turns from adding up: without
            // them the second chip would be drawn at -20 + 15 = -5 degrees, and its centre would
            // shift too.
            c.Save();
            c.RotateDegrees(angle, x, y);
            using var piece = Shapes.RoundRect(new SKRect(x - 16, y - 5, x + 16, y + 5), 5);
            Painter.Shape(c, piece, chip, outline: 2, lightTop: 0.35f);
            using var ridge = Painter.Stroke(Palette.Shade(chip, 0.75f), 1.5f);
            c.DrawLine(x - 10, y, x + 10, y, ridge);
            c.Restore();
        }
    }

    private static void Anchovy(SKCanvas c) => SmallFish(c, SKColor.Parse("#B9C7D6"), SKColor.Parse("#5A7896"));

    private static void GoldenCarp(SKCanvas c) => SmallFish(c, Palette.Gold, SKColor.Parse("#E0902A"));

    /// <summary>
    /// Draws a fish facing right from two colours. The back colour fills the tail, heads the body's
    /// gradient and, shaded, makes the outline; the belly colour appears only at the gradient's
    /// lower end. Note that belly comes first in the parameters but second in the gradient.
    /// </summary>
    private static void SmallFish(SKCanvas c, SKColor belly, SKColor back)
    {
        using var tail = new SKPath();
        // The tail's tip at x 14 lies 2 units inside the body, which starts at x 12 and is painted
        // over it, so the two join without a gap.
        tail.AddPoly([new(14, 36), new(4, 24), new(4, 48)]);
        Painter.Shape(c, tail, back, outline: 2);
        using var body = new SKPath();
        body.MoveTo(12, 36);
        body.CubicTo(24, 18, 54, 18, 66, 36);
        body.CubicTo(54, 52, 24, 52, 12, 36);
        body.Close();
        Painter.Shadow(c, body, 2, 2);
        using (var fill = Painter.Vertical(body.Bounds, back, belly))
            c.DrawPath(body, fill);
        using (var edge = Painter.Stroke(Palette.Shade(back, 0.65f), 2))
            c.DrawPath(body, edge);
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(56, 33, 2.5f, eye);
        Painter.Highlight(c, 38, 28, 10, 3, 0.6f);
    }

    private static void Shrimp(SKCanvas c)
    {
        var shell = SKColor.Parse("#FF8A78");
        using var path = new SKPath();
        // Angles run clockwise from the right. The arc starts at 200 degrees, near (15, 28) at the
        // left where the eye and feelers are, passes over the top and the right side, and ends at
        // 200 + 250 = 450 degrees, which is the bottom. The radius is 22 around (36, 36).
        path.AddArc(new SKRect(14, 14, 58, 58), 200, 250);
        using (var edge = Painter.Stroke(Palette.Shade(shell, 0.6f), 16))
            c.DrawPath(path, edge);
        using (var fill = Painter.Stroke(shell, 12))
            c.DrawPath(path, fill);
        using (var bands = Painter.Stroke(Palette.Shade(shell, 0.78f), 1.8f))
        {
            // Seven bands, from 220 to 400 degrees in steps of 30. Angles above 360 simply
            // continue round the circle. The radii 16 to 28 are the arc's 22 plus and minus 6,
            // exactly the width of the 12-wide fill, so a change to the fill needs new radii here.
            for (var a = 220; a < 430; a += 30)
            {
                var r = a * MathF.PI / 180;
                c.DrawLine(36 + MathF.Cos(r) * 16, 36 + MathF.Sin(r) * 16, 36 + MathF.Cos(r) * 28, 36 + MathF.Sin(r) * 28, bands);
            }
        }
        using (var feelers = Painter.Stroke(Palette.Shade(shell, 0.6f), 1.5f))
        {
            c.DrawLine(18, 28, 6, 10, feelers);
            c.DrawLine(18, 28, 12, 6, feelers);
        }
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(19, 27, 2.2f, eye);
    }

    private static void Scallop(SKCanvas c)
    {
        var shell = SKColor.Parse("#F6B6C8");
        using var fan = new SKPath();
        fan.MoveTo(36, 60);
        fan.LineTo(10, 30);
        fan.CubicTo(14, 10, 58, 10, 62, 30);
        fan.Close();
        Painter.Shadow(c, fan, 2, 2);
        Painter.Shape(c, fan, shell, outline: 2.5f, lightTop: 0.3f);
        using (var ribs = Painter.Stroke(Palette.Shade(shell, 0.75f), 1.8f))
        {
            // Six ribs spread from one point at (36, 58) to x 14, 23, 32, 41, 50 and 59 along y
            // 18. The hinge is painted afterwards and hides the spot where they crowd together.
            for (var i = 0; i < 6; i++)
                c.DrawLine(36, 58, 14 + i * 9, 18, ribs);
        }
        using var hinge = Shapes.RoundRect(new SKRect(28, 56, 44, 64), 3);
        Painter.Shape(c, hinge, shell, outline: 2);
    }

    private static void GummyBear(SKCanvas c)
    {
        var gummy = SKColor.Parse("#F0494E").WithAlpha(230);
        using var bear = new SKPath();
        bear.AddCircle(36, 24, 12);
        bear.AddCircle(26, 14, 5);
        bear.AddCircle(46, 14, 5);
        bear.AddOval(new SKRect(22, 30, 50, 62));
        bear.AddCircle(22, 40, 5);
        bear.AddCircle(50, 40, 5);
        bear.AddCircle(26, 60, 6);
        bear.AddCircle(46, 60, 6);
        // Simplify unites the overlapping circles and ovals into one silhouette, so the outline
        // runs round the whole bear and not round each piece. It returns null when it fails; the
        // unmerged path then stands in, and the bear is still drawn but with the inner contours
        // showing.
        using var merged = bear.Simplify() ?? bear;
        Painter.Shadow(c, merged, 2, 2);
        Painter.Shape(c, merged, gummy, outline: 2.5f, lightTop: 0.4f);
        Painter.Highlight(c, 31, 19, 4, 3, 0.8f);
        Painter.Highlight(c, 31, 40, 5, 7, 0.5f);
    }

    private static void FishBun(SKCanvas c)
    {
        var crust = SKColor.Parse("#E0A04C");
        using var tail = new SKPath();
        // The tail is drawn first and starts at x 56, inside the body's right end at 60, so the
        // body covers the seam.
        tail.AddPoly([new(56, 36), new(68, 22), new(68, 50)]);
        Painter.Shape(c, tail, crust, outline: 2.5f);
        using var body = new SKPath();
        body.AddOval(new SKRect(6, 18, 60, 54));
        Painter.Shadow(c, body, 2, 2);
        Painter.Shape(c, body, crust, outline: 2.5f, lightTop: 0.35f);
        using (var scales = Painter.Stroke(Palette.Shade(crust, 0.72f), 1.8f))
        {
            // Four scale marks, at x 26, 34, 42 and 50. Starting at 270 degrees and sweeping 180
            // gives the right half of each circle, so the marks bulge towards the tail; passing
            // false leaves them as open curves without lines to the centre.
            for (var x = 26f; x < 52; x += 8)
                c.DrawArc(new SKRect(x - 5, 30, x + 5, 42), 270, 180, false, scales);
        }
        using var eye = Painter.Solid(Palette.Shade(crust, 0.45f));
        c.DrawCircle(16, 32, 2.5f, eye);
    }

    private static void Squid(SKCanvas c)
    {
        var skin = SKColor.Parse("#F3E6F0");
        using (var arms = Painter.Stroke(SKColor.Parse("#E4B6D2"), 4))
        {
            // Five arms start 6 apart and end 8 apart, so they spread from x 24 to 48 at the top
            // to x 20 to 52 at the bottom. They start at y 44, and the mantle, whose lower edge is
            // at 46, is painted over those ends.
            for (var i = 0; i < 5; i++)
                c.DrawLine(24 + i * 6, 44, 20 + i * 8, 66, arms);
        }
        using var mantle = new SKPath();
        mantle.MoveTo(36, 4);
        mantle.CubicTo(52, 14, 52, 36, 50, 46);
        mantle.LineTo(22, 46);
        mantle.CubicTo(20, 36, 20, 14, 36, 4);
        mantle.Close();
        Painter.Shadow(c, mantle, 2, 2);
        Painter.Shape(c, mantle, skin, outline: 2.5f, lightTop: 0.2f);
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(30, 38, 2.5f, eye);
        c.DrawCircle(42, 38, 2.5f, eye);
        Painter.Highlight(c, 32, 16, 4, 7, 0.6f);
    }

    private static void Plankton(SKCanvas c)
    {
        // Each entry is a centre, a radius and a colour. The core and the highlight are placed in
        // proportion to the radius, so cells of different sizes look alike: for the first, with
        // radius 13, the core has radius 3.9 and sits at (28.6, 29.3).
        foreach (var (x, y, r, colour) in new[]
        {
            (26f, 28f, 13f, SKColor.Parse("#8CF5B4")), (48f, 40f, 10f, SKColor.Parse("#6FD3E8")),
            (30f, 52f, 8f, SKColor.Parse("#C8F57C")), (52f, 18f, 6f, SKColor.Parse("#8CF5B4")),
        })
        {
            using var cell = Shapes.Circle(x, y, r);
            Painter.Glow(c, cell, Palette.Fade(colour, 0.6f), 5);
            // The alpha of 220 leaves the cell slightly see-through, so the glow laid down before
            // it tints the body as well as the surroundings.
            Painter.Shape(c, cell, colour.WithAlpha(220), outline: 1.5f, lightTop: 0.4f);
            using var core = Painter.Solid(Palette.Shade(colour, 0.6f));
            c.DrawCircle(x + r * 0.2f, y + r * 0.1f, r * 0.3f, core);
            Painter.Highlight(c, x - r * 0.35f, y - r * 0.4f, r * 0.3f, r * 0.2f, 0.8f);
        }
    }

    private static void Cheese(SKCanvas c)
    {
        var cheese = SKColor.Parse("#FFD65C");
        using var wedge = new SKPath();
        // The wedge slopes from y 20 at the left to y 30 at the right. The holes are plain circles
        // without a clip, so their centres and radii have to stay within these corners.
        wedge.AddPoly([new(8, 52), new(64, 52), new(64, 30), new(12, 20)]);
        Painter.Shadow(c, wedge, 2, 2);
        Painter.Shape(c, wedge, cheese, outline: 2.5f, lightTop: 0.3f);
        using var holes = Painter.Solid(Palette.Shade(cheese, 0.8f));
        c.DrawCircle(26, 40, 5, holes);
        c.DrawCircle(46, 44, 4, holes);
        c.DrawCircle(52, 34, 3, holes);
    }

    private static void HermitCrab(SKCanvas c)
    {
        var claw = SKColor.Parse("#F0583C");
        using (var legs = Painter.Stroke(Palette.Shade(claw, 0.7f), 3))
        {
            c.DrawLine(22, 50, 12, 62, legs);
            c.DrawLine(28, 52, 22, 64, legs);
        }
        using (var pincer = Shapes.Circle(14, 40, 8))
            Painter.Shape(c, pincer, claw, outline: 2);
        using var shell = new SKPath();
        shell.AddCircle(44, 36, 22);
        Painter.Shadow(c, shell, 2, 2);
        Painter.Shape(c, shell, SKColor.Parse("#E6C3A0"), outline: 2.5f, lightTop: 0.3f);
        using var spiral = Painter.Stroke(SKColor.Parse("#A47A58"), 2.5f);
        using var turn = new SKPath();
        // The spiral is made of two separate arcs, because AddArc starts a contour of its own and
        // draws no joining line. The outer one ends at the bottom, at (44, 50); the smaller one
        // starts near it, at (45, 44), and winds on to (52, 37).
        turn.AddArc(new SKRect(30, 22, 58, 50), 180, 270);
        turn.AddArc(new SKRect(38, 30, 52, 44), 90, 270);
        c.DrawPath(turn, spiral);
        using var eye = Painter.Stroke(Palette.Navy, 2);
        c.DrawLine(20, 34, 18, 24, eye);
        using var dot = Painter.Solid(Palette.Navy);
        c.DrawCircle(18, 23, 2.5f, dot);
    }

    private static void HoneyBee(SKCanvas c)
    {
        using (var wings = new SKPath())
        {
            // Both wings go into one path so that they are filled together. Filled separately, the
            // strip where they overlap, x 36 to 38, would come out more opaque than the rest.
            wings.AddOval(new SKRect(22, 6, 38, 28));
            wings.AddOval(new SKRect(36, 8, 52, 28));
            using var fill = Painter.Solid(Palette.Fade(SKColors.White, 0.75f));
            c.DrawPath(wings, fill);
            using var edge = Painter.Stroke(Palette.Fade(Palette.Navy, 0.4f), 1.5f);
            c.DrawPath(wings, edge);
        }
        using var body = new SKPath();
        body.AddOval(new SKRect(12, 24, 62, 54));
        Painter.Shadow(c, body, 2, 2);
        Painter.Shape(c, body, SKColor.Parse("#FFCB2E"), outline: 2.5f, lightTop: 0.3f);
        c.Save();
        // The stripes are plain rectangles from y 20 to 60, taller than the body's 24 to 54, and
        // the clip gives them the oval's rounded ends. It must be lifted before the sting is
        // drawn, because the sting reaches x 69 while the body ends at 62.
        c.ClipPath(body, antialias: true);
        using (var stripes = Painter.Solid(SKColor.Parse("#3A2A24")))
        {
            c.DrawRect(new SKRect(28, 20, 34, 60), stripes);
            c.DrawRect(new SKRect(42, 20, 48, 60), stripes);
        }
        c.Restore();
        using var sting = new SKPath();
        sting.AddPoly([new(61, 38), new(69, 40), new(61, 42)]);
        Painter.Shape(c, sting, SKColor.Parse("#3A2A24"), outline: 1);
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(19, 36, 2.5f, eye);
    }

    private static void Lure(SKCanvas c)
    {
        using var spoon = new SKPath();
        spoon.AddOval(new SKRect(10, 22, 52, 46));
        Painter.Shadow(c, spoon, 2, 2);
        // The spoon is filled and outlined in separate steps to get a light-to-dark metal gradient
        // instead of a single base colour.
        using (var metal = Painter.Vertical(spoon.Bounds, SKColor.Parse("#F2F6FA"), SKColor.Parse("#8FA3B8")))
            c.DrawPath(spoon, metal);
        using (var edge = Painter.Stroke(SKColor.Parse("#5F7186"), 2))
            c.DrawPath(spoon, edge);
        using (var stripe = Painter.Stroke(Palette.Coral, 4))
            c.DrawLine(18, 34, 44, 34, stripe);
        using var hook = Painter.Stroke(SKColor.Parse("#5F7186"), 2.5f);
        c.DrawLine(52, 34, 58, 34, hook);
        using var bend = new SKPath();
        bend.MoveTo(58, 34);
        bend.LineTo(64, 34);
        // Passing false joins the arc to the current point by a straight line instead of starting
        // a new contour. The arc begins at the top of its circle, (62, 34), level with the shank,
        // and sweeps 200 degrees clockwise past the bottom to about (60, 45.6), leaving the hook
        // open.
        bend.ArcTo(new SKRect(56, 34, 68, 46), 270, 200, false);
        c.DrawPath(bend, hook);
        Painter.Highlight(c, 22, 27, 7, 2.5f, 0.9f);
    }
}
