/*
 * Draws small symbols straight onto a caller's canvas, around a centre and at a size the caller
 * gives. Job chooses a job's symbol by number; each of those calls Place, draws in fixed units
 * around (0, 0) and then restores the canvas. Gender and HospitalCross leave the canvas transform
 * alone and work out each measure as a share of the radius. The only shared state is the set of
 * colours.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The staff screens' symbols at any size and place: the three jobs (a ticket, a megaphone, a broom), the gender
/// signs and the hospital's cross, so cards, tiles, tags and titles show the same marks.
/// </summary>
internal static class StaffEmblems
{
    /// <summary>
    /// These colour the symbols themselves; JobColour is separate and gives the colour that
    /// StaffBadgePictures puts around them.
    /// </summary>
    private static readonly SKColor TicketColour = SKColor.Parse("#FFB14A");
    private static readonly SKColor Megaphone = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Straw = SKColor.Parse("#E3B04B");
    private static readonly SKColor Wood = SKColor.Parse("#9A6A3C");
    private static readonly SKColor Male = SKColor.Parse("#4F9BE8");
    private static readonly SKColor Female = SKColor.Parse("#F06A9B");

    /// <summary>The colour of each job, by its number (1 tickets, 2 promotion, 3 cleaning).</summary>
    public static SKColor JobColour(int job) => job switch
    {
        2 => SKColor.Parse("#F0705E"),
        3 => SKColor.Parse("#2FA7A0"),
        _ => SKColor.Parse("#3F6FB5"),
    };

    /// <summary>The symbol of job 1 (tickets), 2 (promotion) or 3 (cleaning), filling a square of <paramref name="size"/>.</summary>
    public static void Job(SKCanvas c, int job, float cx, float cy, float size)
    {
        // A number other than 2 or 3 draws the ticket, just as JobColour falls back to the
        // ticket's blue, so symbol and colour agree for unknown jobs too.
        switch (job)
        {
            case 2:
                MegaphoneMark(c, cx, cy, size);
                break;
            case 3:
                Broom(c, cx, cy, size);
                break;
            default:
                Ticket(c, cx, cy, size);
                break;
        }
    }

    // Sets the canvas for a job symbol drawn in a 64-unit square round its centre, tilted by degrees; the symbol
    // restores the canvas when it is done.
    private static void Place(SKCanvas c, float cx, float cy, float size, float degrees)
    {
        // Each call needs exactly one Restore from the symbol that made it. A point is turned
        // first, then scaled, then moved, so line widths scale as well: at size 36 the factor is
        // 0.5625 and a 5 unit line comes out about 2.8 pixels wide.
        c.Save();
        c.Translate(cx, cy);
        c.Scale(size / 64);
        c.RotateDegrees(degrees);
    }

    public static void Ticket(SKCanvas c, float cx, float cy, float size)
    {
        Place(c, cx, cy, size, -14);
        var body = new SKRect(-27, -15, 27, 15);
        using var ticket = new SKPath();
        ticket.AddRoundRect(new SKRoundRect(body, 5, 5));
        // Circles centred on the two short sides, so only their inner halves bite into the ticket.
        using var notches = new SKPath();
        notches.AddCircle(body.Left, 0, 6);
        notches.AddCircle(body.Right, 0, 6);
        // Op can return null when the path operation fails; the ticket is then drawn without
        // notches. The fallback is a copy, so shape and ticket are separate objects, each disposed
        // once by its own using.
        using var shape = ticket.Op(notches, SKPathOp.Difference) ?? new SKPath(ticket);
        Painter.Shadow(c, shape, 2, 1.5f, 0.25f);
        Painter.Shape(c, shape, TicketColour, lightTop: 0.3f, darkBottom: 0.88f);
        using (var perforation = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 2f))
        {
            perforation.PathEffect = SKPathEffect.CreateDash([3f, 3f], 0);
            c.DrawLine(-10, -11, -10, 11, perforation);
        }
        using var star = Shapes.Star(8, 0.5f, 9, 4);
        using (var paint = Painter.Solid(Palette.Fade(SKColors.White, 0.92f)))
            c.DrawPath(star, paint);
        c.Restore();
    }

    /// <summary>
    /// Painted from back to front: sound waves, bell, rim, mouthpiece, grip. The outer wave reaches
    /// x = 40, which is 8 units beyond the half-width of the 64-unit square, so leave some room on
    /// that side.
    /// </summary>
    private static void MegaphoneMark(SKCanvas c, float cx, float cy, float size)
    {
        Place(c, cx, cy, size, -12);
        using (var waves = Painter.Stroke(Palette.Fade(Megaphone, 0.9f), 3.5f))
        {
            // Angles start at the right and run clockwise, so -50 with a sweep of 100 makes an arc
            // that bulges right, evenly above and below the axis.
            c.DrawArc(new SKRect(12, -16, 32, 16), -50, 100, false, waves);
            c.DrawArc(new SKRect(16, -24, 40, 24), -45, 90, false, waves);
        }
        using var bell = new SKPath();
        bell.MoveTo(-14, -7);
        bell.LineTo(18, -22);
        bell.QuadTo(23, 0, 18, 22);
        bell.LineTo(-14, 7);
        bell.Close();
        Painter.Shadow(c, bell, 2, 1.5f, 0.25f);
        Painter.Shape(c, bell, Megaphone, outline: 2.5f, lightTop: 0.3f);
        using var rim = Shapes.RoundRect(new SKRect(14, -23, 22, 23), 4);
        Painter.Shape(c, rim, SKColors.White, outline: 2f, lightTop: 0f, darkBottom: 0.88f);
        using var mouthpiece = Shapes.RoundRect(new SKRect(-24, -8, -12, 8), 3);
        Painter.Shape(c, mouthpiece, Palette.Navy, outline: 2f, lightTop: 0.3f);
        using var grip = Shapes.RoundRect(new SKRect(-8, 4, 0, 20), 3);
        Painter.Shape(c, grip, Palette.Navy, outline: 2f, lightTop: 0.3f);
        c.Restore();
    }

    /// <summary>
    /// The positive tilt turns clockwise, which puts the handle's top at the upper right and the
    /// straw at the lower left.
    /// </summary>
    public static void Broom(SKCanvas c, float cx, float cy, float size)
    {
        Place(c, cx, cy, size, 32);
        using (var handle = Painter.Stroke(Palette.Shade(Wood, 0.66f), 8))
            c.DrawLine(0, -30, 0, 6, handle);
        using (var handle = Painter.Stroke(Wood, 5))
            c.DrawLine(0, -30, 0, 6, handle);
        using var head = new SKPath();
        head.MoveTo(-7, 4);
        head.LineTo(7, 4);
        head.LineTo(16, 28);
        head.QuadTo(0, 32, -16, 28);
        head.Close();
        Painter.Shadow(c, head, 2, 1.5f, 0.25f);
        Painter.Shape(c, head, Straw, outline: 2.5f, lightTop: 0.3f);
        using (var straw = Painter.Stroke(Palette.Fade(Palette.Shade(Straw, 0.7f), 0.8f), 1.5f))
        {
            // Five lines fan out from the band: the one that ends at x = -10 starts at -4. The
            // step of 5 is exact in floating point, so the last line at 10 is not lost.
            for (var x = -10f; x <= 10; x += 5)
                c.DrawLine(x * 0.4f, 10, x, 28, straw);
        }
        // Drawn last to cover the joint where the handle, down to y = 6, runs into the straw,
        // which starts at 4.
        using var band = Shapes.RoundRect(new SKRect(-8, 2, 8, 9), 2);
        Painter.Shape(c, band, Palette.Cancel, outline: 1.8f, lightTop: 0.35f);
        c.Restore();
    }

    /// <summary>The male (0) or female (1) sign on a round badge of <paramref name="radius"/>.</summary>
    public static void Gender(SKCanvas c, int gender, float cx, float cy, float radius)
    {
        // Any value other than 1 gives the male sign, here and in the branch below.
        var colour = gender == 1 ? Female : Male;
        using var disc = Shapes.Circle(cx, cy, radius);
        Painter.Shadow(c, disc, radius * 0.08f, radius * 0.06f, 0.25f);
        Painter.Shape(c, disc, colour, outline: MathF.Max(1.5f, radius * 0.1f), lightTop: 0.3f, darkBottom: 0.88f);
        Painter.Gloss(c, disc, 0.4f, 0.4f, radius * 0.15f);
        var ring = radius * 0.34f;
        // The floor of 1.5 keeps the sign visible on small badges; it takes over below a radius of
        // about 9.4. At radius 18 the line is 2.88 wide.
        var width = MathF.Max(1.5f, radius * 0.16f);
        using var mark = Painter.Stroke(SKColors.White, width);
        if (gender == 1)
        {
            // The ring is raised to make room for the stem, which runs from 0.18 to 0.66 of the
            // radius below the centre. The crossbar at 0.42 is its midpoint.
            var y = cy - radius * 0.16f;
            c.DrawCircle(cx, y, ring, mark);
            c.DrawLine(cx, y + ring, cx, cy + radius * 0.66f, mark);
            c.DrawLine(cx - ring * 0.8f, cy + radius * 0.42f, cx + ring * 0.8f, cy + radius * 0.42f, mark);
            return;
        }
        var x = cx - radius * 0.14f;
        var ringY = cy + radius * 0.14f;
        c.DrawCircle(x, ringY, ring, mark);
        var tip = new SKPoint(cx + radius * 0.52f, cy - radius * 0.52f);
        // 0.7 is close to the cosine of 45 degrees, so the shaft starts on the ring's upper right
        // edge. With the ring shifted equally left and down, shaft and tip lie on one diagonal
        // through the badge's centre.
        var from = new SKPoint(x + ring * 0.7f, ringY - ring * 0.7f);
        c.DrawLine(from, tip, mark);
        c.DrawLine(tip, new SKPoint(tip.X - radius * 0.36f, tip.Y), mark);
        c.DrawLine(tip, new SKPoint(tip.X, tip.Y + radius * 0.36f), mark);
    }

    /// <summary>A white cross on a red disc, as the calendar marks hospital days.</summary>
    public static void HospitalCross(SKCanvas c, float cx, float cy, float radius)
    {
        using var plate = Shapes.Circle(cx, cy, radius);
        Painter.Shadow(c, plate, radius * 0.07f, radius * 0.05f, 0.3f);
        Painter.Shape(c, plate, Palette.Cancel, outline: MathF.Max(2f, radius * 0.08f), lightTop: 0.3f);
        Painter.Gloss(c, plate, 0.4f, 0.4f, radius * 0.15f);
        // Half the width of a bar, as reach is half its length: at radius 20 the bars are 8.8 wide
        // and 24.8 long.
        var arm = radius * 0.22f;
        var reach = radius * 0.62f;
        using var cross = new SKPath();
        cross.AddRect(new SKRect(cx - arm, cy - reach, cx + arm, cy + reach));
        cross.AddRect(new SKRect(cx - reach, cy - arm, cx + reach, cy + arm));
        // Simplify merges the overlapping bars into a single outline. If it returns null, a copy
        // of the two plain bars is used, which again keeps the two disposals apart.
        using var union = cross.Simplify() ?? new SKPath(cross);
        Painter.Shape(c, union, SKColors.White, outline: 0f, lightTop: 0f, darkBottom: 0.9f);
    }
}
