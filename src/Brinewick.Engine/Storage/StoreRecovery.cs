using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Storage;

/// <summary>
/// Opens a store file and, when it is damaged, sets it aside (never deletes it) and starts from the newest backup
/// that is whole, or from an empty store when there is none.
/// </summary>
/// <remarks>
/// A file that is not a readable store is damaged. So is a missing, empty or table-less file in a folder that
/// holds backups: a game was saved there, and taking such a file for a new game would soon rotate the real
/// backups out.
/// </remarks>
internal static class StoreRecovery
{
    public static OpenedStore Open(string path, StoreBackups backups)
    {
        if (Directory.Exists(path))
            throw new StoreUnavailableException($"The save file {path} is a folder, not a file: move it out of the way and start the game again.");

        var hasBackups = backups.Any();
        if (hasBackups && MissingOrEmpty(path) is { } damage)
            return Recover(path, backups, damage);
        try
        {
            var database = StoreDatabase.Open(path, allowNew: !hasBackups, out var entries);
            return new OpenedStore(database, entries);
        }
        catch (UnreadableStoreException unreadable)
        {
            return Recover(path, backups, unreadable.Message);
        }
    }

    private static string? MissingOrEmpty(string path)
    {
        var file = new FileInfo(path);
        if (!file.Exists)
            return "the save file is missing";
        return file.Length == 0 ? "the save file is empty" : null;
    }

    private static OpenedStore Recover(string path, StoreBackups backups, string reason)
    {
        string? setAside = null;
        foreach (var backup in backups.RestorableNewestFirst())
        {
            // After a failed copy the file in place is only that copy, discarded: the damaged one is set aside once.
            var asideNow = DamagedSave.Replace(path, backup);
            setAside ??= asideNow;
            try
            {
                var database = StoreDatabase.Open(path, allowNew: false, out var entries);
                Log.Warning($"The save store {path} was damaged ({reason}); {Kept(setAside)} and the backup {backup} was restored.");
                return new OpenedStore(database, entries, reason, setAside, backup);
            }
            catch (UnreadableStoreException unreadable)
            {
                // The backup was whole when examined; whatever spoilt the copy, an older one may still serve.
                Log.Warning($"The backup {backup} did not open once restored ({unreadable.Message}); it is skipped.");
                DamagedSave.Discard(path);
            }
        }

        var movedAside = setAside ?? DamagedSave.MoveAside(path);
        Log.Warning($"The save store {path} was damaged ({reason}); {Kept(movedAside)} and, with no readable backup, an empty store was started.");
        var fresh = StoreDatabase.Open(path, allowNew: true, out var freshEntries);
        return new OpenedStore(fresh, freshEntries, reason, movedAside);
    }

    private static string Kept(string? setAside) => setAside is null ? "there was no file to set aside" : $"it was set aside as {setAside}";
}
