/*
 * Wraps a copy of the pixels in a Skia image, compresses that and returns the bytes in a new
 * array.
 */
using SkiaSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>Encodes read-back pixels (RGBA, rows top down) as a JPEG.</summary>
internal static class JpegEncoder
{
    private const int Quality = 90;

    public static byte[] Encode(byte[] rgba, int width, int height)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = SKData.CreateCopy(rgba);
        // Rows must be tightly packed: RowBytes is width * 4, so a 100-pixel row takes 400 bytes.
        using var image = SKImage.FromPixels(info, pixels, info.RowBytes);
        using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, Quality);
        return jpeg.ToArray();
    }
}
