using System.Collections;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>One effect channel: plays one clip at a time through its own audio source.</summary>
public sealed class Sound_Effect : Component
{
    public AudioSource? _audioSource;

    [NotCopied] private Coroutine? _pending;

    /// <summary>
    /// Whether the channel is taken: its clip is playing, or a delayed clip is waiting to start. A waiting
    /// channel counts as taken so that a later effect cannot start on it and be cut off when the wait ends.
    /// </summary>
    public bool isBusy => _pending is { isDone: false } || _audioSource is { isPlaying: true };

    /// <summary>Plays <paramref name="clip"/> once from its start.</summary>
    public void SOUNDPLAY_EFFECT(string? clip) => PlaySound(clip);

    /// <summary>Plays <paramref name="clip"/> once after <paramref name="time"/> seconds of game time.</summary>
    public void SOUNDPLAY_EFFECT(string? clip, float time)
    {
        StopCoroutine(_pending);
        _pending = StartCoroutine(PlayLater(clip, time));
    }

    /// <inheritdoc cref="SOUNDPLAY_EFFECT(string?)"/>
    public void PlaySound(string? clip)
    {
        if (_audioSource is null || string.IsNullOrEmpty(clip))
            return;
        _audioSource.clip = clip;
        _audioSource.loop = false;
        _audioSource.Play();
    }

    /// <summary>Full volume.</summary>
    public void SOUNDEFFECT_ON() => SetVolume(1f);

    /// <summary>Silent; the channel still plays (and stays taken) while muted.</summary>
    public void SOUNDEFFECT_OFF() => SetVolume(0f);

    private void SetVolume(float volume)
    {
        if (_audioSource is not null)
            _audioSource.volume = volume;
    }

    private IEnumerator PlayLater(string? clip, float time)
    {
        yield return new WaitForSeconds(time);
        PlaySound(clip);
    }
}
