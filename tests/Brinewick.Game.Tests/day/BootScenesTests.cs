/*
 * Drives the start-up scenes on a headless host: the logo, the title, and the hand-over to the
 * game. The constructor registers the real boot scenes but puts a counting builder under the game
 * scene's name, so a test can see whether and how often the game was loaded without building it.
 * Most tests first reach the title through RunToTitle, then act on the objects found there and
 * step frames to let loads and timers run. Static start and language state outlives a host, so it
 * is set before each test and put back after it.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Game.Day;
using Brinewick.Game.Foundation;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Day;

public sealed class BootScenesTests : IDisposable
{
    // The logo's 0.9 s wait and 4 s title, and a frame or two for the asynchronous load.
    private const float LogoSeconds = 5.1f;

    private readonly HeadlessHost _host = new();
    /// <summary>
    /// Goes up each time the game scene is built, so a double load shows as 2.
    /// </summary>
    private int _gameBuilds;

    public BootScenesTests()
    {
        SettingsStore.Use(new InMemoryKeyValueStore());
        IntroManager.m_bStartFlag = false;
        (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont, DeviceInfo.systemLanguage) = ("English", Font.Korean, "English");
        BootScenes.Register(Scenes);
        Scenes.Register(IntroManager.GameSceneName, _ => _gameBuilds++);
    }

    public void Dispose()
    {
        _host.Dispose();
        IntroManager.m_bStartFlag = false;
        (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont, DeviceInfo.systemLanguage) = ("English", Font.Korean, "English");
    }

    private SceneDirector Scenes => _host.Runtime.Scenes;

    private string ActiveScene => Scenes.activeScene.name;

    /// <summary>
    /// Looked up afresh on each use, as loading the title again builds a new scene; it is only
    /// usable while a title is alive.
    /// </summary>
    private static IntroManager Title => Component.FindObjectOfType<IntroManager>()!;

    /// <summary>
    /// Inactive objects count too, so a duplicate that was merely switched off is still found.
    /// </summary>
    private static int Alive<T>() where T : class => Component.FindObjectsOfType<T>(includeInactive: true).Length;

    private void RunToTitle()
    {
        BootScenes.Start(Scenes);
        _host.RunSeconds(LogoSeconds);
        Assert.Equal(IntroManager.SceneName, ActiveScene);
    }

    /// <summary>
    /// The load is asynchronous, so it needs a few frames before the new scene is the active one.
    /// </summary>
    private void Load(string scene)
    {
        Scenes.LoadSceneAsync(scene);
        _host.RunFrames(3);
    }

    [Fact]
    public void A_run_goes_from_the_logo_to_the_title_and_on_start_to_the_game()
    {
        BootScenes.Start(Scenes);
        _host.Step();
        Assert.Equal(LogoManager.SceneName, ActiveScene);

        // The logo lasts 0.9 + 4 = 4.9 s: at 4.5 s it must still be up, and 0.6 s later, at 5.1 s,
        // the title must have replaced it.
        _host.RunSeconds(4.5f);
        Assert.Equal(LogoManager.SceneName, ActiveScene);
        _host.RunSeconds(0.6f);
        Assert.Equal(IntroManager.SceneName, ActiveScene);

        Title.StartGame();
        _host.RunFrames(3);
        Assert.Equal(IntroManager.GameSceneName, ActiveScene);
        Assert.Equal(1, _gameBuilds);
    }

    [Fact]
    public void The_title_keeps_one_settings_object_and_one_of_each_sound_player_through_the_game_and_back()
    {
        RunToTitle();
        var (global, music, effects) = (Component.FindObjectOfType<Global>(), BGM_Sound.Instance, Sound_EffectManager._incetance);

        // Counts alone would also pass if a new copy had replaced the first, so the instances are
        // compared with those taken at the first title.
        void OnlyTheFirstCopiesAreAlive(string scene)
        {
            Assert.Equal(scene, ActiveScene);
            Assert.Equal((1, 1, 1), (Alive<Global>(), Alive<BGM_Sound>(), Alive<Sound_EffectManager>()));
            Assert.Same(global, Component.FindObjectOfType<Global>());
            Assert.Same(music, BGM_Sound.Instance);
            Assert.Same(effects, Sound_EffectManager._incetance);
            Assert.Equal(1, Alive<UserInfo>());
        }

        Load(IntroManager.GameSceneName);
        OnlyTheFirstCopiesAreAlive(IntroManager.GameSceneName);
        // Going back builds the title a second time, which is where second copies could appear.
        Load(IntroManager.SceneName);
        OnlyTheFirstCopiesAreAlive(IntroManager.SceneName);
        Load(IntroManager.GameSceneName);
        OnlyTheFirstCopiesAreAlive(IntroManager.GameSceneName);
    }

    [Fact]
    public void The_start_button_shows_after_three_and_a_half_seconds_and_loads_the_game_once()
    {
        RunToTitle();
        var start = Title.g_GameStart[0]!;
        // RunToTitle can leave the title up to 0.2 s old, so this check falls between 3.3 and 3.5
        // s and the next one after 3.6 s, either side of the 3.5 s mark.
        _host.RunSeconds(3.3f);
        Assert.False(start.activeSelf);
        _host.RunSeconds(0.3f);
        Assert.True(start.activeSelf);

        var button = start.GetComponent<Button>()!;
        // Three starts arrive before a frame runs, while the first load is still pending; only one
        // may build the game.
        button.Click();
        Title.StartGame();
        button.Click();
        _host.RunFrames(4);

        Assert.Equal(1, _gameBuilds);
    }

    [Fact]
    public void Start_with_no_game_scene_registered_gives_the_button_back()
    {
        // A host of its own, because the constructor has already registered a game scene on the
        // shared one.
        var scenes = new HeadlessHost();
        scenes.Runtime.Store = new InMemoryKeyValueStore();
        try
        {
            BootScenes.Register(scenes.Runtime.Scenes);
            BootScenes.Start(scenes.Runtime.Scenes, IntroManager.SceneName);
            // Past the 3.5 s at which the start button appears, so the title is ready to be
            // started.
            scenes.RunSeconds(4);
            using var log = new LogLines();

            Title.StartGame();

            // No frame runs after StartGame, so the failed load must be undone within the call
            // itself: button back, flag cleared, loading sign hidden.
            Assert.True(Title.g_GameStart[0]!.activeSelf);
            Assert.False(Title.bGameStartFlag);
            Assert.False(Title.g_Loading!.activeSelf);
            Assert.Contains(log.Lines, line => line.Contains("No scene named 'Game'"));
        }
        finally
        {
            scenes.Dispose();
        }
    }

    /// <summary>
    /// The notice shows while fewer than five starts came before. The count still rises on a start
    /// that hides it, so 5 becomes 6.
    /// </summary>
    [Theory]
    [InlineData(0, true, 1)]
    [InlineData(4, true, 5)]
    [InlineData(5, false, 6)]
    public void The_logo_shows_its_notice_on_the_first_five_starts(int startsBefore, bool shown, int startsAfter)
    {
        LogoManager.NoticeCnt = startsBefore;
        BootScenes.Start(Scenes);
        // One second gets past the logo's 0.9 s wait, so its title is already showing.
        _host.RunSeconds(1);

        var logo = Component.FindObjectOfType<LogoManager>()!;
        Assert.True(logo.g_ConpanyTitle!.activeSelf);
        Assert.Equal(shown, logo.g_NoticeText!.activeSelf);
        Assert.Equal(startsAfter, LogoManager.NoticeCnt);
    }

    /// <summary>
    /// A stored 1 means off. Music is silenced by disabling its source, effects by setting their
    /// volume to 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true, true)]
    [InlineData(1, 0, false, true)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 1, false, false)]
    public void The_title_applies_the_stored_sound_switches(int musicOff, int effectsOff, bool musicPlays, bool effectsHeard)
    {
        (Global.BGM_CHK, Global.SFX_CHK) = (musicOff, effectsOff);

        RunToTitle();

        Assert.Equal(musicPlays, BGM_Sound.Instance._audioSource!.enabled);
        Assert.All(Component.FindObjectsOfType<Sound_Effect>(includeInactive: true),
            effect => Assert.Equal(effectsHeard ? 1f : 0f, effect._audioSource!.volume));
    }

    [Fact]
    public void The_back_key_opens_and_closes_the_quit_popup()
    {
        RunToTitle();
        var popup = Title.g_GameExitPopup!;

        _host.Runtime.Input.Enqueue(InputEvent.Down(Key.Escape));
        _host.Step();
        Assert.True(popup.activeSelf);
        // The key has to be released before a second press counts; both events are handled in the
        // same step.
        _host.Runtime.Input.Enqueue(InputEvent.Up(Key.Escape));
        _host.Runtime.Input.Enqueue(InputEvent.Down(Key.Escape));
        _host.Step();
        Assert.False(popup.activeSelf);
    }

    [Fact]
    public void A_run_started_in_the_game_scene_gets_the_start_up_load_and_the_language_first()
    {
        (DeviceInfo.systemLanguage, Global.LANGUAGE_INDEX) = ("French", 3);
        var newPlayerSetUpBeforeTheGame = false;
        // Takes the place of the counting builder and notes, at the moment the game is built,
        // whether the new player's values were already there.
        Scenes.Register(IntroManager.GameSceneName, _ => newPlayerSetUpBeforeTheGame = Global.NEW_PLAYER_01 == 1);

        BootScenes.Start(Scenes, IntroManager.GameSceneName);
        _host.Step();

        Assert.Equal(IntroManager.GameSceneName, ActiveScene);
        Assert.True(newPlayerSetUpBeforeTheGame);
        // The stored language index 3 wins over the device's French.
        Assert.Equal(("Japanese", Font.Japanese), (UserInfo.m_szUserLanguage, UserInfo.m_CurrentFont));
        Assert.Equal((1, 1, 1), (Alive<Global>(), Alive<BGM_Sound>(), Alive<Sound_EffectManager>()));
    }
}
