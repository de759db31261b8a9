using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>The OK button of the quit popup.</summary>
public sealed class Popup_OK : Component
{
    /// <summary>The popup window.</summary>
    public GameObject? g_Window;

    /// <summary>The button's click handler.</summary>
    public void OnClick() => SetPopupEvent();

    /// <summary>When the popup asks to quit, closes it and quits the application; otherwise does nothing.</summary>
    public void SetPopupEvent()
    {
        if (PopupManager.m_iMessageIndex != 1)
            return;
        g_Window?.SetActive(false);
        AppServices.applicationQuit.Quit();
    }
}
