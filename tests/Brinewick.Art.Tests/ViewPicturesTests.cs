using Brinewick.Art.Atlas;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class ViewPicturesTests(DefaultAtlasFixture fixture)
{
    // The names the view manager shows, with the size each must have to fill its place.
    public static TheoryData<string, int, int> Views => new()
    {
        { "view/aquarium_hall", 1280, 720 },
        { "view/aquarium_hall_2", 1280, 720 },
        { "view/aquarium_hall_3", 640, 720 },
        { "view/park", 1280, 720 },
        { "view/fishing_park", 1280, 720 },
        { "view/fishing_lake", 1280, 720 },
        { "view/fishing_ocean", 1280, 720 },
        { "view/fishing_deepsea", 1280, 720 },
        { "view/staff_room", 1280, 720 },
    };

    [Theory]
    [MemberData(nameof(Views))]
    public void Every_view_is_in_the_catalog_at_its_size_and_covers_it_without_holes(string name, int width, int height)
    {
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);

        Assert.True(catalog.TryGet(name, out var info), $"'{name}' is not in the catalog");
        Assert.Equal((width, height), (info.Width, info.Height));
        // A background with a see-through spot would show whatever lies behind the view.
        var region = fixture.Atlas.Regions[catalog.IndexOf(info.Id)];
        Assert.Equal(1.0, OpaqueShare(fixture.Atlas.Pages[region.Page], region));
    }

    [Theory]
    [InlineData("view/aquarium_hall", "view/aquarium_hall_2")]
    [InlineData("view/aquarium_hall_2", "view/aquarium_hall_3")]
    public void The_hall_tiles_continue_each_other_at_their_seam(string left, string right)
    {
        var (leftPage, leftRegion) = Find(left);
        var (rightPage, rightRegion) = Find(right);

        var lastColumn = Column(leftPage, leftRegion, leftRegion.Width - 1);
        var firstColumn = Column(rightPage, rightRegion, 0);

        // Side by side the two columns are neighbours in the hall, so they differ only by the hall's own gradual
        // change; a tile painted from the wrong place would meet its neighbour with unrelated content.
        Assert.True(MeanDifference(lastColumn, firstColumn) < 6, $"{left} and {right} do not meet");
    }

    private (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(fixture.Atlas, name);

    private static double OpaqueShare(AtlasPage page, AtlasRegion region)
    {
        var opaque = 0;
        for (var y = region.Y; y < region.Y + region.Height; y++)
        {
            for (var x = region.X; x < region.X + region.Width; x++)
            {
                if (AtlasPixels.At(page, x, y).A == 255)
                    opaque++;
            }
        }
        return opaque / (double)(region.Width * region.Height);
    }

    private static (byte R, byte G, byte B, byte A)[] Column(AtlasPage page, AtlasRegion region, int x) =>
        Enumerable.Range(region.Y, region.Height).Select(y => AtlasPixels.At(page, region.X + x, y)).ToArray();

    private static double MeanDifference((byte R, byte G, byte B, byte A)[] a, (byte R, byte G, byte B, byte A)[] b) =>
        a.Zip(b, (p, q) => (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B)) / 3.0).Average();
}
