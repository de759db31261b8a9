/*
 * Checks how FontLibrary maps a language name to a numbered slot, and a slot to a font on disk.
 * The tests go through its static members and keep no state of their own, so their order does not
 * matter. Some of them open the faces with SkiaSharp to see whether the needed glyphs exist.
 */
using Brinewick.Art;
using Brinewick.Art.Text;
using SkiaSharp;

namespace Brinewick.Art.Tests;

public class FontLibraryTests
{
    /// <summary>
    /// Slots are numbered from 0 to SlotCount - 1, so a slot added under that count is checked
    /// without a new row here.
    /// </summary>
    public static TheoryData<int> EverySlot => new(Enumerable.Range(0, FontLibrary.SlotCount));

    [Theory]
    [MemberData(nameof(EverySlot))]
    public void Every_slot_is_a_single_truetype_face_beside_the_executable_with_its_licence(int slot)
    {
        var bytes = FontLibrary.ReadBytes(slot);

        // A collection starts with "ttcf", which the text renderer cannot open.
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, bytes[..4]);
        Assert.True(File.Exists(Path.Combine(Path.GetDirectoryName(FontLibrary.PathFor(slot))!, "LICENSE.txt")));
    }

    [Fact]
    public void The_run_font_and_the_pictures_lettering_use_the_korean_face()
    {
        Assert.Equal(FontLibrary.PathFor(FontLibrary.Korean), FontLibrary.PathFor(FontLibrary.DefaultSlot));
        Assert.Equal(FontLibrary.PathFor(FontLibrary.Korean), ArtLibrary.FontPath);
    }

    /// <summary>
    /// Names match exactly: lower-case "japanese", "French" and null all end at the Korean slot
    /// instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("Korean", FontLibrary.Korean)]
    [InlineData("English", FontLibrary.Korean)]
    [InlineData("French", FontLibrary.Korean)]
    [InlineData("japanese", FontLibrary.Korean)]
    [InlineData("Japanese", FontLibrary.Japanese)]
    [InlineData("ChineseSimplified", FontLibrary.ChineseSimplified)]
    [InlineData("ChineseTraditional", FontLibrary.ChineseTraditional)]
    [InlineData(null, FontLibrary.Korean)]
    public void Each_language_is_drawn_with_its_regional_face(string? language, int slot) =>
        Assert.Equal(slot, FontLibrary.SlotFor(language));

    [Theory]
    [InlineData(FontLibrary.Korean, "Brinewick 0123456789,.!? 수족관 관리 게임")]
    [InlineData(FontLibrary.Japanese, "Brinewick 水族館オープン あなただけ")]
    [InlineData(FontLibrary.ChineseSimplified, "Brinewick 开放水族馆 欢迎")]
    [InlineData(FontLibrary.ChineseTraditional, "Brinewick 開放水族館 歡迎")]
    public void Each_face_draws_its_language_and_latin(int slot, string text)
    {
        using var typeface = SKTypeface.FromFile(FontLibrary.PathFor(slot));
        using var font = new SKFont(typeface);

        // ContainsGlyphs is false as soon as one character lacks a glyph; spaces are stripped so
        // that the verdict rests on visible characters.
        Assert.True(font.ContainsGlyphs(text.Replace(" ", "")), text);
    }

    [Fact]
    public void The_fallback_face_draws_what_the_subset_faces_leave_out()
    {
        using var typeface = SKTypeface.FromFile(FontLibrary.FallbackPath);
        using var font = new SKFont(typeface);

        // Hangul, Japanese, simplified and traditional characters share one string, so this single
        // face has to cover them all.
        Assert.True(font.ContainsGlyphs("한국어日本語简体中文繁體中文昼午呢獭獺饭餐"));
        Assert.Equal(new byte[] { 0, 1, 0, 0 }, FontLibrary.ReadFallbackBytes()[..4]);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(5)]
    public void Unknown_font_slots_are_refused(int slot) =>
        Assert.Throws<ArgumentOutOfRangeException>(() => FontLibrary.PathFor(slot));
}
