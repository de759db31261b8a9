using System.Collections.Immutable;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Fish;

/// <summary>
/// The collection book: a page per zone with every species of each group (set), pictured once it has been caught
/// and a silhouette until then. A set whose species have all been caught pays its pearls once, through its reward
/// button; the claim is stored, so neither a second press nor a restart pays again.
/// </summary>
/// <remarks>
/// "New" marks say the book or a zone appeared and go when the player looks; "notice" marks say a reward waits and
/// go once no reward of their reach is left to claim. The book's own new and notice marks sit on whatever opens it
/// (the main menu's button) and are handed in by its builder.
/// </remarks>
public sealed partial class UICollectManager : Component
{
    private const int FirstUnlockRank = 1;
    private const int PictureSlotCount = 300;

    /// <summary>The species whose first catches open the book: the lake's first group.</summary>
    private static readonly ImmutableArray<int> OpeningSpecies = [11, 12, 13];

    /// <summary>The species picture of each fish index, shown once it has been discovered.</summary>
    public GameObject?[] g_FishImageEnable = new GameObject?[PictureSlotCount];

    /// <summary>By set number: the mark of a reward waiting to be claimed.</summary>
    public GameObject?[] g_FishNotice = new GameObject?[SetIndexCount];

    /// <summary>By set number: the cover over the reward button until the set is complete.</summary>
    public GameObject?[] g_RewardButtonDisable = new GameObject?[SetIndexCount];

    /// <summary>By set number: the stamp of a claimed reward.</summary>
    public GameObject?[] g_RewardComplete = new GameObject?[SetIndexCount];

    /// <summary>The three zone tabs; the lake's is always there, the others come with the rank.</summary>
    public GameObject?[] g_BowlTab = new GameObject?[FishManager.ZoneCount];

    /// <summary>The zone tabs' marks for a newly opened zone.</summary>
    public GameObject?[] g_TabNewImage = new GameObject?[FishManager.ZoneCount];

    /// <summary>The zone tabs' marks for a reward waiting on their page.</summary>
    public GameObject?[] g_TabNoticeImage = new GameObject?[FishManager.ZoneCount];

    /// <summary>The book's mark for having just opened, on what opens the book.</summary>
    public GameObject? g_NewImage;

    /// <summary>The book's mark for a reward waiting anywhere in it, on what opens the book.</summary>
    public GameObject? g_IconNotice;

    public UITabButton? _tabButton;

    /// <summary>Each zone's discovered species against its species.</summary>
    public Label?[] text_ZoneCount = new Label?[FishManager.ZoneCount];

    /// <summary>The title: every discovered species against all of them.</summary>
    public Label? text_Title;

    /// <summary>The wallet the rewards are paid into; the game scene's HUD when not set.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The book's window, which scales in when the book opens.</summary>
    public TweenScale? _openTween;

    protected override void Start()
    {
        var rank = UIInvestManager.m_iInvestLevel;
        g_BowlTab[1]?.SetActive(ZoneRules.IsOpen(1, rank));
        g_BowlTab[2]?.SetActive(ZoneRules.IsOpen(2, rank));
    }

    // Each opening shows what was caught since the last one.
    protected override void OnEnable() => InitCollect();

    /// <summary>Opens the book; its new mark, and the new mark of the page it opens on, have been seen.</summary>
    public void ShowPanel()
    {
        g_NewImage?.SetActive(false);
        if (_tabButton is { currentTab: >= 1 and <= FishManager.ZoneCount } tabs)
            g_TabNewImage[tabs.currentTab - 1]?.SetActive(false);
        gameObject.SetActive(true);
        _openTween?.ResetToBeginning();
        _openTween?.Play(forward: true);
    }

    public void HidePanel() => gameObject.SetActive(false);

    /// <summary>Shows the picture of every discovered species and the counts of discovered species.</summary>
    public void InitCollect()
    {
        for (var fish = 0; fish < FishManager.FishIndexCount; fish++)
        {
            if (FishManager.GetFishNewCheck(fish) > 0)
                g_FishImageEnable[fish]?.SetActive(true);
        }
        ShowCounts();
    }

    /// <summary>
    /// Brings the book's marks up to date after a first catch (and once at the scene's start): the main menu's
    /// collection and shop buttons once the lake's first group is caught or the rank has risen, with their new
    /// marks the very first time; the stamp of every claimed set, and the notices of every set whose reward waits.
    /// </summary>
    public void RefleshFishCollect()
    {
        if (OpeningSpecies.All(fish => FishManager.GetFishNewCheck(fish) > 0) || UIInvestManager.m_iInvestLevel > FirstUnlockRank)
            ShowMenuButtons();
        foreach (var set in Sets)
        {
            if (GetFishCollectState(set) != 0)
                g_RewardComplete[set]?.SetActive(true);
            else if (IsSetComplete(set))
                ShowRewardWaiting(set);
        }
    }

    /// <summary>
    /// The reward button of set <paramref name="_index"/>: pays the set's pearls once. A set already claimed, one not
    /// complete yet, or a number that is no set, pays nothing; without a wallet to pay into nothing is claimed.
    /// </summary>
    public void GetRewardCollect(int _index)
    {
        if (!IsCollectSet(_index) || GetFishCollectState(_index) != 0 || !IsSetComplete(_index))
            return;
        if (Wallet() is not { } wallet)
        {
            Log.Error($"The reward of collection set {_index} was not paid: the scene has no wallet to take the pearls.");
            return;
        }
        // The claim is stored before the pearls: were the game to stop between the two, it must not pay twice.
        SetFishCollectState(_index, 1);
        wallet.SetPearl(GetRewardValue[_index]);
        g_RewardComplete[_index]?.SetActive(true);
        g_FishNotice[_index]?.SetActive(false);
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._ButtonReward01);
        HideSpentNotices(SetZone(_index));
    }

    private void ShowMenuButtons()
    {
        var views = UIManager._incetance;
        views?.g_CollectButton?.SetActive(true);
        views?.g_ShopButton?.SetActive(true);
        if (Global.BUTTON_NEW_NOTICE_FLAG_01 != 0)
            return;
        Global.BUTTON_NEW_NOTICE_FLAG_01 = 1;
        g_NewImage?.SetActive(true);
        views?._uiShopManager?.g_NewImage?.SetActive(true);
    }

    private void ShowRewardWaiting(int set)
    {
        g_IconNotice?.SetActive(true);
        g_FishNotice[set]?.SetActive(true);
        g_RewardButtonDisable[set]?.SetActive(false);
        g_TabNoticeImage[SetZone(set)]?.SetActive(true);
    }

    // A notice promises something to do: once the zone, or the whole book, has no reward left to claim, it goes.
    private void HideSpentNotices(int zone)
    {
        if (!Sets.Any(set => SetZone(set) == zone && IsRewardWaiting(set)))
            g_TabNoticeImage[zone]?.SetActive(false);
        if (!Sets.Any(IsRewardWaiting))
            g_IconNotice?.SetActive(false);
    }

    private void ShowCounts()
    {
        for (var zone = 0; zone < FishManager.ZoneCount; zone++)
        {
            if (text_ZoneCount[zone] is { } label)
                label.text = Fraction(Discovered(FishManager.SpeciesOfZone(zone)), FishManager.SpeciesOfZone(zone).Count());
        }
        if (text_Title is { } title)
        {
            title.fontSlot = UserInfo.m_CurrentFont.slot;
            title.text = Cs_Localization_UITEXT.GetGameText(TextIds.Obtained,
                Fraction(Discovered(FishManager.Species), FishManager.Species.Count), "", "");
        }
    }

    private static int Discovered(IEnumerable<FishManager.FishSpecies> species) =>
        species.Count(s => FishManager.GetFishNewCheck(s.Index) > 0);

    private static string Fraction(int part, int whole) =>
        part.ToString(CultureInfo.InvariantCulture) + "/" + whole.ToString(CultureInfo.InvariantCulture);

    // The book's own wallet, else the HUD of the view manager's directory or the one the game manager holds.
    private CommonInfo? Wallet() =>
        _commonInfo is { IsAlive: true } own ? own
        : UIManager._incetance?._commonInfo is { IsAlive: true } hud ? hud
        : GameManager._incetance?._commonInfo is { IsAlive: true } labels ? labels
        : null;
}
