/*
 * Draws the furniture and props of comic scenes straight onto the caller's Skia canvas, in the
 * caller's coordinates, where y grows downwards. The public methods stand alone and can be called
 * in any order, though what is drawn later covers what came before, and inside each method the
 * order of painting is likewise the depth. BookPile repeats Book, Shelf repeats Spine, and Tank
 * chooses between Sand with Weed and Crack with Cobweb. Variation comes from Range, keyed by the
 * caller's seed and an index, so each kind of draw has its own stretch of indexes. The only shared
 * state is the fixed colours.
 */
using Brinewick.Art.Painting;
using SkiaSharp;
using static Brinewick.Art.Pictures.Fish.Seeded;

namespace Brinewick.Art.Pictures;

/// <summary>The things the comics' scenes are made of: the study desk and its exam books, the lamp, windows, tanks.</summary>
internal static class ComicProps
{
    /// <summary>
    /// BookPile walks this table in steps of three and Shelf in steps of one. Three and eight share
    /// no factor, so a pile shows all eight colours before one returns; a length divisible by three
    /// would leave some out. The index is a remainder, which is negative for a negative sum, so
    /// seeds must be zero or more.
    /// </summary>
    private static readonly SKColor[] BookColours =
    [
        SKColor.Parse("#D9534F"), SKColor.Parse("#4F7FC9"), SKColor.Parse("#5DAA5A"), SKColor.Parse("#E8B93C"),
        SKColor.Parse("#8E5FB8"), SKColor.Parse("#E07B39"), SKColor.Parse("#3E9C9C"), SKColor.Parse("#C4C9D2"),
    ];

    public static readonly SKColor Wall = SKColor.Parse("#5A5F86");
    public static readonly SKColor WallDark = SKColor.Parse("#3E4268");
    /// <summary>
    /// Shared by the desk and the bookshelf's board, so a change recolours both.
    /// </summary>
    public static readonly SKColor DeskWood = SKColor.Parse("#8A5A3A");

    /// <summary>A desk top from <paramref name="left"/> to <paramref name="right"/> at <paramref name="top"/>, legs down to <paramref name="floor"/>.</summary>
    public static void Desk(SKCanvas c, float left, float right, float top, float floor)
    {
        // The board is built first but painted last, so that its 22 units of thickness cover the
        // tops of the legs and the drawer.
        using var board = Shapes.RoundRect(new SKRect(left, top, right, top + 22), 5);
        // A leg is 22 wide, so starting at right - 40 leaves the same 18 units of overhang as on
        // the left.
        foreach (var x in new[] { left + 18, right - 40 })
        {
            using var leg = Shapes.RoundRect(new SKRect(x, top + 16, x + 22, floor), 3);
            Painter.Shape(c, leg, Palette.Shade(DeskWood, 0.8f), outline: 3);
        }
        // The drawer is placed from the right edge only: it is 146 wide and ends 4 units short of
        // the right leg. It clears the left leg when the desk is wider than 230.
        using var drawer = Shapes.RoundRect(new SKRect(right - 190, top + 18, right - 44, top + 74), 4);
        Painter.Shape(c, drawer, DeskWood, outline: 3);
        using var knob = Shapes.Circle(right - 117, top + 46, 5);
        Painter.Shape(c, knob, Palette.Gold, outline: 1.5f);
        Painter.Shape(c, board, DeskWood, outline: 3, lightTop: 0.3f);
    }

    /// <summary>
    /// A pile of <paramref name="count"/> books lying flat, its bottom centre at (<paramref name="cx"/>,
    /// <paramref name="bottom"/>), each a little askew; the same pile for the same seed.
    /// </summary>
    public static void BookPile(SKCanvas c, float cx, float bottom, int count, float width, int seed)
    {
        // The line the next book rests on; it climbs as the pile grows. A count of zero draws
        // nothing.
        var y = bottom;
        for (var i = 0; i < count; i++)
        {
            // The offsets 0, 50, 100 and 150 keep the four draws of a book independent for up to
            // 50 books; book 50 would take its width from the index that gave book 0 its height.
            var w = width * Range(seed, i, 0.78f, 1.05f);
            var h = Range(seed, i + 50, 14, 24);
            var shift = Range(seed, i + 100, -10, 10);
            var tilt = Range(seed, i + 150, -3.5f, 3.5f);
            c.Save();
            // Turning about the book's own centre keeps it in its place in the pile, and the Save
            // and Restore around it stop the tilts from adding up.
            c.RotateDegrees(tilt, cx + shift, y - h / 2);
            Book(c, new SKRect(cx + shift - w / 2, y - h, cx + shift + w / 2, y), BookColours[(seed + i * 3) % BookColours.Length]);
            c.Restore();
            // Books overlap by one unit so that no gap shows between them: a book 20 high resting
            // on 300 reaches up to 280, and the next one rests on 281.
            y -= h - 1;
        }
    }

    /// <summary>A book lying flat in <paramref name="r"/>: its cover and the pages' edge.</summary>
    public static void Book(SKCanvas c, SKRect r, SKColor cover)
    {
        using var body = Shapes.RoundRect(r, 3);
        Painter.Shape(c, body, cover, outline: 2.5f, lightTop: 0.25f);
        // The pages are inset 8 on the left but 3 on the other sides, which leaves the cover
        // showing as a spine on the left and as thin boards elsewhere.
        using var pages = Shapes.RoundRect(new SKRect(r.Left + 8, r.Top + 3, r.Right - 3, r.Bottom - 3), 2);
        Painter.Shape(c, pages, Palette.Paper, outline: 1.2f, lightTop: 0f);
        using var band = Painter.Stroke(Palette.Shade(cover, 0.7f), 2);
        c.DrawLine(r.Left + 4, r.Top + 2, r.Left + 4, r.Bottom - 2, band);
        using var line = Painter.Stroke(Palette.Fade(Palette.CreamEdge, 0.8f), 1);
        // Page lines run every 3 units and keep clear of the page block's edges. A book 14 high
        // gets two, at 6 and 9, one 24 high gets five, and one of 10 or less gets none.
        for (var y = r.Top + 6; y < r.Bottom - 4; y += 3)
            c.DrawLine(r.Left + 10, y, r.Right - 5, y, line);
    }

    /// <summary>A book standing upright in <paramref name="r"/>, its spine to the front.</summary>
    public static void Spine(SKCanvas c, SKRect r, SKColor cover)
    {
        using var body = Shapes.RoundRect(r, 3);
        Painter.Shape(c, body, cover, outline: 2.5f, lightTop: 0.3f);
        using var band = Painter.Stroke(Palette.Lighten(cover, 0.45f), 3);
        // The bands sit 14 units from each end, so a spine must be taller than 28 to keep them
        // apart; Shelf asks for at least 48.
        c.DrawLine(r.Left + 3, r.Top + 14, r.Right - 3, r.Top + 14, band);
        c.DrawLine(r.Left + 3, r.Bottom - 14, r.Right - 3, r.Bottom - 14, band);
    }

    /// <summary>A row of upright books on a shelf line from <paramref name="left"/>, standing on <paramref name="bottom"/>.</summary>
    public static void Shelf(SKCanvas c, float left, float right, float bottom, int seed)
    {
        var x = left + 4;
        var i = 0;
        // A book is started only while more than 18 units remain. As it is at most 24 wide, the
        // last one can pass the right end by less than 6, which the board's overhang of 6 still
        // carries. A shelf of 22 units or less stays empty.
        while (x < right - 18)
        {
            var w = Range(seed, i, 14, 24);
            // The offset of 40 keeps heights apart from widths for the first 40 books.
            var h = Range(seed, i + 40, 48, 70);
            Spine(c, new SKRect(x, bottom - h, x + w, bottom), BookColours[(seed + i) % BookColours.Length]);
            x += w + 1;
            i++;
        }
        using var board = Shapes.RoundRect(new SKRect(left - 6, bottom, right + 6, bottom + 10), 3);
        Painter.Shape(c, board, DeskWood, outline: 2.5f);
    }

    /// <summary>A desk lamp on the desk at <paramref name="baseX"/>, its shade's mouth at (<paramref name="headX"/>, <paramref name="headY"/>).</summary>
    public static void Lamp(SKCanvas c, float baseX, float deskTop, float headX, float headY, bool lit)
    {
        // The arm is stroked twice along one path, 9 wide in ink and then 5 wide in grey, which
        // leaves 2 units of ink on each side as its outline.
        using var arm = Painter.Stroke(ComicInk.Ink, 9);
        arm.StrokeCap = SKStrokeCap.Round;
        // The elbow follows the head's height, 2 units above the shade's top, but the base's x, so
        // moving the head sideways stretches only the upper arm.
        var elbow = new SKPoint(baseX + 30, headY - 40);
        using (var path = new SKPath())
        {
            // Both ends of the arm stop inside parts painted later: this one in the foot, which is
            // 12 high, and the other 10 units below the top of the shade.
            path.MoveTo(baseX, deskTop - 10);
            path.LineTo(elbow);
            path.LineTo(headX, headY - 28);
            c.DrawPath(path, arm);
            using var inner = Painter.Stroke(SKColor.Parse("#6C7A8C"), 5);
            inner.StrokeCap = SKStrokeCap.Round;
            c.DrawPath(path, inner);
        }
        using var foot = Shapes.RoundRect(new SKRect(baseX - 34, deskTop - 12, baseX + 34, deskTop), 6);
        Painter.Shape(c, foot, SKColor.Parse("#6C7A8C"), outline: 3);
        using var shade = new SKPath();
        shade.MoveTo(headX - 14, headY - 38);
        shade.LineTo(headX + 14, headY - 38);
        shade.LineTo(headX + 44, headY);
        shade.LineTo(headX - 44, headY);
        shade.Close();
        Painter.Shape(c, shade, SKColor.Parse("#3FA37A"), outline: 3, lightTop: 0.35f);
        // The bulb is centred on the mouth and painted after the shade, so its upper half lies
        // over the shade and its lower half hangs out.
        using var bulb = new SKPath();
        bulb.AddOval(new SKRect(headX - 20, headY - 8, headX + 20, headY + 8));
        // Being lit changes only the bulb's colour; no beam or glow is drawn here.
        Painter.Shape(c, bulb, lit ? SKColor.Parse("#FFF6C8") : SKColor.Parse("#BFB89A"), outline: 2);
    }

    /// <summary>A window in <paramref name="r"/> on <paramref name="paintView"/>'s view, with its frame and cross bars.</summary>
    public static void Window(SKCanvas c, SKRect r, Action<SKCanvas, SKRect> paintView)
    {
        // The clip holds the view inside the window. It is undone before the frame is drawn,
        // because the frame's stroke is centred on the edge of r and would lose its outer 5 units.
        // The paintView callback must balance its own Save and Restore calls, or this Restore
        // undoes the wrong one.
        c.Save();
        c.ClipRect(r);
        paintView(c, r);
        c.Restore();
        using var frame = Painter.Stroke(SKColor.Parse("#E9E3D6"), 10);
        c.DrawRect(r, frame);
        using var bars = Painter.Stroke(SKColor.Parse("#E9E3D6"), 6);
        c.DrawLine(r.MidX, r.Top, r.MidX, r.Bottom, bars);
        c.DrawLine(r.Left, r.MidY, r.Right, r.MidY, bars);
        // Drawn 5 units outside r, which is just where the 10 wide frame ends, so the ink borders
        // its outer side.
        using var edge = Painter.Stroke(ComicInk.Ink, 3);
        c.DrawRect(new SKRect(r.Left - 5, r.Top - 5, r.Right + 5, r.Bottom + 5), edge);
    }

    /// <summary>A paper moon at (<paramref name="cx"/>, <paramref name="cy"/>).</summary>
    public static void Moon(SKCanvas c, float cx, float cy, float r)
    {
        using var moon = Shapes.Circle(cx, cy, r);
        // The glow goes down first so that the disc covers its middle.
        Painter.Glow(c, moon, SKColors.White.WithAlpha(120), r * 0.6f);
        Painter.Shape(c, moon, SKColor.Parse("#FFF4C9"), outline: 2, lightTop: 0.2f);
        using var crater = Painter.Solid(SKColor.Parse("#EADFB0"));
        // Craters are placed and sized as shares of the radius and stay within about 0.55 of it,
        // clear of the outline at any size.
        c.DrawCircle(cx - r * 0.3f, cy - r * 0.2f, r * 0.18f, crater);
        c.DrawCircle(cx + r * 0.25f, cy + r * 0.3f, r * 0.12f, crater);
    }

    /// <summary>
    /// A tank in <paramref name="r"/>: its frame and lid, and inside either clear water with sand and plants
    /// (<paramref name="filled"/>) or dry, dusty glass with a crack and a cobweb.
    /// </summary>
    public static void Tank(SKCanvas c, SKRect r, bool filled, int seed)
    {
        // The inside of the glass: 18 units are kept for the lid at the top and 8 for the frame on
        // the other sides. Everything within the tank is placed from this rectangle.
        var water = new SKRect(r.Left + 8, r.Top + 18, r.Right - 8, r.Bottom - 8);
        if (filled)
        {
            using (var fill = Painter.Vertical(water, Palette.LightWater, Palette.Water))
                c.DrawRect(water, fill);
            using var light = Painter.Solid(SKColors.White.WithAlpha(40));
            for (var i = 0; i < 3; i++)
            {
                using var ray = new SKPath();
                // Rays start at 20, 50 and 80 percent of the width, while their slant is in fixed
                // units, reaching 70 to the right. The last one therefore ends inside the water
                // when that is at least 350 wide.
                var x = water.Left + water.Width * (0.2f + 0.3f * i);
                ray.MoveTo(x, water.Top);
                ray.LineTo(x + 30, water.Top);
                ray.LineTo(x + 70, water.Bottom);
                ray.LineTo(x + 10, water.Bottom);
                ray.Close();
                c.DrawPath(ray, light);
            }
            // Sand comes before the weeds so that their feet, 6 units above the bottom, are drawn
            // over it.
            Sand(c, water, seed);
            for (var i = 0; i < 4; i++)
                Weed(c, water.Left + water.Width * Range(seed, i, 0.08f, 0.92f), water.Bottom - 6, water.Height * Range(seed, i + 9, 0.3f, 0.6f), seed + i);
        }
        else
        {
            using (var fill = Painter.Vertical(water, SKColor.Parse("#A9B3B8"), SKColor.Parse("#8E989C")))
                c.DrawRect(water, fill);
            ComicInk.Halftone(c, water, SKColor.Parse("#7D8589").WithAlpha(90), 12, 2.2f);
            using var dust = Painter.Solid(SKColor.Parse("#B7AD98"));
            c.DrawRect(new SKRect(water.Left, water.Bottom - 14, water.Right, water.Bottom), dust);
            Crack(c, water, seed);
            // The web takes 30 percent of the width up to a limit of 70, reached at a width of
            // about 233.
            Cobweb(c, water.Right, water.Top, Math.Min(70, water.Width * 0.3f));
        }
        // The same streak of glare crosses both kinds of tank, fainter on the dry one.
        using var glare = Painter.Solid(SKColors.White.WithAlpha(filled ? (byte)60 : (byte)35));
        using (var band = new SKPath())
        {
            band.MoveTo(water.Left + water.Width * 0.1f, water.Top);
            band.LineTo(water.Left + water.Width * 0.22f, water.Top);
            band.LineTo(water.Left + water.Width * 0.04f, water.Bottom);
            band.LineTo(water.Left, water.Bottom);
            band.LineTo(water.Left, water.Top + water.Height * 0.4f);
            band.Close();
            c.DrawPath(band, glare);
        }
        // An 8 wide stroke centred 4 units inside r fills just the border left around the water,
        // so this inset, the stroke's width and the water's margins must change together.
        using var frame = Painter.Stroke(SKColor.Parse("#35597F"), 8);
        c.DrawRect(new SKRect(r.Left + 4, r.Top + 14, r.Right - 4, r.Bottom - 4), frame);
        // Painted after the frame, whose top bar ends level with the lid at 18 units and is hidden
        // by it.
        using var lid = Shapes.RoundRect(new SKRect(r.Left - 4, r.Top, r.Right + 4, r.Top + 18), 5);
        Painter.Shape(c, lid, SKColor.Parse("#35597F"), outline: 3, lightTop: 0.35f);
        using var edge = Painter.Stroke(ComicInk.Ink, 3);
        c.DrawRect(r, edge);
    }

    /// <summary>A wooden bucket whose rim is centred at (<paramref name="cx"/>, <paramref name="rim"/>), tipped by <paramref name="tilt"/> degrees.</summary>
    public static void Bucket(SKCanvas c, float cx, float rim, float width, float tilt)
    {
        c.Save();
        // Turning about the centre of the rim keeps that point at (cx, rim) for any tilt. The rest
        // is drawn as if upright, so the water's surface tips along with the bucket.
        c.RotateDegrees(tilt, cx, rim);
        using var body = new SKPath();
        body.MoveTo(cx - width / 2, rim);
        body.LineTo(cx + width / 2, rim);
        body.LineTo(cx + width * 0.38f, rim + width * 0.85f);
        body.LineTo(cx - width * 0.38f, rim + width * 0.85f);
        body.Close();
        Painter.Shape(c, body, Palette.Wood, outline: 3, lightTop: 0.3f);
        using var hoop = Painter.Stroke(SKColor.Parse("#6C7A8C"), 5);
        // The hoops' half lengths follow the taper from 0.5 to 0.38 of the width. At 0.65 of the
        // 0.85 depth the side has come in to about 0.41, so a new taper needs new hoop lengths.
        c.DrawLine(cx - width * 0.46f, rim + width * 0.2f, cx + width * 0.46f, rim + width * 0.2f, hoop);
        c.DrawLine(cx - width * 0.41f, rim + width * 0.65f, cx + width * 0.41f, rim + width * 0.65f, hoop);
        using var water = Painter.Solid(Palette.LightWater);
        c.DrawOval(new SKRect(cx - width / 2 + 4, rim - 6, cx + width / 2 - 4, rim + 6), water);
        using var rimLine = Painter.Stroke(ComicInk.Ink, 3);
        c.DrawOval(new SKRect(cx - width / 2, rim - 7, cx + width / 2, rim + 7), rimLine);
        c.Restore();
    }

    /// <summary>A sparkle of light: four points round a bright centre.</summary>
    public static void Sparkle(SKCanvas c, float cx, float cy, float r) => Emblems.Sparkle(c, cx, cy, r, SKColors.White);

    /// <summary>Rising bubbles from (<paramref name="x"/>, <paramref name="bottom"/>).</summary>
    public static void Bubbles(SKCanvas c, float x, float bottom, float height, int seed)
    {
        using var fill = Painter.Solid(SKColors.White.WithAlpha(70));
        using var edge = Painter.Stroke(SKColors.White.WithAlpha(200), 1.5f);
        for (var i = 0; i < 6; i++)
        {
            // One bubble sits in the middle of each of six equal bands: for a height of 120 they
            // are 10, 30, 50 and so on up to 110 above the bottom. Only the sideways shift and the
            // radius vary.
            var y = bottom - height * (i + 0.5f) / 6;
            var bx = x + Range(seed, i, -8, 8);
            var r = Range(seed, i + 20, 3, 7);
            c.DrawCircle(bx, y, r, fill);
            c.DrawCircle(bx, y, r, edge);
        }
    }

    private static void Sand(SKCanvas c, SKRect water, int seed)
    {
        using var sand = new SKPath();
        sand.MoveTo(water.Left, water.Bottom - water.Height * 0.14f);
        // The surface is a sine wave between 8 and 16 percent of the water's height, repeating
        // about every 251 units; the seed only shifts its phase.
        for (var x = water.Left; x <= water.Right; x += 20)
            sand.LineTo(x, water.Bottom - water.Height * (0.12f + 0.04f * MathF.Sin(x / 40f + seed)));
        sand.LineTo(water.Right, water.Bottom);
        sand.LineTo(water.Left, water.Bottom);
        sand.Close();
        // The gradient is fitted to the finished path's bounds, so it runs its full range within
        // the sand and needs the path complete.
        using var fill = Painter.Vertical(sand.Bounds, Palette.Sand, Palette.Shade(Palette.Sand, 0.85f));
        c.DrawPath(sand, fill);
    }

    private static void Weed(SKCanvas c, float x, float bottom, float height, int seed)
    {
        using var weed = new SKPath();
        // Sway moves the tip and both curves' control points but not the two feet, so the leaf
        // bends while its 12 wide base stays planted.
        var sway = Range(seed, 1, -18, 18);
        weed.MoveTo(x - 6, bottom);
        weed.QuadTo(x - 14 + sway, bottom - height * 0.5f, x + sway, bottom - height);
        weed.QuadTo(x + 10 + sway, bottom - height * 0.5f, x + 6, bottom);
        weed.Close();
        Painter.Shape(c, weed, SKColor.Parse("#4DBA5A"), outline: 2, lightTop: 0.3f);
    }

    private static void Crack(SKCanvas c, SKRect water, int seed)
    {
        using var crack = Painter.Stroke(SKColors.White.WithAlpha(200), 2);
        var from = new SKPoint(water.Left + water.Width * Range(seed, 1, 0.5f, 0.8f), water.Top + water.Height * 0.2f);
        using var path = new SKPath();
        path.MoveTo(from);
        var p = from;
        // Five steps of a tenth of the height take the crack from 20 to 70 percent of the way
        // down. Indexes 5 to 9 keep the jogs apart from index 1, which placed the start.
        for (var i = 0; i < 5; i++)
        {
            p = new SKPoint(p.X + Range(seed, i + 5, -22, 22), p.Y + water.Height * 0.1f);
            path.LineTo(p);
        }
        // A second contour in the same path starts again at the top of the crack and adds a short
        // side branch.
        path.MoveTo(from);
        path.LineTo(from.X + 30, from.Y + 24);
        c.DrawPath(path, crack);
    }

    private static void Cobweb(SKCanvas c, float right, float top, float size)
    {
        using var thread = Painter.Stroke(SKColors.White.WithAlpha(210), 1.4f);
        for (var i = 0; i <= 4; i++)
        {
            // Five spokes 22.5 degrees apart run from 90 to 180 degrees. With y growing downwards
            // that is from straight down to straight left, so the web fills a top right corner.
            var a = MathF.PI / 2 + i * MathF.PI / 8;
            c.DrawLine(right, top, right + MathF.Cos(a) * size, top + MathF.Sin(a) * size, thread);
        }
        for (var ring = 1; ring <= 3; ring++)
        {
            using var arc = new SKPath();
            // Dividing by 3.4 instead of 3 leaves the spokes' ends sticking out past the last
            // ring: for a size of 70 the rings lie at about 21, 41 and 62.
            var r = size * ring / 3.4f;
            for (var i = 0; i <= 4; i++)
            {
                // These angles must match the spokes' above, so that each corner of a ring falls
                // on a thread.
                var a = MathF.PI / 2 + i * MathF.PI / 8;
                var pt = new SKPoint(right + MathF.Cos(a) * r, top + MathF.Sin(a) * r);
                if (i == 0)
                    arc.MoveTo(pt);
                else
                    arc.LineTo(pt);
            }
            c.DrawPath(arc, thread);
        }
    }
}
