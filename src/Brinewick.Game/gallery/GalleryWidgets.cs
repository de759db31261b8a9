using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>Short builders for the widgets the gallery and its scenes are made of, in the game's palette.</summary>
public static class GalleryWidgets
{
    /// <summary>An empty object at <paramref name="position"/> under <paramref name="parent"/>.</summary>
    public static GameObject AddNode(Transform parent, string name, Vector2 position)
    {
        var node = new GameObject(name);
        node.transform.SetParent(parent, worldPositionStays: false);
        node.transform.localPosition = new Vector3(position, 0);
        return node;
    }

    /// <summary>An image of <paramref name="picture"/>; sliced pictures keep their borders at any size.</summary>
    public static Image AddImage(Transform parent, string? picture, Vector2 position, Vector2 size,
        ImageType type = ImageType.Simple, Color? tint = null)
    {
        var image = AddNode(parent, picture ?? "Image", position).AddComponent<Image>();
        image.sprite = picture;
        image.type = type;
        image.size = size;
        image.color = tint ?? Color.white;
        return image;
    }

    /// <summary>A label centred on <paramref name="position"/>, its text aligned inside <paramref name="size"/>.</summary>
    public static Label AddLabel(Transform parent, string text, Vector2 position, Vector2 size, float fontSize,
        Color color, HorizontalAlign horizontal = HorizontalAlign.Center, VerticalAlign vertical = VerticalAlign.Middle)
    {
        var label = AddNode(parent, "Label", position).AddComponent<Label>();
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.horizontalAlign = horizontal;
        label.verticalAlign = vertical;
        return label;
    }

    /// <summary>
    /// A button of the window skin ("confirm", "cancel" or "plain") with a centred caption; its pressed and
    /// disabled looks are the skin's pictures for them.
    /// </summary>
    public static Button AddButton(Transform parent, string skin, string caption, Vector2 position, Vector2 size,
        Action? onClick = null)
    {
        var image = AddImage(parent, $"ui/button_{skin}", position, size, ImageType.Sliced);
        image.name = caption;
        var button = image.gameObject.AddComponent<Button>();
        button.pressedSprite = $"ui/button_{skin}_pressed";
        button.disabledSprite = "ui/button_disabled";
        if (onClick is not null)
            button.onClick += onClick;
        var text = AddLabel(image.transform, caption, new Vector2(0, 3), size - new Vector2(24, 12), 26, Color.white);
        text.overflow = TextOverflow.Shrink;
        text.minFontSize = 14;
        text.outlineColor = Color.black.WithAlpha(0.35f);
        text.outlineWidth = 2;
        return button;
    }

    /// <summary>A title over a group of examples on a stage, left-aligned at <paramref name="position"/>.</summary>
    public static Label AddHeading(Transform parent, string text, Vector2 position, float width = 440)
    {
        var label = AddLabel(parent, text, position + new Vector2(width / 2, 0), new Vector2(width, 36), 26, Palette.Navy,
            HorizontalAlign.Left);
        label.wrap = false;
        return label;
    }
}
