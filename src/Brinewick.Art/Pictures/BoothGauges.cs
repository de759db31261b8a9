using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// The small work gauges shown over visitors, trash and pearl shells: a cream bar with an icon badge at its left
/// end and a dark trough that a fill picture covers as the work goes on.
/// </summary>
internal static class BoothGauges
{
    public const int FrameWidth = 64;
    public const int FrameHeight = 22;
    public const int FillWidth = 40;
    public const int FillHeight = 8;

    // The trough in the frame's pixels; its centre is 8 right of the frame's centre, so the fill is placed there.
    private static readonly SKRect Trough = new(20, 7, 20 + FillWidth, 7 + FillHeight);
    private const float BadgeX = 11;
    private const float BadgeY = 11;

    private static readonly SKColor Ink = SKColor.Parse("#23426B");
    private static readonly SKColor Glove = SKColor.Parse("#FFFFFF");

    public static void Frame(SKCanvas c, Action<SKCanvas, float, float> icon)
    {
        using var bar = Shapes.RoundRect(new SKRect(14, 4, FrameWidth - 1.5f, FrameHeight - 4), 7);
        Painter.Shadow(c, bar, 1.2f, 1.2f, 0.3f);
        Painter.Shape(c, bar, Palette.Cream, outline: 2.2f, lightTop: 0.3f);
        GaugeBar.Trough(c, Trough, Ink);
        using var badge = Shapes.Circle(BadgeX, BadgeY, 9.8f);
        Painter.Shape(c, badge, Palette.Cream, outline: 2.2f, lightTop: 0.35f);
        icon(c, BadgeX, BadgeY);
    }

    public static void Fill(SKCanvas c, SKColor colour) =>
        GaugeBar.Fill(c, FillWidth, FillHeight, colour, shineY: 2.2f, shineWidth: 1.4f, shineAlpha: 0.6f, shineInset: 3);

    /// <summary>A gloved hand, index finger up, pressing the work along.</summary>
    public static void TapHand(SKCanvas c)
    {
        using var parts = new SKPath();
        parts.AddRoundRect(new SKRect(9, 2, 15, 18), 3, 3);
        parts.AddRoundRect(new SKRect(6, 12, 23, 27), 6, 6);
        parts.AddRoundRect(new SKRect(2, 15, 9, 22), 3.5f, 3.5f);
        using var hand = parts.Simplify() ?? new SKPath(parts);
        Painter.Shadow(c, hand, 1.2f, 1.2f, 0.35f);
        Painter.Shape(c, hand, Glove, outline: 2f, lightTop: 0.1f, darkBottom: 0.92f);
        using var knuckle = Painter.Stroke(Palette.Fade(Ink, 0.35f), 1.1f);
        c.DrawLine(15.5f, 14, 15.5f, 17.5f, knuckle);
        c.DrawLine(19.2f, 14, 19.2f, 17.5f, knuckle);
        using var cuff = Shapes.RoundRect(new SKRect(7, 25, 22, 29.5f), 2);
        Painter.Shape(c, cuff, Palette.Coral, outline: 1.4f);
    }
}
