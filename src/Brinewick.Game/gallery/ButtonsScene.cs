/*
 * Builds a gallery scene for trying out buttons. Every button but the switch reports through one
 * local function, which writes to a shared status label and raises a shared click count. The
 * switch instead turns the disabled button on and off. Label and count belong to a single build,
 * so choosing the scene again starts from zero.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>The skin's buttons in every state and at several sizes, with a readout of what was clicked.</summary>
internal sealed class ButtonsScene : IGallerySceneSource
{
    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Buttons", Build);

    private static void Build(Transform stage)
    {
        AddHeading(stage, "Kinds and states", new Vector2(-440, 272));
        var status = AddLabel(stage, "Press a button.", new Vector2(0, 96), new Vector2(880, 40), 26, Palette.Navy);
        var clicks = 0;
        // The count goes up before it is shown, so the first click reads "Confirm clicked (1)".
        void Report(string what) => status.text = $"{what} clicked ({++clicks})";

        AddButton(stage, "confirm", "Confirm", new Vector2(-330, 190), new Vector2(200, 76), () => Report("Confirm"));
        AddButton(stage, "cancel", "Cancel", new Vector2(-110, 190), new Vector2(200, 76), () => Report("Cancel"));
        AddButton(stage, "plain", "Plain", new Vector2(110, 190), new Vector2(200, 76), () => Report("Plain"));
        var disabled = AddButton(stage, "confirm", "Disabled", new Vector2(330, 190), new Vector2(200, 76),
            () => Report("Disabled"));
        // Its click handler is attached all the same, so it starts reporting once the switch below
        // enables it.
        disabled.isEnabled = false;

        var switchCaption = "Enable the fourth button";
        // Declared ahead of its assignment because the handler refers to the variable itself; by
        // the time a click runs, it holds the button.
        Button? switcher = null;
        switcher = AddButton(stage, "plain", switchCaption, new Vector2(-180, 20), new Vector2(360, 64), () =>
        {
            disabled.isEnabled = !disabled.isEnabled;
            // The caption names what the next press will do: the first press enables the button,
            // so it then offers to disable it.
            switcher!.GetComponentInChildren<Label>()!.text =
                disabled.isEnabled ? "Disable the fourth button" : switchCaption;
        });
        AddCloseButton(stage, new Vector2(120, 20), () => Report("Close"));

        AddHeading(stage, "Nine-sliced at any size", new Vector2(-440, -80));
        AddButton(stage, "confirm", "Small", new Vector2(-340, -160), new Vector2(120, 52), () => Report("Small"));
        AddButton(stage, "plain", "Wide button", new Vector2(-90, -160), new Vector2(300, 64), () => Report("Wide"));
        AddButton(stage, "cancel", "Tall", new Vector2(170, -170), new Vector2(140, 120), () => Report("Tall"));
        // The caption's box is 156 wide (180 - 24), and AddButton lets the text shrink from size
        // 26 to 14 to fit.
        AddButton(stage, "confirm", "A caption too long for its button", new Vector2(360, -160), new Vector2(180, 64),
            () => Report("Long caption"));

        var hint = AddLabel(stage,
            "Hold a button to see it squash. Slide off before letting go and the click is cancelled.",
            new Vector2(0, -275), new Vector2(880, 60), 22, Palette.Navy);
        hint.color = Palette.Navy.WithAlpha(0.75f);
    }

    private static void AddCloseButton(Transform stage, Vector2 position, Action onClick)
    {
        var close = AddImage(stage, "ui/close", position, new Vector2(64, 64));
        close.SetNativeSize();
        close.gameObject.AddComponent<Button>().onClick += onClick;
        AddLabel(stage, "Close", position + new Vector2(80, 0), new Vector2(90, 40), 22, Palette.Navy, HorizontalAlign.Left);
    }
}
