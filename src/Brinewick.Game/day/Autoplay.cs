using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;

namespace Brinewick.Game.Day;

/// <summary>
/// A scripted player for headless runs: it plays the loaded game scene day after day through the same button
/// handlers a player presses — the open-day button, the decision popup's open or vacation choice, the
/// settlement's confirm — and reports every day as it ends.
/// </summary>
/// <remarks>
/// It opens whenever the heart pays for the day, and rests when it does not. On days where a vacation costs
/// nothing (weekends, holidays) it also rests while the heart is below <see cref="RestingHeart"/>, keeping enough
/// for the weekdays ahead, where vacations are counted and can run out; a weekday too tired to open once they have
/// run out is spent in the small hospital. Investors are let in only when the aquarium passes them; otherwise their
/// day, whose vacation is free, is a rest. Between days it readies the next investment: staff (with a rewarded
/// break for new cards when they are poor and the week's reset is spent), upgrades, fish.
/// </remarks>
public sealed partial class Autoplay : Component
{
    /// <summary>The heart below which a free vacation is taken rather than opening.</summary>
    public const int RestingHeart = 60;

    /// <summary>
    /// The frame a played run steps at: a quarter of a second moves the day clock under two game seconds a frame,
    /// far less than the shortest time between two visitors, and a day takes about 260 frames instead of 3,900.
    /// </summary>
    public const float FrameSeconds = 0.25f;

    // Real seconds the player allows for one day before it gives up: the longest open day (85 s at the top rank)
    // with room for closing, the settlement and the frames between days, and a full fishing break before it, each
    // cast at most its sweep, its swing and the longest bite with room for the catch's popups.
    private const float LongestDaySeconds = 120f + CastsPerBreak * LongestCastSeconds;
    private const float LongestCastSeconds = 12f;

    /// <summary>How many days to play before finishing.</summary>
    public int m_iDaysToPlay;

    /// <summary>Raised with each day's line as the day ends (after its settlement is confirmed).</summary>
    public event Action<string>? dayPlayed;

    [NotCopied] private AutoplayDay? _today;
    [NotCopied] private int _castsBefore;
    [NotCopied] private readonly AutoplayTally _tally = new();

    // The panels of the scene being played, looked up again only when a new game manager appears.
    [NotCopied] private GameManager? _scene;
    [NotCopied] private UIDayWorkPopup? _popup;
    [NotCopied] private UICalculate? _settlement;

    /// <summary>Whether every day was played or the player had to stop.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Why the player stopped before its last day; <c>null</c> while it plays or once all days are played.</summary>
    public string? stopReason { get; private set; }

    /// <summary>Large-hospital stays taken so far.</summary>
    public int LargeStays { get; private set; }

    /// <summary>Days played so far.</summary>
    public int DaysPlayed => _tally.Days;

    /// <summary>Makes a player of <paramref name="days"/> days on a root object that survives scene loads.</summary>
    public static Autoplay Create(int days)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(days);
        var root = new GameObject(nameof(Autoplay));
        DontDestroyOnLoad(root);
        var player = root.AddComponent<Autoplay>();
        player.m_iDaysToPlay = days;
        return player;
    }

    /// <summary>
    /// Plays <paramref name="days"/> days of the scene <paramref name="host"/> is about to load or has loaded,
    /// stepping it frame by frame, and returns the player with its summary; each day's line goes to
    /// <paramref name="onDay"/> as it ends.
    /// </summary>
    public static Autoplay Play(HeadlessHost host, int days, Action<string>? onDay = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var player = Create(days);
        if (onDay is not null)
            player.dayPlayed += onDay;
        var frameBudget = (int)Math.Min(int.MaxValue, (long)Math.Ceiling(days * LongestDaySeconds / host.FrameSeconds) + 1000);
        if (!host.RunUntil(() => player.IsFinished, frameBudget))
            player.Stop($"day {GameManager.m_iPlayDay}: the days did not end within {frameBudget:N0} frames");
        return player;
    }

    /// <summary>The closing line: the days played, what was done with them, how the wallet and heart ended and the guide goal reached.</summary>
    public string Summary() => _tally.Summary(GameManager.m_iHeartValue, Global.GetMyGold(), LargeStays, GuideGoalReached,
        string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"{DecorationsExhibited} decorations and {PearlShellsBought} pearl shells on show, hall: {InteriorSummary()}, park shops at levels {ParkSummary()}"),
        stopReason);

    protected override void Update()
    {
        if (IsFinished || GameManager._incetance is not { } manager || ReadOpeningComic())
            return;
        if (manager != _scene)
            FindPanels(manager);
        if (FollowTutorialAndGuide())
            return;
        _today ??= DayOpenedByTutorial(manager);
        if (_today is { } today)
        {
            SellTickets();
            PickUp(manager);
            AnswerBalloons(HumanManager._incetance);
            FollowDay(manager, _settlement, today);
            return;
        }
        if (!CanStartDay(manager))
            return;
        ManageStaff();
        if (WatchABreakForNewCards())
            return;
        BuyUpgrades();
        BuyInterior();
        DecorateTanks();
        if (TakeLargeHospital())
        {
            LargeStays++;
            return;
        }
        if (!FishBetweenDays() && !ManagePark(manager))
            StartDay(manager);
    }

    private void FollowDay(GameManager manager, UICalculate? settlement, AutoplayDay today)
    {
        today.NoteVisitors(settlement?.iGuestCount ?? 0);
        if (settlement is { IsAwaitingConfirm: true })
        {
            NoteTips(today);
            NoteSales(today);
            NoteWages(today);
            settlement.HideCalculate();
            return;
        }
        CloseInvestResults();
        if (GameManager.m_iPlayDay == today.Day || !CanStartDay(manager))
            return;
        EndDay(today);
    }

    // The player acts between days: the open-day button is up and nothing blocks the screen.
    private static bool CanStartDay(GameManager manager) =>
        !manager.bDayOpenState
        && manager.g_DayOpenButton01 is { activeInHierarchy: true }
        && manager.g_GameTouchBlock is not { activeInHierarchy: true }
        && HallIsClean(manager);

    private void StartDay(GameManager manager)
    {
        var day = UIDayWorkPopup.PresentedDay(UICaldendar.GetCalendarDay());
        var cost = -manager.ApplyWeatherToHeartCost(UICaldendar.HEART_DECREASE[day]);
        var restIsFree = !CalendarRules.VacationUsesADay(CalendarRules.KindOf(day));
        var rest = InvestorsComeToday(day) ? !PassesTheInvestors()
            : GameManager.m_iHeartValue < cost || (restIsFree && GameManager.m_iHeartValue < RestingHeart);
        var today = new AutoplayDay(GameManager.m_iPlayDay, manager.GetTodayWeather(), Global.GetMyGold());
        _tally.Begin(today);

        manager.SetOpenPopup();
        var choice = (rest ? TakeVacation(manager, today) ?? OpenTheDay(manager, today)
            : OpenTheDay(manager, today) ?? TakeVacation(manager, today)) ?? TakeSmallHospital(today);
        if (choice is null)
        {
            Stop($"day {today.Day}: too tired to open, no vacation left and no hospital to go to");
            return;
        }
        today.choice = choice.Value;
        _today = today;
    }

    // The tutorial leads a new player to open the first day with the pointed buttons; that day is followed like
    // any other. Opening spends heart, not gold, so the gold it began with is still the wallet's.
    private AutoplayDay? DayOpenedByTutorial(GameManager manager)
    {
        if (!manager.bDayOpenState)
            return null;
        var today = new AutoplayDay(GameManager.m_iPlayDay, manager.GetTodayWeather(), Global.GetMyGold()) { choice = AutoplayChoice.Opened };
        _tally.Begin(today);
        return today;
    }

    private AutoplayChoice? OpenTheDay(GameManager manager, AutoplayDay today)
    {
        if (_popup is { } popup)
            popup.SetDayOpen();
        else
            manager.SetDayOpen();
        if (manager.bDayOpenState)
            return AutoplayChoice.Opened;
        // The investors' visit blocks the screen until the last one leaves and the day moves on.
        var investorsCame = GameManager.m_iPlayDay != today.Day || manager.g_GameTouchBlock is { activeSelf: true };
        return investorsCame ? AutoplayChoice.Investors : null;
    }

    private AutoplayChoice? TakeVacation(GameManager manager, AutoplayDay today)
    {
        if (_popup is { } popup)
            popup.SetVacation();
        else
            manager.SetVacation();
        return GameManager.m_iPlayDay != today.Day ? AutoplayChoice.Vacation : null;
    }

    private void EndDay(AutoplayDay today)
    {
        _today = null;
        today.Cleanliness = GameManager.m_iCleanValue;
        today.Workers = StaffPayroll.WorkersAtWork();
        today.Casts = CastsMade - _castsBefore;
        _castsBefore = CastsMade;
        NoteEarnings(today);
        var line = _tally.Add(today, GameManager.m_iHeartValue, Global.GetMyGold());
        dayPlayed?.Invoke(line);
        if (_tally.Days >= m_iDaysToPlay)
            Finish();
    }

    private void Stop(string reason)
    {
        stopReason = reason;
        Finish();
    }

    // A finished player leaves the scene: its object survives scene loads, so nothing else would ever remove it. Its
    // summary stays readable from the returned player.
    private void Finish()
    {
        IsFinished = true;
        Destroy(gameObject);
    }

    // Without a decision popup or a settlement in the scene the player calls the game manager's own choices and
    // the day closes without a settlement to confirm.
    private void FindPanels(GameManager manager)
    {
        _scene = manager;
        _popup = FindObjectOfType<UIDayWorkPopup>(includeInactive: true);
        _settlement = FindObjectOfType<UICalculate>(includeInactive: true);
    }
}
