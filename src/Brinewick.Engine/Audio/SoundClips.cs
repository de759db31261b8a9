namespace Brinewick.Engine.Audio;

/// <summary>
/// The names of every clip: the sound bank makes a clip under each, and the game's players ask for them by
/// these names only, so this is the one place a name is spelled.
/// </summary>
public static class SoundClips
{
    public const string ButtonBase01 = "_ButtonBase01";
    public const string ButtonBase02 = "_ButtonBase02";
    public const string ButtonBase03 = "_ButtonBase03";
    public const string ButtonBuy = "_ButtonBuy";
    public const string ButtonSell = "_ButtonSell";
    public const string ButtonTab01 = "_ButtonTab01";
    public const string ButtonReward01 = "_ButtonReward01";
    public const string ButtonReward02 = "_ButtonReward02";
    public const string BadSound = "_BadSound";
    public const string BadSound02 = "_BadSound02";
    public const string UnLock = "_UnLock";
    public const string Equip = "_Equip";
    public const string Slide = "_slide";
    public const string Result = "_Result";
    public const string Result02 = "_Result02";
    public const string Nice = "_Nice";
    public const string Paper = "_Paper";
    public const string Fishing = "_fishing";
    public const string FishingReel = "_fishingReel";
    public const string PickTrash = "_pickTrash";
    public const string SceneMove = "_sceneMove";
    public const string GetCoin = "_getCoin";
    public const string TicketDoor = "_TicketDoor";
    public const string HeartCharge = "_heartCharge";
    public const string VacationTick = "_vacationTick";
    public const string CameraShutter = "_CameraShutter";

    /// <summary>The effect clips in the order the effect manager lists them.</summary>
    public static readonly IReadOnlyList<string> Effects =
    [
        ButtonBase01, ButtonBase02, ButtonBase03, ButtonBuy, ButtonSell, ButtonTab01, ButtonReward01,
        ButtonReward02, BadSound, BadSound02, UnLock, Equip, Slide, Result, Result02, Nice, Paper, Fishing,
        FishingReel, PickTrash, SceneMove, GetCoin, TicketDoor, HeartCharge, VacationTick, CameraShutter,
    ];

    /// <summary>
    /// The music loops by the music player's clip index: 0 title and park (bright), 1 the aquarium
    /// (calm), 2 the aquarium before the first story (gentle), 3 an investment day (lively).
    /// </summary>
    public static readonly IReadOnlyList<string> Music = ["_bgm_Clip0", "_bgm_Clip1", "_bgm_Clip2", "_bgm_Clip3"];

    /// <summary>The ambient loops by index: 0 open water (lake and ocean fishing), 1 the deep sea.</summary>
    public static readonly IReadOnlyList<string> Ambient = ["g_SubBGM0", "g_SubBGM1"];
}
