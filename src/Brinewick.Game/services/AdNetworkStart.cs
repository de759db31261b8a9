using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// Starts the primary rewarded-ad network once, as the title scene does, with the build's game id; its completion
/// only writes a log line. Loads asked before it completes wait for it.
/// </summary>
public sealed class AdNetworkStart : IRewardedAdListener
{
    private static readonly AdNetworkStart Listener = new();

    private AdNetworkStart()
    {
    }

    /// <summary>Initialises the primary network of <paramref name="runtime"/>.</summary>
    public static void Primary(GameRuntime runtime)
    {
        var networks = RewardedAdNetworks.Of(runtime);
        networks.primary.Initialize(networks.settings.primaryGameId, false, Listener);
    }

    /// <inheritdoc/>
    public void OnInitializationComplete() => Log.Info("rewarded ads: the primary network is initialised");

    /// <inheritdoc/>
    public void OnInitializationFailed(AdError reason, string message) =>
        Log.Warning($"rewarded ads: the primary network failed to initialise: {reason} {message}");

    void IRewardedAdListener.OnAdLoaded(string placementId)
    {
    }

    void IRewardedAdListener.OnFailedToLoad(string placementId, AdError reason, string message)
    {
    }

    void IRewardedAdListener.OnShowFailure(string placementId, AdError reason, string message)
    {
    }

    void IRewardedAdListener.OnShowStart(string placementId)
    {
    }

    void IRewardedAdListener.OnShowClick(string placementId)
    {
    }

    void IRewardedAdListener.OnShowComplete(string placementId, AdCompletionState completionState)
    {
    }
}
