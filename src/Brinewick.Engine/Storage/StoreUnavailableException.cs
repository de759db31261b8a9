namespace Brinewick.Engine.Storage;

/// <summary>
/// The save store cannot be used at all: its folder cannot be created or written, or another running copy of
/// the game holds it.
/// </summary>
/// <remarks>The message is one line meant for the player; the host prints it and exits with code 1.</remarks>
public sealed class StoreUnavailableException : Exception
{
    /// <summary>Initializes a new instance with a one-line <paramref name="message"/>.</summary>
    public StoreUnavailableException(string message, Exception? innerException = null)
        : base(OneLine(message), innerException)
    {
    }

    private static string OneLine(string text) => text.ReplaceLineEndings(" ").Trim();
}
