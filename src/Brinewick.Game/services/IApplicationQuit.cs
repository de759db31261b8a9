namespace Brinewick.Game.Services;

/// <summary>Ends the application the way the platform expects (closing the window, leaving the app).</summary>
public interface IApplicationQuit
{
    /// <summary>Asks the application to end once the current frame is over.</summary>
    void Quit();
}
