/*
 * Tests when coroutines start, resume and stop. Most tests use a runner component that starts the
 * iterator given as its Body in its first frame, keeps the handle, and journals its updates beside
 * what the routine writes. Entries carry the frame number, so an assertion can name the frame in
 * which a wait ended. The tests go through the kinds of wait, nesting, the ways a routine is
 * stopped, and what happens when one throws. Frame lengths are fixed, so the frame in which a wait
 * ends can be worked out by hand.
 */
using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Scheduling;

public sealed class CoroutineTests : IDisposable
{
    // A quarter second is exact in binary, so second-based waits land on predictable frames.
    private readonly HeadlessHost _host = new(frameSeconds: 0.25f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Body is set before the first step and starts during the runner's first Update, so routines
    /// made here begin in frame 1 and not at this call.
    /// </summary>
    private static RoutineRunner Run(Func<RoutineRunner, IEnumerator> body)
    {
        var runner = new GameObject("runner").AddComponent<RoutineRunner>();
        runner.Body = body;
        return runner;
    }

    /// <summary>
    /// Brackets a single wait with two entries; the difference between their frame numbers is the
    /// length of the wait.
    /// </summary>
    private static IEnumerator WaitOnce(RoutineRunner runner, object? wait)
    {
        runner.Journal.Add($"before {Time.frameCount}");
        yield return wait;
        runner.Journal.Add($"after {Time.frameCount}");
    }

    /// <summary>
    /// Columns are the case name, a factory for the yielded value, the time scale and the frame of
    /// resumption. Routines begin in frame 1, so one second at 0.25 per frame ends in frame 1 + 4 =
    /// 5, and at half speed in 1 + 8 = 9. Zero seconds and an unknown value still cost one frame,
    /// like null. Real seconds ignore the time scale.
    /// </summary>
    public static TheoryData<string, Func<object?>, float, int> Waits => new()
    {
        { "one frame", () => null, 1f, 2 },
        { "scaled seconds", () => new WaitForSeconds(1f), 1f, 5 },
        { "scaled seconds at half speed", () => new WaitForSeconds(1f), 0.5f, 9 },
        { "zero seconds", () => new WaitForSeconds(0f), 1f, 2 },
        { "real seconds while paused", () => new WaitForSecondsRealtime(1f), 0f, 5 },
        { "until a condition", () => new WaitUntil(() => Time.frameCount >= 3), 1f, 3 },
        { "while a condition", () => new WaitWhile(() => Time.frameCount < 4), 1f, 4 },
        { "an unknown yield value", () => 42, 1f, 2 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void Each_wait_resumes_the_routine_in_the_expected_frame(string kind, Func<object?> wait, float timeScale, int resumeFrame)
    {
        Time.timeScale = timeScale;
        // The factory is called when the body starts, so a wait object is created in the frame in
        // which it is yielded.
        var runner = Run(r => WaitOnce(r, wait()));
        _host.RunFrames(12);
        // The message names the case and prints the whole journal, since a failure would otherwise
        // not show which frame the routine resumed in.
        Assert.True(runner.Journal.Contains($"after {resumeFrame}"), $"{kind}: {string.Join(", ", runner.Journal)}");
        Assert.Contains("before 1", runner.Journal);
        Assert.True(runner.Handle!.isDone);
    }

    [Fact]
    public void Scaled_waits_do_not_end_while_the_time_scale_is_zero()
    {
        Time.timeScale = 0;
        var runner = Run(r => WaitOnce(r, new WaitForSeconds(0.1f)));
        // Forty frames would be ten seconds at normal speed, far beyond the wait of 0.1.
        _host.RunFrames(40);
        Assert.DoesNotContain(runner.Journal, entry => entry.StartsWith("after", StringComparison.Ordinal));

        Time.timeScale = 1;
        // One frame at normal speed adds 0.25 seconds, more than the wait needs, so it ends in
        // frame 41.
        _host.Step();
        Assert.Contains("after 41", runner.Journal);
    }

    [Fact]
    public void A_routine_runs_up_to_its_first_wait_inside_StartCoroutine()
    {
        var runner = Run(r => WaitOnce(r, null));
        // Keeps the runner from starting a routine by itself, so the entry checked below comes
        // from the explicit start.
        runner.Body = null;
        _host.Step();

        var handle = runner.StartCoroutine(WaitOnce(runner, null));

        // The frame number is still 1 and no further step was made, so the entry was written
        // during the StartCoroutine call.
        Assert.Equal("before 1", runner.Journal[^1]);
        Assert.False(handle.isDone);
    }

    [Fact]
    public void Waiting_for_the_end_of_the_frame_resumes_after_every_late_update()
    {
        var runner = Run(r => WaitOnce(r, new WaitForEndOfFrame()));
        _host.Step();
        // The body starts after the Update entry of frame 1 and resumes in that same frame, once
        // LateUpdate has run.
        Assert.Equal(["Update 1", "before 1", "LateUpdate 1", "after 1"], runner.Journal);
    }

    [Fact]
    public void A_nested_routine_and_a_routine_handle_are_waited_for_until_they_finish()
    {
        // Takes two frames from start to finish: begun in frame 1, it is done in frame 3.
        static IEnumerator Child(RoutineRunner r)
        {
            r.Journal.Add($"child {Time.frameCount}");
            yield return null;
            yield return null;
            r.Journal.Add($"child done {Time.frameCount}");
        }

        static IEnumerator Parent(RoutineRunner r)
        {
            // Yielding an iterator runs it as part of this routine, without a handle of its own.
            yield return Child(r);
            r.Journal.Add($"parent after nested {Time.frameCount}");
            var other = r.StartCoroutine(Child(r));
            yield return other;
            r.Journal.Add($"parent after handle {Time.frameCount}");
        }

        var runner = Run(Parent);
        _host.RunFrames(8);

        // The parent goes on in the very frame its child finishes, so neither way of waiting costs
        // an extra frame. The filter drops the runner's own Update and LateUpdate entries.
        Assert.Equal(
            ["child 1", "child done 3", "parent after nested 3", "child 3", "child done 5", "parent after handle 5"],
            runner.Journal.Where(entry => !entry.Contains("Update")));
    }

    /// <summary>
    /// Writes one entry per frame for as long as it lives, so the number of entries tells how many
    /// frames it ran.
    /// </summary>
    private static IEnumerator Forever(RoutineRunner r)
    {
        while (true)
        {
            r.Journal.Add($"tick {Time.frameCount}");
            yield return null;
        }
    }

    private static int Ticks(RoutineRunner runner) => runner.Journal.Count(entry => entry.StartsWith("tick", StringComparison.Ordinal));

    [Fact]
    public void Deactivating_the_object_stops_its_routines_but_disabling_the_component_does_not()
    {
        var runner = Run(Forever);
        _host.RunFrames(2);

        runner.enabled = false;
        _host.RunFrames(2);
        // Two frames enabled and two disabled give four ticks; the switch on the component does
        // not pause the routine.
        Assert.Equal(4, Ticks(runner));

        runner.gameObject.SetActive(false);
        // Deactivating ends the routine at once, without waiting for a frame.
        Assert.True(runner.Handle!.isDone);
        runner.gameObject.SetActive(true);
        _host.RunFrames(2);
        // Activating the object again neither revives the stopped routine nor starts Body anew.
        Assert.Equal(4, Ticks(runner));
    }

    /// <summary>
    /// What the body does after it hides its object: finish, yield a frame, or yield a nested
    /// routine.
    /// </summary>
    public static TheoryData<string> SelfHidingEnds => ["ends", "waits", "nests"];

    // A routine that hides its own object stops there, whatever its body does after the hiding step.
    [Theory]
    [MemberData(nameof(SelfHidingEnds))]
    public void A_routine_that_hides_its_own_object_stops_without_a_fault(string after)
    {
        static IEnumerator Nested()
        {
            yield return null;
        }

        IEnumerator HideSelf(RoutineRunner r)
        {
            yield return null;
            r.Journal.Add("hiding");
            // Stops the routine while its own body is executing. The code after this still runs up
            // to the next yield or the end, and the runner must then drop what it gets back
            // instead of scheduling it.
            r.gameObject.SetActive(false);
            if (after == "waits")
                yield return null;
            else if (after == "nests")
                yield return Nested();
        }

        using var log = new LogCapture();
        var runner = Run(HideSelf);
        _host.RunFrames(3);

        Assert.True(runner.Handle!.isDone);
        // An inactive object gets no updates either, so this stays the last entry through the
        // remaining frames.
        Assert.Equal("hiding", runner.Journal[^1]);
        Assert.Empty(log.Of(LogLevel.Error));
    }

    [Fact]
    public void Destroying_the_object_stops_its_routines_at_the_end_of_the_frame()
    {
        var runner = Run(Forever);
        _host.Step();
        GameObject.Destroy(runner.gameObject);
        _host.RunFrames(3);
        // Requested after frame 1, the destruction happens at the end of frame 2, so the routine
        // ticks once more before it stops.
        Assert.Equal(2, Ticks(runner));
        Assert.True(runner.Handle!.isDone);
    }

    [Fact]
    public void Routines_stop_by_handle_by_method_name_or_all_at_once()
    {
        var runner = Run(Forever);
        _host.Step();
        var byName = runner.StartCoroutine(Forever(runner));
        var untouched = runner.StartCoroutine(Forever(runner));

        runner.StopCoroutine(runner.Handle);
        Assert.True(runner.Handle!.isDone);
        // Stopping by handle ends that one routine, although the others run the same method.
        Assert.False(byName.isDone);

        // The name is that of the iterator method and ends each routine of the component started
        // from it, here both byName and untouched.
        runner.StopCoroutine("Forever");
        Assert.True(byName.isDone);
        Assert.True(untouched.isDone);

        var last = runner.StartCoroutine(Forever(runner));
        runner.StopAllCoroutines();
        Assert.True(last.isDone);
    }

    [Fact]
    public void A_routine_started_on_an_inactive_object_is_refused_with_a_warning()
    {
        using var log = new LogCapture();
        var runner = Run(Forever);
        runner.gameObject.SetActive(false);

        var handle = runner.StartCoroutine(Forever(runner));

        // A refused start still returns a handle, already done, so a caller can yield it or check
        // it without a null test.
        Assert.True(handle.isDone);
        // No frame has run, so Body was not started, and the refused iterator did not even take
        // its first step.
        Assert.Empty(runner.Journal);
        Assert.Single(log.Of(LogLevel.Warning));
    }

    [Fact]
    public void A_throwing_routine_is_logged_and_stopped_without_stopping_the_others()
    {
        static IEnumerator Faulty()
        {
            // Yields once so that the exception comes when the routine is resumed in a later
            // frame, not inside the StartCoroutine call.
            yield return null;
            throw new InvalidOperationException("broken step");
        }

        using var log = new LogCapture();
        var faulty = Run(_ => Faulty());
        var healthy = Run(Forever);
        _host.RunFrames(3);

        Assert.True(faulty.Handle!.isDone);
        Assert.Equal(3, Ticks(healthy));
        var error = Assert.Single(log.Of(LogLevel.Error));
        // The error names the iterator method, which identifies the routine when an object runs
        // several.
        Assert.Contains("Faulty", error);
        Assert.Contains("broken step", error);
    }

    [Fact]
    public void A_routine_can_be_started_by_method_name()
    {
        var component = new GameObject("named").AddComponent<NamedRoutine>();
        var handle = component.StartCoroutine("Count");
        _host.RunFrames(2);

        // Once at the start, then in each of the two frames.
        Assert.NotNull(handle);
        Assert.Equal(3, component.Steps);
        component.StopCoroutine("Count");
        Assert.True(handle.isDone);
    }

    public sealed class NamedRoutine : Component
    {
        public int Steps;

        /// <summary>
        /// Found by its name although it is private, so renaming it would break the calls that pass
        /// "Count" as a string.
        /// </summary>
        private IEnumerator Count()
        {
            while (true)
            {
                Steps++;
                yield return null;
            }
        }
    }
}
