namespace Brinewick.Engine.Core;

/// <summary>
/// The two random sequences of one game: the gameplay one and the one the store's digest keys come from. They are
/// apart so that saving a value never shifts the gameplay sequence; one seed starts both.
/// </summary>
internal sealed class RandomSequences
{
    /// <summary>Everything that rolls dice for the game.</summary>
    public RandomSequence Gameplay { get; } = new();

    /// <summary>The digest keys of stored values.</summary>
    public RandomSequence Store { get; } = new();

    /// <summary>Restarts the gameplay sequence from <paramref name="seed"/> and the store's from a value derived from it.</summary>
    public void Seed(int seed)
    {
        Gameplay.Reseed(seed);
        Store.Reseed(StoreSeed(seed));
    }

    // A fixed odd multiplier and an odd offset: the same in every process, and never the seed itself nor its
    // negation (a seeded Random starts alike from both), as either would need an even number to equal an odd one.
    private static int StoreSeed(int seed) => unchecked(seed * (int)0x9E3779B1 + 0x632BE5AB);
}
