using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The aquarium-management panel: one window whose pages (the facility upgrades, the wallpapers, the floors and the
/// furniture) share a description area on its right, with the selected item's picture, name, notice, detail,
/// price and the action buttons. Each page fills that area for its own selection and shows only its own buttons.
/// </summary>
/// <remarks>The widget tree and the table of pages are built in UIIntegrationManager.Layout.</remarks>
public sealed partial class UIIntegrationManager : Component
{
    private const string GoldIcon = "icon/gold";
    private const string PearlIcon = "icon/pearl";

    /// <summary>The pages of the panel, in the order of their tabs.</summary>
    public enum Page
    {
        Facility = 1,
        Wallpaper = 2,
        Floor = 3,
        Furniture = 4,
    }

    /// <summary>The facility upgrade page, the panel's first.</summary>
    public UIAcuaEtcList? _uiAcuaEtcList;

    /// <summary>The wallpaper page [0] and the floor page [1].</summary>
    public UIInteriorList?[] _uiInteriorLists = new UIInteriorList?[2];

    /// <summary>The design buttons of both interior pages, by interior index.</summary>
    public UIInteriorSelect?[] _uiInteriorSelect = new UIInteriorSelect?[InteriorTable.IndexCount];

    /// <summary>The furniture page.</summary>
    public UIFunitureList? _uiFunitureList;

    /// <summary>The tabs, one per page that exists, tab 1 first.</summary>
    public UITabButton? _tabButton;

    /// <summary>The title: the caption of the page in view.</summary>
    public Label? text_Title;

    public Label? text_Name;
    public Label? text_Notice;
    public Label? text_Detail;

    /// <summary>The price; its parent is <see cref="g_PriceRow"/>.</summary>
    public Label? text_Price;
    public Image? image_priceIcon;

    /// <summary>The large picture of the selected item.</summary>
    public Image? image_Icon;

    /// <summary>The level gauge, hidden by pages without levels.</summary>
    public GameObject? g_LevelGauge;

    /// <summary>The gauge's fill: how far the selected item has come towards its highest level.</summary>
    public Image? image_LevelGauge;

    /// <summary>The price with its currency icon.</summary>
    public GameObject? g_PriceRow;

    /// <summary>Buys the next level of the selected facility upgrade.</summary>
    public GameObject? g_EtcUpgradeBTN;

    /// <summary>Greys the facility upgrade button while the selected level is refused; a press on it says why.</summary>
    public GameObject? g_EtcUpgradeLock;

    /// <summary>Buys the selected wallpaper or floor.</summary>
    public GameObject? g_InteriorBuyBTN;

    /// <summary>Equips the selected wallpaper or floor.</summary>
    public GameObject? g_InteriorEquipBTN;

    /// <summary>Says the selected wallpaper or floor is in the hall; it takes no presses.</summary>
    public GameObject? g_InteriorUsingBTN;

    /// <summary>Buys the next piece of the selected furniture.</summary>
    public GameObject? g_FunitureBuyBTN;

    /// <summary>Says the selected furniture has all its pieces; it takes no presses.</summary>
    public GameObject? g_MaxBTN;

    /// <summary>The window, which scales in when the panel opens.</summary>
    public TweenScale? _openTween;

    // The pages that exist, by tab: the title follows the tab the player chose.
    private Page[] _pages = [];
    private int _titledTab;

    /// <summary>
    /// Opens the panel on the page shown last (the facility page the first time). The menu's new mark for the
    /// panel has been seen.
    /// </summary>
    public void ShowPanel()
    {
        UIManager._incetance?.g_IntegrationNewImage?.SetActive(false);
        gameObject.SetActive(true);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
        ShowTitle();
    }

    /// <summary>Closes the panel.</summary>
    public void HidePanel()
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonBase01);
        gameObject.SetActive(false);
    }

    /// <summary>The page in view.</summary>
    public Page CurrentPage => _tabButton is { currentTab: var tab } && tab >= 1 && tab <= _pages.Length
        ? _pages[tab - 1]
        : Page.Facility;

    /// <summary>The interior page in view or, on another page, the one shown last.</summary>
    public UIInteriorList? _uiInteriorList => _uiInteriorLists[(int)UIInteriorList._currentInteriorType];

    /// <summary>Hides every page's action buttons, the price row and the level gauge, for a page to show its own.</summary>
    public void HideActions()
    {
        foreach (var action in (ReadOnlySpan<GameObject?>)[g_EtcUpgradeBTN, g_InteriorBuyBTN, g_InteriorEquipBTN,
                     g_InteriorUsingBTN, g_FunitureBuyBTN, g_MaxBTN, g_PriceRow, g_LevelGauge])
            action?.SetActive(false);
    }

    /// <summary>Sets the current font on the name, notice and detail.</summary>
    public void SetFonts()
    {
        foreach (var label in (ReadOnlySpan<Label?>)[text_Name, text_Notice, text_Detail])
        {
            if (label is not null)
                label.fontSlot = UserInfo.m_CurrentFont.slot;
        }
    }

    /// <summary>Makes the buy and equip buttons act on <paramref name="list"/>'s selection.</summary>
    public void UseInteriorList(UIInteriorList list)
    {
        foreach (var action in (ReadOnlySpan<GameObject?>)[g_InteriorBuyBTN, g_InteriorEquipBTN])
        {
            if (action?.GetComponent<UIFishButtonMng>() is { } button)
                button._uiInteriorList = list;
        }
    }

    /// <summary>The gold icon for a price of 0 or more, the pearl icon for a negative one, at the icon's own size.</summary>
    public void SetCurrencyIcon(long _price)
    {
        if (image_priceIcon is null)
            return;
        image_priceIcon.sprite = CurrencyPicture(_price >= 0 ? 0 : 1);
        image_priceIcon.SetNativeSize();
    }

    protected override void LateUpdate()
    {
        if (_tabButton is not null && _tabButton.currentTab != _titledTab)
            ShowTitle();
    }

    private void ShowTitle()
    {
        _titledTab = _tabButton?.currentTab ?? 0;
        if (text_Title is not null)
            text_Title.text = CaptionOf(CurrentPage);
    }

    private static string CurrencyPicture(int currency) =>
        UIManager._incetance?.sprite_Currency is { Length: 2 } pictures && pictures[currency] is { } picture
            ? picture
            : currency == 0 ? GoldIcon : PearlIcon;
}
