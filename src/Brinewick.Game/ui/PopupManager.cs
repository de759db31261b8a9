using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// Owns the quit popup and the keys that answer popups, for the whole run. The first manager lives across scene
/// loads; later ones remove themselves with the log line "A singleton already exists! Destroying new one.".
/// </summary>
/// <remarks>
/// Escape (the back key) closes the top-most open popup, through the cancel button of its panel; with no popup
/// open it asks to quit, and keeps the quit popup open for as long as it is held. Enter presses the default button
/// of the top-most popup. A popup takes part by setting <see cref="Panel.cancelButton"/> and
/// <see cref="Panel.defaultButton"/> on its panel; nothing else in the game reads these keys for popups.
/// </remarks>
public sealed partial class PopupManager : Singleton<PopupManager>
{
    /// <summary>Why the quit popup is open; 1 means quitting.</summary>
    public static int m_iMessageIndex { get => GameState.Running.UI.MessageIndex; set => GameState.Running.UI.MessageIndex = value; }

    /// <summary>The quit popup.</summary>
    public GameObject? g_UiPopup;

    // A press of Escape that closed a popup must not go on to ask to quit while it is held.
    private bool _backPressClosedAPopup;

    /// <summary>The live manager, else the first one in the loaded scenes, else a new one built by <see cref="Create"/>.</summary>
    public static PopupManager Instance =>
        Singletons.InstanceOf<PopupManager>()
        ?? FindObjectOfType<PopupManager>()
        ?? Create();

    /// <summary>Whether the manager answers Escape and Enter; a host with its own key handling turns it off.</summary>
    internal bool listensToKeys { get; set; } = true;

    /// <summary>Opens the quit popup for reason <paramref name="_index"/>.</summary>
    public void ShowPopup(int _index)
    {
        g_UiPopup?.SetActive(true);
        m_iMessageIndex = _index;
    }

    /// <summary>Closes the quit popup.</summary>
    public void HidePopup() => g_UiPopup?.SetActive(false);

    protected override void Update()
    {
        if (listensToKeys)
            AnswerKeys(Runtime.Input, CanvasSystem.For(Runtime));
    }

    private void AnswerKeys(InputState input, CanvasSystem canvases)
    {
        if (input.GetKeyDown(Key.Enter))
            canvases.PressDefaultButton();
        if (input.GetKeyDown(Key.Escape))
            _backPressClosedAPopup = canvases.PressCancelButton();
        if (input.GetKey(Key.Escape) && !_backPressClosedAPopup)
            ShowPopup(1);
    }
}
