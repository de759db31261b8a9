using System.Collections;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Scheduling;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Visitors;

/// <summary>
/// A piece of trash a leaving visitor dropped. Left lying it gets dirtier in two steps, and the second costs
/// cleanliness. A free cleaning worker is sent to it, or the player taps it; a gauge fills while it is cleaned,
/// and finished cleaning gives cleanliness back by how dirty it had become, then removes it.
/// </summary>
/// <remarks>
/// Each piece has at most one cleaner: <see cref="bTrashFlag"/> (the player) and <see cref="bTrashFlag_Worker"/>
/// (a worker) exclude each other, and <see cref="m_bUserPickTrashState"/> lets the player clean one piece at a time.
/// </remarks>
public sealed partial class PickTrash : Component
{
    private const int LastDirtStep = 2;
    private const int DirtyCleanCost = -5;
    private const int FreshCleanReward = 3;
    private const int SoiledCleanReward = 1;
    private const int CleanlinessState = 2;
    private const int DeodorizerUpgrade = 8;
    private const float DeodorizerLevels = 50f;
    private const float DeodorizerSlowdown = 2.4f;
    private const float BaseDirtySeconds = 3.8f;
    private const float PlayerCleanSpeed = 0.14f;
    private const float SkillCleanSpeed = 0.009f;
    private const float SlowestWorkerSpeed = 0.13f;
    private const float FastestWorkerSpeed = 0.74f;
    private const int CleaningGuide = 6;
    private const int WorkerGauge = 0;
    private const int PlayerGauge = 1;

    // Over the worker's head, as the gauge above the trash sits over the trash.
    private static readonly Vector3 WorkerGaugeLift = new(0f, 60f, 0f);

    /// <summary>The player is cleaning some piece of trash; there is at most one at a time.</summary>
    public static bool m_bUserPickTrashState
    {
        get => GameState.Running.Visitors.PlayerCleansTrash;
        set => GameState.Running.Visitors.PlayerCleansTrash = value;
    }

    /// <summary>The cleaning gauge, shown while somebody cleans.</summary>
    public GameObject? g_TrashGauge;

    /// <summary>The gauge's fill: the cleaning progress 0..1.</summary>
    public Image? _image_TrashGauge;

    /// <summary>The trash's look at dirt steps 0, 1 and 2; one is shown.</summary>
    public GameObject?[] g_TrashStep = [];

    /// <summary>The smell shown at the last dirt step.</summary>
    public GameObject? g_TrashEffect;

    /// <summary>The hand shown while the player cleans.</summary>
    public GameObject? g_WorkHand;

    /// <summary>Gauge fill per second; the player's speed whenever the trash is shown, a worker's while one cleans.</summary>
    public float fTrashRemoveSpeed = 0.15f;

    /// <summary>Seconds per dirt step.</summary>
    public float fTrashDirtyTime;

    /// <summary>Seconds since the last dirt step; −1 once dirtying has stopped.</summary>
    public float fTrashDirtyTimer;

    /// <summary>How dirty the trash is: 0, 1 or 2.</summary>
    public int iTrashDirtyStep;

    /// <summary>The player cleans this trash.</summary>
    public bool bTrashFlag;

    /// <summary>A worker cleans this trash.</summary>
    public bool bTrashFlag_Worker;

    /// <summary>The player is cleaning this one.</summary>
    public bool userPickTrashState;

    [NotCopied] private Coroutine? _cleaning;
    [NotCopied] private ITrashCleaner? _cleaner;
    [NotCopied] private Transform? _gaugeHome;
    [NotCopied] private Vector3 _gaugeHomeLocalPosition;

    /// <summary>The cleaning progress 0..1, as the gauge shows it.</summary>
    public float cleanedAmount => _image_TrashGauge?.fillAmount ?? 0f;

    /// <summary>
    /// A worker's cleaning speed in gauge per second: skill × 0.009, at most 0.74 and at least 0.13, the lower
    /// bound applied last.
    /// </summary>
    public static float humanCleanSpeed(int _workerAbility) =>
        Math.Max(Math.Min(_workerAbility * SkillCleanSpeed, FastestWorkerSpeed), SlowestWorkerSpeed);

    protected override void OnEnable()
    {
        fTrashRemoveSpeed = PlayerCleanSpeed;
        // Hiding stops frame routines; a cleaning under way picks up where its gauge stands.
        if (_cleaning is not null)
            _cleaning = StartCoroutine(_selectTicket(_cleaner));
    }

    protected override void Start()
    {
        if (!IsBeingCleaned)
        {
            fTrashDirtyTimer = 0f;
            SetDertyTime();
        }
        SearchTrashWorker();
    }

    protected override void Update()
    {
        if (fTrashDirtyTimer < 0f)
            return;
        fTrashDirtyTimer += Time.deltaTime;
        if (fTrashDirtyTimer < fTrashDirtyTime)
            return;
        fTrashDirtyTimer = 0f;
        SetDirty();
    }

    // The player's cleaning must not stay claimed by trash that is gone, or no other piece could ever be cleaned.
    protected override void OnDestroy()
    {
        if (userPickTrashState)
            m_bUserPickTrashState = false;
        GameManager._incetance?.lst_PickTrash01.Remove(this);
    }

    private bool IsBeingCleaned => bTrashFlag || bTrashFlag_Worker;

    /// <summary>Seconds per dirt step: 3.8, plus up to 2.4 more with the deodorizing spray (facility upgrade 8) at its top level 50.</summary>
    public void SetDertyTime() =>
        fTrashDirtyTime = EtcUpgradeManager.GetEtcUpgrade(DeodorizerUpgrade) / DeodorizerLevels * DeodorizerSlowdown + BaseDirtySeconds;

    /// <summary>
    /// One dirt step: the next look is shown. The last step costs 5 cleanliness, lets the smell rise and stops
    /// the dirtying.
    /// </summary>
    public void SetDirty()
    {
        if (iTrashDirtyStep >= LastDirtStep)
            return;
        foreach (var look in g_TrashStep)
            look?.SetActive(false);
        iTrashDirtyStep += 1;
        if (iTrashDirtyStep < g_TrashStep.Length)
            g_TrashStep[iTrashDirtyStep]?.SetActive(true);
        if (iTrashDirtyStep < LastDirtStep)
            return;
        ChangeCleanliness(DirtyCleanCost);
        g_TrashEffect?.SetActive(true);
        fTrashDirtyTimer = -1f;
    }

    /// <summary>
    /// Offers the trash to the nearest free cleaning worker on duty (the earlier one on equal distances). With none
    /// free it waits in the day's trash list until a worker finishes.
    /// </summary>
    public void SearchTrashWorker()
    {
        ITrashCleaner? nearest = null;
        var nearestDistance = 0f;
        foreach (var worker in CleanersOnDuty())
        {
            if (worker is not { IsAlive: true } || worker._currentPickTrash is { IsAlive: true })
                continue;
            var distance = Vector3.Distance(worker.transform.position, transform.position);
            if (nearest is not null && distance >= nearestDistance)
                continue;
            (nearest, nearestDistance) = (worker, distance);
        }
        if (nearest is null || bTrashFlag)
            return;
        nearest._currentPickTrash = this;
        nearest.SetTrashPlay(nearestDistance);
    }

    /// <summary>
    /// A worker has arrived and starts cleaning at its skill's speed, unless the player took the trash over
    /// meanwhile: then the worker is released.
    /// </summary>
    public void SetPickTrash(ITrashCleaner _humandWorker)
    {
        ArgumentNullException.ThrowIfNull(_humandWorker);
        if (bTrashFlag)
        {
            _humandWorker.SetCompleteTrash();
            return;
        }
        bTrashFlag_Worker = true;
        if (g_TrashGauge is not null)
        {
            KeepGaugeHome();
            if (TrashGaugeLayer() is { } layer)
                g_TrashGauge.transform.SetParent(layer, worldPositionStays: true);
            g_TrashGauge.transform.position = _humandWorker.transform.position + WorkerGaugeLift;
        }
        fTrashRemoveSpeed = humanCleanSpeed(WorkerManager.GetWorkerStat03(_humandWorker.iWorkerIndex));
        ShowGaugePicture(WorkerGauge);
        if (cleanedAmount == 0f)
            StartCleaning(_humandWorker);
    }

    /// <summary>
    /// The player's tap: starts cleaning by hand, unless a worker or the player already cleans this trash; while
    /// the player cleans another piece it says "Already Cleaning" (text 315) instead.
    /// </summary>
    public void SetPickTrash()
    {
        if (bTrashFlag_Worker)
            return;
        if (m_bUserPickTrashState)
        {
            GlobalToast_UGUI._incetance?.ShowMessage(Cs_Localization_UITEXT.GetGameText(TextIds.AlreadyCleaning, "", "", ""));
            return;
        }
        if (bTrashFlag)
            return;

        (m_bUserPickTrashState, userPickTrashState, bTrashFlag) = (true, true, true);
        Sound_EffectManager._incetance?.PlaySound(Sound_EffectManager._incetance._pickTrash);
        g_WorkHand?.SetActive(true);
        if (g_TrashGauge is not null && TrashGaugeLayer() is { } layer)
        {
            KeepGaugeHome();
            g_TrashGauge.transform.SetParent(layer, worldPositionStays: true);
        }
        GameManager._incetance?.lst_PickTrash01.Remove(this);
        ShowGaugePicture(PlayerGauge);
        if (cleanedAmount == 0f)
            StartCleaning(null);
        PickupSeams.ClearGuide(CleaningGuide);
    }

    /// <summary>
    /// The cleaning workers on duty, in the order of their trash-can positions. A hall without the trash-can panel
    /// (trash on a stage of its own) has the cleaners its scene holds.
    /// </summary>
    public static IReadOnlyList<ITrashCleaner?> CleanersOnDuty()
    {
        IReadOnlyList<ITrashCleaner?>? panelsCleaners = UIManager._incetance?._uiTrashCanManager?._currentHumanWorker;
        return panelsCleaners ?? FindObjectsOfType<ITrashCleaner>();
    }

    /// <summary>Whether a cleaner on duty is walking to this trash.</summary>
    public bool IsClaimed()
    {
        foreach (var worker in CleanersOnDuty())
        {
            if (worker is { IsAlive: true } && worker._currentPickTrash == this)
                return true;
        }
        return false;
    }

    // The layer over the hall that draws cleaning gauges; without one a gauge stays with its trash.
    private static Transform? TrashGaugeLayer() => UIManager._incetance?._uiTrashCanManager?.t_TrashGaugeParent;

    private void StartCleaning(ITrashCleaner? worker)
    {
        if (_cleaning is not null)
            return;
        _cleaner = worker;
        _cleaning = StartCoroutine(_selectTicket(worker));
    }

    // The cleaning: dirt frozen, the gauge filling; when full the worker is released, the cleanliness reward booked
    // and the trash removed.
    private IEnumerator _selectTicket(ITrashCleaner? worker)
    {
        fTrashDirtyTimer = -1f;
        g_TrashGauge?.SetActive(true);
        while (cleanedAmount < 1f)
        {
            yield return null;
            if (_image_TrashGauge is null)
                break;
            _image_TrashGauge.fillAmount += Time.deltaTime * fTrashRemoveSpeed;
        }

        worker?.SetCompleteTrash();
        var reward = iTrashDirtyStep switch
        {
            0 => FreshCleanReward,
            1 => SoiledCleanReward,
            _ => 0,
        };
        if (reward != 0)
            ChangeCleanliness(reward);
        ReturnGauge();
        Destroy(gameObject);
        if (userPickTrashState)
            (m_bUserPickTrashState, userPickTrashState) = (false, false);
        _image_TrashGauge?.fillAmount = 0f;
        _cleaning = null;
    }

    private void ChangeCleanliness(int value)
    {
        if (GameManager._incetance is not { } manager)
            return;
        manager.SetCleanValue(value);
        manager.ShowStateText(transform.localPosition, CleanlinessState, value);
    }

    private void ShowGaugePicture(int index) => _image_TrashGauge?.sprite = PickupSeams.WorkGaugePicture(index);

    // Where the gauge sits in the trash before a cleaner moves it, the first time one does.
    private void KeepGaugeHome()
    {
        if (_gaugeHome is not null || g_TrashGauge is null)
            return;
        _gaugeHome = g_TrashGauge.transform.parent;
        _gaugeHomeLocalPosition = g_TrashGauge.transform.localPosition;
    }

    // Back where it was in the trash, so it goes with the trash.
    private void ReturnGauge()
    {
        if (g_TrashGauge is null || _gaugeHome is null)
            return;
        g_TrashGauge.transform.SetParent(_gaugeHome, worldPositionStays: false);
        g_TrashGauge.transform.localPosition = _gaugeHomeLocalPosition;
    }
}
