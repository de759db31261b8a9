namespace Brinewick.Game.Day;

/// <summary>
/// The day loop's part of the game state: the day, the aquarium's values with their bounds, the popularity parts,
/// the day's reviews and the title's first-run flag, and the scene's <see cref="GameManager"/>. The values the HUD
/// shows are bindables its labels follow.
/// </summary>
public sealed class DayState
{
    /// <summary>The first day of a game.</summary>
    public const int FirstDay = 1;

    /// <summary>
    /// The highest day a save is taken at: beyond any game played (twenty years of days played without a pause), and
    /// far enough below the integer limit that counting on never wraps to a negative day.
    /// </summary>
    public const int MaxPlayDay = 9_999_999;

    /// <summary>The highest heart.</summary>
    public const int MaxHeart = 200;

    /// <summary>The lowest heart.</summary>
    public const int MinHeart = -50;

    /// <summary>The lowest cleanliness.</summary>
    public const int MinClean = -20;

    private const int BaseMaxClean = 20;
    private const int BaseMaxKind = 5;

    private readonly FishState _fish;

    /// <summary>Creates a new game's day values; the facility levels of <paramref name="fish"/> raise two maxima.</summary>
    public DayState(FishState fish)
    {
        ArgumentNullException.ThrowIfNull(fish);
        _fish = fish;
        Heart = new Bindable<int>(0, static value => Math.Clamp(value, MinHeart, MaxHeart));
        Cleanliness = new Bindable<int>(0, value => Math.Max(Math.Min(value, MaxCleanliness), MinClean));
        Kindness = new Bindable<int>(0, value => Math.Min(value, MaxKindness));
    }

    /// <summary>The day number, 1 for a new game; see <see cref="GameManager.m_iPlayDay"/>.</summary>
    public Bindable<int> PlayDay { get; } = new(1);

    /// <summary>The heart, kept within <see cref="MinHeart"/>..<see cref="MaxHeart"/>; see <see cref="GameManager.m_iHeartValue"/>.</summary>
    public Bindable<int> Heart { get; }

    /// <summary>Cleanliness, kept within <see cref="MinClean"/>..<see cref="MaxCleanliness"/>; see <see cref="GameManager.m_iCleanValue"/>.</summary>
    public Bindable<int> Cleanliness { get; }

    /// <summary>Kindness, at most <see cref="MaxKindness"/> and without a lower bound; see <see cref="GameManager.m_iKindValue"/>.</summary>
    public Bindable<int> Kindness { get; }

    /// <summary>The highest cleanliness: 20, and 1 more for each level of the trash bin.</summary>
    public int MaxCleanliness => BaseMaxClean + _fish.FacilityLevels[EtcUpgradeManager.TrashBin];

    /// <summary>The highest kindness: 5, and 1 more for each level of service training.</summary>
    public int MaxKindness => BaseMaxKind + _fish.FacilityLevels[EtcUpgradeManager.ServiceTraining];

    /// <summary>The aquarium's manage value; see <see cref="GameManager.m_iManageValue"/>.</summary>
    public Bindable<int> ManageValue { get; } = new(0);

    /// <summary>Popularity of the promotion workers; see <see cref="GameManager.m_iPopular_Worker"/>.</summary>
    public Bindable<int> WorkerPopularity { get; } = new(0);

    /// <summary>Popularity of the park shops; see <see cref="GameManager.m_iPopular_ParkShop"/>.</summary>
    public Bindable<int> ParkShopPopularity { get; } = new(0);

    /// <summary>Popularity of the open day; see <see cref="GameManager.m_iPopuplar_Day"/>.</summary>
    public Bindable<int> DayPopularity { get; } = new(0);

    /// <summary>Popularity of the running park show; see <see cref="GameManager.m_iPopuplar_Event01"/>.</summary>
    public Bindable<int> ShowPopularity { get; } = new(0);

    /// <summary>Length of the open day in game seconds; see <see cref="GameManager.fOneDaySecond"/>.</summary>
    public float OneDaySeconds { get; set; } = 480f;

    /// <summary>The player is selling a ticket by hand; see <see cref="GameManager.m_bUserPickTicketState"/>.</summary>
    public bool PlayerSellsTicket { get; set; }

    /// <summary>The speed button's state, 1 or 2; see <see cref="GameManager.GAME_SPEED"/>.</summary>
    public int GameSpeed { get; set; } = 1;

    /// <summary>The day's good verdicts; see <see cref="UIDailyReview.m_iReviewGoodValue"/>.</summary>
    public int GoodReviews { get; set; }

    /// <summary>The day's bad verdicts; see <see cref="UIDailyReview.m_iReviewBadValue"/>.</summary>
    public int BadReviews { get; set; }

    /// <summary>The early-game reviews are in use; see <see cref="UIDailyReview.bReviewState_01"/>.</summary>
    public bool EarlyReviews { get; set; }

    /// <summary>A bad review of a dirty aquarium is being written; see <see cref="UIDailyReview.bReviewState_03"/>.</summary>
    public bool DirtyReview { get; set; }

    /// <summary>The net profit of the last settlement; see <see cref="UICalculate.m_iYesterDayProfit"/>.</summary>
    public int YesterdayProfit { get; set; }

    /// <summary>The title scene has already run once; see <see cref="IntroManager.m_bStartFlag"/>.</summary>
    public bool TitleStarted { get; set; }

    /// <summary>The game scene's manager; see <see cref="GameManager._incetance"/>.</summary>
    public GameManager? Manager { get; set; }
}
