/*
 * Parses a note name into a MIDI number and converts that to hertz in equal temperament, each
 * semitone multiplying the frequency by the twelfth root of two.
 */
namespace Brinewick.Art.Audio.Synthesis;

/// <summary>Note names ("C4", "F#5", "Bb3") to MIDI numbers and frequencies, A4 = 440 Hz.</summary>
internal static class Notes
{
    public static double Frequency(int midi) => 440.0 * Math.Pow(2, (midi - 69) / 12.0);

    public static double Frequency(string name) => Frequency(Midi(name));

    /// <exception cref="FormatException">The text is not a note name.</exception>
    public static int Midi(string name)
    {
        if (name.Length < 2)
            throw new FormatException($"'{name}' is not a note.");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0, 'D' => 2, 'E' => 4, 'F' => 5, 'G' => 7, 'A' => 9, 'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note."),
        };
        var position = 1;
        // One accidental at most, and the flat sign must be lower case; a second one fails the
        // octave parse below.
        if (name[position] == '#') { semitone++; position++; }
        else if (name[position] == 'b') { semitone--; position++; }
        if (!int.TryParse(name.AsSpan(position), out var octave))
            throw new FormatException($"'{name}' has no octave.");
        // "Bb3" gives (3 + 1) * 12 + 10 = 58. The octave belongs to the letter, so "Cb4" is 59,
        // the same as "B3".
        return (octave + 1) * 12 + semitone;
    }
}
