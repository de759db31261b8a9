using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;

namespace Brinewick.Game.UI;

public sealed partial class GlobalToast_UGUI
{
    /// <summary>Toasts draw over every window, popups included, since refusals come from inside popups too.</summary>
    public const int SortingOrder = 200;

    private static readonly Vector2 PlateSize = new(640, 88);
    private static readonly Vector3 RestPosition = new(0, 190, 0);
    private const float SlideDistance = 36;
    private const float SlideSeconds = 0.25f;
    private const float FadeSeconds = 0.2f;

    /// <summary>
    /// Builds a toast on its own canvas, an object named "GlobalToast" drawn over the rest of the screen (a root
    /// object unless <paramref name="parent"/> is given), and makes it <see cref="_incetance"/>. The panel takes
    /// no presses, so the screen beneath stays usable.
    /// </summary>
    public static GlobalToast_UGUI Create(Transform? parent = null)
    {
        var root = new GameObject("GlobalToast");
        root.transform.SetParent(parent, worldPositionStays: false);
        root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var toast = root.AddComponent<GlobalToast_UGUI>();
        (toast.g_MessageContainer, toast.text_Message) = BuildPanel(root.transform);
        return toast;
    }

    private static (GameObject Panel, Label Text) BuildPanel(Transform parent)
    {
        var container = new GameObject("MessageContainer");
        container.transform.SetParent(parent, worldPositionStays: false);
        container.transform.localPosition = RestPosition;
        container.SetActive(false);
        container.AddComponent<Panel>();

        var plate = AddChild(container.transform, "Plate").AddComponent<Image>();
        plate.sprite = "ui/toast";
        plate.type = ImageType.Sliced;
        plate.size = PlateSize;
        plate.raycastTarget = false;

        var text = AddChild(container.transform, "Message").AddComponent<Label>();
        text.transform.localPosition = new Vector3(0, 2, 0);
        text.size = PlateSize - new Vector2(56, 20);
        text.fontSize = 28;
        text.minFontSize = 16;
        text.overflow = TextOverflow.Shrink;
        text.horizontalAlign = HorizontalAlign.Center;
        text.verticalAlign = VerticalAlign.Middle;
        text.color = Color.white;
        text.outlineColor = Color.black.WithAlpha(0.4f);
        text.outlineWidth = 2;

        var slide = container.AddComponent<TweenPosition>();
        (slide.from, slide.to, slide.duration, slide.method, slide.ignoreTimeScale) =
            (RestPosition - new Vector3(0, SlideDistance, 0), RestPosition, SlideSeconds, EaseMethod.EaseOut, true);
        var fade = container.AddComponent<TweenAlpha>();
        (fade.from, fade.to, fade.duration, fade.ignoreTimeScale) = (0f, 1f, FadeSeconds, true);
        return (container, text);
    }

    private static GameObject AddChild(Transform parent, string name)
    {
        var child = new GameObject(name);
        child.transform.SetParent(parent, worldPositionStays: false);
        return child;
    }
}
