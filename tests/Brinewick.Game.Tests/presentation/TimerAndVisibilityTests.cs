/*
 * Tests components that show, hide or destroy objects after a time or when another object changes,
 * along with the replay of entrance tweens and the frame-rate display. The host advances in frames
 * of 0.1 s, and timed cases are checked once shortly before the due moment and once shortly after.
 * Objects whose timer starts on being shown are built hidden, configured, and only then activated.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Hosting;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using Brinewick.Game.Presentation;

namespace Brinewick.Game.Tests.Presentation;

public sealed class TimerAndVisibilityTests : IDisposable
{
    private readonly HeadlessHost _host = new(frameSeconds: 0.1f);

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Returns an inactive object, so that fields set after AddComponent are in place before
    /// SetActive(true) starts the component's work.
    /// </summary>
    private static GameObject Hidden(string name)
    {
        var target = new GameObject(name);
        target.SetActive(false);
        return target;
    }

    [Fact]
    public void A_timed_hide_sets_off_its_pool_at_the_origin_and_hides_itself()
    {
        var burst = Hidden("burst");
        // Moved off the origin so that the final position check proves the pool put it back.
        burst.transform.localPosition = new Vector3(5, 5, 5);
        var pool = new GameObject("pool").AddComponent<ObjectPool>();
        pool.g_Object = [burst];
        var effect = Hidden("effect");
        var timer = effect.AddComponent<TimeActiveFlase>();
        (timer.fTime, timer._buildGoldGetEffect) = (0.5f, pool);

        effect.SetActive(true);
        _host.RunSeconds(0.4f);
        Assert.True(effect.activeSelf);
        Assert.False(burst.activeSelf);

        _host.RunSeconds(0.2f);
        Assert.False(effect.activeSelf);
        Assert.True(burst.activeSelf);
        Assert.Equal(Vector3.Zero, burst.transform.localPosition);
    }

    // At double speed half a second of game time passes in a quarter of a real second.
    [Theory]
    [InlineData(false, 0.3f, false)]
    [InlineData(true, 0.3f, true)]
    [InlineData(true, 0.6f, false)]
    public void A_timed_hide_waits_game_time_unless_it_ignores_the_time_scale(bool ignoreTimeScale, float realSeconds, bool shownAfter)
    {
        var banner = Hidden("banner");
        var timer = banner.AddComponent<TimeActiveFlase>();
        (timer.fTime, timer.ignoreTimeScale) = (0.5f, ignoreTimeScale);
        _host.Runtime.Clock.timeScale = 2f;

        banner.SetActive(true);
        // When the scale is ignored, the 0.5 s are real seconds: the banner is still up at 0.3 s
        // and gone by 0.6 s.
        _host.RunSeconds(realSeconds);

        Assert.Equal(shownAfter, banner.activeSelf);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_timed_show_reveals_its_target_and_hiding_takes_it_along_only_when_asked(bool hideOff, bool targetAfterHide)
    {
        var target = Hidden("target");
        var owner = Hidden("owner");
        var timer = owner.AddComponent<TimeActiveTrue>();
        (timer.fTime, timer.g_Target, timer.HideOff) = (0.3f, target, hideOff);

        owner.SetActive(true);
        _host.RunSeconds(0.2f);
        Assert.False(target.activeSelf);
        _host.RunSeconds(0.2f);
        Assert.True(target.activeSelf);

        // Hiding acts within SetActive itself, so the target is checked without another host step.
        owner.SetActive(false);
        Assert.Equal(targetAfterHide, target.activeSelf);
    }

    [Fact]
    public void A_timed_destroy_removes_its_object_after_its_time()
    {
        var effect = new GameObject("effect");
        // This object is already active when the component is added, so the timer has to honour a
        // duration assigned just afterwards.
        effect.AddComponent<TimeDestroy>().fTime = 1f;

        _host.RunSeconds(0.9f);
        Assert.True(effect.IsAlive);
        _host.RunSeconds(0.2f);
        Assert.False(effect.IsAlive);
    }

    [Fact]
    public void A_delayed_destroy_adds_3_to_16_whole_seconds_from_the_shared_random()
    {
        GameRandom.InitState(42);
        // Range takes a start and a count, so the expected set is 3 to 16 inclusive. With 14
        // possible values, 2000 draws leave practically no chance of missing one, and the fixed
        // seed makes the outcome repeatable.
        var extras = Enumerable.Range(0, 2000).Select(_ => DelayDestroy.DrawExtraSeconds()).ToHashSet();

        Assert.Equal(Enumerable.Range(3, 14).ToHashSet(), extras);
    }

    [Fact]
    public void A_delayed_destroy_lives_its_time_plus_the_drawn_extra()
    {
        GameRandom.InitState(7);
        var extra = DelayDestroy.DrawExtraSeconds();
        // Seeding again with 7 makes the component draw the same extra that was just read. Any
        // other draw from the shared random in between would shift the result.
        GameRandom.InitState(7);
        var litter = Hidden("litter");
        litter.AddComponent<DelayDestroy>().fTime = 0.5f;

        litter.SetActive(true);
        // Stops 0.15 s short of the due time; the next 0.3 s end 0.15 s past it, more than one
        // frame either way.
        _host.RunSeconds(0.5f + extra - 0.15f);
        Assert.True(litter.IsAlive);
        _host.RunSeconds(0.3f);
        Assert.False(litter.IsAlive);
    }

    [Fact]
    public void Hiding_a_parent_keeps_a_type_0_child_hidden_after_the_parent_returns()
    {
        var parent = new GameObject("parent");
        var child = new GameObject("child");
        child.transform.SetParent(parent.transform, worldPositionStays: false);
        // Type 0 switches off the child's own flag when the parent hides, so the parent's return
        // alone does not bring it back.
        child.AddComponent<DisableHide>().iDisableType = 0;

        parent.SetActive(false);
        parent.SetActive(true);

        Assert.False(child.activeSelf);
    }

    [Fact]
    public void Hiding_a_window_keeper_of_another_type_hides_its_window()
    {
        var window = new GameObject("window");
        var keeper = new GameObject("keeper");
        var hide = keeper.AddComponent<DisableHide>();
        (hide.iDisableType, hide.g_Window) = (1, window);

        keeper.SetActive(false);

        Assert.False(window.activeSelf);
    }

    [Fact]
    public void Showing_an_object_hides_the_ones_it_replaces()
    {
        var replaced = new[] { new GameObject("a"), new GameObject("b") };
        var owner = Hidden("owner");
        // The null in the middle checks that an empty slot is skipped and the entries after it are
        // still hidden.
        owner.AddComponent<EnableHide>().g_HideObject = [replaced[0], null, replaced[1]];

        owner.SetActive(true);

        Assert.All(replaced, target => Assert.False(target.activeSelf));
    }

    [Fact]
    public void Showing_again_replays_every_entrance_tween_from_its_start()
    {
        var popup = new GameObject("popup");
        popup.AddComponent<Widget>();
        var scale = popup.AddComponent<TweenScale>();
        (scale.from, scale.to, scale.duration) = (new Vector3(0.9f), Vector3.One, 0.2f);
        var move = popup.AddComponent<TweenPosition>();
        (move.to, move.duration) = (new Vector3(0, 50, 0), 0.2f);
        var fade = popup.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration) = (0f, 1f, 0.2f);
        // Only the move and the fade are handed over, yet the scale tween must replay too, so the
        // reset has to find that one on the object.
        var reset = popup.AddComponent<TweenReset>();
        (reset.ts_pos, reset.ta) = (move, [fade]);
        // Half a second outlasts the 0.2 s tweens, which disable themselves at the end. After the
        // popup is shown again no frame runs, so the start values must be applied at once.
        _host.RunSeconds(0.5f);
        Assert.All(new Tweener[] { scale, move, fade }, tween => Assert.False(tween.enabled));

        popup.SetActive(false);
        popup.SetActive(true);

        Assert.All(new Tweener[] { scale, move, fade }, tween => Assert.True(tween.enabled));
        Assert.Equal(new Vector3(0.9f), popup.transform.localScale);
        Assert.Equal(Vector3.Zero, popup.transform.localPosition);
        Assert.Equal(0f, popup.GetComponent<Widget>()!.alpha);
    }

    [Fact]
    public void The_frame_rate_is_counted_over_each_fifth_of_a_second_and_shown()
    {
        var display = new GameObject("fps").AddComponent<FpsDisplay>();

        // Four frames of 0.1 s fill two counting windows; each holds 2 frames in 0.2 s, which is
        // 10 per second. The label is not added here, so the display must supply it.
        _host.RunFrames(4);

        Assert.Equal(10f, display.frameRate, 3);
        Assert.Equal("FPS:10", display.GetComponentInChildren<Label>()!.text);
    }
}
