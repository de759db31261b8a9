namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// Where tones are summed. A circular buffer (for loops) wraps anything that runs past its end back to
/// its start, the way the sound continues when the loop repeats, so the seam is inaudible.
/// </summary>
internal sealed class MixBuffer
{
    public MixBuffer(int length, int sampleRate, bool circular)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Samples = new float[length];
        SampleRate = sampleRate;
        IsCircular = circular;
    }

    public MixBuffer(float seconds, int sampleRate, bool circular)
        : this((int)MathF.Ceiling(seconds * sampleRate), sampleRate, circular)
    {
    }

    public float[] Samples { get; private set; }
    public int SampleRate { get; }
    public bool IsCircular { get; }
    public int Length => Samples.Length;

    public void Add(float atSeconds, Tone tone, float gain = 1f) =>
        Add((int)MathF.Round(atSeconds * SampleRate), ToneRenderer.Render(tone, SampleRate), gain);

    public void Add(int start, ReadOnlySpan<float> source, float gain = 1f)
    {
        if (!IsCircular)
        {
            var from = Math.Max(0, -start);
            var to = Math.Min(source.Length, Length - start);
            if (to > from)
                Accumulate(source[from..to], Samples.AsSpan(start + from), gain);
            return;
        }

        var position = ((start % Length) + Length) % Length;
        while (!source.IsEmpty)
        {
            var run = Math.Min(source.Length, Length - position);
            Accumulate(source[..run], Samples.AsSpan(position), gain);
            source = source[run..];
            position = 0;
        }
    }

    private static void Accumulate(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        for (var i = 0; i < source.Length; i++)
            target[i] += source[i] * gain;
    }

    /// <summary>Adds echoes: taps of the dry sound every <paramref name="delaySeconds"/>, each <paramref name="feedback"/> softer.</summary>
    public void Echo(float delaySeconds, float feedback, int taps, float lowPassHertz = 3000f)
    {
        var delay = (int)MathF.Round(delaySeconds * SampleRate);
        var dry = Samples;
        var wet = (float[])dry.Clone();
        var filter = default(OnePoleFilter);
        filter.SetCutoff(lowPassHertz, SampleRate);
        var darkened = new float[dry.Length];
        // Running the filter over two rounds lets a loop's filter state settle before the kept round.
        var rounds = IsCircular ? 2 : 1;
        for (var round = 0; round < rounds; round++)
        {
            for (var i = 0; i < dry.Length; i++)
                darkened[i] = filter.LowPass(dry[i]);
        }

        var level = 1f;
        for (var tap = 1; tap <= taps; tap++)
        {
            level *= feedback;
            for (var i = 0; i < dry.Length; i++)
            {
                var from = i - tap * delay;
                if (IsCircular)
                    from = ((from % Length) + Length) % Length;
                else if (from < 0)
                    continue;
                wet[i] += darkened[from] * level;
            }
        }
        Samples = wet;
    }
}
