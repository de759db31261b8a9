using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>
/// The game's dice under their usual static names: the gameplay stream of <see cref="GameRuntime.Running"/>, so a
/// seed replays a run exactly. Outside any game they draw from streams of the calling thread's own.
/// </summary>
public static class GameRandom
{
    [ThreadStatic]
    private static RandomStreams? _detached;

    /// <summary>
    /// The stream the store's digest keys are drawn from: the running game's <see cref="GameRuntime.StoreRandom"/>,
    /// apart from the gameplay stream so that saving a value never shifts the game's sequence.
    /// </summary>
    public static RandomStream StoreKeys => Streams.Store;

    private static RandomStreams Streams => GameRuntime.Running?.RandomStreams ?? (_detached ??= new RandomStreams());

    /// <summary>Restarts the gameplay sequence from <paramref name="seed"/>, and the store keys' from a value derived from it.</summary>
    public static void InitState(int seed) => Streams.Seed(seed);

    /// <inheritdoc cref="RandomStream.Range(int, int)"/>
    public static int Range(int minInclusive, int maxExclusive) => Streams.Gameplay.Range(minInclusive, maxExclusive);

    /// <inheritdoc cref="RandomStream.Range(float, float)"/>
    public static float Range(float min, float max) => Streams.Gameplay.Range(min, max);

    /// <inheritdoc cref="RandomStream.Fraction"/>
    public static float value => Streams.Gameplay.Fraction();
}
