using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

/// <summary>
/// The save file read on its own, as a player copying the one file or a sync tool taking it without its log
/// would read it: after a checkpoint and after closing it holds everything, and in between it is never far
/// behind.
/// </summary>
public sealed class StoreFileAloneTests : IDisposable
{
    private readonly TempDirectory _directory = new();

    private string Folder => _directory.Combine("store");

    public void Dispose() => _directory.Dispose();

    public static TheoryData<string, bool> SettlingPoints => new()
    {
        { "checkpoint", true },
        { "close", false },
    };

    [Theory]
    [MemberData(nameof(SettlingPoints))]
    public void After_a_settling_point_the_file_alone_holds_every_write_and_the_log_nothing(string point, bool logFileLeft)
    {
        var store = SqliteKeyValueStore.Open(Folder).Store;
        for (var day = 1; day <= 40; day++)
            store.SetInt(SavedGame.DayKey, day);

        if (point == "checkpoint")
            Assert.True(store.Checkpoint());
        else
            store.Dispose();

        var log = new FileInfo(store.FilePath + "-wal");
        Assert.Equal(logFileLeft, log.Exists);
        Assert.Equal(0, log.Exists ? log.Length : 0);
        Assert.Equal(40, SavedGame.DayInFileAlone(store.FilePath));
        store.Dispose();
    }

    [Fact]
    public void A_new_store_file_alone_is_already_a_store()
    {
        using var store = SqliteKeyValueStore.Open(Folder).Store;

        Assert.Null(SavedGame.DayInFileAlone(store.FilePath));
    }

    [Fact]
    public void Without_checkpoints_the_file_alone_stays_a_few_hundred_writes_behind_at_most()
    {
        using var store = SqliteKeyValueStore.Open(Folder).Store;
        var behindMost = 0;
        for (var write = 1; write <= 2_000; write++)
        {
            store.SetInt(SavedGame.DayKey, write);
            if (write % 50 == 0)
                behindMost = Math.Max(behindMost, write - (SavedGame.DayInFileAlone(store.FilePath) ?? 0));
        }

        Assert.InRange(behindMost, 0, 200);
    }
}
