namespace Brinewick.Engine.Core;

/// <summary>
/// The one random generator of the whole game. Everything that rolls dice draws from here, so a seed
/// replays a run exactly; nothing else creates its own generator.
/// </summary>
public static class GameRandom
{
    private static Random _random = new();

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public static void InitState(int seed) => _random = new Random(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>;
    /// <paramref name="minInclusive"/> itself when the range is empty.</summary>
    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public static float Range(float min, float max) => min + (max - min) * value;

    /// <summary>A real number from 0 to 1, both ends included.</summary>
    public static float value => (float)(_random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));
}
