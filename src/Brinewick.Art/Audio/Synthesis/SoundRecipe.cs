namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// How to make one clip: a function that mixes its samples, and the peak level it is scaled to.
/// Effects end in a short fade so they never click off; loops are left as they are, seam included.
/// </summary>
internal sealed record SoundRecipe(string Name, bool IsLoop, float Peak, Func<int, float[]> Mix)
{
    private const float FadeSeconds = 0.004f;

    public PcmClip Synthesize(int sampleRate = SoundBank.SampleRate)
    {
        var samples = Mix(sampleRate);
        if (!IsLoop)
            FadeOut(samples, (int)(FadeSeconds * sampleRate));
        return new PcmClip(Name, ToPcm(samples, Peak), sampleRate, IsLoop);
    }

    private static void FadeOut(float[] samples, int length)
    {
        length = Math.Min(length, samples.Length);
        for (var i = 0; i < length; i++)
            samples[samples.Length - 1 - i] *= i / (float)length;
    }

    private static short[] ToPcm(float[] samples, float peak)
    {
        var loudest = 0f;
        foreach (var s in samples)
            loudest = MathF.Max(loudest, MathF.Abs(s));
        var scale = loudest > 0 ? peak * 32767f / loudest : 0f;
        var pcm = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            pcm[i] = (short)Math.Clamp(MathF.Round(samples[i] * scale), -32767f, 32767f);
        return pcm;
    }
}
