/*
 * Encodes a buffer of one opaque colour, decodes the result with SkiaSharp and compares size and
 * middle pixel, for a large picture and for one smaller than a JPEG block.
 */
using Brinewick.Desktop.Rendering;
using SkiaSharp;

namespace Brinewick.Desktop.Tests;

public class JpegEncoderTests
{
    [Theory]
    [InlineData(2560, 1440)]
    [InlineData(3, 2)]
    public void Encodes_a_jpeg_of_the_pixels_size_and_colours(int width, int height)
    {
        var rgba = new byte[width * height * 4];
        for (var i = 0; i < rgba.Length; i += 4)
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (200, 40, 10, 255);

        var jpeg = JpegEncoder.Encode(rgba, width, height);

        Assert.Equal([0xFF, 0xD8], jpeg[..2]);
        using var decoded = SKBitmap.Decode(jpeg);
        Assert.Equal((width, height), (decoded.Width, decoded.Height));
        var middle = decoded.GetPixel(width / 2, height / 2);
        // JPEG is lossy, so each channel gets a range around 200, 40 and 10.
        Assert.InRange(middle.Red, 190, 210);
        Assert.InRange(middle.Green, 30, 50);
        Assert.InRange(middle.Blue, 0, 25);
    }
}
