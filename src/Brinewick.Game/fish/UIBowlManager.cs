using System.Collections.Immutable;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// One zone's page of the tank management panel: the tank's name and level, how many fish it may show, the manage
/// values of its fish and decorations, its pearl shell's yield and generation time, and the description area the
/// upgrade list (and the decoration list) fill. Its upgrade button buys the selected upgrade's next level.
/// </summary>
/// <remarks>
/// This file holds the page's refresh; the purchase lives in UIBowlManager.Purchase, the tables and stored levels
/// in UIBowlManager.Levels, the widget tree in UIBowlManager.Layout.
/// </remarks>
public sealed partial class UIBowlManager : Component
{
    public BOWL_TYPE _bowlType;

    public Label? text_BowlName;
    public Label? text_BowlDetail;
    public Label? text_BowlFishManage;
    public Label? text_BowlDecoManage;
    public Label? text_BowlPearlCount;
    public Label? text_BowlPearlDelay;

    public Label? text_DescriptionName;
    public Label? text_DescriptionNotice;
    public Label? text_DescriptionDetail;
    public Label? text_DescriptionPrice;
    public Label? text_DecoPrice;
    public Label? text_DescriptionManageValue;
    public Image? image_DescriptionpriceIcon;
    public GameObject? g_Description;
    public GameObject? g_DecoExhibitBTN;
    public GameObject? g_DecoExhibitCompleBTN;
    public GameObject? g_UpgradeBTN;

    /// <summary>Greys the upgrade button while the selected level is refused; a press on it says why.</summary>
    public GameObject? g_UpgradeLock;
    public GameObject? g_PearlNoticeInfo;

    /// <summary>The page's own tab marks: 0 the decoration list's, 1 the upgrade list's.</summary>
    public GameObject?[] g_TabNoticeImage = new GameObject?[2];
    public GameObject?[] g_TabNewImage = new GameObject?[2];

    public UIBowlManagerContainer? _uiBowlManagerContainer;
    public UIBowlUpgradeList? _uiBowlUpgradeList;

    /// <summary>The zone's decoration list, the page's first tab.</summary>
    public UIDecoList? _uiDecoList;

    private int zone => (int)_bowlType;

    // Showing a page is the player looking at the zone: its tab's marks go, and the figures are fresh.
    protected override void OnEnable()
    {
        _uiBowlManagerContainer?.HideTabMarks(zone);
        InitBowlManager();
    }

    /// <summary>Refreshes the page's figures: name and level, exhibit limit, manage values, pearl yield and time.</summary>
    public void InitBowlManager()
    {
        var font = UserInfo.m_CurrentFont.slot;
        foreach (var label in new[] { text_BowlName, text_BowlDetail, text_BowlPearlCount, text_BowlPearlDelay })
            label?.fontSlot = font;

        var level = GetTankLevel(zone);
        SetText(text_BowlName, TankName(zone, level));
        ShowThumb(level);
        SetText(text_BowlDetail, Cs_Localization_UITEXT.GetGameText(TextIds.CanDisplayFish,
            Number(FishManager.m_iFishTotalExhibitCount[zone]), Number(GetExhibitLimit(zone)), ""));
        SetText(text_BowlFishManage, "+" + Utility.SetComma(FishManager.m_iFishManageValue[zone]));
        SetText(text_BowlDecoManage, "+" + Utility.SetComma(DecoManager.m_iDecoManageValue[zone]));
        SetText(text_BowlPearlCount, Cs_Localization_UITEXT.GetGameText(TextIds.Obtained,
            Number(PearlsPerCollection(zone)), "", ""));
        SetText(text_BowlPearlDelay, Cs_Localization_UITEXT.GetGameText(TextIds.GenerationTime,
            PearlChargeTime(zone).ToString(CultureInfo.InvariantCulture), "", ""));
    }

    /// <summary>Shows the gold icon for a price of 0 or more and the pearl icon for a negative one, at its own size.</summary>
    public void SetCurrencyIcon(int _price)
    {
        if (image_DescriptionpriceIcon is null)
            return;
        var icons = UIManager._incetance?.sprite_Currency;
        var icon = _price >= 0 ? 0 : 1;
        image_DescriptionpriceIcon.sprite = icons is { Length: 2 } && icons[icon] is { } picture ? picture : FallbackCurrency[icon];
        image_DescriptionpriceIcon.SetNativeSize();
    }

    /// <summary>Shows the decoration's art in the description, as large as its box allows without stretching it.</summary>
    public void ShowDecoPreview(int decoIndex)
    {
        if (image_DecoPreview is null)
            return;
        var size = DecoPlacement.SizeOf(decoIndex);
        var picture = DecoCatalog.IsPearlShell(decoIndex) ? DecoManager.PiecePicture(decoIndex) : DecoManager.BackPicture(decoIndex);
        image_DecoPreview.sprite = picture;
        image_DecoPreview.size = size.X > 0 ? size * MathF.Min(PreviewBox.X / size.X, PreviewBox.Y / size.Y) : PreviewBox;
        image_DecoPreview.gameObject.SetActive(true);
    }

    /// <summary>Puts the upgrade's parts back in the description in place of a decoration's.</summary>
    public void ShowUpgradeDescription()
    {
        image_DecoPreview?.gameObject.SetActive(false);
        text_DecoPrice?.transform.parent?.gameObject.SetActive(false);
        text_DescriptionPrice?.transform.parent?.gameObject.SetActive(true);
    }

    /// <summary>A pearl shell is bought: "Buy" on the exhibit button; a decoration of pieces is placed: its icon.</summary>
    public void SetDecoExhibitCaption(bool pearlShell)
    {
        g_DecoPlaceIcon?.SetActive(!pearlShell);
        if (text_DecoExhibit is null)
            return;
        text_DecoExhibit.text = pearlShell ? Cs_Localization_UITEXT.GetGameText(TextIds.Buy, "", "", "") : "";
        text_DecoExhibit.fontSlot = UserInfo.m_CurrentFont.slot;
    }

    // A list tab pressed: its click, and its list shown in the middle column.
    private void PressListTab(int tab)
    {
        var sounds = Sound_EffectManager._incetance;
        sounds?.PlaySound(sounds._ButtonTab01);
        _listTabs?.SetTab(tab);
    }

    /// <summary>The tank's name with its level as players count it (level 0 reads "Lv.1").</summary>
    public static string TankName(int zone, int level)
    {
        var text = zone switch
        {
            0 => TextIds.FreshwaterTankLevel,
            1 => TextIds.SaltwaterTankLevel,
            _ => TextIds.DeepseaTankLevel,
        };
        return Cs_Localization_UITEXT.GetGameText(text, Number(level + 1), "", "");
    }

    /// <summary>The picture of zone <paramref name="zone"/>'s tank at <paramref name="level"/>.</summary>
    public static string TankPicture(int zone, int level) => $"tank/{TankPictureNames[Math.Clamp(zone, 0, 2)]}_{level}";

    /// <summary>How many pearls one collection from zone <paramref name="zone"/>'s pearl shell gives.</summary>
    public static int PearlsPerCollection(int zone) => TankUpgradeTable.PearlsPerCollection(GetBowlUpgradeLevel(zone * 10 + 2));

    /// <summary>How long zone <paramref name="zone"/>'s pearl shell takes to fill, in seconds.</summary>
    public static float PearlChargeTime(int zone) =>
        TankUpgradeTable.PearlChargeTime(TankSeams.PearlChargeTime(), GetBowlUpgradeLevel(zone * 10 + 3));

    private static readonly ImmutableArray<string> TankPictureNames = ["lake", "ocean", "deepsea"];
    private static readonly ImmutableArray<string> FallbackCurrency = ["icon/gold", "icon/pearl"];

    // The tank's picture at the new level, as large as the card's box allows without stretching it.
    private void ShowThumb(int level)
    {
        if (image_BowlThumb is null)
            return;
        image_BowlThumb.sprite = TankPicture(zone, level);
        var picture = UIBowlHall.TankPictureSize(zone, level);
        image_BowlThumb.size = picture * MathF.Min(ThumbBox.X / picture.X, ThumbBox.Y / picture.Y);
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
