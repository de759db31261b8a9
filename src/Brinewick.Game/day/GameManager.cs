using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Day;

/// <summary>
/// The hub of the game scene: it owns the day loop (opening, the clock, closing, the next day) and the
/// aquarium-wide values the rest of the game reads and changes through it (heart, cleanliness, kindness,
/// popularity, the ticket price). There is one in the game scene; it registers itself in <see cref="_incetance"/>.
/// </summary>
/// <remarks>
/// This file holds the statics, the stored values and the instance state; the day loop, the values, the views
/// and the HUD builder live in the other GameManager files.
/// </remarks>
public sealed partial class GameManager : Component
{
    /// <summary>The scene's instance, or <c>null</c> before the game scene made one.</summary>
    public static GameManager? _incetance { get => State.Manager; set => State.Manager = value; }

    /// <summary>The day number, 1-based, counting every day ever played; mirror of <see cref="PLAY_DAY"/>.</summary>
    public static int m_iPlayDay { get => State.PlayDay.Value; set => State.PlayDay.Value = value; }

    /// <summary>The aquarium's heart, kept within −50..200; mirror of <see cref="HEART_VALUE"/>.</summary>
    public static int m_iHeartValue { get => State.Heart.Value; set => State.Heart.Value = value; }

    /// <summary>Cleanliness, kept within −20..(20 + facility upgrade 5); mirror of <see cref="CLEAN_VALUE"/>.</summary>
    public static int m_iCleanValue { get => State.Cleanliness.Value; set => State.Cleanliness.Value = value; }

    /// <summary>Kindness, kept at most 5 + facility upgrade 6 and without a lower bound; mirror of <see cref="KIND_VALUE"/>.</summary>
    public static int m_iKindValue { get => State.Kindness.Value; set => State.Kindness.Value = value; }

    /// <summary>Manage value of every exhibited fish and decoration; rebuilt at each start, never stored.</summary>
    public static int m_iManageValue { get => State.ManageValue.Value; set => State.ManageValue.Value = value; }

    /// <summary>Popularity brought by the promotion workers.</summary>
    public static int m_iPopular_Worker { get => State.WorkerPopularity.Value; set => State.WorkerPopularity.Value = value; }

    /// <summary>Popularity brought by the park shops.</summary>
    public static int m_iPopular_ParkShop { get => State.ParkShopPopularity.Value; set => State.ParkShopPopularity.Value = value; }

    /// <summary>Popularity of the open day's calendar day; 0 while closed.</summary>
    public static int m_iPopuplar_Day { get => State.DayPopularity.Value; set => State.DayPopularity.Value = value; }

    /// <summary>Popularity of the running park show; 0 when none runs.</summary>
    public static int m_iPopuplar_Event01 { get => State.ShowPopularity.Value; set => State.ShowPopularity.Value = value; }

    /// <summary>
    /// Swim bounds of the freshwater and saltwater tanks by tank level 0..5: left x, top y, right x, bottom y in the
    /// tank container's units.
    /// </summary>
    public static readonly ReadOnlyGrid<float> BowlSize = new(new float[,]
    {
        { -98, 98, 138, -62 },
        { -138, 98, 178, -62 },
        { -166, 114, 206, -62 },
        { -202, 142, 242, -62 },
        { -248, 178, 288, -62 },
        { -298, 208, 358, -74 },
    });

    /// <summary>Swim bounds of the deep-sea tank by tank level 0..5, laid out as <see cref="BowlSize"/>.</summary>
    public static readonly ReadOnlyGrid<float> BowlSize03 = new(new float[,]
    {
        { -233, 158, 213, -63 },
        { -279, 177, 260, -63 },
        { -323, 205, 303, -63 },
        { -363, 233, 343, -63 },
        { -400, 261, 380, -63 },
        { -447, 279, 427, -72 },
    });

    /// <summary>Length of the open day in game seconds.</summary>
    public static float fOneDaySecond { get => State.OneDaySeconds; set => State.OneDaySeconds = value; }

    /// <summary>The player is selling a ticket by hand; cleared when a day starts closing.</summary>
    public static bool m_bUserPickTicketState { get => State.PlayerSellsTicket; set => State.PlayerSellsTicket = value; }

    /// <summary>The game speed, 1 or 2: how many game seconds pass in a real second (see <see cref="SetGameSpeed"/>).</summary>
    public static int GAME_SPEED { get => State.GameSpeed; set => State.GameSpeed = value; }

    /// <summary>The stored day number.</summary>
    public static int PLAY_DAY
    {
        get => EncryptedPrefs.GetInt(nameof(PLAY_DAY));
        set => EncryptedPrefs.SetInt(nameof(PLAY_DAY), value);
    }

    /// <summary>The stored heart.</summary>
    public static int HEART_VALUE
    {
        get => EncryptedPrefs.GetInt(nameof(HEART_VALUE));
        set => EncryptedPrefs.SetInt(nameof(HEART_VALUE), value);
    }

    /// <summary>The stored cleanliness.</summary>
    public static int CLEAN_VALUE
    {
        get => EncryptedPrefs.GetInt(nameof(CLEAN_VALUE));
        set => EncryptedPrefs.SetInt(nameof(CLEAN_VALUE), value);
    }

    /// <summary>The stored kindness.</summary>
    public static int KIND_VALUE
    {
        get => EncryptedPrefs.GetInt(nameof(KIND_VALUE));
        set => EncryptedPrefs.SetInt(nameof(KIND_VALUE), value);
    }

    /// <summary>1 once the update notice was closed.</summary>
    public static int UPDATE_NOTICE
    {
        get => EncryptedPrefs.GetInt(nameof(UPDATE_NOTICE));
        set => EncryptedPrefs.SetInt(nameof(UPDATE_NOTICE), value);
    }

    /// <summary>A declared key that no feature reads or writes.</summary>
    public static int POPULAR_VALUE
    {
        get => EncryptedPrefs.GetInt(nameof(POPULAR_VALUE));
        set => EncryptedPrefs.SetInt(nameof(POPULAR_VALUE), value);
    }

    /// <summary>
    /// The start-up load's step for the day values: fills the mirrors from the store, each brought within its range
    /// (cleanliness and kindness within the maxima of the facility levels, which load first). A day left open by a
    /// run that ended gets its opening's heart back before the heart is read.
    /// </summary>
    public static void LoadStoredValues()
    {
        m_iPlayDay = StoredRanges.LoadWithin(nameof(PLAY_DAY), DayState.FirstDay, DayState.MaxPlayDay);
        DayOpening.GiveBackUnfinished(m_iPlayDay);
        m_iHeartValue = StoredRanges.LoadWithin(nameof(HEART_VALUE), DayState.MinHeart, DayState.MaxHeart);
        m_iCleanValue = StoredRanges.LoadWithin(nameof(CLEAN_VALUE), DayState.MinClean, State.MaxCleanliness);
        m_iKindValue = StoredRanges.LoadWithin(nameof(KIND_VALUE), int.MinValue, State.MaxKindness);
    }

    /// <summary>A day is open and its clock runs.</summary>
    public bool bDayOpenState;

    /// <summary>Clock value at opening (1:00 PM).</summary>
    public float fOneDayStartSecond = 60f;

    /// <summary>The day clock in game seconds; runs from 60 to 540 while open.</summary>
    public float fCurrentSecond;

    /// <summary>The guest timer in game seconds.</summary>
    public float fMakeHumanSecond = 30f;

    /// <summary>Per-day counters of visitor events, zeroed at each opening.</summary>
    public int[] m_iGuestEventCount = new int[10];

    /// <summary>Trash lying on the floor and not yet taken by anyone.</summary>
    public List<PickTrash> lst_PickTrash01 = [];

    /// <summary>Coins of the day still to be picked up.</summary>
    public List<PickObject> lst_PickGold = [];

    /// <summary>Markers of running visitor events of the first kind.</summary>
    public List<bool> lst_GuestEvent01 = [];

    /// <summary>Markers of running visitor events of the second kind.</summary>
    public List<bool> lst_GuestEvent02 = [];

    /// <summary>Markers of running visitor events of the third kind.</summary>
    public List<bool> lst_GuestEvent03 = [];

    /// <summary>Set by <see cref="FloorChange"/>; read by no code.</summary>
    public int iCurrentFloor;

    /// <summary>The wallet and HUD.</summary>
    public CommonInfo? _commonInfo;

    /// <summary>The clock display of the HUD.</summary>
    public GameTimer? _gameTimer;

    /// <summary>The rewarded advertisements, which live for the whole run.</summary>
    public AdManager? _adManager;

    /// <summary>Floating item texts (gold, pearls, kindness) shown at an object.</summary>
    public ObjectPool? _poolItemText;

    /// <summary>Floating state texts (cleanliness, heart).</summary>
    public ObjectPool? _poolStateText;

    /// <summary>Floating item texts shown centred on a point.</summary>
    public ObjectPool? _poolItemText_Center;

    /// <summary>Set in the scene; used by no code.</summary>
    public ObjectPool? _poolExhibitEffect;

    /// <summary>Set in the scene; used by no code, the game has no feeding action.</summary>
    public ObjectPool? _poolFishFood;

    /// <summary>The burst shown when pearls are gained.</summary>
    public ObjectPool? _poolPearlEffect;

    /// <summary>The day number in the HUD.</summary>
    public Label? text_Day;

    /// <summary>The day number on the day-start banner (the banner is this label's grandparent).</summary>
    public Label? text_DayAlert;

    /// <summary>The heart in the HUD.</summary>
    public Label? text_HeartValue;

    /// <summary>The popularity in the HUD.</summary>
    public Label? text_PopularValue;

    /// <summary>Cleanliness and its maximum in the HUD.</summary>
    public Label? text_CleanValue;

    /// <summary>Kindness and its maximum in the HUD.</summary>
    public Label? text_KindValue;

    /// <summary>The ticket price shown in the HUD.</summary>
    public Label? text_TicketPrice;

    /// <summary>The four popularity badges: Saturday, Sunday, public holiday, park show.</summary>
    public GameObject?[] g_PopularImage = [];

    /// <summary>The HUD's open-day button.</summary>
    public GameObject? g_DayOpenButton01;

    /// <summary>The closing banner.</summary>
    public GameObject? g_AlertEnd;

    /// <summary>The full-screen touch blocker.</summary>
    public GameObject? g_GameTouchBlock;

    /// <summary>The update notice, hidden for good once closed.</summary>
    public GameObject? g_UpdateNotice;

    /// <summary>The park view.</summary>
    public GameObject? g_AcuaParkView;

    /// <summary>The button that leads to the park.</summary>
    public GameObject? g_AcuaParkGoBTN;

    /// <summary>The button that leads back to the aquarium.</summary>
    public GameObject? g_AcuariumGoBTN;

    /// <summary>Each zone's fish container, by zone.</summary>
    public GameObject?[] g_FishContainer = [];

    /// <summary>Each zone's fishing spot, by zone.</summary>
    public GameObject?[] g_FishingZone_Fishing = [];

    /// <summary>Each zone's lock, by zone.</summary>
    public GameObject?[] g_FishingZone_Lock = [];

    /// <summary>Freshwater tank pictures by tank level.</summary>
    public GameObject?[] g_Bowl01 = [];

    /// <summary>Freshwater tank surroundings by tank level.</summary>
    public GameObject?[] g_BowlEtc01 = [];

    /// <summary>Saltwater tank pictures by tank level.</summary>
    public GameObject?[] g_Bowl02 = [];

    /// <summary>Saltwater tank surroundings by tank level.</summary>
    public GameObject?[] g_BowlEtc02 = [];

    /// <summary>Deep-sea tank pictures by tank level.</summary>
    public GameObject?[] g_Bowl03 = [];

    /// <summary>Deep-sea tank surroundings by tank level.</summary>
    public GameObject?[] g_BowlEtc03 = [];

    /// <summary>Reference point of the exit.</summary>
    public Transform? t_HumanTicketPos01;

    /// <summary>The lower-left HUD group, moved under the freshwater container after start.</summary>
    public Transform? Panel_LeftBottom;

    /// <summary>The freshwater tank's container.</summary>
    public Transform? g_FreshWaterContainer;

    /// <summary>The white flash of the camera shutter.</summary>
    public GameObject? g_CameraShutterFade;

    private const int ZoneCount = 3;

    private static DayState State => GameState.Running.Day;

    // The HUD's labels follow the values they show for as long as the manager lives, also before its first frame.
    protected override void Awake()
    {
        _incetance = this;
        FollowValues();
    }

    // Start, not Awake: the HUD builder and the scene set the references after the component is added.
    protected override void Start()
    {
        for (var zone = 0; zone < ZoneCount; zone++)
            InitBowl(zone);
        InitStaffOnMap();
        SetHeart(0);
        SetPopularValue();
        SetCleanValue(0);
        SetKindValue(0);
        ShowDayNumber();
        ShowClosedClock();
        ShowEquippedInterior();
        PlayMusic(StoryComicSeen() ? GameMusic : FirstVisitMusic);
        Invoke(nameof(TransformParent), TransformParentDelay);
        SetAcuariumContainer();
        RefreshMonthWeather();
        SetGameSpeed(GAME_SPEED);
        ShowUpdateNotice();
    }

    protected override void Update()
    {
        updateGame();
        OpenPopupOnSpace();
    }

    protected override void OnDestroy()
    {
        StopFollowingValues();
        if (_incetance != this)
            return;
        _incetance = null;
        ResetGameSpeed();
    }

    /// <summary>Sets <see cref="iCurrentFloor"/>.</summary>
    public void FloorChange(int _floor) => iCurrentFloor = _floor;

    /// <summary>Whether <paramref name="calendarDay"/> is a Monday after the first week: 8, 15, 22 or 29.</summary>
    public static bool IsMonday(int calendarDay) => calendarDay is 8 or 15 or 22 or 29;

    /// <summary>Moves the lower-left HUD group under the freshwater container, once the scene has settled.</summary>
    public void TransformParent()
    {
        if (Panel_LeftBottom is not null && g_FreshWaterContainer is not null)
            Panel_LeftBottom.SetParent(g_FreshWaterContainer);
    }
}
