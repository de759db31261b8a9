namespace Brinewick.Engine.Storage;

/// <summary>What <see cref="SqliteKeyValueStore.Open"/> found and did, so the game can tell the player when the
/// saved game had to be recovered.</summary>
public sealed class StoreOpenResult
{
    internal StoreOpenResult(SqliteKeyValueStore store, string? unreadableReason = null, string? movedAsidePath = null,
        string? restoredBackupPath = null)
    {
        Store = store;
        UnreadableReason = unreadableReason;
        MovedAsidePath = movedAsidePath;
        RestoredBackupPath = restoredBackupPath;
    }

    /// <summary>Gets the open store, ready for use.</summary>
    public SqliteKeyValueStore Store { get; }

    /// <summary>Gets whether the save was found damaged: not a readable store, or missing, empty or without the
    /// store's table while backups exist.</summary>
    public bool WasUnreadable => UnreadableReason is not null;

    /// <summary>Gets why the save was found damaged, or <see langword="null"/> when it was fine.</summary>
    public string? UnreadableReason { get; }

    /// <summary>Gets where the damaged file now lies, or <see langword="null"/> when it was fine or missing.</summary>
    public string? MovedAsidePath { get; }

    /// <summary>Gets the backup the store was restored from, or <see langword="null"/> when none was used.</summary>
    public string? RestoredBackupPath { get; }

    /// <summary>Gets whether the store was restored from a backup after the save was found damaged.</summary>
    public bool RecoveredFromBackup => RestoredBackupPath is not null;

    /// <summary>Gets whether the save was found damaged and no whole backup existed, so the store starts empty.</summary>
    public bool StartedEmpty => WasUnreadable && !RecoveredFromBackup;
}
