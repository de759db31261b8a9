using FontStashSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The shipped fonts as glyph caches, one per font slot, with a font object per whole pixel size
/// kept so a label costs no lookup by size. Glyphs are rasterised on first use.
/// </summary>
/// <remarks>
/// The first slot that draws (the language being played) puts its glyphs into the shared
/// <see cref="GlyphSpace"/>, next to the pictures; other slots get textures of their own.
/// </remarks>
internal sealed class FontFaces : IDisposable
{
    public const int MaxPixelSize = 512;

    private readonly IReadOnlyList<byte[]> _files;
    private readonly FontSystem?[] _systems;
    private readonly DynamicSpriteFont?[][] _bySize;
    private GlyphSpace? _sharedSpace;

    public FontFaces(IReadOnlyList<byte[]> fontFiles, GlyphSpace? sharedSpace = null)
    {
        if (fontFiles.Count == 0)
            throw new ArgumentException("At least one font is needed.", nameof(fontFiles));
        _files = fontFiles;
        _sharedSpace = sharedSpace;
        _systems = new FontSystem?[fontFiles.Count];
        _bySize = new DynamicSpriteFont?[fontFiles.Count][];
        for (var slot = 0; slot < fontFiles.Count; slot++)
            _bySize[slot] = new DynamicSpriteFont?[MaxPixelSize + 1];
    }

    /// <summary>The font of a slot at a pixel size; an unknown slot falls back to the first font.</summary>
    public DynamicSpriteFont Get(int slot, int pixelSize)
    {
        if ((uint)slot >= (uint)_systems.Length)
            slot = 0;
        pixelSize = Math.Clamp(pixelSize, 1, MaxPixelSize);
        return _bySize[slot][pixelSize] ??= System(slot).GetFont(pixelSize);
    }

    public void Dispose()
    {
        foreach (var system in _systems)
            system?.Dispose();
    }

    private FontSystem System(int slot)
    {
        if (_systems[slot] is { } existing)
            return existing;

        var settings = new FontSystemSettings
        {
            // Large glyph pages keep a screen full of mixed-script text on one texture.
            TextureWidth = 2048,
            TextureHeight = 2048,
            GlyphRenderer = GlyphMasks.Render,
        };
        if (_sharedSpace is { } shared)
        {
            settings.ExistingTexture = shared.Texture;
            settings.ExistingTextureUsedSpace = shared.UsedByPictures;
            _sharedSpace = null;
        }

        var system = new FontSystem(settings);
        system.AddFont(_files[slot]);
        return _systems[slot] = system;
    }
}
