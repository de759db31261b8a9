using Brinewick.Engine.Diagnostics;

namespace Brinewick.Art.Caching;

/// <summary>
/// The few file operations the disk caches share. A cache is only ever a speed-up: every failure here is
/// logged and reported as "no cache", never thrown.
/// </summary>
internal static class CacheFile
{
    /// <summary>Reads a whole cache file, or returns null when it is absent or unreadable.</summary>
    public static byte[]? TryRead(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cache file {path} could not be read ({e.Message}).");
            return null;
        }
    }

    /// <summary>
    /// Writes a cache file through a temporary file and a rename, so a reader never sees half a file, then
    /// removes older files of the same family (same prefix) that an earlier key left behind.
    /// </summary>
    public static void WriteAtomically(string directory, string fileName, string stalePrefix, Action<Stream> write)
    {
        var path = Path.Combine(directory, fileName);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        try
        {
            Directory.CreateDirectory(directory);
            // No flush to disk: a file left damaged by a power cut fails its checks and is simply rebuilt.
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
                write(stream);
            File.Move(temporary, path, overwrite: true);
            RemoveStale(directory, stalePrefix, fileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Cache file {path} could not be written ({e.Message}); it will be rebuilt next start.");
            TryDelete(temporary);
        }
    }

    // Finished files of other keys go at once; a temporary file only once it is old enough that no other
    // instance of the game can still be writing it (a crash mid-write leaves one behind).
    private static void RemoveStale(string directory, string prefix, string keep)
    {
        var abandoned = DateTime.UtcNow - TimeSpan.FromMinutes(10);
        foreach (var file in Directory.EnumerateFiles(directory, prefix + "*"))
        {
            var name = Path.GetFileName(file);
            var stale = name.EndsWith(".tmp", StringComparison.Ordinal)
                ? File.GetLastWriteTimeUtc(file) < abandoned
                : name != keep;
            if (stale)
                TryDelete(file);
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Old cache file {path} could not be removed ({e.Message}).");
        }
    }
}
