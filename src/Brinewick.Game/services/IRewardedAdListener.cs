namespace Brinewick.Game.Services;

/// <summary>
/// The reports of a rewarded-ad network, delivered on the game's thread, in the order a client meets them:
/// initialisation, loading a placement, showing it.
/// </summary>
public interface IRewardedAdListener
{
    /// <summary>The network is initialised and takes loads and shows.</summary>
    void OnInitializationComplete();

    /// <summary>The network refused to initialise.</summary>
    void OnInitializationFailed(AdError reason, string message);

    /// <summary>An advertisement of <paramref name="placementId"/> is ready to show.</summary>
    void OnAdLoaded(string placementId);

    /// <summary>No advertisement of <paramref name="placementId"/> could be loaded.</summary>
    void OnFailedToLoad(string placementId, AdError reason, string message);

    /// <summary>An advertisement of <paramref name="placementId"/> could not be shown; it earns nothing.</summary>
    void OnShowFailure(string placementId, AdError reason, string message);

    /// <summary>An advertisement of <paramref name="placementId"/> took the screen.</summary>
    void OnShowStart(string placementId);

    /// <summary>The player pressed the advertisement's content.</summary>
    void OnShowClick(string placementId);

    /// <summary>The advertisement left the screen; only <see cref="AdCompletionState.COMPLETED"/> earns its reward.</summary>
    void OnShowComplete(string placementId, AdCompletionState completionState);
}
