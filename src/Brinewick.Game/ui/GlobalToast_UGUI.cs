using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The toast: one short message that appears 0.12 seconds after it is asked for and goes 1.8 seconds after it
/// was asked for. A new message replaces the one on screen at once and gets its own full time. The times are
/// real seconds, so a toast stays as long to read at any game speed.
/// </summary>
/// <remarks>
/// The panel may carry a <see cref="TweenPosition"/> and a <see cref="TweenAlpha"/> (see <see cref="Create"/>): it
/// then slides in and fades in when shown, and fades out before it hides.
/// </remarks>
public sealed partial class GlobalToast_UGUI : Component
{
    private const float ShowDelay = 0.12f;
    private const float HideDelay = 1.8f;

    private static readonly WaitForSecondsRealtime ShowWait = new(ShowDelay);
    private static readonly WaitForSecondsRealtime HideWait = new(HideDelay - ShowDelay);

    // The show and the hide of the message on screen; a new message starts them over.
    private Coroutine? _timing;

    /// <summary>The live toast.</summary>
    public static GlobalToast_UGUI? _incetance { get => GameState.Running.UI.Toast; set => GameState.Running.UI.Toast = value; }

    /// <summary>The toast panel.</summary>
    public GameObject? g_MessageContainer;

    /// <summary>The message label on the panel.</summary>
    public Label? text_Message;

    /// <summary>Shows a refusal: the message with the error sound.</summary>
    public void ShowMessage(string _systemMessage)
    {
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._BadSound);
        Replace(_systemMessage);
    }

    /// <summary>Shows good news: the message without a sound.</summary>
    public void ShowMessage_GOOD(string _systemMessage) => Replace(_systemMessage);

    /// <summary>Shows the panel; called 0.12 seconds after a message was asked for.</summary>
    public void ShowMessageDelay()
    {
        if (g_MessageContainer is null)
            return;
        g_MessageContainer.SetActive(true);
        foreach (var tween in g_MessageContainer.GetComponents<Tweener>())
        {
            tween.Play(forward: true);
            tween.ResetToBeginning();
        }
    }

    /// <summary>Hides the panel, fading it out first when it has a fade; called 1.8 seconds after a message was asked for.</summary>
    public void HideMessage()
    {
        if (g_MessageContainer is null)
            return;
        if (g_MessageContainer.activeInHierarchy && g_MessageContainer.GetComponent<TweenAlpha>() is { } fade)
        {
            fade.SetOnFinished(HideWhenFadedOut);
            fade.PlayReverse();
            return;
        }
        g_MessageContainer.SetActive(false);
    }

    protected override void Awake() => _incetance = this;

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    private void Replace(string message)
    {
        g_MessageContainer?.SetActive(false);
        if (text_Message is not null)
        {
            text_Message.fontSlot = UserInfo.m_CurrentFont.slot;
            text_Message.text = message;
        }
        StopCoroutine(_timing);
        _timing = StartCoroutine(ShowThenHide());
    }

    private IEnumerator ShowThenHide()
    {
        yield return ShowWait;
        ShowMessageDelay();
        yield return HideWait;
        _timing = null;
        HideMessage();
    }

    private void HideWhenFadedOut()
    {
        if (Tweener.current is { isPlayingForward: false })
            g_MessageContainer?.SetActive(false);
    }
}
