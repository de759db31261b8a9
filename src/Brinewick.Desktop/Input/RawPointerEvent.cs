namespace Brinewick.Desktop.Input;

internal enum RawPointerKind : byte { Move, Down, Up, Wheel }

/// <summary>
/// The primary mouse button or the pointer as the platform reports it: window pixels (y down) and, for
/// the wheel, notches (positive away from the player).
/// </summary>
internal readonly record struct RawPointerEvent(RawPointerKind Kind, float X, float Y, float WheelSteps = 0);
