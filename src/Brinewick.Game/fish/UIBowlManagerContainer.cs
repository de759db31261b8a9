using Brinewick.Engine.Core;

namespace Brinewick.Game.Fish;

/// <summary>
/// The tank management panel: one tab per zone, each with the zone's page. The saltwater tab appears from rank 7,
/// the deep-sea tab from rank 13. Tab marks tell which zone has an upgrade the rank allows; hiding the panel puts
/// the same news on the main menu's tank mark.
/// </summary>
public sealed partial class UIBowlManagerContainer : Component
{
    private const int ZoneCount = 3;
    private const int HighestTabMarkUpgrade = 25;

    /// <summary>The panel's window, shown and hidden as a whole.</summary>
    public GameObject? g_Panel;

    /// <summary>The three zone tabs' headers.</summary>
    public GameObject?[] g_BowlTab = new GameObject?[ZoneCount];
    public GameObject?[] g_TabNewImage = new GameObject?[ZoneCount];
    public GameObject?[] g_TabNoticeImage = new GameObject?[ZoneCount];

    /// <summary>The three zone pages.</summary>
    public UIBowlManager?[] _uiBowlManager = new UIBowlManager?[ZoneCount];
    public UITabButton? _tabButton;

    protected override void Start() => ShowTabsByRank();

    /// <summary>
    /// Opens the panel: the tabs' marks are worked out, then the page of the fishing zone the player is in is
    /// chosen (elsewhere the tab last shown stays).
    /// </summary>
    public void ShowBowlManager() => Open(TabOfCurrentView());

    /// <summary>Opens the panel at zone <paramref name="zone"/>'s page, as a tank in the hall does when pressed.</summary>
    public void ShowBowlManager(int zone)
    {
        ShowTabsByRank();
        Open(g_BowlTab[zone]?.activeSelf == false ? null : zone + 1);
    }

    /// <summary>Closes the panel and leaves the news of buyable tank expansions on the menu.</summary>
    public void HideBowlManager()
    {
        g_Panel?.SetActive(false);
        ShowButtonNotice();
    }

    /// <summary>
    /// For each zone whose tank the rank lets the player expand, shows the main menu's tank mark, the zone's tab mark
    /// and the mark on the page's upgrade list; then refreshes the decorations' marks.
    /// </summary>
    public void ShowButtonNotice()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
        {
            if (!UIBowlManager.IsBuyableByRank(UIBowlManager.TankUpgradeIndex(zone)))
                continue;
            UIManager._incetance?.g_BowlManagerNoticeImage?.SetActive(true);
            g_TabNoticeImage[zone]?.SetActive(true);
            if (_uiBowlManager[zone]?.g_TabNoticeImage is { Length: > 1 } pageMarks)
                pageMarks[1]?.SetActive(true);
        }
        UIManager._incetance?._uiFishingManager?.AllDecoNotice();
    }

    /// <summary>
    /// Shows the tab mark of <paramref name="_upgradeIndex"/>'s zone when its next level can be bought by rank and
    /// level. Only "Expand Tank" and "Pearl Maker" raise the mark; "Pearl Mogul" does not.
    /// </summary>
    public void TabNewImage(int _upgradeIndex)
    {
        if (_upgradeIndex % 10 is not (1 or 3) || _upgradeIndex > HighestTabMarkUpgrade)
            return;
        if (UIBowlManager.IsBuyableByRank(_upgradeIndex))
            g_TabNoticeImage[UIBowlManager.ZoneOf(_upgradeIndex)]?.SetActive(true);
    }

    /// <summary>Hides zone <paramref name="zone"/>'s tab marks: the player is looking at its page.</summary>
    public void HideTabMarks(int zone)
    {
        g_TabNoticeImage[zone]?.SetActive(false);
        g_TabNewImage[zone]?.SetActive(false);
    }

    // The tabs follow the rank each time, so a tank opened by an investment shows up without a restart.
    private void ShowTabsByRank()
    {
        g_BowlTab[1]?.SetActive(ZoneRules.IsOpen(1, UIInvestManager.m_iInvestLevel));
        g_BowlTab[2]?.SetActive(ZoneRules.IsOpen(2, UIInvestManager.m_iInvestLevel));
    }

    // The marks are worked out and the tab chosen before the window shows, so only the page that opens clears
    // its zone's marks.
    private void Open(int? tab)
    {
        ShowTabsByRank();
        RefreshTabCaptions();
        for (var upgrade = 1; upgrade <= HighestTabMarkUpgrade; upgrade++)
            TabNewImage(upgrade);
        if (tab is { } chosen)
            _tabButton?.SetTab(chosen);
        g_Panel?.SetActive(true);
    }

    private static int? TabOfCurrentView() => UIManager._incetance?._currentView switch
    {
        UIManager.CURRENT_VIEW.FISING_LAKE => 1,
        UIManager.CURRENT_VIEW.FISHING_OCEAN => 2,
        UIManager.CURRENT_VIEW.FISHING_DEEPSEA => 3,
        _ => null,
    };
}
