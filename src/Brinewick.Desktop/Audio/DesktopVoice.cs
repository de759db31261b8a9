using System.Diagnostics;
using Brinewick.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Brinewick.Desktop.Audio;

/// <summary>
/// One playing sound effect instance; released as soon as it stops so the mixer's voices are not used up. It rises
/// from silence over its ramp (a loop's first sample is mid-wave) and plays at its bus's gain.
/// </summary>
internal sealed class DesktopVoice : IAudioVoice
{
    private readonly float _busGain;
    private readonly float _rampSeconds;
    private readonly long _startedAt = Stopwatch.GetTimestamp();
    private SoundEffectInstance? _instance;
    private float _volume;
    private float _ramp;

    public DesktopVoice(SoundEffectInstance instance, float volume, float busGain, float rampSeconds)
    {
        _instance = instance;
        _busGain = busGain;
        _rampSeconds = rampSeconds;
        Volume = volume;
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            ApplyGain();
        }
    }

    public bool IsPlaying => _instance?.State == SoundState.Playing;

    public void StopPlaying()
    {
        _instance?.Stop();
        Release();
    }

    /// <summary>Frees the instance of a sound that has finished; true when this voice is done.</summary>
    public bool ReleaseIfFinished()
    {
        if (_instance is null)
            return true;
        if (_instance.State != SoundState.Stopped)
            return false;
        Release();
        return true;
    }

    /// <summary>Moves the start ramp on; the device calls it once a frame.</summary>
    public void Advance()
    {
        if (_ramp >= 1f)
            return;
        _ramp = _rampSeconds <= 0 ? 1f : MathF.Min(1f, (float)Stopwatch.GetElapsedTime(_startedAt).TotalSeconds / _rampSeconds);
        ApplyGain();
    }

    private void ApplyGain()
    {
        if (_instance is not null)
            _instance.Volume = _volume * _busGain * _ramp;
    }

    private void Release()
    {
        _instance?.Dispose();
        _instance = null;
    }
}
