/*
 * Checks that the shared default atlas holds the visitor pictures, at the sizes the rig expects
 * and with drawings that differ where they should. Presence and size are read from a catalog made
 * from the atlas's pictures, while the drawings are compared through fingerprints or read pixel by
 * pixel. The look table is checked beside them, since its indices from 1 to 30 form the picture
 * names.
 */
using System.Globalization;
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class VisitorPicturesTests(DefaultAtlasFixture fixture)
{
    // The parts a visitor template is built from, each at one size for every look so the rig fits them all.
    private static readonly (string Part, int Width, int Height)[] Parts =
    [
        ("legs_0", 36, 34), ("legs_1", 36, 34), ("legs_2", 36, 34), ("top", 40, 36), ("hand", 12, 12), ("hair", 64, 72),
    ];

    // The parts whose drawing tells two looks apart.
    private static readonly string[] LookParts = ["hair", "top", "legs_0"];

    public static TheoryData<int> LookIndices() => [.. Enumerable.Range(1, 30)];

    [Theory]
    [MemberData(nameof(LookIndices))]
    public void Every_look_has_all_its_parts_and_walk_frames_at_the_rig_sizes(int look)
    {
        // The catalog answers by name with a picture's size, without reading pixels.
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);
        foreach (var (part, width, height) in Parts)
        {
            var name = $"visitor/{look}_{part}";
            Assert.True(catalog.TryGet(name, out var info), $"'{name}' is missing");
            Assert.Equal((width, height), (info.Width, info.Height));
        }
        // The head a look's template starts with, and the reaction faces of its group.
        var group = (look - 1) / 10 + 1;
        // Ten looks share a group: looks 1 to 10 use heads 10 to 19, and looks 21 to 30 use heads
        // 30 to 39. Heads 0 to 9 belong to no look's group and are covered by the next test.
        for (var face = 0; face < 10; face++)
            Assert.True(catalog.TryGet($"visitor/head_{group * 10 + face}", out _));
    }

    [Fact]
    public void The_forty_reaction_heads_the_shop_hats_and_the_balloons_are_all_there()
    {
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);
        var names = Enumerable.Range(0, 40).Select(e => $"visitor/head_{e}")
            .Concat(Enumerable.Range(0, 4).Select(h => $"visitor/shop_hat_{h}"))
            .Concat(Enumerable.Range(0, 3).Select(b => $"visitor/balloon_{b}"));
        // Numbering starts at 0 for heads, hats and balloons, unlike the looks, which start at 1.
        Assert.All(names, name => Assert.True(catalog.TryGet(name, out _), $"'{name}' is missing"));
    }

    [Fact]
    public void The_look_table_holds_thirty_looks_by_index_and_no_two_dress_alike()
    {
        Assert.Equal(Enumerable.Range(1, 30), VisitorLooks.All.Select(l => l.Index));
        // Setting the index to 0 in each copy leaves only the outfit to compare; otherwise the
        // index alone would make the looks distinct.
        var outfits = VisitorLooks.All.Select(l => l with { Index = 0 }).ToList();
        Assert.Equal(outfits.Count, outfits.Distinct().Count());
    }

    [Fact]
    public void No_two_looks_draw_the_same_visitor()
    {
        // A part that ignored its look would draw alike for different looks.
        var drawn = Enumerable.Range(1, 30)
            .Select(look => string.Concat(LookParts.Select(part => Fingerprint($"visitor/{look}_{part}"))))
            .ToList();
        // The fingerprints of hair, top and legs are joined for each look, so two looks may share
        // one part as long as another differs.
        Assert.Equal(30, drawn.Distinct().Count());
    }

    [Fact]
    public void Walk_frames_and_reaction_faces_each_draw_differently()
    {
        // Walk frames are compared within one look, for a sample of looks; the heads below are
        // compared across the whole set.
        foreach (var look in new[] { 1, 7, 10, 16, 22 })
        {
            var frames = Enumerable.Range(0, 3).Select(f => Fingerprint($"visitor/{look}_legs_{f}")).ToList();
            Assert.Equal(3, frames.Distinct().Count());
        }
        var heads = Enumerable.Range(0, 40).Select(e => Fingerprint($"visitor/head_{e}")).ToList();
        Assert.Equal(40, heads.Distinct().Count());
    }

    [Fact]
    public void Legs_stand_on_the_bottom_edge_of_their_picture()
    {
        // The rig puts the bottom of the legs picture at the visitor's feet; shoes drawn higher would float.
        foreach (var look in VisitorLooks.All)
        {
            for (var frame = 0; frame < 3; frame++)
            {
                var (page, region) = Find($"visitor/{look.Index}_legs_{frame}");
                // Finds the lowest row with a pixel more than half opaque, so faint edge pixels do
                // not count as shoes. Last throws if there is no such row, which makes an empty
                // picture fail too.
                var lowest = Enumerable.Range(0, region.Height).Last(y =>
                    Enumerable.Range(0, region.Width).Any(x => AtlasPixels.At(page, region.X + x, region.Y + y).A > 128));
                // For legs 34 pixels tall, the lowest row must be 31, 32 or 33.
                Assert.InRange(lowest, region.Height - 3, region.Height - 1);
            }
        }
    }

    private (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(fixture.Atlas, name);

    /// <summary>
    /// Turns a drawing into a string, so that Distinct can count different pictures.
    /// </summary>
    private string Fingerprint(string name)
    {
        var (page, region) = Find(name);
        return AtlasPixels.Fingerprint(page, region);
    }
}
