namespace Brinewick.Game.Services;

/// <summary>Saves a picture of the game's screen where the platform keeps the player's pictures.</summary>
public interface IScreenshotSaver
{
    /// <summary>Asks for a picture of the screen as it is drawn next.</summary>
    /// <returns>The request, answered with the saved file or the error; a saver never throws for a failed save.</returns>
    ScreenshotRequest SaveScreenshot();
}
