using System.Numerics;

namespace Brinewick.Desktop.Rendering;

/// <summary>A quad's four corners in render-target pixels (y down).</summary>
internal readonly record struct SpriteCorners(Vector2 TopLeft, Vector2 TopRight, Vector2 BottomLeft, Vector2 BottomRight)
{
    /// <summary>False when the quad has no area, so drawing it would show nothing.</summary>
    public bool HasArea
    {
        get
        {
            var x = TopRight - TopLeft;
            var y = BottomLeft - TopLeft;
            return x.X * y.Y - x.Y * y.X != 0;
        }
    }
}
