using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// Breaks text into lines no wider than a limit: at spaces for alphabetic text and between any two
/// characters of Korean, Japanese or Chinese text, where words are not separated by spaces.
/// </summary>
internal static class TextWrapper
{
    /// <summary>
    /// Appends the lines of <paramref name="text"/> to <paramref name="lines"/>. Explicit line breaks are kept;
    /// a limit of zero or less, or <paramref name="wrap"/> off, keeps each paragraph on one line.
    /// </summary>
    /// <returns><see langword="true"/> when a word had to be cut because it alone is wider than the limit.</returns>
    public static bool Wrap(string text, bool wrap, float maxWidth, ITextMeasurer measurer, int fontSlot, float size,
        List<string> lines)
    {
        var cutWord = false;
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraphEnd = end < 0 ? text.Length : end;
            var paragraph = text[start..paragraphEnd].TrimEnd('\r');
            if (!wrap || maxWidth <= 0)
                lines.Add(paragraph);
            else
                cutWord |= WrapParagraph(paragraph, maxWidth, measurer, fontSlot, size, lines);
            if (end < 0)
                return cutWord;
            start = end + 1;
        }
    }

    private static bool WrapParagraph(string paragraph, float maxWidth, ITextMeasurer measurer, int fontSlot,
        float size, List<string> lines)
    {
        var cutWord = false;
        var lineStart = 0;
        while (lineStart < paragraph.Length)
        {
            if (Fits(paragraph, lineStart, paragraph.Length, maxWidth, measurer, fontSlot, size))
            {
                lines.Add(paragraph[lineStart..].TrimEnd(' '));
                return cutWord;
            }

            var lineEnd = LastBreakThatFits(paragraph, lineStart, maxWidth, measurer, fontSlot, size);
            if (lineEnd <= lineStart)
            {
                lineEnd = LongestFittingPrefix(paragraph, lineStart, maxWidth, measurer, fontSlot, size);
                cutWord = true;
            }

            lines.Add(paragraph[lineStart..lineEnd].TrimEnd(' '));
            lineStart = SkipSpaces(paragraph, lineEnd);
        }

        if (paragraph.Length == 0)
            lines.Add(string.Empty);
        return cutWord;
    }

    /// <summary>The furthest break opportunity after <paramref name="lineStart"/> whose line fits, or -1.</summary>
    private static int LastBreakThatFits(string text, int lineStart, float maxWidth, ITextMeasurer measurer,
        int fontSlot, float size)
    {
        var best = -1;
        for (var i = lineStart + 1; i < text.Length; i++)
        {
            if (!CanBreakBefore(text, i))
                continue;
            if (!Fits(text, lineStart, i, maxWidth, measurer, fontSlot, size))
                break;
            best = i;
        }
        return best;
    }

    private static int LongestFittingPrefix(string text, int lineStart, float maxWidth, ITextMeasurer measurer,
        int fontSlot, float size)
    {
        var end = lineStart + 1;
        while (end < text.Length && Fits(text, lineStart, end + 1, maxWidth, measurer, fontSlot, size))
            end++;
        if (end < text.Length && char.IsLowSurrogate(text[end]))
            end++;
        return end;
    }

    // The tolerance keeps a line that fits exactly from failing on rounding of the summed glyph widths.
    private static bool Fits(string text, int start, int end, float maxWidth, ITextMeasurer measurer, int fontSlot,
        float size) =>
        measurer.MeasureWidth(text[start..end].TrimEnd(' '), fontSlot, size) <= maxWidth + 0.01f;

    /// <summary>A line may end before index <paramref name="i"/>: after a space, or next to a CJK character.</summary>
    private static bool CanBreakBefore(string text, int i)
    {
        var previous = text[i - 1];
        var next = text[i];
        if (char.IsLowSurrogate(next) || next == ' ')
            return false;
        if (previous == ' ')
            return true;
        if (IsClosingPunctuation(next) || IsOpeningPunctuation(previous))
            return false;
        return IsCjk(previous) || IsCjk(next);
    }

    private static int SkipSpaces(string text, int i)
    {
        while (i < text.Length && text[i] == ' ')
            i++;
        return i;
    }

    private static bool IsCjk(char c) =>
        c is >= '\u1100' and <= '\u11FF'     // Hangul jamo
            or >= '\u2E80' and <= '\u9FFF'   // CJK radicals, kana, punctuation, unified ideographs
            or >= '\uAC00' and <= '\uD7AF'   // Hangul syllables
            or >= '\uF900' and <= '\uFAFF'   // compatibility ideographs
            or >= '\uFF00' and <= '\uFFEF';  // full-width forms

    // Punctuation that must not start a line, or end one, in CJK typesetting.
    private static bool IsClosingPunctuation(char c) => "、。，．！？：；）」』】〉》〕ー…・ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)]}%".Contains(c);

    private static bool IsOpeningPunctuation(char c) => "（「『【〈《〔([{".Contains(c);
}
