/*
 * Checks the worker pictures in the shared default atlas, along with the look table and the rig
 * that go with them. Parts of a worker's own live in a numbered folder, while uniforms and
 * costumes have a folder for each job or costume. Catalog lookups prove that a part exists at its
 * size, fingerprints prove that drawings differ, and pixel scans check where a drawing meets its
 * picture's edges. The legs and edge tests take their names from the default registry, so pictures
 * added there under matching names are checked as well.
 */
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class WorkerPicturesTests(DefaultAtlasFixture fixture)
{
    // A worker's own parts, each at one size for every worker so the rig fits them all.
    private static readonly (string Part, int Width, int Height)[] OwnParts =
    [
        ("head", 56, 50), ("hair", 64, 72), ("hand", 12, 12), ("portrait", 96, 96),
    ];

    // Every uniform and costume part, by folder: the frames of one animation share a size, so they swap in place.
    public static TheoryData<string, string[], int, int> OutfitParts => new()
    {
        { "worker/seller", ["top", "top_sell_0", "top_sell_1"], 64, 64 },
        { "worker/cleaner", ["top", "top_sweep_0", "top_sweep_1", "top_sweep_2"], 64, 64 },
        { "worker/promoter", ["top"], 64, 64 },
        { "worker/seller", ["legs_0", "legs_1", "legs_2", "legs_sit"], 36, 34 },
        { "worker/cleaner", ["legs_0", "legs_1", "legs_2", "legs_sit"], 36, 34 },
        { "worker/promoter", ["legs_0", "legs_1", "legs_2", "legs_sit"], 36, 34 },
        { "worker/seller", ["hat"], 64, 40 },
        { "worker/cleaner", ["hat"], 64, 40 },
        { "worker/promoter", ["hat"], 64, 40 },
        { "worker/cleaner", ["broom_0", "broom_1", "broom_2"], 60, 72 },
        { "worker/costume_0", ["top", "top_wave_0", "top_wave_1"], 64, 64 },
        { "worker/costume_1", ["top", "top_wave_0", "top_wave_1"], 64, 64 },
        { "worker/costume_2", ["top", "top_wave_0", "top_wave_1"], 64, 64 },
        { "worker/costume_0", ["legs_0", "legs_1", "legs_2"], 36, 34 },
        { "worker/costume_1", ["legs_0", "legs_1", "legs_2"], 36, 34 },
        { "worker/costume_2", ["legs_0", "legs_1", "legs_2"], 36, 34 },
        { "worker/costume_0", ["head"], 84, 80 },
        { "worker/costume_1", ["head"], 84, 80 },
        { "worker/costume_2", ["head"], 84, 80 },
        { "worker/costume_0", ["hand"], 16, 16 },
        { "worker/costume_1", ["hand"], 16, 16 },
        { "worker/costume_2", ["hand"], 16, 16 },
    };

    /// <summary>
    /// Worker numbers start at 1, as in the look table and the folder names.
    /// </summary>
    public static TheoryData<int> Workers() => [.. Enumerable.Range(1, 30)];

    [Theory]
    [MemberData(nameof(Workers))]
    public void Every_worker_has_their_own_parts_at_the_rig_sizes(int worker)
    {
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);
        foreach (var (part, width, height) in OwnParts)
        {
            // The folder number has two digits, so worker 7's head is "worker/07/head"; visitor
            // names have no such padding.
            var name = $"worker/{worker:00}/{part}";
            Assert.True(catalog.TryGet(name, out var info), $"'{name}' is missing");
            Assert.Equal((width, height), (info.Width, info.Height));
        }
    }

    /// <summary>
    /// Each row is one folder with parts of one size, so a folder comes back in several rows. A new
    /// frame must be added to its row to be checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutfitParts))]
    public void Uniform_and_costume_frames_are_there_at_one_size_and_each_draws_differently(string folder, string[] parts, int width, int height)
    {
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);
        foreach (var part in parts)
        {
            var name = $"{folder}/{part}";
            Assert.True(catalog.TryGet(name, out var info), $"'{name}' is missing");
            Assert.Equal((width, height), (info.Width, info.Height));
        }
        // Two frames of an animation that drew alike would make it stand still.
        var drawn = parts.Select(part => Fingerprint($"{folder}/{part}")).ToList();
        // The resting part is in the same row as its frames, so "top", "top_sell_0" and
        // "top_sell_1" must give three different drawings. A row with a single part checks only
        // presence and size.
        Assert.Equal(parts.Length, drawn.Distinct().Count());
    }

    [Fact]
    public void No_two_workers_look_alike()
    {
        // The look table and the parts: a part that ignored its worker would draw alike for different workers.
        var looks = WorkerLooks.All.Select(l => l with { Index = 0 }).ToList();
        Assert.Equal(Enumerable.Range(1, 30), WorkerLooks.All.Select(l => l.Index));
        // The index is set to 0 in the copies so that it cannot hide two workers who are otherwise
        // equal.
        Assert.Equal(looks.Count, looks.Distinct().Count());
        foreach (var part in new[] { "head", "hair", "portrait" })
        {
            // Each part is compared on its own, so two workers may not share even one head, hair
            // or portrait.
            var drawn = Enumerable.Range(1, 30).Select(w => Fingerprint($"worker/{w:00}/{part}")).ToList();
            Assert.True(drawn.Distinct().Count() == 30, $"two workers share a {part}");
        }
    }

    [Fact]
    public void Beards_moustaches_and_stubble_grow_only_on_the_men()
    {
        // The game reads an even worker index as a woman.
        var facialHair = WorkerMarks.Beard | WorkerMarks.Moustache | WorkerMarks.Stubble;
        // The first three workers tie the index to the gender value: index 2 has gender 1, which
        // therefore stands for a woman below.
        Assert.Equal([0, 1, 0], WorkerLooks.All.Take(3).Select(l => l.Gender));
        // The marks are flags, so the mask gives a non-zero result when at least one of the three
        // kinds is set, whatever other marks are there. Indices are collected so that a failure
        // names the workers.
        var women = WorkerLooks.All.Where(l => l.Gender == 1 && (l.Marks & facialHair) != 0).Select(l => l.Index);
        Assert.Empty(women);
    }

    /// <summary>
    /// The rows fit a cycle of three jobs, with the career rising by one after each cycle: worker
    /// 29 gives 28 / 3 = 9 with remainder 1, which is Promoter in career 9.
    /// </summary>
    [Theory]
    [InlineData(1, "Seller", 0)]
    [InlineData(2, "Promoter", 0)]
    [InlineData(3, "Cleaner", 0)]
    [InlineData(4, "Seller", 1)]
    [InlineData(29, "Promoter", 9)]
    [InlineData(30, "Cleaner", 9)]
    public void A_workers_best_job_and_career_follow_their_place_in_their_grade(int worker, string job, int career)
    {
        // The table is ordered by index from 1, so a worker sits one place earlier in the list.
        var look = WorkerLooks.All[worker - 1];
        Assert.Equal((job, career), (look.Job.ToString(), look.Career));
    }

    [Fact]
    public void Legs_stand_on_the_bottom_edge_of_their_picture()
    {
        // The rig puts the bottom of the legs picture at the worker's feet; shoes drawn higher would float.
        var legs = PictureRegistry.CreateDefault().Pictures.Select(p => p.Name)
            .Where(n => n.StartsWith("worker/", StringComparison.Ordinal) && n.Contains("/legs_", StringComparison.Ordinal));
        // The filter takes in seated legs as well as walk frames, for uniforms and costumes alike.
        foreach (var name in legs)
        {
            var (page, region) = Find(name);
            // Scans for the lowest row with a pixel more than half opaque. Legs with no such pixel
            // make Last throw, so a blank picture cannot pass.
            var lowest = Enumerable.Range(0, region.Height).Last(y =>
                Enumerable.Range(0, region.Width).Any(x => AtlasPixels.At(page, region.X + x, region.Y + y).A > 128));
            // In a picture 34 pixels tall, row 31 still passes, while row 30 fails and is reported
            // as 3 px above the floor.
            Assert.True(lowest >= region.Height - 3, $"'{name}' stands {region.Height - 1 - lowest} px above the floor");
        }
    }

    [Fact]
    public void Posed_parts_are_not_cut_off_at_the_edge_of_their_picture()
    {
        // An arm, a ticket or a broom reaching past its picture would be clipped: the outermost pixels stay clear.
        var posed = PictureRegistry.CreateDefault().Pictures.Select(p => p.Name).Where(n =>
            n.StartsWith("worker/", StringComparison.Ordinal) &&
            (n.Contains("/top", StringComparison.Ordinal) || n.Contains("/broom_", StringComparison.Ordinal) ||
             n.EndsWith("/head", StringComparison.Ordinal) || n.EndsWith("/hand", StringComparison.Ordinal)));
        // The names cover tops in each pose, brooms, and the heads and hands of both workers and
        // costumes. Legs are left out, as they have to touch their bottom edge.
        foreach (var name in posed)
        {
            var (page, region) = Find(name);
            // Lists the top and bottom rows, then the left and right columns. Corners come up
            // twice, which can raise the reported count but not change whether it is zero.
            var edge = Enumerable.Range(0, region.Width).SelectMany(x => new[] { (x, 0), (x, region.Height - 1) })
                .Concat(Enumerable.Range(0, region.Height).SelectMany(y => new[] { (0, y), (region.Width - 1, y) }));
            // Edge pixels up to about half opaque are let through, so a softened outline may touch
            // the border.
            var cut = edge.Count(p => AtlasPixels.At(page, region.X + p.Item1, region.Y + p.Item2).A > 128);
            Assert.True(cut == 0, $"'{name}' is cut at {cut} edge pixels");
        }
    }

    [Fact]
    public void Each_pose_puts_a_hand_at_the_end_of_each_arm()
    {
        // The hands are pictures of their own laid on at the rig's points; one far from its wrist would float.
        foreach (var pose in Enum.GetValues<WorkerPose>())
        {
            var (near, far) = WorkerRig.Arms(pose);
            foreach (var arm in new[] { near, far })
            {
                // Straight-line distance: a hand 3 across and 3 down from its wrist is about 4.2
                // away and passes, while 4 across and 3 down is 5 and fails.
                var gap = MathF.Sqrt(MathF.Pow(arm.Hand.X - arm.Wrist.X, 2) + MathF.Pow(arm.Hand.Y - arm.Wrist.Y, 2));
                Assert.True(gap <= 4.5f, $"{pose}: a hand {gap:0.0} from its wrist");
            }
        }
    }

    private (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(fixture.Atlas, name);

    /// <summary>
    /// Gives a drawing as a string, so that sets of pictures can be counted with Distinct.
    /// </summary>
    private string Fingerprint(string name)
    {
        var (page, region) = Find(name);
        return AtlasPixels.Fingerprint(page, region);
    }
}
