using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Storage;

/// <summary>A prepared statement that inserts or replaces a fixed number of entries in one go.</summary>
internal sealed class UpsertCommand : IDisposable
{
    private readonly SqliteCommand _command;
    private readonly SqliteParameter[] _keys;
    private readonly SqliteParameter[] _kinds;
    private readonly SqliteParameter[] _values;

    public UpsertCommand(SqliteConnection connection, int rows)
    {
        _command = connection.CreateCommand();
        // Only placeholder names are generated here; every key and value is bound as a parameter.
        var placeholders = Enumerable.Range(0, rows).Select(row => $"($key{row}, $kind{row}, $value{row})");
        _command.CommandText = "INSERT INTO entries (key, kind, value) VALUES " + string.Join(", ", placeholders) +
            " ON CONFLICT (key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
        _keys = [.. Enumerable.Range(0, rows).Select(row => _command.Parameters.Add($"$key{row}", SqliteType.Text))];
        _kinds = [.. Enumerable.Range(0, rows).Select(row => _command.Parameters.Add($"$kind{row}", SqliteType.Text))];
        // No declared type: a value binds as INTEGER, REAL, TEXT or NULL after what is assigned.
        _values = [.. Enumerable.Range(0, rows).Select(row => _command.Parameters.AddWithValue($"$value{row}", DBNull.Value))];
        _command.Prepare();
    }

    /// <summary>Binds <paramref name="entries"/> to the rows (as many as the statement has) and runs it.</summary>
    public void Execute(ReadOnlySpan<StoreEntry> entries)
    {
        for (var row = 0; row < entries.Length; row++)
            Bind(row, entries[row]);
        _command.ExecuteNonQuery();
    }

    public void Dispose() => _command.Dispose();

    private void Bind(int row, StoreEntry entry)
    {
        _keys[row].Value = entry.Key;
        var value = entry.Value;
        switch (value.Kind)
        {
            case StoreValueKind.Integral:
                _kinds[row].Value = EntryKinds.Int;
                _values[row].Value = (long)value.IntValue;
                break;
            case StoreValueKind.FloatingPoint:
                _kinds[row].Value = EntryKinds.Float;
                // SQLite keeps no NaN; it is written as NULL and read back as NaN.
                _values[row].Value = float.IsNaN(value.FloatValue) ? DBNull.Value : (double)value.FloatValue;
                break;
            default:
                _kinds[row].Value = EntryKinds.Text;
                _values[row].Value = value.TextValue;
                break;
        }
    }
}
