using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Storage;

/// <summary>A prepared statement that removes a fixed number of keys in one go.</summary>
internal sealed class DeleteCommand : IDisposable
{
    private readonly SqliteCommand _command;
    private readonly SqliteParameter[] _keys;

    public DeleteCommand(SqliteConnection connection, int keys)
    {
        _command = connection.CreateCommand();
        // Only placeholder names are generated here; every key is bound as a parameter.
        var placeholders = Enumerable.Range(0, keys).Select(index => $"$key{index}");
        _command.CommandText = "DELETE FROM entries WHERE key IN (" + string.Join(", ", placeholders) + ")";
        _keys = [.. Enumerable.Range(0, keys).Select(index => _command.Parameters.Add($"$key{index}", SqliteType.Text))];
        _command.Prepare();
    }

    /// <summary>Binds <paramref name="keys"/> (as many as the statement has) and runs it.</summary>
    public void Execute(ReadOnlySpan<string> keys)
    {
        for (var index = 0; index < keys.Length; index++)
            _keys[index].Value = keys[index];
        _command.ExecuteNonQuery();
    }

    public void Dispose() => _command.Dispose();
}
