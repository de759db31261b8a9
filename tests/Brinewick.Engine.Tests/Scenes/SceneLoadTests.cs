/*
 * Tests loading scenes through SceneManager. A scene is registered as a name with a builder, and
 * the builder creates the objects when the load is carried out in a later frame. LoadScene
 * replaces the old scene within one frame, while LoadSceneAsync spreads clearing and building over
 * two. Recording components write their lifecycle calls into the runtime's journal, which shows
 * the order of teardown and construction. Further tests cover failing loads, the persistent scene
 * and searching for objects.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Scenes;

public sealed class SceneLoadTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _journal;

    public SceneLoadTests()
    {
        // The journal is created here, before any recorder exists. Later recorders get the same
        // list, so clearing it in a test affects what they write to.
        _journal = RecordingComponent.JournalOf(_host.Runtime);
        SceneManager.Register("Intro", scene => new GameObject("title").AddComponent<RecordingComponent>());
        SceneManager.Register("Game", scene => new GameObject("hall").AddComponent<RecordingComponent>());
    }

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Lists root objects across scenes, including the persistent one, so survivors of a load show
    /// up here too.
    /// </summary>
    private static string[] RootNames() => GameRuntime.Running!.RootObjects().Select(o => o.name).ToArray();

    [Fact]
    public void A_load_replaces_the_scene_in_the_next_frame_and_keeps_the_survivors()
    {
        SceneManager.LoadScene("Intro");
        _host.Step();
        var survivor = new GameObject("music");
        GameObject.DontDestroyOnLoad(survivor);
        var title = GameObject.Find("title")!;
        var loaded = new List<string>();
        // Added after Intro has loaded, so only the load of Game is expected in the list.
        SceneManager.sceneLoaded += scene => loaded.Add(scene.name);
        _journal.Clear();

        var operation = SceneManager.LoadScene("Game");
        // LoadScene only requests the change; until the next step the old scene stays active and
        // its objects stay alive.
        Assert.Equal("Intro", SceneManager.activeScene.name);
        Assert.False(operation.isDone);
        _host.Step();

        Assert.True(operation.isDone);
        Assert.Equal("Game", SceneManager.activeScene.name);
        Assert.Equal(["Game"], loaded);
        Assert.False(title.IsAlive);
        Assert.True(survivor.IsAlive);
        // The roots of the active scene come before the persistent ones, although music was
        // created earlier than hall.
        Assert.Equal(["hall", "music"], RootNames());
        // The old scene is torn down completely before the new builder runs, and the new object
        // still gets its Start and first updates in the same frame.
        Assert.Equal(["title.OnDisable", "title.OnDestroy", "hall.Awake", "hall.OnEnable", "hall.Start", "hall.Update", "hall.LateUpdate"], _journal);
    }

    [Fact]
    public void An_asynchronous_load_clears_the_old_scene_then_builds_the_new_one_a_frame_later()
    {
        SceneManager.LoadScene("Intro");
        _host.Step();
        var operation = SceneManager.LoadSceneAsync("Game");
        var completions = 0;
        operation.completed += _ => completions++;
        Assert.Equal(0f, operation.progress);

        _host.Step();
        // Halfway through, the old objects are gone and the new ones not yet built, which leaves
        // no roots at all.
        Assert.Equal((false, 0.5f), (operation.isDone, operation.progress));
        Assert.Empty(RootNames());

        // Created in the gap between clearing and building. It is not in the list below, so the
        // second step clears leftovers before it builds.
        _ = new GameObject("made in between");
        _host.Step();
        Assert.Equal((true, 1f, 1), (operation.isDone, operation.progress, completions));
        Assert.Equal(["hall"], RootNames());
    }

    [Fact]
    public void A_singleton_from_the_first_scene_survives_and_the_next_scenes_copy_removes_itself()
    {
        using var log = new LogCapture();
        // The builder creates a player on each load, so the second load produces a duplicate of
        // the one that survived.
        SceneManager.Register("WithMusic", _ => new GameObject("music").AddComponent<SingletonTests.MusicPlayer>());
        SceneManager.LoadScene("WithMusic");
        _host.Step();
        var first = Singletons.InstanceOf<SingletonTests.MusicPlayer>();

        SceneManager.LoadScene("WithMusic");
        _host.Step();

        Assert.NotNull(first);
        Assert.Same(first, Singletons.InstanceOf<SingletonTests.MusicPlayer>());
        // The duplicate is already gone by the end of the step in which it was built.
        Assert.Single(GameObject.FindObjectsOfType<SingletonTests.MusicPlayer>());
        Assert.Equal(["A singleton already exists! Destroying new one."], log.Of(LogLevel.Warning));
    }

    [Fact]
    public void Objects_created_while_the_old_scene_is_destroyed_do_not_outlive_it()
    {
        GameObject? leftOver = null;
        SceneManager.Register("Spawning", _ =>
        {
            var spawner = new GameObject("spawner").AddComponent<ActionComponent>();
            // Creates an object in the middle of the teardown, after the scene's objects have been
            // picked for destruction; the load has to remove this one as well.
            spawner.OnDestroyed = () => leftOver = new GameObject("left over");
        });
        SceneManager.LoadScene("Spawning");
        _host.Step();

        SceneManager.LoadScene("Game");
        _host.Step();

        Assert.NotNull(leftOver);
        Assert.False(leftOver.IsAlive);
        Assert.Equal(["hall"], RootNames());
    }

    [Fact]
    public void Loading_an_unknown_scene_is_refused_and_changes_nothing()
    {
        using var log = new LogCapture();
        var before = new GameObject("before");

        // An unknown name yields an operation that is both done and failed, not null or an
        // exception, so callers that wait for it are not left hanging.
        var operation = SceneManager.LoadScene("Nowhere");
        // Shows that the refused load has left nothing queued that would clear the scene in the
        // next frame.
        _host.Step();

        Assert.True(operation.isDone);
        Assert.True(operation.failed);
        Assert.True(before.IsAlive);
        Assert.Single(log.Of(LogLevel.Error));
    }

    [Fact]
    public void A_throwing_scene_builder_is_logged_and_the_scene_still_becomes_active()
    {
        using var log = new LogCapture();
        SceneManager.Register("Broken", scene =>
        {
            // Created before the builder throws, and kept: a failed build is not rolled back.
            _ = new GameObject("half built");
            throw new InvalidOperationException("missing template");
        });

        SceneManager.LoadScene("Broken");
        _host.Step();

        Assert.Equal("Broken", SceneManager.activeScene.name);
        Assert.Equal(["half built"], RootNames());
        // The builder's exception is logged inside the frame and does not come out of Step.
        Assert.Contains("missing template", Assert.Single(log.Of(LogLevel.Error)));
    }

    [Fact]
    public void New_objects_join_the_active_scene_as_roots_unless_parented()
    {
        SceneManager.LoadScene("Intro");
        _host.Step();
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform);

        Assert.Same(SceneManager.activeScene, parent.scene);
        Assert.Same(SceneManager.activeScene, child.scene);
        // The child belongs to the active scene as well, but it has a parent and so is not among
        // the roots.
        Assert.Equal(["title", "parent"], RootNames());

        // Keeping a child keeps its whole tree.
        GameObject.DontDestroyOnLoad(child);
        Assert.Equal(SceneDirector.PersistentSceneName, child.scene.name);
        // The parent moved along with the child, which leaves title as the only root here, while
        // the list across scenes still has both names.
        Assert.Equal(["title"], SceneManager.activeScene.GetRootGameObjects().Select(o => o.name));
        Assert.Equal(["title", "parent"], RootNames());
    }

    [Fact]
    public void Find_searches_active_objects_of_every_loaded_scene_by_name_or_path()
    {
        var canvas = new GameObject("Canvas");
        var panel = new GameObject("Panel");
        panel.transform.SetParent(canvas.transform);
        var hidden = new GameObject("Hidden");
        hidden.transform.SetParent(panel.transform);
        hidden.SetActive(false);
        var global = new GameObject("Global");
        GameObject.DontDestroyOnLoad(global);

        // A bare name matches at any depth, a path is followed from a root, and the persistent
        // scene is searched too.
        Assert.Same(panel, GameObject.Find("Panel"));
        Assert.Same(panel, GameObject.Find("Canvas/Panel"));
        Assert.Same(global, GameObject.Find("Global"));
        // Hidden is inactive, so neither its name nor a path that ends in it finds it.
        Assert.Null(GameObject.Find("Hidden"));
        Assert.Null(GameObject.Find("Canvas/Panel/Hidden"));
        Assert.Null(GameObject.Find("Panel/Hidden"));
    }
}
