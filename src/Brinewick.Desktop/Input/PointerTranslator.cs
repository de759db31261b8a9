using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Input;

/// <summary>
/// Turns a frame's raw pointer events into the game's pointer events in canvas units. Moves in a row
/// collapse into the last one; a release without a press the game saw (a press that began before the
/// window had focus) and a second press without a release are dropped, so the game always sees pairs.
/// </summary>
internal sealed class PointerTranslator
{
    private bool _down;

    public void Translate(ReadOnlySpan<RawPointerEvent> raw, Letterbox letterbox, List<InputEvent> events)
    {
        var lastWasMove = false;
        foreach (var e in raw)
        {
            var at = letterbox.ToCanvas(e.X, e.Y);
            switch (e.Kind)
            {
                case RawPointerKind.Move when lastWasMove:
                    events[^1] = InputEvent.PointerMove(at.X, at.Y);
                    continue;
                case RawPointerKind.Move:
                    events.Add(InputEvent.PointerMove(at.X, at.Y));
                    lastWasMove = true;
                    continue;
                case RawPointerKind.Down when !_down:
                    _down = true;
                    events.Add(InputEvent.PointerDown(at.X, at.Y));
                    break;
                case RawPointerKind.Up when _down:
                    _down = false;
                    events.Add(InputEvent.PointerUp(at.X, at.Y));
                    break;
                case RawPointerKind.Wheel when e.WheelSteps != 0:
                    events.Add(InputEvent.Scroll(at.X, at.Y, e.WheelSteps));
                    break;
            }
            lastWasMove = false;
        }
    }
}
