using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The cleaner's broom in the three sweep frames, held along the rig's broom line: the handle through both grips,
/// the bristles on the floor swinging from the middle (frame 0) back (1) and out in front (2).
/// </summary>
internal static class WorkerBroom
{
    private static readonly SKColor Handle = SKColor.Parse("#9A6A3C");
    private static readonly SKColor Bristles = SKColor.Parse("#E3B04B");
    private static readonly SKColor Binding = SKColor.Parse("#E0464F");

    private static FigureSpace S => WorkerRig.Broom;

    public static void Draw(SKCanvas c, int frame)
    {
        var (upper, _, foot) = WorkerRig.BroomLine(frame);
        var along = new SKPoint(foot.X - upper.X, foot.Y - upper.Y);
        var length = along.Length;
        var unit = new SKPoint(along.X / length, along.Y / length);
        // The handle runs on past the upper grip and stops where the bristles begin.
        var top = new SKPoint(upper.X - unit.X * 10, upper.Y - unit.Y * 10);
        var neck = new SKPoint(foot.X - unit.X * 12.5f, foot.Y - unit.Y * 12.5f);
        VisitorTops.Limb(c, S.At(top), S.At(neck), 4f, Handle);

        var angle = MathF.Atan2(-(foot.Y - neck.Y), foot.X - neck.X) * 180 / MathF.PI;
        var at = S.At(neck);
        c.Save();
        c.RotateDegrees(angle - 90, at.X, at.Y);
        using var head = new SKPath();
        head.MoveTo(at.X - 4, at.Y - 1);
        head.LineTo(at.X + 4, at.Y - 1);
        head.LineTo(at.X + 12, at.Y + 12);
        head.QuadTo(at.X, at.Y + 14.5f, at.X - 12, at.Y + 12);
        head.Close();
        Painter.Shape(c, head, Bristles, outline: 1.6f, lightTop: 0.3f);
        using (var straw = Painter.Stroke(Palette.Fade(Palette.Shade(Bristles, 0.7f), 0.8f), 0.9f))
        {
            for (var x = -8f; x <= 8; x += 3.2f)
                c.DrawLine(at.X + x * 0.35f, at.Y + 4, at.X + x, at.Y + 12.5f, straw);
        }
        using var band = Shapes.RoundRect(new SKRect(at.X - 4.5f, at.Y - 1.5f, at.X + 4.5f, at.Y + 2.5f), 1.2f);
        Painter.Shape(c, band, Binding, outline: 1f, lightTop: 0.35f);
        c.Restore();
    }
}
