using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Services;

/// <summary>
/// The options screen: switches music and sound effects on and off (stored, and applied to the music and effect
/// players), changes the language (stored, then the game quits: the language and the font are fixed for a run),
/// opens the coupon window, the support e-mail and the achievement list.
/// </summary>
/// <remarks>
/// The component sits on an object that stays shown; the screen itself (<see cref="g_OptionPanel"/>) and its
/// windows open and close under it. Coupons are in OptionManager.Coupon, the widget tree in OptionManager.Layout.
/// </remarks>
public sealed partial class OptionManager : Component
{
    /// <summary>The on and off states of the music switch.</summary>
    public GameObject? g_BGM_ON, g_BGM_OFF;

    /// <summary>The on and off states of the sound-effect switch.</summary>
    public GameObject? g_SFX_ON, g_SFX_OFF;

    /// <summary>The notice that the game quits to apply the chosen language.</summary>
    public GameObject? g_LanguageNoticePopup;

    /// <summary>The coupon window.</summary>
    public GameObject? g_Coupon;

    /// <summary>The coupon window's text field.</summary>
    public TextField? _inputCoupon;

    /// <summary>The options screen, hidden until the options button opens it.</summary>
    public GameObject? g_OptionPanel;

    [NotCopied] private TweenScale? _openTween;

    /// <summary>The language chosen and not applied yet, remembered while the restart notice is up.</summary>
    public static int m_iTempSelectLangIndex
    {
        get => GameState.Running.Options.TempSelectLanguageIndex;
        set => GameState.Running.Options.TempSelectLanguageIndex = value;
    }

    /// <summary>The options screen of the running game, once built.</summary>
    public static OptionManager? Current => GameState.Running.Options.Options;

    /// <summary>Opens the options screen.</summary>
    public void ShowPanel()
    {
        g_OptionPanel?.SetActive(true);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
    }

    /// <summary>Closes the options screen and the windows it opened.</summary>
    public void HidePanel()
    {
        HideCoupon();
        g_LanguageNoticePopup?.SetActive(false);
        g_OptionPanel?.SetActive(false);
    }

    /// <summary>Switches music on if it is off, else off.</summary>
    public void BGM_ON_OFF()
    {
        if (Global.BGM_CHK != 0)
            BGM_ON();
        else
            BGM_OFF();
    }

    /// <summary>Music on: stored, shown and applied to the music player.</summary>
    public void BGM_ON()
    {
        Global.BGM_CHK = 0;
        ShowMusic(on: true);
        BGM_Sound.Instance.SOUNDBGM_ON();
    }

    /// <summary>Music off: stored, shown and applied to the music player.</summary>
    public void BGM_OFF()
    {
        Global.BGM_CHK = 1;
        ShowMusic(on: false);
        BGM_Sound.Instance.SOUNDBGM_OFF();
    }

    /// <summary>Switches sound effects on if they are off, else off.</summary>
    public void SFX_ON_OFF()
    {
        if (Global.SFX_CHK != 0)
            SFX_ON();
        else
            SFX_OFF();
    }

    /// <summary>Sound effects on: stored, shown and applied to every effect channel.</summary>
    public void SFX_ON()
    {
        Global.SFX_CHK = 0;
        ShowEffects(on: true);
        Sound_EffectManager._incetance?.SOUNDEFFECT_ON();
    }

    /// <summary>Sound effects off: stored, shown and applied to every effect channel.</summary>
    public void SFX_OFF()
    {
        Global.SFX_CHK = 1;
        ShowEffects(on: false);
        Sound_EffectManager._incetance?.SOUNDEFFECT_OFF();
    }

    /// <summary>
    /// A language button: the language in force is refused with text 518; another is remembered and the notice that
    /// the game quits to apply it is shown.
    /// </summary>
    public void SetLanguagePopup(int _langIndex)
    {
        if (_langIndex == Global.m_iSelectLanguageIndex)
        {
            GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(TextIds.LanguageAlreadyApplied, "", "", ""));
            return;
        }
        m_iTempSelectLangIndex = _langIndex;
        g_LanguageNoticePopup?.SetActive(true);
    }

    /// <summary>The notice's confirm button: stores the remembered language, closes the screen and quits; the next start speaks it.</summary>
    public void SetLanguage()
    {
        Global.m_iSelectLanguageIndex = m_iTempSelectLangIndex;
        Global.LANGUAGE_INDEX = m_iTempSelectLangIndex;
        HidePanel();
        AppServices.applicationQuit.Quit();
    }

    /// <summary>The notice's cancel button: nothing changes.</summary>
    public void CancelLanguage() => g_LanguageNoticePopup?.SetActive(false);

    protected override void Awake() => GameState.Running.Options.Options = this;

    // The switches show the stored settings; the players were set from them when they were made.
    protected override void Start()
    {
        ShowMusic(on: Global.BGM_CHK == 0);
        ShowEffects(on: Global.SFX_CHK == 0);
        if (Global.BGM_CHK != 0)
            BGM_Sound.Instance.SOUNDBGM_OFF();
        if (Global.SFX_CHK != 0)
            Sound_EffectManager._incetance?.SOUNDEFFECT_OFF();
    }

    protected override void OnDestroy()
    {
        if (GameState.Running.Options.Options == this)
            GameState.Running.Options.Options = null;
    }

    private void ShowMusic(bool on)
    {
        g_BGM_ON?.SetActive(on);
        g_BGM_OFF?.SetActive(!on);
    }

    private void ShowEffects(bool on)
    {
        g_SFX_ON?.SetActive(on);
        g_SFX_OFF?.SetActive(!on);
    }
}
