/*
 * Pins the easing functions to their end points, to sample values and to an upper bound for the
 * bounce. The functions depend only on method and time, so the tests need no host.
 */
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Tests.Tweens;

public class EasingTests
{
    /// <summary>
    /// Built from the enum itself, so a newly added method is held to the end-point rules without
    /// editing this class.
    /// </summary>
    public static TheoryData<EaseMethod> AllMethods => [.. Enum.GetValues<EaseMethod>()];

    [Theory]
    [MemberData(nameof(AllMethods))]
    public void Every_method_starts_at_0_and_lands_on_1_even_for_out_of_range_input(EaseMethod method)
    {
        Assert.Equal(0f, Easing.Evaluate(method, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(method, 1f), 5);
        Assert.Equal(0f, Easing.Evaluate(method, -3f), 5);
        Assert.Equal(1f, Easing.Evaluate(method, 7f), 5);
    }

    /// <summary>
    /// BounceIn mirrors BounceOut: 1 - 0.765625 = 0.234375 at the midpoint. The 1 / 2.75 row is
    /// where the first bounce touches the target.
    /// </summary>
    [Theory]
    [InlineData(EaseMethod.Linear, 0.5f, 0.5f)]
    [InlineData(EaseMethod.EaseIn, 0.5f, 0.29289f)]
    [InlineData(EaseMethod.EaseOut, 0.5f, 0.70711f)]
    [InlineData(EaseMethod.EaseInOut, 0.5f, 0.5f)]
    [InlineData(EaseMethod.EaseInOut, 0.25f, 0.090845f)]
    [InlineData(EaseMethod.BounceOut, 0.5f, 0.765625f)]
    [InlineData(EaseMethod.BounceOut, 1f / 2.75f, 1f)]
    [InlineData(EaseMethod.BounceIn, 0.5f, 0.234375f)]
    public void Methods_have_their_shape(EaseMethod method, float t, float expected)
    {
        Assert.Equal(expected, Easing.Evaluate(method, t), 4);
    }

    [Fact]
    public void Bounce_out_never_overshoots_its_target()
    {
        for (var i = 0; i <= 1000; i++)
            Assert.InRange(Easing.Evaluate(EaseMethod.BounceOut, i / 1000f), 0f, 1.00001f);
    }
}
