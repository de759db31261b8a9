using System.Collections.Immutable;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// A zone's upgrade list on its tank page: one button per track with its current level and an available mark, and
/// the description of the selected upgrade (its level and name, the rank it needs, what it does and its price).
/// </summary>
public sealed partial class UIBowlUpgradeList : Component
{
    /// <summary>The zone of the list.</summary>
    public enum UPGRADELIST_TYPE
    {
        LAKE = 0,
        OCEAN = 1,
        DEEPSEA = 2,
    }

    private static readonly ImmutableArray<int> TrackDetailTexts =
        [TextIds.MoreFishOnDisplay, TextIds.MorePearlsFromShells, TextIds.ShorterPearlCooldown];
    private static readonly Color RankMetInk = Color.FromBytes(0, 40, 255);
    private static readonly Color RankMissingInk = Color.FromBytes(220, 50, 50);
    private const string MaxMark = "[MAX]";
    private const string MaxPrice = "MAX";

    /// <summary>The upgrade each zone's description shows, for this run only; 0 or less reads as the zone's "Expand Tank".</summary>
    public static int[] m_iCurrentSelectUpgradeIndex => GameState.Running.Fish.SelectedTankUpgrades;

    public UPGRADELIST_TYPE _UpgradeListType;
    public UIBowlManager? _uiBowlManager;

    /// <summary>The three buttons, tracks 1..3.</summary>
    public UIBowlUpgradeSelect?[] _uiBowlUpgradeSelect = new UIBowlUpgradeSelect?[3];

    public GameObject? g_TabNoticeImage;
    public GameObject? g_TabNewImage;

    private int zone => (int)_UpgradeListType;

    /// <summary>The upgrade zone <paramref name="zone"/>'s description shows.</summary>
    public static int SelectedUpgrade(int zone)
    {
        var selected = m_iCurrentSelectUpgradeIndex[zone];
        return selected <= 0 ? UIBowlManager.TankUpgradeIndex(zone) : selected;
    }

    protected override void OnEnable()
    {
        _uiBowlManager?.g_Description?.SetActive(true);
        g_TabNoticeImage?.SetActive(false);
        g_TabNewImage?.SetActive(false);
        InitList();
    }

    /// <summary>Describes the zone's selected upgrade and refreshes each button's level and available mark.</summary>
    public void InitList()
    {
        InitBowlUpgradeSelect(SelectedUpgrade(zone));
        foreach (var button in _uiBowlUpgradeSelect)
        {
            if (button is null)
                continue;
            var upgrade = button.m_iUpgradeIndex;
            if (button.text_upgradeCount is { } count)
                count.text = "Lv." + UIBowlManager.GetBowlUpgradeLevel(upgrade).ToString(CultureInfo.InvariantCulture);
            button.ShowNotice(upgrade);
        }
    }

    /// <summary>Selects <paramref name="_upgradeIndex"/>'s button, remembers it for the zone and fills the description with it.</summary>
    public void InitBowlUpgradeSelect(int _upgradeIndex)
    {
        foreach (var button in _uiBowlUpgradeSelect)
            button?.g_SelectImage?.SetActive(button.m_iUpgradeIndex == _upgradeIndex);
        m_iCurrentSelectUpgradeIndex[zone] = _upgradeIndex;
        if (_uiBowlManager is not { } page)
            return;

        var level = UIBowlManager.GetBowlUpgradeLevel(_upgradeIndex);
        var price = TankUpgradeTable.PriceOf(_upgradeIndex, level);
        page.g_PearlNoticeInfo?.SetActive(false);
        page.ShowUpgradeDescription();
        page.text_DescriptionNotice?.gameObject.SetActive(true);
        page.SetCurrencyIcon(price);
        DescribeLevel(page, _upgradeIndex, level, price);

        page.text_DescriptionManageValue?.transform.parent?.gameObject.SetActive(false);
        page.g_UpgradeBTN?.SetActive(true);
        page.g_UpgradeLock?.SetActive(UIBowlManager.Refusal(_upgradeIndex, level) is not null);
        page.g_DecoExhibitBTN?.SetActive(false);
        page.g_DecoExhibitCompleBTN?.SetActive(false);
        SetFonts(page);
        DescribeRequirement(page, _upgradeIndex, level);
    }

    private static void DescribeLevel(UIBowlManager page, int upgrade, int level, int price)
    {
        var name = UIBowlManager.GetUpgradeName(upgrade);
        if (level < TankUpgradeTable.MaxLevelOf(upgrade))
        {
            SetText(page.text_DescriptionName, "Lv." + level.ToString(CultureInfo.InvariantCulture) + " " + name);
            SetText(page.text_DescriptionPrice, Utility.SetComma(Math.Abs((long)price)));
            return;
        }
        SetText(page.text_DescriptionName, MaxMark + " " + name);
        SetText(page.text_DescriptionPrice, MaxPrice);
        page.text_DescriptionNotice?.gameObject.SetActive(false);
    }

    // The rank the next level needs, blue when the aquarium has it and red when not, and what the track does.
    private static void DescribeRequirement(UIBowlManager page, int upgrade, int level)
    {
        var rank = TankUpgradeTable.RankRequirement(upgrade, level);
        if (page.text_DescriptionNotice is { } notice)
        {
            notice.text = "[ " + Cs_Localization_UITEXT.GetGameText(TextIds.RankOrHigher, rank.ToString(CultureInfo.InvariantCulture), "", "") + " ]";
            notice.color = UIInvestManager.m_iInvestLevel >= rank ? RankMetInk : RankMissingInk;
        }
        SetText(page.text_DescriptionDetail,
            Cs_Localization_UITEXT.GetGameText(TrackDetailTexts[UIBowlManager.TrackOf(upgrade) - 1], "", "", ""));
    }

    private static void SetFonts(UIBowlManager page)
    {
        var font = UserInfo.m_CurrentFont.slot;
        foreach (var label in new[] { page.text_DescriptionName, page.text_DescriptionNotice, page.text_DescriptionDetail })
            label?.fontSlot = font;
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
