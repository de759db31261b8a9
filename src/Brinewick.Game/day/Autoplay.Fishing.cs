using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    /// <summary>The heart above which the player goes fishing between days: what is left still opens the coming days.</summary>
    public const int FishingHeart = 40;

    /// <summary>Casts the player makes between two days at most.</summary>
    public const int CastsPerBreak = 40;

    // The fishing view of each zone: lake, ocean, deep sea.
    private static readonly UIManager.CURRENT_VIEW[] FishingViews =
        [UIManager.CURRENT_VIEW.FISING_LAKE, UIManager.CURRENT_VIEW.FISHING_OCEAN, UIManager.CURRENT_VIEW.FISHING_DEEPSEA];

    [NotCopied] private int _castsThisBreak;
    [NotCopied] private int _breakOfDay;

    /// <summary>Fish caught and kept so far.</summary>
    public int FishKept { get; private set; }

    /// <summary>
    /// Between days, while the heart is to spare: walks to the highest zone the rank opens where a cast could still
    /// better its tank, casts a few times with the best bait worth it there (bought when none is left and the gold
    /// beyond the reserve allows), keeps a catch worth showing and shows it, sells the rest, and walks back.
    /// Returns whether fishing took this frame, so the day waits for it.
    /// </summary>
    private bool FishBetweenDays()
    {
        if (UIManager._incetance is not { _uiFishingManager: { } fishing } views)
            return false;
        if (_breakOfDay != GameManager.m_iPlayDay)
            (_breakOfDay, _castsThisBreak) = (GameManager.m_iPlayDay, 0);
        if (SettleCatch(views, fishing) || UIFishingManager.iFishingStep != UIFishingManager.StepIdle)
            return true;
        var ground = _castsThisBreak < CastsPerBreak && GameManager.m_iHeartValue > FishingHeart ? FishingGround() : null;
        if (ground is not { } chosen)
            return LeaveTheZone(views);
        if (views._currentView != chosen.View)
        {
            if (views.currentStop != UIManager.StripStop.None)
                views.GotoTheOcean(chosen.Zone + 1);
            else if (IsFishingView(views._currentView))
                LeaveTheZone(views);
            return true;
        }
        if (!EquipsBait(views, chosen.Bait))
            return LeaveTheZone(views);
        _castsThisBreak++;
        StartAiming(fishing);
        return true;
    }

    // The highest open zone with a bait worth a cast there, and that bait.
    private static (int Zone, UIManager.CURRENT_VIEW View, int Bait)? FishingGround()
    {
        var spendable = SpendableGold();
        for (var zone = FishManager.ZoneCount - 1; zone >= 0; zone--)
        {
            if (!ZoneRules.IsOpen(zone, UIInvestManager.m_iInvestLevel))
                continue;
            if (BaitFor(zone, spendable) is var bait and > 0)
                return (zone, FishingViews[zone], bait);
        }
        return null;
    }

    private static bool IsFishingView(UIManager.CURRENT_VIEW view) => FishingViews.Contains(view);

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
        if (caught > 0 && !IsWorthKeeping(caught))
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
        if (caught > 0 && FishManager._incetance is { } keeper)
        {
            FishKept++;
            ArrangeExhibits(keeper, FishManager.GetFishZone(caught));
        }
        return true;
    }

    // Back in the aquarium the day can open; until the strip rests there, the day waits.
    private static bool LeaveTheZone(UIManager views)
    {
        if (views._currentView == UIManager.CURRENT_VIEW.ACUARIUM && views.currentStop == UIManager.StripStop.Aquarium)
            return false;
        if (IsFishingView(views._currentView))
            views.GotoTheAcuarium(1);
        return views._currentView != UIManager.CURRENT_VIEW.ACUARIUM || views.currentStop == UIManager.StripStop.None;
    }
}
