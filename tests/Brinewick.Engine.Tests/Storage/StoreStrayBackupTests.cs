/*
 * Puts a file with a far-future stamp among the real backups, lets the store take more backups
 * than it keeps, then deletes the save and opens the folder again. The stray must come through the
 * rotation byte for byte, and the restore must choose the newest real backup although the stray's
 * name sorts after it. PlaceStray makes the three sorts of stray and returns their bytes for the
 * later comparison.
 */
using System.Globalization;
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>Files in the backups folder that the game did not write whole: never counted, never removed, never
/// restored in place of a real backup.</summary>
public sealed class StoreStrayBackupTests : IDisposable
{
    private const string FutureName = "29991231T235959999Z_day-999.db";

    private readonly TempDirectory _directory = new();

    private string Folder => _directory.Combine("store");

    private string Stray => Path.Combine(Folder, SqliteKeyValueStore.BackupFolderName, FutureName);

    public void Dispose() => _directory.Dispose();

    public static TheoryData<string> Strays => ["garbage", "a store the game did not back up", "a backup damaged later"];

    [Theory]
    [MemberData(nameof(Strays))]
    public void A_future_stamped_stray_is_left_alone_while_the_real_backups_rotate(string stray)
    {
        // Paths in the order taken, so its tail is what rotation should keep and its last item
        // what a restore should choose.
        var taken = new List<string>();
        using (var store = SqliteKeyValueStore.Open(Folder).Store)
        {
            store.SetInt(SavedGame.DayKey, 1);
            taken.Add(store.Backup("day-1")!);
            var strayBytes = PlaceStray(stray, store);

            for (var day = 2; day <= 6; day++)
            {
                store.SetInt(SavedGame.DayKey, day);
                taken.Add(store.Backup("day-" + day)!);
            }

            var left = Directory.GetFiles(store.BackupFolder).Order(StringComparer.Ordinal).ToList();
            // The stray comes last in ordinal order and takes no place from the real backups:
            // BackupsKept of them remain beside it.
            Assert.Equal([.. taken.TakeLast(SqliteKeyValueStore.BackupsKept), Stray], left);
            Assert.Equal(strayBytes, File.ReadAllBytes(Stray));
            // New stamps follow the real backups, not the stray's year.
            Assert.All(taken, path => Assert.StartsWith(DateTime.UtcNow.Year.ToString(CultureInfo.InvariantCulture), Path.GetFileName(path)));
        }

        // With the save gone, opening has to turn to the backups, where the newest real one holds
        // day 6.
        File.Delete(SavedGame.SavePath(Folder));
        var restored = SqliteKeyValueStore.Open(Folder);
        using var reopened = restored.Store;

        Assert.Equal(taken[^1], restored.RestoredBackupPath);
        Assert.Equal(6, reopened.GetInt(SavedGame.DayKey, 0));
    }

    private byte[] PlaceStray(string stray, SqliteKeyValueStore store)
    {
        switch (stray)
        {
            case "garbage":
                File.WriteAllBytes(Stray, SavedGame.Garbage(8192));
                break;
            case "a store the game did not back up":
                // The save itself copied in by hand: whole, but without the mark of a backup.
                store.Checkpoint();
                // The checkpoint has brought the log's writes into the file, so copying this one
                // file takes the whole store.
                File.Copy(store.FilePath, Stray);
                break;
            default:
                var backup = store.Backup("day-1-again")!;
                using (var file = new FileStream(backup, FileMode.Open))
                    file.SetLength(file.Length / 2);
                // Moved, not copied, so the extra backup leaves no file under its real name and
                // need not be added to the taken ones.
                File.Move(backup, Stray);
                break;
        }
        return File.ReadAllBytes(Stray);
    }
}
