/*
 * Checks how QuadPlacement turns a canvas transform into a place on the 1280×720 target, for
 * sprites as four corners and for text as position, rotation and scale. The expected points come
 * from ToTarget, which applies the transform directly and then flips y. For text, BatchCorner
 * repeats the sprite batch's arithmetic, so that both sides can be compared as points.
 */
using System.Numerics;
using Brinewick.Desktop.Rendering;

namespace Brinewick.Desktop.Tests;

public class QuadPlacementTests
{
    /// <summary>
    /// The name only labels a failure. For "scaled and moved", the corner (0,1) scales to (0,50),
    /// moves to (-100,80) and lands on the target at (540,280).
    /// </summary>
    public static TheoryData<string, Matrix3x2> Transforms => new()
    {
        { "scaled and moved", Matrix3x2.CreateScale(200, 50) * Matrix3x2.CreateTranslation(-100, 30) },
        { "mirrored in x", Matrix3x2.CreateScale(-80, 40) * Matrix3x2.CreateTranslation(300, -200) },
        { "mirrored in y", Matrix3x2.CreateScale(80, -40) * Matrix3x2.CreateTranslation(0, 0) },
        { "quarter turn", Matrix3x2.CreateScale(100, 20) * Matrix3x2.CreateRotation(MathF.PI / 2) * Matrix3x2.CreateTranslation(50, 50) },
        { "odd turn, uneven scale", Matrix3x2.CreateTranslation(-0.5f, -0.5f) * Matrix3x2.CreateScale(64, 32) * Matrix3x2.CreateRotation(2.4f) * Matrix3x2.CreateTranslation(-600, 340) },
        { "turned and mirrored", Matrix3x2.CreateScale(-30, 90) * Matrix3x2.CreateRotation(-0.7f) * Matrix3x2.CreateTranslation(10, -10) },
    };

    [Theory]
    [MemberData(nameof(Transforms))]
    public void A_sprite_covers_exactly_the_transformed_unit_square(string name, Matrix3x2 transform)
    {
        var corners = QuadPlacement.ForSprite(transform);

        // Texel rows run top down: the first row starts at the unit square's top-left corner (0,1).
        AssertSamePoint(name, ToTarget(transform, 0, 1), corners.TopLeft);
        AssertSamePoint(name, ToTarget(transform, 1, 1), corners.TopRight);
        AssertSamePoint(name, ToTarget(transform, 0, 0), corners.BottomLeft);
        AssertSamePoint(name, ToTarget(transform, 1, 0), corners.BottomRight);
    }

    [Theory]
    [MemberData(nameof(Transforms))]
    public void Text_starts_at_the_origin_and_runs_along_the_transformed_axes(string name, Matrix3x2 transform)
    {
        // Position, rotation and scale are not compared directly, since different combinations can
        // describe the same placement; the points they produce are what counts.
        var place = QuadPlacement.ForText(transform);

        // One canvas unit along the text's line, and one down to the next line.
        AssertSamePoint(name, ToTarget(transform, 0, 0), BatchCorner(place, 0, 0));
        AssertSamePoint(name, ToTarget(transform, 1, 0), BatchCorner(place, 1, 0));
        // Down is -1 on the canvas but +1 for the batch, whose y axis points down. With the origin
        // and the point along the line, this fixes the whole mapping.
        AssertSamePoint(name, ToTarget(transform, 0, -1), BatchCorner(place, 0, 1));
    }

    [Fact]
    public void A_sprite_squashed_to_nothing_is_not_drawn()
    {
        Assert.False(QuadPlacement.ForSprite(Matrix3x2.CreateScale(0, 10)).HasArea);
        // Turning a flattened square leaves it flat, so the zero scale must be noticed after
        // rotation too.
        Assert.False(QuadPlacement.ForSprite(Matrix3x2.CreateScale(10, 0) * Matrix3x2.CreateRotation(1)).HasArea);
        // A mirrored sprite has a negative scale but still covers an area, so it must be drawn.
        Assert.True(QuadPlacement.ForSprite(Matrix3x2.CreateScale(-10, 3) * Matrix3x2.CreateRotation(1)).HasArea);
    }

    // Canvas (origin centre, y up) to the 1280×720 target (origin top-left, y down).
    private static Vector2 ToTarget(Matrix3x2 transform, float x, float y)
    {
        // The canvas corner (-640,360) becomes (0,0), and the canvas centre becomes (640,360).
        var canvas = Vector2.Transform(new Vector2(x, y), transform);
        return new Vector2(canvas.X + 640, 360 - canvas.Y);
    }

    // What a sprite batch does with position, rotation and scale for a point of the source.
    private static Vector2 BatchCorner(QuadPlacement place, float u, float v)
    {
        // Scale comes before rotation; the other order would skew shapes with uneven scale.
        var scaled = new Vector2(u * place.Scale.X, v * place.Scale.Y);
        var (sin, cos) = MathF.SinCos(place.Rotation);
        return place.Position + new Vector2(scaled.X * cos - scaled.Y * sin, scaled.X * sin + scaled.Y * cos);
    }

    /// <summary>
    /// The tolerance of a hundredth of a pixel absorbs float rounding from the sines and cosines.
    /// </summary>
    private static void AssertSamePoint(string name, Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"{name}: expected {expected}, got {actual}");
}
