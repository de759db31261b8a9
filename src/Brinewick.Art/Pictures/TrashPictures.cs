/*
 * Paints floor litter at three stages of dirt, together with a smell, a dropped coin and gauge
 * parts, using vector calls on the canvas handed to each painter. Register is the way in: it gives
 * the registry a key, a size and a painter delegate for each picture. The cup and peel painters
 * share one layering, with Stain and Specks underneath, the trash over them and Flies on top. The
 * step number is the only thing that differs between stages, and each helper turns it into its own
 * size, count or colour. The painters share no changing state, just the colours and constants.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// What visitors leave on the floor and the gauges of picking it up.
/// <list type="bullet">
/// <item>"trash/&lt;kind&gt;_&lt;step&gt;": kind 0 a tipped-over drink cup, kind 1 a banana peel; dirt step 0 fresh,
/// 1 stained, 2 filthy with flies. All 44 × 30, centred on the spot it fell on, so a step swaps in place.</item>
/// <item>"trash/smell": the stink rising from trash at step 2, drawn just above it.</item>
/// <item>"pickup/gold": a dropped gold coin lying on the floor.</item>
/// <item>"gauge/trash" and "gauge/pearl": gauge frames like "gauge/ticket" (fill 8 right of centre);
/// "gauge/pearl_fill" fills the pearl gauge.</item>
/// </list>
/// </summary>
internal static class TrashPictures
{
    /// <summary>
    /// The helpers treat step 2 and above alike, so a fourth step would yield a peel identical to
    /// step 2 and a cup that is merely darker. Raising this count therefore needs new cases in
    /// Stain, Specks and BananaPeel too.
    /// </summary>
    private const int Steps = 3;
    private const int Width = 44;
    /// <summary>
    /// Stain measures its puddle up from this value while the trash itself uses literal
    /// coordinates, so changing the height alone would slide the puddle away from the cup and the
    /// peel.
    /// </summary>
    private const int Height = 30;

    private static readonly SKColor Cup = SKColor.Parse("#FAFAFA");
    private static readonly SKColor Soda = SKColor.Parse("#A0643A");
    private static readonly SKColor Peel = SKColor.Parse("#FFD84A");
    private static readonly SKColor Rot = SKColor.Parse("#7A5A2A");
    private static readonly SKColor Grime = SKColor.Parse("#5E4A36");
    private static readonly SKColor Fly = SKColor.Parse("#2A2A33");
    private static readonly SKColor Stink = SKColor.Parse("#8BC34A");
    private static readonly SKColor Broom = SKColor.Parse("#E3B04B");
    private static readonly SKColor Handle = SKColor.Parse("#9A6A3C");

    public static void Register(PictureRegistry r)
    {
        for (var step = 0; step < Steps; step++)
        {
            // A for loop has one variable for all its rounds, so a painter run after the loop
            // would read step as 3. The copy gives each pair of lambdas its own value.
            var s = step;
            r.Add($"trash/0_{step}", Width, Height, c => DrinkCup(c, s));
            r.Add($"trash/1_{step}", Width, Height, c => BananaPeel(c, s));
        }
        r.Add("trash/smell", 36, 40, Smell);
        r.Add("pickup/gold", 34, 34, DroppedCoin);
        r.Add("gauge/trash", BoothGauges.FrameWidth, BoothGauges.FrameHeight, c => BoothGauges.Frame(c, BroomIcon));
        // The lambda adapts Emblems.Pearl to the icon shape that Frame expects, canvas plus
        // centre, by fixing the size at 6.5. BroomIcon already has that shape and is passed
        // directly.
        r.Add("gauge/pearl", BoothGauges.FrameWidth, BoothGauges.FrameHeight, c => BoothGauges.Frame(c, (g, x, y) => Emblems.Pearl(g, x, y, 6.5f)));
        r.Add("gauge/pearl_fill", BoothGauges.FillWidth, BoothGauges.FillHeight, c => BoothGauges.Fill(c, Palette.PearlSheen));
    }

    /// <summary>The wet patch under the trash: a faint drip when fresh, a wide dark puddle at the last step.</summary>
    private static void Stain(SKCanvas c, int step, SKColor colour, float cx)
    {
        // Horizontal radius, vertical radius and opacity. At step 2 with cx 22 the main oval spans
        // x 2 to 42 and y 13 to 26, nearly the full picture width, so larger radii would soon be
        // cut off.
        var (rx, ry, alpha) = step switch { 0 => (10f, 3.5f, 0.35f), 1 => (15f, 5f, 0.5f), _ => (20f, 6.5f, 0.7f) };
        using var puddle = new SKPath();
        puddle.AddOval(new SKRect(cx - rx, Height - 4 - ry * 2, cx + rx, Height - 4));
        // A smaller lobe on the right breaks the symmetry. Its bottom stays at y 27.5, which is
        // 1.5 below the main oval at every step.
        puddle.AddOval(new SKRect(cx + rx * 0.3f, Height - 6 - ry * 1.4f, cx + rx * 0.95f, Height - 2.5f));
        // Merging the two ovals leaves one contour, so the edge stroke does not draw lines where
        // they cross inside the puddle. Simplify gives null when it fails; the fallback is a copy,
        // so that shape and puddle can each be disposed.
        using var shape = puddle.Simplify() ?? new SKPath(puddle);
        using var fill = Painter.Solid(Palette.Fade(colour, alpha));
        c.DrawPath(shape, fill);
        using var edge = Painter.Stroke(Palette.Fade(Palette.Shade(colour, 0.7f), alpha * 0.8f), 1.2f);
        c.DrawPath(shape, edge);
    }

    /// <summary>
    /// Scatters grime dots around the trash: none at step 0, two at step 1, all five at step 2.
    /// </summary>
    private static void Specks(SKCanvas c, int step)
    {
        if (step == 0)
            return;
        using var speck = Painter.Solid(Palette.Fade(Grime, 0.75f));
        (float X, float Y, float R)[] specks = [(6, 24, 1.4f), (37, 26, 1.2f), (31, 21, 1f), (11, 18, 1.1f), (40, 20, 0.9f)];
        // Taking from the front keeps the first two dots in place when the step rises, so dirt is
        // added and never moves.
        foreach (var (x, y, r) in specks.Take(step == 1 ? 2 : specks.Length))
            c.DrawCircle(x, y, r, speck);
    }

    /// <summary>
    /// Adds two flies and a dashed flight line between them, at the last step only. Callers draw
    /// this last so that the flies sit over the trash.
    /// </summary>
    private static void Flies(SKCanvas c, int step)
    {
        if (step < 2)
            return;
        foreach (var (x, y) in new[] { (9f, 6f), (35f, 3.5f) })
        {
            // Wings go first so the body overlaps their roots. The right wing of the second fly
            // tops out at y 3.5 - 2.4 - 1.1 = 0, so that fly cannot move higher without being
            // clipped.
            using (var wing = Painter.Solid(Palette.Fade(SKColor.Parse("#DDEBFF"), 0.7f)))
            {
                c.DrawOval(x - 1.6f, y - 2.2f, 1.5f, 1.1f, wing);
                c.DrawOval(x + 1.2f, y - 2.4f, 1.5f, 1.1f, wing);
            }
            using var body = Painter.Solid(Fly);
            c.DrawOval(x, y, 2.4f, 1.7f, body);
        }
        using var buzz = Painter.Stroke(Palette.Fade(Fly, 0.45f), 0.9f);
        buzz.PathEffect = SKPathEffect.CreateDash([1.6f, 1.6f], 0);
        using var trail = new SKPath();
        trail.MoveTo(12, 7);
        trail.QuadTo(20, 13, 24, 6);
        trail.QuadTo(28, 1, 32, 4);
        c.DrawPath(trail, buzz);
    }

    // A drink cup lying on its side, lid off, straw out, spilling towards the right.
    private static void DrinkCup(SKCanvas c, int step)
    {
        Stain(c, step, Soda, 22);
        Specks(c, step);
        // Darkening per step, subtracted from each shade factor: the cup goes 1, 0.88, 0.76 and
        // the rim 0.86, 0.74, 0.62, which keeps the rim distinct from the cup.
        var dirt = step * 0.12f;
        using var cup = new SKPath();
        cup.MoveTo(6, 13);
        cup.LineTo(29, 9);
        cup.LineTo(31, 25);
        cup.LineTo(8, 23);
        cup.Close();
        Painter.Shape(c, cup, Palette.Shade(Cup, 1 - dirt), outline: 1.8f, lightTop: 0.2f);
        c.Save();
        // The stripe is drawn longer than the cup is wide, down to y 26, and the clip trims it to
        // the slanted sides. Restore must come before the rim and straw, which reach outside the
        // cup.
        c.ClipPath(cup, antialias: true);
        using (var stripe = Painter.Solid(Palette.Shade(Palette.Coral, 1 - dirt)))
        {
            using var band = new SKPath();
            band.MoveTo(14, 10);
            band.LineTo(20, 9);
            band.LineTo(22, 26);
            band.LineTo(16, 26);
            band.Close();
            c.DrawPath(band, stripe);
        }
        c.Restore();
        using var rim = new SKPath();
        // This oval covers the cup's wide right end and turns it into an opening. The dark inside
        // and then the straw follow, so the straw appears to come out of it.
        rim.AddOval(new SKRect(27, 8.5f, 33.5f, 25.5f));
        Painter.Shape(c, rim, Palette.Shade(Cup, 0.86f - dirt), outline: 1.6f);
        using (var inside = Painter.Solid(Palette.Shade(Soda, 0.8f)))
            c.DrawOval(30.2f, 17, 2, 6.5f, inside);
        using var straw = Painter.Stroke(Palette.Shade(Palette.LightWater, 1 - dirt), 2.4f);
        c.DrawLine(31, 15, 41, 9, straw);
        c.DrawLine(41, 9, 42, 13, straw);
        if (step >= 1)
        {
            using var dent = Painter.Stroke(Palette.Fade(Grime, 0.5f), 1.2f);
            c.DrawLine(11, 14, 15, 19, dent);
            c.DrawLine(24, 11, 22, 17, dent);
        }
        Flies(c, step);
    }

    // A banana peel lying with its three flaps spread over the floor; it browns with every step.
    private static void BananaPeel(SKCanvas c, int step)
    {
        Stain(c, step, Rot, 22);
        Specks(c, step);
        var colour = step switch { 0 => Peel, 1 => SKColor.Parse("#E8C13F"), _ => SKColor.Parse("#B99235") };
        // Each flap runs from the peel's base out to a rounded tip: (tip x, tip y, bulge).
        (float X, float Y, float Bulge)[] flaps = [(4, 22, -5), (40, 21, 5), (16, 6, -4)];
        foreach (var (tx, ty, bulge) in flaps)
        {
            using var flap = new SKPath();
            flap.MoveTo(19, 21);
            // Out along the upper edge, round the tip, back along the lower one. For the flap (4,
            // 22, -5) the first control point is (11.5 - 1, 21.5 - 5) = (10.5, 16.5) and the
            // returning one is (14.5 + 1.5, 23.5 + 3) = (16, 26.5).
            flap.QuadTo((19 + tx) / 2 + bulge * 0.2f, (21 + ty) / 2 - 5, tx, ty);
            flap.QuadTo(tx + 3, ty + 4, tx + 1, ty + 5);
            flap.QuadTo((25 + tx) / 2 - bulge * 0.3f, (25 + ty) / 2 + 3, 26, 25);
            flap.Close();
            Painter.Shape(c, flap, colour, outline: 1.7f, lightTop: 0.35f);
            using var inner = Painter.Stroke(Palette.Fade(SKColor.Parse("#FFF6C9"), 0.8f), 2f);
            c.DrawLine(22, 22.5f, (22 + tx) / 2 + 1, (23 + ty) / 2 + 1, inner);
        }
        using var stem = new SKPath();
        // All flaps start at (19, 21) and end at (26, 25), both inside this oval, so drawing it
        // after them hides the joints.
        stem.AddOval(new SKRect(15, 17, 31, 27));
        Painter.Shape(c, stem, colour, outline: 1.7f, lightTop: 0.25f);
        using var end = Shapes.RoundRect(new SKRect(29, 19.5f, 35, 24.5f), 1.8f);
        Painter.Shape(c, end, Rot, outline: 1.2f);
        using var spot = Painter.Solid(Palette.Fade(Rot, 0.85f));
        (float X, float Y, float R)[] spots = [(21, 21.5f, 1.3f), (9, 20, 1.1f), (35, 19.5f, 1.2f), (17, 11, 1), (26, 23.5f, 1.4f), (12, 22, 1)];
        // Yields 0, 3 and 6 spots, the whole list at step 2. Earlier spots keep their places, and
        // any appended beyond the sixth would not show.
        foreach (var (x, y, r) in spots.Take(step * 3))
            c.DrawCircle(x, y, r, spot);
        Flies(c, step);
    }

    // Three wavy green fumes rising and fading.
    private static void Smell(SKCanvas c)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = 8 + i * 10f;
            // The middle fume starts its curl 6 higher than its neighbours, so the three do not
            // end in a level row.
            var top = i == 1 ? 2f : 8f;
            using var fume = new SKPath();
            fume.MoveTo(x, 38);
            fume.CubicTo(x - 6, 30, x + 6, 24, x, top + 14);
            fume.CubicTo(x - 5, top + 8, x + 4, top + 4, x + 1, top);
            using var shadow = Painter.Stroke(Palette.Fade(Palette.Shade(Stink, 0.55f), 0.55f), 5f);
            c.DrawPath(fume, shadow);
            using var paint = Painter.Stroke(Stink, 3.2f);
            // The gradient runs from the foot to this fume's own top, so short and tall fumes fade
            // over their full length. The shader replaces the paint's colour, leaving the stroke
            // width in use.
            paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 38), new SKPoint(0, top),
                [Palette.Fade(Stink, 0.35f), Stink, Palette.Fade(Palette.Lighten(Stink, 0.4f), 0.7f)], [0f, 0.5f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(fume, paint);
        }
    }

    // A coin lying on the floor: its shadow under it and a glint that catches the eye.
    private static void DroppedCoin(SKCanvas c)
    {
        // The blurred shadow has to be painted before the coin, which then covers its upper part.
        // Its lower edge lies at y 33 of 34, leaving little room for the blur.
        using (var shadow = Painter.Solid(Palette.Fade(SKColors.Black, 0.22f)))
        {
            shadow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.5f);
            c.DrawOval(17, 30, 12, 3, shadow);
        }
        Emblems.Coin(c, 17, 17, 12.5f);
        Emblems.Sparkle(c, 27, 7, 6.5f, SKColors.White);
    }

    /// <summary>
    /// Draws a broom around the centre that BoothGauges.Frame supplies, so all coordinates are
    /// offsets from cx and cy.
    /// </summary>
    private static void BroomIcon(SKCanvas c, float cx, float cy)
    {
        using var stick = Painter.Stroke(Handle, 2.2f);
        c.DrawLine(cx + 5, cy - 7, cx - 0.5f, cy + 1, stick);
        // The bristles cover the lower end of the stick, and the band drawn last follows their
        // upper edge to hide the seam.
        using var bristles = new SKPath();
        bristles.MoveTo(cx - 2.5f, cy - 0.5f);
        bristles.LineTo(cx + 1.8f, cy + 2.5f);
        bristles.LineTo(cx - 1.5f, cy + 7.5f);
        bristles.LineTo(cx - 7.5f, cy + 3.5f);
        bristles.Close();
        Painter.Shape(c, bristles, Broom, outline: 1.3f, lightTop: 0.3f);
        using var band = Painter.Stroke(Palette.Coral, 1.6f);
        c.DrawLine(cx - 2.8f, cy - 0.4f, cx + 1.9f, cy + 2.7f, band);
    }
}
