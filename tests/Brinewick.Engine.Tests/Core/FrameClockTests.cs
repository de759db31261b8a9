/*
 * Advances a clock by one frame and compares scaled game time with real time, then checks which
 * settings it takes. Game time is capped first and scaled afterwards; real time skips both steps.
 */
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tests.Core;

public sealed class FrameClockTests
{
    /// <summary>
    /// A 2 second frame moves game time by the cap of 1/3. Negative and NaN frames count as zero
    /// time, yet still as a frame.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 1f, 0.02f, 0.02f)]
    [InlineData(0.02f, 0.5f, 0.01f, 0.02f)]
    [InlineData(0.02f, 0f, 0f, 0.02f)]
    [InlineData(2f, 1f, 1f / 3f, 2f)]
    [InlineData(-1f, 1f, 0f, 0f)]
    [InlineData(float.NaN, 1f, 0f, 0f)]
    public void A_frame_step_is_capped_and_scaled_while_real_time_is_neither(float frame, float scale, float expectedDelta, float expectedReal)
    {
        var clock = new FrameClock { timeScale = scale };
        clock.Advance(frame);
        Assert.Equal(expectedDelta, clock.deltaTime, 5);
        Assert.Equal(expectedReal, clock.unscaledDeltaTime, 5);
        Assert.Equal(expectedDelta, clock.time, 5);
        Assert.Equal(1, clock.frameCount);
    }

    [Fact]
    public void Invalid_scales_and_caps_are_not_taken()
    {
        var clock = new FrameClock { timeScale = -2f, maximumDeltaTime = 0f };
        // A negative scale becomes 0, whereas a zero cap leaves the default.
        Assert.Equal(0f, clock.timeScale);
        Assert.Equal(1f / 3f, clock.maximumDeltaTime);
    }
}
