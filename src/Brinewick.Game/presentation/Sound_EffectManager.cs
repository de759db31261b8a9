using Brinewick.Engine.Audio;
using Brinewick.Engine.Core;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Plays short effects through a few channels and names the effect clips the rest of the game plays. An effect
/// takes the first free channel; when every channel is taken it is dropped rather than cutting another one off.
/// </summary>
public sealed class Sound_EffectManager : Component
{
    /// <summary>The channels a new manager is built with: enough for a busy hall without a wall of noise.</summary>
    public const int ChannelCount = 6;

    /// <summary>The live manager: the one shown last.</summary>
    public static Sound_EffectManager? _incetance
    {
        get => GameState.Running.Presentation.SoundEffects;
        set => GameState.Running.Presentation.SoundEffects = value;
    }

    /// <summary>The channels, in priority order.</summary>
    public Sound_Effect[] _soundEffect = [];

    public string _ButtonBase01 = SoundClips.ButtonBase01;
    public string _ButtonBase02 = SoundClips.ButtonBase02;
    public string _ButtonBase03 = SoundClips.ButtonBase03;
    public string _ButtonBuy = SoundClips.ButtonBuy;
    public string _ButtonSell = SoundClips.ButtonSell;
    public string _ButtonTab01 = SoundClips.ButtonTab01;
    public string _ButtonReward01 = SoundClips.ButtonReward01;
    public string _ButtonReward02 = SoundClips.ButtonReward02;
    public string _BadSound = SoundClips.BadSound;
    public string _BadSound02 = SoundClips.BadSound02;
    public string _UnLock = SoundClips.UnLock;
    public string _Equip = SoundClips.Equip;
    public string _slide = SoundClips.Slide;
    public string _Result = SoundClips.Result;
    public string _Result02 = SoundClips.Result02;
    public string _Nice = SoundClips.Nice;
    public string _Paper = SoundClips.Paper;
    public string _fishing = SoundClips.Fishing;
    public string _fishingReel = SoundClips.FishingReel;
    public string _pickTrash = SoundClips.PickTrash;
    public string _sceneMove = SoundClips.SceneMove;
    public string _getCoin = SoundClips.GetCoin;
    public string _TicketDoor = SoundClips.TicketDoor;
    public string _heartCharge = SoundClips.HeartCharge;
    public string _vacationTick = SoundClips.VacationTick;
    public string _CameraShutter = SoundClips.CameraShutter;

    /// <summary>
    /// Builds a manager named "Sound_EffectManager" with <paramref name="channels"/> channels under
    /// <paramref name="parent"/>, muted when the player switched effects off. The title scene keeps it for the run.
    /// </summary>
    public static Sound_EffectManager Create(Transform? parent = null, int channels = ChannelCount)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        var root = new GameObject(nameof(Sound_EffectManager));
        root.transform.SetParent(parent, worldPositionStays: false);
        var manager = root.AddComponent<Sound_EffectManager>();
        manager._soundEffect = [.. Enumerable.Range(1, channels).Select(n => NewChannel(root.transform, n))];
        if (Global.SFX_CHK != 0)
            manager.SOUNDEFFECT_OFF();
        return manager;
    }

    /// <summary>Plays <paramref name="clip"/> on the first free channel; with none free it is not heard.</summary>
    public void PlaySound(string? clip) => FreeChannel()?.PlaySound(clip);

    /// <summary>Plays <paramref name="clip"/> on the first free channel after <paramref name="delay"/> seconds of game time.</summary>
    public void PlaySound(string? clip, float delay) => FreeChannel()?.SOUNDPLAY_EFFECT(clip, delay);

    /// <summary>Every channel at full volume.</summary>
    public void SOUNDEFFECT_ON()
    {
        foreach (var channel in _soundEffect)
            channel.SOUNDEFFECT_ON();
    }

    /// <summary>Every channel silent.</summary>
    public void SOUNDEFFECT_OFF()
    {
        foreach (var channel in _soundEffect)
            channel.SOUNDEFFECT_OFF();
    }

    protected override void OnEnable() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    private Sound_Effect? FreeChannel() => _soundEffect.FirstOrDefault(static channel => !channel.isBusy);

    private static Sound_Effect NewChannel(Transform parent, int number)
    {
        var channel = new GameObject($"Sound_Effect{number}");
        channel.transform.SetParent(parent, worldPositionStays: false);
        var effect = channel.AddComponent<Sound_Effect>();
        effect._audioSource = channel.AddComponent<AudioSource>();
        return effect;
    }
}
