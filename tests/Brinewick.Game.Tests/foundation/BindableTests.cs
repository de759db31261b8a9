/*
 * Checks Bindable, a value that passes each set through an optional rule and tells its listeners
 * when the result differs from the value held. Most tests use an integer clamped to −50..200 and
 * record what listeners hear as "old→new" text or as counters. Together they pin down when
 * listeners are told, with which values, and how binding and unbinding behave.
 */
using Brinewick.Game.Foundation;

namespace Brinewick.Game.Tests.Foundation;

public sealed class BindableTests
{
    // A value kept within −50..200, as the heart is.
    private static Bindable<int> Bounded(int start = 0) => new(start, value => Math.Clamp(value, -50, 200));

    /// <summary>
    /// Sets made in order from 0, and the changes heard. Both sides of a change are clamped values:
    /// −80 then 1000 is heard as −50→200.
    /// </summary>
    public static TheoryData<int[], string[]> Sets => new()
    {
        { [5, 7], ["0→5", "5→7"] },
        { [5, 5, 5], ["0→5"] },                    // the same value again tells no one
        { [300, 250], ["0→200"] },                 // clamped to the top, then clamped to it again
        { [-80, 1000, -1000], ["0→-50", "-50→200", "200→-50"] },
        { [0], [] },
    };

    [Theory]
    [MemberData(nameof(Sets))]
    public void Each_set_that_changes_the_clamped_value_is_told_once_with_the_value_before_and_after(int[] sets, string[] told)
    {
        var value = Bounded();
        var heard = new List<string>();
        // Subscribed after construction, so the starting value is not among the changes heard.
        value.ValueChanged += change => heard.Add($"{change.OldValue}→{change.NewValue}");

        foreach (var set in sets)
            value.Value = set;

        Assert.Equal(told, heard);
    }

    [Theory]
    [InlineData(500, 200)]
    [InlineData(-51, -50)]
    [InlineData(17, 17)]
    public void The_starting_value_is_clamped_too(int start, int value) => Assert.Equal(value, Bounded(start).Value);

    /// <summary>
    /// The immediate call has no earlier value to report, so it carries the current one on both
    /// sides: "day 3→day 3".
    /// </summary>
    [Fact]
    public void A_listener_bound_to_run_at_once_hears_the_current_value_then_every_change_until_it_is_unbound()
    {
        var value = new Bindable<string>("day 3");
        var heard = new List<string>();
        void Listen(ValueChangedEvent<string> change) => heard.Add($"{change.OldValue}→{change.NewValue}");

        value.BindValueChanged(Listen, runOnceImmediately: true);
        value.Value = "day 4";
        // Naming the same local function again makes an equal delegate, which is how the listener
        // is found; a new lambda would not match.
        value.UnbindValueChanged(Listen);
        value.Value = "day 5";

        Assert.Equal(["day 3→day 3", "day 3→day 4"], heard);
    }

    [Fact]
    public void Unbinding_one_listener_leaves_the_others_and_one_never_bound_is_ignored()
    {
        var value = Bounded();
        var (first, second) = (0, 0);
        void First(ValueChangedEvent<int> _) => first++;
        void Second(ValueChangedEvent<int> _) => second++;
        value.BindValueChanged(First);
        value.BindValueChanged(Second);

        value.UnbindValueChanged(First);
        // The second unbind finds nothing to remove and must neither throw nor take Second away.
        value.UnbindValueChanged(First);
        value.Value = 9;

        Assert.Equal((0, 1), (first, second));
    }

    [Fact]
    public void A_listener_sees_the_new_value_in_place_while_it_is_told()
    {
        var value = Bounded();
        var seen = 0;
        // Reads the value itself, not the event argument, so it proves that the clamped 200 is
        // stored before listeners run.
        value.BindValueChanged(_ => seen = value.Value);

        value.Value = 250;

        Assert.Equal(200, seen);
    }
}
