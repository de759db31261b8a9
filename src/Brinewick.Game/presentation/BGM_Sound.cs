using System.Collections;
using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Presentation;

/// <summary>
/// The background music and the two ambient loops of the fishing zones. The first player lives across scene
/// loads; later ones remove themselves with the log line "A singleton already exists! Destroying new one.".
/// </summary>
/// <remarks>
/// An ambient passage turns the music down to 0.2 while an ambient loop plays; leaving it brings the music back
/// up to <see cref="BGM_MAX_VALUE"/>. Only one of the two fades runs at a time: starting one ends the other. The
/// loop crossfades with the music: it rises while the music goes down and sinks while it comes back, so there is
/// neither a jump nor a hole.
/// </remarks>
public sealed class BGM_Sound : Singleton<BGM_Sound>
{
    private const float AmbientMusicVolume = 0.2f;
    private const float FadePerSecond = 0.5f;

    // Under the music's own level: the beds are as dense as music, so at the music's volume they would cover it.
    private const float AmbientVolume = 0.35f;
    private const float AmbientFadeSeconds = 1f;

    /// <summary>The music source.</summary>
    public AudioSource? _audioSource;

    /// <summary>The music clips by the index callers use (0..3).</summary>
    public string[] _bgm_Clip = [.. SoundClips.Music];

    /// <summary>The two ambient objects; each plays its own loop while shown.</summary>
    public GameObject?[] g_SubBGM = [];

    /// <summary>The music volume restored after an ambient passage.</summary>
    public float BGM_MAX_VALUE = 0.5f;

    [NotCopied] private Coroutine? _fade;

    /// <summary>The live player, else the first one in the loaded scenes, else a new one built by <see cref="Create"/>.</summary>
    public static BGM_Sound Instance =>
        Singletons.InstanceOf<BGM_Sound>()
        ?? FindObjectOfType<BGM_Sound>()
        ?? Create();

    /// <summary>
    /// Builds a player on a new root object named "BGM_Sound": a looping music source at
    /// <see cref="BGM_MAX_VALUE"/> and the two hidden ambient loops. Music starts off when the player switched it off.
    /// </summary>
    public static BGM_Sound Create()
    {
        var root = new GameObject(nameof(BGM_Sound));
        var source = root.AddComponent<AudioSource>();
        var player = root.AddComponent<BGM_Sound>();
        source.loop = true;
        // Switching the music back on resumes the current clip, as the source does when it is enabled.
        source.playOnAwake = true;
        source.volume = player.BGM_MAX_VALUE;
        player._audioSource = source;
        player.g_SubBGM = [.. SoundClips.Ambient.Select(clip => NewAmbient(root.transform, clip))];
        if (Global.BGM_CHK != 0)
            player.SOUNDBGM_OFF();
        return player;
    }

    /// <inheritdoc cref="PlaySound"/>
    public void SOUNDPLAY_BGM(string? clip) => PlaySound(clip);

    /// <summary>
    /// Makes <paramref name="clip"/> the current music and plays it from its start. While the music is switched off
    /// it only becomes current, and starts when the music is switched on.
    /// </summary>
    public void PlaySound(string? clip)
    {
        if (_audioSource is null || string.IsNullOrEmpty(clip))
            return;
        _audioSource.clip = clip;
        if (_audioSource.isActiveAndEnabled)
            _audioSource.Play();
    }

    /// <summary>Stops the music.</summary>
    public void SOUNDPLAY_BGM_STOP() => _audioSource?.Stop();

    /// <summary>Switches the music on, with the ambient loop of the fishing zone on show, if any.</summary>
    public void SOUNDBGM_ON()
    {
        var ambient = UIManager._incetance?._currentView switch
        {
            UIManager.CURRENT_VIEW.FISING_LAKE or UIManager.CURRENT_VIEW.FISHING_OCEAN => 0,
            UIManager.CURRENT_VIEW.FISHING_DEEPSEA => 1,
            _ => -1,
        };
        if (ambient >= 0)
            ShowAmbient(ambient);
        if (_audioSource is not null)
            _audioSource.enabled = true;
    }

    /// <summary>Switches the music and the ambient loops off.</summary>
    public void SOUNDBGM_OFF()
    {
        HideAmbients();
        if (_audioSource is not null)
            _audioSource.enabled = false;
    }

    /// <summary>
    /// Enters an ambient passage: the music fades down, then the loop for <paramref name="index"/> plays (ambient 0
    /// for 1 and 2, ambient 1 for 3, none otherwise), unless the music is switched off.
    /// </summary>
    public void BGM_SubPlay(int index)
    {
        HideAmbients();
        StartFade(_BGM_SubPlay(index));
    }

    /// <summary>Leaves an ambient passage: the loops stop and the music comes back up to <see cref="BGM_MAX_VALUE"/>.</summary>
    public void BGM_SubStop() => StartFade(_BGM_SubStop());

    private IEnumerator _BGM_SubPlay(int index)
    {
        var ambient = Global.BGM_CHK != 0 ? -1 : index switch
        {
            1 or 2 => 0,
            3 => 1,
            _ => -1,
        };
        var loop = ambient >= 0 ? ShowAmbient(ambient, startVolume: 0f) : null;
        while (_audioSource is { volume: > AmbientMusicVolume } || loop is { volume: < AmbientVolume })
        {
            if (_audioSource is { volume: > AmbientMusicVolume })
                _audioSource.volume = Math.Max(AmbientMusicVolume, _audioSource.volume - FadePerSecond * Time.deltaTime);
            if (loop is not null)
                loop.volume = Math.Min(AmbientVolume, loop.volume + AmbientVolume / AmbientFadeSeconds * Time.deltaTime);
            yield return null;
        }
        if (Global.BGM_CHK != 0)
            HideAmbients();
    }

    private IEnumerator _BGM_SubStop()
    {
        var loops = PlayingAmbients();
        while ((_audioSource is not null && _audioSource.volume < BGM_MAX_VALUE) || loops.Any(loop => loop.volume > 0))
        {
            if (_audioSource is not null)
                _audioSource.volume = Math.Min(BGM_MAX_VALUE, _audioSource.volume + FadePerSecond * Time.deltaTime);
            foreach (var loop in loops)
                loop.volume = Math.Max(0f, loop.volume - AmbientVolume / AmbientFadeSeconds * Time.deltaTime);
            yield return null;
        }
        HideAmbients();
    }

    private void StartFade(IEnumerator fade)
    {
        StopCoroutine(_fade);
        _fade = StartCoroutine(fade);
    }

    private AudioSource? ShowAmbient(int index, float startVolume = AmbientVolume)
    {
        var ambient = index < g_SubBGM.Length ? g_SubBGM[index] : null;
        var source = ambient?.GetComponent<AudioSource>();
        if (ambient is null || source is null)
            return null;
        source.volume = startVolume;
        ambient.SetActive(true);
        return source;
    }

    private AudioSource[] PlayingAmbients() =>
        [.. g_SubBGM.Where(ambient => ambient is { activeSelf: true }).Select(ambient => ambient!.GetComponent<AudioSource>()).OfType<AudioSource>()];

    private void HideAmbients()
    {
        foreach (var ambient in g_SubBGM)
            ambient?.SetActive(false);
    }

    private static GameObject NewAmbient(Transform parent, string clip)
    {
        var ambient = new GameObject(clip);
        ambient.transform.SetParent(parent, worldPositionStays: false);
        ambient.SetActive(false);
        var source = ambient.AddComponent<AudioSource>();
        source.clip = clip;
        source.loop = true;
        source.playOnAwake = true;
        source.volume = AmbientVolume;
        return ambient;
    }
}
