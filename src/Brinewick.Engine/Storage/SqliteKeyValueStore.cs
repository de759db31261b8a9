using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The settings store kept in a SQLite file. Reads are answered from an in-memory copy loaded once at open;
/// every write is committed to the file before the call returns.
/// </summary>
public sealed class SqliteKeyValueStore : EntryTableStore, IDisposable
{
    /// <summary>The file name of the store inside its directory.</summary>
    public const string FileName = "saves.db";

    /// <summary>The name of the folder beside the store that holds its backups.</summary>
    public const string BackupFolderName = "backups";

    /// <summary>The number of backups kept; taking another removes the oldest.</summary>
    public const int BackupsKept = StoreBackups.Kept;

    private readonly StoreDatabase _database;
    private readonly StoreBackups _backups;
    private bool _disposed;

    private SqliteKeyValueStore(StoreDatabase database, EntryTable table, StoreBackups backups)
        : base(table)
    {
        _database = database;
        _backups = backups;
    }

    /// <summary>Gets the path of the store file.</summary>
    public string FilePath => _database.Path;

    /// <summary>Gets the folder that holds the backups.</summary>
    public string BackupFolder => _backups.Folder;

    /// <summary>
    /// Opens the store in <paramref name="directory"/>, creating the directory and an empty store when needed.
    /// A file that is not a readable store is renamed aside with a time stamp and the newest readable backup
    /// takes its place (or an empty store when there is none); the result tells which.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The store cannot be opened, or another process holds it.</exception>
    public static StoreOpenResult Open(string directory)
    {
        ArgumentException.ThrowIfNullOrEmpty(directory);
        try
        {
            Directory.CreateDirectory(directory);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"The save folder {directory} cannot be created: {error.Message}", error);
        }

        var backups = new StoreBackups(Path.Combine(directory, BackupFolderName));
        OpenedStore opened;
        try
        {
            opened = StoreRecovery.Open(Path.Combine(directory, FileName), backups);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StoreUnavailableException($"The save store in {directory} cannot be set aside or restored: {error.Message}", error);
        }

        var store = new SqliteKeyValueStore(opened.Database, new EntryTable(opened.Entries), backups);
        return new StoreOpenResult(store, opened.UnreadableReason, opened.MovedAsidePath, opened.RestoredBackupPath);
    }

    /// <summary>
    /// Copies the live store into the backups folder under a time-stamped name built from <paramref name="name"/>;
    /// characters other than ASCII letters, digits, '-' and '_' become '_'. Only the newest
    /// <see cref="BackupsKept"/> backups are kept.
    /// </summary>
    /// <returns>The path of the new backup, or <see langword="null"/> when it could not be written (logged).</returns>
    public string? Backup(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        ObjectDisposedException.ThrowIf(_disposed, this);
        try
        {
            return _backups.Take(_database, name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or Microsoft.Data.Sqlite.SqliteException)
        {
            Log.Warning($"The backup '{name}' of the save store could not be written: {error.Message}");
            return null;
        }
    }

    private protected override void Keep(ReadOnlySpan<StoreEntry> entries)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!entries.IsEmpty)
            _database.Write(entries);
    }

    private protected override void KeepRemoval(ReadOnlySpan<string> keys)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (!keys.IsEmpty)
            _database.Delete(keys);
    }

    /// <summary>Closes the file; reads and writes are refused afterwards.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _database.Dispose();
    }
}
