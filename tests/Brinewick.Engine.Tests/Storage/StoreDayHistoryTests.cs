/*
 * Checks that a settled day's row and the entries saved with it reach the store together through
 * SetAllWithDay, and come back through ReadHistory and GetInt. Tests of the file store close it
 * and open the same folder again, so what they read comes from disk and not from memory. Between
 * two openings RunOnClosedFile may alter the database with plain SQL, to remove the history table
 * or to make its inserts fail.
 */
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tests.Core;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>The history of settled days kept beside the entries, written in one transaction with them.</summary>
public sealed class StoreDayHistoryTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly LogCapture _log = new();

    private string Folder => _directory.Combine("store");

    private string FilePath => Path.Combine(Folder, SqliteKeyValueStore.FileName);

    public void Dispose()
    {
        _log.Dispose();
        _directory.Dispose();
    }

    /// <summary>
    /// Only the day and the net vary, and the second to last value follows the net, so Day(3, 300)
    /// carries 1,300 and Day(3, 333) carries 1,333. Equal arguments give equal records, which lets
    /// a test build its expected rows afresh.
    /// </summary>
    private static DayRecord Day(int day, long net) => new(day, 1, 8, 600, 20, -100, -50, 30, net, 1_000 + net, 2);

    private static StoreEntry Booked(int day) => new("BOOKED", StoreValue.FromInt(day));

    public static TheoryData<string> Stores => new() { "file", "memory" };

    [Theory]
    [MemberData(nameof(Stores))]
    public void Days_come_back_oldest_first_and_a_day_written_again_replaces_its_row(string kind)
    {
        // Null for "memory", which using accepts and skips at the end of the test.
        using var file = kind == "file" ? SqliteKeyValueStore.Open(Folder).Store : null;
        EntryTableStore store = file is null ? new InMemoryKeyValueStore() : file;

        // Day 3 goes in before day 1, so rows returned in the order of writing would fail the
        // check below.
        store.SetAllWithDay(Day(3, 300), Booked(3));
        store.SetAllWithDay(Day(1, 100), Booked(1));
        store.SetAllWithDay(Day(3, 333), Booked(3));

        Assert.Equal([Day(1, 100), Day(3, 333)], store.ReadHistory());
        Assert.Equal(3, store.GetInt("BOOKED", 0));
    }

    [Fact]
    public void The_rows_outlive_the_run()
    {
        using (var store = SqliteKeyValueStore.Open(Folder).Store)
            store.SetAllWithDay(Day(1, long.MaxValue), Booked(1));

        using var reopened = SqliteKeyValueStore.Open(Folder).Store;
        Assert.Equal([Day(1, long.MaxValue)], reopened.ReadHistory());
        Assert.Equal(1, reopened.GetInt("BOOKED", 0));
    }

    [Fact]
    public void A_save_from_before_the_history_gets_the_table_when_opened()
    {
        using (var store = SqliteKeyValueStore.Open(Folder).Store)
            store.SetInt("PLAY_DAY", 4);
        // Without the table the file looks like a save that never had a history, while its entries
        // stay.
        RunOnClosedFile("DROP TABLE day_history");

        using var reopened = SqliteKeyValueStore.Open(Folder).Store;
        Assert.Empty(reopened.ReadHistory());
        Assert.Equal(4, reopened.GetInt("PLAY_DAY", 0));
        reopened.SetAllWithDay(Day(4, 10), Booked(4));
        Assert.Equal([Day(4, 10)], reopened.ReadHistory());
    }

    [Fact]
    public void A_row_that_cannot_be_written_keeps_the_entries_written_with_it_out_too()
    {
        using (var store = SqliteKeyValueStore.Open(Folder).Store)
            store.SetAllWithDay(Day(1, 100), Booked(1));
        // The trigger is stored in the database file, so it also refuses inserts made over the
        // store's own connection at the next opening.
        RunOnClosedFile("CREATE TRIGGER refuse BEFORE INSERT ON day_history BEGIN SELECT RAISE(ABORT, 'refused'); END");

        using (var store = SqliteKeyValueStore.Open(Folder).Store)
        {
            // The refused write does not throw here; it shows in WriteFailure, and the file is
            // checked after reopening.
            store.SetAllWithDay(Day(2, 200), Booked(2), new StoreEntry("GOLD", StoreValue.FromInt(1_200)));
            Assert.NotNull(store.WriteFailure);
        }

        using var reopened = SqliteKeyValueStore.Open(Folder).Store;
        Assert.Equal([Day(1, 100)], reopened.ReadHistory());
        Assert.Equal(1, reopened.GetInt("BOOKED", 0));
        Assert.False(reopened.HasKey("GOLD"));
    }

    private void RunOnClosedFile(string sql)
    {
        // Without pooling, disposing the connection really closes the file before the store opens
        // it again.
        using var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = FilePath, Pooling = false }.ToString());
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }
}
