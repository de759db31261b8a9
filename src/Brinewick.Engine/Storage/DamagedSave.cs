using System.Globalization;

namespace Brinewick.Engine.Storage;

/// <summary>
/// Sets a damaged store file aside with a time stamp, never deleting it, and puts a backup in its place without
/// a moment in which there is no store file.
/// </summary>
internal static class DamagedSave
{
    private const string RestoringSuffix = ".restoring";
    private static readonly string[] Companions = ["-wal", "-shm"];

    /// <summary>
    /// Puts a copy of <paramref name="backup"/> in place of the file at <paramref name="path"/>. The copy is
    /// written beside it and synced to the disk, the damaged file is copied aside and its log files are moved
    /// aside (so SQLite cannot replay them over the backup), and only then is the copy renamed over it: a kill at
    /// any moment leaves either the damaged file, restored again at the next start, or the backup in place.
    /// </summary>
    /// <returns>Where the damaged file was set aside, or <see langword="null"/> when there was none.</returns>
    public static string? Replace(string path, string backup)
    {
        var restoring = path + RestoringSuffix;
        CopySynced(backup, restoring);

        var suffix = AsideSuffix(path);
        string? aside = null;
        if (File.Exists(path))
        {
            aside = path + suffix;
            CopySynced(path, aside);
        }
        MoveCompanions(path, suffix);
        // The rename is atomic: the old file is there until the new one is. The folder is not synced after it;
        // should a power cut undo the rename, the damaged file is found again and restored again.
        File.Move(restoring, path, overwrite: true);
        return aside;
    }

    /// <summary>Renames the file and its log files with a time stamp.</summary>
    /// <returns>The new path of the main file, or <see langword="null"/> when there was none.</returns>
    public static string? MoveAside(string path)
    {
        var suffix = AsideSuffix(path);
        MoveCompanions(path, suffix);
        if (!File.Exists(path))
            return null;
        File.Move(path, path + suffix);
        return path + suffix;
    }

    /// <summary>Removes a file the recovery itself made, with its log files.</summary>
    public static void Discard(string path)
    {
        File.Delete(path);
        foreach (var companion in Companions)
            File.Delete(path + companion);
    }

    private static void MoveCompanions(string path, string suffix)
    {
        foreach (var companion in Companions)
        {
            if (File.Exists(path + companion))
                File.Move(path + companion, path + companion + suffix);
        }
    }

    private static string AsideSuffix(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var suffix = ".unreadable-" + stamp;
        for (var attempt = 2; Taken(path, suffix); attempt++)
            suffix = ".unreadable-" + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);
        return suffix;
    }

    private static bool Taken(string path, string suffix) =>
        File.Exists(path + suffix) || Companions.Any(companion => File.Exists(path + companion + suffix));

    private static void CopySynced(string source, string destination)
    {
        using var from = new FileStream(source, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        using var to = new FileStream(destination, FileMode.Create, FileAccess.Write, FileShare.None);
        from.CopyTo(to);
        to.Flush(flushToDisk: true);
    }
}
