/*
 * Checks the staff pictures as they were drawn into the atlas: sizes, plain middles for
 * stretching, opaque cover, colours and animation frames. Most tests find a picture's page and
 * region by name, then read pixels at the region's origin plus a local offset, because a page is
 * shared by many pictures. The registry is consulted only for slice borders, which it keeps with
 * each definition. Tolerances leave room for shading and smoothed edges.
 */
using Brinewick.Art.Atlas;
using Brinewick.Art.Pictures;

namespace Brinewick.Art.Tests;

/// <summary>
/// The collection name ties this class to the shared fixture: xUnit builds one DefaultAtlasFixture
/// for the collection and passes it to the constructor. Without the attribute the constructor
/// argument could not be supplied. Classes of one collection do not run in parallel with each
/// other.
/// </summary>
[Collection(SharedDefaultAtlas.Name)]
public class StaffPanelPicturesTests(DefaultAtlasFixture fixture)
{
    // The names the staff screens use, with the size the screens lay them out at.
    public static TheoryData<string, int, int> Pictures => new()
    {
        { "staff/card", 280, 400 }, { "staff/card_lock", 280, 400 }, { "staff/card_back", 280, 400 },
        { "staff/card_flip_0", 280, 400 }, { "staff/card_flip_3", 280, 400 }, { "staff/redraw_shine", 120, 400 },
        { "staff/hired_stamp", 200, 140 }, { "staff/hire_board", 1120, 640 },
        { "staff/button_hire", 220, 72 }, { "staff/button_reset_pressed", 220, 72 },
        { "staff/gender_0", 40, 40 }, { "staff/gender_1", 40, 40 }, { "staff/career", 64, 64 },
        { "staff/job_1", 64, 64 }, { "staff/job_3", 64, 64 }, { "staff/skill_icon_2", 32, 32 },
        { "staff/skill_bar", 148, 24 }, { "staff/skill_fill", 136, 14 }, { "staff/skill_fill_high", 136, 14 },
        { "staff/number_1", 36, 36 }, { "staff/number_6", 36, 36 }, { "staff/plate_gold", 160, 44 }, { "staff/plate_pearl", 160, 44 },
        { "staff/seat", 88, 96 }, { "staff/seat_locked", 88, 96 }, { "staff/seat_highlight", 108, 116 }, { "staff/seat_arrow", 40, 48 },
        { "staff/job_tag_2", 120, 36 }, { "staff/info_popup", 128, 128 }, { "staff/info_arrow", 28, 40 },
        { "staff/tile_1", 168, 272 }, { "staff/tile_2_empty", 168, 272 }, { "staff/tile_3_locked", 168, 272 },
        { "staff/hospital_small", 300, 220 }, { "staff/hospital_large", 300, 220 }, { "staff/free_ribbon", 132, 44 },
        { "staff/heart_charge_0", 128, 128 }, { "staff/title_hospital", 64, 64 },
        { "staff/vacation_0", 480, 270 }, { "staff/vacation_3", 480, 270 }, { "staff/battery", 264, 96 },
        { "staff/battery_segment", 36, 56 }, { "staff/title_vacation", 64, 64 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_staff_picture_is_in_the_catalog_at_its_size(string name, int width, int height)
    {
        // The catalog is built from the atlas's own picture list, so a picture that was registered
        // but not drawn into the atlas would be missed here.
        var catalog = new PictureCatalog(fixture.Atlas.Pictures);
        Assert.True(catalog.TryGet(name, out var info), $"'{name}' is missing");
        Assert.Equal((width, height), (info.Width, info.Height));
    }

    public static TheoryData<string> Stretchable =>
    [
        "staff/plate_gold", "staff/plate_pearl", "staff/button_hire", "staff/button_hire_pressed", "staff/button_reset",
        "staff/button_reset_pressed", "staff/job_tag_1", "staff/job_tag_2", "staff/job_tag_3", "staff/info_popup", "staff/free_ribbon",
    ];

    [Theory]
    [MemberData(nameof(Stretchable))]
    public void Stretchable_pictures_keep_their_symbols_in_the_border_and_a_plain_middle(string name)
    {
        // The border comes from the definition in the registry, the pixels from the atlas; both go
        // by the same name.
        var definition = fixture.Registry.Pictures.Single(p => p.Name == name);
        Assert.False(definition.Border.IsEmpty, $"'{name}' has no slice border");
        // Stretching repeats the middle columns; any coin, pearl or symbol reaching into them would smear.
        var (page, region) = Find(name);
        var left = definition.Border.Left;
        // The first column of the right border, so the middle runs from left up to right - 1. A
        // 160-pixel plate with borders of 44 and 20, for example, would have columns 44 to 139
        // compared.
        var right = region.Width - definition.Border.Right;
        for (var y = 0; y < region.Height; y++)
        {
            // Each row is held against its own first middle pixel, so shading from top to bottom
            // is allowed. Comparing with the first pixel rather than the neighbour also catches a
            // slow drift: a change of one level per column fails at the seventh step.
            var first = AtlasPixels.At(page, region.X + left, region.Y + y);
            for (var x = left + 1; x < right; x++)
            {
                var pixel = AtlasPixels.At(page, region.X + x, region.Y + y);
                Assert.True(Difference(first, pixel) <= 6, $"'{name}' changes across its middle at ({x}, {y})");
            }
        }
    }

    [Fact]
    public void The_flip_frames_turn_the_card_away_and_back_round()
    {
        // Frames 0 and 1 show the back narrowing, 2 and 3 the face widening again, between the full card and its back.
        string[] turn = ["staff/card_back", "staff/card_flip_0", "staff/card_flip_1", "staff/card_flip_2", "staff/card_flip_3", "staff/card"];
        var widths = turn.Select(OpaqueWidth).ToList();
        // The second flip frame is not compared with the third, where the back gives way to the
        // face; each half is checked on its own.
        Assert.True(widths[0] > widths[1] && widths[1] > widths[2], string.Join(", ", widths));
        Assert.True(widths[3] < widths[4] && widths[4] < widths[5], string.Join(", ", widths));
    }

    [Fact]
    public void The_lock_cover_hides_the_whole_card()
    {
        var (cardPage, card) = Find("staff/card");
        var (lockPage, cover) = Find("staff/card_lock");
        // Every second row and column is read, a quarter of the pixels. The card's coordinates
        // serve for the cover as well, so both pictures must have the same size, which the size
        // table requires (280 by 400).
        for (var y = 0; y < card.Height; y += 2)
        {
            for (var x = 0; x < card.Width; x += 2)
            {
                // Only fully opaque card pixels need covering; smoothed edge pixels are passed
                // over.
                if (AtlasPixels.At(cardPage, card.X + x, card.Y + y).A == 255)
                    Assert.True(AtlasPixels.At(lockPage, cover.X + x, cover.Y + y).A == 255, $"the card shows through the lock at ({x}, {y})");
            }
        }
    }

    [Theory]
    [InlineData("staff/skill_fill", 125, 76, 50)]
    [InlineData("staff/skill_fill_high", 255, 97, 13)]
    public void Skill_fills_are_in_the_skill_colours(string name, int red, int green, int blue)
    {
        // The fill is shaded top to bottom; along its middle it keeps to its colour.
        var (page, region) = Find(name);
        // Four pixels are left off at each end to keep the rounded or smoothed ends out of the
        // mean. A fill of 136 by 14 gives columns 4 to 131 of row 7.
        var row = Enumerable.Range(4, region.Width - 8).Select(x => AtlasPixels.At(page, region.X + x, region.Y + region.Height / 2)).ToList();
        var mean = (R: row.Average(p => p.R), G: row.Average(p => p.G), B: row.Average(p => p.B));
        // The three channel errors are added up: a mean of (150, 100, 70) against (125, 76, 50) is
        // off by 25 + 24 + 20 = 69 and passes.
        Assert.True(Math.Abs(mean.R - red) + Math.Abs(mean.G - green) + Math.Abs(mean.B - blue) < 90, $"'{name}' is {mean}");
    }

    /// <summary>
    /// A name prefix and a frame count; frames are numbered from 0, so 4 stands for the suffixes 0
    /// to 3.
    /// </summary>
    public static TheoryData<string, int> Animations => new()
    {
        { "staff/card_flip_", 4 },
        { "staff/heart_charge_", 4 },
        { "staff/vacation_", 4 },
    };

    [Theory]
    [MemberData(nameof(Animations))]
    public void The_frames_of_an_animation_share_a_size_and_each_draws_differently(string prefix, int frames)
    {
        var found = Enumerable.Range(0, frames).Select(f => Find($"{prefix}{f}")).ToList();
        Assert.All(found, f => Assert.Equal((found[0].Region.Width, found[0].Region.Height), (f.Region.Width, f.Region.Height)));
        var drawn = found.Select(f => Fingerprint(f.Page, f.Region)).ToList();
        // As many distinct fingerprints as frames means that no two frames are equal, not just
        // neighbouring ones.
        Assert.Equal(frames, drawn.Distinct().Count());
    }

    // The sixteen seat places of the staff room in the room picture's pixels: eight columns, the back row standing on
    // the riser's carpet (just above its gold edge) and the front row on the rug.
    public static TheoryData<int> Seats() => [.. Enumerable.Range(1, 16)];

    [Theory]
    [MemberData(nameof(Seats))]
    public void Every_seat_place_of_the_staff_room_stands_on_the_riser_or_the_rug(int slot)
    {
        // Columns are 97.5 apart and centred on 640: slot 1 stands at 298.75 and slot 8 at 981.25,
        // and slot 9 starts again at 298.75. The fraction is dropped when the pixel is read.
        var x = 640 - 341.25f + 97.5f * ((slot - 1) % 8);
        // Slots 1 to 8 are the back row on the blue carpet, 9 to 16 the front row on the coral
        // rug. The two colours are 248 apart in summed channels, so with a limit of 120 no pixel
        // can pass for both.
        var (y, colour) = slot <= 8 ? (424, (R: 0x2F, G: 0x6E, B: 0x9E)) : (604, (R: 0xE9, G: 0x78, B: 0x6A));
        var (page, region) = Find("view/staff_room");
        var pixel = AtlasPixels.At(page, region.X + (int)x, region.Y + y);
        Assert.True(Math.Abs(pixel.R - colour.R) + Math.Abs(pixel.G - colour.G) + Math.Abs(pixel.B - colour.B) < 120,
            $"seat {slot} stands on {pixel}");
    }

    [Theory]
    [InlineData("staff/seat")]
    [InlineData("staff/seat_locked")]
    public void Seats_stand_on_the_bottom_edge_of_their_picture(string name)
    {
        var (page, region) = Find(name);
        // The bottom row with at least one pixel more than half opaque. Last throws if there is
        // none, so an empty picture fails as well.
        var lowest = Enumerable.Range(0, region.Height).Last(y =>
            Enumerable.Range(0, region.Width).Any(x => AtlasPixels.At(page, region.X + x, region.Y + y).A > 128));
        // Up to three empty rows are tolerated below the seat; at a height of 96 the lowest row
        // must be 92 to 95. A larger gap would leave the seat floating above the place it is set
        // on.
        Assert.InRange(lowest, region.Height - 4, region.Height - 1);
    }

    private (AtlasPage Page, AtlasRegion Region) Find(string name) => AtlasPixels.Find(fixture.Atlas, name);

    // The widest row of nearly solid pixels.
    private int OpaqueWidth(string name)
    {
        // Solid pixels are counted, not measured from edge to edge, so a hole in a row makes it
        // narrower. The maximum over the rows keeps rounded corners from mattering.
        var (page, region) = Find(name);
        return Enumerable.Range(0, region.Height).Max(y =>
            Enumerable.Range(0, region.Width).Count(x => AtlasPixels.At(page, region.X + x, region.Y + y).A > 200));
    }

    /// <summary>
    /// The largest gap in a single channel, alpha included, not the sum: (10, 20, 30, 255) and (14,
    /// 20, 28, 255) differ by 4. Bytes are subtracted as int, so a negative result does not wrap.
    /// </summary>
    private static int Difference((byte R, byte G, byte B, byte A) a, (byte R, byte G, byte B, byte A) b) =>
        Math.Max(Math.Max(Math.Abs(a.R - b.R), Math.Abs(a.G - b.G)), Math.Max(Math.Abs(a.B - b.B), Math.Abs(a.A - b.A)));

    private static string Fingerprint(AtlasPage page, AtlasRegion region) => AtlasPixels.Fingerprint(page, region);
}
