using Brinewick.Engine.Storage;

namespace Brinewick.Game.Tests.Gallery;

/// <summary>
/// The game scene over a store a test fills first, started (and started again) as a run starts it: each start is a
/// new runtime, so a new game that knows only what the store holds, its random numbers seeded when the rig says so.
/// </summary>
internal abstract class GameRunRig<TRig> : IDisposable where TRig : GameRunRig<TRig>
{
    private readonly int? _seed;
    private GalleryRig? _rig;

    protected GameRunRig(IKeyValueStore? store, int? seed = null)
    {
        Store = store ?? new InMemoryKeyValueStore();
        _seed = seed;
    }

    public IKeyValueStore Store { get; }

    public GalleryRig Scene => _rig ?? throw new InvalidOperationException("the scene has not started");

    /// <summary>A run of the game: the start-up load, then the game scene, settled for a few frames.</summary>
    public TRig Start()
    {
        _rig?.Dispose();
        _rig = GalleryRig.StartGame(Store, seed: _seed);
        return (TRig)this;
    }

    public void Dispose() => _rig?.Dispose();
}
