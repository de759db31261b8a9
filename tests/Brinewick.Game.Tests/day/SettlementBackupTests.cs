/*
 * Checks that confirming a settlement backs the store up, and that a failed backup doesn't stop
 * the booking. Each test has a temporary folder with a live SQLite store, on which a SettlementRig
 * closes day 9. One test opens the backup as a store of its own and reads the gold and day from
 * it; the other blocks the backup folder.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Day;

public sealed class SettlementBackupTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-settlement-" + Guid.NewGuid().ToString("N"));
    private readonly SqliteKeyValueStore _store;

    public SettlementBackupTests()
    {
        Directory.CreateDirectory(_folder);
        _store = SqliteKeyValueStore.Open(Path.Combine(_folder, "live")).Store;
    }

    public void Dispose()
    {
        // The store is closed first, since some systems refuse to delete an open database file.
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private string BackupFolder => _store.BackupFolder;

    [Fact]
    public void Confirming_the_settlement_backs_the_store_up_as_the_settled_day_with_its_gold_booked()
    {
        using var rig = new SettlementRig(_store, playDay: 9, gold: 500);
        rig.SellTickets(4, 250);
        rig.CloseDay(-100, 0);
        Assert.False(Directory.Exists(BackupFolder) && Directory.EnumerateFiles(BackupFolder).Any());

        rig.Settlement.HideCalculate();
        // A second confirm must not write another backup, which the single file below proves.
        rig.Settlement.HideCalculate();

        var backup = Assert.Single(Directory.GetFiles(BackupFolder, "*.db"));
        Assert.EndsWith("_day-9.db", backup);
        var copy = Path.Combine(_folder, "restored");
        Directory.CreateDirectory(copy);
        // Open takes a folder and expects the store's own file name in it, so the backup is
        // renamed as it is copied.
        File.Copy(backup, Path.Combine(copy, SqliteKeyValueStore.FileName));
        using var restored = SqliteKeyValueStore.Open(copy).Store;
        SettingsStore.Use(restored);
        // 500 gold plus 4 tickets at 250, less 100 rent, read through SettingsStore from the
        // restored copy.
        Assert.Equal(1_400, Global.GetMyGold());
        Assert.Equal(10, GameManager.PLAY_DAY);
    }

    [Fact]
    public void A_backup_that_cannot_be_written_is_logged_once_and_the_settlement_still_books_and_closes()
    {
        // A plain file on the folder's path keeps the folder from being created.
        File.WriteAllText(BackupFolder, "a file where the backups folder belongs");
        using var rig = new SettlementRig(_store, playDay: 9, gold: 500);
        rig.SellTickets(4, 250);
        rig.CloseDay(-100, 0);
        using var log = new LogLines();

        rig.Settlement.HideCalculate();

        Assert.Single(log.Lines);
        Assert.Equal(1_400, Global.GetMyGold());
        Assert.False(rig.Settlement.g_Panel!.activeSelf);
        // The restart shows that the booking reached the store and left nothing to confirm.
        rig.Restart();
        Assert.False(rig.Settlement.IsAwaitingConfirm);
        Assert.Equal(1_400, Global.GetMyGold());
    }
}
