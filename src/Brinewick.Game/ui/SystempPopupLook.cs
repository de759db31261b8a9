using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

/// <summary>
/// The look shared by the game's popups: a dimmed backdrop that blocks the screen, a cream window with a navy
/// title bar that scales in, green confirm and red cancel buttons, and a close mark in the corner.
/// </summary>
internal static class SystempPopupLook
{
    private const float BackdropAlpha = 0.55f;
    private const float OpenSeconds = 0.15f;
    private const float OpenFromScale = 0.9f;
    private const string Title = "Brinewick";

    /// <summary>
    /// A hidden modal popup named <paramref name="name"/> under <paramref name="parent"/>, drawn at
    /// <paramref name="depth"/>, with its window of <paramref name="windowSize"/>. The window scales in when its
    /// tween is replayed.
    /// </summary>
    public static (GameObject Popup, Transform Window) Popup(Transform parent, string name, int depth, Vector2 windowSize)
    {
        var popup = Child(parent, name);
        popup.SetActive(false);
        AddModalPanel(popup, depth);
        Backdrop(popup.transform);

        var (window, _) = ScalingWindow(popup.transform, Vector2.Zero, windowSize);
        var bar = TitleBar(window.transform, windowSize, 300);
        var title = Text(bar.transform, Title, new Vector2(0, 2), new Vector2(260, 50), 30, Palette.Cream);
        title.outlineColor = Palette.DeepWater;
        title.outlineWidth = 2;
        return (popup, window.transform);
    }

    /// <summary>Makes <paramref name="root"/> a panel drawn at <paramref name="depth"/> that takes every press while shown.</summary>
    public static Panel AddModalPanel(GameObject root, int depth)
    {
        var panel = root.AddComponent<Panel>();
        (panel.depth, panel.modal) = (depth, true);
        return panel;
    }

    /// <summary>The dimmed backdrop over the whole screen behind a popup's window.</summary>
    public static Image Backdrop(Transform root)
    {
        var backdrop = Picture(root, "ui/backdrop", Vector2.Zero, Canvas.referenceSize);
        backdrop.color = Color.white.WithAlpha(BackdropAlpha);
        return backdrop;
    }

    /// <summary>
    /// The cream window named "Window", of <paramref name="size"/>, centred at <paramref name="centre"/> under
    /// <paramref name="parent"/>; it scales in whenever the returned tween is replayed.
    /// </summary>
    public static (Image Window, TweenScale Open) ScalingWindow(Transform parent, Vector2 centre, Vector2 size)
    {
        var window = Picture(parent, "ui/panel", centre, size, ImageType.Sliced);
        window.name = "Window";
        var open = window.gameObject.AddComponent<TweenScale>();
        (open.from, open.to, open.duration, open.method, open.ignoreTimeScale) =
            (new Vector3(OpenFromScale, OpenFromScale, 1), Vector3.One, OpenSeconds, EaseMethod.EaseOut, true);
        return (window, open);
    }

    /// <summary>The title bar, <paramref name="width"/> wide, across the top edge of a window of <paramref name="windowSize"/>.</summary>
    public static Image TitleBar(Transform window, Vector2 windowSize, float width) =>
        Picture(window, "ui/title_bar", new Vector2(0, windowSize.Y / 2 - 10), new Vector2(width, 64), ImageType.Sliced);

    /// <summary>A window's title on its bar: cream with a deep-water edge, kept to one line and shrunk to fit.</summary>
    public static Label TitleLabel(Transform bar, string text, Vector2 position, Vector2 size, float fontSize = 30)
    {
        var title = Text(bar, text, position, size, fontSize, Palette.Cream);
        (title.outlineColor, title.outlineWidth) = (Palette.DeepWater, 2);
        (title.overflow, title.wrap) = (TextOverflow.Shrink, false);
        return title;
    }

    /// <summary>The message label of a popup window.</summary>
    public static Label Message(Transform window, Vector2 position, Vector2 size)
    {
        var message = Text(window, "", position, size, 28, Palette.Navy);
        message.name = "Message";
        message.overflow = TextOverflow.Shrink;
        message.minFontSize = 16;
        message.lineSpacing = 1.15f;
        return message;
    }

    /// <summary>A button of the window skin ("confirm", "cancel" or "plain"), with its caption when one is given.</summary>
    public static Button Button(Transform parent, string skin, string? caption, Vector2 position, Vector2 size)
    {
        var image = Picture(parent, $"ui/button_{skin}", position, size, ImageType.Sliced);
        image.name = $"Button_{skin}";
        var button = image.gameObject.AddComponent<Button>();
        button.pressedSprite = $"ui/button_{skin}_pressed";
        button.disabledSprite = "ui/button_disabled";
        if (caption is not null)
            Caption(image.transform, caption, new Vector2(0, 3), size - new Vector2(24, 12));
        return button;
    }

    /// <summary>
    /// A greyed face with a lock, hidden, laid over <paramref name="button"/> of <paramref name="size"/>: shown while
    /// the button cannot act, so it never looks usable. A press on it still reaches the button, which says why.
    /// </summary>
    public static GameObject LockCover(Button button, Vector2 size)
    {
        ArgumentNullException.ThrowIfNull(button);
        var cover = Picture(button.transform, "ui/button_disabled", Vector2.Zero, size, ImageType.Sliced);
        cover.name = "Locked";
        cover.gameObject.AddComponent<Button>().onClick += button.Click;
        var lockSize = MathF.Min(size.Y - 16, 48);
        Picture(cover.transform, "menu/lock", new Vector2(-size.X / 2 + lockSize / 2 + 12, 0), new Vector2(lockSize, lockSize))
            .raycastTarget = false;
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    /// <summary>White button text with a soft dark edge.</summary>
    public static Label Caption(Transform parent, string text, Vector2 position, Vector2 size)
    {
        var caption = Text(parent, text, position, size, 26, Color.white);
        caption.overflow = TextOverflow.Shrink;
        caption.minFontSize = 14;
        caption.wrap = false;
        caption.outlineColor = Color.black.WithAlpha(0.35f);
        caption.outlineWidth = 2;
        return caption;
    }

    /// <summary>The close mark in the window's top-right corner.</summary>
    public static Button CloseMark(Transform window, Vector2 windowSize)
    {
        var mark = Picture(window, "ui/close", windowSize / 2 - new Vector2(24, 24), new Vector2(56, 56));
        mark.name = "Close";
        return mark.gameObject.AddComponent<Button>();
    }

    /// <summary>A mark (new, notice) that takes no presses, hidden until what it marks happens.</summary>
    public static GameObject Badge(Transform parent, string picture, Vector2 position, Vector2 size)
    {
        var badge = Picture(parent, picture, position, size);
        badge.raycastTarget = false;
        badge.gameObject.SetActive(false);
        return badge.gameObject;
    }

    /// <summary>An image of <paramref name="picture"/> centred at <paramref name="position"/>.</summary>
    public static Image Picture(Transform parent, string picture, Vector2 position, Vector2 size,
        ImageType type = ImageType.Simple)
    {
        var image = Child(parent, picture).AddComponent<Image>();
        image.transform.localPosition = new Vector3(position, 0);
        image.sprite = picture;
        image.type = type;
        image.size = size;
        return image;
    }

    /// <summary>A centred label.</summary>
    public static Label Text(Transform parent, string text, Vector2 position, Vector2 size, float fontSize, Color color)
    {
        var label = Child(parent, "Label").AddComponent<Label>();
        label.transform.localPosition = new Vector3(position, 0);
        label.size = size;
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.horizontalAlign = HorizontalAlign.Center;
        label.verticalAlign = VerticalAlign.Middle;
        return label;
    }

    /// <summary>An empty object under <paramref name="parent"/>.</summary>
    public static GameObject Child(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, worldPositionStays: false);
        return child;
    }
}
