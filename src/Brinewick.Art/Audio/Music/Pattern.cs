namespace Brinewick.Art.Audio.Music;

/// <summary>
/// Reads the small text notation tracks are written in. Tokens are separated by spaces; "|" marks bars
/// for the reader and is skipped. A token is a rest ".", a symbol ("C5", "K") or a chord of symbols
/// joined by "+" ("C4+E4+G4", "K+H"), optionally followed by ":n" for a length of n steps (default 1).
/// </summary>
internal static class Pattern
{
    public static (IReadOnlyList<PatternEvent> Events, int Steps) Parse(string text)
    {
        var events = new List<PatternEvent>();
        var step = 0;
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "|")
                continue;
            var (body, length) = SplitLength(token);
            if (body != ".")
                events.Add(new PatternEvent(step, length, body.Split('+')));
            step += length;
        }
        return (events, step);
    }

    private static (string Body, int Length) SplitLength(string token)
    {
        var colon = token.IndexOf(':');
        if (colon < 0)
            return (token, 1);
        if (!int.TryParse(token.AsSpan(colon + 1), out var length) || length < 1)
            throw new FormatException($"'{token}' has no valid length.");
        return (token[..colon], length);
    }
}
