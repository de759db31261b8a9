/*
 * Checks the values that AnimationCurve gives between its keys, on them and beyond either end.
 * Each test builds its own curve from a factory or from raw keys and samples it with Evaluate, so
 * no runtime or frame stepping is involved. Interpolated samples are compared to four decimals,
 * while the stepped and empty cases are compared exactly.
 */
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Tests.Tweens;

public class AnimationCurveTests
{
    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0f, 2f)]
    [InlineData(0.5f, 4f)]
    [InlineData(1f, 6f)]
    [InlineData(9f, 6f)]
    public void A_linear_curve_interpolates_and_holds_its_ends(float time, float expected)
    {
        var curve = AnimationCurve.Linear(0f, 2f, 1f, 6f);

        Assert.Equal(expected, curve.Evaluate(time), 4);
    }

    [Fact]
    public void An_ease_in_out_curve_is_flat_at_the_ends_and_symmetric()
    {
        var curve = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

        // A straight line would give exactly 0.05 here, so a smaller value proves the slow start.
        Assert.True(curve.Evaluate(0.05f) < 0.05f);
        Assert.Equal(0.5f, curve.Evaluate(0.5f), 4);
        Assert.Equal(1f - curve.Evaluate(0.2f), curve.Evaluate(0.8f), 4);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_an_added_key_lands_in_place()
    {
        var curve = new AnimationCurve(new Keyframe(1f, 10f), new Keyframe(0f, 0f));

        var index = curve.AddKey(new Keyframe(0.5f, 20f));

        Assert.Equal(1, index);
        Assert.Equal([0f, 0.5f, 1f], curve.keys.Select(k => k.time));
        Assert.Equal(20f, curve.Evaluate(0.5f), 4);
    }

    [Fact]
    public void An_infinite_tangent_holds_the_value_until_the_next_key()
    {
        // The infinity is the first key's outgoing tangent. Plain interpolation from 1 to 5 would
        // already be near 4.96 at 0.99.
        var curve = new AnimationCurve(
            new Keyframe(0f, 1f, 0f, float.PositiveInfinity),
            new Keyframe(1f, 5f));

        Assert.Equal(1f, curve.Evaluate(0.99f));
        Assert.Equal(5f, curve.Evaluate(1f));
    }

    [Fact]
    public void Two_keys_at_one_time_make_a_jump_in_the_order_given()
    {
        var curve = new AnimationCurve(
            new Keyframe(0f, 0f),
            new Keyframe(0.5f, 0f),
            new Keyframe(0.5f, 1f),
            new Keyframe(1f, 1f));

        // Sampling just either side of 0.5 avoids asserting which of the twin keys wins at that
        // exact time.
        Assert.Equal(0f, curve.Evaluate(0.49f), 4);
        Assert.Equal(1f, curve.Evaluate(0.51f), 4);
    }

    [Fact]
    public void An_empty_curve_is_zero()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(0.3f));
    }
}
