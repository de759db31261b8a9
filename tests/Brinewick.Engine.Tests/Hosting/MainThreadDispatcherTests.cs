/*
 * Tests the queue that brings work onto the game thread. Work may be posted from another thread,
 * and it runs in the Routines phase of the next frame. The dispatcher is also the synchronization
 * context during a frame, so an await begun there resumes in a later frame.
 */
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Hosting;

public sealed class MainThreadDispatcherTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public async Task Work_posted_from_another_thread_runs_in_the_next_frame_on_the_game_thread()
    {
        var ranOn = new List<(int Thread, FramePhase Phase)>();

        await Task.Run(() => _host.Runtime.MainThread.Post(() => ranOn.Add((Environment.CurrentManagedThreadId, _host.Runtime.Phase))));
        var beforeStep = ranOn.Count;
        // Read after the await, because the test may have resumed on another thread; the thread
        // that calls Step is the one the work must run on.
        var gameThread = Environment.CurrentManagedThreadId;
        _host.Step();

        Assert.Equal(0, beforeStep);
        Assert.Equal([(gameThread, FramePhase.Routines)], ranOn);
    }

    [Fact]
    public void Work_posted_while_running_posted_work_waits_for_the_following_frame()
    {
        var runs = 0;
        void Again()
        {
            runs++;
            // Each run posts itself again. If a frame drained the queue until it was empty, Step
            // would not return; instead two steps give two runs and leave one waiting.
            _host.Runtime.MainThread.Post(Again);
        }
        _host.Runtime.MainThread.Post(Again);

        _host.Step();
        _host.Step();

        Assert.Equal(2, runs);
        Assert.Equal(1, _host.Runtime.MainThread.PendingCount);
    }

    [Fact]
    public void Posted_work_that_throws_does_not_stop_the_rest()
    {
        var ran = new List<int>();
        _host.Runtime.MainThread.Post(() => ran.Add(1));
        _host.Runtime.MainThread.Post(() => throw new InvalidOperationException("posted fault"));
        _host.Runtime.MainThread.Post(() => ran.Add(3));

        _host.Step();

        Assert.Equal([1, 3], ran);
    }

    [Fact]
    public async Task An_await_begun_inside_a_frame_resumes_inside_a_later_frame()
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var resumedIn = FramePhase.Idle;
        async Task Waiting()
        {
            await gate.Task;
            resumedIn = _host.Runtime.Phase;
        }
        Task? waiting = null;
        // Waiting is started from posted work so that its await captures the dispatcher, which is
        // the current context only within a frame.
        _host.Runtime.MainThread.Post(() => waiting = Waiting());
        _host.Step();

        gate.SetResult();
        // Gives a continuation that bypassed the dispatcher time to run. It would record Idle
        // outside a frame, and the check for Routines below would fail.
        await Task.Delay(50);
        var beforeStep = resumedIn;
        _host.Step();

        Assert.Equal(FramePhase.Idle, beforeStep);
        Assert.Equal(FramePhase.Routines, resumedIn);
        Assert.True(waiting!.IsCompletedSuccessfully);
        // The dispatcher must not stay installed on the thread once the step is over.
        Assert.Null(SynchronizationContext.Current as MainThreadDispatcher);
    }

    [Fact]
    public void Sending_to_the_game_thread_is_refused()
    {
        Assert.Throws<NotSupportedException>(() => _host.Runtime.MainThread.Send(_ => { }, null));
    }
}
