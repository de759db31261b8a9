using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tweens;

/// <summary>Scales its object (local scale) between two sizes; HUD values pulse with it.</summary>
public sealed class TweenScale : Tweener
{
    /// <summary>The local scale at the start.</summary>
    public Vector3 from = Vector3.One;

    /// <summary>The local scale at the end.</summary>
    public Vector3 to = Vector3.One;

    /// <summary>The object's current local scale.</summary>
    public Vector3 value
    {
        get => transform.localScale;
        set => transform.localScale = value;
    }

    /// <summary>Starts scaling <paramref name="target"/> from its current scale to <paramref name="scale"/>.</summary>
    public static TweenScale Begin(GameObject target, float duration, Vector3 scale)
    {
        var tween = Begin<TweenScale>(target, duration);
        tween.from = tween.value;
        tween.to = scale;
        return tween;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
