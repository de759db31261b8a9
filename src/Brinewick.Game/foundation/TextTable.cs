using System.Collections.Immutable;
using System.Globalization;
using System.Text;

namespace Brinewick.Game.Foundation;

/// <summary>
/// The numbered texts of the game in five languages, read from a tab-separated table.
/// </summary>
/// <remarks>
/// <para>
/// The table is UTF-8 text. Its first line is the header naming the columns, separated by tabs:
/// <c>id</c>, <c>Korean</c>, <c>Japanese</c>, <c>ChineseSimplified</c>, <c>ChineseTraditional</c>, <c>English</c>;
/// every further line holds a text number and its five texts, separated by tabs.
/// Numbers without text are simply left out; a line whose five texts are all empty means the same.
/// </para>
/// <para>
/// Texts contain no tabs. A line break inside a text is written as the two characters <c>\n</c>
/// and a backslash as <c>\\</c>; both are unescaped when the table is read.
/// A value the caller supplies is written as <c>{value01}</c>, <c>{value02}</c> or <c>{value03}</c>
/// at the place each language puts it.
/// </para>
/// <para>
/// Each text is split into its fixed pieces and value slots once, while reading, so that a lookup
/// only joins pieces and allocates nothing but the result.
/// </para>
/// </remarks>
internal sealed class TextTable
{
    internal const string ResourceName = "Brinewick.Game.data.texts.tsv";

    internal const string Header = "id\tKorean\tJapanese\tChineseSimplified\tChineseTraditional\tEnglish";

    internal const int DenseBlockLast = 946;

    internal static readonly ImmutableArray<int> HighNumbers = [2362, 2363, 2382, 2383, 2402, 2403, 2888, 2988];

    private const int ColumnCount = 6;

    private const string SlotPrefix = "{value0";

    /// <summary>The languages in the order of the table's columns.</summary>
    internal enum Language
    {
        Korean,
        Japanese,
        ChineseSimplified,
        ChineseTraditional,
        English,
    }

    internal static readonly ImmutableArray<Language> Languages = [.. Enum.GetValues<Language>()];

    // Indexed [language][text number]; null where a number has no text in that language.
    private readonly Template?[][] templates;

    private TextTable(Template?[][] templates)
    {
        this.templates = templates;
    }

    /// <summary>Whether <paramref name="number"/> is one the table may hold: 1..931 or one of the high numbers.</summary>
    internal static bool IsInNumberSpace(int number)
    {
        return (number >= 1 && number <= DenseBlockLast) || HighNumbers.Contains(number);
    }

    /// <summary>Reads the table compiled into the game.</summary>
    /// <exception cref="InvalidOperationException">The resource is missing from the assembly.</exception>
    /// <exception cref="FormatException">The table is malformed.</exception>
    internal static TextTable LoadEmbedded()
    {
        using Stream stream = typeof(TextTable).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"The text table resource '{ResourceName}' is missing.");
        using var reader = new StreamReader(stream, Encoding.UTF8);
        return Parse(reader);
    }

    /// <summary>Reads a table in the format described on this class.</summary>
    /// <exception cref="FormatException">
    /// The header differs, a line has other than six columns, a number is not an integer, lies outside
    /// the number space or repeats, or a text holds an unknown escape or a malformed value slot.
    /// </exception>
    internal static TextTable Parse(TextReader reader)
    {
        int size = HighNumbers.Max() + 1;
        Template?[][] templates = Languages.Select(_ => new Template?[size]).ToArray();

        string? header = reader.ReadLine();
        if (header != Header)
        {
            throw Error(1, $"expected the header '{Header}'.");
        }

        int lineNumber = 1;
        var seen = new bool[size];
        for (string? line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            lineNumber++;
            ParseLine(line, lineNumber, seen, templates);
        }

        return new TextTable(templates);
    }

    /// <summary>The text of <paramref name="number"/> in <paramref name="language"/>, or null when it has none.</summary>
    internal Template? Find(int number, Language language)
    {
        Template?[] column = templates[(int)language];
        return (uint)number < (uint)column.Length ? column[number] : null;
    }

    /// <summary>Whether <paramref name="number"/> has a text in every language.</summary>
    internal bool HasTextInEveryLanguage(int number)
    {
        return Languages.All(language => Find(number, language) != null);
    }

    private static void ParseLine(string line, int lineNumber, bool[] seen, Template?[][] templates)
    {
        string[] columns = line.Split('\t');
        if (columns.Length != ColumnCount)
        {
            throw Error(lineNumber, $"expected {ColumnCount} tab-separated columns, found {columns.Length}.");
        }

        if (!int.TryParse(columns[0], NumberStyles.None, null, out int number))
        {
            throw Error(lineNumber, $"'{columns[0]}' is not a text number.");
        }

        if (!IsInNumberSpace(number))
        {
            throw Error(lineNumber, $"text number {number} is outside 1..{DenseBlockLast} and the high numbers.");
        }

        if (seen[number])
        {
            throw Error(lineNumber, $"text number {number} appears twice.");
        }

        seen[number] = true;
        for (int language = 0; language < templates.Length; language++)
        {
            string cell = columns[language + 1];
            templates[language][number] = cell.Length == 0 ? null : Template.Compile(cell, lineNumber);
        }
    }

    private static FormatException Error(int lineNumber, string message)
    {
        return new FormatException($"Text table line {lineNumber}: {message}");
    }

    /// <summary>
    /// One text in one language, kept as fixed pieces with the value slots between them.
    /// </summary>
    internal sealed class Template
    {
        // pieces.Length == slots.Length + 1: piece 0, slot 0, piece 1, slot 1, ..., last piece.
        private readonly string[] pieces;

        // Zero-based value index (0 = value01) of each slot, in text order.
        private readonly int[] slots;

        private readonly int piecesLength;

        private Template(string[] pieces, int[] slots)
        {
            this.pieces = pieces;
            this.slots = slots;
            piecesLength = pieces.Sum(piece => piece.Length);
        }

        /// <summary>The value numbers (1 for value01 …) in the order the text uses them.</summary>
        internal IReadOnlyList<int> SlotNumbers => slots.Select(slot => slot + 1).ToArray();

        /// <summary>The text with the given values inserted unchanged; a null value counts as empty.</summary>
        internal string Format(string? value01, string? value02, string? value03)
        {
            if (slots.Length == 0)
            {
                return pieces[0];
            }

            int length = piecesLength;
            foreach (int slot in slots)
            {
                length += Pick(slot, value01, value02, value03).Length;
            }

            return string.Create(length, (this, value01, value02, value03), static (span, state) =>
            {
                (Template template, string? first, string? second, string? third) = state;
                int at = 0;
                for (int i = 0; i < template.slots.Length; i++)
                {
                    at = Append(span, at, template.pieces[i]);
                    at = Append(span, at, Pick(template.slots[i], first, second, third));
                }

                Append(span, at, template.pieces[^1]);
            });
        }

        /// <summary>Unescapes a table cell and splits it at its value slots.</summary>
        internal static Template Compile(string cell, int lineNumber)
        {
            var pieces = new List<string>();
            var slots = new List<int>();
            var piece = new StringBuilder();
            int i = 0;
            while (i < cell.Length)
            {
                char c = cell[i];
                if (c == '\\')
                {
                    piece.Append(Unescape(cell, i, lineNumber));
                    i += 2;
                }
                else if (c == '{')
                {
                    slots.Add(ReadSlot(cell, i, lineNumber));
                    pieces.Add(piece.ToString());
                    piece.Clear();
                    i += SlotPrefix.Length + 2;
                }
                else
                {
                    piece.Append(c);
                    i++;
                }
            }

            pieces.Add(piece.ToString());
            return new Template(pieces.ToArray(), slots.ToArray());
        }

        private static char Unescape(string cell, int at, int lineNumber)
        {
            char next = at + 1 < cell.Length ? cell[at + 1] : '\0';
            return next switch
            {
                'n' => '\n',
                '\\' => '\\',
                _ => throw Error(lineNumber, $"unknown escape in '{cell}'; only \\n and \\\\ are allowed."),
            };
        }

        // A slot is exactly "{value01}", "{value02}" or "{value03}"; returns its zero-based value index.
        private static int ReadSlot(string cell, int at, int lineNumber)
        {
            int digitAt = at + SlotPrefix.Length;
            bool wellFormed = string.CompareOrdinal(cell, at, SlotPrefix, 0, SlotPrefix.Length) == 0
                && digitAt + 1 < cell.Length
                && cell[digitAt] is >= '1' and <= '3'
                && cell[digitAt + 1] == '}';
            if (!wellFormed)
            {
                throw Error(lineNumber, $"malformed value slot in '{cell}'; use {{value01}}, {{value02}} or {{value03}}.");
            }

            return cell[digitAt] - '1';
        }

        private static string Pick(int slot, string? value01, string? value02, string? value03)
        {
            string? value = slot switch
            {
                0 => value01,
                1 => value02,
                _ => value03,
            };
            return value ?? "";
        }

        private static int Append(Span<char> span, int at, string text)
        {
            text.AsSpan().CopyTo(span[at..]);
            return at + text.Length;
        }
    }
}
