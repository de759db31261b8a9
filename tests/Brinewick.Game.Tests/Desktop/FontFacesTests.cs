/*
 * Checks which font file draws a label, given the label's slot and the slot of the run's language.
 * The mapping tests ask FontFaces over four one-byte files and pass the run's slot as a delegate.
 * The other tests tie that mapping to the library's file order and to the slot each game font
 * carries.
 */
using Brinewick.Art.Text;
using Brinewick.Desktop.Rendering;

namespace Brinewick.Game.Tests.Desktop;

public class FontFacesTests
{
    // The faces are only indexed here, never opened, so any bytes stand in for them.
    private static FontFaces Faces(int runSlot) =>
        new(new FontFiles([[1], [2], [3], [4]], Fallback: null), runSlot: () => runSlot);

    // A label's slot, the run's regional slot, and the face (index into the files) that draws it.
    public static TheoryData<int, int, int> Slots => new()
    {
        { FontLibrary.Korean, FontLibrary.Japanese, 0 },
        { FontLibrary.Japanese, FontLibrary.Korean, 1 },
        { FontLibrary.ChineseSimplified, FontLibrary.Korean, 2 },
        { FontLibrary.ChineseTraditional, FontLibrary.Japanese, 3 },
        { FontLibrary.DefaultSlot, FontLibrary.Korean, 0 },
        { FontLibrary.DefaultSlot, FontLibrary.Japanese, 1 },
        { FontLibrary.DefaultSlot, FontLibrary.ChineseSimplified, 2 },
        { FontLibrary.DefaultSlot, FontLibrary.ChineseTraditional, 3 },
        { 9, FontLibrary.ChineseTraditional, 3 },
        { -1, FontLibrary.Japanese, 1 },
        { FontLibrary.DefaultSlot, FontLibrary.DefaultSlot, 0 },
        { FontLibrary.DefaultSlot, 42, 0 },
    };

    /// <summary>
    /// A regional slot keeps its own face whatever the run's language. The default slot and unknown
    /// ones (9, -1) take the run's, so 9 under ChineseTraditional gives face 3. If the run's slot
    /// is default or unknown too (42), face 0 draws.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void Each_slot_is_drawn_with_its_face_and_the_run_font_with_the_run_languages(int slot, int runSlot, int face) =>
        Assert.Equal(face, Faces(runSlot).FaceOf(slot));

    [Fact]
    public void The_run_font_follows_a_language_settled_after_the_faces_were_made()
    {
        var run = FontLibrary.Korean;
        var faces = new FontFaces(new FontFiles([[1], [2], [3], [4]], null), runSlot: () => run);
        Assert.Equal(0, faces.FaceOf(FontLibrary.DefaultSlot));

        run = FontLibrary.ChineseSimplified;

        // The lambda captures the variable, so the same object now sees the new slot; one read
        // once and kept would still give 0.
        Assert.Equal(2, faces.FaceOf(FontLibrary.DefaultSlot));
    }

    [Fact]
    public void The_library_lists_the_faces_in_slot_order_with_the_fallback()
    {
        var files = FontFiles.FromLibrary();

        Assert.Equal(FontLibrary.FaceCount, files.Faces.Count);
        // Comparing bytes pins the order, as the count alone would also pass with two faces
        // swapped.
        Assert.Equal(File.ReadAllBytes(FontLibrary.PathFor(FontLibrary.Japanese)), files.Faces[1]);
        Assert.NotNull(files.Fallback);
    }

    [Theory]
    [InlineData("Korean", FontLibrary.Korean)]
    [InlineData("Japanese", FontLibrary.Japanese)]
    [InlineData("ChineseSimplified", FontLibrary.ChineseSimplified)]
    [InlineData("ChineseTraditional", FontLibrary.ChineseTraditional)]
    public void The_games_fonts_name_the_hosts_faces(string language, int slot)
    {
        // Attribute arguments must be constants, so the font comes by name and its static field is
        // read by reflection.
        var font = typeof(Font).GetField(language)!.GetValue(null)!;

        Assert.Equal(slot, ((Font)font).slot);
    }
}
