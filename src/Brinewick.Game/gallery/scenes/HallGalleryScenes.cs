using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scene of the aquarium hall's first screen (drawn over the stage, unlike the view strip's own layers) with
/// its visitors: a stream of visitors queueing at the open
/// booth, whose gauges can be tapped (or sold in turn by the "Sell" switch), walking the hall, looking around and
/// leaving; a readout of the queue and the day's takings. It runs on a store of its own.
/// </summary>
internal sealed class HallGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.72f;
    private static readonly Vector2 ButtonSize = new(150, 50);

    public void Register(GalleryRegistry gallery) => gallery.Add("Visitors/Hall and queue", BuildHall);

    private static void BuildHall(Transform stage)
    {
        stage.gameObject.AddComponent<HudGallerySandbox>().Enter();
        UIInvestManager.m_iInvestLevel = 1;

        var screenHeight = Canvas.referenceSize.Y * ScreenScale;
        var screen = AddNode(stage, "Screen", new Vector2(0, GalleryRegistry.StageHeight / 2 - screenHeight / 2 - 8));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        var clip = screen.AddComponent<Panel>();
        (clip.clipping, clip.clipRect, clip.depth) = (true, new Brinewick.Engine.Rendering.RectF(-640, -360, 1280, 720), 1);
        var visitors = HumanManager.Create(BuildHallScreen(screen.transform), null, null);

        var readout = AddLabel(stage, string.Empty, new Vector2(0, -222), new Vector2(900, 34), 22, Palette.Navy);
        readout.wrap = false;
        var driver = AddNode(stage, "Driver", Vector2.Zero).AddComponent<HallGalleryDriver>();
        driver.Watch(visitors, readout);

        AddButton(stage, "confirm", "Visitor", new Vector2(-240, -276), ButtonSize, () => visitors.MakeGuest());
        AddButton(stage, "plain", "Sell", new Vector2(-80, -276), ButtonSize, driver.ToggleSelling);
        AddButton(stage, "plain", "Shutter", new Vector2(80, -276), ButtonSize, driver.ToggleShutter);
        AddButton(stage, "cancel", "Close", new Vector2(240, -276), ButtonSize, visitors.SendQueueHome);
    }

    // The hall's first screen laid out as the hall view's content, whose origin is the screen's top-left corner.
    private static Transform BuildHallScreen(Transform screen)
    {
        var content = AddNode(screen, "HallContent", new Vector2(-640, 360));
        var backdrop = AddNode(content.transform, "Backdrop", new Vector2(640, -360)).AddComponent<Image>();
        (backdrop.sprite, backdrop.size, backdrop.raycastTarget) = ("view/aquarium_hall", Canvas.referenceSize, false);
        return content.transform;
    }
}
