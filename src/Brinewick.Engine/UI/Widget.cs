using System.Numerics;
using Brinewick.Engine.Core;
using Brinewick.Engine.Rendering;

namespace Brinewick.Engine.UI;

/// <summary>
/// A rectangle on the canvas, placed by its object's transform: the transform's local position is where the
/// rectangle's <see cref="pivot"/> sits in the parent, and its rotation and scale turn and stretch the rectangle
/// for drawing and for hit-tests alike.
/// </summary>
/// <remarks>
/// A plain widget draws nothing; it serves as a sized area (a scroll view's content, an invisible hit area).
/// <see cref="Image"/> and <see cref="Label"/> draw. One widget per object: the canvas only looks at the first.
/// </remarks>
public class Widget : Component, ITintable
{
    private float _width = 100;
    private float _height = 100;
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Color _color = Color.white;

    /// <summary>Width in canvas units, before the transform's scale.</summary>
    public float width
    {
        get => _width;
        set => SetSize(value, _height);
    }

    /// <summary>Height in canvas units, before the transform's scale.</summary>
    public float height
    {
        get => _height;
        set => SetSize(_width, value);
    }

    /// <summary>Width and height together.</summary>
    public Vector2 size
    {
        get => new(_width, _height);
        set => SetSize(value.X, value.Y);
    }

    /// <summary>The point of the rectangle the transform places, 0..1 from the bottom-left; the centre by default.</summary>
    public Vector2 pivot
    {
        get => _pivot;
        set
        {
            if (_pivot == value)
                return;
            _pivot = value;
            OnRectChanged();
        }
    }

    /// <summary>The tint (for a label, the text colour), multiplied with the picture and with the panels above.</summary>
    public Color color
    {
        get => _color;
        set => _color = value;
    }

    /// <summary>The alpha part of <see cref="color"/>. A widget at alpha 0 is not drawn but still takes presses.</summary>
    public float alpha
    {
        get => _color.a;
        set => _color = _color.WithAlpha(value);
    }

    /// <summary>Whether the widget takes presses aimed at it; widgets that do not are seen through.</summary>
    public bool raycastTarget { get; set; } = true;

    /// <summary>The rectangle in the object's own space: the pivot sits at the origin.</summary>
    public RectF localRect => new(-_pivot.X * _width, -_pivot.Y * _height, _width, _height);

    /// <summary>A tint a controlling component (a button's pressed or disabled look) lays over <see cref="color"/>.</summary>
    internal Color stateTint { get; set; } = Color.white;

    /// <summary>The part of local space the widget may draw into, for culling; text can spill past the rectangle.</summary>
    internal virtual RectF DrawBounds(CanvasSystem system) => localRect;

    /// <summary>Whether <paramref name="canvasPoint"/> lies on the widget as it is drawn, rotation and scale included.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        var local = transform.InverseTransformPoint(new Vector3(canvasPoint, 0));
        return localRect.Contains(local.X, local.Y);
    }

    /// <summary>Appends what the widget draws; <paramref name="context"/> already carries its placement, tint and clip.</summary>
    protected internal virtual void OnFill(UIDrawContext context) { }

    /// <summary>Called after the size or the pivot changed, so widgets can drop what they derived from them.</summary>
    protected virtual void OnRectChanged() { }

    private void SetSize(float newWidth, float newHeight)
    {
        newWidth = Math.Max(0, newWidth);
        newHeight = Math.Max(0, newHeight);
        if (newWidth == _width && newHeight == _height)
            return;
        _width = newWidth;
        _height = newHeight;
        OnRectChanged();
    }
}
