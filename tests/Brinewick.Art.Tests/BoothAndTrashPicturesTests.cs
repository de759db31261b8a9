using Brinewick.Art.Atlas;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class BoothAndTrashPicturesTests(DefaultAtlasFixture fixture)
{
    // The booth front is 248 × 244 and placed by its bottom centre; booth units are from there, y up.
    private const int BoothCentreX = 124;
    private const int BoothHeight = 244;
    private const int WindowMiddle = 102;

    // The seats of the ticket workers for each number of windows: the windows must open in front of them.
    public static TheoryData<int, float[]> Seats => new()
    {
        { 1, [35] },
        { 2, [42, -19] },
        { 3, [73, 21, -31] },
        { 4, [73, 21, -31, -83] },
    };

    [Theory]
    [MemberData(nameof(Seats))]
    public void Each_booth_opens_a_window_at_every_seat_and_nowhere_else(int windows, float[] seats)
    {
        var (page, region) = Find($"booth/booth_{windows}");
        foreach (var seat in seats)
            Assert.Equal(0, Alpha(page, region, BoothCentreX + seat, BoothHeight - WindowMiddle));

        // Wall well away from every open window stays solid, so a seat that is not in use shows nothing.
        foreach (var x in new[] { -83f, -31f, 21f, 73f }.Where(x => seats.All(s => Math.Abs(s - x) >= 30)))
            Assert.Equal(255, Alpha(page, region, BoothCentreX + x, BoothHeight - WindowMiddle));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_shutter_covers_the_window_row_and_hides_behind_the_sign_when_raised(int windows)
    {
        var (doorPage, door) = Find($"booth/door_{windows}");
        var (insidePage, inside) = Find("booth/inside");
        Assert.Equal((inside.Width, inside.Height), (door.Width, door.Height));
        Assert.Equal(1.0, AtlasPixels.Coverage(doorPage, door));
        Assert.Equal(1.0, AtlasPixels.Coverage(insidePage, inside));

        // Raised by the shutter's travel of 44.5 the shutter spans booth y 124.5 .. 172.5 (the row is 78 .. 126
        // closed): the front must be solid there across the shutter's width, or the raised shutter would show.
        var (page, front) = Find($"booth/booth_{windows}");
        for (var y = 126; y <= 172; y += 2)
        {
            for (var x = -door.Width / 2 + 2; x < door.Width / 2 - 2; x += 4)
                Assert.Equal(255, Alpha(page, front, BoothCentreX + x, BoothHeight - y));
        }
    }

    [Fact]
    public void Both_kinds_of_trash_have_every_dirt_step_at_one_size_and_each_step_looks_dirtier()
    {
        foreach (var kind in new[] { 0, 1 })
        {
            var steps = Enumerable.Range(0, 3).Select(step => Find($"trash/{kind}_{step}")).ToList();
            Assert.All(steps, s => Assert.Equal((steps[0].Region.Width, steps[0].Region.Height), (s.Region.Width, s.Region.Height)));
            // Dirt spreads: every step covers more floor than the one before.
            var coverage = steps.Select(s => AtlasPixels.Coverage(s.Page, s.Region)).ToList();
            Assert.True(coverage[0] < coverage[1] && coverage[1] < coverage[2], $"trash kind {kind}: {string.Join(", ", coverage)}");
        }
        Find("trash/smell");
        Find("pickup/gold");
    }

    [Theory]
    [InlineData("gauge/ticket")]
    [InlineData("gauge/trash")]
    [InlineData("gauge/pearl")]
    public void Gauge_frames_leave_the_trough_the_fills_cover(string frameName)
    {
        var (page, frame) = Find(frameName);
        Assert.Equal((64, 22), (frame.Width, frame.Height));
        // The trough is dark: a fill drawn 8 right of centre, 40 × 8, lies over it and nothing else.
        var (r, g, b, a) = AtlasPixels.At(page, frame.X + 40, frame.Y + 11);
        Assert.True(a == 255 && r + g + b < 300, $"{frameName} has no dark trough under its fill");
        foreach (var fill in new[] { "gauge/work_0", "gauge/work_1", "gauge/pearl_fill" })
        {
            var (_, region) = Find(fill);
            Assert.Equal((40, 8), (region.Width, region.Height));
        }
    }

    private (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(fixture.Atlas, name);

    private static byte Alpha(AtlasPage page, AtlasRegion region, float x, float y) =>
        AtlasPixels.At(page, region.X + (int)x, region.Y + (int)y).A;
}
