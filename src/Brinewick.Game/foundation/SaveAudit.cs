using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The save's check at start-up: the values that fail their digests (and so read as their defaults) are named in
/// the log once, with those the newest backup still holds whole, so a player who lost them can be told where they
/// are.
/// </summary>
public static class SaveAudit
{
    private const int NamesShown = 12;

    /// <summary>Checks every value of <paramref name="save"/> against its digest and logs what fails.</summary>
    /// <returns>The keys whose values fail.</returns>
    public static IReadOnlyList<string> Run(SqliteKeyValueStore save)
    {
        ArgumentNullException.ThrowIfNull(save);
        var failing = EncryptedPrefs.FailingKeys(save);
        if (failing.Count == 0)
            return failing;

        // Only a save with failing values is worth opening a backup for.
        var wholeInBackup = save.LoadNewestBackup() is { } backup
            ? failing.Where(key => EncryptedPrefs.HoldsWhole(backup, key)).ToList()
            : [];
        var line = $"{failing.Count} saved values fail their digest checks and read as their defaults: {Names(failing)}";
        if (wholeInBackup.Count > 0)
            line += $"; the newest backup in {save.BackupFolder} holds {wholeInBackup.Count} of them whole: {Names(wholeInBackup)}";
        Log.Warning(line);
        return failing;
    }

    private static string Names(IReadOnlyList<string> keys) =>
        keys.Count <= NamesShown
            ? string.Join(", ", keys)
            : string.Join(", ", keys.Take(NamesShown)) + $" and {keys.Count - NamesShown} more";
}
