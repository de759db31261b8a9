using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;

namespace Brinewick.Game.Tests;

/// <summary>
/// A game with nothing in it, running on this thread over a store, so that a test can work a rule or a save
/// through the game's static names without a scene: the save an earlier run left, say. The store belongs to the
/// test; disposing the game makes the one that ran before it the running one again.
/// </summary>
internal sealed class BareGame : IDisposable
{
    private readonly GameRuntime? _outer = GameRuntime.Running;
    private readonly GameRuntime _runtime = new();

    public BareGame(IKeyValueStore? store = null) => _runtime.Store = store ?? new InMemoryKeyValueStore();

    public void Dispose()
    {
        _runtime.Dispose();
        _outer?.Enter();
    }
}
