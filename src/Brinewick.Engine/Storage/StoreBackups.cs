using System.Globalization;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The backups folder beside a store: time-stamped copies named <c>yyyyMMddTHHmmssfffZ_name.db</c>, so the
/// file names sort from oldest to newest, and only the newest <see cref="Kept"/> of the game's own whole backups
/// are kept.
/// </summary>
internal sealed class StoreBackups(string folder)
{
    public const int Kept = 3;

    private const string Extension = ".db";
    private const string PartialExtension = ".partial";
    private const string StampFormat = "yyyyMMdd'T'HHmmssfff'Z'";
    private const int StampLength = 19;
    private const int MaxNameLength = 48;
    private const string FallbackName = "backup";

    public string Folder { get; } = folder;

    /// <summary>Whether the folder holds any file named like a finished backup, whole or not: a save folder with
    /// backups has held a game.</summary>
    public bool Any() => Named().Count > 0;

    /// <summary>
    /// The backups worth restoring, newest first: the game's own whole backups, then any other whole store named
    /// like one (a backup of an older version of the game, say). Each one skipped is logged.
    /// </summary>
    public IReadOnlyList<string> RestorableNewestFirst()
    {
        var own = new List<string>();
        var others = new List<string>();
        foreach (var path in Named())
        {
            if (StoreDatabase.Examine(path, out var marked) is { } reason)
                Log.Warning($"The backup {path} is not readable ({reason}); it is skipped.");
            else
                (marked ? own : others).Add(path);
        }
        return [.. own, .. others];
    }

    /// <summary>
    /// The game's own whole backups, newest first: the only ones rotation counts and removes. Anything else in the
    /// folder is left alone, however its name sorts, so no stray file can push a real backup out.
    /// </summary>
    public IReadOnlyList<string> OwnNewestFirst() =>
        Named().Where(path => StoreDatabase.Examine(path, out var marked) is null && marked).ToList();

    /// <summary>Copies <paramref name="database"/> into a new backup and drops the oldest of the game's own backups
    /// beyond <see cref="Kept"/>.</summary>
    /// <returns>The path of the new backup.</returns>
    public string Take(StoreDatabase database, string name)
    {
        Directory.CreateDirectory(Folder);
        RemovePartials();

        var own = OwnNewestFirst();
        var stamp = NextStamp(DateTime.UtcNow, own);
        var path = Path.Combine(Folder, stamp.ToString(StampFormat, CultureInfo.InvariantCulture) + "_" + SafeName(name) + Extension);
        // Written under another name and renamed when complete, so a crash mid-copy never leaves a file that
        // passes for a finished backup.
        var partial = path + PartialExtension;
        database.BackupTo(partial);
        File.Move(partial, path);

        foreach (var old in own.Skip(Kept - 1))
            File.Delete(old);
        return path;
    }

    /// <summary>Turns a caller's label into a file-name part made only of ASCII letters, digits, '-' and '_',
    /// so no label can leave the folder or name a special file.</summary>
    public static string SafeName(string name)
    {
        var safe = name.Take(MaxNameLength).Select(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' ? c : '_').ToArray();
        return safe.Length == 0 ? FallbackName : new string(safe);
    }

    // Only the game's own backups count: a stray file stamped years ahead must not drag every new stamp along.
    private static DateTime NextStamp(DateTime utcNow, IReadOnlyList<string> own)
    {
        var now = new DateTime(utcNow.Ticks - utcNow.Ticks % TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);
        if (own.Count == 0 || !TryReadStamp(Path.GetFileName(own[0]), out var last))
            return now;
        // Strictly after the newest one, even for two backups in one millisecond or a clock set back.
        return now > last ? now : last.AddMilliseconds(1);
    }

    /// <summary>The files named like finished backups, newest first by name; a missing folder has none.</summary>
    private List<string> Named()
    {
        if (!Directory.Exists(Folder))
            return [];

        return Directory.EnumerateFiles(Folder, "*" + Extension)
            .Where(path => TryReadStamp(Path.GetFileName(path), out _))
            .OrderByDescending(path => Path.GetFileName(path), StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Removes what a copy cut short left behind, its journal files included.</summary>
    private void RemovePartials()
    {
        foreach (var partial in Directory.EnumerateFiles(Folder, "*" + PartialExtension + "*"))
            File.Delete(partial);
    }

    private static bool TryReadStamp(string fileName, out DateTime stamp)
    {
        stamp = default;
        return fileName.Length > StampLength + 1
            && fileName[StampLength] == '_'
            && fileName.EndsWith(Extension, StringComparison.Ordinal)
            && DateTime.TryParseExact(fileName.AsSpan(0, StampLength), StampFormat, CultureInfo.InvariantCulture,
                DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal, out stamp);
    }
}
