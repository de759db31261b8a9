/*
 * Checks how a thumbnail picks its icon scale and its background from the index it is given. Fish,
 * decorations and bait each go in through their own SetImage method on one shared UIFishThumb, and
 * Shown reads the outcome back as a tuple. The last test adds the limit that iconBox puts on the
 * drawn size.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using Brinewick.Game.Tests.Gallery;
using Brinewick.Game.Fish;

namespace Brinewick.Game.Tests.Fish;

/// <summary>The thumbnail of fish, decorations and bait: each icon's scale and the grade background it sits on.</summary>
public sealed class CollectionThumbnailTests : IDisposable
{
    private readonly GalleryRig _rig = new();
    private readonly UIFishThumb _thumb;

    public CollectionThumbnailTests()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        _thumb = UIFishThumb.Create(canvas.transform, "Thumb", Vector2.Zero);
        // Hidden at first, so that the fish test can tell that setting an image also shows the
        // thumbnail.
        _thumb.gameObject.SetActive(false);
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A disabled background counts as null whatever sprite it still holds. The scales are rounded
    /// to three decimals so that they compare equal to the literals in the test data.
    /// </summary>
    private (float X, float Y, string? Background) Shown()
    {
        var scale = _thumb.image_Icon!.transform.localScale;
        var background = _thumb.image_BG!.enabled ? _thumb.image_BG.sprite : null;
        return (MathF.Round(scale.X, 3), MathF.Round(scale.Y, 3), background);
    }

    [Theory]
    [InlineData(11, 1f, 1f, "grade/bg_1")]
    [InlineData(143, 0.9f, 0.9f, "grade/bg_4")]
    [InlineData(144, 1f, 1f, "grade/special_4")]
    [InlineData(64, 0.6f, 0.66f, "grade/special_6")]
    [InlineData(253, 0.5f, 0.55f, "grade/bg_5")]
    [InlineData(222, 0.7f, 0.75f, "grade/bg_2")]
    [InlineData(264, 0.75f, 0.75f, "grade/special_6")]
    public void A_fish_has_its_own_icon_scale_on_the_background_of_its_group(int fish, float x, float y, string background)
    {
        // Scale and background are chosen separately: 143 and 144 are neighbours, yet one has a
        // plain background at 0.9 and the other a special one at full size. Some species, such as
        // 64, are scaled differently in width and height.
        _thumb.SetImage_FISH($"fish/{fish}", fish);

        Assert.True(_thumb.gameObject.activeSelf);
        Assert.Equal((x, y, background), Shown());
        Assert.Equal($"fish/{fish}", _thumb.image_Icon!.sprite);
    }

    [Fact]
    public void An_index_past_the_species_gets_no_background()
    {
        // The icon is still set, at full scale, and only the background is switched off.
        _thumb.SetImage_FISH("fish/11", 270);

        Assert.Equal((1f, 1f, (string?)null), Shown());
    }

    [Theory]
    [InlineData(13, 1f, 1f)]
    [InlineData(14, 0.47f, 0.47f)]
    [InlineData(26, 0.43f, 0.43f)]
    [InlineData(36, 0.45f, 0.55f)]
    public void A_decoration_has_its_own_icon_scale_on_the_first_special_background(int deco, float x, float y)
    {
        // The background does not depend on the index. Only the scale does, and 36 is the case
        // where width and height differ.
        _thumb.SetImage_DECO("icon/gold", deco);

        Assert.Equal((x, y, "grade/special_1"), Shown());
    }

    [Theory]
    [InlineData(1, "grade/bg_1")]
    [InlineData(6, "grade/bg_1")]
    [InlineData(7, "grade/bg_3")]
    [InlineData(12, "grade/bg_3")]
    [InlineData(13, "grade/bg_4")]
    [InlineData(18, "grade/bg_4")]
    public void A_bait_sits_on_the_background_of_the_water_it_is_for(int bait, string background)
    {
        // The rows are the ends of each range: 1 to 6, 7 to 12 and 13 to 18 share a background.
        _thumb.SetImage_BAIT("icon/gold", bait);

        Assert.Equal((1f, 1f, background), Shown());
    }

    [Fact]
    public void An_icon_too_large_for_the_background_shrinks_in_its_own_proportions()
    {
        // A box this small forces a reduction beyond the 0.9 that fish 143 has anyway.
        _thumb.iconBox = new Vector2(20, 20);

        _thumb.SetImage_FISH("fish/143", 143);

        var icon = _thumb.image_Icon!;
        var drawn = icon.size * new Vector2(icon.transform.localScale.X, icon.transform.localScale.Y);
        // The margin of 0.01 allows for float rounding when size and scale are multiplied.
        Assert.True(drawn.X <= 20.01f && drawn.Y <= 20.01f, $"drawn {drawn}");
        Assert.Equal(icon.transform.localScale.X, icon.transform.localScale.Y, 4);
    }
}
