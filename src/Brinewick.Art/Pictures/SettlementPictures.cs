/*
 * Paints the backgrounds, icons and face marks of a settlement and review screen. Register adds
 * each picture with a name, a size and a draw method; the backgrounds also pass a SliceBorder,
 * while the icons and marks do not. The draw methods do not call one another and share just the
 * colour constants, so each can be changed by itself. Coordinates are written directly in the
 * units of the registered size, so a change of size or border in Register has to be matched by
 * hand in the method that draws it.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The daily settlement and its review page: the receipt card and its rows, the net-profit band, the tip-bonus
/// badge, the line icons (park, rent, wages), the good and bad marks and the review bubble. The reviewers wear the
/// visitors' heads and hair.
/// </summary>
internal static class SettlementPictures
{
    private const int IconSize = 48;

    private static readonly SKColor Paper = SKColor.Parse("#FFFDF8");
    private static readonly SKColor PaperShade = SKColor.Parse("#F6EBD5");
    private static readonly SKColor RowTint = SKColor.Parse("#F3E6CB");
    private static readonly SKColor ProfitBlue = SKColor.Parse("#DCEBFF");
    private static readonly SKColor Leaf = SKColor.Parse("#5DBB63");
    private static readonly SKColor Brick = SKColor.Parse("#E08A5F");
    private static readonly SKColor Envelope = SKColor.Parse("#F2D49B");
    private static readonly SKColor Smile = SKColor.Parse("#FFC93C");
    private static readonly SKColor Frown = SKColor.Parse("#8FA4C2");

    public static void Register(PictureRegistry r)
    {
        // The border must hold the whole rounded corner. Here the curve starts 3 units in and has
        // a radius of 18, so it ends at 21, inside the 30.
        r.Add("settlement/receipt", 96, 96, new SliceBorder(30, 30, 30, 30), Receipt);
        r.Add("settlement/row", 64, 48, new SliceBorder(20, 20, 20, 20), Row);
        r.Add("settlement/total_band", 96, 64, new SliceBorder(30, 28, 30, 28), TotalBand);
        r.Add("settlement/bonus_badge", 64, 36, new SliceBorder(18, 16, 18, 16), BonusBadge);
        r.Add("settlement/icon_park", IconSize, IconSize, Park);
        r.Add("settlement/icon_rent", IconSize, IconSize, Rent);
        r.Add("settlement/icon_wages", IconSize, IconSize, Wages);
        // One method draws both faces; the lambda fixes the flag, since the registry calls back
        // with just the canvas.
        r.Add("review/good", 40, 40, c => Mark(c, happy: true));
        r.Add("review/bad", 40, 40, c => Mark(c, happy: false));
        // The first border value is larger than the others because that side carries the tail,
        // from x 2, as well as the rounded corner, whose curve ends at 12 + 16 = 28.
        r.Add("review/bubble", 80, 56, new SliceBorder(34, 22, 22, 22), Bubble);
    }

    private static void Receipt(SKCanvas c)
    {
        // Leaves 3 units free at the left, top and right but 6 below, so that the edge stroke,
        // which reaches 1.25 beyond the body, and the shadow have room.
        var body = new SKRect(3, 3, 93, 90);
        using var path = Shapes.RoundRect(body, 18);
        Painter.Shadow(c, path, 2.5f, 2f, 0.18f);
        using (var fill = Painter.Vertical(body, Paper, PaperShade))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.CreamEdge, 2.5f);
        c.DrawPath(path, edge);
        using var stitch = Painter.Stroke(Palette.Fade(Palette.CreamEdge, 0.7f), 1.5f);
        // Dashes of 5 units with gaps of 5 turn the stroke into stitching. It follows a rectangle
        // lying 7 units inside the body on all four sides.
        stitch.PathEffect = SKPathEffect.CreateDash([5, 5], 0);
        using var inner = Shapes.RoundRect(new SKRect(10, 10, 86, 83), 12);
        c.DrawPath(inner, stitch);
    }

    private static void Row(SKCanvas c)
    {
        // With neither outline nor shadow to make room for, a margin of 1 unit is enough here.
        using var path = Shapes.RoundRect(new SKRect(1, 1, 63, 47), 16);
        using var fill = Painter.Vertical(path.Bounds, Palette.Lighten(RowTint, 0.35f), RowTint);
        c.DrawPath(path, fill);
    }

    private static void TotalBand(SKCanvas c)
    {
        var body = new SKRect(3, 3, 93, 59);
        using var path = Shapes.RoundRect(body, 22);
        Painter.Shadow(c, path, 2, 1.5f, 0.2f);
        using (var fill = Painter.Vertical(body, SKColors.White, ProfitBlue))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Fade(Palette.Navy, 0.55f), 2.5f);
        c.DrawPath(path, edge);
        // Painted last, so the gloss lies over the fill and the edge alike.
        Painter.Gloss(c, path, strength: 0.6f, depth: 0.4f);
    }

    private static void BonusBadge(SKCanvas c)
    {
        // The shape is 31 units high, so a corner radius of 15 rounds its ends into near half
        // circles.
        using var path = Shapes.RoundRect(new SKRect(2, 2, 62, 33), 15);
        Painter.Shape(c, path, Palette.Coral, outline: 2f, lightTop: 0.3f);
        Painter.Gloss(c, path, strength: 0.5f, depth: 0.45f, inset: 3f);
    }

    // A little park: a round tree beside a striped shop awning.
    private static void Park(SKCanvas c)
    {
        // The trunk starts at y 28 and the crown reaches down to 31, so the crown, painted second,
        // hides the joint.
        using (var trunk = Painter.Solid(Palette.Wood))
            c.DrawRoundRect(new SKRect(11, 28, 16, 42), 2, 2, trunk);
        using (var crown = Shapes.Circle(13.5f, 20, 11))
        {
            Painter.Shape(c, crown, Leaf, outline: 2f, lightTop: 0.35f);
            Painter.Highlight(c, 10, 15, 3.5f, 2.5f, 0.7f);
        }
        using (var stall = Shapes.RoundRect(new SKRect(23, 24, 45, 43), 3))
            Painter.Shape(c, stall, Palette.Cream, outline: 2f);
        for (var i = 0; i < 4; i++)
        {
            // The four stripes are 6.5 wide and run from x 21 to 47, overhanging the stall by 2
            // units on both sides. They reach 2 units below its top edge and are painted after it,
            // so they cover that edge.
            using var stripe = Shapes.TopRoundRect(new SKRect(21 + i * 6.5f, 14, 27.5f + i * 6.5f, 26), 3);
            Painter.Shape(c, stripe, i % 2 == 0 ? Palette.Coral : SKColors.White, outline: 1.5f);
        }
        using var door = Painter.Solid(Palette.Shade(Palette.Wood, 0.85f));
        c.DrawRoundRect(new SKRect(30, 32, 38, 43), 2, 2, door);
    }

    // A small building with a roof and a key hanging beside its door.
    private static void Rent(SKCanvas c)
    {
        // Drawn before the wall, whose top at y 19 covers the roof's base line at 20. The eaves
        // stand out 4 units past the wall on either side.
        using (var roof = new SKPath())
        {
            roof.MoveTo(4, 20);
            roof.LineTo(24, 5);
            roof.LineTo(44, 20);
            roof.Close();
            Painter.Shape(c, roof, Palette.Coral, outline: 2f);
        }
        using (var wall = Shapes.RoundRect(new SKRect(8, 19, 40, 44), 3))
            Painter.Shape(c, wall, Brick, outline: 2f, lightTop: 0.3f);
        using (var window = Shapes.RoundRect(new SKRect(13, 24, 22, 32), 2))
            Painter.Shape(c, window, Palette.LightWater, outline: 1.5f, lightTop: 0.4f);
        // Ends at y 44 like the wall, so the door stands on the ground line; it has to follow the
        // wall, which would otherwise cover it.
        using var door = Shapes.RoundRect(new SKRect(26, 27, 35, 44), 2);
        Painter.Shape(c, door, Palette.Wood, outline: 1.5f);
        using var knob = Painter.Solid(Palette.Gold);
        c.DrawCircle(33, 36, 1.4f, knob);
    }

    // A pay envelope with a coin peeking out.
    private static void Wages(SKCanvas c)
    {
        // Must come first: the envelope's top edge is at y 17, just below the coin's centre at 16,
        // so the envelope hides the lower part of the coin.
        Emblems.Coin(c, 31, 16, 10);
        using (var body = Shapes.RoundRect(new SKRect(5, 17, 43, 43), 4))
            Painter.Shape(c, body, Envelope, outline: 2f, lightTop: 0.3f);
        // Left open on purpose of shape: stroking it gives the two slanting folds that meet at
        // (24, 32), while Close would add a line across the top.
        using var flap = new SKPath();
        flap.MoveTo(6, 19);
        flap.LineTo(24, 32);
        flap.LineTo(42, 19);
        using var line = Painter.Stroke(Palette.Shade(Envelope, 0.65f), 2f);
        c.DrawPath(flap, line);
    }

    private static void Mark(SKCanvas c, bool happy)
    {
        var color = happy ? Smile : Frown;
        using var disc = Shapes.Circle(20, 20, 17);
        Painter.Shape(c, disc, color, outline: 2f, lightTop: 0.35f);
        Painter.Gloss(c, disc, strength: 0.35f, depth: 0.35f, inset: 3f);
        // Derived from the face colour, so eyes and mouth match whichever mark is drawn.
        var ink = Palette.Shade(color, 0.35f);
        using var eyes = Painter.Solid(ink);
        c.DrawOval(new SKRect(12.5f, 13, 16.5f, 19), eyes);
        c.DrawOval(new SKRect(23.5f, 13, 27.5f, 19), eyes);
        using var mouth = new SKPath();
        // y grows downward. The happy mouth has its ends at 24 and is pulled down to 28 in the
        // middle; the unhappy one has its ends at 29 and rises to 25.5.
        mouth.MoveTo(12, happy ? 24 : 29);
        mouth.QuadTo(20, happy ? 32 : 22, 28, happy ? 24 : 29);
        using var stroke = Painter.Stroke(ink, 2.5f);
        c.DrawPath(mouth, stroke);
    }

    // A rounded speech bubble whose tail points left, towards the reviewer's face.
    private static void Bubble(SKCanvas c)
    {
        using var path = Shapes.RoundRect(new SKRect(12, 2, 78, 53), 16);
        using var tail = new SKPath();
        // The tail's base lies at x 14, 2 units inside the bubble's left edge at 12, so the two
        // shapes overlap and join without a gap.
        tail.MoveTo(14, 18);
        tail.LineTo(2, 27);
        tail.LineTo(14, 34);
        tail.Close();
        // Joining the shapes first keeps the edge stroke from crossing the root of the tail. If Op
        // gives null, the bubble is drawn without its tail; the fallback is a copy, so that path
        // and shape are disposed separately.
        using var shape = path.Op(tail, SKPathOp.Union) ?? new SKPath(path);
        using (var fill = Painter.Solid(SKColors.White))
            c.DrawPath(shape, fill);
        using var edge = Painter.Stroke(Palette.Fade(Palette.Navy, 0.25f), 2f);
        c.DrawPath(shape, edge);
    }
}
