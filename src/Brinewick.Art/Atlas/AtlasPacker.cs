namespace Brinewick.Art.Atlas;

/// <summary>
/// Places rectangles on as few pages as it can with skyline packing: tallest first, each one where its
/// top edge ends highest on any open page, a new page only when none has room. Unlike shelves, the
/// space beside a wide background stays usable for the small pictures that come after it.
/// </summary>
internal static class AtlasPacker
{
    /// <summary>Names the placement rule, so caches packed by an earlier rule are packed again.</summary>
    public const string Method = "skyline, skin first";

    /// <summary>The result of packing: a region per input, in input order, and each page's height.</summary>
    public sealed record Layout(IReadOnlyList<AtlasRegion> Regions, IReadOnlyList<int> PageHeights, int PageWidth);

    /// <param name="sizes">The rectangles, in pixels.</param>
    /// <param name="pageSize">Width and greatest height of a page.</param>
    /// <param name="margin">Free pixels kept around every rectangle, for edge extrusion and padding.</param>
    /// <param name="packFirst">Which rectangles are placed before all others, so they end up together on the first page.</param>
    public static Layout Pack(IReadOnlyList<(int Width, int Height)> sizes, int pageSize, int margin, Func<int, bool>? packFirst = null)
    {
        var regions = new AtlasRegion[sizes.Count];
        var pages = new List<Skyline>();

        foreach (var index in PlacingOrder(sizes, packFirst ?? (_ => false)))
        {
            var (width, height) = sizes[index];
            var cellWidth = width + 2 * margin;
            var cellHeight = height + 2 * margin;
            if (cellWidth > pageSize || cellHeight > pageSize)
                throw new ArgumentException($"A {width}×{height} rectangle with margin {margin} does not fit a {pageSize} page.", nameof(sizes));

            var (page, x, y) = FindPlace(pages, cellWidth, cellHeight, pageSize);
            pages[page].Place(x, y, cellWidth, cellHeight);
            regions[index] = new AtlasRegion(page, x + margin, y + margin, width, height);
        }

        return new Layout(regions, pages.Select(p => RoundUpToPowerOfTwo(p.UsedHeight, pageSize)).ToArray(), pageSize);
    }

    private static (int Page, int X, int Y) FindPlace(List<Skyline> pages, int width, int height, int pageSize)
    {
        for (var page = 0; page < pages.Count; page++)
        {
            if (pages[page].TryFind(width, height, out var x, out var y))
                return (page, x, y);
        }
        pages.Add(new Skyline(pageSize));
        pages[^1].TryFind(width, height, out var newX, out var newY);
        return (pages.Count - 1, newX, newY);
    }

    private static IEnumerable<int> PlacingOrder(IReadOnlyList<(int Width, int Height)> sizes, Func<int, bool> packFirst) =>
        Enumerable.Range(0, sizes.Count)
            .OrderByDescending(packFirst)
            .ThenByDescending(i => sizes[i].Height)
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

    /// <summary>
    /// The lowest free row of a page across its width, as runs of equal height (y grows downwards, so a
    /// run's <see cref="Segment.Top"/> is the first free row under what is already placed).
    /// </summary>
    private sealed class Skyline
    {
        private readonly int _size;
        private readonly List<Segment> _segments;

        public Skyline(int size)
        {
            _size = size;
            _segments = [new Segment(0, 0, size)];
        }

        public int UsedHeight { get; private set; }

        public bool TryFind(int width, int height, out int x, out int y)
        {
            x = y = 0;
            var bestBottom = int.MaxValue;
            for (var i = 0; i < _segments.Count; i++)
            {
                var left = _segments[i].X;
                if (left + width > _size)
                    break;
                var top = TopOver(i, width);
                if (top + height > _size || top + height >= bestBottom)
                    continue;
                bestBottom = top + height;
                x = left;
                y = top;
            }
            return bestBottom != int.MaxValue;
        }

        public void Place(int x, int y, int width, int height)
        {
            var placed = new Segment(x, y + height, width);
            var rebuilt = new List<Segment>(_segments.Count + 2);
            var placedAdded = false;
            foreach (var s in _segments)
            {
                // Segments wholly beside the rectangle stay; those under it are cut back to what shows.
                if (s.Right <= x || s.X >= placed.Right)
                {
                    rebuilt.Add(s);
                    continue;
                }
                if (s.X < x)
                    rebuilt.Add(s with { Width = x - s.X });
                if (!placedAdded)
                    rebuilt.Add(placed);
                placedAdded = true;
                if (s.Right > placed.Right)
                    rebuilt.Add(new Segment(placed.Right, s.Top, s.Right - placed.Right));
            }
            _segments.Clear();
            MergeEqualNeighbours(rebuilt);
            UsedHeight = Math.Max(UsedHeight, placed.Top);
        }

        private void MergeEqualNeighbours(List<Segment> rebuilt)
        {
            foreach (var s in rebuilt)
            {
                if (_segments.Count > 0 && _segments[^1].Top == s.Top && _segments[^1].Right == s.X)
                    _segments[^1] = _segments[^1] with { Width = _segments[^1].Width + s.Width };
                else
                    _segments.Add(s);
            }
        }

        // The highest obstacle under a rectangle starting at segment i: it must rest on all of them.
        private int TopOver(int first, int width)
        {
            var right = _segments[first].X + width;
            var top = 0;
            for (var i = first; i < _segments.Count && _segments[i].X < right; i++)
                top = Math.Max(top, _segments[i].Top);
            return top;
        }
    }

    private readonly record struct Segment(int X, int Top, int Width)
    {
        public int Right => X + Width;
    }
}
