/*
 * Builds the popup once, hidden, and then shows and hides the same objects on every use. Build
 * makes the status label first because the answer callbacks write to it, then passes the root and
 * window from BuildPopup to Open through the button's callback. Open activates the root but
 * animates only the window. Nothing is destroyed between rounds, so any state that Open does not
 * reset carries over to the next one.
 */
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Tweens;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// A modal popup over a dimmed backdrop: it opens with a short scale-in, blocks every press beneath it, and
/// answers Enter with its confirm button and Escape with its cancel button.
/// </summary>
internal sealed class PopupScene : IGallerySceneSource
{
    private static readonly Vector2 WindowSize = new(540, 330);

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Popup", Build);

    private static void Build(Transform stage)
    {
        var status = AddLabel(stage, "Nothing asked yet.", new Vector2(0, -40), new Vector2(800, 40), 26, Palette.Navy);
        var (popup, window) = BuildPopup(stage, status);
        AddButton(stage, "confirm", "Open popup", new Vector2(0, 60), new Vector2(260, 76), () => Open(popup, window));
        AddLabel(stage, "While the popup is open nothing beneath it can be pressed. Enter confirms, Escape cancels.",
            new Vector2(0, -240), new Vector2(820, 70), 22, Palette.Navy);
    }

    private static (GameObject Popup, GameObject Window) BuildPopup(Transform stage, Label status)
    {
        var popup = AddNode(stage, "Popup", Vector2.Zero);
        var panel = popup.AddComponent<Panel>();
        panel.depth = 10;
        panel.modal = true;
        // A child of the root and not of the window, so the backdrop covers the whole stage and
        // keeps its size while the window scales in.
        AddImage(popup.transform, "ui/backdrop", Vector2.Zero,
            new Vector2(GalleryRegistry.StageWidth, GalleryRegistry.StageHeight), tint: Color.white.WithAlpha(0.55f));

        var window = AddImage(popup.transform, "ui/panel", Vector2.Zero, WindowSize, ImageType.Sliced);
        // The bar's centre is 10 below the window's top edge; being 64 tall, it rises 22 above
        // that edge.
        var bar = AddImage(window.transform, "ui/title_bar", new Vector2(0, WindowSize.Y / 2 - 10), new Vector2(320, 64),
            ImageType.Sliced);
        var title = AddLabel(bar.transform, "Notice", new Vector2(0, 2), new Vector2(280, 50), 30, Palette.Cream);
        title.outlineColor = Palette.DeepWater;
        title.outlineWidth = 2;
        AddLabel(window.transform, "Open the aquarium for today?\nIt costs one heart.", new Vector2(0, 30),
            new Vector2(460, 110), 28, Palette.Navy);

        // The one way out for all three buttons. The status label lies outside the popup, so the
        // answer stays readable after the root is hidden.
        void Answer(string text)
        {
            status.text = text;
            popup.SetActive(false);
        }
        panel.defaultButton = AddButton(window.transform, "confirm", "Open", new Vector2(-120, -100), new Vector2(200, 72),
            () => Answer("Confirmed: the aquarium opens."));
        panel.cancelButton = AddButton(window.transform, "cancel", "Not today", new Vector2(120, -100),
            new Vector2(200, 72), () => Answer("Cancelled."));
        // Centred at (246, 141), the 56 wide button reaches 4 past the window's top right corner.
        var close = AddImage(window.transform, "ui/close", WindowSize / 2 - new Vector2(24, 24), new Vector2(56, 56));
        close.gameObject.AddComponent<Button>().onClick += () => Answer("Closed without an answer.");

        popup.SetActive(false);
        return (popup, window.gameObject);
    }

    private static void Open(GameObject popup, GameObject window)
    {
        popup.SetActive(true);
        // The previous opening left the window at full scale, so without this reset a second
        // opening would have nothing to animate.
        window.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        var tween = TweenScale.Begin(window, 0.15f, Vector3.One);
        tween.method = EaseMethod.EaseOut;
        // Lets the scale-in run even while game time is slowed or stopped.
        tween.ignoreTimeScale = true;
    }
}
