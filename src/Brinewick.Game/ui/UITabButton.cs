using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// Switches the pages of a tabbed window: one page shown at a time, picked by its 1-based tab number. When the
/// window has tab headers, the header of the shown page looks selected.
/// </summary>
public sealed partial class UITabButton : Component
{
    private const string SelectedTab = "ui/tab_on";
    private const string OtherTab = "ui/tab_off";

    /// <summary>The tab pages, tab 1 first.</summary>
    public GameObject?[] g_Window = [];

    /// <summary>The tab headers, in the order of the pages; optional.</summary>
    public Image?[] image_Tabs = [];

    /// <summary>The tab shown last, 1-based; 0 before any was chosen.</summary>
    public int currentTab { get; private set; }

    /// <summary>
    /// Shows page <paramref name="_tabIndex"/> (1..n) and hides the others. A number without a page changes
    /// nothing, so a caller's mistake never leaves the window blank.
    /// </summary>
    public void SetTab(int _tabIndex)
    {
        if (_tabIndex < 1 || _tabIndex > g_Window.Length)
            return;
        foreach (var page in g_Window)
            page?.SetActive(false);
        g_Window[_tabIndex - 1]?.SetActive(true);
        for (var tab = 0; tab < image_Tabs.Length; tab++)
        {
            if (image_Tabs[tab] is { } header)
                header.sprite = tab == _tabIndex - 1 ? SelectedTab : OtherTab;
        }
        currentTab = _tabIndex;
    }
}
