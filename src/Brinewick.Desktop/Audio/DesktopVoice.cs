using Brinewick.Engine.Audio;
using Microsoft.Xna.Framework.Audio;

namespace Brinewick.Desktop.Audio;

/// <summary>One playing sound effect instance; released as soon as it stops so the mixer's voices are not used up.</summary>
internal sealed class DesktopVoice : IAudioVoice
{
    private SoundEffectInstance? _instance;
    private float _volume;

    public DesktopVoice(SoundEffectInstance instance, float volume)
    {
        _instance = instance;
        Volume = volume;
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = Math.Clamp(value, 0f, 1f);
            if (_instance is not null)
                _instance.Volume = _volume;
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

    private void Release()
    {
        _instance?.Dispose();
        _instance = null;
    }
}
