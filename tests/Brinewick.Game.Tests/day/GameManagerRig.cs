/*
 * Builds the small world that the GameManager tests run in and offers shortcuts to drive and read
 * it. The constructor starts the host, swaps in an empty store, sets the static game values,
 * creates the calendar, toast, sound and timer, and only then the manager with its labels. One
 * frame is stepped at the end, so a test finds the labels already filled. Tests must dispose the
 * rig, which disposes the host.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.UI;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;
using Brinewick.Game.Visitors;
using Brinewick.Game.Staff;

namespace Brinewick.Game.Tests.Day;

/// <summary>
/// A game manager in a headless runtime with a fresh store, a new player's values, a calendar whose month weather
/// is fixed by the test, the clock display and the day labels, and a toast that records what it was asked to say.
/// </summary>
internal sealed class GameManagerRig : IDisposable
{
    public GameManagerRig(WeatherType weather = WeatherType.Sunny, int playDay = 1, int investLevel = 1, int heart = 200)
    {
        // Sounds is a property initializer and so exists before this body runs, which lets the
        // host take it here.
        Host = new HeadlessHost(audio: Sounds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        // A fixed seed makes the random draws repeat from run to run.
        GameRandom.InitState(11);
        GameManager.m_iPlayDay = playDay;
        // The day is held twice, live and stored. Both are set alike so that the game does not
        // begin with two different days.
        GameManager.PLAY_DAY = playDay;
        GameManager.m_iHeartValue = heart;
        UIInvestManager.m_iInvestLevel = investLevel;
        SetMonthWeather(UICaldendar.GetCalendarMonthIndex(playDay), weather);
        UIVacation.SetMonthHolydayCount(7);

        Calendar = new GameObject("Calendar").AddComponent<UICaldendar>();
        Calendar.g_MiniWeatherIcon = [new GameObject("Sunny"), new GameObject("Cloudy")];
        Toast = GlobalToast_UGUI.Create();
        Sound_EffectManager.Create();

        Timer = new GameObject("Timer").AddComponent<GameTimer>();
        Timer.text_Timer = Child<Label>(Timer.gameObject, "Clock");
        Timer.image_Timer = Child<Image>(Timer.gameObject, "Icon");

        Manager = new GameObject("GameManager").AddComponent<GameManager>();
        Manager._gameTimer = Timer;
        Manager.text_Day = Child<Label>(Manager.gameObject, "Day");
        Manager.text_HeartValue = Child<Label>(Manager.gameObject, "Heart");
        Manager.text_CleanValue = Child<Label>(Manager.gameObject, "Clean");
        Manager.text_KindValue = Child<Label>(Manager.gameObject, "Kind");
        Manager.text_PopularValue = Child<Label>(Manager.gameObject, "Popular");
        Manager.text_TicketPrice = Child<Label>(Manager.gameObject, "Ticket");
        Manager.g_DayOpenButton01 = new GameObject("OpenDay");
        Manager.g_AlertEnd = new GameObject("ClosingBanner");
        Manager.g_AlertEnd.SetActive(false);
        Manager.g_GameTouchBlock = new GameObject("TouchBlock");
        Manager.g_GameTouchBlock.SetActive(false);
        // The first frame runs only once the labels, timer and objects above are assigned.
        Host.Step();
    }

    public SoundRecorder Sounds { get; } = new();
    public HeadlessHost Host { get; }
    public GameManager Manager { get; }
    public GameTimer Timer { get; }
    public UICaldendar Calendar { get; }
    public GlobalToast_UGUI Toast { get; }

    public string ClockText => Timer.text_Timer!.text;

    public string? LastToast => Toast.text_Message?.text;

    /// <summary>Steps frames until the open day starts closing.</summary>
    public void RunUntilClosed() => Assert.True(Host.RunUntil(() => !Manager.bDayOpenState, maxFrames: 10_000));

    /// <summary>
    /// Down and up go into separate frames, so the game sees the key held for one frame and a later
    /// press counts as new.
    /// </summary>
    public void Press(Key key)
    {
        Host.Runtime.Input.Enqueue(InputEvent.Down(key));
        Host.Step();
        Host.Runtime.Input.Enqueue(InputEvent.Up(key));
        Host.Step();
    }

    /// <summary>
    /// Writes one entry for each of the month's 29 days. Investment days get None whatever weather
    /// is asked for, so day 12 stays without weather in a sunny month.
    /// </summary>
    public static void SetMonthWeather(int monthIndex, WeatherType weather) =>
        LocalCalendarData.SetMonthWeatherString(monthIndex,
            CalendarWeatherUtil.ToCsv([.. Enumerable.Range(1, 29).Select(d => UICaldendar.IsInvestDay(d) ? WeatherType.None : weather)]));

    public void Dispose() => Host.Dispose();

    private static T Child<T>(GameObject parent, string name) where T : Component, new()
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        return child.AddComponent<T>();
    }
}
