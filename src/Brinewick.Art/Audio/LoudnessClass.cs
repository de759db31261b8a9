namespace Brinewick.Art.Audio;

/// <summary>How loud an effect is meant to sound beside the others: the more often it plays, the quieter.</summary>
internal enum LoudnessClass
{
    /// <summary>Taps, ticks and coins: heard many times a minute.</summary>
    Tick,

    /// <summary>Purchases, errors, doors and casts: the answer to one deliberate action.</summary>
    Confirmation,

    /// <summary>Unlocks, results and fanfares: rare moments meant to stand out.</summary>
    Reward,
}
