using System.Diagnostics;
using Brinewick.Art.Atlas;
using Brinewick.Art.Audio;
using Brinewick.Art.Pictures;
using Brinewick.Art.Text;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Art;

/// <summary>
/// All pictures and sounds of the game, made by code: the pictures drawn and packed into atlas pages,
/// the sounds synthesised. Both are kept in a disk cache so later starts only read them back.
/// </summary>
public sealed class ArtLibrary
{
    private readonly PictureAtlas _atlas;

    private ArtLibrary(PictureAtlas atlas, SoundBank sounds, bool atlasFromCache, bool soundsFromCache)
    {
        _atlas = atlas;
        Catalog = new PictureCatalog(atlas.Pictures);
        Sounds = sounds;
        AtlasFromCache = atlasFromCache;
        SoundsFromCache = soundsFromCache;
    }

    /// <summary>Gets the atlas textures, premultiplied RGBA (see <see cref="AtlasPage"/>).</summary>
    public IReadOnlyList<AtlasPage> Pages => _atlas.Pages;

    /// <summary>Gets the pictures by name and id, for the engine.</summary>
    public PictureCatalog Catalog { get; }

    /// <summary>Gets every sound effect, music loop and ambient loop.</summary>
    public SoundBank Sounds { get; }

    /// <summary>Gets whether the atlas was read from the disk cache rather than drawn.</summary>
    public bool AtlasFromCache { get; }

    /// <summary>Gets whether the sounds were read from the disk cache rather than synthesised.</summary>
    public bool SoundsFromCache { get; }

    /// <summary>Gets the path of the default font's TrueType file, beside the executable.</summary>
    public static string FontPath => FontLibrary.PathFor(FontLibrary.DefaultSlot);

    /// <summary>Returns where a picture lies in <see cref="Pages"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="pictureId"/> names no picture.</exception>
    public AtlasRegion GetRegion(int pictureId) => _atlas.Regions[Catalog.IndexOf(pictureId)];

    /// <summary>The usual cache directory of this user, from this process's environment.</summary>
    public static string DefaultCacheDirectory() =>
        DefaultCacheDirectory(Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>
    /// Returns the usual cache directory: <c>$XDG_CACHE_HOME/brinewick</c>, or <c>~/.cache/brinewick</c>
    /// when that variable is unset or not an absolute path.
    /// </summary>
    /// <param name="environment">Reads an environment variable; <see langword="null"/> when unset.</param>
    /// <param name="homeFolder">The user's home folder, for <c>~</c>.</param>
    public static string DefaultCacheDirectory(Func<string, string?> environment, string homeFolder)
    {
        ArgumentNullException.ThrowIfNull(environment);
        var xdg = environment("XDG_CACHE_HOME");
        var root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(homeFolder, ".cache");
        return Path.Combine(root, "brinewick");
    }

    /// <summary>
    /// Loads every picture and sound, from <paramref name="cacheDirectory"/> when it holds a cache made by
    /// this version of the code, otherwise by drawing and synthesising them and writing the cache.
    /// </summary>
    /// <param name="cacheDirectory">Where the cache lives; created when missing. Null disables the cache.</param>
    public static ArtLibrary Load(string? cacheDirectory) =>
        Load(cacheDirectory, PictureRegistry.CreateDefault(), ArtVersion.Drawing, ArtVersion.Sound);

    internal static ArtLibrary Load(string? cacheDirectory, PictureRegistry registry, int drawingVersion, int soundVersion)
    {
        // Pictures and sounds share nothing, so the sounds are made or read while the pictures are.
        var soundsLoading = Task.Run(() => LoadSounds(cacheDirectory, soundVersion));
        var (atlas, atlasFromCache) = LoadAtlas(cacheDirectory, registry, drawingVersion);
        var (sounds, soundsFromCache) = soundsLoading.GetAwaiter().GetResult();
        return new ArtLibrary(atlas, sounds, atlasFromCache, soundsFromCache);
    }

    private static (PictureAtlas Atlas, bool FromCache) LoadAtlas(string? directory, PictureRegistry registry, int version)
    {
        var watch = Stopwatch.StartNew();
        var key = AtlasCache.KeyFor(registry, version);
        if (directory is not null && AtlasCache.TryLoad(directory, key, registry) is { } cached)
        {
            Log.Info($"Art: {cached.Pictures.Count} pictures read from the cache in {watch.ElapsedMilliseconds} ms.");
            return (cached, true);
        }

        var atlas = AtlasBuilder.Build(registry);
        Log.Info($"Art: {atlas.Pictures.Count} pictures drawn onto {atlas.Pages.Count} atlas pages in {watch.ElapsedMilliseconds} ms.");
        if (directory is not null)
            AtlasCache.Save(directory, key, atlas);
        return (atlas, false);
    }

    private static (SoundBank Sounds, bool FromCache) LoadSounds(string? directory, int version)
    {
        var watch = Stopwatch.StartNew();
        var recipes = SoundRecipes.All;
        var key = SoundCache.KeyFor(recipes, version);
        if (directory is not null && SoundCache.TryLoad(directory, key, recipes) is { } cached)
        {
            Log.Info($"Art: {cached.Clips.Count} sounds read from the cache in {watch.ElapsedMilliseconds} ms.");
            return (cached, true);
        }

        // Clips are independent and pure, so they are made side by side: a cold start waits for the longest
        // song instead of the sum of all of them.
        var clips = new PcmClip[recipes.Count];
        Parallel.For(0, recipes.Count, i => clips[i] = recipes[i].Synthesize());
        var bank = new SoundBank(clips);
        Log.Info($"Art: {bank.Clips.Count} sounds synthesised in {watch.ElapsedMilliseconds} ms.");
        if (directory is not null)
            SoundCache.Save(directory, key, bank, recipes);
        return (bank, false);
    }
}
