namespace Brinewick.Desktop.Hosting;

/// <summary>How long a window run lasts (until closed, a number of frames, or a stop asked from outside) and
/// whether it ends with a screenshot of the canvas.</summary>
internal sealed record DesktopRunSettings(int? FrameLimit, string? ScreenshotPath, RunStop Stop);
