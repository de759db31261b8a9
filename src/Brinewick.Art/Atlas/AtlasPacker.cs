namespace Brinewick.Art.Atlas;

/// <summary>
/// Places rectangles on as few pages as it can with shelf packing: tallest first, left to right along
/// a shelf, a new shelf when the row is full, a new page when the shelves are. Pictures vary little in
/// height within a size class, so shelves waste little and the result is easy to reason about.
/// </summary>
internal static class AtlasPacker
{
    /// <summary>The result of packing: a region per input, in input order, and each page's height.</summary>
    public sealed record Layout(IReadOnlyList<AtlasRegion> Regions, IReadOnlyList<int> PageHeights, int PageWidth);

    /// <param name="sizes">The rectangles, in pixels.</param>
    /// <param name="pageSize">Width and greatest height of a page.</param>
    /// <param name="margin">Free pixels kept around every rectangle, for edge extrusion and padding.</param>
    public static Layout Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int margin)
    {
        var regions = new AtlasRegion[sizes.Count];
        var pageHeights = new List<int>();
        var page = -1;
        int shelfTop = 0, shelfHeight = 0, cursorX = 0;

        foreach (var index in OrderTallestFirst(sizes))
        {
            var (width, height) = sizes[index];
            var cellWidth = width + 2 * margin;
            var cellHeight = height + 2 * margin;
            if (cellWidth > pageSize || cellHeight > pageSize)
                throw new ArgumentException($"A {width}×{height} rectangle with margin {margin} does not fit a {pageSize} page.", nameof(sizes));

            if (page >= 0 && cursorX + cellWidth > pageSize)
            {
                shelfTop += shelfHeight;
                shelfHeight = 0;
                cursorX = 0;
            }
            if (page < 0 || shelfTop + cellHeight > pageSize)
            {
                page++;
                pageHeights.Add(0);
                shelfTop = 0;
                shelfHeight = 0;
                cursorX = 0;
            }

            regions[index] = new AtlasRegion(page, cursorX + margin, shelfTop + margin, width, height);
            cursorX += cellWidth;
            shelfHeight = Math.Max(shelfHeight, cellHeight);
            pageHeights[page] = Math.Max(pageHeights[page], shelfTop + shelfHeight);
        }

        return new Layout(regions, pageHeights.Select(h => RoundUpToPowerOfTwo(h, pageSize)).ToArray(), pageSize);
    }

    private static IEnumerable<int> OrderTallestFirst(IReadOnlyList<(int Width, int Height)> sizes) =>
        Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height)
            .ThenByDescending(i => sizes[i].Width)
            .ThenBy(i => i);

    // Pages only as tall as they need keep memory low; powers of two keep every GPU happy.
    private static int RoundUpToPowerOfTwo(int value, int cap)
    {
        var size = 64;
        while (size < value)
            size *= 2;
        return Math.Min(size, cap);
    }
}
