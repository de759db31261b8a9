using Brinewick.Art.Audio.Music;
using Brinewick.Art.Audio.Synthesis;
using Brinewick.Engine.Audio;

namespace Brinewick.Art.Audio;

/// <summary>Every clip the bank holds: the effects, the music loops and the ambient loops.</summary>
internal static class SoundRecipes
{
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. EffectSounds.All,
        .. Songs.All.Select(song => new SoundRecipe(song.Name, IsLoop: true, SoundLevels.Music, song.Render)),
        new SoundRecipe(SoundClips.Ambient[0], IsLoop: true, SoundLevels.Ambient, AmbientLoops.OpenWater),
        new SoundRecipe(SoundClips.Ambient[1], IsLoop: true, SoundLevels.Ambient, AmbientLoops.DeepSea),
    ];
}
