namespace Brinewick.Art.Audio;

/// <summary>A synthesised sound: mono 16-bit PCM.</summary>
public sealed class PcmClip
{
    /// <summary>Wraps synthesised samples as a named clip.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="sampleRate"/> is not positive.</exception>
    public PcmClip(string name, short[] samples, int sampleRate, bool isLoop)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        Samples = samples;
        SampleRate = sampleRate;
        IsLoop = isLoop;
    }

    /// <summary>Gets the name the game plays the clip by.</summary>
    public string Name { get; }

    /// <summary>Gets the samples, one channel, full scale ±32767.</summary>
    public short[] Samples { get; }

    /// <summary>Gets the samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>Gets the length in seconds.</summary>
    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Gets whether the clip is made to repeat: its last sample leads smoothly into its first.</summary>
    public bool IsLoop { get; }
}
