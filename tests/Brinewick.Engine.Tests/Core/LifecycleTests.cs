/*
 * Pins down when components receive their callbacks as objects are created, shown, hidden and
 * destroyed. Recording components write "name.Callback" lines into the runtime's journal, and the
 * tests compare that list in exact order, clearing it once the setup is done. Time moves only when
 * a test steps the host, so what happens at once can be told from what waits for a frame.
 * ActionComponent runs test code inside a frame and writes nothing to the journal.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal;

    /// <summary>
    /// Field initializers run before the constructor body, so the host and its runtime already
    /// exist here. xUnit creates a new instance for each test case, which gives each its own host.
    /// </summary>
    public LifecycleTests() => _journal = RecordingComponent.JournalOf(_host.Runtime);

    public void Dispose() => _host.Dispose();

    private static RecordingComponent Record(GameObject target) => target.AddComponent<RecordingComponent>();

    [Fact]
    public void Adding_to_an_active_object_wakes_at_once_and_starts_before_the_first_update()
    {
        Record(new GameObject("a"));
        Assert.Equal(["a.Awake", "a.OnEnable"], _journal);

        _journal.Clear();
        // Two frames show that Start comes once, while the updates repeat.
        _host.RunFrames(2);
        Assert.Equal(["a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], _journal);
    }

    [Fact]
    public void An_object_created_inactive_wakes_only_when_first_shown()
    {
        var target = new GameObject("a");
        target.SetActive(false);
        Record(target);
        _host.RunFrames(2);
        Assert.Empty(_journal);

        target.SetActive(true);
        Assert.Equal(["a.Awake", "a.OnEnable"], _journal);
        _journal.Clear();
        // Hiding and showing again before the first frame repeats OnDisable and OnEnable, but not
        // Awake, and Start still comes only once.
        target.SetActive(false);
        target.SetActive(true);
        _host.Step();
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], _journal);
    }

    [Fact]
    public void Deactivating_a_parent_disables_every_enabled_component_below_and_reactivating_enables_them()
    {
        var root = new GameObject("root");
        var child = new GameObject("child");
        var grandchild = new GameObject("grandchild");
        child.transform.SetParent(root.transform);
        grandchild.transform.SetParent(child.transform);
        Record(child);
        Record(grandchild);
        // A second recorder on the same object, switched off by itself. Hiding or showing the root
        // must not call it, or "grandchild" would appear twice in the lists below.
        Record(grandchild).enabled = false;
        // Gets Start out of the way, so its absence after reactivation shows that it is not
        // repeated.
        _host.Step();
        _journal.Clear();

        root.SetActive(false);
        Assert.Equal(["child.OnDisable", "grandchild.OnDisable"], _journal);
        // Hiding the root leaves the grandchild's own flag alone; only its state in the hierarchy
        // changes.
        Assert.True(grandchild.activeSelf);
        Assert.False(grandchild.activeInHierarchy);
        _host.Step();
        // Still the two OnDisable lines: a frame adds nothing while the root is hidden.
        Assert.Equal(2, _journal.Count);

        _journal.Clear();
        root.SetActive(true);
        _host.Step();
        Assert.Equal(["child.OnEnable", "grandchild.OnEnable", "child.Update", "grandchild.Update", "child.LateUpdate", "grandchild.LateUpdate"], _journal);
    }

    [Fact]
    public void A_component_disabled_before_its_first_frame_starts_only_once_enabled()
    {
        // Awake and OnEnable run inside AddComponent, before the component can be disabled, so
        // only Start and the updates are held back.
        var component = Record(new GameObject("a"));
        component.enabled = false;
        _host.RunFrames(2);
        Assert.DoesNotContain("a.Start", _journal);

        _journal.Clear();
        component.enabled = true;
        _host.RunFrames(2);
        Assert.Equal(["a.OnEnable", "a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate"], _journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame()
    {
        var doomed = new GameObject("doomed");
        var child = new GameObject("child");
        child.transform.SetParent(doomed.transform);
        Record(doomed);
        Record(child);
        var killer = new GameObject("killer").AddComponent<ActionComponent>();
        _host.Step();
        _journal.Clear();

        var seenAliveAfterDestroy = false;
        // Destroys from within a frame and notes there whether the object is still usable, since
        // by the time Step returns it is gone. Clearing the action keeps the later frame from
        // destroying it again.
        killer.OnUpdate = () =>
        {
            GameObject.Destroy(doomed);
            seenAliveAfterDestroy = doomed.IsAlive && doomed.GetComponent<RecordingComponent>() is not null;
            killer.OnUpdate = null;
        };
        _host.Step();

        Assert.True(seenAliveAfterDestroy);
        // Both objects still get their LateUpdate. The child goes with its parent, and both are
        // disabled before either gets OnDestroy.
        Assert.Equal(
            ["doomed.Update", "child.Update", "doomed.LateUpdate", "child.LateUpdate",
             "doomed.OnDisable", "child.OnDisable", "doomed.OnDestroy", "child.OnDestroy"],
            _journal);
        Assert.False(doomed.IsAlive);
        Assert.False(child.IsAlive);
        Assert.DoesNotContain(doomed, _host.Runtime.RootObjects());

        _journal.Clear();
        _host.Step();
        Assert.Empty(_journal);
    }

    [Fact]
    public void Destroying_a_component_removes_only_that_component()
    {
        var target = new GameObject("a");
        var recorder = Record(target);
        _host.Step();
        _journal.Clear();

        GameObject.Destroy(recorder);
        // Until the frame ends, the destroyed component is still found on its object, and it gets
        // one more Update and LateUpdate.
        Assert.Same(recorder, target.GetComponent<RecordingComponent>());
        _host.Step();

        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], _journal);
        Assert.False(recorder.IsAlive);
        Assert.True(target.IsAlive);
        Assert.Null(target.GetComponent<RecordingComponent>());
    }

    [Fact]
    public void A_delayed_destroy_waits_for_game_time()
    {
        var target = new GameObject("a");
        GameObject.Destroy(target, 0.5f);
        // The two checks fall on either side of the 0.5 second delay, at about 0.45 and 0.55
        // seconds of game time.
        _host.RunSeconds(0.45f);
        Assert.True(target.IsAlive);
        _host.RunSeconds(0.1f);
        Assert.False(target.IsAlive);
    }

    /// <summary>
    /// Without Awake there is nothing to undo, so neither OnDisable nor OnDestroy is called, yet
    /// the object still ends.
    /// </summary>
    [Fact]
    public void An_object_that_never_woke_is_destroyed_without_callbacks()
    {
        var target = new GameObject("a");
        target.SetActive(false);
        Record(target);
        GameObject.Destroy(target);
        _host.Step();
        Assert.Empty(_journal);
        Assert.False(target.IsAlive);
    }

    [Fact]
    public void Components_created_by_a_start_start_in_the_same_frame_before_their_update()
    {
        var spawner = new GameObject("spawner").AddComponent<ActionComponent>();
        // An object made during Start is still picked up by the same frame's start phase, so it
        // joins that frame's Update and LateUpdate.
        spawner.OnStart = () => Record(new GameObject("spawned"));
        _host.Step();
        Assert.Equal(["spawned.Awake", "spawned.OnEnable", "spawned.Start", "spawned.Update", "spawned.LateUpdate"], _journal);
    }

    [Fact]
    public void A_component_added_during_update_starts_in_the_next_frame()
    {
        var spawner = new GameObject("spawner").AddComponent<ActionComponent>();
        // By the time Update runs, the start phase is over. The new component wakes at once but
        // gets no LateUpdate in this frame either; its first Start and Update come with the next
        // one.
        spawner.OnUpdate = () =>
        {
            Record(new GameObject("late"));
            spawner.OnUpdate = null;
        };
        _host.Step();
        Assert.Equal(["late.Awake", "late.OnEnable"], _journal);
        _host.Step();
        Assert.Equal(["late.Awake", "late.OnEnable", "late.Start", "late.Update", "late.LateUpdate"], _journal);
    }

    [Fact]
    public void Creating_a_scene_object_without_a_runtime_is_refused()
    {
        // The test framework disposes the host once more after this, so disposing it twice has to
        // work.
        _host.Dispose();
        Assert.Throws<InvalidOperationException>(() => new GameObject("orphan"));
    }
}
