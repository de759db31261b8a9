/*
 * Compares a scoped listener, which hears only the code it surrounds and the threads and tasks
 * started there, with a sink, which hears the other lines too.
 */
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Tests.Core;

public class LogTests
{
    [Fact]
    public async Task A_listener_hears_its_own_code_and_what_it_starts_but_not_a_thread_running_beside_it()
    {
        using var go = new ManualResetEventSlim();
        // Started before the listener exists, so it does not belong to it, and held back until the
        // listener is active.
        var beside = new Thread(() =>
        {
            go.Wait();
            Log.Warning("beside");
        });
        beside.Start();
        var heard = new List<string>();
        var everything = new List<string>();
        void All(LogLevel level, string line)
        {
            lock (everything)
                everything.Add(line);
        }
        Log.AddSink(All);

        using (Log.Listen((_, line) =>
        {
            lock (heard)
                heard.Add(line);
        }))
        {
            Log.Info("own");
            var started = new Thread(() => Log.Error("started thread"));
            started.Start();
            started.Join();
            await Task.Run(() => Log.Warning("task"));
            await Task.Yield();
            Log.Info("after await");
            go.Set();
            // Waits for the line while the listener is still open; otherwise its absence would
            // prove nothing.
            beside.Join();
        }
        Log.Info("after dispose");
        Log.RemoveSink(All);

        Assert.Equal(["own", "started thread", "task", "after await"], heard);
        // Only a subset is required, as tests running in parallel may log to the sink too.
        Assert.Subset(everything.ToHashSet(), new HashSet<string> { "own", "started thread", "task", "after await", "beside", "after dispose" });
    }
}
