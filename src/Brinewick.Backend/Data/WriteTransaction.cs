using System.Data.Common;

namespace Brinewick.Backend.Data;

/// <summary>
/// A write transaction on a connection of its own; disposing it rolls back what was not committed,
/// closes the connection and lets the next writer in.
/// </summary>
public sealed class WriteTransaction : IAsyncDisposable
{
    private readonly IDisposable? _writerSlot;

    internal WriteTransaction(DbConnection connection, DbTransaction transaction, IDisposable? writerSlot)
    {
        Connection = connection;
        Transaction = transaction;
        _writerSlot = writerSlot;
    }

    /// <summary>The connection the transaction runs on.</summary>
    public DbConnection Connection { get; }

    /// <summary>The transaction, for the commands run in it.</summary>
    public DbTransaction Transaction { get; }

    /// <summary>Makes the transaction's changes permanent.</summary>
    public Task CommitAsync(CancellationToken cancellationToken) => Transaction.CommitAsync(cancellationToken);

    /// <inheritdoc />
    public async ValueTask DisposeAsync()
    {
        try
        {
            await Transaction.DisposeAsync().ConfigureAwait(false);
            await Connection.DisposeAsync().ConfigureAwait(false);
        }
        finally
        {
            _writerSlot?.Dispose();
        }
    }
}
