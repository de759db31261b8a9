/*
 * Renders a tone from start to end in short blocks, each passing through oscillator, optional
 * second voice, low-pass, high-pass and envelope in that order. The oscillator phases, filter
 * states and envelope level live in locals of Render and carry over from block to block, so blocks
 * must be made in sequence. The helpers below depend only on the tone and a time in seconds.
 */
namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// Turns a <see cref="Tone"/> into samples. Slow-moving values (envelope, pitch, modulation depth, filter
/// cutoff) are worked out once per small block and eased across it; only the oscillators and filters
/// run per sample, which keeps a minute of music well under a second to make.
/// </summary>
internal static class ToneRenderer
{
    /// <summary>
    /// At 44100 Hz a block lasts about 0.36 ms, the interval at which pitch and cutoff are updated.
    /// </summary>
    private const int Block = 16;

    public static float[] Render(Tone tone, int sampleRate)
    {
        // At least one sample, so a tone of zero length still gives a usable array.
        var output = new float[Math.Max(1, (int)MathF.Ceiling(tone.Seconds * sampleRate))];
        var state = new OscillatorState(tone);
        OnePoleFilter low1 = default, low2 = default, high = default;
        if (tone.HighPass > 0)
            high.SetCutoff(tone.HighPass, sampleRate);

        Span<float> block = stackalloc float[Block];
        Span<float> detuned = stackalloc float[Block];
        var level = Envelope(tone, 0);
        for (var blockStart = 0; blockStart < output.Length; blockStart += Block)
        {
            var count = Math.Min(Block, output.Length - blockStart);
            var samples = block[..count];
            var time = blockStart / (float)sampleRate;
            var step = (float)(FrequencyAt(tone, time) / sampleRate);

            if (state.UsesFm)
            {
                // The modulation depth falls to about 37% of its start after FmDecay seconds, so
                // the tone begins bright and mellows.
                var index = tone.FmDecay > 0 ? tone.FmIndex * MathF.Exp(-time / tone.FmDecay) : tone.FmIndex;
                state.FillFm(samples, step, tone.FmRatio, index);
            }
            else
            {
                state.Fill(samples, ref state.Phase, step);
            }
            if (state.Detune != 1f)
            {
                // The second voice always goes through Fill, so an FM tone is paired with a plain
                // sine. Averaging the two keeps the sum within the range of one.
                var second = detuned[..count];
                state.Fill(second, ref state.DetunedPhase, step * state.Detune);
                for (var i = 0; i < count; i++)
                    samples[i] = 0.5f * (samples[i] + second[i]);
            }

            if (tone.LowPass > 0)
            {
                var cutoff = CutoffAt(tone, time);
                // Only the coefficients change; the filters' states continue from the previous
                // block, which avoids a jump at its edge.
                low1.SetCutoff(cutoff, sampleRate);
                low2.SetCutoff(cutoff, sampleRate);
                for (var i = 0; i < count; i++)
                    samples[i] = low2.LowPass(low1.LowPass(samples[i]));
            }
            if (tone.HighPass > 0)
            {
                for (var i = 0; i < count; i++)
                    samples[i] = high.HighPass(samples[i]);
            }

            // The envelope at the block's end is also the next block's start, so the straight
            // segments join without steps.
            var endLevel = Envelope(tone, (blockStart + count) / (float)sampleRate);
            var levelStep = (endLevel - level) / count;
            var target = output.AsSpan(blockStart, count);
            for (var i = 0; i < count; i++)
            {
                target[i] = samples[i] * level * tone.Gain;
                level += levelStep;
            }
            // Replaces the summed level with the exact one so that rounding errors don't build up.
            level = endLevel;
        }
        return output;
    }

    /// <summary>The envelope level: a short linear attack, a decay towards the sustain level, a smooth release to silence.</summary>
    public static float Envelope(Tone tone, float time)
    {
        // The held level stops at Hold, so the release starts from whatever was reached, even
        // partway through the attack.
        var held = HeldLevel(tone, MathF.Min(time, tone.Hold));
        if (time <= tone.Hold)
            return held;
        var released = (time - tone.Hold) / MathF.Max(tone.Release, 1e-4f);
        if (released >= 1f)
            return 0f;
        var remaining = 1f - released;
        // Squared fall: halfway through the release a quarter of the held level is left.
        return held * remaining * remaining;
    }

    private static float HeldLevel(Tone tone, float time)
    {
        // With an attack of 0 this branch is never taken at time 0 or later, so there is no
        // division by zero.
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
            // Equal times give equal pitch intervals: from 400 to 100 Hz, the halfway point is 400
            // * 0.25^0.5 = 200 Hz. After the glide time the pitch stays at the end value.
            frequency *= Math.Pow(tone.EndFrequency / tone.Frequency, t);
        }
        if (tone.VibratoDepth > 0)
            frequency *= MathF.Pow(2f, tone.VibratoDepth * SineTable.Sin(tone.VibratoRate * time) / 12f);
        return frequency;
    }

    private static float CutoffAt(Tone tone, float time)
    {
        if (tone.LowPassEnd <= 0)
            return tone.LowPass;
        // The sweep is geometric like the pitch glide, but spans the whole note, release included.
        var t = MathF.Min(1f, time / tone.Seconds);
        return tone.LowPass * MathF.Pow(tone.LowPassEnd / tone.LowPass, t);
    }

}
