using System.Globalization;
using System.Text;
using Brinewick.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Storage;

/// <summary>
/// The SQLite file behind <see cref="SqliteKeyValueStore"/>: one table of entries, written through prepared,
/// parameterised statements on a single connection that stays open for the life of the store.
/// </summary>
internal sealed class StoreDatabase : IDisposable
{
    private const string Table = "entries";
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;
    private const int SqliteBusy = 5;
    private const int SqliteLocked = 6;
    private const int SqliteFull = 13;

    /// <summary>The application id written into every backup's header: it tells the game's own backups from
    /// other files in the backups folder.</summary>
    public const int BackupMark = 0x42726E77;

    // Every game write commits on its own and adds a whole page to the log, so SQLite's default of 1,000 pages
    // let about a thousand writes (4 MB, weeks of play) live only in the log before the file got them.
    private const int AutoCheckpointPages = 100;

    private const string CreateTableSql =
        "CREATE TABLE entries (key TEXT PRIMARY KEY NOT NULL, " +
        "kind TEXT NOT NULL CHECK (kind IN ('int', 'float', 'text')), value) WITHOUT ROWID";

    // Writes of up to this many entries are one statement, committed on its own; the game writes one to three.
    private const int MaxRowsPerStatement = 4;

    private readonly SqliteConnection _connection;
    private readonly UpsertCommand?[] _upserts = new UpsertCommand?[MaxRowsPerStatement + 1];
    private readonly DeleteCommand?[] _deletes = new DeleteCommand?[MaxRowsPerStatement + 1];
    private readonly SqliteCommand _begin;
    private readonly SqliteCommand _commit;
    private readonly SqliteCommand _rollback;
    private readonly DayHistoryTable _history;

    private StoreDatabase(SqliteConnection connection)
    {
        _connection = connection;
        _history = new DayHistoryTable(connection);
        // Larger writes go in an explicit transaction of prepared statements.
        _begin = Prepare("BEGIN IMMEDIATE");
        _commit = Prepare("COMMIT");
        _rollback = Prepare("ROLLBACK");
    }

    public string Path => _connection.DataSource;

    /// <summary>Opens or creates the file at <paramref name="path"/> and loads every entry.</summary>
    /// <param name="path">The store file.</param>
    /// <param name="allowNew">Whether a file that holds nothing yet may become a new store; when not, it is
    /// reported as unreadable.</param>
    /// <param name="entries">Every entry of the store.</param>
    /// <exception cref="UnreadableStoreException">The file is not a readable store.</exception>
    /// <exception cref="StoreUnavailableException">The file cannot be opened or written, or is held by another
    /// process.</exception>
    public static StoreDatabase Open(string path, bool allowNew, out Dictionary<string, StoreValue> entries)
    {
        var connection = new SqliteConnection(ConnectionString(path, SqliteOpenMode.ReadWriteCreate));
        try
        {
            connection.Open();
            // SQLite quietly falls back to reading a file it may not write; every write would then fail.
            if (SQLitePCL.raw.sqlite3_db_readonly(connection.Handle, "main") == 1)
                throw new StoreUnavailableException($"The save file {path} is read-only: make it writable and start the game again.");
            // Exclusive locking keeps a second running copy of the game out; each copy would hold its own
            // in-memory view and overwrite the other's progress. It must be set before WAL is entered so that
            // no shared-memory file is needed.
            Execute(connection, "PRAGMA locking_mode = EXCLUSIVE");
            // Nothing is written before the file has shown it is one of ours: a file set aside stays as found.
            var isNew = Inspect(connection);
            if (isNew && !allowNew)
                throw new UnreadableStoreException("it holds no saved game");
            UseWriteAheadLog(connection);
            if (isNew)
                Execute(connection, CreateTableSql);
            Execute(connection, DayHistoryTable.CreateSql);
            // Take the exclusive lock now rather than at the first write, so a second copy fails at start-up.
            Execute(connection, "BEGIN IMMEDIATE; COMMIT");
            entries = LoadEntries(connection);
            var database = new StoreDatabase(connection);
            // A new store's table would otherwise sit in the log alone, and the file copied without it would
            // look like no saved game at all.
            if (isNew)
                database.Checkpoint();
            return database;
        }
        catch (SqliteException error)
        {
            CloseAsFound(connection);
            throw Classify(error, path);
        }
        catch
        {
            CloseAsFound(connection);
            throw;
        }
    }

    // Closing the last connection would copy the log into the file and delete it: a file refused must be set
    // aside as it was found, log and all.
    private static void CloseAsFound(SqliteConnection connection)
    {
        if (connection.State == System.Data.ConnectionState.Open)
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);
        connection.Dispose();
    }

    /// <summary>Writes all entries so that they land together.</summary>
    /// <exception cref="StoreWriteException">The write failed; nothing of it was kept.</exception>
    public void Write(ReadOnlySpan<StoreEntry> entries)
    {
        if (entries.IsEmpty)
            return;
        try
        {
            if (entries.Length <= MaxRowsPerStatement)
            {
                Upsert(entries.Length).Execute(entries);
                return;
            }

            _begin.ExecuteNonQuery();
            for (var offset = 0; offset < entries.Length; offset += MaxRowsPerStatement)
            {
                var chunk = entries.Slice(offset, Math.Min(MaxRowsPerStatement, entries.Length - offset));
                Upsert(chunk.Length).Execute(chunk);
            }
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            RollBackOpenTransaction();
            throw WriteFailed(error);
        }
    }

    /// <summary>Writes all entries and the day's history row in one transaction.</summary>
    /// <exception cref="StoreWriteException">The write failed; nothing of it was kept.</exception>
    public void WriteWithDay(ReadOnlySpan<StoreEntry> entries, DayRecord record)
    {
        try
        {
            _begin.ExecuteNonQuery();
            for (var offset = 0; offset < entries.Length; offset += MaxRowsPerStatement)
            {
                var chunk = entries.Slice(offset, Math.Min(MaxRowsPerStatement, entries.Length - offset));
                Upsert(chunk.Length).Execute(chunk);
            }
            _history.Insert(record);
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            RollBackOpenTransaction();
            throw WriteFailed(error);
        }
    }

    /// <summary>Every day of the history table, oldest first.</summary>
    public List<DayRecord> ReadHistory() => _history.ReadAll();

    /// <summary>Removes all keys so that they go together.</summary>
    /// <exception cref="StoreWriteException">The removal failed; every key is still there.</exception>
    public void Delete(ReadOnlySpan<string> keys)
    {
        if (keys.IsEmpty)
            return;
        try
        {
            if (keys.Length <= MaxRowsPerStatement)
            {
                Remove(keys.Length).Execute(keys);
                return;
            }

            _begin.ExecuteNonQuery();
            for (var offset = 0; offset < keys.Length; offset += MaxRowsPerStatement)
            {
                var chunk = keys.Slice(offset, Math.Min(MaxRowsPerStatement, keys.Length - offset));
                Remove(chunk.Length).Execute(chunk);
            }
            _commit.ExecuteNonQuery();
        }
        catch (SqliteException error)
        {
            RollBackOpenTransaction();
            throw WriteFailed(error);
        }
    }

    /// <summary>
    /// Copies the live database, including what sits in its write-ahead log, to a new file that stands alone (it
    /// needs no log of its own) and carries <see cref="BackupMark"/>.
    /// </summary>
    public void BackupTo(string destinationPath)
    {
        using var destination = new SqliteConnection(ConnectionString(destinationPath, SqliteOpenMode.ReadWriteCreate));
        destination.Open();
        _connection.BackupDatabase(destination);
        // The copy takes over the live file's log mode; a backup in log mode could not even be checked without
        // leaving log files beside it.
        Execute(destination, "PRAGMA journal_mode = DELETE");
        Execute(destination, "PRAGMA application_id = " + BackupMark.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Copies every commit in the write-ahead log into the file itself and empties the log, so the file
    /// alone holds the whole store.</summary>
    /// <returns>Whether the file now holds every commit; a failure is logged and loses nothing.</returns>
    public bool Checkpoint()
    {
        try
        {
            using var command = _connection.CreateCommand();
            command.CommandText = "PRAGMA wal_checkpoint(TRUNCATE)";
            using var reader = command.ExecuteReader();
            // The first column says whether the checkpoint was kept from finishing.
            return reader.Read() && reader.GetInt64(0) == 0;
        }
        catch (SqliteException error)
        {
            Log.Warning($"The save store {Path} could not copy its log into the file: {error.Message}; the log keeps it.");
            return false;
        }
    }

    /// <summary>Lets the file grow to at most <paramref name="pages"/> pages; a write that needs more fails as it
    /// would on a full disk.</summary>
    public void LimitPages(int pages) =>
        Execute(_connection, "PRAGMA max_page_count = " + pages.ToString(CultureInfo.InvariantCulture));

    /// <summary>The number of pages the file has now.</summary>
    public int PageCount => Convert.ToInt32(Scalar(_connection, "PRAGMA page_count"), CultureInfo.InvariantCulture);

    public void Dispose()
    {
        foreach (var command in _upserts)
            command?.Dispose();
        foreach (var command in _deletes)
            command?.Dispose();
        _begin.Dispose();
        _commit.Dispose();
        _rollback.Dispose();
        _history.Dispose();
        _connection.Dispose();
    }

    /// <summary>
    /// Checks a closed store file without changing it or leaving anything beside it: its integrity, its table of
    /// entries, and whether it carries <see cref="BackupMark"/>.
    /// </summary>
    /// <returns>Why the file is no whole store, or <see langword="null"/> when it is one.</returns>
    public static string? Examine(string path, out bool marked)
    {
        marked = false;
        using var connection = ClosedFile(path);
        try
        {
            connection.Open();
            if (Inspect(connection))
                return "it holds no saved game";
            marked = Convert.ToInt64(Scalar(connection, "PRAGMA application_id"), CultureInfo.InvariantCulture) == BackupMark;
            return null;
        }
        catch (UnreadableStoreException unreadable)
        {
            return unreadable.Message;
        }
        catch (SqliteException error)
        {
            return error.Message;
        }
    }

    /// <summary>Every entry of a closed store file, read without changing it; <see langword="null"/> when it is no
    /// whole store.</summary>
    public static Dictionary<string, StoreValue>? TryLoad(string path)
    {
        using var connection = ClosedFile(path);
        try
        {
            connection.Open();
            return Inspect(connection) ? new Dictionary<string, StoreValue>(StringComparer.Ordinal) : LoadEntries(connection);
        }
        catch (Exception error) when (error is UnreadableStoreException or SqliteException)
        {
            return null;
        }
    }

    // Opened as immutable: a file only read never gets a lock, a log or a shared-memory file of its own.
    private static SqliteConnection ClosedFile(string path) =>
        new(new SqliteConnectionStringBuilder
        {
            DataSource = FileUri(System.IO.Path.GetFullPath(path)) + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        }.ToString());

    /// <summary>A "file:" address of <paramref name="fullPath"/> with every byte but the plain ones escaped, so
    /// no character of the path can pass for a part of the address.</summary>
    private static string FileUri(string fullPath)
    {
        var uri = new StringBuilder("file:");
        foreach (var b in Encoding.UTF8.GetBytes(fullPath))
        {
            if (char.IsAsciiLetterOrDigit((char)b) || b is (byte)'/' or (byte)'-' or (byte)'.' or (byte)'_' or (byte)'~')
                uri.Append((char)b);
            else
                uri.Append('%').Append(b.ToString("X2", CultureInfo.InvariantCulture));
        }
        return uri.ToString();
    }

    private static string ConnectionString(string path, SqliteOpenMode mode) =>
        new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = mode,
            // One long-lived connection per file; a pool would keep the file open after Dispose and block the
            // rename of a broken file.
            Pooling = false,
            // Only another running copy of the game can hold the lock; waiting for it is pointless.
            DefaultTimeout = 1,
        }.ToString();

    /// <summary>Checks the file's integrity and schema.</summary>
    /// <returns><see langword="true"/> for a file that holds nothing yet.</returns>
    private static bool Inspect(SqliteConnection connection)
    {
        var check = Scalar(connection, "PRAGMA quick_check");
        if (!string.Equals(check, "ok", StringComparison.Ordinal))
            throw new UnreadableStoreException($"the integrity check failed ({check})");

        var objects = Convert.ToInt64(Scalar(connection, "SELECT count(*) FROM sqlite_schema"), CultureInfo.InvariantCulture);
        if (objects == 0)
            return true;

        var expected = new[] { ("key", true), ("kind", false), ("value", false) };
        if (!ReadColumns(connection).SequenceEqual(expected))
            throw new UnreadableStoreException($"it has no table '{Table}' of key, kind and value");
        return false;
    }

    private static void UseWriteAheadLog(SqliteConnection connection)
    {
        var mode = Scalar(connection, "PRAGMA journal_mode = WAL");
        if (!string.Equals(mode, "wal", StringComparison.OrdinalIgnoreCase))
            throw new StoreUnavailableException($"The save store {connection.DataSource} cannot use a write-ahead log here (journal mode '{mode}').");

        // WAL with NORMAL syncs only at checkpoints. A commit is in the log file, in the operating system's
        // cache, when the call returns, so it survives the process being killed at any moment; only a power
        // cut or kernel crash can drop the last few commits, and even then the file stays consistent. FULL
        // would add a disk flush to every single game write, costing milliseconds each, to protect the last
        // seconds of play against a power failure.
        Execute(connection, "PRAGMA synchronous = NORMAL");
        Execute(connection, "PRAGMA wal_autocheckpoint = " + AutoCheckpointPages.ToString(CultureInfo.InvariantCulture));
    }

    private static List<(string Name, bool IsKey)> ReadColumns(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT name, pk FROM pragma_table_info($table) ORDER BY cid";
        command.Parameters.AddWithValue("$table", Table);
        using var reader = command.ExecuteReader();
        var columns = new List<(string, bool)>();
        while (reader.Read())
            columns.Add((reader.GetString(0), reader.GetInt64(1) == 1));
        return columns;
    }

    private static Dictionary<string, StoreValue> LoadEntries(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT key, kind, value, typeof(value) FROM entries";
        using var reader = command.ExecuteReader();
        var entries = new Dictionary<string, StoreValue>(StringComparer.Ordinal);
        var skipped = 0;
        while (reader.Read())
        {
            if (TryReadValue(reader, out var value))
                entries[reader.GetString(0)] = value;
            else
                skipped++;
        }

        if (skipped > 0)
            Log.Warning($"The save store skipped {skipped} entries whose value does not fit their kind.");
        return entries;
    }

    private static bool TryReadValue(SqliteDataReader reader, out StoreValue value)
    {
        var kind = reader.GetString(1);
        var storage = reader.GetString(3);
        value = default;
        switch (kind)
        {
            case EntryKinds.Int when storage == "integer":
                var number = reader.GetInt64(2);
                if (number is < int.MinValue or > int.MaxValue)
                    return false;
                value = StoreValue.FromInt((int)number);
                return true;
            // SQLite keeps no NaN: it is written as NULL and comes back as NaN.
            case EntryKinds.Float when storage == "null":
                value = StoreValue.FromFloat(float.NaN);
                return true;
            case EntryKinds.Float when storage is "real" or "integer":
                value = StoreValue.FromFloat((float)reader.GetDouble(2));
                return true;
            case EntryKinds.Text when storage == "text":
                value = StoreValue.FromText(reader.GetString(2));
                return true;
            default:
                return false;
        }
    }

    private UpsertCommand Upsert(int rows) => _upserts[rows] ??= new UpsertCommand(_connection, rows);

    private DeleteCommand Remove(int keys) => _deletes[keys] ??= new DeleteCommand(_connection, keys);

    private SqliteCommand Prepare(string sql)
    {
        var command = _connection.CreateCommand();
        command.CommandText = sql;
        command.Prepare();
        return command;
    }

    private void RollBackOpenTransaction()
    {
        // SQLite may already have rolled back by itself (a full disk does that).
        if (SQLitePCL.raw.sqlite3_get_autocommit(_connection.Handle) == 0)
            _rollback.ExecuteNonQuery();
    }

    private StoreWriteException WriteFailed(SqliteException error) =>
        new($"The save store {Path} could not be written: {error.Message}", error, isDiskFull: error.SqliteErrorCode == SqliteFull);

    private static Exception Classify(SqliteException error, string path) => error.SqliteErrorCode switch
    {
        SqliteCorrupt or SqliteNotADatabase => new UnreadableStoreException(error.Message),
        SqliteBusy or SqliteLocked =>
            new StoreUnavailableException($"The save store {path} is in use by another running copy of the game.", error),
        _ => new StoreUnavailableException($"The save store {path} cannot be opened: {error.Message}", error),
    };

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    private static string? Scalar(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return Convert.ToString(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
