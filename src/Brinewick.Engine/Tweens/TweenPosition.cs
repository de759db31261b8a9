using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tweens;

/// <summary>Moves its object between two positions, local to the parent unless <see cref="worldSpace"/> is set.</summary>
public sealed class TweenPosition : Tweener
{
    /// <summary>The position at the start.</summary>
    public Vector3 from;

    /// <summary>The position at the end.</summary>
    public Vector3 to;

    /// <summary>Whether <see cref="from"/> and <see cref="to"/> are world positions rather than local ones.</summary>
    public bool worldSpace;

    /// <summary>The object's current position in the space the tween works in.</summary>
    public Vector3 value
    {
        get => worldSpace ? transform.position : transform.localPosition;
        set
        {
            if (worldSpace)
                transform.position = value;
            else
                transform.localPosition = value;
        }
    }

    /// <summary>Starts moving <paramref name="target"/> from where it is to the local <paramref name="position"/>.</summary>
    public static TweenPosition Begin(GameObject target, float duration, Vector3 position) =>
        Begin(target, duration, position, worldSpace: false);

    /// <summary>Starts moving <paramref name="target"/> from where it is to <paramref name="position"/>, in world space if asked.</summary>
    public static TweenPosition Begin(GameObject target, float duration, Vector3 position, bool worldSpace)
    {
        var tween = Begin<TweenPosition>(target, duration);
        tween.worldSpace = worldSpace;
        tween.from = tween.value;
        tween.to = position;
        return tween;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished) => value = from + (to - from) * factor;
}
