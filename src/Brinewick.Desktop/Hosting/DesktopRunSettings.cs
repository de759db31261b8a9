namespace Brinewick.Desktop.Hosting;

/// <summary>How long a window run lasts and whether it ends with a screenshot of the canvas.</summary>
internal sealed record DesktopRunSettings(int? FrameLimit, string? ScreenshotPath);
