namespace Brinewick.Desktop.Input;

/// <summary>
/// Raw pointer events worked out from one reading of the mouse per frame: the fallback where the
/// platform's event stream cannot be watched. A press and release within one frame are not seen.
/// </summary>
internal sealed class PolledPointer
{
    public const int WheelUnitsPerStep = 120;

    private (float X, float Y, bool Pressed, int WheelTotal)? _last;

    /// <param name="wheelTotal">The wheel's running total, <see cref="WheelUnitsPerStep"/> a notch.</param>
    public void Sample(float x, float y, bool pressed, int wheelTotal, List<RawPointerEvent> into)
    {
        var now = (x, y, pressed, wheelTotal);
        if (_last is not { } last)
        {
            _last = now;
            return;
        }
        _last = now;

        if (x != last.X || y != last.Y)
            into.Add(new RawPointerEvent(RawPointerKind.Move, x, y));
        if (pressed != last.Pressed)
            into.Add(new RawPointerEvent(pressed ? RawPointerKind.Down : RawPointerKind.Up, x, y));
        if (wheelTotal != last.WheelTotal)
            into.Add(new RawPointerEvent(RawPointerKind.Wheel, x, y, (wheelTotal - last.WheelTotal) / (float)WheelUnitsPerStep));
    }
}
