using System.Numerics;

namespace Brinewick.Engine.UI;

/// <summary>
/// A component that can be dragged, such as a scroll view. A press becomes a drag of the nearest such component up
/// the tree once the pointer has moved past the canvas's drag threshold; the press under it is then cancelled.
/// </summary>
public interface IPointerDragHandler
{
    /// <summary>The drag starts; <paramref name="pressPoint"/> is where the pointer went down.</summary>
    void OnBeginDrag(Vector2 pressPoint);

    /// <summary>The pointer moved by <paramref name="delta"/> canvas units while dragging.</summary>
    void OnDrag(Vector2 delta);

    /// <summary>The pointer was released, or the drag was cut short.</summary>
    void OnEndDrag();
}
