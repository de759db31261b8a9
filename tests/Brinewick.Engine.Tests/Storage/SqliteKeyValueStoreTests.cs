/*
 * Tests what the SQLite settings store does with its files: values surviving a reopen, exclusive
 * use, recovery from a broken file, and the naming and pruning of backups. Tests usually write
 * through one store, close it, perhaps damage the file with Break, then open the same folder again
 * and inspect the result. Closing comes first because a second open of a store in use is refused.
 * The folder and the log capture are made anew for a test and released by Dispose.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tests.Core;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Tests.Storage;

public sealed class SqliteKeyValueStoreTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    /// <summary>
    /// Listens from before the first open, because recovery reports its warning while the store is
    /// opening.
    /// </summary>
    private readonly LogCapture _log = new();

    /// <summary>
    /// Some tests put a file at StorePath before any store has been opened, which needs the folder
    /// to exist.
    /// </summary>
    public SqliteKeyValueStoreTests() => Directory.CreateDirectory(StoreDirectory);

    // One level below the temp directory, so a test can see everything the store creates beside its folder.
    private string StoreDirectory => _directory.Combine("store");

    private string StorePath => Path.Combine(StoreDirectory, SqliteKeyValueStore.FileName);

    public void Dispose()
    {
        _log.Dispose();
        _directory.Dispose();
    }

    /// <summary>
    /// The label only names the row in a failure message. The NaN row relies on StoreValue equality
    /// counting NaN as equal to itself, which the == operator on floats does not. The rows with
    /// quotes would break a statement that pasted keys or values into its SQL.
    /// </summary>
    public static TheoryData<string, StoreEntry> Values => new()
    {
        { "int max", new StoreEntry("A", StoreValue.FromInt(int.MaxValue)) },
        { "int min", new StoreEntry("A", StoreValue.FromInt(int.MinValue)) },
        { "float", new StoreEntry("A", StoreValue.FromFloat(1.5f)) },
        { "float NaN", new StoreEntry("A", StoreValue.FromFloat(float.NaN)) },
        { "float -inf", new StoreEntry("A", StoreValue.FromFloat(float.NegativeInfinity)) },
        { "float smallest", new StoreEntry("A", StoreValue.FromFloat(float.Epsilon)) },
        { "empty text", new StoreEntry("A", StoreValue.FromText("")) },
        { "unicode text", new StoreEntry("A", StoreValue.FromText("물고기 金魚 🐟")) },
        { "quote in text", new StoreEntry("A", StoreValue.FromText("'); DROP TABLE entries; --")) },
        { "quote in key", new StoreEntry("x'); DROP TABLE entries; --", StoreValue.FromInt(3)) },
        { "case of key kept", new StoreEntry("PARK_SHOP_LEVEl_01", StoreValue.FromInt(2)) },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void A_value_comes_back_with_its_kind_after_reopening(string label, StoreEntry entry)
    {
        // The block closes the store before the next open, so the value is read from disk and not
        // from the first store's memory.
        using (var store = Open())
            store.SetAll(entry);

        using var reopened = Open();

        Assert.True(reopened.TryGetValue(entry.Key, out var value), label);
        Assert.Equal(entry.Value, value);
    }

    [Fact]
    public void Deletes_and_overwrites_survive_reopening()
    {
        using (var store = Open())
        {
            store.SetInt("KEPT", 1);
            store.SetInt("GONE", 2);
            store.SetString("CHANGED", "old");
            store.DeleteKey("GONE");
            // Changes kind as well as value, from text to integer, so the reopened file must hold
            // the new kind too.
            store.SetInt("CHANGED", 9);
        }

        using var reopened = Open();

        Assert.Equal(2, reopened.Count);
        Assert.Equal(1, reopened.GetInt("KEPT", 0));
        Assert.False(reopened.HasKey("GONE"));
        Assert.Equal(9, reopened.GetInt("CHANGED", 0));
    }

    [Fact]
    public void A_large_batch_is_written_and_removed_whole()
    {
        // Eleven entries over ten keys: i % 10 gives K0 twice, with 0 and then 10. Deleting K1 to
        // K8 leaves K0 = 10 and K9 = 9.
        var entries = Enumerable.Range(0, 11).Select(i => new StoreEntry("K" + i % 10, StoreValue.FromInt(i))).ToArray();
        using (var store = Open())
        {
            store.SetAll(entries);
            store.DeleteKeys([.. Enumerable.Range(1, 8).Select(i => "K" + i)]);
        }

        using var reopened = Open();

        Assert.Equal(2, reopened.Count);
        Assert.Equal(10, reopened.GetInt("K0", -1));
        Assert.Equal(9, reopened.GetInt("K9", -1));
    }

    [Fact]
    public void A_second_open_while_the_store_is_in_use_fails_with_a_one_line_message()
    {
        using var first = Open();

        var error = Assert.Throws<StoreUnavailableException>(Open);

        Assert.Contains("in use", error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void The_store_opens_again_once_the_first_one_is_closed()
    {
        Open().Dispose();

        using var again = Open();

        Assert.Equal(0, again.Count);
    }

    [Fact]
    public void An_empty_file_is_an_empty_store_not_a_broken_one()
    {
        // SQLite takes a file of zero bytes as a new, empty database, so this must not trigger
        // recovery.
        File.WriteAllBytes(StorePath, []);

        var result = SqliteKeyValueStore.Open(StoreDirectory);
        using var store = result.Store;

        Assert.False(result.WasUnreadable);
        Assert.Equal(0, store.Count);
    }

    /// <summary>
    /// These names select the damage in Break; the last one is handled by its default branch.
    /// </summary>
    public static TheoryData<string> BrokenFiles => ["garbage", "truncated", "other tables", "entries of other columns"];

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_is_set_aside_and_the_newest_backup_restored(string broken)
    {
        using (var store = Open())
        {
            store.SetInt("PLAY_DAY", 11);
            store.Backup("day-11");
            store.SetInt("PLAY_DAY", 12);
            store.Backup("day-12");
            // Written after the last backup, so recovery loses it: the restored store answers 12,
            // not 13.
            store.SetInt("PLAY_DAY", 13);
        }
        // Taken before the reopen, to show later that the file was set aside byte for byte.
        var brokenBytes = Break(broken);

        var result = SqliteKeyValueStore.Open(StoreDirectory);
        using var recovered = result.Store;

        Assert.True(result.RecoveredFromBackup);
        Assert.False(result.StartedEmpty);
        Assert.Equal(12, recovered.GetInt("PLAY_DAY", 0));
        Assert.Equal(brokenBytes, File.ReadAllBytes(result.MovedAsidePath!));
        Assert.Contains(_log.Of(LogLevel.Warning), warning => warning.Contains(result.MovedAsidePath!));
    }

    [Theory]
    [MemberData(nameof(BrokenFiles))]
    public void A_broken_file_without_backups_is_set_aside_and_an_empty_store_started(string broken)
    {
        using (var store = Open())
            store.SetInt("PLAY_DAY", 13);
        var brokenBytes = Break(broken);

        var result = SqliteKeyValueStore.Open(StoreDirectory);
        using var fresh = result.Store;

        Assert.True(result.StartedEmpty);
        Assert.Equal(0, fresh.Count);
        Assert.Equal(brokenBytes, File.ReadAllBytes(result.MovedAsidePath!));
        Assert.NotNull(result.UnreadableReason);
        // Exactly one warning also means that the earlier opens of good files logged none.
        Assert.Single(_log.Of(LogLevel.Warning));
    }

    [Fact]
    public void An_unreadable_newest_backup_is_passed_over_for_an_older_good_one()
    {
        string newest;
        using (var store = Open())
        {
            store.SetInt("PLAY_DAY", 11);
            store.Backup("day-11");
            store.SetInt("PLAY_DAY", 12);
            newest = store.Backup("day-12")!;
        }
        // Both the live file and the day-12 backup are now unreadable, which leaves day-11 as the
        // only good source.
        File.WriteAllBytes(newest, Garbage());
        Break("garbage");

        var result = SqliteKeyValueStore.Open(StoreDirectory);
        using var recovered = result.Store;

        Assert.Equal(11, recovered.GetInt("PLAY_DAY", 0));
        Assert.NotEqual(newest, result.RestoredBackupPath);
        // A backup that cannot be read is skipped but left on disk.
        Assert.True(File.Exists(newest));
    }

    [Fact]
    public void Each_corruption_is_set_aside_under_its_own_name()
    {
        Break("garbage");
        var first = SqliteKeyValueStore.Open(StoreDirectory);
        // The first recovery leaves a working empty store at the same path; it must be closed
        // before Break overwrites that file.
        first.Store.Dispose();
        Break("garbage");

        var second = SqliteKeyValueStore.Open(StoreDirectory);
        second.Store.Dispose();

        Assert.NotEqual(first.MovedAsidePath, second.MovedAsidePath);
        Assert.True(File.Exists(first.MovedAsidePath));
        Assert.True(File.Exists(second.MovedAsidePath));
    }

    [Fact]
    public void Backups_keep_the_newest_three_each_holding_the_state_when_taken()
    {
        using var store = Open();
        var taken = new List<string>();
        for (var day = 1; day <= 5; day++)
        {
            store.SetInt("PLAY_DAY", day);
            // All five backups ask for the same name, so only the timestamp in front can tell them
            // apart.
            taken.Add(store.Backup("day")!);
        }

        // The fixed-width timestamp leads the file name, so ordinal order is also order of age. Of
        // days 1 to 5 the first two are pruned, leaving 3, 4 and 5.
        var left = Directory.GetFiles(store.BackupFolder).Order(StringComparer.Ordinal).ToList();

        Assert.Equal(taken.Skip(2), left);
        Assert.Equal([3, 4, 5], left.Select(ReadPlayDay));
    }

    [Theory]
    [InlineData("../../escape")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\..\\escape")]
    [InlineData("a/b/c")]
    [InlineData("..")]
    [InlineData("")]
    [InlineData("day 12 \0 end")]
    [InlineData("물고기")]
    public void A_backup_name_cannot_leave_the_backups_folder(string name)
    {
        using var store = Open();

        var path = store.Backup(name);

        Assert.NotNull(path);
        Assert.Equal(store.BackupFolder, Path.GetDirectoryName(path));
        // A UTC timestamp of fixed width, an underscore, then 1 to 48 plain characters. The lower
        // bound means that even an empty name, or one with no usable character, must yield
        // something.
        Assert.Matches(new Regex(@"^\d{8}T\d{9}Z_[A-Za-z0-9_-]{1,48}\.db$"), Path.GetFileName(path));
        // Looks for strays on two levels: nothing may appear beside the store folder, and inside
        // it only the backups folder and files whose names start with the store's own, such as
        // SQLite's log.
        Assert.Equal([StoreDirectory], Directory.GetFileSystemEntries(_directory.Path));
        Assert.All(Directory.GetFileSystemEntries(StoreDirectory).Select(Path.GetFileName),
            entry => Assert.True(entry == SqliteKeyValueStore.BackupFolderName || entry!.StartsWith(SqliteKeyValueStore.FileName, StringComparison.Ordinal), entry));
    }

    [Fact]
    public void A_long_backup_name_is_shortened()
    {
        using var store = Open();

        var path = store.Backup(new string('x', 500));

        // 19 for the timestamp (8 digits, T, 9 digits, Z), 1 for the underscore, 48 for the
        // shortened name and 3 for the extension, 71 in all.
        Assert.Equal(19 + 1 + 48 + 3, Path.GetFileName(path)!.Length);
    }

    /// <summary>
    /// Drops the rest of the open result; tests that check recovery call SqliteKeyValueStore.Open
    /// themselves to see it.
    /// </summary>
    private SqliteKeyValueStore Open() => SqliteKeyValueStore.Open(StoreDirectory).Store;

    /// <summary>
    /// Damages the store file in the chosen way and returns its bytes afterwards, for comparison
    /// with the file set aside. The store must be closed when this is called.
    /// </summary>
    private byte[] Break(string how)
    {
        switch (how)
        {
            case "garbage":
                File.WriteAllBytes(StorePath, Garbage());
                break;
            case "truncated":
                Truncate();
                break;
            case "other tables":
                // A sound SQLite file without the entries table, so checking that the database
                // opens is not enough to detect it.
                ReplaceWithDatabase("CREATE TABLE scores (name TEXT, points INTEGER)");
                break;
            default:
                // The table has the expected name but not the value column, so a check for the
                // table's name alone would accept it.
                ReplaceWithDatabase("CREATE TABLE entries (key TEXT PRIMARY KEY, payload)");
                break;
        }

        return File.ReadAllBytes(StorePath);
    }

    private void Truncate()
    {
        using (var store = Open())
        {
            // About 80,000 characters make the file span many pages, so cutting it in half removes
            // pages its start still refers to. The store is closed before the cut.
            for (var i = 0; i < 400; i++)
                store.SetString("FILLER_" + i, new string('f', 200));
        }

        // Closed when the method returns, before Break reads the file back.
        using var file = new FileStream(StorePath, FileMode.Open);
        file.SetLength(file.Length / 2);
    }

    private void ReplaceWithDatabase(string createSql)
    {
        // Without the delete, the connection would open the existing store, and creating a second
        // entries table would fail.
        File.Delete(StorePath);
        // With pooling off, disposing the connection releases the file, so it can be read, moved
        // or deleted straight away.
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = createSql;
        command.ExecuteNonQuery();
    }

    private static byte[] Garbage()
    {
        var bytes = new byte[8192];
        // The fixed seed gives the same bytes on every call, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }

    private static int ReadPlayDay(string backup)
    {
        // Read-only, so inspecting a backup cannot change it or create a missing one.
        using var connection = new SqliteConnection($"Data Source={backup};Mode=ReadOnly;Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT value FROM entries WHERE key = 'PLAY_DAY'";
        // SQLite returns integers as long, hence the conversion. A missing row gives null, which
        // converts to 0 and so matches none of the expected days.
        return Convert.ToInt32(command.ExecuteScalar(), CultureInfo.InvariantCulture);
    }
}
