using SkiaSharp;

namespace Brinewick.Art.Pictures.Fish;

/// <summary>
/// Three pictures per species, named by its fish index: "fish/&lt;id&gt;" (at rest), "fish/&lt;id&gt;_swim" (tail
/// flicked, same size and placement, to alternate with the first) and "fish/&lt;id&gt;_silhouette" (a flat dark shape
/// for species not yet discovered). Every fish faces left.
/// </summary>
internal static class FishPictures
{
    private const float Pad = 3f;
    private const float GlowPad = 7f;

    internal static readonly SKColor SilhouetteFill = SKColor.Parse("#22344F");
    internal static readonly SKColor SilhouetteRim = SKColor.Parse("#7D9CC0");

    // Where the rim is stamped round the shape, in pixels.
    private static readonly (float X, float Y)[] RimOffsets = [(-1.5f, 0), (1.5f, 0), (0, -1.5f), (0, 1.5f)];

    public static void Register(PictureRegistry r)
    {
        foreach (var look in FishLooks.All)
        {
            var frame = Frame(look);
            var width = (int)MathF.Ceiling(frame.Width);
            var height = (int)MathF.Ceiling(frame.Height);
            r.Add($"fish/{look.Id}", width, height, c => Draw(c, look, frame, 0));
            r.Add($"fish/{look.Id}_swim", width, height, c => Draw(c, look, frame, 1));
            r.Add($"fish/{look.Id}_silhouette", width, height, c => Silhouette(c, look, frame));
        }
    }

    /// <summary>The picture's rectangle in the creature's own coordinates: both swim frames with room for outline and glow.</summary>
    private static SKRect Frame(FishLook look)
    {
        var bounds = CreatureArt.Bounds(look, 0);
        bounds.Union(CreatureArt.Bounds(look, 1));
        var pad = look.Glows ? GlowPad : Pad;
        bounds.Inflate(pad, pad);
        return bounds;
    }

    private static void Draw(SKCanvas c, FishLook look, SKRect frame, float swing)
    {
        if (!look.Glows)
        {
            c.Translate(-frame.Left, -frame.Top);
            CreatureArt.Paint(c, look, swing, glow: true);
            return;
        }
        // A deep-sea species is wrapped in its own soft light: the creature's shape, blurred and tinted, behind it.
        using var shape = Offscreen(look, frame, swing, glow: true);
        using (var light = new SKPaint())
        {
            light.ImageFilter = SKImageFilter.CreateBlur(4.5f, 4.5f);
            light.ColorFilter = SKColorFilter.CreateBlendMode(look.Glow.WithAlpha(210), SKBlendMode.SrcIn);
            c.DrawImage(shape, 0, 0, light);
        }
        c.DrawImage(shape, 0, 0);
    }

    /// <summary>The creature painted on its own, the size of its picture.</summary>
    private static SKImage Offscreen(FishLook look, SKRect frame, float swing, bool glow)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(frame.Width), (int)MathF.Ceiling(frame.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        CreatureArt.Paint(surface.Canvas, look, swing, glow);
        return surface.Snapshot();
    }

    // The creature is painted once off to the side, then stamped flat: first in a pale colour nudged round in a
    // small ring, which leaves a rim, then in the dark fill on top. The shape reads on light panels and dark water alike.
    private static void Silhouette(SKCanvas c, FishLook look, SKRect frame)
    {
        using var shape = Offscreen(look, frame, 0, glow: false);

        using (var rim = new SKPaint { ColorFilter = Flatten(SilhouetteRim, 0.9f) })
        {
            foreach (var (dx, dy) in RimOffsets)
                c.DrawImage(shape, dx, dy, rim);
        }
        using var fill = new SKPaint { ColorFilter = Flatten(SilhouetteFill, 1f) };
        c.DrawImage(shape, 0, 0, fill);
    }

    // Every pixel becomes the given colour; see-through parts are made bolder so fins and jellies still show.
    private static SKColorFilter Flatten(SKColor color, float strength) => SKColorFilter.CreateColorMatrix(
    [
        0, 0, 0, 0, color.Red / 255f,
        0, 0, 0, 0, color.Green / 255f,
        0, 0, 0, 0, color.Blue / 255f,
        0, 0, 0, 1.8f * strength, 0,
    ]);
}
