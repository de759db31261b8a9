using Brinewick.Engine.Core;

namespace Brinewick.Game.Services;

/// <summary>
/// A button that opens a window, the shop's or another with tabs: it shows <see cref="g_Popup"/>, hides
/// <see cref="g_Window"/> and every object of <see cref="g_hideTarget"/>, and can open the window on a given tab.
/// </summary>
public sealed class ShopPopup : Component
{
    /// <summary>The window to open.</summary>
    public GameObject? g_Popup;

    /// <summary>A window to close as it opens.</summary>
    public GameObject? g_Window;

    /// <summary>Objects to hide as it opens.</summary>
    public GameObject?[] g_hideTarget = [];

    /// <summary>The tab strip of the opened window.</summary>
    public UITabButton? _uiTabButton;

    public void OnClick() => ShowWindow();

    /// <summary>Opens the window as it was left.</summary>
    public void ShowWindow()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        g_Popup?.SetActive(true);
        g_Window?.SetActive(false);
        foreach (var target in g_hideTarget)
            target?.SetActive(false);
    }

    /// <summary>Opens the window on tab <paramref name="tab"/> (1..n).</summary>
    public void ShowWindow(int tab)
    {
        ShowWindow();
        if (g_Popup is not null)
            _uiTabButton?.SetTab(tab);
    }
}
