namespace Brinewick.Engine.Input;

/// <summary>The keys the game listens to; hosts map their own key codes onto these.</summary>
public enum Key
{
    None,
    Escape,
    Enter,
    Space,
    Left,
    Right,
    Up,
    Down,
    Tab,
    Backspace,
    F1,
    F11,
    PageUp,
    PageDown,
    Home,
    End,
    F12,
    Delete,

    /// <summary>The platform's paste gesture (Ctrl+V, Shift+Insert), which a focused text field answers from the clipboard.</summary>
    Paste,
}
