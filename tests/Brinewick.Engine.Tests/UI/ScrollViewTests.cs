/*
 * Checks scrolling by drag, wheel and code, together with the clipping of what is scrolled.
 * ListRig builds a scroll view over a grid of buttons and records which rows are clicked. The
 * tests send pointer input through the rig, or set the offset directly, then read the view's
 * offset and velocity. The offset grows as the content moves up, so dragging upwards goes further
 * down the list.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class ScrollViewTests
{
    private const float RowHeight = 50;

    /// <summary>
    /// A 200×300 viewport at the centre over a list of rows 50 high, each a button. At the start row i is centred
    /// at y = 125 − 50·i, so rows 0 to 5 are in view.
    /// </summary>
    private sealed class ListRig : IDisposable
    {
        public ListRig(int rows, ScrollMovement movement = ScrollMovement.Elastic)
        {
            View = Rig.Add<ScrollView>("view", width: 200, height: 300);
            View.movementType = movement;
            var content = new GameObject("content");
            content.transform.SetParent(View.transform, worldPositionStays: false);
            View.content = content.transform;
            var layout = content.AddComponent<GridLayout>();
            layout.cellSize = new Vector2(200, RowHeight);
            for (var i = 0; i < rows; i++)
            {
                var name = $"row-{i}";
                Rig.Pictures.Add(name, 8, 8);
                var (button, image) = Rig.AddButton(name, content.transform, width: 200, height: RowHeight);
                image.sprite = name;
                // A for loop has one variable for all its rounds. Without this copy every handler
                // would report the final value of i instead of its own row.
                var row = i;
                button.onClick += () => Clicked.Add(row);
            }
            // Arranged only after all rows exist, because the total size, and with it the scroll
            // range, depends on their number.
            layout.Arrange();
        }

        /// <summary>
        /// Property initialisers run before the constructor body, which relies on the rig being
        /// there.
        /// </summary>
        public CanvasRig Rig { get; } = new();
        public ScrollView View { get; }
        public List<int> Clicked { get; } = [];

        /// <summary>
        /// Moves in equal steps and ends exactly on toY, so the release adds no further movement.
        /// From -100 to 100 in 5 frames the pointer passes -60, -20, 20, 60 and 100.
        /// </summary>
        public void Drag(float x, float fromY, float toY, int frames)
        {
            Rig.Press(x, fromY);
            for (var i = 1; i <= frames; i++)
                Rig.MoveTo(x, fromY + (toY - fromY) * i / frames);
            Rig.Release(x, toY);
        }

        public void Dispose() => Rig.Dispose();
    }

    [Fact]
    public void A_press_that_moves_past_the_threshold_scrolls_and_cancels_the_click_under_it()
    {
        using var list = new ListRig(rows: 20);

        list.Rig.Press(0, 25);
        list.Rig.MoveTo(0, 45);
        list.Rig.MoveTo(0, 85);
        // Read before the release, because the view may go on gliding afterwards.
        var whileDragging = list.View.scrollOffset.Y;
        list.Rig.Release(0, 85);

        Assert.Empty(list.Clicked);
        // The content follows the whole way from the press, 85 - 25 = 60; the distance spent on
        // passing the threshold is not lost.
        Assert.Equal(60, whileDragging, 3);
    }

    [Fact]
    public void A_press_that_wobbles_within_the_threshold_still_clicks_the_row()
    {
        using var list = new ListRig(rows: 20);

        list.Drag(0, fromY: 25, toY: 31, frames: 2);

        // Row 2 is centred at 125 - 100 = 25 and covers y 0 to 50, so both press and release fall
        // on it.
        Assert.Equal([2], list.Clicked);
        Assert.Equal(0, list.View.scrollOffset.Y);
    }

    [Theory]
    [InlineData(0f, -2f, 120f)]       // towards the player: further down the list
    [InlineData(0f, 3f, 0f)]          // already at the top
    [InlineData(0f, -1000f, 700f)]    // held at the bottom: 20 rows of 50 in a 300 view
    [InlineData(400f, -2f, 0f)]       // not over the view
    public void The_wheel_scrolls_the_view_under_the_pointer_within_its_range(float x, float steps, float expected)
    {
        using var list = new ListRig(rows: 20);

        list.Rig.Wheel(x, 0, steps);

        // One wheel step is worth 60 units. The range is 20 × 50 - 300 = 700, which limits the
        // large step.
        Assert.Equal(expected, list.View.scrollOffset.Y, 3);
    }

    [Fact]
    public void After_a_fling_the_list_glides_slower_and_slower_and_then_stops()
    {
        // 200 rows leave 200 × 50 - 300 = 9700 units to scroll, which gives the glide plenty of
        // room.
        using var list = new ListRig(rows: 200);
        list.Drag(0, fromY: -100, toY: 100, frames: 5);
        var released = list.View.scrollOffset.Y;
        var speedAtRelease = list.View.velocity.Y;

        list.Rig.Host.RunSeconds(0.25f);
        var early = list.View.velocity.Y;
        list.Rig.Host.RunSeconds(10);
        var stopped = list.View.scrollOffset.Y;
        list.Rig.Host.RunSeconds(1);

        Assert.True(speedAtRelease > 1000, $"release speed {speedAtRelease}");
        Assert.InRange(early, 1, speedAtRelease);
        // Exactly zero, not merely small: the glide has to end, or the offset would keep creeping
        // during the last second.
        Assert.Equal(0, list.View.velocity.Y);
        Assert.True(stopped > released + 200, $"glided from {released} to {stopped}");
        Assert.Equal(stopped, list.View.scrollOffset.Y);
    }

    [Theory]
    [InlineData(ScrollMovement.Clamped, false)]
    [InlineData(ScrollMovement.Clamped, true)]
    [InlineData(ScrollMovement.Elastic, false)]
    [InlineData(ScrollMovement.Elastic, true)]
    public void Pulling_past_an_end_is_held_or_springs_back(ScrollMovement movement, bool atBottom)
    {
        using var list = new ListRig(rows: 20, movement);
        var end = atBottom ? list.View.maxOffset.Y : 0;
        list.View.scrollPosition = new Vector2(0, atBottom ? 1 : 0);
        // Moving the pointer up pulls the content up, past the bottom end; moving it down, past the top.
        var pull = atBottom ? 100f : -100f;

        list.Rig.Press(0, 0);
        list.Rig.MoveTo(0, pull / 2);
        list.Rig.MoveTo(0, pull);
        // Taken while the pointer still holds the content, as the release starts the way back.
        var beyond = list.View.scrollOffset.Y - end;
        list.Rig.Release(0, pull);
        list.Rig.Host.RunSeconds(1);

        if (movement == ScrollMovement.Clamped)
            Assert.Equal(0, beyond);
        else
            Assert.InRange(MathF.Abs(beyond), 1, 99);
        if (movement == ScrollMovement.Elastic)
            Assert.Equal(MathF.Sign(pull), MathF.Sign(beyond));
        Assert.Equal(end, list.View.scrollOffset.Y, 3);
    }

    [Fact]
    public void Only_rows_in_view_are_drawn_and_they_are_clipped_to_the_viewport()
    {
        using var list = new ListRig(rows: 200);

        var atStart = DrawnRows(list.Rig);
        // The view now covers 5010 to 5310 of the content. Row 100 (5000 to 5050) and row 106
        // (5300 to 5350) are both partly visible, so seven rows are drawn instead of six.
        list.View.scrollOffset = new Vector2(0, 100 * RowHeight + 10);
        list.Rig.Host.Step();
        var inMiddle = DrawnRows(list.Rig);

        Assert.Equal(["row-0", "row-1", "row-2", "row-3", "row-4", "row-5"], atStart);
        Assert.Equal(["row-100", "row-101", "row-102", "row-103", "row-104", "row-105", "row-106"], inMiddle);
        var clips = list.Rig.List.Commands.ToArray().Select(c => c.Clip).Distinct();
        // All the commands must share one clip index, which leads to the viewport's rectangle.
        Assert.Equal(new RectF(-100, -150, 200, 300), list.Rig.List.Clips[Assert.Single(clips)]);
    }

    [Fact]
    public void Rows_scrolled_out_of_view_cannot_be_pressed_through_the_clip()
    {
        using var list = new ListRig(rows: 20);
        var below = list.Rig.Add<Image>("below-the-view", y: -200, width: 200, height: 60);
        // Puts the image beneath the list. Row 6 is centred at 125 - 300 = -175, right under the
        // press, and would win if the clip, which ends at -150, were ignored.
        below.transform.SetAsFirstSibling();

        Assert.Equal("below-the-view", list.Rig.System.Raycast(new Vector2(0, -175))?.name);
    }

    [Fact]
    public void The_scroll_position_is_a_fraction_of_the_scrollable_range()
    {
        using var list = new ListRig(rows: 20);

        list.View.scrollPosition = new Vector2(0.3f, 0.5f);

        // Half of the range of 700 is 350. The content is just as wide as the view, so there is
        // nothing to scroll sideways and the 0.3 becomes 0.
        Assert.Equal(new Vector2(0, 350), list.View.scrollOffset);
        Assert.Equal(new Vector2(0, 0.5f), list.View.scrollPosition);
        // At offset zero the content sits at the viewport's top left corner, (-100, 150);
        // scrolling raises it by the offset.
        Assert.Equal(new Vector3(-100, 150 + 350, 0), list.View.content!.localPosition);
    }

    private static string[] DrawnRows(CanvasRig rig) => DrawOrderTests.Names(rig, rig.Draw());
}
