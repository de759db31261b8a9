using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The heart above which the player goes fishing between days: what is left still opens the coming days.</summary>
    public const int FishingHeart = 150;

    /// <summary>Casts the player makes between two days at most.</summary>
    public const int CastsPerBreak = 3;

    // Gold the player keeps in hand when buying bait, for the days' costs.
    private const long GoldReserve = 300;
    private const int FirstBait = 1;

    [NotCopied] private int _castsThisBreak;
    [NotCopied] private int _breakOfDay;

    /// <summary>Fish caught and kept so far.</summary>
    public int FishKept { get; private set; }

    /// <summary>
    /// Between days, while the heart is to spare: walks to the lake, casts a few times with the first bait (bought
    /// when none is left and the gold allows), keeps a catch that fits its tank and exhibits it, sells the rest,
    /// and walks back. Returns whether fishing took this frame, so the day waits for it.
    /// </summary>
    private bool FishBetweenDays()
    {
        if (UIManager._incetance is not { _uiFishingManager: { } fishing } views)
            return false;
        if (_breakOfDay != GameManager.m_iPlayDay)
            (_breakOfDay, _castsThisBreak) = (GameManager.m_iPlayDay, 0);
        if (SettleCatch(views, fishing) || UIFishingManager.iFishingStep != UIFishingManager.StepIdle)
            return true;
        var wantsToFish = _castsThisBreak < CastsPerBreak && GameManager.m_iHeartValue > FishingHeart && HasOrBuysBait(views);
        if (!wantsToFish)
            return LeaveTheLake(views);
        if (views._currentView != UIManager.CURRENT_VIEW.FISING_LAKE)
        {
            if (views.currentStop != UIManager.StripStop.None)
                views.GotoTheOcean(1);
            return true;
        }
        _castsThisBreak++;
        fishing.OnFishingGauge();
        fishing.OffFishingGauge();
        return true;
    }

    // The notice first, then the catch: a fish that fits its tank is kept and exhibited, any other sold; a piece kept.
    private bool SettleCatch(UIManager views, UIFishingManager fishing)
    {
        if (views._uiNewFishNotice is { gameObject.activeSelf: true })
        {
            fishing.ShowSuccessResult();
            return true;
        }
        if (views._uiFishResult is not { gameObject.activeSelf: true } result)
            return false;
        var caught = fishing.iResultFishIndex;
        if (caught > 0 && !FitsItsTank(caught))
        {
            result.ResultSellFish();
            return true;
        }
        if (caught == 0)
        {
            result.HideResult();
            return true;
        }
        result.ResultSaveFish();
        if (caught > 0)
        {
            FishKept++;
            FishManager._incetance?.ExhibitFish(caught);
        }
        return true;
    }

    private static bool FitsItsTank(int fish)
    {
        var zone = FishManager.GetFishZone(fish);
        return FishManager.m_iFishTotalExhibitCount[zone] < FishManager.ExhibitLimit(zone);
    }

    private static bool HasOrBuysBait(UIManager views)
    {
        if (UIBaitList.EquippedBait() != FirstBait)
            views._uiBaitList?.InitSelectBait(FirstBait);
        if (UIBaitList.GetBaitHaveCount(FirstBait) > 0)
            return true;
        if (views._uiBaitList is not { } list || Global.GetMyGold() < UIBaitList.GetBaitPrice(FirstBait) + GoldReserve)
            return false;
        UIBaitList.m_iCurrentSelectBaitIndex = FirstBait;
        list.BuyBait();
        return UIBaitList.GetBaitHaveCount(FirstBait) > 0;
    }

    // Back in the aquarium the day can open; until the strip rests there, the day waits.
    private static bool LeaveTheLake(UIManager views)
    {
        if (views._currentView == UIManager.CURRENT_VIEW.ACUARIUM && views.currentStop == UIManager.StripStop.Aquarium)
            return false;
        if (views._currentView is UIManager.CURRENT_VIEW.FISING_LAKE)
            views.GotoTheAcuarium(1);
        return views._currentView != UIManager.CURRENT_VIEW.ACUARIUM || views.currentStop == UIManager.StripStop.None;
    }
}
