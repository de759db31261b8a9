using Brinewick.Engine.Storage;

namespace Brinewick.Game.Tests.Gallery;

/// <summary>
/// The game scene over a store a test fills first, started (and started again) as a run starts it. Each rig says
/// which statics a run leaves behind; they are cleared before every start and at the end, as a fresh process has them.
/// </summary>
internal abstract class GameRunRig<TRig> : IDisposable where TRig : GameRunRig<TRig>
{
    private GalleryRig? _rig;

    protected GameRunRig(IKeyValueStore? store) => Store = store ?? new InMemoryKeyValueStore();

    public IKeyValueStore Store { get; }

    public GalleryRig Scene => _rig ?? throw new InvalidOperationException("the scene has not started");

    /// <summary>The seed every run's dice start from; <c>null</c> leaves them unpredictable.</summary>
    protected virtual int? Seed => null;

    /// <summary>A run of the game: the start-up load, then the game scene, settled for a few frames.</summary>
    public TRig Start()
    {
        _rig?.Dispose();
        ClearRunState();
        _rig = GalleryRig.StartGame(Store, Seed);
        return (TRig)this;
    }

    public void Dispose()
    {
        _rig?.Dispose();
        ClearRunState();
    }

    protected abstract void ClearRunState();
}
