using System.Numerics;
using Brinewick.Desktop.Hosting;

namespace Brinewick.Desktop.Rendering;

/// <summary>
/// Where a sprite batch puts a quad: top-left corner in render-target pixels (y down), rotation in
/// radians and scale per texel. Canvas transforms are affine; shear, which the canvas never makes
/// on purpose, is dropped.
/// </summary>
internal readonly record struct QuadPlacement(Vector2 Position, float Rotation, Vector2 Scale)
{
    private const float HalfWidth = Letterbox.CanvasWidth / 2f;
    private const float HalfHeight = Letterbox.CanvasHeight / 2f;

    public bool IsVisible => Scale.X != 0 && Scale.Y != 0;

    /// <summary>
    /// Places a source of <paramref name="texelWidth"/>×<paramref name="texelHeight"/> texels (rows top
    /// down) so that it fills the unit square (y up) as <paramref name="transform"/> maps it onto the canvas.
    /// </summary>
    public static QuadPlacement ForSprite(in Matrix3x2 transform, float texelWidth, float texelHeight)
    {
        // The source's top-left texel sits on the unit square's corner (0, 1).
        var position = new Vector2(
            transform.M31 + transform.M21 + HalfWidth,
            HalfHeight - transform.M32 - transform.M22);
        var (rotation, scaleX, scaleY) = Decompose(transform);
        return new QuadPlacement(position, rotation, new Vector2(scaleX / texelWidth, scaleY / texelHeight));
    }

    /// <summary>Places a line of text whose top-left corner is the transform's origin; scale is per canvas unit.</summary>
    public static QuadPlacement ForText(in Matrix3x2 transform)
    {
        var position = new Vector2(transform.M31 + HalfWidth, HalfHeight - transform.M32);
        var (rotation, scaleX, scaleY) = Decompose(transform);
        return new QuadPlacement(position, rotation, new Vector2(scaleX, scaleY));
    }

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
