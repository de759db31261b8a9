using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

public sealed partial class AdManager
{
    private IRewardedAdNetwork Primary => (_networks ??= RewardedAdNetworks.Of(Runtime)).primary;

    /// <summary>
    /// Lets the held primary advertisement go and asks for a new one. A failed load is logged and not retried; a
    /// loaded one loads the next as it closes or fails to show.
    /// </summary>
    public void LoadRewardedAd_Primary()
    {
        rewardedAd?.Destroy();
        rewardedAd = null;
        RewardedAd.Load(Primary, primaryRewardedAdUnitId, (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Log.Warning($"rewarded ads: the primary advertisement failed to load: {error}");
                return;
            }
            rewardedAd = ad;
            RegisterEventHandlers_Primary(ad);
        });
    }

    /// <summary>Whether a primary advertisement is held and may be shown.</summary>
    public bool IsReady_Primary() => rewardedAd is { } ad && ad.CanShowAd();

    /// <summary>
    /// Shows the held primary advertisement, running <paramref name="onRewardEarned"/> when the network reports its
    /// reward; with none ready, logs it and runs <paramref name="onFailed"/>.
    /// </summary>
    public void ShowRewarded_Primary(Action onRewardEarned, Action? onFailed)
    {
        ArgumentNullException.ThrowIfNull(onRewardEarned);
        if (rewardedAd is not { } ad || !ad.CanShowAd())
        {
            Log.Info("rewarded ads: the primary advertisement is not ready");
            onFailed?.Invoke();
            return;
        }
        _adOnScreen = true;
        ad.Show(reward =>
        {
            Log.Info($"rewarded ads: primary reward earned: {reward.Type} {reward.Amount}");
            onRewardEarned();
        });
    }

    /// <summary>Loads the next primary advertisement when <paramref name="ad"/> closes, and after a warning when it fails to show.</summary>
    public void RegisterEventHandlers_Primary(RewardedAd ad)
    {
        ArgumentNullException.ThrowIfNull(ad);
        ad.OnAdFullScreenContentClosed += () =>
        {
            _adOnScreen = false;
            LoadRewardedAd_Primary();
        };
        ad.OnAdFullScreenContentFailed += error =>
        {
            _adOnScreen = false;
            Log.Warning($"rewarded ads: the primary advertisement failed to show: {error}");
            LoadRewardedAd_Primary();
        };
    }
}
