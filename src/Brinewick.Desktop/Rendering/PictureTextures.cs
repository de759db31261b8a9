using Brinewick.Art.Atlas;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The atlas pages on the graphics card, uploaded once, and each picture's page and pixel rectangle
/// indexed by picture id for a lookup per sprite without hashing.
/// </summary>
internal sealed class PictureTextures : IDisposable
{
    private readonly Texture2D[] _pages;
    private readonly Slot[] _slots;

    /// <param name="regions">The region of each picture, the one with id 1 first.</param>
    public PictureTextures(GraphicsDevice device, IReadOnlyList<AtlasPage> pages, IReadOnlyList<AtlasRegion> regions)
    {
        _pages = new Texture2D[pages.Count];
        for (var i = 0; i < pages.Count; i++)
        {
            _pages[i] = new Texture2D(device, pages[i].Width, pages[i].Height, false, SurfaceFormat.Color);
            _pages[i].SetData(pages[i].Rgba);
        }

        _slots = new Slot[regions.Count + 1];
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            _slots[i + 1] = new Slot(_pages[r.Page], new Rectangle(r.X, r.Y, r.Width, r.Height));
        }
    }

    public int PageCount => _pages.Length;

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

    private readonly record struct Slot(Texture2D? Texture, Rectangle Region);
}
