/*
 * Checks the music code from the smallest piece up: note names to numbers and hertz, pattern text
 * to timed events, bass figures to pattern text, then rendered songs, mix buffers and single
 * tones. Each test builds its own input and shares nothing. The buffer tests use tiny lengths and
 * constant samples, so that positions can be worked out by hand.
 */
using Brinewick.Art.Audio.Music;
using Brinewick.Art.Audio.Synthesis;

namespace Brinewick.Art.Tests;

public class SynthesisTests
{
    /// <summary>
    /// The rows fit 12 × (octave + 1) plus the semitone above C: Bb3 is 48 + 11 - 1 = 58.
    /// </summary>
    [Theory]
    [InlineData("A4", 69)]
    [InlineData("C4", 60)]
    [InlineData("C#4", 61)]
    [InlineData("Bb3", 58)]
    [InlineData("B1", 35)]
    [InlineData("F#6", 90)]
    public void Note_names_map_to_midi_numbers(string name, int midi) => Assert.Equal(midi, Notes.Midi(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C#")]
    [InlineData("Cx4")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Notes.Midi(name));

    [Fact]
    public void Concert_pitch_is_440_hertz_and_octaves_double() =>
        Assert.Equal((440.0, 880.0), (Notes.Frequency("A4"), Notes.Frequency("A5")));

    [Fact]
    public void Patterns_read_notes_chords_rests_lengths_and_bar_lines()
    {
        // C4 fills steps 0 and 1, the rest takes step 2, the chord step 3 and K steps 4 to 6,
        // which makes 7. The bar line takes no step.
        var (events, steps) = Pattern.Parse("C4:2 . E4+G4 | K:3");

        Assert.Equal(7, steps);
        Assert.Equal([(0, 2, "C4"), (3, 1, "E4+G4"), (4, 3, "K")], events.Select(e => (e.Step, e.Length, string.Join("+", e.Symbols))));
    }

    [Theory]
    [InlineData("C4:0")]
    [InlineData("C4:x")]
    [InlineData("C4:")]
    public void Pattern_lengths_must_be_positive_numbers(string text) =>
        Assert.Throws<FormatException>(() => Pattern.Parse(text));

    /// <summary>
    /// R takes the chord's name before the slash and F the one after it. A bar line between chords
    /// shares one pass of the figure, so F2:4 falls under C/G and gives G2:4; a space starts the
    /// figure again for the next chord.
    /// </summary>
    [Theory]
    [InlineData("R2:2 F2 R3", "D/A", "D2:2 A2 D3")]
    [InlineData("R2:4 F2:4", "Bb/F|C/G", "Bb2:4 G2:4")]
    [InlineData("R2 . F3", "F#/C#", "F#2 . C#3")]
    [InlineData("R2:8", "C/G A/E", "C2:8 | A2:8")]
    public void Bass_figures_follow_the_chords(string figure, string chords, string expected) =>
        Assert.Equal(expected, Lines.Bass(figure, chords));

    [Fact]
    public void A_song_whose_track_is_the_wrong_length_is_refused()
    {
        // The song declares 8 steps but the track fills 4.
        var song = new Song("test", 120, 8, [new Track(Instruments.Drums, "K . . .", 1f)]);

        Assert.Throws<InvalidOperationException>(() => song.Render(8000));
    }

    [Fact]
    public void A_note_ringing_past_the_end_of_a_song_sounds_over_its_start()
    {
        // One pad chord on the last quarter of the bar: its hold and release run past the loop's end.
        var song = new Song("test", 120, 8, [new Track(Instruments.SoftPad, ". . . . . . C4+G4:2", 1f)], EchoLevel: 0);

        // With the echo level at 0, sound at the start can come only from the wrapped note.
        var samples = song.Render(8000);

        Assert.True(samples[..400].Max(Math.Abs) > 0.05f, "the start of the loop is silent");
        // Played in a loop, the last sample is followed by the first, so that step may be no
        // larger than the largest one inside the song.
        var largestStep = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(b - a)).Max();
        Assert.True(Math.Abs(samples[0] - samples[^1]) <= largestStep, "the loop jumps at its seam");
    }

    [Fact]
    public void A_circular_mix_wraps_what_runs_past_its_end_onto_its_start()
    {
        var mix = new MixBuffer(100, 1000, circular: true);

        // Samples 90 to 99 take the first ten values and 0 to 9 the other ten.
        mix.Add(90, Enumerable.Repeat(1f, 20).ToArray());

        Assert.All(mix.Samples[90..], s => Assert.Equal(1f, s));
        Assert.All(mix.Samples[..10], s => Assert.Equal(1f, s));
        Assert.All(mix.Samples[10..90], s => Assert.Equal(0f, s));
    }

    [Fact]
    public void A_plain_mix_drops_what_falls_outside_it()
    {
        var mix = new MixBuffer(10, 1000, circular: false);

        // Five of the eight values fall before the start and three land on 0 to 2; in the next
        // call two land on 8 and 9 and six are dropped.
        mix.Add(-5, Enumerable.Repeat(1f, 8).ToArray());
        mix.Add(8, Enumerable.Repeat(2f, 8).ToArray());

        Assert.Equal([1f, 1f, 1f, 0f, 0f, 0f, 0f, 0f, 2f, 2f], mix.Samples);
    }

    [Fact]
    public void Echoes_of_a_loop_wrap_around_its_seam()
    {
        var mix = new MixBuffer(1000, 1000, circular: true);
        mix.Add(950, [1f]);

        // A delay of 0.1 s is 100 samples here, so the echo of sample 950 falls on 1050, which
        // wraps to 50.
        mix.Echo(delaySeconds: 0.1f, feedback: 0.5f, taps: 1, lowPassHertz: 400);

        Assert.True(mix.Samples[50..60].Max() > 0.01f, "the echo of the last note should sound just after the seam");
    }

    [Fact]
    public void A_tone_rises_from_and_falls_back_to_silence()
    {
        var samples = ToneRenderer.Render(new Tone { Wave = Waveform.Square, Frequency = 220, Hold = 0.1f, Release = 0.05f }, 44100);

        // 0.15 s at 44100 samples a second is 6615; one more is allowed for rounding.
        Assert.InRange(samples.Length, 6615, 6616);
        Assert.True(Math.Abs(samples[0]) < 0.01f);
        Assert.True(Math.Abs(samples[^1]) < 0.01f);
        Assert.True(samples.Max() > 0.5f);
    }
}
