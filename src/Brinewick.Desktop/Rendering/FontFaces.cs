using FontStashSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The shipped fonts as glyph caches, one per font slot, with a font object per whole pixel size
/// kept so a label costs no lookup by size. Glyphs are rasterised on first use.
/// </summary>
internal sealed class FontFaces : IDisposable
{
    public const int MaxPixelSize = 512;

    private readonly FontSystem[] _systems;
    private readonly DynamicSpriteFont?[][] _bySize;

    public FontFaces(IReadOnlyList<byte[]> fontFiles)
    {
        if (fontFiles.Count == 0)
            throw new ArgumentException("At least one font is needed.", nameof(fontFiles));

        _systems = new FontSystem[fontFiles.Count];
        _bySize = new DynamicSpriteFont?[fontFiles.Count][];
        for (var slot = 0; slot < fontFiles.Count; slot++)
        {
            // Large glyph pages keep a screen full of mixed-script text on one texture.
            _systems[slot] = new FontSystem(new FontSystemSettings
            {
                TextureWidth = 2048,
                TextureHeight = 2048,
                GlyphRenderer = GlyphMasks.Render,
            });
            _systems[slot].AddFont(fontFiles[slot]);
            _bySize[slot] = new DynamicSpriteFont?[MaxPixelSize + 1];
        }
    }

    /// <summary>The font of a slot at a pixel size; an unknown slot falls back to the first font.</summary>
    public DynamicSpriteFont Get(int slot, int pixelSize)
    {
        if ((uint)slot >= (uint)_systems.Length)
            slot = 0;
        pixelSize = Math.Clamp(pixelSize, 1, MaxPixelSize);
        return _bySize[slot][pixelSize] ??= _systems[slot].GetFont(pixelSize);
    }

    public void Dispose()
    {
        foreach (var system in _systems)
            system.Dispose();
    }
}
