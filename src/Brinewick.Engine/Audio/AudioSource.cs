using Brinewick.Engine.Core;

namespace Brinewick.Engine.Audio;

/// <summary>
/// Plays named clips through the runtime's sound device: one main clip (<see cref="Play"/>, <see cref="Stop"/>)
/// and any number of overlapping one-shots.
/// </summary>
/// <remarks>
/// On a device without sound, <see cref="isPlaying"/> still follows the clip's length, so game code behaves the
/// same with and without hardware. Disabling or destroying the source stops everything it plays.
/// </remarks>
public sealed class AudioSource : Component
{
    private readonly List<IAudioVoice> _oneShots = [];
    private IAudioVoice? _voice;
    private float _volume = 1;
    private bool _mute;
    private double _silentEndsAt;

    /// <summary>The name of the main clip.</summary>
    public string? clip { get; set; }

    /// <summary>Whether the main clip starts over when it ends.</summary>
    public bool loop { get; set; }

    /// <summary>Whether the main clip starts when the source becomes enabled.</summary>
    public bool playOnAwake { get; set; }

    /// <summary>Volume from 0 to 1 of everything the source plays (values outside are clamped).</summary>
    public float volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0, 1);
            ApplyVolume();
        }
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>Whether the main clip is playing.</summary>
    public bool isPlaying
    {
        get
        {
            if (_voice is null)
                return false;
            if (Device.IsAvailable)
                return _voice.IsPlaying;
            return loop || Runtime.Clock.unscaledTime < _silentEndsAt;
        }
    }

    private IAudioDevice Device => Runtime.Audio;

    private float EffectiveVolume => _mute ? 0 : _volume;

    /// <summary>Starts the main clip from the beginning, stopping it first if it plays; nothing without a clip.</summary>
    public void Play()
    {
        StopMainVoice();
        if (string.IsNullOrEmpty(clip))
            return;
        _voice = Device.Play(clip, EffectiveVolume, loop);
        _silentEndsAt = Runtime.Clock.unscaledTime + Device.ClipLength(clip);
    }

    /// <summary>Stops the main clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopMainVoice();
        foreach (var voice in _oneShots)
            voice.StopPlaying();
        _oneShots.Clear();
    }

    /// <summary>Plays <paramref name="clipName"/> once over whatever the source plays, at <paramref name="volumeScale"/> of its volume.</summary>
    public void PlayOneShot(string clipName, float volumeScale = 1)
    {
        ArgumentNullException.ThrowIfNull(clipName);
        _oneShots.RemoveAll(static voice => !voice.IsPlaying);
        _oneShots.Add(Device.Play(clipName, EffectiveVolume * Math.Clamp(volumeScale, 0, 1), looping: false));
    }

    /// <inheritdoc/>
    protected override void OnEnable()
    {
        if (playOnAwake)
            Play();
    }

    /// <inheritdoc/>
    protected override void OnDisable() => Stop();

    private void StopMainVoice()
    {
        _voice?.StopPlaying();
        _voice = null;
    }

    private void ApplyVolume()
    {
        if (_voice is not null)
            _voice.Volume = EffectiveVolume;
    }
}
