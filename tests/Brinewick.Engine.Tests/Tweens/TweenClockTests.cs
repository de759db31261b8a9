/*
 * Drives TweenClock by hand with explicit time steps, apart from any component or frame loop. A
 * clock is reset, advanced with the duration, delay and style passed on each call, and then read
 * through its factor, its direction and the returned state. The clock carries elapsed time and
 * direction between calls, so the order and size of the steps matter.
 */
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Tests.Tweens;

public class TweenClockTests
{
    /// <summary>
    /// Time left over after a boundary is carried on, not dropped. For example, 0.33 over a
    /// PingPong length of 0.1 is 3.3 legs: three turns leave it heading backward, 0.3 into that
    /// leg, so progress is 0.7. A zero duration lands on 1 at once, and Loop still does not report
    /// a finish.
    /// </summary>
    [Theory]
    // style, duration, delay, starts forward, frame steps, expected progress, ends forward, finished
    [InlineData(TweenStyle.Once, 1f, 0f, true, new[] { 0.25f }, 0.25f, true, false)]
    [InlineData(TweenStyle.Once, 1f, 0.5f, true, new[] { 0.25f }, 0f, true, false)]
    [InlineData(TweenStyle.Once, 1f, 0.5f, true, new[] { 0.75f }, 0.25f, true, false)]
    [InlineData(TweenStyle.Once, 1f, 0.5f, true, new[] { 0.25f, 0.5f }, 0.25f, true, false)]
    [InlineData(TweenStyle.Once, 2f, 0f, true, new[] { 1f, 1f }, 1f, true, true)]
    [InlineData(TweenStyle.Once, 1f, 0f, true, new[] { 1.5f }, 1f, true, true)]
    [InlineData(TweenStyle.Once, 0f, 0f, true, new[] { 0f }, 1f, true, true)]
    [InlineData(TweenStyle.Once, 1f, 0f, false, new[] { 0.25f }, 0.75f, false, false)]
    [InlineData(TweenStyle.Once, 1f, 0f, false, new[] { 1f }, 0f, false, true)]
    [InlineData(TweenStyle.Loop, 1f, 0f, true, new[] { 1.25f }, 0.25f, true, false)]
    [InlineData(TweenStyle.Loop, 1f, 0f, true, new[] { 0.5f, 0.75f }, 0.25f, true, false)]
    [InlineData(TweenStyle.Loop, 1f, 0f, false, new[] { 1.25f }, 0.75f, false, false)]
    [InlineData(TweenStyle.Loop, 0f, 0f, true, new[] { 0.1f, 0.1f }, 1f, true, false)]
    [InlineData(TweenStyle.PingPong, 1f, 0f, true, new[] { 1.25f }, 0.75f, false, false)]
    [InlineData(TweenStyle.PingPong, 1f, 0f, true, new[] { 1.25f, 1f }, 0.25f, true, false)]
    [InlineData(TweenStyle.PingPong, 0.1f, 0f, true, new[] { 0.33f }, 0.7f, false, false)]
    [InlineData(TweenStyle.PingPong, 1f, 0f, false, new[] { 1.5f }, 0.5f, true, false)]
    public void Progress_after_frames(TweenStyle style, float duration, float delay, bool startForward,
        float[] steps, float expectedFactor, bool expectedForward, bool expectedFinished)
    {
        // The direction is chosen before Reset. Backward runs then count down from 1, so 0.25 of a
        // one-second run leaves 0.75.
        var clock = new TweenClock { forward = startForward };
        clock.Reset();

        var finished = false;
        // Only the state from the last step is kept, so the expected flag describes the final
        // frame.
        foreach (var step in steps)
            finished = clock.Advance(step, duration, delay, style) == TweenClockState.Finished;

        Assert.Equal(expectedFactor, clock.factor, 4);
        Assert.Equal(expectedForward, clock.forward);
        Assert.Equal(expectedFinished, finished);
    }

    [Fact]
    public void Reset_goes_back_to_the_start_and_waits_out_the_delay_again()
    {
        var clock = new TweenClock();
        clock.Reset();
        clock.Advance(2f, 1f, 0.5f, TweenStyle.Once);

        clock.Reset();

        Assert.Equal(0f, clock.factor);
        // The delay counts from the second Reset: 0.4 is still short of 0.5, and a further 0.2
        // leaves 0.1 of playing time.
        Assert.Equal(TweenClockState.Waiting, clock.Advance(0.4f, 1f, 0.5f, TweenStyle.Once));
        Assert.Equal(TweenClockState.Running, clock.Advance(0.2f, 1f, 0.5f, TweenStyle.Once));
        Assert.Equal(0.1f, clock.factor, 4);
    }

    [Fact]
    public void Playing_on_past_a_finish_finishes_again_at_once()
    {
        var clock = new TweenClock();
        clock.Reset();
        clock.Advance(1f, 1f, 0f, TweenStyle.Once);

        Assert.Equal(TweenClockState.Finished, clock.Advance(0.01f, 1f, 0f, TweenStyle.Once));
        Assert.Equal(1f, clock.factor);
    }
}
