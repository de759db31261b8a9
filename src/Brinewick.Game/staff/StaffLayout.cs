using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;
using static Brinewick.Game.UI.SystempPopupLook;

namespace Brinewick.Game.Staff;

/// <summary>The widgets the staff screens are built from, on top of the popups' look.</summary>
internal static class StaffLayout
{
    /// <summary>
    /// A staff picture at <paramref name="position"/>, or <paramref name="fallback"/> (drawn <paramref name="fallbackType"/>)
    /// where the art kit has no picture of that name.
    /// </summary>
    public static Image StaffPicture(Transform parent, string picture, string? fallback, Vector2 position, Vector2 size,
        ImageType fallbackType = ImageType.Sliced)
    {
        var image = Picture(parent, picture, position, size);
        var shown = StaffPictures.Or(image, picture, fallback);
        if (shown != picture)
            (image.sprite, image.type) = (shown, fallbackType);
        return image;
    }

    /// <summary>A one-line label that shrinks to fit, in <paramref name="color"/>.</summary>
    public static Label Line(Transform parent, Vector2 position, Vector2 size, float fontSize, Color color,
        HorizontalAlign align = HorizontalAlign.Center)
    {
        var label = Text(parent, "", position, size, fontSize, color);
        (label.overflow, label.wrap, label.minFontSize, label.horizontalAlign) = (TextOverflow.Shrink, false, 10, align);
        return label;
    }

    /// <summary>A one-line label showing text <paramref name="text"/> in the current language.</summary>
    public static Label Caption(Transform parent, int text, Vector2 position, Vector2 size, float fontSize, Color color,
        HorizontalAlign align = HorizontalAlign.Center)
    {
        var label = Line(parent, position, size, fontSize, color, align);
        UI_Localization_UITEXT.Attach(label, text);
        return label;
    }

    /// <summary>A skin button ("confirm", "cancel", "plain") with text <paramref name="text"/> as its caption.</summary>
    public static Button TextButton(Transform parent, string skin, int text, Vector2 position, Vector2 size, float fontSize = 24)
    {
        var button = Button(parent, skin, "", position, size);
        if (button.GetComponentInChildren<Label>(includeInactive: true) is { } caption)
        {
            caption.fontSize = fontSize;
            UI_Localization_UITEXT.Attach(caption, text);
        }
        return button;
    }

    /// <summary>A skill bar's fill over a trough drawn by the card or tile: it grows from the left with the skill.</summary>
    public static Image SkillFill(Transform parent, Vector2 left, Vector2 size)
    {
        var fill = StaffPicture(parent, "staff/skill_fill", "ui/gauge_fill", left + new Vector2(size.X / 2, 0), size, ImageType.Simple);
        (fill.type, fill.fillMethod, fill.raycastTarget) = (ImageType.Filled, FillMethod.Horizontal, false);
        return fill;
    }

    /// <summary>Makes every image and label under <paramref name="root"/> let presses through to what lies below.</summary>
    public static void PassPresses(GameObject root)
    {
        foreach (var widget in root.GetComponentsInChildren<Widget>(includeInactive: true))
            widget.raycastTarget = false;
    }
}
