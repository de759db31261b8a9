using System.Data.Common;

namespace Brinewick.Backend.Data;

/// <summary>
/// The service's database: SQLite or PostgreSQL behind the same schema and the same parameterised SQL.
/// Only opening connections, starting a write transaction and guarding the schema differ between the two.
/// </summary>
public abstract class BackendDatabase : IAsyncDisposable
{
    /// <summary>The database named by the settings: PostgreSQL when a connection string is given, else the SQLite file.</summary>
    public static BackendDatabase FromSettings(BackendSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        return string.IsNullOrWhiteSpace(settings.Postgres)
            ? new SqliteBackendDatabase(settings.Database)
            : new PostgresBackendDatabase(settings.Postgres);
    }

    /// <summary>A short name for logs and the admin command line.</summary>
    public abstract string Description { get; }

    /// <summary>Opens a new connection (pooled by the provider).</summary>
    public abstract Task<DbConnection> OpenAsync(CancellationToken cancellationToken);

    /// <summary>
    /// Starts a transaction that will write, on a new connection: on SQLite it takes the write lock at once, so two
    /// redemptions never interleave; on PostgreSQL the coupon row's lock taken by the first update does the same.
    /// </summary>
    public async Task<WriteTransaction> BeginWriteAsync(CancellationToken cancellationToken)
    {
        var writerSlot = await EnterWriterAsync(cancellationToken).ConfigureAwait(false);
        DbConnection? connection = null;
        try
        {
            connection = await OpenAsync(cancellationToken).ConfigureAwait(false);
            var transaction = await BeginTransactionAsync(connection, cancellationToken).ConfigureAwait(false);
            return new WriteTransaction(connection, transaction, writerSlot);
        }
        catch
        {
            if (connection is not null)
                await connection.DisposeAsync().ConfigureAwait(false);
            writerSlot?.Dispose();
            throw;
        }
    }

    /// <summary>Begins the provider's write transaction on <paramref name="connection"/>.</summary>
    protected abstract Task<DbTransaction> BeginTransactionAsync(DbConnection connection, CancellationToken cancellationToken);

    /// <summary>Waits for this process's turn to write, where the database has a single writer; null where it has none.</summary>
    protected virtual Task<IDisposable?> EnterWriterAsync(CancellationToken cancellationToken) => Task.FromResult<IDisposable?>(null);

    /// <summary>A statement run before the schema transaction, for settings that cannot change inside one.</summary>
    protected virtual string? BeforeSchemaSql => null;

    /// <summary>A statement run first in the schema transaction so that copies starting together do not race.</summary>
    protected virtual string? SchemaLockSql => null;

    /// <summary>Creates the tables that are missing; safe to run at every start of every copy.</summary>
    public async Task EnsureSchemaAsync(CancellationToken cancellationToken)
    {
        if (BeforeSchemaSql is { } beforeSql)
        {
            await using var connection = await OpenAsync(cancellationToken).ConfigureAwait(false);
            await connection.ExecuteAsync(null, beforeSql, cancellationToken).ConfigureAwait(false);
        }
        await using var write = await BeginWriteAsync(cancellationToken).ConfigureAwait(false);
        if (SchemaLockSql is { } lockSql)
            await write.Connection.ExecuteAsync(write.Transaction, lockSql, cancellationToken).ConfigureAwait(false);
        await write.Connection.ExecuteAsync(write.Transaction, Schema.Sql, cancellationToken).ConfigureAwait(false);
        await write.CommitAsync(cancellationToken).ConfigureAwait(false);
    }

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        await DisposeAsyncCore().ConfigureAwait(false);
        GC.SuppressFinalize(this);
    }

    /// <summary>Releases the provider's pool.</summary>
    protected virtual ValueTask DisposeAsyncCore() => ValueTask.CompletedTask;
}
