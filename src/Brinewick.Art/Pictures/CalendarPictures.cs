/*
 * Paints the calendar's pictures with Skia vector calls and offers them to the registry under
 * "calendar/" names. Register is the way in: it passes a pixel size, a slice border where the
 * picture has one, and the method that paints it onto a canvas. The painting methods use fixed
 * coordinates made for those sizes, so a size and its method must change together. Later calls
 * cover earlier ones, which makes the order inside a method its stacking order. The methods share
 * only colours, sizes and small helpers, and keep nothing between calls.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The calendar and the day's decision popup: weather symbols (also the HUD's small weather icons), day cells by
/// kind of day, today's marker, the detail bubble, the month page and the popup's choice icons.
/// </summary>
internal static class CalendarPictures
{
    /// <summary>
    /// Register and Cell both use these two, so the painted body follows the registered size: here
    /// it spans 2 to 110 across and 2 to 85 down.
    /// </summary>
    private const int CellWidth = 112;
    private const int CellHeight = 88;
    /// <summary>
    /// Even the smallest margin, 18, clears the rounded corners, which end 16 pixels in (inset 2
    /// plus radius 14), or 17 at the bottom. A larger radius in Cell needs larger margins here.
    /// </summary>
    private static readonly SliceBorder CellBorder = new(22, 26, 22, 18);

    /// <summary>
    /// Parse throws on a malformed string, and in a static field that surfaces as a type
    /// initialisation error the first time the class is used.
    /// </summary>
    private static readonly SKColor SunGold = SKColor.Parse("#FFB833");
    private static readonly SKColor CloudGrey = SKColor.Parse("#C9D6E6");
    private static readonly SKColor Rain = SKColor.Parse("#4DA6E8");

    // Each kind of day: top of the fill, bottom of the fill, and the band and edge colour.
    private static readonly (string Name, SKColor Top, SKColor Bottom, SKColor Accent)[] Cells =
    [
        ("weekday", SKColor.Parse("#FFFDF7"), SKColor.Parse("#FBEFD9"), SKColor.Parse("#C9B08A")),
        ("saturday", SKColor.Parse("#EEF7FF"), SKColor.Parse("#D3E8FB"), SKColor.Parse("#5E9BD6")),
        ("sunday", SKColor.Parse("#FFF1F2"), SKColor.Parse("#FBD9DD"), SKColor.Parse("#E0707E")),
        ("holiday", SKColor.Parse("#FFEDE3"), SKColor.Parse("#FFD3BF"), Palette.Coral),
        ("invest", SKColor.Parse("#FFF8DC"), SKColor.Parse("#FFE9A6"), SKColor.Parse("#D6A52E")),
    ];

    public static void Register(PictureRegistry r)
    {
        r.Add("calendar/weather_sunny", 64, 64, Sunny);
        r.Add("calendar/weather_cloudy", 64, 64, Cloudy);
        // Each pass has its own loop variables, so every lambda keeps the colours of its own row
        // however late it runs. The row "sunday" becomes "calendar/cell_sunday".
        foreach (var (name, top, bottom, accent) in Cells)
            r.Add($"calendar/cell_{name}", CellWidth, CellHeight, CellBorder, c => Cell(c, top, bottom, accent));
        // Twelve pixels larger than a cell each way: the ring inside, from 6 to 118 and 6 to 94,
        // measures exactly 112 by 88, and the spare 6 pixels hold its glow.
        r.Add("calendar/today", 124, 100, new SliceBorder(30, 30, 30, 30), Today);
        r.Add("calendar/bubble", 128, 128, new SliceBorder(36, 36, 36, 36), Bubble);
        r.Add("calendar/weather_frame", 84, 84, WeatherFrame);
        r.Add("calendar/month_page", 176, 120, MonthPage);
        r.Add("calendar/icon_visitors", 48, 48, Visitors);
        r.Add("calendar/guide_hand", 80, 80, GuideHand);
        r.Add("calendar/choice_vacation", 72, 72, Vacation);
        r.Add("calendar/choice_open", 72, 72, OpenSign);
        r.Add("calendar/choice_festival", 72, 72, Festival);
        r.Add("calendar/day_invest", 96, 96, Briefcase);
        r.Add("calendar/hospital_notice", 64, 64, HospitalNotice);
    }

    private static void Sunny(SKCanvas c)
    {
        using (var rays = new SKPath())
        {
            for (var i = 0; i < 8; i++)
            {
                // Steps of 45 degrees. For i = 1 both dx and dy are about 0.71, so that ray runs
                // from (46.1, 46.1) to (51.8, 51.8).
                var angle = i * MathF.PI / 4;
                var (dx, dy) = (MathF.Cos(angle), MathF.Sin(angle));
                rays.MoveTo(32 + dx * 20, 32 + dy * 20);
                rays.LineTo(32 + dx * 28, 32 + dy * 28);
            }
            // The same rays are stroked twice, 8 wide and then 4.5, which leaves a 1.75 pixel rim
            // of the first colour on each side.
            using var edge = Painter.Stroke(Palette.Shade(SunGold, 0.72f), 8f);
            c.DrawPath(rays, edge);
            using var fill = Painter.Stroke(Palette.Lighten(SunGold, 0.2f), 4.5f);
            c.DrawPath(rays, fill);
        }
        // The rays start 20 from the centre and the disc ends at 16, so a gap stays between them.
        // The glow goes down before the disc, which then covers its middle.
        using var disc = Shapes.Circle(32, 32, 16);
        Painter.Glow(c, disc, Palette.Fade(Palette.Gold, 0.6f), 4f);
        Painter.Shape(c, disc, SunGold, outline: 2.5f, lightTop: 0.45f, darkBottom: 0.92f);
        Painter.Highlight(c, 26, 26, 5, 4, 0.85f);
    }

    private static void Cloudy(SKCanvas c)
    {
        // Painted before the cloud so that its base, at about y 41.4, overlaps the tops of the two
        // outer drops, whose boxes start at 41. The middle drop hangs 5 pixels lower.
        foreach (var (x, y) in new[] { (20f, 47f), (32f, 52f), (44f, 47f) })
        {
            using var drop = Shapes.Drop(new SKRect(x - 4, y - 6, x + 4, y + 6));
            Painter.Shape(c, drop, Rain, outline: 1.5f, lightTop: 0.35f);
        }
        using var cloud = CloudPath(new SKRect(4, 10, 60, 42));
        Painter.Shadow(c, cloud, 2, 1.5f, 0.25f);
        Painter.Shape(c, cloud, CloudGrey, outline: 2.5f, lightTop: 0.55f, darkBottom: 0.92f);
        Painter.Highlight(c, 24, 20, 7, 4, 0.8f);
    }

    // Three puffs over a flat bottom.
    private static SKPath CloudPath(SKRect r)
    {
        // X and Y turn fractions of the rectangle into canvas positions, while the radii depend on
        // its height alone, so the puffs stay round at any width. For (4, 10, 60, 42) the middle
        // puff sits at (33.1, 23.4) with radius 14.7, and its top rises just above the rectangle,
        // to about 8.7. The caller owns the returned path and must dispose it.
        float X(float u) => r.Left + u * r.Width;
        float Y(float v) => r.Top + v * r.Height;
        var path = new SKPath();
        path.AddCircle(X(0.27f), Y(0.62f), r.Height * 0.36f);
        path.AddCircle(X(0.52f), Y(0.42f), r.Height * 0.46f);
        path.AddCircle(X(0.76f), Y(0.62f), r.Height * 0.34f);
        path.AddRoundRect(new SKRoundRect(new SKRect(X(0.1f), Y(0.55f), X(0.92f), Y(0.98f)), r.Height * 0.2f));
        var union = Union(path);
        path.Dispose();
        return union;
    }

    /// <summary>
    /// Merges overlapping contours into one outline, so that a stroke doesn't draw the edges hidden
    /// inside the shape. The result is a new path, and the caller disposes both it and the input.
    /// Simplify returns null when it fails, which becomes an exception here.
    /// </summary>
    private static SKPath Union(SKPath overlapping) =>
        overlapping.Simplify() ?? throw new InvalidOperationException("An overlapping outline could not be merged.");

    private static void Cell(SKCanvas c, SKColor top, SKColor bottom, SKColor accent)
    {
        // The inset leaves room for the outer half of the 2.5 pixel edge, with one pixel more at
        // the bottom.
        var body = new SKRect(2, 2, CellWidth - 2, CellHeight - 3);
        using var path = Shapes.RoundRect(body, 14);
        Painter.Shadow(c, path, 1.5f, 1.2f, 0.18f);
        using (var fill = Painter.Vertical(body, top, bottom))
            c.DrawPath(path, fill);
        // A coloured band along the top marks the kind of day even under a weather symbol.
        c.Save();
        // The band is a plain rectangle across the full width, and the clip cuts it to the rounded
        // corners. The clip must be undone before the edge is stroked, or it would cut off the
        // stroke's outer half.
        c.ClipPath(path, antialias: true);
        using (var band = Painter.Vertical(new SKRect(0, 0, CellWidth, 12), Palette.Lighten(accent, 0.15f), accent))
            c.DrawRect(new SKRect(0, 0, CellWidth, 11), band);
        c.Restore();
        using var edge = Painter.Stroke(accent, 2.5f);
        c.DrawPath(path, edge);
    }

    private static void Today(SKCanvas c)
    {
        var ring = new SKRect(6, 6, 118, 94);
        using var path = Shapes.RoundRect(ring, 18);
        // Three strokes follow one path from widest to narrowest (9, 7, 4), so each leaves a rim
        // of the one below. Nothing is filled, so whatever lies under the marker shows through its
        // middle.
        using (var glow = Painter.Stroke(Palette.Fade(Palette.Gold, 0.55f), 9f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3f);
            c.DrawPath(path, glow);
        }
        using (var outer = Painter.Stroke(Palette.Shade(Palette.Gold, 0.7f), 7f))
            c.DrawPath(path, outer);
        using (var inner = Painter.Stroke(Palette.Lighten(Palette.Gold, 0.25f), 4f))
            c.DrawPath(path, inner);
    }

    private static void Bubble(SKCanvas c)
    {
        // The body stops 6 pixels above the picture's bottom but only 3 below its top, which
        // leaves space for the shadow. Its corners end at most 32 pixels in, within the slice
        // border of 36.
        var body = new SKRect(4, 3, 124, 122);
        using var path = Shapes.RoundRect(body, 26);
        Painter.Shadow(c, path, 3, 3f, 0.3f);
        using (var fill = Painter.Vertical(body, SKColors.White, Palette.Cream))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Navy, 3f);
        c.DrawPath(path, edge);
    }

    private static void WeatherFrame(SKCanvas c)
    {
        // The disc is 74 pixels across, so a 64 pixel weather symbol centred on it leaves a margin
        // at the sides.
        using var plate = Shapes.Circle(42, 41, 37);
        using (var fill = Painter.Vertical(plate.Bounds, Palette.Lighten(Palette.LightWater, 0.55f), Palette.Lighten(Palette.LightWater, 0.2f)))
            c.DrawPath(plate, fill);
        using var edge = Painter.Stroke(Palette.Water, 3f);
        c.DrawPath(plate, edge);
    }

    // A desk-calendar page hanging from two rings; the month's number is a label laid over it.
    private static void MonthPage(SKCanvas c)
    {
        var page = new SKRect(6, 14, 170, 114);
        using var path = Shapes.RoundRect(page, 16);
        Painter.Shadow(c, path, 3, 2f, 0.28f);
        using (var fill = Painter.Vertical(page, SKColors.White, Palette.Cream))
            c.DrawPath(path, fill);
        c.Save();
        // Confines the square-cornered band to the page's rounded top. Restore comes before the
        // edge, which needs its full width, and before the rings, which rise above the page.
        c.ClipPath(path, antialias: true);
        using (var band = Painter.Vertical(new SKRect(0, 14, 176, 38), Palette.Lighten(Palette.Coral, 0.1f), Palette.Shade(Palette.Coral, 0.9f)))
            c.DrawRect(new SKRect(0, 14, 176, 36), band);
        c.Restore();
        using (var edge = Painter.Stroke(Palette.CreamEdge, 2.5f))
            c.DrawPath(path, edge);
        foreach (var x in new[] { 48f, 128f })
        {
            using var hole = Painter.Solid(Palette.Shade(Palette.Coral, 0.55f));
            c.DrawCircle(x, 24, 4.5f, hole);
            using var ring = Painter.Stroke(SKColor.Parse("#9AA6B5"), 4f);
            // Skia measures angles clockwise from the right, so this starts at the left side,
            // passes over the top and ends 20 degrees below the right side. The hole is painted
            // first so that the ring seems to come out of it.
            c.DrawArc(new SKRect(x - 7, 4, x + 7, 28), 180, 200, false, ring);
        }
    }

    private static void Visitors(SKCanvas c)
    {
        // The second person is painted over the first: their bodies span 20 to 42 and 6 to 28,
        // overlapping by 8 pixels.
        Person(c, 31, 8, SKColor.Parse("#7FB8F0"));
        Person(c, 17, 6, SKColor.Parse("#FF9AA8"));
    }

    private static void Person(SKCanvas c, float cx, float top, SKColor shirt)
    {
        // The figure takes up 38 pixels below top, before its outline. With top at 8 the body ends
        // at 46, near the limit of the 48 pixel picture.
        using var body = new SKPath();
        body.AddRoundRect(new SKRoundRect(new SKRect(cx - 11, top + 20, cx + 11, top + 38), 9, 9));
        Painter.Shape(c, body, shirt, outline: 2f, lightTop: 0.3f);
        using var head = Shapes.Circle(cx, top + 11, 8.5f);
        Painter.Shape(c, head, SKColor.Parse("#FFD9B3"), outline: 2f, lightTop: 0.3f);
    }

    private static void GuideHand(SKCanvas c)
    {
        var skin = SKColor.Parse("#FFE0C2");
        c.Save();
        // Turns the upright hand counterclockwise about the picture's centre, so the finger leans
        // left. It affects everything up to Restore.
        c.RotateDegrees(-20, 40, 40);
        using var hand = new SKPath();
        hand.AddRoundRect(new SKRoundRect(new SKRect(33, 6, 45, 44), 6, 6));
        hand.AddRoundRect(new SKRoundRect(new SKRect(22, 34, 58, 70), 12, 12));
        // Finger and palm overlap between y 34 and 44, and merging them removes the seam the
        // outline would draw there.
        using var union = Union(hand);
        Painter.Shadow(c, union, 2.5f, 2f, 0.3f);
        Painter.Shape(c, union, skin, outline: 3f, lightTop: 0.3f, darkBottom: 0.93f);
        using var knuckles = Painter.Stroke(Palette.Shade(skin, 0.72f), 2f);
        c.DrawLine(36, 46, 36, 54, knuckles);
        c.DrawLine(46, 46, 46, 54, knuckles);
        c.Restore();
        using var tap = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 3f);
        // Painted after Restore, in unrotated coordinates. The turn carries the fingertip to about
        // (27, 8), the centre of this arc's box, so moving the finger or changing the angle means
        // moving the arc too.
        c.DrawArc(new SKRect(14, 0, 40, 16), 200, 140, false, tap);
    }

    // A crescent moon with sleepy "z"s: a day off.
    private static void Vacation(SKCanvas c)
    {
        var moonColor = SKColor.Parse("#FFD966");
        using var moon = new SKPath();
        moon.AddCircle(32, 40, 24);
        using var bite = Shapes.Circle(44, 30, 21);
        // Cutting a disc up and to the right leaves a crescent about 18.6 pixels thick at the
        // lower left. The highlight below must stay on that remaining part. Op returns null on
        // failure, which is raised as an exception.
        using var crescent = moon.Op(bite, SKPathOp.Difference) ?? throw new InvalidOperationException("The moon could not be cut.");
        Painter.Glow(c, crescent, Palette.Fade(moonColor, 0.45f), 4f);
        Painter.Shape(c, crescent, moonColor, outline: 2.5f, lightTop: 0.35f);
        Painter.Highlight(c, 19, 36, 3, 6, 0.7f);
        // The second letter is smaller, higher and further right, and both stay within the 72
        // pixel picture.
        Letter(c, 52, 26, 9);
        Letter(c, 62, 12, 7);
    }

    private static void Letter(SKCanvas c, float cx, float cy, float half)
    {
        // Half is half the side of the letter's square: (52, 26) with 9 gives corners from (43,
        // 17) to (61, 35). The path stays open, since closing it would add a line from the last
        // corner to the first.
        using var z = new SKPath();
        z.MoveTo(cx - half, cy - half);
        z.LineTo(cx + half, cy - half);
        z.LineTo(cx - half, cy + half);
        z.LineTo(cx + half, cy + half);
        using (var edge = Painter.Stroke(Palette.Navy, 5f))
            c.DrawPath(z, edge);
        using var mark = Painter.Stroke(SKColors.White, 2.5f);
        c.DrawPath(z, mark);
    }

    // A hanging shop sign with a fish on it: the aquarium opens.
    private static void OpenSign(SKCanvas c)
    {
        // The cords end at y 26 and the board begins at 24, so the board, painted later, hides
        // their ends.
        using (var cord = Painter.Stroke(Palette.Shade(Palette.Wood, 0.6f), 3f))
        {
            c.DrawLine(36, 6, 16, 26, cord);
            c.DrawLine(36, 6, 56, 26, cord);
        }
        using var pin = Painter.Solid(Palette.Gold);
        c.DrawCircle(36, 7, 4, pin);
        using var board = Shapes.RoundRect(new SKRect(6, 24, 66, 64), 10);
        Painter.Shadow(c, board, 2, 1.5f, 0.3f);
        Painter.Shape(c, board, Palette.Wood, outline: 2.5f, lightTop: 0.3f);
        // The tail overlaps the oval between x 44 and 46. Both contours run clockwise, so the
        // default winding fill keeps the overlap solid; reversing one would open a hole there.
        using var fish = new SKPath();
        fish.AddOval(new SKRect(18, 36, 46, 52));
        fish.MoveTo(44, 44);
        fish.LineTo(56, 35);
        fish.LineTo(56, 53);
        fish.Close();
        using var fishPaint = Painter.Solid(Palette.LightWater);
        c.DrawPath(fish, fishPaint);
        using var eye = Painter.Solid(Palette.Navy);
        c.DrawCircle(25, 42, 2.2f, eye);
    }

    // A star on a stage spotlight: a celebrity show for the festival.
    private static void Festival(SKCanvas c)
    {
        // The beam widens from 16 to 56 pixels and grows more opaque downwards. It goes first so
        // that the star stands in front of it.
        using (var beam = new SKPath())
        {
            beam.MoveTo(28, 4);
            beam.LineTo(44, 4);
            beam.LineTo(64, 68);
            beam.LineTo(8, 68);
            beam.Close();
            using var light = Painter.Vertical(beam.Bounds, Palette.Fade(SKColors.White, 0.05f), Palette.Fade(Palette.Gold, 0.45f));
            c.DrawPath(beam, light);
        }
        using var star = Shapes.Star(36, 40, 26, 11);
        Painter.Shadow(c, star, 2, 1.5f, 0.3f);
        Painter.Shape(c, star, Palette.Gold, outline: 2.5f, lightTop: 0.4f);
        Painter.Highlight(c, 30, 32, 5, 3.5f, 0.8f);
        Emblems.Sparkle(c, 60, 18, 9, Palette.PearlSheen);
        Emblems.Sparkle(c, 12, 22, 7, Palette.LightWater);
    }

    private static void Briefcase(SKCanvas c)
    {
        var leather = SKColor.Parse("#8B5A3C");
        // Painted before the body, which starts at y 28 and covers the lower part of the handle.
        using (var handle = Painter.Stroke(Palette.Shade(leather, 0.7f), 6f))
            c.DrawRoundRect(new SKRect(34, 14, 62, 34), 7, 7, handle);
        using var body = Shapes.RoundRect(new SKRect(8, 28, 88, 84), 12);
        Painter.Shadow(c, body, 3, 2f, 0.3f);
        Painter.Shape(c, body, leather, outline: 3f, lightTop: 0.3f);
        Painter.Gloss(c, body, strength: 0.3f, depth: 0.35f, inset: 4f);
        using var strap = Painter.Solid(Palette.Shade(leather, 0.75f));
        c.DrawRect(new SKRect(8, 50, 88, 56), strap);
        using var clasp = Shapes.RoundRect(new SKRect(40, 46, 56, 60), 3);
        Painter.Shape(c, clasp, Palette.Gold, outline: 2f, lightTop: 0.4f);
        // Last, so that the coin lies over the case's lower right corner and reaches slightly past
        // it.
        Emblems.Coin(c, 74, 76, 14);
    }

    private static void HospitalNotice(SKCanvas c)
    {
        using var plate = Shapes.Circle(32, 31, 27);
        Painter.Shadow(c, plate, 2, 1.5f, 0.3f);
        // No outline here, because the wider stroke in the cancel colour below serves as the
        // border.
        Painter.Shape(c, plate, SKColors.White, outline: 0f, lightTop: 0f, darkBottom: 0.95f);
        using (var edge = Painter.Stroke(Palette.Cancel, 4f))
            c.DrawPath(plate, edge);
        // Both bars are 12 thick and 34 long and share the plate's centre, (32, 31). They are
        // merged so that the outline runs around the cross and not through its middle.
        using var cross = new SKPath();
        cross.AddRect(new SKRect(26, 14, 38, 48));
        cross.AddRect(new SKRect(15, 25, 49, 37));
        using var union = Union(cross);
        Painter.Shape(c, union, Palette.Cancel, outline: 2f, lightTop: 0.3f);
    }
}
