using Brinewick.Engine.Storage;
using Brinewick.Engine.UI;
using Brinewick.Game.Day;
using Brinewick.Game.Staff;
using Brinewick.Game.Tests.Gallery;

namespace Brinewick.Game.Tests.Staff;

/// <summary>The vacation's show in the game scene, frame by frame, after the vacation choice is pressed.</summary>
public sealed class VacationShowTests
{
    // It fades in, charges its five segments one at a time, then announces the day's heart and fades out: well under
    // the ten seconds watched, and not in a blink.
    private const float LongestShowSeconds = 10f;
    private const float ShortestShowSeconds = 5f;

    [Theory]
    [InlineData(3, 27)]
    [InlineData(17, 21)]
    [InlineData(10, 45)]
    public void The_show_charges_the_battery_one_segment_at_a_time_announces_the_heart_and_ends_on_the_next_day(int day, int heart)
    {
        using var game = GalleryRig.StartGame(new InMemoryKeyValueStore());
        (GameManager.m_iPlayDay, GameManager.PLAY_DAY) = (day, day);
        var views = game.State.UI.Manager!;
        var manager = game.State.Day.Manager!;
        var show = views._uiVacation!;
        manager.SetOpenPopup();

        game.Tap(views._uiDayWorkPopup!.g_VacationBTN!.GetComponent<Button>()!);

        // The vacation is made before the show: the next day is there at once, and its button stays pressable.
        Assert.Equal(day + 1, GameManager.PLAY_DAY);
        Assert.True(show.gameObject.activeSelf);
        var seen = new List<(int Lit, bool Announced)>();
        var frames = 0;
        while (show.gameObject.activeSelf && frames++ * game.Host.FrameSeconds < LongestShowSeconds)
        {
            seen.Add((show.g_Battery.Count(segment => segment!.transform.localPosition.X == 0), show.text_heart!.gameObject.activeInHierarchy));
            game.Host.Step();
        }

        Assert.False(show.gameObject.activeSelf, "the show ends by itself");
        Assert.InRange(frames * game.Host.FrameSeconds, ShortestShowSeconds, LongestShowSeconds);
        Assert.Equal([0, 1, 2, 3, 4, 5], seen.Select(frame => frame.Lit).Distinct());
        Assert.Equal(seen.Select(frame => frame.Lit).Order(), seen.Select(frame => frame.Lit));
        Assert.All(seen.Where(frame => frame.Announced), frame => Assert.Equal(5, frame.Lit));
        Assert.Contains(seen, frame => frame.Announced);
        Assert.Equal("+" + heart, show.text_heart!.text);
        Assert.True(manager.g_DayOpenButton01!.activeInHierarchy);
    }

    // Nothing in the show takes a press: the player may go on with the next day while it plays.
    [Fact]
    public void The_open_day_button_can_be_pressed_while_the_show_plays()
    {
        using var game = GalleryRig.StartGame(new InMemoryKeyValueStore());
        var views = game.State.UI.Manager!;
        var manager = game.State.Day.Manager!;
        manager.SetOpenPopup();
        game.Tap(views._uiDayWorkPopup!.g_VacationBTN!.GetComponent<Button>()!);
        game.Host.RunSeconds(2f);
        Assert.True(views._uiVacation!.gameObject.activeSelf);

        game.Tap(manager.g_DayOpenButton01!.GetComponent<Button>()!);

        Assert.True(views._uiDayWorkPopup.gameObject.activeSelf);
    }
}
