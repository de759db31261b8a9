/*
 * Plays Animation2d under a headless host and checks which frame picture shows, for types 0, 2 and
 * 3, and that types 1 and 7 leave the pictures alone. Build makes a hidden object with its
 * settings in place, the test shows it to start playback, and Watch steps the host and records
 * each change that Describe reports. The host steps 0.05 s against a gap of 0.1 s, so a picture
 * spans about two samples and none is missed.
 */
using System.Globalization;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class Animation2dTests : IDisposable
{
    private const float Gap = 0.1f;
    private readonly HeadlessHost _host = new(frameSeconds: 0.05f);

    public void Dispose() => _host.Dispose();

    private static Animation2d Build(int type, int loopHideCount = 0, float startDelay = 0f, int frames = 3)
    {
        var owner = new GameObject("anim");
        // Hidden before the component is added, so the settings and frames below are complete by
        // the time a test shows the object and playback begins.
        owner.SetActive(false);
        var animation = owner.AddComponent<Animation2d>();
        animation.iAnimationType = type;
        animation.loopHideCount = loopHideCount;
        animation.fStartDelay = startDelay;
        animation.fAnimationGapTime = Gap;
        animation.g_AnimationImage = Enumerable.Range(0, frames).Select(i =>
        {
            var frame = new GameObject($"frame{i}");
            frame.transform.SetParent(owner.transform, worldPositionStays: false);
            return (GameObject?)frame;
        }).ToArray();
        return animation;
    }

    // Steps frame by frame and writes down each change of picture: the shown frame's index, -1 for none,
    // "hidden" once the whole object is gone.
    private List<string> Watch(Animation2d animation, int frames)
    {
        var seen = new List<string>();
        for (var i = 0; i < frames; i++)
        {
            var now = Describe(animation);
            // Repeats are dropped: samples 0, 0, 1, 1, 2 become "0", "1", "2", so the expected
            // lists do not depend on how many steps a picture lasts.
            if (seen.Count == 0 || seen[^1] != now)
                seen.Add(now);
            if (now == "hidden")
                break;
            _host.Step();
        }
        return seen;
    }

    private static string Describe(Animation2d animation)
    {
        if (!animation.gameObject.activeSelf)
            return "hidden";
        // FindIndex gives the lowest active frame and -1 when none is active.
        var shown = Array.FindIndex(animation.g_AnimationImage, frame => frame!.activeSelf);
        return shown.ToString(CultureInfo.InvariantCulture);
    }

    [Fact]
    public void A_limited_loop_hides_the_object_when_its_frames_wrap_for_the_second_time()
    {
        using var log = new LogLines();
        var animation = Build(type: 3, loopHideCount: 2);
        animation.gameObject.SetActive(true);

        var seen = Watch(animation, frames: 100);

        Assert.Equal(["0", "1", "2", "0", "1", "2", "hidden"], seen);
        Assert.Equal(2, animation.currentLoopCount);
        // One more step after the object has hidden itself, so that a complaint from playback
        // still running would reach the log.
        _host.Step();
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_limited_loop_without_a_count_loops_forever()
    {
        var animation = Build(type: 3, loopHideCount: 0);
        animation.gameObject.SetActive(true);

        _host.RunSeconds(10f);

        Assert.True(animation.gameObject.activeSelf);
        // A round takes about 3 x 0.1 = 0.3 s, so 10 s holds some 33 rounds; asking for more than
        // 20 leaves room for frame rounding.
        Assert.True(animation.currentLoopCount > 20);
    }

    [Fact]
    public void A_limited_loop_counts_afresh_each_time_it_is_shown_again()
    {
        var animation = Build(type: 3, loopHideCount: 1);
        animation.gameObject.SetActive(true);
        Watch(animation, frames: 100);

        animation.gameObject.SetActive(true);
        var seen = Watch(animation, frames: 100);

        Assert.Equal(["0", "1", "2", "hidden"], seen);
    }

    [Fact]
    public void A_single_run_waits_its_delay_shows_each_frame_once_and_ends_with_none()
    {
        var animation = Build(type: 0, startDelay: 0.3f);
        animation.gameObject.SetActive(true);

        var seen = Watch(animation, frames: 60);

        // Build leaves the frames active, so the leading -1 proves they are hidden during the
        // delay, not merely untouched.
        Assert.Equal(["-1", "0", "1", "2", "-1"], seen);
        Assert.True(animation.gameObject.activeSelf);
    }

    [Fact]
    public void An_endless_loop_holds_the_first_frame_through_its_delay()
    {
        var animation = Build(type: 2, startDelay: 1f);
        animation.gameObject.SetActive(true);

        _host.RunSeconds(0.9f);
        Assert.Equal("0", Describe(animation));

        // About 0.1 s of the delay is left here; the 40 steps cover 2 s, ample for the eight
        // changes compared below.
        var seen = Watch(animation, frames: 40);
        Assert.Equal(["0", "1", "2", "0", "1", "2", "0", "1"], seen.Take(8));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void Other_types_leave_the_frames_as_they_are(int type)
    {
        var animation = Build(type);
        // With only the middle frame off, the pattern would change if the component hid them all,
        // showed them all or picked one.
        animation.g_AnimationImage[1]!.SetActive(false);
        animation.gameObject.SetActive(true);

        _host.RunSeconds(1f);

        Assert.Equal([true, false, true], animation.g_AnimationImage.Select(frame => frame!.activeSelf));
    }
}
