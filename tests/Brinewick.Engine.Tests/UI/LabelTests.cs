/*
 * Checks how a label lays out its text and turns it into draw commands, one per line. AddLabel
 * makes a box centred on the origin, and a command's transform holds the top left corner of its
 * line. The tests cover alignment, wrapping, the overflow modes, culling and how often text is
 * measured, the last by means of CountingMeasurer.
 */
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

// With the approximate measurer at size 20 a Latin character is 11 units wide and a line 25 units high.
public class LabelTests
{
    private static Label AddLabel(CanvasRig rig, string text, float width = 200, float height = 100)
    {
        var label = rig.Add<Label>("label", width: width, height: height);
        label.text = text;
        label.fontSize = 20;
        return label;
    }

    [Theory]
    [InlineData(HorizontalAlign.Left, VerticalAlign.Top, -100f, 50f)]
    [InlineData(HorizontalAlign.Center, VerticalAlign.Middle, -22f, 12.5f)]
    [InlineData(HorizontalAlign.Right, VerticalAlign.Bottom, 56f, -25f)]
    public void A_line_is_placed_by_its_alignment(HorizontalAlign horizontal, VerticalAlign vertical, float left,
        float top)
    {
        using var rig = new CanvasRig();
        var label = AddLabel(rig, "abcd");
        label.horizontalAlign = horizontal;
        label.verticalAlign = vertical;

        var command = Assert.Single(rig.Draw().ToArray());

        // The box runs from -100 to 100 and from 50 down to -50. "abcd" is 44 wide and 25 high, so
        // centred it starts at (-22, 12.5), and at the bottom right at 100 - 44 = 56 and -50 + 25
        // = -25.
        Assert.Equal((left, top), (command.Transform.M31, command.Transform.M32));
    }

    [Fact]
    public void Wrapped_text_is_one_command_per_line_spaced_by_the_line_spacing()
    {
        using var rig = new CanvasRig();
        var label = AddLabel(rig, "aaaa bbbb cccc", width: 110);
        label.lineSpacing = 1.5f;
        label.fontSlot = 2;
        label.color = Color.black.WithAlpha(0.5f);
        label.outlineColor = Color.white;
        label.outlineWidth = 2;

        var commands = rig.Draw().ToArray();

        // "aaaa bbbb" takes 9 × 11 = 99 of the 110 units; the third word would make it 154.
        Assert.Equal(["aaaa bbbb", "cccc"], commands.Select(c => c.Text));
        // The second line lies 25 × 1.5 = 37.5 below the first.
        Assert.Equal([50f, 12.5f], commands.Select(c => c.Transform.M32));
        Assert.All(commands, c => Assert.Equal((DrawKind.Text, 2, 20f, 2f), (c.Kind, c.FontSlot, c.FontSize, c.OutlineWidth)));
        // The outline was set to opaque white; it takes on the text's alpha, so that both fade
        // together.
        Assert.All(commands, c => Assert.Equal(Color.white.WithAlpha(0.5f), c.OutlineColor));
    }

    [Theory]
    // Three explicit lines (75 units at size 20) in a box 60 high.
    [InlineData("aaaa\nbbbb\ncccc", true, 200f, TextOverflow.Overflow, 10f, 3, 20f, 60f)]
    [InlineData("aaaa\nbbbb\ncccc", true, 200f, TextOverflow.Clamp, 10f, 2, 20f, 60f)]
    [InlineData("aaaa\nbbbb\ncccc", true, 200f, TextOverflow.ResizeHeight, 10f, 3, 20f, 75f)]
    [InlineData("aaaa\nbbbb\ncccc", true, 200f, TextOverflow.Shrink, 10f, 3, 16f, 60f)]
    [InlineData("aaaa\nbbbb\ncccc", true, 200f, TextOverflow.Shrink, 18f, 3, 18f, 60f)]
    // One unwrapped word of ten characters shrinks to the width: 5.5 units per size step.
    [InlineData("abcdefghij", false, 88f, TextOverflow.Shrink, 10f, 1, 16f, 60f)]
    // Wrapped, a word may not be cut to make it fit: it shrinks until the word fits the width.
    [InlineData("abcdefghij", true, 88f, TextOverflow.Shrink, 10f, 1, 16f, 60f)]
    public void Overflow_modes_fit_the_text_to_the_box(string text, bool wrap, float width, TextOverflow overflow,
        float minSize, int lines, float size, float height)
    {
        using var rig = new CanvasRig();
        var label = AddLabel(rig, text, width, height: 60);
        label.wrap = wrap;
        label.overflow = overflow;
        label.minFontSize = minSize;

        var commands = rig.Draw().ToArray();

        // Clamp keeps the two lines (50 units) that fit into 60. Shrink stops at size 16, where
        // three lines take 3 × 20 = 60, or at the minimum size even if the text is still too high:
        // at 18 it needs 67.5.
        Assert.Equal(lines, commands.Length);
        Assert.All(commands, c => Assert.Equal(size, c.FontSize));
        // Only ResizeHeight changes the box itself, here to 3 × 25 = 75.
        Assert.Equal(height, label.height);
        Assert.Equal((lines, size), (label.lineCount, label.renderedFontSize));
    }

    [Fact]
    public void The_layout_is_measured_again_only_when_text_font_or_width_change()
    {
        using var rig = new CanvasRig();
        var measurer = new CountingMeasurer();
        rig.System.textMeasurer = measurer;
        var label = AddLabel(rig, "some words to wrap", width: 80);

        rig.Draw();
        var first = measurer.Calls;
        rig.Draw();
        label.color = Color.black;
        // Colour and position do not affect where lines break, so this draw must use the stored
        // layout.
        label.transform.localPosition = new(5, 5, 0);
        rig.Draw();
        var unchanged = measurer.Calls;
        label.text = "other words";
        rig.Draw();
        var afterText = measurer.Calls;
        label.width = 120;
        rig.Draw();

        // Guards the comparisons below: if the label never used this measurer, equal counts of
        // zero would prove nothing.
        Assert.True(first > 0);
        Assert.Equal(first, unchanged);
        Assert.True(afterText > unchanged);
        Assert.True(measurer.Calls > afterText);
    }

    [Fact]
    public void Text_spilling_out_of_a_clipped_box_is_not_culled_while_it_is_in_view()
    {
        using var rig = new CanvasRig();
        var panel = rig.AddPanel("panel", depth: 1);
        panel.clipping = true;
        panel.clipRect = new(-100, -100, 200, 200);
        // The box spans y 105 to 115, wholly above the clip's top edge at 100, but four lines need
        // 100 units and spill down into view. Culling by the box alone would lose them.
        var label = rig.Add<Label>("spill", panel.transform, y: 110, width: 200, height: 10);
        label.text = "one\ntwo\nthree\nfour";
        label.fontSize = 20;

        Assert.Equal(4, rig.Draw().Length);
    }

    /// <summary>
    /// Passes on to the approximate measurer and counts width queries only; line heights are not
    /// counted.
    /// </summary>
    private sealed class CountingMeasurer : ITextMeasurer
    {
        private readonly ApproximateTextMeasurer _inner = new();

        public int Calls { get; private set; }

        public float MeasureWidth(string text, int fontSlot, float size)
        {
            Calls++;
            return _inner.MeasureWidth(text, fontSlot, size);
        }

        public float LineHeight(int fontSlot, float size) => _inner.LineHeight(fontSlot, size);
    }
}
