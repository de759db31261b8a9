using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The staff room's sixteen places and what marks them: an armchair (empty, or with a seated worker in front of
/// it), the dust sheet over a seat not yet bought, the glow round the chosen seat, the arrow over the worker who
/// holds the position being filled, the job tags under working seats and the info bubble with its pointer.
/// Seats stand by their bottom edge on the places the room's riser and floor give them.
/// </summary>
internal static class StaffRoomPictures
{
    public const int SeatWidth = 88;
    public const int SeatHeight = 96;

    private static readonly SKColor Fabric = SKColor.Parse("#3BA7A0");
    private static readonly SKColor Sheet = SKColor.Parse("#C9C3D9");

    public static void Register(PictureRegistry r)
    {
        r.Add("staff/seat", SeatWidth, SeatHeight, Armchair);
        r.Add("staff/seat_locked", SeatWidth, SeatHeight, Covered);
        r.Add("staff/seat_highlight", SeatWidth + 20, SeatHeight + 20, Highlight);
        r.Add("staff/seat_arrow", 40, 48, Arrow);
        for (var job = 1; job <= 3; job++)
        {
            var j = job;
            r.Add($"staff/job_tag_{job}", 120, 36, new SliceBorder(36, 12, 20, 12), c => JobTag(c, j));
        }
        r.Add("staff/info_popup", 128, 128, new SliceBorder(40, 40, 40, 40), InfoBubble);
        r.Add("staff/info_arrow", 28, 40, InfoArrow);
    }

    // A plump armchair seen from the front: a tall rounded back, two arms and a seat cushion at the height a seated
    // worker's hips come to.
    private static void Armchair(SKCanvas c)
    {
        using (var shadow = Painter.Solid(Palette.Fade(SKColors.Black, 0.22f)))
            c.DrawOval(44, 92, 38, 4, shadow);
        foreach (var x in new[] { 16f, 72f })
        {
            using var leg = Shapes.RoundRect(new SKRect(x - 3.5f, 82, x + 3.5f, 95), 2);
            Painter.Shape(c, leg, Palette.Shade(Palette.Wood, 0.75f), outline: 1.5f);
        }
        using var back = Shapes.RoundRect(new SKRect(16, 22, 72, 72), 20);
        Painter.Shape(c, back, Fabric, outline: 2.5f, lightTop: 0.25f, darkBottom: 0.86f);
        using (var tuft = Painter.Solid(Palette.Shade(Fabric, 0.7f)))
        {
            foreach (var (x, y) in new[] { (34f, 38f), (54f, 38f), (44f, 50f) })
                c.DrawCircle(x, y, 2, tuft);
        }
        Painter.Gloss(c, back, 0.3f, 0.3f, 6f);
        using var seat = Shapes.RoundRect(new SKRect(16, 68, 72, 86), 8);
        Painter.Shape(c, seat, Palette.Lighten(Fabric, 0.12f), outline: 2.5f, lightTop: 0.3f);
        foreach (var x in new[] { 7f, 67f })
        {
            using var arm = Shapes.RoundRect(new SKRect(x, 54, x + 14, 88), 7);
            Painter.Shape(c, arm, Palette.Shade(Fabric, 0.92f), outline: 2.5f, lightTop: 0.3f);
        }
    }

    // A seat not bought yet: the chair's shape under a dust sheet, a padlock pinned to it.
    private static void Covered(SKCanvas c)
    {
        using (var shadow = Painter.Solid(Palette.Fade(SKColors.Black, 0.2f)))
            c.DrawOval(44, 92, 42, 4, shadow);
        using var sheet = new SKPath();
        sheet.MoveTo(20, 12);
        sheet.CubicTo(30, 6, 58, 6, 68, 12);
        sheet.CubicTo(76, 22, 74, 40, 80, 52);
        sheet.CubicTo(86, 64, 86, 80, 84, 92);
        sheet.QuadTo(74, 88, 66, 93);
        sheet.QuadTo(56, 88, 44, 93);
        sheet.QuadTo(32, 88, 22, 93);
        sheet.QuadTo(14, 88, 4, 92);
        sheet.CubicTo(2, 80, 2, 64, 8, 52);
        sheet.CubicTo(14, 40, 12, 22, 20, 12);
        sheet.Close();
        Painter.Shape(c, sheet, Sheet, outline: 2.5f, lightTop: 0.3f, darkBottom: 0.84f);
        using (var fold = Painter.Stroke(Palette.Fade(Palette.Shade(Sheet, 0.7f), 0.8f), 1.8f))
        {
            c.DrawLine(30, 20, 26, 60, fold);
            c.DrawLine(60, 22, 64, 58, fold);
            c.DrawLine(44, 64, 44, 90, fold);
            c.DrawArc(new SKRect(14, 48, 74, 72), 20, 140, false, fold);
        }
        Emblems.Padlock(c, 44, 44, 52);
    }

    // A warm glow round the chosen seat, with a bright rim.
    private static void Highlight(SKCanvas c)
    {
        var body = new SKRect(6, 6, SeatWidth + 14, SeatHeight + 14);
        using var path = Shapes.RoundRect(body, 26);
        using (var glow = Painter.Stroke(Palette.Fade(Palette.Gold, 0.6f), 10f))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
            c.DrawPath(path, glow);
        }
        using (var fill = Painter.Solid(Palette.Fade(SKColor.Parse("#FFF4C2"), 0.25f)))
            c.DrawPath(path, fill);
        using (var edge = Painter.Stroke(SKColor.Parse("#F2A516"), 4f))
            c.DrawPath(path, edge);
        using var inner = Shapes.RoundRect(new SKRect(body.Left + 3.5f, body.Top + 3.5f, body.Right - 3.5f, body.Bottom - 3.5f), 23);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.85f), 1.5f);
        c.DrawPath(inner, shine);
    }

    // A fat gold arrow pointing down at a seat.
    private static void Arrow(SKCanvas c)
    {
        using var arrow = new SKPath();
        arrow.MoveTo(12, 4);
        arrow.LineTo(28, 4);
        arrow.LineTo(28, 22);
        arrow.LineTo(37, 22);
        arrow.LineTo(20, 44);
        arrow.LineTo(3, 22);
        arrow.LineTo(12, 22);
        arrow.Close();
        Painter.Shadow(c, arrow, 2, 1.5f, 0.35f);
        Painter.Shape(c, arrow, Palette.Gold, outline: 2.5f, lightTop: 0.4f, darkBottom: 0.82f);
        Painter.Highlight(c, 17, 10, 3, 5, 0.8f);
    }

    // A pill in the job's colour with its symbol on the left end; the job's name goes on the rest.
    private static void JobTag(SKCanvas c, int job)
    {
        var body = new SKRect(2, 3, 118, 33);
        using var path = Shapes.RoundRect(body, 15);
        Painter.Shadow(c, path, 1.5f, 1.2f, 0.3f);
        Painter.Shape(c, path, StaffEmblems.JobColour(job), outline: 2f, lightTop: 0.3f, darkBottom: 0.86f);
        Painter.Gloss(c, path, 0.3f, 0.42f, 3f);
        using (var disc = Shapes.Circle(18, 18, 12.5f))
            Painter.Shape(c, disc, SKColors.White, outline: 1.5f, lightTop: 0f, darkBottom: 0.9f);
        StaffEmblems.Job(c, job, 18, 18.5f, 20);
    }

    // The worker's info bubble: cream with a gold-brown edge, as the window skin's panels.
    private static void InfoBubble(SKCanvas c)
    {
        var body = new SKRect(3, 3, 125, 121);
        using var path = Shapes.RoundRect(body, 26);
        Painter.Shadow(c, path, 3, 2.5f, 0.25f);
        using (var fill = Painter.Vertical(body, Palette.Paper, Palette.PaperShade))
            c.DrawPath(path, fill);
        using var edge = Painter.Stroke(Palette.Shade(Palette.CreamEdge, 0.85f), 3f);
        c.DrawPath(path, edge);
    }

    // The bubble's pointer, its tip at the left middle (mirror it to point right); its right edge tucks under the bubble.
    private static void InfoArrow(SKCanvas c)
    {
        using var arrow = new SKPath();
        arrow.MoveTo(3, 20);
        arrow.LineTo(28, 4);
        arrow.LineTo(28, 36);
        arrow.Close();
        using (var fill = Painter.Vertical(arrow.Bounds, Palette.Paper, Palette.PaperShade))
            c.DrawPath(arrow, fill);
        using var edge = Painter.Stroke(Palette.Shade(Palette.CreamEdge, 0.85f), 3f);
        using var open = new SKPath();
        open.MoveTo(28, 4);
        open.LineTo(3, 20);
        open.LineTo(28, 36);
        c.DrawPath(open, edge);
    }
}
