using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;
using Brinewick.Art.Pictures.Fish;

namespace Brinewick.Art.Tests;

/// <summary>The fish pictures drawn once for the tests that inspect them.</summary>
public sealed class FishAtlasFixture
{
    internal PictureAtlas Atlas { get; }

    public FishAtlasFixture()
    {
        var registry = new PictureRegistry();
        FishPictures.Register(registry);
        Atlas = AtlasBuilder.Build(registry);
    }

    internal (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(Atlas, name);

    internal byte[] Pixels(string name)
    {
        var (page, r) = Find(name);
        var pixels = new byte[r.Width * r.Height * 4];
        for (var y = 0; y < r.Height; y++)
            Array.Copy(page.Rgba, ((r.Y + y) * page.Width + r.X) * 4, pixels, y * r.Width * 4, r.Width * 4);
        return pixels;
    }
}

public class FishArtTests(FishAtlasFixture fixture) : IClassFixture<FishAtlasFixture>
{
    // Zone × 100 + group × 10 + member: three members in the first two groups of the lake and the ocean, four elsewhere.
    private static IEnumerable<int> SpeciesIndexes()
    {
        for (var zone = 0; zone < 3; zone++)
        {
            for (var group = 1; group <= 6; group++)
            {
                for (var member = 1; member <= (zone < 2 && group <= 2 ? 3 : 4); member++)
                    yield return zone * 100 + group * 10 + member;
            }
        }
    }

    public static TheoryData<int> Species() => new(SpeciesIndexes());

    [Fact]
    public void Exactly_the_68_species_have_pictures_at_rest_swimming_and_as_silhouettes()
    {
        var expected = SpeciesIndexes()
            .SelectMany(id => new[] { $"fish/{id}", $"fish/{id}_swim", $"fish/{id}_silhouette" })
            .Order(StringComparer.Ordinal);
        var registered = fixture.Atlas.Pictures.Select(p => p.Name).Where(n => n.StartsWith("fish/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

        Assert.Equal(68, SpeciesIndexes().Count());
        Assert.Equal(expected, registered);
    }

    [Fact]
    public void The_looks_table_holds_68_different_looks()
    {
        Assert.Equal(SpeciesIndexes().Order(), FishLooks.All.Select(l => l.Id).Order());
        // The id alone must not be what tells two species apart.
        Assert.Equal(68, FishLooks.All.Select(l => l with { Id = 0 }).Distinct().Count());
    }

    [Fact]
    public void No_two_species_are_drawn_alike()
    {
        var drawings = SpeciesIndexes().GroupBy(id => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(fixture.Pixels($"fish/{id}"))));

        Assert.All(drawings, same => Assert.Single(same));
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void A_species_swims_in_two_frames_of_one_size_and_a_modest_length(int id)
    {
        var (_, rest) = fixture.Find($"fish/{id}");
        var (_, swim) = fixture.Find($"fish/{id}_swim");
        var (_, silhouette) = fixture.Find($"fish/{id}_silhouette");

        Assert.Equal((rest.Width, rest.Height), (swim.Width, swim.Height));
        Assert.Equal((rest.Width, rest.Height), (silhouette.Width, silhouette.Height));
        Assert.NotEqual(fixture.Pixels($"fish/{id}"), fixture.Pixels($"fish/{id}_swim"));
        // Fish are 40 to 160 units long; fins, glow and outline add a little.
        Assert.InRange(rest.Width, 40, 185);
        Assert.InRange(rest.Height, 16, 185);
    }

    [Theory]
    [MemberData(nameof(Species))]
    public void A_silhouette_has_the_species_shape_in_flat_colour(int id)
    {
        var body = Solid(fixture.Pixels($"fish/{id}"));
        var shape = Solid(fixture.Pixels($"fish/{id}_silhouette"));
        // The same outline grown by the rim, which adds most to thin shapes (a deep-sea glow is faint, so it does not count as body).
        Assert.InRange(shape, body * 0.9, body * 2.0);

        // Only the dark fill, the pale rim and blends of the two: none of the species' own colours show through.
        var (fill, rim) = (FishPictures.SilhouetteFill, FishPictures.SilhouetteRim);
        var pixels = fixture.Pixels($"fish/{id}_silhouette");
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] < 255)
                continue;
            AssertBetween(pixels[i], fill.Red, rim.Red);
            AssertBetween(pixels[i + 1], fill.Green, rim.Green);
            AssertBetween(pixels[i + 2], fill.Blue, rim.Blue);
        }
    }

    private static int Solid(byte[] pixels)
    {
        var solid = 0;
        for (var i = 3; i < pixels.Length; i += 4)
        {
            if (pixels[i] >= 128)
                solid++;
        }
        return solid;
    }

    private static void AssertBetween(byte channel, byte a, byte b)
    {
        const int Rounding = 2;
        Assert.InRange(channel, Math.Min(a, b) - Rounding, Math.Max(a, b) + Rounding);
    }
}
