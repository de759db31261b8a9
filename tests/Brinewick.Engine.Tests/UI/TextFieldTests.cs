/*
 * Drives a TextField by taps, typed characters and editing keys, and checks its text, caret, focus
 * and events. Rig builds the field with its label and caret; Type and Keys queue input events and
 * then run one host step to deliver them. A field takes input only while focused, so tests tap it
 * before typing. The text can also be set directly, which needs no focus.
 */
using Brinewick.Engine.Input;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class TextFieldTests
{
    /// <summary>
    /// Stands in for the system clipboard with a fixed text; null means that the clipboard holds no
    /// text.
    /// </summary>
    private sealed class Clipboard(string? text) : IClipboard
    {
        public string? GetText() => text;
    }

    // A 200-wide box at the centre with a left-aligned label; the approximate measurer makes each character as
    // wide as it is for every character, so caret positions can be pressed by x.
    private static (CanvasRig Rig, TextField Field) Rig(int limit = 0)
    {
        var rig = new CanvasRig();
        var box = rig.Add<Image>("box", width: 200, height: 40);
        var label = rig.Add<Label>("text", box.transform, width: 200, height: 40);
        label.wrap = false;
        var caret = rig.Add<Widget>("caret", box.transform, width: 2, height: 30);
        // The field sits on the box itself, with label and caret as children, so the text starts
        // at x −100. A limit of 0 means no limit.
        var field = box.gameObject.AddComponent<TextField>();
        (field.textLabel, field.caret, field.characterLimit) = (label, caret, limit);
        return (rig, field);
    }

    /// <summary>
    /// The whole string arrives in one step, so the field has to handle several characters per
    /// frame, in order and without losing any.
    /// </summary>
    private static void Type(CanvasRig rig, string typed)
    {
        foreach (var character in typed)
            rig.Host.Runtime.Input.Enqueue(InputEvent.Typed(character));
        rig.Host.Step();
    }

    /// <summary>
    /// Down and up of each key are queued together and all keys share one step. Left followed by
    /// Backspace therefore works only if the field follows the sequence of events, not the key
    /// state at the end of the frame.
    /// </summary>
    private static void Keys(CanvasRig rig, params Key[] keys)
    {
        foreach (var key in keys)
        {
            rig.Host.Runtime.Input.Enqueue(InputEvent.Down(key));
            rig.Host.Runtime.Input.Enqueue(InputEvent.Up(key));
        }
        rig.Host.Step();
    }

    [Fact]
    public void Typing_reaches_the_field_only_once_it_was_pressed_and_until_a_press_elsewhere()
    {
        var (rig, field) = Rig();
        // Rig returns a tuple, which cannot be disposed, so the canvas is put under using here and
        // is released even when an assertion fails.
        using var _ = rig;

        Type(rig, "lost");
        rig.Tap(0, 0);
        Type(rig, "AB");
        // A tap at y 200 is far above the 40-high box and takes the focus away, so "C" is dropped
        // just as "lost" was before the first tap.
        rig.Tap(0, 200);
        Type(rig, "C");

        Assert.Equal("AB", field.text);
        Assert.Equal("AB", field.textLabel!.text);
        Assert.False(field.isFocused);
    }

    /// <summary>
    /// Typing "ABC" leaves the caret at 3. Left moves it to 2, and Backspace then removes "B" and
    /// leaves it at 1. Backspace at the start, Delete at the end and Right past the end do nothing,
    /// so the caret stays within 0 and the text length.
    /// </summary>
    [Theory]
    [InlineData(new[] { Key.Backspace }, "ABC", "AB", 2)]
    [InlineData(new[] { Key.Left, Key.Backspace }, "ABC", "AC", 1)]
    [InlineData(new[] { Key.Home, Key.Backspace }, "ABC", "ABC", 0)]
    [InlineData(new[] { Key.Home, Key.Delete }, "ABC", "BC", 0)]
    [InlineData(new[] { Key.Delete }, "ABC", "ABC", 3)]
    [InlineData(new[] { Key.Home, Key.Right, Key.End, Key.Left }, "ABC", "ABC", 2)]
    [InlineData(new[] { Key.Right, Key.Right }, "ABC", "ABC", 3)]
    public void Editing_keys_remove_and_move_around_the_caret(Key[] keys, string start, string expected, int caret)
    {
        var (rig, field) = Rig();
        using var _ = rig;
        rig.Tap(0, 0);
        Type(rig, start);

        Keys(rig, keys);

        Assert.Equal(expected, field.text);
        Assert.Equal(caret, field.caretPosition);
    }

    [Fact]
    public void Typing_at_a_moved_caret_inserts_there()
    {
        var (rig, field) = Rig();
        using var _ = rig;
        rig.Tap(0, 0);
        Type(rig, "AC");

        // Left moves the caret from 2 to 1, between "A" and "C"; the inserted "B" then pushes it
        // to 2.
        Keys(rig, Key.Left);
        Type(rig, "B");

        Assert.Equal("ABC", field.text);
        Assert.Equal(2, field.caretPosition);
    }

    [Theory]
    [InlineData(0, "ABCDEF", "ABCDEF")]
    [InlineData(4, "ABCDEF", "ABCD")]
    [InlineData(0, "A\tB\nC\u0007", "ABC")]
    public void Text_holds_only_printable_characters_up_to_the_limit(int limit, string typed, string expected)
    {
        var (rig, field) = Rig(limit);
        using var _ = rig;
        rig.Tap(0, 0);

        Type(rig, typed);
        var typedResult = field.text;
        // Assigning the text must pass the same filter and limit as typing, and it replaces what
        // was typed instead of adding to it.
        field.text = typed;

        Assert.Equal(expected, typedResult);
        Assert.Equal(expected, field.text);
    }

    [Theory]
    [InlineData("XY\r\n", 0, "AXYB")]
    [InlineData("XYZ", 3, "AXB")]
    [InlineData(null, 0, "AB")]
    public void Paste_puts_the_clipboard_in_at_the_caret_within_the_limit(string? clipboard, int limit, string expected)
    {
        var (rig, field) = Rig(limit);
        using var _ = rig;
        rig.Host.Runtime.Services.Add<IClipboard>(new Clipboard(clipboard));
        rig.Tap(0, 0);
        Type(rig, "AB");
        // The caret now stands between "A" and "B". With a limit of 3 there is room for one more
        // character, so only "X" of "XYZ" goes in and the "B" behind the caret is kept. Line
        // breaks are dropped from pasted text as from typed text.
        Keys(rig, Key.Left);

        Keys(rig, Key.Paste);

        Assert.Equal(expected, field.text);
    }

    [Fact]
    public void Paste_without_a_clipboard_changes_nothing()
    {
        // No IClipboard is added here, which differs from the null row above, where the service
        // exists but gives no text.
        var (rig, field) = Rig();
        using var _ = rig;
        rig.Tap(0, 0);
        Type(rig, "AB");

        Keys(rig, Key.Paste);

        Assert.Equal("AB", field.text);
    }

    [Fact]
    public void A_press_puts_the_caret_at_the_nearest_character_boundary()
    {
        var (rig, field) = Rig();
        using var _ = rig;
        field.text = "ABCD";
        var measurer = rig.System.textMeasurer;
        var label = field.textLabel!;
        // Measured with the label's own font slot and rendered size, so the expected boundary
        // follows the text as it is laid out.
        var twoWide = measurer.MeasureWidth("AB", label.fontSlot, label.renderedFontSize);

        // The text starts at −100, so this is one unit past the boundary after "B", nearer to
        // caret position 2 than to 3.
        rig.Tap(-100 + twoWide + 1, 0);

        Assert.True(field.isFocused);
        Assert.Equal(2, field.caretPosition);
    }

    [Fact]
    public void Enter_submits_the_text_and_every_change_is_reported()
    {
        var (rig, field) = Rig();
        using var _ = rig;
        var (changes, submitted) = (new List<string>(), new List<string>());
        field.onValueChanged += changes.Add;
        field.onSubmit += submitted.Add;
        rig.Tap(0, 0);

        Type(rig, "AB");
        Keys(rig, Key.Backspace, Key.Enter);

        // "AB" typed in one step still reports two changes, one per character. Backspace adds the
        // third, while Enter submits without reporting a change.
        Assert.Equal(["A", "AB", "A"], changes);
        Assert.Equal(["A"], submitted);
    }

    [Fact]
    public void The_placeholder_shows_while_empty_and_the_caret_only_while_focused()
    {
        var (rig, field) = Rig();
        using var _ = rig;
        field.placeholder = rig.Add<Label>("hint", field.transform);
        // The placeholder was assigned after the field was built, so a step is run to let the
        // field set what is visible before it is read.
        rig.Host.Step();
        var before = (field.placeholder.gameObject.activeSelf, field.caret!.gameObject.activeSelf);

        rig.Tap(0, 0);
        Type(rig, "A");

        Assert.Equal((true, false), before);
        Assert.False(field.placeholder.gameObject.activeSelf);
        Assert.True(field.caret.gameObject.activeSelf);
    }

    [Fact]
    public void Hiding_the_field_lets_the_focus_go()
    {
        var (rig, field) = Rig();
        using var _ = rig;
        rig.Tap(0, 0);

        // No step runs between hiding and showing, so the focus must go at the moment of hiding; a
        // check made once per frame would miss it and "A" would be taken.
        field.gameObject.SetActive(false);
        field.gameObject.SetActive(true);
        Type(rig, "A");

        Assert.False(field.isFocused);
        Assert.Equal("", field.text);
    }
}
