/*
 * Checks the geometry that `AtlasPacker.Pack` returns, without drawing anything. Varied size sets
 * go through one theory that checks sizes, page bounds and, through `AssertNoOverlap`, the spacing
 * between neighbours; separate tests cover page count, page height and oversized input.
 * `MixedSizes` generates its sets from fixed seeds, so a failure can be repeated.
 */
using Brinewick.Art.Atlas;

namespace Brinewick.Art.Tests;

public class AtlasPackerTests
{
    private const int Margin = 2;

    /// <summary>
    /// In the page-filling set 2044 + 2 × 2 is exactly 2048, so each large square takes a whole
    /// page and the 5 × 5 one needs a third.
    /// </summary>
    public static TheoryData<string, (int, int)[]> SizeSets => new()
    {
        { "one", [(10, 10)] },
        { "mixed", MixedSizes(200, maxSide: 300, seed: 7) },
        { "many small", MixedSizes(2000, maxSide: 40, seed: 11) },
        { "page-filling", [(2044, 2044), (2044, 2044), (5, 5)] },
        { "tall and thin", [(4, 1500), (1500, 4), (4, 1500), (1500, 4), (700, 700)] },
    };

    [Theory]
    [MemberData(nameof(SizeSets))]
    public void Packed_rectangles_keep_their_size_stay_on_their_page_and_never_overlap(string set, (int, int)[] sizes)
    {
        var layout = AtlasPacker.Pack(sizes, 2048, Margin);

        Assert.Equal(sizes.Length, layout.Regions.Count);
        for (var i = 0; i < sizes.Length; i++)
        {
            var r = layout.Regions[i];
            // Regions come back in input order, whatever order they were placed in, and are not
            // rotated.
            Assert.Equal(sizes[i], (r.Width, r.Height));
            Assert.InRange(r.Page, 0, layout.PageHeights.Count - 1);
            Assert.True(r.X >= Margin && r.Y >= Margin, $"{set}: region {i} touches the page edge");
            Assert.True(r.X + r.Width + Margin <= layout.PageWidth && r.Y + r.Height + Margin <= layout.PageHeights[r.Page],
                $"{set}: region {i} leaves its page");
        }
        AssertNoOverlap(layout.Regions, set);
    }

    [Fact]
    public void More_than_a_page_of_pictures_spills_onto_further_pages_of_power_of_two_height()
    {
        // With margins each cell is 504 wide, so at most four fit across and four down; 40
        // pictures need at least three pages.
        var sizes = Enumerable.Repeat((500, 500), 40).ToArray();

        var layout = AtlasPacker.Pack(sizes, 2048, Margin);

        Assert.True(layout.PageHeights.Count > 1);
        // A power of two shares no bit with the number below it: 1024 & 1023 is 0, while 1536 &
        // 1535 is 1024.
        Assert.All(layout.PageHeights, h => Assert.True(h <= 2048 && (h & (h - 1)) == 0, $"page height {h}"));
    }

    [Fact]
    public void A_small_set_gets_a_short_page()
    {
        // The taller picture needs 60 + 2 × 2 = 64 rows, and the smaller one fits beside it.
        var layout = AtlasPacker.Pack([(60, 60), (30, 30)], 2048, Margin);

        Assert.Equal([64], layout.PageHeights);
    }

    /// <summary>
    /// 2046 + 2 × 2 is 2050, two more than the page; 2044 is the longest side that fits.
    /// </summary>
    [Fact]
    public void A_rectangle_larger_than_a_page_with_its_margin_is_refused() =>
        Assert.Throws<ArgumentException>(() => AtlasPacker.Pack([(2046, 10)], 2048, Margin));

    private static void AssertNoOverlap(IReadOnlyList<AtlasRegion> regions, string set)
    {
        // Cells include the margin: neighbours' extruded edges must not touch either.
        var byPage = regions.Select((r, i) => (r, i)).GroupBy(x => x.r.Page);
        foreach (var page in byPage)
        {
            var cells = page.OrderBy(x => x.r.X).ToArray();
            for (var a = 0; a < cells.Length; a++)
            {
                // The cells are sorted by X, so the scan can stop at the first one starting at or
                // beyond this cell's right edge. Cells that merely touch are allowed: X 2 with
                // width 10 ends at 14, where a neighbour at X 16 begins.
                for (var b = a + 1; b < cells.Length && cells[b].r.X - Margin < cells[a].r.X + cells[a].r.Width + Margin; b++)
                {
                    var (ra, rb) = (cells[a].r, cells[b].r);
                    // Horizontal overlap is already certain here, but the sort says nothing about
                    // Y, so both directions are tested.
                    var overlapY = rb.Y - Margin < ra.Y + ra.Height + Margin && ra.Y - Margin < rb.Y + rb.Height + Margin;
                    Assert.False(overlapY, $"{set}: regions {cells[a].i} and {cells[b].i} overlap");
                }
            }
        }
    }

    private static (int, int)[] MixedSizes(int count, int maxSide, uint seed)
    {
        var sizes = new (int, int)[count];
        var state = seed;
        int Next()
        {
            // The unsigned state wraps around on overflow, which this kind of generator relies on.
            state = state * 1664525 + 1013904223;
            // Dropping the low eight bits discards the least random ones and keeps the value below
            // 2^24, so the cast cannot turn negative. The result runs from 1 to `maxSide`, never
            // zero.
            return 1 + (int)(state >> 8) % maxSide;
        }
        for (var i = 0; i < count; i++)
            sizes[i] = (Next(), Next());
        return sizes;
    }
}
