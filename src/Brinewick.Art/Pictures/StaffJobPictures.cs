/*
 * Draws the job panels' tiles and registers nine of them, three looks for each of three jobs.
 * Register gives the registry a callback per name, which leads to Held, Free or Locked; each of
 * these calls Frame first for the paper, header and symbol, then adds its own parts on top. Held
 * and Free share FigureWindow, while Locked paints a grey window of its own. The public rectangles
 * and numbers decide where parts are drawn here, so code that places content by them moves along
 * with any change.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The job panels' position tiles, for each job (1 tickets, 2 promotion, 3 cleaning) in three looks: held (a window
/// for the worker's figure, a name band, three skill rows and a wage band), free (an outline of a worker to be
/// placed) and locked (greyed, a padlock, a band for the gold price). The job's symbol heads each tile; the
/// position's number ("staff/number_N") goes on the header's right end.
/// </summary>
internal static class StaffJobPictures
{
    public const int Width = 168;
    public const int Height = 272;

    // Pixel places on a tile, from its top-left corner.
    public static readonly SKRect Header = new(8, 6, 160, 40);
    public static readonly SKRect Window = new(14, 46, 154, 166);
    public static readonly SKRect NameBand = new(14, 170, 154, 194);
    /// <summary>
    /// Centre heights of the rows, 15 apart. A trough is 9 high, so 6 is left between rows, and the
    /// last one ends at 239.5, just above the wage band at 243.
    /// </summary>
    public static readonly float[] SkillRows = [205, 220, 235];
    public const float TroughLeft = 40;
    public const float TroughWidth = 84;
    public static readonly SKRect WageBand = new(20, 243, 148, 262);

    private static readonly SKRect Body = new(3, 3, Width - 3, Height - 5);
    private static readonly SKColor Grey = SKColor.Parse("#9AA3B0");

    public static void Register(PictureRegistry r)
    {
        for (var job = 1; job <= 3; job++)
        {
            // A for loop has one variable shared by every closure, so a callback run after the
            // loop would see job as 4. The copy gives each pass its own value.
            var j = job;
            r.Add($"staff/tile_{job}", Width, Height, c => Held(c, j));
            r.Add($"staff/tile_{job}_empty", Width, Height, c => Free(c, j));
            r.Add($"staff/tile_{job}_locked", Width, Height, c => Locked(c, j));
        }
    }

    private static void Held(SKCanvas c, int job)
    {
        // Frame has to come first, since its paper fill covers the tile's whole body and would
        // hide anything drawn earlier.
        Frame(c, StaffEmblems.JobColour(job), job);
        FigureWindow(c, job);
        using (var band = Shapes.RoundRect(NameBand, 10))
            Painter.Shape(c, band, Palette.Navy, outline: 1.8f, lightTop: 0.2f);
        // The index counts from 0 while skill icons are asked for by 1 to 3, hence row + 1. The
        // trough is centred on the same y as its icon, 4.5 to either side.
        foreach (var (y, row) in SkillRows.Select((y, i) => (y, i)))
        {
            StaffBadgePictures.SkillIcon(c, row + 1, 26, y, 8);
            StaffBadgePictures.Trough(c, new SKRect(TroughLeft, y - 4.5f, TroughLeft + TroughWidth, y + 4.5f));
        }
        // A radius of half the height turns the band into a pill with fully round ends.
        using var wage = Shapes.RoundRect(WageBand, WageBand.Height / 2);
        using (var fill = Painter.Vertical(WageBand, SKColors.White, Palette.PaperShade))
            c.DrawPath(wage, fill);
        using (var edge = Painter.Stroke(Palette.Shade(Palette.Gold, 0.8f), 2f))
            c.DrawPath(wage, edge);
        Emblems.Coin(c, WageBand.Left + 11, WageBand.MidY, 9);
    }

    private static void Free(SKCanvas c, int job)
    {
        Frame(c, StaffEmblems.JobColour(job), job);
        FigureWindow(c, job);
        // The outline of a worker yet to come, and a plus: tap to choose one from the staff room.
        var cx = Window.MidX;
        using (var ghost = new SKPath())
        {
            ghost.AddCircle(cx, Window.Top + 40, 17);
            // The shoulders run 14 below the window, to y 180, so that the clip cuts the figure
            // off at the window's bottom instead of showing a closed lower edge with dashes along
            // it.
            ghost.AddRoundRect(new SKRect(cx - 26, Window.Top + 62, cx + 26, Window.Bottom + 14), 22, 22);
            c.Save();
            c.ClipRect(Window);
            using var fill = Painter.Solid(Palette.Fade(SKColors.White, 0.45f));
            c.DrawPath(ghost, fill);
            using var dash = Painter.Stroke(Palette.Fade(SKColors.White, 0.95f), 3f);
            dash.PathEffect = SKPathEffect.CreateDash([8f, 6f], 0);
            c.DrawPath(ghost, dash);
            c.Restore();
        }
        // Puts the button's centre at y 218, so its disc covers y 192 to 244, space that the skill
        // rows take up on a held tile.
        var plusCentre = new SKPoint(cx, Window.Bottom + 52);
        using var disc = Shapes.Circle(plusCentre.X, plusCentre.Y, 26);
        Painter.Shadow(c, disc, 2, 1.5f, 0.3f);
        Painter.Shape(c, disc, Palette.Confirm, outline: 2.5f, lightTop: 0.3f);
        Painter.Gloss(c, disc, 0.45f, 0.42f, 4f);
        using var plus = new SKPath();
        plus.MoveTo(plusCentre.X, plusCentre.Y - 12);
        plus.LineTo(plusCentre.X, plusCentre.Y + 12);
        // Starting a second contour keeps the two bars separate; a LineTo here would join them
        // with a diagonal.
        plus.MoveTo(plusCentre.X - 12, plusCentre.Y);
        plus.LineTo(plusCentre.X + 12, plusCentre.Y);
        Painter.RaisedMark(c, plus, 6f, Palette.Shade(Palette.Confirm, 0.55f), 8f, 1.5f);
    }

    private static void Locked(SKCanvas c, int job)
    {
        // Grey replaces the job's colour for the edge and header, so the symbol that Frame draws
        // is what still tells the jobs apart.
        Frame(c, Grey, job);
        using (var window = Shapes.RoundRect(Window, 14))
        {
            using var fill = Painter.Vertical(Window, SKColor.Parse("#C8CED8"), SKColor.Parse("#A9B2BF"));
            c.DrawPath(window, fill);
            c.Save();
            c.ClipPath(window, antialias: true);
            using var stripe = Painter.Stroke(Palette.Fade(SKColors.White, 0.12f), 14f);
            // Each stripe climbs 120 to the right over the window's height of 120, a 45 degree
            // slant. Stripes must therefore start well left of the window: the one from x -92
            // reaches x 28 at the top. The range is wider than the window needs, and the clip
            // drops the excess.
            for (var x = -Height; x < Width + Height; x += 36)
                c.DrawLine(x, Window.Bottom, x + Window.Height, Window.Top, stripe);
            c.Restore();
            using var edge = Painter.Stroke(Palette.Shade(Grey, 0.75f), 2.5f);
            c.DrawPath(window, edge);
        }
        Emblems.Padlock(c, Window.MidX, Window.MidY + 2, 96);
        var plate = new SKRect(18, 206, 150, 244);
        using var body = Shapes.RoundRect(plate, plate.Height / 2);
        Painter.Shadow(c, body, 1.5f, 1.2f, 0.25f);
        using (var fill = Painter.Vertical(plate, SKColors.White, Palette.PaperShade))
            c.DrawPath(body, fill);
        using (var edge = Painter.Stroke(Palette.CreamEdge, 2.5f))
            c.DrawPath(body, edge);
        // The plate is 38 high, so 19 in from the left is the centre of its round end, and the
        // coin sits concentric with it.
        Emblems.Coin(c, plate.Left + 19, plate.MidY, 14);
    }

    // The tile: cream with a header band in the job's colour and its symbol on the left end.
    private static void Frame(SKCanvas c, SKColor colour, int job)
    {
        using var path = Shapes.RoundRect(Body, 20);
        Painter.Shadow(c, path, 3, 2.5f, 0.28f);
        using (var fill = Painter.Vertical(Body, Palette.Paper, Palette.PaperShade))
            c.DrawPath(path, fill);
        using (var edge = Painter.Stroke(Palette.Shade(colour, 0.8f), 3f))
            c.DrawPath(path, edge);
        using var header = Shapes.RoundRect(Header, 14);
        Painter.Shape(c, header, colour, outline: 2f, lightTop: 0.3f, darkBottom: 0.86f);
        Painter.Gloss(c, header, 0.3f, 0.42f, 3f);
        // The white disc goes over the header's gloss and under the symbol, which keeps the symbol
        // on a plain ground whatever the header's colour.
        using (var disc = Shapes.Circle(Header.Left + 20, Header.MidY, 14))
            Painter.Shape(c, disc, SKColors.White, outline: 1.6f, lightTop: 0f, darkBottom: 0.9f);
        StaffEmblems.Job(c, job, Header.Left + 20, Header.MidY + 0.5f, 22);
    }

    // A light window in the job's colour, with a strip of floor for the figure to stand on.
    private static void FigureWindow(SKCanvas c, int job)
    {
        var colour = StaffEmblems.JobColour(job);
        using var window = Shapes.RoundRect(Window, 14);
        using (var fill = Painter.Vertical(Window, Palette.Lighten(colour, 0.82f), Palette.Lighten(colour, 0.6f)))
            c.DrawPath(window, fill);
        // The clip trims the floor and the top shade to the rounded window. It is lifted before
        // the edge is stroked, as otherwise the outer half of that line would be cut away.
        c.Save();
        c.ClipPath(window, antialias: true);
        using (var floor = Painter.Solid(Palette.Fade(Palette.Lighten(colour, 0.35f), 0.6f)))
            c.DrawOval(Window.MidX, Window.Bottom + 4, Window.Width * 0.62f, 20, floor);
        // A shade 12 deep fades from a quarter opacity to nothing, so the window looks set into
        // the tile.
        using (var shade = Painter.Vertical(new SKRect(0, Window.Top, Width, Window.Top + 12), Palette.Fade(Palette.Shade(colour, 0.5f), 0.25f), Palette.Fade(colour, 0f)))
            c.DrawRect(new SKRect(Window.Left, Window.Top, Window.Right, Window.Top + 12), shade);
        c.Restore();
        using var edge = Painter.Stroke(Palette.Shade(colour, 0.7f), 2.5f);
        c.DrawPath(window, edge);
    }
}
