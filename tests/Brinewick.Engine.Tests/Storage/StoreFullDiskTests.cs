using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// A store whose file cannot grow any more, as on a full disk: the failure is told once, the game keeps going in
/// memory, and the file keeps exactly what was written before the failure.
/// </summary>
public sealed class StoreFullDiskTests : IDisposable
{
    private readonly TempDirectory _directory = new();
    private readonly LogCapture _log = new();
    private readonly List<StoreWriteException> _failures = [];

    private string Folder => _directory.Combine("store");

    public void Dispose()
    {
        _log.Dispose();
        _directory.Dispose();
    }

    [Fact]
    public void A_write_that_finds_the_disk_full_is_told_once_and_the_file_keeps_everything_before_it()
    {
        int firstLost;
        using (var store = OpenFull(out firstLost))
        {
            // The game plays on: the write that failed, later writes and removals are read back; backups and
            // checkpoints are not tried. None of it throws or logs.
            Assert.Equal(firstLost + 1, Fillers(store));
            for (var i = 0; i < 50; i++)
                store.SetString("LATER_" + i, new string('x', 500));
            store.DeleteKey("FILLER_0");
            Assert.Null(store.Backup("day-2"));
            Assert.False(store.Checkpoint());

            Assert.True(store.HasKey("LATER_49"));
            Assert.False(store.HasKey("FILLER_0"));
            var failure = Assert.Single(_failures);
            Assert.True(failure.IsDiskFull);
            Assert.Same(failure, store.WriteFailure);
            var error = Assert.Single(_log.Of(LogLevel.Error));
            Assert.Contains("the disk is full", error);
        }

        using var reopened = SqliteKeyValueStore.Open(Folder).Store;
        Assert.Equal(firstLost, Fillers(reopened));
        Assert.False(reopened.HasKey("LATER_0"));
        Assert.True(reopened.HasKey("FILLER_0"));
        Assert.Single(Directory.GetFiles(reopened.BackupFolder));
    }

    [Fact]
    public void Space_freed_after_the_failure_is_not_written_to_so_the_file_stays_as_it_was_at_the_failure()
    {
        using (var store = OpenFull(out _))
        {
            store.LimitGrowth(10_000);
            store.SetInt("AFTER_SPACE_FREED", 1);
        }

        using var reopened = SqliteKeyValueStore.Open(Folder).Store;
        Assert.False(reopened.HasKey("AFTER_SPACE_FREED"));
    }

    /// <summary>A store with a day backed up, filled until a write did not fit.</summary>
    /// <param name="firstLost">The number of the first filler that did not reach the file.</param>
    private SqliteKeyValueStore OpenFull(out int firstLost)
    {
        var store = SqliteKeyValueStore.Open(Folder).Store;
        store.WriteFailed += _failures.Add;
        store.SetInt(SavedGame.DayKey, 1);
        store.Backup("day-1");
        store.LimitGrowth(3);
        for (firstLost = 0; store.WriteFailure is null; firstLost++)
            store.SetString("FILLER_" + firstLost, new string('f', 500));
        firstLost--;
        return store;
    }

    private static int Fillers(SqliteKeyValueStore store) => store.Keys.Count(key => key.StartsWith("FILLER_", StringComparison.Ordinal));
}
