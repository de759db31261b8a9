using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// One zone's page of the fish management panel: the owned species as buttons, with the zone's exhibited total
/// against its tank's limit. The species selected on any page is described in the panel's shared detail area,
/// where the player exhibits or sells one fish at a time.
/// </summary>
public sealed class UIFishList : Component
{
    public enum FISHLIST_TYPE
    {
        LAKE = 0,
        OCEAN = 1,
        DEEPSEA = 2,
    }

    private static readonly Color CounterColor = Color.black;

    /// <summary>The species described in the detail area, shared by the three pages; 0 = none.</summary>
    public static int m_iCurrentSelectFishIndex { get => GameState.Running.Fish.SelectedFish; set => GameState.Running.Fish.SelectedFish = value; }

    public FISHLIST_TYPE _fishListType;

    public UIFishManager? _uiFishManager;

    /// <summary>The zone tab's mark for a first catch in this zone.</summary>
    public GameObject? g_TabNewImage;

    /// <summary>The zone's exhibited total and its tank's limit.</summary>
    public Label? text_FishListExhibitCount;

    /// <summary>Lays the shown species buttons out; the buttons are its children.</summary>
    public GridLayout? _grid;

    private int Zone => (int)_fishListType;

    // A page is shown each time its tab is chosen or the panel opens on it: the player sees what was new.
    protected override void OnEnable()
    {
        g_TabNewImage?.SetActive(false);
        UIManager._incetance?.g_FishManagerNewImage?.SetActive(false);
        _uiFishManager?.ShowZone(Zone);
        RefreshStock();
    }

    /// <summary>Brings the page up to date with the stock: the zone counter, the buttons and the detail area.</summary>
    public void RefreshStock()
    {
        ShowExhibitCount();
        InitList(_fishListType);
    }

    /// <summary>
    /// Shows a button for each owned species of the zone with its counts, hides the others, and describes the
    /// selection, or the zone's first owned species when nothing of this zone is selected. The detail area shows
    /// while the zone owns a fish, the empty area otherwise.
    /// </summary>
    public void InitList(FISHLIST_TYPE _fishType)
    {
        var zone = (int)_fishType;
        var described = false;
        for (var index = zone * 100; index < zone * 100 + FishManager.IndexesPerZone; index++)
        {
            if (SpeciesButton(index) is not { } button)
                continue;
            if (FishManager.GetFishHaveCount(index) <= 0)
            {
                button.Show(false);
                continue;
            }
            if (!described)
            {
                InitFish(SelectionInZone(zone) ?? index);
                described = true;
            }
            button.Show(true);
            button.ShowCounts();
        }
        _grid?.Arrange();
        _uiFishManager?.ShowDetail(described);
    }

    /// <summary>Selects species <paramref name="_fishIndex"/> and describes it in the detail area.</summary>
    public void InitFish(int _fishIndex)
    {
        if (_uiFishManager is not { } panel)
            return;
        foreach (var button in panel._uiFishSelect)
            button?.Select(button.iFishIndex == _fishIndex);
        SpeciesButton(_fishIndex)?.g_NewImage?.SetActive(false);
        m_iCurrentSelectFishIndex = _fishIndex;
        panel.Describe(_fishIndex, ExhibitLine(_fishIndex));
    }

    /// <summary>
    /// Marks species <paramref name="_fishIndex"/>, just caught for the first time, on its button and on this page's
    /// tab, until the player looks: the page shows, or the species is described. A page on screen needs no tab mark.
    /// </summary>
    public void ShowNewFish(int _fishIndex)
    {
        g_TabNewImage?.SetActive(!gameObject.activeInHierarchy);
        SpeciesButton(_fishIndex)?.g_NewImage?.SetActive(true);
    }

    /// <summary>A species button was pressed: the detail area replaces the empty one.</summary>
    public void OnClick() => _uiFishManager?.ShowDetail(true);

    /// <summary>Shows the zone's exhibited total against its tank's limit, red once the tank is full.</summary>
    public void ShowExhibitCount()
    {
        if (text_FishListExhibitCount is not { } counter)
            return;
        var total = FishManager.m_iFishTotalExhibitCount[Zone];
        var limit = FishManager.ExhibitLimit(Zone);
        counter.text = $"{Number(total)}/{Number(limit)}";
        counter.color = total >= limit ? Palette.LossRed : CounterColor;
    }

    /// <summary>Text 149: "On Display: exhibited (Owned: owned)".</summary>
    public static string ExhibitLine(int fishIndex) =>
        Cs_Localization_UITEXT.GetGameText(TextIds.OnDisplayOwned, Number(FishManager.GetFishExhibitCount(fishIndex)),
            Number(FishManager.GetFishHaveCount(fishIndex)), "");

    // A species of another zone stays selected while its page is away; this page describes one of its own.
    private static int? SelectionInZone(int zone) =>
        m_iCurrentSelectFishIndex > 0 && FishManager.GetFishZone(m_iCurrentSelectFishIndex) == zone
            && FishManager.GetFishHaveCount(m_iCurrentSelectFishIndex) > 0
            ? m_iCurrentSelectFishIndex
            : null;

    private UIFishSelect? SpeciesButton(int fishIndex) =>
        _uiFishManager is { } panel && fishIndex >= 0 && fishIndex < panel._uiFishSelect.Length
            ? panel._uiFishSelect[fishIndex]
            : null;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
