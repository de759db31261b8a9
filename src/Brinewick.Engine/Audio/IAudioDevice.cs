namespace Brinewick.Engine.Audio;

/// <summary>
/// The host's sound output. Clips are known by name; a device without hardware is silent but still
/// answers, so game code never has to ask whether sound exists.
/// </summary>
public interface IAudioDevice
{
    /// <summary>False when the host found no sound device and plays nothing.</summary>
    bool IsAvailable { get; }

    bool HasClip(string clipName);

    /// <summary>Length of a clip in seconds (0 for an unknown clip).</summary>
    float ClipLength(string clipName);

    /// <summary>Starts a clip; the voice controls it until it ends or is stopped.</summary>
    IAudioVoice Play(string clipName, float volume, bool looping);
}

/// <summary>One playing clip.</summary>
public interface IAudioVoice
{
    float Volume { get; set; }
    bool IsPlaying { get; }
    void StopPlaying();
}

/// <summary>The device of hosts without sound (tests, headless runs, no hardware).</summary>
public sealed class SilentAudioDevice : IAudioDevice
{
    private readonly IReadOnlyDictionary<string, float> _clipLengths;

    public SilentAudioDevice(IReadOnlyDictionary<string, float>? clipLengths = null) =>
        _clipLengths = clipLengths ?? new Dictionary<string, float>();

    public bool IsAvailable => false;
    public bool HasClip(string clipName) => _clipLengths.ContainsKey(clipName);
    public float ClipLength(string clipName) => _clipLengths.GetValueOrDefault(clipName);
    public IAudioVoice Play(string clipName, float volume, bool looping) => new SilentVoice(volume);

    private sealed class SilentVoice(float volume) : IAudioVoice
    {
        public float Volume { get; set; } = volume;
        public bool IsPlaying => false;
        public void StopPlaying() { }
    }
}
