using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// What each uniform wears on the head, drawn in the hair picture's pixels and cut to its top 40 rows, so it fits
/// over every worker's hair: the booth's peaked cap, the cleaner's knotted headscarf and the promoter's sun visor.
/// </summary>
internal static class WorkerHats
{
    private static readonly SKColor CapNavy = SKColor.Parse("#2C4A7E");
    private static readonly SKColor Scarf = SKColor.Parse("#FF8A5C");
    private static readonly SKColor Visor = SKColor.Parse("#FFC93C");
    private static readonly SKColor VisorBand = SKColor.Parse("#FF7A6B");
    private static readonly SKColor Ticket = SKColor.Parse("#FFB14A");

    public static void Draw(SKCanvas c, WorkerOutfit outfit)
    {
        switch (outfit)
        {
            case WorkerOutfit.Cleaner:
                Headscarf(c);
                break;
            case WorkerOutfit.Promoter:
                SunVisor(c);
                break;
            default:
                BoothCap(c);
                break;
        }
    }

    // A navy cap with its peak to the front (right), a gold band and a ticket badge.
    private static void BoothCap(SKCanvas c)
    {
        using var peak = new SKPath();
        peak.MoveTo(40, 23);
        peak.QuadTo(57, 19, 64, 26.5f);
        peak.QuadTo(55, 30, 40, 29.5f);
        peak.Close();
        Painter.Shape(c, peak, Palette.Shade(CapNavy, 0.82f), outline: 1.8f);
        using var crown = new SKPath();
        crown.MoveTo(5, 30);
        crown.CubicTo(3, 2, 56, 0, 57, 27);
        crown.QuadTo(32, 22, 5, 30);
        crown.Close();
        Painter.Shape(c, crown, CapNavy, outline: 2f, lightTop: 0.28f);
        Painter.Gloss(c, crown, 0.3f, 0.38f, 3f);
        using (var band = Painter.Stroke(Palette.Gold, 2.6f))
        using (var line = new SKPath())
        {
            line.MoveTo(6.5f, 27);
            line.QuadTo(32, 20.5f, 56, 24.5f);
            c.DrawPath(line, band);
        }
        using var badge = Shapes.RoundRect(new SKRect(39, 9, 49, 17), 1.5f);
        Painter.Shape(c, badge, Ticket, outline: 1.1f, lightTop: 0.4f);
        using var star = Shapes.Star(44, 13, 2.6f, 1.1f);
        using var white = Painter.Solid(Palette.Fade(SKColors.White, 0.9f));
        c.DrawPath(star, white);
        using var button = Shapes.Circle(30, 6.5f, 2.4f);
        Painter.Shape(c, button, Palette.Gold, outline: 1f);
    }

    // A dotted scarf tied over the crown, its knot and ends at the back of the head.
    private static void Headscarf(SKCanvas c)
    {
        foreach (var (dx, dy, angle) in new[] { (-5f, 8f, 30f), (-1f, 10f, 65f) })
        {
            c.Save();
            c.RotateDegrees(angle, 7, 28);
            using var end = new SKPath();
            end.MoveTo(7, 28);
            end.QuadTo(7 + dx - 4, 28 + dy / 2, 7 + dx, 28 + dy + 4);
            end.QuadTo(7 + dx + 5, 28 + dy + 2, 10, 29);
            end.Close();
            Painter.Shape(c, end, Palette.Shade(Scarf, 0.9f), outline: 1.4f);
            c.Restore();
        }
        using var cloth = new SKPath();
        cloth.MoveTo(6, 31);
        cloth.CubicTo(3, 4, 57, 1, 58, 28);
        cloth.QuadTo(33, 20, 6, 31);
        cloth.Close();
        Painter.Shape(c, cloth, Scarf, outline: 2f, lightTop: 0.28f);
        c.Save();
        c.ClipPath(cloth, antialias: true);
        using (var dot = Painter.Solid(Palette.Fade(SKColors.White, 0.85f)))
        {
            for (var row = 0; row < 4; row++)
            {
                for (var x = 10f + row % 2 * 4.5f; x < 58; x += 9)
                    c.DrawCircle(x, 8 + row * 5.5f, 1.4f, dot);
            }
        }
        c.Restore();
        using var hem = Painter.Stroke(Palette.Shade(Scarf, 0.72f), 1.6f);
        using (var line = new SKPath())
        {
            line.MoveTo(7.5f, 28.5f);
            line.QuadTo(33, 21.5f, 56.5f, 26);
            c.DrawPath(line, hem);
        }
        using var knot = Shapes.Circle(8, 28, 3.6f);
        Painter.Shape(c, knot, Palette.Shade(Scarf, 0.92f), outline: 1.4f);
    }

    // A sun visor: a band round the head and a wide peak, the hair showing over it.
    private static void SunVisor(SKCanvas c)
    {
        using var peak = new SKPath();
        peak.MoveTo(36, 24);
        peak.QuadTo(57, 18, 65, 27);
        peak.QuadTo(55, 31.5f, 36, 30);
        peak.Close();
        Painter.Shape(c, peak, Visor, outline: 1.8f, lightTop: 0.3f);
        Painter.Gloss(c, peak, 0.35f, 0.4f, 1.5f);
        using var band = new SKPath();
        band.MoveTo(6, 31);
        band.QuadTo(30, 21, 56, 24);
        band.LineTo(56, 29.5f);
        band.QuadTo(30, 26.5f, 6.5f, 35.5f);
        band.Close();
        Painter.Shape(c, band, VisorBand, outline: 1.6f, lightTop: 0.3f);
        using var star = Shapes.Star(49, 26.8f, 3.2f, 1.4f);
        Painter.Shape(c, star, Visor, outline: 0.8f, lightTop: 0.4f);
    }
}
