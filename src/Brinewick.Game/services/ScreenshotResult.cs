namespace Brinewick.Game.Services;

/// <summary>What came of a screenshot: the file it went to, or why there is none.</summary>
/// <param name="Saved">Whether the picture reached a file.</param>
/// <param name="Message">The saved file's path, or the error.</param>
public readonly record struct ScreenshotResult(bool Saved, string Message)
{
    /// <summary>A picture saved to <paramref name="path"/>.</summary>
    public static ScreenshotResult Success(string path) => new(true, path);

    /// <summary>A picture that could not be saved, for the reason given.</summary>
    public static ScreenshotResult Failure(string error) => new(false, error);
}
