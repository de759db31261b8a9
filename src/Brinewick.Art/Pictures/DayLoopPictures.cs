using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>The day loop's own pictures: the clock of the HUD and the closing banner.</summary>
internal static class DayLoopPictures
{
    private const int Size = 64;

    public static void Register(PictureRegistry r) => r.Add("day/clock", Size, Size, Clock);

    // A round alarm clock: two bells on top, a cream face with hour marks, hands at one o'clock (opening time).
    private static void Clock(SKCanvas c)
    {
        foreach (var side in new[] { -1f, 1f })
        {
            using var bell = Shapes.Circle(32 + side * 17, 13, 8);
            Painter.Shape(c, bell, Palette.Gold, outline: 2f, lightTop: 0.4f);
        }

        using var body = Shapes.Circle(32, 35, 25);
        Painter.Shadow(c, body, 2, 1.5f, 0.25f);
        Painter.Shape(c, body, Palette.Coral, lightTop: 0.35f, darkBottom: 0.85f);
        using var face = Shapes.Circle(32, 35, 19);
        Painter.Shape(c, face, Palette.Cream, outline: 1.5f, lightTop: 0.1f, darkBottom: 0.95f);

        using (var marks = Painter.Stroke(Palette.Navy, 2.5f))
        {
            for (var hour = 0; hour < 12; hour += 3)
            {
                var angle = hour * MathF.PI / 6;
                var (dx, dy) = (MathF.Sin(angle), -MathF.Cos(angle));
                c.DrawLine(32 + dx * 14, 35 + dy * 14, 32 + dx * 17, 35 + dy * 17, marks);
            }
        }
        using var hands = Painter.Stroke(Palette.Navy, 3.5f);
        hands.StrokeCap = SKStrokeCap.Round;
        c.DrawLine(32, 35, 32, 22, hands);
        c.DrawLine(32, 35, 32 + 9 * MathF.Sin(MathF.PI / 6), 35 - 9 * MathF.Cos(MathF.PI / 6), hands);
        using (var pin = Painter.Solid(Palette.Coral))
            c.DrawCircle(32, 35, 2.5f, pin);
        Painter.Highlight(c, 21, 22, 6, 4, 0.7f);
    }
}
