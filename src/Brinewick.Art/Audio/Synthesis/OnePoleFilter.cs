namespace Brinewick.Art.Audio.Synthesis;

/// <summary>A one-pole low-pass filter; its complement (input minus output) is the matching high-pass.</summary>
internal struct OnePoleFilter
{
    private float _state;
    private float _coefficient;

    public void SetCutoff(float hertz, int sampleRate) =>
        _coefficient = 1f - MathF.Exp(-2f * MathF.PI * MathF.Min(hertz, sampleRate * 0.45f) / sampleRate);

    public float LowPass(float input)
    {
        _state += _coefficient * (input - _state);
        return _state;
    }

    public float HighPass(float input) => input - LowPass(input);
}
