using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Storage;

/// <summary>
/// Opens a store file and, when it is not a readable store, sets it aside (never deletes it) and starts from
/// the newest backup that opens cleanly, or from an empty store.
/// </summary>
internal static class StoreRecovery
{
    private static readonly string[] Companions = ["-wal", "-shm"];

    public static OpenedStore Open(string path, StoreBackups backups)
    {
        try
        {
            var database = StoreDatabase.Open(path, out var entries);
            return new OpenedStore(database, entries);
        }
        catch (UnreadableStoreException unreadable)
        {
            return Recover(path, backups, unreadable.Message);
        }
    }

    private static OpenedStore Recover(string path, StoreBackups backups, string reason)
    {
        var movedAside = MoveAside(path);
        foreach (var backup in backups.NewestFirst())
        {
            if (TryRestore(path, backup) is not { } restored)
                continue;

            Log.Warning($"The save store {path} was not readable ({reason}); it was moved to {movedAside} " +
                $"and the backup {backup} was restored.");
            return restored with { UnreadableReason = reason, MovedAsidePath = movedAside, RestoredBackupPath = backup };
        }

        Log.Warning($"The save store {path} was not readable ({reason}); it was moved to {movedAside} " +
            "and, with no readable backup, an empty store was started.");
        var database = StoreDatabase.Open(path, out var entries);
        return new OpenedStore(database, entries, reason, movedAside);
    }

    private static OpenedStore? TryRestore(string path, string backup)
    {
        File.Copy(backup, path);
        try
        {
            var database = StoreDatabase.Open(path, out var entries);
            return new OpenedStore(database, entries);
        }
        catch (UnreadableStoreException unreadable)
        {
            Log.Warning($"The backup {backup} is not readable either ({unreadable.Message}); it is skipped.");
            // Only the copy just made goes; the backup itself stays where it is.
            DeleteWithCompanions(path);
            return null;
        }
    }

    /// <summary>Renames the file and its log files with a time stamp.</summary>
    /// <returns>The new path of the main file.</returns>
    private static string MoveAside(string path)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var suffix = ".unreadable-" + stamp;
        for (var attempt = 2; File.Exists(path + suffix); attempt++)
            suffix = ".unreadable-" + stamp + "-" + attempt.ToString(CultureInfo.InvariantCulture);

        foreach (var companion in Companions)
        {
            if (File.Exists(path + companion))
                File.Move(path + companion, path + companion + suffix);
        }

        File.Move(path, path + suffix);
        return path + suffix;
    }

    private static void DeleteWithCompanions(string path)
    {
        File.Delete(path);
        foreach (var companion in Companions)
            File.Delete(path + companion);
    }
}
