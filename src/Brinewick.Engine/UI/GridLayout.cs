using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.UI;

/// <summary>
/// Places the active children of its object in rows of equal cells, left to right and top to bottom from the
/// object's origin (its top-left corner), and reports the size they take to the scroll view it is the content of.
/// One column makes a list.
/// </summary>
/// <remarks>
/// Arranging is explicit: call <see cref="Arrange"/> after adding, removing, showing or hiding rows. A child is
/// put at the point of its cell that matches its widget's pivot (the cell's centre for a child without a widget).
/// </remarks>
public sealed class GridLayout : Component
{
    private int _columns = 1;

    /// <summary>The size of every cell.</summary>
    public Vector2 cellSize { get; set; } = new(100, 100);

    /// <summary>The gap between neighbouring cells, across and down.</summary>
    public Vector2 spacing { get; set; }

    /// <summary>The empty margin around all cells (left, top, right, bottom all the same).</summary>
    public float padding { get; set; }

    /// <summary>Cells per row; at least 1.</summary>
    public int columns
    {
        get => _columns;
        set => _columns = Math.Max(1, value);
    }

    /// <summary>The size the arranged cells take, padding included, as of the last <see cref="Arrange"/>.</summary>
    public Vector2 size { get; private set; }

    /// <summary>Places the active children and updates <see cref="size"/> and the scroll view's content size.</summary>
    /// <returns>The new <see cref="size"/>.</returns>
    public Vector2 Arrange()
    {
        var placed = 0;
        for (var i = 0; i < transform.childCount; i++)
        {
            var child = transform.GetChild(i);
            if (!child.gameObject.activeSelf)
                continue;
            Place(child, placed / _columns, placed % _columns);
            placed++;
        }

        var rows = (placed + _columns - 1) / _columns;
        var usedColumns = Math.Min(placed, _columns);
        size = new Vector2(
            Extent(usedColumns, cellSize.X, spacing.X),
            Extent(rows, cellSize.Y, spacing.Y));
        if (transform.parent?.GetComponent<ScrollView>() is { } view && view.content == transform)
            view.contentSize = size;
        return size;
    }

    private void Place(Transform child, int row, int column)
    {
        var pivot = child.GetComponent<Widget>()?.pivot ?? new Vector2(0.5f, 0.5f);
        var left = padding + column * (cellSize.X + spacing.X);
        var top = -(padding + row * (cellSize.Y + spacing.Y));
        var z = child.localPosition.Z;
        child.localPosition = new Vector3(left + pivot.X * cellSize.X, top - (1 - pivot.Y) * cellSize.Y, z);
    }

    private float Extent(int cells, float cell, float gap) =>
        cells == 0 ? 2 * padding : 2 * padding + cells * cell + (cells - 1) * gap;
}
