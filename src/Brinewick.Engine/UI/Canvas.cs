using System.Numerics;
using Brinewick.Engine.Core;

namespace Brinewick.Engine.UI;

/// <summary>
/// The root of a tree of widgets drawn on the 1280×720 canvas (origin at the centre, y up). Its panels draw in
/// depth order; widgets that sit under no panel draw first, beneath every panel of the canvas.
/// </summary>
/// <remarks>
/// Keep the canvas object at the origin with scale 1 so that local positions of its direct children are canvas
/// units. A canvas inside another canvas's tree is drawn on its own, not as part of the outer one.
/// </remarks>
public sealed class Canvas : Component
{
    /// <summary>The size every layout is made for; the host scales it to the window.</summary>
    public static readonly Vector2 referenceSize = new(1280, 720);

    private int _sortingOrder;

    /// <summary>Canvases draw in ascending order (and take presses in descending order); ties keep the order they were enabled in.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder == value)
                return;
            _sortingOrder = value;
            if (isActiveAndEnabled)
                CanvasSystem.For(Runtime).SortCanvases();
        }
    }

    /// <inheritdoc/>
    protected override void OnEnable() => CanvasSystem.For(Runtime).Register(this);

    /// <inheritdoc/>
    protected override void OnDisable() => CanvasSystem.For(Runtime).Unregister(this);
}
