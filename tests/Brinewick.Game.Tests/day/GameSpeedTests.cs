/*
 * Checks the play speed of an open day: that it scales the game clock, goes back to normal when
 * the day or the hall is left, and leaves the interface's motion alone. The scene tests start the
 * game through StartGame, tap the speed button, step the host and compare GAME_SPEED with the
 * clock's timeScale. The day-length test builds a GameManagerRig for each run instead. GAME_SPEED
 * is static and outlives a scene, so Dispose puts it back to 1 for whichever test comes next.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.Storage;
using Brinewick.Engine.Tweens;
using Brinewick.Game.Day;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.UI;

namespace Brinewick.Game.Tests.Day;

public sealed class GameSpeedTests : IDisposable
{
    private GalleryRig? _scene;

    public void Dispose()
    {
        _scene?.Dispose();
        GameManager.GAME_SPEED = 1;
    }

    [Fact]
    public void A_day_at_double_speed_ends_in_half_the_frames_and_the_next_day_starts_at_normal_speed()
    {
        var normal = FramesOfADayAt(1);
        var doubled = FramesOfADayAt(2);

        // One frame of slack on either side covers the integer division and a last step that
        // overshoots the end: a normal day of 601 frames accepts 299 to 301.
        Assert.InRange(doubled, normal / 2 - 1, normal / 2 + 1);
    }

    [Fact]
    public void The_speed_button_doubles_the_game_clock_and_halves_it_again()
    {
        var scene = StartGame();
        var clock = scene.Host.Runtime.Clock;

        scene.Tap(Button());
        Assert.Equal((2, 2f, "ui/speed_2"), (GameManager.GAME_SPEED, clock.timeScale, Button().image_SpeedImage!.sprite));

        // Both clocks are read after the tap, so only time at double speed is measured: for one
        // real second the game clock must gain two, to three decimals because the times are
        // floats.
        var (gameBefore, realBefore) = (clock.time, clock.unscaledTime);
        scene.Host.RunSeconds(1f);
        Assert.Equal(2 * (clock.unscaledTime - realBefore), clock.time - gameBefore, 3);

        scene.Tap(Button());
        Assert.Equal((1, 1f, "ui/speed_1"), (GameManager.GAME_SPEED, clock.timeScale, Button().image_SpeedImage!.sprite));
    }

    // The speed is the open day's in the hall: it goes back to normal where the day or the hall is left, and
    // only there.
    [Theory]
    [InlineData("vacation", 1)]
    [InlineData("park", 1)]
    [InlineData("fishing park", 1)]
    [InlineData("lake fishing", 1)]
    [InlineData("ocean side of the hall", 2)]
    public void Double_speed_lasts_until_the_day_or_the_hall_is_left(string move, int speedAfter)
    {
        var scene = StartGame();
        scene.Tap(Button());

        var views = UIManager._incetance!;
        switch (move)
        {
            case "vacation": GameManager._incetance!.SetVacation(); break;
            case "park": views.GotoTheAcuaPark(); break;
            case "fishing park": views.GotoTheFishingPark(); break;
            case "lake fishing": views.GotoTheOcean(1); break;
            case "ocean side of the hall": views.AcuariumMove_OCEAN(); break;
        }
        scene.Host.RunSeconds(2f);

        // One number gives all three expected values: 1 stands for speed 1, scale 1 and the
        // picture ui/speed_1.
        var expected = (speedAfter, (float)speedAfter, $"ui/speed_{speedAfter}");
        Assert.Equal(expected, (GameManager.GAME_SPEED, scene.Host.Runtime.Clock.timeScale, Button().image_SpeedImage!.sprite));
    }

    [Fact]
    public void Leaving_the_game_scene_leaves_the_clock_at_normal_speed()
    {
        var scene = StartGame();
        scene.Tap(Button());
        // The other scene is empty, so nothing in it can reset the speed; the reset has to come
        // from leaving the game scene.
        scene.Host.Runtime.Scenes.Register("Elsewhere", _ => { });

        scene.Host.Runtime.Scenes.LoadScene("Elsewhere");
        scene.Host.RunFrames(2);

        Assert.Equal((1, 1f), (GameManager.GAME_SPEED, scene.Host.Runtime.Clock.timeScale));
    }

    // The interface's own motion keeps real time while the game around it runs fast.
    [Theory]
    [InlineData("decision popup")]
    [InlineData("heart pulse")]
    [InlineData("hall slide")]
    [InlineData("closing banner")]
    public void The_interface_moves_in_the_same_real_time_at_either_speed(string motion)
    {
        var scene = StartGame();

        var atNormalSpeed = FramesOf(scene, motion, back: false);
        scene.Tap(Button());
        var atDoubleSpeed = FramesOf(scene, motion, back: true);

        // Equal counts would prove nothing if the speed had dropped back during the second run, so
        // it must still be 2 here.
        Assert.Equal(2, GameManager.GAME_SPEED);
        // A motion that never started would count 0 frames at both speeds and compare as equal.
        Assert.True(atNormalSpeed > 1, $"the {motion} should take several frames");
        Assert.Equal(atNormalSpeed, atDoubleSpeed);
    }

    private GalleryRig StartGame() => _scene = GalleryRig.StartGame(new InMemoryKeyValueStore());

    /// <summary>
    /// Looked up anew on each call through the static UIManager, so a test reads the button of the
    /// current scene; a missing link throws here by name.
    /// </summary>
    private static GameSpeedButton Button() =>
        UIManager._incetance?._commonInfo?.speedButton ?? throw new InvalidOperationException("no speed button");

    private static int FramesOfADayAt(int speed)
    {
        using var rig = new GameManagerRig(WeatherType.Sunny);
        rig.Manager.SetGameSpeed(speed);
        rig.Manager.SetDayOpen();

        var frames = 0;
        // The cap ends the loop if the day never closes.
        while (rig.Manager.bDayOpenState && frames < 10_000)
        {
            rig.Host.Step();
            frames++;
        }

        Assert.Equal(2, GameManager.m_iPlayDay);
        // No frame is stepped after the day closes, so the speed must already be normal in the
        // frame that closed it.
        Assert.Equal((1, 1f), (GameManager.GAME_SPEED, rig.Host.Runtime.Clock.timeScale));
        return frames;
    }

    // Starts the motion (the way back for the second run, where it has one), counts the frames until it has
    // ended and puts away what it showed.
    private static int FramesOf(GalleryRig scene, string motion, bool back)
    {
        var game = GameManager._incetance!;
        var views = UIManager._incetance!;
        var popup = views._uiDayWorkPopup!;
        Func<bool> moving;
        switch (motion)
        {
            case "decision popup":
                game.SetOpenPopup();
                // Single throws unless exactly one scale tween is running right after the popup
                // opens, so the count can't follow the wrong one.
                var open = popup.GetComponentsInChildren<TweenScale>().Single(tween => tween.enabled);
                moving = () => open.enabled;
                break;
            case "heart pulse":
                game.SetHeart(-1);
                var pulse = game.text_HeartValue!.GetComponent<TweenScale>()!;
                moving = () => pulse.enabled;
                break;
            case "hall slide":
                // The second run slides back from where the first one ended, so both have a way to
                // go.
                if (back)
                    views.AcuariumMove_LAKE();
                else
                    views.AcuariumMove_OCEAN();
                moving = () => views._tweenPosition_MainGame!.enabled;
                break;
            default:
                // The banner is timed by its object going inactive, not by a tween.
                game.g_AlertEnd!.SetActive(true);
                moving = () => game.g_AlertEnd.activeSelf;
                break;
        }
        var frames = 0;
        while (moving() && frames < 1_000)
        {
            scene.Host.Step();
            frames++;
        }
        // Runs after every motion, so the popup opened in the first run is put away before the
        // second.
        popup.HideDayWorkPopup();
        return frames;
    }
}
