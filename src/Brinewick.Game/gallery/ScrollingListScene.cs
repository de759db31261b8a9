/*
 * Fills a scroll view with generated rows, all created up front, and moves it from buttons. Build
 * makes the view, gives it a grid node as content, adds the rows and then arranges them in a
 * single call. Each row's button writes to one status label, which therefore has to exist before
 * the rows. AddControls ties a ScrollReadout to the same view whose scrollPosition its buttons
 * set.
 */
using System.Collections.Immutable;
using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.UI;
using static Brinewick.Game.Gallery.GalleryWidgets;

namespace Brinewick.Game.Gallery;

/// <summary>
/// A list of 200 rows in a scroll view: drag it (it glides on and springs back at the ends), turn the wheel over
/// it, or jump with the buttons. Only the rows in view are drawn.
/// </summary>
internal sealed class ScrollingListScene : IGallerySceneSource
{
    private const int RowCount = 200;
    private static readonly Vector2 ViewSize = new(620, 540);
    private static readonly Vector2 RowSize = new(600, 64);

    private static readonly ImmutableArray<string> Looks = ["Striped", "Spotted", "Golden", "Silver", "Ghost", "Coral", "Moon", "Deep"];
    private static readonly ImmutableArray<string> Kinds = ["Goby", "Tetra", "Ray", "Eel", "Crab", "Shrimp", "Jelly", "Turtle", "Angler", "Carp"];
    private static readonly ImmutableArray<string> Icons = ["icon/gold", "icon/pearl", "icon/heart", "icon/popular", "icon/ticket"];

    public void Register(GalleryRegistry gallery) => gallery.Add("UI kit/Scrolling list", Build);

    private static void Build(Transform stage)
    {
        var viewCentre = new Vector2(-150, -10);
        // The backing is 16 larger than the view, which leaves a border of 8 on each side.
        AddImage(stage, "ui/white", viewCentre, ViewSize + new Vector2(16, 16), tint: Palette.Water.WithAlpha(0.25f));
        var view = AddNode(stage, "List", viewCentre).AddComponent<ScrollView>();
        view.size = ViewSize;
        var content = AddNode(view.transform, "Rows", Vector2.Zero);
        view.content = content.transform;
        var layout = content.AddComponent<GridLayout>();
        layout.cellSize = RowSize;
        layout.spacing = new Vector2(0, 6);
        // A row width of 600 plus twice this padding equals the view's width of 620; keep the
        // three numbers in step.
        layout.padding = 10;

        var status = AddLabel(stage, "Pick a row.", new Vector2(330, -180), new Vector2(260, 90), 24, Palette.Navy);
        for (var i = 0; i < RowCount; i++)
            AddRow(content.transform, i, status);
        // Every row is created at zero, so they lie on top of each other until this call, which
        // has to follow the loop.
        layout.Arrange();

        AddControls(stage, view);
    }

    private static void AddRow(Transform content, int index, Label status)
    {
        // The look changes with every row and the kind after every eight, giving 80 different
        // names. Index 83 gives look 3 and kind 10 % 10 = 0, "Silver Goby", the same as index 3,
        // so only the number tells rows apart.
        var name = $"{Looks[index % Looks.Length]} {Kinds[index / Looks.Length % Kinds.Length]}";
        var number = $"No. {index + 1:000}";
        var shade = index % 2 == 0 ? 0.18f : 0.32f;
        var row = AddImage(content, "ui/white", Vector2.Zero, RowSize, tint: Palette.LightWater.WithAlpha(shade));
        row.name = number;
        AddLabel(row.transform, number, new Vector2(-225, 0), new Vector2(130, 44), 22, Palette.Navy, HorizontalAlign.Left)
            .wrap = false;
        AddImage(row.transform, Icons[index % Icons.Length], new Vector2(-120, 0), new Vector2(44, 44));
        AddLabel(row.transform, name, new Vector2(20, 0), new Vector2(240, 44), 24, Palette.DeepWater, HorizontalAlign.Left)
            .wrap = false;
        // The callback captures this call's own number and name, so each button reports its own
        // row.
        AddButton(row.transform, "plain", "Pick", new Vector2(225, 0), new Vector2(120, 50),
            () => status.text = $"Picked {number}\n{name}");
    }

    private static void AddControls(Transform stage, ScrollView view)
    {
        // Can start empty: the readout's remembered percentage begins at -1, so its first update
        // writes the text even at 0%.
        var readout = AddLabel(stage, string.Empty, new Vector2(330, 230), new Vector2(260, 40), 26, Palette.Navy);
        var watcher = readout.gameObject.AddComponent<ScrollReadout>();
        watcher.view = view;
        watcher.label = readout;
        AddButton(stage, "plain", "Top", new Vector2(330, 140), new Vector2(200, 64), () => view.scrollPosition = Vector2.Zero);
        // Scroll positions are fractions from 0 at the top to 1 at the bottom; 0.5 reads as
        // "Scrolled 50%".
        AddButton(stage, "plain", "Middle", new Vector2(330, 60), new Vector2(200, 64),
            () => view.scrollPosition = new Vector2(0, 0.5f));
        AddButton(stage, "plain", "Bottom", new Vector2(330, -20), new Vector2(200, 64), () => view.scrollPosition = Vector2.One);
    }
}
