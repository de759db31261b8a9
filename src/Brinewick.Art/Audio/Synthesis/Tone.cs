namespace Brinewick.Art.Audio.Synthesis;

/// <summary>
/// One synthesised note: an oscillator (optionally frequency-modulated, detuned or gliding), an
/// attack–decay–sustain envelope held for <see cref="Hold"/> seconds and then released, and filters.
/// </summary>
internal sealed record Tone
{
    public Waveform Wave { get; init; } = Waveform.Sine;
    public double Frequency { get; init; } = 440;

    /// <summary>Frequency reached by an exponential glide; 0 keeps the pitch.</summary>
    public double EndFrequency { get; init; }

    /// <summary>Seconds the glide takes; 0 glides over the whole note.</summary>
    public float GlideSeconds { get; init; }

    public float Gain { get; init; } = 1f;
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; } = 1f;
    public float Hold { get; init; } = 0.1f;
    public float Release { get; init; } = 0.05f;

    public float VibratoRate { get; init; }

    /// <summary>Vibrato depth in semitones.</summary>
    public float VibratoDepth { get; init; }

    /// <summary>Modulator frequency as a multiple of the note's; FM applies to sine tones only.</summary>
    public float FmRatio { get; init; } = 1f;
    public float FmIndex { get; init; }

    /// <summary>Time constant in seconds of the modulation index's decay; 0 keeps it steady.</summary>
    public float FmDecay { get; init; }

    /// <summary>Low-pass cutoff in hertz (two poles); 0 leaves the tone unfiltered.</summary>
    public float LowPass { get; init; }

    /// <summary>Cutoff the low-pass sweeps to over the note; 0 keeps it fixed.</summary>
    public float LowPassEnd { get; init; }

    /// <summary>High-pass cutoff in hertz; 0 leaves the lows.</summary>
    public float HighPass { get; init; }

    /// <summary>A second oscillator this many cents sharp, mixed in equally, for width; 0 for none.</summary>
    public float DetuneCents { get; init; }

    public uint Seed { get; init; } = 1;

    public float Seconds => Hold + Release;
}
