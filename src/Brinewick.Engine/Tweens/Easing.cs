namespace Brinewick.Engine.Tweens;

/// <summary>Maps linear progress (0..1) to eased progress for each <see cref="EaseMethod"/>.</summary>
public static class Easing
{
    private const float HalfPi = MathF.PI / 2f;
    private const float TwoPi = MathF.PI * 2f;

    /// <summary>Eases <paramref name="t"/>, which is clamped to 0..1 first; every method maps 0 to 0 and 1 to 1.</summary>
    public static float Evaluate(EaseMethod method, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return method switch
        {
            EaseMethod.EaseIn => 1f - MathF.Sin(HalfPi * (1f - t)),
            EaseMethod.EaseOut => MathF.Sin(HalfPi * t),
            EaseMethod.EaseInOut => t - MathF.Sin(t * TwoPi) / TwoPi,
            EaseMethod.BounceIn => 1f - Bounce(1f - t),
            EaseMethod.BounceOut => Bounce(t),
            _ => t,
        };
    }

    // Four parabolic arcs of shrinking height; each ends exactly on 1 so the motion lands on its target.
    private static float Bounce(float t)
    {
        const float Stiffness = 7.5625f;
        const float Span = 2.75f;
        if (t < 1f / Span)
            return Stiffness * t * t;
        if (t < 2f / Span)
        {
            t -= 1.5f / Span;
            return Stiffness * t * t + 0.75f;
        }
        if (t < 2.5f / Span)
        {
            t -= 2.25f / Span;
            return Stiffness * t * t + 0.9375f;
        }
        t -= 2.625f / Span;
        return Stiffness * t * t + 0.984375f;
    }
}
