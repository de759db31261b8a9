using System.Globalization;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The backups folder beside a store: time-stamped copies named <c>yyyyMMddTHHmmssfffZ_name.db</c>, so the
/// file names sort from oldest to newest, and only the newest <see cref="Kept"/> are kept.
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

    /// <summary>The finished backups, newest first; a missing folder has none.</summary>
    public IReadOnlyList<string> NewestFirst()
    {
        if (!Directory.Exists(Folder))
            return [];

        return Directory.EnumerateFiles(Folder, "*" + Extension)
            .Where(path => TryReadStamp(Path.GetFileName(path), out _))
            .OrderByDescending(path => Path.GetFileName(path), StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>Copies <paramref name="database"/> into a new backup and drops the oldest beyond <see cref="Kept"/>.</summary>
    /// <returns>The path of the new backup.</returns>
    public string Take(StoreDatabase database, string name)
    {
        Directory.CreateDirectory(Folder);
        RemovePartials();

        var stamp = NextStamp(DateTime.UtcNow);
        var path = Path.Combine(Folder, stamp.ToString(StampFormat, CultureInfo.InvariantCulture) + "_" + SafeName(name) + Extension);
        // Written under another name and renamed when complete, so a crash mid-copy never leaves a file that
        // passes for a finished backup.
        var partial = path + PartialExtension;
        database.BackupTo(partial);
        File.Move(partial, path);

        foreach (var old in NewestFirst().Skip(Kept))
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

    private DateTime NextStamp(DateTime utcNow)
    {
        var now = new DateTime(utcNow.Ticks - utcNow.Ticks % TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);
        var newest = NewestFirst().FirstOrDefault();
        if (newest is null || !TryReadStamp(Path.GetFileName(newest), out var last))
            return now;
        // Strictly after the newest one, even for two backups in one millisecond or a clock set back.
        return now > last ? now : last.AddMilliseconds(1);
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
