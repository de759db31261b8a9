using Brinewick.Engine.Core;
using Brinewick.Engine.Input;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Journeys;

/// <summary>
/// The whole game as a player runs it, headless: a save folder of its own, the scenes registered as the desktop
/// host registers them, and a run that starts at the logo. A restart closes the save, ends the runtime with everything
/// its game kept in memory and starts a new one from the logo over the reopened save, so what the player sees
/// afterwards can only have come from the store.
/// </summary>
internal sealed class JourneyRig : IDisposable
{
    /// <summary>The logo's notice and title take five seconds before the title scene is loaded.</summary>
    public const float LogoSeconds = 5.2f;

    /// <summary>The title's start button shows after three and a half seconds.</summary>
    public const float StartButtonSeconds = 3.6f;

    // Long enough to keep a journey to seconds, short enough for a held cast button to sweep; a journey that plays
    // whole days steps the host with longer frames.
    private const float FrameSeconds = 0.05f;

    // Longer than the longest page of the opening comic takes to offer its button.
    private const float ComicPageSeconds = 10f;

    // Longer than a slide along the strip and than the fade that covers a zone's switch and takes presses meanwhile.
    private const float SlideSeconds = 2f;

    private readonly string _folder = Path.Combine(Path.GetTempPath(), "brinewick-journey-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> _problemsOfEarlierRuns = [];
    private SqliteKeyValueStore? _store;
    private bool _tutorialDone = true;
    private GalleryRig? _scene;

    public SqliteKeyValueStore Store => _store ?? throw new InvalidOperationException("the game is not running");

    public GalleryRig Scene => _scene ?? throw new InvalidOperationException("the game is not running");

    /// <summary>The warnings and errors logged by every run of the journey so far.</summary>
    public IReadOnlyList<string> Problems => [.. _problemsOfEarlierRuns, .. _scene?.Problems ?? []];

    public string ActiveScene => Scene.Host.Runtime.Scenes.activeScene.name;

    public UIManager Views => Scene.State.UI.Manager ?? throw new InvalidOperationException("no view manager");

    public GameManager Day => Scene.State.Day.Manager ?? throw new InvalidOperationException("no game manager");

    public CommonInfo Hud => Views._commonInfo ?? throw new InvalidOperationException("no HUD");

    public UIMainMenu Menu => Views._uiMainMenu ?? throw new InvalidOperationException("no main menu");

    /// <summary>
    /// Opens the save and starts a run at the logo, as the game's command starts it, on a device set to
    /// <paramref name="deviceLanguage"/>. Unless <paramref name="tutorialDone"/> is false, this run and every restart
    /// are of a player who has been through the tutorial, so its pointers block nothing the journey presses.
    /// </summary>
    public JourneyRig Launch(string deviceLanguage = "English", bool tutorialDone = true)
    {
        _tutorialDone = tutorialDone;
        _scene = new GalleryRig();
        _store = SqliteKeyValueStore.Open(_folder).Store;
        SettingsStore.Use(_store);
        _scene.Host.FrameSeconds = FrameSeconds;
        GameRandom.InitState(7);
        if (_tutorialDone)
            UITutorialManager.TUTORIAL_FLAG = 1;
        DeviceInfo.systemLanguage = deviceLanguage;
        var scenes = _scene.Host.Runtime.Scenes;
        BootScenes.Register(scenes);
        GameScene.Register(scenes);
        BootScenes.Start(scenes);
        _scene.Host.Step();
        return this;
    }

    /// <summary>Watches the logo, waits for the title's start button and presses it; the game scene is up on return.</summary>
    public JourneyRig StartFromTitle()
    {
        Run(LogoSeconds);
        Assert.Equal(IntroManager.SceneName, ActiveScene);
        Run(StartButtonSeconds);
        var title = Component.FindObjectOfType<IntroManager>()!;
        Tap(title.g_GameStart[0]);
        Run(0.5f);
        Assert.Equal(GameScene.SceneName, ActiveScene);
        ReadOpeningComic();
        return this;
    }

    /// <summary>
    /// Reads the opening comic through, as long as it shows (a new player's first start): turns each page as soon as
    /// its button shows, and returns the number of pages turned.
    /// </summary>
    public int ReadOpeningComic()
    {
        var pages = 0;
        while (Views._uiToonManager is { IsShowing: true } toon)
        {
            Assert.True(RunUntil(() => toon.g_ToonNextBTN!.activeInHierarchy, ComicPageSeconds), "no page button");
            Tap(toon.g_ToonNextBTN);
            pages++;
        }
        return pages;
    }

    /// <summary>Quits and starts the game again over the same save, through the logo and the title.</summary>
    public JourneyRig Restart()
    {
        Quit();
        return Launch(tutorialDone: _tutorialDone).StartFromTitle();
    }

    public void Run(float seconds) => Scene.Host.RunSeconds(seconds);

    public bool RunUntil(Func<bool> condition, float seconds) =>
        Scene.Host.RunUntil(condition, (int)Math.Ceiling(seconds / Scene.Host.FrameSeconds));

    /// <summary>
    /// Presses and lets go of the pointer over <paramref name="button"/> (or the button it holds, such as a list
    /// entry's background), where it is drawn.
    /// </summary>
    public void Tap(GameObject? button)
    {
        Assert.NotNull(button);
        Assert.True(button.activeInHierarchy, $"{button.name} is not on screen");
        Scene.Tap(button.GetComponent<Button>() ?? button.GetComponentInChildren<Button>()
            ?? throw new InvalidOperationException($"{button.name} is no button"));
    }

    /// <summary>Holds <paramref name="key"/> down for <paramref name="seconds"/> and lets go.</summary>
    public void Hold(Key key, float seconds)
    {
        Send(InputEvent.Down(key));
        Run(seconds);
        Send(InputEvent.Up(key));
    }

    public void Key(Key key) => Scene.Key(key);

    public void Send(InputEvent e) => Scene.Send(e);

    /// <summary>Presses the main menu's button of <paramref name="kind"/> and lets the panel open.</summary>
    public void OpenFromMenu(UIMainMenu.ButtonKind kind)
    {
        Tap(Menu.ButtonOf(kind));
        Run(0.5f);
    }

    /// <summary>Presses a navigation or zone button and waits until the slide or the fade has ended.</summary>
    public void Walk(GameObject? button)
    {
        Tap(button);
        Run(SlideSeconds);
    }

    /// <summary>Walks from the aquarium through the fishing park onto the lake.</summary>
    public void WalkToTheLake()
    {
        Walk(Views.g_FishingParkGoBTN);
        Walk(ZoneCard(1));
    }

    /// <summary>The fishing park's card of <paramref name="zone"/> (1 lake, 2 ocean, 3 deep sea).</summary>
    public static GameObject ZoneCard(int zone) =>
        Component.FindObjectsOfType<FishingZoneButton>().Single(card => card.iZone == zone).gameObject;

    /// <summary>The toast on screen, or "" when none shows.</summary>
    public string Toast() =>
        Scene.State.UI.Toast is { g_MessageContainer.activeSelf: true } toast ? toast.text_Message!.text : "";

    public static string Text(int number) => Cs_Localization_UITEXT.GetGameText(number, "", "", "");

    public void Dispose()
    {
        Quit();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    /// <summary>Ends the run and closes the save, as closing the window does.</summary>
    public void Quit()
    {
        _problemsOfEarlierRuns.AddRange(_scene?.Problems ?? []);
        _scene?.Dispose();
        _store?.Dispose();
        (_scene, _store) = (null, null);
    }
}
