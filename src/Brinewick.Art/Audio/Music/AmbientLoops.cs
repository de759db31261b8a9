using Brinewick.Art.Audio.Synthesis;
using static Brinewick.Art.Audio.Synthesis.Notes;

namespace Brinewick.Art.Audio.Music;

/// <summary>
/// The two ambient beds played under the fishing views. Everything in them repeats a whole number of
/// times per loop (swells, drones, filtered noise), so they loop without a seam.
/// </summary>
internal static class AmbientLoops
{
    private const float TwoPi = 2f * MathF.PI;

    /// <summary>Open water: waves swelling every four seconds, a breeze and a few wind chimes.</summary>
    public static float[] OpenWater(int sampleRate)
    {
        const float seconds = 16f;
        var mix = new MixBuffer(seconds, sampleRate, circular: true);
        var length = mix.Length;

        var surf = PeriodicNoise(length, sampleRate, lowPass: 700, seed: 211);
        var foam = PeriodicNoise(length, sampleRate, lowPass: 4000, seed: 223, highPass: 1500);
        float[] swellStrength = [1f, 0.7f, 0.9f, 0.6f];
        for (var i = 0; i < length; i++)
        {
            var t = i / (float)sampleRate;
            var wave = (int)(t / 4f);
            var crest = 0.5f - 0.5f * MathF.Cos(TwoPi * t / 4f);
            var swell = 0.25f + 0.75f * crest * crest * swellStrength[wave % swellStrength.Length];
            var breeze = 0.5f + 0.5f * MathF.Sin(TwoPi * t / seconds);
            mix.Samples[i] = surf[i] * swell * 0.8f + foam[i] * crest * crest * crest * 0.15f + surf[(i + length / 2) % length] * breeze * 0.1f;
        }

        string[] chimes = ["G6", "C7", "E6", "A6", "D7", "G6", "E7"];
        var noise = new NoiseSource(227);
        for (var i = 0; i < chimes.Length; i++)
        {
            var at = 1.2f + i * 2.2f + 0.4f * noise.Next();
            var chime = new Tone { Frequency = Frequency(chimes[i]), FmRatio = 3.5f, FmIndex = 0.8f, FmDecay = 0.1f, Attack = 0.002f, Decay = 0.9f, Sustain = 0f, Hold = 1.5f, Release = 0.3f };
            mix.Add(at, chime, 0.12f);
        }
        return mix.Samples;
    }

    /// <summary>
    /// The deep sea: a low beating drone with a soft mid pad over it (laptop speakers play nothing of the drone
    /// alone), a distant call every ten seconds and rising bubbles.
    /// </summary>
    public static float[] DeepSea(int sampleRate)
    {
        const float seconds = 20f;
        var mix = new MixBuffer(seconds, sampleRate, circular: true);
        var length = mix.Length;

        var rumble = PeriodicNoise(length, sampleRate, lowPass: 180, seed: 229);
        var murmur = PeriodicNoise(length, sampleRate, lowPass: 600, seed: 239, highPass: 180);
        var drones = new[] { (Hz: 55.0, Gain: 0.5f), (Hz: 82.5, Gain: 0.3f), (Hz: 110.4, Gain: 0.15f), (Hz: 220.0, Gain: 0.16f), (Hz: 330.0, Gain: 0.1f), (Hz: 440.0, Gain: 0.05f) };
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)sampleRate;
            var sum = 0f;
            foreach (var (hz, gain) in drones)
                sum += gain * (float)Math.Sin(2 * Math.PI * LoopFrequency(hz, seconds) * t);
            var tide = 0.75f + 0.25f * MathF.Sin(TwoPi * (float)t * 2f / seconds);
            mix.Samples[i] = sum * tide * 0.6f + rumble[i] * 1.2f + murmur[i] * (1.6f - tide) * 2.5f;
        }

        foreach (var at in new[] { 2f, 12f })
        {
            var call = new Tone { Frequency = Frequency("A3"), EndFrequency = Frequency("E3"), Attack = 1.2f, Decay = 2f, Sustain = 0.8f, Hold = 2.4f, Release = 1.5f, VibratoRate = 0.8f, VibratoDepth = 0.3f };
            mix.Add(at, call, 0.2f);
        }

        var noise = new NoiseSource(233);
        for (var i = 0; i < 16; i++)
        {
            var at = i * seconds / 16f + 0.5f * (noise.Next() + 1f);
            var pitch = 350 + 250 * (noise.Next() + 1f);
            var bubble = new Tone { Frequency = pitch, EndFrequency = pitch * 2.6, Attack = 0.002f, Decay = 0.03f, Sustain = 0f, Hold = 0.06f, Release = 0.02f };
            mix.Add(at, bubble, 0.18f);
        }
        return mix.Samples;
    }

    // A frequency near the wanted one that fits a whole number of cycles into the loop.
    private static double LoopFrequency(double hertz, float loopSeconds) => Math.Round(hertz * loopSeconds) / loopSeconds;

    // Filtered noise that repeats exactly: the filters run over the buffer twice and the second round is kept,
    // so their state at the end matches the start.
    private static float[] PeriodicNoise(int length, int sampleRate, float lowPass, uint seed, float highPass = 0)
    {
        var source = new NoiseSource(seed);
        var white = new float[length];
        for (var i = 0; i < length; i++)
            white[i] = source.Next();

        OnePoleFilter low1 = default, low2 = default, high = default;
        low1.SetCutoff(lowPass, sampleRate);
        low2.SetCutoff(lowPass, sampleRate);
        if (highPass > 0)
            high.SetCutoff(highPass, sampleRate);
        var output = new float[length];
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < length; i++)
            {
                var s = low2.LowPass(low1.LowPass(white[i]));
                output[i] = highPass > 0 ? high.HighPass(s) : s;
            }
        }
        return output;
    }
}
