using Brinewick.Game.Services;

namespace Brinewick.Desktop.Hosting;

/// <summary>The screenshot saver of a run without a window: there is no drawn screen to take.</summary>
internal sealed class WindowlessScreenshotSaver : IScreenshotSaver
{
    /// <inheritdoc/>
    public ScreenshotRequest SaveScreenshot() =>
        ScreenshotRequest.Answered(ScreenshotResult.Failure("Pictures cannot be taken without a window."));
}
