using System.Diagnostics;
using System.Runtime.InteropServices;
using Brinewick.Art.Audio;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Diagnostics;
using Microsoft.Xna.Framework.Audio;

namespace Brinewick.Desktop.Audio;

/// <summary>Plays the game's clips through the sound card. Open it with <see cref="Open"/>, which falls back to silence.</summary>
internal sealed class DesktopAudioDevice : IAudioDevice, IDisposable
{
    private readonly Dictionary<string, SoundEffect> _effects = new(StringComparer.Ordinal);
    private readonly List<DesktopVoice> _voices = [];
    private readonly HashSet<string> _reportedMissing = new(StringComparer.Ordinal);
    private readonly SilentAudioDevice _silent = new();
    private readonly Dictionary<string, long> _effectStartedAt = new(StringComparer.Ordinal);

    private DesktopAudioDevice(IEnumerable<PcmClip> clips)
    {
        try
        {
            foreach (var clip in clips)
                _effects[clip.Name] = new SoundEffect(MemoryMarshal.AsBytes(clip.Samples.AsSpan()).ToArray(), clip.SampleRate, AudioChannels.Mono);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>
    /// The sound card's device, or a silent one (with the same clips and lengths) when there is no
    /// sound hardware or driver; the run goes on either way.
    /// </summary>
    public static IAudioDevice Open(IReadOnlyCollection<PcmClip> clips)
    {
        try
        {
            var device = new DesktopAudioDevice(clips);
            Log.Info($"audio: {clips.Count} clips ready");
            return device;
        }
        catch (Exception e) when (IsMissingHardware(e))
        {
            Log.Info($"no audio device; running silent ({e.GetType().Name}: {e.Message})");
            return new SilentAudioDevice(clips.ToDictionary(c => c.Name, c => c.Seconds, StringComparer.Ordinal));
        }
    }

    public bool IsAvailable => true;

    public bool HasClip(string clipName) => _effects.ContainsKey(clipName);

    public float ClipLength(string clipName) =>
        _effects.TryGetValue(clipName, out var effect) ? (float)effect.Duration.TotalSeconds : 0f;

    public IAudioVoice Play(string clipName, float volume, bool looping)
    {
        if (!_effects.TryGetValue(clipName, out var effect))
        {
            if (_reportedMissing.Add(clipName))
                Log.Warning($"audio: no clip named '{clipName}'");
            return SilentVoice(volume);
        }

        if (!looping && IsRepeat(clipName))
            return SilentVoice(volume);

        ReleaseFinished();
        SoundEffectInstance? instance = null;
        try
        {
            instance = effect.CreateInstance();
            instance.IsLooped = looping;
            var voice = looping
                ? new DesktopVoice(instance, volume, busGain: 1f, AudioMix.LoopRampSeconds)
                : new DesktopVoice(instance, volume, AudioMix.EffectsBus, rampSeconds: 0f);
            instance.Play();
            _voices.Add(voice);
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            // Too many sounds at once: this one is skipped rather than cutting off another.
            instance?.Dispose();
            return SilentVoice(volume);
        }
    }

    /// <summary>Frees finished sounds and moves the start ramps on; the host calls it once a frame.</summary>
    public void Update()
    {
        ReleaseFinished();
        foreach (var voice in _voices)
            voice.Advance();
    }

    public void Dispose()
    {
        foreach (var voice in _voices)
            voice.StopPlaying();
        _voices.Clear();
        foreach (var effect in _effects.Values)
            effect.Dispose();
        _effects.Clear();
    }

    private bool IsRepeat(string clipName)
    {
        var now = Stopwatch.GetTimestamp();
        if (_effectStartedAt.TryGetValue(clipName, out var started) && Stopwatch.GetElapsedTime(started, now).TotalSeconds < AudioMix.RepeatSeconds)
            return true;
        _effectStartedAt[clipName] = now;
        return false;
    }

    private void ReleaseFinished() => _voices.RemoveAll(v => v.ReleaseIfFinished());

    private IAudioVoice SilentVoice(float volume) => _silent.Play(string.Empty, volume, looping: false);

    // OpenAL reports a missing device in several ways depending on where it fails: no hardware,
    // or a library that will not load (seen first inside a type initialiser).
    private static bool IsMissingHardware(Exception e) => e is NoAudioHardwareException
        or DllNotFoundException
        or TypeInitializationException;
}
