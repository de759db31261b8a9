/*
 * Mirrors the state of three independent check boxes and three grouped ones in a single status
 * line. Build makes them all with AddCheckBox, groups the speed toggles, and subscribes Refresh
 * only once every toggle exists. Refresh keeps no record of changes: it reads all the states again
 * each time, so it can run in any order or repeatedly.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Check boxes on their own and as a radio group, with a readout of their states.</summary>
internal sealed class TogglesScene : IGallerySceneSource
{
    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Toggles", Build);

    /// <summary>
    /// A check box: the empty box and its caption take the press, the ticked box is the graphic shown while on.
    /// </summary>
    internal static Toggle AddCheckBox(Transform parent, string caption, Vector2 position, bool isOn)
    {
        var box = AddImage(parent, "ui/checkbox_off", position, new Vector2(48, 48));
        var toggle = box.gameObject.AddComponent<Toggle>();
        var tick = AddImage(box.transform, "ui/checkbox_on", Vector2.Zero, new Vector2(48, 48));
        tick.raycastTarget = false;
        toggle.graphic = tick.gameObject;
        // Setting the state this way raises no change event, so the next line sets the tick's
        // visibility by hand to match.
        toggle.SetIsOnWithoutNotify(isOn);
        tick.gameObject.SetActive(isOn);
        // The caption spans x 30 to 270 from the box's centre, starting 6 past the box's right
        // edge at 24.
        var label = AddLabel(box.transform, caption, new Vector2(150, 0), new Vector2(240, 44), 26, Palette.Navy,
            HorizontalAlign.Left);
        label.wrap = false;
        label.raycastTarget = true;
        return toggle;
    }

    private static void Build(Transform stage)
    {
        var status = AddLabel(stage, string.Empty, new Vector2(0, -250), new Vector2(880, 80), 24, Palette.Navy);

        AddHeading(stage, "Settings", new Vector2(-440, 250));
        var music = AddCheckBox(stage, "Music", new Vector2(-400, 180), isOn: true);
        var effects = AddCheckBox(stage, "Sound effects", new Vector2(-400, 110), isOn: true);
        var vibration = AddCheckBox(stage, "Vibration", new Vector2(-400, 40), isOn: false);

        AddHeading(stage, "Game speed (one at a time)", new Vector2(40, 250));
        var group = AddNode(stage, "Speed group", Vector2.Zero).AddComponent<ToggleGroup>();
        var speeds = new[] { "Slow", "Normal", "Fast" };
        // Shares its indexes with speeds, which is how Refresh turns a toggle back into its name.
        var speedToggles = new Toggle[speeds.Length];
        for (var i = 0; i < speeds.Length; i++)
        {
            // Only index 1 starts on, so the group begins with a single choice, "Normal".
            speedToggles[i] = AddCheckBox(stage, speeds[i], new Vector2(80, 180 - i * 70), isOn: i == 1);
            speedToggles[i].group = group;
        }

        void Refresh()
        {
            // With no toggle active the text says "none"; otherwise the toggle's index picks the
            // name, so "Fast" comes from index 2.
            var speed = group.activeToggle is { } on ? speeds[Array.IndexOf(speedToggles, on)] : "none";
            status.text = $"Music {OnOff(music)}, sound effects {OnOff(effects)}, vibration {OnOff(vibration)}; speed {speed}.";
        }
        foreach (var toggle in new[] { music, effects, vibration }.Concat(speedToggles))
            toggle.onValueChanged += _ => Refresh();
        // The subscriptions only react to later changes, so this call writes the first text.
        Refresh();
    }

    private static string OnOff(Toggle toggle) => toggle.isOn ? "on" : "off";
}
