using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// Draws a species by its body plan. Every plan works in its own coordinates with the head towards x = 0;
/// <see cref="Bounds"/> says where the drawing falls so the picture can be sized around it.
/// </summary>
internal static class CreatureArt
{
    public static SKRect Bounds(FishLook look, float swing)
    {
        if (look.Body != FishBody.Finned)
            return new SKRect(0, 0, look.Length, look.Length * Aspect(look.Body));
        using var figure = new FinnedFigure(look, swing);
        return figure.Bounds;
    }

    /// <summary>Paints the species; with <paramref name="glow"/> the lights of a deep-sea species shine.</summary>
    public static void Paint(SKCanvas c, FishLook look, float swing, bool glow)
    {
        var size = new SKSize(look.Length, look.Length * Aspect(look.Body));
        switch (look.Body)
        {
            case FishBody.Finned:
                using (var figure = new FinnedFigure(look, swing))
                    FinnedPainter.Paint(c, figure, glow);
                break;
            case FishBody.Crayfish:
                Crustaceans.Crayfish(c, look, size, swing);
                break;
            case FishBody.Isopod:
                Crustaceans.Isopod(c, look, size, swing);
                break;
            case FishBody.Turtle:
                Turtles.Paint(c, look, size, swing);
                break;
            case FishBody.Jellyfish:
                Jellies.Paint(c, look, size, swing, glow);
                break;
            case FishBody.Seahorse:
                Oddities.Seahorse(c, look, size, swing);
                break;
            case FishBody.Blob:
                Oddities.Blob(c, look, size, swing);
                break;
            case FishBody.Octopus:
                Molluscs.Octopus(c, look, size, swing);
                break;
            case FishBody.Nautilus:
                Molluscs.Nautilus(c, look, size, swing);
                break;
            case FishBody.Snail:
                Molluscs.Snail(c, look, size, swing);
                break;
            case FishBody.SeaAngel:
                Molluscs.SeaAngel(c, look, size, swing);
                break;
        }
    }

    // Height of each plan's drawing as a share of its length.
    private static float Aspect(FishBody body) => body switch
    {
        FishBody.Crayfish => 0.55f,
        FishBody.Isopod => 0.5f,
        FishBody.Turtle => 0.62f,
        FishBody.Jellyfish => 1.25f,
        FishBody.Seahorse => 1.7f,
        FishBody.Blob => 0.7f,
        FishBody.Octopus => 1f,
        FishBody.Nautilus => 0.85f,
        FishBody.Snail => 0.7f,
        FishBody.SeaAngel => 1.3f,
        _ => 1f,
    };
}
