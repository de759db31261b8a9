using Brinewick.Desktop.Hosting;

namespace Brinewick.Desktop.Tests;

public class FramePacerTests
{
    // Presents frames that each take `work` of drawing, sleeping as the pacer asks; returns the frames shown a second
    // over the last two seconds of a four-second run.
    private static (double Rate, FramePacer Pacer) Run(double refresh, TimeSpan work)
    {
        var pacer = new FramePacer(refresh);
        var now = TimeSpan.Zero;
        var counted = 0;
        while (now < TimeSpan.FromSeconds(4))
        {
            now += work;
            now += pacer.AfterPresent(now);
            if (now >= TimeSpan.FromSeconds(2))
                counted++;
        }
        return (counted / 2.0, pacer);
    }

    [Theory]
    [InlineData(60, 8.5, true, 60)] // vertical sync ignored: held to the refresh
    [InlineData(144, 2, true, 144)]
    [InlineData(0, 4, true, 60)] // a display that does not say counts as 60 Hz
    [InlineData(60, 16.7, false, 60)] // already at the refresh: left alone
    [InlineData(60, 25, false, 40)] // slower than the refresh: never held back
    public void Never_presents_faster_than_the_refresh(double refresh, double workMs, bool limits, double expectedRate)
    {
        var (rate, pacer) = Run(refresh, TimeSpan.FromMilliseconds(workMs));

        Assert.Equal(limits, pacer.Limiting);
        Assert.InRange(rate, expectedRate - 1, expectedRate + 1);
    }

    [Fact]
    public void A_late_frame_lets_the_next_start_at_once_without_a_burst_after()
    {
        var pacer = new FramePacer(60);
        var now = TimeSpan.Zero;
        for (var i = 0; i < 200; i++)
        {
            now += TimeSpan.FromMilliseconds(5);
            now += pacer.AfterPresent(now);
        }
        Assert.True(pacer.Limiting);

        now += TimeSpan.FromMilliseconds(40);
        Assert.Equal(TimeSpan.Zero, pacer.AfterPresent(now));
        var next = now + TimeSpan.FromMilliseconds(5);
        Assert.Equal(now + TimeSpan.FromSeconds(1 / 60.0), next + pacer.AfterPresent(next));
    }
}
