using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The fish management panel: a page per zone listing the owned species, and a detail area for the selected one
/// with its counts, manage value and sell price, where the player exhibits or sells one fish at a time. While the
/// zone owns nothing, an empty area sends the player fishing.
/// </summary>
public sealed partial class UIFishManager : Component
{
    /// <summary>The three zone tabs; the lake's is always there, the others come with the rank.</summary>
    public GameObject?[] g_FishTab = new GameObject?[FishManager.ZoneCount];

    /// <summary>The zone tabs' first-catch marks.</summary>
    public GameObject?[] g_TabNewImage = new GameObject?[FishManager.ZoneCount];

    public UITabButton? _tabButton;

    /// <summary>The three zone pages, by zone.</summary>
    public UIFishList?[] _uiFishList = new UIFishList?[FishManager.ZoneCount];

    public GameObject? g_FishDetail;
    public GameObject? g_FishEmpty;
    public GameObject? g_SpecialImage;

    /// <summary>One species button per fish index; none for indexes that are no species.</summary>
    public UIFishSelect?[] _uiFishSelect = new UIFishSelect?[FishManager.FishIndexCount];

    /// <summary>The panel's title: the shown zone's tank and its level.</summary>
    public Label? text_Title;

    public Label? text_FishName;
    public Label? text_FishExhibitCount;
    public Label? text_ManageValue;
    public Label? text_Info01;
    public Label? text_Info02;
    public Label? text_Price;
    public Image? image_priceIcon;

    /// <summary>The described species, on its grade background.</summary>
    public Image? image_Fish;
    public Image? image_FishGrade;

    /// <summary>The manage-value row of the detail area.</summary>
    public GameObject? g_ManageValueRow;

    /// <summary>Exhibits one fish of the selection (a <see cref="UIFishButtonMng"/> of kind FISH_EXHIBIT).</summary>
    public GameObject? g_FishBuyBTN;

    /// <summary>Sells one fish of the selection (a <see cref="UIFishButtonMng"/> of kind FISH_SELL).</summary>
    public GameObject? g_FishSellBTN;

    /// <summary>The panel's window, which scales in when the panel opens.</summary>
    public TweenScale? _openTween;

    protected override void Start()
    {
        var rank = UIInvestManager.m_iInvestLevel;
        g_FishTab[1]?.SetActive(ZoneRules.IsOpen(1, rank));
        g_FishTab[2]?.SetActive(ZoneRules.IsOpen(2, rank));
    }

    /// <summary>
    /// Opens the panel on the zone of the fishing view the player is in, or on the page shown last from other views.
    /// </summary>
    public void ShowPanel()
    {
        if (FishSeams.TutorialStep() == 11)
            FishSeams.ShowTutorialStep(12);
        gameObject.SetActive(true);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
        if (TabOfView(UIManager._incetance?._currentView) is { } tab)
            _tabButton?.SetTab(tab);
    }

    public void HidePanel() => gameObject.SetActive(false);

    /// <summary>The detail area when <paramref name="shown"/>, the empty area otherwise.</summary>
    public void ShowDetail(bool shown)
    {
        g_FishDetail?.SetActive(shown);
        g_FishEmpty?.SetActive(!shown);
    }

    /// <summary>Puts species <paramref name="fishIndex"/> in the detail area, with <paramref name="exhibitLine"/> under its name.</summary>
    public void Describe(int fishIndex, string exhibitLine)
    {
        g_SpecialImage?.SetActive(false);
        g_ManageValueRow?.SetActive(true);
        SetText(text_Info01, "");
        SetText(text_Info02, "");
        SetText(text_FishName, FishManager.GetFishName(fishIndex));
        SetText(text_FishExhibitCount, exhibitLine);
        SetText(text_ManageValue, "+" + FishManager.GetFishManageValue(fishIndex).ToString(CultureInfo.InvariantCulture));
        var price = FishManager.GetFishSellPrice(fishIndex);
        SetCurrencyIcon(price);
        SetText(text_Price, Utility.SetComma(price));
        ShowPicture(fishIndex);
        g_SpecialImage?.SetActive(FishManager.GetFishSpecial(fishIndex));
    }

    /// <summary>The gold icon for a price of 0 or more, the pearl icon for a negative one, at its own size.</summary>
    public void SetCurrencyIcon(int _price)
    {
        if (image_priceIcon is null)
            return;
        image_priceIcon.sprite = CurrencyPicture(_price >= 0 ? 0 : 1);
        image_priceIcon.SetNativeSize();
    }

    /// <summary>Titles the panel with zone <paramref name="zone"/>'s tank and its level.</summary>
    public void ShowZone(int zone) => SetText(text_Title, UIBowlManager.TankName(zone, UIBowlManager.GetTankLevel(zone)));

    private void ShowPicture(int fishIndex)
    {
        if (image_Fish is { } picture)
            FitPicture(picture, $"fish/{fishIndex}", DetailFishBox, DetailFishGrowth);
        if (image_FishGrade is { } grade)
            grade.color = GradeTint(fishIndex);
    }

    private static int? TabOfView(UIManager.CURRENT_VIEW? view) => view switch
    {
        UIManager.CURRENT_VIEW.FISING_LAKE => 1,
        UIManager.CURRENT_VIEW.FISHING_OCEAN => 2,
        UIManager.CURRENT_VIEW.FISHING_DEEPSEA => 3,
        _ => null,
    };

    private static string CurrencyPicture(int currency) =>
        UIManager._incetance?.sprite_Currency is { Length: 2 } pictures && pictures[currency] is { } picture
            ? picture
            : CurrencyIcons[currency];

    private static void SetText(Label? label, string text)
    {
        if (label is null)
            return;
        label.fontSlot = UserInfo.m_CurrentFont.slot;
        label.text = text;
    }
}
