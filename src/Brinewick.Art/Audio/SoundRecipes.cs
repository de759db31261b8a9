/*
 * Gathers the recipes into one list, built once when the class is first used; its order is also
 * the order of clips in the cache file.
 */
using Brinewick.Art.Audio.Music;
using Brinewick.Art.Audio.Synthesis;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Audio;

/// <summary>Every clip the bank holds: the effects, the music loops and the ambient loops.</summary>
internal static class SoundRecipes
{
    /// <summary>
    /// SoundRecipe applies the smaller of the peak and loudness gains, so loudness decides for
    /// music whose peak is under 0.8 / 0.16 = 5 times its RMS.
    /// </summary>
    private const float MusicPeak = 0.8f;
    private const float MusicLoudness = 0.16f;
    private const float AmbientPeak = 0.6f;
    private const float AmbientLoudness = 0.1f;

    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. EffectSounds.All,
        .. Songs.All.Select(song => new SoundRecipe(song.Name, IsLoop: true, MusicPeak, MusicLoudness, song.Render)),
        new SoundRecipe(SoundClips.Ambient[0], IsLoop: true, AmbientPeak, AmbientLoudness, AmbientLoops.OpenWater),
        new SoundRecipe(SoundClips.Ambient[1], IsLoop: true, AmbientPeak, AmbientLoudness, AmbientLoops.DeepSea),
    ];
}
