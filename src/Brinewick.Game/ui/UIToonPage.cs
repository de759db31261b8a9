using System.Collections;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.UI;

/// <summary>
/// The animation of one page of the opening comic: its panels show one after another as the page is read, and when
/// the page has played it asks the comic for the page button.
/// </summary>
/// <remarks>A page shown again plays from its first panel; its waits are real seconds, as the comic's are.</remarks>
public sealed class UIToonPage : Component
{
    /// <summary>The panels in reading order; each plays its own entrance when shown.</summary>
    public GameObject?[] g_Panels = [];

    /// <summary>Seconds between two panels.</summary>
    public float fPanelGap = 0.8f;

    /// <summary>Seconds from the page's showing to the end of its animation.</summary>
    public float fPlaySeconds = 2f;

    /// <summary>The comic the page belongs to.</summary>
    public UIToonManager? _toonManager;

    protected override void OnEnable()
    {
        foreach (var panel in g_Panels)
            panel?.SetActive(false);
        StartCoroutine(playPage());
    }

    private IEnumerator playPage()
    {
        var gap = new WaitForSecondsRealtime(fPanelGap);
        for (var index = 0; index < g_Panels.Length; index++)
        {
            if (index > 0)
                yield return gap;
            g_Panels[index]?.SetActive(true);
        }
        var left = fPlaySeconds - fPanelGap * Math.Max(0, g_Panels.Length - 1);
        if (left > 0)
            yield return new WaitForSecondsRealtime(left);
        _toonManager?.ShowNextBTN();
    }
}
