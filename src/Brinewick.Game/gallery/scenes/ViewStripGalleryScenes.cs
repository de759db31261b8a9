using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// Gallery scene of the view strip: the game scene's views with their navigation at a reduced size, a readout of
/// the current view, and buttons for the rank (which opens the fishing zones), the aquarium's sections, the fade
/// and the streaming audience. The strip can be dragged and the arrow keys press the navigation buttons.
/// </summary>
internal sealed class ViewStripGalleryScenes : IGallerySceneSource
{
    private const float ScreenScale = 0.72f;
    private const int AboveStage = 2;
    // Seven buttons in a row fit the stage's width.
    private static readonly Vector2 ButtonSize = new(128, 50);
    private static readonly ImmutableArray<int> Ranks = [1, 7, 13];

    public void Register(GalleryRegistry gallery) => gallery.Add("Views/View strip", BuildStrip);

    private static void BuildStrip(Transform stage)
    {
        stage.gameObject.AddComponent<HudGallerySandbox>().Enter();
        UIInvestManager.m_iInvestLevel = Ranks[0];

        var screenHeight = Canvas.referenceSize.Y * ScreenScale;
        var screen = AddNode(stage, "Screen", new Vector2(0, GalleryRegistry.StageHeight / 2 - screenHeight / 2 - 8));
        screen.transform.localScale = new Vector3(ScreenScale, ScreenScale, 1);
        var clip = screen.AddComponent<Panel>();
        (clip.clipping, clip.clipRect) = (true, new Brinewick.Engine.Rendering.RectF(-640, -360, 1280, 720));
        var views = UIManager.Create(screen.transform);
        // The hall's view draws at depth 0, under the stage's own backing: every layer of the views is lifted above it.
        foreach (var layer in screen.GetComponentsInChildren<Panel>(includeInactive: true))
            layer.depth += AboveStage;

        var readout = AddLabel(stage, string.Empty, new Vector2(0, -222), new Vector2(900, 34), 22, Palette.Navy);
        readout.wrap = false;
        AddNode(stage, "Readout", Vector2.Zero).AddComponent<ViewGalleryReadout>().Watch(views, readout);
        AddButtons(stage, views, -276);
    }

    private static void AddButtons(Transform stage, UIManager views, float y)
    {
        var buttons = new List<(string Skin, string Caption, Action Click)>();
        foreach (var rank in Ranks)
            buttons.Add(("plain", $"Rank {rank}", () => UIInvestManager.m_iInvestLevel = rank));
        buttons.Add(("plain", "Lake section", views.AcuariumMove_LAKE));
        buttons.Add(("plain", "Ocean section", views.AcuariumMove_OCEAN));
        buttons.Add(("confirm", "Fade", views.SceneFade));
        buttons.Add(("confirm", "Audience", views.ShowStreamText));

        const float Gap = 6;
        var x = -(buttons.Count - 1) * (ButtonSize.X + Gap) / 2;
        foreach (var (skin, caption, click) in buttons)
        {
            AddButton(stage, skin, caption, new Vector2(x, y), ButtonSize, click);
            x += ButtonSize.X + Gap;
        }
    }
}
