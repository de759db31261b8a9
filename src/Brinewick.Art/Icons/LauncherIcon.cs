using Brinewick.Art.Painting;
using Brinewick.Art.Pictures;
using Brinewick.Art.Text;
using SkiaSharp;

namespace Brinewick.Art.Icons;

/// <summary>
/// The icon a desktop's launcher shows for the game: the logo's gold initial, with its pearl and bubbles, on a
/// tile of deep water. It is painted at each size rather than scaled from one picture, so small sizes stay sharp.
/// </summary>
public static class LauncherIcon
{
    /// <summary>The square sizes, in pixels, of the icon theme's folders the installer fills.</summary>
    public static readonly IReadOnlyList<int> StandardSizes = [48, 128, 256, 512];

    // Painted on a 512-unit square and scaled to the size asked for.
    private const float Design = 512f;

    /// <summary>Paints the icon at <paramref name="size"/> × <paramref name="size"/> pixels and returns it as PNG.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="size"/> is below 16 or above 1024.</exception>
    public static byte[] Png(int size)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 16);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(size, 1024);
        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(size / Design);
        Paint(canvas);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>Writes every standard size as <c>hicolor/NxN/apps/<paramref name="name"/>.png</c> under <paramref name="folder"/>.</summary>
    /// <returns>The files written.</returns>
    public static IReadOnlyList<string> WriteTheme(string folder, string name)
    {
        ArgumentException.ThrowIfNullOrEmpty(folder);
        ArgumentException.ThrowIfNullOrEmpty(name);
        var written = new List<string>();
        foreach (var size in StandardSizes)
        {
            var apps = Path.Combine(folder, "hicolor", $"{size}x{size}", "apps");
            Directory.CreateDirectory(apps);
            var path = Path.Combine(apps, name + ".png");
            File.WriteAllBytes(path, Png(size));
            written.Add(path);
        }
        return written;
    }

    private static void Paint(SKCanvas c)
    {
        using var tile = Shapes.RoundRect(new SKRect(24, 24, 488, 488), 96);
        Painter.Shadow(c, tile, 8, 10, 0.35f);
        using (var water = Painter.Vertical(tile.Bounds, Palette.LightWater, Palette.DeepWater))
            c.DrawPath(tile, water);
        using (var rim = Painter.Stroke(Palette.Navy, 12))
            c.DrawPath(tile, rim);
        Painter.Gloss(c, tile, 0.35f, 0.4f, 10f);

        using var initial = Initial();
        var bounds = initial.Bounds;
        Painter.Shadow(c, initial, 10, 8, 0.45f);
        using (var edge = Painter.Stroke(Palette.Navy, 30))
            c.DrawPath(initial, edge);
        using (var glint = Painter.Stroke(Palette.LightWater, 11))
            c.DrawPath(initial, glint);
        using (var fill = Painter.Vertical(bounds, TitlePictures.LogoGoldTop, TitlePictures.LogoGoldBottom))
            c.DrawPath(initial, fill);
        Painter.Gloss(c, initial, 0.6f, 0.42f, 3f);

        Emblems.Pearl(c, bounds.Right + 14, bounds.Top + 26, 34);
        Bubble(c, bounds.Left - 30, bounds.Top + 60, 22);
        Bubble(c, bounds.Left + 6, bounds.Top - 4, 13);
        Bubble(c, bounds.Right + 34, bounds.Bottom - 70, 15);
    }

    // The logo's first letter in the logo's face, fitted into the middle of the tile.
    private static SKPath Initial()
    {
        using var typeface = SKTypeface.FromFile(FontLibrary.PathFor(FontLibrary.Korean)) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, 300) { Embolden = true, Subpixel = true };
        using var letter = font.GetTextPath("B", SKPoint.Empty);
        var bounds = letter.Bounds;
        var scale = 290 / bounds.Height;
        var path = new SKPath(letter);
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, 246 - bounds.MidX * scale, 270 - bounds.MidY * scale));
        return path;
    }

    private static void Bubble(SKCanvas c, float cx, float cy, float radius)
    {
        using (var body = Painter.Radial(new SKPoint(cx, cy), radius, Palette.Fade(Palette.LightWater, 0.15f), Palette.Fade(Palette.LightWater, 0.6f)))
            c.DrawCircle(cx, cy, radius, body);
        using (var rim = Painter.Stroke(Palette.Fade(SKColors.White, 0.9f), 3))
            c.DrawCircle(cx, cy, radius, rim);
        Painter.Highlight(c, cx - radius * 0.35f, cy - radius * 0.4f, radius * 0.35f, radius * 0.25f, 0.95f);
    }
}
