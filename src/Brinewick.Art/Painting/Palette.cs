using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>The colours of the game's look, and the shade arithmetic used to derive outlines and highlights.</summary>
internal static class Palette
{
    public static readonly SKColor DeepWater = SKColor.Parse("#0E3B5C");
    public static readonly SKColor Water = SKColor.Parse("#1F7FB5");
    public static readonly SKColor LightWater = SKColor.Parse("#6FD3E8");
    public static readonly SKColor Sand = SKColor.Parse("#E9D3A1");
    public static readonly SKColor Wood = SKColor.Parse("#B9804E");
    public static readonly SKColor Coral = SKColor.Parse("#FF7A6B");
    public static readonly SKColor Gold = SKColor.Parse("#FFC93C");
    public static readonly SKColor Pearl = SKColor.Parse("#F4F0FF");
    public static readonly SKColor PearlSheen = SKColor.Parse("#FFC9E4");
    public static readonly SKColor Cream = SKColor.Parse("#FFF7E6");
    public static readonly SKColor Navy = SKColor.Parse("#23426B");
    public static readonly SKColor Steel = SKColor.Parse("#C9D3DE");

    public static readonly SKColor Confirm = SKColor.Parse("#5DC44E");
    public static readonly SKColor Cancel = SKColor.Parse("#F25C54");
    public static readonly SKColor Disabled = SKColor.Parse("#B4B9C2");
    public static readonly SKColor Plain = SKColor.Parse("#4FB8E0");
    public static readonly SKColor Heart = SKColor.Parse("#FF5A7E");
    public static readonly SKColor Notice = SKColor.Parse("#F0443C");

    /// <summary>The window skin's panel paper at its top, and the warmer shade it fades to at its bottom.</summary>
    public static readonly SKColor Paper = SKColor.Parse("#FFFCF4");
    public static readonly SKColor PaperShade = SKColor.Parse("#FFF0D6");

    /// <summary>The darker edge of a cream panel.</summary>
    public static readonly SKColor CreamEdge = SKColor.Parse("#DCC39A");

    /// <summary>Multiplies the colour channels by <paramref name="factor"/> (below 1 darkens), keeping alpha.</summary>
    public static SKColor Shade(SKColor color, float factor) => new(
        Channel(color.Red * factor), Channel(color.Green * factor), Channel(color.Blue * factor), color.Alpha);

    /// <summary>Moves the colour towards white by <paramref name="amount"/> (0..1), keeping alpha.</summary>
    public static SKColor Lighten(SKColor color, float amount) => new(
        Channel(color.Red + (255 - color.Red) * amount),
        Channel(color.Green + (255 - color.Green) * amount),
        Channel(color.Blue + (255 - color.Blue) * amount),
        color.Alpha);

    public static SKColor Fade(SKColor color, float alpha) => color.WithAlpha(Channel(255 * alpha));

    private static byte Channel(float value) => (byte)Math.Clamp(MathF.Round(value), 0, 255);
}
