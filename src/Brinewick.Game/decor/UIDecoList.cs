using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// A zone's decoration page on its tank page: one button per decoration found so far, with its pieces collected
/// against those needed, and the description of the selected one (its name and manage value, a shell's price)
/// with the button that exhibits it. The page remembers its selection per zone for the run.
/// </summary>
/// <remarks>The widget tree is in UIDecoList.Layout.</remarks>
public sealed partial class UIDecoList : Component
{
    /// <summary>The zone of the page.</summary>
    public enum DECOLIST_TYPE
    {
        LAKE = 0,
        OCEAN = 1,
        DEEPSEA = 2,
    }

    /// <summary>The page shown last, whose selection the exhibit button acts on.</summary>
    public static DECOLIST_TYPE _currentDecoListType { get => State.CurrentListType; set => State.CurrentListType = value; }

    /// <summary>The decoration each zone's page describes, for this run only; 0 before the page was first shown.</summary>
    public static int[] m_iCurrentSelectDecoIndex => State.SelectedDecos;

    private static DecoState State => GameState.Running.Deco;

    public DECOLIST_TYPE _DecoListType;

    /// <summary>The page's buttons by decoration index; the entries of other zones are empty.</summary>
    public UIDecoSelect?[] _uiDecoSelect = new UIDecoSelect?[DecoCatalog.IndexCount];

    /// <summary>The zone's tank page, whose description area the page fills.</summary>
    public UIBowlManager? _uiBowlManager;

    /// <summary>The keeper that exhibits; the scene's when not set.</summary>
    public DecoManager? _decoManager;

    public GameObject? g_TabNoticeImage;
    public GameObject? g_TabNewImage;

    private int zone => (int)_DecoListType;

    /// <summary>The decoration the page shown last has selected.</summary>
    public static int SelectedDeco() => m_iCurrentSelectDecoIndex[(int)_currentDecoListType];

    protected override void OnEnable() => InitList(_DecoListType);

    /// <summary>
    /// Shows the page of <paramref name="_decoType"/>: its tab's marks go, it becomes the page the exhibit button
    /// acts on, and each button shows its decoration's pieces, or hides while none was found. The first button
    /// shown selects the zone's remembered decoration, or itself on a first visit.
    /// </summary>
    public void InitList(DECOLIST_TYPE _decoType)
    {
        g_TabNewImage?.SetActive(false);
        g_TabNoticeImage?.SetActive(false);
        _currentDecoListType = _decoType;
        _uiBowlManager?.g_Description?.SetActive(true);
        var anyShown = false;
        for (var deco = FirstIndex(_decoType); deco < _uiDecoSelect.Length; deco++)
        {
            if (_uiDecoSelect[deco] is not { } button)
                continue;
            if (DecoManager.GetDecoPieceCount(deco) <= 0)
            {
                button.Hide();
                continue;
            }
            if (DecoManager.GetDecoExhibitState(deco) >= 1)
                button.g_NoticeImage?.SetActive(false);
            if (!anyShown)
                InitDecoSelect(Remembered(_decoType) is > 0 and var remembered ? remembered : deco);
            anyShown = true;
            button.SetDeco();
        }
        if (!anyShown)
            _uiBowlManager?.g_Description?.SetActive(false);
    }

    /// <summary>
    /// Selects decoration <paramref name="_Index"/>'s button, remembers it for the zone and describes it: its name
    /// and manage value, for a shell its price and what it does, and the exhibit button or the exhibited mark.
    /// </summary>
    public void InitDecoSelect(int _Index)
    {
        foreach (var button in _uiDecoSelect)
            button?.g_SelectImage?.SetActive(false);
        if (_uiBowlManager is not { } page)
            return;
        page.text_DecoPrice?.transform.parent?.gameObject.SetActive(false);
        page.g_PearlNoticeInfo?.SetActive(false);
        if (_Index is >= 0 and < DecoCatalog.IndexCount)
            _uiDecoSelect[_Index]?.g_SelectImage?.SetActive(true);
        m_iCurrentSelectDecoIndex[zone] = _Index;
        if (DecoManager.IsDecoPearl(_Index))
            DescribeShellPrice(page, _Index);
        Describe(page, _Index);
    }

    private static void DescribeShellPrice(UIBowlManager page, int deco)
    {
        page.text_DecoPrice?.transform.parent?.gameObject.SetActive(true);
        page.g_PearlNoticeInfo?.SetActive(true);
        SetText(page.text_DecoPrice, Utility.SetComma(DecoManager.GetDecoPrice(deco)));
    }

    private static void Describe(UIBowlManager page, int deco)
    {
        var font = UserInfo.m_CurrentFont.slot;
        page.text_DescriptionName?.fontSlot = font;
        SetText(page.text_DescriptionName, DecoManager.GetDecoName(deco));
        SetText(page.text_DescriptionNotice, "");
        SetText(page.text_DescriptionDetail, "");
        page.text_DescriptionPrice?.transform.parent?.gameObject.SetActive(false);
        page.text_DescriptionManageValue?.transform.parent?.gameObject.SetActive(true);
        SetText(page.text_DescriptionManageValue, "+" + Utility.SetComma(DecoManager.GetDecoManageValue(deco)));
        page.ShowDecoPreview(deco);
        page.g_UpgradeBTN?.SetActive(false);
        var exhibited = DecoManager.GetDecoExhibitState(deco) >= 1;
        page.g_DecoExhibitBTN?.SetActive(!exhibited);
        page.g_DecoExhibitCompleBTN?.SetActive(exhibited);
        page.SetDecoExhibitCaption(DecoManager.IsDecoPearl(deco));
    }

    private static int Remembered(DECOLIST_TYPE type) => m_iCurrentSelectDecoIndex[(int)type];

    // The lake's page starts at 0: its shell is 10, and every earlier entry is empty.
    private static int FirstIndex(DECOLIST_TYPE type) => type switch
    {
        DECOLIST_TYPE.OCEAN => 20,
        DECOLIST_TYPE.DEEPSEA => 30,
        _ => 0,
    };

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
