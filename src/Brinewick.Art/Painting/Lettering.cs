using Brinewick.Art.Text;
using SkiaSharp;

namespace Brinewick.Art.Painting;

/// <summary>Short words drawn into pictures (badges), in the shipped font with a dark outline.</summary>
internal static class Lettering
{
    public static void Centered(SKCanvas canvas, string text, float cx, float cy, float size, SKColor fill, SKColor outline, float outlineWidth)
    {
        using var typeface = LoadTypeface();
        using var font = new SKFont(typeface, size) { Embolden = true, Subpixel = true };
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var bounds = path.Bounds;
        canvas.Save();
        canvas.Translate(cx - bounds.MidX, cy - bounds.MidY);
        using (var stroke = Painter.Stroke(outline, outlineWidth))
            canvas.DrawPath(path, stroke);
        using (var paint = Painter.Solid(fill))
            canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    // Falls back to the system face when the font was not copied beside the executable.
    private static SKTypeface LoadTypeface() =>
        SKTypeface.FromFile(FontLibrary.PathFor(FontLibrary.DefaultSlot)) ?? SKTypeface.Default;
}
