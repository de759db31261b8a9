using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.Audio;

namespace Brinewick.Game.Day;

/// <summary>
/// The title scene: keeps the settings component, the music player and the sound-effect player alive for the
/// whole run, applies the stored sound switches, lets visitors stroll across the screen and loads the game scene
/// when the player taps start. The back key opens and closes the quit popup.
/// </summary>
public sealed partial class IntroManager : Component
{
    /// <summary>The name the title scene is registered and loaded under.</summary>
    public const string SceneName = "Intro";

    /// <summary>The name of the game scene the start button loads.</summary>
    public const string GameSceneName = "Game";

    private const float StartButtonDelaySeconds = 3.5f;
    private const float FirstGuestSeconds = 0.1f;
    private const float MinGuestSeconds = 2.53f;
    private const float MaxGuestSeconds = 9.1f;
    private const float GuestStartX = 830;
    private const int GuestLowestY = -320;
    private const int GuestHighestY = -270;
    private const int TemplateCount = 31;

    /// <summary>Visitor templates by index 1..30 (index 0 unused); an empty entry makes no visitor.</summary>
    public GameObject?[] _humanAI = new GameObject?[TemplateCount];

    /// <summary>The parent of the title's visitors.</summary>
    public Transform? t_HumanContainer_INTRO;

    /// <summary>Seconds since the last visitor set off.</summary>
    public float fMakeHumanTimer;

    /// <summary>Seconds until the next visitor sets off.</summary>
    public float fMakeHumanTime = FirstGuestSeconds;

    /// <summary>Whether the title scene has already run once in this run.</summary>
    public static bool m_bStartFlag { get => GameState.Running.Day.TitleStarted; set => GameState.Running.Day.TitleStarted = value; }

    /// <summary>This scene's copies of the long-lived objects: the settings, the music player and the effect player.</summary>
    public GameObject? g_Global;
    public GameObject? g_BGNSOUND;
    public GameObject? g_EFFECTSOUND;

    /// <summary>The start buttons; entry 0 is the one shown.</summary>
    public GameObject?[] g_GameStart = [];

    /// <summary>The popup asking whether to quit.</summary>
    public GameObject? g_GameExitPopup;

    /// <summary>Shown once the game scene is loading.</summary>
    public GameObject? g_Loading;

    /// <summary>Whether start was already tapped.</summary>
    public bool bGameStartFlag;

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int SELECT_LANGUAGE
    {
        get => EncryptedPrefs.GetInt(nameof(SELECT_LANGUAGE));
        set => EncryptedPrefs.SetInt(nameof(SELECT_LANGUAGE), value);
    }

    /// <summary>Loads the game scene, once however often start is tapped.</summary>
    public void StartGame()
    {
        if (bGameStartFlag)
            return;
        bGameStartFlag = true;
        ShowStartButton(false);
        Sound_EffectManager._incetance?.PlaySound(SoundClips.ButtonBase01);
        var load = SceneManager.LoadSceneAsync(GameSceneName);
        if (load.failed)
        {
            // The load was refused (and logged); the player can try again rather than face a dead screen.
            bGameStartFlag = false;
            ShowStartButton(true);
            return;
        }
        g_Loading?.SetActive(true);
        if (OpeningComicWillPlay())
            BGM_Sound.Instance.SOUNDPLAY_BGM_STOP();
    }

    /// <summary>Signs the local player in to the platform's game services; bound to the scene, called by no code.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "Bound to the title scene in the game's rules.")]
    public void SetLogin() => SignInToGameServices();

    /// <summary>Shows the start button <see cref="StartButtonDelaySeconds"/> seconds from now.</summary>
    public void EnableStartButton() => Invoke(nameof(_enableStartButton), StartButtonDelaySeconds);

    /// <summary>Shows the start button.</summary>
    public void _enableStartButton()
    {
        if (!bGameStartFlag)
            ShowStartButton(true);
    }

    /// <summary>Sends one visitor of a random look across the title, from one side to the other.</summary>
    public void MakeGuest_PARK()
    {
        var template = _humanAI[GameRandom.Range(1, TemplateCount)];
        if (template is null || t_HumanContainer_INTRO is null)
            return;
        var guest = Instantiate(template, t_HumanContainer_INTRO);
        guest.transform.localScale = Vector3.One;
        var direction = GameRandom.Range(0, 2);
        var y = GameRandom.Range(GuestLowestY, GuestHighestY + 1);
        var fromRight = direction == 1;
        guest.transform.localEulerAngles = new Vector3(0, fromRight ? 180 : 0, 0);
        guest.transform.localPosition = new Vector3(fromRight ? GuestStartX : -GuestStartX, y, 0);
        var destination = new Vector3(fromRight ? -GuestStartX : GuestStartX, y, 0);
        guest.GetComponent<IIntroGuest>()?.moveHumanIntro(direction, destination);
    }

    protected override void Awake() => DeviceInfo.neverSleep = true;

    protected override void Start()
    {
        KeepLongLivedObjects();
        AdNetworkStart.Primary(Runtime);
        ApplySoundSwitches();
        EnableStartButton();
        BGM_Sound.Instance.PlaySound(BGM_Sound.Instance._bgm_Clip[0]);
        StartCoroutine(_updateGame());
    }

    protected override void Update()
    {
        if (Runtime.Input.GetKeyDown(Key.Escape) && g_GameExitPopup is not null)
            g_GameExitPopup.SetActive(!g_GameExitPopup.activeSelf);
    }

    private void KeepLongLivedObjects() => KeepLongLivedObjects([g_Global, g_BGNSOUND, g_EFFECTSOUND]);

    /// <summary>
    /// Keeps the first copies of the long-lived objects for the rest of the run; a title entered again destroys
    /// the copies it made, and the first effect player goes back to being the one effects are played on.
    /// </summary>
    internal static void KeepLongLivedObjects(IReadOnlyList<GameObject?> copies)
    {
        if (!m_bStartFlag)
        {
            m_bStartFlag = true;
            foreach (var survivor in copies)
                if (survivor is not null)
                    DontDestroyOnLoad(survivor);
            return;
        }
        foreach (var copy in copies)
            Destroy(copy);
        Sound_EffectManager._incetance = FindObjectsOfType<Sound_EffectManager>(includeInactive: true)
            .FirstOrDefault(player => !copies.Contains(player.gameObject));
    }

    private static void ApplySoundSwitches()
    {
        if (Global.BGM_CHK != 0)
            BGM_Sound.Instance.SOUNDBGM_OFF();
        else
            BGM_Sound.Instance.SOUNDBGM_ON();

        var effectsOn = Global.SFX_CHK == 0;
        foreach (var effect in FindObjectsOfType<Sound_Effect>(includeInactive: true))
        {
            if (effectsOn)
                effect.SOUNDEFFECT_ON();
            else
                effect.SOUNDEFFECT_OFF();
        }
    }

    private IEnumerator _updateGame()
    {
        while (true)
        {
            TickGuests();
            yield return null;
        }
    }

    private void TickGuests()
    {
        fMakeHumanTimer += Time.deltaTime;
        if (fMakeHumanTimer < fMakeHumanTime)
            return;
        fMakeHumanTimer = 0;
        fMakeHumanTime = GameRandom.Range(MinGuestSeconds, MaxGuestSeconds);
        MakeGuest_PARK();
    }

    private void ShowStartButton(bool shown)
    {
        if (g_GameStart.Length > 0)
            g_GameStart[0]?.SetActive(shown);
    }
}
