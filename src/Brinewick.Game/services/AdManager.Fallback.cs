using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

public sealed partial class AdManager
{
    private IRewardedAdNetwork Fallback => (_networks ??= RewardedAdNetworks.Of(Runtime)).fallback;

    /// <summary>Initialises the fallback network when it is not and a game id is set; loads its placement once it is.</summary>
    public void InitFallbackAds()
    {
        if (!Fallback.isInitialized && !string.IsNullOrEmpty(fallbackGameId))
            Fallback.Initialize(fallbackGameId, fallbackTestMode, this);
        else if (Fallback.isInitialized)
            LoadRewardedAd_Fallback();
    }

    /// <summary>Loads the fallback placement, when one is set.</summary>
    public void LoadRewardedAd_Fallback()
    {
        if (!string.IsNullOrEmpty(fallbackRewardedAdUnitId))
            Fallback.Load(fallbackRewardedAdUnitId, this);
    }

    /// <summary>Whether the fallback network may be asked to show: as soon as it is initialised.</summary>
    public bool IsReady_Fallback() => Fallback.isInitialized;

    /// <summary>Shows the fallback placement; <paramref name="onRewardEarned"/> runs if it is watched to the end.</summary>
    public void ShowRewarded_Fallback(Action onRewardEarned)
    {
        if (!Fallback.isInitialized)
        {
            Log.Info("rewarded ads: the fallback network is not initialised");
            return;
        }
        fallbackRewardCallback = onRewardEarned;
        _adOnScreen = true;
        Fallback.Show(fallbackRewardedAdUnitId, this);
    }

    private void TryFallback_FreePearl() => TryFallback(GiveReward_FreePearl);

    private void TryFallback_FreeWorkerReset() => TryFallback(GiveReward_FreeWorkerReset);

    private void TryFallback(Action reward)
    {
        if (!IsReady_Fallback())
        {
            Log.Info("rewarded ads: no fallback advertisement is available");
            return;
        }
        ShowRewarded_Fallback(reward);
    }

    /// <summary>The fallback network is initialised: its placement is loaded.</summary>
    public void OnInitializationComplete()
    {
        Log.Info("rewarded ads: the fallback network is initialised");
        LoadRewardedAd_Fallback();
    }

    /// <summary>The fallback network refused to initialise.</summary>
    public void OnInitializationFailed(AdError reason, string message) =>
        Log.Warning($"rewarded ads: the fallback network failed to initialise: {reason} {message}");

    /// <summary>The fallback placement is loaded.</summary>
    public static void OnAdLoaded_Fallback(string placementId) => Log.Info($"rewarded ads: fallback '{placementId}' loaded");

    /// <summary>The fallback placement failed to load.</summary>
    public static void OnFailedToLoad_Fallback(string placementId, AdError reason, string message) =>
        Log.Info($"rewarded ads: fallback '{placementId}' failed to load: {reason} {message}");

    /// <summary>The fallback placement could not be shown: nothing is rewarded and the next one is loaded.</summary>
    public void OnShowFailure_Fallback(string placementId, AdError reason, string message)
    {
        fallbackRewardCallback = null;
        _adOnScreen = false;
        Log.Warning($"rewarded ads: fallback '{placementId}' failed to show: {reason} {message}");
        LoadRewardedAd_Fallback();
    }

    /// <summary>The fallback advertisement took the screen.</summary>
    public static void OnShowStart_Fallback(string placementId) => Log.Info($"rewarded ads: fallback '{placementId}' started");

    /// <summary>The player pressed the fallback advertisement.</summary>
    public static void OnShowClick_Fallback(string placementId) => Log.Info($"rewarded ads: fallback '{placementId}' pressed");

    /// <summary>
    /// The fallback advertisement left the screen: watched to the end it earns the remembered reward, skipped it
    /// earns nothing; either way the reward is forgotten and the next placement loaded.
    /// </summary>
    public void OnShowComplete_Fallback(string placementId, AdCompletionState completionState)
    {
        Log.Info($"rewarded ads: fallback '{placementId}' ended: {completionState}");
        var reward = fallbackRewardCallback;
        fallbackRewardCallback = null;
        _adOnScreen = false;
        if (completionState == AdCompletionState.COMPLETED)
            reward?.Invoke();
        LoadRewardedAd_Fallback();
    }

    void IRewardedAdListener.OnAdLoaded(string placementId) => OnAdLoaded_Fallback(placementId);

    void IRewardedAdListener.OnFailedToLoad(string placementId, AdError reason, string message) =>
        OnFailedToLoad_Fallback(placementId, reason, message);

    void IRewardedAdListener.OnShowFailure(string placementId, AdError reason, string message) =>
        OnShowFailure_Fallback(placementId, reason, message);

    void IRewardedAdListener.OnShowStart(string placementId) => OnShowStart_Fallback(placementId);

    void IRewardedAdListener.OnShowClick(string placementId) => OnShowClick_Fallback(placementId);

    void IRewardedAdListener.OnShowComplete(string placementId, AdCompletionState completionState) =>
        OnShowComplete_Fallback(placementId, completionState);
}
