using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using static Brinewick.Game.UI.UIManager.CURRENT_VIEW;

namespace Brinewick.Game.Fish;

public sealed partial class UIFishingManager
{
    private const float TargetTolerance = 1.7f;
    private const float ShortestBite = 3.655f;
    private const float LongestBite = 6.655f;
    private const int TutorialNewFish = 8;
    private const int TutorialKeep = 9;
    private const int GuideCatchFish = 0;
    private const int GuideFishing = 10;
    private const int GuideKeepFish = 14;
    private const int GuideSpecialFish = 17;

    // Where the float lands from the zone's float mark: a little right of it, on the water line.
    private static readonly Vector3 FloatOffset = new(26, -1, 0);

    /// <summary>The float lands where the line went out, and the wait for the bite begins.</summary>
    public void MakeFishFloat()
    {
        if (g_CurrentFishingFloat is { } fishFloat)
        {
            fishFloat.SetActive(false);
            if (t_CurrentFishFloatPos is { } at)
                fishFloat.transform.localPosition = at.localPosition + FloatOffset;
            fishFloat.SetActive(true);
        }
        StartCoroutine(FishResult());
    }

    /// <summary>
    /// The bite: the catch is decided as the float lands, shown after a wait that the premium reel shortens. A
    /// bait of the wrong water loses the cast; a species caught for the first time is announced first.
    /// </summary>
    public IEnumerator FishResult()
    {
        var hit = IsTargetHit(_needleAngle, FishingPointValue);
        if (hit)
        {
            g_PointTextEffect?.SetActive(false);
            g_PointTextEffect?.SetActive(true);
        }
        iResultFishIndex = GetResultFishIndex(hit ? TargetHitPoint : 0);
        yield return new WaitForSeconds(BiteSeconds(EtcUpgradeManager.GetEtcUpgrade(EtcUpgradeManager.PremiumReel)));

        g_CurrentFishingFloat?.SetActive(false);
        ShowRod(cast: false);
        iFishingStep = StepIdle;
        ResetNeedle();
        ShowCatch();
        InitPointGauge();
    }

    /// <summary>Whether a needle stopped at <paramref name="needleAngle"/> lies on a target mark at <paramref name="pointValue"/>.</summary>
    public static bool IsTargetHit(float needleAngle, float pointValue) =>
        MathF.Abs(pointValue - (needleAngle - NeedleRest)) <= TargetTolerance;

    /// <summary>A wait for the bite, in game seconds, for a premium reel of <paramref name="reelLevel"/> (0..50).</summary>
    public static float BiteSeconds(int reelLevel) =>
        GameRandom.Range((1 - 0.3f * reelLevel / 50f) * ShortestBite, (1 - 0.35f * reelLevel / 50f) * LongestBite);

    /// <summary>The new-fish notice was tapped: the catch itself is shown.</summary>
    public void ShowSuccessResult()
    {
        if (_uiNewFishNotice is not { gameObject.activeSelf: true } notice)
            return;
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        _uiFishResult?.ShowResult_SUCCESS(iResultFishIndex);
        notice.gameObject.SetActive(false);
        if (FishingSeams.TutorialStep() == TutorialNewFish)
            FishingSeams.ShowTutorialStep(TutorialNewFish + 1);
    }

    /// <summary>
    /// The keep button: the pending fish joins the stock, or the pending piece its decoration. The result is
    /// taken as it is applied, so a second press keeps nothing more.
    /// </summary>
    public void SaveFish()
    {
        var result = iResultFishIndex;
        iResultFishIndex = 0;
        if (result > 0)
            KeepFish(result);
        else if (result < 0)
            KeepPiece(-result);
        else
            return;
        PlaySound(Sound_EffectManager._incetance?._ButtonBase01);
        _uiFishResult?.HideResult();
        if (FishingSeams.TutorialStep() == TutorialKeep)
            FishingSeams.ShowTutorialStep(TutorialKeep + 1);
    }

    /// <summary>The pending catch was sold on the spot: there is nothing left to keep.</summary>
    public void DropResult() => iResultFishIndex = 0;

    /// <summary>
    /// Raises the ready marks of decoration <paramref name="_decoIndex"/> when its pieces are complete and it is
    /// not on display yet; pearl shells are bought, not assembled, and never get them.
    /// </summary>
    public void ShowDecoNotice(int _decoIndex)
    {
        var pieces = DecoManager.GetDecoPieceCount(_decoIndex);
        if (DecoManager.IsDecoPearl(_decoIndex) || pieces < 1 || pieces < DecoManager.GetDecoMakeCount(_decoIndex)
            || DecoManager.GetDecoExhibitState(_decoIndex) != 0)
            return;
        var views = _uiManager ?? UIManager._incetance;
        views?.g_BowlManagerNoticeImage?.SetActive(true);
        views?._uiBowlManagerContainer?.ShowDecoReadyMarks(_decoIndex);
    }

    /// <summary>Raises the ready marks of every decoration that is complete and not on display.</summary>
    public void AllDecoNotice()
    {
        for (var deco = 0; deco < DecoManager.m_iDecoExhibitState.Length; deco++)
            ShowDecoNotice(deco);
    }

    private void ShowCatch()
    {
        var view = CurrentView();
        var bait = UIBaitList.EquippedBait();
        if ((view == FISHING_OCEAN && bait < 7) || (view == FISHING_DEEPSEA && bait <= 12))
        {
            iResultFishIndex = 0;
            _uiFishResult?.ShowResult_FAIL();
            return;
        }
        var result = iResultFishIndex;
        if (result <= 0 || FishManager.GetFishNewCheck(result) != 0)
        {
            _uiFishResult?.ShowResult_SUCCESS(result);
            return;
        }
        FishManager.SetFishNewCheck(result, 1);
        if (_uiNewFishNotice is { } notice)
            notice.ShowNotice(result);
        else
            _uiFishResult?.ShowResult_SUCCESS(result);
        FishingSeams.RefleshFishCollect();
    }

    private void KeepFish(int fish)
    {
        var zone = FishManager.GetFishZone(fish);
        FishManager.m_iFishTotalHaveCount[zone]++;
        if (FishManager.GetFishHaveCount(fish) == 0)
        {
            (_uiManager ?? UIManager._incetance)?.g_FishManagerNewImage?.SetActive(true);
            FishingSeams.ShowFishListNewMarks(fish, ZoneTab(CurrentView()));
        }
        FishManager.SetFishHaveCount(fish, FishManager.GetFishHaveCount(fish) + 1);
        FishingSeams.ClearGuide(GuideCatchFish);
        FishingSeams.ClearGuide(GuideFishing);
        FishingSeams.ClearGuide(GuideKeepFish);
        if (FishManager.GetFishSpecial(fish))
            FishingSeams.ClearGuide(GuideSpecialFish);
    }

    private void KeepPiece(int deco)
    {
        var pieces = DecoManager.GetDecoPieceCount(deco);
        if (pieces == 0)
        {
            var views = _uiManager ?? UIManager._incetance;
            views?.g_BowlManagerNewImage?.SetActive(true);
            views?._uiBowlManagerContainer?.ShowDecoNewMarks(deco);
        }
        DecoManager.SetDecoPieceCount(deco, pieces + 1);
        ShowDecoNotice(deco);
    }

    private static int ZoneTab(UIManager.CURRENT_VIEW view) => view switch
    {
        FISHING_DEEPSEA => 2,
        FISHING_OCEAN => 1,
        _ => 0,
    };
}
