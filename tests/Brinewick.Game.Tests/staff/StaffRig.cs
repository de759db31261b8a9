using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;
using Brinewick.Game.Visitors;

namespace Brinewick.Game.Tests.Staff;

/// <summary>
/// The game scene of a player past the first rank (the menu's lock lifted, the tutorial over, the guide at its last
/// goal, so every job tab is open), with the gold, pearls
/// and staff the test arranges through the game's own setters after the start-up load, as a save would hold them.
/// Presses land where the widgets are drawn.
/// </summary>
internal sealed class StaffRig : IDisposable
{
    public StaffRig(long gold = 0, int pearls = 0, Action? arrange = null, IKeyValueStore? store = null)
    {
        Scene.Host.FrameSeconds = 0.05f;
        SettingsStore.Use(store ?? new InMemoryKeyValueStore());
        StartupLoad.Run();
        UserInfo.m_szUserLanguage = "English";
        UIInvestManager.INVEST_LEVEL = 2;
        UIInvestManager.m_iInvestLevel = 2;
        UIGuideManager.m_iGuideIndex = GuideGoals.LastGoal;
        Global.MY_GOLD = gold.ToString(CultureInfo.InvariantCulture);
        Global.MY_JEWEL = pearls;
        arrange?.Invoke();
        Scene.LoadGameScene();
        (_views, _toast) = (UIManager._incetance, GlobalToast_UGUI._incetance);
    }

    private readonly UIManager? _views;
    private readonly GlobalToast_UGUI? _toast;

    public GalleryRig Scene { get; } = new();

    public UIManager Views => _views ?? throw new InvalidOperationException("no view manager");

    public UIWorkerContainer Staff => Views._uiWorkerContainer ?? throw new InvalidOperationException("no staff panel");

    public UIWorkerHireManager Hiring => Staff._uiWorkerHireManager!;

    public UIWorkerWaitRoom Room => Staff._uiWorkerWaitRoom!;

    /// <summary>The message the toast was last asked to show.</summary>
    public string Toast => _toast?.text_Message?.text ?? "";

    public static string Text(int number, string value01 = "") => Cs_Localization_UITEXT.GetGameText(number, value01, "", "");

    /// <summary>Presses <paramref name="target"/> (or the button it holds) where it is drawn, and lets a frame pass.</summary>
    public void Tap(GameObject? target)
    {
        Assert.NotNull(target);
        Assert.True(target.activeInHierarchy, $"{target.name} is not on screen");
        Scene.Tap(target.GetComponent<Button>() ?? target.GetComponentInChildren<Button>()
            ?? throw new InvalidOperationException($"{target.name} is no button"));
        Scene.Host.Step();
    }

    /// <summary>Opens the staff panel from the main menu.</summary>
    public void OpenStaff()
    {
        Tap(Views._uiMainMenu!.ButtonOf(UIMainMenu.ButtonKind.WORKER_MANAGER));
        Assert.True(Staff.g_Panel!.activeInHierarchy);
    }

    /// <summary>Presses the header of <paramref name="tab"/> of the open staff panel.</summary>
    public void OpenTab(int tab) => Tap(Staff._tabButton!.image_Tabs[tab - 1]!.gameObject);

    /// <summary>The hire button of card <paramref name="card"/>.</summary>
    public GameObject HireButton(int card) => Hiring._uiWorkerHireInfo[card - 1]!.g_HireButton!;

    /// <summary>The tile of <paramref name="position"/> on <paramref name="panel"/>.</summary>
    public static UIWorkerList Tile(UIJobPanel panel, int position) => panel._uiWorkerList[position - 1]!;

    /// <summary>The buy button under the locked tile of <paramref name="position"/>.</summary>
    public static GameObject BuyButton(UIJobPanel panel, int position) =>
        Tile(panel, position).g_Lock!.GetComponentInChildren<Button>()!.gameObject;

    /// <summary>Seats <paramref name="worker"/> in open slot <paramref name="slot"/> as hiring does.</summary>
    public static void Seat(int slot, int worker)
    {
        UIWorkerWaitRoom.SetWorkingState(slot, UIWorkerWaitRoom.Idle);
        WorkerManager.SetMyHaveWorker(slot, worker);
        WorkerManager.m_iWorkerTotalHaveCount += 1;
    }

    /// <summary>Seats <paramref name="worker"/> in <paramref name="slot"/> at <paramref name="job"/>'s <paramref name="position"/>, as assigning does.</summary>
    public static void SeatAtWork(int slot, int worker, StaffJob job, int position)
    {
        Seat(slot, worker);
        var positions = GameState.Running.Staff.PositionsOf(job);
        if (position > 1)
            positions.SetBought(position);
        positions.SetWorker(position, worker);
        UIWorkerWaitRoom.SetWorkingState(slot, job.CodeOf(position));
    }

    public void Dispose() => Scene.Dispose();
}
