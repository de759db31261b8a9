/*
 * Tests calls that a component schedules by method name, run in a headless game whose frames last
 * 0.25 seconds. A test puts a fresh Counter on a new object, schedules or cancels calls, lets the
 * host advance, then compares the tallies the called methods left behind. Game time moves only
 * when the host runs frames, so due times can be worked out by counting them. xUnit builds a new
 * instance of the class for a test, so the host starts anew and is disposed afterwards.
 */
using System.Diagnostics.CodeAnalysis;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Scheduling;

public sealed class DelayedCallTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.25f);

    public void Dispose() => _host.Dispose();

    public class CounterBase : Component
    {
        public int BaseCalls;

        /// <summary>
        /// Private to the base class, so plain reflection on Counter does not return it; a lookup
        /// by name has to go through the base types to find it.
        /// </summary>
        private void CountInBase() => BaseCalls++;
    }

    public sealed class Counter : CounterBase
    {
        public int Calls;
        public List<float> CallTimes = [];

        private void Count()
        {
            Calls++;
            // Keeping the time as well as the tally lets a test check when a call ran. Multiples
            // of 0.25 are exact in a float, so the lists compare without a tolerance.
            CallTimes.Add(Time.time);
        }

        [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Invoke finds its method by name among instance methods.")]
        private void Throw() => throw new InvalidOperationException("bad call");
    }

    private static Counter NewCounter() => new GameObject("counter").AddComponent<Counter>();

    [Fact]
    public void Invoke_calls_a_private_method_once_after_the_delay()
    {
        var counter = NewCounter();
        counter.Invoke("Count", 1f);
        Assert.True(counter.IsInvoking("Count"));
        Assert.True(counter.IsInvoking());

        // Three frames reach 0.75 s, short of the delay. Three more pass 1 s and end at 1.5 s,
        // leaving room for an unwanted second call to show.
        _host.RunFrames(3);
        Assert.Equal(0, counter.Calls);
        _host.RunFrames(3);

        Assert.Equal([1f], counter.CallTimes);
        Assert.False(counter.IsInvoking("Count"));
    }

    [Fact]
    public void InvokeRepeating_calls_again_every_period_until_cancelled()
    {
        var counter = NewCounter();
        counter.InvokeRepeating("Count", 0.5f, 0.5f);
        _host.RunFrames(8);
        Assert.Equal([0.5f, 1f, 1.5f, 2f], counter.CallTimes);

        counter.CancelInvoke("Count");
        _host.RunFrames(8);
        Assert.Equal(4, counter.Calls);
        Assert.False(counter.IsInvoking());
    }

    [Fact]
    public void Cancelling_by_name_leaves_the_other_calls_pending()
    {
        var counter = NewCounter();
        counter.Invoke("Count", 1f);
        counter.Invoke("CountInBase", 1f);

        counter.CancelInvoke("Count");
        Assert.True(counter.IsInvoking("CountInBase"));
        _host.RunFrames(4);
        Assert.Equal((0, 1), (counter.Calls, counter.BaseCalls));

        counter.Invoke("Count", 1f);
        counter.Invoke("CountInBase", 1f);
        // Without a name both pending calls go, so the tallies stay at the (0, 1) left by the
        // first half.
        counter.CancelInvoke();
        _host.RunFrames(4);
        Assert.Equal((0, 1), (counter.Calls, counter.BaseCalls));
    }

    [Fact]
    public void Delayed_calls_wait_for_game_time_and_run_while_inactive()
    {
        var counter = NewCounter();
        counter.Invoke("Count", 0.5f);
        // Ten frames would be 2.5 s of unscaled time, well past the delay, but at scale 0 none of
        // it counts.
        Time.timeScale = 0;
        _host.RunFrames(10);
        Assert.Equal(0, counter.Calls);

        Time.timeScale = 1;
        counter.enabled = false;
        counter.gameObject.SetActive(false);
        // Two frames supply the whole 0.5 s, so the delay had not shrunk during the pause.
        _host.RunFrames(2);
        Assert.Equal(1, counter.Calls);
    }

    [Fact]
    public void Destroying_the_component_drops_its_pending_calls()
    {
        var counter = NewCounter();
        counter.InvokeRepeating("Count", 0.25f, 0.25f);
        // Makes the first call at 0.25 s; the second comes at 0.5 s, and the last three frames add
        // none.
        _host.Step();
        GameObject.Destroy(counter.gameObject);
        _host.RunFrames(4);
        // The frame at whose end the object goes still makes its call.
        Assert.Equal(2, counter.Calls);
        Assert.False(counter.IsInvoking());
    }

    [Theory]
    [InlineData("Missing", 0.25f)]
    [InlineData("Count", 0f)]
    [InlineData("Count", -1f)]
    public void A_call_that_cannot_be_made_is_refused_with_a_warning(string method, float repeatRate)
    {
        using var log = new LogCapture();
        var counter = NewCounter();

        // With no delay, an accepted call would run within the two frames that follow.
        counter.InvokeRepeating(method, 0, repeatRate);
        _host.RunFrames(2);

        Assert.Equal(0, counter.Calls);
        Assert.False(counter.IsInvoking());
        Assert.Single(log.Of(LogLevel.Warning));
    }

    [Fact]
    public void A_throwing_delayed_call_is_logged_and_the_others_still_run()
    {
        using var log = new LogCapture();
        var counter = NewCounter();
        // Both calls fall due in the same frame and the throwing one is scheduled first, so Count
        // reaching 1 shows the exception did not end that frame's calls.
        counter.Invoke("Throw", 0);
        counter.Invoke("Count", 0);
        _host.Step();

        Assert.Equal(1, counter.Calls);
        Assert.Contains("bad call", Assert.Single(log.Of(LogLevel.Error)));
    }
}
