using Brinewick.Desktop.Hosting;
using Brinewick.Engine.Input;

namespace Brinewick.Desktop.Input;

/// <summary>
/// Turns per-frame mouse readings into pointer events in canvas units. A press that began before the
/// first reading (or outside the window's life) yields no release of its own.
/// </summary>
internal sealed class PointerTracker
{
    public const int WheelUnitsPerStep = 120;

    private PointerSample? _last;
    private bool _down;

    public void Sample(PointerSample sample, Letterbox letterbox, ICollection<InputEvent> events)
    {
        if (_last is not { } last)
        {
            _last = sample;
            return;
        }
        _last = sample;

        var at = letterbox.ToCanvas(sample.X, sample.Y);
        if (sample.X != last.X || sample.Y != last.Y)
            events.Add(InputEvent.PointerMove(at.X, at.Y));

        if (sample.Pressed && !last.Pressed)
        {
            _down = true;
            events.Add(InputEvent.PointerDown(at.X, at.Y));
        }
        else if (!sample.Pressed && _down)
        {
            _down = false;
            events.Add(InputEvent.PointerUp(at.X, at.Y));
        }

        var wheel = sample.WheelTotal - last.WheelTotal;
        if (wheel != 0)
            events.Add(InputEvent.Scroll(at.X, at.Y, wheel / (float)WheelUnitsPerStep));
    }
}
