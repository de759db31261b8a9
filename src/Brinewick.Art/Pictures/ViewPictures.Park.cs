/*
 * Paints the park scene onto a Skia canvas, from the far sky down to the near flower beds. Park
 * drives it, and its call order is the depth order: each helper paints over what is already there,
 * so moving a call changes what hides what. The walk, lots, stage and link paths hang on LotFront,
 * while the oval walk and the furniture have pixel positions of their own. Benches, bushes and
 * lamps take a ground y and build upwards by subtracting, since pixel y grows downwards. The
 * helpers hand nothing to one another except through the canvas.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

internal static partial class ViewPictures
{
    // Six empty lots for the shops along the back of the park, their fronts on pixel y 432 (canvas y −72), with the
    // stage in the middle; shop i stands on lot i at these pixel x (canvas x = pixel x − 640).
    private static readonly float[] ShopLots = [100, 280, 460, 820, 1000, 1180];
    /// <summary>
    /// Moving this shifts the lots, the walk, the stage's foot and the upper ends of the links, but
    /// not the oval, the furniture or the top of the stage's shell, which are fixed numbers.
    /// </summary>
    private const float LotFront = 432;
    /// <summary>
    /// Neighbouring lots stand 180 apart, so a width of 164 leaves 16 pixels between their pads.
    /// </summary>
    private const float LotWidth = 164;
    private const float StageCentre = 640;

    private static readonly SKColor Grass = SKColor.Parse("#7CCB6B");
    private static readonly SKColor Paving = SKColor.Parse("#EEDDB5");
    private static readonly SKColor Leaves = SKColor.Parse("#4FAE5C");

    /// <summary>
    /// The furniture comes in pairs mirrored about x 640, so the two x values of a pair add up to
    /// 1280 (benches at 220 and 1060, for instance); move one and the other has to follow.
    /// </summary>
    private static void Park(SKCanvas c)
    {
        Sky(c, 360, SKColor.Parse("#7FCDF2"), SKColor.Parse("#DDF5FB"));
        Glow(c, 1060, 80, 220, 220, SKColor.Parse("#FFF4C4"), 0.75f);
        Cloud(c, 190, 90, 190);
        Cloud(c, 560, 60, 130, 0.9f);
        Cloud(c, 880, 130, 160, 0.85f);
        Ridge(c, Width, 262, 400, 26, 1.4f, 0.4f, SKColor.Parse("#A7DDB9"), 2f);
        // The trees come between the two ridges so that the nearer ridge lies over their feet.
        for (var i = 0; i < 16; i++)
            Tree(c, 30 + i * 82 + 30 * Scatter(5, i), 318, 74 + 30 * Scatter(6, i), Palette.Lighten(Leaves, 0.25f));
        Ridge(c, Width, 318, 420, 12, 1.1f, 2.2f, SKColor.Parse("#8ED27F"), 2f);

        // The lawn starts at 330 although the sky runs to 360; the overlap leaves no bare strip at
        // the horizon and covers the lower parts of the ridges.
        FillVertical(c, new SKRect(0, 330, Width, Height), Palette.Lighten(Grass, 0.08f), Palette.Shade(Grass, 0.86f));
        GrassTufts(c, new SKRect(0, 340, Width, Height), 70, 9);
        Links(c);
        Boulevard(c);
        Promenade(c);
        // Lots follow the boulevard because their pads end at LotFront + 2, 8 pixels inside the
        // walk's upper edge at LotFront − 6.
        foreach (var x in ShopLots)
            Lot(c, x);
        // The stage has to follow the lots: its boards span x 490 to 790 and cover the inner ends
        // of the pads at 460 and 820, which reach to 542 and start at 738.
        Stage(c);
        Fountain(c, 640, 624);
        Bush(c, 40, 520, 46);
        Bush(c, 1240, 520, 46);
        Bush(c, 500, 690, 34);
        Bush(c, 780, 690, 34);
        Bench(c, 220, 556);
        Bench(c, 1060, 556);
        Bench(c, 420, 716);
        Bench(c, 860, 716);
        Lamp(c, 150, 562);
        Lamp(c, 1130, 562);
        FlowerBed(c, 90, 668);
        FlowerBed(c, 1190, 668);
        // Goes last so that it shades everything painted above.
        Vignette(c, Width, Height, 0.16f);
    }

    private static void Sky(SKCanvas c, float horizon, SKColor top, SKColor bottom) =>
        FillVertical(c, new SKRect(0, 0, Width, horizon), top, bottom);

    /// <summary>
    /// Tufts are strewn without regard to the paths; the paving painted later simply covers those
    /// beneath it. The seed and the one after it are both used, for x and y.
    /// </summary>
    private static void GrassTufts(SKCanvas c, SKRect area, int count, int seed)
    {
        using var blade = Painter.Stroke(Palette.Fade(Palette.Shade(Grass, 0.7f), 0.45f), 2f);
        for (var i = 0; i < count; i++)
        {
            var x = area.Left + area.Width * Scatter(seed, i);
            var y = area.Top + area.Height * Scatter(seed + 1, i);
            // Tufts grow towards the viewer, from 5 at the top of the area to 12 at its bottom, so
            // one halfway down gets 8.5. The area must have some height, as it is the divisor.
            var size = 5 + 7 * (y - area.Top) / area.Height;
            c.DrawLine(x, y, x - size * 0.5f, y - size, blade);
            c.DrawLine(x, y, x, y - size * 1.3f, blade);
            c.DrawLine(x, y, x + size * 0.5f, y - size, blade);
        }
    }

    // The paved walk in front of the shops and the stage.
    private static void Boulevard(SKCanvas c)
    {
        // Running 20 pixels past both sides keeps the rounded ends out of the picture, so the walk
        // seems to go on.
        using var walk = Shapes.RoundRect(new SKRect(-20, LotFront - 6, Width + 20, LotFront + 54), 20);
        Painter.Shape(c, walk, Paving, 2.5f, lightTop: 0.2f, darkBottom: 0.9f);
        using var joint = Painter.Stroke(Palette.Fade(Palette.Shade(Paving, 0.72f), 0.5f), 1.5f);
        for (var x = 30f; x < Width; x += 60)
            c.DrawLine(x, LotFront, x - 6, LotFront + 48, joint);
    }

    // The oval walk on the lawn where strolling visitors go round, with the lawn it encloses left open.
    private static void Promenade(SKCanvas c)
    {
        var outer = new SKRect(120, 520, 1160, 704);
        var inner = new SKRect(190, 556, 1090, 668);
        // Even-odd filling is what leaves the hole: both ovals run the same way round, so the
        // default winding rule would fill the inner one too.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(outer);
        ring.AddOval(inner);
        Painter.Shape(c, ring, Paving, 2.5f, lightTop: 0.15f, darkBottom: 0.9f);
        using var lawn = new SKPath();
        lawn.AddOval(inner);
        using (var fill = Painter.Vertical(inner, Palette.Lighten(Grass, 0.15f), Grass))
            c.DrawPath(lawn, fill);
        // Stroked after the lawn's fill, which runs right up to this rim and would otherwise cover
        // half the line.
        using var edge = Painter.Stroke(Palette.Shade(Paving, 0.66f), 2.5f);
        c.DrawPath(lawn, edge);
    }

    // The two paths from the walk down to the oval, drawn first so the walk and the oval lie over their ends.
    private static void Links(SKCanvas c)
    {
        foreach (var x in new[] { 300f, 980f })
        {
            using var link = new SKPath();
            link.MoveTo(x - 22, LotFront + 30);
            link.LineTo(x + 22, LotFront + 30);
            // The lower end must fall within the oval's paving to be hidden by it. At x 300 the
            // ring spans roughly y 542 to 575, so 560 lands inside; reshaping the oval means
            // checking this again.
            link.LineTo(x + 34, 560);
            link.LineTo(x - 34, 560);
            link.Close();
            Painter.Shape(c, link, Paving, 2.5f, lightTop: 0.15f);
        }
    }

    // The fountain in the middle of the oval lawn: a round basin, a pillar and a spray falling back.
    private static void Fountain(SKCanvas c, float cx, float cy)
    {
        // The jet rises to cy − 92, which is y 532 for the park's fountain and lies over the far
        // side of the oval walk (520 to 556), so the oval must already be painted.
        using var pool = new SKPath();
        pool.AddOval(new SKRect(cx - 92, cy - 24, cx + 92, cy + 26));
        Painter.Shadow(c, pool, 4, 4, 0.2f);
        Painter.Shape(c, pool, Palette.Steel, 3f, lightTop: 0.3f);
        using var water = new SKPath();
        // The water is inset 6 pixels at the back but 10 at the front, which makes the near lip of
        // the basin look thicker.
        water.AddOval(new SKRect(cx - 80, cy - 18, cx + 80, cy + 16));
        using (var fill = Painter.Vertical(water.Bounds, Palette.LightWater, Palette.Water))
            c.DrawPath(water, fill);
        using var ripple = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 2f);
        c.DrawOval(cx, cy, 50, 9, ripple);
        c.DrawOval(cx, cy, 24, 4, ripple);
        using var pillar = Shapes.RoundRect(new SKRect(cx - 9, cy - 58, cx + 9, cy), 4);
        Painter.Shape(c, pillar, Palette.Steel, 2.5f, lightTop: 0.35f);
        using var bowl = Shapes.RoundRect(new SKRect(cx - 30, cy - 64, cx + 30, cy - 52), 6);
        Painter.Shape(c, bowl, Palette.Steel, 2.5f, lightTop: 0.35f);
        using var spray = Painter.Stroke(Palette.Fade(Palette.LightWater, 0.85f), 4f);
        spray.StrokeCap = SKStrokeCap.Round;
        foreach (var side in new[] { -1f, 1f })
        {
            using var arc = new SKPath();
            arc.MoveTo(cx, cy - 86);
            // The curve only leans towards its middle point: with that at cy − 104, the water
            // peaks near cy − 89 before it falls.
            arc.QuadTo(cx + side * 40, cy - 104, cx + side * 58, cy - 24);
            c.DrawPath(arc, spray);
        }
        using var jet = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 5f);
        jet.StrokeCap = SKStrokeCap.Round;
        // Drawn after the two arcs so that it covers the point at cy − 86 where both begin.
        c.DrawLine(cx, cy - 64, cx, cy - 92, jet);
        Emblems.Sparkle(c, cx + 26, cy - 96, 6, SKColors.White);
    }

    // A wooden park bench on iron legs, seen from the front, its feet on (x, groundY).
    private static void Bench(SKCanvas c, float x, float groundY)
    {
        // Legs go first because they start at groundY − 22, behind the seat, which then hides
        // their upper ends.
        using var legs = Painter.Stroke(Palette.Navy, 4f);
        c.DrawLine(x - 36, groundY - 22, x - 38, groundY, legs);
        c.DrawLine(x + 36, groundY - 22, x + 38, groundY, legs);
        using var back = Shapes.RoundRect(new SKRect(x - 46, groundY - 48, x + 46, groundY - 32), 4);
        Painter.Shape(c, back, Palette.Wood, 2.5f, lightTop: 0.3f);
        using var seat = Shapes.RoundRect(new SKRect(x - 50, groundY - 28, x + 50, groundY - 18), 4);
        Painter.Shape(c, seat, Palette.Shade(Palette.Wood, 0.92f), 2.5f, lightTop: 0.3f);
        using var slat = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.6f), 0.5f), 1.5f);
        c.DrawLine(x - 44, groundY - 40, x + 44, groundY - 40, slat);
    }

    private static void Bush(SKCanvas c, float x, float groundY, float size)
    {
        using var parts = new SKPath();
        parts.AddCircle(x, groundY - size * 0.55f, size * 0.5f);
        parts.AddCircle(x - size * 0.55f, groundY - size * 0.3f, size * 0.38f);
        parts.AddCircle(x + size * 0.55f, groundY - size * 0.3f, size * 0.38f);
        // Simplify merges the three overlapping circles into one outline, without arcs crossing
        // the inside. It returns null on failure; the fallback is a copy, not parts itself, so
        // that each using disposes its own path.
        using var bush = parts.Simplify() ?? new SKPath(parts);
        Painter.Shape(c, bush, Leaves, 2.5f, lightTop: 0.25f, darkBottom: 0.82f);
        using var berry = Painter.Solid(Palette.Coral);
        c.DrawCircle(x - size * 0.2f, groundY - size * 0.6f, 3, berry);
        c.DrawCircle(x + size * 0.35f, groundY - size * 0.35f, 3, berry);
    }

    // An empty shop lot: a paved pad with a row of kerb stones, ready for a building.
    private static void Lot(SKCanvas c, float x)
    {
        var pad = new SKRect(x - LotWidth / 2, LotFront - 40, x + LotWidth / 2, LotFront + 2);
        using var slab = Shapes.RoundRect(pad, 10);
        Painter.Shape(c, slab, Palette.Shade(Paving, 0.93f), 2.5f, lightTop: 0.1f);
        using var dash = Painter.Stroke(Palette.Fade(SKColors.White, 0.7f), 2.5f);
        // The kerb stones are the dashes of a single rounded outline, 12 pixels long with gaps of
        // 9, so they follow the corners of the pad.
        dash.PathEffect = SKPathEffect.CreateDash([12, 9], 0);
        c.DrawRoundRect(new SKRect(pad.Left + 9, pad.Top + 7, pad.Right - 9, pad.Bottom - 7), 6, 6, dash);
        Glow(c, x, pad.Top - 4, LotWidth * 0.6f, 22, SKColors.White, 0.25f);
    }

    // The bandshell where booked shows perform; the performer stands on its boards.
    private static void Stage(SKCanvas c)
    {
        var shell = new SKRect(StageCentre - 130, 232, StageCentre + 130, LotFront - 18);
        // The radius is half the shell's width of 260, which turns the top into a half circle;
        // change the two together.
        using var back = Shapes.TopRoundRect(shell, 130);
        Painter.Shape(c, back, Palette.Cream, 3f, lightTop: 0.1f, darkBottom: 0.88f);
        c.Save();
        // The ribs are upper halves of ovals whose ends lie at y 434 to 470, below the shell's
        // foot at 414, so the clip trims them and the glow to the shell.
        c.ClipPath(back, antialias: true);
        using (var rib = Painter.Stroke(Palette.Fade(Palette.Coral, 0.5f), 4f))
        {
            for (var i = 1; i < 5; i++)
                c.DrawArc(new SKRect(StageCentre - 130 + i * 24, 232 + i * 24, StageCentre + 130 - i * 24, LotFront + 180), 180, 180, false, rib);
        }
        Glow(c, StageCentre, LotFront - 40, 120, 80, Palette.Gold, 0.35f);
        c.Restore();
        // Stroked only after Restore, since the clip would cut away the outer half of this 8 pixel
        // line.
        using var trim = Painter.Stroke(Palette.Coral, 8f);
        c.DrawPath(back, trim);

        // The boards start 6 pixels above the shell's foot and so hide the trim running along it.
        using var boards = Shapes.RoundRect(new SKRect(StageCentre - 150, LotFront - 24, StageCentre + 150, LotFront + 16), 8);
        Painter.Shape(c, boards, Palette.Wood, 3f, lightTop: 0.25f);
        using var plank = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.6f), 0.5f), 2f);
        c.DrawLine(StageCentre - 146, LotFront - 6, StageCentre + 146, LotFront - 6, plank);
        // Both strings run from the outside (640 ± 129) to the centre, so their flag colours
        // mirror each other.
        foreach (var dx in new[] { -150f, 150f })
            Bunting(c, StageCentre + dx * 0.86f, 236, StageCentre, 214);
        Emblems.Sparkle(c, StageCentre, 206, 14, Palette.Gold);
    }

    // A string of little flags from one point to another, sagging in the middle.
    private static void Bunting(SKCanvas c, float x0, float y0, float x1, float y1)
    {
        using var cord = Painter.Stroke(Palette.Shade(Palette.Cream, 0.6f), 1.5f);
        using var line = new SKPath();
        line.MoveTo(x0, y0);
        // A quadratic curve sags by half its control point's offset, so 22 gives a dip of 11: the
        // stage's strings, with a midpoint height of 225, hang at 236 there.
        line.QuadTo((x0 + x1) / 2, (y0 + y1) / 2 + 22, x1, y1);
        c.DrawPath(line, cord);
        SKColor[] colours = [Palette.Coral, Palette.Gold, Palette.LightWater, Palette.Confirm];
        using var measure = new SKPathMeasure(line);
        for (var i = 1; i < 7; i++)
        {
            // Measuring along the cord's length spaces the flags evenly despite the sag. Stepping
            // through sevenths from 1 to 6 leaves both ends bare.
            measure.GetPosition(measure.Length * i / 7, out var p);
            using var flag = new SKPath();
            flag.MoveTo(p.X - 7, p.Y);
            flag.LineTo(p.X + 7, p.Y);
            flag.LineTo(p.X, p.Y + 14);
            flag.Close();
            Painter.Shape(c, flag, colours[i % colours.Length], 1.5f, lightTop: 0.3f);
        }
    }

    private static void Lamp(SKCanvas c, float x, float groundY)
    {
        using var pole = Shapes.RoundRect(new SKRect(x - 4, groundY - 84, x + 4, groundY), 3);
        Painter.Shape(c, pole, Palette.Navy, 2f, lightTop: 0.4f);
        // The glow falls over the top of the pole, and the globe follows so that it stays crisp
        // and hides the pole's end.
        Glow(c, x, groundY - 92, 34, 34, SKColor.Parse("#FFF1B8"), 0.6f);
        using var globe = Shapes.Circle(x, groundY - 92, 12);
        Painter.Shape(c, globe, SKColor.Parse("#FFF6D6"), 2f, lightTop: 0.6f);
        using var foot = Shapes.RoundRect(new SKRect(x - 10, groundY - 8, x + 10, groundY + 2), 3);
        Painter.Shape(c, foot, Palette.Navy, 2f);
    }

    private static void FlowerBed(SKCanvas c, float cx, float cy)
    {
        using var bed = new SKPath();
        bed.AddOval(new SKRect(cx - 80, cy - 26, cx + 80, cy + 26));
        Painter.Shape(c, bed, SKColor.Parse("#5AA24E"), 2.5f, lightTop: 0.2f);
        SKColor[] petals = [Palette.Coral, Palette.Gold, Palette.Pearl, Palette.PearlSheen];
        // Each flower is finished with its heart before the next begins, so where two overlap the
        // later one covers the earlier whole. Colours repeat every four flowers.
        for (var i = 0; i < 14; i++)
        {
            var x = cx - 64 + 128 * Scatter(31, i);
            var y = cy - 16 + 30 * Scatter(32, i);
            using var flower = Shapes.Circle(x, y, 6);
            Painter.Shape(c, flower, petals[i % petals.Length], 1.5f, lightTop: 0.4f);
            using var heart = Shapes.Circle(x, y, 2);
            using var gold = Painter.Solid(Palette.Shade(Palette.Gold, 0.9f));
            c.DrawPath(heart, gold);
        }
    }
}
