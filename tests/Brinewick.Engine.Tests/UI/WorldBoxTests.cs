/*
 * Checks DrawOrder.WorldBox against a box found independently by transforming the four corners of
 * a rectangle and taking the smallest and largest coordinates. Placements supplies transforms that
 * move, scale, mirror, flip and rotate, and its name string only labels a failed assertion.
 */
using System.Numerics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class WorldBoxTests
{
    public static TheoryData<string, Matrix4x4> Placements => new()
    {
        { "moved", Matrix4x4.CreateTranslation(120, -40, 0) },
        { "scaled", Matrix4x4.CreateScale(2.5f, 0.5f, 1) * Matrix4x4.CreateTranslation(-300, 10, 0) },
        { "mirrored", Matrix4x4.CreateScale(-1, 1, 1) * Matrix4x4.CreateTranslation(50, 50, 0) },
        { "upside down", Matrix4x4.CreateScale(1, -2, 1) },
        { "turned", Matrix4x4.CreateRotationZ(0.6f) * Matrix4x4.CreateTranslation(5, 5, 0) },
    };

    // The box around the four placed corners, worked out the long way.
    [Theory]
    [MemberData(nameof(Placements))]
    public void The_box_holds_exactly_the_placed_corners(string name, Matrix4x4 world)
    {
        // Right is 50 and Top is 30 here. Under "upside down" the y values -10 and 30 become 20
        // and -60, so the placed box must run from -60 to 20 with its edges swapped back into
        // order.
        var local = new RectF(-30, -10, 80, 40);
        Vector2[] corners =
        [
            Vector2.Transform(new Vector2(local.X, local.Y), world),
            Vector2.Transform(new Vector2(local.Right, local.Y), world),
            Vector2.Transform(new Vector2(local.X, local.Top), world),
            Vector2.Transform(new Vector2(local.Right, local.Top), world),
        ];

        var box = DrawOrder.WorldBox(local, world);

        Assert.True(MathF.Abs(box.X - corners.Min(c => c.X)) < 1e-3f, name);
        Assert.True(MathF.Abs(box.Y - corners.Min(c => c.Y)) < 1e-3f, name);
        Assert.True(MathF.Abs(box.Right - corners.Max(c => c.X)) < 1e-3f, name);
        Assert.True(MathF.Abs(box.Top - corners.Max(c => c.Y)) < 1e-3f, name);
    }
}
