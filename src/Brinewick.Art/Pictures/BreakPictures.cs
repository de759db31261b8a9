using Brinewick.Art.Painting;
using Brinewick.Engine.Rendering;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The rewarded break's chrome: the deep-water frame with its gold trim, the coral ribbon in its corner, the
/// countdown badge (a water-blue ring, and the green tick once the reward is earned), the close button and the bar
/// that fills as the break runs. The spots themselves are <see cref="BreakSpots"/>.
/// </summary>
internal static class BreakPictures
{
    private static readonly SKColor Trim = SKColor.Parse("#E8B84A");
    private static readonly SKColor Earned = SKColor.Parse("#3DB561");

    public static void Register(PictureRegistry r)
    {
        r.Add("ads/break_frame", 128, 128, new SliceBorder(44, 44, 44, 44), Frame);
        r.Add("ads/break_tag", 220, 52, Tag);
        r.Add("ads/countdown", 100, 100, c => Badge(c, Palette.Water, done: false));
        r.Add("ads/countdown_done", 100, 100, c => Badge(c, Earned, done: true));
        r.Add("ads/close", 68, 68, Close);
        r.Add("ads/progress_track", 64, 18, new SliceBorder(9, 9, 9, 9), Track);
        r.Add("ads/progress_fill", 940, 18, Fill);
        BreakSpots.Register(r);
    }

    // A deep-water plate with a gold trim inside its edge and a soft light from the top.
    private static void Frame(SKCanvas c)
    {
        var body = new SKRect(4, 4, 124, 124);
        using var plate = Shapes.RoundRect(body, 30);
        using (var fill = Painter.Vertical(body, Palette.Lighten(Palette.DeepWater, 0.12f), Palette.Shade(Palette.DeepWater, 0.8f)))
            c.DrawPath(plate, fill);
        using (var edge = Painter.Stroke(Palette.Shade(Palette.DeepWater, 0.55f), 4f))
            c.DrawPath(plate, edge);
        using var trim = Shapes.RoundRect(new SKRect(14, 14, 114, 114), 22);
        using (var gold = Painter.Stroke(Trim, 3f))
            c.DrawPath(trim, gold);
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.35f), 1.5f);
        c.DrawLine(36, 9, 92, 9, shine);
    }

    // A ribbon with notched ends and a pearl at its left.
    private static void Tag(SKCanvas c)
    {
        using var ribbon = new SKPath();
        ribbon.MoveTo(6, 6);
        ribbon.LineTo(214, 6);
        ribbon.LineTo(202, 26);
        ribbon.LineTo(214, 46);
        ribbon.LineTo(6, 46);
        ribbon.LineTo(18, 26);
        ribbon.Close();
        Painter.Shadow(c, ribbon, 2, 2.5f, 0.3f);
        Painter.Shape(c, ribbon, Palette.Coral, outline: 2.5f, lightTop: 0.3f);
        using var stitch = Painter.Stroke(Palette.Fade(SKColors.White, 0.6f), 1.5f);
        stitch.PathEffect = SKPathEffect.CreateDash([5, 4], 0);
        c.DrawLine(20, 12, 200, 12, stitch);
        c.DrawLine(20, 40, 200, 40, stitch);
    }

    // A round badge: a ring of the colour around a darker disc; the earned one carries a white tick.
    private static void Badge(SKCanvas c, SKColor colour, bool done)
    {
        using var disc = Shapes.Circle(50, 50, 44);
        Painter.Shadow(c, disc, 3, 3, 0.35f);
        Painter.Shape(c, disc, colour, outline: 3f, lightTop: 0.35f);
        using var inner = Shapes.Circle(50, 50, 33);
        using (var fill = Painter.Radial(new SKPoint(50, 42), 36, Palette.Shade(colour, 0.85f), Palette.Shade(colour, 0.6f)))
            c.DrawPath(inner, fill);
        using (var ring = Painter.Stroke(Palette.Fade(SKColors.White, 0.8f), 3f))
            c.DrawPath(inner, ring);
        Painter.Highlight(c, 38, 24, 16, 7, 0.5f);
        if (!done)
            return;
        using var tick = new SKPath();
        tick.MoveTo(33, 51);
        tick.LineTo(45, 63);
        tick.LineTo(68, 38);
        Painter.RaisedMark(c, tick, 8, Palette.Shade(colour, 0.5f), 11, 2);
    }

    // A coral disc with a white cross, like the windows' close mark but bolder, to be found at once.
    private static void Close(SKCanvas c)
    {
        using var disc = Shapes.Circle(34, 34, 28);
        Painter.Shadow(c, disc, 2, 2.5f, 0.35f);
        Painter.Shape(c, disc, Palette.Cancel, outline: 3f, lightTop: 0.35f);
        using var ring = Painter.Stroke(SKColors.White, 3f);
        c.DrawPath(disc, ring);
        using var cross = new SKPath();
        cross.MoveTo(24, 24);
        cross.LineTo(44, 44);
        cross.MoveTo(44, 24);
        cross.LineTo(24, 44);
        Painter.RaisedMark(c, cross, 6, Palette.Shade(Palette.Cancel, 0.55f), 9, 1.5f);
    }

    private static void Track(SKCanvas c)
    {
        using var pill = Shapes.RoundRect(new SKRect(1, 1, 63, 17), 8);
        using (var fill = Painter.Solid(Palette.Fade(SKColors.Black, 0.35f)))
            c.DrawPath(pill, fill);
        using var edge = Painter.Stroke(Palette.Fade(SKColors.White, 0.25f), 1.5f);
        c.DrawPath(pill, edge);
    }

    // The fill runs from water blue to gold, so the end of the break glows.
    private static void Fill(SKCanvas c)
    {
        var bar = new SKRect(2, 3, 938, 15);
        using var pill = Shapes.RoundRect(bar, 6);
        using (var fill = new SKPaint { IsAntialias = true })
        {
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(bar.Left, 0), new SKPoint(bar.Right, 0),
                [Palette.LightWater, Palette.Gold], SKShaderTileMode.Clamp);
            c.DrawPath(pill, fill);
        }
        using var shine = Painter.Stroke(Palette.Fade(SKColors.White, 0.55f), 2f);
        c.DrawLine(8, 6, 930, 6, shine);
    }
}
