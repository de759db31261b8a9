using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;
using Brinewick.Engine.Scenes;
using Brinewick.Engine.UI;

namespace Brinewick.Game.Gallery;

/// <summary>
/// The gallery: a browser of visual test scenes (widgets, motion, pools and whatever later subsystems add through
/// <see cref="IGallerySceneSource"/>), opened by the desktop host's gallery option.
/// </summary>
public static class GalleryScene
{
    /// <summary>The name the gallery scene is registered and loaded under.</summary>
    public const string SceneName = "Gallery";

    private const float ListWidth = 250;
    private const float RowHeight = 48;
    private const float CaptionFontSize = 24;
    private const float CaptionMinFontSize = 16;
    private const float CaptionLineSpacing = 0.8f;
    private const float CaptionInsetX = 22;
    private const float CaptionInsetY = 8;
    private static readonly Vector2 SidebarCentre = new(-495, 0);
    private static readonly Vector2 StageCentre = new(152, -22);

    /// <summary>
    /// Registers the scene "Gallery" with <paramref name="scenes"/>; load it with
    /// <see cref="SceneDirector.LoadScene"/>. It lists every scene of the game's sources and opens
    /// <paramref name="firstScene"/> (a path such as "UI kit/Buttons") or else the first one listed.
    /// </summary>
    public static void Register(SceneDirector scenes, string? firstScene = null)
    {
        ArgumentNullException.ThrowIfNull(scenes);
        var registry = GalleryRegistry.FromSources(typeof(GalleryScene).Assembly);
        scenes.Register(SceneName, _ => Build(registry, firstScene));
    }

    /// <summary>Builds the gallery's objects for <paramref name="registry"/> in the active scene and shows the first scene.</summary>
    public static GalleryBrowser Build(GalleryRegistry registry, string? firstScene = null)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var root = new GameObject(SceneName);
        root.AddComponent<Canvas>();
        var browser = root.AddComponent<GalleryBrowser>();

        GalleryWidgets.AddImage(root.transform, "ui/white", Vector2.Zero, Canvas.referenceSize, tint: Palette.Water);
        var (stage, title) = BuildStage(root.transform);
        var (list, rows) = BuildSidebar(root.transform);
        browser.Attach(registry, stage, title, list, rows);
        FillList(browser, registry, rows);

        if (registry.entries.Count == 0)
        {
            title.text = "No scenes are registered.";
            return browser;
        }
        if (firstScene is null || !browser.Show(firstScene))
            browser.Show(0);
        return browser;
    }

    private static (Transform Stage, Label Title) BuildStage(Transform root)
    {
        var title = GalleryWidgets.AddLabel(root, string.Empty, StageCentre + new Vector2(0, 354),
            new Vector2(GalleryRegistry.StageWidth, 40), 28, Palette.Cream);
        title.outlineColor = Palette.DeepWater;
        title.outlineWidth = 3;
        title.wrap = false;

        var panelNode = GalleryWidgets.AddNode(root, "Stage panel", StageCentre);
        var panel = panelNode.AddComponent<Panel>();
        panel.depth = 1;
        panel.clipping = true;
        panel.clipRect = new RectF(-GalleryRegistry.StageWidth / 2, -GalleryRegistry.StageHeight / 2,
            GalleryRegistry.StageWidth, GalleryRegistry.StageHeight);
        GalleryWidgets.AddImage(panelNode.transform, "ui/frame_cream", Vector2.Zero,
            new Vector2(GalleryRegistry.StageWidth + 10, GalleryRegistry.StageHeight + 20), ImageType.Sliced);
        var stage = GalleryWidgets.AddNode(panelNode.transform, "Stage", Vector2.Zero);
        return (stage.transform, title);
    }

    private static (ScrollView List, GridLayout Rows) BuildSidebar(Transform root)
    {
        var sidebarNode = GalleryWidgets.AddNode(root, "Sidebar", SidebarCentre);
        sidebarNode.AddComponent<Panel>().depth = 2;
        var sidebar = sidebarNode.transform;
        GalleryWidgets.AddImage(sidebar, "ui/panel", Vector2.Zero, new Vector2(280, 710), ImageType.Sliced);
        var heading = GalleryWidgets.AddLabel(sidebar, "Gallery", new Vector2(0, 312), new Vector2(240, 44), 32,
            Palette.Navy);
        heading.wrap = false;

        var list = GalleryWidgets.AddNode(sidebar, "List", new Vector2(0, -28)).AddComponent<ScrollView>();
        list.size = new Vector2(ListWidth, 616);
        var content = GalleryWidgets.AddNode(list.transform, "Rows", Vector2.Zero);
        list.content = content.transform;
        var rows = content.AddComponent<GridLayout>();
        rows.cellSize = new Vector2(ListWidth - 8, RowHeight);
        rows.spacing = new Vector2(0, 6);
        rows.padding = 4;
        return (list, rows);
    }

    // A long scene name breaks onto a second, closely spaced line rather than shrinking to one unreadable line.
    private static void FitCaption(Label caption, Vector2 cell)
    {
        caption.size = cell - new Vector2(CaptionInsetX, CaptionInsetY);
        caption.fontSize = CaptionFontSize;
        caption.minFontSize = CaptionMinFontSize;
        caption.lineSpacing = CaptionLineSpacing;
    }

    /// <summary>One heading row per category, then a button row per scene of it.</summary>
    private static void FillList(GalleryBrowser browser, GalleryRegistry registry, GridLayout rows)
    {
        var content = rows.transform;
        var row = 0;
        string? category = null;
        for (var i = 0; i < registry.entries.Count; i++)
        {
            var entry = registry.entries[i];
            if (entry.Category != category)
            {
                category = entry.Category;
                var header = GalleryWidgets.AddLabel(content, category, Vector2.Zero, rows.cellSize, 24,
                    Palette.Navy, HorizontalAlign.Left, VerticalAlign.Bottom);
                header.wrap = false;
                header.overflow = TextOverflow.Shrink;
                row++;
            }
            var index = i;
            var button = GalleryWidgets.AddButton(content, "plain", entry.Title, Vector2.Zero, rows.cellSize,
                () => browser.Show(index));
            FitCaption(button.GetComponentInChildren<Label>()!, rows.cellSize);
            browser.AddEntryButton(button, row++);
        }
        rows.Arrange();
    }
}
