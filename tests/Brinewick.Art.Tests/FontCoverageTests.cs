using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brinewick.Art.Tests;

/// <summary>
/// The per-language fonts against the text table they were cut from: every character a language's
/// texts use must be in that language's font, and each font must carry its own region's glyph forms.
/// </summary>
public class FontCoverageTests
{
    private const string FontFolder = "src/Brinewick.Art/fonts/noto";
    private const string TextTable = "src/Brinewick.Game/data/texts.tsv";

    // Korean's font also draws English (and any language without a font of its own).
    public static TheoryData<string, string> ColumnsAndFonts => new()
    {
        { "Korean", "NotoSansKR-Subset.ttf" },
        { "English", "NotoSansKR-Subset.ttf" },
        { "Japanese", "NotoSansJP-Subset.ttf" },
        { "ChineseSimplified", "NotoSansSC-Subset.ttf" },
        { "ChineseTraditional", "NotoSansTC-Subset.ttf" },
    };

    // The regional fonts in the order of the letters in the form patterns below.
    private static readonly string[] RegionalFonts =
        ["NotoSansKR-Subset.ttf", "NotoSansJP-Subset.ttf", "NotoSansSC-Subset.ttf", "NotoSansTC-Subset.ttf"];

    // A probe and which of the Korean, Japanese, simplified and traditional faces draw it alike:
    // equal letters mean the same outline. Together they tell every face from the others (a swap of
    // any two, or the Hong Kong face in place of the traditional one, breaks at least one pattern).
    public static TheoryData<string, string> RegionalForms => new()
    {
        { "直", "aabb" },
        { "骨", "aabc" },
        { "次", "abcd" },
        { "复", "abac" },
        { "以", "aaba" },
    };

    [Theory]
    [MemberData(nameof(ColumnsAndFonts))]
    public void Every_character_of_a_language_is_in_its_font(string column, string fontFile)
    {
        using var font = OpenFont(fontFile);
        var missing = new SortedDictionary<int, SortedSet<int>>();

        foreach (var (number, text) in ReadColumn(column))
        {
            foreach (Rune rune in text.EnumerateRunes())
            {
                if (Rune.IsControl(rune) || font.GetGlyph(rune.Value) != 0)
                {
                    continue;
                }

                if (!missing.TryGetValue(rune.Value, out var numbers))
                {
                    missing[rune.Value] = numbers = [];
                }

                numbers.Add(number);
            }
        }

        Assert.True(
            missing.Count == 0,
            $"{fontFile} lacks {missing.Count} characters of the {column} texts (run tools/fonts/subset-noto.py):\n"
            + string.Join("\n", missing.Select(m => $"  '{char.ConvertFromUtf32(m.Key)}' U+{m.Key:X4} in texts {string.Join(", ", m.Value)}")));
    }

    [Theory]
    [MemberData(nameof(RegionalForms))]
    public void Each_font_draws_its_regions_forms(string probe, string pattern)
    {
        var outlines = RegionalFonts.Select(file => Outline(file, probe)).ToArray();

        for (int i = 0; i < RegionalFonts.Length; i++)
        {
            for (int j = i + 1; j < RegionalFonts.Length; j++)
            {
                bool alike = outlines[i] == outlines[j];
                Assert.True(
                    alike == (pattern[i] == pattern[j]),
                    $"'{probe}' should be drawn {(alike ? "differently" : "alike")} by {RegionalFonts[i]} and {RegionalFonts[j]}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(RegionalFontFiles))]
    public void Latin_letters_are_proportional(string fontFile)
    {
        // A monospaced face of the same family would pass the coverage checks but set English badly.
        using var font = OpenFont(fontFile);
        var widths = font.GetGlyphWidths(font.GetGlyphs("iW"));

        Assert.True(widths[0] < widths[1] / 2, $"{fontFile}: 'i' is {widths[0]} wide, 'W' {widths[1]}");
    }

    public static TheoryData<string> RegionalFontFiles => new(RegionalFonts);

    [Theory]
    [MemberData(nameof(RegionalFontFiles))]
    public void Fonts_are_plain_truetype_files(string fontFile)
    {
        // The text renderer opens single TrueType faces; a collection ("ttcf") or CFF outlines ("OTTO") fail there.
        byte[] head = File.ReadAllBytes(Path.Combine(RepositoryRoot(), FontFolder, fontFile))[..4];

        Assert.Equal(new byte[] { 0, 1, 0, 0 }, head);
    }

    private static string Outline(string fontFile, string probe)
    {
        using var font = OpenFont(fontFile);
        ushort glyph = font.GetGlyph(char.ConvertToUtf32(probe, 0));
        Assert.True(glyph != 0, $"{fontFile} lacks the probe '{probe}' (kept in every font by tools/fonts/subset-noto.py)");
        using SKPath path = font.GetGlyphPath(glyph);
        return $"{font.GetGlyphWidths([glyph])[0]}|{path.ToSvgPathData()}";
    }

    private static SKFont OpenFont(string fontFile)
    {
        string path = Path.Combine(RepositoryRoot(), FontFolder, fontFile);
        Assert.True(File.Exists(path), $"{path} is missing (run tools/fonts/subset-noto.py)");
        var typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font");
        // At one em per unit the outlines come out in the font's own units.
        return new SKFont(typeface, typeface.UnitsPerEm);
    }

    private static IEnumerable<(int Number, string Text)> ReadColumn(string column)
    {
        string[] lines = File.ReadAllLines(Path.Combine(RepositoryRoot(), TextTable), Encoding.UTF8);
        int index = Array.IndexOf(lines[0].Split('\t'), column);
        Assert.True(index > 0, $"the text table has no column '{column}'");

        foreach (string line in lines.Skip(1).Where(l => l.Length > 0))
        {
            string[] cells = line.Split('\t');
            yield return (int.Parse(cells[0], CultureInfo.InvariantCulture), Unescape(cells[index]));
        }
    }

    // The table writes a line break as \n and a backslash as \\.
    private static string Unescape(string cell)
    {
        var text = new StringBuilder(cell.Length);
        for (int i = 0; i < cell.Length; i++)
        {
            if (cell[i] == '\\' && i + 1 < cell.Length)
            {
                i++;
                text.Append(cell[i] == 'n' ? '\n' : cell[i]);
            }
            else
            {
                text.Append(cell[i]);
            }
        }

        return text.ToString();
    }

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Brinewick.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new DirectoryNotFoundException("No Brinewick.slnx above " + AppContext.BaseDirectory);
    }
}
