/*
 * Checks that toggles react to taps and that a group keeps them exclusive. AddToggle builds a
 * toggle on a 50×50 image with a check mark as its child; the tests tap at its position and read
 * the state, the reported changes and the group's active toggle.
 */
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class ToggleTests
{
    private static Toggle AddToggle(CanvasRig rig, string name, float x, ToggleGroup? group = null)
    {
        var image = rig.Add<Image>(name, x: x, width: 50, height: 50);
        var toggle = image.gameObject.AddComponent<Toggle>();
        var check = new GameObject(name + "-check");
        check.transform.SetParent(image.transform, worldPositionStays: false);
        toggle.graphic = check;
        toggle.group = group;
        // Starts the toggle off without raising an event and hides the check mark to match, so
        // that whatever a test sees later comes from its own actions.
        toggle.SetIsOnWithoutNotify(false);
        check.SetActive(false);
        return toggle;
    }

    [Fact]
    public void A_click_flips_the_toggle_shows_its_graphic_and_reports_the_change()
    {
        using var rig = new CanvasRig();
        var toggle = AddToggle(rig, "sound", x: 0);
        var changes = new List<bool>();
        toggle.onValueChanged += changes.Add;

        rig.Tap(0, 0);
        // Sampled between the taps, since the second one hides the graphic again.
        var shownWhenOn = toggle.graphic!.activeSelf;
        rig.Tap(0, 0);

        Assert.Equal([true, false], changes);
        Assert.True(shownWhenOn);
        Assert.False(toggle.graphic.activeSelf);
    }

    [Fact]
    public void In_a_group_turning_one_on_turns_the_others_off_and_the_one_on_stays_on()
    {
        using var rig = new CanvasRig();
        var group = rig.CanvasObject.AddComponent<ToggleGroup>();
        var first = AddToggle(rig, "first", x: -100, group);
        var second = AddToggle(rig, "second", x: 100, group);
        first.isOn = true;

        rig.Tap(100, 0);
        var afterSecond = (first.isOn, second.isOn);
        // Tapping the toggle that is already on would leave the group with none on, so the tap
        // must change nothing.
        rig.Tap(100, 0);

        Assert.Equal((false, true), afterSecond);
        Assert.Equal((false, true), (first.isOn, second.isOn));
        Assert.Same(second, group.activeToggle);
    }

    [Fact]
    public void A_group_that_allows_switching_off_can_end_with_none_on()
    {
        using var rig = new CanvasRig();
        var group = rig.CanvasObject.AddComponent<ToggleGroup>();
        // With this set, the same tap on the only active toggle does turn it off, and the group
        // has no active toggle left.
        group.allowSwitchOff = true;
        var only = AddToggle(rig, "only", x: 0, group);
        only.isOn = true;

        rig.Tap(0, 0);

        Assert.Null(group.activeToggle);
    }
}
