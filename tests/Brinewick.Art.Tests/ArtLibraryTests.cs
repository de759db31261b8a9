/*
 * Exercises `ArtLibrary.Load` by calling it several times on one temporary cache directory and
 * reading `AtlasFromCache` and `SoundsFromCache` to see which half was rebuilt. Pictures and
 * sounds are cached apart, so a new version or damage on one side must leave the other side
 * cached. The order of loads matters in these tests: an earlier load fills the cache that a later
 * one reads. The remaining tests look up pictures in a small shared library and resolve the
 * default cache directory from a supplied environment.
 */
using Brinewick.Art;
using Brinewick.Art.Atlas;
using Brinewick.Engine.Rendering;

namespace Brinewick.Art.Tests;

[Collection(SharedDefaultAtlas.Name)]
public class ArtLibraryTests(SmallLibraryFixture small, DefaultAtlasFixture drawn) : IClassFixture<SmallLibraryFixture>
{
    /// <summary>
    /// Passed explicitly to `Load`, so a test can raise one version while the other stays put.
    /// </summary>
    private const int Drawing = 1;
    private const int Sound = 1;

    [Fact]
    public void A_warm_cache_gives_back_the_same_pictures_and_sounds()
    {
        using var dir = new TemporaryDirectory();
        // The built-in pictures as a cold start leaves them in the cache, from the drawing the other tests share.
        AtlasCache.Save(dir.Path, AtlasCache.KeyFor(drawn.Registry, ArtVersion.Drawing), drawn.Atlas);

        // The first load finds the atlas saved above but no sounds, so it synthesises and stores
        // them; only the second load can find both.
        var synthesised = ArtLibrary.Load(dir.Path);
        var cached = ArtLibrary.Load(dir.Path);

        Assert.Equal((true, false), (synthesised.AtlasFromCache, synthesised.SoundsFromCache));
        Assert.True(cached.AtlasFromCache && cached.SoundsFromCache);
        Assert.Equal(drawn.Atlas.Pictures, cached.Catalog.All);
        Assert.Equal(drawn.Atlas.Pages.Count, cached.Pages.Count);
        for (var page = 0; page < cached.Pages.Count; page++)
            Assert.Equal(drawn.Atlas.Pages[page].Rgba, cached.Pages[page].Rgba);
        for (var index = 0; index < cached.Catalog.All.Count; index++)
            Assert.Equal(drawn.Atlas.Regions[index], cached.GetRegion(cached.Catalog.All[index].Id));
        // The reference clips come from the first load because that is the one that synthesised
        // them.
        foreach (var (name, clip) in synthesised.Sounds.Clips)
            Assert.Equal(clip.Samples, cached.Sounds.Clips[name].Samples);
    }

    [Fact]
    public void A_new_drawing_version_redraws_the_pictures_but_keeps_the_sounds()
    {
        using var dir = new TemporaryDirectory();
        var registry = AtlasCacheTests.SmallRegistry();
        // Only fills the cache, with both halves at version 1; the result is not needed.
        ArtLibrary.Load(dir.Path, registry, Drawing, Sound);

        var bumped = ArtLibrary.Load(dir.Path, registry, Drawing + 1, Sound);
        // A third load at drawing version 2 shows that the redrawn atlas was also saved under its
        // new key.
        var again = ArtLibrary.Load(dir.Path, registry, Drawing + 1, Sound);

        Assert.False(bumped.AtlasFromCache);
        Assert.True(bumped.SoundsFromCache);
        Assert.True(again.AtlasFromCache);
    }

    [Fact]
    public void A_corrupt_atlas_file_is_redrawn_and_the_cache_repaired()
    {
        using var dir = new TemporaryDirectory();
        var registry = AtlasCacheTests.SmallRegistry();
        var first = ArtLibrary.Load(dir.Path, registry, Drawing, Sound);
        // The name is derived from the same registry and version the load used, so it points at
        // the file just written.
        var path = Path.Combine(dir.Path, AtlasCache.FileName(AtlasCache.KeyFor(registry, Drawing)));
        var bytes = File.ReadAllBytes(path);
        File.WriteAllBytes(path, bytes[..(bytes.Length / 2)]);

        var redrawn = ArtLibrary.Load(dir.Path, registry, Drawing, Sound);
        var repaired = ArtLibrary.Load(dir.Path, registry, Drawing, Sound);

        Assert.False(redrawn.AtlasFromCache);
        // Compares pixel contents, so drawing the same registry twice must give identical bytes.
        Assert.Equal(first.Pages.Select(p => p.Rgba), redrawn.Pages.Select(p => p.Rgba));
        Assert.True(repaired.AtlasFromCache);
    }

    [Fact]
    public void A_corrupt_sound_file_is_synthesised_again()
    {
        using var dir = new TemporaryDirectory();
        var registry = AtlasCacheTests.SmallRegistry();
        ArtLibrary.Load(dir.Path, registry, Drawing, Sound);
        // `Single` throws unless exactly one file matches, so a renamed prefix or a second sound
        // file fails here.
        var soundFile = Directory.GetFiles(dir.Path, "sounds-*").Single();
        var bytes = File.ReadAllBytes(soundFile);
        // Flips one bit and keeps the length, so a size check alone would not notice the damage.
        bytes[bytes.Length / 2] ^= 0x40;
        File.WriteAllBytes(soundFile, bytes);

        var reloaded = ArtLibrary.Load(dir.Path, registry, Drawing, Sound);

        Assert.False(reloaded.SoundsFromCache);
        Assert.True(reloaded.AtlasFromCache);
    }

    [Fact]
    public void The_catalog_numbers_pictures_from_one_and_finds_them_by_name()
    {
        var library = small.Library;
        var catalog = library.Catalog;

        // Ids are one-based: the second picture has id 2, and both the catalog indexer and
        // `GetRegion` take that id, not a list index.
        Assert.Equal([1, 2], catalog.All.Select(p => p.Id));
        Assert.True(catalog.TryGet("test/round", out var round));
        Assert.Equal(new PictureInfo(2, "test/round", 12, 12, SliceBorder.None), round);
        Assert.Equal(round, catalog[2]);
        Assert.False(catalog.TryGet("test/missing", out _));
        Assert.Equal((12, 12), (library.GetRegion(2).Width, library.GetRegion(2).Height));
    }

    /// <summary>
    /// The small library holds ids 1 and 2, so 0 and 3 are the nearest values outside the range on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-1)]
    public void Unknown_picture_ids_are_refused(int id)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => small.Library.GetRegion(id));
        Assert.Throws<ArgumentOutOfRangeException>(() => small.Library.Catalog[id]);
    }

    /// <summary>
    /// Only an absolute path is honoured; unset, empty and relative values fall back to `.cache`
    /// under the home directory. The `~` is a placeholder the test replaces, giving
    /// `/home/player/.cache/brinewick`.
    /// </summary>
    [Theory]
    [InlineData("/tmp/xdg-cache", "/tmp/xdg-cache/brinewick")]
    [InlineData(null, "~/.cache/brinewick")]
    [InlineData("", "~/.cache/brinewick")]
    [InlineData("relative/cache", "~/.cache/brinewick")]
    public void The_default_cache_directory_follows_xdg_cache_home(string? xdg, string expected)
    {
        const string Home = "/home/player";
        // Stands in for the process environment, so the test neither reads nor changes real
        // variables.
        string? Variables(string name) => name == "XDG_CACHE_HOME" ? xdg : null;

        Assert.Equal(expected.Replace("~", Home), ArtLibrary.DefaultCacheDirectory(Variables, Home));
    }
}
