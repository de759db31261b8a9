using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Decor;

/// <summary>
/// The furniture page of the aquarium-management panel: a row per kind (trash bin, bench, mini cactus, potted
/// monstera) with the pieces owned, and a description of the selected kind (what its pieces do together, the rank
/// the next piece needs and its price) with the button that buys it. Every piece stands in the hall.
/// </summary>
/// <remarks>
/// The page describes its selection in the panel's shared description area (<see cref="UIIntegrationManager"/>);
/// the hall's pieces are the interior's (<see cref="InteriorManager.g_Funiture"/>). The stored keys and their load
/// sit in UIFunitureList.Stored, the widget tree in UIFunitureList.Layout.
/// </remarks>
public sealed partial class UIFunitureList : Component
{
    private const string MaxLabel = "MAX";

    // The second click of a double click lands well within this; a deliberate next purchase comes later.
    private const float RepeatPressSeconds = 0.3f;

    private static InteriorState State => GameState.Running.Interior;

    /// <summary>Pieces owned by furniture index 1..4.</summary>
    public static int[] m_iFunitureCount => State.FunitureCount;

    /// <summary>The selected furniture, kept while the game runs.</summary>
    public static int m_iCurrentSelectFunitureIndex
    {
        get => State.SelectedFuniture;
        set => State.SelectedFuniture = value;
    }

    /// <summary>The rows by furniture index 1..4.</summary>
    public UIFunitureInfo?[] _uiFunitureInfo = new UIFunitureInfo?[FunitureTable.KindCount + 1];

    /// <summary>The wallet that pays; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The aquarium-management panel whose description area this page fills.</summary>
    public UIIntegrationManager? _uiIntegrationManager;

    [NotCopied] private float _lastPurchaseTime = float.NegativeInfinity;

    /// <summary>The hall's twelve pieces, three per kind: entries 3 × (i − 1), + 1, + 2 for pieces 1..3 of kind i.</summary>
    public static GameObject?[] g_Funiture => State.Manager?.g_Funiture ?? [];

    /// <summary>The name of furniture <paramref name="_Index"/>.</summary>
    public static string GetFunitureName(int _Index) => FunitureTable.NameOf(_Index);

    /// <summary>What the pieces owned of furniture <paramref name="_Index"/> do together, then what one adds.</summary>
    public static string GetFunitureOption(int _Index) => FunitureTable.OptionOf(_Index, GetFunitureCount(_Index));

    /// <summary>The bonus in percent of the pieces owned of furniture <paramref name="_Index"/>: the trash chance
    /// taken off (1), the heart chance (2) and coin chance (3, 4) added.</summary>
    public static float GetFunitureValue(int _Index) => FunitureTable.ValueOf(_Index, GetFunitureCount(_Index));

    /// <summary>The price of piece <paramref name="_count"/> + 1 of furniture <paramref name="_Index"/>; 0 past the third.</summary>
    public static long GetFuniturePrice(int _Index, int _count) => FunitureTable.PriceOf(_Index, _count);

    /// <summary>The pieces owned of furniture <paramref name="_Index"/>; 0 for other indexes.</summary>
    public static int GetFunitureCount(int _Index) => FunitureTable.IsKind(_Index) ? m_iFunitureCount[_Index] : 0;

    /// <summary>Sets the pieces owned of furniture <paramref name="_Index"/>, in memory and in its key.</summary>
    public static void SetFunitureCount(int _Index, int _count)
    {
        if (_Index < 0 || _Index >= m_iFunitureCount.Length)
            return;
        m_iFunitureCount[_Index] = _count;
        StoredCounts[_Index] = _count;
    }

    // Showing the page is how the player sees it: the rows and the description are brought up to date.
    protected override void OnEnable()
    {
        InitList();
        SetSelect(m_iCurrentSelectFunitureIndex);
    }

    /// <summary>Shows every row's pieces owned.</summary>
    public void InitList()
    {
        for (var index = 1; index < _uiFunitureInfo.Length; index++)
            _uiFunitureInfo[index]?.InitInfo(index);
    }

    /// <summary>Selects furniture <paramref name="_index"/> and describes it with its buy button, or MAX.</summary>
    public void SetSelect(int _index)
    {
        if (!FunitureTable.IsKind(_index))
            _index = FunitureTable.TrashBin;
        m_iCurrentSelectFunitureIndex = _index;
        for (var index = 1; index < _uiFunitureInfo.Length; index++)
            _uiFunitureInfo[index]?.g_SelectImage?.SetActive(index == _index);
        if (_uiIntegrationManager is not { } area)
            return;

        area.HideActions();
        area.g_PriceRow?.SetActive(true);
        area.SetFonts();
        var owned = GetFunitureCount(_index);
        var price = GetFuniturePrice(_index, owned);
        area.SetCurrencyIcon(price);
        var atMax = owned >= FunitureTable.MaxCount;
        (atMax ? area.g_MaxBTN : area.g_FunitureBuyBTN)?.SetActive(true);
        SetText(area.text_Price, atMax ? MaxLabel : Utility.SetComma(price));
        ShowRankNotice(area.text_Notice, owned);
        SetText(area.text_Name, GetFunitureName(_index));
        SetText(area.text_Detail, GetFunitureOption(_index));
        if (area.image_Icon is not null)
            area.image_Icon.sprite = UIFunitureInfo.PictureOf(_index);
    }

    /// <summary>
    /// Buys the next piece of the selected furniture and places it in the hall, or says why not: below the rank
    /// the piece needs (text 138), without the gold (text 139). A press that follows a purchase at once (the
    /// second click of a double click) buys nothing.
    /// </summary>
    public void SetBuyFuniture()
    {
        if (Time.unscaledTime - _lastPurchaseTime < RepeatPressSeconds)
            return;
        var index = m_iCurrentSelectFunitureIndex;
        var owned = GetFunitureCount(index);
        if (!FunitureTable.IsKind(index) || owned >= FunitureTable.MaxCount)
            return;
        if (!FunitureTable.RankAllows(DecorPurchases.Rank(), owned))
        {
            DecorPurchases.ShowRefusal(TextIds.RankTooLow);
            return;
        }
        if (!DecorPurchases.Pay(_commonInfo, GetFuniturePrice(index, owned)))
            return;

        _lastPurchaseTime = Time.unscaledTime;
        DecorPurchases.PlayUnlock();
        SetFunitureCount(index, owned + 1);
        DecorPurchases.ClearGuide(DecorPurchases.FunitureGuide);
        SetSelect(index);
        ShowFunitureObject();
        InitList();
    }

    /// <summary>Shows in the hall every piece of furniture owned; what is shown stays, as pieces are never lost.</summary>
    public static void ShowFunitureObject()
    {
        var pieces = g_Funiture;
        for (var kind = 1; kind <= FunitureTable.KindCount; kind++)
        {
            for (var piece = 0; piece < Math.Min(GetFunitureCount(kind), FunitureTable.MaxCount); piece++)
            {
                var entry = (kind - 1) * FunitureTable.MaxCount + piece;
                if (entry < pieces.Length)
                    pieces[entry]?.SetActive(true);
            }
        }
    }

    private static void ShowRankNotice(Label? notice, int owned)
    {
        if (notice is null)
            return;
        var needed = FunitureTable.RankNeeded(owned);
        notice.color = Palette.NoticeRed;
        notice.text = Cs_Localization_UITEXT.GetGameText(TextIds.RankOrHigher, needed.ToString(CultureInfo.InvariantCulture), "", "");
        notice.gameObject.SetActive(owned < FunitureTable.MaxCount && !FunitureTable.RankAllows(DecorPurchases.Rank(), owned));
    }

    private static void SetText(Label? label, string text)
    {
        if (label is not null)
            label.text = text;
    }
}
