/*
 * Follows pointer input from its raw sources to canvas events. Raw events come either from the
 * window library's byte records, read by SdlPointerWatch, or from PolledPointer comparing
 * successive readings; PointerTranslator then turns them into engine events through a Letterbox.
 * The tests build each stage's input by hand and check that stage alone, and KeyFilter is checked
 * separately for held keys.
 */
using System.Buffers.Binary;
using Brinewick.Desktop.Hosting;
using Brinewick.Desktop.Input;
using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Tests;

public class PointerInputTests
{
    // A window twice the canvas: every window pixel is half a canvas unit.
    private static readonly Letterbox Window = Letterbox.Fit(2560, 1440);

    [Fact]
    public void A_click_and_drag_becomes_down_moves_and_up_in_canvas_units()
    {
        // The window's centre, 1280,720, is canvas 0,0. Moving 100 pixels right gives x 50, and
        // releasing 100 pixels higher gives y +50 because canvas y points up.
        var events = Translate(
            Raw(RawPointerKind.Down, 1280, 720),
            Raw(RawPointerKind.Move, 1300, 720),
            Raw(RawPointerKind.Move, 1380, 720),
            Raw(RawPointerKind.Up, 1380, 620));

        Assert.Equal(
        [
            InputEvent.PointerDown(0, 0),
            InputEvent.PointerMove(50, 0), // moves in a row collapse into the last
            InputEvent.PointerUp(50, 50),
        ], events);
    }

    [Fact]
    public void A_click_within_one_frame_still_gives_a_press_and_a_release()
    {
        var events = Translate(Raw(RawPointerKind.Down, 0, 0), Raw(RawPointerKind.Up, 0, 0));

        Assert.Equal([InputEvent.PointerDown(-640, 360), InputEvent.PointerUp(-640, 360)], events);
    }

    [Fact]
    public void Unpaired_presses_and_releases_are_dropped()
    {
        // One translator serves all three calls, because whether the pointer is down has to be
        // remembered from one call to the next.
        var translator = new PointerTranslator();
        var events = new List<InputEvent>();

        translator.Translate([Raw(RawPointerKind.Up, 0, 0)], Window, events); // pressed before the window saw it
        translator.Translate([Raw(RawPointerKind.Down, 0, 0), Raw(RawPointerKind.Down, 0, 0)], Window, events);
        translator.Translate([Raw(RawPointerKind.Up, 0, 0), Raw(RawPointerKind.Up, 0, 0)], Window, events);

        Assert.Equal([InputEvent.PointerDown(-640, 360), InputEvent.PointerUp(-640, 360)], events);
    }

    [Fact]
    public void Wheel_steps_keep_their_place_between_moves()
    {
        // The wheel event splits the run of moves: the move before it survives, and only the two
        // after it collapse, into 1284, which is 4 pixels or 2 units right of centre.
        var events = Translate(
            Raw(RawPointerKind.Move, 1280, 720),
            new RawPointerEvent(RawPointerKind.Wheel, 1280, 720, -2),
            Raw(RawPointerKind.Move, 1282, 720),
            Raw(RawPointerKind.Move, 1284, 720));

        Assert.Equal([InputEvent.PointerMove(0, 0), InputEvent.Scroll(0, 0, -2), InputEvent.PointerMove(2, 0)], events);
    }

    [Fact]
    public void Polling_turns_changes_between_readings_into_raw_events()
    {
        var polled = new PolledPointer();
        var raw = new List<RawPointerEvent>();

        polled.Sample(10, 10, pressed: true, wheelTotal: 240, raw); // first reading: the baseline only
        polled.Sample(10, 10, pressed: true, wheelTotal: 240, raw);
        // Each difference from the last reading becomes one event at the new position, in the
        // order move, button, wheel. The wheel total falls by 240 and gives -2, so one step is
        // 120.
        polled.Sample(20, 10, pressed: false, wheelTotal: 0, raw);

        Assert.Equal(
        [
            Raw(RawPointerKind.Move, 20, 10),
            Raw(RawPointerKind.Up, 20, 10),
            new RawPointerEvent(RawPointerKind.Wheel, 20, 10, -2),
        ], raw);
    }

    /// <summary>
    /// Each row pairs a raw record with the text Describe should give, or null where TryRead must
    /// turn the record down.
    /// </summary>
    public static TheoryData<byte[], string?> LibraryEvents => new()
    {
        { MouseEvent(0x400, x: 300, y: 200), "Move 300,200" },
        { MouseEvent(0x401, button: 1, x: 5, y: 6), "Down 5,6" },
        { MouseEvent(0x402, button: 1, x: -3, y: 7), "Up -3,7" },
        { MouseEvent(0x401, button: 3, x: 5, y: 6), null }, // right button: not the pointer
        { WheelEvent(steps: 1.5f, flipped: false, x: 40, y: 50), "Wheel 40,50 1.5" },
        { WheelEvent(steps: 1f, flipped: true, x: 40, y: 50), "Wheel 40,50 -1" },
        { MouseEvent(0x300, x: 1, y: 1), null }, // a key event
        { new byte[8], null }, // too short to be an event
    };

    [Theory]
    [MemberData(nameof(LibraryEvents))]
    public void Reads_mouse_events_from_the_window_library(byte[] sdlEvent, string? expected)
    {
        var read = SdlPointerWatch.TryRead(sdlEvent, out var p);

        Assert.Equal(expected, read ? Describe(p) : null);
    }

    [Fact]
    public void Held_keys_give_one_press_and_one_release()
    {
        var keys = new KeyFilter();

        // The calls run in the order written and share the filter's state, so a repeated press or
        // release gives false, and a press counts again after a release.
        Assert.Equal(
            [true, false, true, false, true, false],
            new[] { keys.Press(Key.Left), keys.Press(Key.Left), keys.Release(Key.Left), keys.Release(Key.Left), keys.Press(Key.Left), keys.Press(Key.None) });
    }

    /// <summary>
    /// Invariant formatting keeps 1.5 from becoming 1,5 under another culture.
    /// </summary>
    private static string Describe(RawPointerEvent p) =>
        FormattableString.Invariant($"{p.Kind} {p.X},{p.Y}") + (p.Kind == RawPointerKind.Wheel ? FormattableString.Invariant($" {p.WheelSteps}") : "");

    private static RawPointerEvent Raw(RawPointerKind kind, float x, float y) => new(kind, x, y);

    /// <summary>
    /// Starts a fresh translator with nothing pressed, so a test that spans several calls has to
    /// keep its own.
    /// </summary>
    private static List<InputEvent> Translate(params RawPointerEvent[] raw)
    {
        var events = new List<InputEvent>();
        new PointerTranslator().Translate(raw, Window, events);
        return events;
    }

    // The library's event union is 56 bytes; mouse motion and buttons keep x and y at 20 and 24.
    private static byte[] MouseEvent(uint type, int x, int y, byte button = 0)
    {
        var e = new byte[56];
        BinaryPrimitives.WriteUInt32LittleEndian(e, type);
        e[16] = button;
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), x);
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(24), y);
        return e;
    }

    // Wheel: whole steps at 16/20, direction at 24, precise steps at 28/32, pointer position at 36/40.
    private static byte[] WheelEvent(float steps, bool flipped, int x, int y)
    {
        var e = new byte[56];
        BinaryPrimitives.WriteUInt32LittleEndian(e, 0x403);
        // The cast cuts 1.5 to 1 here, while the precise field keeps 1.5; the expected text
        // therefore shows that the precise field is the one read.
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(20), (int)steps);
        // A flipped direction reverses the sign, so one step is expected back as -1.
        BinaryPrimitives.WriteUInt32LittleEndian(e.AsSpan(24), flipped ? 1u : 0u);
        BinaryPrimitives.WriteSingleLittleEndian(e.AsSpan(32), steps);
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(36), x);
        BinaryPrimitives.WriteInt32LittleEndian(e.AsSpan(40), y);
        return e;
    }
}
