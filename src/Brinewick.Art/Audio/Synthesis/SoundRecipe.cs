namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// How to make one clip: a function that mixes its samples, and the loudness it is scaled to (<see cref="Lufs"/>,
/// measured as <see cref="Loudness"/> does), unless that would push a sample past <see cref="SoundLevels.Peak"/>.
/// An effect is trimmed to its last audible sample plus a moment and ends in a short fade so it never clicks off; a loop is
/// turned to start on its quietest crossing near the top, so its first play starts without a jump.
/// </summary>
internal sealed record SoundRecipe(string Name, bool IsLoop, float Lufs, Func<int, float[]> Mix)
{
    private const float FadeSeconds = 0.004f;
    private const float TailSeconds = 0.01f;
    private const float SilenceBelowPeak = 0.001f;
    private const float LoopStartSearchSeconds = 0.03f;

    public PcmClip Synthesize(int sampleRate = SoundBank.SampleRate)
    {
        var samples = Mix(sampleRate);
        if (IsLoop)
        {
            samples = StartOnQuietCrossing(samples, (int)(LoopStartSearchSeconds * sampleRate));
        }
        else
        {
            samples = TrimSilence(samples, (int)(TailSeconds * sampleRate));
            FadeOut(samples, (int)(FadeSeconds * sampleRate));
        }
        return new PcmClip(Name, ToPcm(samples, Scale(samples, sampleRate)), sampleRate, IsLoop);
    }

    // The mix buffers are generous so no tone is cut; what follows the last audible sample only keeps a channel busy.
    private static float[] TrimSilence(float[] samples, int tail)
    {
        var threshold = Loudest(samples) * SilenceBelowPeak;
        var last = Array.FindLastIndex(samples, s => MathF.Abs(s) > threshold);
        if (last < 0)
            return samples;
        return samples[..Math.Min(samples.Length, last + 1 + tail)];
    }

    // Rotating a loop keeps its seam whole; only where the first play begins moves, by a few milliseconds at most.
    private static float[] StartOnQuietCrossing(float[] samples, int search)
    {
        var best = 0;
        var bestJump = float.MaxValue;
        for (var back = 0; back < Math.Min(search, samples.Length - 1); back++)
        {
            var i = (samples.Length - back) % samples.Length;
            var next = samples[(i + 1) % samples.Length];
            var jump = MathF.Abs(samples[i]) + MathF.Abs(next - samples[i]);
            if (jump < bestJump)
                (best, bestJump) = (i, jump);
        }
        return [.. samples[best..], .. samples[..best]];
    }

    private static void FadeOut(float[] samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++)
            samples[samples.Length - 1 - i] *= i / (float)length;
    }

    private float Scale(float[] samples, int sampleRate)
    {
        var loudest = Loudest(samples);
        if (loudest == 0)
            return 0;
        var measured = IsLoop ? Loudness.Whole(samples, sampleRate) : Loudness.LoudestWindow(samples, sampleRate);
        return MathF.Min(SoundLevels.Peak / loudest, MathF.Pow(10f, (Lufs - measured) / 20f));
    }

    private static float Loudest(float[] samples)
    {
        float loudest = 0;
        foreach (var s in samples)
            loudest = MathF.Max(loudest, MathF.Abs(s));
        return loudest;
    }

    private static short[] ToPcm(float[] samples, float scale)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * scale * 32767f), -32767f, 32767f);
        return pcm;
    }
}
