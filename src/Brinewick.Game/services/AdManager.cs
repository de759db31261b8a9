using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Services;

/// <summary>
/// Loads, shows and rewards the rewarded advertisements: 4 free pearls offered by the shop and a free redraw of the
/// hiring cards offered by the reset dialog, each with its own cooldown in real seconds that survives a restart. The
/// primary network is asked first; when it has nothing to show, the fallback network is. One manager per game;
/// later ones remove themselves with the log line "A singleton already exists! Destroying new one.".
/// </summary>
/// <remarks>
/// Nothing here is shown to the player when it fails: a network that has no advertisement, fails to show one or
/// sees it closed early only writes to the log, and nothing is rewarded and no cooldown starts.
/// </remarks>
public sealed partial class AdManager : Singleton<AdManager>, IRewardedAdListener
{
    /// <summary>The key of the pearl reward's cooldown.</summary>
    public const string SAVE_KEY_PEARL = "PEARL_AD_REMAIN_TIME";

    /// <summary>The key of the hiring redraw's cooldown.</summary>
    public const string SAVE_KEY_WORKERRESET = "WORKERRESET_AD_REMAIN_TIME";

    /// <summary>Seconds of cooldown after the pearl reward.</summary>
    public const int PEARL_COOLDOWN = 600;

    /// <summary>Seconds of cooldown after the hiring redraw.</summary>
    public const int WORKERRESET_COOLDOWN = 300;

    /// <summary>Pearls a watched advertisement of the shop gives.</summary>
    public const int FreePearls = 4;

    /// <summary>The primary network's rewarded ad unit.</summary>
    public string primaryRewardedAdUnitId = "";

    /// <summary>The game's identifier at the fallback network; empty leaves it uninitialised.</summary>
    public string fallbackGameId = "";

    /// <summary>The fallback network's rewarded placement.</summary>
    public string fallbackRewardedAdUnitId = "Rewarded_Android";

    /// <summary>Test mode for the fallback network.</summary>
    public bool fallbackTestMode;

    /// <summary>The primary network's loaded advertisement, or <c>null</c>.</summary>
    [NotCopied] public RewardedAd? rewardedAd;

    /// <summary>The reward waiting for the fallback network's completion report, or <c>null</c>.</summary>
    [NotCopied] public Action? fallbackRewardCallback;

    [NotCopied] private RewardedAdNetworks? _networks;
    [NotCopied] private bool _adOnScreen;

    /// <summary>The live manager of the running game, or <c>null</c>.</summary>
    public static AdManager? _instance => Singletons.InstanceOf<AdManager>();

    /// <summary>Seconds of the pearl reward's cooldown left; 0 or less means it may be watched.</summary>
    public static int m_iPearlAdRemainTime
    {
        get => GameState.Running.Ads.PearlAdRemainTime;
        set => GameState.Running.Ads.PearlAdRemainTime = value;
    }

    /// <summary>Seconds of the hiring redraw's cooldown left; 0 or less means it may be watched.</summary>
    public static int m_iWorkerResetAdRemainTime
    {
        get => GameState.Running.Ads.WorkerResetAdRemainTime;
        set => GameState.Running.Ads.WorkerResetAdRemainTime = value;
    }

    /// <summary>Whether an advertisement shown by this manager is on screen, so a second press starts nothing.</summary>
    public bool isShowingAd => _adOnScreen;

    /// <summary>Builds a manager on a new root object named "AdManager", which lives for the whole run.</summary>
    public static AdManager Create() => new GameObject(nameof(AdManager)).AddComponent<AdManager>();

    /// <summary>
    /// The shop's free-pearl button: with the cooldown over, shows an advertisement of the primary network, else of
    /// the fallback; watched to the end it gives <see cref="FreePearls"/> pearls and starts the 600 s cooldown.
    /// </summary>
    public void ShowRewardAd_FreePearl()
    {
        if (m_iPearlAdRemainTime > 0 || _adOnScreen)
            return;
        if (!IsReady_Primary())
        {
            TryFallback_FreePearl();
            return;
        }
        ShowRewarded_Primary(GiveReward_FreePearl, TryFallback_FreePearl);
    }

    /// <summary>
    /// The reset dialog's advertisement button: as <see cref="ShowRewardAd_FreePearl"/>, rewarded with a redraw of all
    /// three hiring cards that leaves the weekly reset alone, and the 300 s cooldown.
    /// </summary>
    public void ShowRewardAd_FreeWorkerReset()
    {
        if (m_iWorkerResetAdRemainTime > 0 || _adOnScreen)
            return;
        if (!IsReady_Primary())
        {
            TryFallback_FreeWorkerReset();
            return;
        }
        ShowRewarded_Primary(GiveReward_FreeWorkerReset, TryFallback_FreeWorkerReset);
    }

    /// <summary>Loads the primary advertisement, and initialises the fallback network or loads its placement.</summary>
    public void LoadAllAds()
    {
        LoadRewardedAd_Primary();
        InitFallbackAds();
    }

    protected override void OnSingletonAwake()
    {
        _networks = RewardedAdNetworks.Of(Runtime);
        var settings = _networks.settings;
        (primaryRewardedAdUnitId, fallbackGameId, fallbackRewardedAdUnitId, fallbackTestMode) =
            (settings.primaryRewardedAdUnitId, settings.fallbackGameId, settings.fallbackRewardedAdUnitId, settings.fallbackTestMode);
        InitTime_PearlAd();
        InitTime_WorkerResetAd();
        Runtime.ApplicationPaused += OnApplicationPause;
        Runtime.ApplicationQuitting += OnApplicationQuit;
    }

    protected override void Start()
    {
        if (IsInstance)
            LoadAllAds();
    }

    protected override void Update() => RunCooldownClock(Runtime.Clock.unscaledDeltaTime);

    protected override void OnDestroy()
    {
        if (IsInstance)
        {
            Runtime.ApplicationPaused -= OnApplicationPause;
            Runtime.ApplicationQuitting -= OnApplicationQuit;
            rewardedAd?.Destroy();
            rewardedAd = null;
        }
        base.OnDestroy();
    }

    private void GiveReward_FreePearl()
    {
        Log.Info($"rewarded ads: {FreePearls} free pearls");
        if (Wallet() is { } wallet)
            wallet.SetPearl(FreePearls);
        else
            Global.MY_JEWEL += FreePearls;
        InitTime_PearlAd();
        StartPearlAdCooldown();
    }

    private void GiveReward_FreeWorkerReset()
    {
        Log.Info("rewarded ads: a free redraw of the hiring cards");
        InitTime_WorkerResetAd();
        StartWorkerResetAdCooldown();
        if (UIManager._incetance?._uiWorkerHireManager is { } hiring)
            hiring.ResetHireWorker(UIWorkerHireManager.AdvertisementReward);
        else
            UIWorkerHireManager.DrawAllCards();
    }

    private static CommonInfo? Wallet() =>
        UIManager._incetance?._commonInfo ?? GameManager._incetance?._commonInfo ?? FindObjectOfType<CommonInfo>(includeInactive: true);
}
