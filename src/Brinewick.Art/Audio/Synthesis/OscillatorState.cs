/*
 * Holds what a tone's oscillators must remember between blocks: phases, counted in turns from 0 to
 * 1, and the noise generator. ToneRenderer keeps one instance per tone and calls FillFm or Fill
 * for the main voice, then Fill again with DetunedPhase for a detuned one. Copying the struct
 * midway would fork the phases.
 */
namespace Brinewick.Art.Audio.Synthesis;

/// <summary>The running phases of a tone's oscillators, filled a block at a time with one loop per waveform.</summary>
internal struct OscillatorState(Tone tone)
{
    public float Phase;
    public float DetunedPhase;
    /// <summary>
    /// Frequency ratio of the second voice: 1200 cents give 2, and 0 gives exactly 1, which the
    /// renderer takes as no second voice.
    /// </summary>
    public readonly float Detune = (float)Math.Pow(2, tone.DetuneCents / 1200.0);
    public readonly bool UsesFm = tone.FmIndex > 0 && tone.Wave == Waveform.Sine;
    private readonly Waveform _wave = tone.Wave;
    private float _modulatorPhase;
    private NoiseSource _noise = new(tone.Seed);

    public void Fill(Span<float> samples, ref float phase, float step)
    {
        switch (_wave)
        {
            case Waveform.Sine:
                for (var i = 0; i < samples.Length; i++, phase = Wrap(phase + step))
                    samples[i] = SineTable.Sin(phase);
                break;
            case Waveform.Triangle:
                // Rises from -1 at phase 0 to 1 at phase 0.5, then falls back.
                for (var i = 0; i < samples.Length; i++, phase = Wrap(phase + step))
                    samples[i] = 1f - 4f * MathF.Abs(phase - 0.5f);
                break;
            case Waveform.Square:
                // A square jumps twice per turn, up at 0 and down at 0.5, so the correction is
                // applied again half a turn away with its sign reversed.
                for (var i = 0; i < samples.Length; i++, phase = Wrap(phase + step))
                    samples[i] = (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, step) - PolyBlep(Wrap(phase + 0.5f), step);
                break;
            case Waveform.Saw:
                for (var i = 0; i < samples.Length; i++, phase = Wrap(phase + step))
                    samples[i] = 2f * phase - 1f - PolyBlep(phase, step);
                break;
            default:
                for (var i = 0; i < samples.Length; i++)
                    samples[i] = _noise.Next();
                break;
        }
    }

    /// <summary>A sine whose phase is pushed by a second sine: bells, pianos and woody knocks.</summary>
    public void FillFm(Span<float> samples, float step, float ratio, float index)
    {
        // The index is in radians while phases are in turns, hence the division by 2π.
        var depth = index / (2f * MathF.PI);
        var modulatorStep = step * ratio;
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] = SineTable.Sin(Phase + depth * SineTable.Sin(_modulatorPhase));
            Phase = Wrap(Phase + step);
            _modulatorPhase = Wrap(_modulatorPhase + modulatorStep);
        }
    }

    // Smooths the jump of a square or saw wave over one sample either side, removing most aliasing.
    private static float PolyBlep(float phase, float step)
    {
        // Just after the jump. At phase 0 this returns -1, pulling a square's 1 to 0, the middle
        // of the jump, and it fades to 0 one step later.
        if (phase < step)
        {
            var t = phase / step;
            return t + t - t * t - 1f;
        }
        if (phase > 1f - step)
        {
            var t = (phase - 1f) / step;
            return t * t + t + t + 1f;
        }
        return 0f;
    }

    private static float Wrap(float phase) => phase >= 1f ? phase - MathF.Floor(phase) : phase;
}
