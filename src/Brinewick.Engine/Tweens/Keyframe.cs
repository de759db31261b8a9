namespace Brinewick.Engine.Tweens;

/// <summary>
/// One point of an <see cref="AnimationCurve"/>: a value at a time, with the slopes the curve arrives and
/// leaves with. An infinite slope makes the curve hold its value until the next key (a step).
/// </summary>
public readonly record struct Keyframe(float time, float value, float inTangent = 0f, float outTangent = 0f);
