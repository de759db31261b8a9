using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The bait list of the fishing views and the keeper of the 18 baits' stock: how many pieces the player owns and
/// has ever bought, and which one is equipped; what each bait is called and costs is <see cref="BaitTable"/>'s.
/// Every cast uses one piece of the equipped bait; every purchase makes the next piece of that bait dearer. A bait
/// is listed once the rank reaches its number, and choosing it in the list equips it.
/// </summary>
/// <remarks>
/// The stored properties live in UIBaitList.Stored, the widget tree in UIBaitList.Layout. The equipped-bait
/// indicator sits in the fishing view but is refreshed from here, as every change of bait passes through here.
/// </remarks>
public sealed partial class UIBaitList : Component
{
    /// <summary>The number of baits, numbered 1 to this.</summary>
    public const int BaitCount = BaitTable.Count;

    /// <summary>The length of every table indexed by bait number, with room either side of 1..18.</summary>
    public const int BaitIndexCount = 20;

    // The tutorial step that waits for the first purchase of bait.
    private const int TutorialBuyBait = 6;

    /// <summary>Owned pieces by bait number; mirror of "BAIT_HAVE_" + nn.</summary>
    public static int[] m_iBaitHaveCount => GameState.Running.Fish.BaitHaveCounts;

    /// <summary>Pieces ever bought by bait number; mirror of "BAIT_BUY_" + nn.</summary>
    public static int[] m_iBaitBuyCount => GameState.Running.Fish.BaitBuyCounts;

    /// <summary>The bait the list describes.</summary>
    public static int m_iCurrentSelectBaitIndex { get => GameState.Running.Fish.SelectedBait; set => GameState.Running.Fish.SelectedBait = value; }

    /// <summary>The 18 bait buttons; button i is bait i + 1.</summary>
    public UIBaitSelect?[] _uiBaitSelect = new UIBaitSelect?[BaitCount];

    public Label? text_BaitName;
    public Label? text_BaitDetail;
    public Label? text_BaitPrice;

    /// <summary>The bait pictures by bait number.</summary>
    public string?[] sprite_baitImage = [.. Enumerable.Range(0, BaitIndexCount).Select(PictureOf)];

    /// <summary>The bait backgrounds by grade: freshwater, saltwater, deep sea.</summary>
    public string?[] sprite_baitBG = ["fishing/bait_bg_0", "fishing/bait_bg_1", "fishing/bait_bg_2"];

    /// <summary>The equipped-bait indicator of the fishing view: its background, picture and owned count.</summary>
    public Image? image_equipbaitBG;
    public Image? image_equipBaitImage;
    public Label? text_equipBaitHavaCount;

    /// <summary>The new mark on the fishing view's bait button.</summary>
    public GameObject? g_BaitButtonNewImage;

    /// <summary>The wallet purchases are paid from; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The name of bait <paramref name="_baitIndex"/> in the current language; "" outside 1..18.</summary>
    public static string GetBaitName(int _baitIndex) =>
        IsBait(_baitIndex) ? GameText(BaitTable.Of(_baitIndex).NameText) : "";

    /// <summary>What the bait catches and that it raises the special fish's chance; "" outside 1..18.</summary>
    public static string GetBaitDetail(int _baitIndex)
    {
        if (!IsBait(_baitIndex))
            return "";
        var bait = BaitTable.Of(_baitIndex);
        var grade = bait.DetailGrade.ToString(CultureInfo.InvariantCulture);
        return Cs_Localization_UITEXT.GetGameText(bait.DetailText, grade, "", "") + "\n" + GameText(TextIds.MoreSpecialFish);
    }

    /// <summary>What the next piece of bait <paramref name="_baitIndex"/> costs after its purchases so far; 0 outside 1..18.</summary>
    public static int GetBaitPrice(int _baitIndex) => BaitTable.PriceOf(_baitIndex, GetBaitBuyCount(_baitIndex));

    public static int GetBaitHaveCount(int _baitIndex) => Read(m_iBaitHaveCount, _baitIndex);

    public static int GetBaitBuyCount(int _baitIndex) => Read(m_iBaitBuyCount, _baitIndex);

    /// <summary>Sets the owned pieces of a bait and, for a bait 1..18, writes its key at once.</summary>
    public static void SetBaitHaveCount(int _baitIndex, int _makeCount) =>
        Write(m_iBaitHaveCount, StoredHaveCounts, _baitIndex, _makeCount);

    /// <summary>Sets how many pieces of a bait were ever bought and, for a bait 1..18, writes its key at once.</summary>
    public static void SetBaitBuyCount(int _baitIndex, int _makeCount) =>
        Write(m_iBaitBuyCount, StoredBuyCounts, _baitIndex, _makeCount);

    /// <summary>The stored owned pieces of a bait; 0 outside 1..18 or for a value that fails its digest.</summary>
    public static int TempGetBaitHaveCount(int _baitIndex) => StoredHaveCounts[_baitIndex];

    /// <summary>The stored purchase count of a bait; 0 outside 1..18 or for a value that fails its digest.</summary>
    public static int TempGetBaitBuyCount(int _baitIndex) => StoredBuyCounts[_baitIndex];

    /// <summary>
    /// The start-up load's step for bait: fills both mirrors from the store. A count below 0 can only come from
    /// a damaged save; it is brought to none, so a price never falls below the base and a cast never spends a
    /// piece that is not there. An equipped number that is no bait is brought to bait 1, which it is read as.
    /// </summary>
    public static void LoadBait()
    {
        for (var index = 0; index < BaitIndexCount; index++)
        {
            m_iBaitHaveCount[index] = StoredHaveCounts.LoadWithin(index, 0, int.MaxValue);
            m_iBaitBuyCount[index] = StoredBuyCounts.LoadWithin(index, 0, int.MaxValue);
        }
        // 0 is a new player's, read as bait 1 until the fishing view stores 1.
        StoredRanges.LoadOneOf(nameof(BAIT_EQUIP_INDEX), 0, BaitCount, outside: 1);
    }

    /// <summary>The equipped bait; a new player's 0 counts as bait 1.</summary>
    public static int EquippedBait() => BAIT_EQUIP_INDEX is var stored and >= 1 and <= BaitCount ? stored : 1;

    /// <summary>The grade of a bait: 1 for 7..12, 2 for 13..18, else 0.</summary>
    [SuppressMessage("Performance", "CA1822:Mark members as static", Justification = "An instance operation of the bait list in the game's rules.")]
    public int GetBaitGrade(int _baitIndex) => GradeOf(_baitIndex);

    /// <summary>
    /// Refreshes the list for the rank: the buttons of the baits the rank opens are shown with their owned
    /// counts, and the price line follows the selected bait. Buttons above the rank are left as they are.
    /// </summary>
    public void InitBaitList()
    {
        var rank = UIInvestManager.m_iInvestLevel;
        if (rank > 0)
        {
            for (var bait = 1; bait <= Math.Min(rank, BaitCount); bait++)
                _uiBaitSelect[bait - 1]?.Show(GetBaitHaveCount(bait));
        }
        SetLabel(text_BaitPrice, Utility.SetComma(GetBaitPrice(m_iCurrentSelectBaitIndex)));
    }

    /// <summary>Selects bait <paramref name="_baitIndex"/>: it is described, marked, equipped and stored as the equipped one.</summary>
    public void InitSelectBait(int _baitIndex)
    {
        m_iCurrentSelectBaitIndex = _baitIndex;
        for (var i = 0; i < _uiBaitSelect.Length; i++)
            _uiBaitSelect[i]?.g_SelectImage?.SetActive(i == _baitIndex - 1);
        SetLabel(text_BaitName, GetBaitName(_baitIndex));
        SetLabel(text_BaitDetail, GetBaitDetail(_baitIndex));
        SetLabel(text_BaitPrice, Utility.SetComma(GetBaitPrice(_baitIndex)));
        BAIT_EQUIP_INDEX = _baitIndex;
        InitEquipBait(_baitIndex);
    }

    /// <summary>Shows bait <paramref name="_baitIndex"/> in the fishing view's indicator, with its owned count.</summary>
    public void InitEquipBait(int _baitIndex)
    {
        if (image_equipBaitImage is not null && _baitIndex >= 0 && _baitIndex < sprite_baitImage.Length)
            image_equipBaitImage.sprite = sprite_baitImage[_baitIndex];
        var grade = GradeOf(_baitIndex);
        if (image_equipbaitBG is not null)
            image_equipbaitBG.sprite = sprite_baitBG[grade];
        SetLabel(text_equipBaitHavaCount, GetBaitHaveCount(_baitIndex).ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Buys one piece of the selected bait for its price, counted before the purchase; refused with "Not Enough
    /// Gold" when the wallet is short, or silently while no bait is selected.
    /// </summary>
    public void BuyBait()
    {
        var bait = m_iCurrentSelectBaitIndex;
        if (!IsBait(bait))
            return;
        var price = GetBaitPrice(bait);
        if (Global.GetMyGold() < price)
        {
            GlobalToast_UGUI._incetance?.ShowMessage(GameText(TextIds.NotEnoughGold));
            return;
        }
        if (Wallet() is not { } wallet)
        {
            Log.Error($"Bait {bait} was not bought: the scene has no wallet to pay from.");
            return;
        }
        wallet.SetGold(-price);
        SetBaitHaveCount(bait, GetBaitHaveCount(bait) + 1);
        SetBaitBuyCount(bait, GetBaitBuyCount(bait) + 1);
        InitBaitList();
        InitEquipBait(EquippedBait());
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase03);

        if (FishingSeams.TutorialStep() != TutorialBuyBait)
            return;
        FishingSeams.ShowTutorialStep(TutorialBuyBait + 1);
        HideBaitList();
    }

    /// <summary>Shows the list, refreshed, with the equipped bait selected.</summary>
    public void Show()
    {
        gameObject.SetActive(true);
        InitBaitList();
        InitSelectBait(EquippedBait());
    }

    /// <summary>Closes the list.</summary>
    public void HideBaitList()
    {
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonBase01);
        gameObject.SetActive(false);
    }

    /// <summary>Marks bait <paramref name="_baitIndex"/> as new on its button and on the fishing view's bait button.</summary>
    public void ShowNewBait(int _baitIndex)
    {
        g_BaitButtonNewImage?.SetActive(true);
        if (IsBait(_baitIndex))
            _uiBaitSelect[_baitIndex - 1]?.g_NewImage?.SetActive(true);
    }

    /// <summary>The picture of bait <paramref name="bait"/>, by its number.</summary>
    public static string? PictureOf(int bait) =>
        IsBait(bait) ? "fishing/bait_" + bait.ToString("00", CultureInfo.InvariantCulture) : null;

    private static bool IsBait(int bait) => BaitTable.IsBait(bait);

    private static int GradeOf(int bait) => BaitTable.GradeOf(bait);

    private CommonInfo? Wallet() =>
        _commonInfo is { IsAlive: true } own ? own
        : UIManager._incetance?._commonInfo is { IsAlive: true } hud ? hud
        : GameManager._incetance?._commonInfo;

    private static void SetLabel(Label? label, string text)
    {
        if (label is null)
            return;
        label.text = text;
        label.fontSlot = UserInfo.m_CurrentFont.slot;
    }

    private static string GameText(int text) => Cs_Localization_UITEXT.GetGameText(text, "", "", "");

    private static int Read(int[] counts, int bait) => bait >= 0 && bait < BaitIndexCount ? counts[bait] : 0;

    // The mirror takes every number of its table; only the baits have keys.
    private static void Write(int[] counts, StoredIntFamily stored, int bait, int value)
    {
        if (bait < 0 || bait >= BaitIndexCount)
            return;
        counts[bait] = value;
        stored[bait] = value;
    }
}
