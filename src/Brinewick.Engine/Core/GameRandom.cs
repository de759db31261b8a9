using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Core;

/// <summary>
/// The game's dice under their usual static names: the gameplay stream of <see cref="GameRuntime.Running"/>, so a
/// seed replays a run exactly. Outside any game they draw from streams of the calling thread's own.
/// </summary>
public static class GameRandom
{
    [ThreadStatic]
    private static RandomSequences? _detached;

    /// <summary>
    /// The stream the store's digest keys are drawn from: the running game's <see cref="GameRuntime.StoreRandom"/>,
    /// apart from the gameplay stream so that saving a value never shifts the game's sequence.
    /// </summary>
    public static RandomSequence StoreKeys => Sequences.Store;

    private static RandomSequences Sequences => GameRuntime.Running?.RandomSequences ?? (_detached ??= new RandomSequences());

    /// <summary>Restarts the gameplay sequence from <paramref name="seed"/>, and the store keys' from a value derived from it.</summary>
    public static void InitState(int seed) => Sequences.Seed(seed);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int minInclusive, int maxExclusive) => Sequences.Gameplay.Range(minInclusive, maxExclusive);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Sequences.Gameplay.Range(min, max);

    /// <inheritdoc cref="RandomSequence.Fraction"/>
    public static float value => Sequences.Gameplay.Fraction();
}
