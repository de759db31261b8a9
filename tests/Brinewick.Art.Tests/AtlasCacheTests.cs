/*
 * Checks that `AtlasCache` returns exactly what was saved, and returns null instead of throwing
 * when a file is missing, damaged or made for other pictures. Most tests follow one path: derive a
 * key from a registry and a version, build and save the atlas in a temporary directory, alter
 * something, then try to load it. `SmallRegistry` supplies the same two pictures each time, and
 * `Damage` rewrites a saved file in the way its argument names. Saving is also checked for its
 * clean-up of older files.
 */
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;
using Brinewick.Engine.Diagnostics;
using SkiaSharp;

namespace Brinewick.Art.Tests;

public class AtlasCacheTests
{
    private const int Version = 1;

    [Fact]
    public void A_saved_atlas_reads_back_identical()
    {
        using var dir = new TemporaryDirectory();
        var registry = SmallRegistry();
        var key = AtlasCache.KeyFor(registry, Version);
        var drawn = AtlasBuilder.Build(registry);

        AtlasCache.Save(dir.Path, key, drawn);
        var read = AtlasCache.TryLoad(dir.Path, key, registry);

        Assert.NotNull(read);
        Assert.Equal(drawn.Pictures, read.Pictures);
        Assert.Equal(drawn.Regions, read.Regions);
        Assert.Equal(drawn.Pages.Count, read.Pages.Count);
        for (var p = 0; p < drawn.Pages.Count; p++)
            Assert.Equal(drawn.Pages[p].Rgba, read.Pages[p].Rgba);
    }

    /// <summary>
    /// Each string selects a case in `Damage`. One without a case would leave the file intact, so
    /// the load would succeed and the test would fail.
    /// </summary>
    public static TheoryData<string> Damages => ["empty", "truncated", "pixels flipped", "header flipped", "table flipped", "garbage", "extra bytes"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_file_is_ignored_with_a_warning(string damage)
    {
        using var dir = new TemporaryDirectory();
        var registry = SmallRegistry();
        var key = AtlasCache.KeyFor(registry, Version);
        AtlasCache.Save(dir.Path, key, AtlasBuilder.Build(registry));
        var path = Path.Combine(dir.Path, AtlasCache.FileName(key));
        Damage(path, damage);
        var warnings = new List<string>();
        void Sink(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        // Listens only during the load, so a warning from building or saving is not counted.
        using (Log.Listen(Sink))
            Assert.Null(AtlasCache.TryLoad(dir.Path, key, registry));
        // Exactly one warning: staying silent fails the test, and so does reporting the same file
        // twice.
        Assert.Single(warnings);
    }

    [Fact]
    public void A_missing_file_is_simply_absent() =>
        Assert.Null(AtlasCache.TryLoad(Path.GetTempPath(), "0000000000000000", SmallRegistry()));

    [Fact]
    public void The_key_follows_the_drawing_version_and_every_picture_name_size_and_border()
    {
        var baseline = AtlasCache.KeyFor(SmallRegistry(), Version);

        // Each variant departs from the baseline in one respect: a third picture, a width of 9
        // instead of 8, or a border of 2 on each side.
        var added = SmallRegistry();
        added.Add("test/extra", 4, 4, _ => { });
        var resized = new PictureRegistry();
        resized.Add("test/square", 9, 8, c => c.Clear(SKColors.Green));
        resized.Add("test/round", 12, 12, c => c.DrawCircle(6, 6, 5, new SKPaint { Color = SKColors.Gold, IsAntialias = true }));
        var bordered = new PictureRegistry();
        bordered.Add("test/square", 8, 8, new(2, 2, 2, 2), c => c.Clear(SKColors.Green));
        bordered.Add("test/round", 12, 12, c => c.DrawCircle(6, 6, 5, new SKPaint { Color = SKColors.Gold, IsAntialias = true }));

        // Two registries built separately with the same contents must share a key, or a later load
        // would never find the saved file.
        Assert.Equal(baseline, AtlasCache.KeyFor(SmallRegistry(), Version));
        Assert.NotEqual(baseline, AtlasCache.KeyFor(SmallRegistry(), Version + 1));
        Assert.NotEqual(baseline, AtlasCache.KeyFor(added, Version));
        Assert.NotEqual(baseline, AtlasCache.KeyFor(resized, Version));
        Assert.NotEqual(baseline, AtlasCache.KeyFor(bordered, Version));
    }

    [Fact]
    public void A_cache_saved_for_other_pictures_is_not_used()
    {
        using var dir = new TemporaryDirectory();
        var registry = SmallRegistry();
        var key = AtlasCache.KeyFor(registry, Version);
        AtlasCache.Save(dir.Path, key, AtlasBuilder.Build(registry));

        var other = SmallRegistry();
        other.Add("test/extra", 4, 4, _ => { });

        // The key still matches the file name, so only comparing the pictures stored in the file
        // with the registry can reveal the mismatch.
        Assert.Null(AtlasCache.TryLoad(dir.Path, key, other));
    }

    [Fact]
    public void Saving_a_new_key_removes_old_files_and_abandoned_temporaries_but_not_fresh_ones()
    {
        using var dir = new TemporaryDirectory();
        var registry = SmallRegistry();
        var atlas = AtlasBuilder.Build(registry);
        var oldKey = AtlasCache.KeyFor(registry, Version);
        var newKey = AtlasCache.KeyFor(registry, Version + 1);
        var abandoned = Path.Combine(dir.Path, AtlasCache.FileName(oldKey) + ".1.tmp");
        var inFlight = Path.Combine(dir.Path, AtlasCache.FileName(newKey) + ".2.tmp");
        File.WriteAllText(abandoned, "half written, long ago");
        // Age is what separates the two temporaries: this one is backdated by an hour, while the
        // other keeps its current write time and must survive as a possible write in progress.
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddHours(-1));
        File.WriteAllText(inFlight, "another instance is writing this");
        File.WriteAllText(Path.Combine(dir.Path, "unrelated.txt"), "kept");

        // The first save leaves a finished file under the old key, which the second save must then
        // remove.
        AtlasCache.Save(dir.Path, oldKey, atlas);
        AtlasCache.Save(dir.Path, newKey, atlas);

        // Directory listings have no guaranteed order, so the names are sorted. The new file's
        // name is a prefix of the in-flight one and therefore comes first.
        var files = Directory.GetFiles(dir.Path).Select(f => Path.GetFileName(f)).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal([AtlasCache.FileName(newKey), Path.GetFileName(inFlight), "unrelated.txt"], files);
    }

    [Fact]
    public void An_unwritable_cache_directory_is_survived()
    {
        using var dir = new TemporaryDirectory();
        // A regular file occupies the path, so creating a directory there fails whatever
        // permissions the test runs with.
        var blocked = Path.Combine(dir.Path, "not-a-directory");
        File.WriteAllText(blocked, "a file where the cache directory should be");
        var registry = SmallRegistry();
        var key = AtlasCache.KeyFor(registry, Version);

        // There is no assertion on the save: an exception escaping from it would fail the test.
        AtlasCache.Save(blocked, key, AtlasBuilder.Build(registry));

        Assert.Null(AtlasCache.TryLoad(blocked, key, registry));
    }

    /// <summary>
    /// Returns a new registry on each call, so callers may add to it freely. Names, sizes and order
    /// matter elsewhere: the key variants repeat them, and `Damage` searches the file for
    /// `test/round`.
    /// </summary>
    internal static PictureRegistry SmallRegistry()
    {
        var registry = new PictureRegistry();
        registry.Add("test/square", 8, 8, c => c.Clear(SKColors.Green));
        registry.Add("test/round", 12, 12, c => c.DrawCircle(6, 6, 5, new SKPaint { Color = SKColors.Gold, IsAntialias = true }));
        return registry;
    }

    /// <summary>
    /// Gives the offset of the first occurrence, or -1 when the text is absent, which would make
    /// the offset computed from it meaningless.
    /// </summary>
    private static int IndexOf(byte[] bytes, ReadOnlySpan<byte> text) => bytes.AsSpan().IndexOf(text);

    /// <summary>
    /// Reads the whole file, changes the bytes in memory and writes them back to the same path.
    /// </summary>
    private static void Damage(string path, string damage)
    {
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "empty":
                bytes = [];
                break;
            case "truncated":
                bytes = bytes[..(bytes.Length * 2 / 3)];
                break;
            // Changes a byte near the end and keeps the length, so the damage shows only if the
            // contents are verified.
            case "pixels flipped":
                bytes[^10] ^= 0x5A;
                break;
            case "header flipped":
                bytes[3] ^= 0x20;
                break;
            // The target lies 10 bytes of name plus 7 × 4 bytes of integers, 38 in all, after the
            // start of the name. A change in the order of the stored fields must be followed here.
            case "table flipped":
                // After the name come width, height, four border sides and the page: then the region's x.
                bytes[IndexOf(bytes, "test/round"u8) + "test/round".Length + 7 * sizeof(int)] ^= 0x01;
                break;
            case "garbage":
                // A repeatable pattern of 500 bytes: the cast keeps the low eight bits, so index 7
                // gives 259, stored as 3.
                bytes = Enumerable.Range(0, 500).Select(i => (byte)(i * 37)).ToArray();
                break;
            // The saved content stays whole and three bytes follow it, so a reader that stops at
            // the expected end without checking would accept the file.
            case "extra bytes":
                bytes = [.. bytes, 1, 2, 3];
                break;
        }
        File.WriteAllBytes(path, bytes);
    }
}
