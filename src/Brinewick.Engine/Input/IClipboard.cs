namespace Brinewick.Engine.Input;

/// <summary>The platform's clipboard, read when the player pastes; the host adds it to the runtime's services.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, or <see langword="null"/> when it holds none or cannot be read.</summary>
    string? GetText();
}
