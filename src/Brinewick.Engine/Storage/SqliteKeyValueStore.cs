using Brinewick.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The settings store kept in a SQLite file. Reads are answered from an in-memory copy loaded once at open;
/// every write is committed to the file before the call returns.
/// </summary>
/// <remarks>
/// Should a write fail (a full disk, say), the store stops writing to the file for the rest of the run and keeps
/// every write in memory only, so the game goes on; <see cref="WriteFailed"/> is raised once. The file then holds
/// exactly the writes before the failed one, as if the game had been stopped there, which the game already
/// recovers from; writing again later, once space was freed, could leave a mix no stop could make.
/// </remarks>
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

    /// <summary>Raised once, at the first write that does not reach the file; from then on writes stay in memory.</summary>
    public event Action<StoreWriteException>? WriteFailed;

    /// <summary>Gets the path of the store file.</summary>
    public string FilePath => _database.Path;

    /// <summary>Gets the folder that holds the backups.</summary>
    public string BackupFolder => _backups.Folder;

    /// <summary>Gets the failure that stopped writes to the file, or <see langword="null"/> while they reach it.</summary>
    public StoreWriteException? WriteFailure { get; private set; }

    /// <summary>
    /// Opens the store in <paramref name="directory"/>, creating the directory and an empty store when needed.
    /// A damaged file (not a readable store; or missing, empty or without the store's table while backups exist)
    /// is set aside with a time stamp and the newest whole backup takes its place (or an empty store when there
    /// is none); the result tells which.
    /// </summary>
    /// <exception cref="StoreUnavailableException">The store cannot be opened or written, or another process
    /// holds it.</exception>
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
    /// <see cref="BackupsKept"/> of the game's own whole backups are kept; other files there are left alone.
    /// </summary>
    /// <returns>The path of the new backup, or <see langword="null"/> when it could not be written (logged) or
    /// the store no longer writes to its file.</returns>
    public string? Backup(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (WriteFailure is not null)
            return null;
        try
        {
            return _backups.Take(_database, name);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or SqliteException)
        {
            Log.Warning($"The backup '{name}' of the save store could not be written: {error.Message}");
            return null;
        }
    }

    /// <summary>
    /// Brings the file up to date: everything written so far moves from the write-ahead log into the file, so the
    /// file alone, copied or read by another program, holds the whole store.
    /// </summary>
    /// <returns>Whether the file now holds every write; a failure is logged and loses nothing. Once writes stopped
    /// reaching the file, nothing is tried and the answer is <see langword="false"/>.</returns>
    public bool Checkpoint()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return WriteFailure is null && _database.Checkpoint();
    }

    /// <summary>
    /// A copy in memory of the newest whole backup, to compare the live store with; <see langword="null"/> when
    /// there is none.
    /// </summary>
    public InMemoryKeyValueStore? LoadNewestBackup()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        foreach (var backup in _backups.OwnNewestFirst())
        {
            if (StoreDatabase.TryLoad(backup) is { } entries)
                return new InMemoryKeyValueStore(new EntryTable(entries));
        }
        return null;
    }

    /// <summary>Lets the file grow by at most <paramref name="pages"/> more pages, as a nearly full disk would.</summary>
    internal void LimitGrowth(int pages) => _database.LimitPages(_database.PageCount + pages);

    private protected override void Keep(ReadOnlySpan<StoreEntry> entries)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (entries.IsEmpty || WriteFailure is not null)
            return;
        try
        {
            _database.Write(entries);
        }
        catch (StoreWriteException error)
        {
            StopWriting(error);
        }
    }

    /// <inheritdoc/>
    /// <remarks>Read from the file each time; the game reads it only to show or export it.</remarks>
    public override IReadOnlyList<DayRecord> ReadHistory()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        return _database.ReadHistory();
    }

    private protected override void KeepWithDay(ReadOnlySpan<StoreEntry> entries, DayRecord record)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (WriteFailure is not null)
            return;
        try
        {
            _database.WriteWithDay(entries, record);
        }
        catch (StoreWriteException error)
        {
            StopWriting(error);
        }
    }

    private protected override void KeepRemoval(ReadOnlySpan<string> keys)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (keys.IsEmpty || WriteFailure is not null)
            return;
        try
        {
            _database.Delete(keys);
        }
        catch (StoreWriteException error)
        {
            StopWriting(error);
        }
    }

    private void StopWriting(StoreWriteException error)
    {
        WriteFailure = error;
        var cause = error.IsDiskFull ? "the disk is full" : "the file cannot be written";
        Log.Error($"Progress cannot be saved: {cause} ({error.Message}). The save keeps everything up to this " +
            "moment; nothing more is written to it this run.");
        WriteFailed?.Invoke(error);
    }

    /// <summary>Closes the file, which SQLite leaves whole without its log; reads and writes are refused afterwards.</summary>
    public void Dispose()
    {
        if (_disposed)
            return;
        _disposed = true;
        _database.Dispose();
    }
}
