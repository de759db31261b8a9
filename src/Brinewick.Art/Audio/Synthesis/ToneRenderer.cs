namespace Brinewick.Art.Audio.Synthesis;

/// <summary>Turns a <see cref="Tone"/> into samples.</summary>
internal static class ToneRenderer
{
    private const float TwoPi = 2f * MathF.PI;

    public static float[] Render(Tone tone, int sampleRate)
    {
        var output = new float[Math.Max(1, (int)MathF.Ceiling(tone.Seconds * sampleRate))];
        var noise = new NoiseSource(tone.Seed);
        OnePoleFilter low1 = default, low2 = default, high = default;
        if (tone.HighPass > 0)
            high.SetCutoff(tone.HighPass, sampleRate);

        double phase = 0, detunedPhase = 0, modulatorPhase = 0;
        var detuneFactor = Math.Pow(2, tone.DetuneCents / 1200.0);
        for (var i = 0; i < output.Length; i++)
        {
            var time = i / (float)sampleRate;
            var step = FrequencyAt(tone, time) / sampleRate;

            float sample;
            if (tone.FmIndex > 0 && tone.Wave == Waveform.Sine)
            {
                var index = tone.FmDecay > 0 ? tone.FmIndex * MathF.Exp(-time / tone.FmDecay) : tone.FmIndex;
                sample = MathF.Sin(TwoPi * (float)phase + index * MathF.Sin(TwoPi * (float)modulatorPhase));
                modulatorPhase = Wrap(modulatorPhase + step * tone.FmRatio);
            }
            else
            {
                sample = Oscillate(tone.Wave, (float)phase, (float)step, ref noise);
            }
            if (tone.DetuneCents != 0)
            {
                sample = 0.5f * (sample + Oscillate(tone.Wave, (float)detunedPhase, (float)(step * detuneFactor), ref noise));
                detunedPhase = Wrap(detunedPhase + step * detuneFactor);
            }
            phase = Wrap(phase + step);

            if (tone.LowPass > 0)
            {
                if ((i & 31) == 0)
                {
                    var cutoff = CutoffAt(tone, time);
                    low1.SetCutoff(cutoff, sampleRate);
                    low2.SetCutoff(cutoff, sampleRate);
                }
                sample = low2.LowPass(low1.LowPass(sample));
            }
            if (tone.HighPass > 0)
                sample = high.HighPass(sample);

            output[i] = sample * Envelope(tone, time) * tone.Gain;
        }
        return output;
    }

    /// <summary>The envelope level: a short linear attack, a decay towards the sustain level, a smooth release.</summary>
    public static float Envelope(Tone tone, float time)
    {
        var held = HeldLevel(tone, MathF.Min(time, tone.Hold));
        if (time <= tone.Hold)
            return held;
        var released = (time - tone.Hold) / MathF.Max(tone.Release, 1e-4f);
        if (released >= 1f)
            return 0f;
        var remaining = 1f - released;
        return held * remaining * remaining;
    }

    private static float HeldLevel(Tone tone, float time)
    {
        if (time < tone.Attack)
            return time / tone.Attack;
        var decay = MathF.Max(tone.Decay, 1e-4f);
        return tone.Sustain + (1f - tone.Sustain) * MathF.Exp(-(time - tone.Attack) / decay);
    }

    private static double FrequencyAt(Tone tone, float time)
    {
        var frequency = tone.Frequency;
        if (tone.EndFrequency > 0)
        {
            var glide = tone.GlideSeconds > 0 ? tone.GlideSeconds : tone.Seconds;
            var t = Math.Min(1.0, time / glide);
            frequency *= Math.Pow(tone.EndFrequency / tone.Frequency, t);
        }
        if (tone.VibratoDepth > 0)
            frequency *= MathF.Pow(2f, tone.VibratoDepth * MathF.Sin(TwoPi * tone.VibratoRate * time) / 12f);
        return frequency;
    }

    private static float CutoffAt(Tone tone, float time)
    {
        if (tone.LowPassEnd <= 0)
            return tone.LowPass;
        var t = MathF.Min(1f, time / tone.Seconds);
        return tone.LowPass * MathF.Pow(tone.LowPassEnd / tone.LowPass, t);
    }

    private static float Oscillate(Waveform wave, float phase, float step, ref NoiseSource noise) => wave switch
    {
        Waveform.Sine => MathF.Sin(TwoPi * phase),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => (phase < 0.5f ? 1f : -1f) + PolyBlep(phase, step) - PolyBlep(Frac(phase + 0.5f), step),
        Waveform.Saw => 2f * phase - 1f - PolyBlep(phase, step),
        _ => noise.Next(),
    };

    // Smooths the jump of a square or saw wave over one sample either side, removing most aliasing.
    private static float PolyBlep(float phase, float step)
    {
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

    private static float Frac(float value) => value - MathF.Floor(value);

    private static double Wrap(double phase) => phase >= 1.0 ? phase - Math.Floor(phase) : phase;
}
