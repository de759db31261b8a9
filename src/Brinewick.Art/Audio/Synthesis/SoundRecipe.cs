namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// How to make one clip: a function that mixes its samples, and the level it is scaled to: its peak at
/// <see cref="Peak"/>, unless that would make its average loudness (RMS) exceed <see cref="Loudness"/>, so
/// a dense buzz does not sound louder than a sparse click. Effects end in a short fade so they never
/// click off; loops are left as they are, seam included.
/// </summary>
internal sealed record SoundRecipe(string Name, bool IsLoop, float Peak, float Loudness, Func<int, float[]> Mix)
{
    private const float FadeSeconds = 0.004f;

    public PcmClip Synthesize(int sampleRate = SoundBank.SampleRate)
    {
        var samples = Mix(sampleRate);
        if (!IsLoop)
            FadeOut(samples, (int)(FadeSeconds * sampleRate));
        return new PcmClip(Name, ToPcm(samples, Scale(samples)), sampleRate, IsLoop);
    }

    private static void FadeOut(float[] samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++)
            samples[samples.Length - 1 - i] *= i / (float)length;
    }

    private float Scale(float[] samples)
    {
        float loudest = 0;
        double energy = 0;
        foreach (var s in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(s));
            energy += s * s;
        }
        if (loudest == 0)
            return 0;
        var rms = (float)Math.Sqrt(energy / samples.Length);
        return MathF.Min(Peak / loudest, Loudness / rms);
    }

    private static short[] ToPcm(float[] samples, float scale)
    {
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * scale * 32767f), -32767f, 32767f);
        return pcm;
    }
}
