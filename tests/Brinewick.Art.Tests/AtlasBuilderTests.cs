/*
 * Checks the atlas that `AtlasBuilder` draws from a picture registry: sizes, packing density, page
 * placement, edge pixels, colour format and error reporting. Tests of the built-in pictures share
 * the atlas drawn once by the fixture, while tests of pixel rules build tiny registries whose
 * colours are known. Registry pictures, atlas pictures and regions run in parallel, so one index
 * selects the same picture in all three.
 */
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;
using SkiaSharp;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class AtlasBuilderTests(DefaultAtlasFixture fixture)
{
    /// <summary>
    /// Member data is static and cannot reach the fixture, so the names come from a registry of its
    /// own. Both registries come from `CreateDefault`, which is why each name can be found again in
    /// the fixture's atlas.
    /// </summary>
    public static TheoryData<string> PictureNames()
    {
        var data = new TheoryData<string>();
        foreach (var picture in PictureRegistry.CreateDefault().Pictures)
            data.Add(picture.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(PictureNames))]
    public void Every_built_in_picture_draws_something_at_its_size(string name)
    {
        var index = fixture.Atlas.Pictures.ToList().FindIndex(p => p.Name == name);
        var definition = fixture.Registry.Pictures[index];
        var region = fixture.Atlas.Regions[index];

        Assert.Equal((definition.Width, definition.Height), (region.Width, region.Height));
        // A picture that is mostly empty has lost its shape (drawn off-canvas or at the wrong scale).
        Assert.True(AtlasPixels.Coverage(fixture.Atlas.Pages[region.Page], region) > 0.15, $"'{name}' is nearly empty");
    }

    [Fact]
    public void The_built_in_pictures_pack_with_little_empty_page_space()
    {
        var layout = AtlasBuilder.Layout(fixture.Registry);
        // Each picture is counted with its margin on both sides, since that space is unavoidable.
        // The cast comes before the multiplication so the product is computed as a long.
        var pictures = fixture.Registry.Pictures.Sum(d => (long)(d.Width + 2 * AtlasBuilder.Margin) * (d.Height + 2 * AtlasBuilder.Margin));
        var pages = layout.PageHeights.Sum(h => (long)h * layout.PageWidth);

        // The skin goes first and the rest fills around it and around the backgrounds; a packing rule that
        // strands space beside wide pictures shows up here as many more pages than pictures.
        Assert.True(pictures >= 0.75 * pages, $"{pictures} pixels of pictures on {pages} pixels of pages");
        // Four bytes per pixel, with no padding at the end of a row.
        Assert.All(fixture.Atlas.Pages, p => Assert.Equal(p.Width * p.Height * 4, p.Rgba.Length));
    }

    [Fact]
    public void The_window_skin_shares_the_first_page_the_glyph_cache_joins()
    {
        var skin = fixture.Registry.Pictures.Select((d, i) => (d.Name, fixture.Atlas.Regions[i].Page))
            .Where(p => p.Name.StartsWith("ui/", StringComparison.Ordinal) || p.Name.StartsWith("icon/", StringComparison.Ordinal));

        Assert.All(skin, p => Assert.True(p.Page == 0, $"'{p.Name}' is on page {p.Page}"));
    }

    [Fact]
    public void Edges_are_extruded_by_one_pixel_and_neighbours_stay_apart()
    {
        var registry = new PictureRegistry();
        registry.Add("test/red", 6, 6, c => c.Clear(SKColors.Red));
        // Paints from -100 to 100 over a 6 × 6 picture, so without clipping the blue would run
        // across the margin and into the red neighbour.
        registry.Add("test/spill", 6, 6, c => c.DrawRect(new SKRect(-100, -100, 100, 100), new SKPaint { Color = SKColors.Blue }));

        var atlas = AtlasBuilder.Build(registry);

        var page = atlas.Pages[0];
        var red = atlas.Regions[0];
        // Samples the pixel left of the picture, then the diagonal ones at the bottom right and
        // top left, so corners must be extruded as well as sides.
        Assert.Equal((255, 0, 0, 255), Widen(AtlasPixels.At(page, red.X - 1, red.Y)));
        Assert.Equal((255, 0, 0, 255), Widen(AtlasPixels.At(page, red.X + red.Width, red.Y + red.Height)));
        Assert.Equal((255, 0, 0, 255), Widen(AtlasPixels.At(page, red.X - 1, red.Y - 1)));
        // A painter drawing far outside its picture is clipped; the padding beyond the extrusion stays clear.
        var spill = atlas.Regions[1];
        // The left extrusion is at X - 1, so X - 2 is the first clear column. On the right a
        // picture of width 6 ends at X + 5 and is extruded to X + 6, so X + 7 must be clear.
        Assert.Equal(0, AtlasPixels.At(page, spill.X - 2, spill.Y + 2).A);
        Assert.Equal(0, AtlasPixels.At(page, spill.X + spill.Width + 1, spill.Y + 2).A);
        Assert.Equal(0, AtlasPixels.At(page, red.X + red.Width + 1, red.Y + 2).A);
    }

    [Fact]
    public void Pages_hold_premultiplied_colour()
    {
        var registry = new PictureRegistry();
        registry.Add("test/half_white", 4, 4, c => c.Clear(new SKColor(255, 255, 255, 128)));

        var atlas = AtlasBuilder.Build(registry);

        // White at alpha 128 premultiplies to about 255 × 128 / 255 = 128 per channel, where
        // straight colour would still read 255. The range allows one step of rounding.
        var (r, g, b, a) = AtlasPixels.At(atlas.Pages[0], atlas.Regions[0].X + 1, atlas.Regions[0].Y + 1);
        Assert.Equal(128, a);
        Assert.All(new[] { r, g, b }, channel => Assert.InRange(channel, 127, 129));
    }

    [Fact]
    public void A_picture_that_fails_to_draw_is_named_in_the_error()
    {
        var registry = new PictureRegistry();
        registry.Add("test/broken", 4, 4, _ => throw new InvalidOperationException("no paint"));

        // The painter throws this same exception type, so the type proves little; the picture's
        // name in the message shows that the builder added it.
        var error = Assert.Throws<InvalidOperationException>(() => AtlasBuilder.Build(registry));
        Assert.Contains("test/broken", error.Message);
    }

    /// <summary>
    /// Turns the bytes into ints so that the tuple has the same type as the literal it is compared
    /// with.
    /// </summary>
    private static (int, int, int, int) Widen((byte R, byte G, byte B, byte A) p) => (p.R, p.G, p.B, p.A);
}
