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
            // The resting fish is painted once and stamped twice: as itself and as its silhouette.
            var resting = new Lazy<SKImage>(() => Offscreen(look, frame, 0));
            r.Add($"fish/{look.Id}", width, height, c => Draw(c, look, resting.Value));
            r.Add($"fish/{look.Id}_swim", width, height, c =>
            {
                using var swimming = Offscreen(look, frame, 1);
                Draw(c, look, swimming);
            });
            r.Add($"fish/{look.Id}_silhouette", width, height, c => Silhouette(c, resting.Value));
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

    // A deep-sea species is wrapped in its own soft light: the creature's shape, blurred and tinted, behind it.
    private static void Draw(SKCanvas c, FishLook look, SKImage creature)
    {
        if (look.Glows)
        {
            using var light = new SKPaint();
            light.ImageFilter = SKImageFilter.CreateBlur(4.5f, 4.5f);
            light.ColorFilter = SKColorFilter.CreateBlendMode(look.Glow.WithAlpha(210), SKBlendMode.SrcIn);
            c.DrawImage(creature, 0, 0, light);
        }
        c.DrawImage(creature, 0, 0);
    }

    /// <summary>The creature painted on its own, the size of its picture, its lights shining.</summary>
    private static SKImage Offscreen(FishLook look, SKRect frame, float swing)
    {
        var info = new SKImageInfo((int)MathF.Ceiling(frame.Width), (int)MathF.Ceiling(frame.Height), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Translate(-frame.Left, -frame.Top);
        CreatureArt.Paint(surface.Canvas, look, swing, glow: true);
        return surface.Snapshot();
    }

    // The creature stamped flat: first in a pale colour nudged round in a small ring, which leaves a rim, then in
    // the dark fill on top. The shape reads on light panels and dark water alike.
    private static void Silhouette(SKCanvas c, SKImage creature)
    {
        using (var rim = Flat(creature, SilhouetteRim, 0.9f))
        {
            foreach (var (dx, dy) in RimOffsets)
                c.DrawImage(rim, dx, dy);
        }
        using var fill = new SKPaint { ColorFilter = Flatten(SilhouetteFill, 1f) };
        c.DrawImage(creature, 0, 0, fill);
    }

    // Colour filters are slow to apply, so the rim colour is applied once and the result stamped round.
    private static SKImage Flat(SKImage creature, SKColor color, float strength)
    {
        using var surface = SKSurface.Create(new SKImageInfo(creature.Width, creature.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { ColorFilter = Flatten(color, strength) };
        surface.Canvas.DrawImage(creature, 0, 0, paint);
        return surface.Snapshot();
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
