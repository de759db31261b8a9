using SkiaSharp;

namespace Brinewick.Art.Pictures;

/// <summary>
/// Where a character part's picture lies in the character's own units: a picture of <see cref="Width"/> ×
/// <see cref="Height"/> pixels whose centre is placed at (<see cref="CentreX"/>, <see cref="CentreY"/>) from the feet,
/// y up. Parts that pose limbs are drawn in those units, so one table of joints serves every picture that shows them.
/// </summary>
internal readonly record struct FigureSpace(float Width, float Height, float CentreX, float CentreY)
{
    /// <summary>The picture pixel of the character point (<paramref name="x"/>, <paramref name="y"/>).</summary>
    public SKPoint At(float x, float y) => new(Width / 2 + x - CentreX, Height / 2 - (y - CentreY));

    /// <inheritdoc cref="At(float, float)"/>
    public SKPoint At(SKPoint point) => At(point.X, point.Y);

    /// <summary>The picture rectangle of the character box from <paramref name="left"/> to <paramref name="right"/> and
    /// from <paramref name="top"/> down to <paramref name="bottom"/> (y up, so top is the larger).</summary>
    public SKRect Rect(float left, float top, float right, float bottom)
    {
        var a = At(left, top);
        var b = At(right, bottom);
        return new SKRect(a.X, a.Y, b.X, b.Y);
    }
}
