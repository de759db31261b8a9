using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.Tweens;

/// <summary>
/// Changes the colour (alpha included) of the tintable widget or panel on its own object. Without one the tween
/// still plays and finishes; it looks for one again each tick until one is added.
/// </summary>
public sealed class TweenColor : Tweener
{
    [NotCopied] private ITintable? _target;

    /// <summary>The colour at the start.</summary>
    public Color from = Color.white;

    /// <summary>The colour at the end.</summary>
    public Color to = Color.white;

    /// <summary>The target's current colour (white when there is no target).</summary>
    public Color value
    {
        get => Target?.color ?? Color.white;
        set
        {
            if (Target is { } target)
                target.color = value;
        }
    }

    private ITintable? Target => _target ??= GetComponent<ITintable>();

    /// <summary>Starts changing the colour of <paramref name="target"/> from its current one to <paramref name="color"/>.</summary>
    public static TweenColor Begin(GameObject target, float duration, Color color)
    {
        var tween = Begin<TweenColor>(target, duration);
        tween.from = tween.value;
        tween.to = color;
        return tween;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = Color.Lerp(from, to, factor);
}
