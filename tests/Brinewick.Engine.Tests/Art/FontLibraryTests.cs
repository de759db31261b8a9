/*
 * Checks the font file that ships with the game: its format, its licence, the scripts it covers
 * and the slots that lead to it. The tests read the real file through FontLibrary and
 * ArtLibrary.FontPath, so they need the art files in the output folder.
 */
using Brinewick.Art;
using Brinewick.Art.Text;
using SkiaSharp;

namespace Brinewick.Engine.Tests.Art;

public class FontLibraryTests
{
    [Fact]
    public void The_shipped_font_is_a_single_truetype_face_beside_the_executable()
    {
        var bytes = FontLibrary.ReadBytes(FontLibrary.DefaultSlot);

        Assert.Equal(ArtLibrary.FontPath, FontLibrary.PathFor(FontLibrary.DefaultSlot));
        // A collection starts with "ttcf", which the text renderer cannot open.
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, bytes[..4]);
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(ArtLibrary.FontPath)!, "LICENSE-wqy-microhei.txt")));
    }

    /// <summary>
    /// The samples cover Latin, Korean, Japanese, and simplified and traditional Chinese. The
    /// Korean one ends in 힣, the last precomposed Hangul syllable in Unicode.
    /// </summary>
    [Theory]
    [InlineData("Brinewick 0123456789,.!?")]
    [InlineData("수족관 관리 게임힣")]
    [InlineData("すいぞくかん アクアリウム")]
    [InlineData("水族馆管理")]
    [InlineData("水族館管理遊戲")]
    public void The_font_covers_every_language_of_the_game(string text)
    {
        using var typeface = SKTypeface.FromFile(ArtLibrary.FontPath);
        using var font = new SKFont(typeface);

        Assert.True(font.ContainsGlyphs(text.Replace(" ", "")), text);
    }

    /// <summary>
    /// A slot without a font must throw, not quietly fall back to the default.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Unknown_font_slots_are_refused(int slot) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => FontLibrary.PathFor(slot));
}
