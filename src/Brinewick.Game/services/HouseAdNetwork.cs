using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Services;

/// <summary>
/// The game's own rewarded-ad network: a shown advertisement is a full-screen break drawn with the game's widgets,
/// one spot of <see cref="HouseSpots"/> after another, that earns its reward only when it ran its whole length before
/// the player closed it. A frequency cap lets only so many breaks start in any hour of real time; beyond it the
/// network has no advertisement ready, as a network without fill, until the oldest break of the hour is an hour old.
/// </summary>
/// <remarks>Everything happens on the game's thread: loads answer at once, a show answers when its break closes.</remarks>
public sealed class HouseAdNetwork : IRewardedAdNetwork
{
    /// <summary>The message of a load or show refused by the frequency cap.</summary>
    public const string NoAdReady = "no advertisement ready";

    private const double CapWindowSeconds = 3600;

    private readonly GameRuntime _runtime;
    private readonly string _name;
    private readonly float _breakSeconds;
    private readonly int _breaksPerHour;
    private readonly HashSet<string> _loaded = new(StringComparer.Ordinal);
    private readonly List<(string Placement, IRewardedAdListener Listener)> _waitingLoads = [];
    private readonly Queue<double> _startedAt = new();
    private int _spotsShown;

    /// <summary>A network of <paramref name="runtime"/>, named <paramref name="name"/> in the log, whose breaks last
    /// <paramref name="breakSeconds"/> real seconds, at most <paramref name="breaksPerHour"/> of them an hour.</summary>
    public HouseAdNetwork(GameRuntime runtime, string name, float breakSeconds, int breaksPerHour)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(breakSeconds);
        ArgumentOutOfRangeException.ThrowIfNegative(breaksPerHour);
        (_runtime, _name, _breakSeconds, _breaksPerHour) = (runtime, name, breakSeconds, breaksPerHour);
    }

    /// <inheritdoc/>
    public bool isInitialized { get; private set; }

    /// <summary>Whether the network was initialised in test mode.</summary>
    public bool testMode { get; private set; }

    /// <summary>The break on screen, or <c>null</c>.</summary>
    public HouseBreak? currentBreak { get; private set; }

    /// <summary>How many more breaks may start before the hour's cap is reached.</summary>
    public int breaksLeftThisHour
    {
        get
        {
            ForgetOldBreaks();
            return Math.Max(0, _breaksPerHour - _startedAt.Count);
        }
    }

    /// <inheritdoc/>
    public void Initialize(string gameId, bool testMode, IRewardedAdListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (string.IsNullOrEmpty(gameId))
        {
            listener.OnInitializationFailed(AdError.InvalidArgument, "no game id");
            return;
        }
        if (!isInitialized)
        {
            (isInitialized, this.testMode) = (true, testMode);
            Log.Info($"house ads ({_name}): initialised for '{gameId}'{(testMode ? " in test mode" : "")}");
        }
        listener.OnInitializationComplete();
        ServeWaitingLoads();
    }

    /// <inheritdoc/>
    public void Load(string placementId, IRewardedAdListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (string.IsNullOrEmpty(placementId))
        {
            listener.OnFailedToLoad(placementId ?? "", AdError.InvalidArgument, "no placement");
            return;
        }
        if (!isInitialized)
        {
            _waitingLoads.Add((placementId, listener));
            return;
        }
        // A loaded advertisement waits out the cap: it is only not ready while the hour's breaks are used up.
        _loaded.Add(placementId);
        listener.OnAdLoaded(placementId);
    }

    /// <inheritdoc/>
    public bool IsReady(string placementId) =>
        isInitialized && currentBreak is null && _loaded.Contains(placementId) && breaksLeftThisHour > 0;

    /// <inheritdoc/>
    public void Show(string placementId, IRewardedAdListener listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (RefusalToShow(placementId) is { } refusal)
        {
            listener.OnShowFailure(placementId ?? "", refusal.Error, refusal.Message);
            return;
        }
        _loaded.Remove(placementId);
        _startedAt.Enqueue(_runtime.Clock.unscaledTime);
        var spots = HouseSpots.All;
        var spot = spots[_spotsShown % spots.Length];
        var content = HouseSpotContent.Of(spot, _spotsShown / spots.Length);
        _spotsShown++;
        currentBreak = HouseBreak.Open(spot, content, _breakSeconds,
            watchedToEnd =>
            {
                currentBreak = null;
                listener.OnShowComplete(placementId, watchedToEnd ? AdCompletionState.COMPLETED : AdCompletionState.SKIPPED);
            },
            () => listener.OnShowClick(placementId));
        listener.OnShowStart(placementId);
    }

    private (AdError Error, string Message)? RefusalToShow(string placementId)
    {
        if (!isInitialized)
            return (AdError.NotInitialized, "not initialised");
        if (string.IsNullOrEmpty(placementId))
            return (AdError.InvalidArgument, "no placement");
        if (currentBreak is not null)
            return (AdError.AlreadyShowing, "a break is on screen");
        return breaksLeftThisHour == 0 ? (AdError.NoFill, NoAdReady) : null;
    }

    private void ServeWaitingLoads()
    {
        var waiting = _waitingLoads.ToArray();
        _waitingLoads.Clear();
        foreach (var (placement, listener) in waiting)
            Load(placement, listener);
    }

    private void ForgetOldBreaks()
    {
        var now = _runtime.Clock.unscaledTime;
        while (_startedAt.Count > 0 && now - _startedAt.Peek() >= CapWindowSeconds)
            _startedAt.Dequeue();
    }
}
