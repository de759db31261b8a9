/*
 * Runs tween components on a headless host whose clock moves 0.1 s a frame, so a tween of 1 s
 * covers a tenth of its way in each. Make gives a tween on an object of its own, and Build gives
 * one of each kind with a function that reads what the object shows. Nothing ticks until a test
 * steps the host, so ends, handlers and flags can still be set after the tween is added. The tests
 * then compare the shown values, the enabled flag and the number of finishes after a known number
 * of frames.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tests.Core;
using Brinewick.Engine.Tweens;

namespace Brinewick.Engine.Tests.Tweens;

public sealed class TweenerTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// The new tween is enabled and plays from the first frame the host runs, so a test that wants
    /// it still must disable it before stepping.
    /// </summary>
    private static T Make<T>(float duration = 1f, TweenStyle style = TweenStyle.Once) where T : Tweener, new()
    {
        var tween = new GameObject("tweened").AddComponent<T>();
        tween.duration = duration;
        tween.style = style;
        return tween;
    }

    public static TheoryData<string> Kinds => ["position", "scale", "rotation", "color", "alpha"];

    // Each kind from a start to an end: what the object shows after some of the frames.
    private static (Tweener Tween, Func<float[]> Read) Build(string kind)
    {
        // The object gets a tintable whatever the kind, since the colour and alpha tweens act on
        // one; the other kinds ignore it.
        var target = new GameObject(kind);
        var tint = target.AddComponent<FakeTintable>();
        switch (kind)
        {
            case "position":
                var position = target.AddComponent<TweenPosition>();
                (position.from, position.to) = (new Vector3(0, 10, 0), new Vector3(100, 30, 0));
                // The two axes have different starts and lengths: X goes from 0 to 100 and Y from
                // 10 to 30, so halfway they read 50 and 20.
                return (position, () => [target.transform.localPosition.X, target.transform.localPosition.Y]);
            case "scale":
                var scale = target.AddComponent<TweenScale>();
                (scale.from, scale.to) = (new Vector3(0.4f), new Vector3(0.3f));
                return (scale, () => [target.transform.localScale.X, target.transform.localScale.Z]);
            case "rotation":
                var rotation = target.AddComponent<TweenRotation>();
                (rotation.from, rotation.to) = (Vector3.Zero, new Vector3(0, 0, 90));
                return (rotation, () => [target.transform.localEulerAngles.Z]);
            case "color":
                var color = target.AddComponent<TweenColor>();
                (color.from, color.to) = (Color.white, Color.black);
                return (color, () => [tint.color.r, tint.color.b]);
            default:
                var alpha = target.AddComponent<TweenAlpha>();
                (alpha.from, alpha.to) = (0f, 1f);
                return (alpha, () => [tint.alpha]);
        }
    }

    /// <summary>
    /// Half is the plain middle between the two ends Build sets, as in 0.4 to 0.3 giving 0.35. The
    /// keys must match Kinds.
    /// </summary>
    private static readonly Dictionary<string, (float[] Half, float[] End)> Expected = new()
    {
        ["position"] = ([50f, 20f], [100f, 30f]),
        ["scale"] = ([0.35f, 0.35f], [0.3f, 0.3f]),
        ["rotation"] = ([45f], [90f]),
        ["color"] = ([0.5f, 0.5f], [0f, 0f]),
        ["alpha"] = ([0.5f], [1f]),
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_kind_passes_its_midpoint_and_stops_on_its_end(string kind)
    {
        var (tween, read) = Build(kind);

        _host.RunFrames(5);
        AssertClose(Expected[kind].Half, read());

        // Eleven frames make 1.1 s, one frame more than the duration needs, and the value must
        // stay on the end without running past it.
        _host.RunFrames(6);
        AssertClose(Expected[kind].End, read());
        Assert.False(tween.enabled);
    }

    [Fact]
    public void A_once_tween_fires_its_finish_event_once_with_itself_as_current()
    {
        var tween = Make<TweenScale>(duration: 0.3f);
        var seen = new List<Tweener?>();
        tween.AddOnFinished(() => seen.Add(Tweener.current));

        // Ten frames last more than three times the 0.3 s duration, so a second finish would have
        // time to show.
        _host.RunFrames(10);

        Assert.Equal([tween], seen);
        Assert.Null(Tweener.current);
    }

    [Theory]
    [InlineData(TweenStyle.Loop)]
    [InlineData(TweenStyle.PingPong)]
    public void Repeating_tweens_keep_playing_and_never_finish(TweenStyle style)
    {
        var tween = Make<TweenScale>(duration: 0.3f, style: style);
        var finishes = 0;
        tween.AddOnFinished(() => finishes++);

        // Twenty frames are 2 s, enough for six whole passes of 0.3 s.
        _host.RunFrames(20);

        Assert.True(tween.enabled);
        Assert.Equal(0, finishes);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void A_paused_clock_freezes_tweens_unless_they_ignore_time_scale(bool ignoreTimeScale, float expected)
    {
        var tween = Make<TweenAlpha>();
        tween.ignoreTimeScale = ignoreTimeScale;
        var tint = tween.gameObject.AddComponent<FakeTintable>();
        (tween.from, tween.to) = (0f, 1f);
        // Shows the start value of 0 at once, so the frozen case reads 0 and not the alpha the
        // tintable came with.
        tween.ResetToBeginning();
        Time.timeScale = 0f;

        _host.RunFrames(5);

        Assert.Equal(expected, tint.alpha, 4);
    }

    /// <summary>
    /// Six frames forward reach 6 of 10, three back leave 3, and four more would pass the start, so
    /// the tween stops at 0 and disables itself.
    /// </summary>
    [Fact]
    public void Reverse_play_returns_to_the_start_and_finishes_there()
    {
        var tween = Make<TweenPosition>();
        tween.to = new Vector3(10, 0, 0);
        _host.RunFrames(6);

        tween.PlayReverse();
        _host.RunFrames(3);
        Assert.Equal(3f, tween.transform.localPosition.X, 3);

        _host.RunFrames(4);
        Assert.Equal(0f, tween.transform.localPosition.X, 3);
        Assert.False(tween.enabled);
    }

    [Fact]
    public void Reset_to_beginning_shows_the_start_and_the_tween_can_be_replayed()
    {
        var tween = Make<TweenPosition>(duration: 0.2f);
        tween.to = new Vector3(10, 0, 0);
        var finishes = 0;
        tween.AddOnFinished(() => finishes++);
        _host.RunFrames(3);

        // Takes effect without a frame, which is why the position can be checked before the host
        // runs again.
        tween.ResetToBeginning();
        Assert.Equal(0f, tween.transform.localPosition.X);
        // The first run disabled the tween when it finished, so it has to be started again; the
        // second run then adds the second finish.
        tween.PlayForward();
        _host.RunFrames(3);

        Assert.Equal(10f, tween.transform.localPosition.X, 3);
        Assert.Equal(2, finishes);
    }

    /// <summary>
    /// The rows cover the start, a point 0.4 of the way along, and a tween that finished after ten
    /// of its fifteen frames.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(4, false)]
    [InlineData(15, false)]
    public void Toggle_heads_forward_from_the_start_and_back_from_anywhere_else(int framesBefore, bool expectForward)
    {
        var tween = Make<TweenScale>();
        tween.enabled = false;
        tween.ResetToBeginning();
        // With no frames before it the tween stays disabled, so the last check also shows that
        // Toggle enables it.
        tween.enabled = framesBefore > 0;
        _host.RunFrames(framesBefore);

        tween.Toggle();

        Assert.Equal(expectForward, tween.isPlayingForward);
        Assert.True(tween.enabled);
    }

    [Fact]
    public void A_finish_handler_may_restart_its_own_tween()
    {
        var tween = Make<TweenScale>(duration: 0.2f);
        var finishes = 0;
        tween.AddOnFinished(() =>
        {
            finishes++;
            // Restarts only after the first finish; without this condition the tween would start
            // again after every run and never come to rest.
            if (finishes == 1)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        });

        _host.RunFrames(8);

        // Two runs of 0.2 s fit well into the 0.8 s played. Were the tween disabled after its
        // handler returned, the restart would be lost and the count would stay at 1.
        Assert.Equal(2, finishes);
        Assert.False(tween.enabled);
    }

    /// <summary>
    /// The finisher ends in the first frame and disables a tween added ahead of it, so the set of
    /// playing tweens changes while it is being ticked. The first tween keeps its one tick, 0.1,
    /// and the last must show exactly two, 0.2: a skipped tick would give 0.1 and a doubled one
    /// 0.3.
    /// </summary>
    [Fact]
    public void A_tween_finishing_mid_frame_neither_skips_nor_double_ticks_the_others()
    {
        var before = Make<TweenPosition>();
        var finisher = Make<TweenPosition>(duration: 0.05f);
        var after = Make<TweenPosition>();
        foreach (var tween in new[] { before, finisher, after })
            tween.to = new Vector3(1, 0, 0);
        finisher.AddOnFinished(() => before.enabled = false);

        _host.Step();
        _host.Step();

        Assert.Equal(0.1f, before.transform.localPosition.X, 4);
        Assert.Equal(0.2f, after.transform.localPosition.X, 4);
    }

    [Fact]
    public void Only_playing_tweens_cost_a_tick_and_one_runner_serves_the_whole_runtime()
    {
        var finishing = Make<TweenScale>(duration: 0.1f);
        var looping = Make<TweenScale>(style: TweenStyle.Loop);
        var paused = Make<TweenScale>();
        paused.enabled = false;
        var hidden = Make<TweenScale>();
        hidden.gameObject.SetActive(false);

        _host.RunFrames(2);

        // By now one tween has finished, one is disabled and one sits on an inactive object, so
        // only the looping one counts as playing.
        var runner = TweenRunner.For(_host.Runtime);
        Assert.Equal(1, runner.PlayingCount);
        Assert.Single(new[] { finishing, looping, paused, hidden }, tween => tween.isActiveAndEnabled);
        Assert.Same(runner, _host.Runtime.GetSystem<TweenRunner>());
    }

    [Fact]
    public void A_throwing_finish_handler_is_logged_and_the_next_handler_still_runs()
    {
        using var log = new LogCapture();
        var tween = Make<TweenScale>(duration: 0.1f);
        var reached = false;
        tween.AddOnFinished(() => throw new InvalidOperationException("boom"));
        // Added after the throwing handler, so it is reached only if the exception is caught for
        // each handler separately.
        tween.AddOnFinished(() => reached = true);

        _host.RunFrames(2);

        Assert.True(reached);
        Assert.Contains(log.Of(LogLevel.Error), line => line.Contains("boom"));
    }

    /// <summary>
    /// The handler is a method of a component on the template. In the copy it must point to the
    /// copy's own FinishCounter, so that one counts 1 and the template's stays at 0.
    /// </summary>
    [Fact]
    public void A_copied_tween_calls_the_copied_handler_not_the_template()
    {
        var template = new GameObject("template");
        var counter = template.AddComponent<FinishCounter>();
        var tween = template.AddComponent<TweenScale>();
        tween.duration = 0.1f;
        tween.SetOnFinished(counter.Count);
        // The copy takes this over and waits for PlayForward, while the template never plays.
        tween.enabled = false;

        var copy = GameObject.Instantiate(template);
        copy.GetComponent<TweenScale>()!.PlayForward();
        _host.RunFrames(2);

        Assert.Equal(1, copy.GetComponent<FinishCounter>()!.calls);
        Assert.Equal(0, counter.calls);
    }

    [Fact]
    public void Begin_pulses_from_a_given_size_like_the_hud_does()
    {
        var label = new GameObject("label");

        var pulse = TweenScale.Begin(label, 0.2f, new Vector3(0.3f));
        // Set before the first frame, so the pulse runs from 0.4 to 0.3 and one frame of its two
        // shows 0.35.
        pulse.from = new Vector3(0.4f);
        _host.Step();
        Assert.Equal(0.35f, label.transform.localScale.Y, 4);

        _host.Step();
        Assert.Equal(0.3f, label.transform.localScale.Y, 4);
        Assert.False(pulse.enabled);
    }

    [Fact]
    public void Begin_again_replaces_the_earlier_run_and_its_handlers()
    {
        var target = new GameObject("mover");
        var oldFinishes = 0;
        TweenPosition.Begin(target, 1f, new Vector3(100, 0, 0)).AddOnFinished(() => oldFinishes++);
        _host.RunFrames(5);

        var second = TweenPosition.Begin(target, 0.5f, new Vector3(50, 50, 0));
        // Together with the five frames before, this makes 1.1 s, long enough for the first run to
        // have finished and called its handler had it gone on.
        _host.RunFrames(6);

        Assert.Same(second, target.GetComponent<TweenPosition>());
        Assert.Equal(new Vector3(50, 50, 0), target.transform.localPosition);
        Assert.Equal(0, oldFinishes);
    }

    [Fact]
    public void A_world_space_position_tween_places_a_child_in_world_coordinates()
    {
        var parent = new GameObject("parent");
        parent.transform.localPosition = new Vector3(100, 0, 0);
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, worldPositionStays: false);

        TweenPosition.Begin(child, 0f, new Vector3(30, 0, 0), worldSpace: true);
        _host.Step();

        // The parent stands at 100, so world position 30 is 30 - 100 = -70 in local terms. With a
        // duration of 0 the first frame already lands there.
        Assert.Equal(-70f, child.transform.localPosition.X, 3);
    }

    [Fact]
    public void The_curve_reshapes_progress_after_the_ease_and_may_overshoot()
    {
        var tween = Make<TweenPosition>();
        tween.to = new Vector3(10, 0, 0);
        tween.animationCurve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.2f), new Keyframe(1f, 1f));

        // Setting the factor moves the object without a frame. The curve turns 0.5 into 1.2, and
        // 1.2 of the way from 0 to 10 is 12, so the result is not clamped to the end.
        tween.tweenFactor = 0.5f;

        Assert.Equal(12f, tween.transform.localPosition.X, 3);
    }

    [Fact]
    public void An_alpha_tween_without_a_tintable_plays_harmlessly_and_drives_one_added_later()
    {
        var tween = Make<TweenAlpha>(duration: 1f);
        (tween.from, tween.to) = (1f, 0f);
        _host.RunFrames(2);

        var tint = tween.gameObject.AddComponent<FakeTintable>();
        _host.RunFrames(2);

        // Four frames have passed in all, two of them before there was anything to tint, so alpha
        // is 1 - 0.4 = 0.6. The tween must look for its target again after finding none.
        Assert.Equal(0.6f, tint.alpha, 4);
    }

    private static void AssertClose(float[] expected, float[] actual)
    {
        // Checked first, so that a reader returning fewer values fails here with a clear message
        // and not on an index in the loop.
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.Equal(expected[i], actual[i], 3);
    }
}
