/*
 * Registers four small effect pictures under "fx/" names and paints them at fixed coordinates that
 * match the sizes given in Register. The sparkle and the coin come from the shared Emblems
 * helpers, while the bubble and the cloud are painted here.
 */
using Brinewick.Art.Painting;
using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>Small shapes for effects: sparkles, bubbles, the flying coin and a drifting cloud.</summary>
internal static class EffectPictures
{
    private static readonly SKColor CloudShade = SKColor.Parse("#DCEBF7");
    private static readonly SKColor CloudEdge = SKColor.Parse("#B9D3EA");

    public static void Register(PictureRegistry r)
    {
        r.Add("fx/sparkle", 48, 48, c => Emblems.Sparkle(c, 24, 24, 22, Palette.Gold));
        r.Add("fx/bubble", 32, 32, Bubble);
        r.Add("fx/coin", 40, 40, c => Emblems.Coin(c, 20, 19.5f, 17.5f));
        r.Add("fx/cloud", 160, 80, Cloud);
    }

    // Three puffs on a flat base, white fading to a pale sky blue underneath.
    private static void Cloud(SKCanvas c)
    {
        using var puffs = new SKPath();
        puffs.AddCircle(48, 46, 24);
        puffs.AddCircle(80, 34, 30);
        puffs.AddCircle(114, 46, 22);
        puffs.AddRoundRect(new SKRoundRect(new SKRect(18, 44, 142, 74), 15));
        // Merging keeps the edge stroke off the lines inside the puffs. If Simplify returns null,
        // a copy is painted with those lines showing, and being a separate object it can be
        // disposed alongside puffs.
        using var cloud = puffs.Simplify() ?? new SKPath(puffs);
        using (var fill = Painter.Vertical(cloud.Bounds, SKColors.White, CloudShade))
            c.DrawPath(cloud, fill);
        using var edge = Painter.Stroke(CloudEdge, 2.5f);
        c.DrawPath(cloud, edge);
        Painter.Highlight(c, 70, 16, 12, 5, 0.6f);
    }


    private static void Bubble(SKCanvas c)
    {
        // Opacity rises from 0.08 in the middle to 0.45 at the rim, so what lies behind shows best
        // through the centre.
        using (var body = Painter.Radial(new SKPoint(16, 16), 14, Palette.Fade(Palette.LightWater, 0.08f), Palette.Fade(Palette.LightWater, 0.45f)))
            c.DrawCircle(16, 16, 14, body);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.75f), 1.8f))
            c.DrawCircle(16, 16, 14, rim);
        Painter.Highlight(c, 11, 10, 4.5f, 3.2f, 0.95f);
        using var glint = Painter.Solid(Palette.Fade(SKColors.White, 0.7f));
        c.DrawCircle(22.5f, 22.5f, 1.6f, glint);
    }
}
