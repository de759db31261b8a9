using System.Numerics;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class HitTestTests
{
    /// <summary>
    /// Three overlapping squares: "back" (tree order first, panel depth 2), "front" (panel depth 9, declared
    /// earlier in the tree) and "glass" on top of everything, which lets presses through.
    /// </summary>
    private static CanvasRig Overlapping()
    {
        var rig = new CanvasRig();
        // Created before the back panel on purpose: tree order alone would put front underneath,
        // so only the depth can make it win.
        var front = rig.AddPanel("front-panel", depth: 9);
        var back = rig.AddPanel("back-panel", depth: 2);
        rig.Add<Image>("loose", x: -100, width: 400, height: 400);
        rig.Add<Image>("back", back.transform, x: -50);
        rig.Add<Image>("front", front.transform, x: 50);
        var glass = rig.Add<Image>("glass", front.transform, width: 300, height: 300);
        // Glass covers the centre above everything else, so a hit test that ignored this flag
        // would return it at (0, 0).
        glass.raycastTarget = false;
        return rig;
    }

    [Theory]
    [InlineData(0f, 0f, "front")]      // both squares: the deeper panel wins though it comes first in the tree
    [InlineData(-80f, 0f, "back")]
    [InlineData(-250f, 0f, "loose")]   // under no panel: beneath everything
    [InlineData(500f, 0f, null)]
    public void The_top_most_widget_in_drawing_order_takes_the_press(float x, float y, string? expected)
    {
        using var rig = Overlapping();

        Assert.Equal(expected, rig.System.Raycast(new Vector2(x, y))?.name);
    }

    [Fact]
    public void Within_a_panel_later_siblings_and_children_are_on_top()
    {
        using var rig = new CanvasRig();
        var parent = rig.Add<Image>("parent");
        rig.Add<Image>("child", parent.transform, width: 50, height: 50);
        rig.Add<Image>("sibling", x: 40, width: 50, height: 50);

        // The child covers x -25 to 25 and the sibling 15 to 65. Each point therefore lies on the
        // parent and just one of the two, which must beat the parent.
        Assert.Equal("child", rig.System.Raycast(new Vector2(-10, 0))?.name);
        Assert.Equal("sibling", rig.System.Raycast(new Vector2(30, 0))?.name);
    }

    [Fact]
    public void A_modal_panel_blocks_everything_beneath_it_even_where_it_has_no_widget()
    {
        using var rig = Overlapping();
        var popup = rig.AddPanel("popup", depth: 20);
        popup.modal = true;
        rig.Add<Image>("popup-button", popup.transform, x: 300, width: 40, height: 40);

        Assert.Equal("popup-button", rig.System.Raycast(new Vector2(300, 0))?.name);
        // The popup's button spans x 280 to 320 only, so nothing of the popup lies here; the modal
        // panel still stops the press from reaching front.
        Assert.Null(rig.System.Raycast(new Vector2(0, 0)));

        // Blocking ends as soon as the modal panel is inactive.
        popup.gameObject.SetActive(false);
        Assert.Equal("front", rig.System.Raycast(new Vector2(0, 0))?.name);
    }

    [Theory]
    [InlineData(0f, "front")]          // inside the opening: the widget beneath takes it
    [InlineData(300f, "popup-button")] // the panel's own widget still comes first
    [InlineData(-300f, null)]          // outside the opening: blocked as before
    public void A_modal_panel_lets_presses_through_its_opening_only(float x, string? expected)
    {
        using var rig = Overlapping();
        var popup = rig.AddPanel("popup", depth: 20);
        popup.modal = true;
        popup.modalOpening = new Brinewick.Engine.Rendering.RectF(-20, -20, 40, 40);
        rig.Add<Image>("popup-button", popup.transform, x: 300, width: 40, height: 40);

        Assert.Equal(expected, rig.System.Raycast(new Vector2(x, 0))?.name);
    }

    [Theory]
    [InlineData(0f, 90f, true)]    // along the turned long side
    [InlineData(90f, 0f, false)]   // where the unturned bar would be
    [InlineData(15f, 0f, true)]    // doubled thickness: 40 wide after the turn
    [InlineData(25f, 0f, false)]
    public void A_rotated_and_scaled_widget_is_hit_where_it_is_drawn(float x, float y, bool hit)
    {
        using var rig = new CanvasRig();
        var bar = rig.Add<Image>("bar", width: 100, height: 20);
        bar.transform.localEulerAngles = new Vector3(0, 0, 90);
        // Doubled and turned, the bar covers x -20 to 20 and y -100 to 100, which is what the
        // cases above probe.
        bar.transform.localScale = new Vector3(2, 2, 1);

        Assert.Equal(hit, rig.System.Raycast(new Vector2(x, y)) == bar);
    }

    [Fact]
    public void A_clipped_widget_cannot_be_pressed_outside_its_clip()
    {
        using var rig = new CanvasRig();
        var panel = rig.AddPanel("panel", depth: 1);
        panel.clipping = true;
        panel.clipRect = new(-50, -50, 100, 100);
        rig.Add<Image>("below", width: 400, height: 400);
        rig.Add<Image>("wide", panel.transform, width: 400, height: 40);

        Assert.Equal("wide", rig.System.Raycast(new Vector2(40, 0))?.name);
        // The wide image reaches x 200, but its panel's clip ends at 50, so the press falls
        // through to the image below.
        Assert.Equal("below", rig.System.Raycast(new Vector2(120, 0))?.name);
    }
}
