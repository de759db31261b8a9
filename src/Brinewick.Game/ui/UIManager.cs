using Brinewick.Engine.Core;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The game scene's directory of panels and the controller of its views. The scene is one wide strip: the
/// aquarium in the middle, the park to its left and the fishing park to its right, with three fishing zones
/// entered from the fishing park. Moving between them slides the strip or covers the change with a fade,
/// switches the navigation buttons and the music, and records the current view.
/// </summary>
/// <remarks>
/// This file holds the state and the start-up; the moves live in UIManager.Views, the fade and the streaming
/// audience in UIManager.Effects, the panel references in UIManager.Panels, the calls into parts of the game
/// that are not built yet in UIManager.Seams, and the widget tree in UIManager.Layout.
/// </remarks>
public sealed partial class UIManager : Component
{
    /// <summary>Where the player is; <see cref="NONE"/> while a transition runs and in the fishing park.</summary>
    public enum CURRENT_VIEW
    {
        NONE = 0,
        ACUARIUM = 1,
        ACUAPARK = 2,
        FISING_LAKE = 3,
        FISHING_OCEAN = 4,
        FISHING_PARK = 5,
        FISHING_DEEPSEA = 6,
    }

    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static UIManager? _incetance { get => GameState.Running.UI.Manager; set => GameState.Running.UI.Manager = value; }

    /// <summary>The current view.</summary>
    public CURRENT_VIEW _currentView = CURRENT_VIEW.NONE;

    /// <summary>The view before the last transition ended.</summary>
    public CURRENT_VIEW _beforeView = CURRENT_VIEW.NONE;

    /// <summary>The fishing zone last chosen: 1 lake, 2 ocean, 3 deep sea.</summary>
    public int iOceanIndex = 1;

    /// <summary>The strip: every view is its child, and sliding moves it sideways.</summary>
    public Transform? t_MainGame;

    /// <summary>The tween that slides <see cref="t_MainGame"/>.</summary>
    public TweenPosition? _tweenPosition_MainGame;

    /// <summary>The full-screen fade.</summary>
    public TweenAlpha? _tweenAlpha_FadeView;

    /// <summary>The aquarium's scroll view, sized by the game manager as zones open.</summary>
    public ScrollView? _mainGameScrollRect;

    /// <summary>The content of <see cref="_mainGameScrollRect"/>.</summary>
    public Transform? rect_MainGameContent;

    /// <summary>The gender icons, 0 male and 1 female.</summary>
    public string?[] sprite_Gender = new string?[2];

    /// <summary>The currency icons, 0 gold and 1 pearls.</summary>
    public string?[] sprite_Currency = new string?[2];

    /// <summary>The work gauge pictures; 0 is a worker's.</summary>
    public string?[] sprite_WorkGauge = new string?[2];

    /// <summary>The status icons.</summary>
    public string?[] sprite_StatusImage = new string?[2];

    /// <summary>The backgrounds of a fish's grade, by species group.</summary>
    public string?[] sprite_gradeBG = new string?[10];

    /// <summary>The backgrounds of a special fish's grade, by species group.</summary>
    public string?[] sprite_gradeSpecialBG = new string?[10];

    /// <summary>The visitors' event balloons, by event index − 1.</summary>
    public string?[] sprite_GuestEventBalloon = [];

    /// <summary>To the park.</summary>
    public GameObject? g_AcuaParkGoBTN;

    /// <summary>Back from the park.</summary>
    public GameObject? g_AcuariumGoBTN;

    /// <summary>Back from the fishing side.</summary>
    public GameObject? g_AcuariumGoBTN_LEFT;

    /// <summary>To the fishing park.</summary>
    public GameObject? g_FishingParkGoBTN;

    /// <summary>From a fishing zone back to the fishing park.</summary>
    public GameObject? g_FishingParkGoBTN_LEFT;

    /// <summary>The cast button of the fishing zones.</summary>
    public GameObject? g_FishingBTN;

    /// <summary>The park's panels, shown while the park is on screen or on its way.</summary>
    public GameObject?[] Panel_AcuaParks = [];

    /// <summary>The fishing park's panel.</summary>
    public GameObject? Panel_FishingPark;

    /// <summary>The backdrops of the three fishing zones (lake, ocean, deep sea), laid over the fishing park.</summary>
    public GameObject?[] fishingZoneViews = new GameObject?[3];

    /// <summary>The popup that announces a newly opened zone.</summary>
    public GameObject? g_NewOceanOpenPopup;

    /// <summary>The popup that asks for a store review.</summary>
    public GameObject? g_GameReviewPopup;

    /// <summary>Locks the main menu during the first days.</summary>
    public GameObject? g_CommonButtonLock;

    /// <summary>The main menu's collection button.</summary>
    public GameObject? g_CollectButton;

    /// <summary>The main menu's shop button.</summary>
    public GameObject? g_ShopButton;

    /// <summary>The main menu's integration new mark.</summary>
    public GameObject? g_IntegrationNewImage;

    /// <summary>The staff button's notice badge.</summary>
    public GameObject? g_WorkerManagerNoticeImage;

    /// <summary>The main menu's fish-management new mark.</summary>
    public GameObject? g_FishManagerNewImage;

    /// <summary>The main menu's tank-management new mark.</summary>
    public GameObject? g_BowlManagerNewImage;

    /// <summary>The main menu's tank-management notice mark.</summary>
    public GameObject? g_BowlManagerNoticeImage;

    /// <summary>The streaming event's audience, in the order they appear.</summary>
    public UIStreamIngChar[] _streamingChar = [];

    /// <summary>Listeners of the end of the slide to the park.</summary>
    public List<Action> _eventAcuaPark = [];

    /// <summary>Listeners of the end of a slide back to the aquarium.</summary>
    public List<Action> _eventAcuarium = [];

    /// <summary>Listeners of the end of the slide to the fishing park.</summary>
    public List<Action> _eventOcean = [];

    protected override void Awake() => _incetance = this;

    // Start, not Awake: the layout and the scene hand over their references after the component is added.
    protected override void Start()
    {
        CompleteAcuarium();
        StartToon();
        LockMenuForNewAquarium();
        if (TutorialFlag() == 0)
            AfterOpeningComic(SetTutorial);
        RefleshFishCollect();
        ShowFunitureObject();
        if (GuideIndex() is >= 1 and <= 21)
            ShowGuide();
        ShowBowlButtonNotice();
        AllDecoNotice();
    }

    protected override void OnDestroy()
    {
        if (_incetance == this)
            _incetance = null;
    }

    /// <summary>Shows the staff button's notice badge for index 2; the other indexes show nothing.</summary>
    public void ShowMainButtonNotice(int _index)
    {
        if (_index == 2)
            g_WorkerManagerNoticeImage?.SetActive(true);
    }

    /// <summary>Closes the new-zone popup.</summary>
    public void HideOceanOpenPopup() => g_NewOceanOpenPopup?.SetActive(false);

    /// <summary>
    /// Runs <paramref name="action"/> once the opening comic is over: at once when it does not show, else when the
    /// player turns its last page. The tutorial starts here, so it never plays under the comic.
    /// </summary>
    public void AfterOpeningComic(Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (_uiToonManager is { } toon)
            toon.AfterToon(action);
        else
            action();
    }

    // An aquarium past its first rank has been through the tutorial, whatever its stored flag says.
    private void LockMenuForNewAquarium()
    {
        var experienced = UIInvestManager.m_iInvestLevel > 1;
        if (experienced)
            SetTutorialFlag(1);
        g_CommonButtonLock?.SetActive(!experienced);
    }

    private static void Show(GameObject? target, bool shown) => target?.SetActive(shown);

    private static void ShowAll(GameObject?[] targets, bool shown)
    {
        foreach (var target in targets)
            target?.SetActive(shown);
    }
}
