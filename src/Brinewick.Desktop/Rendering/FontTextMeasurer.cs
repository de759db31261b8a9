using Brinewick.Engine.Rendering;

namespace Brinewick.Desktop.Rendering;

/// <summary>Measures labels with the real glyphs, so wrapping and shrinking match what is drawn.</summary>
internal sealed class FontTextMeasurer(FontFaces faces) : ITextMeasurer
{
    public float MeasureWidth(string text, int fontSlot, float size)
    {
        if (string.IsNullOrEmpty(text))
            return 0;
        var pixelSize = PixelSize(size);
        // Fonts exist only at whole sizes; scale the measure to the size asked for.
        return faces.Get(fontSlot, pixelSize).MeasureString(text).X * size / pixelSize;
    }

    public float LineHeight(int fontSlot, float size)
    {
        var pixelSize = PixelSize(size);
        return faces.Get(fontSlot, pixelSize).LineHeight * size / pixelSize;
    }

    private static int PixelSize(float size) => Math.Max(1, (int)MathF.Round(size));
}
