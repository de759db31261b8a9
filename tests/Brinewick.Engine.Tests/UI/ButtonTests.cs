/*
 * Drives buttons on a canvas by simulated pointer input and checks when they click, how they look
 * in each state and which one the default-button call picks. A test builds its own CanvasRig, gets
 * a button and its image from AddButton, and subscribes to onClick before it sends input, so the
 * counter or list sees every click from the first press on. Looks are read from the first draw
 * command, which works because the button's image is the only thing drawn in those tests. No state
 * passes from one test to another.
 */
using System.Numerics;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class ButtonTests
{
    [Theory]
    [InlineData(0f, 0f, 10f, 10f, 1)]     // released over the button
    [InlineData(0f, 0f, 300f, 0f, 0)]     // dragged off before release
    [InlineData(300f, 0f, 0f, 0f, 0)]     // pressed elsewhere, released over it
    public void A_click_needs_press_and_release_over_the_same_button(float downX, float downY, float upX, float upY,
        int clicks)
    {
        // The button sits at the canvas centre, so (0, 0) is on it and 300 to the right is off it.
        // The first row releases at (10, 10) to show that the pointer may move between press and
        // release as long as it stays on the button.
        using var rig = new CanvasRig();
        var (button, _) = rig.AddButton("ok");
        var clicked = 0;
        button.onClick += () => clicked++;

        rig.Press(downX, downY);
        rig.MoveTo(upX, upY);
        rig.Release(upX, upY);

        Assert.Equal(clicks, clicked);
    }

    [Fact]
    public void A_press_on_a_child_of_the_button_reaches_the_button()
    {
        using var rig = new CanvasRig();
        var (button, image) = rig.AddButton("ok", width: 200);
        // The icon spans x 40 to 80, inside the 200-wide button, so the tap at 60 hits the icon
        // first. The icon has no click handling of its own, and the click counts only if the press
        // is passed up to its parent.
        rig.Add<Image>("icon", image.transform, x: 60, width: 40, height: 40);
        var clicked = 0;
        button.onClick += () => clicked++;

        rig.Tap(60, 0);

        Assert.Equal(1, clicked);
    }

    [Fact]
    public void A_disabled_button_takes_no_click_and_is_tinted_grey()
    {
        using var rig = new CanvasRig();
        var (button, image) = rig.AddButton("ok");
        var clicked = 0;
        button.onClick += () => clicked++;

        // Both ways to click are tried, the pointer and a direct call to Click, because each must
        // respect isEnabled.
        button.isEnabled = false;
        rig.Tap(0, 0);
        button.Click();

        Assert.Equal(0, clicked);
        Assert.Equal(button.disabledTint, rig.Draw()[0].Tint);
        // The refused tap must not leave a squash behind either.
        Assert.Equal(Vector3.One, image.transform.localScale);
    }

    [Theory]
    [InlineData("idle", "button")]
    [InlineData("held", "button-down")]
    [InlineData("disabled", "button-grey")]
    public void State_pictures_replace_the_tints_and_the_normal_picture_returns_after(string state, string expected)
    {
        using var rig = new CanvasRig();
        // State pictures must be in the catalog, since a missing picture draws nothing and there
        // would be no command to read.
        rig.Pictures.Add("button-down", 64, 32);
        rig.Pictures.Add("button-grey", 64, 32);
        var (button, _) = rig.AddButton("ok");
        button.pressedSprite = "button-down";
        button.disabledSprite = "button-grey";

        if (state == "held")
            rig.Press(0, 0);
        if (state == "disabled")
            button.isEnabled = false;
        var during = rig.Draw()[0];
        // Both steps run for all three states: a release without a press, or enabling an enabled
        // button, must leave the normal picture in place.
        rig.Release(0, 0);
        button.isEnabled = true;
        var after = rig.Draw()[0];

        // White shows that a state picture is drawn untinted: a held button gives "button-down"
        // without pressedTint on top.
        Assert.Equal((expected, Color.white), (rig.Pictures.NameOf(during.Picture), during.Tint));
        Assert.Equal("button", rig.Pictures.NameOf(after.Picture));
    }

    [Fact]
    public void Pressing_squashes_and_darkens_then_release_springs_back_to_the_exact_scale()
    {
        using var rig = new CanvasRig();
        var (button, image) = rig.AddButton("ok");
        // A resting scale other than one shows that pressedScale multiplies the button's own
        // scale, and that release returns to that scale and not to one.
        image.transform.localScale = new Vector3(1.5f, 1.5f, 1);

        rig.Press(0, 0);
        rig.Host.RunSeconds(0.3f);
        var held = image.transform.localScale;
        var heldTint = rig.Draw()[0].Tint;
        rig.Release(0, 0);
        rig.Host.RunSeconds(0.6f);

        // The held scale is compared to two decimals, but the released one below must match
        // exactly, or repeated presses could make a button drift in size.
        Assert.Equal(1.5f * button.pressedScale, held.X, 2);
        Assert.Equal(button.pressedTint, heldTint);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1), image.transform.localScale);
        Assert.Equal(Color.white, rig.Draw()[0].Tint);
    }

    [Fact]
    public void A_button_hidden_while_held_does_not_click_when_released()
    {
        using var rig = new CanvasRig();
        var (button, image) = rig.AddButton("ok");
        var clicked = 0;
        button.onClick += () => clicked++;

        rig.Press(0, 0);
        // The button is visible again before the release, so the release does land on it. Only a
        // press forgotten while it was hidden explains the missing click.
        image.gameObject.SetActive(false);
        rig.Host.Step();
        image.gameObject.SetActive(true);
        rig.Release(0, 0);

        Assert.Equal(0, clicked);
        Assert.False(button.isPressed);
    }

    [Fact]
    public void The_default_button_of_the_top_most_panel_is_pressed_but_not_through_a_modal_panel()
    {
        using var rig = new CanvasRig();
        var page = rig.AddPanel("page", depth: 1);
        var (pageOk, _) = rig.AddButton("page-ok", page.transform);
        page.defaultButton = pageOk;
        // This panel is in front of the page but has neither a default button nor modal set, so
        // the search must pass it by and go on to depth 1.
        rig.AddPanel("hud-without-default", depth: 5);
        var popup = rig.AddPanel("popup", depth: 10);
        popup.modal = true;
        var pressed = new List<string>();
        pageOk.onClick += () => pressed.Add("page");

        // The popup has no button to offer, yet being modal it ends the search, so the result is
        // false. Once it is hidden, the same call reaches the page.
        var throughModal = rig.System.PressDefaultButton();
        popup.gameObject.SetActive(false);
        var withoutModal = rig.System.PressDefaultButton();

        Assert.False(throughModal);
        Assert.True(withoutModal);
        Assert.Equal(["page"], pressed);
    }

    [Theory]
    [InlineData(false, false, "cancel")]
    [InlineData(true, false, "cancel")]
    [InlineData(true, true, "ok")]
    public void Enter_on_a_popup_without_a_usable_default_takes_its_cancel_button(bool hasDefault, bool defaultShown, string expected)
    {
        using var rig = new CanvasRig();
        var popup = rig.AddPanel("popup", depth: 10);
        popup.modal = true;
        var (ok, okImage) = rig.AddButton("ok", popup.transform);
        var (cancel, _) = rig.AddButton("cancel", popup.transform);
        var pressed = new List<string>();
        ok.onClick += () => pressed.Add("ok");
        cancel.onClick += () => pressed.Add("cancel");
        popup.cancelButton = cancel;
        if (hasDefault)
            popup.defaultButton = ok;
        // Being assigned is not enough: in the second row "ok" is the default but inactive, so
        // "cancel" is taken.
        okImage.gameObject.SetActive(defaultShown);

        Assert.True(rig.System.PressDefaultButton());
        Assert.Equal([expected], pressed);
    }
}
