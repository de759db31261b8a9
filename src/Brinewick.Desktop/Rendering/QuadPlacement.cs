using System.Numerics;
using Brinewick.Desktop.Hosting;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Where a line of text goes on the render target: top-left corner in pixels (y down), rotation in
/// radians and scale per canvas unit, as the glyph drawer takes them. Shear, which the canvas never
/// makes on purpose, is dropped for text; sprites keep their exact corners.
/// </summary>
internal readonly record struct QuadPlacement(Vector2 Position, float Rotation, Vector2 Scale)
{
    private const float HalfWidth = Letterbox.CanvasWidth / 2f;
    private const float HalfHeight = Letterbox.CanvasHeight / 2f;

    public bool IsVisible => Scale.X != 0 && Scale.Y != 0;

    /// <summary>
    /// The render-target corners (y down) of the unit square (y up) as <paramref name="transform"/> maps it
    /// onto the canvas: top-left is the square's corner (0, 1), where a picture's first texel row starts.
    /// </summary>
    public static SpriteCorners ForSprite(in Matrix3x2 transform)
    {
        var bottomLeft = ToTarget(transform.M31, transform.M32);
        var alongX = new Vector2(transform.M11, -transform.M12);
        var alongY = new Vector2(transform.M21, -transform.M22);
        var topLeft = bottomLeft + alongY;
        return new SpriteCorners(topLeft, topLeft + alongX, bottomLeft, bottomLeft + alongX);
    }

    /// <summary>Places a line of text whose top-left corner is the transform's origin; scale is per canvas unit.</summary>
    public static QuadPlacement ForText(in Matrix3x2 transform)
    {
        var position = ToTarget(transform.M31, transform.M32);
        var (rotation, scaleX, scaleY) = Decompose(transform);
        return new QuadPlacement(position, rotation, new Vector2(scaleX, scaleY));
    }

    private static Vector2 ToTarget(float canvasX, float canvasY) => new(canvasX + HalfWidth, HalfHeight - canvasY);

    // Splits the linear part, seen in target space (y flipped), into a rotation and an axis-aligned
    // scale. The common unrotated case skips the trigonometry.
    private static (float Rotation, float ScaleX, float ScaleY) Decompose(in Matrix3x2 m)
    {
        if (m.M12 == 0 && m.M21 == 0)
            return (0, m.M11, m.M22);

        var length = MathF.Sqrt(m.M11 * m.M11 + m.M12 * m.M12);
        if (length == 0)
            return (0, 0, 0);
        var cos = m.M11 / length;
        var sin = -m.M12 / length;
        return (MathF.Atan2(sin, cos), length, m.M21 * sin + m.M22 * cos);
    }
}
