using Brinewick.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// A killed game's save folder, damaged the ways saves get damaged, then opened: what the player gets back and
/// what is kept of the damage.
/// </summary>
public sealed class StoreDamageTests : IDisposable
{
    private readonly TempDirectory _directory = new();

    public StoreDamageTests() => SavedGame.CreateIn(Folder);

    private string Folder => _directory.Combine("store");

    private string Save => SavedGame.SavePath(Folder);

    public void Dispose() => _directory.Dispose();

    /// <summary>What opening the damaged folder must give.</summary>
    public enum Outcome
    {
        /// <summary>The save opens as it is, with every write the file and its log hold.</summary>
        Opened,

        /// <summary>The save opens as far as the file itself holds it, without the lost log.</summary>
        OpenedWithoutLog,

        /// <summary>The damage is set aside and the newest backup restored.</summary>
        Restored,

        /// <summary>The damage is set aside and, with no whole backup, an empty store started.</summary>
        StartedEmpty,

        /// <summary>A folder that never held a game: a new store, not a damaged one.</summary>
        New,
    }

    public static TheoryData<string, Outcome> Damages => new()
    {
        { "none", Outcome.Opened },
        { "log removed", Outcome.OpenedWithoutLog },
        { "zero bytes", Outcome.Restored },
        { "missing", Outcome.Restored },
        { "missing with its log left", Outcome.Restored },
        { "no table", Outcome.Restored },
        { "truncated", Outcome.Restored },
        { "garbage pages", Outcome.Restored },
        { "missing, a future-stamped junk file newest in backups", Outcome.Restored },
        { "missing, every backup garbage", Outcome.StartedEmpty },
        { "zero bytes, no backups", Outcome.New },
        { "missing, no backups", Outcome.New },
    };

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_opens_with_the_expected_outcome_and_nothing_is_deleted(string damage, Outcome expected)
    {
        Damage(damage);
        var before = SavedGame.Contents(Folder);

        var result = SqliteKeyValueStore.Open(Folder);
        using var store = result.Store;

        Assert.Equal(ExpectedDay(expected), store.GetInt(SavedGame.DayKey, 0));
        Assert.Equal(expected is Outcome.Restored or Outcome.StartedEmpty, result.WasUnreadable);
        Assert.Equal(expected == Outcome.Restored, result.RecoveredFromBackup);
        Assert.Equal(expected == Outcome.StartedEmpty, result.StartedEmpty);
        if (result.WasUnreadable)
            AssertEveryFileIsStillThere(before);
    }

    [Fact]
    public void A_restored_backup_is_taken_whole_in_place_of_the_damage_and_the_damage_kept_beside_it()
    {
        Damage("zero bytes");
        var log = File.ReadAllBytes(SavedGame.LogPath(Folder));

        var result = SqliteKeyValueStore.Open(Folder);
        result.Store.Dispose();

        Assert.Empty(File.ReadAllBytes(result.MovedAsidePath!));
        // The damaged file's log is set aside with it, never replayed over the backup.
        var suffix = result.MovedAsidePath![Save.Length..];
        Assert.Equal(log, File.ReadAllBytes(SavedGame.LogPath(Folder) + suffix));
        Assert.Equal(SavedGame.LastBackedUpDay, SavedGame.DayInFileAlone(Save));
        Assert.False(File.Exists(Save + ".restoring"));
    }

    private static int ExpectedDay(Outcome outcome) => outcome switch
    {
        Outcome.Opened => SavedGame.LiveDay,
        Outcome.OpenedWithoutLog or Outcome.Restored => SavedGame.LastBackedUpDay,
        _ => 0,
    };

    private void AssertEveryFileIsStillThere(Dictionary<string, byte[]> before)
    {
        var after = SavedGame.Contents(Folder).Values.ToList();
        foreach (var (path, bytes) in before)
            Assert.True(after.Any(kept => kept.AsSpan().SequenceEqual(bytes)), $"{Path.GetFileName(path)} was lost");
    }

    private void Damage(string how)
    {
        var backups = SavedGame.BackupFolder(Folder);
        switch (how)
        {
            case "none":
                break;
            case "log removed":
                File.Delete(SavedGame.LogPath(Folder));
                break;
            case "zero bytes":
                File.WriteAllBytes(Save, []);
                break;
            case "missing":
                File.Delete(Save);
                File.Delete(SavedGame.LogPath(Folder));
                break;
            case "missing with its log left":
                File.Delete(Save);
                break;
            case "no table":
                Damage("missing");
                using (var connection = new SqliteConnection($"Data Source={Save};Pooling=False"))
                {
                    connection.Open();
                    using var header = connection.CreateCommand();
                    header.CommandText = "PRAGMA user_version = 1";
                    header.ExecuteNonQuery();
                }
                break;
            case "truncated":
                using (var file = new FileStream(Save, FileMode.Open))
                    file.SetLength(file.Length / 2);
                break;
            case "garbage pages":
                OverwritePages(from: 4, count: 8);
                break;
            case "missing, a future-stamped junk file newest in backups":
                Damage("missing");
                File.WriteAllBytes(Path.Combine(backups, "29991231T235959999Z_day-999.db"), SavedGame.Garbage(8192));
                break;
            case "missing, every backup garbage":
                Damage("missing");
                foreach (var backup in Directory.GetFiles(backups))
                    File.WriteAllBytes(backup, SavedGame.Garbage(8192));
                break;
            case "zero bytes, no backups":
                Directory.Delete(backups, recursive: true);
                Damage("zero bytes");
                break;
            case "missing, no backups":
                Directory.Delete(backups, recursive: true);
                Damage("missing");
                break;
            default:
                throw new ArgumentException($"no damage '{how}'", nameof(how));
        }
    }

    // Pages the log does not hold again, so SQLite reads the garbage itself.
    private void OverwritePages(int from, int count)
    {
        const int pageSize = 4096;
        using var file = new FileStream(Save, FileMode.Open);
        Assert.True(file.Length >= (from + count) * pageSize, "the save is too small to damage in its middle");
        file.Position = from * pageSize;
        file.Write(SavedGame.Garbage(count * pageSize));
    }
}
