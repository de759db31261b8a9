using System.Data.Common;
using Npgsql;

namespace Brinewick.Backend.Data;

/// <summary>PostgreSQL, for many stateless copies of the service in front of one database.</summary>
public sealed class PostgresBackendDatabase : BackendDatabase
{
    // Any fixed number: it only has to be the same for every copy of the service.
    private const long SchemaLockKey = 0x42_52_49_4E_45;

    private readonly NpgsqlDataSource _dataSource;

    /// <summary>Connects with <paramref name="connectionString"/>.</summary>
    public PostgresBackendDatabase(string connectionString)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(connectionString);
        _dataSource = NpgsqlDataSource.Create(connectionString);
        var parts = new NpgsqlConnectionStringBuilder(connectionString);
        Description = $"PostgreSQL {parts.Host}:{parts.Port}/{parts.Database}";
    }

    /// <inheritdoc />
    public override string Description { get; }

    /// <inheritdoc />
    protected override string? SchemaLockSql => $"SELECT pg_advisory_xact_lock({SchemaLockKey});";

    /// <inheritdoc />
    public override async Task<DbConnection> OpenAsync(CancellationToken cancellationToken) =>
        await _dataSource.OpenConnectionAsync(cancellationToken).ConfigureAwait(false);

    /// <inheritdoc />
    protected override async Task<DbTransaction> BeginTransactionAsync(DbConnection connection, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(connection);
        return await connection.BeginTransactionAsync(cancellationToken).ConfigureAwait(false);
    }

    /// <inheritdoc />
    protected override async ValueTask DisposeAsyncCore()
    {
        await _dataSource.DisposeAsync().ConfigureAwait(false);
        await base.DisposeAsyncCore().ConfigureAwait(false);
    }
}
