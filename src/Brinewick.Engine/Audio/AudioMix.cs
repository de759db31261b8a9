namespace Brinewick.Engine.Audio;

/// <summary>The gains of the mix that sit between the game's volumes and the sound card.</summary>
public static class AudioMix
{
    /// <summary>
    /// The gain of every one-shot effect: with six effects ringing together over the music they still sum
    /// below full scale, so the output limiter never ducks the music.
    /// </summary>
    public const float EffectsBus = 0.28f;

    /// <summary>
    /// Seconds within which a second start of the same effect is not heard: the two would sound as one louder
    /// hit and take a second voice for it.
    /// </summary>
    public const float RepeatSeconds = 0.05f;

    /// <summary>
    /// Seconds a loop takes to rise from silence at its start. Effects need none: each starts from silence
    /// inside its clip, and a gain step a frame late would land on its attack.
    /// </summary>
    public const float LoopRampSeconds = 0.25f;
}
