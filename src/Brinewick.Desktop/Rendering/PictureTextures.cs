using Brinewick.Art.Atlas;
using Brinewick.Engine.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// The atlas pages on the graphics card and each picture's page and pixel rectangle, indexed by picture id
/// for a lookup per sprite without hashing. A page goes to the card the first time a frame shows one of
/// its pictures, so the window opens without waiting for pages the first screens never show.
/// </summary>
/// <remarks>
/// The first page, which holds the window skin, is uploaded at once with <see cref="GlyphRows"/> free rows
/// below its pictures for the glyph cache: a label on a button then draws from the same texture as the
/// button, and the batch does not have to break at every label.
/// </remarks>
internal sealed class PictureTextures : IDisposable
{
    public const int GlyphRows = 1024;

    private readonly GraphicsDevice _device;
    private readonly IReadOnlyList<AtlasPage> _atlasPages;
    private readonly Texture2D?[] _pages;
    private readonly Slot[] _slots;

    /// <param name="regions">The region of each picture, the one with id 1 first.</param>
    public PictureTextures(GraphicsDevice device, IReadOnlyList<AtlasPage> pages, IReadOnlyList<AtlasRegion> regions)
    {
        _device = device;
        _atlasPages = pages;
        _pages = new Texture2D?[pages.Count];
        if (pages.Count > 0)
            GlyphSpace = new GlyphSpace(PageTexture(0), new Rectangle(0, 0, pages[0].Width, pages[0].Height));

        _slots = new Slot[regions.Count + 1];
        _slots[0] = new Slot(NoPage, Rectangle.Empty);
        for (var i = 0; i < regions.Count; i++)
        {
            var r = regions[i];
            _slots[i + 1] = new Slot(r.Page, new Rectangle(r.X, r.Y, r.Width, r.Height));
        }
    }

    private const int NoPage = -1;

    public int PageCount => _pages.Length;

    /// <summary>Where the glyph cache may add glyphs beside the pictures; null without pages.</summary>
    public GlyphSpace? GlyphSpace { get; }

    /// <summary>
    /// Puts on the card every page the frame's sprites come from that is not there yet. Call before drawing
    /// starts, so no upload happens in the middle of a batch.
    /// </summary>
    public void UploadPagesOf(DrawList list)
    {
        foreach (ref readonly var command in list.Commands)
        {
            if (command.Kind == DrawKind.Sprite && (uint)command.Picture < (uint)_slots.Length && _slots[command.Picture].Page >= 0)
                PageTexture(_slots[command.Picture].Page);
        }
    }

    /// <summary>Puts every page on the card (benchmarks measure drawing without first uploads).</summary>
    public void UploadAll()
    {
        for (var page = 0; page < _pages.Length; page++)
            PageTexture(page);
    }

    /// <summary>Finds a picture's uploaded page and rectangle; false for an id that names no picture or a page not uploaded.</summary>
    public bool TryGet(int pictureId, out Texture2D texture, out Rectangle region)
    {
        if ((uint)pictureId < (uint)_slots.Length && _slots[pictureId].Page >= 0 && _pages[_slots[pictureId].Page] is { } page)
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
            page?.Dispose();
    }

    private Texture2D PageTexture(int page) =>
        _pages[page] ??= Upload(_device, _atlasPages[page], extraRows: page == 0 ? GlyphRows : 0);

    // Rows past the picture's own are cleared, so filtering at a glyph's edge never picks up garbage. The page
    // goes up as it is and the free rows from one small cleared strip, with no full-page copy in between.
    private static Texture2D Upload(GraphicsDevice device, AtlasPage page, int extraRows)
    {
        var texture = new Texture2D(device, page.Width, page.Height + extraRows, false, SurfaceFormat.Color);
        if (extraRows == 0)
        {
            texture.SetData(page.Rgba);
            return texture;
        }
        texture.SetData(0, new Rectangle(0, 0, page.Width, page.Height), page.Rgba, 0, page.Rgba.Length);
        var strip = new byte[page.Width * Math.Min(ClearedStripRows, extraRows) * 4];
        for (var row = 0; row < extraRows; row += ClearedStripRows)
        {
            var rows = Math.Min(ClearedStripRows, extraRows - row);
            texture.SetData(0, new Rectangle(0, page.Height + row, page.Width, rows), strip, 0, page.Width * rows * 4);
        }
        return texture;
    }

    private const int ClearedStripRows = 64;

    private readonly record struct Slot(int Page, Rectangle Region);
}
