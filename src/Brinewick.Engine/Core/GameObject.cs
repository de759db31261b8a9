using System.Numerics;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scenes;

namespace Brinewick.Engine.Core;

/// <summary>
/// A scene object: a named node of the scene tree with a <see cref="Core.Transform"/> and a list of components.
/// </summary>
/// <remarks>
/// An object created while a runtime is running belongs to the active scene as a root until it is parented.
/// <see cref="IsAlive"/> tells whether a reference still lives: after <see cref="Destroy(GameObject?, float)"/>
/// the object stays usable until the end of the frame and reports <c>false</c> from then on.
/// </remarks>
public sealed class GameObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _activeInHierarchy;

    /// <summary>Set on a copy while it is being built, so that no lifecycle method runs before it is complete.</summary>
    internal bool Suspended;
    internal bool DestroyRequested;
    internal bool Destroyed;
    internal Scene? RootScene;

    /// <summary>Creates an active root object in the active scene of <see cref="GameRuntime.Running"/>.</summary>
    /// <exception cref="InvalidOperationException">No runtime exists.</exception>
    public GameObject(string name = "GameObject") : this(RunningRuntime(), name, suspended: false) { }

    internal GameObject(GameRuntime runtime, string name, bool suspended)
    {
        Runtime = runtime;
        this.name = name;
        Suspended = suspended;
        transform = new Transform();
        transform.Attach(this);
        _components.Add(transform);
        Runtime.Scenes.activeScene.AddRoot(this);
        _activeInHierarchy = ComputeActiveInHierarchy();
    }

    /// <summary>The object's name, used by <see cref="Find"/> and <see cref="Transform.Find"/>.</summary>
    public string name { get; set; }

    /// <summary>The object's place in the scene tree.</summary>
    public Transform transform { get; }

    /// <summary>The object's own active flag, regardless of its parents.</summary>
    public bool activeSelf => _activeSelf;

    /// <summary>True when the object and all its parents are active: only then do its components run.</summary>
    public bool activeInHierarchy => _activeInHierarchy;

    /// <summary>The scene the object's root belongs to.</summary>
    public Scene scene => transform.root.gameObject.RootScene ?? Runtime.Scenes.activeScene;

    /// <summary>False once the object has been destroyed at the end of a frame.</summary>
    public bool IsAlive => !Destroyed;

    /// <summary>The game this object belongs to, fixed when it is created: its clock, scheduler, random streams, store and services.</summary>
    public GameRuntime Runtime { get; }

    internal List<Component> Components => _components;

    /// <summary>
    /// Shows or hides the object. Hiding calls <see cref="Component.OnDisable"/> on every enabled component of
    /// the object and its children and stops their frame routines; showing calls <see cref="Component.Awake"/>
    /// (first time only) and <see cref="Component.OnEnable"/>.
    /// </summary>
    public void SetActive(bool value)
    {
        if (_activeSelf == value || Destroyed)
            return;
        _activeSelf = value;
        RefreshActiveState();
    }

    /// <summary>Adds a new component; on an active object its Awake and OnEnable run before this returns.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        AttachComponent(component);
        component.SyncLifecycle();
        return component;
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object, or <c>null</c>.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>Whether the object has a component of type <typeparamref name="T"/>, returning it.</summary>
    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    /// <summary>All components of type <typeparamref name="T"/> on this object, in the order they were added.</summary>
    public T[] GetComponents<T>() where T : class
    {
        var results = new List<T>();
        GetComponents(results);
        return results.ToArray();
    }

    /// <summary>Appends the components of type <typeparamref name="T"/> on this object to <paramref name="results"/>.</summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                results.Add(match);
    }

    /// <summary>
    /// The first component of type <typeparamref name="T"/> on this object or below it, depth first. Objects
    /// that are not active in the hierarchy are skipped unless <paramref name="includeInactive"/> is set.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return null;
        var own = GetComponent<T>();
        if (own is not null)
            return own;
        for (var i = 0; i < transform.childCount; i++)
        {
            var found = transform.GetChild(i).gameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>All components of type <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results.ToArray();
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or one of its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = transform; node is not null; node = node.parent)
        {
            var found = node.gameObject.GetComponent<T>();
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Makes a deep copy of <paramref name="template"/>: the object, its children and all their components,
    /// placed under <paramref name="parent"/> (or as a root of its game's active scene) with the template's local
    /// position, rotation and scale.
    /// </summary>
    /// <remarks>
    /// Component fields are copied member by member. Values and strings are copied; references to objects,
    /// transforms and components inside the copied tree point to their copies, references outside stay as they
    /// are; arrays and lists are new collections with their elements treated the same way; delegates whose target
    /// is a component of the tree are re-bound to the copy, in fields and inside arrays and lists alike. Any other reference (a plain data object, a
    /// dictionary, a closure) is shared between template and copy. Fields marked <see cref="NotCopiedAttribute"/>
    /// keep the value the new component was constructed with; <see cref="ICopyHook"/> finishes special cases.
    /// The copies' Awake and OnEnable run after the whole copy exists. The copy belongs to the game of
    /// <paramref name="parent"/>, or else of <paramref name="template"/>.
    /// </remarks>
    public static GameObject Instantiate(GameObject template, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return ObjectCopier.Copy(template, parent, placement: null);
    }

    /// <summary>Like <see cref="Instantiate(GameObject, Transform?)"/>, placing the copy at a world position and rotation.</summary>
    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(template);
        return ObjectCopier.Copy(template, parent, (position, rotation));
    }

    /// <summary>Copies the object of <paramref name="template"/> and returns the copy's matching component.</summary>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component
    {
        ArgumentNullException.ThrowIfNull(template);
        var copy = ObjectCopier.Copy(template.gameObject, parent, placement: null);
        var index = IndexOfComponent(template);
        return (T)copy._components[index];
    }

    /// <summary>
    /// Destroys the object and everything below it at the end of the frame (or after <paramref name="delay"/>
    /// seconds of game time): enabled components get OnDisable, then every awake component OnDestroy.
    /// A null or already destroyed object is ignored.
    /// </summary>
    public static void Destroy(GameObject? target, float delay = 0)
    {
        if (target is null || target.Destroyed)
            return;
        target.Runtime.Destruction.Request(target, delay);
    }

    /// <summary>Removes a component from its object at the end of the frame (or after <paramref name="delay"/> seconds).</summary>
    /// <remarks>A transform cannot be removed on its own; destroy its object instead.</remarks>
    public static void Destroy(Component? target, float delay = 0)
    {
        if (target is null || target.Destroyed)
            return;
        if (target is Transform)
        {
            Log.Warning($"The transform of '{target.name}' cannot be destroyed on its own; destroy the object instead.");
            return;
        }
        target.Runtime.Destruction.Request(target, delay);
    }

    /// <summary>
    /// Keeps the object's whole tree alive across scene loads by moving its root into the
    /// "DontDestroyOnLoad" scene.
    /// </summary>
    public static void DontDestroyOnLoad(GameObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var root = target.transform.root.gameObject;
        root.Runtime.Scenes.MoveToPersistentScene(root);
    }

    /// <summary>
    /// The first active object of the loaded scenes with the given name, searched depth first; a path such as
    /// "Canvas/Panel/Button" starts at a root object. <c>null</c> when none matches.
    /// </summary>
    public static GameObject? Find(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        var runtime = GameRuntime.Running;
        if (runtime is null)
            return null;
        return name.Contains('/') ? FindByPath(runtime, name) : FindByName(runtime, name);
    }

    /// <summary>The first component of type <typeparamref name="T"/> in the loaded scenes, or <c>null</c>.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        var runtime = GameRuntime.Running;
        if (runtime is null)
            return null;
        foreach (var root in runtime.RootObjects())
        {
            var found = root.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
                return found;
        }
        return null;
    }

    /// <summary>All components of type <typeparamref name="T"/> in the loaded scenes.</summary>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var runtime = GameRuntime.Running;
        if (runtime is null)
            return [];
        var results = new List<T>();
        foreach (var root in runtime.RootObjects())
            root.CollectInChildren(results, includeInactive);
        return results.ToArray();
    }

    /// <inheritdoc/>
    public override string ToString() => name;

    internal void AttachComponent(Component component)
    {
        component.Attach(this);
        _components.Add(component);
    }

    internal void DetachComponent(Component component) => _components.Remove(component);

    internal void MarkDestroyed()
    {
        Destroyed = true;
        _activeInHierarchy = false;
    }

    internal bool ComputeActiveInHierarchy()
    {
        if (!_activeSelf || Suspended || Destroyed)
            return false;
        var parent = transform.parent;
        return parent is null || parent.gameObject._activeInHierarchy;
    }

    /// <summary>
    /// Recomputes the activity of this object's tree and runs the lifecycle of every object whose activity
    /// changed. All flags are settled first so callbacks see a consistent tree.
    /// </summary>
    internal void RefreshActiveState()
    {
        if (ComputeActiveInHierarchy() == _activeInHierarchy)
            return;
        var changed = new List<GameObject>();
        CollectActivityChanges(changed);
        foreach (var node in changed)
            node.ApplyActivityChange();
    }

    private void CollectActivityChanges(List<GameObject> changed)
    {
        var now = ComputeActiveInHierarchy();
        if (now == _activeInHierarchy)
            return;
        _activeInHierarchy = now;
        changed.Add(this);
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectActivityChanges(changed);
    }

    private void ApplyActivityChange()
    {
        foreach (var component in _components.ToArray())
        {
            if (!_activeInHierarchy)
                component.StopAllCoroutines();
            component.SyncLifecycle();
        }
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
            return;
        GetComponents(results);
        for (var i = 0; i < transform.childCount; i++)
            transform.GetChild(i).gameObject.CollectInChildren(results, includeInactive);
    }

    private static GameRuntime RunningRuntime() => GameRuntime.Running ?? throw new InvalidOperationException(
        "Create a GameRuntime (or a HeadlessHost) before creating scene objects.");

    private static int IndexOfComponent(Component component)
    {
        var components = component.gameObject._components;
        for (var i = 0; i < components.Count; i++)
            if (ReferenceEquals(components[i], component))
                return i;
        throw new InvalidOperationException($"{component} is not on its own object.");
    }

    private static GameObject? FindByName(GameRuntime runtime, string name)
    {
        foreach (var root in runtime.RootObjects())
        {
            var found = FindActiveInTree(root, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static GameObject? FindActiveInTree(GameObject node, string name)
    {
        if (!node._activeInHierarchy)
            return null;
        if (node.name == name)
            return node;
        for (var i = 0; i < node.transform.childCount; i++)
        {
            var found = FindActiveInTree(node.transform.GetChild(i).gameObject, name);
            if (found is not null)
                return found;
        }
        return null;
    }

    private static GameObject? FindByPath(GameRuntime runtime, string path)
    {
        var trimmed = path.TrimStart('/');
        var slash = trimmed.IndexOf('/');
        var rootName = slash < 0 ? trimmed : trimmed[..slash];
        foreach (var root in runtime.RootObjects())
        {
            if (root.name != rootName || !root._activeInHierarchy)
                continue;
            var target = slash < 0 ? root.transform : root.transform.Find(trimmed[(slash + 1)..]);
            if (target is not null && target.gameObject._activeInHierarchy)
                return target.gameObject;
        }
        return null;
    }
}
