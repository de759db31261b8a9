using Brinewick.Art.Text;
using FontStashSharp;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The shipped fonts as glyph caches, one per regional face, with a font object per whole pixel size kept so a
/// label costs no lookup by size. Glyphs are rasterised on first use.
/// </summary>
/// <remarks>
/// A label names a font slot: slot 0 is the run's font and is drawn with the face of the run's language, asked
/// for each time (the language is settled while the first scene starts, after the window opened); slots 1 and up
/// are the regional faces. A character missing from a face is taken from the other regional faces, then from the
/// fallback face, each at the size that matches the face's em, so a stray word of another script still shows and
/// is as big as its neighbours. The first face that draws puts its glyphs into the shared <see cref="GlyphSpace"/>,
/// next to the pictures; other faces get textures of their own.
/// </remarks>
internal sealed class FontFaces : IDisposable
{
    public const int MaxPixelSize = 512;

    private readonly FontFiles _files;
    private readonly Func<int> _runSlot;
    private readonly FontSystem?[] _systems;
    private readonly DynamicSpriteFont?[][] _bySize;
    private GlyphSpace? _sharedSpace;

    /// <param name="files">The faces and the fallback.</param>
    /// <param name="sharedSpace">Room left on the pictures' texture for the first face's glyphs.</param>
    /// <param name="runSlot">The regional slot of the run's language; Korean's face when omitted.</param>
    public FontFaces(FontFiles files, GlyphSpace? sharedSpace = null, Func<int>? runSlot = null)
    {
        if (files.Faces.Count == 0)
            throw new ArgumentException("At least one font is needed.", nameof(files));
        _files = files;
        _sharedSpace = sharedSpace;
        _runSlot = runSlot ?? (static () => FontLibrary.Korean);
        _systems = new FontSystem?[files.Faces.Count];
        _bySize = new DynamicSpriteFont?[files.Faces.Count][];
        for (var face = 0; face < files.Faces.Count; face++)
            _bySize[face] = new DynamicSpriteFont?[MaxPixelSize + 1];
    }

    /// <summary>The font of a slot at a pixel size; an unknown slot draws like the run's font.</summary>
    public DynamicSpriteFont Get(int slot, int pixelSize)
    {
        var face = FaceOf(slot);
        pixelSize = Math.Clamp(pixelSize, 1, MaxPixelSize);
        return _bySize[face][pixelSize] ??= System(face).GetFont(pixelSize);
    }

    /// <summary>The index into <see cref="FontFiles.Faces"/> that draws <paramref name="slot"/>.</summary>
    public int FaceOf(int slot)
    {
        var face = slot - FontLibrary.Korean;
        if ((uint)face < (uint)_systems.Length)
            return face;
        var run = _runSlot() - FontLibrary.Korean;
        return (uint)run < (uint)_systems.Length ? run : 0;
    }

    public void Dispose()
    {
        foreach (var system in _systems)
            system?.Dispose();
    }

    private FontSystem System(int face)
    {
        if (_systems[face] is { } existing)
            return existing;

        var settings = new FontSystemSettings
        {
            // Large glyph pages keep a screen full of mixed-script text on one texture.
            TextureWidth = 2048,
            TextureHeight = 2048,
            GlyphRenderer = GlyphMasks.Render,
            FontLoader = new EmMatchedFontLoader(),
        };
        if (_sharedSpace is { } shared)
        {
            settings.ExistingTexture = shared.Texture;
            settings.ExistingTextureUsedSpace = shared.UsedByPictures;
            _sharedSpace = null;
        }

        var system = new FontSystem(settings);
        system.AddFont(_files.Faces[face]);
        for (var other = 0; other < _files.Faces.Count; other++)
            if (other != face)
                system.AddFont(_files.Faces[other]);
        if (_files.Fallback is { } fallback)
            system.AddFont(fallback);
        return _systems[face] = system;
    }
}
