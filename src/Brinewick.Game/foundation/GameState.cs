using System.Runtime.CompilerServices;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Everything one game holds while it runs, one part per subsystem: the mirrors of its save, the choices its panels
/// keep between openings and the managers of its scenes. A runtime keeps one among its services, made the first
/// time its game asks for it, so a new runtime is a new game. The rules keep their static names, which read and
/// write the state of the running game through <see cref="Running"/>.
/// </summary>
public sealed class GameState
{
    // Per thread, as the running game is: parallel tests of pure rules never share one.
    [ThreadStatic]
    private static GameState? _detached;

    // The rules read their statics in every frame's hot loops; the last runtime asked on this thread and its state
    // save a lookup in its services.
    [ThreadStatic]
    private static (GameRuntime? Runtime, GameState? State) _last;

    /// <summary>Creates the state of a new game, every value at what a new game starts with.</summary>
    public GameState()
    {
        Fish = new FishState();
        Day = new DayState(Fish);
    }

    /// <summary>
    /// The state of the game running on this thread (see <see cref="GameRuntime.Running"/>). With no game running
    /// (a tool, a test of a pure rule) it is a detached state of this thread's own, which no game ever reads.
    /// </summary>
    /// <remarks>A runtime's state is made the first time it is asked for and kept for the runtime's whole life.</remarks>
    public static GameState Running
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var runtime = GameRuntime.Running;
            var last = _last;
            return runtime is not null && ReferenceEquals(runtime, last.Runtime) ? last.State! : Find(runtime);
        }
    }

    /// <summary>The state of <paramref name="runtime"/>'s game, whether or not it is the one running on this thread.</summary>
    public static GameState Of(GameRuntime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        return Find(runtime);
    }

    /// <summary>The run's language, font and device facts, and the wallet the HUD shows.</summary>
    public FoundationState Foundation { get; } = new();

    /// <summary>The day, the aquarium's values and the day's counters.</summary>
    public DayState Day { get; }

    /// <summary>The fish stock, baits, tanks, facilities, the book and the fishing trip.</summary>
    public FishState Fish { get; }

    /// <summary>The decorations' pieces and exhibit states, the zones' sums and the decoration pages' selections.</summary>
    public DecoState Deco { get; } = new();

    /// <summary>The rank and the hall's visitors.</summary>
    public VisitorState Visitors { get; } = new();

    /// <summary>The staff room's roster and working states, the job positions and the hiring cards.</summary>
    public StaffState Staff { get; } = new();

    /// <summary>The designs and furniture owned and equipped, and the panel's selections.</summary>
    public InteriorState Interior { get; } = new();

    /// <summary>The interface's managers and popups.</summary>
    public UIState UI { get; } = new();

    /// <summary>The tutorial's step and the guide's goal.</summary>
    public TutorialState Tutorial { get; } = new();

    /// <summary>The effect player.</summary>
    public PresentationState Presentation { get; } = new();

    /// <summary>The park's shops, the booked show and the park scene.</summary>
    public ParkState Park { get; } = new();

    /// <summary>The shop's part: the store's handles.</summary>
    public ShopState Shop { get; } = new();

    /// <summary>The options screen, the backend's sign-in and the achievement window.</summary>
    public OptionsState Options { get; } = new();

    /// <summary>The cooldowns of the rewarded advertisements.</summary>
    public AdState Ads { get; } = new();

    private static GameState Find(GameRuntime? runtime)
    {
        if (runtime is null)
            return _detached ??= new GameState();
        var state = runtime.Services.GetOrAdd(static () => new GameState());
        _last = (runtime, state);
        return state;
    }
}
