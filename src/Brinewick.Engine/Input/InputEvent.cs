namespace Brinewick.Engine.Input;

public enum InputEventKind : byte { PointerDown, PointerMove, PointerUp, Wheel, KeyDown, KeyUp, Text }

/// <summary>
/// One input event as every host feeds it: pointer positions in canvas units (origin at the centre, y up),
/// wheel steps positive away from the player, keys as <see cref="Key"/>, and each character the player typed as a
/// text event of its own (the keyboard layout and the input method are the host's, so the game sees characters).
/// </summary>
public readonly record struct InputEvent(InputEventKind Kind, float X = 0, float Y = 0, float Wheel = 0, Key Key = Key.None, char Character = '\0')
{
    public static InputEvent PointerDown(float x, float y) => new(InputEventKind.PointerDown, x, y);
    public static InputEvent PointerMove(float x, float y) => new(InputEventKind.PointerMove, x, y);
    public static InputEvent PointerUp(float x, float y) => new(InputEventKind.PointerUp, x, y);
    public static InputEvent Scroll(float x, float y, float steps) => new(InputEventKind.Wheel, x, y, steps);
    public static InputEvent Down(Key key) => new(InputEventKind.KeyDown, Key: key);
    public static InputEvent Up(Key key) => new(InputEventKind.KeyUp, Key: key);
    public static InputEvent Typed(char character) => new(InputEventKind.Text, Character: character);
}
