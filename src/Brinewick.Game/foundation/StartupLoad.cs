using Brinewick.Engine.Diagnostics;

namespace Brinewick.Game.Foundation;

/// <summary>
/// Copies the saved state of every subsystem into its mirrors in the running game's state when <see cref="Global"/>
/// is created, after writing a new player's initial state on the very first start.
/// </summary>
public static partial class StartupLoad
{
    /// <summary>
    /// Every step, in the order the steps run. The order is fixed; each subsystem that keeps stored values has one
    /// line here for its loader, at its place in the order:
    /// 1 new-player set-up; 2 language choice (the logo has read it already); 3 facility upgrades, ahead of the day
    /// values because two of them raise the maxima the day values are held within; 4 day values; 5 vacation count
    /// and guide progress; 6 staff-room working states; 7 rank (the day review's first-page flag belongs to the day
    /// review's own loader, right after it); 8 worker roster; 9 collection; 10 fish stock; 11 interiors and
    /// furniture; 12 decorations; 13 park shops; 14 bait; 15 job slots; 16 hiring; 17 tank upgrades; 18 the one-time
    /// staff-room repair, late, because it reads the roster and the working states; then the staff's check of what
    /// play cannot write, because it reads every staff value, and the hospital's check of its stay count.
    /// A subsystem that is not built yet simply has no line. Each loader brings the values it reads within their
    /// ranges (see <see cref="StoredRanges"/>).
    /// </summary>
    public static readonly IReadOnlyList<StartupLoadStep> Steps =
    [
        new("new-player set-up", SetUpNewPlayer),
        new("language choice", Global.LoadLanguageChoice),
        new("facility upgrades", EtcUpgradeManager.LoadEtcUpgrades),
        new("day values", GameManager.LoadStoredValues),
        new("vacation count", UIVacation.LoadHolydayCount),
        new("staff-room working states", UIWorkerWaitRoom.LoadWorkingStates),
        new("rank", UIInvestManager.LoadInvestLevel),
        new("day review", UIDailyReview.LoadReviewState),
        new("worker roster", WorkerManager.LoadMyHaveWorker),
        new("collection", UICollectManager.LoadFishCollect),
        new("fish stock", FishManager.LoadFishStock),
        new("decorations", DecoManager.LoadDecos),
        new("interiors", UIInteriorList.LoadInteriors),
        new("furniture", UIFunitureList.LoadFunitures),
        new("park shops", UIParkShopManager.LoadParkShopLevels),
        new("bait", UIBaitList.LoadBait),
        new("ticket positions", UITicketManager.LoadTicketSlots),
        new("trash-can positions", UITrashCanManager.LoadTrashCanSlots),
        new("promotion positions", UIPromotionManager.LoadPromotionSlots),
        new("hiring", UIWorkerHireManager.LoadHireCards),
        new("tank upgrades", UIBowlManager.LoadBowlUpgradeLevels),
        new("staff-room repair", RepairStaffRoom),
        new("staff save check", StaffSaveRepair.RepairStoredStaff),
        new("hospital stay count", UIHospital.RepairStoredStays),
        new("tutorial step", UITutorialManager.LoadTutorialStep),
        new("guide goal", UIGuideManager.LoadGuide),
    ];

    /// <summary>
    /// Runs every step in order. A step that throws is logged and the next one still runs, so one broken
    /// subsystem does not leave every later mirror empty.
    /// </summary>
    public static void Run()
    {
        foreach (var step in Steps)
            RunStep(step);
    }

    private static void RunStep(StartupLoadStep step)
    {
        try
        {
            step.Load();
        }
        catch (Exception exception)
        {
            Log.Error($"Start-up load step '{step.Name}' failed: {exception}");
        }
    }
}
