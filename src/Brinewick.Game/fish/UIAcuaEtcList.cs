using System.Globalization;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The facility upgrade page: a button per upgrade with its level, and a description of the selected one (its
/// level and name, the rank it needs, what it does and the price of its next level) with the button that buys
/// that level.
/// </summary>
/// <remarks>
/// The page is the first of the aquarium-management panel (<see cref="UIIntegrationManager"/>) and describes its
/// selection in the panel's shared description area. The calls into the wallet, the HUD's values, the sounds and
/// the toast sit in FacilitySeams; the widget tree is built in UIAcuaEtcList.Layout.
/// </remarks>
public sealed partial class UIAcuaEtcList : Component
{
    private const string MaxLabel = "MAX";

    /// <summary>The selected upgrade, kept while the game runs; 0 is read as the first upgrade.</summary>
    public static int m_iCurrentSelectUpgradeIndex
    {
        get => GameState.Running.Fish.SelectedFacility;
        set => GameState.Running.Fish.SelectedFacility = value;
    }

    /// <summary>The upgrade buttons by upgrade index; indexes without an upgrade have none.</summary>
    public UIAcuaEtcSelect?[] _uiAcuaEtcSelect = new UIAcuaEtcSelect?[EtcUpgradeManager.Upgrades.Count + 1];

    /// <summary>The frame that marks the selected button.</summary>
    public GameObject? g_SelectImage;

    /// <summary>The notice mark of whatever opens this page; hidden once the page is seen.</summary>
    public GameObject? g_NoticeImage;

    /// <summary>The wallet that pays; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The aquarium-management panel whose description area this page fills.</summary>
    public UIIntegrationManager? _uiIntegrationManager;

    // The description area belongs to the panel and is shared with its other pages.
    public Label? text_Name => _uiIntegrationManager?.text_Name;
    public Label? text_Notice => _uiIntegrationManager?.text_Notice;
    public Label? text_Detail => _uiIntegrationManager?.text_Detail;
    public Label? text_Price => _uiIntegrationManager?.text_Price;
    public Image? image_priceIcon => _uiIntegrationManager?.image_priceIcon;

    /// <summary>The large picture of the selected upgrade.</summary>
    public Image? image_Upgrade => _uiIntegrationManager?.image_Icon;

    /// <summary>How far the selected upgrade has come towards its highest level.</summary>
    public Image? image_LevelGauge => _uiIntegrationManager?.image_LevelGauge;

    /// <summary>The price of the next level with its currency icon.</summary>
    public GameObject? g_PriceRow => _uiIntegrationManager?.g_PriceRow;

    /// <summary>Buys the next level of the selected upgrade.</summary>
    public GameObject? g_EtcUpgradeBTN => _uiIntegrationManager?.g_EtcUpgradeBTN;

    // Showing the page is how the player sees it, so its notice mark goes and the description is brought up to date.
    protected override void OnEnable()
    {
        g_NoticeImage?.SetActive(false);
        if (m_iCurrentSelectUpgradeIndex <= 0)
            m_iCurrentSelectUpgradeIndex = EtcUpgradeManager.FishingRod;
        InitList();
        InitEtcUpgrade(m_iCurrentSelectUpgradeIndex);
    }

    /// <summary>
    /// Shows the buy button, the level gauge and the price row and hides the other pages' buttons, and shows every
    /// button's level ("Lv.MAX" at the top).
    /// </summary>
    public void InitList()
    {
        ShowOwnButtons();
        for (var index = 0; index < _uiAcuaEtcSelect.Length; index++)
        {
            if (_uiAcuaEtcSelect[index] is not { lbl_upgradeCount: { } count })
                continue;
            var level = EtcUpgradeManager.GetEtcUpgrade(index);
            count.text = level < EtcUpgradeManager.UPGRADE_MAX_LEVEL(index) ? LevelText(level) : "Lv." + MaxLabel;
        }
    }

    /// <summary>Selects upgrade <paramref name="_upgradeIndex"/> and describes it.</summary>
    public void InitEtcUpgrade(int _upgradeIndex)
    {
        var level = EtcUpgradeManager.GetEtcUpgrade(_upgradeIndex);
        var price = EtcUpgradeManager.UPGRADE_PRICE(_upgradeIndex, level);
        var name = EtcUpgradeManager.GetUpgradeName(_upgradeIndex, level);
        m_iCurrentSelectUpgradeIndex = _upgradeIndex;
        SetFonts();
        _uiIntegrationManager?.SetCurrencyIcon(price);

        var belowMax = level < EtcUpgradeManager.UPGRADE_MAX_LEVEL(_upgradeIndex);
        SetText(text_Price, belowMax ? Utility.SetComma(Math.Abs(price)) : MaxLabel);
        SetText(text_Name, belowMax ? $"{LevelText(level)} {name}" : $"Lv.{MaxLabel} {name}");
        SetText(text_Detail, EtcUpgradeManager.GetUpgradeDetail(_upgradeIndex));
        if (image_Upgrade is not null)
            image_Upgrade.sprite = UIAcuaEtcSelect.PictureOf(_upgradeIndex);
        if (image_LevelGauge is not null)
            image_LevelGauge.fillAmount = ShareOfMax(level, EtcUpgradeManager.UPGRADE_MAX_LEVEL(_upgradeIndex));
        MoveSelectFrame(_upgradeIndex);
        ShowRankNotice(level);
        _uiIntegrationManager?.g_EtcUpgradeLock?.SetActive(RefusalOf(_upgradeIndex, level, price) is not null);
    }

    /// <summary>
    /// Buys the next level of the selected upgrade, or says why not: at its maximum or without an upgrade (text
    /// 137), below the rank it needs (text 138), without the money (the wallet's refusal). A purchase refreshes
    /// the page and shows the HUD's new maximum at once. Each call buys: the page's buy button takes a double
    /// click as one press.
    /// </summary>
    public void BuyEtcUpgrade()
    {
        var upgrade = Math.Max(m_iCurrentSelectUpgradeIndex, EtcUpgradeManager.FishingRod);
        var level = EtcUpgradeManager.GetEtcUpgrade(upgrade);
        var price = EtcUpgradeManager.UPGRADE_PRICE(upgrade, level);
        if (RefusalOf(upgrade, level, price) is { } refusal)
        {
            ShowRefusal(refusal);
            return;
        }
        if (!Pay(price))
            return;

        EtcUpgradeManager.SetEtcUpgrade(upgrade, level + 1);
        InitEtcUpgrade(upgrade);
        _uiAcuaEtcSelect[upgrade]?.ShowNotice(upgrade);
        InitList();
        PlayPurchaseSound();
        ShowNewMaximum(upgrade);
    }

    private void ShowOwnButtons()
    {
        if (_uiIntegrationManager is not { } area)
            return;
        foreach (var other in (ReadOnlySpan<GameObject?>)[area.g_InteriorBuyBTN, area.g_InteriorEquipBTN,
                     area.g_InteriorUsingBTN, area.g_FunitureBuyBTN, area.g_MaxBTN])
            other?.SetActive(false);
        foreach (var own in (ReadOnlySpan<GameObject?>)[area.g_EtcUpgradeBTN, area.g_PriceRow, area.g_LevelGauge])
            own?.SetActive(true);
    }

    private static int? RefusalOf(int upgrade, int level, long price)
    {
        if (price == 0 || level >= EtcUpgradeManager.UPGRADE_MAX_LEVEL(upgrade))
            return TextIds.CannotUpgradeFurther;
        return EtcUpgradeManager.RankAllows(Rank(), level) ? null : TextIds.RankTooLow;
    }

    private void ShowRankNotice(int level)
    {
        if (text_Notice is null)
            return;
        var needed = EtcUpgradeManager.RankNeeded(level);
        text_Notice.color = Palette.NoticeRed;
        text_Notice.text = Cs_Localization_UITEXT.GetGameText(TextIds.RankOrHigher,
            needed.ToString(CultureInfo.InvariantCulture), "", "");
        text_Notice.gameObject.SetActive(Rank() < needed);
    }

    // The frame becomes the button's first child, so it lies over the button's face and under its contents.
    private void MoveSelectFrame(int upgrade)
    {
        if (g_SelectImage is null || upgrade >= _uiAcuaEtcSelect.Length || _uiAcuaEtcSelect[upgrade] is not { } button)
            return;
        g_SelectImage.transform.SetParent(button.transform, worldPositionStays: false);
        g_SelectImage.transform.localPosition = Vector3.Zero;
        g_SelectImage.transform.SetAsFirstSibling();
        g_SelectImage.SetActive(true);
    }

    private void SetFonts()
    {
        foreach (var label in (ReadOnlySpan<Label?>)[text_Name, text_Notice, text_Detail])
        {
            if (label is not null)
                label.fontSlot = UserInfo.m_CurrentFont.slot;
        }
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }

    private static float ShareOfMax(int level, int max) => max > 0 ? Math.Clamp((float)level / max, 0f, 1f) : 0f;

    private static string LevelText(int level) => string.Create(CultureInfo.InvariantCulture, $"Lv.{level}");
}
