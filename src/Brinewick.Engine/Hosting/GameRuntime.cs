using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Input;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Hosting;

/// <summary>
/// One running game: its scenes, clock, input, sound device, random streams, settings store, services and frame
/// systems. A host creates one and calls <see cref="Step"/> once per frame; everything the game does happens
/// inside those calls, on that thread. Nothing is shared between runtimes: two in one process run side by side.
/// </summary>
/// <remarks>
/// One frame runs: input → scene loads → Start of new components → Update → posted work, frame routines and delayed calls →
/// frame systems → LateUpdate → end-of-frame routines → deferred destroys. Drawing is the host's, after
/// <see cref="Step"/> returns, walking <see cref="LoadedScenes"/>.
/// </remarks>
public sealed class GameRuntime : IDisposable
{
    private readonly List<IFrameSystem> _systems = [];
    private IFrameSystem[] _systemsSnapshot = [];
    private bool _stepping;
    private bool _disposing;
    private bool _disposed;
    private bool _quitReported;

    /// <summary>Creates the runtime and makes it <see cref="Running"/> on this thread.</summary>
    /// <param name="audio">The sound device; a <see cref="SilentAudioDevice"/> when omitted.</param>
    public GameRuntime(IAudioDevice? audio = null)
    {
        _onThisThread = this;
        Audio = audio ?? new SilentAudioDevice();
        Clock = new FrameClock();
        Input = new InputState();
        Behaviours = new BehaviourRegistry();
        Routines = new RoutineScheduler(Clock);
        DelayedCalls = new DelayedCallScheduler(Clock);
        Destruction = new DestructionQueue(Clock);
        Scenes = new SceneDirector();
    }

    // Per thread, not per process: runtimes on different threads (parallel tests) never see each other.
    [ThreadStatic]
    private static GameRuntime? _onThisThread;

    /// <summary>
    /// The game running on this thread: the one whose frame is stepping here, otherwise the one last created or
    /// entered here; <c>null</c> when there is none or it was disposed. Static names of the game's rules reach
    /// their game through it; components reach theirs through their own object.
    /// </summary>
    public static GameRuntime? Running => _onThisThread is { _disposed: false } runtime ? runtime : null;

    /// <summary>Work posted from other threads, run on this runtime's thread in the next frame's routines phase.</summary>
    public MainThreadDispatcher MainThread { get; } = new();

    /// <summary>The runtime's services: the host's platform services and the game's own state.</summary>
    public ServiceContainer Services { get; } = new();

    /// <summary>The gameplay random stream: everything that rolls dice for this game draws from it.</summary>
    public RandomSequence Random => RandomSequences.Gameplay;

    /// <summary>
    /// The stream the store's digest keys are drawn from, apart from <see cref="Random"/> so that saving a value
    /// never shifts the gameplay sequence.
    /// </summary>
    public RandomSequence StoreRandom => RandomSequences.Store;

    /// <summary>
    /// The settings store this game reads and writes, installed by the host at start-up (or by a test); <c>null</c>
    /// until then. The installer keeps ownership and disposes it.
    /// </summary>
    public IKeyValueStore? Store { get; set; }

    /// <summary>The scenes: registration, loading, the active scene.</summary>
    public SceneDirector Scenes { get; }

    /// <summary>This game's frame clock; components read it through their object, the static <see cref="Time"/> through <see cref="Running"/>.</summary>
    public FrameClock Clock { get; }

    /// <summary>Input state of the current frame; hosts feed it with <see cref="InputState.Enqueue"/>.</summary>
    public InputState Input { get; }

    /// <summary>The sound device audio sources play through.</summary>
    public IAudioDevice Audio { get; set; }

    /// <summary>The phase the current frame is in (<see cref="FramePhase.Idle"/> between frames).</summary>
    public FramePhase Phase { get; private set; }

    /// <summary>The loaded scenes in load order, the "DontDestroyOnLoad" scene last once it is used.</summary>
    public IReadOnlyList<Scene> LoadedScenes => Scenes.loadedScenes;

    internal RandomSequences RandomSequences { get; } = new();
    internal BehaviourRegistry Behaviours { get; }
    internal RoutineScheduler Routines { get; }
    internal DelayedCallScheduler DelayedCalls { get; }
    internal DestructionQueue Destruction { get; }

    /// <summary>Where the errors of components and frame systems are logged, once each and then counted.</summary>
    internal RepeatedErrors Errors { get; } = new();

    /// <summary>The root objects of every loaded scene, scene by scene in <see cref="LoadedScenes"/> order, each in sibling order.</summary>
    public IEnumerable<GameObject> RootObjects()
    {
        foreach (var scene in Scenes.loadedScenes.ToArray())
            foreach (var root in scene.GetRootGameObjects())
                yield return root;
    }

    /// <summary>Counts what the runtime holds now; meant for between frames, when destroys and ended routines are cleared.</summary>
    public RuntimeCensus TakeCensus()
    {
        var (objects, components) = (0, 0);
        foreach (var root in RootObjects())
            CountTree(root.transform, ref objects, ref components);
        return new RuntimeCensus(objects, components, Behaviours.UpdatingCount, Routines.RunningCount,
            DelayedCalls.PendingCount, GetSystem<TweenRunner>()?.PlayingCount ?? 0, Destruction.PendingCount);
    }

    /// <summary>Adds a system ticked every frame in the systems phase; adding one twice has no effect.</summary>
    public void AddSystem(IFrameSystem system)
    {
        ArgumentNullException.ThrowIfNull(system);
        if (_systems.Contains(system))
            return;
        _systems.Add(system);
        _systemsSnapshot = _systems.ToArray();
    }

    /// <summary>Removes a frame system; from the next frame on it is no longer ticked.</summary>
    public void RemoveSystem(IFrameSystem system)
    {
        if (_systems.Remove(system))
            _systemsSnapshot = _systems.ToArray();
    }

    /// <summary>The registered systems of type <typeparamref name="T"/>, or <c>null</c>.</summary>
    public T? GetSystem<T>() where T : class, IFrameSystem
    {
        foreach (var system in _systems)
            if (system is T match)
                return match;
        return null;
    }

    /// <summary>
    /// Restarts <see cref="Random"/> from <paramref name="seed"/> and <see cref="StoreRandom"/> from a value derived
    /// from it, so a seeded run repeats exactly.
    /// </summary>
    public void Seed(int seed) => RandomSequences.Seed(seed);

    /// <summary>Runs exactly one frame that took <paramref name="frameSeconds"/> of real time.</summary>
    /// <exception cref="InvalidOperationException">Called from inside a frame.</exception>
    /// <exception cref="ObjectDisposedException">The runtime was disposed.</exception>
    public void Step(float frameSeconds)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (_stepping)
            throw new InvalidOperationException("Step was called from inside a frame.");
        _stepping = true;
        var outer = _onThisThread;
        _onThisThread = this;
        var outerContext = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(MainThread);
        try
        {
            RunFrame(frameSeconds);
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
            Phase = FramePhase.Idle;
            _stepping = false;
            _onThisThread = outer is { _disposed: false } ? outer : this;
        }
    }

    /// <summary>
    /// Raised between frames when the host's application is paused (<c>true</c>: it lost the player, its window was
    /// left or hidden) or comes back (<c>false</c>). Components keep what must survive a process that never returns.
    /// </summary>
    public event Action<bool>? ApplicationPaused;

    /// <summary>Raised once, between frames, when the application is about to end the usual way.</summary>
    public event Action? ApplicationQuitting;

    /// <summary>Tells the game the application was paused (<paramref name="paused"/>) or resumed; see <see cref="ApplicationPaused"/>.</summary>
    public void ReportPause(bool paused) => Report(() => ApplicationPaused?.Invoke(paused), "pause");

    /// <summary>Tells the game the application is about to end; only the first report is passed on.</summary>
    public void ReportQuit()
    {
        if (_quitReported)
            return;
        _quitReported = true;
        Report(() => ApplicationQuitting?.Invoke(), "quit");
    }

    /// <summary>Makes this runtime <see cref="Running"/> on the calling thread, for work done between its frames.</summary>
    public void Enter()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        _onThisThread = this;
    }

    /// <summary>Destroys every object (running their OnDisable and OnDestroy) and stops being <see cref="Running"/>.</summary>
    public void Dispose()
    {
        if (_disposed || _disposing)
            return;
        _disposing = true;
        var outer = _onThisThread;
        _onThisThread = this;
        foreach (var root in RootObjects().ToArray())
            DestructionQueue.DestroyNow(root);
        _disposed = true;
        _onThisThread = outer == this ? null : outer;
    }

    // The listeners run as this runtime's game, as in a frame; one that fails is logged, as a failing frame step is.
    private void Report(Action raise, string what)
    {
        if (_disposed)
            return;
        var outer = _onThisThread;
        _onThisThread = this;
        try
        {
            raise();
        }
        catch (Exception error)
        {
            Log.Error($"a {what} listener threw: {error}");
        }
        finally
        {
            _onThisThread = outer is { _disposed: false } ? outer : this;
        }
    }

    private void RunFrame(float frameSeconds)
    {
        Clock.Advance(frameSeconds);
        Phase = FramePhase.Input;
        Input.ApplyQueued();
        Phase = FramePhase.SceneLoad;
        Scenes.ProcessLoads();
        Phase = FramePhase.Start;
        Behaviours.RunStarts();
        Phase = FramePhase.Update;
        Behaviours.RunUpdates();
        Phase = FramePhase.Routines;
        MainThread.RunPending();
        Routines.Tick();
        DelayedCalls.Tick();
        Phase = FramePhase.Systems;
        TickSystems();
        Phase = FramePhase.LateUpdate;
        Behaviours.RunLateUpdates();
        Phase = FramePhase.EndOfFrame;
        Routines.TickEndOfFrame();
        Phase = FramePhase.Destroy;
        Destruction.Flush();
    }

    private static void CountTree(Transform node, ref int objects, ref int components)
    {
        objects++;
        components += node.gameObject.Components.Count;
        for (var i = 0; i < node.childCount; i++)
            CountTree(node.GetChild(i), ref objects, ref components);
    }

    private void TickSystems()
    {
        foreach (var system in _systemsSnapshot)
        {
            try
            {
                system.Tick();
            }
            catch (Exception exception)
            {
                Errors.Report($"Frame system {system.GetType().Name} threw", exception);
            }
        }
    }
}
