using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>Small shapes for effects: sparkles, bubbles and the flying coin.</summary>
internal static class EffectPictures
{
    public static void Register(PictureRegistry r)
    {
        r.Add("fx/sparkle", 48, 48, c => Emblems.Sparkle(c, 24, 24, 22, Palette.Gold));
        r.Add("fx/bubble", 32, 32, Bubble);
        r.Add("fx/coin", 40, 40, c => Emblems.Coin(c, 20, 19.5f, 17.5f));
    }

    private static void Bubble(SKCanvas c)
    {
        using (var body = Painter.Radial(new SKPoint(16, 16), 14, Palette.Fade(Palette.LightWater, 0.08f), Palette.Fade(Palette.LightWater, 0.45f)))
            c.DrawCircle(16, 16, 14, body);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 1.8f))
            c.DrawCircle(16, 16, 14, rim);
        Painter.Highlight(c, 11, 10, 4.5f, 3.2f, 0.95f);
        using var glint = Painter.Solid(Palette.Fade(SKColors.White, 0.7f));
        c.DrawCircle(22.5f, 22.5f, 1.6f, glint);
    }
}
