/*
 * Checks the tank pictures against the hall they must fit and against the bounds in which animals
 * move. The fixture draws the tanks into an atlas once, and the tests look pictures up in it by
 * name. The test of swimmers and crawlers needs no pixels: it compares the computed layout with
 * each tank style's bounds.
 */
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;

namespace Brinewick.Art.Tests;

/// <summary>The tank pictures drawn once for the tests that inspect them.</summary>
public sealed class TankAtlasFixture
{
    internal PictureAtlas Atlas { get; }

    /// <summary>
    /// xUnit builds a class fixture once and hands it to each test's new instance, so the drawing
    /// is not repeated. Only the tank pictures are registered here.
    /// </summary>
    public TankAtlasFixture()
    {
        var registry = new PictureRegistry();
        TankPictures.Register(registry);
        Atlas = AtlasBuilder.Build(registry);
    }

    internal (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(Atlas, name);
}

public class TankArtTests(TankAtlasFixture fixture) : IClassFixture<TankAtlasFixture>
{
    // The hall's tank places are 760 wide and 380 tall.
    private const int AlcoveWidth = 760;
    private const int AlcoveHeight = 380;

    /// <summary>
    /// Each name serves both as part of a picture name, as in "tank/lake_0", and as the Name of a
    /// style in TankPictures.Tanks.
    /// </summary>
    public static TheoryData<string> Tanks() => new("lake", "ocean", "deepsea");

    [Theory]
    [MemberData(nameof(Tanks))]
    public void A_tank_has_a_picture_per_level_growing_with_it_and_fitting_the_hall(string tank)
    {
        var sizes = Enumerable.Range(0, 6).Select(level => fixture.Find($"tank/{tank}_{level}").Region).ToArray();

        // Counting by prefix also catches a picture for a level beyond 5.
        Assert.Equal(6, fixture.Atlas.Pictures.Count(p => p.Name.StartsWith($"tank/{tank}_", StringComparison.Ordinal)));
        for (var level = 1; level < sizes.Length; level++)
            Assert.True(sizes[level].Width > sizes[level - 1].Width, $"{tank} level {level} is not wider than level {level - 1}");
        Assert.All(sizes, r => Assert.True(r.Width <= AlcoveWidth && r.Height <= AlcoveHeight, $"{r.Width}×{r.Height} does not fit the hall"));
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void A_tank_picture_is_solid_glass_and_water_edge_to_edge(string tank)
    {
        foreach (var level in Enumerable.Range(0, 6))
        {
            var (page, region) = fixture.Find($"tank/{tank}_{level}");
            Assert.True(AtlasPixels.Coverage(page, region) > 0.98, $"{tank} level {level} has holes");
            // Pixels are read in page coordinates, so the region's corner is added to its half
            // size.
            Assert.Equal(255, AtlasPixels.At(page, region.X + region.Width / 2, region.Y + region.Height / 2).A);
        }
    }

    [Theory]
    [MemberData(nameof(Tanks))]
    public void Swimmers_stay_in_the_water_and_crawlers_stand_on_the_sand(string tank)
    {
        var style = TankPictures.Tanks.Single(t => t.Name == tank);
        for (var level = 0; level < style.Bounds.Count; level++)
        {
            var layout = new TankLayout(style, level);
            var b = style.Bounds[level];
            // Container y up to picture y down, from the picture's top-left corner.
            var top = TankLayout.Top;
            // Bounds count y upwards and the picture downwards, so a drop from b.Top is added to
            // the picture's top.
            var bottom = TankLayout.Top + (b.Top - b.Bottom);
            // The crawlers' floor is at -62 up to level 4 and at -73 above it. With b.Top at 100,
            // that is 162 or 173 below the top of the bounds.
            var crawlerFloor = TankLayout.Top + (b.Top - (level <= 4 ? -62 : -73));

            Assert.True(layout.Water.Left <= TankLayout.Side && layout.Water.Right >= layout.Width - TankLayout.Side, $"level {level}: bounds run into the frame");
            // In picture coordinates a smaller y is higher, so the water surface must lie above
            // the highest place a swimmer can reach.
            Assert.True(layout.Water.Top < top, $"level {level}: the top of the bounds is above the water");
            // The sand may start no higher than the swimmers' lowest point and at most 20 pixels
            // below the crawlers' floor.
            Assert.InRange(layout.SandLine, bottom, crawlerFloor + 20);
            Assert.True(layout.Water.Bottom > layout.SandLine + 10, $"level {level}: no sand below the floor line");
        }
    }

    [Fact]
    public void The_pearl_shell_opens_in_place()
    {
        var (_, closed) = fixture.Find("tank/pearl_shell_closed");
        var (_, open) = fixture.Find("tank/pearl_shell_open");

        // Equal sizes let one picture replace the other without a shift.
        Assert.Equal((closed.Width, closed.Height), (open.Width, open.Height));
    }
}
