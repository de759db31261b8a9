using System.Globalization;
using System.Text;

namespace Brinewick.Art.Audio.Music;

/// <summary>Small helpers that write the repetitive parts of a pattern (bass figures, drum bars).</summary>
internal static class Lines
{
    private const int StepsPerBar = 8;

    /// <summary>Repeats one bar of pattern.</summary>
    public static string Repeat(string bar, int times) => string.Join(" | ", Enumerable.Repeat(bar, times));

    /// <summary>
    /// Writes a bass figure over a chord sequence. In <paramref name="figure"/> (one bar), "R2"/"R3" stand
    /// for the chord's root and "F2"/"F3" for its fifth in that octave. <paramref name="chords"/> lists one
    /// bar per entry as "root/fifth" ("D/A"), or two half bars joined by "|" ("Bb/F|C/G").
    /// </summary>
    public static string Bass(string figure, string chords)
    {
        var bars = new List<string>();
        foreach (var bar in chords.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            bars.Add(BassBar(figure, bar.Split('|')));
        return string.Join(" | ", bars);
    }

    private static string BassBar(string figure, string[] halves)
    {
        var text = new StringBuilder();
        var step = 0;
        foreach (var token in figure.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var chord = halves[step < StepsPerBar / 2 ? 0 : halves.Length - 1].Split('/');
            var colon = token.IndexOf(':');
            var symbol = colon < 0 ? token : token[..colon];
            var length = colon < 0 ? "" : token[colon..];
            text.Append(Substitute(symbol, chord[0], chord[1])).Append(length).Append(' ');
            step += colon < 0 ? 1 : int.Parse(token.AsSpan(colon + 1), CultureInfo.InvariantCulture);
        }
        return text.ToString().TrimEnd();
    }

    private static string Substitute(string symbol, string root, string fifth) =>
        symbol.Length == 2 && symbol[0] is 'R' or 'F' && char.IsDigit(symbol[1])
            ? (symbol[0] == 'R' ? root : fifth) + symbol[1]
            : symbol;
}
