using Brinewick.Engine.Core;

namespace Brinewick.Game.Visitors;

/// <summary>
/// A cleaning worker as a piece of trash sees it: the trash offers itself to a free one, and a worker that
/// arrives at it starts the cleaning. The worker figures of the map implement it.
/// </summary>
public interface ITrashCleaner
{
    /// <summary>The trash the worker is assigned to, or <c>null</c> when it is free.</summary>
    PickTrash? _currentPickTrash { get; set; }

    /// <summary>The worker's index 1..30, which gives its cleaning skill.</summary>
    int iWorkerIndex { get; }

    /// <summary>Where the worker stands.</summary>
    Transform transform { get; }

    /// <summary>Whether the worker's figure still exists.</summary>
    bool IsAlive { get; }

    /// <summary>
    /// Sends the worker to its <see cref="_currentPickTrash"/>, <paramref name="distance"/> away: it takes the
    /// trash out of the waiting list, walks there and calls <see cref="PickTrash.SetPickTrash(ITrashCleaner)"/>.
    /// </summary>
    void SetTrashPlay(float distance);

    /// <summary>Releases the worker, which then takes the oldest waiting trash, if any.</summary>
    void SetCompleteTrash();
}

/// <summary>
/// Every call of the trash, the coins and the pearl shells into parts of the game that are not built yet, in one
/// place. Each member does what the game does while that part is missing: no guides to clear; no worker records
/// (skill 0), and the cleaners on duty are whatever cleaners the scene holds; no gauge layer of the trash-can panel
/// (a gauge stays with its trash); the pearl shells on display as the tanks read them. Whoever builds an owner
/// replaces its members with the real calls: <c>DecoManager.GetDecoExhibitState</c>, <c>UIGuideManager.ClearGuide</c>,
/// <c>WorkerManager.GetWorkerStat03</c>, <c>UITrashCanManager._currentHumanWorker</c> and
/// <c>UITrashCanManager.t_TrashGaugeParent</c>.
/// </summary>
internal static class PickupSeams
{
    /// <summary>Whether zone <paramref name="zone"/>'s pearl shell decoration is on display.</summary>
    public static bool PearlShellOnDisplay(int zone) => TankSeams.PearlShellOnDisplay(zone);

    /// <summary>Marks guide <paramref name="guide"/> as done.</summary>
    public static void ClearGuide(int guide) { }

    /// <summary>The cleaning skill of worker <paramref name="workerIndex"/>.</summary>
    public static int GetWorkerStat03(int workerIndex) => 0;

    /// <summary>
    /// The cleaning workers on duty, in the order of their trash-can positions. Until the trash-can panel hands
    /// them out, they are the cleaners found in the scene, in scene order.
    /// </summary>
    public static IReadOnlyList<ITrashCleaner?> CleaningWorkersOnDuty() =>
        Component.FindObjectsOfType<ITrashCleaner>();

    /// <summary>The layer that draws cleaning gauges over the hall, or <c>null</c> when a gauge stays with its trash.</summary>
    public static Transform? TrashGaugeLayer() => null;

    /// <summary>The day's settlement, which collects the tips.</summary>
    public static UICalculate? DaySettlement() =>
        UIManager._incetance?._uiCalculate ?? Component.FindObjectOfType<UICalculate>(includeInactive: true);

    /// <summary>The wallet the pearls go to.</summary>
    public static CommonInfo? Wallet() =>
        GameManager._incetance?._commonInfo ?? Component.FindObjectOfType<CommonInfo>(includeInactive: true);

    /// <summary>The work gauge fill <paramref name="index"/> (0 a worker's, 1 the player's): the view manager's, else the art kit's.</summary>
    public static string WorkGaugePicture(int index) =>
        UIManager._incetance?.sprite_WorkGauge is { } pictures && index < pictures.Length && pictures[index] is { } picture
            ? picture
            : "gauge/work_" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
