using System.Data.Common;
using Microsoft.Data.Sqlite;

namespace Brinewick.Backend.Data;

/// <summary>The default database: one SQLite file in write-ahead-log mode.</summary>
public sealed class SqliteBackendDatabase : BackendDatabase
{
    private readonly string _connectionString;

    // SQLite has one writer at a time; writers of this process queue here without blocking a thread, instead of
    // spinning on the file lock. Another process on the same file still waits through the file lock.
    private readonly SemaphoreSlim _writer = new(1, 1);

    /// <summary>Uses (and creates when missing) the database file at <paramref name="path"/>.</summary>
    public SqliteBackendDatabase(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Path = System.IO.Path.GetFullPath(path);
        _connectionString = new SqliteConnectionStringBuilder
        {
            DataSource = Path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            Pooling = true,
            // Writers wait for each other's lock instead of failing at once.
            DefaultTimeout = 30,
        }.ToString();
    }

    /// <summary>The database file.</summary>
    public string Path { get; }

    /// <inheritdoc />
    public override string Description => "SQLite " + Path;

    /// <inheritdoc />
    protected override string? BeforeSchemaSql => "PRAGMA journal_mode = WAL;";

    /// <inheritdoc />
    protected override async Task<IDisposable?> EnterWriterAsync(CancellationToken cancellationToken)
    {
        await _writer.WaitAsync(cancellationToken).ConfigureAwait(false);
        return new WriterSlot(_writer);
    }

    /// <inheritdoc />
    protected override ValueTask DisposeAsyncCore()
    {
        _writer.Dispose();
        return base.DisposeAsyncCore();
    }

    /// <inheritdoc />
    public override async Task<DbConnection> OpenAsync(CancellationToken cancellationToken)
    {
        if (System.IO.Path.GetDirectoryName(Path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
        var connection = new SqliteConnection(_connectionString);
        await connection.OpenAsync(cancellationToken).ConfigureAwait(false);
        return connection;
    }

    /// <inheritdoc />
    protected override Task<DbTransaction> BeginTransactionAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(connection);
        // BEGIN IMMEDIATE: the write lock is taken now, not at the first write, so no two redemptions interleave.
        // The provider has no asynchronous form of it; its calls all complete synchronously anyway.
        return Task.FromResult<DbTransaction>(((SqliteConnection)connection).BeginTransaction(deferred: false));
    }

    private sealed class WriterSlot(SemaphoreSlim writer) : IDisposable
    {
        public void Dispose() => writer.Release();
    }
}
