using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The hiring screen's two buttons in the window skin's style (a glossy face on a darker lip), each with its symbol
/// in a white disc on the left end so the caption has the rest: hire (a person with a plus) and redraw (two arrows
/// chasing round).
/// </summary>
internal static class StaffButtons
{
    public const int Width = 220;
    public const int Height = 72;

    public static void Draw(SKCanvas c, SKColor colour, bool pressed, Action<SKCanvas, float, float> symbol)
    {
        var face = PushButton.Draw(c, Width, Height, colour, pressed);
        using (var disc = Shapes.Circle(36, face.MidY, 22))
            Painter.Shape(c, disc, SKColors.White, outline: 2.2f, lightTop: 0f, darkBottom: 0.9f);
        symbol(c, 36, face.MidY);
    }

    /// <summary>A person with a plus badge: hire.</summary>
    public static void Hire(SKCanvas c, float cx, float cy)
    {
        var ink = Palette.Shade(Palette.Confirm, 0.7f);
        using (var head = Shapes.Circle(cx - 3, cy - 6, 6.5f))
            Painter.Shape(c, head, ink, outline: 0f, lightTop: 0.2f);
        using (var body = Shapes.TopRoundRect(new SKRect(cx - 14, cy + 2, cx + 8, cy + 14), 9))
            Painter.Shape(c, body, ink, outline: 0f, lightTop: 0.2f);
        using var badge = Shapes.Circle(cx + 9, cy + 6, 7.5f);
        Painter.Shape(c, badge, Palette.Gold, outline: 1.8f, lightTop: 0.35f);
        using var plus = Painter.Stroke(SKColors.White, 2.6f);
        c.DrawLine(cx + 9, cy + 2, cx + 9, cy + 10, plus);
        c.DrawLine(cx + 5, cy + 6, cx + 13, cy + 6, plus);
    }

    /// <summary>Two arrows chasing each other round a circle: draw new cards.</summary>
    public static void Redraw(SKCanvas c, float cx, float cy)
    {
        var ink = Palette.Shade(Palette.Plain, 0.62f);
        using var arc = Painter.Stroke(ink, 4.5f);
        arc.StrokeCap = SKStrokeCap.Butt;
        var ring = new SKRect(cx - 12, cy - 12, cx + 12, cy + 12);
        c.DrawArc(ring, 200, 130, false, arc);
        c.DrawArc(ring, 20, 130, false, arc);
        using var heads = Painter.Solid(ink);
        foreach (var angle in new[] { 330f, 150f })
        {
            var a = angle * MathF.PI / 180;
            var tip = new SKPoint(cx + MathF.Cos(a) * 12, cy + MathF.Sin(a) * 12);
            var tangent = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
            var normal = new SKPoint(MathF.Cos(a), MathF.Sin(a));
            using var head = new SKPath();
            head.MoveTo(tip.X + tangent.X * 7, tip.Y + tangent.Y * 7);
            head.LineTo(tip.X + normal.X * 6, tip.Y + normal.Y * 6);
            head.LineTo(tip.X - normal.X * 6, tip.Y - normal.Y * 6);
            head.Close();
            c.DrawPath(head, heads);
        }
    }
}
