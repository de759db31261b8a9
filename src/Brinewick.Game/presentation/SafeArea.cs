using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Presentation;

/// <summary>
/// Fits a rectangle, once at start, to the screen's safe area widened by <see cref="horizontalOffsetPx"/> (a
/// negative offset widens) on the left and right, so that side panels may reach under rounded corners but not
/// past the screen.
/// </summary>
public sealed class SafeArea : Component
{
    private static readonly RectF CanvasRect = new(-640f, -360f, 1280f, 720f);

    public float horizontalOffsetPx = -40f;

    /// <summary>The rectangle to fit; the widget on this object when not set.</summary>
    public Widget? _rt;

    /// <summary>The screen to fit; the host's letterboxed canvas unless a test or host says otherwise.</summary>
    public ScreenMetrics screen = ScreenMetrics.reference;

    /// <summary>The fitted rectangle's bottom-left corner as a fraction (0..1) of its parent's rectangle.</summary>
    public Vector2 anchorMin { get; private set; } = Vector2.Zero;

    /// <summary>The fitted rectangle's top-right corner as a fraction (0..1) of its parent's rectangle.</summary>
    public Vector2 anchorMax { get; private set; } = Vector2.One;

    protected override void Start()
    {
        if (screen.width <= 0f || screen.height <= 0f)
            return;
        var safe = screen.safeArea;
        var left = Math.Clamp(safe.X + horizontalOffsetPx, 0f, screen.width);
        var width = Math.Clamp(safe.Width - 2f * horizontalOffsetPx, 0f, screen.width - left);
        anchorMin = new Vector2(left / screen.width, safe.Y / screen.height);
        anchorMax = new Vector2((left + width) / screen.width, safe.Top / screen.height);
        if ((_rt ?? GetComponent<Widget>()) is { } target)
            Place(target);
    }

    // Our widgets have no anchors of their own: the anchored rectangle becomes a size and a pivot position.
    private void Place(Widget target)
    {
        var area = target.transform.parent?.gameObject.GetComponent<Widget>()?.localRect ?? CanvasRect;
        var x0 = area.X + anchorMin.X * area.Width;
        var y0 = area.Y + anchorMin.Y * area.Height;
        var x1 = area.X + anchorMax.X * area.Width;
        var y1 = area.Y + anchorMax.Y * area.Height;
        target.size = new Vector2(x1 - x0, y1 - y0);
        var z = target.transform.localPosition.Z;
        target.transform.localPosition = new Vector3(
            x0 + target.pivot.X * (x1 - x0),
            y0 + target.pivot.Y * (y1 - y0),
            z);
    }
}
