/*
 * Tests AudioSource against a fake sound device that hands out voices and keeps them in a list.
 * The tests drive the source through its properties and play methods, then read what reached each
 * voice. The device can also report itself as unavailable, in which case the source has to work
 * out from frame time alone whether a clip is still playing.
 */
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Engine.Tests.Hosting;

public sealed class AudioSourceTests : IDisposable
{
    private readonly FakeDevice _device = new();
    private readonly HeadlessHost _host;

    /// <summary>
    /// Quarter-second frames make the device's one-second clips last exactly four frames.
    /// </summary>
    public AudioSourceTests() => _host = new HeadlessHost(frameSeconds: 0.25f, audio: _device);

    public void Dispose() => _host.Dispose();

    private sealed class FakeVoice(string clip, float volume, bool loop) : IAudioVoice
    {
        public string Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public float Volume { get; set; } = volume;
        public bool IsPlaying { get; private set; } = true;
        public void StopPlaying() => IsPlaying = false;
    }

    private sealed class FakeDevice : IAudioDevice
    {
        /// <summary>
        /// Voices stay in the list after they stop, in the order they were started, so a test can
        /// look at a voice that was replaced.
        /// </summary>
        public List<FakeVoice> Voices { get; } = [];
        public bool IsAvailable { get; set; } = true;
        public bool HasClip(string clipName) => true;
        public float ClipLength(string clipName) => 1f;

        public IAudioVoice Play(string clipName, float volume, bool looping)
        {
            var voice = new FakeVoice(clipName, volume, looping);
            Voices.Add(voice);
            return voice;
        }
    }

    private static AudioSource NewSource() => new GameObject("speaker").AddComponent<AudioSource>();

    [Fact]
    public void Play_restarts_the_main_clip_and_volume_and_mute_reach_the_playing_voice()
    {
        var source = NewSource();
        source.clip = "_Music01";
        source.loop = true;
        source.volume = 0.5f;

        source.Play();
        source.Play();
        Assert.Equal(2, _device.Voices.Count);
        // A second Play replaces the first voice, unlike PlayOneShot, which adds one beside it.
        Assert.False(_device.Voices[0].IsPlaying);
        var voice = _device.Voices[1];
        Assert.Equal(("_Music01", 0.5f, true), (voice.Clip, voice.Volume, voice.Loop));

        source.mute = true;
        Assert.Equal(0f, voice.Volume);
        source.mute = false;
        // Volume is limited to 1 on its way to the voice, so 3 arrives as 1.
        source.volume = 3f;
        Assert.Equal(1f, voice.Volume);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void One_shots_overlap_and_stopping_or_disabling_the_source_silences_everything()
    {
        var source = NewSource();
        source.clip = "_Music01";
        source.volume = 0.5f;
        source.Play();
        source.PlayOneShot("_ButtonBase01", 0.5f);
        source.PlayOneShot("_getCoin");
        // A one-shot's own scale is multiplied by the source volume: the main clip has 0.5, the
        // first shot 0.5 × 0.5 = 0.25, and the second, with no scale given, 0.5.
        Assert.Equal([0.5f, 0.25f, 0.5f], _device.Voices.Select(v => v.Volume));

        source.enabled = false;

        Assert.All(_device.Voices, v => Assert.False(v.IsPlaying));
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Without_sound_hardware_a_clip_counts_as_playing_for_its_length()
    {
        _device.IsAvailable = false;
        var source = NewSource();
        source.clip = "_Result";
        source.Play();

        // Three frames make 0.75 seconds, still short of the clip's one second; the fourth reaches
        // it.
        _host.RunFrames(3);
        Assert.True(source.isPlaying);
        _host.RunFrames(1);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void Playing_without_a_clip_does_nothing()
    {
        var source = NewSource();
        source.Play();
        Assert.Empty(_device.Voices);
        Assert.False(source.isPlaying);
    }
}
