namespace Brinewick.Art.Atlas;

/// <summary>
/// One atlas texture: <see cref="Width"/> × <see cref="Height"/> pixels of RGBA, 8 bits per channel,
/// rows from the top, colour premultiplied by alpha (what alpha blending of premultiplied sprites expects).
/// </summary>
public sealed class AtlasPage
{
    /// <summary>Wraps pixels as a page.</summary>
    /// <exception cref="ArgumentException"><paramref name="rgba"/> does not hold exactly <paramref name="width"/> × <paramref name="height"/> pixels.</exception>
    public AtlasPage(int width, int height, byte[] rgba)
    {
        ArgumentNullException.ThrowIfNull(rgba);
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"A {width}×{height} page needs {width * height * 4} bytes, not {rgba.Length}.", nameof(rgba));
        Width = width;
        Height = height;
        Rgba = rgba;
    }

    /// <summary>Gets the width in pixels.</summary>
    public int Width { get; }

    /// <summary>Gets the height in pixels.</summary>
    public int Height { get; }

    /// <summary>Gets the pixels, premultiplied RGBA, <see cref="Width"/> × 4 bytes per row.</summary>
    public byte[] Rgba { get; }
}
