using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Scenes;

/// <summary>
/// The scenes of a runtime: builders registered by name, the active scene, the scene of objects that survive
/// loads, and loading one scene in place of the current one over the next frames.
/// </summary>
public sealed class SceneDirector
{
    /// <summary>The name of the scene holding objects kept with <see cref="GameObject.DontDestroyOnLoad"/>.</summary>
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<SceneLoadOperation> _pending = new();
    private Scene? _persistent;

    internal SceneDirector()
    {
        activeScene = new Scene("Untitled");
        _loaded.Add(activeScene);
    }

    /// <summary>The scene new root objects join; replaced by each completed load.</summary>
    public Scene activeScene { get; private set; }

    /// <summary>The loaded scenes: the active one, then the "DontDestroyOnLoad" scene once something lives there.</summary>
    public IReadOnlyList<Scene> loadedScenes => _loaded;

    /// <summary>Whether a load is waiting or under way.</summary>
    public bool isLoading => _pending.Count > 0;

    /// <summary>Raised after a scene has been built and made active.</summary>
    public event Action<Scene>? sceneLoaded;

    /// <summary>Raised after a scene's objects have been destroyed by a load.</summary>
    public event Action<Scene>? sceneUnloaded;

    /// <summary>Registers (or replaces) the builder that creates the objects of the scene <paramref name="name"/>.</summary>
    public void Register(string name, Action<Scene> builder)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(builder);
        _builders[name] = builder;
    }

    /// <summary>Whether a builder is registered under <paramref name="name"/>.</summary>
    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// Replaces the current scene with <paramref name="name"/> in the next frame: every object not kept with
    /// DontDestroyOnLoad is destroyed, the builder runs, <see cref="sceneLoaded"/> is raised. An unknown name
    /// is refused with an error log.
    /// </summary>
    public SceneLoadOperation LoadScene(string name) => Queue(name, overOneFrame: false);

    /// <summary>Like <see cref="LoadScene"/> but spread over two frames: the old scene goes in the first, the new one is built in the second.</summary>
    public SceneLoadOperation LoadSceneAsync(string name) => Queue(name, overOneFrame: true);

    /// <summary>The loaded scene named <paramref name="name"/>, or <c>null</c>.</summary>
    public Scene? GetSceneByName(string name)
    {
        foreach (var scene in _loaded)
            if (scene.name == name)
                return scene;
        return null;
    }

    internal void MoveToPersistentScene(GameObject root)
    {
        _persistent ??= CreatePersistentScene();
        if (root.RootScene == _persistent)
            return;
        root.RootScene?.RemoveRoot(root);
        _persistent.AddRoot(root);
    }

    /// <summary>The scene-load phase: advances the oldest pending load by one step.</summary>
    internal void ProcessLoads()
    {
        if (!_pending.TryPeek(out var operation))
            return;
        ClearScene(activeScene);
        if (!operation.OldSceneCleared)
        {
            operation.MarkOldSceneCleared();
            if (operation.OverOneFrame)
                return;
        }
        _pending.Dequeue();
        Build(operation);
    }

    private SceneLoadOperation Queue(string name, bool overOneFrame)
    {
        ArgumentNullException.ThrowIfNull(name);
        var operation = new SceneLoadOperation(name, overOneFrame);
        if (!_builders.ContainsKey(name))
        {
            Log.Error($"No scene named '{name}' is registered; load refused.");
            operation.Complete(succeeded: false);
            return operation;
        }
        _pending.Enqueue(operation);
        return operation;
    }

    /// <summary>
    /// Destroys the scene's objects at once, including any created since the load began or by the OnDestroy
    /// calls of this very clean-up, so nothing is left behind in a scene about to be dropped.
    /// </summary>
    private static void ClearScene(Scene scene)
    {
        const int maxRounds = 16;
        for (var round = 0; round < maxRounds && scene.rootCount > 0; round++)
            foreach (var root in scene.GetRootGameObjects())
                DestructionQueue.DestroyNow(root);
        if (scene.rootCount > 0)
            Log.Error($"Objects of scene '{scene.name}' keep creating new ones while being destroyed; {scene.rootCount} left behind.");
    }

    private void Build(SceneLoadOperation operation)
    {
        var old = activeScene;
        old.isLoaded = false;
        _loaded.Remove(old);
        Raise(sceneUnloaded, old);

        var scene = new Scene(operation.sceneName);
        _loaded.Insert(0, scene);
        activeScene = scene;
        try
        {
            _builders[operation.sceneName](scene);
        }
        catch (Exception exception)
        {
            Log.Error($"Building scene '{scene.name}' threw: {exception}");
        }
        operation.Complete(succeeded: true);
        Raise(sceneLoaded, scene);
    }

    private Scene CreatePersistentScene()
    {
        var scene = new Scene(PersistentSceneName);
        _loaded.Add(scene);
        return scene;
    }

    private static void Raise(Action<Scene>? handlers, Scene scene)
    {
        if (handlers is null)
            return;
        foreach (var handler in handlers.GetInvocationList())
        {
            try
            {
                ((Action<Scene>)handler)(scene);
            }
            catch (Exception exception)
            {
                Log.Error($"A handler of scene '{scene.name}' threw: {exception}");
            }
        }
    }
}
