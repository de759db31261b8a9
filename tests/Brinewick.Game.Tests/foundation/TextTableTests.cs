/*
 * Checks the game's text table and the parser that reads it. Two tests walk the loaded table over
 * the numbers it may use, looking for missing texts, for texts where none are declared, and for
 * languages that take different values. The others feed small handwritten tables to
 * TextTable.Parse, malformed ones that must be refused and a valid one whose cells are inspected.
 */
using Brinewick.Game.Decor;
using Brinewick.Game.Foundation;
using Brinewick.Game.Services;
using Brinewick.Game.UI;
namespace Brinewick.Game.Tests.Foundation;

public sealed class TextTableTests
{
    /// <summary>
    /// The parser accepts the columns in this order only; a row below swaps them and must be
    /// refused.
    /// </summary>
    private const string Header = "id\tKorean\tJapanese\tChineseSimplified\tChineseTraditional\tEnglish";

    // The save notices, the failed picture, and the comics', the interior's, the shop's and the house breaks' own lines
    // took numbers of the otherwise empty block 524..930.
    private static bool IsDeclaredEmpty(int number)
    {
        // A number is empty if it lies in one of the gaps and no feature has claimed it. 600 is in
        // the last gap and counts as empty until one of these lists contains it, so a new text in
        // a gap must be added here as well.
        return (number is 358 or (>= 374 and <= 380) or (>= 418 and <= 420) or 430 or (>= 524 and <= 930))
            && !SaveNotices.Texts.Contains(number) && number != TextIds.PictureNotSaved && !ToonTexts.Own.Contains(number)
            && !InteriorTexts.Own.Contains(number) && number is not (TextIds.Store or TextIds.NoPaymentTaken or TextIds.PearlPacks)
            && !HouseTexts.Own.Contains(number);
    }

    /// <summary>
    /// The numbers a table may use: a run from 1 to DenseBlockLast, then separate high numbers.
    /// </summary>
    private static IEnumerable<int> NumberSpace()
    {
        return Enumerable.Range(1, TextTable.DenseBlockLast).Concat(TextTable.HighNumbers);
    }

    [Fact]
    public void EveryNumberHasTextInAllFiveLanguagesExceptTheDeclaredEmptyOnes()
    {
        TextTable table = Cs_Localization_UITEXT.Table;

        var incomplete = NumberSpace()
            .Where(number => !IsDeclaredEmpty(number) && !Cs_Localization_UITEXT.HasText(number))
            .ToList();
        // One language is enough to be reported here, so a half-filled gap does not go unnoticed.
        var filledButDeclaredEmpty = NumberSpace()
            .Where(number => IsDeclaredEmpty(number))
            .Where(number => TextTable.Languages.Any(language => table.Find(number, language) != null))
            .ToList();

        Assert.Empty(incomplete);
        Assert.Empty(filledButDeclaredEmpty);
    }

    [Fact]
    public void EachTextTakesTheSameValuesInEveryLanguage()
    {
        TextTable table = Cs_Localization_UITEXT.Table;

        // Slot numbers are sorted because languages may order their values differently: slots 2,1
        // in Korean and 1,2 in English both become "1,2". A value that is missing or used twice in
        // one language still gives a different string.
        var mismatched = NumberSpace()
            .Where(Cs_Localization_UITEXT.HasText)
            .Where(number => TextTable.Languages
                .Select(language => string.Join(",", table.Find(number, language)!.SlotNumbers.Order()))
                .Distinct()
                .Count() > 1)
            .ToList();

        Assert.Empty(mismatched);
    }

    /// <summary>
    /// Each row has a name for the failure message and a table meant to break one rule. In the
    /// escape rows the doubled backslash puts a real backslash into the cell, whereas \t and \n
    /// elsewhere are real separators.
    /// </summary>
    public static TheoryData<string, string> MalformedTables => new()
    {
        { "empty file", "" },
        { "header in another column order", "id\tEnglish\tKorean\tJapanese\tChineseSimplified\tChineseTraditional\n" },
        { "five columns", Header + "\n1\tㄱ\tあ\t简\t繁\n" },
        { "seven columns", Header + "\n1\tㄱ\tあ\t简\t繁\tA\textra\n" },
        { "blank line", Header + "\n1\tㄱ\tあ\t简\t繁\tA\n\n" },
        { "number not an integer", Header + "\none\tㄱ\tあ\t简\t繁\tA\n" },
        { "signed number", Header + "\n+1\tㄱ\tあ\t简\t繁\tA\n" },
        { "number 0", Header + "\n0\tㄱ\tあ\t简\t繁\tA\n" },
        { "number past the dense block", Header + "\n947\tㄱ\tあ\t简\t繁\tA\n" },
        { "number between the high numbers", Header + "\n2364\tㄱ\tあ\t简\t繁\tA\n" },
        { "number repeated", Header + "\n7\tㄱ\tあ\t简\t繁\tA\n7\tㄴ\tい\t简\t繁\tB\n" },
        { "unknown escape", Header + "\n1\tㄱ\tあ\t简\t繁\tA\\tB\n" },
        { "escape at the end", Header + "\n1\tㄱ\tあ\t简\t繁\tA\\\n" },
        { "fourth value", Header + "\n1\tㄱ\tあ\t简\t繁\t{value04}\n" },
        { "value without its leading zero", Header + "\n1\tㄱ\tあ\t简\t繁\t{value1}\n" },
        { "unclosed value", Header + "\n1\tㄱ\tあ\t简\t繁\tRank {value01 or Higher\n" },
        { "other placeholder", Header + "\n1\tㄱ\tあ\t简\t繁\tRank {0}\n" },
    };

    [Theory]
    [MemberData(nameof(MalformedTables))]
    public void MalformedTablesAreRefused(string fault, string content)
    {
        Exception? error = Record.Exception(() => TextTable.Parse(new StringReader(content)));

        // Also fails when nothing was thrown, since null is not a FormatException; the next line
        // may therefore use error.
        Assert.True(error is FormatException, $"A table with {fault} was not refused with a format error: {error}");
        Assert.StartsWith("Text table line", error.Message);
    }

    [Fact]
    public void CellsAreUnescapedSplitAtTheirValuesAndEmptyCellsHaveNoText()
    {
        const string content = Header + "\n"
            + "5\t{value02}개 중 {value01}\t\t\t\tLine one\\nline two \\\\ {value01} of {value02}\n"
            + "6\t\t\t\t\t\n"
            + "2988\tㄱ\tあ\t简\t繁\tA\n";

        TextTable table = TextTable.Parse(new StringReader(content));

        Assert.Equal("Line one\nline two \\ 3 of 8", table.Find(5, TextTable.Language.English)!.Format("3", "8", ""));
        Assert.Equal("8개 중 3", table.Find(5, TextTable.Language.Korean)!.Format("3", "8", ""));
        // Slots are listed in the order they appear in the cell, not by number.
        Assert.Equal([2, 1], table.Find(5, TextTable.Language.Korean)!.SlotNumbers);
        Assert.Null(table.Find(5, TextTable.Language.Japanese));
        Assert.False(table.HasTextInEveryLanguage(5));
        Assert.False(table.HasTextInEveryLanguage(6));
        Assert.True(table.HasTextInEveryLanguage(2988));
    }
}
