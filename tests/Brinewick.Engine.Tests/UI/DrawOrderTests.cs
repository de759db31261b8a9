/*
 * Checks the draw commands a UI canvas produces: their order, tint, transform and memory cost. The
 * tests build a small widget tree on a CanvasRig of their own, call Draw and examine the commands
 * it returns. Picture gives a widget a picture named after it, and Names turns commands back into
 * those names, so an expected order can be written as a list of strings.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class DrawOrderTests
{
    [Fact]
    public void Panels_draw_by_depth_and_widgets_inside_a_panel_in_tree_order()
    {
        using var rig = new CanvasRig();
        var high = rig.AddPanel("high", depth: 5);
        var low = rig.AddPanel("low", depth: 1);
        // Depth is compared across the whole canvas, not relative to the parent: nested hangs
        // under low (depth 1), yet its own depth 10 puts it above high (depth 5).
        var nested = rig.AddPanel("nested", depth: 10, parent: low.transform);
        Picture(rig, "loose", rig.Add<Image>("loose"));
        Picture(rig, "high-1", rig.Add<Image>("high-1", high.transform));
        var second = Picture(rig, "high-2", rig.Add<Image>("high-2", high.transform));
        Picture(rig, "high-2-child", rig.Add<Image>("high-2-child", second.transform));
        Picture(rig, "low-1", rig.Add<Image>("low-1", low.transform));
        Picture(rig, "nested-1", rig.Add<Image>("nested-1", nested.transform));
        rig.Draw();

        // The second frame reuses the first one's buffers and must come out the same.
        Assert.Equal(["loose", "low-1", "high-1", "high-2", "high-2-child", "nested-1"], Names(rig, rig.Draw()));
    }

    [Fact]
    public void Hidden_objects_disabled_widgets_and_invisible_panels_draw_nothing()
    {
        using var rig = new CanvasRig();
        Picture(rig, "shown", rig.Add<Image>("shown"));
        var hidden = Picture(rig, "hidden", rig.Add<Image>("hidden"));
        Picture(rig, "under-hidden", rig.Add<Image>("under-hidden", hidden.transform));
        // Only the parent is switched off. The child stays active itself and must vanish because
        // of its ancestor.
        hidden.gameObject.SetActive(false);
        Picture(rig, "disabled", rig.Add<Image>("disabled")).enabled = false;
        Picture(rig, "transparent", rig.Add<Image>("transparent")).alpha = 0;
        var faded = rig.AddPanel("faded", depth: 0);
        faded.alpha = 0;
        Picture(rig, "in-faded", rig.Add<Image>("in-faded", faded.transform));

        Assert.Equal(["shown"], Names(rig, rig.Draw()));
    }

    // A group's bounds decide for its whole subtree: off the screen nothing under it draws, even parts that would.
    [Theory]
    [InlineData(0, true)]
    [InlineData(600, true)]
    [InlineData(800, false)]
    [InlineData(-900, false)]
    public void A_cull_group_off_the_screen_skips_its_whole_subtree(float x, bool drawn)
    {
        using var rig = new CanvasRig();
        var group = rig.Add<Image>("group", x: x);
        // The bounds move with the group. At x 600 they span 500 to 700 and still reach the
        // screen; at 800 they span 700 to 900 and miss it.
        group.gameObject.AddComponent<CullGroup>().bounds = new RectF(-100, -100, 200, 200);
        Picture(rig, "group", group);
        Picture(rig, "part", rig.Add<Image>("part", group.transform));

        Assert.Equal(drawn ? ["group", "part"] : [], Names(rig, rig.Draw()));
    }

    [Fact]
    public void Panel_colour_and_alpha_multiply_down_through_nested_panels()
    {
        using var rig = new CanvasRig();
        var outer = rig.AddPanel("outer", depth: 0);
        outer.color = new Color(1, 0.5f, 1, 0.5f);
        var inner = rig.AddPanel("inner", depth: 1, parent: outer.transform);
        inner.alpha = 0.5f;
        var image = Picture(rig, "image", rig.Add<Image>("image", inner.transform));
        image.color = new Color(0.5f, 1, 1, 0.8f);

        var tint = Assert.Single(rig.Draw().ToArray()).Tint;

        // Channels multiply separately: red 1 × 0.5, green 0.5 × 1, and alpha 0.5 × 0.5 × 0.8 =
        // 0.2 from outer, inner and image.
        Assert.Equal(new Color(0.5f, 0.5f, 1, 0.2f), tint);
    }

    [Fact]
    public void Canvases_draw_in_sorting_order()
    {
        using var rig = new CanvasRig();
        var front = new GameObject("front");
        front.AddComponent<Canvas>().sortingOrder = 1;
        // Added before the picture on the rig's own canvas, so drawing in order of creation would
        // fail here.
        Picture(rig, "on-front", rig.Add<Image>("on-front", front.transform));
        Picture(rig, "on-back", rig.Add<Image>("on-back"));

        Assert.Equal(["on-back", "on-front"], Names(rig, rig.Draw()));
    }

    [Fact]
    public void A_rotated_and_scaled_widget_is_drawn_through_its_transform()
    {
        using var rig = new CanvasRig();
        var image = Picture(rig, "bar", rig.Add<Image>("bar", x: 10, y: 20, width: 100, height: 20));
        // Scale applies first, then the turn, then the position. The lower left corner (-50, -10)
        // doubles to (-100, -20), turns to (20, -100) and moves by (10, 20) to (30, -80).
        image.transform.localEulerAngles = new Vector3(0, 0, 90);
        image.transform.localScale = new Vector3(2, 2, 1);

        var command = Assert.Single(rig.Draw().ToArray());

        // The unit square's corners land on the rectangle turned a quarter to the left and doubled.
        AssertNear(new Vector2(30, -80), Vector2.Transform(Vector2.Zero, command.Transform));
        AssertNear(new Vector2(-10, 120), Vector2.Transform(Vector2.One, command.Transform));
    }

    [Fact]
    public void Filling_a_steady_canvas_allocates_nothing()
    {
        using var rig = new CanvasRig();
        var panel = rig.AddPanel("panel", depth: 1);
        panel.clipping = true;
        for (var i = 0; i < 50; i++)
        {
            Picture(rig, $"image-{i}", rig.Add<Image>($"image-{i}", panel.transform, y: i * 10)).type = ImageType.Sliced;
            rig.Add<Label>($"label-{i}", panel.transform, y: i * 10, width: 80).text = $"line {i} of a wrapped label";
        }
        var view = rig.Add<ScrollView>("view", width: 200, height: 200);
        view.content = rig.Add<Widget>("content", view.transform).transform;
        // Warm-up frame: first-time costs such as growing buffers, looking up pictures and laying
        // out text fall here, outside the measured frame.
        rig.Draw();

        // The counter covers this thread alone, so tests running in parallel cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        rig.Draw();
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Registers a 10×10 picture under the given name and shows it in the image. Without a picture
    /// of its own a widget could not be told apart in Names. The image is returned so that calls
    /// can be chained.
    /// </summary>
    internal static Image Picture(CanvasRig rig, string name, Image image)
    {
        rig.Pictures.Add(name, 10, 10);
        image.sprite = name;
        return image;
    }

    /// <summary>
    /// Looks up the name behind each command's picture, keeping the drawing order. The names are
    /// copied into an array because a span cannot be kept or compared as a list by the assertions.
    /// </summary>
    internal static string[] Names(CanvasRig rig, ReadOnlySpan<DrawCommand> commands)
    {
        var names = new string[commands.Length];
        for (var i = 0; i < commands.Length; i++)
            names[i] = rig.Pictures.NameOf(commands[i].Picture);
        return names;
    }

    /// <summary>
    /// Compares by distance, since turning by 90 degrees in floating point leaves small rounding
    /// errors.
    /// </summary>
    internal static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
    }
}
