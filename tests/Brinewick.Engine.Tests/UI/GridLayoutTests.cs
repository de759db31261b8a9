/*
 * Checks how a grid places its children and reports its total size, with a scroll view as the
 * consumer of that size. The one test sets up view, content and grid, calls Arrange and compares
 * positions measured from the content's top left corner, with y falling downwards.
 */
using System.Numerics;
using Brinewick.Engine.UI;

namespace Brinewick.Engine.Tests.UI;

public class GridLayoutTests
{
    [Fact]
    public void Active_children_fill_rows_from_the_top_left_and_the_scroll_view_learns_the_size()
    {
        using var rig = new CanvasRig();
        var view = rig.Add<ScrollView>("view", width: 300, height: 100);
        var content = rig.Add<Widget>("content", view.transform);
        view.content = content.transform;
        var grid = content.gameObject.AddComponent<GridLayout>();
        grid.columns = 3;
        grid.cellSize = new Vector2(40, 20);
        grid.spacing = new Vector2(5, 10);
        grid.padding = 2;
        var cells = new List<Widget>();
        for (var i = 0; i < 6; i++)
            cells.Add(rig.Add<Widget>($"cell-{i}", content.transform));
        // An inactive child takes up no cell, so cell-2 moves into the second column and cell-5
        // into the second column of the second row.
        cells[1].gameObject.SetActive(false);
        cells[5].pivot = new Vector2(0, 1);

        var size = grid.Arrange();

        // Five active cells: three in the first row, two in the second.
        Assert.Equal(new Vector2(2 + 3 * 40 + 2 * 5 + 2, 2 + 2 * 20 + 10 + 2), size);
        Assert.Equal(size, view.contentSize);
        // Positions are those of the pivot. A centred pivot gives 2 + 40 / 2 = 22 and -(2 + 20 /
        // 2) = -12; cell-5, with its pivot at the top left, sits on the corner of its cell.
        Assert.Equal(new Vector3(22, -12, 0), cells[0].transform.localPosition);
        Assert.Equal(new Vector3(67, -12, 0), cells[2].transform.localPosition);
        Assert.Equal(new Vector3(2 + 45, -32, 0), cells[5].transform.localPosition);
    }
}
