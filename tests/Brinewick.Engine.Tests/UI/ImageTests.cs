/*
 * Checks the draw commands an Image produces when simple, sliced, filled or flipped, and how it
 * finds its picture in the catalog. AddImage places the image, rig.Draw returns the commands,
 * Destination turns a command's transform back into a rectangle, and AssertRect compares it with
 * the expected one. Source rectangles are fractions of the picture from 0 to 1, destinations are
 * canvas units, and y grows upwards in both. Lookup behaviour is seen through the catalog's lookup
 * counter and the captured log.
 */
using Brinewick.Engine.Diagnostics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tests.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class ImageTests
{
    /// <summary>An image 100×50 centred at the origin: its rectangle is (−50, −25) to (50, 25).</summary>
    private static Image AddImage(CanvasRig rig, string picture, ImageType type = ImageType.Simple)
    {
        var image = rig.Add<Image>("image", width: 100, height: 50);
        image.sprite = picture;
        image.type = type;
        return image;
    }

    /// <summary>Where an unrotated sprite lands, read back from its transform.</summary>
    private static RectF Destination(in DrawCommand c) => new(c.Transform.M31, c.Transform.M32, c.Transform.M11, c.Transform.M22);

    /// <summary>
    /// Allows a difference of 0.0001 in each value, since float fractions such as 0.3 need not
    /// match bit for bit. Width and height keep their sign, so a mirrored rectangle does not pass
    /// for an unmirrored one.
    /// </summary>
    private static void AssertRect(RectF expected, RectF actual)
    {
        const float tolerance = 0.0001f;
        Assert.True(
            MathF.Abs(expected.X - actual.X) < tolerance && MathF.Abs(expected.Y - actual.Y) < tolerance
            && MathF.Abs(expected.Width - actual.Width) < tolerance && MathF.Abs(expected.Height - actual.Height) < tolerance,
            $"expected {expected}, got {actual}");
    }

    [Fact]
    public void A_sliced_image_keeps_its_borders_and_stretches_edges_and_centre()
    {
        using var rig = new CanvasRig();
        // A 40×20 picture with borders left 4, bottom 6, right 12, top 8.
        rig.Pictures.Add("frame", 40, 20, new SliceBorder(4, 6, 12, 8));
        AddImage(rig, "frame", ImageType.Sliced);

        var pieces = rig.Draw().ToArray();

        Assert.Equal(9, pieces.Length);
        // Pieces come row by row from the bottom left, three to a row, so index 4 is the centre
        // and 8 the top right.
        var bottomLeft = pieces[0];
        var centre = pieces[4];
        var topRight = pieces[8];
        AssertRect(new RectF(-50, -25, 4, 6), Destination(bottomLeft));
        AssertRect(new RectF(0, 0, 0.1f, 0.3f), bottomLeft.Source);
        // Borders keep their picture size and the centre takes the rest: x is −50 + 4 = −46, width
        // 100 − 4 − 12 = 84, y is −25 + 6 = −19 and height 50 − 6 − 8 = 36.
        AssertRect(new RectF(-46, -19, 84, 36), Destination(centre));
        // The same borders as fractions of the 40×20 picture: 4/40 = 0.1 and 6/20 = 0.3, leaving 1
        // − 0.1 − 0.3 = 0.6 across and 1 − 0.3 − 0.4 = 0.3 up.
        AssertRect(new RectF(0.1f, 0.3f, 0.6f, 0.3f), centre.Source);
        AssertRect(new RectF(38, 17, 12, 8), Destination(topRight));
        AssertRect(new RectF(0.7f, 0.6f, 0.3f, 0.4f), topRight.Source);
    }

    [Fact]
    public void A_sliced_image_narrower_than_its_borders_shrinks_them_and_drops_the_middle()
    {
        using var rig = new CanvasRig();
        rig.Pictures.Add("frame", 30, 30, new SliceBorder(10, 10, 10, 10));
        var image = AddImage(rig, "frame", ImageType.Sliced);
        // Left and right borders need 20 but only 12 is there, so each shrinks to 10 × 12/20 = 6
        // and the middle column has no width. Two columns of three rows remain, six pieces, and
        // the right column moves to index 1. The height of 50 has room, so vertical borders stay
        // 10.
        image.width = 12;

        var pieces = rig.Draw().ToArray();

        Assert.Equal(6, pieces.Length);
        AssertRect(new RectF(-6, -25, 6, 10), Destination(pieces[0]));
        AssertRect(new RectF(0, -25, 6, 10), Destination(pieces[1]));
    }

    /// <summary>
    /// Source and destination are cut by the same fraction, so the visible part is not squeezed.
    /// Filling a quarter from the end starts the source at 1 − 0.25 = 0.75 and the destination at
    /// −50 + 75 = 25. An amount of 1.7 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 0.25f, 0f, 0f, 0.25f, 1f, -50f, -25f, 25f, 50f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.End, 0.25f, 0.75f, 0f, 0.25f, 1f, 25f, -25f, 25f, 50f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Start, 0.5f, 0f, 0f, 1f, 0.5f, -50f, -25f, 100f, 25f)]
    [InlineData(FillMethod.Vertical, FillOrigin.End, 0.5f, 0f, 0.5f, 1f, 0.5f, -50f, 0f, 100f, 25f)]
    [InlineData(FillMethod.Horizontal, FillOrigin.Start, 1.7f, 0f, 0f, 1f, 1f, -50f, -25f, 100f, 50f)]
    public void A_filled_image_shows_the_part_given_by_its_amount(FillMethod method, FillOrigin origin, float amount,
        float sx, float sy, float sw, float sh, float dx, float dy, float dw, float dh)
    {
        using var rig = new CanvasRig();
        var image = AddImage(rig, "button", ImageType.Filled);
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        var piece = Assert.Single(rig.Draw().ToArray());

        AssertRect(new RectF(sx, sy, sw, sh), piece.Source);
        AssertRect(new RectF(dx, dy, dw, dh), Destination(piece));
    }

    [Fact]
    public void An_empty_fill_draws_nothing()
    {
        using var rig = new CanvasRig();
        AddImage(rig, "button", ImageType.Filled).fillAmount = 0;

        // Zero must give no command at all, not one of zero width.
        Assert.Equal(0, rig.Draw().Length);
    }

    /// <summary>
    /// A flip is a negative size from the opposite edge: x 50 with width −100 runs back to −50, so
    /// the same area is covered.
    /// </summary>
    [Theory]
    [InlineData(false, false, -50f, -25f, 100f, 50f)]
    [InlineData(true, false, 50f, -25f, -100f, 50f)]
    [InlineData(false, true, -50f, 25f, 100f, -50f)]
    public void Flipping_mirrors_the_picture_within_the_same_rectangle(bool flipX, bool flipY, float x, float y,
        float width, float height)
    {
        using var rig = new CanvasRig();
        var image = AddImage(rig, "button");
        image.flipX = flipX;
        image.flipY = flipY;

        var command = Assert.Single(rig.Draw().ToArray());

        AssertRect(new RectF(x, y, width, height), Destination(command));
    }

    [Fact]
    public void Native_size_is_the_picture_size_and_a_missing_picture_leaves_the_size_alone()
    {
        using var rig = new CanvasRig();
        var image = AddImage(rig, "button");

        var found = image.SetNativeSize();
        var native = image.size;
        // The failed call must return false and keep the 64×32 set by the first one.
        image.sprite = "nowhere";
        var missing = image.SetNativeSize();

        Assert.True(found);
        Assert.Equal(new(64, 32), native);
        Assert.False(missing);
        Assert.Equal(new(64, 32), image.size);
    }

    [Fact]
    public void A_missing_picture_draws_nothing_and_is_reported_once()
    {
        using var rig = new CanvasRig();
        AddImage(rig, "ui/gone");
        AddImage(rig, "ui/gone");
        // Capture has to start before the first Draw, which is when the warning is written. Two
        // images and three draws give six chances to warn, so a single line shows that the report
        // is remembered by name across images and frames.
        using var log = new LogCapture();

        rig.Draw();
        rig.Draw();
        Assert.Equal(0, rig.Draw().Length);

        Assert.Single(log.Of(LogLevel.Warning), line => line.Contains("ui/gone"));
    }

    [Fact]
    public void A_picture_is_looked_up_again_only_when_its_name_or_the_catalog_changes()
    {
        using var rig = new CanvasRig();
        AddImage(rig, "button");

        rig.Draw();
        rig.Draw();
        var steady = rig.Pictures.Lookups;
        var replacement = new FakePictures();
        // The picture name stays the same, so only the change of catalog can cause the one lookup
        // counted on the replacement.
        rig.System.pictures = replacement;
        rig.Draw();

        Assert.Equal(1, steady);
        Assert.Equal(1, replacement.Lookups);
    }
}
