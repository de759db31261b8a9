namespace Brinewick.Desktop.Input;

/// <summary>
/// The mouse as read once a frame: position in window pixels, the primary button, and the wheel's
/// running total in the platform's units (<see cref="PointerTracker.WheelUnitsPerStep"/> a notch).
/// </summary>
internal readonly record struct PointerSample(float X, float Y, bool Pressed, int WheelTotal);
