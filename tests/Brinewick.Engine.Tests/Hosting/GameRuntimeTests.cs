/*
 * Tests the frame loop of GameRuntime through a headless host: the order of the phases, the
 * handling of faults, frame systems, and disposal. Components and systems write into a shared
 * journal or counter while the host steps, and the tests compare the result afterwards. Faults
 * thrown inside a frame do not reach the caller of Step; they are read back from a log capture.
 * The last test covers the host's own helpers for running many frames.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Hosting;

public sealed class GameRuntimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal = [];

    public void Dispose() => _host.Dispose();

    private sealed class RecordingSystem(List<string> journal) : IFrameSystem
    {
        /// <summary>
        /// Reads the phase from the running runtime at the moment of the call, so the journal shows
        /// where in the frame systems are ticked.
        /// </summary>
        public void Tick() => journal.Add($"system {GameRuntime.Running!.Phase}");
    }

    private sealed class ThrowingSystem : IFrameSystem
    {
        public void Tick() => throw new InvalidOperationException("system fault");
    }

    public sealed class Faulty : Component
    {
        protected override void Update() => throw new InvalidOperationException("update fault");
    }

    [Fact]
    public void One_step_runs_the_phases_in_frame_order()
    {
        _host.Runtime.AddSystem(new RecordingSystem(_journal));
        var component = new GameObject("probe").AddComponent<ActionComponent>();
        component.OnStart = () => _journal.Add("start");
        component.OnUpdate = () => _journal.Add("update");
        component.OnLateUpdate = () => _journal.Add("late update");
        component.OnDestroyed = () => _journal.Add($"destroy {GameRuntime.Running!.Phase}");
        // The routine runs up to its first yield right here, before any frame, which is why the
        // journal opens with "routine Idle".
        component.StartCoroutine(Routine());
        // The delay is shorter than one frame, so it has run out by the Destroy phase of the same
        // step and the object still gets its full frame first.
        GameObject.Destroy(component.gameObject, 0.001f);

        _host.Step();

        Assert.Equal(
            ["routine Idle", "start", "update", "routine Routines", "system Systems", "late update",
             "routine EndOfFrame", "destroy Destroy"],
            _journal);

        IEnumerator<object?> Routine()
        {
            _journal.Add($"routine {GameRuntime.Running!.Phase}");
            yield return null;
            _journal.Add($"routine {GameRuntime.Running!.Phase}");
            yield return new WaitForEndOfFrame();
            _journal.Add($"routine {GameRuntime.Running!.Phase}");
        }
    }

    [Fact]
    public void A_throwing_component_is_logged_with_its_name_and_the_next_one_still_updates()
    {
        using var log = new LogCapture();
        new GameObject("bad").AddComponent<Faulty>();
        var good = new GameObject("good").AddComponent<ActionComponent>();
        var updates = 0;
        good.OnUpdate = () => updates++;
        _host.Runtime.AddSystem(new ThrowingSystem());

        _host.RunFrames(2);

        Assert.Equal(2, updates);
        var errors = log.Of(LogLevel.Error).ToList();
        // Two faults over two frames give four lines, so a repeated fault is still reported on its
        // second occurrence.
        Assert.Equal(4, errors.Count);
        Assert.Contains(errors, e => e.Contains("Faulty on 'bad' threw in Update") && e.Contains("update fault"));
        Assert.Contains(errors, e => e.Contains("ThrowingSystem") && e.Contains("system fault"));
    }

    [Fact]
    public void Systems_are_ticked_once_per_frame_while_registered()
    {
        var system = new RecordingSystem(_journal);
        _host.Runtime.AddSystem(system);
        // Adding the same system again has no effect; a double entry would leave four journal
        // lines instead of two.
        _host.Runtime.AddSystem(system);
        _host.RunFrames(2);
        Assert.Same(system, _host.Runtime.GetSystem<RecordingSystem>());

        _host.Runtime.RemoveSystem(system);
        _host.RunFrames(2);
        Assert.Equal(2, _journal.Count);
    }

    [Fact]
    public void Stepping_from_inside_a_frame_is_refused()
    {
        using var log = new LogCapture();
        var component = new GameObject("nested").AddComponent<ActionComponent>();
        // The inner Step throws inside Update, so the refusal ends up as a logged component error
        // and the outer frame still completes.
        component.OnUpdate = () => _host.Runtime.Step(0.1f);

        _host.Step();

        Assert.Contains("Step was called from inside a frame", Assert.Single(log.Of(LogLevel.Error)));
        Assert.Equal(1, Time.frameCount);
    }

    [Fact]
    public void Disposing_destroys_every_object_and_clears_the_current_runtime()
    {
        var destroyed = 0;
        var component = new GameObject("a").AddComponent<ActionComponent>();
        component.OnDestroyed = () => destroyed++;
        // Puts the object in the persistent scene, to show that disposal reaches objects that
        // scene loads spare.
        GameObject.DontDestroyOnLoad(component.gameObject);

        // The class's Dispose disposes the host once more after the test, so a second call must be
        // harmless.
        _host.Dispose();

        Assert.Equal(1, destroyed);
        Assert.Null(GameRuntime.Running);
        Assert.Throws<ObjectDisposedException>(() => _host.Runtime.Step(0.1f));
    }

    [Fact]
    public void The_headless_host_runs_until_a_condition_or_its_frame_budget()
    {
        Assert.True(_host.RunUntil(() => Time.frameCount == 10));
        Assert.Equal(10, Time.frameCount);
        // The budget counts from the current frame: five frames on top of ten end at 15.
        Assert.False(_host.RunUntil(() => false, maxFrames: 5));
        Assert.Equal(15, Time.frameCount);

        // One second at the host's default frame length is 60 frames, hence 15 + 60 = 75.
        _host.RunSeconds(1);
        Assert.Equal(75, Time.frameCount);
    }
}
