using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.Tweens;

/// <summary>
/// Turns its object (local rotation) between two sets of Euler angles in degrees. The angles themselves are
/// interpolated, so 0 to 720 about z spins twice; <see cref="quaternionLerp"/> takes the shortest way instead.
/// </summary>
public sealed class TweenRotation : Tweener
{
    /// <summary>The Euler angles at the start, in degrees.</summary>
    public Vector3 from;

    /// <summary>The Euler angles at the end, in degrees.</summary>
    public Vector3 to;

    /// <summary>Turn the shortest way between the two orientations instead of through the angles in between.</summary>
    public bool quaternionLerp;

    /// <summary>The object's current local rotation.</summary>
    public Quaternion value
    {
        get => transform.localRotation;
        set => transform.localRotation = value;
    }

    /// <summary>Starts turning <paramref name="target"/> from its current rotation to the Euler angles <paramref name="eulerDegrees"/>.</summary>
    public static TweenRotation Begin(GameObject target, float duration, Vector3 eulerDegrees)
    {
        var tween = Begin<TweenRotation>(target, duration);
        tween.quaternionLerp = false;
        tween.from = tween.transform.localEulerAngles;
        tween.to = eulerDegrees;
        return tween;
    }

    /// <inheritdoc/>
    protected override void OnUpdate(float factor, bool isFinished)
    {
        if (quaternionLerp)
        {
            value = Quaternion.Slerp(EulerAngles.ToQuaternion(from), EulerAngles.ToQuaternion(to), factor);
            return;
        }
        value = EulerAngles.ToQuaternion(from + (to - from) * factor);
    }
}
