/*
 * Draws the flat artwork of the investor windows in code and hands it to a PictureRegistry under
 * fixed "investor/..." names. Register is the way in: it pairs a name and a pixel size with a
 * delegate that paints onto a canvas of that size. Ribbon and Plate are shared painters that take
 * their colours as arguments, and Ribbon also takes an emblem method, which it calls last. The
 * three comment icons start with IconDisc and lay their symbol over it. Nothing is kept between
 * calls, so the painters do not depend on one another's order, but within a painter later shapes
 * cover earlier ones.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The investors' panels: the ribbons over the success, failure, bait and new-tank windows (each with its emblem,
/// no lettering, so every language reads them), the shine behind a medal or a bait, the reward plate, the comment
/// rows with their three icons, the two new tanks and the swipe hint.
/// </summary>
internal static class InvestorPanelPictures
{
    /// <summary>
    /// Ribbon mirrors its right side and centres its badge from RibbonWidth, but its heights are
    /// plain numbers laid out for 110. Changing RibbonHeight alone resizes the picture without
    /// moving the drawing.
    /// </summary>
    private const int RibbonWidth = 520;
    private const int RibbonHeight = 110;

    /// <summary>
    /// One colour per outcome is enough, because Ribbon derives the darker tails and the lighter
    /// badge from it.
    /// </summary>
    private static readonly SKColor SuccessBand = SKColor.Parse("#F0A532");
    private static readonly SKColor FailBand = SKColor.Parse("#8A93A6");
    private static readonly SKColor BaitBand = SKColor.Parse("#4FB8E0");
    private static readonly SKColor TankBand = SKColor.Parse("#2FA7A0");

    /// <summary>
    /// A size given here has to agree with the coordinates inside the painter, because the painters
    /// that take no size use fixed numbers. Painters that need extra arguments are wrapped in a
    /// lambda; the others are passed directly.
    /// </summary>
    public static void Register(PictureRegistry r)
    {
        r.Add("investor/success_ribbon", RibbonWidth, RibbonHeight, c => Ribbon(c, SuccessBand, StarEmblem));
        r.Add("investor/fail_ribbon", RibbonWidth, RibbonHeight, c => Ribbon(c, FailBand, CloudEmblem));
        r.Add("investor/bait_ribbon", RibbonWidth, RibbonHeight, c => Ribbon(c, BaitBand, HookEmblem));
        r.Add("investor/tank_ribbon", RibbonWidth, RibbonHeight, c => Ribbon(c, TankBand, WaveEmblem));
        r.Add("investor/success_shine", 340, 340, Shine);
        // The size appears twice and both must match, since Plate builds its outline from its own
        // arguments. The border of 34 clears the rounded corners, which end at 3 + 26 = 29, and
        // leaves a middle of 52 by 8.
        r.Add("investor/reward_plate", 120, 76, new SliceBorder(34, 34, 34, 34), c => Plate(c, 120, 76, Palette.Cream, Palette.Gold));
        r.Add("investor/comment_plate", 120, 92, new SliceBorder(40, 40, 40, 40), c => Plate(c, 120, 92, Palette.Paper, Palette.CreamEdge));
        r.Add("investor/comment_icon_0", 64, 64, ChartIcon);
        r.Add("investor/comment_icon_1", 64, 64, StaffIcon);
        r.Add("investor/comment_icon_2", 64, 64, CleanIcon);
        // The colours go in as deep water, light water, then fish.
        r.Add("investor/tank_open_0", 300, 200, c => NewTank(c, SKColor.Parse("#1F7FB5"), SKColor.Parse("#6FD3E8"), SKColor.Parse("#FF7A6B")));
        r.Add("investor/tank_open_1", 300, 200, c => NewTank(c, SKColor.Parse("#0E2A4A"), SKColor.Parse("#2C5C8A"), SKColor.Parse("#B58CFF")));
        r.Add("investor/swipe_hand", 96, 96, SwipeHand);
    }

    // A folded band with forked tails and a round badge in the middle that carries the emblem.
    private static void Ribbon(SKCanvas c, SKColor band, Action<SKCanvas, float, float> emblem)
    {
        // The left tail spans x 0 to 90, with its notch at (24, 65), halfway between the edges at
        // 34 and 96. The right tail subtracts the same x values from RibbonWidth, which puts its
        // notch at 496.
        using var tails = new SKPath();
        tails.AddPoly([new(0, 34), new(90, 34), new(90, 96), new(0, 96), new(24, 65)]);
        tails.AddPoly([new(RibbonWidth, 34), new(RibbonWidth - 90, 34), new(RibbonWidth - 90, 96), new(RibbonWidth, 96), new(RibbonWidth - 24, 65)]);
        Painter.Shape(c, tails, Palette.Shade(band, 0.75f), outline: 3);
        // Painted after the tails so that it hides their inner 40 pixels, from x 50 to 90. The
        // tails hang 10 below its lower edge, which makes them look folded behind.
        using var strip = Shapes.RoundRect(new SKRect(50, 22, RibbonWidth - 50, 86), 16);
        Painter.Shadow(c, strip, 3, 3, 0.3f);
        Painter.Shape(c, strip, band, outline: 3, lightTop: 0.35f);
        Painter.Gloss(c, strip, 0.45f, 0.4f, 5);
        // The centre at y 54 is the middle of the strip (22 to 86). With radius 46 the badge spans
        // y 8 to 100 and stays inside the 110 high picture.
        using var badge = Shapes.Circle(RibbonWidth / 2f, 54, 46);
        Painter.Shadow(c, badge, 3, 4, 0.3f);
        Painter.Shape(c, badge, Palette.Lighten(band, 0.25f), outline: 3, lightTop: 0.4f);
        emblem(c, RibbonWidth / 2f, 54);
    }

    /// <summary>
    /// Emblems receive the badge's centre and must fit its radius of 46. The sparkle's centre is
    /// about 40 away from it, close to the rim at the upper right.
    /// </summary>
    private static void StarEmblem(SKCanvas c, float x, float y)
    {
        using var star = Shapes.Star(x, y, 32, 14);
        Painter.Shape(c, star, Palette.Gold, outline: 2.4f, lightTop: 0.5f);
        Emblems.Sparkle(c, x + 30, y - 26, 8, SKColors.White);
    }

    /// <summary>
    /// The three drops lean 4 to the left as they fall. The farthest end, at (-18, +30) from the
    /// centre, is about 35 away and so stays on the badge.
    /// </summary>
    private static void CloudEmblem(SKCanvas c, float x, float y)
    {
        using var cloud = Shapes.Cloud(x, y - 2, 64);
        Painter.Shape(c, cloud, Palette.Steel, outline: 2.4f, lightTop: 0.4f);
        using var rain = Painter.Stroke(Palette.Water, 3);
        foreach (var dx in (ReadOnlySpan<float>)[-14f, 0f, 14f])
            c.DrawLine(x + dx, y + 18, x + dx - 4, y + 30, rain);
    }

    /// <summary>
    /// The shank, the bend and the tip form one open path, so both strokes below follow exactly the
    /// same line.
    /// </summary>
    private static void HookEmblem(SKCanvas c, float x, float y)
    {
        using var hook = new SKPath();
        hook.MoveTo(x + 4, y - 30);
        hook.LineTo(x + 4, y + 10);
        // A half turn from angle 0 runs clockwise on screen, from (x + 4, y + 8) through the
        // bottom at y + 22 to the tip at (x - 20, y + 8). Passing false keeps it joined to the
        // shank instead of starting a new contour.
        hook.ArcTo(new SKRect(x - 20, y - 6, x + 4, y + 22), 0, 180, false);
        using var line = Painter.Stroke(Palette.Steel, 6);
        c.DrawPath(hook, line);
        // The darker stroke is 2 wide and runs along the middle of the 6 wide one, leaving 2 of
        // plain steel on either side.
        using var edge = Painter.Stroke(Palette.Shade(Palette.Steel, 0.6f), 2);
        c.DrawPath(hook, edge);
        // Painted last to cover the hook's tip, which lies about 6.3 from this centre, within the
        // radius of 7.
        using var worm = Shapes.Circle(x - 18, y + 2, 7);
        Painter.Shape(c, worm, Palette.Coral, outline: 1.6f, lightTop: 0.5f);
    }

    /// <summary>
    /// The new-tank emblem is a single water drop, 44 wide and 60 high, with a highlight left of
    /// its middle.
    /// </summary>
    private static void WaveEmblem(SKCanvas c, float x, float y)
    {
        using var drop = Shapes.Drop(new SKRect(x - 22, y - 32, x + 22, y + 28));
        Painter.Shape(c, drop, Palette.LightWater, outline: 2.4f, lightTop: 0.5f);
        Painter.Highlight(c, x - 8, y - 2, 6, 10);
    }

    // Soft golden rays behind the medal.
    private static void Shine(SKCanvas c)
    {
        // Half of the registered 340. The rays reach 168, so 2 pixels stay free at the edge.
        const float Centre = 170;
        using var rays = new SKPath();
        for (var i = 0; i < 16; i++)
        {
            // Sixteen steps of π/8 (22.5°) make the full circle. A ray opens 0.1 radians to either
            // side, about 11.5° in all, so rays and gaps come out nearly equal.
            var a = i * MathF.PI / 8;
            rays.MoveTo(Centre, Centre);
            rays.LineTo(Centre + MathF.Cos(a - 0.1f) * 168, Centre + MathF.Sin(a - 0.1f) * 168);
            rays.LineTo(Centre + MathF.Cos(a + 0.1f) * 168, Centre + MathF.Sin(a + 0.1f) * 168);
            rays.Close();
        }
        var gold = SKColor.Parse("#FFE08A");
        // The gradient ends fully transparent at 168, the length of the rays, so their outer ends
        // fade away without a hard edge.
        using var paint = Painter.Radial(new SKPoint(Centre, Centre), 168, Palette.Fade(gold, 0.85f), Palette.Fade(gold, 0f));
        c.DrawPath(rays, paint);
    }

    /// <summary>
    /// The edge is inset by 3 so that the 3 wide rim, centred on it, is not cut off by the
    /// picture's border. Shape gets no outline because the rim is stroked separately in its own
    /// colour.
    /// </summary>
    private static void Plate(SKCanvas c, int width, int height, SKColor fill, SKColor edge)
    {
        using var plate = Shapes.RoundRect(new SKRect(3, 3, width - 3, height - 3), 26);
        Painter.Shape(c, plate, fill, outline: 0f, lightTop: 0.15f);
        using var rim = Painter.Stroke(edge, 3);
        c.DrawPath(plate, rim);
    }

    // Rising bars: the manage value.
    private static void ChartIcon(SKCanvas c)
    {
        IconDisc(c, Palette.Gold);
        // The bars share a base at y 48 and grow upwards: the last one, 30 high, starts at y 18.
        // They are 8 wide and 12 apart, covering x 16 to 48, which centres them on the disc.
        var heights = (ReadOnlySpan<float>)[12f, 20f, 30f];
        for (var i = 0; i < heights.Length; i++)
        {
            using var bar = Shapes.RoundRect(new SKRect(16 + i * 12, 48 - heights[i], 24 + i * 12, 48), 2);
            Painter.Shape(c, bar, Palette.Water, outline: 1.4f, lightTop: 0.4f);
        }
    }

    // A worker's bust in a cap: the staff.
    private static void StaffIcon(SKCanvas c)
    {
        // Order matters after the disc: the head rests on the body's top at y 36, and the cap then
        // covers the crown of the head.
        IconDisc(c, Palette.LightWater);
        using var body = Shapes.TopRoundRect(new SKRect(18, 36, 46, 52), 10);
        Painter.Shape(c, body, Palette.Navy, outline: 1.6f, lightTop: 0.3f);
        using var head = Shapes.Circle(32, 27, 9);
        Painter.Shape(c, head, SKColor.Parse("#FFD6B4"), outline: 1.6f, lightTop: 0.3f);
        using var cap = Shapes.TopRoundRect(new SKRect(22, 16, 42, 23), 6);
        Painter.Shape(c, cap, Palette.Coral, outline: 1.4f, lightTop: 0.4f);
    }

    // A sparkle over a clean floor: cleanliness.
    private static void CleanIcon(SKCanvas c)
    {
        IconDisc(c, SKColor.Parse("#9BE39B"));
        Emblems.Sparkle(c, 32, 30, 16, SKColors.White);
        Emblems.Sparkle(c, 46, 44, 7, SKColors.White);
        Emblems.Sparkle(c, 19, 44, 5, SKColors.White);
    }

    /// <summary>
    /// The shared base of the 64 pixel icons. Call it before drawing the symbol, which it would
    /// otherwise paint over. Radius 29 leaves 3 pixels around it for the outline.
    /// </summary>
    private static void IconDisc(SKCanvas c, SKColor colour)
    {
        using var disc = Shapes.Circle(32, 32, 29);
        Painter.Shape(c, disc, colour, outline: 2.2f, lightTop: 0.35f);
    }

    // A new tank on its stand: water of the zone, a fish and bubbles.
    private static void NewTank(SKCanvas c, SKColor deep, SKColor light, SKColor fish)
    {
        using var stand = Shapes.RoundRect(new SKRect(30, 160, 270, 190), 8);
        Painter.Shape(c, stand, Palette.Wood, outline: 2.4f, lightTop: 0.3f);
        // The glass ends at y 164, 4 below the stand's top, so the tank overlaps the stand and no
        // gap shows between them.
        var glass = new SKRect(20, 20, 280, 164);
        using var tank = Shapes.RoundRect(glass, 14);
        using (var water = Painter.Vertical(glass, light, deep))
            c.DrawPath(tank, water);
        using (var sand = Shapes.RoundRect(new SKRect(24, 138, 276, 160), 10))
            Painter.Shape(c, sand, Palette.Sand, outline: 0f, lightTop: 0.2f);
        // The fish faces left. Its tail begins at x 176, inside the oval that ends at 180, so body
        // and tail join up.
        using (var body = new SKPath())
        {
            body.AddOval(new SKRect(110, 70, 180, 110));
            body.AddPoly([new(176, 90), new(204, 72), new(204, 108)]);
            Painter.Shape(c, body, fish, outline: 2.2f, lightTop: 0.4f);
        }
        using (var eye = Painter.Solid(Palette.DeepWater))
            c.DrawCircle(126, 86, 4, eye);
        using (var bubble = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 2))
        {
            c.DrawCircle(90, 60, 7, bubble);
            c.DrawCircle(80, 40, 5, bubble);
            c.DrawCircle(230, 56, 6, bubble);
        }
        // Stroked after the contents so that the frame lies over the edge of the water.
        using var rim = Painter.Stroke(Palette.Steel, 5);
        c.DrawPath(tank, rim);
        Painter.Highlight(c, 60, 44, 24, 8, 0.6f);
    }

    // A pointing hand with a motion arrow: swipe the hall over to the new zone.
    private static void SwipeHand(SKCanvas c)
    {
        // The arrow points right along y 30, its shaft 16 high and its head 40.
        using var arrow = new SKPath();
        arrow.AddPoly([new(10, 22), new(70, 22), new(70, 10), new(92, 30), new(70, 50), new(70, 38), new(10, 38)]);
        Painter.Shape(c, arrow, Palette.Gold, outline: 2.4f, lightTop: 0.45f);
        using var palm = Shapes.RoundRect(new SKRect(30, 54, 62, 88), 10);
        Painter.Shape(c, palm, Palette.Cream, outline: 2.4f, lightTop: 0.25f);
        // Painted last, so the finger overlaps the palm by 10 and its tip crosses the lower 4
        // pixels of the arrow's shaft. Both are centred on x 46.
        using var finger = Shapes.RoundRect(new SKRect(40, 34, 52, 64), 6);
        Painter.Shape(c, finger, Palette.Cream, outline: 2.4f, lightTop: 0.25f);
    }
}
