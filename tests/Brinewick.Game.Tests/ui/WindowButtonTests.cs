/*
 * Drives the window, tab, info-panel and speed buttons on a headless runtime, calling each handler
 * directly or clicking its Button component. Every test builds just the objects its button works
 * on, so no game scene is loaded. The constructor hands the host a sound recorder, which lets
 * tests compare the exact list of clips played, in order. Game speed is static and outlives a
 * test, so it is set to 1 both before and after each one.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Presentation;
using Brinewick.Engine.Audio;
using Brinewick.Game.Day;
using Brinewick.Game.Presentation;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.UI;

public sealed class WindowButtonTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for every test case, so the clip list starts empty and exact
    /// comparisons hold.
    /// </summary>
    private readonly SoundRecorder _sounds = new();
    private readonly HeadlessHost _host;

    public WindowButtonTests()
    {
        _host = new HeadlessHost(audio: _sounds);
        SettingsStore.Use(new InMemoryKeyValueStore());
        GameManager.GAME_SPEED = 1;
        Sound_EffectManager.Create();
    }

    public void Dispose()
    {
        // One test ends with the speed at 2; without this reset the static value would reach tests
        // in other classes.
        GameManager.GAME_SPEED = 1;
        _host.Dispose();
    }

    [Fact]
    public void Making_a_window_copies_the_hidden_template_shown_centred_and_scaled_and_hides_the_window_it_left()
    {
        var parent = new GameObject("MainUI").transform;
        var template = new GameObject("Costume");
        // The offset and the hidden state differ from what the copy must have, so its zero
        // position and visibility can only come from the click.
        template.transform.localPosition = new Vector3(40, 50, 0);
        template.SetActive(false);
        var left = new GameObject("Shop");
        var button = new GameObject("Make").AddComponent<WindowMake>();
        (button.g_Window, button.g_Window2, button._MainUIParent, button.fScale) = (template, left, parent, 0.8f);

        button.OnClick();
        // The second click must add a second copy, giving two children, rather than reuse the
        // first.
        button.OnClick();

        Assert.Equal(2, parent.childCount);
        var copy = parent.GetChild(0);
        Assert.True(copy.gameObject.activeSelf);
        // The scale of 0.8 applies to x and y; z stays 1.
        Assert.Equal((Vector3.Zero, new Vector3(0.8f, 0.8f, 1)), (copy.localPosition, copy.localScale));
        Assert.False(template.activeSelf);
        Assert.False(left.activeSelf);
    }

    [Fact]
    public void Hiding_and_removing_buttons_act_on_their_window_and_do_nothing_without_one()
    {
        var window = new GameObject("Window");
        var hide = new GameObject("Hide").AddComponent<WindowHide>();
        var remove = new GameObject("Remove").AddComponent<WindowDestroy>();

        // Both buttons are clicked while their window is still null, which must pass without an
        // exception.
        hide.OnClick();
        remove.OnClick();
        hide.g_Window = remove.g_Window = window;
        hide.OnClick();
        Assert.False(window.activeSelf);
        remove.OnClick();
        // A frame is stepped before IsAlive is read, so removal may take effect at the end of the
        // frame.
        _host.Step();

        Assert.False(window.IsAlive);
    }

    /// <summary>
    /// Tabs count from 1 and the test starts on tab 2, so with three pages both 0 and 4 must leave
    /// page 2 showing.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(0, 2)]
    [InlineData(4, 2)]
    public void A_tab_shows_its_page_alone_and_a_number_without_a_page_changes_nothing(int tab, int shownPage)
    {
        var tabs = UITabButton.Create(new GameObject("Window").transform, ["Lake", "Ocean", "Deep sea"], Vector2.Zero, 120);
        tabs.SetTab(2);

        tabs.SetTab(tab);

        Assert.Equal(Enumerable.Range(1, 3).Select(page => page == shownPage), tabs.g_Window.Select(page => page!.activeSelf));
        Assert.Equal(Enumerable.Range(1, 3).Select(page => page == shownPage ? "ui/tab_on" : "ui/tab_off"),
            tabs.image_Tabs.Select(header => header!.sprite));
    }

    [Fact]
    public void Pressing_a_tab_header_clicks_and_shows_its_page()
    {
        var tabs = UITabButton.Create(new GameObject("Window").transform, ["A", "B"], Vector2.Zero, 100);

        // Array index 1 is the second header, hence tab number 2 below.
        tabs.image_Tabs[1]!.GetComponent<Button>()!.Click();

        Assert.Equal(2, tabs.currentTab);
        Assert.Equal([SoundClips.ButtonTab01], _sounds.Clips);
    }

    [Fact]
    public void The_info_panel_folds_and_unfolds_with_its_arrow_and_a_tab_click()
    {
        var info = new GameObject("InfoButton").AddComponent<UIGameInfo>();
        info.g_GameInfo = new GameObject("Info");
        info.t_GameInfoArrow = new GameObject("Arrow").transform;

        // A new object is active, so the first call folds the panel (arrow at 270 degrees) and the
        // second unfolds it (90).
        info.SetGameInfo();
        Assert.False(info.g_GameInfo.activeSelf);
        Assert.Equal(270f, info.t_GameInfoArrow.localEulerAngles.Z, 3);

        info.SetGameInfo();
        Assert.True(info.g_GameInfo.activeSelf);
        Assert.Equal(90f, info.t_GameInfoArrow.localEulerAngles.Z, 3);
        Assert.Equal([SoundClips.ButtonTab01, SoundClips.ButtonTab01], _sounds.Clips);
    }

    [Fact]
    public void The_speed_button_toggles_between_its_two_speeds_and_pictures()
    {
        var speed = GameSpeedButton.Create(new GameObject("Hud").transform, Vector2.Zero);
        Assert.Equal("ui/speed_1", speed.image_SpeedImage!.sprite);

        speed.SetSpeed();
        Assert.Equal((2, "ui/speed_2"), (GameManager.GAME_SPEED, speed.image_SpeedImage.sprite));

        // The first toggle was a direct call; this one goes through the Button, proving that it is
        // wired to the same handler and that both play the sound.
        speed.GetComponent<Button>()!.Click();
        Assert.Equal((1, "ui/speed_1"), (GameManager.GAME_SPEED, speed.image_SpeedImage.sprite));
        Assert.Equal([SoundClips.ButtonBase01, SoundClips.ButtonBase01], _sounds.Clips);
    }

    [Fact]
    public void A_new_speed_button_shows_the_speed_in_force()
    {
        // Set before Create, so the picture must be taken from the static speed and not from a
        // default.
        GameManager.GAME_SPEED = 2;

        var speed = GameSpeedButton.Create(new GameObject("Hud").transform, Vector2.Zero);

        Assert.Equal("ui/speed_2", speed.image_SpeedImage!.sprite);
    }
}
