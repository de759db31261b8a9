using Brinewick.Engine.Rendering;

namespace Brinewick.Game.Presentation;

/// <summary>
/// The screen as the layout helpers see it, in pixels with the origin at the bottom-left: its size and the part
/// of it no notch or rounded corner covers.
/// </summary>
/// <remarks>
/// The host letterboxes the fixed 1280×720 canvas into any window, so the game's screen is always
/// <see cref="reference"/>; other values come from tests or a host that hands the game a different screen.
/// </remarks>
public readonly record struct ScreenMetrics(float width, float height, RectF safeArea)
{
    /// <summary>The canvas as the host presents it: 1280×720, all of it safe.</summary>
    public static readonly ScreenMetrics reference = new(1280f, 720f, new RectF(0f, 0f, 1280f, 720f));
}
