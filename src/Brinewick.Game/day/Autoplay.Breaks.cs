using Brinewick.Engine.Core;

namespace Brinewick.Game.Day;

public sealed partial class Autoplay
{
    [NotCopied] private int _breakTriedOnDay;

    /// <summary>
    /// Between days, once the staff is managed: with the cards poor and the week's reset spent, a careful player
    /// watches a rewarded break for a free redraw, once a day and only while its cooldown is over and a network has
    /// one ready. The break is
    /// watched to its end and closed; the staff is then managed again, so the new cards are weighed. Whether the
    /// break holds the player this frame.
    /// </summary>
    /// <remarks>
    /// The house network draws its breaks with the game's own widgets, so they run headless too; they count real
    /// seconds, which a headless run steps at its fixed frame, and draw no dice, so a seeded run stays the same.
    /// </remarks>
    private bool WatchABreakForNewCards()
    {
        if (ShownBreak() is { } shown)
        {
            if (!shown.isWatchedToEnd)
                return true;
            shown.btn_Close?.Click();
            _staffedOnDay = 0;
            return true;
        }
        if (_breakTriedOnDay == GameManager.m_iPlayDay || _staffedOnDay != GameManager.m_iPlayDay || AdManager._instance is not { } ads)
            return false;
        if (UIWorkerHireManager.m_iRemainResetDay > 0 || !AdManager.CanWatchWorkerResetAd() || !BreakIsReady(ads) || !CardsArePoor())
            return false;
        _breakTriedOnDay = GameManager.m_iPlayDay;
        ads.ShowRewardAd_FreeWorkerReset();
        return ads.isShowingAd;
    }

    // A player only presses for a break that a network has ready, not one held back by its hourly cap.
    private bool BreakIsReady(AdManager ads) =>
        ads.IsReady_Primary() || RewardedAdNetworks.Of(Runtime).fallback.IsReady(ads.fallbackRewardedAdUnitId);

    private HouseBreak? ShownBreak()
    {
        var networks = RewardedAdNetworks.Of(Runtime);
        return (networks.primary as HouseAdNetwork)?.currentBreak ?? (networks.fallback as HouseAdNetwork)?.currentBreak;
    }
}
