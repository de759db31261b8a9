/*
 * Registers the hiring board picture and the hire and reset buttons, each button in a normal and a
 * pressed look. Register hands the registry a drawing callback for each name: the buttons go
 * straight to StaffButtons, while the board goes to Board, which paints wood, cork, shelf,
 * bunting, plaque and card places in that order. The order matters, because later layers cover
 * parts of earlier ones. The helpers keep nothing between calls; what they share is the board
 * size, the At conversion and the colours.
 */
using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The hiring screen's board and buttons. The board is a framed cork wall under a plaque for the title, bunting
/// across its top, and three pinned places for the cards (centres at x −330, 0 and 330, y 20 from the board's
/// centre, y up) over a shelf that holds the hire buttons under them (y −240). The title goes on the plaque at
/// (0, 272), 400 wide.
/// </summary>
internal static class StaffHiringPictures
{
    public const int Width = 1120;
    public const int Height = 640;
    /// <summary>
    /// Board draws one card place per entry. Places are 280 wide and 330 apart, which leaves 50 of
    /// cork between neighbours.
    /// </summary>
    public static readonly float[] CardX = [-330, 0, 330];
    public const float CardY = 20;

    private static readonly SKColor Cork = SKColor.Parse("#D9A86C");
    private static readonly SKColor Pin = SKColor.Parse("#FF7A6B");
    private static readonly SKColor[] Flags = [Palette.Coral, Palette.Gold, Palette.LightWater, SKColor.Parse("#7ED46F"), SKColor.Parse("#B58CF0")];

    public static void Register(PictureRegistry r)
    {
        r.Add("staff/hire_board", Width, Height, Board);
        var border = new SliceBorder(64, 30, 30, 34);
        r.Add("staff/button_hire", StaffButtons.Width, StaffButtons.Height, border, c => StaffButtons.Draw(c, Palette.Confirm, false, StaffButtons.Hire));
        r.Add("staff/button_hire_pressed", StaffButtons.Width, StaffButtons.Height, border, c => StaffButtons.Draw(c, Palette.Confirm, true, StaffButtons.Hire));
        r.Add("staff/button_reset", StaffButtons.Width, StaffButtons.Height, border, c => StaffButtons.Draw(c, Palette.Plain, false, StaffButtons.Redraw));
        r.Add("staff/button_reset_pressed", StaffButtons.Width, StaffButtons.Height, border, c => StaffButtons.Draw(c, Palette.Plain, true, StaffButtons.Redraw));
    }

    /// <summary>
    /// Turns board units into canvas pixels, whose origin is the top-left corner with y down; hence
    /// the minus on y. At(0, 272) gives (560, 48) and At(-330, 20) gives (230, 300).
    /// </summary>
    private static SKPoint At(float x, float y) => new(Width / 2f + x, Height / 2f - y);

    private static void Board(SKCanvas c)
    {
        var frame = new SKRect(6, 6, Width - 6, Height - 10);
        using var outer = Shapes.RoundRect(frame, 30);
        Painter.Shadow(c, outer, 5, 4f, 0.3f);
        Painter.Shape(c, outer, Palette.Wood, outline: 3.5f, lightTop: 0.3f, darkBottom: 0.8f);
        // Measured against the frame's insets of 6 and 10, these insets of 30 and 34 leave 24 of
        // wood showing on all four sides. Change the two rectangles together.
        var inside = new SKRect(30, 30, Width - 30, Height - 34);
        using var cork = Shapes.RoundRect(inside, 16);
        using (var fill = Painter.Vertical(inside, Palette.Lighten(Cork, 0.12f), Palette.Shade(Cork, 0.94f)))
            c.DrawPath(cork, fill);
        // The clip holds the crumbs and the oversized shelf within the cork's rounded corners. It
        // must be lifted before the rim, whose stroke lies half outside the cork's edge, and
        // before the plaque, whose top at y 14 is above the cork's top at 30.
        c.Save();
        c.ClipPath(cork, antialias: true);
        Grain(c, inside);
        Shelf(c);
        c.Restore();
        using (var rim = Painter.Stroke(Palette.Shade(Palette.Wood, 0.62f), 3f))
            c.DrawPath(cork, rim);
        Bunting(c);
        Plaque(c);
        foreach (var x in CardX)
            CardPlace(c, x);
    }

    // Cork is flecked with darker and lighter crumbs.
    private static void Grain(SKCanvas c, SKRect inside)
    {
        using var dark = Painter.Solid(Palette.Fade(Palette.Shade(Cork, 0.7f), 0.45f));
        using var light = Painter.Solid(Palette.Fade(Palette.Lighten(Cork, 0.4f), 0.5f));
        for (var i = 0; i < 900; i++)
        {
            // Multiplying the index by a large odd number and keeping the low 32 bits scatters the
            // crumbs without a random generator, so the board looks the same each time it is
            // drawn. One hash gives three values: the remainder by 10007 sets x, the quotient sets
            // y, and the top four bits set a radius from 1 to 2.875. For i = 1 those bits are 9,
            // so the radius is 2.125.
            var h = (uint)(i * 2654435761u);
            var x = inside.Left + (h % 10007) / 10007f * inside.Width;
            var y = inside.Top + (h / 10007 % 9973) / 9973f * inside.Height;
            c.DrawCircle(x, y, 1 + (h >> 28) / 8f, i % 3 == 0 ? light : dark);
        }
    }

    // A plank shelf along the bottom, where the hire buttons stand.
    private static void Shelf(SKCanvas c)
    {
        var top = At(0, -196).Y;
        // Runs to the canvas edges and relies on the clip set in Board to trim it to the cork, so
        // it has to be drawn while that clip is active. Its top comes out at y 516.
        var shelf = new SKRect(0, top, Width, Height);
        using var plank = new SKPath();
        plank.AddRect(shelf);
        Painter.Shape(c, plank, Palette.Lighten(Palette.Wood, 0.1f), outline: 0f, lightTop: 0.2f, darkBottom: 0.85f);
        using var seam = Painter.Stroke(Palette.Fade(Palette.Shade(Palette.Wood, 0.6f), 0.6f), 2.5f);
        c.DrawLine(0, top, Width, top, seam);
        c.DrawLine(0, top + 40, Width, top + 40, seam);
        using var lip = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 2f);
        c.DrawLine(0, top + 3, Width, top + 3, lip);
    }

    // A string of pennants sagging across the top, above the plaque.
    private static void Bunting(SKCanvas c)
    {
        // The inner ends, at x 420 and 700, lie behind the plaque, which spans 320 to 800, so the
        // bunting has to be drawn before it.
        foreach (var (from, to) in new[] { (40f, 420f), (700f, 1080f) })
        {
            var sag = 34f;
            using var line = new SKPath();
            line.MoveTo(from, 42);
            // A quadratic curve sinks half as far as its control point, so placing that point at
            // twice the sag makes the cord's middle hang 34 down, at y 76.
            line.QuadTo((from + to) / 2, 42 + sag * 2, to, 42);
            using (var cord = Painter.Stroke(Palette.Navy, 2.5f))
                c.DrawPath(line, cord);
            const int Pennants = 7;
            for (var i = 0; i < Pennants; i++)
            {
                var t = (i + 0.5f) / Pennants;
                var x = from + (to - from) * t;
                // This is the cord's own curve solved at t, so the pennants sit on it; alter both
                // together. The fourth pennant has t = 0.5 and hangs at y 76, the cord's lowest
                // point.
                var y = 42 + sag * 4 * t * (1 - t);
                using var flag = new SKPath();
                flag.MoveTo(x - 16, y);
                flag.LineTo(x + 16, y);
                flag.LineTo(x, y + 34);
                flag.Close();
                // Both start values, 40 and 700, divide by the five colours, so both strings begin
                // with the first colour and their sixth and seventh pennants repeat the first two.
                Painter.Shape(c, flag, Flags[(i + (int)from) % Flags.Length], outline: 2f, lightTop: 0.3f);
            }
        }
    }

    // The title plaque: navy with a gold rim, a job symbol at each end.
    private static void Plaque(SKCanvas c)
    {
        var centre = At(0, 272);
        var plaque = new SKRect(centre.X - 240, centre.Y - 34, centre.X + 240, centre.Y + 34);
        using var body = Shapes.RoundRect(plaque, 22);
        Painter.Shadow(c, body, 4, 3f, 0.35f);
        Painter.Shape(c, body, Palette.Navy, outline: 3f, lightTop: 0.2f);
        Painter.Gloss(c, body, 0.25f, 0.4f, 5f);
        using (var rim = Shapes.RoundRect(new SKRect(plaque.Left + 6, plaque.Top + 6, plaque.Right - 6, plaque.Bottom - 6), 17))
        using (var gold = Painter.Stroke(Palette.Gold, 2.5f))
            c.DrawPath(rim, gold);
        StaffEmblems.Job(c, 1, plaque.Left + 38, plaque.MidY, 42);
        StaffEmblems.Job(c, 3, plaque.Right - 38, plaque.MidY, 42);
        // With a radius of 5 and a centre 4 in from the plaque's end, a nail overlaps both the
        // body's edge and the gold rim, so it is drawn after them.
        foreach (var x in new[] { plaque.Left + 4, plaque.Right - 4 })
        {
            using var nail = Shapes.Circle(x, plaque.MidY, 5);
            Painter.Shape(c, nail, Palette.Gold, outline: 1.5f, lightTop: 0.5f);
        }
    }

    // Where a card hangs: a soft shadow on the cork and a pushpin at its top.
    private static void CardPlace(SKCanvas c, float x)
    {
        var centre = At(x, CardY);
        // Reaches 200 above the centre and 196 below. The left place covers x 90 to 370 and y 100
        // to 496, ending 20 above the shelf.
        var place = new SKRect(centre.X - 140, centre.Y - 200, centre.X + 140, centre.Y + 196);
        using (var outline = Shapes.RoundRect(place, 24))
        {
            using (var shade = Painter.Solid(Palette.Fade(Palette.Shade(Cork, 0.5f), 0.12f)))
                c.DrawPath(outline, shade);
            using var dash = Painter.Stroke(Palette.Fade(Palette.Shade(Cork, 0.55f), 0.55f), 3f);
            dash.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0);
            c.DrawPath(outline, dash);
        }
        var pin = new SKPoint(centre.X, place.Top - 2);
        // Drawn before the head, which hides the needle's upper end and leaves its tip showing
        // below.
        using (var needle = Painter.Stroke(Palette.Shade(Palette.Steel, 0.7f), 3f))
            c.DrawLine(pin.X + 3, pin.Y + 6, pin.X + 6, pin.Y + 14, needle);
        using var head = Shapes.Circle(pin.X, pin.Y, 10);
        Painter.Shadow(c, head, 3, 2f, 0.35f);
        Painter.Shape(c, head, Pin, outline: 2f, lightTop: 0.4f);
        Painter.Highlight(c, pin.X - 3, pin.Y - 3.5f, 3.5f, 2.5f, 0.9f);
    }
}
