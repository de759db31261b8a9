namespace Brinewick.Engine.Core;

/// <summary>
/// One sequence of random numbers. A seed replays it exactly; without one it starts somewhere unpredictable.
/// Each running game owns its own, so games never draw from each other's.
/// </summary>
public sealed class RandomSequence
{
    private Random _random;

    /// <summary>Creates a sequence that starts from <paramref name="seed"/>, or unpredictably when it is <c>null</c>.</summary>
    public RandomSequence(int? seed = null) => _random = Create(seed);

    /// <summary>Restarts the sequence from <paramref name="seed"/>.</summary>
    public void Reseed(int seed) => _random = Create(seed);

    /// <summary>A whole number from <paramref name="minInclusive"/> up to but excluding <paramref name="maxExclusive"/>;
    /// <paramref name="minInclusive"/> itself when the range is empty.</summary>
    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    /// <summary>A real number from <paramref name="min"/> to <paramref name="max"/>, both ends included.</summary>
    public float Range(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A real number from 0 to 1, both ends included.</summary>
    public float Fraction() => (float)(_random.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    private static Random Create(int? seed) => seed is { } value ? new Random(value) : new Random();
}
