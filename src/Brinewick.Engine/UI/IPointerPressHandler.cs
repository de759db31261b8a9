using System.Numerics;

namespace Brinewick.Engine.UI;

/// <summary>
/// A component that reacts to a press on its object's widget or on a widget below it. The canvas sends a press to
/// the nearest such component up the tree from the widget that was hit.
/// </summary>
public interface IPointerPressHandler
{
    /// <summary>The pointer went down at <paramref name="canvasPoint"/>.</summary>
    void OnPointerPress(Vector2 canvasPoint);

    /// <summary>
    /// The pointer came up at <paramref name="canvasPoint"/>; <paramref name="overSameTarget"/> tells whether it was
    /// released over this same handler, which is what turns a press into a click.
    /// </summary>
    void OnPointerRelease(Vector2 canvasPoint, bool overSameTarget);

    /// <summary>The press will not end in a click: it became a drag, or the handler stopped being active.</summary>
    void OnPointerCancel();
}
