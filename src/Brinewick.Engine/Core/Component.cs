using System.Collections;
using System.Numerics;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Engine.Core;

/// <summary>
/// Base class of every behaviour attached to a <see cref="GameObject"/>. The runtime calls the lifecycle
/// methods in the usual order: <see cref="Awake"/> when the object is first active, <see cref="OnEnable"/>
/// whenever the component becomes enabled on an active object, <see cref="Start"/> before its first
/// <see cref="Update"/>, then <see cref="Update"/> and <see cref="LateUpdate"/> each frame while it is
/// enabled and active, and <see cref="OnDisable"/> / <see cref="OnDestroy"/> on the way out.
/// </summary>
/// <remarks>
/// A component is created with <see cref="GameObject.AddComponent{T}"/>, never with <c>new</c> on its own.
/// Whether a reference still lives is asked with <see cref="IsAlive"/>: a destroyed component stays usable
/// until the end of the frame in which it was destroyed and reports <c>false</c> from then on.
/// </remarks>
public abstract class Component
{
    private bool _enabled = true;
    private GameObject? _gameObject;
    // The clock of the object's runtime, which never changes: read by every Update that asks for its frame time.
    private FrameClock? _clock;

    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool StartQueued;
    internal bool DestroyRequested;
    internal bool Destroyed;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal List<Coroutine>? Routines;
    internal List<DelayedCall>? DelayedCalls;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => _gameObject ?? throw new InvalidOperationException(
        $"{GetType().Name} is not attached to a GameObject; create components with AddComponent.");

    /// <summary>The transform of the object this component is attached to.</summary>
    public Transform transform => gameObject.transform;

    /// <summary>The name of the object this component is attached to.</summary>
    public string name
    {
        get => gameObject.name;
        set => gameObject.name = value;
    }

    /// <summary>
    /// Whether the component takes part in the frame. Turning it off on an active object calls
    /// <see cref="OnDisable"/>, turning it on again calls <see cref="OnEnable"/>. Frame routines and delayed
    /// calls keep running while a component is disabled.
    /// </summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
                return;
            _enabled = value;
            SyncLifecycle();
        }
    }

    /// <summary>True while the component is enabled and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => Live;

    /// <summary>False once the component (or its object) has been destroyed at the end of a frame.</summary>
    public bool IsAlive => _gameObject is not null && !Destroyed;

    /// <summary>The game this component's object belongs to: its clock, scheduler, random streams, store and services.</summary>
    public GameRuntime Runtime => gameObject.Runtime;

    /// <summary>The frame time of this component's own game; code with no component at hand reads <see cref="Core.Time"/>.</summary>
    protected FrameTime Time => new(_clock ?? gameObject.Runtime.Clock);

    /// <summary>Called once, when the object is active for the first time.</summary>
    protected virtual void Awake() { }

    /// <summary>Called each time the component becomes enabled on an active object.</summary>
    protected virtual void OnEnable() { }

    /// <summary>Called once, before the component's first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    /// <summary>Called every frame while the component is enabled and its object active.</summary>
    protected virtual void Update() { }

    /// <summary>Called every frame after all updates, frame routines and frame systems have run.</summary>
    protected virtual void LateUpdate() { }

    /// <summary>Called when the component stops being enabled on an active object.</summary>
    protected virtual void OnDisable() { }

    /// <summary>Called when the component is destroyed, if it was ever awake.</summary>
    protected virtual void OnDestroy() { }

    /// <inheritdoc cref="GameObject.GetComponent{T}"/>
    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <inheritdoc cref="GameObject.GetComponents{T}()"/>
    public T[] GetComponents<T>() where T : class => gameObject.GetComponents<T>();

    /// <inheritdoc cref="GameObject.GetComponentInChildren{T}"/>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <inheritdoc cref="GameObject.GetComponentsInChildren{T}"/>
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentsInChildren<T>(includeInactive);

    /// <inheritdoc cref="GameObject.GetComponentInParent{T}"/>
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>
    /// Starts a frame routine owned by this component. It runs at once up to its first <c>yield</c>, then
    /// resumes at its waits; it stops when it ends, when stopped, or when the object is deactivated or destroyed.
    /// </summary>
    /// <returns>A handle for <see cref="StopCoroutine(Coroutine)"/> or for another routine to wait on.</returns>
    public Coroutine StartCoroutine(IEnumerator routine)
    {
        ArgumentNullException.ThrowIfNull(routine);
        return Runtime.Routines.Start(this, routine, RoutineNames.Of(routine));
    }

    /// <summary>Starts the parameterless routine method of this component with the given name.</summary>
    /// <returns>The handle, or <c>null</c> when no such method exists (a warning is logged).</returns>
    public Coroutine? StartCoroutine(string methodName)
    {
        var method = MethodLookup.FindRoutine(GetType(), methodName);
        if (method is null)
        {
            Log.Warning($"{GetType().Name} has no frame routine named '{methodName}'; nothing started.");
            return null;
        }
        return Runtime.Routines.Start(this, (IEnumerator)method.Invoke(this, null)!, methodName);
    }

    /// <summary>Stops a routine started by this component; a finished or foreign handle is ignored.</summary>
    public void StopCoroutine(Coroutine? routine)
    {
        if (routine is not null && routine.Owner == this)
            routine.Stop();
    }

    /// <summary>Stops every running routine of this component whose method has the given name.</summary>
    public void StopCoroutine(string methodName)
    {
        if (Routines is null)
            return;
        foreach (var routine in Routines.ToArray())
            if (routine.MethodName == methodName)
                routine.Stop();
    }

    /// <summary>Stops every routine of this component.</summary>
    public void StopAllCoroutines()
    {
        if (Routines is null)
            return;
        foreach (var routine in Routines.ToArray())
            routine.Stop();
    }

    /// <summary>
    /// Calls the parameterless method <paramref name="methodName"/> of this component (private ones
    /// included) after <paramref name="delay"/> seconds of game time. The call happens even while the
    /// component is disabled or its object inactive, but not after it is destroyed.
    /// </summary>
    public void Invoke(string methodName, float delay) => Runtime.DelayedCalls.Schedule(this, methodName, delay, repeatRate: 0);

    /// <summary>Like <see cref="Invoke"/>, then again every <paramref name="repeatRate"/> seconds until cancelled.</summary>
    public void InvokeRepeating(string methodName, float delay, float repeatRate)
    {
        if (repeatRate <= 0)
        {
            Log.Warning($"{GetType().Name}.InvokeRepeating('{methodName}') needs a repeat rate above 0; nothing scheduled.");
            return;
        }
        Runtime.DelayedCalls.Schedule(this, methodName, delay, repeatRate);
    }

    /// <summary>Cancels every pending delayed call of this component.</summary>
    public void CancelInvoke() => DelayedCallScheduler.CancelAll(this);

    /// <summary>Cancels the pending delayed calls of this component to <paramref name="methodName"/>.</summary>
    public void CancelInvoke(string methodName) => DelayedCallScheduler.Cancel(this, methodName);

    /// <summary>Whether a delayed call of this component to <paramref name="methodName"/> is pending.</summary>
    public bool IsInvoking(string methodName) => DelayedCallScheduler.IsPending(this, methodName);

    /// <summary>Whether any delayed call of this component is pending.</summary>
    public bool IsInvoking() => DelayedCallScheduler.IsPending(this, null);

    /// <inheritdoc cref="GameObject.Instantiate(GameObject, Transform?)"/>
    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        GameObject.Instantiate(template, parent);

    /// <inheritdoc cref="GameObject.Instantiate(GameObject, Vector3, Quaternion, Transform?)"/>
    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        GameObject.Instantiate(template, position, rotation, parent);

    /// <inheritdoc cref="GameObject.Instantiate{T}(T, Transform?)"/>
    public static T Instantiate<T>(T template, Transform? parent = null) where T : Component =>
        GameObject.Instantiate(template, parent);

    /// <inheritdoc cref="GameObject.Destroy(GameObject?, float)"/>
    public static void Destroy(GameObject? target, float delay = 0) => GameObject.Destroy(target, delay);

    /// <inheritdoc cref="GameObject.Destroy(Component?, float)"/>
    public static void Destroy(Component? target, float delay = 0) => GameObject.Destroy(target, delay);

    /// <inheritdoc cref="GameObject.DontDestroyOnLoad"/>
    public static void DontDestroyOnLoad(GameObject target) => GameObject.DontDestroyOnLoad(target);

    /// <inheritdoc cref="GameObject.FindObjectOfType{T}"/>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameObject.FindObjectOfType<T>(includeInactive);

    /// <inheritdoc cref="GameObject.FindObjectsOfType{T}"/>
    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameObject.FindObjectsOfType<T>(includeInactive);

    /// <inheritdoc/>
    public override string ToString() => _gameObject is null ? GetType().Name : $"{_gameObject.name} ({GetType().Name})";

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        _clock = owner.Runtime.Clock;
    }

    internal void SetEnabledSilently(bool value) => _enabled = value;

    /// <summary>
    /// Brings the component's awake/enabled state in line with its flags and its object's activity. It only
    /// acts on differences, so calling it again (even from inside a callback) is harmless.
    /// </summary>
    internal virtual void SyncLifecycle()
    {
        if (Destroyed || _gameObject is null)
            return;
        if (!_gameObject.activeInHierarchy)
        {
            if (Live)
                GoDormant();
            return;
        }
        if (!Awoken)
        {
            Awoken = true;
            RunLifecycle(LifecycleStep.Awake);
            if (Destroyed || !_gameObject.activeInHierarchy)
                return;
        }
        var shouldLive = _enabled && _gameObject.activeInHierarchy;
        if (shouldLive == Live)
            return;
        if (shouldLive)
            GoLive();
        else
            GoDormant();
    }

    private void GoLive()
    {
        Live = true;
        Runtime.Behaviours.Register(this);
        RunLifecycle(LifecycleStep.OnEnable);
    }

    internal void GoDormant()
    {
        Live = false;
        Runtime.Behaviours.Unregister(this);
        RunLifecycle(LifecycleStep.OnDisable);
    }

    /// <summary>Runs a lifecycle method; an exception is logged so that one faulty component cannot stop the frame.</summary>
    internal void RunLifecycle(LifecycleStep step)
    {
        try
        {
            switch (step)
            {
                case LifecycleStep.Awake: Awake(); break;
                case LifecycleStep.OnEnable: OnEnable(); break;
                case LifecycleStep.Start: Start(); break;
                case LifecycleStep.Update: Update(); break;
                case LifecycleStep.LateUpdate: LateUpdate(); break;
                case LifecycleStep.OnDisable: OnDisable(); break;
                case LifecycleStep.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            var source = $"{GetType().Name} on '{_gameObject?.name}' threw in {step}";
            if (_gameObject is { } owner)
                owner.Runtime.Errors.Report(source, exception);
            else
                Log.Error($"{source}: {exception}");
        }
    }
}
