using Brinewick.Engine.Core;

namespace Brinewick.Game.UI;

/// <summary>A button that hides a window (a popup's close button).</summary>
public sealed class WindowHide : Component
{
    /// <summary>The window to hide.</summary>
    public GameObject? g_Window;

    /// <summary>The button's click handler.</summary>
    public void OnClick() => SetClick();

    /// <summary>Hides the window, if one is set.</summary>
    public void SetClick() => g_Window?.SetActive(false);
}
