/*
 * Checks that text is drawn with the font face of the right region. FontFaces.FaceOf turns a
 * label's font slot into an index into the font files, and asks a callback for the run's own slot
 * when the label names no region. The tests try that mapping with dummy files, then check that the
 * library's files and the game's Font fields use the same numbering, and finally draw a gallery
 * page and check the face of its sample lines. The last test loads real fonts to compare character
 * widths.
 */
using Brinewick.Art.Text;
using Brinewick.Desktop.Rendering;
using Brinewick.Engine.Rendering;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Foundation;
using Brinewick.Game.Gallery;

namespace Brinewick.Desktop.Tests;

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
    /// A regional slot keeps its own face whatever the run's slot is. The default slot and numbers
    /// outside the range, such as 9 and -1, follow the run's slot. When that is not regional
    /// either, as with 42, face 0 is used.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slots))]
    public void Each_slot_is_drawn_with_its_face_and_the_run_font_with_the_run_languages(int slot, int runSlot, int face) =>
        Assert.Equal(face, Faces(runSlot).FaceOf(slot));

    [Fact]
    public void The_run_font_follows_a_language_settled_after_the_faces_were_made()
    {
        // The lambda captures the variable itself, not its value, so the assignment further down
        // changes what the existing FontFaces object is told.
        var run = FontLibrary.Korean;
        var faces = new FontFaces(new FontFiles([[1], [2], [3], [4]], null), runSlot: () => run);
        Assert.Equal(0, faces.FaceOf(FontLibrary.DefaultSlot));

        run = FontLibrary.ChineseSimplified;

        // The answer moves from 0 to 2 on the same object, so the run's slot must be asked for at
        // each call and not kept from the first.
        Assert.Equal(2, faces.FaceOf(FontLibrary.DefaultSlot));
    }

    [Fact]
    public void The_library_lists_the_faces_in_slot_order_with_the_fallback()
    {
        var files = FontFiles.FromLibrary();

        Assert.Equal(FontLibrary.FaceCount, files.Faces.Count);
        // Comparing the bytes of one face ties index 1 to the Japanese file, which a check of the
        // count alone would not do.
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
        // The language is the name of a static field on Font, hence the null instance. A renamed
        // field fails here at run time, not when compiling.
        var font = typeof(Font).GetField(language)!.GetValue(null)!;

        Assert.Equal(slot, ((Font)font).slot);
    }

    [Theory]
    [InlineData(FontLibrary.Korean)]
    [InlineData(FontLibrary.Japanese)]
    [InlineData(FontLibrary.ChineseTraditional)]
    public void Each_language_of_the_five_language_page_is_drawn_in_its_regions_face_whatever_the_run_language(int runSlot)
    {
        // The rig comes before the scene is built, since it is the rig that draws the scene below.
        using var rig = new GalleryRig();
        GalleryScene.Build(GalleryRegistry.FromSources(typeof(GalleryScene).Assembly), "UI kit/Labels in five languages");
        var faces = Faces(runSlot);
        // Indexed by a sample's position on the page. Five samples share four faces, with the
        // first two both on face 0, so reordering LanguagesScene.Samples means reordering this
        // array.
        int[] regionFace = [0, 0, 1, 2, 3];

        var checkedLines = 0;
        foreach (var command in rig.Draw().ToArray().Where(c => c.Kind == DrawKind.Text))
        {
            // A line belongs to a sample if it is the language's name or a piece of the sample
            // text. Matching pieces lets a sample drawn over several lines be recognised, and
            // trimming drops the spaces at a line's ends.
            var sample = Array.FindIndex(LanguagesScene.Samples.ToArray(),
                s => s.Language == command.Text || s.Sample.Contains(command.Text!.Trim(), StringComparison.Ordinal));
            // Other text on the page matches no sample, gives -1 and is not checked.
            if (sample < 0)
                continue;
            Assert.True(regionFace[sample] == faces.FaceOf(command.FontSlot), $"'{command.Text}' is drawn with face {faces.FaceOf(command.FontSlot)}");
            checkedLines++;
        }

        // Keeps the loop from passing without having checked anything. With five samples, at least
        // 15 lines must have been recognised.
        Assert.True(checkedLines >= 3 * LanguagesScene.Samples.Length, $"only {checkedLines} lines of samples were drawn");
    }

    [Fact]
    public void A_character_borrowed_from_the_fallback_face_is_as_wide_as_the_regional_faces_own()
    {
        var loader = new EmMatchedFontLoader();
        using var regional = loader.Load(FontLibrary.ReadBytes(FontLibrary.Korean));
        using var fallback = loader.Load(FontLibrary.ReadFallbackBytes());
        const float size = 48;

        // A full-width stop is one em wide in both faces, so matched ems give equal advances.
        int Advance(FontStashSharp.Interfaces.IFontSource face)
        {
            // The glyph is required to exist: in a face without it, reading Value throws and the
            // test fails.
            face.GetGlyphMetrics(face.GetGlyphId('。')!.Value, size, out var advance, out _, out _, out _, out _);
            return advance;
        }

        // Advances are whole numbers, so one unit either way leaves room for rounding at size 48.
        Assert.InRange(Advance(fallback), Advance(regional) - 1, Advance(regional) + 1);
        // Shows that the two fonts have different line boxes for the same em. If they were equal,
        // scaling by line height would give matching widths too, and the check above would say
        // nothing about matching ems.
        Assert.NotEqual(EmMatchedFontLoader.LineBoxPerEm(FontLibrary.ReadBytes(FontLibrary.Korean)),
            EmMatchedFontLoader.LineBoxPerEm(FontLibrary.ReadFallbackBytes()));
    }
}
