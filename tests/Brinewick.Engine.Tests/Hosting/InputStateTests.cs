/*
 * Checks how InputState turns queued events into per-frame state. Enqueue only stores an event;
 * the next step applies the queue, sets held keys, edges, pointer and wheel, and passes the events
 * to the listeners. Edge flags and the wheel total last for one frame, while held state stays
 * until an opposite event arrives. Tests therefore enqueue, step the host, then read.
 */
using System.Numerics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Input;
using Brinewick.Engine.Tests.Core;

namespace Brinewick.Engine.Tests.Hosting;

public sealed class InputStateTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    private InputState Input => _host.Runtime.Input;

    private sealed class Listener(List<string> journal, string label) : IInputListener
    {
        public void OnInput(in InputEvent e) => journal.Add($"{label} {e.Kind}");
    }

    [Fact]
    public void Key_edges_hold_for_exactly_the_frame_in_which_they_are_applied()
    {
        Input.Enqueue(InputEvent.Down(Key.Escape));
        // Nothing is visible before the step, so code within one frame sees a steady state.
        Assert.False(Input.GetKey(Key.Escape));

        _host.Step();
        // Escape also counts as the back key, so backKeyDown rises with it.
        Assert.Equal((true, true, true, false), (Input.GetKeyDown(Key.Escape), Input.backKeyDown, Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));

        _host.Step();
        Assert.Equal((false, true), (Input.GetKeyDown(Key.Escape), Input.GetKey(Key.Escape)));

        Input.Enqueue(InputEvent.Up(Key.Escape));
        _host.Step();
        Assert.Equal((false, true), (Input.GetKey(Key.Escape), Input.GetKeyUp(Key.Escape)));
        _host.Step();
        Assert.False(Input.GetKeyUp(Key.Escape));
    }

    [Fact]
    public void A_key_repeat_while_held_is_not_a_new_press()
    {
        Input.Enqueue(InputEvent.Down(Key.Space));
        _host.Step();
        // Down arrives again with no Up between, as a system key repeat does. The key is already
        // held, so no new edge is set.
        Input.Enqueue(InputEvent.Down(Key.Space));
        _host.Step();
        Assert.False(Input.GetKeyDown(Key.Space));
    }

    [Fact]
    public void Pointer_state_follows_the_events_and_the_wheel_adds_up_per_frame()
    {
        Input.Enqueue(InputEvent.PointerDown(10, 20));
        Input.Enqueue(InputEvent.PointerMove(30, 40));
        Input.Enqueue(InputEvent.Scroll(30, 40, 1));
        Input.Enqueue(InputEvent.Scroll(30, 40, 2));
        _host.Step();
        // Later events win for the position, while the press edge survives the move that follows
        // it. The two scrolls add up: 1 + 2 = 3.
        Assert.Equal((new Vector2(30, 40), true, true, 3f), (Input.pointerPosition, Input.pointerPressed, Input.pointerDown, Input.wheelDelta));
        Assert.Equal(4, Input.frameEvents.Count);

        Input.Enqueue(InputEvent.PointerUp(50, 60));
        _host.Step();
        // The wheel falls back to 0 in a frame without scroll events, and the release also carries
        // the pointer to its own position.
        Assert.Equal((new Vector2(50, 60), false, false, true, 0f), (Input.pointerPosition, Input.pointerPressed, Input.pointerDown, Input.pointerUp, Input.wheelDelta));
    }

    [Fact]
    public void Listeners_see_every_event_in_order_and_a_throwing_one_does_not_stop_the_rest()
    {
        using var log = new LogCapture();
        var journal = new List<string>();
        var first = new Listener(journal, "first");
        Input.AddListener(first);
        Input.AddListener(new ThrowingListener());
        Input.AddListener(new Listener(journal, "second"));
        // Registering a listener twice must not deliver events twice, and the single removal below
        // must take it out fully.
        Input.AddListener(first);

        Input.Enqueue(InputEvent.PointerDown(0, 0));
        Input.Enqueue(InputEvent.PointerUp(0, 0));
        _host.Step();
        Input.RemoveListener(first);
        Input.Enqueue(InputEvent.Down(Key.Enter));
        _host.Step();

        // Delivery goes event by event: the listeners get the press in the order they were added
        // before anyone gets the release.
        Assert.Equal(["first PointerDown", "second PointerDown", "first PointerUp", "second PointerUp", "second KeyDown"], journal);
        // The throwing listener stays registered and logs one line for each of the three events.
        Assert.Equal(3, log.Lines.Count);
    }

    private sealed class ThrowingListener : IInputListener
    {
        public void OnInput(in InputEvent e) => throw new InvalidOperationException("listener fault");
    }
}
