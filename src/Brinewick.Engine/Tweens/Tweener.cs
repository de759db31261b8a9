using System.Buffers;
using Brinewick.Engine.Core;
using Brinewick.Engine.Diagnostics;

namespace Brinewick.Engine.Tweens;

/// <summary>
/// Base class of the tween components: animates one value of its object from a start to an end over
/// <see cref="duration"/> seconds. The component being <see cref="Component.enabled"/> means the tween is
/// playing; a <see cref="TweenStyle.Once"/> tween that reaches its end disables itself and raises its finish
/// event. Tweens are ticked by the runtime after frame routines and before LateUpdate.
/// </summary>
/// <remarks>
/// Only once-style tweens finish: loops and ping-pongs play until they are disabled, and raise no finish event.
/// Progress (0..1) is shaped by <see cref="method"/>, then by <see cref="animationCurve"/> when one is set; the
/// result may leave 0..1 (a curve can overshoot), and the value is extrapolated accordingly.
/// </remarks>
public abstract class Tweener : Component
{
    [NotCopied] internal int RunnerSlot = -1;
    [NotCopied] private TweenRunner? _runner;
    private TweenClock _clock = new();

    // Per thread: runtimes on other threads raise finish events of their own at the same time.
    [ThreadStatic]
    private static Tweener? _current;

    /// <summary>The built-in easing applied to progress.</summary>
    public EaseMethod method = EaseMethod.Linear;

    /// <summary>A custom shape applied after <see cref="method"/>, mapping 0..1 to the value's mix; <c>null</c> leaves progress as it is.</summary>
    public AnimationCurve? animationCurve;

    /// <summary>What happens at the ends.</summary>
    public TweenStyle style = TweenStyle.Once;

    /// <summary>Seconds from start to end; 0 or less jumps straight to the end.</summary>
    public float duration = 1f;

    /// <summary>Seconds to wait before moving, counted from the first tick after <see cref="ResetToBeginning"/> or the first play.</summary>
    public float delay;

    /// <summary>Plays in real time, unaffected by <see cref="Time.timeScale"/> (a paused game still animates its menus).</summary>
    public bool ignoreTimeScale;

    /// <summary>Called, in order, each time a once-style tween reaches its end.</summary>
    public List<Action> onFinished = [];

    /// <summary>
    /// The tween whose finish event is being raised on this thread, so a handler shared by several tweens can tell
    /// which one ended.
    /// </summary>
    public static Tweener? current
    {
        get => _current;
        private set => _current = value;
    }

    /// <summary>Progress, 0 (start) to 1 (end). Setting it moves the value there at once.</summary>
    public float tweenFactor
    {
        get => _clock.factor;
        set
        {
            _clock.factor = value;
            Sample(_clock.factor, false);
        }
    }

    /// <summary>Whether the tween is heading towards its end (<c>true</c>) or back towards its start.</summary>
    public bool isPlayingForward => _clock.forward;

    /// <summary>
    /// Goes back to the start of the current direction (progress 0 when playing forward, 1 in reverse), shows the
    /// value there and re-arms the delay. It does not start or stop playing.
    /// </summary>
    public void ResetToBeginning()
    {
        _clock.Reset();
        Sample(_clock.factor, false);
    }

    /// <summary>Plays towards the end from where the tween is now.</summary>
    public void PlayForward() => Play(true);

    /// <summary>Plays back towards the start from where the tween is now.</summary>
    public void PlayReverse() => Play(false);

    /// <summary>Plays in the given direction from where the tween is now.</summary>
    public void Play(bool forward)
    {
        _clock.forward = forward;
        enabled = true;
    }

    /// <summary>Plays the other way: back from wherever it has got to, or forward when it is at the start.</summary>
    public void Toggle() => Play(_clock.factor <= 0f || !_clock.forward);

    /// <summary>Adds a handler to <see cref="onFinished"/>.</summary>
    public void AddOnFinished(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onFinished.Add(handler);
    }

    /// <summary>Makes <paramref name="handler"/> the only handler of <see cref="onFinished"/>.</summary>
    public void SetOnFinished(Action handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        onFinished.Clear();
        onFinished.Add(handler);
    }

    /// <summary>Removes a handler from <see cref="onFinished"/>; an unknown one is ignored.</summary>
    public void RemoveOnFinished(Action handler) => onFinished.Remove(handler);

    /// <summary>Shows the value at progress <paramref name="factor"/> (0..1) after easing, without changing the progress.</summary>
    public void Sample(float factor, bool isFinished)
    {
        var shaped = Easing.Evaluate(method, factor);
        if (animationCurve is not null)
            shaped = animationCurve.Evaluate(shaped);
        OnUpdate(shaped, isFinished);
    }

    /// <summary>Applies the value for an eased progress; 0 is the start value, 1 the end value.</summary>
    protected abstract void OnUpdate(float factor, bool isFinished);

    /// <summary>Joins the runtime's tweens; subclasses overriding it must call the base.</summary>
    protected override void OnEnable() => (_runner ??= TweenRunner.For(Runtime)).Add(this);

    /// <summary>Leaves the runtime's tweens; subclasses overriding it must call the base.</summary>
    protected override void OnDisable() => _runner?.Remove(this);

    /// <summary>Gets or adds a tween of type <typeparamref name="T"/> on <paramref name="target"/>, set to play once from the start over <paramref name="duration"/>.</summary>
    /// <remarks>Earlier settings and finish handlers are cleared. The caller sets the end points; a duration of 0 or less shows the end at the next tick.</remarks>
    protected static T Begin<T>(GameObject target, float duration) where T : Tweener, new()
    {
        ArgumentNullException.ThrowIfNull(target);
        var tween = target.GetComponent<T>() ?? target.AddComponent<T>();
        tween.duration = duration;
        tween.delay = 0f;
        tween.style = TweenStyle.Once;
        tween.method = EaseMethod.Linear;
        tween.animationCurve = null;
        tween.onFinished.Clear();
        tween._clock.forward = true;
        tween._clock.Reset();
        tween.enabled = true;
        return tween;
    }

    internal void Tick(float scaledSeconds, float unscaledSeconds)
    {
        try
        {
            Advance(ignoreTimeScale ? unscaledSeconds : scaledSeconds);
        }
        catch (Exception exception)
        {
            Log.Error($"{GetType().Name} on '{name}' threw while playing: {exception}");
        }
    }

    private void Advance(float seconds)
    {
        var state = _clock.Advance(seconds, duration, delay, style);
        if (state == TweenClockState.Waiting)
            return;
        var finished = state == TweenClockState.Finished;
        Sample(_clock.factor, finished);
        if (!finished)
            return;
        enabled = false;
        RaiseFinished();
    }

    private void RaiseFinished()
    {
        var count = onFinished.Count;
        if (count == 0)
            return;
        // Handlers often replace the handler list (or restart the tween); they run from a snapshot of it.
        var handlers = ArrayPool<Action>.Shared.Rent(count);
        onFinished.CopyTo(handlers);
        var previous = current;
        current = this;
        try
        {
            for (var i = 0; i < count; i++)
                RunHandler(handlers[i]);
        }
        finally
        {
            current = previous;
            ArrayPool<Action>.Shared.Return(handlers, clearArray: true);
        }
    }

    private void RunHandler(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception exception)
        {
            Log.Error($"A finish handler of {GetType().Name} on '{name}' threw: {exception}");
        }
    }
}
