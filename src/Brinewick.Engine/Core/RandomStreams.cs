namespace Brinewick.Engine.Core;

/// <summary>
/// The two random streams of one game: the gameplay one and the one the store's digest keys come from. They are
/// apart so that saving a value never shifts the gameplay sequence; one seed starts both.
/// </summary>
internal sealed class RandomStreams
{
    /// <summary>Everything that rolls dice for the game.</summary>
    public RandomStream Gameplay { get; } = new();

    /// <summary>The digest keys of stored values.</summary>
    public RandomStream Store { get; } = new();

    /// <summary>Restarts the gameplay stream from <paramref name="seed"/> and the store's from a value derived from it.</summary>
    public void Seed(int seed)
    {
        Gameplay.Reseed(seed);
        Store.Reseed(StoreSeed(seed));
    }

    // A fixed odd multiplier and an odd offset: the same in every process, and never equal to the seed itself
    // (that would need an even number to equal an odd one), so the two streams never start alike.
    private static int StoreSeed(int seed) => unchecked(seed * (int)0x9E3779B1 + 0x632BE5AB);
}
