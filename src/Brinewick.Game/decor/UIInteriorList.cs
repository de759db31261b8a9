using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// The wallpaper page or the floor page of the aquarium-management panel: a button per design, and a description
/// of the selected one (its name, the tip bonus it brings and its price) with the button that buys it, equips it
/// or says it is in use. Designs are bought once and never lost; one wallpaper and one floor are equipped.
/// </summary>
/// <remarks>
/// The page describes its selection in the panel's shared description area (<see cref="UIIntegrationManager"/>).
/// The stored keys and their load sit in UIInteriorList.Stored, the widget tree in UIInteriorList.Layout.
/// </remarks>
public sealed partial class UIInteriorList : Component
{
    private const int TipBonusText = 115;

    /// <summary>The two kinds of design, which are also the two interior pages.</summary>
    public enum INTERIOR_TYPE
    {
        WALL = 0,
        FLOOR = 1,
    }

    private static InteriorState State => GameState.Running.Interior;

    /// <summary>1 for a design owned, by interior index 0..29.</summary>
    public static int[] m_iInteriorHaveCount => State.InteriorHaveCount;

    /// <summary>The wallpaper [0] and floor [1] selected in the panel, kept while the game runs.</summary>
    public static int[] m_iCurrentSelectInteriorIndex => State.SelectedDesign;

    /// <summary>The interior page shown last.</summary>
    public static INTERIOR_TYPE _currentInteriorType
    {
        get => State.CurrentType;
        set => State.CurrentType = value;
    }

    /// <summary>Which designs this page offers.</summary>
    public INTERIOR_TYPE m_InteriorType;

    /// <summary>The wallet that pays; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The aquarium-management panel whose description area this page fills and whose design buttons it uses.</summary>
    public UIIntegrationManager? _uiIntegrationManager;

    /// <summary>The name of design <paramref name="_Index"/> ("Lv.3 Wallpaper"); empty for other indexes.</summary>
    public static string GetInteriorName(int _Index) => InteriorTable.NameOf(_Index);

    /// <summary>The gold price of design <paramref name="_Index"/>; 0 for other indexes.</summary>
    public static long GetInteriorPrice(int _Index) => InteriorTable.PriceOf(_Index);

    /// <summary>The tip bonus in percent of design <paramref name="_Index"/>; 0 for other indexes.</summary>
    public static int GetInteriorTip(int _Index) => InteriorTable.TipOf(_Index);

    /// <summary>1 when design <paramref name="_Index"/> is owned.</summary>
    public static int GetInteriorHaveCount(int _Index) =>
        _Index >= 0 && _Index < InteriorTable.IndexCount ? m_iInteriorHaveCount[_Index] : 0;

    /// <summary>Sets whether design <paramref name="_Index"/> is owned, in memory and, for a design, in its key.</summary>
    public static void SetInteriorHaveCount(int _Index, int _count)
    {
        if (_Index < 0 || _Index >= InteriorTable.IndexCount)
            return;
        m_iInteriorHaveCount[_Index] = _count;
        StoredHaveCounts[_Index] = _count;
    }

    // Showing the page starts from what is equipped.
    protected override void OnEnable()
    {
        m_iCurrentSelectInteriorIndex[0] = WALL_EQUIP_INDEX;
        m_iCurrentSelectInteriorIndex[1] = FLOOR_EQUIP_INDEX;
        InitList(m_InteriorType);
    }

    /// <summary>Makes <paramref name="_decoType"/> the current page and describes its selection (the first design when none is).</summary>
    public void InitList(INTERIOR_TYPE _decoType)
    {
        _currentInteriorType = _decoType;
        var slot = (int)_decoType;
        if (!IsOfType(m_iCurrentSelectInteriorIndex[slot], _decoType))
            m_iCurrentSelectInteriorIndex[slot] = _decoType == INTERIOR_TYPE.WALL ? InteriorTable.FirstWall : InteriorTable.FirstFloor;
        InitInteriorSelect(m_iCurrentSelectInteriorIndex[slot]);
    }

    /// <summary>Selects design <paramref name="_Index"/> and describes it with the one action that fits it.</summary>
    public void InitInteriorSelect(int _Index)
    {
        if (!InteriorTable.IsDesign(_Index))
            return;
        m_iCurrentSelectInteriorIndex[InteriorTable.IsWall(_Index) ? 0 : 1] = _Index;
        ShowMarks(_Index);
        Describe(_Index);
        ShowAction(_Index);
    }

    /// <summary>
    /// Buys the selected design of the current page, or says why not (text 139, not enough gold). Buying does not
    /// equip. An owned design is not sold again, so the second click of a double click buys nothing.
    /// </summary>
    public void BuyInterior()
    {
        var design = SelectedOfCurrentPage();
        if (!InteriorTable.IsDesign(design) || GetInteriorHaveCount(design) == 1)
            return;
        if (!DecorPurchases.Pay(_commonInfo, GetInteriorPrice(design)))
            return;
        DecorPurchases.PlayUnlock();
        SetInteriorHaveCount(design, 1);
        InitList(_currentInteriorType);
        if (InteriorTable.IsWall(design))
            DecorPurchases.ClearGuide(DecorPurchases.WallpaperGuide);
    }

    /// <summary>Equips the selected design of the current page, when it is owned, and shows it in the hall at once.</summary>
    public void EquipInterior()
    {
        var design = SelectedOfCurrentPage();
        if (GetInteriorHaveCount(design) != 1)
            return;
        if (InteriorTable.IsWall(design))
            WALL_EQUIP_INDEX = design;
        else
            FLOOR_EQUIP_INDEX = design;
        InitList(_currentInteriorType);
        DecorPurchases.PlayEquip();
        DecorPurchases.ShowEquippedInterior();
    }

    private static int SelectedOfCurrentPage() => m_iCurrentSelectInteriorIndex[(int)_currentInteriorType];

    private static bool IsOfType(int index, INTERIOR_TYPE type) =>
        type == INTERIOR_TYPE.WALL ? InteriorTable.IsWall(index) : InteriorTable.IsFloor(index);

    private static bool IsEquipped(int index) => index == WALL_EQUIP_INDEX || index == FLOOR_EQUIP_INDEX;

    private void ShowMarks(int selected)
    {
        if (_uiIntegrationManager is null)
            return;
        foreach (var design in InteriorTable.Designs)
        {
            if (_uiIntegrationManager._uiInteriorSelect[design] is not { } button)
                continue;
            var owned = GetInteriorHaveCount(design) == 1;
            button.g_SelectImage?.SetActive(design == selected);
            button.g_LockImage?.SetActive(!owned);
            button.g_UsedImage?.SetActive(owned && IsEquipped(design));
        }
    }

    private void Describe(int design)
    {
        if (_uiIntegrationManager is not { } area)
            return;
        area.SetFonts();
        area.SetCurrencyIcon(GetInteriorPrice(design));
        SetText(area.text_Name, GetInteriorName(design));
        if (area.text_Notice is { } notice)
        {
            (notice.color, notice.text) = (Palette.NoticeRed, "");
            notice.gameObject.SetActive(true);
        }
        SetText(area.text_Price, Utility.SetComma(GetInteriorPrice(design)));
        SetText(area.text_Detail, Cs_Localization_UITEXT.GetGameText(TipBonusText,
            GetInteriorTip(design).ToString(CultureInfo.InvariantCulture), "", ""));
        if (area.image_Icon is not null)
            area.image_Icon.sprite = UIInteriorSelect.PictureOf(design);
    }

    private void ShowAction(int design)
    {
        if (_uiIntegrationManager is not { } area)
            return;
        area.HideActions();
        area.UseInteriorList(this);
        if (GetInteriorHaveCount(design) != 1)
        {
            area.g_InteriorBuyBTN?.SetActive(true);
            area.g_PriceRow?.SetActive(true);
            return;
        }
        (IsEquipped(design) ? area.g_InteriorUsingBTN : area.g_InteriorEquipBTN)?.SetActive(true);
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
