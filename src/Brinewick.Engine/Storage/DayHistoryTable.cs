/*
 * Stores settled days in the day_history table over a connection that its caller opens and
 * disposes. CreateSql has to run first, because the constructor prepares the insert against that
 * table. Insert then refills the same parameters for each record, and ReadAll maps rows back by
 * column position.
 */
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Storage;

/// <summary>The store file's table of settled days, one row per day, beside its entries.</summary>
internal sealed class DayHistoryTable : IDisposable
{
    /// <summary>
    /// Insert's values and ReadAll's ordinals follow this order by position, so a change here must
    /// be made in both. It must stay above CreateSql, which reads it while static fields initialize
    /// in textual order.
    /// </summary>
    private static readonly string[] Columns =
        ["day", "weather", "visitors", "ticket_sales", "tips", "rent", "wages", "park_income", "net", "gold_after", "rank"];

    // Created at every open, so a save from before the history gets the table then.
    public static readonly string CreateSql =
        "CREATE TABLE IF NOT EXISTS day_history (day INTEGER PRIMARY KEY NOT NULL, " +
        string.Join(", ", Columns.Skip(1).Select(column => column + " INTEGER NOT NULL")) + ")";

    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _insert;
    private readonly SqliteParameter[] _values;

    public DayHistoryTable(SqliteConnection connection)
    {
        _connection = connection;
        _insert = connection.CreateCommand();
        // The day is the primary key, so inserting day 5 twice leaves one row with the later
        // values.
        _insert.CommandText = "INSERT OR REPLACE INTO day_history (" + string.Join(", ", Columns) + ") VALUES (" +
            string.Join(", ", Columns.Select(column => "$" + column)) + ")";
        _values = [.. Columns.Select(column => _insert.Parameters.Add("$" + column, SqliteType.Integer))];
        _insert.Prepare();
    }

    /// <summary>Adds or replaces the record's row; the caller holds the transaction.</summary>
    public void Insert(DayRecord record)
    {
        long[] values = [record.Day, record.Weather, record.Visitors, record.TicketSales, record.Tips, record.Rent,
            record.Wages, record.ParkIncome, record.Net, record.GoldAfter, record.Rank];
        for (var i = 0; i < values.Length; i++)
            _values[i].Value = values[i];
        _insert.ExecuteNonQuery();
    }

    /// <summary>Every row, oldest day first.</summary>
    public List<DayRecord> ReadAll()
    {
        using var command = _connection.CreateCommand();
        command.CommandText = "SELECT " + string.Join(", ", Columns) + " FROM day_history ORDER BY day";
        using var reader = command.ExecuteReader();
        var records = new List<DayRecord>();
        while (reader.Read())
        {
            records.Add(new DayRecord(Int(reader, 0), Int(reader, 1), Int(reader, 2), reader.GetInt64(3), reader.GetInt64(4),
                reader.GetInt64(5), reader.GetInt64(6), reader.GetInt64(7), reader.GetInt64(8), reader.GetInt64(9), Int(reader, 10)));
        }
        return records;
    }

    /// <summary>
    /// Releases only the prepared insert; the connection stays open for its owner.
    /// </summary>
    public void Dispose() => _insert.Dispose();

    /// <summary>
    /// SQLite integers hold 64 bits: a stored 3000000000 comes back as 2147483647 instead of
    /// wrapping to a negative number.
    /// </summary>
    private static int Int(SqliteDataReader reader, int column) =>
        (int)Math.Clamp(reader.GetInt64(column), int.MinValue, int.MaxValue);
}
