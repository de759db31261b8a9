using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The game scene "Game": one canvas holding the view strip with its navigation, the HUD, the day loop, the
/// calendar, the day's popups and the settlement, each put together by its own builder in the order of
/// <see cref="Steps"/>. The view manager's panel directory is filled as the parts are made.
/// </summary>
public sealed class GameScene
{
    /// <summary>The name the scene is registered and loaded under.</summary>
    public const string SceneName = "Game";

    /// <summary>The HUD draws over the views and their navigation, under the day loop's touch blocker and the popups.</summary>
    public const int HudDepth = 20;

    /// <summary>One part of the scene: a name for the log and the builder that adds the part.</summary>
    public sealed record BuildStep(string Name, Action<GameScene> Build);

    /// <summary>
    /// Every part, in building order. The views come first, so the view manager is there for every later part;
    /// the HUD before the day loop, which takes its labels; the calendar before the decision popup, which shows
    /// its weather. A part that is built later adds one line here, at its place in the order.
    /// </summary>
    public static readonly IReadOnlyList<BuildStep> Steps =
    [
        new("sounds, music, toast and the popup keys", KeepRunWideServices),
        new("views and navigation", scene => scene.views = UIManager.Create(scene.canvas)),
        new("HUD", BuildHud),
        new("day loop", BuildDayLoop),
        new("rewarded ads", _ => GameManager._incetance!._adManager = AdManager._instance ?? AdManager.Create()),
        new("tanks and the tank panel", UIBowlHall.Build),
        // Over the tanks, under the visitors.
        new("furniture in the hall", scene => InteriorManager._incetance?.PlaceFunitures(scene.views!.rect_MainGameContent!)),
        new("visitors and the ticket booth", scene => HumanManager.Create(scene.views!.rect_MainGameContent!, scene.views.Panel_AcuaParks.FirstOrDefault()?.transform, GameManager._incetance)),
        new("trash's cleanliness texts", _ => PickTrash.AddCleanlinessTexts()),
        new("decorations and pearl shells in the tanks", DecoManager.Build),
        new("update notice", scene => GameManager.AddUpdateNotice(scene.views!.rect_MainGameContent!, GameManager._incetance!)),
        new("calendar", scene => scene.views!._uicalendar = UICaldendar.Create(scene.hudLayer!)),
        new("decision popup", BuildDecisionPopup),
        new("settlement", BuildSettlement),
        // After the visitors, whose park layer it sits behind, and the decision popup, whose festival choice it serves.
        new("park, its shops and shows", BuildPark),
        new("hospital and vacation", BuildRest),
        new("fish stock and its panel", scene => FishManager.Create(scene.canvas, scene.views)),
        new("aquarium-management panel", BuildIntegrationPanel),
        new("fishing and bait", scene => UIFishingManager.Create(scene.canvas, scene.views)),
        new("collection book", scene => scene.views!._uiCollectManager = UICollectManager.Create(scene.canvas, scene.hud)),
        new("staff panels and the staff room", BuildStaffPanels),
        new("pearl shop", scene => scene.views!._uiShopManager = UIShopManager.Create(scene.canvas, scene.views)),
        // After the panels: the trash-can and promotion panels own the workers on the map.
        new("workers on the map", BuildStaffOnMap),
        new("main menu", scene => UIMainMenu.Create(scene.hudLayer!, scene.views!)),
        new("options screen, its button and the achievement list", BuildOptions),
        // After the views' zone cards, which it marks, and the menu, whose marks a new rank shows.
        new("investors' panels", scene => UIInvestManager.Create(scene.canvas, scene.views)),
        new("guide", scene => UIGuideManager.Create(scene.canvas, scene.hudLayer!)),
        new("tutorial", scene => UITutorialManager.Create(scene.canvas)),
        new("story comics", BuildComics),
        new("system popup", scene => SaveNotices.ShowWaitingIn(SystempPopup.Create(scene.canvas))),
    ];

    private GameScene(Transform canvas) => this.canvas = canvas;

    /// <summary>The root of the scene's canvas, where every part is built.</summary>
    public Transform canvas { get; }

    /// <summary>The view manager, once its step ran.</summary>
    public UIManager? views { get; private set; }

    /// <summary>
    /// The layer of the HUD, over the views: everything that stays on screen while the player moves between views
    /// (the HUD, the day loop's plate and button, the calendar's marks) is built under it, once the HUD's step ran.
    /// </summary>
    public Transform? hudLayer { get; private set; }

    /// <summary>The HUD, once its step ran.</summary>
    public CommonInfo? hud { get; private set; }

    /// <summary>Registers the scene "Game" with <paramref name="scenes"/>; load it with <see cref="SceneDirector.LoadScene"/>.</summary>
    public static void Register(SceneDirector scenes)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        scenes.Register(SceneName, _ => Build());
    }

    /// <summary>
    /// Builds the scene's objects in the active scene, step by step. A step that throws is logged and the next
    /// one still runs, so one broken part does not leave the player an empty screen.
    /// </summary>
    public static GameScene Build()
    {
        var root = new GameObject(SceneName);
        root.AddComponent<Canvas>();
        var scene = new GameScene(root.transform);
        foreach (var step in Steps)
            scene.Run(step);
        return scene;
    }

    private void Run(BuildStep step)
    {
        try
        {
            step.Build(this);
        }
        catch (Exception exception)
        {
            Log.Error($"Game scene step '{step.Name}' failed: {exception}");
        }
    }

    // The title scene makes these and keeps them for the run; a game started straight into this scene makes its own.
    private static void KeepRunWideServices(GameScene scene)
    {
        if (Sound_EffectManager._incetance is null)
            Component.DontDestroyOnLoad(Sound_EffectManager.Create().gameObject);
        _ = BGM_Sound.Instance;
        _ = PopupManager.Instance;
        if (GlobalToast_UGUI._incetance is null)
            GlobalToast_UGUI.Create();
        _ = BackendManager.Instance;
    }

    private static void BuildOptions(GameScene scene)
    {
        UIAchievementList.Create(scene.canvas);
        OptionManager.CreateOpenButton(scene.hudLayer!, OptionManager.Create(scene.canvas));
    }

    private static void BuildHud(GameScene scene)
    {
        var layer = new GameObject("HUD");
        layer.transform.SetParent(scene.canvas, worldPositionStays: false);
        layer.AddComponent<Panel>().depth = HudDepth;
        scene.hudLayer = layer.transform;
        scene.hud = CommonInfo.Create(layer.transform);
        scene.views!._commonInfo = scene.hud;
    }

    private static void BuildDayLoop(GameScene scene)
    {
        var manager = GameManager.Create(scene.hudLayer!);
        scene.hud?.HandAquariumLabelsTo(manager);
    }

    // The trash cans' and the promotion's panels own the cleaners and promoters; their part of the map goes into
    // the hall, by the visitors.
    private static void BuildStaffOnMap(GameScene scene)
    {
        if (HumanManager._incetance is not { } hall || scene.views is not { } views)
            return;
        views._uiTrashCanManager = UITrashCanManager.PlaceOnMap(hall, views._uiTrashCanManager);
        views._uiPromotionManager = UIPromotionManager.PlaceOnMap(hall, views._uiPromotionManager);
    }

    private static void BuildIntegrationPanel(GameScene scene)
    {
        var panel = UIIntegrationManager.Create(scene.canvas, scene.hud);
        scene.views!._uiIntegrationManager = panel;
        scene.views._uiAcuaEtcList = panel._uiAcuaEtcList;
        scene.views._uiFunitureList = panel._uiFunitureList;
    }

    private static void BuildStaffPanels(GameScene scene)
    {
        var views = scene.views!;
        var staff = UIWorkerContainer.Create(scene.canvas);
        views._uiWorkerContainer = staff;
        (views._uiWorkerHireManager, views._uiWorkerWaitRoom) = (staff._uiWorkerHireManager, staff._uiWorkerWaitRoom);
        (views._uiTicketManager, views._uiTrashCanManager, views._uiPromotionManager) =
            (staff._uiTicketManager, staff._uiTrashCanManager, staff._uiPromotionManager);
        views.sprite_Gender = ["staff/gender_0", "staff/gender_1"];
    }

    private static void BuildDecisionPopup(GameScene scene) =>
        scene.views!._uiDayWorkPopup = UIDayWorkPopup.Create(scene.canvas, scene.views._uicalendar);

    // The hospital's button rides on the HUD; the vacation's show needs nothing but its own panel.
    private static void BuildRest(GameScene scene)
    {
        scene.views!._uiVacation = UIVacation.Create(scene.canvas);
        var hospital = UIHospital.Create(scene.canvas, scene.hud);
        scene.views._uiHospital = hospital;
        UIHospital.CreateOpenButton(scene.hudLayer!, hospital);
    }

    private static void BuildPark(GameScene scene)
    {
        var views = scene.views!;
        if (views.Panel_AcuaParks.FirstOrDefault() is not { } view)
            return;
        var park = ParkManager.Create(view.transform, HumanManager._incetance, GameManager._incetance);
        var shops = UIParkShopManager.Create(scene.canvas, park, scene.hud);
        views._uiParkShopManager = shops;
        views._uiNewParkShopNotice = shops._uiNewParkShopNotice = UINewParkShopNotice.Create(scene.canvas, shops);
        UIParkShopManager.CreateOpenButton(view.transform, shops);
        var popup = views._uiDayWorkPopup;
        views._uiParkEventList = UIParkEventList.Create(scene.canvas, park, scene.hud, popup?.gameObject);
        if (popup is not null)
            popup.g_EventList = views._uiParkEventList.gameObject;
    }

    private static void BuildComics(GameScene scene)
    {
        scene.views!._uiToonManager = UIToonManager.Create(scene.canvas);
        scene.views._uiToonEnding = UIToonEnding.Create(scene.canvas);
    }

    private static void BuildSettlement(GameScene scene)
    {
        var settlement = UICalculate.Create(scene.canvas, scene.hud);
        scene.views!._uiCalculate = settlement;
        scene.views._uiDailyReview = settlement._uiDailyReview;
    }
}
