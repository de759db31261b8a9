using Brinewick.Art.Atlas;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The atlas pages on the graphics card, uploaded once, and each picture's page and pixel rectangle
/// indexed by picture id for a lookup per sprite without hashing.
/// </summary>
/// <remarks>
/// The first page, which holds the window skin, gets <see cref="GlyphRows"/> free rows below its pictures
/// for the glyph cache: a label on a button then draws from the same texture as the button, and the
/// sprite batch does not have to break its batch at every label.
/// </remarks>
internal sealed class PictureTextures : IDisposable
{
    public const int GlyphRows = 1024;

    private readonly Texture2D[] _pages;
    private readonly Slot[] _slots;

    /// <param name="regions">The region of each picture, the one with id 1 first.</param>
    public PictureTextures(GraphicsDevice device, IReadOnlyList<AtlasPage> pages, IReadOnlyList<AtlasRegion> regions)
    {
        _pages = new Texture2D[pages.Count];
        for (var i = 0; i < pages.Count; i++)
            _pages[i] = Upload(device, pages[i], extraRows: i == 0 ? GlyphRows : 0);
        if (pages.Count > 0)
            GlyphSpace = new GlyphSpace(_pages[0], new Rectangle(0, 0, pages[0].Width, pages[0].Height));

        _slots = new Slot[regions.Count + 1];
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            _slots[i + 1] = new Slot(_pages[r.Page], new Rectangle(r.X, r.Y, r.Width, r.Height));
        }
    }

    public int PageCount => _pages.Length;

    /// <summary>Where the glyph cache may add glyphs beside the pictures; null without pages.</summary>
    public GlyphSpace? GlyphSpace { get; }

    /// <summary>Finds a picture's page and rectangle; false for an id that names no picture.</summary>
    public bool TryGet(int pictureId, out Texture2D texture, out Rectangle region)
    {
        if ((uint)pictureId < (uint)_slots.Length && _slots[pictureId].Texture is { } page)
        {
            texture = page;
            region = _slots[pictureId].Region;
            return true;
        }
        texture = null!;
        region = default;
        return false;
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
    }

    // Rows past the picture's own are cleared, so filtering at a glyph's edge never picks up garbage.
    private static Texture2D Upload(GraphicsDevice device, AtlasPage page, int extraRows)
    {
        var texture = new Texture2D(device, page.Width, page.Height + extraRows, false, SurfaceFormat.Color);
        var pixels = page.Rgba;
        if (extraRows > 0)
        {
            pixels = new byte[page.Width * (page.Height + extraRows) * 4];
            page.Rgba.CopyTo(pixels, 0);
        }
        texture.SetData(pixels);
        return texture;
    }

    private readonly record struct Slot(Texture2D? Texture, Rectangle Region);
}
