/*
 * Tests which registrations PictureRegistry accepts and what its default set contains. The first
 * two tests look pictures up by name in a registry from CreateDefault. The others add to an empty
 * one and check both the outcome and what Pictures holds afterwards; their drawing callbacks do
 * nothing, as only name, size and border are under test.
 */
using Brinewick.Art.Pictures;
using Brinewick.Engine.Rendering;

namespace Brinewick.Art.Tests;

public class PictureRegistryTests
{
    /// <summary>
    /// Numbered series are sampled, not walked: ui/medal_0 and ui/medal_8 are looked up, the medals
    /// between them are not.
    /// </summary>
    [Theory]
    [InlineData("ui/panel")]
    [InlineData("ui/button_confirm")]
    [InlineData("ui/button_confirm_pressed")]
    [InlineData("ui/button_cancel")]
    [InlineData("ui/button_plain")]
    [InlineData("ui/button_disabled")]
    [InlineData("ui/tab_on")]
    [InlineData("ui/tab_off")]
    [InlineData("ui/close")]
    [InlineData("ui/badge_new")]
    [InlineData("ui/badge_notice")]
    [InlineData("ui/toast")]
    [InlineData("ui/backdrop")]
    [InlineData("ui/white")]
    [InlineData("ui/scrollbar")]
    [InlineData("ui/checkbox_off")]
    [InlineData("ui/checkbox_on")]
    [InlineData("ui/title_bar")]
    [InlineData("ui/frame_cream")]
    [InlineData("ui/medal_0")]
    [InlineData("ui/medal_8")]
    [InlineData("ui/speed_1")]
    [InlineData("ui/speed_2")]
    [InlineData("icon/gold")]
    [InlineData("icon/pearl")]
    [InlineData("icon/heart")]
    [InlineData("icon/clean")]
    [InlineData("icon/kind")]
    [InlineData("icon/popular")]
    [InlineData("icon/ticket")]
    [InlineData("fx/sparkle")]
    [InlineData("fx/bubble")]
    [InlineData("fx/coin")]
    public void The_default_registry_holds_the_pictures_the_game_names(string name) =>
        Assert.Contains(PictureRegistry.CreateDefault().Pictures, p => p.Name == name);

    [Theory]
    [InlineData("ui/panel")]
    [InlineData("ui/title_bar")]
    [InlineData("ui/button_confirm")]
    [InlineData("ui/toast")]
    public void Stretchable_skin_pictures_carry_a_slice_border(string name)
    {
        // Single throws unless exactly one picture has the name, so a missing picture fails here,
        // before its border is looked at.
        var picture = PictureRegistry.CreateDefault().Pictures.Single(p => p.Name == name);
        Assert.False(picture.Border.IsEmpty);
    }

    /// <summary>
    /// Each row breaks one rule and is otherwise valid. The first two borders overrun an 8-pixel
    /// side by one: 5 + 4 = 9 across, 6 + 3 = 9 down. MaxSide + 1 follows the limit if it changes.
    /// </summary>
    public static TheoryData<string, int, int, SliceBorder> InvalidRegistrations => new()
    {
        { "", 8, 8, SliceBorder.None },
        { "UI/Panel", 8, 8, SliceBorder.None },
        { "ui/my panel", 8, 8, SliceBorder.None },
        { "/ui/panel", 8, 8, SliceBorder.None },
        { "ui/panel/", 8, 8, SliceBorder.None },
        { "ui//panel", 8, 8, SliceBorder.None },
        { "ui/zero", 0, 8, SliceBorder.None },
        { "ui/huge", PictureRegistry.MaxSide + 1, 8, SliceBorder.None },
        { "ui/wide_border", 8, 8, new SliceBorder(5, 0, 4, 0) },
        { "ui/tall_border", 8, 8, new SliceBorder(0, 6, 0, 3) },
        { "ui/negative_border", 8, 8, new SliceBorder(-1, 0, 0, 0) },
    };

    [Theory]
    [MemberData(nameof(InvalidRegistrations))]
    public void Registration_rejects_bad_names_sizes_and_borders(string name, int width, int height, SliceBorder border)
    {
        var registry = new PictureRegistry();
        // Throws wants this exact type: a derived ArgumentOutOfRangeException would fail the test.
        Assert.Throws<ArgumentException>(() => registry.Add(name, width, height, border, _ => { }));
        Assert.Empty(registry.Pictures);
    }

    [Fact]
    public void Registering_a_name_twice_is_refused()
    {
        var registry = new PictureRegistry();
        registry.Add("fx/dot", 4, 4, _ => { });
        // The size differs from the first, so the name alone must cause the refusal, and the first
        // entry must survive it.
        Assert.Throws<ArgumentException>(() => registry.Add("fx/dot", 8, 8, _ => { }));
        Assert.Single(registry.Pictures);
    }

    [Fact]
    public void A_border_may_take_the_whole_picture()
    {
        var registry = new PictureRegistry();
        // 4 + 4 = 8 uses up each side exactly, one pixel less than the borders rejected above.
        registry.Add("ui/all_border", 8, 8, new SliceBorder(4, 4, 4, 4), _ => { });
        Assert.Single(registry.Pictures);
    }
}
