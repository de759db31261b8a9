using Brinewick.Engine.Input;
using XnaKeys = Microsoft.Xna.Framework.Input.Keys;

namespace Brinewick.Desktop.Input;

/// <summary>The desktop keys the game listens to, and the game key each stands for.</summary>
internal static class KeyMap
{
    private static readonly Dictionary<XnaKeys, Key> Keys = new()
    {
        [XnaKeys.Escape] = Key.Escape,
        [XnaKeys.Enter] = Key.Enter,
        [XnaKeys.Space] = Key.Space,
        [XnaKeys.Left] = Key.Left,
        [XnaKeys.Right] = Key.Right,
        [XnaKeys.Up] = Key.Up,
        [XnaKeys.Down] = Key.Down,
        [XnaKeys.Tab] = Key.Tab,
        [XnaKeys.Back] = Key.Backspace,
        [XnaKeys.F1] = Key.F1,
        [XnaKeys.F11] = Key.F11,
        [XnaKeys.PageUp] = Key.PageUp,
        [XnaKeys.PageDown] = Key.PageDown,
        [XnaKeys.Home] = Key.Home,
        [XnaKeys.End] = Key.End,
        [XnaKeys.F12] = Key.F12,
        [XnaKeys.Delete] = Key.Delete,
    };

    /// <summary>
    /// The game key for a desktop key pressed with the control or shift key held: the paste gesture (Ctrl+V,
    /// Shift+Insert); <see cref="Key.None"/> for any other.
    /// </summary>
    public static Key WithModifier(XnaKeys key, bool control, bool shift) => key switch
    {
        XnaKeys.V when control => Key.Paste,
        XnaKeys.Insert when shift => Key.Paste,
        _ => Key.None,
    };

    /// <summary>The game key for a desktop key, or <see cref="Key.None"/> for keys the game ignores.</summary>
    public static Key ToGame(XnaKeys key) => Keys.GetValueOrDefault(key, Key.None);
}
