using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.Tweens;

/// <summary>
/// Fades the tintable widget or panel on its own object (a panel's alpha fades its whole tree). Without one the
/// tween still plays and finishes; it looks for one again each tick until one is added.
/// </summary>
public sealed class TweenAlpha : Tweener
{
    [NotCopied] private ITintable? _target;

    /// <summary>The alpha at the start, 0..1.</summary>
    public float from = 1f;

    /// <summary>The alpha at the end, 0..1.</summary>
    public float to = 1f;

    /// <summary>The target's current alpha (1 when there is no target).</summary>
    public float value
    {
        get => Target?.alpha ?? 1f;
        set
        {
            if (Target is { } target)
                target.alpha = value;
        }
    }

    private ITintable? Target => _target ??= GetComponent<ITintable>();

    /// <summary>Starts fading <paramref name="target"/> from its current alpha to <paramref name="alpha"/>.</summary>
    public static TweenAlpha Begin(GameObject target, float duration, float alpha)
    {
        var tween = Begin<TweenAlpha>(target, duration);
        tween.from = tween.value;
        tween.to = alpha;
        return tween;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = Math.Clamp(from + (to - from) * factor, 0f, 1f);
}
