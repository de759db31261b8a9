/*
 * Checks the errors SettingsStore gives when it has nothing to work with: no game on the calling
 * thread, or a running game in which no store was installed. The messages are checked too, since
 * they tell the caller which case it is.
 */
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;

namespace Brinewick.Engine.Tests.Storage;

public sealed class SettingsStoreTests
{
    [Fact]
    public void Outside_a_running_game_there_is_no_store_to_read_or_to_install()
    {
        // A thread of its own: no earlier test's game can be running there.
        Exception? read = null, installed = null;
        var thread = new Thread(() =>
        {
            // Caught inside the thread, because an exception escaping a thread's start method ends
            // the whole test process.
            read = Record.Exception(() => SettingsStore.Current);
            installed = Record.Exception(() => SettingsStore.Use(new InMemoryKeyValueStore()));
        });
        thread.Start();
        // Waits until both results are written before they are read here.
        thread.Join();

        Assert.All([read, installed], failure =>
            Assert.Contains("no game is running on this thread", Assert.IsType<InvalidOperationException>(failure).Message));
    }

    [Fact]
    public void A_running_game_without_a_store_says_where_one_comes_from()
    {
        using var host = new HeadlessHost();

        var failure = Assert.Throws<InvalidOperationException>(() => SettingsStore.Current);

        Assert.Contains("installs one with SettingsStore.Use", failure.Message);
    }
}
