/*
 * Puts labels side by side so that alignment, overflow and outline settings can be compared by
 * eye. Register hands Build to the gallery, and Build fills the stage it is given in three blocks
 * at fixed coordinates, leaving each overflow sample to AddOverflowSample. No state is kept
 * between builds, and everything made is parented to the stage.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>Label alignment in all nine positions, the four overflow modes on one text, and outlined titles.</summary>
internal sealed class LabelLayoutScene : IGallerySceneSource
{
    private const string LongText =
        "A visitor left a note: the jellyfish tank is the best thing in town, but the queue at the ticket booth was long.";

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Label layout", Build);

    private static void Build(Transform stage)
    {
        AddHeading(stage, "Alignment", new Vector2(-440, 280));
        var vertical = new[] { VerticalAlign.Top, VerticalAlign.Middle, VerticalAlign.Bottom };
        var horizontal = new[] { HorizontalAlign.Left, HorizontalAlign.Center, HorizontalAlign.Right };
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // Y falls as the row grows, so row 0 is the top: row 2, column 1 lands at (-240, 10).
            // Steps of 130 and 90 leave a gap of 10 between the 120 by 80 boxes.
            var position = new Vector2(-370 + column * 130, 190 - row * 90);
            AddImage(stage, "ui/white", position, new Vector2(120, 80), tint: Palette.LightWater.WithAlpha(0.35f));
            AddLabel(stage, $"{vertical[row]}\n{horizontal[column]}", position, new Vector2(112, 72), 18, Palette.Navy,
                horizontal[column], vertical[row]);
        }

        AddHeading(stage, "Overflow modes, one text", new Vector2(0, 280));
        var modes = new[] { TextOverflow.Overflow, TextOverflow.Clamp, TextOverflow.Shrink, TextOverflow.ResizeHeight };
        // Fills two columns in reading order; i = 3 gives column 1, row 1, at (340, -30).
        for (var i = 0; i < modes.Length; i++)
            AddOverflowSample(stage, modes[i], new Vector2(110 + (i % 2) * 230, 170 - (i / 2) * 200));

        AddHeading(stage, "Outlined titles", new Vector2(-440, -110));
        var sizes = new[] { 24f, 36f, 52f };
        for (var i = 0; i < sizes.Length; i++)
        {
            var title = AddLabel(stage, "Brinewick", new Vector2(-260, -170 - i * 50), new Vector2(360, 60), sizes[i],
                Palette.Cream, HorizontalAlign.Left);
            title.outlineColor = Palette.DeepWater;
            title.outlineWidth = 1 + i;
            title.wrap = false;
        }
    }

    private static void AddOverflowSample(Transform stage, TextOverflow mode, Vector2 position)
    {
        // Shorter than the text needs, so each mode has something to do.
        var size = new Vector2(210, 80);
        var box = AddImage(stage, "ui/white", position, size, tint: Palette.Sand.WithAlpha(0.6f));
        var label = AddLabel(stage, LongText, position, size, 20, Palette.Navy, HorizontalAlign.Left, VerticalAlign.Top);
        label.overflow = mode;
        label.minFontSize = 12;
        if (mode == TextOverflow.ResizeHeight)
        {
            // Label and box grow down from the same top edge, the box as tall as the label made itself.
            var top = new Vector3(position.X, position.Y + size.Y / 2, 0);
            // With the pivot at the top centre, localPosition means the top edge, so both move up
            // by half the height, 40. The sample centred at y -30 gets its top at 10.
            label.pivot = box.pivot = new Vector2(0.5f, 1);
            label.transform.localPosition = box.transform.localPosition = top;
            // Copied once, so the box would not follow a later change of the label's text.
            box.height = label.preferredHeight;
        }
        // Centred 14 above the box's original top edge and 28 tall, so the caption's lower edge
        // just meets the box.
        AddLabel(stage, mode.ToString(), position + new Vector2(0, size.Y / 2 + 14), new Vector2(size.X, 28), 18, Palette.Coral);
    }
}
