using Brinewick.Engine.Audio;

namespace Brinewick.Game.Tests.Presentation;

/// <summary>
/// A sound device that records every clip it is asked to play. It reports no hardware, so audio sources time each
/// clip by its length (<see cref="ClipSeconds"/>) on the game clock, as they do on a silent machine.
/// </summary>
public sealed class SoundRecorder : IAudioDevice
{
    public List<Voice> Played { get; } = [];

    public float ClipSeconds { get; set; } = 1f;

    public bool IsAvailable => false;

    public bool HasClip(string clipName) => true;

    public float ClipLength(string clipName) => ClipSeconds;

    public IAudioVoice Play(string clipName, float volume, bool looping)
    {
        var voice = new Voice(clipName, volume, looping);
        Played.Add(voice);
        return voice;
    }

    public IEnumerable<string> Clips => Played.Select(voice => voice.Clip);

    public sealed class Voice(string clip, float volume, bool loop) : IAudioVoice
    {
        public string Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public bool Stopped { get; private set; }
        public bool IsPlaying => !Stopped;
        public void StopPlaying() => Stopped = true;
    }
}
