/*
 * Checks how saved values whose digest no longer fits are read, logged and audited at start-up.
 * Values go in through EncryptedPrefs, which works on the store last given to SettingsStore.Use,
 * and are then damaged by writing to that store directly. The theory does this in memory, while
 * the facts use a database in a temporary folder, because a backup and a reopening are part of
 * what they check.
 */
using Brinewick.Engine.Storage;
using Brinewick.Game.Foundation;
using Brinewick.Game.Tests.Presentation;

namespace Brinewick.Game.Tests.Foundation;

/// <summary>
/// Values whose digest fails still read as their defaults, as the save always did, but no longer without a word:
/// each failing key is logged once, and the start-up check names those the newest backup holds whole.
/// </summary>
public sealed class SaveDigestTests : IDisposable
{
    private const string Key = "HEART_VALUE";

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-digest-" + Guid.NewGuid().ToString("N"));
    private readonly LogLines _log = new();
    private readonly BareGame _game = new();

    public void Dispose()
    {
        _game.Dispose();
        _log.Dispose();
        // The theory never opens the database, so the folder may not exist.
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    public static TheoryData<string> Damages => ["value forged", "digest removed", "value removed", "read as another kind"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_failing_value_reads_as_its_default_and_is_logged_once_however_often_it_is_read(string damage)
    {
        var store = new InMemoryKeyValueStore();
        SettingsStore.Use(store);
        EncryptedPrefs.SetInt(Key, 148);
        Damage(store, damage);

        // ToList makes the hundred reads happen here; left lazy, they would run after the log had
        // been checked. The default -1 differs from both 148 and the forged 999.
        var reads = Enumerable.Range(0, 100).Select(_ => damage == "read as another kind"
            ? EncryptedPrefs.GetString(Key, "default") == "default"
            : EncryptedPrefs.GetInt(Key, -1) == -1).ToList();
        // A key with neither value nor digest is simply absent and must add no log line.
        EncryptedPrefs.GetInt("NEVER_WRITTEN", 3);

        Assert.All(reads, Assert.True);
        Assert.Contains(Key, Assert.Single(_log.Lines));
    }

    [Fact]
    public void The_start_up_check_names_the_failing_values_and_those_the_newest_backup_holds_whole()
    {
        using (var store = Open())
        {
            EncryptedPrefs.SetInt("PLAY_DAY", 12);
            EncryptedPrefs.SetInt(Key, 148);
            EncryptedPrefs.SetString("MY_GOLD", "5000");
            // Forged before the backup, so the backup cannot bring it back either.
            store.SetString("MY_GOLD", "999999");
            store.Backup("day-12");
            // Changed after the backup, which therefore still holds 12 and 148 with fitting
            // digests.
            store.SetInt("PLAY_DAY", 40);
            store.SetInt(Key, 999);
        }
        using var reopened = Open();

        var failing = SaveAudit.Run(reopened);
        // The audit has already reported this key, so reading it must not add a second line.
        EncryptedPrefs.GetInt(Key);

        Assert.Equal(["HEART_VALUE", "MY_GOLD", "PLAY_DAY"], failing);
        var line = Assert.Single(_log.Lines);
        Assert.Contains("3 saved values fail", line);
        Assert.EndsWith("holds 2 of them whole: HEART_VALUE, PLAY_DAY", line);
    }

    [Fact]
    public void A_save_whose_values_all_pass_says_nothing_at_start_up()
    {
        using var store = Open();
        EncryptedPrefs.SetInt(Key, 148);

        Assert.Empty(SaveAudit.Run(store));
        Assert.Empty(_log.Lines);
    }

    private SqliteKeyValueStore Open()
    {
        var store = SqliteKeyValueStore.Open(_folder).Store;
        SettingsStore.Use(store);
        return store;
    }

    private static void Damage(InMemoryKeyValueStore store, string damage)
    {
        // "read as another kind" has no case: the store stays intact and the test asks for a
        // string instead.
        switch (damage)
        {
            case "value forged":
                store.SetInt(Key, 999);
                break;
            case "digest removed":
                store.DeleteKey(Key + "_encryption_check");
                break;
            case "value removed":
                store.DeleteKey(Key);
                break;
        }
    }
}
