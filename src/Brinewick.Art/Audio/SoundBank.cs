using Brinewick.Engine.Audio;

namespace Brinewick.Art.Audio;

/// <summary>Every synthesised clip of the game, by name (see <see cref="SoundClips"/>).</summary>
public sealed class SoundBank
{
    /// <summary>The sample rate of every clip.</summary>
    public const int SampleRate = 44100;

    private readonly Dictionary<string, PcmClip> _clips;

    internal SoundBank(IEnumerable<PcmClip> clips) =>
        _clips = clips.ToDictionary(c => c.Name, StringComparer.Ordinal);

    /// <summary>Gets the clips by name.</summary>
    public IReadOnlyDictionary<string, PcmClip> Clips => _clips;

    /// <summary>Looks a clip up by name.</summary>
    public bool TryGet(string name, out PcmClip clip) => _clips.TryGetValue(name, out clip!);

    /// <summary>Returns each clip's length in seconds, as a silent audio device wants them.</summary>
    public IReadOnlyDictionary<string, float> ClipLengths() =>
        _clips.ToDictionary(pair => pair.Key, pair => pair.Value.Seconds, StringComparer.Ordinal);
}
