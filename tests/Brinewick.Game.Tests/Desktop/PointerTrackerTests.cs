/*
 * Covers input read as snapshots, where PointerTracker and KeyTracker compare each sample with the
 * one before and emit InputEvents for the differences. Feed runs a series of samples through one
 * new tracker, whose first sample only sets the baseline and yields no event.
 */
using Brinewick.Desktop.Hosting;
using Brinewick.Desktop.Input;
using Brinewick.Engine.Input;

namespace Brinewick.Game.Tests.Desktop;

public class PointerTrackerTests
{
    // A window twice the canvas: every window pixel is half a canvas unit.
    private static readonly Letterbox Window = Letterbox.Fit(2560, 1440);

    [Fact]
    public void A_click_and_drag_becomes_down_moves_and_up_in_canvas_units()
    {
        // The last sample both moves and lets go. The move comes first, so the release is reported
        // at the new place, (50, 50).
        var events = Feed(
            new PointerSample(1280, 720, false, 0),
            new PointerSample(1280, 720, true, 0),
            new PointerSample(1380, 720, true, 0),
            new PointerSample(1380, 620, false, 0));

        Assert.Equal(
        [
            InputEvent.PointerDown(0, 0),
            InputEvent.PointerMove(50, 0),
            InputEvent.PointerMove(50, 50),
            InputEvent.PointerUp(50, 50),
        ], events);
    }

    [Fact]
    public void A_press_that_began_before_the_first_reading_is_not_released()
    {
        // The button is already down in the baseline, so no press was ever reported and a release
        // would have no partner.
        var events = Feed(
            new PointerSample(10, 10, true, 0),
            new PointerSample(10, 10, true, 0),
            new PointerSample(10, 10, false, 0));

        Assert.Empty(events);
    }

    [Fact]
    public void Wheel_notches_become_steps_at_the_pointer()
    {
        // The wheel value is a running total with 120 to a step: 240 to 360 gives 1, and 360 to
        // 120 gives -2. The starting 240 must not scroll.
        var events = Feed(
            new PointerSample(1280, 720, false, 240),
            new PointerSample(1280, 720, false, 360),
            new PointerSample(1280, 720, false, 120));

        Assert.Equal([InputEvent.Scroll(0, 0, 1), InputEvent.Scroll(0, 0, -2)], events);
    }

    [Fact]
    public void Keys_go_down_once_per_press_and_up_on_release()
    {
        var keys = new KeyTracker();
        var events = new List<InputEvent>();

        // Each call lists every key held at that moment. In the second, Left is still held and
        // gives nothing new; in the third its absence is what produces the Up.
        keys.Sample([Key.Left], events);
        keys.Sample([Key.Left, Key.Space], events);
        keys.Sample([Key.Space], events);
        keys.Sample([], events);

        Assert.Equal(
        [
            InputEvent.Down(Key.Left),
            InputEvent.Down(Key.Space),
            InputEvent.Up(Key.Left),
            InputEvent.Up(Key.Space),
        ], events);
    }

    private static List<InputEvent> Feed(params PointerSample[] samples)
    {
        var tracker = new PointerTracker();
        var events = new List<InputEvent>();
        foreach (var sample in samples)
            tracker.Sample(sample, Window, events);
        return events;
    }
}
