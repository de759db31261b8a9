/*
 * Plays whole days of the game through a JourneyRig, from the title through opening, ticket sales
 * and closing to the settlement or a vacation, and restarts in between to see what the save keeps.
 * OpenTheDay, RunTheDay and ConfirmTheSettlementTwice are the steps of a played day and must be
 * called in that order; ChooseVacation takes the place of all three. Results are checked both in
 * the game's statics and in the texts on screen. Each test begins with Launch and StartFromTitle,
 * and most end by checking that the rig collected no problems.
 */
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Fish;
using Brinewick.Game.Foundation;
using Brinewick.Game.Visitors;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Journeys;

public sealed class DayJourneyTests : IDisposable
{
    private const long NewPlayerGold = 500;
    private const int NewPlayerHeart = 200;

    // The last visitor left before the close, so the day ends on the frame its clock reaches 540 (09:00 PM) and
    // the clock turns to the closed time at once.
    private const float ClosingClockSecond = 540f;
    private const string ClosedClock = "11:00 AM";

    /// <summary>
    /// Half of what a new player has, so that the rest a vacation gives shows as a rise.
    /// </summary>
    private const int TiredHeart = 100;
    private const int VacationsPerMonth = 7;
    private const string VacationCountKey = "HOLYDAY_COUNT";
    private const int NoVacationLeftText = 308;

    private const int LakeFish = 22;
    /// <summary>
    /// The price the ticket has to exceed once fish are on show.
    /// </summary>
    private const long EmptyAquariumTicket = 50;

    // A day's clock moves under two game seconds in a frame this long, so every minute shown is still seen.
    private const float DayFrameSeconds = 0.25f;

    // Long enough for visitors to come in, far short of the close.
    private const float MidDaySeconds = 10f;

    // The settlement's lines come in one by one before its confirm button does.
    private const float SettlementRevealSeconds = 4f;

    private readonly JourneyRig _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Looked up at each use and not kept in a field, so that after a restart the tests read the
    /// view of the run now playing.
    /// </summary>
    private UICalculate Settlement => _game.Views._uiCalculate!;

    private string Clock => _game.Day._gameTimer!.text_Timer!.text;

    [Fact]
    public void A_first_day_opens_from_the_decision_popup_runs_to_its_close_is_settled_once_survives_a_restart_and_the_next_day_follows()
    {
        _game.Launch().StartFromTitle();
        Assert.Equal((1, "Day 1"), (GameManager.PLAY_DAY, _game.Day.text_Day!.text));

        OpenTheDay();
        Assert.Equal("01:00 PM", Clock);
        Assert.True(GameManager.m_iHeartValue < NewPlayerHeart, "opening costs heart");

        var clockSeen = RunTheDay();
        Assert.Equal(["01:00 PM", "01:02 PM"], clockSeen[..2]);
        // The entry before last is the final time shown while the day was open, somewhere from
        // 08:50 on; the exact minute depends on where the frames fall.
        Assert.StartsWith("08:5", clockSeen[^2]);
        Assert.Equal(ClosedClock, clockSeen[^1]);
        Assert.True(_game.Day.fCurrentSecond >= ClosingClockSecond, "the clock ran to 09:00 PM");
        // The times run from 01:00 PM to 08:5x PM with equal width and the same suffix, so ordinal
        // text order is time order. The last entry, 11:00 AM, is the closed clock and is left out.
        Assert.Equal(clockSeen[..^1].Order(StringComparer.Ordinal), clockSeen[..^1]);
        Assert.True(_game.Day.g_AlertEnd!.activeSelf, "the closing banner shows");

        var net = ConfirmTheSettlementTwice();

        var (day, heart, gold) = (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold());
        Assert.False(Settlement.IsAwaitingConfirm);
        Assert.Equal(2, day);
        Assert.Equal(2, UICaldendar.GetCalendarDay());
        // The net is added once although confirm was pressed twice; booking it twice would give
        // 500 plus double the net, and day 3 in place of 2.
        Assert.Equal(NewPlayerGold + net, gold);
        Assert.Equal(Utility.SetComma(gold), _game.Hud.lbl_myGold!.text);
        // Exactly one backup, named after the day just settled and not after the day that follows.
        Assert.EndsWith("_day-1.db", Assert.Single(Directory.GetFiles(_game.Store.BackupFolder)));
        Assert.True(_game.Day.g_DayOpenButton01!.activeInHierarchy, "the next day can be opened");

        _game.Restart();

        // After the restart these values can only come from what was saved, so they must match
        // those noted before it.
        Assert.Equal((day, heart, gold), (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold()));
        Assert.Equal(("Day 2", Utility.SetComma(gold)), (_game.Day.text_Day!.text, _game.Hud.lbl_myGold!.text));
        Assert.Equal(heart.ToString(System.Globalization.CultureInfo.InvariantCulture), _game.Day.text_HeartValue!.text);
        Assert.False(Settlement.IsAwaitingConfirm);

        OpenTheDay();
        RunTheDay();
        var secondNet = ConfirmTheSettlementTwice();
        Assert.Equal((3, gold + secondNet), (GameManager.PLAY_DAY, Global.GetMyGold()));
        // The last nine characters are the part from the underscore on, such as _day-1.db. The
        // names are sorted because GetFiles promises no order.
        Assert.Equal(["_day-1.db", "_day-2.db"], Directory.GetFiles(_game.Store.BackupFolder).Select(f => f[^9..]).Order());
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void A_game_quit_with_the_settlement_up_shows_it_again_after_a_restart_and_books_it_once()
    {
        _game.Launch().StartFromTitle();
        OpenTheDay();
        RunTheDay();
        Assert.True(_game.RunUntil(() => Settlement.IsAwaitingConfirm, seconds: 120));
        // The total is read after the lines have come in, so that the text compared across the
        // restart is the finished one.
        _game.Run(SettlementRevealSeconds);
        var shownNet = Settlement.text_TotalProfit!.text;

        // The game is left here with the settlement unconfirmed, so day 1 has ended but its profit
        // is not yet booked.
        _game.Restart();

        Assert.True(Settlement.IsAwaitingConfirm, "the settlement waits for its confirm again");
        _game.Run(SettlementRevealSeconds);
        Assert.Equal(shownNet, Settlement.text_TotalProfit!.text);
        var net = ConfirmTheSettlementTwice();
        Assert.Equal((2, NewPlayerGold + net), (GameManager.PLAY_DAY, Global.GetMyGold()));

        // A second restart, now after the confirm, shows that the settlement does not come back
        // and the gold is not added again.
        _game.Restart();

        Assert.False(Settlement.IsAwaitingConfirm);
        Assert.Equal((2, NewPlayerGold + net), (GameManager.PLAY_DAY, Global.GetMyGold()));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void A_game_ended_in_the_middle_of_an_open_day_plays_it_again_from_before_its_opening_heart_included()
    {
        _game.Launch().StartFromTitle();
        OpenTheDay();
        // Noted after the opening has taken its cost, to compare with the second opening below.
        var heartOpen = GameManager.m_iHeartValue;
        _game.Run(MidDaySeconds);
        Assert.True(_game.Day.bDayOpenState, "the day is still open");

        _game.Restart();

        // The restart undoes the opening: still day 1, with the full 200 heart and the day closed.
        Assert.Equal((1, NewPlayerHeart), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));
        Assert.Equal(("Day 1", "200"), (_game.Day.text_Day!.text, _game.Day.text_HeartValue!.text));
        Assert.False(_game.Day.bDayOpenState);

        // The heart comes back once: a second start finds nothing more to give.
        _game.Restart();
        Assert.Equal(NewPlayerHeart, GameManager.m_iHeartValue);

        OpenTheDay();
        // Opening again costs the same as the first time, so the heart lands on the same value.
        Assert.Equal(heartOpen, GameManager.m_iHeartValue);
        RunTheDay();
        ConfirmTheSettlementTwice();

        // A day that was played to its end keeps what its opening cost.
        _game.Restart();
        Assert.Equal((2, heartOpen), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void Every_visitor_of_a_day_pays_the_ticket_price_the_hud_shows_for_the_fish_on_show()
    {
        _game.Launch().StartFromTitle();
        FishManager.SetFishHaveCount(LakeFish, 3);
        FishManager.SetFishExhibitCount(LakeFish, 3);
        // The counts were set while a run was already going; the restart makes the ticket price on
        // the HUD come from the saved fish.
        _game.Restart();
        var price = long.Parse(_game.Day.text_TicketPrice!.text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(price > EmptyAquariumTicket, "the fish on show raise the ticket");
        // A cloudy day sells its tickets a fifth dearer than the HUD's everyday price.
        var paid = _game.Day.GetTodayWeather() == WeatherType.Cloudy ? (long)Math.Round(price * 1.2m, MidpointRounding.ToEven) : price;

        OpenTheDay();
        RunTheDay();
        Assert.True(_game.RunUntil(() => Settlement.IsAwaitingConfirm, seconds: 120));
        _game.Run(SettlementRevealSeconds);

        // Keeps the digits alone, so wording or separators around the count do not matter: 1,204
        // would read as 1204.
        var visitors = long.Parse(new string([.. Settlement.text_TotalGuestCount!.text.Where(char.IsAsciiDigit)]),
            System.Globalization.CultureInfo.InvariantCulture);
        Assert.True(visitors > 0, "visitors bought tickets");
        // The income must be an exact multiple of one price. With 12 visitors at 60 it has to be
        // 720, so a single visitor paying another price breaks it.
        Assert.Equal(visitors * paid, ParseGold(Settlement.text_GetProfit!.text));
        Assert.Empty(_game.Problems);
    }

    [Fact]
    public void A_save_found_damaged_at_the_start_comes_back_from_the_last_settled_day_s_backup()
    {
        _game.Launch().StartFromTitle();
        OpenTheDay();
        RunTheDay();
        ConfirmTheSettlementTwice();
        var (day, heart, gold) = (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold());
        // Changes the gold after the backup was made. The final check expects the amount from
        // before this line, which the backup holds.
        _game.Hud.SetGold(-100);
        var save = _game.Store.FilePath;
        // The path is read before quitting, and the game is quit before the file is overwritten,
        // so the running game cannot write over the damage.
        _game.Quit();
        byte[] damaged = [.. Enumerable.Repeat((byte)0x5A, 4096)];
        File.WriteAllBytes(save, damaged);

        _game.Launch().StartFromTitle();

        Assert.Equal((day, heart, gold), (GameManager.PLAY_DAY, GameManager.m_iHeartValue, Global.GetMyGold()));
        Assert.Equal(("Day 2", Utility.SetComma(gold)), (_game.Day.text_Day!.text, _game.Hud.lbl_myGold!.text));
        Assert.False(Settlement.IsAwaitingConfirm);
        // The damaged file must be kept under a new name beside the save, byte for byte, and not
        // simply be replaced by the backup.
        Assert.Contains(Directory.GetFiles(Path.GetDirectoryName(save)!),
            file => file.StartsWith(save + ".unreadable-", StringComparison.Ordinal) && File.ReadAllBytes(file).SequenceEqual(damaged));
    }

    [Fact]
    public void A_weekday_vacation_rests_the_heart_spends_one_of_the_month_s_vacations_and_is_refused_once_they_are_gone()
    {
        _game.Launch().StartFromTitle();
        GameManager.HEART_VALUE = TiredHeart;
        // Restarts so that the run starts from the lowered heart, as it would for a player who had
        // got there by playing.
        _game.Restart();

        ChooseVacation();
        var (day, heart) = (GameManager.PLAY_DAY, GameManager.m_iHeartValue);
        Assert.Equal(2, day);
        Assert.True(heart > TiredHeart, "a vacation rests the heart");
        // One vacation is taken from the month's seven, leaving 6 in the store.
        Assert.Equal(VacationsPerMonth - 1, EncryptedPrefs.GetInt(VacationCountKey));
        Assert.False(Settlement.IsAwaitingConfirm);
        Assert.False(_game.Views._uiDayWorkPopup!.gameObject.activeSelf);
        Assert.True(UICalculate.CALC_SETTLEMENT == "", "a day without opening is not settled");
        // Its day change is backed up all the same, so a save damaged later comes back from here.
        Assert.EndsWith("_" + SavePoints.BackupName(1) + ".db", Assert.Single(Directory.GetFiles(_game.Store.BackupFolder)));

        _game.Restart();
        Assert.Equal((day, heart), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));
        Assert.Equal("Day 2", _game.Day.text_Day!.text);

        // Uses up the month's remaining vacations at once, so the next request has to be refused.
        UIVacation.SetMonthHolydayCount(0);
        ChooseVacation();
        Assert.Equal(JourneyRig.Text(NoVacationLeftText), _game.Toast());
        // A refusal costs nothing and gives nothing: the day does not move on and the heart stays
        // as it was.
        Assert.Equal((day, heart), (GameManager.PLAY_DAY, GameManager.m_iHeartValue));
        Assert.Empty(_game.Problems);
    }

    /// <summary>
    /// Goes through the same popup as OpenTheDay but presses its vacation button. It checks no
    /// outcome itself, because one call expects the vacation to be granted and the other to be
    /// refused.
    /// </summary>
    private void ChooseVacation()
    {
        _game.Tap(_game.Day.g_DayOpenButton01);
        _game.Run(0.5f);
        _game.Tap(_game.Views._uiDayWorkPopup!.g_VacationBTN);
        _game.Run(0.2f);
    }

    // The open-day button raises the decision popup, whose open button opens the day.
    private void OpenTheDay()
    {
        _game.Tap(_game.Day.g_DayOpenButton01);
        // Gives the popup time to come up before its button is pressed.
        _game.Run(0.5f);
        var popup = _game.Views._uiDayWorkPopup!;
        Assert.True(popup.gameObject.activeSelf);
        _game.Tap(popup.g_DayPlayBTN);
        // Checked right after the tap, so a failed opening is reported here and not as an empty
        // day later.
        Assert.True(_game.Day.bDayOpenState);
    }

    // Waits for the settlement's confirm button and presses it twice, as a hurried player does; returns the net
    // profit it showed.
    private long ConfirmTheSettlementTwice()
    {
        // Waits for at most 120 seconds, so a settlement that never appears fails the test instead
        // of hanging it.
        Assert.True(_game.RunUntil(() => Settlement.IsAwaitingConfirm, seconds: 120));
        _game.Run(SettlementRevealSeconds);
        var net = ParseGold(Settlement.text_TotalProfit!.text);
        Assert.True(ParseGold(Settlement.text_GetProfit!.text) > 0, "the tickets sold are booked");
        // The confirm button is the last entry of the settlement's list, after the lines that are
        // revealed before it.
        var confirm = Settlement.g_List[^1]!;
        _game.Tap(confirm);
        // The second press must have no effect; callers prove it by finding the gold raised by the
        // returned net just once and the day advanced by one.
        _game.Scene.Tap(confirm.GetComponent<Button>()!);
        _game.Run(1f);
        return net;
    }

    // Plays the open day as a player at the booth: whenever no sale runs, taps the gauge of the visitor who has
    // waited longest. Notes each time the clock showed, up to the close.
    private List<string> RunTheDay()
    {
        // The frame length stays at this value after the method returns.
        _game.Scene.Host.FrameSeconds = DayFrameSeconds;
        var seen = new List<string> { Clock };
        for (var frame = 0; _game.Day.bDayOpenState; frame++)
        {
            // Stops a day that never closes: at a quarter of a second a frame, 1,000 passes cover
            // at least 250 seconds.
            Assert.True(frame < 1_000, "the day did not close");
            // The list pattern matches when there is at least one visitor and takes the first.
            // With no manager, no booth or an empty queue it fails, and the day simply moves on a
            // frame.
            if (!GameManager.m_bUserPickTicketState && HumanManager._incetance?._ticketBooth?.lst_humanTicket is [var waiting, ..])
                _game.Scene.Tap(waiting);
            else
                _game.Scene.Host.Step();
            // A time is noted when it differs from the last one, so neighbours never repeat. The
            // clock is read after the frame has run, so the pass that closes the day also records
            // the closed clock.
            if (seen[^1] != Clock)
                seen.Add(Clock);
        }
        return seen;
    }

    /// <summary>
    /// Reads an amount as the settlement shows it, whatever the machine's culture: 1,250 gives 1250
    /// and -300 stays negative. Other characters, such as a currency sign, make the parse throw.
    /// </summary>
    private static long ParseGold(string shown) =>
        long.Parse(shown, System.Globalization.NumberStyles.AllowThousands | System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture);
}
