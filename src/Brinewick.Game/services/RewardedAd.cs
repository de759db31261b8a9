namespace Brinewick.Game.Services;

/// <summary>
/// One loaded advertisement of a rewarded ad unit, as the primary network's client hands it out: it can tell whether
/// it may be shown, shows itself with a callback for the earned reward, and reports when it leaves the screen or fails
/// to take it. Once destroyed it reports nothing more.
/// </summary>
public sealed class RewardedAd : IRewardedAdListener
{
    /// <summary>What every house advertisement reports it earned: one watched break.</summary>
    public static readonly AdReward WatchedBreak = new("break", 1);

    private readonly IRewardedAdNetwork _network;
    private readonly string _adUnitId;
    private Action<RewardedAd?, string?>? _loaded;
    private Action<AdReward>? _onReward;
    private bool _destroyed;

    private RewardedAd(IRewardedAdNetwork network, string adUnitId) => (_network, _adUnitId) = (network, adUnitId);

    /// <summary>Raised when the shown advertisement left the screen, whether or not it earned its reward.</summary>
    public event Action? OnAdFullScreenContentClosed;

    /// <summary>Raised with the network's message when the advertisement could not be shown.</summary>
    public event Action<string>? OnAdFullScreenContentFailed;

    /// <summary>
    /// Asks <paramref name="network"/> for an advertisement of <paramref name="adUnitId"/>, with a fresh request;
    /// <paramref name="reported"/> hears once, with the advertisement or with the error text.
    /// </summary>
    public static void Load(IRewardedAdNetwork network, string adUnitId, Action<RewardedAd?, string?> reported)
    {
        ArgumentNullException.ThrowIfNull(network);
        ArgumentNullException.ThrowIfNull(reported);
        var ad = new RewardedAd(network, adUnitId) { _loaded = reported };
        network.Load(adUnitId, ad);
    }

    /// <summary>Whether the advertisement may be shown now.</summary>
    public bool CanShowAd() => !_destroyed && _network.IsReady(_adUnitId);

    /// <summary>Shows the advertisement; <paramref name="onReward"/> runs if it is watched to the end.</summary>
    public void Show(Action<AdReward> onReward)
    {
        ArgumentNullException.ThrowIfNull(onReward);
        if (_destroyed)
            return;
        _onReward = onReward;
        _network.Show(_adUnitId, this);
    }

    /// <summary>Lets the advertisement go; it reports nothing more.</summary>
    public void Destroy() => (_destroyed, _loaded, _onReward) = (true, null, null);

    void IRewardedAdListener.OnInitializationComplete()
    {
    }

    void IRewardedAdListener.OnInitializationFailed(AdError reason, string message)
    {
    }

    void IRewardedAdListener.OnAdLoaded(string placementId) => Answer(this, null);

    void IRewardedAdListener.OnFailedToLoad(string placementId, AdError reason, string message) => Answer(null, $"{reason}: {message}");

    void IRewardedAdListener.OnShowFailure(string placementId, AdError reason, string message)
    {
        if (_destroyed)
            return;
        _onReward = null;
        OnAdFullScreenContentFailed?.Invoke($"{reason}: {message}");
    }

    void IRewardedAdListener.OnShowStart(string placementId)
    {
    }

    void IRewardedAdListener.OnShowClick(string placementId)
    {
    }

    void IRewardedAdListener.OnShowComplete(string placementId, AdCompletionState completionState)
    {
        if (_destroyed)
            return;
        var reward = _onReward;
        _onReward = null;
        if (completionState == AdCompletionState.COMPLETED)
            reward?.Invoke(WatchedBreak);
        OnAdFullScreenContentClosed?.Invoke();
    }

    private void Answer(RewardedAd? ad, string? error)
    {
        var loaded = _loaded;
        _loaded = null;
        if (!_destroyed)
            loaded?.Invoke(ad, error);
    }
}
