/*
 * Turns a note name or drum letter and a length in seconds into the tones that sound it, through
 * methods that fit the Instrument delegate. The pitched voices are iterators, so the note is
 * looked up only when the result is enumerated, and a failure there surfaces at that point. Drums
 * is a plain switch: it throws at the call for an unknown letter and ignores the length. Each
 * method takes a single symbol, so chords must be split first, and Gain balances the layers within
 * a voice.
 */
using Brinewick.Art.Audio.Synthesis;
using static Brinewick.Art.Audio.Synthesis.Notes;

namespace Brinewick.Art.Audio.Music;

/// <summary>The sequencer's instruments: a few pitched voices and a soft drum kit.</summary>
internal static class Instruments
{
    /// <summary>A mellow electric piano: a sine carrier with a modulator that fades, so notes start bright and settle.</summary>
    public static IEnumerable<Tone> ElectricPiano(string note, float seconds)
    {
        var frequency = Frequency(note);
        // The hold covers 90% of the length and the release runs on past it: a 0.5 s note holds
        // for 0.45 s, then blends into the next.
        yield return new Tone { Frequency = frequency, FmRatio = 1f, FmIndex = 1.4f, FmDecay = 0.25f, Attack = 0.004f, Decay = 0.6f, Sustain = 0.3f, Hold = seconds * 0.9f, Release = 0.35f };
        // A quiet octave above, with half the decay time, adds brightness mainly at the start.
        yield return new Tone { Frequency = frequency * 2, Attack = 0.004f, Decay = 0.3f, Sustain = 0.1f, Hold = seconds * 0.9f, Release = 0.2f, Gain = 0.12f };
    }

    public static IEnumerable<Tone> Marimba(string note, float seconds)
    {
        var frequency = Frequency(note);
        // The hold is at least 0.3 s, so a short step does not cut the 0.18 s decay.
        yield return new Tone { Frequency = frequency, FmRatio = 4f, FmIndex = 1.3f, FmDecay = 0.03f, Attack = 0.002f, Decay = 0.18f, Sustain = 0f, Hold = MathF.Max(seconds, 0.3f), Release = 0.06f };
        yield return new Tone { Frequency = frequency / 2, Attack = 0.002f, Decay = 0.12f, Sustain = 0f, Hold = 0.25f, Release = 0.05f, Gain = 0.25f };
    }

    public static IEnumerable<Tone> MusicBox(string note, float seconds)
    {
        var frequency = Frequency(note);
        // Short notes are stretched to a 0.9 s hold, so they ring over the ones that follow.
        yield return new Tone { Frequency = frequency, FmRatio = 5f, FmIndex = 0.9f, FmDecay = 0.06f, Attack = 0.002f, Decay = 0.7f, Sustain = 0f, Hold = MathF.Max(seconds, 0.9f), Release = 0.2f };
        // Three times the frequency is an octave and a fifth up, and the short decay confines it
        // to the strike.
        yield return new Tone { Frequency = frequency * 3, Attack = 0.002f, Decay = 0.15f, Sustain = 0f, Hold = 0.3f, Release = 0.05f, Gain = 0.06f };
    }

    /// <summary>A short, round square-wave lead with a little vibrato.</summary>
    public static IEnumerable<Tone> Pluck(string note, float seconds)
    {
        // Holding for three quarters of the length separates the notes: a 0.5 s note holds for
        // 0.375 s before its short release.
        yield return new Tone { Wave = Waveform.Square, Frequency = Frequency(note), LowPass = 2600, LowPassEnd = 1200, Attack = 0.004f, Decay = 0.16f, Sustain = 0.35f, Hold = seconds * 0.75f, Release = 0.08f, VibratoRate = 5.5f, VibratoDepth = 0.05f };
    }

    public static IEnumerable<Tone> SoftPad(string note, float seconds)
    {
        // The full hold and 0.7 s release overlap the next chord while its slow attack fades in,
        // which hides the change.
        yield return new Tone { Wave = Waveform.Triangle, Frequency = Frequency(note), DetuneCents = 9, LowPass = 1800, Attack = 0.35f, Decay = 1.2f, Sustain = 0.75f, Hold = seconds, Release = 0.7f };
    }

    public static IEnumerable<Tone> WarmPad(string note, float seconds)
    {
        // The low cutoff softens the saw's strong upper harmonics, and the attack is quicker than
        // SoftPad's.
        yield return new Tone { Wave = Waveform.Saw, Frequency = Frequency(note), DetuneCents = 11, LowPass = 900, Attack = 0.2f, Decay = 0.8f, Sustain = 0.7f, Hold = seconds, Release = 0.5f };
    }

    public static IEnumerable<Tone> RoundBass(string note, float seconds)
    {
        var frequency = Frequency(note);
        yield return new Tone { Wave = Waveform.Triangle, Frequency = frequency, LowPass = 800, Attack = 0.006f, Decay = 0.3f, Sustain = 0.55f, Hold = seconds * 0.85f, Release = 0.08f };
        // An unfiltered sine at the same pitch reinforces the fundamental; its hold must match the
        // triangle's so both layers end together.
        yield return new Tone { Frequency = frequency, Attack = 0.006f, Decay = 0.3f, Sustain = 0.6f, Hold = seconds * 0.85f, Release = 0.08f, Gain = 0.7f };
    }

    public static IEnumerable<Tone> PizzBass(string note, float seconds)
    {
        var frequency = Frequency(note);
        // The hold is capped at 0.2 s, so a 1 s note still sounds plucked while a 0.1 s note keeps
        // its own length.
        yield return new Tone { Wave = Waveform.Triangle, Frequency = frequency, LowPass = 1200, Attack = 0.003f, Decay = 0.12f, Sustain = 0.1f, Hold = MathF.Min(seconds, 0.2f), Release = 0.06f };
        yield return new Tone { Frequency = frequency, Attack = 0.003f, Decay = 0.14f, Sustain = 0.15f, Hold = MathF.Min(seconds, 0.2f), Release = 0.06f, Gain = 0.8f };
    }

    /// <summary>K kick, S snare, R rim, H closed hat, O open hat, T shaker.</summary>
    public static IEnumerable<Tone> Drums(string hit, float seconds) => hit switch
    {
        "K" => [
            new Tone { Frequency = 115, EndFrequency = 45, GlideSeconds = 0.09f, Attack = 0.001f, Decay = 0.13f, Sustain = 0f, Hold = 0.22f, Release = 0.05f },
            new Tone { Wave = Waveform.Noise, LowPass = 2500, Attack = 0.0005f, Decay = 0.004f, Sustain = 0f, Hold = 0.01f, Release = 0.004f, Gain = 0.12f, Seed = 101 },
        ],
        "S" => [
            new Tone { Wave = Waveform.Noise, HighPass = 1200, LowPass = 7000, Attack = 0.001f, Decay = 0.06f, Sustain = 0f, Hold = 0.15f, Release = 0.04f, Gain = 0.6f, Seed = 103 },
            new Tone { Frequency = 190, EndFrequency = 160, Attack = 0.001f, Decay = 0.04f, Sustain = 0f, Hold = 0.08f, Release = 0.02f, Gain = 0.4f },
        ],
        "R" => [
            new Tone { Frequency = 1700, FmRatio = 1.6f, FmIndex = 1.5f, FmDecay = 0.006f, Attack = 0.0005f, Decay = 0.012f, Sustain = 0f, Hold = 0.04f, Release = 0.01f, Gain = 0.5f },
        ],
        "H" => [
            new Tone { Wave = Waveform.Noise, HighPass = 7000, Attack = 0.0005f, Decay = 0.018f, Sustain = 0f, Hold = 0.04f, Release = 0.015f, Gain = 0.35f, Seed = 107 },
        ],
        "O" => [
            new Tone { Wave = Waveform.Noise, HighPass = 6000, Attack = 0.001f, Decay = 0.12f, Sustain = 0f, Hold = 0.22f, Release = 0.05f, Gain = 0.3f, Seed = 109 },
        ],
        "T" => [
            new Tone { Wave = Waveform.Noise, HighPass = 5000, LowPass = 11000, Attack = 0.012f, Decay = 0.035f, Sustain = 0f, Hold = 0.06f, Release = 0.02f, Gain = 0.3f, Seed = 113 },
        ],
        _ => throw new FormatException($"'{hit}' is not a drum."),
    };
}
