namespace Brinewick.Game.Foundation;

/// <summary>
/// A fixed table of rows and columns, read as a two-dimensional array is (<c>grid[row, column]</c>,
/// <see cref="GetLength"/>) but never written: it keeps its own copy of the cells it was built from.
/// </summary>
public sealed class ReadOnlyGrid<T>
{
    private readonly T[,] _cells;

    /// <summary>A grid of a copy of <paramref name="cells"/>.</summary>
    public ReadOnlyGrid(T[,] cells) => _cells = (T[,])cells.Clone();

    /// <summary>The cell in <paramref name="row"/> and <paramref name="column"/>.</summary>
    public T this[int row, int column] => _cells[row, column];

    /// <summary>The number of rows (dimension 0) or columns (dimension 1).</summary>
    public int GetLength(int dimension) => _cells.GetLength(dimension);
}
