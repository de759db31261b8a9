namespace Brinewick.Game.Services;

/// <summary>
/// A rewarded-advertisement network as the game uses it: initialised once with the game's identifier, then
/// placements loaded and shown, each step answered through an <see cref="IRewardedAdListener"/> on the game's thread.
/// </summary>
public interface IRewardedAdNetwork
{
    /// <summary>Whether <see cref="Initialize"/> completed.</summary>
    bool isInitialized { get; }

    /// <summary>Initialises the network for <paramref name="gameId"/>, in test mode when <paramref name="testMode"/>.</summary>
    void Initialize(string gameId, bool testMode, IRewardedAdListener listener);

    /// <summary>Loads an advertisement of <paramref name="placementId"/>; a load asked before initialisation waits for it.</summary>
    void Load(string placementId, IRewardedAdListener listener);

    /// <summary>Whether an advertisement of <paramref name="placementId"/> is loaded and may be shown now.</summary>
    bool IsReady(string placementId);

    /// <summary>Shows an advertisement of <paramref name="placementId"/>; the end is reported to <paramref name="listener"/>.</summary>
    void Show(string placementId, IRewardedAdListener listener);
}
