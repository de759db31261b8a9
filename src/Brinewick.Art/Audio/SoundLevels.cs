using System.Collections.Frozen;

namespace Brinewick.Art.Audio;

/// <summary>
/// The level every clip is scaled to, in LUFS of its loudest window (effects) or of the whole loop (music and
/// ambience), and the peak none may pass.
/// </summary>
internal static class SoundLevels
{
    /// <summary>No sample of any clip goes past this, so a clip never reaches full scale.</summary>
    public const float Peak = 0.89f;

    /// <summary>How far under its target a clip may end when its peak, not its loudness, set its scale.</summary>
    public const float PeakLimitedSlack = 4f;

    /// <summary>The music loops, played at the music volume on top.</summary>
    public const float Music = -17f;

    /// <summary>The ambient beds, played at the ambient volume on top.</summary>
    public const float Ambient = -19f;

    /// <summary>The effects by class: a tick sits well under a confirmation, a reward well over it.</summary>
    public static FrozenDictionary<LoudnessClass, float> Effects { get; } = new Dictionary<LoudnessClass, float>
    {
        [LoudnessClass.Tick] = -21f,
        [LoudnessClass.Confirmation] = -17f,
        [LoudnessClass.Reward] = -13f,
    }.ToFrozenDictionary();
}
