using System.Collections;
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Scheduling;

namespace Brinewick.Game.Visitors;

public sealed partial class UIInvestManager
{
    private const int KoreanReviewFirstLevel = 3;
    private const int KoreanReviewSecondLevel = 8;

    private static readonly WaitForSeconds CommentWait = new(1f);

    /// <summary>
    /// All three conditions passed: the rank rises by one and pays its pearls (stored together), the success panel
    /// shows the new rank, the investors leave, and what the rank opens is marked.
    /// </summary>
    public void SetInvestSuccess()
    {
        var reward = StoreRankRise();
        var level = m_iInvestLevel;
        GameManager._incetance?.g_GameTouchBlock?.SetActive(false);
        PlaySound(s => s._ButtonReward02);
        Open(g_InvestSuccess);
        HumanManager._incetance?.SendInvestorsOut();

        text_rewardPearl?.text = reward.ToString(CultureInfo.InvariantCulture);
        Views?._commonInfo?.ShowStoredPearlGain(reward);
        GameManager._incetance?.SetAcuariumContainer();
        if (level > KoreanReviewFirstLevel)
            UIDailyReview.bReviewState_01 = false;
        ShowRankMarks(level);
        ShowRank(level);
        Views?._commonInfo?.MyRank();
    }

    /// <summary>
    /// A condition failed: the grown fail counts are stored, the investors leave and the failure panel reveals the
    /// three comments one by one.
    /// </summary>
    public void SetInvestFail()
    {
        var counts = GrownFailCounts();
        StoreFailure(GameManager.m_iPlayDay, counts);
        PlaySound(s => s._BadSound02);
        foreach (var row in g_InvestComent)
            row?.SetActive(false);
        EndVisit();
        for (var condition = 0; condition < ConditionCount; condition++)
            WriteComment(condition, counts[condition]);
        Open(g_InvestFail);
        StartCoroutine(ShowComent());
    }

    /// <summary>Reveals the comment rows one after another, a second apart, each with a slide.</summary>
    public IEnumerator ShowComent()
    {
        foreach (var row in g_InvestComent)
        {
            row?.SetActive(true);
            PlaySound(s => s._slide);
            yield return CommentWait;
        }
    }

    /// <summary>
    /// The success panel's button: closes it and shows the bait the new rank brings, or, at the top rank, starts
    /// the ending instead.
    /// </summary>
    public void SetInvestOpenBait()
    {
        bOpenFlag = true;
        g_InvestSuccess?.SetActive(false);
        var level = m_iInvestLevel;
        if (level >= MaxInvestLevel)
        {
            Log.Info($"The aquarium reached rank {level}: the ending starts.");
            Views?._uiToonEnding?.ShowToonEnding();
            return;
        }
        PlaySound(s => s._ButtonReward02);
        Open(g_Invest_OpenBait);
        image_NewBaitThumb?.sprite = UIBaitList.PictureOf(level);
        Views?._uiBaitList?.ShowNewBait(level);
    }

    /// <summary>
    /// The bait panel's button: closes it; at the ranks that open a zone the new-zone popup follows, and at ranks 3
    /// and 8 a Korean player who has not reviewed the game is asked for a store review.
    /// </summary>
    public void HideInvestBait()
    {
        g_Invest_OpenBait?.SetActive(false);
        var level = m_iInvestLevel;
        if (ZoneOpenedAt(level) is { } zone)
            ShowNewZonePopup(zone);
        if (Global.REVIEW_CHK <= 0 && UserInfo.m_szUserLanguage == "Korean"
            && level is KoreanReviewFirstLevel or KoreanReviewSecondLevel)
            AskForStoreReview();
    }

    // Confirming opens the store page and stores that the player was asked; closing asks again at the next chance.
    private static void AskForStoreReview() =>
        SystempPopup._systemPopup?.ShowPopup(SystempPopup.PopupType.TypeA, SystemPopupConfirm.PopupConfirm.REVIEW_GO,
            Cs_Localization_UITEXT.GetGameText(TextIds.EnjoyingYourAquarium, "", "", ""), SystempPopup.CurrencyType.GOLD, 0);

    /// <summary>The failure panel's button: closes it.</summary>
    public void HideInvestFail() => g_InvestFail?.SetActive(false);

    /// <summary>Shows the medal of rank <paramref name="level"/> and its number in the medal's ink on the success panel.</summary>
    public void ShowRank(int level)
    {
        var medal = CommonInfo.MedalOf(level);
        if (lbl_myRank is { } rank)
        {
            rank.text = level.ToString(CultureInfo.InvariantCulture);
            if (medal >= 0)
                rank.color = Palette.RankInk[medal];
        }
        if (image_Rank is { } image && medal >= 0 && medal < sprite_Medal.Length)
            image.sprite = sprite_Medal[medal];
    }

    // Pays L + 3 pearls and raises the rank, in one write with the cleared fail counts and the judged day.
    private static int StoreRankRise()
    {
        var level = m_iInvestLevel;
        var reward = InvestRules.PearlReward(level);
        var pearls = (int)Math.Min(int.MaxValue, (long)Global.MY_JEWEL + reward);
        StoreSuccess(GameManager.m_iPlayDay, level + 1, pearls);
        GameState.Running.Foundation.Pearls.Value = pearls;
        m_iInvestLevel = level + 1;
        return reward;
    }

    private void WriteComment(int condition, int failCount)
    {
        if (text_InvestComent[condition] is not { } label)
            return;
        var passed = InvestCheckState[condition] == Passed;
        label.fontSlot = UserInfo.m_CurrentFont.slot;
        label.text = Comment(condition, passed, failCount, m_iInvestLevel);
        label.color = passed ? Color.black : Palette.LossRed;
    }

    // A result panel appears anew each time: its opening animation plays from the start.
    private static void Open(GameObject? panel)
    {
        if (panel is null)
            return;
        panel.SetActive(false);
        panel.SetActive(true);
    }
}
